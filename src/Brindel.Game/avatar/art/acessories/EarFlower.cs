/*
 * Paint builds the leaves and the flower only to measure the area the piece needs, then hands Draw
 * to the category as the painter. Those paths are disposed when Paint returns, so Draw builds its
 * own. The two must keep using the same Flower arguments, or the drawing no longer fits the
 * measured area.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Accessory 5: a big coral flower with two leaves tucked over the ear on the viewer's right.</summary>
[ArtVariant("acessories", 5)]
internal sealed class EarFlower : VariantPainter
{
    private static readonly ArtFill Petal = ArtFill.Of("#ff8a80");
    private static readonly ArtFill Heart = ArtFill.Of("#ffd34d");
    private static readonly ArtFill Leaf = ArtFill.Of("#62bb5c");
    private static readonly Vector2 Centre = new(2.55f, 6.45f);

    /// <summary>
    /// Both leaf tips lie about 1.2 from Centre, past the 0.95 given to the flower, so they still
    /// peek out once the flower is painted over them. The caller disposes the union.
    /// </summary>
    private static SKPath Leaves() => ArtPaths.Union(
        HatKit.Leaf(Centre, Centre + new Vector2(0.55f, -1.05f), 0.26f), HatKit.Leaf(Centre, Centre + new Vector2(-0.95f, -0.75f), 0.24f));

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var leaves = Leaves();
        using var flower = HatKit.Flower(Centre, 0.95f, 5, 18);
        return category.Drawn(id, ArtPaths.Bounds(leaves, flower), Draw);
    }

    private static void Draw(SKCanvas c)
    {
        using var leaves = Leaves();
        ArtStyle.Shape(c, leaves, Leaf, highlight: false, shadeDepth: 0.08f);
        using var flower = HatKit.Flower(Centre, 0.95f, 5, 18);
        ArtStyle.Body(c, flower, Petal, highlight: true, shadeDepth: 0.16f);
        HatKit.Inside(c, flower, () =>
        {
            for (var i = 0; i < 5; i++)
            {
                // Repeats the 5 and 18 passed to HatKit.Flower: 360 / 5 = 72, giving veins at 18,
                // 90, 162, 234 and 306 degrees. Change them together.
                var a = (18 + i * 72) * MathF.PI / 180;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                using var vein = ArtPaths.Curve(Centre + d * 0.25f, Centre + d * 0.7f);
                HatKit.Seam(c, vein, Petal);
            }
        });
        // Stroked after the veins and outside the clip, so neither the veins nor the clip cuts
        // into the outline.
        ArtStyle.Stroke(c, flower, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var heart = ArtPaths.Circle(Centre, 0.22f);
        ArtStyle.Shape(c, heart, Heart, highlight: false, shadeDepth: 0.06f);
        // These offsets are 0.30 to 0.33 long, beyond the heart's 0.22 radius, so the dots land on
        // the petals around it.
        foreach (var (dx, dy) in new[] { (0.08f, 0.32f), (-0.3f, 0.12f), (0.3f, 0.05f) })
            ArtStyle.Spot(c, Centre + new Vector2(dx, dy), 0.05f, 0.05f, 0, Heart.Shade);
    }
}
