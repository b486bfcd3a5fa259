using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Eye 14: tall glossy eyes: tall oval irises lit from below, two little lower lashes, a bold flick at the outer corner.
/// Happy eyes that close from below: the rig shows the default lids upside down.
/// </summary>
[ArtVariant("eyes", 14)]
internal sealed class GlossyEyes : VariantPainter
{
    private const float Rx = 0.4f, Ry = 0.56f;

    private static readonly OvalEyes Eyes = new(Rx, Ry, Lift: 0.04f, IrisShift: new(-0.02f, -0.08f));

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.72f, 4.28f, 5.68f), DrawWhites,
            Iris(category, id, Across(0.42f, 4.38f, 5.6f), DrawIris),
            Shine(category, id, Across(0.4f, 4.4f, 5.5f), DrawShine),
            Brows(category, id, Across(0.42f, 5.8f, 6.08f), c => PlainBrows(c, 0.08f)));

    private static void DrawWhites(SKCanvas c) => Eyes.Whites(c, lashFrom: 15, lashSweep: 150, lashScale: 1.2f, (e, o) =>
    {
        Flick(c, e + new Vector2(o * Rx * 0.96f, Ry * 0.28f), new Vector2(o, 0.5f), 0.26f, ArtStyle.OutlineWidth * 1.4f);
        // Two little lashes under the outer half.
        for (var k = 0; k < 2; k++)
        {
            var a = (o > 0 ? -35 - k * 25 : 215 + k * 25) * MathF.PI / 180;
            var root = e + new Vector2(MathF.Cos(a) * Rx, MathF.Sin(a) * Ry);
            using var l = ArtPaths.Curve(root, root + new Vector2(o * 0.06f, -0.08f), root + new Vector2(o * 0.1f, -0.11f));
            ArtStyle.Stroke(c, l, ArtStyle.DetailWidth, ArtStyle.Outline);
        }
    });

    private static void DrawIris(SKCanvas c) => Eyes.Irises(c, 0.31f, 0.45f, 0.13f, 0.2f, glow: true);

    private static void DrawShine(SKCanvas c) => ShineSpots(c, Eyes.IrisCentre,
        new(new(-0.1f, 0.2f), 0.1f, 0.14f),
        new(new(0.12f, -0.2f), 0.06f, 0.06f, Alpha: 0xe0),
        new(new(0.1f, 0.22f), 0.035f, 0.035f));
}
