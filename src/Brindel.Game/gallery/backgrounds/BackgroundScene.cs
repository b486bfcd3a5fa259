using System.Reflection;
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// The painter of one photo background, marked with its <see cref="PhotoBackgroundAttribute"/>, for a frame of any
/// shape (<see cref="SceneFrame"/>). The toy stands in the middle, its feet well below the ground's top, so the middle
/// is kept calm and the detail stays at the sides, the sky and the floor.
/// </summary>
public abstract class BackgroundScene
{
    protected const float H = SceneFrame.Height, Floor = SceneFrame.Floor;

    public PhotoBackgroundAttribute Mark => GetType().GetCustomAttribute<PhotoBackgroundAttribute>()
        ?? throw new InvalidOperationException($"{GetType().Name} paints a photo background but says none: mark it [PhotoBackground(...)]");

    /// <summary>The arrows' tint, a main colour of the scene.</summary>
    protected SKColor Tint => UiDraw.Sk(Mark.Tint);

    /// <summary>Layout y of the top of the ground (or floor) in the middle, where the toy stands below it.</summary>
    public abstract float GroundTop { get; }

    public abstract void Paint(SKCanvas c, SceneFrame f);

    /// <summary>What the scene is about (a sun, a moon, roofs, a canopy), in layout units: each shows whole in the frame.</summary>
    public virtual IEnumerable<(string Name, SKRect Box)> Landmarks(SceneFrame f) => [];

    /// <summary>Paints the scene on a picture of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public void Paint(SKCanvas c, int width, int height)
    {
        c.Save();
        c.Scale(height / H, height / H);
        Paint(c, SceneFrame.Of(width, height));
        c.Restore();
    }
}
