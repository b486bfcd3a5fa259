/*
 * Paints a wide white top, a red ball on it, and a navy band with a stripe and an anchor. The band
 * is drawn after the top and hides the middle of its lower edge, 7.95 against the band's upper
 * edge at 8.08. The mask, band and stripe all use a sag of -0.15, which keeps them parallel, so
 * change the three together.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 10: a sailor's hat: a flat white top on a navy band with a gold anchor, and a red pom-pom.</summary>
[ArtVariant("hats", 10)]
[HatFit(HatFit.NarrowCrowned)]
internal sealed class SailorHat : VariantPainter
{
    private static readonly ArtFill Top = ArtFill.Of(ArtStyle.White);
    private static readonly ArtFill Band = ArtFill.Of("#2f4b8a");
    private static readonly ArtFill Anchor = ArtFill.Of("#f7c948");
    private static readonly ArtFill Pompom = ArtFill.Of("#e8574b");

    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [TopShape(), BandShape(), PompomShape()], () => HatKit.MaskAbove(HatKit.CurvePoints(2.88f, 7.42f, -0.15f)));

    private static SKPath TopShape() => ArtPaths.Blob(new(-3.2f, 8.55f), new(-2.4f, 9.25f), new(0, 9.5f), new(2.4f, 9.25f), new(3.2f, 8.55f), new(2.3f, 8.05f), new(0, 7.95f), new(-2.3f, 8.05f));

    private static SKPath BandShape() => HatKit.Band(2.95f, 7.3f, 0.78f, -0.15f, 0.12f);

    private static SKPath PompomShape() => ArtPaths.Circle(new Vector2(0, 9.72f), 0.45f);

    private static void Draw(SKCanvas c)
    {
        using var top = TopShape();
        ArtStyle.Shape(c, top, Top, highlight: true, shadeDepth: 0.22f);
        using var pompom = PompomShape();
        ArtStyle.Shape(c, pompom, Pompom, highlight: true, shadeDepth: 0.1f);
        using var band = BandShape();
        ArtStyle.Body(c, band, Band, highlight: false, shadeDepth: 0.14f);
        HatKit.Inside(c, band, () =>
        {
            // The stripe is 0.18 above the band's lower edge and slightly wider than the band, so
            // the clip ends it at the band's sides.
            using var stripe = ArtPaths.Curve(HatKit.CurvePoints(3.0f, 7.48f, -0.15f));
            ArtStyle.Stroke(c, stripe, 0.05f, ArtStyle.White);
        });
        ArtStyle.Stroke(c, band, ArtStyle.OutlineWidth, ArtStyle.Outline);
        // The anchor is drawn outside the clip and after the band's outline, because its ring
        // reaches up to that outline at about 8.08.
        using var anchor = AnchorShape(new Vector2(0, 7.72f));
        ArtStyle.Shape(c, anchor, Anchor, highlight: false, shadeDepth: 0.04f);
    }

    /// <summary>A small round anchor: ring, shank and a smiling fluke.</summary>
    private static SKPath AnchorShape(Vector2 at)
    {
        using var ringLine = ArtPaths.Circle(at + new Vector2(0, 0.26f), 0.08f);
        using var shank = ArtPaths.Limb(at + new Vector2(0, 0.2f), at + new Vector2(0, -0.2f), 0.045f, 0.045f);
        using var bar = ArtPaths.Limb(at + new Vector2(-0.14f, 0.1f), at + new Vector2(0.14f, 0.1f), 0.035f, 0.035f);
        // With y upwards, the sweep from 200 to 340 degrees passes through 270, the lowest point,
        // so the arc curves like a smile.
        using var arc = ArtPaths.Arc(at + new Vector2(0, -0.05f), 0.22f, 0.18f, 200, 140);
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 0.08f, StrokeCap = SKStrokeCap.Round };
        using var b = new SKPathBuilder();
        // The arc is an open line without area, so it is turned into the filled shape of its 0.08
        // wide stroke before it can join the union.
        paint.GetFillPath(arc, b);
        using var fluke = b.Detach();
        using var ring = ArtPaths.Inflated(ringLine, 0.02f);
        // The parts overlap, so the union is one silhouette and gets a single outline.
        return ArtPaths.Union(ring, shank, bar, fluke);
    }
}
