/*
 * Paints the bear suit from the hood at the back to the tummy and zip at the front. Shapes lists
 * the large outer parts, and Draw builds them again with the same sizes and adds pads, toes,
 * stitches and a heart on top. Hood and Feet are shared helpers, but the torso, trouser and sleeve
 * measures are repeated in both methods and must be kept equal. The arms follow the joints from
 * CostumeKit, and the hood and feet follow the figure's own points.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Costume 29: a cuddly brown bear suit, round and soft, with a cream tummy, paw mittens with pink pads, big round feet, and
/// a hood behind the head whose round ears peek over the hair.
/// </summary>
[ArtVariant("pants_dresses", 29)]
internal sealed class BearSuit : ClothesPainter
{
    private static readonly ArtFill Fur = ArtFill.Of("#b07a4f");
    private static readonly ArtFill Cream = ArtFill.Of("#f3dcb8");
    private static readonly ArtFill Pad = ArtFill.Of("#ff9eb0");
    private const int Costume = 29;
    private const float PawRadius = 0.56f;

    private static SKPath Hood()
    {
        using var hood = ArtPaths.Circle(FaceCentre + new Vector2(0, 0.1f), FaceRadius + 0.32f);
        // Right and left are the figure's own sides, so the right ear has the negative x.
        using var right = ArtPaths.Circle(FaceCentre + new Vector2(-2.15f, 2.15f), 0.78f);
        using var left = ArtPaths.Circle(FaceCentre + new Vector2(2.15f, 2.15f), 0.78f);
        return ArtPaths.Union(hood, right, left);
    }

    protected override IEnumerable<SKPath> Shapes()
    {
        // The query runs once, when it is spread into the list below, so each arm path is built a
        // single time. Sleeves reach to the hand joint here and the circle adds 0.1 around the
        // paw, a little more than Draw paints.
        var arms = LegWear.Sides.SelectMany(side =>
        {
            var (s, e, h) = CostumeKit.Joints(Costume, side, 0.15f, 0.15f);
            return new[] { CostumeKit.Sleeve(s, e, h, 0.66f, 0.55f), ArtPaths.Circle(h, PawRadius + 0.1f) };
        });
        return [CostumeKit.Torso(0.3f), Hood(), LegWear.Trousers(0.9f, 0.24f, seatGrow: 0.24f), Feet(FigureSide.Right), Feet(FigureSide.Left), .. arms];
    }

    /// <summary>
    /// Each foot is shifted 0.08 outward from the figure's foot point, to negative x on the right
    /// side.
    /// </summary>
    private static SKPath Feet(FigureSide side) => ArtPaths.Ellipse(Foot(side) + new Vector2(side == FigureSide.Right ? -0.08f : 0.08f, -0.02f), 0.82f, 0.5f);

    protected override void Draw(SKCanvas c)
    {
        // The hood goes first because every other part of the suit lies in front of it.
        using var hood = Hood();
        ArtStyle.Shape(c, hood, Fur, highlight: false, shadeDepth: 0.3f);
        foreach (var o in new[] { -1f, 1f })
        {
            // Set 0.05 further out and up than the ear itself, so the pink sits slightly towards
            // the ear's outer edge.
            using var inner = ArtPaths.Circle(FaceCentre + new Vector2(o * 2.2f, 2.2f), 0.42f);
            ArtStyle.Shape(c, inner, Pad, highlight: false, shadeDepth: 0.1f);
        }
        using var legs = LegWear.Trousers(0.9f, 0.24f, seatGrow: 0.24f);
        ArtStyle.Shape(c, legs, Fur, highlight: false);
        foreach (var side in LegWear.Sides)
        {
            using var foot = Feet(side);
            ArtStyle.Shape(c, foot, Fur, highlight: true, shadeDepth: 0.16f);
            // Repeats the sideways shift from Feet, so that the pads stay centred on the foot.
            var f = Foot(side) + new Vector2(side == FigureSide.Right ? -0.08f : 0.08f, -0.1f);
            using var sole = ArtPaths.Ellipse(f, 0.34f, 0.22f);
            ArtStyle.Shape(c, sole, Pad, highlight: false, shadeDepth: 0.05f);
            foreach (var dx in new[] { -0.36f, 0f, 0.36f })
            {
                // Toes form an arch over the sole: the middle one is 0.3 above its centre, the
                // outer ones 0.3 - 0.36 * 0.3, about 0.19.
                using var toe = ArtPaths.Circle(f + new Vector2(dx, 0.3f - MathF.Abs(dx) * 0.3f), 0.1f);
                ArtStyle.Shape(c, toe, Pad, highlight: false, shadeDepth: 0.03f);
            }
        }
        foreach (var side in LegWear.Sides)
        {
            // The two 0.15 arguments must match those in Shapes, or the painted arms would leave
            // the places reported there.
            var (s, e, h) = CostumeKit.Joints(Costume, side, 0.15f, 0.15f);
            // The sleeve ends at the wrist, and the mitten drawn after it covers that end; the
            // pink pad then goes on top of the mitten.
            var w = CostumeKit.Wrist(e, h, PawRadius);
            using var sleeve = CostumeKit.Sleeve(s, e, w, 0.66f, 0.55f);
            ArtStyle.Shape(c, sleeve, Fur, highlight: false, shadeDepth: 0.22f);
            CostumeKit.DrawMitten(c, side, h, e, PawRadius, Fur);
            using var pad = ArtPaths.Ellipse(h + new Vector2(0, -0.08f), 0.24f, 0.2f);
            ArtStyle.Shape(c, pad, Pad, highlight: false, shadeDepth: 0.05f);
        }
        // Follows the arms and legs to cover the shoulder ends and the trouser tops, and gives the
        // tummy its ground.
        using var torso = CostumeKit.Torso(0.3f);
        ArtStyle.Shape(c, torso, Fur, highlight: true);
        using var tummy = ArtPaths.Ellipse(new Vector2(0, 0.55f), 1.2f, 1.35f);
        ClothArt.Printed(c, tummy, Cream, c2 =>
        {
            // Runs about 0.15 inside the tummy's edge, so the stitches look like a seam along it.
            using var stitch = ArtPaths.Ellipse(new Vector2(0, 0.55f), 1.06f, 1.2f);
            ClothArt.Stitches(c2, stitch, Cream.Shade, 0.08f);
        }, highlight: true, shadeDepth: 0.2f);
        using var heart = ClothArt.Heart(new Vector2(0, 0.8f), 0.5f);
        ArtStyle.Shape(c, heart, Pad, highlight: false, shadeDepth: 0.05f);
        // Ends at y 2.0, just above the tummy's top at 0.55 + 1.35 = 1.9.
        using var zip = ArtPaths.Curve(new Vector2(0, 2.55f), new Vector2(0, 2.0f));
        ArtStyle.Detail(c, zip, Fur.Shade);
    }
}
