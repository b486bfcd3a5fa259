using System.Collections;
using Brindel.Engine;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Gallery;

/// <summary>
/// The words of the saved-photo panel: "Photo saved!" while the photo is kept or being kept, and a gentle "could not
/// be kept" once its saving has failed, so the panel never reports a lost photo as kept.
/// </summary>
public sealed class SavedPhotoMessage : Component
{
    public static readonly string[] Saved = ["Foto salva!", "Photo saved!", "¡Foto guardada!"];
    public static readonly string[] SavedNote = ["Ela está nas suas imagens.", "It is in your pictures.", "Está en tus imágenes."];
    public static readonly string[] Lost = ["Ops!", "Oops!", "¡Uy!"];
    public static readonly string[] LostNote = ["A foto não foi guardada.", "The photo was not kept.", "La foto no se guardó."];

    public TranslateEngine? title;
    public TranslateEngine? note;

    /// <summary>Shows the message for <paramref name="saving"/> (none: nothing was asked of the gallery).</summary>
    public void Follow(Task<string>? saving)
    {
        Say(saving is not { IsCompleted: true, IsCompletedSuccessfully: false });
        if (saving is { IsCompleted: false }) StartRoutine(WhenDone(saving));
    }

    private IEnumerator WhenDone(Task<string> saving)
    {
        yield return new WaitUntil(() => saving.IsCompleted);
        Say(saving.IsCompletedSuccessfully);
    }

    private void Say(bool kept)
    {
        Set(title, kept ? Saved : Lost);
        Set(note, kept ? SavedNote : LostNote);
    }

    private static void Set(TranslateEngine? text, string[] texts)
    {
        if (text == null) return;
        text.languagesText = texts;
        text.Translate();
    }
}
