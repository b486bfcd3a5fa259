/*
 * Builds a half ring, fills it with six colours by painting ever smaller discs inside a clip, then
 * outlines it and sets a cloud on each foot. All shapes are placed from Foot, the centre of the
 * circles, so moving that point moves the whole print.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 7: snow white with a rainbow arching between two fluffy clouds.</summary>
[ArtVariant("t_shirts", 7)]
internal sealed class RainbowTShirt : ShirtPainter
{
    private static readonly string[] bands = ["#ff5a5f", "#ff9f43", "#ffd84a", "#5fd16a", "#4fa8ff", "#a77bff"];
    private static readonly Vector2 Foot = new(0, 0.55f);
    private const float Outer = 1.22f, Inner = 0.5f;

    protected override ArtFill Cloth { get; } = ArtFill.Of("#fffaf3");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        using var outer = ArtPaths.Circle(Foot, Outer);
        using var hole = ArtPaths.Circle(Foot, Inner);
        // Keeps the part of the ring above Foot; the box reaches y 2.55, well over the arch's top
        // at 0.55 + 1.22 = 1.77.
        using var upper = ArtPaths.RoundRect(new Vector2(-2, Foot.Y), new Vector2(4, 2), 0);
        using var ring = ArtPaths.Difference(outer, hole);
        using var arch = ArtPaths.Intersect(ring, upper);
        c.Save();
        c.ClipPath(arch, SKClipOperation.Intersect, true);
        // Each band is (1.22 - 0.5) / 6 = 0.12 wide. The discs shrink from 1.22 to 0.62, so they
        // must be painted outermost first, and the clip's hole ends the last band at 0.5.
        var step = (Outer - Inner) / bands.Length;
        for (var i = 0; i < bands.Length; i++)
        {
            using var band = ArtPaths.Circle(Foot, Outer - i * step);
            ArtStyle.Fill(c, band, SKColor.Parse(bands[i]));
        }
        c.Restore();
        // Stroked after the restore, since the clip would cut away the outer half of the line.
        ArtStyle.Stroke(c, arch, ArtStyle.OutlineWidth, ArtStyle.Outline);
        foreach (var side in new[] { -1f, 1f })
        {
            using var cloud = ClothMotifs.Cloud(new Vector2(side * 0.88f, Foot.Y + 0.05f), 0.95f);
            ClothKit.Motif(c, cloud, ArtFill.Of("#ffffff"));
        }
    }
}
