using Brindel.Engine;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Art;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Shell;

/// <summary>The "leave the game?" panel of the title and settings screens: "ExitCanvas" with "ConfirmBtn" and "CancelBtn", closed.</summary>
internal static class ExitPanel
{
    public static GameObject Build(World world, Transform parent, Action onConfirm, Action onCancel) =>
        QuestionPanel.Build(world, parent, "ExitCanvas", "ExitPanel", MenuIcon.Door, UiColor.Purple,
            Texts.ExitQuestion, 80, Texts.ExitNote, Texts.Leave, Texts.Stay, onConfirm, onCancel);
}
