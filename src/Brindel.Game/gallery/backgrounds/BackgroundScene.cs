using System.Reflection;
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// The painter of one photo background, marked with its <see cref="PhotoBackgroundAttribute"/>. The toy stands in the
/// middle, its feet about two thirds down, so the middle is kept calm and the detail stays at the sides, the sky and
/// the floor.
/// </summary>
public abstract class BackgroundScene
{
    // Drawn on a 720 x 1280 layout, scaled to the picture.
    protected const float W = 720, H = 1280, Floor = 860;

    public PhotoBackgroundAttribute Mark => GetType().GetCustomAttribute<PhotoBackgroundAttribute>()
        ?? throw new InvalidOperationException($"{GetType().Name} paints a photo background but says none: mark it [PhotoBackground(...)]");

    /// <summary>The arrows' tint, a main colour of the scene.</summary>
    protected SKColor Tint => UiDraw.Sk(Mark.Tint);

    public abstract void Paint(SKCanvas c);

    /// <summary>Paints the scene on a picture of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public void Paint(SKCanvas c, int width, int height)
    {
        c.Save();
        c.Scale(width / W, height / H);
        Paint(c);
        c.Restore();
    }
}
