/*
 * Paints a domed cap split into four coloured panels, with a band below and a propeller above.
 * Draw works inside a clip of the cap first: panels, one highlight, seams, then the band over
 * their lower ends. After the cap's outline come the stem, the blades and the hub, each covering
 * the joint beneath it. The hub is not among the shapes Paint gives for measuring, as it fits
 * inside the box around the blades.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 16: a propeller cap: a round cap of red, yellow, blue and green panels with a little two-bladed propeller on top.</summary>
[ArtVariant("hats", 16)]
[HatFit(HatFit.PulledDown)]
internal sealed class PropellerCap : VariantPainter
{
    private static readonly ArtFill[] Panels = [ArtFill.Of("#ef5b5b"), ArtFill.Of("#ffd34d"), ArtFill.Of("#4f93e0"), ArtFill.Of("#5cc27a")];
    private static readonly ArtFill Blade = ArtFill.Of("#ffd34d");
    private static readonly ArtFill BladeB = ArtFill.Of("#ef5b5b");
    private static readonly ArtFill Hub = ArtFill.Of("#8c6bd8");

    private const float BandBottom = 7.05f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Cap(), Blades(), StemShape()], () => HatKit.MaskAbove(HatKit.CurvePoints(2.92f, BandBottom + 0.1f, -0.2f)));

    private static SKPath Cap()
    {
        // Draw repeats these dome and band numbers for the highlight and the band, so a change
        // here must be made there too or they no longer match the cap's outline.
        using var dome = HatKit.Dome(0, 7.3f, 3.0f, 2.35f);
        using var band = HatKit.Band(3.04f, BandBottom, 0.45f, -0.2f, 0.1f);
        return ArtPaths.Union(dome, band);
    }

    /// <summary>
    /// The stem starts at 9.55, 0.1 below the dome's top of 9.65, so no gap shows between them.
    /// </summary>
    private static SKPath StemShape() => ArtPaths.RoundRect(new Vector2(-0.09f, 9.55f), new Vector2(0.18f, 0.62f), 0.06f);

    /// <summary>
    /// side is -1 or 1. It mirrors the blade in x and lifts the right one 0.12 above the left,
    /// which tilts the propeller. The inner ends stop 0.03 short of the centre line, and the hub
    /// covers that gap.
    /// </summary>
    private static SKPath BladeShape(int side) => ArtPaths.Ellipse(new Vector2(side * 0.85f, 10.22f + side * 0.06f), 0.82f, 0.22f);

    private static SKPath Blades() => ArtPaths.Union(BladeShape(-1), BladeShape(1));

    private static void Draw(SKCanvas c)
    {
        using var cap = Cap();
        ArtStyle.Body(c, cap, Panels[0]);
        HatKit.Inside(c, cap, () =>
        {
            // Four panels meeting at the top; the outer two reach past the cap's sides.
            float[] edges = [-1.45f, 0.05f, 1.5f];
            // The apex is just above the dome's top, so the level upper edges of the outer panels
            // clear the cap.
            var apex = new Vector2(0, 9.7f);
            // Aims from the apex at (x * 1.2, 6.6) and goes three times as far, to end well below
            // the cap: -1.45 gives (-1.74, 6.6) and then (-5.22, 0.4).
            Vector2 Far(float x) => apex + (new Vector2(x * 1.2f, 6.6f) - apex) * 3;
            Vector2[][] panels =
            [
                [apex, new(-10, 9.7f), new(-10, 0), Far(edges[0])],
                [apex, Far(edges[0]), Far(edges[1])],
                [apex, Far(edges[1]), Far(edges[2])],
                [apex, Far(edges[2]), new(10, 0), new(10, 9.7f)],
            ];
            for (var i = 0; i < 4; i++)
            {
                using var panel = ArtPaths.Polygon(panels[i]);
                // Body receives the visible part of the panel instead of a polygon that reaches
                // out to x = ±10.
                using var onCap = ArtPaths.Intersect(panel, cap);
                ArtStyle.Body(c, onCap, Panels[i], highlight: false, shadeDepth: 0.25f);
            }
            // The highlight follows the whole dome, so a single sheen crosses the panels, which
            // are drawn without their own.
            using var lit = HatKit.Dome(0, 7.3f, 3.0f, 2.35f);
            ArtStyle.Highlight(c, lit, ArtStyle.White.WithAlpha(0x70));
            foreach (var e in edges)
            {
                using var seam = ArtPaths.Curve(apex, Far(e));
                ArtStyle.Detail(c, seam);
            }
            using var band = HatKit.Band(3.04f, BandBottom, 0.45f, -0.2f, 0.1f);
            ArtStyle.Body(c, band, ArtFill.Of("#4f93e0"), highlight: false, shadeDepth: 0.1f);
            ArtStyle.Stroke(c, band, ArtStyle.DetailWidth, ArtStyle.Outline);
        });
        ArtStyle.Stroke(c, cap, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var stem = StemShape();
        ArtStyle.Shape(c, stem, Hub, highlight: false, shadeDepth: 0.04f);
        using var left = BladeShape(-1);
        ArtStyle.Shape(c, left, BladeB, highlight: true, shadeDepth: 0.07f);
        using var right = BladeShape(1);
        ArtStyle.Shape(c, right, Blade, highlight: true, shadeDepth: 0.07f);
        using var hub = ArtPaths.Circle(new Vector2(0, 10.22f), 0.17f);
        ArtStyle.Shape(c, hub, Hub, highlight: false, shadeDepth: 0.05f);
    }
}
