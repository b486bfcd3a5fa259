using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Platform;

namespace Brindel.Game.Ads;

/// <summary>
/// The full-window house video: a calm sky with drifting clouds, a card with the waving mascot, the game's name,
/// one message and an invitation, a bar that fills slowly with a star riding on it, the seconds left in a round
/// badge and a close button "CloseBtn". It ends by itself when the seconds run out (finished) or when closed early
/// (skipped), and then reports once.
/// </summary>
internal sealed class HouseVideoCard : Component
{
    private const float PopSeconds = 0.35f;
    private const float MascotY = 78;

    // Where the clouds rest (anchor in the window, size factor, sway phase).
    private static readonly (Vector2 Anchor, float Size, float Phase)[] clouds =
    [
        (new Vector2(0.2f, 0.88f), 1.0f, 0f),
        (new Vector2(0.85f, 0.74f), 0.75f, 2f),
        (new Vector2(0.25f, 0.16f), 0.85f, 4f),
        (new Vector2(0.8f, 0.06f), 1.1f, 1f),
    ];

    private HouseAdArt art = null!;
    private Transform card = null!;
    private RectTransform mascotHolder = null!;
    private Image mascot = null!;
    private Text message = null!;
    private Text invite = null!;
    private Text count = null!;
    private Image fill = null!;
    private RectTransform bead = null!;
    private readonly List<RectTransform> cloudRects = new();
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
        var centre = new Vector2(0.5f, 0.5f);
        GameObject.RectTransform.Stretch();

        var backdrop = w.CreateUi("Backdrop", Transform);
        backdrop.RectTransform.Stretch();
        // The sky catches every tap, so nothing under the card can be pressed while it shows.
        backdrop.AddComponent(new Image { Sprite = art.Backdrop });
        foreach (var (anchor, size, _) in clouds)
        {
            var cloud = HouseOverlay.Box(w, "Cloud", Transform, anchor, Vector2.Zero, new Vector2(90, 44) * size);
            cloud.AddComponent(new Image { Sprite = art.Cloud, RaycastTarget = false });
            cloudRects.Add(cloud.RectTransform);
        }

        var cardGo = HouseOverlay.Box(w, "Card", Transform, centre, new Vector2(0, 10), new Vector2(HouseAdArt.PanelWidth, HouseAdArt.PanelHeight));
        card = cardGo.Transform;
        var panel = w.CreateUi("Panel", card);
        panel.AddComponent(new Image { Sprite = art.Panel, RaycastTarget = false });
        panel.RectTransform.Stretch(0, -HouseAdArt.PanelShadow, 0, 0);

        var holder = HouseOverlay.Box(w, "Mascot", card, centre, new Vector2(0, MascotY), new Vector2(150, 160));
        mascotHolder = holder.RectTransform;
        mascot = holder.AddComponent(new Image { Sprite = art.Mascot, RaycastTarget = false });

        var title = HouseOverlay.Box(w, "Title", card, centre, new Vector2(0, -30), new Vector2(260, 42));
        title.AddComponent(new Text { Value = HouseAdTexts.Title, FontSize = 34, Color = HouseAdArt.Title, OutlineWidth = 3f, OutlineColor = HouseAdArt.Ink, BestFit = true });

        var msg = HouseOverlay.Box(w, "Message", card, centre, new Vector2(0, -74), new Vector2(264, 34));
        message = msg.AddComponent(new Text { FontSize = 21, Color = HouseAdArt.Ink, BestFit = true, MinFontSize = 14, Wrap = false });

        var inv = HouseOverlay.Box(w, "Invite", card, centre, new Vector2(0, -103), new Vector2(264, 26));
        invite = inv.AddComponent(new Text { FontSize = 16, Bold = false, Color = HouseAdArt.Ink.WithAlpha(0.85f), BestFit = true, MinFontSize = 12, Wrap = false });

        var track = HouseOverlay.Box(w, "Track", card, centre, new Vector2(0, -146), new Vector2(HouseAdArt.TrackWidth, HouseAdArt.TrackHeight));
        track.AddComponent(new Image { Sprite = art.Track, RaycastTarget = false });
        var fillGo = w.CreateUi("Fill", track.Transform);
        fillGo.RectTransform.Stretch();
        fill = fillGo.AddComponent(new Image { Sprite = art.Fill, Type = ImageType.FilledHorizontal, FillAmount = 0, RaycastTarget = false });
        // The star hides the square end of the filled part.
        var beadGo = HouseOverlay.Child(w, "Star", track.Transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), centre, Vector2.Zero, new Vector2(28, 28));
        beadGo.AddComponent(new Image { Sprite = art.Bead, RaycastTarget = false });
        bead = beadGo.RectTransform;

        var badge = HouseOverlay.Box(w, "Countdown", Transform, new Vector2(0, 1), new Vector2(34, -34), new Vector2(44, 44));
        badge.AddComponent(new Image { Sprite = art.CountBadge, RaycastTarget = false });
        var number = HouseOverlay.Box(w, "Seconds", badge.Transform, centre, new Vector2(0, 0.5f), new Vector2(40, 40));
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
        fill.FillAmount = progress;
        var half = HouseAdArt.TrackHeight / 2;
        bead.AnchoredPosition = new Vector2(half + (HouseAdArt.TrackWidth - 2 * half) * progress, 0.5f);
        bead.LocalRotation = -progress * 144f;

        // The card settles in with a soft grow and then keeps to a size that fits the window.
        var parent = (Transform.Parent as RectTransform)?.Size ?? HouseOverlay.ReferenceSize;
        var fit = MathF.Min(1f, MathF.Min((parent.X - 24) / HouseAdArt.PanelWidth, (parent.Y - 110) / HouseAdArt.PanelHeight));
        var pop = Math.Clamp(t / PopSeconds, 0f, 1f);
        var k = fit * (0.94f + 0.06f * (1 - (1 - pop) * (1 - pop)));
        card.LocalScale = new Vector3(k, k, 1);

        // A slow bob and sway, a blink now and then, and clouds that drift a little.
        mascotHolder.AnchoredPosition = new Vector2(0, MascotY + 4 * MathF.Sin(t * MathF.Tau / 2.4f));
        mascotHolder.LocalRotation = 3f * MathF.Sin(t * MathF.Tau / 3.6f);
        mascot.Sprite = t % 3.2f is > 2.0f and < 2.14f ? art.MascotBlink : art.Mascot;
        for (var i = 0; i < cloudRects.Count; i++)
            cloudRects[i].AnchoredPosition = new Vector2(8 * MathF.Sin(t * MathF.Tau / 14f + clouds[i].Phase), 0);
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
