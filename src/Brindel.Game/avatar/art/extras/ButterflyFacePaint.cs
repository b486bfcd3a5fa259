/*
 * Paints a tilted butterfly and three loose dots straight onto the canvas. At scales the
 * butterfly's own units about Centre, and a canvas rotation then tilts the result. Changing Centre
 * moves everything, bounds included, while Size affects only what goes through At, not the spot
 * radii, the body or the trailing dots.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Extra 1: face paint: a bright butterfly on the figure's left cheek, pink and violet wings with white dots, and a trail of painted dots.</summary>
[ArtVariant("extras", 1)]
internal sealed class ButterflyFacePaint : VariantPainter
{
    private static readonly Vector2 Centre = new(1.62f, 3.98f);
    private const float Tilt = -18, Size = 1.2f;

    private static readonly ArtFill UpperWing = ArtFill.Of("#ff78b4");
    private static readonly ArtFill LowerWing = ArtFill.Of("#a983ff");
    private static readonly SKColor Dot = new(0xff, 0xf4, 0xfb);

    /// <summary>
    /// The box reaches further left than right, 0.75 against 0.55, to hold the trail: its furthest
    /// dot ends 0.715 left of Centre.
    /// </summary>
    public override ArtPiece Paint(ArtCategory category, int id) =>
        category.Drawn(id, new RectF(Centre.X - 0.75f, Centre.Y - 0.55f, 1.3f, 1.15f), Draw);

    /// <summary>A point of the butterfly, from its own units (wing span about 0.85) to the cheek.</summary>
    private static Vector2 At(float x, float y) => Centre + new Vector2(x, y) * Size;

    private static void Draw(SKCanvas c)
    {
        c.Save();
        // Turning about Centre keeps the butterfly in place on the cheek.
        c.RotateDegrees(Tilt, Centre.X, Centre.Y);
        foreach (var o in new[] { -1f, 1f })
        {
            using var upper = ArtPaths.Blob(At(o * 0.03f, 0.02f), At(o * 0.14f, 0.28f), At(o * 0.36f, 0.34f), At(o * 0.42f, 0.16f), At(o * 0.26f, -0.02f));
            using var lower = ArtPaths.Blob(At(o * 0.03f, -0.02f), At(o * 0.24f, -0.06f), At(o * 0.3f, -0.24f), At(o * 0.14f, -0.3f), At(o * 0.04f, -0.18f));
            // The lower wing goes first so that the upper one overlaps it.
            ArtStyle.Shape(c, lower, LowerWing, shadeDepth: 0.06f);
            ArtStyle.Shape(c, upper, UpperWing, shadeDepth: 0.07f);
            ArtStyle.Spot(c, At(o * 0.27f, 0.18f), 0.07f, 0.07f, 0, Dot);
            ArtStyle.Spot(c, At(o * 0.16f, -0.15f), 0.045f, 0.045f, 0, Dot);
            using var feeler = ArtPaths.Curve(At(o * 0.01f, 0.2f), At(o * 0.06f, 0.36f), At(o * 0.14f, 0.42f));
            ArtStyle.Stroke(c, feeler, ArtStyle.DetailWidth * 0.8f, ArtStyle.Outline);
            ArtStyle.Spot(c, At(o * 0.14f, 0.42f), 0.035f, 0.035f, 0, ArtStyle.Outline);
        }
        // Drawn after both sides to cover the wing roots, which start 0.036 from the axis, inside
        // the body's half-width of 0.05.
        using var body = ArtPaths.Ellipse(Centre, 0.05f, 0.26f);
        ArtStyle.Shape(c, body, ArtFill.Of("#5b3a6e"), highlight: false);
        // Ends the tilt, so the dots below use plain, unrotated offsets from Centre.
        c.Restore();
        // Painted dots trailing towards the nose.
        ArtStyle.Spot(c, Centre + new Vector2(-0.6f, 0.2f), 0.045f, 0.045f, 0, new SKColor(0xff, 0x78, 0xb4));
        ArtStyle.Spot(c, Centre + new Vector2(-0.68f, 0.0f), 0.035f, 0.035f, 0, new SKColor(0xa9, 0x83, 0xff));
        ArtStyle.Spot(c, Centre + new Vector2(-0.56f, -0.18f), 0.03f, 0.03f, 0, new SKColor(0xff, 0x78, 0xb4));
    }
}
