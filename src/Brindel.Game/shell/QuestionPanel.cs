using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Art;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Shell;

/// <summary>
/// A closed yes-or-no panel over a dimmer: a badge, the question, a note, "ConfirmBtn" and "CancelBtn", in the room
/// every panel fits in (<see cref="ShellUi.PanelRoom"/>). The parent is the screen's canvas.
/// </summary>
internal static class QuestionPanel
{
    /// <summary>Height of the room the panel and its badge need.</summary>
    private const float RoomHeight = 840;

    public static GameObject Build(World world, Transform parent, string name, string panelName,
        MenuIcon icon, UiColor colour, string[] question, float questionSize, string[] note,
        string[] yes, string[] no, Action onConfirm, Action onCancel)
    {
        var root = world.CreateUi(name, parent);
        root.RectTransform.Stretch();
        ShellUi.Dimmer(world, root.Transform);
        var holder = ShellUi.PanelRoom(world, root.Transform, RoomHeight);

        var panel = UiKit.Panel(world, holder, panelName, 860, 720);
        // Centred with its badge.
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0, -50));
        var badge = world.CreateUi("Badge", panel.Transform);
        badge.AddComponent(new Image { Sprite = MenuSprites.RoundIcon(icon, colour), RaycastTarget = false });
        UiKit.Place(badge, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(220, 220));

        var q = ShellUi.Label(world, panel.Transform, "Question", question, questionSize, outlined: false, width: 760);
        // One line, a little smaller where a language's question is long, so it never runs into the note.
        q.GetRequired<Text>().BestFit = true;
        UiKit.Place(q, new Vector2(0.5f, 1), new Vector2(0, -200));
        var n = ShellUi.Label(world, panel.Transform, "Note", note, 46, outlined: false, width: 700, height: 140);
        n.GetRequired<Text>().Bold = false;
        UiKit.Place(n, new Vector2(0.5f, 1), new Vector2(0, -330));

        var confirm = ShellUi.Button(world, panel.Transform, "ConfirmBtn", yes, UiColor.Red, 360, 150);
        UiKit.Place(confirm, new Vector2(0.5f, 0), new Vector2(-195, 140));
        ShellUi.Bind(confirm, onConfirm);
        confirm.AddComponent<FocusStart>();
        var cancel = ShellUi.Button(world, panel.Transform, "CancelBtn", no, UiColor.Green, 360, 150);
        UiKit.Place(cancel, new Vector2(0.5f, 0), new Vector2(195, 140));
        ShellUi.Bind(cancel, onCancel);
        SharedTextSize.For(panel, confirm, cancel);

        root.AddComponent<TranslateOnShow>();
        // Drawn when the screen loads, so the panel opens without a pause.
        root.AddComponent(new PrewarmTextures());
        root.SetActive(false);
        return root;
    }
}
