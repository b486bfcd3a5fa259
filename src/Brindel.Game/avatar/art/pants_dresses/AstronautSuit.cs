/*
 * Builds a costume of three pieces: Paint pairs each drawing method with the area it needs and
 * hangs the pack and helmet as children on the suit. Area repeats the main parts of Draw to
 * measure them, so a suit part that grows or moves in Draw may need the same change there. Draw
 * works from back to front: boots, legs, arms, torso, then the gear on the chest. The arms follow
 * the joints that CostumeKit returns for this costume, whereas the gear, pack and helmet use fixed
 * coordinates with y growing upward.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Costume 27: a puffy white space suit with a chest panel, an orange belt, a star patch, grey gloves and moon boots.
/// Child 0 is its life-support pack behind the body; child 1 the glass bubble helmet, on the hats layer, which the rig
/// hides over big hair, hats and extra 7.
/// </summary>
[ArtVariant("pants_dresses", 27)]
internal sealed class AstronautSuit : VariantPainter
{
    private static readonly ArtFill Suit = ArtFill.Of("#f3f0ea");
    private static readonly ArtFill Trim = ArtFill.Of("#f39a3c");
    private static readonly ArtFill Gear = ArtFill.Of("#a9b9cc");
    private static readonly ArtFill Panel = ArtFill.Of("#5c6b80");
    /// <summary>
    /// Passed to CostumeKit.Joints in both Area and Draw, so that the measured arms and the painted
    /// arms start from the same joints.
    /// </summary>
    private const int Costume = 27;
    private const float GloveRadius = 0.56f;

    /// <summary>
    /// The helmet's bubble: round the head, ears included, with room for every hair the rig leaves it on
    /// (<see cref="HairShapes.Room"/>) and clear glass between that hair and the tinted rim.
    /// </summary>
    public static readonly Vector2 HelmetCentre = new(0, 5.8f);

    /// <summary>
    /// Around HelmetCentre this reaches from x -3.98 to 3.98 and up to y 9.78. The area, bubble,
    /// rim and shines are derived from it, but the neck ring has its own measures below.
    /// </summary>
    public const float HelmetRadius = 3.98f;

    /// <summary>How deep the tinted glass at the bubble's rim reaches in.</summary>
    public const float RimDepth = 0.23f;

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        var suit = category.Drawn(id, Area(), Draw);
        // The order of the children is part of the contract: the pack is child 0 and the helmet
        // child 1, and the rig hides the helmet under that number. The helmet is created on the
        // base order and then copied with the hats layer set.
        var pack = category.Child(id, "pack", PackArea(), DrawPack, SortingScheme.BackPiece);
        var helmet = category.Child(id, "helmet", HelmetArea(), DrawHelmet, SortingScheme.LayerBase) with { SortingLayer = SortingScheme.HatsLayer };
        return suit with { Children = [pack, helmet] };
    }

    private static RectF Area()
    {
        using var torso = CostumeKit.Torso(0.24f);
        using var legs = Legs();
        using var boots = Footwear.Bounds(0.74f);
        // The same 0.1 by which Draw swells the shoes, so the thicker boots stay within the
        // measured area.
        using var boot = ArtPaths.Inflated(boots, 0.1f);
        var parts = new List<SKPath> { torso, legs, boot };
        foreach (var side in LegWear.Sides)
        {
            var (s, e, h) = CostumeKit.Joints(Costume, side);
            // Measured right to the hand joint, while Draw ends the sleeve at the wrist and lets
            // cuff and glove cover the rest. The circle below allows 0.1 beyond the glove's
            // radius.
            parts.Add(CostumeKit.Sleeve(s, e, h, 0.62f, 0.5f));
            parts.Add(ArtPaths.Circle(h, GloveRadius + 0.1f));
        }
        var area = ArtPaths.Bounds([.. parts]);
        // The first three parts belong to the using declarations above, so only the sleeves and
        // hand circles added in the loop are disposed here. If another using path is put at the
        // head of the list, the 3 must grow with it, or that path is disposed twice.
        foreach (var p in parts.Skip(3)) p.Dispose();
        return area;
    }

    private static SKPath Legs() => LegWear.Trousers(0.86f, 0.24f, seatGrow: 0.2f);

    private static void Draw(SKCanvas c)
    {
        // Boots go first so that the trouser legs, painted next, fall over their shafts.
        foreach (var side in LegWear.Sides)
        {
            using var boot = Footwear.Shaft(side, 0.74f, 0.22f, 0.04f);
            using var shoe = FigureShapes.Shoe(side);
            using var big = ArtPaths.Inflated(shoe, 0.1f);
            // Joining shaft and swollen shoe before painting gives the boot one outline, with no
            // line across the ankle.
            using var whole = ArtPaths.Union(boot, big);
            ArtStyle.Shape(c, whole, Gear, highlight: true, shadeDepth: 0.18f);
            using var sole = ArtPaths.RoundRect(new Vector2(Foot(side).X - 0.95f, GroundY - 0.1f), new Vector2(1.9f, 0.24f), 0.1f);
            ArtStyle.Shape(c, sole, Panel, highlight: false, shadeDepth: 0.06f);
        }
        using var legs = Legs();
        ArtStyle.Shape(c, legs, Suit, highlight: false);
        c.Save();
        // Confines the knee rings to the trousers, so their ends stop at the cloth's edge.
        c.ClipPath(legs, SKClipOperation.Intersect, true);
        foreach (var side in LegWear.Sides)
            foreach (var t in new[] { 0.48f, 0.56f })
            {
                using var ring = LegWear.Across(side, t, 0.3f, 0.06f);
                ArtStyle.Detail(c, ring, Suit.Shade);
            }
        c.Restore();
        foreach (var side in LegWear.Sides)
        {
            var (s, e, h) = CostumeKit.Joints(Costume, side);
            // The sleeve stops at this point short of the hand, where the cuff is centred and the
            // glove begins.
            var w = CostumeKit.Wrist(e, h, GloveRadius);
            using var sleeve = CostumeKit.Sleeve(s, e, w, 0.62f, 0.5f);
            ArtStyle.Shape(c, sleeve, Suit, highlight: false, shadeDepth: 0.22f);
            c.Save();
            c.ClipPath(sleeve, SKClipOperation.Intersect, true);
            // d points from shoulder to elbow and n is d turned a quarter: an arm hanging straight
            // down has d (0, -1) and n (1, 0). The joints must not coincide, since normalising a
            // zero vector gives NaN and the stripe would have no valid position.
            var d = Vector2.Normalize(e - s);
            var n = new Vector2(-d.Y, d.X);
            foreach (var k in new[] { -0.12f, 0.12f })
            {
                var at = e + Vector2.Normalize(w - e) * k;
                var dd = Vector2.Normalize(w - e);
                var nn = new Vector2(-dd.Y, dd.X);
                using var fold = ArtPaths.Curve(at - nn * 0.7f, at + dd * 0.06f, at + nn * 0.7f);
                ArtStyle.Detail(c, fold, Suit.Shade);
            }
            // A band across the upper arm, 0.55 from the shoulder. It is 1.6 long and also relies
            // on the clip to end at the sleeve's edges.
            using var stripe = ArtPaths.Limb(s + d * 0.55f - n * 0.8f, s + d * 0.55f + n * 0.8f, 0.1f, 0.1f);
            ArtStyle.Fill(c, stripe, Trim.Base);
            c.Restore();
            // Painted after the clip is lifted, because the cuff is a whole circle around the
            // sleeve's end. The glove then goes over it, leaving only part of the cuff to be seen.
            using var cuff = ArtPaths.Circle(w, 0.48f);
            ArtStyle.Shape(c, cuff, Trim, highlight: false, shadeDepth: 0.1f);
            CostumeKit.DrawMitten(c, side, h, e, GloveRadius, Gear);
        }
        // The torso follows the arms and legs so that it covers the shoulder ends and the top of
        // the trousers.
        using var torso = CostumeKit.Torso(0.24f);
        ArtStyle.Shape(c, torso, Suit, highlight: true);
        // Spans y 2.35 to 2.97, nearly the same height as the helmet's neck ring, which is wider.
        // It closes the suit at the neck when the rig hides the helmet.
        using var collar = ArtPaths.RoundRect(new Vector2(-1.2f, 2.35f), new Vector2(2.4f, 0.62f), 0.3f);
        ArtStyle.Shape(c, collar, Gear, highlight: false, shadeDepth: 0.12f);
        using var belt = FigureShapes.TorsoBand(0.42f, 0.08f, 0.26f);
        ArtStyle.Shape(c, belt, Trim, highlight: false, shadeDepth: 0.08f);
        // Its height runs from 0.08 to 0.42, the same two values the belt is built from, so both
        // have to change together.
        using var buckle = ArtPaths.RoundRect(new Vector2(-0.24f, 0.08f), new Vector2(0.48f, 0.34f), 0.08f);
        ArtStyle.Shape(c, buckle, Gear, highlight: false, shadeDepth: 0.04f);
        // Spans x -0.78 to 0.42 and y 0.75 to 1.7. The screen, wave and knobs have coordinates of
        // their own that fall inside it, so nothing is clipped and they must be moved along with
        // the panel.
        using var panel = ArtPaths.RoundRect(new Vector2(-0.78f, 0.75f), new Vector2(1.2f, 0.95f), 0.16f);
        ArtStyle.Shape(c, panel, Panel, highlight: false, shadeDepth: 0.1f);
        using var screen = ArtPaths.RoundRect(new Vector2(-0.64f, 1.2f), new Vector2(0.92f, 0.36f), 0.08f);
        ArtStyle.Shape(c, screen, ArtFill.Of("#7fe0c8"), highlight: false, shadeDepth: 0.04f);
        using var wave = ArtPaths.Curve(new Vector2(-0.54f, 1.38f), new Vector2(-0.36f, 1.48f), new Vector2(-0.18f, 1.3f), new Vector2(0, 1.46f), new Vector2(0.18f, 1.36f));
        ArtStyle.Stroke(c, wave, 0.04f, new SKColor(0x2f, 0x6a, 0x5a));
        var knobs = new[] { ("#ef5b5b", -0.5f), ("#ffd34d", -0.18f), ("#6cc85a", 0.14f) };
        foreach (var (hex, x) in knobs)
        {
            using var knob = ArtPaths.Circle(new Vector2(x, 0.97f), 0.11f);
            ArtStyle.Shape(c, knob, ArtFill.Of(hex), highlight: true, shadeDepth: 0.04f);
        }
        var patch = new Vector2(0.95f, 1.45f);
        using var disc = ArtPaths.Circle(patch, 0.3f);
        ArtStyle.Shape(c, disc, ArtFill.Of("#3f6fd1"), highlight: false, shadeDepth: 0.06f);
        using var star = ClothArt.Star(patch, 0.2f, 0.09f);
        ArtStyle.Fill(c, star, ArtStyle.White);
        // The ring's half-width of 0.26 keeps it inside the 0.3 disc, and it passes in front of
        // the star.
        using var orbit = ArtPaths.Ellipse(patch, 0.26f, 0.09f);
        ArtStyle.Stroke(c, orbit, 0.035f, new SKColor(0xf3, 0x9a, 0x3c));
    }

    private static RectF PackArea() => new(-2.15f, 0.5f, 4.3f, 2.95f);

    private static void DrawPack(SKCanvas c)
    {
        var a = PackArea();
        // The pack fills its area exactly, so the tanks and lights have to stay inside these
        // bounds.
        using var pack = ArtPaths.RoundRect(a.Min, new Vector2(a.Width, a.Height), 0.55f);
        ArtStyle.Shape(c, pack, Gear, highlight: true, shadeDepth: 0.2f);
        foreach (var o in new[] { -1f, 1f })
        {
            // RoundRect takes the lower left corner, so mirrored tanks need different values: 1.45
            // to 1.95 on one side and -1.95 to -1.45 on the other. Both are centred on 1.7 from
            // the middle, where the lights sit.
            using var tank = ArtPaths.RoundRect(new Vector2(o > 0 ? 1.45f : -1.95f, 1.0f), new Vector2(0.5f, 2.2f), 0.25f);
            ArtStyle.Shape(c, tank, Suit, highlight: true, shadeDepth: 0.1f);
            using var light = ArtPaths.Circle(new Vector2(o * 1.7f, 3.0f), 0.1f);
            ArtStyle.Shape(c, light, ArtFill.Of(o > 0 ? "#6cc85a" : "#ef5b5b"), highlight: false, shadeDepth: 0.02f);
        }
    }

    /// <summary>
    /// Runs from the bottom of the neck ring, 2.95 - 0.62 = 2.33, to the top of the bubble at 9.78,
    /// a height of 7.45.
    /// </summary>
    private static RectF HelmetArea() => new(HelmetCentre.X - HelmetRadius, RingTop - 0.62f, 2 * HelmetRadius, HelmetCentre.Y + HelmetRadius - RingTop + 0.62f);

    /// <summary>Where the glass meets the neck ring.</summary>
    private const float RingTop = 2.95f, RingHalfWidth = 2.05f;

    private static SKPath Bubble()
    {
        using var round = ArtPaths.Circle(HelmetCentre, HelmetRadius);
        // Cuts the circle off at y 2.65, which is 0.3 below RingTop, so the glass runs down behind
        // the ring instead of ending at its upper edge. The rectangle is larger than the circle on
        // the other three sides and trims nothing there.
        using var keep = ArtPaths.RoundRect(new Vector2(-5, RingTop - 0.3f), new Vector2(10, 10), 0);
        return ArtPaths.Intersect(round, keep);
    }

    private static void DrawHelmet(SKCanvas c)
    {
        using var bubble = Bubble();
        // Glass: a faint blue sheen over the face, darker at the rim, and two bright shines.
        ArtStyle.Fill(c, bubble, new SKColor(0xc8, 0xe6, 0xff, 0x26));
        c.Save();
        c.ClipPath(bubble, SKClipOperation.Intersect, true);
        // The stroke is 2 * (0.23 - 0.06) = 0.34 wide on a circle of radius 3.92, so its inner
        // edge before blurring is at 3.75, exactly RimDepth inside the glass. The outer part would
        // pass the bubble, and the clip removes it.
        using var rim = new SKPaint
        {
            IsAntialias = true, Color = new SKColor(0x9c, 0xc8, 0xf0, 0x70), Style = SKPaintStyle.Stroke, StrokeWidth = 2 * (RimDepth - 0.06f),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.08f),
        };
        c.DrawCircle(HelmetCentre.X, HelmetCentre.Y, HelmetRadius - 0.06f, rim);
        c.Restore();
        using var shine = ArtPaths.Arc(HelmetCentre, HelmetRadius - 0.42f, HelmetRadius - 0.42f, 120, 55);
        ArtStyle.Stroke(c, shine, 0.2f, SKColors.White.WithAlpha(0xd0));
        // Lies on the same radius as the long shine and ends at 108 degrees, 12 short of where
        // that one starts, so the two read as one broken highlight.
        using var dot = ArtPaths.Arc(HelmetCentre, HelmetRadius - 0.42f, HelmetRadius - 0.42f, 101, 7);
        ArtStyle.Stroke(c, dot, 0.2f, SKColors.White.WithAlpha(0xd0));
        using var glint = ArtPaths.Arc(HelmetCentre, HelmetRadius - 0.35f, HelmetRadius - 0.35f, -20, 22);
        ArtStyle.Stroke(c, glint, 0.12f, SKColors.White.WithAlpha(0x90));
        ArtStyle.Stroke(c, bubble, ArtStyle.OutlineWidth, ArtStyle.Outline.WithAlpha(0xb0));
        // Painted after the glass and its outline, so that the ring lies in front of the bubble's
        // lower end.
        using var ring = ArtPaths.RoundRect(new Vector2(-RingHalfWidth, RingTop - 0.62f), new Vector2(2 * RingHalfWidth, 0.62f), 0.3f);
        ArtStyle.Shape(c, ring, Gear, highlight: true, shadeDepth: 0.14f);
        using var band = ArtPaths.Curve(new Vector2(-RingHalfWidth + 0.15f, RingTop - 0.32f), new Vector2(RingHalfWidth - 0.15f, RingTop - 0.32f));
        ArtStyle.Detail(c, band, Gear.Shade);
    }
}
