using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Editor.Pictures;

/// <summary>
/// How figure units map onto a button: a point f of the art lands at (f − <see cref="From"/>) × <see cref="Scale"/> +
/// <see cref="To"/> in button units (origin at the button's centre, y up). A button's picture and its iris images share
/// one frame, so they line up wherever each image sits.
/// </summary>
internal readonly record struct PictureFrame(Vector2 From, float Scale, Vector2 To)
{
    /// <summary>The frame that shows <paramref name="bounds"/> as large as fits in a square of side <paramref name="box"/> centred on <paramref name="centre"/>.</summary>
    public static PictureFrame Fit(RectF bounds, float box, Vector2 centre) =>
        new(bounds.Center, box / Math.Max(bounds.Width, bounds.Height), centre);

    /// <summary>
    /// Like <see cref="Fit"/>, but the corners of <paramref name="bounds"/> also stay within <paramref name="reach"/> of
    /// the centre, so a squarish part keeps inside a round button while a long one still spans it.
    /// </summary>
    public static PictureFrame Fit(RectF bounds, float box, float reach, Vector2 centre)
    {
        var fit = Fit(bounds, box, centre);
        var corner = new Vector2(bounds.Width, bounds.Height).Length() / 2;
        return fit with { Scale = Math.Min(fit.Scale, reach / corner) };
    }

    public Vector2 ToButton(Vector2 figure) => (figure - From) * Scale + To;

    /// <summary>
    /// The canvas matrix for drawing the art into an image of <paramref name="texels"/> square whose rect, of side
    /// <paramref name="size"/> button units, is centred on <paramref name="at"/>.
    /// </summary>
    public SKMatrix Matrix(Vector2 at, float size, int texels)
    {
        var k = texels / size;
        var left = at.X - size / 2;
        var top = at.Y + size / 2;
        // texel x = (button x − left) k, texel y = (top − button y) k, button = (figure − From) Scale + To.
        return new SKMatrix(
            Scale * k, 0, (To.X - From.X * Scale - left) * k,
            0, -Scale * k, (top - To.Y + From.Y * Scale) * k,
            0, 0, 1);
    }
}
