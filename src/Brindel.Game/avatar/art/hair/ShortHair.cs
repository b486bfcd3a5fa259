using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Hair 2: a short, round cut: a cap over the skull, a fringe of soft locks swept to the figure's left, and short
/// sides that end over the tops of the ears. One grey piece, tinted with the hair colour, with an untinted shine.
/// </summary>
[ArtVariant("Hair", 2)]
internal sealed class ShortHair : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var hair = Shape();
        using var shine = ShinePath();
        return category.Drawn(id, ArtPaths.Bounds(hair), Draw) with
        {
            Children = [HairShine.Piece(category, id, shine, Shine)],
        };
    }

    /// <summary>A lock: a soft leaf from a wide root high on the head down to its tip.</summary>
    private static SKPath Lock(Vector2 root, float halfWidth, Vector2 tip)
    {
        var down = Vector2.Normalize(tip - root);
        var side = new Vector2(-down.Y, down.X) * halfWidth;
        var mid = Vector2.Lerp(root, tip, 0.55f);
        return ArtPaths.Blob(root - side, mid - side * 0.8f + down * 0.05f, tip, mid + side * 0.75f, root + side, root - down * 0.3f);
    }

    private static SKPath Shape()
    {
        using var cap = ArtPaths.Ellipse(new Vector2(0, 6.15f), 2.98f, CrownY - 6.15f);
        using var above = ArtPaths.RoundRect(new Vector2(-4, 6.9f), new Vector2(8, 4), 0);
        using var top = ArtPaths.Intersect(cap, above);
        SKPath[] locks =
        [
            Lock(new Vector2(-2.3f, 7.2f), 0.5f, new Vector2(-2.6f, 5.3f)),
            Lock(new Vector2(-1.75f, 7.7f), 0.55f, new Vector2(-1.55f, 6.55f)),
            Lock(new Vector2(-0.85f, 7.9f), 0.6f, new Vector2(-0.4f, 6.7f)),
            Lock(new Vector2(0.2f, 8.0f), 0.62f, new Vector2(0.75f, 6.78f)),
            Lock(new Vector2(1.25f, 7.9f), 0.6f, new Vector2(1.8f, 6.62f)),
            Lock(new Vector2(2.3f, 7.2f), 0.5f, new Vector2(2.6f, 5.3f)),
            // A little tuft on the crown.
            Lock(new Vector2(0.1f, 8.55f), 0.32f, new Vector2(0.75f, 9.3f)),
        ];
        using var all = ArtPaths.Union([top, .. locks]);
        foreach (var l in locks) l.Dispose();
        return ArtPaths.Rounded(all, 0.06f);
    }

    private static void Draw(SKCanvas c)
    {
        using var hair = Shape();
        ArtStyle.Body(c, hair, ArtFill.Tinted, highlight: false, shadeDepth: 0.32f);
        c.Save();
        c.ClipPath(hair, SKClipOperation.Intersect, true);
        var strand = ArtStyle.Grey(ArtStyle.TintShade - 0.12f);
        using var s1 = ArtPaths.Curve(new Vector2(0.5f, 8.6f), new Vector2(1.15f, 8.0f), new Vector2(1.55f, 7.35f));
        using var s2 = ArtPaths.Curve(new Vector2(-0.55f, 8.5f), new Vector2(-0.45f, 7.95f), new Vector2(-0.65f, 7.45f));
        using var s3 = ArtPaths.Curve(new Vector2(2.35f, 6.9f), new Vector2(2.6f, 6.3f), new Vector2(2.62f, 5.8f));
        foreach (var s in new[] { s1, s2, s3 }) ArtStyle.Stroke(c, s, ArtStyle.DetailWidth, strand);
        c.Restore();
        ArtStyle.Stroke(c, hair, ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
    }

    private static SKPath ShinePath() => ArtPaths.Curve(new Vector2(-2.25f, 7.45f), new Vector2(-1.6f, 8.15f), new Vector2(-0.7f, 8.55f));

    private static void Shine(SKCanvas c)
    {
        using var shine = ShinePath();
        HairShine.Draw(c, shine);
    }
}
