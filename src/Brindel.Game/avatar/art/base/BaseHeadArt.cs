using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The bare head: "head" (face and ears, tinted with the skin colour, so drawn in greys) and its child "face" (mouth,
/// nose and blush in their own colours, which a skin tint would muddy).
/// </summary>
public static class BaseHeadArt
{
    /// <summary>"head", without its holders (the figure adds them).</summary>
    public static ArtPiece Head()
    {
        using var face = FigureShapes.Face();
        using var right = FigureShapes.Ear(FigureSide.Right);
        using var left = FigureShapes.Ear(FigureSide.Left);
        return ArtSprites.Piece("head", BodyFrame, ArtPaths.Bounds(face, right, left), DrawHead, HeadPosition, HeadScale) with
        {
            TakesTint = true, SortingOrder = SortingScheme.Head,
        };
    }

    /// <summary>"face", a child of "head": the smile, the nose and the cheeks.</summary>
    public static ArtPiece Face()
    {
        var area = new Brindel.Engine.RectF(RightCheek.X - 0.7f, Mouth.Y - 0.5f, LeftCheek.X - RightCheek.X + 1.4f, Nose.Y - Mouth.Y + 0.9f);
        return ArtSprites.Piece("face", HeadFrame, area, DrawFace) with { SortingOrder = SortingScheme.Face };
    }

    private static void DrawHead(SKCanvas c)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            using var ear = FigureShapes.Ear(side);
            ArtStyle.Shape(c, ear, ArtFill.Tinted, highlight: false, shadeDepth: 0.16f);
            var e = Ear(side);
            var o = side == FigureSide.Right ? -1f : 1f;
            using var inner = ArtPaths.Arc(e + new Vector2(-o * 0.04f, 0), 0.24f, 0.26f, o > 0 ? -70 : 110, 140);
            ArtStyle.Stroke(c, inner, ArtStyle.DetailWidth, ArtStyle.Grey(ArtStyle.TintShade - 0.18f));
        }
        using var face = FigureShapes.Face();
        ArtStyle.Shape(c, face, ArtFill.Tinted, highlight: true);
    }

    private static void DrawFace(SKCanvas c)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
            ArtStyle.Spot(c, Cheek(side), 0.5f, 0.3f, 0, ArtStyle.Blush, soft: 0.1f);

        using var nose = ArtPaths.Arc(Nose + new Vector2(0, 0.08f), 0.16f, 0.13f, 200, 140);
        ArtStyle.Stroke(c, nose, ArtStyle.DetailWidth, ArtStyle.Outline.WithAlpha(0x58));

        // An open smile: a flat top lip and a round bottom, with the tongue in it.
        var m = Mouth;
        var w = MouthHalfWidth;
        using var mouth = ArtPaths.Build(b =>
        {
            b.MoveTo(ArtPaths.P(m + new Vector2(-w, 0.12f)));
            b.CubicTo(ArtPaths.P(m + new Vector2(-w * 0.4f, 0.06f)), ArtPaths.P(m + new Vector2(w * 0.4f, 0.06f)), ArtPaths.P(m + new Vector2(w, 0.12f)));
            b.CubicTo(ArtPaths.P(m + new Vector2(w * 0.9f, -0.34f)), ArtPaths.P(m + new Vector2(-w * 0.9f, -0.34f)), ArtPaths.P(m + new Vector2(-w, 0.12f)));
            b.Close();
        });
        ArtStyle.Fill(c, mouth, ArtStyle.MouthInside);
        c.Save();
        c.ClipPath(mouth, SKClipOperation.Intersect, true);
        ArtStyle.Spot(c, m + new Vector2(0.05f, -0.26f), w * 0.62f, 0.2f, 0, ArtStyle.Tongue);
        c.Restore();
        ArtStyle.Stroke(c, mouth, ArtStyle.DetailWidth, ArtStyle.Outline);
    }
}
