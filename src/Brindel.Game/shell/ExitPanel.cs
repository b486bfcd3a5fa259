using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;

namespace Brindel.Game.Shell;

/// <summary>The "leave the game?" panel of the title and settings screens: "ExitCanvas" with "ConfirmBtn" and "CancelBtn", closed.</summary>
internal static class ExitPanel
{
    public static GameObject Build(World world, Transform parent, Action onConfirm, Action onCancel)
    {
        var root = world.CreateUi("ExitCanvas", parent);
        root.RectTransform.Stretch();
        ShellUi.Dimmer(world, root.Transform);

        var panel = UiKit.Panel(world, root.Transform, "ExitPanel", 860, 720);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0, 40));
        var badge = world.CreateUi("Badge", panel.Transform);
        badge.AddComponent(new Image { Sprite = MenuSprites.RoundIcon(MenuIcon.Door, UiColor.Purple), RaycastTarget = false });
        UiKit.Place(badge, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(220, 220));

        var question = ShellUi.Label(world, panel.Transform, "Question", Texts.ExitQuestion, 80, outlined: false, width: 760);
        UiKit.Place(question, new Vector2(0.5f, 1), new Vector2(0, -200));
        var note = ShellUi.Label(world, panel.Transform, "Note", Texts.ExitNote, 46, outlined: false, width: 700, height: 140);
        note.GetRequired<Text>().Bold = false;
        UiKit.Place(note, new Vector2(0.5f, 1), new Vector2(0, -330));

        var confirm = ShellUi.Button(world, panel.Transform, "ConfirmBtn", Texts.Leave, UiColor.Red, 360, 150);
        UiKit.Place(confirm, new Vector2(0.5f, 0), new Vector2(-195, 140));
        ShellUi.Bind(confirm, onConfirm);
        var cancel = ShellUi.Button(world, panel.Transform, "CancelBtn", Texts.Stay, UiColor.Green, 360, 150);
        UiKit.Place(cancel, new Vector2(0.5f, 0), new Vector2(195, 140));
        ShellUi.Bind(cancel, onCancel);

        root.AddComponent<TranslateOnShow>();
        // Drawn when the screen loads, so the panel opens without a pause.
        root.AddComponent(new PrewarmTextures());
        root.SetActive(false);
        return root;
    }
}
