/*
 * Layers the eyes as a root sprite of whites and lashes with iris, shine and brow children, the
 * iris first so that it is the child that gets tinted. Whites, irises and shines are placed from
 * one shared set of ovals, so a change to its lift or shift reaches them all, but not the brows or
 * the boxes.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 1: big round eyes, nearly all iris, with a heavy lash line, two flicks at each outer corner and a four-point glint.</summary>
[ArtVariant("eyes", 1)]
internal sealed class BigSparklyEyes : VariantPainter
{
    private const float Rx = 0.5f, Ry = 0.58f, IrisR = 0.42f;

    private static readonly OvalEyes Eyes = new(Rx, Ry, Lift: 0.02f, IrisShift: new(-0.03f, -0.07f));

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        var area = Across(0.78f, 4.38f, 5.72f);
        var brows = Across(0.4f, 5.78f, 6.05f);
        return Tree(category, id, area, DrawWhites,
            Iris(category, id, Across(0.52f, 4.4f, 5.62f), DrawIris),
            Shine(category, id, Across(0.45f, 4.5f, 5.6f), DrawShine),
            Brows(category, id, brows, c => PlainBrows(c, 0.06f)));
    }

    private static void DrawWhites(SKCanvas c) => Eyes.Whites(c, lashFrom: 20, lashSweep: 140, lashScale: 1.15f, (e, o) =>
    {
        // On the rim to within a hair (0.9² + 0.42² is about 0.99); o turns the x outward on
        // either eye.
        var corner = e + new Vector2(o * Rx * 0.9f, Ry * 0.42f);
        Flick(c, corner, new Vector2(o, 0.2f), 0.24f);
        Flick(c, corner + new Vector2(-o * 0.12f, 0.16f), new Vector2(o, 0.9f), 0.2f);
    });

    private static void DrawIris(SKCanvas c) => Eyes.Irises(c, IrisR, IrisR, 0.2f, 0.2f, glow: true);

    private static void DrawShine(SKCanvas c)
    {
        ShineSpots(c, Eyes.IrisCentre, new(new(-0.15f, 0.15f), 0.15f, 0.13f, Degrees: 20), new(new(0.17f, -0.17f), 0.07f, 0.07f, Alpha: 0xe0));
        // Up on the right of both irises, opposite the big shine, since neither offset is
        // mirrored.
        foreach (var side in Sides) Glint(c, Eyes.IrisCentre(side) + new Vector2(0.16f, 0.15f), 0.1f);
    }
}
