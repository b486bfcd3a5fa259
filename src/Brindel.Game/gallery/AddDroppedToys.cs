using System.Globalization;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Editor.Art;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Language;
using Brindel.Game.Shell.Loading;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Storage;

namespace Brindel.Game.Gallery;

/// <summary>
/// Files dropped on the window (backups or toy cards) on the title screen or in the gallery: read on a worker, then
/// "AddToyPanel" shows the first toy large and asks; yes adds them all after the saved toys and shows them blinking in
/// the gallery, no leaves everything as it was. A file that is no card, a full gallery and a write that failed are
/// said on the same panel, and nothing is added. A drop while one is read or shown is not taken.
/// </summary>
public sealed class AddDroppedToys : Component
{
    public GameObject? panel;
    public AudioSource? audioClick;

    private Task<DroppedToys>? reading;
    private IReadOnlyList<ToyRecord> offered = [];

    /// <summary>The panel is open.</summary>
    public bool IsOpen => panel is { ActiveSelf: true };

    /// <summary>The files of a drop are being read.</summary>
    public bool IsReading => reading != null;

    /// <summary>The toys the open panel offers; none while it says what is wrong.</summary>
    public IReadOnlyList<ToyRecord> Offered => offered;

    protected override void OnDestroy() => reading = null;

    protected override void Update()
    {
        if (reading is { IsCompleted: true } done)
        {
            reading = null;
            Show(done);
        }
        var dropped = Input.DroppedFiles;
        if (dropped.Count == 0 || reading != null || panel is null or { ActiveSelf: true }) return;
        Log.Info($"files dropped: {dropped.Count}");
        var (w, h) = ((int)AddToyPanel.ToySize.X, (int)AddToyPanel.ToySize.Y);
        reading = Task.Run(() => DroppedToys.Read(dropped, PartCounts.Default, w, h));
    }

    /// <summary>Adds the offered toys after the saved ones and shows them in the gallery.</summary>
    public void OnPressConfirm()
    {
        audioClick?.Play();
        if (offered.Count == 0) return;
        var store = new ToyStore(World.Preferences, Log);
        if (store.FreeSlots < offered.Count)
        {
            ShowFull();
            return;
        }
        int first;
        try
        {
            first = store.Append(offered);
        }
        catch (IOException e)
        {
            Log.Warning($"the dropped toys could not be kept: {e.Message}");
            ShowMessage(ColorRingArt.NotKept, GalleryTexts.AddFailedTitle, GalleryTexts.AddFailedNote);
            return;
        }
        Log.Info($"added {offered.Count} dropped toys from slot {first}");
        MyToys.arrivedToys = (first, first + offered.Count - 1);
        offered = [];
        panel?.SetActive(false);
        // The gallery is built afresh from the store, as after a delete.
        if (World.Scenes.ActiveSceneName == SceneNames.MyToys) World.Scenes.LoadScene(SceneNames.MyToys);
        else ShellFind.Loading(World).ActivateLoading(SceneNames.MyToys);
    }

    /// <summary>Closes the panel; nothing is added.</summary>
    public void OnPressCancel()
    {
        audioClick?.Play();
        offered = [];
        panel?.SetActive(false);
    }

    private void Show(Task<DroppedToys> done)
    {
        if (!done.IsCompletedSuccessfully)
        {
            Log.Warning("the dropped files could not be read: " + (done.Exception?.InnerException?.Message ?? "cancelled"));
            ShowMessage(ColorRingArt.NotKept, GalleryTexts.NotACardTitle, Formatted(GalleryTexts.NotACardNote, "?"));
            return;
        }
        var result = done.Result;
        if (result.NotACard is { } file)
        {
            Log.Info($"a dropped file is not a toy card: {file}");
            ShowMessage(ColorRingArt.NotKept, GalleryTexts.NotACardTitle, Formatted(GalleryTexts.NotACardNote, file));
            return;
        }
        offered = result.Toys;
        if (new ToyStore(World.Preferences, Log).FreeSlots < offered.Count)
        {
            ShowFull();
            return;
        }
        var name = offered[0].Name;
        var title = offered.Count == 1 ? GalleryTexts.AddOne : Formatted(GalleryTexts.AddSeveral, offered.Count);
        var note = offered.Count == 1 ? [name, name, name] : Formatted(GalleryTexts.AddSeveralNote, name, offered.Count - 1);
        var picture = result.Picture is { } pixels
            ? new Sprite("dropped-toy", new Texture("dropped-toy", result.PictureWidth, result.PictureHeight, () => pixels),
                new System.Numerics.Vector2(0.5f, 0.5f), 100)
            : null;
        Open(picture, AddToyPanel.ToySize, title, note, asking: true);
    }

    private void ShowFull()
    {
        offered = [];
        ShowMessage(ColorRingArt.ShelfFull, GalleryTexts.FullTitle, Formatted(GalleryTexts.FullNote, ToyStore.MaxToys));
    }

    private void ShowMessage(Sprite friend, string[] title, string[] note)
    {
        offered = [];
        Open(friend, AddToyPanel.FriendSize, title, note, asking: false);
    }

    private void Open(Sprite? picture, System.Numerics.Vector2 size, string[] title, string[] note, bool asking)
    {
        if (panel == null) return;
        var art = panel.Transform.FindRequired("Panel/Picture").GameObject;
        art.GetRequired<Image>().Sprite = picture;
        art.SetActive(picture != null);
        art.RectTransform.SizeDelta = size;
        Translate("Panel/Title", title);
        Translate("Panel/Note", note);
        panel.Transform.FindRequired("ConfirmBtn").GameObject.SetActive(asking);
        panel.Transform.FindRequired("CancelBtn").GameObject.SetActive(asking);
        panel.Transform.FindRequired("OkBtn").GameObject.SetActive(!asking);
        panel.SetActive(true);
    }

    private void Translate(string path, string[] texts)
    {
        var go = panel!.Transform.FindRequired(path).GameObject;
        go.GetRequired<TranslateEngine>().languagesText = texts;
        go.GetRequired<Text>().Value = texts[Math.Clamp(ControlConfigMenu.currentLanguageId, 0, texts.Length - 1)];
    }

    private static string[] Formatted(string[] texts, params object[] values) =>
        texts.Select(t => string.Format(CultureInfo.InvariantCulture, t, values)).ToArray();
}
