using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// Sizes a picture so it covers its parent whole, keeping its proportions (cropping, never stretching).
/// </summary>
public sealed class BackdropCover : Component
{
    public float pictureAspect = PhotoBackgrounds.PictureWidth / (float)PhotoBackgrounds.PictureHeight;

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        var rt = GameObject.RectTransform;
        if (rt.Parent is not Engine.UI.RectTransform parent) return;
        var room = parent.Size;
        if (room.X <= 0 || room.Y <= 0) return;
        var size = room.X / room.Y > pictureAspect
            ? new Vector2(room.X, room.X / pictureAspect)
            : new Vector2(room.Y * pictureAspect, room.Y);
        if (rt.SizeDelta != size) rt.SizeDelta = size;
    }
}
