/*
 * Paints a full-body costume as a main piece with one child piece, the cape, sorted behind it.
 * Paint registers both with the category, giving each its own bounds and drawing callback. Area
 * measures the suit from the same kit shapes that Draw paints, so a change to a size or joint in
 * one belongs in the other too. Cape supplies a single outline for both measuring and drawing the
 * child.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Costume 28: a superhero suit, bright blue with a golden star on the chest, a yellow belt, red gloves and boots; child 0
/// is its red cape, behind the whole figure.
/// </summary>
[ArtVariant("pants_dresses", 28)]
internal sealed class SuperheroSuit : VariantPainter
{
    private static readonly ArtFill Suit = ArtFill.Of("#3f7fe0");
    private static readonly ArtFill Red = ArtFill.Of("#e8464b");
    private static readonly ArtFill Gold = ArtFill.Of("#ffcf3d");
    /// <summary>
    /// Equals the id in the attribute. Area and Draw both pass it to Joints, so the arms are
    /// measured and painted from the same pose.
    /// </summary>
    private const int Costume = 28;
    private const float GloveRadius = 0.5f;

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        var suit = category.Drawn(id, Area(), Draw);
        // Needed here only for its bounds and disposed when Paint returns, which is why DrawCape
        // builds its own path.
        using var cape = Cape();
        var back = category.Child(id, "cape", ArtPaths.Bounds(cape), DrawCape, SortingScheme.BackPiece);
        return suit with { Children = [back] };
    }

    /// <summary>
    /// Returns the bounds of everything in the suit piece. The cape is left out because the child
    /// carries its own bounds.
    /// </summary>
    private static RectF Area()
    {
        using var torso = CostumeKit.Torso(0.08f);
        using var legs = LegWear.Trousers(1f, 0.06f, seatGrow: 0.06f);
        using var boots = Footwear.Bounds(0.62f);
        using var big = ArtPaths.Inflated(boots, 0.06f);
        var parts = new List<SKPath> { torso, legs, big };
        foreach (var side in LegWear.Sides)
        {
            var (s, e, h) = CostumeKit.Joints(Costume, side, 0.05f);
            parts.Add(CostumeKit.Sleeve(s, e, h, 0.52f, 0.42f));
            // Leaves 0.15 around the glove radius, a circle of 0.65 about the hand, as room for
            // the mitten's shape and outline.
            parts.Add(ArtPaths.Circle(h, GloveRadius + 0.15f));
        }
        var area = ArtPaths.Bounds([.. parts]);
        // The first three paths are released by their using declarations; only the sleeves and
        // glove circles added in the loop need disposing by hand. A further using path put in the
        // list would mean raising the 3.
        foreach (var p in parts.Skip(3)) p.Dispose();
        return area;
    }

    /// <summary>
    /// Ten points, symmetrical about x = 0: the right edge runs down to the corner at (2.95,
    /// -2.35), and the hem rises to -2.0 and dips to -2.4 at the centre.
    /// </summary>
    private static SKPath Cape() => ArtPaths.Blob(
        new Vector2(0, 2.75f), new Vector2(1.5f, 2.45f), new Vector2(2.55f, 0.2f), new Vector2(2.95f, -2.35f), new Vector2(1.6f, -2.0f),
        new Vector2(0, -2.4f), new Vector2(-1.6f, -2.0f), new Vector2(-2.95f, -2.35f), new Vector2(-2.55f, 0.2f), new Vector2(-1.5f, 2.45f));

    private static void DrawCape(SKCanvas c)
    {
        using var cape = Cape();
        ArtStyle.Shape(c, cape, Red, highlight: false, shadeDepth: 0.35f);
        c.Save();
        // Keeps the fold strokes inside the wavy hem; Restore then lifts the clip.
        c.ClipPath(cape, SKClipOperation.Intersect, true);
        foreach (var x in new[] { -2.1f, 2.1f })
        {
            // Scaling x makes the folds spread downwards: for 2.1 the line runs from 1.155 through
            // 1.995 to 2.31, and -2.1 mirrors it.
            using var fold = ArtPaths.Curve(new Vector2(x * 0.55f, 1.5f), new Vector2(x * 0.95f, -1.2f), new Vector2(x * 1.1f, -2.2f));
            ArtStyle.Detail(c, fold, Red.Shade);
        }
        c.Restore();
    }

    private static void Draw(SKCanvas c)
    {
        using var legs = LegWear.Trousers(1f, 0.06f, seatGrow: 0.06f);
        ArtStyle.Shape(c, legs, Suit, highlight: false);
        foreach (var side in LegWear.Sides)
        {
            Footwear.Boot(c, side, Red, 0.62f, ArtFill.Of("#a8323a"), flare: 0.08f);
        }
        foreach (var side in LegWear.Sides)
        {
            var (s, e, h) = CostumeKit.Joints(Costume, side, 0.05f);
            // The sleeve stops at the wrist, not at the hand, so that the gauntlet and mitten
            // painted after it cover its end.
            var w = CostumeKit.Wrist(e, h, GloveRadius);
            using var sleeve = CostumeKit.Sleeve(s, e, w, 0.52f, 0.42f);
            ArtStyle.Shape(c, sleeve, Suit, highlight: false, shadeDepth: 0.2f);
            // Flared gauntlet cuffs.
            var back = Vector2.Normalize(e - w);
            using var gauntlet = ArtPaths.Limb(w + back * 0.42f, w, 0.47f, 0.38f);
            ArtStyle.Shape(c, gauntlet, Red, highlight: false, shadeDepth: 0.1f);
            CostumeKit.DrawMitten(c, side, h, e, GloveRadius, Red);
        }
        // Painted after legs and arms so that the torso covers the tops of both.
        using var torso = CostumeKit.Torso(0.08f);
        ArtStyle.Shape(c, torso, Suit, highlight: true);
        using var trunks = FigureShapes.TorsoBand(0.1f, TorsoBottomY - 0.4f, 0.1f);
        using var seat = LegWear.Seat(0.1f, 0.1f);
        // Cuts the seat shape to the torso band, leaving trunks that end where the two overlap.
        using var briefs = ArtPaths.Intersect(seat, trunks);
        ArtStyle.Shape(c, briefs, Red, highlight: false, shadeDepth: 0.1f);
        using var belt = FigureShapes.TorsoBand(0.42f, 0.08f, 0.11f);
        ArtStyle.Shape(c, belt, Gold, highlight: false, shadeDepth: 0.06f);
        using var buckle = ArtPaths.Circle(new Vector2(0, 0.25f), 0.24f);
        ArtStyle.Shape(c, buckle, Gold, highlight: true, shadeDepth: 0.05f);
        using var bolt = ArtPaths.Polygon(new Vector2(0.05f, 0.42f), new Vector2(-0.1f, 0.22f), new Vector2(0.02f, 0.22f), new Vector2(-0.05f, 0.06f), new Vector2(0.11f, 0.28f), new Vector2(-0.01f, 0.28f));
        ArtStyle.Fill(c, bolt, Red.Base);
        using var shield = ArtPaths.Blob(new Vector2(0, 0.72f), new Vector2(0.72f, 1.3f), new Vector2(0.68f, 1.95f), new Vector2(0, 2.02f), new Vector2(-0.68f, 1.95f), new Vector2(-0.72f, 1.3f));
        ArtStyle.Shape(c, shield, Gold, highlight: false, shadeDepth: 0.08f);
        using var star = ClothArt.Star(new Vector2(0, 1.42f), 0.48f, 0.22f);
        ArtStyle.Shape(c, star, Red, highlight: false, shadeDepth: 0.05f);
        // The cape's clasps at the shoulders.
        foreach (var o in new[] { -1f, 1f })
        {
            using var clasp = ArtPaths.Circle(new Vector2(o * 0.95f, 2.5f), 0.17f);
            ArtStyle.Shape(c, clasp, Gold, highlight: true, shadeDepth: 0.04f);
        }
    }
}
