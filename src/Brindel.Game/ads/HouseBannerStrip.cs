using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Platform;

namespace Brindel.Game.Ads;

/// <summary>
/// A house banner on an overlay: the mascot's badge and a message about the game that changes every few seconds:
/// the message glides up out of sight, then the next one glides up into place, so only one line ever shows. Full
/// width at the top (as tall as <see cref="BannerRoom"/> says), or a small card at a chosen position; a card at the
/// top steps aside while a full-width strip is up, as one banner is enough. A tap on it runs <see cref="Tapped"/>,
/// which leads nowhere in the game, so the strip shows nothing that looks pressable.
/// </summary>
internal sealed class HouseBannerStrip : Component
{
    /// <summary>Seconds each message stays.</summary>
    public const float MessageSeconds = 6f;

    private const float GlideSeconds = 0.45f;
    private const float Margin = BannerRoom.CardMargin;

    /// <summary>Room between the clipped text and the strip's outline, in overlay units: plainly apart on a phone-sized window.</summary>
    private const float TextClearance = 3f;

    private HouseAdArt art = null!;
    private bool fullWidth;
    private BannerPosition position;
    private Text message = null!;
    private Text nextMessage = null!;
    private RectTransform messageArea = null!;
    private Image background = null!;
    private Transform icon = null!;
    private double shownAt;
    private float height;
    private Vector2 laidOutFor;

    public Action? Tapped { get; set; }

    /// <summary>The message index on show; the order starts where the last strip left off.</summary>
    public int MessageIndex { get; private set; }

    /// <summary>The message text on show (the leaving or the arriving one while they change), for tests and the log.</summary>
    public string MessageText => message.Value.Length > 0 ? message.Value : nextMessage.Value;

    /// <summary>This card has stepped aside for a full-width strip at the top.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Builds a strip under an overlay root; it starts hidden.</summary>
    public static HouseBannerStrip Build(World world, Transform overlay, string name, HouseAdArt art, bool fullWidth, int firstMessage)
    {
        var go = world.CreateUi(name, overlay);
        var strip = go.AddComponent(new HouseBannerStrip { art = art, fullWidth = fullWidth, MessageIndex = firstMessage });
        strip.BuildChildren();
        go.SetActive(false);
        return strip;
    }

    /// <summary>Shows the strip; the message sequence restarts its timer.</summary>
    public void Show()
    {
        if (GameObject.ActiveSelf) return;
        shownAt = World.Clock.Time;
        GameObject.SetActive(true);
        Layout();
        Refresh();
    }

    public void Hide() => GameObject.SetActive(false);

    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>Where the small card sits; the full-width strip is always at the top.</summary>
    public void Place(BannerPosition at)
    {
        position = at;
        Layout();
    }

    private void BuildChildren()
    {
        var w = World;
        var button = GameObject.AddComponent(new Button { PressedScale = 1f });
        button.OnClick.AddListener(() => Tapped?.Invoke());

        // The background reaches below the strip by the depth of its shadow.
        var back = w.CreateUi("Background", Transform);
        background = back.AddComponent(new Image { Sprite = fullWidth ? null : art.Card });
        back.RectTransform.Stretch(0, -(fullWidth ? HouseAdArt.BandShadow : HouseAdArt.CardShadow), 0, 0);

        var badge = HouseOverlay.Child(w, "Icon", Transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One);
        badge.AddComponent(new Image { Sprite = art.IconBadge, PreserveAspect = true, RaycastTarget = false });
        icon = badge.Transform;

        // The messages glide inside a clipped area, so the text itself never changes colour or alpha.
        var area = w.CreateUi("MessageArea", Transform);
        area.AddComponent<RectMask>();
        messageArea = area.RectTransform;
        message = MakeMessage("Message", area.Transform);
        nextMessage = MakeMessage("NextMessage", area.Transform);
    }

    private Text MakeMessage(string name, Transform area)
    {
        var go = World.CreateUi(name, area);
        go.RectTransform.Stretch();
        return go.AddComponent(new Text
        {
            Color = HouseAdArt.Ink,
            Alignment = TextAlign.MiddleLeft,
            Bold = true,
            BestFit = true,
            Wrap = false,
        });
    }

    private void Layout()
    {
        var rt = GameObject.RectTransform;
        var canvasSize = CanvasSize;
        laidOutFor = canvasSize;
        if (fullWidth)
        {
            height = BannerRoom.FullWidthHeight(canvasSize);
            rt.AnchorMin = new Vector2(0, 1);
            rt.AnchorMax = new Vector2(1, 1);
            rt.Pivot = new Vector2(0.5f, 1);
            rt.AnchoredPosition = Vector2.Zero;
            rt.SizeDelta = new Vector2(0, height);
            background.Sprite = art.Band(height);
        }
        else
        {
            height = HouseAdArt.CardHeight;
            var width = HouseAdArt.CardWidth;
            var anchor = AnchorOf(position);
            rt.AnchorMin = anchor;
            rt.AnchorMax = anchor;
            rt.Pivot = anchor;
            rt.AnchoredPosition = new Vector2((0.5f - anchor.X) * 2 * Margin, (0.5f - anchor.Y) * 2 * Margin);
            rt.SizeDelta = new Vector2(width, height);
        }

        var badgeSize = height - 8;
        var iconRt = icon.GameObject.RectTransform;
        iconRt.SizeDelta = new Vector2(badgeSize, badgeSize);
        iconRt.AnchoredPosition = new Vector2(6 + badgeSize / 2, 0);

        foreach (var t in new[] { message, nextMessage })
        {
            t.FontSize = MathF.Round(height * 0.36f);
            t.MinFontSize = MathF.Round(height * 0.24f);
        }
        // The text is cut off well inside the dark outline: a line gliding out right at the outline, in the outline's
        // own ink, reads as drawn over it (or, at the full-width strip's bottom line, as a smudge below the strip).
        var (bottom, top) = fullWidth
            ? (HouseAdArt.BandLine + TextClearance, TextClearance)
            : (HouseAdArt.Rim + TextClearance, HouseAdArt.Rim + TextClearance);
        messageArea.Stretch(12 + badgeSize, bottom, 20, top);
    }

    internal static Vector2 AnchorOf(BannerPosition at) => at switch
    {
        BannerPosition.TopLeft => new Vector2(0, 1),
        BannerPosition.TopCenter => new Vector2(0.5f, 1),
        BannerPosition.TopRight => new Vector2(1, 1),
        BannerPosition.BottomLeft => new Vector2(0, 0),
        BannerPosition.BottomCenter => new Vector2(0.5f, 0),
        BannerPosition.BottomRight => new Vector2(1, 0),
        _ => new Vector2(0.5f, 0.5f),
    };

    private static float Ease(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    private Vector2 CanvasSize => (Transform.Parent as RectTransform)?.Size ?? HouseOverlay.ReferenceSize;

    protected override void Update()
    {
        // The window may be resized or turned; the canvas then has a new size.
        if (CanvasSize != laidOutFor) Layout();
        StepAsideForStrip();
        Refresh();
    }

    /// <summary>A card at the top hides its look while a full-width strip is up; it keeps its place for when that goes.</summary>
    private void StepAsideForStrip()
    {
        var covered = !fullWidth && AnchorOf(position).Y == 1 && FullWidthStripShown();
        if (covered == IsCovered) return;
        IsCovered = covered;
        foreach (var child in Transform.Children) child.GameObject.SetActive(!covered);
    }

    private bool FullWidthStripShown()
    {
        if (World.FindPath(HouseBannerService.OverlayName) is not { } overlay) return false;
        foreach (var child in overlay.Transform.Children)
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<HouseBannerStrip>() is { fullWidth: true } strip && strip != this)
                return true;
        return false;
    }

    private void Refresh()
    {
        var shown = (float)(World.Clock.Time - shownAt);
        var step = (int)(shown / MessageSeconds);
        var phase = shown - step * MessageSeconds;
        if (step > 0)
        {
            MessageIndex += step;
            shownAt += step * MessageSeconds;
        }
        // Before the next message the shown one glides up out of the clipped area, then the next one glides up
        // into place from below: one line at a time, never a flash.
        var change = (phase - (MessageSeconds - GlideSeconds)) / GlideSeconds;
        var gap = messageArea.Size.Y;
        var leaving = change < 0.5f;
        message.Value = leaving ? HouseAdTexts.Message(MessageIndex) : "";
        message.GameObject.RectTransform.AnchoredPosition = new Vector2(0, Ease(change * 2) * gap);
        nextMessage.Value = leaving ? "" : HouseAdTexts.Message(MessageIndex + 1);
        nextMessage.GameObject.RectTransform.AnchoredPosition = new Vector2(0, (Ease(change * 2 - 1) - 1) * gap);
        // The badge rocks very gently, a slow sign of life.
        icon.LocalRotation = 4f * MathF.Sin((float)World.Clock.Time * MathF.Tau / 4f);
    }
}
