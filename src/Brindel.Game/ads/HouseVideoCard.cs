using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Platform;

namespace Brindel.Game.Ads;

/// <summary>
/// The full-window house video: a calm sky, a card with the waving mascot, the game's name and one message, a
/// slowly filling bar, the seconds left in a round badge and a close button "CloseBtn". It ends by itself when the
/// seconds run out (finished) or when closed early (skipped), and then reports once.
/// </summary>
internal sealed class HouseVideoCard : Component
{
    private const float CardWidth = 300, CardHeight = 380, TrackWidth = 220, TrackHeight = 16;
    private const float PopSeconds = 0.35f;

    private HouseAdArt art = null!;
    private Transform card = null!;
    private Transform mascotHolder = null!;
    private Image mascot = null!;
    private Text message = null!;
    private Text invite = null!;
    private Text count = null!;
    private RectTransform fill = null!;
    private double openedAt;
    private float seconds;
    private int messageIndex;
    private Action<ShowResult>? done;

    /// <summary>The placement on show; empty while closed.</summary>
    public string Placement { get; private set; } = "";

    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>Whole seconds left, as the badge shows them.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0, seconds - (float)(World.Clock.Time - openedAt)) - 1e-4f);

    public string MessageText => message.Value;

    public static HouseVideoCard Build(World world, Transform overlay, HouseAdArt art)
    {
        var go = world.CreateUi("HouseVideoCard", overlay);
        var c = go.AddComponent(new HouseVideoCard { art = art });
        c.BuildChildren();
        go.SetActive(false);
        return c;
    }

    /// <summary>Opens the card for <paramref name="placement"/>; <paramref name="onDone"/> hears once how it ended.</summary>
    public void Open(string placement, int message, float countdownSeconds, Action<ShowResult> onDone)
    {
        Placement = placement;
        messageIndex = message;
        seconds = countdownSeconds;
        done = onDone;
        openedAt = World.Clock.Time;
        GameObject.SetActive(true);
        Refresh();
    }

    private void BuildChildren()
    {
        var w = World;
        GameObject.RectTransform.Stretch();

        var backdrop = w.CreateUi("Backdrop", Transform);
        backdrop.RectTransform.Stretch();
        // The sky catches every tap, so nothing under the card can be pressed while it shows.
        backdrop.AddComponent(new Image { Sprite = art.Backdrop });

        var cardGo = HouseOverlay.Box(w, "Card", Transform, new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(CardWidth, CardHeight));
        cardGo.AddComponent(new Image { Sprite = art.Panel, Type = ImageType.Sliced, BorderScale = 1f / HouseAdArt.PxPerUnit });
        card = cardGo.Transform;

        var holder = HouseOverlay.Box(w, "Mascot", card, new Vector2(0.5f, 0.5f), new Vector2(0, 78), new Vector2(150, 160));
        mascotHolder = holder.Transform;
        mascot = holder.AddComponent(new Image { Sprite = art.Mascot, PreserveAspect = true, RaycastTarget = false });

        var title = HouseOverlay.Box(w, "Title", card, new Vector2(0.5f, 0.5f), new Vector2(0, -30), new Vector2(260, 40));
        title.AddComponent(new Text { Value = HouseAdTexts.Title, FontSize = 32, Color = HouseAdArt.Coral, OutlineWidth = 3f, OutlineColor = HouseAdArt.Ink, BestFit = true });

        var msg = HouseOverlay.Box(w, "Message", card, new Vector2(0.5f, 0.5f), new Vector2(0, -74), new Vector2(264, 34));
        message = msg.AddComponent(new Text { FontSize = 21, Color = HouseAdArt.Ink, BestFit = true, MinFontSize = 14, Wrap = false });

        var inv = HouseOverlay.Box(w, "Invite", card, new Vector2(0.5f, 0.5f), new Vector2(0, -104), new Vector2(264, 26));
        invite = inv.AddComponent(new Text { FontSize = 16, Bold = false, Color = HouseAdArt.Ink.WithAlpha(0.85f), BestFit = true, MinFontSize = 12, Wrap = false });

        var track = HouseOverlay.Box(w, "Track", card, new Vector2(0.5f, 0.5f), new Vector2(0, -146), new Vector2(TrackWidth, TrackHeight));
        track.AddComponent(new Image { Sprite = art.Track, Type = ImageType.Sliced, BorderScale = 1f / HouseAdArt.PxPerUnit, RaycastTarget = false });
        var fillGo = HouseOverlay.Child(w, "Fill", track.Transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(TrackHeight, TrackHeight));
        fillGo.AddComponent(new Image { Sprite = art.Fill, Type = ImageType.Sliced, BorderScale = 1f / HouseAdArt.PxPerUnit, RaycastTarget = false });
        fill = fillGo.RectTransform;

        var badge = HouseOverlay.Box(w, "Countdown", Transform, new Vector2(0, 1), new Vector2(34, -34), new Vector2(44, 44));
        badge.AddComponent(new Image { Sprite = art.CountBadge, RaycastTarget = false });
        var number = HouseOverlay.Box(w, "Seconds", badge.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, 1), new Vector2(40, 40));
        count = number.AddComponent(new Text { FontSize = 22, Color = HouseAdArt.Ink });

        var close = HouseOverlay.Box(w, "CloseBtn", Transform, new Vector2(1, 1), new Vector2(-34, -34), new Vector2(44, 44));
        close.AddComponent(new Image { Sprite = art.CloseButton });
        close.AddComponent(new Button()).OnClick.AddListener(() => End(ShowResult.Skipped));
    }

    protected override void Update()
    {
        if (done == null) return;
        if (World.Clock.Time - openedAt >= seconds - 1e-6)
        {
            End(ShowResult.Finished);
            return;
        }
        Refresh();
    }

    private void Refresh()
    {
        var t = (float)(World.Clock.Time - openedAt);
        message.Value = HouseAdTexts.Message(messageIndex);
        invite.Value = HouseAdTexts.CardInvite[HouseAdTexts.Language];
        count.Value = SecondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var progress = seconds <= 0 ? 1 : Math.Clamp(t / seconds, 0f, 1f);
        fill.SizeDelta = new Vector2(TrackHeight + (TrackWidth - TrackHeight) * progress, TrackHeight);

        // The card settles in with a soft grow and then keeps to a size that fits the window.
        var parent = (Transform.Parent as RectTransform)?.Size ?? HouseOverlay.ReferenceSize;
        var fit = MathF.Min(1f, MathF.Min((parent.X - 24) / CardWidth, (parent.Y - 110) / CardHeight));
        var pop = Math.Clamp(t / PopSeconds, 0f, 1f);
        var ease = 1 - (1 - pop) * (1 - pop);
        var k = fit * (0.92f + 0.08f * ease);
        card.LocalScale = new Vector3(k, k, 1);

        // A slow bob and sway, and a blink now and then.
        var bob = MathF.Sin(t * MathF.Tau / 2.4f);
        mascotHolder.GameObject.RectTransform.AnchoredPosition = new Vector2(0, 78 + 4 * bob);
        mascotHolder.LocalRotation = 3f * MathF.Sin(t * MathF.Tau / 3.6f);
        var blinkPhase = t % 3.2f;
        mascot.Sprite = blinkPhase is > 2.0f and < 2.14f ? art.MascotBlink : art.Mascot;
    }

    private void End(ShowResult result)
    {
        var report = done;
        if (report == null) return;
        done = null;
        GameObject.SetActive(false);
        Placement = "";
        report(result);
    }
}
