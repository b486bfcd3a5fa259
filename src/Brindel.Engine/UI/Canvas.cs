using System.Numerics;
using Brindel.Engine.Rendering;

namespace Brindel.Engine.UI;

/// <summary>
/// The root of a UI tree. Its rectangle has the reference resolution's proportions scaled to the screen: the scale
/// factor blends the width ratio and the height ratio by <see cref="MatchWidthOrHeight"/> (0 width, 1 height), in
/// log space, so layouts hold at any size and aspect. Graphics draw in tree order; the canvas as a whole sorts
/// against sprites by its sorting layer and order. The canvas re-places itself at the start of every frame and after
/// the late update, following the camera and the window.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>
    /// Scale by the screen's shorter side against the reference's shorter side instead, whatever the shape: a control
    /// then has the same size on a portrait and a landscape screen of the same short side.
    /// </summary>
    public bool MatchShortSide { get; set; }
    public CanvasMode Mode { get; set; } = CanvasMode.Camera;
    public float PlaneDistance { get; set; } = 10f;
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; } = 100;

    /// <summary>
    /// Drawn over the window as a device draws its own views over a game (an ad banner): on screen only, never in a
    /// picture the game takes of itself.
    /// </summary>
    public bool OnScreenOnly { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    public RectTransform Rect => GameObject.RectTransform;

    protected internal override void Awake() => Sync();

    protected internal override void OnEnable() => World.Events.Register(this);

    protected internal override void OnDisable() => World.Events.Unregister(this);

    /// <summary>Fits the canvas to the screen and, in camera mode, to the main camera.</summary>
    public void Sync()
    {
        var screen = World.Screen;
        if (MatchShortSide)
            ScaleFactor = MathF.Min(screen.Width, screen.Height) / MathF.Min(ReferenceResolution.X, ReferenceResolution.Y);
        else
        {
            var logW = MathF.Log(screen.Width / ReferenceResolution.X);
            var logH = MathF.Log(screen.Height / ReferenceResolution.Y);
            ScaleFactor = MathF.Exp(logW + (logH - logW) * Math.Clamp(MatchWidthOrHeight, 0f, 1f));
        }
        var size = new Vector2(screen.Width / ScaleFactor, screen.Height / ScaleFactor);
        if (Rect.Size != size) Rect.SetRootSize(size);

        if (Mode == CanvasMode.Overlay || Transform.Parent != null)
        {
            if (Transform.Parent == null)
            {
                Transform.LocalPosition = new Vector3(screen.Width / 2f, screen.Height / 2f, 0);
                Transform.LocalScale = new Vector3(ScaleFactor, ScaleFactor, 1);
            }
            return;
        }
        var cam = Camera.Main(World);
        if (cam == null) return;
        var z = cam.Transform.Position.Z + PlaneDistance;
        var unit = cam.TargetHeightAt(z) / size.Y;
        Transform.LocalPosition = cam.TargetCentreAt(z);
        Transform.LocalScale = new Vector3(unit, unit, 1);
        Transform.LocalRotation = 0;
    }
}
