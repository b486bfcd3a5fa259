/*
 * Prints a cat's face on the chest, layered from the head outline up to the whiskers and cheeks.
 * All features are offsets from At, so moving that point moves the whole face. Head and ears are
 * merged into one path first, which gets a single outline and later serves as the clip for the
 * forehead stripes.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 11: lilac with a smiling ginger cat's face.</summary>
[ArtVariant("t_shirts", 11)]
internal sealed class CatTShirt : ShirtPainter
{
    private static readonly ArtFill Ginger = ArtFill.Of("#ffa94d"), Inner = ArtFill.Of("#ffc9d2"), Muzzle = ArtFill.Of("#fff1e0");
    private static readonly Vector2 At = new(0, 1.05f);

    protected override ArtFill Cloth { get; } = ArtFill.Of("#c2a5f5");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        using var face = ArtPaths.Ellipse(At, 0.78f, 0.62f);
        using var earL = ArtPaths.Polygon(At + new Vector2(-0.72f, 0.2f), At + new Vector2(-0.62f, 0.95f), At + new Vector2(-0.18f, 0.52f));
        using var earR = ArtPaths.Polygon(At + new Vector2(0.72f, 0.2f), At + new Vector2(0.62f, 0.95f), At + new Vector2(0.18f, 0.52f));
        using var ears = ArtPaths.Union(earL, earR);
        // Shrinks and regrows the ears by 0.08 to round their sharp tips before they join the
        // face.
        using var softEars = ClothKit.Softened(ears, 0.08f);
        using var head = ArtPaths.Union(face, softEars);
        using var cat = ArtPaths.Rounded(head, 0.08f);
        ClothKit.Motif(c, cat, Ginger, highlight: true);
        foreach (var side in new[] { -1f, 1f })
        {
            // Mirrored by side and kept within the outer ear, so a ginger rim remains around the
            // pink.
            using var inner = ArtPaths.Polygon(At + new Vector2(side * 0.6f, 0.4f), At + new Vector2(side * 0.58f, 0.78f), At + new Vector2(side * 0.32f, 0.52f));
            using var soft = ClothKit.Softened(inner, 0.04f);
            ArtStyle.Fill(c, soft, Inner.Base);
        }
        // Tabby stripes on the forehead.
        c.Save();
        // The stripes start at 0.64, just above the face ellipse's top at 0.62; the clip cuts off
        // whatever passes the head's edge.
        c.ClipPath(cat, SKClipOperation.Intersect, true);
        foreach (var x in new[] { -0.18f, 0f, 0.18f })
        {
            using var stripe = ArtPaths.Curve(At + new Vector2(x, 0.64f), At + new Vector2(x * 0.9f, 0.42f));
            ArtStyle.Stroke(c, stripe, 0.07f, Ginger.Shade);
        }
        c.Restore();
        using var cheekL = ArtPaths.Ellipse(At + new Vector2(-0.15f, -0.22f), 0.2f, 0.16f);
        using var cheekR = ArtPaths.Ellipse(At + new Vector2(0.15f, -0.22f), 0.2f, 0.16f);
        // The cheek ellipses overlap by 0.1 in the middle, so the union gives one muzzle with a
        // notch above and below.
        using var muzzle = ArtPaths.Union(cheekL, cheekR);
        ArtStyle.Fill(c, muzzle, Muzzle.Base);
        ClothMotifs.Eyes(c, At + new Vector2(0, 0.08f), 0.62f, 0.1f);
        using var nose = ClothMotifs.Heart(At + new Vector2(0, -0.1f), 0.16f);
        ArtStyle.Shape(c, nose, ArtFill.Of("#ff7a93"), highlight: false, shadeDepth: 0.02f);
        // A flat W: it dips to -0.27 on both sides and rises to -0.18 in the centre, under the
        // nose.
        using var mouth = ArtPaths.Curve(At + new Vector2(-0.16f, -0.2f), At + new Vector2(-0.08f, -0.27f), At + new Vector2(0, -0.18f), At + new Vector2(0.08f, -0.27f), At + new Vector2(0.16f, -0.2f));
        ArtStyle.Detail(c, mouth);
        foreach (var side in new[] { -1f, 1f })
            foreach (var dy in new[] { 0.05f, -0.07f })
            {
                // Using half of dy at the inner end makes the pair fan out: the whiskers start
                // 0.06 apart and end 0.12 apart.
                using var whisker = ArtPaths.Curve(At + new Vector2(side * 0.38f, -0.14f + dy * 0.5f), At + new Vector2(side * 0.68f, -0.1f + dy));
                ArtStyle.Detail(c, whisker);
            }
        ClothMotifs.Cheeks(c, At + new Vector2(0, -0.12f), 0.86f, 0.1f);
    }
}
