using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;

namespace Brindel.Game.Editor;

/// <summary>A yes-or-no panel of the editor (leave, start again): a dimmer, a badge, the question, "ConfirmBtn" and "CancelBtn"; closed.</summary>
internal static class EditorPanel
{
    public static GameObject Build(World world, Transform canvas, string name, MenuIcon icon, UiColor colour,
        string[] question, string[] note, Action onConfirm, Action onCancel)
    {
        var root = world.CreateUi(name, canvas);
        root.RectTransform.Stretch();
        ShellUi.Dimmer(world, root.Transform);
        var fit = world.CreateUi("Content", root.Transform);
        fit.AddComponent<UiFit>();

        var panel = UiKit.Panel(world, fit.Transform, "Panel", 860, 720);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0, 40));
        var badge = world.CreateUi("Badge", panel.Transform);
        badge.AddComponent(new Image { Sprite = MenuSprites.RoundIcon(icon, colour), RaycastTarget = false });
        UiKit.Place(badge, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(220, 220));

        var q = ShellUi.Label(world, panel.Transform, "Question", question, 76, outlined: false, width: 760);
        UiKit.Place(q, new Vector2(0.5f, 1), new Vector2(0, -200));
        var n = ShellUi.Label(world, panel.Transform, "Note", note, 46, outlined: false, width: 700, height: 140);
        n.GetRequired<Text>().Bold = false;
        UiKit.Place(n, new Vector2(0.5f, 1), new Vector2(0, -330));

        var confirm = ShellUi.Button(world, panel.Transform, "ConfirmBtn", EditorTexts.Yes, UiColor.Red, 360, 150);
        UiKit.Place(confirm, new Vector2(0.5f, 0), new Vector2(-195, 140));
        ShellUi.Bind(confirm, onConfirm);
        var cancel = ShellUi.Button(world, panel.Transform, "CancelBtn", EditorTexts.No, UiColor.Green, 360, 150);
        UiKit.Place(cancel, new Vector2(0.5f, 0), new Vector2(195, 140));
        ShellUi.Bind(cancel, onCancel);

        root.AddComponent<TranslateOnShow>();
        root.AddComponent(new PrewarmTextures());
        root.SetActive(false);
        return root;
    }
}
