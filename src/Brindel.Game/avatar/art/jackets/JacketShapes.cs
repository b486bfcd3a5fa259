using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The outlines of a jacket cut to a <see cref="JacketCut"/>: two front panels round the torso (wider than any top, so
/// a top's shoulders and sleeves stay under them), the open front between them, sleeves over the tops' sleeves, the
/// back collar and the bands of the trims. Disposing it disposes them.
/// </summary>
internal sealed class JacketShapes : IDisposable
{
    /// <summary>How much wider than the bare figure a jacket is: past every top's body and sleeves.</summary>
    public const float Grow = 0.17f, SleeveGrow = 0.21f;

    public JacketShapes(JacketCut cut)
    {
        Cut = cut;
        Opening = OpeningShape(cut);
        Body = BodyShape(cut, Opening);
        using (var rightHalf = ArtPaths.RoundRect(new Vector2(-6, -6), new Vector2(6, 12), 0)) RightPanel = ArtPaths.Intersect(Body, rightHalf);
        using (var leftHalf = ArtPaths.RoundRect(new Vector2(0, -6), new Vector2(6, 12), 0)) LeftPanel = ArtPaths.Intersect(Body, leftHalf);
        if (cut.Sleeve != ShirtSleeve.None)
        {
            var end = SleeveEnd;
            RightSleeve = ClothKit.Sleeve(FigureSide.Right, end, SleeveGrow, 0.03f);
            LeftSleeve = ClothKit.Sleeve(FigureSide.Left, end, SleeveGrow, 0.03f);
        }
        using (var torso = FigureShapes.Torso())
        using (var neck = ArtPaths.Inflated(torso, 0.03f))
        using (var collar = ArtPaths.Ellipse(new Vector2(0, 2.98f), 1.0f, 0.44f))
            BackCollar = ArtPaths.Difference(collar, neck);
        if (cut.HemBand > 0)
        {
            using var up = ArtPaths.Moved(Body, new Vector2(0, cut.HemBand));
            using var below = ArtPaths.Difference(Body, up);
            using var low = ArtPaths.RoundRect(new Vector2(-6, -4), new Vector2(12, cut.HemY + cut.HemBand + 4.3f), 0);
            HemBand = ArtPaths.Intersect(below, low);
        }
    }

    public JacketCut Cut { get; }

    /// <summary>How far along the arm the sleeves end: a little short of a long-sleeved top's, so its cuff peeks out.</summary>
    public float SleeveEnd => Cut.Sleeve == ShirtSleeve.Long ? 0.86f : ClothKit.SleeveEnd(Cut.Sleeve);

    /// <summary>The open front, from above the neck to below the hem.</summary>
    public SKPath Opening { get; }

    /// <summary>Both front panels (and the shoulders and back they join over).</summary>
    public SKPath Body { get; }

    public SKPath RightPanel { get; }
    public SKPath LeftPanel { get; }
    public SKPath? RightSleeve { get; }
    public SKPath? LeftSleeve { get; }

    /// <summary>The collar's back, standing up behind the neck where it shows beside it.</summary>
    public SKPath BackCollar { get; }

    public SKPath? HemBand { get; }

    public SKPath? Sleeve(FigureSide side) => side == FigureSide.Right ? RightSleeve : LeftSleeve;
    public SKPath Panel(FigureSide side) => side == FigureSide.Right ? RightPanel : LeftPanel;

    public SKPath[] All => new[] { Body, RightSleeve, LeftSleeve, BackCollar }.OfType<SKPath>().ToArray();

    /// <summary>A point on the front edge of a panel at height <paramref name="y"/> (x on the figure's side <paramref name="side"/>).</summary>
    public float FrontEdgeX(float y, FigureSide side)
    {
        var c = Cut;
        var half = y >= c.ChestY
            ? c.OpenChest + (c.OpenNeck - c.OpenChest) * Math.Clamp((y - c.ChestY) / (3.1f - c.ChestY), 0, 1)
            : c.OpenChest + (c.OpenHem - c.OpenChest) * Math.Clamp((c.ChestY - y) / (c.ChestY - c.HemY), 0, 1);
        return side == FigureSide.Right ? -half : half;
    }

    private static SKPath OpeningShape(JacketCut c)
    {
        Vector2[] half = [new(c.OpenNeck + 0.4f, 3.7f), new(c.OpenNeck, 3.1f), new(c.OpenChest, c.ChestY), new(c.OpenHem, c.HemY), new(c.OpenHem + 0.06f, -4f)];
        return ArtPaths.Polygon([.. half, .. ArtPaths.Mirrored(half)]);
    }

    private static SKPath BodyShape(JacketCut cut, SKPath opening)
    {
        var hemY = cut.HemY;
        using var band = FigureShapes.TorsoBand(NeckBottom.Y + 0.48f, MathF.Max(hemY, TorsoBottomY), Grow, cut.Sag);
        var flareX = BellyHalfWidth + cut.Flare;
        // Down the sides the jacket hangs from the chest, leaving the hands and thumbs clear.
        using var hang = ArtPaths.Polygon(new(-1.45f, 1.5f), new(1.45f, 1.5f), new(flareX, 0.3f), new(MathF.Min(flareX, 1.7f), -0.3f),
            new(MathF.Min(flareX, 1.7f) - 0.02f, hemY), new(-MathF.Min(flareX, 1.7f) + 0.02f, hemY), new(-MathF.Min(flareX, 1.7f), -0.3f), new(-flareX, 0.3f));
        using var sides = ArtPaths.RoundRect(new Vector2(-2.2f, hemY), new Vector2(4.4f, 3), 0);
        using var hem = ArtPaths.Intersect(hang, sides);
        using var whole = ArtPaths.Union(band, hem);
        using var rounded = ArtPaths.Rounded(whole, 0.3f);
        using var neck = ArtPaths.Ellipse(new Vector2(0, NeckBottom.Y + 0.52f), NeckHalfWidth + 0.22f, 0.42f);
        using var cutAway = ArtPaths.Union(opening, neck);
        using var open = ArtPaths.Difference(rounded, cutAway);
        return ClothKit.Softened(open, 0.05f);
    }

    public void Dispose()
    {
        Opening.Dispose();
        Body.Dispose();
        RightPanel.Dispose();
        LeftPanel.Dispose();
        RightSleeve?.Dispose();
        LeftSleeve?.Dispose();
        BackCollar.Dispose();
        HemBand?.Dispose();
    }
}
