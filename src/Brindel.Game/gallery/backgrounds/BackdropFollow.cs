using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// Keeps the background holder behind whatever the main camera looks at, scaled so its pictures (painted for the
/// window's shape) cover the whole view, as the camera moves and zooms for the photo. A picture of another shape,
/// shown while the one for a new window shape is painted, covers the view keeping its proportions.
/// </summary>
public sealed class BackdropFollow : Component
{
    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    public void Follow()
    {
        var camera = Camera.Main(World);
        if (camera == null) return;
        // The middle of what the window shows, which is not the camera's axis where its view is placed below a banner.
        var view = camera.ViewRect(Transform.Position.Z);
        Transform.Position = new Vector3(view.X + view.Width / 2, view.Y + view.Height / 2, Transform.Position.Z);
        if (PictureSize() is not { } size) return;
        var scale = MathF.Max(view.Width / size.X, view.Height / size.Y);
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>World size of the holder's pictures at scale 1.</summary>
    private Vector2? PictureSize()
    {
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponent<SpriteRenderer>()?.Sprite is { } sprite)
                return sprite.Size;
        return null;
    }
}
