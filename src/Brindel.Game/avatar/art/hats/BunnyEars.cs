/*
 * Paints hat 8 as two ears with a band across their feet. Paint hands HatKit.Piece the outer
 * shapes and the Draw callback, which builds its own copies from the same methods. The inner ears
 * are only painted, not handed over as shapes.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 8: a pink headband with two soft bunny ears, the right one flopped over at the tip.</summary>
[ArtVariant("hats", 8)]
[HatFit(HatFit.Headband)]
internal sealed class BunnyEars : VariantPainter
{
    private static readonly ArtFill Band = ArtFill.Of("#f48fb8");
    private static readonly ArtFill Fur = ArtFill.Of("#fbf7f4");
    private static readonly ArtFill Inner = ArtFill.Of("#f7a8c4");

    /// <summary>
    /// The null goes where other hats pass a hair mask: the Headband fit has none, so the hair
    /// shows round the band.
    /// </summary>
    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [BandShape(), Ear(-1), Ear(1)], null);

    private static SKPath BandShape()
    {
        // From 12 degrees, a sweep of 156 ends at 168, so both ends stop equally far above the
        // centre's height. They lie at x = 3.02 * cos 12, about 2.95, the cover HatFitBuilder
        // gives the Headband fit.
        using var arc = ArtPaths.Arc(new Vector2(0, 6.35f), 3.02f, 2.6f, 12, 156);
        // An arc has no area to fill, so its stroke is turned into a closed shape 0.34 wide; the
        // round caps add 0.17 past each end.
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 0.34f, StrokeCap = SKStrokeCap.Round };
        using var b = new SKPathBuilder();
        paint.GetFillPath(arc, b);
        return b.Detach();
    }

    /// <summary>An ear standing from the band: the viewer's left one upright, the right one bending over.</summary>
    private static SKPath Ear(int side) => side < 0
        ? ArtPaths.Blob(new(-1.55f, 8.7f), new(-1.95f, 10.0f), new(-1.85f, 11.45f), new(-1.35f, 11.85f), new(-0.9f, 11.35f), new(-0.75f, 10.0f), new(-0.85f, 8.8f))
        : ArtPaths.Blob(new(0.85f, 8.8f), new(0.8f, 10.0f), new(1.25f, 10.9f), new(2.1f, 11.2f), new(2.75f, 10.85f), new(2.3f, 10.55f), new(1.75f, 10.1f), new(1.55f, 9.2f), new(1.55f, 8.75f));

    /// <summary>
    /// Drawn by hand to lie within Ear for the same side; nothing clips it, so reshape the two
    /// together.
    /// </summary>
    private static SKPath InnerEar(int side) => side < 0
        ? ArtPaths.Blob(new(-1.38f, 9.0f), new(-1.6f, 10.1f), new(-1.5f, 11.2f), new(-1.32f, 11.45f), new(-1.1f, 11.1f), new(-1.05f, 10.0f), new(-1.15f, 9.0f))
        : ArtPaths.Blob(new(1.05f, 9.05f), new(1.05f, 10.0f), new(1.4f, 10.68f), new(2.05f, 10.95f), new(1.6f, 10.35f), new(1.32f, 9.6f), new(1.3f, 9.0f));

    private static void Draw(SKCanvas c)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Ear(side);
            ArtStyle.Body(c, ear, Fur, shadeDepth: 0.14f);
            using var inner = InnerEar(side);
            ArtStyle.Body(c, inner, Inner, highlight: false, shadeDepth: 0.08f);
            // The outline comes after the inner ear, so that no fill lies over it.
            ArtStyle.Stroke(c, ear, ArtStyle.OutlineWidth, ArtStyle.Outline);
        }
        // Painted last to cover the feet of the ears, which start at 8.7 to 8.8.
        using var band = BandShape();
        ArtStyle.Shape(c, band, Band, highlight: false, shadeDepth: 0.1f);
    }
}
