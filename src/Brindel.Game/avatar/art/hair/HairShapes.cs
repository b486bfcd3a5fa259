using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;
using static Brindel.Game.Avatar.Art.HairPaths;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Shapes the hair painters build from, in figure units: discs and leaves, the dome and caps over the skull, partings,
/// cloud outlines for curly and coily hair, braids and ropes, the windows that keep the face clear, and the room a
/// close style keeps to under the astronaut's helmet. The caller disposes every path.
/// </summary>
internal static class HairShapes
{
    /// <summary>
    /// The room under a round helmet: the bubble round the head and ears. The close styles (every hair the rig leaves
    /// under the astronaut's helmet) keep inside it, outline included; the big styles are free of it.
    /// </summary>
    public static SKPath Room() =>
        ArtPaths.Circle(AstronautSuit.HelmetCentre, AstronautSuit.HelmetRadius - AstronautSuit.RimDepth - RoomGap - ArtStyle.OutlineWidth / 2);

    /// <summary>The clear glass left between a close style's outline and the helmet's tinted rim.</summary>
    private const float RoomGap = 0.09f;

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

    /// <summary>The face below an oval hairline: what an afro or any hair that frames the face all round leaves clear.</summary>
    public static SKPath FaceBelowHairline(float hairlineY, float halfWidth, float centreY = 4.5f)
    {
        using var face = FigureShapes.Face();
        using var open = ArtPaths.Ellipse(new Vector2(0, centreY), halfWidth, hairlineY - centreY);
        using var chin = Below(centreY);
        using var window = ArtPaths.Union(open, chin);
        return ArtPaths.Intersect(face, window);
    }
}
