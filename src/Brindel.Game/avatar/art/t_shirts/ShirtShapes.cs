using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The outlines of a top cut to a <see cref="ShirtCut"/>: the body (the torso grown a little, flaring to the hem, the
/// neck cut out), the two sleeves along the arms, and the bands of its trims. Disposing it disposes them.
/// </summary>
internal sealed class ShirtShapes : IDisposable
{
    /// <summary>How much wider than the bare figure the cloth is.</summary>
    public const float Grow = 0.08f, SleeveGrow = 0.1f;

    public ShirtShapes(ShirtCut cut)
    {
        Cut = cut;
        Neck = NeckHole(cut.Neck);
        Body = BodyShape(cut, Neck);
        if (cut.Sleeve != ShirtSleeve.None)
        {
            var end = ClothKit.SleeveEnd(cut.Sleeve);
            var flare = cut.Sleeve is ShirtSleeve.Short or ShirtSleeve.Cap ? 0.07f : 0.02f;
            RightSleeve = ClothKit.Sleeve(FigureSide.Right, end, SleeveGrow, flare);
            LeftSleeve = ClothKit.Sleeve(FigureSide.Left, end, SleeveGrow, flare);
        }
        using (var ring = ArtPaths.Inflated(Neck, cut.NeckBand)) NeckBand = ArtPaths.Intersect(Body, ring);
        if (cut.HemBand > 0)
        {
            using var up = ArtPaths.Moved(Body, new Vector2(0, cut.HemBand));
            using var below = ArtPaths.Difference(Body, up);
            using var low = ArtPaths.RoundRect(new Vector2(-6, -4), new Vector2(12, cut.HemY + cut.HemBand + 4.3f), 0);
            HemBand = ArtPaths.Intersect(below, low);
        }
    }

    public ShirtCut Cut { get; }

    /// <summary>The neck opening (a hole in <see cref="Body"/>).</summary>
    public SKPath Neck { get; }

    public SKPath Body { get; }
    public SKPath? RightSleeve { get; }
    public SKPath? LeftSleeve { get; }

    /// <summary>The band of cloth round the neck opening.</summary>
    public SKPath NeckBand { get; }

    /// <summary>The ribbed band along the hem, when the cut has one.</summary>
    public SKPath? HemBand { get; }

    public SKPath? Sleeve(FigureSide side) => side == FigureSide.Right ? RightSleeve : LeftSleeve;

    /// <summary>Every outline of the top, for the area its sprite covers.</summary>
    public SKPath[] All => new[] { Body, RightSleeve, LeftSleeve }.OfType<SKPath>().ToArray();

    /// <summary>Where the centre line meets the bottom of the neck opening.</summary>
    public float NeckBottomY => Neck.Bounds.Top;

    /// <summary>Where the hem is lowest, on the centre line.</summary>
    public float HemBottomY => Body.Bounds.Top;

    public static SKPath NeckHole(ShirtNeck neck)
    {
        var y = NeckBottom.Y;
        switch (neck)
        {
            case ShirtNeck.Vee:
            {
                using var round = ArtPaths.Ellipse(new Vector2(0, y + 0.45f), NeckHalfWidth + 0.12f, 0.45f);
                using var point = ArtPaths.Polygon(new(-NeckHalfWidth - 0.1f, y + 0.4f), new(0, y - 0.62f), new(NeckHalfWidth + 0.1f, y + 0.4f));
                using var both = ArtPaths.Union(round, point);
                return ArtPaths.Rounded(both, 0.08f);
            }
            case ShirtNeck.Scoop:
                return ArtPaths.Ellipse(new Vector2(0, y + 0.38f), NeckHalfWidth + 0.34f, 0.7f);
            case ShirtNeck.High:
                return ArtPaths.Ellipse(new Vector2(0, y + 0.62f), NeckHalfWidth + 0.06f, 0.5f);
            default:
                return ArtPaths.Ellipse(new Vector2(0, y + 0.42f), NeckHalfWidth + 0.16f, 0.5f);
        }
    }

    private static SKPath BodyShape(ShirtCut cut, SKPath neck)
    {
        var hemY = cut.HemY;
        var top = cut.Neck == ShirtNeck.High ? NeckBottom.Y + 0.62f : NeckBottom.Y + 0.4f;
        using var band = FigureShapes.TorsoBand(top, hemY, Grow, cut.Sag);
        // A little flare towards the hem, so the top hangs rather than clings.
        var flareX = BellyHalfWidth + cut.Flare;
        using var flare = ArtPaths.Polygon(new(-1.35f, 1.4f), new(1.35f, 1.4f), new(flareX, hemY + 0.1f), new(-flareX, hemY + 0.1f));
        using var hem = FigureShapes.TorsoBand(10, hemY, 2f, cut.Sag);
        using var flared = ArtPaths.Intersect(flare, hem);
        using var whole = ArtPaths.Union(band, flared);
        using var rounded = ArtPaths.Rounded(whole, 0.3f);
        using var open = ArtPaths.Difference(rounded, neck);
        if (cut.Sleeve != ShirtSleeve.None) return new SKPath(open);
        // A tank top: armholes cut round the shoulders, leaving straps beside the neck.
        using var right = ArtPaths.Ellipse(new Vector2(-1.58f, 2.4f), 0.66f, 1.0f);
        using var left = ArtPaths.Ellipse(new Vector2(1.58f, 2.4f), 0.66f, 1.0f);
        using var holes = ArtPaths.Union(right, left);
        using var straps = ArtPaths.Difference(open, holes);
        return ClothKit.Softened(straps, 0.06f);
    }

    public void Dispose()
    {
        Neck.Dispose();
        Body.Dispose();
        RightSleeve?.Dispose();
        LeftSleeve?.Dispose();
        NeckBand.Dispose();
        HemBand?.Dispose();
    }
}
