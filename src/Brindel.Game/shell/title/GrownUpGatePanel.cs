/*
 * Builds the hidden panel that asks for a grown-up and returns the GrownUpGate component that runs
 * it. The layout is made here once; afterwards GrownUpGate.Open shows it, its Update reads the
 * confirm button's pressed state and colours the ring pieces, and a full hold closes the panel
 * before calling onPassed. Cancelling goes through onCancel alone, so that callback has to close
 * the gate.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Art;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Shell.Title;

/// <summary>
/// "GrownUpGate", closed: over a dimmer, a panel that asks for a grown-up, with the round "ConfirmBtn" to hold
/// inside its ring of pieces and the "CancelBtn" bubble beside it.
/// </summary>
internal static class GrownUpGatePanel
{
    private const float HoldButton = 200;

    public static GrownUpGate Build(World world, Transform parent, Action onPassed, Action onCancel)
    {
        var root = world.CreateUi(GrownUpGate.ObjectName, parent);
        root.RectTransform.Stretch();
        ShellUi.Dimmer(world, root.Transform);
        var panel = UiKit.Panel(world, root.Transform, "GatePanel", 860, 800);
        // The badge's centre is 10 below the panel's top and it is 220 tall, so it sticks out by
        // 100. Panel and badge together are 900 high, the number given to PanelFit, and the shift
        // of -50 centres the two as one.
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0, -50));
        panel.AddComponent(ShellUi.PanelFit(900, keepSize: true));
        var badge = world.CreateUi("Badge", panel.Transform);
        badge.AddComponent(new Image { Sprite = MenuSprites.RoundIcon(MenuIcon.Star, UiColor.Blue), RaycastTarget = false });
        UiKit.Place(badge, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(220, 220));

        var q = ShellUi.Label(world, panel.Transform, "Question", Texts.GrownUpQuestion, 80, outlined: false, width: 760);
        UiKit.Place(q, new Vector2(0.5f, 1), new Vector2(0, -200));
        var n = ShellUi.Label(world, panel.Transform, "Note", Texts.GrownUpNote, 46, outlined: false, width: 720, height: 180);
        var note = n.GetRequired<Text>();
        note.Bold = false;
        note.Wrap = true;
        // Three lines in every language, in the room between the question and the hold ring.
        note.BestFit = true;
        // The box is 180 tall round this centre, so it covers 274 to 454 below the panel's top.
        UiKit.Place(n, new Vector2(0.5f, 1), new Vector2(0, -364));

        var ring = world.CreateUi("HoldRing", panel.Transform);
        UiKit.Place(ring, new Vector2(0.5f, 0), new Vector2(-195, 200), new Vector2(MenuSprites.HoldRingSize, MenuSprites.HoldRingSize));
        var track = world.CreateUi("Track", ring.Transform);
        track.RectTransform.Stretch();
        track.AddComponent(new Image { Sprite = MenuSprites.HoldRingTrack, RaycastTarget = false });
        // The order matters: GrownUpGate.Paint lights the pieces from index 0 upwards, so each
        // index must be the next step clockwise.
        var pieces = new Image[MenuSprites.HoldRingPieces];
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = world.CreateUi("Piece" + i, ring.Transform);
            piece.RectTransform.Stretch();
            // Clockwise from the top, as a clock's hand goes.
            piece.RectTransform.LocalRotation = -360f * i / pieces.Length;
            pieces[i] = piece.AddComponent(new Image { Sprite = MenuSprites.HoldRingPiece, RaycastTarget = false });
        }
        // No click action is bound to this button, since a tap must not pass; the gate watches how
        // long it stays pressed.
        var confirm = ShellUi.RoundButton(world, ring.Transform, "ConfirmBtn", MenuIcon.Play, UiColor.Red, HoldButton);
        UiKit.Place(confirm, new Vector2(0.5f, 0.5f), Vector2.Zero);
        // A small give under a held finger.
        confirm.GetRequired<Button>().PressedScale = 0.96f;
        confirm.AddComponent<FocusStart>();

        var cancel = ShellUi.Button(world, panel.Transform, "CancelBtn", Texts.Back, UiColor.Green, 360, 150);
        UiKit.Place(cancel, new Vector2(0.5f, 0), new Vector2(195, 200));
        ShellUi.Bind(cancel, onCancel);

        var gate = root.AddComponent(new GrownUpGate
        {
            confirmBtn = confirm.GetRequired<Button>(), ringPieces = pieces, onPassed = onPassed,
        });
        root.AddComponent<TranslateOnShow>();
        root.AddComponent(new PrewarmTextures());
        // Hidden last, once the gate has its button and pieces; Open switches this same root on
        // again.
        root.SetActive(false);
        return gate;
    }
}
