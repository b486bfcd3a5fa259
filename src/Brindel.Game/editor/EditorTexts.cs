/*
 * Holds the wording of the editor's yes-or-no panels, which EditorPanel.Build passes on as arrays.
 * Each array keeps the order Portuguese, English, Spanish, so a new or changed text must fill the
 * same three places to stay in step.
 */
namespace Brindel.Game.Editor;

/// <summary>The editor's own texts, Portuguese, English and Spanish.</summary>
internal static class EditorTexts
{
    public static readonly string[] ExitQuestion = ["Sair do seu Toy?", "Leave your Toy?", "¿Dejar tu Toy?"];
    public static readonly string[] ExitNote =
        ["O que você mudou não será guardado.", "What you changed will not be kept.", "Lo que cambiaste no se guardará."];
    public static readonly string[] UndoQuestion = ["Começar de novo?", "Start again?", "¿Empezar de nuevo?"];
    public static readonly string[] UndoNote =
        ["O Toy volta a ser como era.", "Your Toy goes back to how it was.", "Tu Toy vuelve a ser como era."];
    public static readonly string[] Yes = ["Sim", "Yes", "Sí"];
    public static readonly string[] No = ["Não", "No", "No"];
}
