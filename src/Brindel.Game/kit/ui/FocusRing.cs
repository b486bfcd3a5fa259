using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Game.Kit.Ui;

/// <summary>
/// Draws the keys' focus: a thick friendly ring round the focused object, over everything, pulsing gently and
/// popping a little when it moves. Lives on a screen overlay kept across scenes; never in the game's own pictures.
/// </summary>
public sealed class FocusRing : Component
{
    public const string ObjectName = "FocusRing";

    /// <summary>Seconds of one gentle pulse, and how much the ring grows at its widest.</summary>
    public const float PulseSeconds = 1.1f, PulseGrowth = 0.05f;

    /// <summary>How much bigger the ring starts when it moves, and how long it takes to settle.</summary>
    public const float PopGrowth = 0.16f, PopSeconds = 0.18f;

    /// <summary>The ring's band on screen: a share of the focused object's short side, within these pixels.</summary>
    public const float BandShare = 0.1f, MinBandPixels = 9f, MaxBandPixels = 16f;

    private Canvas? canvas;
    private Image? ring;

    /// <summary>Makes the overlay once; later calls find it.</summary>
    public static void Ensure(World world)
    {
        if (world.FindPath(ObjectName) != null) return;
        var root = world.CreateUi(ObjectName);
        world.DontDestroyOnLoad(root);
        root.AddComponent(new Canvas
        {
            Mode = CanvasMode.Overlay, SortingLayerName = SortingLayers.Names[^1], SortingOrder = 1000, OnScreenOnly = true,
        });
        var go = world.CreateUi("Ring", root.Transform);
        go.AddComponent(new Image { Sprite = UiSprites.FocusRing(UiSprites.FocusRingBands[0]), Type = ImageType.Sliced, RaycastTarget = false });
        go.SetActive(false);
        // The other band widths are made with the first screen too, hidden.
        foreach (var band in UiSprites.FocusRingBands.Skip(1))
        {
            var spare = world.CreateUi("Band" + band, root.Transform);
            spare.AddComponent(new Image { Sprite = UiSprites.FocusRing(band), RaycastTarget = false });
            spare.SetActive(false);
        }
        root.AddComponent<FocusRing>();
        // Made with the first screen, so the first key shows the ring at once.
        root.AddComponent(new PrewarmTextures());
    }

    protected override void Start()
    {
        canvas = GameObject.GetRequired<Canvas>();
        ring = Transform.FindRequired("Ring").GameObject.GetRequired<Image>();
    }

    protected override void LateUpdate()
    {
        if (canvas == null || ring == null) return;
        var focus = World.Focus;
        // Round what can be pressed now; a button still dropping in gets the ring when it arrives.
        var rect = focus.RingVisible && focus.FocusedPressable && focus.Focused is { } f ? focus.ScreenRect(f) : null;
        var show = rect is { } r0 && r0.Width > 1 && r0.Height > 1 && OnScreen(r0);
        if (ring.GameObject.ActiveSelf != show) ring.GameObject.SetActive(show);
        if (!show) return;
        var r = rect!.Value;
        var k = canvas.ScaleFactor;
        var t = (float)(World.Clock.Time - focus.MovedTime);
        var grow = 1 + PulseGrowth * (1 - MathF.Cos(2 * MathF.PI * t / PulseSeconds)) / 2
                     + PopGrowth * MathF.Max(0, 1 - t / PopSeconds);
        var margin = MathF.Max(10, 0.1f * MathF.Min(r.Width, r.Height));
        var size = (new Vector2(r.Width, r.Height) + new Vector2(2 * margin)) * grow / k;
        var centre = (r.Center - new Vector2(World.Screen.Width, World.Screen.Height) / 2) / k;
        var rt = ring.Rect;
        rt.SizeDelta = size;
        rt.AnchoredPosition = centre;
        // Round ends always; of the ring's band widths, the one nearest a thumb's nail for this object.
        ring.BorderScale = MathF.Min(size.X, size.Y) / UiSprites.FocusRingSize;
        var want = Math.Clamp(BandShare * MathF.Min(r.Width, r.Height), MinBandPixels, MaxBandPixels);
        var band = UiSprites.FocusRingBands.MinBy(b => MathF.Abs(b * ring.BorderScale * k - want));
        var sprite = UiSprites.FocusRing(band);
        if (ring.Sprite != sprite) ring.Sprite = sprite;
    }

    private bool OnScreen(RectF s) => s.XMax > 0 && s.YMax > 0 && s.X < World.Screen.Width && s.Y < World.Screen.Height;
}
