/*
 * Turns the JacketPainter base into an open zip hoodie. Behind draws the hood first, so the
 * sleeves and panels overlap it; Pattern sprinkles flecks under the shade; Details adds zips and
 * pouch pockets on the panels; Finish hangs the cords over everything. Nothing is kept between
 * calls, and the flecks come from a fixed seed, so repeated draws match.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Jacket 8: a heather-blue zip hoodie worn open: pink-lined hood, drawstrings, pouch pockets, ribbed cuffs and hem.</summary>
[ArtVariant("jackets", 8)]
internal sealed class HoodieJacket : JacketPainter
{
    /// <summary>
    /// Shared by Area and Behind, so the measured hood and the drawn one stay the same size.
    /// </summary>
    private const float HoodSize = 1.14f;
    private static readonly ArtFill Zip = ArtFill.Of("#e3e6ee"), Cord = ArtFill.Of("#ff8fb5");

    protected override JacketCut Cut { get; } = JacketCut.Open with
    {
        HemY = -0.42f, HemBand = 0.22f, CuffBand = 0.22f, OpenNeck = 0.58f, OpenChest = 0.36f, OpenHem = 0.4f, ChestY = 2.3f,
        BackCollar = false, Flare = 0.1f,
    };

    protected override ArtFill Cloth { get; } = ArtFill.Of("#93a9d6");

    protected override RectF Area(JacketShapes s)
    {
        using var hood = ShirtHood.Outline(HoodSize);
        return ArtPaths.Bounds([.. s.All, hood]);
    }

    /// <summary>
    /// Replaces the base's back collar without calling it; Cut turns BackCollar off as well.
    /// </summary>
    protected override void Behind(SKCanvas c, JacketShapes s) => ShirtHood.Draw(c, Cloth, HoodSize);

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        // Heathered: a sprinkle of lighter flecks.
        using var fleck = new SKPaint { IsAntialias = true, Color = ArtStyle.Mix(Cloth.Base, SKColors.White, 0.25f) };
        // A small number generator that relies on uint arithmetic wrapping round. Restarting from
        // 7 gives the same flecks on each call, so they do not jump between repaints.
        var seed = 7u;
        for (var i = 0; i < 260; i++)
        {
            seed = seed * 1664525 + 1013904223;
            // The shift drops the low bits, which repeat soonest in this kind of generator. The
            // result runs from -2.5 to 2.499: the first seed becomes 1025555898, shifted 4006077,
            // remainder 1077, so x = -1.423.
            var x = (seed >> 8) % 5000 / 1000f - 2.5f;
            seed = seed * 1664525 + 1013904223;
            var y = (seed >> 8) % 4400 / 1000f - 1.2f;
            c.DrawOval(new SKRect(x - 0.03f, y - 0.012f, x + 0.03f, y + 0.012f), fleck);
        }
    }

    protected override void Details(SKCanvas c, JacketShapes s)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            var o = side == FigureSide.Right ? -1f : 1f;
            using var zip = ArtPaths.Curve(new(s.FrontEdgeX(3.0f, side) + o * 0.07f, 3.0f), new(s.FrontEdgeX(1.0f, side) + o * 0.07f, 1.0f), new(s.FrontEdgeX(-0.3f, side) + o * 0.07f, -0.3f));
            ArtStyle.Stroke(c, zip, 0.07f, Zip.Base);
            ClothKit.Stitches(c, zip, Zip.Shade, 0.035f);
            var edge = MathF.Abs(s.FrontEdgeX(0.4f, side));
            // The inner side starts 0.12 from the edge, just clear of the zip, which ends at 0.07
            // + 0.035 = 0.105. The outer side slants from 1.05 to 1.35, and the opening line
            // follows it.
            using var pocket = ArtPaths.Polygon(new(o * (edge + 0.12f), 0.85f), new(o * 1.05f, 0.85f), new(o * 1.35f, -0.2f), new(o * (edge + 0.12f), -0.2f));
            using var soft = ClothKit.Softened(pocket, 0.08f);
            ClothKit.Cloth(c, soft, Cloth, shadeDepth: 0.08f);
            using var opening = ArtPaths.Curve(new(o * 1.02f, 0.8f), new(o * 1.18f, 0.35f), new(o * 1.3f, -0.12f));
            ArtStyle.Detail(c, opening);
        }
    }

    protected override void Finish(SKCanvas c, JacketShapes s)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            // Scaling keeps the sign, so either cord moves 5% outwards from its own edge.
            var x = s.FrontEdgeX(2.9f, side) * 1.05f;
            var o = side == FigureSide.Right ? -1f : 1f;
            using var cord = ArtPaths.Curve(new(x, 2.9f), new(x + o * 0.06f, 2.4f), new(x + o * 0.02f, 1.85f));
            // The wide dark stroke goes first; the 0.05 cord on top leaves 0.035 of outline on
            // each side.
            ArtStyle.Stroke(c, cord, 0.12f, ArtStyle.Outline);
            ArtStyle.Stroke(c, cord, 0.05f, Cord.Base);
            // Subtracting half the 0.12 width centres the tip on the cord's end; its top at 1.88
            // overlaps the end at 1.85, so no gap shows.
            using var tip = ArtPaths.RoundRect(new Vector2(x + o * 0.02f - 0.06f, 1.68f), new Vector2(0.12f, 0.2f), 0.05f);
            ArtStyle.Shape(c, tip, Zip, highlight: false, shadeDepth: 0.03f);
        }
    }
}
