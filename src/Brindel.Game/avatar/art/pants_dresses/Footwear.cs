using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The shoes the pants, dresses and costumes come with, drawn over the bare feet: sneakers, high-tops, boots, low shoes
/// with a strap or a bow, sandals, flip-flops, slippers. Low shoes leave the top of the foot bare, so the skin shows there.
/// </summary>
internal static class Footwear
{
    public static readonly ArtFill WhiteSole = ArtFill.Of(ArtStyle.White);

    /// <summary>Every shoe's outline, for the area a variant paints in (boots add their shafts).</summary>
    public static SKPath Bounds(float shaftFrom = 1)
    {
        using var r = FigureShapes.Shoe(FigureSide.Right);
        using var l = FigureShapes.Shoe(FigureSide.Left);
        if (shaftFrom >= 1) return ArtPaths.Union(r, l);
        using var sr = Shaft(FigureSide.Right, shaftFrom);
        using var sl = Shaft(FigureSide.Left, shaftFrom);
        return ArtPaths.Union(r, l, sr, sl);
    }

    private static float Out(FigureSide side) => side == FigureSide.Right ? -1f : 1f;

    /// <summary>A point of the foot: <paramref name="x"/> forward (towards the toe, outward), <paramref name="y"/> a height.</summary>
    public static Vector2 At(FigureSide side, float x, float y) => new(Foot(side).X + Out(side) * x, y);

    /// <summary>A lace-up sneaker in <paramref name="upper"/> with a sole band and laces; <paramref name="toeCap"/> adds a white toe.</summary>
    public static void Sneaker(SKCanvas c, FigureSide side, ArtFill upper, ArtFill? sole = null, SKColor? laces = null, bool toeCap = false)
    {
        using var shoe = FigureShapes.Shoe(side);
        ArtStyle.Body(c, shoe, upper, highlight: true, shadeDepth: 0.16f);
        c.Save();
        c.ClipPath(shoe, SKClipOperation.Intersect, true);
        if (toeCap)
        {
            using var toe = ArtPaths.Ellipse(At(side, 0.72f, -3.3f), 0.42f, 0.36f);
            ArtStyle.Body(c, toe, WhiteSole, highlight: false, shadeDepth: 0.08f);
            ArtStyle.Detail(c, toe);
        }
        using var soleBand = FigureShapes.ShoeSole(side, 0.2f);
        ArtStyle.Body(c, soleBand, sole ?? WhiteSole, highlight: false, shadeDepth: 0.06f);
        using var line = ArtPaths.Curve(new Vector2(-10, GroundY + 0.2f), new Vector2(10, GroundY + 0.2f));
        ArtStyle.Detail(c, line);
        var f = Foot(side);
        var o = Out(side);
        using var lace = ArtPaths.Curve(new Vector2(f.X - o * 0.28f, -2.88f), new Vector2(f.X + o * 0.02f, -2.98f), new Vector2(f.X + o * 0.3f, -3.12f));
        ArtStyle.Stroke(c, lace, 0.1f, laces ?? ArtStyle.White);
        c.Restore();
        ArtStyle.Stroke(c, shoe, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }

    /// <summary>The tube of a boot or high-top from share <paramref name="from"/> of the leg down to the shoe.</summary>
    public static SKPath Shaft(FigureSide side, float from, float grow = 0.1f, float flare = 0)
    {
        var top = AlongLeg(side, from);
        var bottom = AlongLeg(side, 1) + new Vector2(0, -0.2f);
        using var tube = ArtPaths.Limb(top, bottom, LegRadius(from) + grow + flare, LegRadius(1) + grow);
        using var keep = ArtPaths.RoundRect(new Vector2(top.X - 3, -5), new Vector2(6, top.Y + 5), 0);
        using var cut = ArtPaths.Intersect(tube, keep);
        return LegWear.Soften(cut, 0.06f);
    }

    private static float LegRadius(float t) => LegWear.LegRadius(t);

    /// <summary>A boot whose shaft reaches share <paramref name="from"/> of the leg; a <paramref name="cuff"/> folds over its top.</summary>
    public static void Boot(SKCanvas c, FigureSide side, ArtFill fill, float from, ArtFill? sole = null, ArtFill? cuff = null, float flare = 0.03f)
    {
        using var shaft = Shaft(side, from, 0.1f, flare);
        using var shoe = FigureShapes.Shoe(side);
        using var whole = ArtPaths.Union(shaft, shoe);
        using var boot = ArtPaths.Rounded(whole, 0.12f);
        ArtStyle.Body(c, boot, fill, highlight: true, shadeDepth: 0.16f);
        c.Save();
        c.ClipPath(boot, SKClipOperation.Intersect, true);
        using var soleBand = FigureShapes.ShoeSole(side, 0.16f);
        ArtStyle.Body(c, soleBand, sole ?? ArtFill.Of("#6b4a3a"), highlight: false, shadeDepth: 0.05f);
        using var line = ArtPaths.Curve(new Vector2(-10, GroundY + 0.16f), new Vector2(10, GroundY + 0.16f));
        ArtStyle.Detail(c, line);
        c.Restore();
        ArtStyle.Stroke(c, boot, ArtStyle.OutlineWidth, ArtStyle.Outline);
        if (cuff is { } cf)
        {
            using var band = Shaft(side, from - 0.02f, 0.15f, flare + 0.02f);
            var h = AlongLeg(side, from).Y;
            using var keep = ArtPaths.RoundRect(new Vector2(-10, h - 0.32f), new Vector2(20, 1), 0);
            using var rim = ArtPaths.Intersect(band, keep);
            using var soft = LegWear.Soften(rim, 0.08f);
            ArtStyle.Shape(c, soft, cf, highlight: false, shadeDepth: 0.08f);
        }
    }

    /// <summary>
    /// A low shoe (a ballet flat, a T-bar or Mary Jane, a loafer): the front of the foot covered to <paramref name="topY"/>,
    /// with an optional strap over the instep and a bow on the toe.
    /// </summary>
    public static void LowShoe(SKCanvas c, FigureSide side, ArtFill fill, float topY = -3.08f, bool strap = false, ArtFill? bow = null, ArtFill? sole = null)
    {
        using var shoe = Low(side, topY);
        ArtStyle.Body(c, shoe, fill, highlight: true, shadeDepth: 0.12f);
        c.Save();
        c.ClipPath(shoe, SKClipOperation.Intersect, true);
        if (sole is { } s)
        {
            using var band = FigureShapes.ShoeSole(side, 0.1f);
            ArtStyle.Body(c, band, s, highlight: false, shadeDepth: 0.04f);
        }
        c.Restore();
        ArtStyle.Stroke(c, shoe, ArtStyle.OutlineWidth, ArtStyle.Outline);
        if (strap)
        {
            using var band = ArtPaths.Limb(At(side, -0.42f, topY + 0.02f), At(side, 0.28f, -2.9f), 0.07f, 0.07f);
            ArtStyle.Shape(c, band, fill, highlight: false, shadeDepth: 0.04f);
            using var buckle = ArtPaths.Circle(At(side, 0.22f, -2.92f), 0.06f);
            ArtStyle.Shape(c, buckle, ArtFill.Of("#ffd75e"), highlight: false, shadeDepth: 0.02f);
        }
        if (bow is { } b) Bow(c, At(side, 0.5f, topY + 0.02f), 0.16f, b);
    }

    /// <summary>The shoe's outline below a rounded top line at <paramref name="topY"/>: the opening curves down at the front.</summary>
    public static SKPath Low(FigureSide side, float topY)
    {
        using var shoe = FigureShapes.Shoe(side);
        using var keep = ArtPaths.Build(b =>
        {
            b.MoveTo(ArtPaths.P(At(side, -1.2f, topY + 0.06f)));
            b.CubicTo(ArtPaths.P(At(side, -0.3f, topY - 0.02f)), ArtPaths.P(At(side, 0.3f, topY - 0.1f)), ArtPaths.P(At(side, 1.2f, topY + 0.25f)));
            b.LineTo(ArtPaths.P(At(side, 1.2f, -5)));
            b.LineTo(ArtPaths.P(At(side, -1.2f, -5)));
            b.Close();
        });
        using var cut = ArtPaths.Intersect(shoe, keep);
        return LegWear.Soften(cut, 0.05f);
    }

    /// <summary>A sandal: a sole with two straps across the foot and one round the ankle.</summary>
    public static void Sandal(SKCanvas c, FigureSide side, ArtFill strap, ArtFill? sole = null)
    {
        using var s = FigureShapes.ShoeSole(side, 0.15f);
        ArtStyle.Shape(c, s, sole ?? ArtFill.Of("#c98a52"), highlight: false, shadeDepth: 0.05f);
        using var toes = ArtPaths.Limb(At(side, 0.15f, -3.42f), At(side, 0.62f, -3.02f), 0.08f, 0.08f);
        using var ankle = ArtPaths.Limb(At(side, -0.55f, -2.98f), At(side, 0.02f, -2.9f), 0.07f, 0.07f);
        using var back = ArtPaths.Limb(At(side, -0.45f, -3.42f), At(side, -0.32f, -2.95f), 0.07f, 0.07f);
        foreach (var p in new[] { back, ankle, toes }) ArtStyle.Shape(c, p, strap, highlight: false, shadeDepth: 0.04f);
    }

    /// <summary>A flip-flop: a thin sole and a Y of straps from between the toes.</summary>
    public static void FlipFlop(SKCanvas c, FigureSide side, ArtFill sole, ArtFill strap)
    {
        using var s = FigureShapes.ShoeSole(side, 0.11f);
        ArtStyle.Shape(c, s, sole, highlight: false, shadeDepth: 0.04f);
        var post = At(side, 0.5f, -3.3f);
        using var a = ArtPaths.Limb(post, At(side, -0.35f, -3.38f), 0.065f, 0.065f);
        using var b = ArtPaths.Limb(post, At(side, 0.2f, -3.0f), 0.065f, 0.065f);
        using var y = ArtPaths.Union(a, b);
        ArtStyle.Shape(c, y, strap, highlight: false, shadeDepth: 0.03f);
        using var flower = ArtPaths.Circle(post, 0.09f);
        ArtStyle.Shape(c, flower, ArtFill.Of("#ffe066"), highlight: false, shadeDepth: 0.03f);
    }

    /// <summary>What <see cref="BunnySlipper"/> covers: the puffed shoe and the ears above it.</summary>
    public static SKPath BunnySlipperBounds(FigureSide side)
    {
        using var shoe = FigureShapes.Shoe(side);
        using var puff = ArtPaths.Inflated(shoe, 0.06f);
        using var ears = ArtPaths.Ellipse(At(side, 0.1f, -2.62f), 0.5f, 0.42f);
        return ArtPaths.Union(puff, ears);
    }

    /// <summary>A soft round slipper with two floppy ears and a pink nose on the toe.</summary>
    public static void BunnySlipper(SKCanvas c, FigureSide side, ArtFill fur, ArtFill inner)
    {
        foreach (var (dx, tilt) in new[] { (-0.05f, 14f), (0.25f, -8f) })
        {
            var baseAt = At(side, dx, -2.85f);
            using var ear = ArtPaths.Ellipse(Vector2.Zero, 0.13f, 0.32f);
            var m = SKMatrix.CreateRotationDegrees(Out(side) * tilt).PostConcat(SKMatrix.CreateTranslation(baseAt.X, baseAt.Y + 0.18f));
            using var placed = ArtPaths.Transformed(ear, m);
            ArtStyle.Shape(c, placed, fur, highlight: false, shadeDepth: 0.05f);
            using var pink = ArtPaths.Ellipse(Vector2.Zero, 0.06f, 0.2f);
            using var pinkPlaced = ArtPaths.Transformed(pink, m);
            ArtStyle.Fill(c, pinkPlaced, inner.Base);
        }
        using var shoe = FigureShapes.Shoe(side);
        using var puff = ArtPaths.Inflated(shoe, 0.05f);
        ArtStyle.Shape(c, puff, fur, highlight: true, shadeDepth: 0.16f);
        foreach (var dx in new[] { 0.25f, 0.55f })
        {
            using var eye = ArtPaths.Circle(At(side, dx, -3.02f), 0.045f);
            ArtStyle.Fill(c, eye, ArtStyle.Outline);
        }
        using var nose = ArtPaths.Ellipse(At(side, 0.75f, -3.15f), 0.07f, 0.05f);
        ArtStyle.Fill(c, nose, inner.Base);
    }

    /// <summary>A little two-loop bow at <paramref name="at"/>, <paramref name="size"/> across each loop.</summary>
    public static void Bow(SKCanvas c, Vector2 at, float size, ArtFill fill)
    {
        using var left = ArtPaths.Blob(at, at + new Vector2(-size, size * 0.6f), at + new Vector2(-size * 1.05f, -size * 0.5f));
        using var right = ArtPaths.Blob(at, at + new Vector2(size, size * 0.6f), at + new Vector2(size * 1.05f, -size * 0.5f));
        using var knot = ArtPaths.Circle(at, size * 0.3f);
        ArtStyle.Shape(c, left, fill, highlight: false, shadeDepth: size * 0.3f);
        ArtStyle.Shape(c, right, fill, highlight: false, shadeDepth: size * 0.3f);
        ArtStyle.Shape(c, knot, fill, highlight: false, shadeDepth: size * 0.1f);
    }
}
