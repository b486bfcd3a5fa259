using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The cuts of the things worn below the waist, fitted to the plain figure: trouser seats and legs of any length and
/// flare, skirts from the waist to a hem, socks and tights. Leg lengths are shares of the leg (0 hip, 1 ankle).
/// </summary>
internal static class LegWear
{
    public static readonly FigureSide[] Sides = [FigureSide.Right, FigureSide.Left];

    /// <summary>Half the leg's thickness at a share of its length.</summary>
    public static float LegRadius(float t) => (LegWidthTop + (LegWidthAnkle - LegWidthTop) * t) / 2;

    /// <summary>The height of a share of the leg.</summary>
    public static float LegY(float t) => AlongLeg(FigureSide.Left, t).Y;

    /// <summary>The seat of trousers: the hips from the waist to below the crotch, grown round the body.</summary>
    public static SKPath Seat(float grow = 0.09f, float top = WaistY) => FigureShapes.TorsoBand(top, TorsoBottomY - 0.5f, grow);

    /// <summary>
    /// One trouser leg from the hip to share <paramref name="to"/>, grown by <paramref name="grow"/> and widened by
    /// <paramref name="flare"/> at the hem; the hem is cut straight across with softened corners.
    /// </summary>
    public static SKPath Leg(FigureSide side, float to, float grow, float flare = 0, float hemTilt = 0)
    {
        var hip = Hip(side);
        var hem = AlongLeg(side, to);
        var o = side == FigureSide.Right ? -1f : 1f;
        // Flared legs lean out a little, so the hems do not meet.
        var foot = hem + new Vector2(o * flare * 0.9f, -0.6f);
        var r0 = LegRadius(0) + grow;
        var r1 = LegRadius(to) + grow + flare;
        using var limb = ArtPaths.Limb(hip, foot, r0, r1 + flare * 0.25f);
        using var keep = ArtPaths.Polygon(
            new Vector2(hem.X - 3, hem.Y - o * hemTilt * 3), new Vector2(hem.X + 3, hem.Y + o * hemTilt * 3),
            new Vector2(hem.X + 3, 3), new Vector2(hem.X - 3, 3));
        using var cut = ArtPaths.Intersect(limb, keep);
        return Soften(cut, 0.07f);
    }

    /// <summary>Both legs and the seat as one rounded piece.</summary>
    public static SKPath Trousers(float to = 0.93f, float grow = 0.1f, float flare = 0, float seatGrow = 0.09f, float top = WaistY, float crotch = 0.1f)
    {
        using var seat = Seat(seatGrow, top);
        using var right = Leg(FigureSide.Right, to, grow, flare);
        using var left = Leg(FigureSide.Left, to, grow, flare);
        using var whole = ArtPaths.Union(seat, right, left);
        return ArtPaths.Rounded(whole, crotch);
    }

    /// <summary>
    /// A skirt from <paramref name="top"/> to a hem at <paramref name="hemY"/>, <paramref name="hemHalfWidth"/> wide at
    /// the hem; <paramref name="sag"/> lets the hem's middle hang lower, as a bell does.
    /// </summary>
    public static SKPath Skirt(float hemY, float hemHalfWidth, float sag = 0.12f, float top = WaistY, float grow = 0.1f)
    {
        using var hips = FigureShapes.TorsoBand(top, -0.4f, grow);
        var tw = BellyHalfWidth + grow - 0.02f;
        var y0 = 0.0f;
        using var bell = ArtPaths.Build(b =>
        {
            b.MoveTo(-tw, y0);
            b.CubicTo(-tw - 0.05f, y0 - 0.6f, -hemHalfWidth + 0.05f, hemY + 0.5f, -hemHalfWidth, hemY);
            b.CubicTo(-hemHalfWidth * 0.5f, hemY - sag * 1.3f, hemHalfWidth * 0.5f, hemY - sag * 1.3f, hemHalfWidth, hemY);
            b.CubicTo(hemHalfWidth - 0.05f, hemY + 0.5f, tw + 0.05f, y0 - 0.6f, tw, y0);
            b.Close();
        });
        using var whole = ArtPaths.Union(hips, bell);
        return Soften(whole, 0.06f);
    }

    /// <summary>A skirt whose hem is a row of <paramref name="scallops"/> round bumps (ruffles, petals, a tutu's edge).</summary>
    public static SKPath ScallopedSkirt(float hemY, float hemHalfWidth, int scallops, float depth, float sag = 0.1f, float top = WaistY, float grow = 0.1f)
    {
        using var skirt = Skirt(hemY + depth * 0.5f, hemHalfWidth, sag, top, grow);
        var bumps = new List<SKPath>();
        for (var i = 0; i < scallops; i++)
        {
            var u = (i + 0.5f) / scallops * 2 - 1;
            var x = u * (hemHalfWidth - depth * 0.3f);
            var y = hemY + depth * 0.5f - sag * 1.3f * (1 - u * u) * 0.75f;
            bumps.Add(ArtPaths.Ellipse(new Vector2(x, y), hemHalfWidth / scallops * 1.08f, depth));
        }
        using var row = ArtPaths.Union([.. bumps]);
        foreach (var b in bumps) b.Dispose();
        using var whole = ArtPaths.Union(skirt, row);
        return ArtPaths.Rounded(whole, 0.05f);
    }

    /// <summary>A sock or a tight's stretch of leg, from share <paramref name="from"/> down past the ankle (the shoe covers its foot).</summary>
    public static SKPath Sock(FigureSide side, float from, float grow = 0.03f)
    {
        var top = AlongLeg(side, from);
        using var leg = ArtPaths.Limb(top, Ankle(side), LegRadius(from) + grow, LegRadius(1) + grow);
        using var foot = FigureShapes.Foot(side);
        using var whole = ArtPaths.Union(leg, foot);
        using var keep = ArtPaths.RoundRect(new Vector2(top.X - 3, -5), new Vector2(6, top.Y + 5), 0);
        using var cut = ArtPaths.Intersect(whole, keep);
        return Soften(cut, 0.05f);
    }

    /// <summary>Both legs, hip to toe, for tights and leggings under a skirt.</summary>
    public static SKPath Tights(float grow = 0.03f)
    {
        using var seat = Seat(grow, WaistY);
        using var right = Sock(FigureSide.Right, 0, grow);
        using var left = Sock(FigureSide.Left, 0, grow);
        using var whole = ArtPaths.Union(seat, right, left);
        return ArtPaths.Rounded(whole, 0.15f);
    }

    /// <summary>The band round the waist, a little above <see cref="WaistY"/>, <paramref name="height"/> tall.</summary>
    public static SKPath Waistband(float height = 0.22f, float grow = 0.11f, float top = WaistY + 0.02f) =>
        FigureShapes.TorsoBand(top, top - height, grow);

    /// <summary>A hem line across a leg at share <paramref name="at"/> (cuffs, rolled hems, sock tops).</summary>
    public static SKPath Across(FigureSide side, float at, float grow, float bow = 0.04f)
    {
        var p = AlongLeg(side, at);
        var r = LegRadius(at) + grow;
        return ArtPaths.Curve(p + new Vector2(-r - 0.1f, bow), p + new Vector2(0, -bow), p + new Vector2(r + 0.1f, bow));
    }

    /// <summary>Convex corners rounded to <paramref name="radius"/> (the counterpart of <see cref="ArtPaths.Rounded"/>).</summary>
    public static SKPath Soften(SKPath path, float radius)
    {
        using var shrunk = ArtPaths.Inflated(path, -radius);
        return ArtPaths.Inflated(shrunk, radius);
    }
}
