using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// Keeps the background holder behind whatever the main camera looks at, scaled so a picture covers the whole view
/// keeping its proportions (cropping, never stretching), as the camera moves and zooms for the photo.
/// </summary>
public sealed class BackdropFollow : Component
{
    /// <summary>World size of a background picture at scale 1.</summary>
    public Vector2 pictureSize = new Vector2(PhotoBackgrounds.PictureWidth, PhotoBackgrounds.PictureHeight) / PhotoBackgrounds.PixelsPerUnit;

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    public void Follow()
    {
        var camera = Camera.Main(World);
        if (camera == null) return;
        // The middle of what the window shows, which is not the camera's axis where its view is placed below a banner.
        var view = camera.ViewRect(Transform.Position.Z);
        var scale = MathF.Max(view.Width / pictureSize.X, view.Height / pictureSize.Y);
        Transform.Position = new Vector3(view.X + view.Width / 2, view.Y + view.Height / 2, Transform.Position.Z);
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
