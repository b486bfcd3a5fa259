using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Ads;

namespace Brindel.Game.Editor;

/// <summary>
/// Keeps the toy and its wheel clear of the editor's buttons in any window shape. The buttons, the part row and the
/// colour ring are sized by the window's shorter side, so in a wide or square window they take more of its height
/// than in a phone's; there the camera sees more of the world, the toy stands a little smaller between the banner's
/// room and the shown ring, and its soles stay above the ring. Where the scene's own framing leaves room, the camera
/// keeps it.
/// </summary>
public sealed class StageFit : Component
{
    /// <summary>The world's lowest and highest points the editor shows whole: the soles, and the wheel's top button.</summary>
    public const float StageBottom = CreateAvatarScene.FigureFloorY - 0.15f;

    public const float StageTop = CreateAvatarScene.WheelRadius + CreateAvatarScene.CategoryButtonSize / 2 + 0.15f;

    /// <summary>A gap kept under the banner's room, as a share of the window's height.</summary>
    private const float TopGap = 0.02f;

    public CreateChar? editor;

    private Camera? camera;
    private GameObject? canvas;
    private float sceneY;
    private bool started, fitted;

    protected override void Start()
    {
        camera = Camera.Main(World);
        canvas = World.Find("Canvas");
        started = true;
        Fit();
    }

    protected override void LateUpdate() => Fit();

    /// <summary>Canvas units from the window's bottom to the top of the shown ring's swatches.</summary>
    public static float RingTop => CreateChar.RingShownY + CreateAvatarScene.RingRadius + CreateAvatarScene.SwatchSize / 2;

    /// <summary>The orthographic size and camera height for a window of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static (float Size, float Y) Framing(int width, int height, float sceneSize, float sceneY)
    {
        if (width <= 0 || height <= 0) return (sceneSize, sceneY);
        var canvasScale = MathF.Min(width, height) / MathF.Min(Kit.Ui.UiKit.ReferenceResolution.X, Kit.Ui.UiKit.ReferenceResolution.Y);
        var bottom = RingTop * canvasScale / height;
        var top = 1 - BannerRoom.TopPixels(width, height) / height - TopGap;
        var room = top - bottom;
        var size = room <= 0.1f ? sceneSize : (StageTop - StageBottom) / (2 * room);
        if (size <= sceneSize) return (sceneSize, sceneY);
        // The soles stand on the ring's top.
        return (size, StageBottom + size - 2 * size * bottom);
    }

    private void Fit()
    {
        if (!started || camera == null) return;
        var sceneSize = editor is { isOnAspectRatioOfDoom: true } ? CreateChar.TallOrthographicSize : SceneSize;
        if (!fitted) sceneY = camera.Transform.Position.Y;
        // The photo step hides the buttons: the photo frames the toy as the scene does.
        var (size, y) = canvas is { ActiveInHierarchy: false }
            ? (sceneSize, sceneY)
            : Framing(World.Screen.Width, World.Screen.Height, sceneSize, sceneY);
        var needed = size != sceneSize;
        if (!needed && !fitted) return;
        fitted = needed;
        if (camera.OrthographicSize != size) camera.OrthographicSize = size;
        var p = camera.Transform.Position;
        if (p.Y != y) camera.Transform.Position = new Vector3(p.X, y, p.Z);
    }

    /// <summary>The editor camera's own size, as the scene sets it.</summary>
    public const float SceneSize = 5f;
}
