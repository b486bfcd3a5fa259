using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// What the eye variants share: the piece tree (the variant's own sprite, then the tinted iris as child 0, the blink of
/// eyes 5 and 15 as child 1, shines and brows), and the strokes they are drawn with (whites, tinted irises with dark
/// pupils, shines, lash lines, brows, little sparkles), each once per eye where both eyes are alike. The shapes of the
/// whites are in <see cref="OvalEyes"/>, <see cref="AlmondEyes"/> and <see cref="LiddedWhite"/>.
/// </summary>
internal static class EyeArt
{
    public static readonly FigureSide[] Sides = [FigureSide.Right, FigureSide.Left];

    /// <summary>Towards the outer corner of the eye on <paramref name="side"/>: −1 for the figure's right eye (on the viewer's left).</summary>
    public static float Out(FigureSide side) => side == FigureSide.Right ? -1f : 1f;

    /// <summary><paramref name="from"/> moved by <paramref name="by"/> on the eye on <paramref name="side"/>, its x counted towards the outer corner.</summary>
    public static Vector2 Outward(FigureSide side, Vector2 from, Vector2 by) => from + new Vector2(Out(side) * by.X, by.Y);

    public static readonly ArtFill WhiteFill = ArtFill.Of(ArtStyle.White);

    /// <summary>The pupil inside a tinted iris: dark enough to stay dark under any eye colour.</summary>
    public static readonly SKColor Pupil = ArtStyle.Grey(0.1f);

    /// <summary>The lid's shadow on the top of an iris.</summary>
    public static readonly SKColor IrisLid = ArtStyle.Grey(ArtStyle.TintShade - 0.12f);

    /// <summary>The lit lower part of a glossy iris.</summary>
    public static readonly SKColor IrisGlow = ArtStyle.Grey(ArtStyle.TintHighlight);

    /// <summary>Lines that take the eye colour (closed eyes, winks): dark, so black eyes stay black and a colour still shows.</summary>
    public static readonly SKColor TintedLine = ArtStyle.Grey(0.32f);

    /// <summary>
    /// A faint light edge drawn under a line that takes the eye colour (in the variant's own sprite), so closed and
    /// winking eyes keep their shape on the darkest skins without showing on fair ones.
    /// </summary>
    public static void LineHalo(SKCanvas c, SKPath line, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = ArtStyle.White.WithAlpha(0x46), Style = SKPaintStyle.Stroke, StrokeWidth = width + 0.08f,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.02f),
        };
        c.DrawPath(line, paint);
    }

    /// <summary>The <see cref="LineHalo"/> under each eye's <paramref name="line"/>.</summary>
    public static void Halos(SKCanvas c, Func<FigureSide, SKPath> line, float width)
    {
        foreach (var side in Sides)
        {
            using var l = line(side);
            LineHalo(c, l, width);
        }
    }

    public const float LashWidth = ArtStyle.OutlineWidth * 1.7f;
    public const float BrowWidth = ArtStyle.DetailWidth * 1.5f;

    /// <summary>The ink of brows: the outline colour, a little softened.</summary>
    public static readonly SKColor BrowInk = ArtStyle.Outline.WithAlpha(0xd0);

    /// <summary>The box round both eyes: each eye centre (at ±<paramref name="eyeX"/>) ± <paramref name="halfWidth"/>, from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public static RectF Across(float halfWidth, float bottom, float top, float eyeX = 1.25f) =>
        new(-eyeX - halfWidth, bottom, 2 * (eyeX + halfWidth), top - bottom);

    /// <summary>Eye <paramref name="id"/>: its own sprite drawn by <paramref name="draw"/>, and its children in order (the iris first).</summary>
    public static ArtPiece Tree(ArtCategory category, int id, RectF area, Action<SKCanvas> draw, params ArtPiece[] children) =>
        category.Drawn(id, area, draw) with { Children = children };

    /// <summary>Child 0: the part the eye colour tints.</summary>
    public static ArtPiece Iris(ArtCategory category, int id, RectF area, Action<SKCanvas> draw) =>
        category.Child(id, "iris", area, draw, SortingScheme.Iris) with { TakesTint = true };

    /// <summary>Shines and glints over the iris, in their own colours.</summary>
    public static ArtPiece Shine(ArtCategory category, int id, RectF area, Action<SKCanvas> draw) =>
        category.Child(id, "shine", area, draw, SortingScheme.EyeShine);

    /// <summary>Brows, which stay through a blink, so they do not obey the eyes' mask.</summary>
    public static ArtPiece Brows(ArtCategory category, int id, RectF area, Action<SKCanvas> draw) =>
        category.Child(id, "brows", area, draw, SortingScheme.Eyes) with { MaskInteraction = MaskInteraction.None };

    /// <summary>
    /// Child 1 of eyes 5 and 15: an inactive piece whose sprite the rig gives the blink overlay, which it places at
    /// <paramref name="overlayAt"/> under the root; so the sprite is drawn for that place, in figure units.
    /// </summary>
    public static ArtPiece OwnBlink(ArtCategory category, int id, Vector3 overlayAt, RectF area, Action<SKCanvas> draw)
    {
        var inVariant = overlayAt - new Vector3(category.Frame.Place(category.RestPosition(id)).Origin, 0);
        return category.Child(id, "blink", area, draw, SortingScheme.Blink, inVariant) with { TakesTint = true, Active = false };
    }

    /// <summary>The ink of closed lids: the rig tints the overlay black, so only the shape counts.</summary>
    public static readonly SKColor LidInk = ArtStyle.Grey(0.1f);

    public static void PaintWhite(SKCanvas c, SKPath white) => ArtStyle.Shape(c, white, WhiteFill, highlight: false, shadeDepth: 0.12f);

    /// <summary>Each eye's white (from <paramref name="white"/>), then what <paramref name="then"/> draws on that eye.</summary>
    public static void Whites(SKCanvas c, Func<FigureSide, SKPath> white, Action<FigureSide> then)
    {
        foreach (var side in Sides)
        {
            using (var w = white(side)) PaintWhite(c, w);
            then(side);
        }
    }

    /// <summary>
    /// A round white cut flat by a heavy upper lid at <paramref name="lidY"/>: the lid rises a little in the middle and
    /// dips by <paramref name="dip"/> at <paramref name="reach"/> either side, past the white.
    /// </summary>
    public static SKPath LiddedWhite(Vector2 eye, float rx, float ry, float lidY, float reach, float dip)
    {
        using var round = ArtPaths.Ellipse(eye, rx, ry);
        using var below = ArtPaths.Blob(
            new Vector2(eye.X - reach, lidY - dip), new Vector2(eye.X, lidY + 0.02f), new Vector2(eye.X + reach, lidY - dip),
            new Vector2(eye.X + reach, 4f), new Vector2(eye.X - reach, 4f));
        return ArtPaths.Intersect(round, below);
    }

    /// <summary>A curve across the eye at <paramref name="x"/>: its ends <paramref name="halfWidth"/> either side at <paramref name="endY"/>, its middle at <paramref name="middleY"/>.</summary>
    public static SKPath Sweep(float x, float halfWidth, float endY, float middleY) =>
        ArtPaths.Curve(new Vector2(x - halfWidth, endY), new Vector2(x, middleY), new Vector2(x + halfWidth, endY));

    /// <summary>A tinted shape (a dot, a heart, a sparkle) standing for the iris: shaded, with a tinted outline.</summary>
    public static void TintedShape(SKCanvas c, SKPath shape, float shadeDepth, float outlineWidth)
    {
        ArtStyle.Body(c, shape, ArtFill.Tinted, highlight: false, shadeDepth: shadeDepth);
        ArtStyle.Stroke(c, shape, outlineWidth, ArtStyle.TintedOutline);
    }

    /// <summary>
    /// A tinted iris (an oval of <paramref name="rx"/> by <paramref name="ry"/>) inside <paramref name="clip"/>, with the
    /// lid's shadow across its top, a dark pupil and a thin tinted rim; <paramref name="glow"/> lights its bottom.
    /// </summary>
    public static void Iris(SKCanvas c, SKPath? clip, Vector2 centre, float rx, float ry, float pupilRx, float pupilRy,
        bool glow = false, bool lid = true)
    {
        c.Save();
        if (clip != null) c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var iris = ArtPaths.Ellipse(centre, rx, ry);
        ArtStyle.Body(c, iris, ArtFill.Tinted, highlight: false, shadeDepth: MathF.Min(rx, ry) * 0.3f);
        c.Save();
        c.ClipPath(iris, SKClipOperation.Intersect, true);
        if (glow) ArtStyle.Spot(c, centre + new Vector2(0, -ry * 0.62f), rx * 0.7f, ry * 0.32f, 0, IrisGlow, soft: ry * 0.12f);
        if (lid)
        {
            using var top = ArtPaths.Ellipse(centre + new Vector2(0, ry * 1.25f), rx * 1.05f, ry * 1.05f);
            ArtStyle.Fill(c, top, IrisLid);
        }
        c.Restore();
        if (pupilRx > 0)
        {
            using var pupil = ArtPaths.Ellipse(centre + new Vector2(0, -0.01f), pupilRx, pupilRy);
            ArtStyle.Fill(c, pupil, Pupil);
        }
        ArtStyle.Stroke(c, iris, ArtStyle.DetailWidth * 0.8f, ArtStyle.TintedOutline);
        c.Restore();
    }

    /// <summary>An <see cref="Iris"/> in each eye, at <paramref name="centre"/> inside that eye's <paramref name="white"/>.</summary>
    public static void Irises(SKCanvas c, Func<FigureSide, SKPath> white, Func<FigureSide, Vector2> centre, float rx, float ry,
        float pupilRx, float pupilRy, bool glow = false)
    {
        foreach (var side in Sides)
        {
            using var w = white(side);
            Iris(c, w, centre(side), rx, ry, pupilRx, pupilRy, glow);
        }
    }

    /// <summary>The usual two shines of an iris of radius <paramref name="r"/>: a big one up on the viewer's left, a small one down on the right.</summary>
    public static void Shines(SKCanvas c, Vector2 centre, float r)
    {
        ArtStyle.Spot(c, centre + new Vector2(-r * 0.34f, r * 0.36f), r * 0.33f, r * 0.33f, 0, ArtStyle.White);
        ArtStyle.Spot(c, centre + new Vector2(r * 0.4f, -r * 0.4f), r * 0.15f, r * 0.15f, 0, ArtStyle.White.WithAlpha(0xe0));
    }

    /// <summary>The usual two <see cref="Shines(SKCanvas, Vector2, float)"/> on each eye, at <paramref name="centre"/>.</summary>
    public static void Shines(SKCanvas c, Func<FigureSide, Vector2> centre, float r)
    {
        foreach (var side in Sides) Shines(c, centre(side), r);
    }

    /// <summary>The <paramref name="spots"/> of shine on each eye, placed from <paramref name="centre"/>.</summary>
    public static void ShineSpots(SKCanvas c, Func<FigureSide, Vector2> centre, params ShineSpot[] spots)
    {
        foreach (var side in Sides)
        {
            var at = centre(side);
            foreach (var spot in spots) spot.Paint(c, at);
        }
    }

    /// <summary>A small white four-pointed glint.</summary>
    public static void Glint(SKCanvas c, Vector2 centre, float r)
    {
        using var glint = Sparkle(centre, r);
        ArtStyle.Fill(c, glint, ArtStyle.White);
    }

    /// <summary>A brow through three points.</summary>
    public static void Brow(SKCanvas c, Vector2 inner, Vector2 middle, Vector2 outer, float width = BrowWidth)
    {
        using var brow = ArtPaths.Curve(inner, middle, outer);
        ArtStyle.Stroke(c, brow, width, BrowInk);
    }

    /// <summary>
    /// A brow over each eye, mirrored: each point's x is counted from the eye's centre towards its outer corner, its y is
    /// the height on the face.
    /// </summary>
    public static void BothBrows(SKCanvas c, Vector2 inner, Vector2 middle, Vector2 outer, float width = BrowWidth)
    {
        foreach (var side in Sides)
        {
            var x = Eye(side).X;
            var o = Out(side);
            Brow(c, new Vector2(x + o * inner.X, inner.Y), new Vector2(x + o * middle.X, middle.Y), new Vector2(x + o * outer.X, outer.Y), width);
        }
    }

    /// <summary>The plain brows of the default eyes, raised by <paramref name="lift"/>.</summary>
    public static void PlainBrows(SKCanvas c, float lift = 0) =>
        BothBrows(c, new Vector2(-0.3f, BrowY - 0.02f + lift), new Vector2(0.02f, BrowY + 0.07f + lift), new Vector2(0.32f, BrowY + 0.01f + lift));

    /// <summary>A line in the lash weight.</summary>
    public static void Lash(SKCanvas c, SKPath path, float scale = 1f) => ArtStyle.Stroke(c, path, LashWidth * scale, ArtStyle.Outline);

    /// <summary>A short lash flicking out of <paramref name="from"/> towards <paramref name="direction"/> (curling up at its tip).</summary>
    public static void Flick(SKCanvas c, Vector2 from, Vector2 direction, float length, float width = ArtStyle.OutlineWidth * 1.2f, SKColor? ink = null)
    {
        var d = Vector2.Normalize(direction);
        var up = new Vector2(0, 1);
        using var flick = ArtPaths.Curve(from, from + d * length * 0.55f + up * length * 0.05f, from + d * length + up * length * 0.3f);
        ArtStyle.Stroke(c, flick, width, ink ?? ArtStyle.Outline);
    }

    /// <summary>
    /// A filled lash: wide at its <paramref name="root"/> on the lid, tapering along <paramref name="direction"/> to a
    /// tip that curls towards <paramref name="outward"/> (the side of the outer corner, ±1).
    /// </summary>
    public static SKPath Lashlet(Vector2 root, Vector2 direction, float length, float outward, float width = 0.075f)
    {
        var d = Vector2.Normalize(direction);
        var n = new Vector2(-d.Y, d.X);
        var curl = new Vector2(outward * 0.4f, 0.18f) * length;
        var mid = root + d * length * 0.55f;
        var tip = root + d * length + curl;
        return ArtPaths.Blob(root - n * width * 0.5f, mid - n * width * 0.3f + curl * 0.25f, tip, mid + n * width * 0.3f + curl * 0.25f, root + n * width * 0.5f, root - d * width * 0.3f);
    }

    /// <summary>A four-pointed sparkle with curved sides, its points <paramref name="r"/> from the centre.</summary>
    public static SKPath Sparkle(Vector2 centre, float r, float waist = 0.22f) => ArtPaths.Build(b =>
    {
        Vector2 At(float deg, float radius) => centre + new Vector2(MathF.Cos(deg * MathF.PI / 180), MathF.Sin(deg * MathF.PI / 180)) * radius;
        b.MoveTo(ArtPaths.P(At(90, r)));
        for (var i = 0; i < 4; i++)
        {
            var a = 90 - i * 90;
            b.QuadTo(ArtPaths.P(At(a - 45, r * waist)), ArtPaths.P(At(a - 90, r)));
        }
        b.Close();
    });

    /// <summary>A rounded five-pointed star, one point up.</summary>
    public static SKPath Star(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = (90 + i * 36) * MathF.PI / 180;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        using var star = ArtPaths.Polygon(points);
        return ArtPaths.Rounded(star, outer * 0.08f);
    }

    /// <summary>A round heart, point down, <paramref name="size"/> wide.</summary>
    public static SKPath Heart(Vector2 centre, float size)
    {
        var s = size / 2;
        return ArtPaths.Build(b =>
        {
            b.MoveTo(ArtPaths.P(centre + new Vector2(0, -s * 0.95f)));
            b.CubicTo(ArtPaths.P(centre + new Vector2(-s * 0.55f, -s * 0.45f)), ArtPaths.P(centre + new Vector2(-s * 1.05f, -s * 0.05f)), ArtPaths.P(centre + new Vector2(-s * 0.98f, s * 0.38f)));
            b.CubicTo(ArtPaths.P(centre + new Vector2(-s * 0.92f, s * 0.9f)), ArtPaths.P(centre + new Vector2(-s * 0.2f, s * 1.0f)), ArtPaths.P(centre + new Vector2(0, s * 0.5f)));
            b.CubicTo(ArtPaths.P(centre + new Vector2(s * 0.2f, s * 1.0f)), ArtPaths.P(centre + new Vector2(s * 0.92f, s * 0.9f)), ArtPaths.P(centre + new Vector2(s * 0.98f, s * 0.38f)));
            b.CubicTo(ArtPaths.P(centre + new Vector2(s * 1.05f, -s * 0.05f)), ArtPaths.P(centre + new Vector2(s * 0.55f, -s * 0.45f)), ArtPaths.P(centre + new Vector2(0, -s * 0.95f)));
            b.Close();
        });
    }

    /// <summary>The shape rotated by <paramref name="degrees"/> (counter-clockwise, y up) about <paramref name="about"/>.</summary>
    public static SKPath Turned(SKPath path, float degrees, Vector2 about) =>
        ArtPaths.Transformed(path, SKMatrix.CreateRotationDegrees(degrees, about.X, about.Y));
}
