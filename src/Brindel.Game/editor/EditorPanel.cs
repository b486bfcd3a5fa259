using Brindel.Engine;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Art;

namespace Brindel.Game.Editor;

/// <summary>A yes-or-no panel of the editor (leave, start again): a dimmer, a badge, the question, "ConfirmBtn" and "CancelBtn"; closed.</summary>
internal static class EditorPanel
{
    public static GameObject Build(World world, Transform canvas, string name, MenuIcon icon, UiColor colour,
        string[] question, string[] note, Action onConfirm, Action onCancel) =>
        QuestionPanel.Build(world, canvas, name, "Panel", icon, colour,
            question, 76, note, EditorTexts.Yes, EditorTexts.No, onConfirm, onCancel);
}
