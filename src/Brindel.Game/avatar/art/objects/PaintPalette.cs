/*
 * Paints a palette and a brush in figure units: the board, then the paint blobs, then the brush
 * lying across them. The brush is built in sections measured along the line from BrushA to BrushB,
 * so moving those two points turns the whole brush. Shapes bounds the board and a single stick
 * that is thicker than the brush as drawn.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Object 11: a painter's wooden palette with blobs of every colour and a brush, held by its thumb hole.</summary>
[ArtVariant("Objects", 11)]
internal sealed class PaintPalette : HeldPainter
{
    private static readonly ArtFill Wood = ArtFill.Of("#ecc48a");
    private static readonly Vector2 Hole = new(2.45f, -0.5f);

    private static SKPath Board()
    {
        using var bean = ArtPaths.Blob(new Vector2(2.15f, -0.45f), new Vector2(2.55f, 0.0f), new Vector2(3.3f, 0.02f), new Vector2(3.88f, -0.4f),
            new Vector2(3.8f, -1.1f), new Vector2(3.2f, -1.38f), new Vector2(2.55f, -1.22f), new Vector2(2.55f, -0.85f));
        using var hole = ArtPaths.Ellipse(Hole, 0.17f, 0.15f);
        // The hole is really cut out, not painted, so whatever is behind the palette shows through
        // it.
        return ArtPaths.Difference(bean, hole);
    }

    private static readonly Vector2 BrushA = new(2.75f, -1.55f), BrushB = new(4.05f, 0.25f);

    protected override IEnumerable<SKPath> Shapes() => [Board(), HeldArt.Stick(BrushA, BrushB, 0.13f)];

    protected override void Draw(SKCanvas c)
    {
        using var board = Board();
        ArtStyle.Shape(c, board, Wood, highlight: true, shadeDepth: 0.14f);
        var blobs = new (float X, float Y, string Hex)[]
        {
            (2.82f, -0.2f, "#ef5b5b"), (3.3f, -0.2f, "#ffd34d"), (3.65f, -0.55f, "#6cc85a"), (3.5f, -1.0f, "#4a9de8"), (3.0f, -1.05f, "#8e6bd8"), (2.85f, -0.62f, "#ffffff"),
        };
        foreach (var (x, y, hex) in blobs)
        {
            // An uneven five-point outline around (x, y), about 0.3 wide, so the paint doesn't
            // look like a neat circle.
            using var blob = ArtPaths.Blob(new Vector2(x - 0.15f, y), new Vector2(x, y + 0.13f), new Vector2(x + 0.16f, y + 0.02f), new Vector2(x + 0.1f, y - 0.13f), new Vector2(x - 0.08f, y - 0.12f));
            ArtStyle.Shape(c, blob, ArtFill.Of(hex), highlight: true, shadeDepth: 0.04f);
        }
        // Unit vector along the brush, about (0.59, 0.81). The ends must differ, or it has no
        // valid direction. The sections are fixed lengths: handle to 1.5, ferrule to 1.75 and
        // bristles to just short of the full 2.22, so a much shorter brush would fold its tip
        // back.
        var d = Vector2.Normalize(BrushB - BrushA);
        using var handle = HeldArt.Stick(BrushA, BrushA + d * 1.5f, 0.065f);
        ArtStyle.Shape(c, handle, ArtFill.Of("#4a9de8"), highlight: false, shadeDepth: 0.02f);
        using var ferrule = HeldArt.Stick(BrushA + d * 1.5f, BrushA + d * 1.75f, 0.075f);
        ArtStyle.Shape(c, ferrule, ArtFill.Of("#c9ced6"), highlight: false, shadeDepth: 0.02f);
        // (d.Y, -d.X) is at right angles to the brush; the bristles start 0.09 to either side of
        // it and taper to a point near BrushB.
        using var bristles = ArtPaths.Blob(BrushA + d * 1.75f + new Vector2(d.Y, -d.X) * 0.09f, BrushB - d * 0.04f, BrushA + d * 1.75f - new Vector2(d.Y, -d.X) * 0.09f);
        ArtStyle.Shape(c, bristles, ArtFill.Of("#ef5b5b"), highlight: false, shadeDepth: 0.03f);
    }
}
