using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Shapes and strokes the hair painters share, in figure units: locks, the cap over the skull, cloud outlines for curly
/// and coily hair, the window that keeps the face clear of long hair, and the one way hair is filled and lined.
/// </summary>
internal static class HairArt
{
    /// <summary>Strand lines inside the hair: a darker grey, so they stay a deeper shade of any tint.</summary>
    public static readonly SKColor Strand = ArtStyle.Grey(ArtStyle.TintShade - 0.12f);

    /// <summary>The deepest grey inside hair: the gaps between braids, rows and twists.</summary>
    public static readonly SKColor Deep = ArtStyle.Grey(ArtStyle.TintShade - 0.26f);

    /// <summary>Lighter than the fill: the sheen on a braid's or twist's segment.</summary>
    public static readonly SKColor Sheen = ArtStyle.Grey(ArtStyle.TintHighlight);

    /// <summary>
    /// The room under a round helmet: the bubble round the head and ears. The close styles (every hair the rig leaves
    /// under the astronaut's helmet) keep inside it, outline included; the big styles are free of it.
    /// </summary>
    public static readonly Vector2 RoomCentre = new(0, 5.8f);

    public const float RoomRadius = 3.72f;

    /// <summary>The helmet's room less the outline, to cut a close style's shape with.</summary>
    public static SKPath Room() => ArtPaths.Circle(RoomCentre, RoomRadius - ArtStyle.OutlineWidth / 2 - 0.06f);

    /// <summary>A point in figure units.</summary>
    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// A round disc drawn with cubic curves. Set operations on many overlapping circles made of conic arcs sometimes
    /// come out with some of them turned into holes; these stay whole.
    /// </summary>
    public static SKPath Disc(Vector2 centre, float radius) => Oval(centre, radius, radius);

    /// <summary>An oval drawn with cubic curves (see <see cref="Disc"/>).</summary>
    public static SKPath Oval(Vector2 c, float rx, float ry) => ArtPaths.Build(b =>
    {
        const float k = 0.5522848f;
        b.MoveTo(c.X + rx, c.Y);
        b.CubicTo(c.X + rx, c.Y + ry * k, c.X + rx * k, c.Y + ry, c.X, c.Y + ry);
        b.CubicTo(c.X - rx * k, c.Y + ry, c.X - rx, c.Y + ry * k, c.X - rx, c.Y);
        b.CubicTo(c.X - rx, c.Y - ry * k, c.X - rx * k, c.Y - ry, c.X, c.Y - ry);
        b.CubicTo(c.X + rx * k, c.Y - ry, c.X + rx, c.Y - ry * k, c.X + rx, c.Y);
        b.Close();
    });

    /// <summary>A lock: a soft leaf from a wide root down to its tip.</summary>
    public static SKPath Leaf(Vector2 root, float halfWidth, Vector2 tip, float bend = 0)
    {
        var down = Vector2.Normalize(tip - root);
        var side = new Vector2(-down.Y, down.X) * halfWidth;
        var mid = Vector2.Lerp(root, tip, 0.55f) + new Vector2(-down.Y, down.X) * bend;
        return ArtPaths.Blob(root - side, mid - side * 0.8f + down * 0.05f, tip, mid + side * 0.75f, root + side, root - down * 0.3f);
    }

    /// <summary>The oval over the skull that a cap of hair is cut from: its top at <paramref name="top"/>, as wide as <paramref name="halfWidth"/>.</summary>
    public static SKPath Dome(float top, float halfWidth = 2.98f, float centreY = 6.15f) =>
        Oval(new Vector2(0, centreY), halfWidth, top - centreY);

    /// <summary>The top of a <see cref="Dome"/>, for long styles whose sides are drawn on their own: nothing of it reaches under the chin.</summary>
    public static SKPath UpperDome(float top, float halfWidth, float centreY)
    {
        using var dome = Dome(top, halfWidth, centreY);
        using var above = Above(5.2f);
        return ArtPaths.Intersect(dome, above);
    }

    /// <summary>A cap over the skull: <see cref="Dome"/> above the height <paramref name="bottom"/>.</summary>
    public static SKPath Cap(float top, float bottom, float halfWidth = 2.98f, float centreY = 6.15f)
    {
        using var dome = Dome(top, halfWidth, centreY);
        using var above = Above(bottom);
        return ArtPaths.Intersect(dome, above);
    }

    /// <summary>
    /// A short cap over the skull whose sides end in rounded sideburns at <paramref name="sideY"/>, just in front of the
    /// ears, with the face below the hairline (<see cref="FaceBelowHairline"/>) left clear.
    /// </summary>
    public static SKPath ShortCap(float top, float hairlineY, float sideY = 5.6f, float halfWidth = 2.98f, float centreY = 6.0f)
    {
        using var dome = Dome(top, halfWidth, centreY);
        using var cut = SideCut(sideY, halfWidth);
        using var cap = ArtPaths.Difference(dome, cut);
        using var window = FaceBelowHairline(hairlineY, 2.5f);
        return ArtPaths.Difference(cap, window);
    }

    /// <summary>What lies under the lower edge of short sides: it rises from the sideburn at <paramref name="sideY"/> to the outside of the head.</summary>
    public static SKPath SideCut(float sideY, float halfWidth = 2.98f) => Under(
        V(-halfWidth - 1, sideY + 1.3f), V(-halfWidth - 0.02f, sideY + 0.62f), V(-2.6f, sideY + 0.02f), V(-2.1f, sideY - 0.7f), V(0, sideY - 1.2f),
        V(2.1f, sideY - 0.7f), V(2.6f, sideY + 0.02f), V(halfWidth + 0.02f, sideY + 0.62f), V(halfWidth + 1, sideY + 1.3f));

    /// <summary>
    /// A parting to cut out of the hair so the scalp shows, even on black hair: a thin wedge <paramref name="width"/>
    /// wide at <paramref name="front"/> (the hairline) narrowing to nothing at <paramref name="back"/>.
    /// </summary>
    public static SKPath Parting(Vector2 front, Vector2 back, float width = 0.2f)
    {
        var along = Vector2.Normalize(back - front);
        var side = new Vector2(-along.Y, along.X) * (width / 2);
        var mid = Vector2.Lerp(front, back, 0.5f);
        return ArtPaths.Blob(front - along * 0.3f - side, mid - side * 0.55f, back, mid + side * 0.55f, front - along * 0.3f + side);
    }

    /// <summary>Everything above the height <paramref name="y"/> (a wide band to cut with).</summary>
    public static SKPath Above(float y) => ArtPaths.RoundRect(new Vector2(-20, y), new Vector2(40, 30), 0);

    /// <summary>Everything below the height <paramref name="y"/>.</summary>
    public static SKPath Below(float y) => ArtPaths.RoundRect(new Vector2(-20, y - 30), new Vector2(40, 30), 0);

    /// <summary>A box from its corners, for cutting.</summary>
    public static SKPath Box(float x0, float y0, float x1, float y1) =>
        ArtPaths.RoundRect(new Vector2(MathF.Min(x0, x1), MathF.Min(y0, y1)), new Vector2(MathF.Abs(x1 - x0), MathF.Abs(y1 - y0)), 0);

    /// <summary>
    /// A bumpy oval, the outline of curly and coily hair: <paramref name="bumps"/> round puffs of radius
    /// <paramref name="bump"/> on the rim of the oval, joined with it.
    /// </summary>
    public static SKPath Cloud(Vector2 centre, float rx, float ry, int bumps, float bump, float phaseDegrees = 0)
    {
        var parts = new List<SKPath> { Oval(centre, rx, ry) };
        for (var i = 0; i < bumps; i++)
        {
            var a = (phaseDegrees + i * 360f / bumps) * MathF.PI / 180;
            parts.Add(Disc(centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry), bump));
        }
        return UnionOf(parts);
    }

    /// <summary>Puffs of radius <paramref name="bump"/> along a line of points, joined: a curly edge, a fringe of coils.</summary>
    public static SKPath Puffs(float bump, params Vector2[] at) => UnionOf(at.Select(p => Disc(p, bump)));

    /// <summary>The union of the shapes, disposing them.</summary>
    public static SKPath UnionOf(IEnumerable<SKPath> shapes)
    {
        var list = shapes.ToList();
        try
        {
            return ArtPaths.Union([.. list]);
        }
        finally
        {
            foreach (var s in list) s.Dispose();
        }
    }

    /// <summary>
    /// What long hair leaves clear: the face below <paramref name="fringeY"/> and the neck and chest between the
    /// locks (<paramref name="neckHalfWidth"/> either side of the centre line, below the chin).
    /// </summary>
    public static SKPath FaceWindow(float fringeY, float neckHalfWidth = 1.05f)
    {
        using var face = FigureShapes.Face();
        using var below = Below(fringeY);
        using var lower = ArtPaths.Intersect(face, below);
        using var neck = ArtPaths.RoundRect(new Vector2(-neckHalfWidth, -10), new Vector2(2 * neckHalfWidth, 10 + ChinY + 0.5f), 0.3f);
        return ArtPaths.Union(lower, neck);
    }

    /// <summary>The region under a smooth edge running from the viewer's left to the right (a fringe's line, to cut a face window with).</summary>
    public static SKPath Under(params Vector2[] edge)
    {
        using var curve = ArtPaths.Curve(edge);
        return ArtPaths.Build(b =>
        {
            b.AddPath(curve, SKPathAddMode.Append);
            b.LineTo(edge[^1].X, -20);
            b.LineTo(edge[0].X, -20);
            b.Close();
        });
    }

    /// <summary>
    /// What long hair leaves clear when its fringe ends along <paramref name="edge"/> (left to right, wider than the
    /// face): the face under that line, and the neck and chest between the locks.
    /// </summary>
    public static SKPath FaceWindow(float neckHalfWidth, params Vector2[] edge)
    {
        using var face = FigureShapes.Face();
        using var under = Under(edge);
        using var lower = ArtPaths.Intersect(face, under);
        using var neck = ArtPaths.RoundRect(new Vector2(-neckHalfWidth, -10), new Vector2(2 * neckHalfWidth, 10 + ChinY + 0.5f), 0.3f);
        return ArtPaths.Union(lower, neck);
    }

    /// <summary>
    /// The plaits of a braid from <paramref name="top"/> to <paramref name="bottom"/>: <paramref name="count"/> leaves
    /// tilted left and right in turn, each overlapping the next; draw them top first with <see cref="Over"/>.
    /// </summary>
    public static List<SKPath> Braid(Vector2 top, Vector2 bottom, int count, float halfWidth)
    {
        var list = new List<SKPath>();
        var step = (bottom - top) / count;
        var degrees = MathF.Atan2(step.Y, step.X) * 180 / MathF.PI;
        for (var i = 0; i < count; i++)
        {
            var centre = top + step * (i + 0.5f);
            var w = halfWidth * (1 - 0.15f * i / count);
            using var plait = ArtPaths.Ellipse(centre, step.Length() * 0.68f, w);
            // Each plait leans one way, the next the other.
            var lean = degrees + (i % 2 == 0 ? 24 : -24);
            list.Add(ArtPaths.Transformed(plait, SKMatrix.CreateRotationDegrees(lean, centre.X, centre.Y)));
        }
        return list;
    }

    /// <summary>A rope of hair (a loc, a twist, a tail) through the points, tapering from <paramref name="r0"/> to <paramref name="r1"/>.</summary>
    public static SKPath Rope(float r0, float r1, params Vector2[] points)
    {
        var parts = new List<SKPath>();
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var ta = (float)i / (points.Length - 1);
            var tb = (float)(i + 1) / (points.Length - 1);
            parts.Add(ArtPaths.Limb(points[i], points[i + 1], r0 + (r1 - r0) * ta, r0 + (r1 - r0) * tb));
        }
        return UnionOf(parts);
    }

    // Colours of the trimmings (bows, clips, bobbles, bands): bright and soft, like the clothes.
    public static readonly SKColor Coral = SKColor.Parse("#ff7f96"), Sky = SKColor.Parse("#5cc6f0"), Sun = SKColor.Parse("#ffc845"),
        Mint = SKColor.Parse("#62d2a2"), Lilac = SKColor.Parse("#b58cf2");

    /// <summary>A bow: two round loops and a knot, turned by <paramref name="degrees"/>.</summary>
    public static SKPath BowShape(Vector2 centre, float size, float degrees)
    {
        var m = SKMatrix.CreateRotationDegrees(degrees, centre.X, centre.Y);
        var s = size;
        using var right = ArtPaths.Blob(centre + new Vector2(0.1f * s, 0), centre + new Vector2(0.8f * s, 0.55f * s),
            centre + new Vector2(1.05f * s, 0.05f * s), centre + new Vector2(0.85f * s, -0.5f * s));
        using var left = ArtPaths.MirroredX(right, centre.X);
        using var both = ArtPaths.Union(left, right);
        return ArtPaths.Transformed(both, m);
    }

    public static void Bow(SKCanvas c, Vector2 centre, float size, float degrees, SKColor colour)
    {
        using var loops = BowShape(centre, size, degrees);
        var fill = ArtFill.Of(colour);
        ArtStyle.Shape(c, loops, fill, highlight: true, shadeDepth: 0.1f * size / 0.5f);
        using var knot = ArtPaths.Ellipse(centre, 0.24f * size, 0.3f * size);
        using var turned = ArtPaths.Transformed(knot, SKMatrix.CreateRotationDegrees(degrees, centre.X, centre.Y));
        ArtStyle.Shape(c, turned, fill, highlight: false, shadeDepth: 0.05f);
    }

    /// <summary>A round bobble or bead in its own colour.</summary>
    public static void Bead(SKCanvas c, Vector2 centre, float radius, SKColor colour)
    {
        using var bead = ArtPaths.Circle(centre, radius);
        ArtStyle.Shape(c, bead, ArtFill.Of(colour), highlight: true, shadeDepth: radius * 0.35f);
    }

    /// <summary>The face below an oval hairline: what an afro or any hair that frames the face all round leaves clear.</summary>
    public static SKPath FaceBelowHairline(float hairlineY, float halfWidth, float centreY = 4.5f)
    {
        using var face = FigureShapes.Face();
        using var open = ArtPaths.Ellipse(new Vector2(0, centreY), halfWidth, hairlineY - centreY);
        using var chin = Below(centreY);
        using var window = ArtPaths.Union(open, chin);
        return ArtPaths.Intersect(face, window);
    }

    /// <summary>
    /// The shape with the inner corners of its joins filled round to <paramref name="radius"/> (<see cref="ArtPaths.Rounded"/>),
    /// tidied of the thin gaps that growing and shrinking round arcs leaves along them.
    /// </summary>
    public static SKPath Soften(SKPath path, float radius) => Tidy(ArtPaths.Rounded(path, radius));

    /// <summary>
    /// The shape without the slivers that set operations on round shapes leave behind (closed contours with next to no
    /// area along an edge, which would show as hairline gaps in the fill). Disposes <paramref name="path"/>.
    /// </summary>
    public static SKPath Tidy(SKPath path)
    {
        using (path)
        {
            var contours = new List<SKPath>();
            SKPathBuilder? current = null;
            using (var it = path.CreateRawIterator())
            {
                var pts = new SKPoint[4];
                SKPathVerb verb;
                while ((verb = it.Next(pts)) != SKPathVerb.Done)
                {
                    switch (verb)
                    {
                        case SKPathVerb.Move:
                            if (current != null) contours.Add(Finish(current));
                            current = new SKPathBuilder();
                            current.MoveTo(pts[0]);
                            break;
                        case SKPathVerb.Line: current!.LineTo(pts[1]); break;
                        case SKPathVerb.Quad: current!.QuadTo(pts[1], pts[2]); break;
                        case SKPathVerb.Conic: current!.ConicTo(pts[1], pts[2], it.ConicWeight()); break;
                        case SKPathVerb.Cubic: current!.CubicTo(pts[1], pts[2], pts[3]); break;
                        case SKPathVerb.Close: current!.Close(); break;
                    }
                }
            }
            if (current != null) contours.Add(Finish(current));
            using var b = new SKPathBuilder { FillType = path.FillType };
            foreach (var c in contours)
            {
                if (!IsSliver(c, contours)) b.AddPath(c, SKPathAddMode.Append);
            }
            foreach (var c in contours) c.Dispose();
            return b.Detach();
        }

        static SKPath Finish(SKPathBuilder b)
        {
            using (b) return b.Detach();
        }
    }

    /// <summary>A contour thinner than 0.3 units on average, lying inside another one: a gap left by a set operation (no hair has a hole that thin).</summary>
    private static bool IsSliver(SKPath contour, List<SKPath> all)
    {
        using var measure = new SKPathMeasure(contour, true);
        var perimeter = measure.Length;
        if (perimeter <= 0) return true;
        var meanWidth = 2 * MathF.Abs(Area(contour)) / perimeter;
        if (meanWidth >= 0.3f) return false;
        var bounds = contour.Bounds;
        return all.Any(o => !ReferenceEquals(o, contour) && o.Bounds.Contains(bounds));
    }

    /// <summary>The signed area of a closed contour, from points along it.</summary>
    private static float Area(SKPath contour)
    {
        using var measure = new SKPathMeasure(contour, true);
        var length = measure.Length;
        if (length <= 0) return 0;
        var n = Math.Clamp((int)(length / 0.02f), 16, 2000);
        var area = 0f;
        var prev = measure.GetPosition(0);
        for (var i = 1; i <= n; i++)
        {
            var p = measure.GetPosition(length * i / n);
            area += prev.X * p.Y - p.X * prev.Y;
            prev = p;
        }
        return area / 2;
    }

    /// <summary><paramref name="shape"/> with <paramref name="cut"/> taken away, disposing both.</summary>
    public static SKPath Cut(SKPath shape, SKPath cut)
    {
        try
        {
            return ArtPaths.Difference(shape, cut);
        }
        finally
        {
            shape.Dispose();
            cut.Dispose();
        }
    }

    /// <summary>
    /// The hair's one look: the tinted fill with a deep soft shade, then <paramref name="details"/> clipped to the hair
    /// (strands, curls, rows), then the tinted outline.
    /// </summary>
    public static void Paint(SKCanvas c, SKPath hair, Action<SKCanvas>? details, float shadeDepth = 0.32f)
    {
        ArtStyle.Body(c, hair, ArtFill.Tinted, highlight: false, shadeDepth: shadeDepth);
        if (details != null)
        {
            c.Save();
            c.ClipPath(hair, SKClipOperation.Intersect, true);
            details(c);
            c.Restore();
        }
        ArtStyle.Stroke(c, hair, ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
    }

    /// <summary>How much of the tint a shaved part shows: the skin shines through the rest.</summary>
    public const float StubbleAlpha = 0.5f;

    /// <summary>
    /// A close-shaved part: the tint laid thinly over the skin, a fine stipple of stubble and a faint edge, so it reads
    /// as shaved under any colour, black included.
    /// </summary>
    public static void Stubble(SKCanvas c, SKPath shaved)
    {
        // Stubble lies on the scalp: it never shows beyond the head's own outline.
        using var head = FigureShapes.Face();
        using var onHead = ArtPaths.Intersect(shaved, head);
        using var area = Tidy(new SKPath(onHead));
        var thin = (byte)(255 * StubbleAlpha);
        ArtStyle.Fill(c, area, ArtStyle.Grey(ArtStyle.TintBase).WithAlpha(thin));
        c.Save();
        c.ClipPath(area, SKClipOperation.Intersect, true);
        using var dot = new SKPaint { IsAntialias = true, Color = Strand.WithAlpha(0xc0) };
        var b = area.Bounds;
        var row = 0;
        for (var y = b.Bottom; y > b.Top; y -= 0.2f, row++)
            for (var x = b.Left + (row % 2) * 0.12f; x < b.Right; x += 0.24f)
                c.DrawCircle(x, y, 0.03f, dot);
        c.Restore();
        ArtStyle.Stroke(c, area, ArtStyle.DetailWidth, ArtStyle.TintedOutline.WithAlpha(0x70));
    }

    /// <summary>A strand line through the points.</summary>
    public static void Line(SKCanvas c, params Vector2[] points)
    {
        using var p = ArtPaths.Curve(points);
        ArtStyle.Stroke(c, p, ArtStyle.DetailWidth, Strand);
    }

    /// <summary>A strand line in a given grey and width.</summary>
    public static void Line(SKCanvas c, SKColor colour, float width, params Vector2[] points)
    {
        using var p = ArtPaths.Curve(points);
        ArtStyle.Stroke(c, p, width, colour);
    }

    /// <summary>A small curl: an open arc of about three quarters of a turn, turned by <paramref name="degrees"/>.</summary>
    public static void Curl(SKCanvas c, Vector2 at, float radius, float degrees)
    {
        using var p = ArtPaths.Arc(at, radius, radius, degrees, 250);
        ArtStyle.Stroke(c, p, ArtStyle.DetailWidth, Strand);
    }

    /// <summary>The tinted outline along a line inside the hair (the edge of a lock that lies over another).</summary>
    public static void Edge(SKCanvas c, params Vector2[] points)
    {
        using var p = ArtPaths.Curve(points);
        ArtStyle.Stroke(c, p, ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
    }

    /// <summary>A shape inside the hair drawn as a lock of its own: its fill, shade and outline over what lies under it.</summary>
    public static void Over(SKCanvas c, SKPath part, float shadeDepth = 0.2f)
    {
        using var tidy = Tidy(new SKPath(part));
        part = tidy;
        ArtStyle.Body(c, part, ArtFill.Tinted, highlight: false, shadeDepth: shadeDepth);
        ArtStyle.Stroke(c, part, ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
    }

    /// <summary>The mirror image of points across the centre line, in the same order (for lines, not closed shapes).</summary>
    public static Vector2[] Flip(params Vector2[] points) => points.Select(p => new Vector2(-p.X, p.Y)).ToArray();

    /// <summary>A top point of the skull, for strands that fan out from a crown.</summary>
    public static readonly Vector2 Crown = new(0, CrownY);
}
