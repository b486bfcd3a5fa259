using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// Sizes a picture so it covers its parent whole, keeping its proportions (cropping, never stretching), and at least
/// <see cref="minAspect"/> wide for its height, so a print of another shape is covered too.
/// </summary>
public sealed class BackdropCover : Component
{
    public float pictureAspect = PhotoBackgrounds.PictureWidth / (float)PhotoBackgrounds.PictureHeight;
    public float minAspect = 0.8f;

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        var rt = GameObject.RectTransform;
        if (rt.Parent is not Engine.UI.RectTransform parent) return;
        var room = parent.Size;
        if (room.X <= 0 || room.Y <= 0) return;
        var width = MathF.Max(room.X, room.Y * minAspect);
        var height = room.Y;
        if (width / height > pictureAspect) height = width / pictureAspect;
        else width = height * pictureAspect;
        var size = new Vector2(width, height);
        if (rt.SizeDelta != size) rt.SizeDelta = size;
    }
}
