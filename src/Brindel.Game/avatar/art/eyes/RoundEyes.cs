using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Eye 0, the plain eyes: round whites with a lash line; child 0 is the iris (grey, tinted with the eye colour, its
/// pupil drawn dark so it stays dark), child 1 the shines over it, child 2 the brows (which stay through a blink).
/// </summary>
[ArtVariant("eyes", 0)]
internal sealed class RoundEyes : VariantPainter
{
    private const float IrisRadius = 0.33f, PupilRadius = 0.15f;

    private static readonly RectF Area = new(RightEye.X - 0.7f, EyeLineY - EyeRadiusY - 0.05f, LeftEye.X - RightEye.X + 1.4f, BrowY - EyeLineY + EyeRadiusY + 0.25f);

    public override ArtPiece Paint(ArtCategory category, int id) => category.Drawn(id, Area, DrawWhites) with
    {
        Children =
        [
            category.Child(id, "iris", Area, DrawIris, SortingScheme.Iris) with { TakesTint = true },
            category.Child(id, "shine", Area, DrawShine, SortingScheme.EyeShine),
            // The brows stay through a blink, so they do not obey the eyes' mask.
            category.Child(id, "brows", Area, DrawBrows, SortingScheme.Eyes) with { MaskInteraction = MaskInteraction.None },
        ],
    };

    private static Vector2 IrisCentre(FigureSide side) => Eye(side) + new Vector2(side == FigureSide.Right ? 0.03f : -0.03f, -0.07f);

    private static SKPath White(FigureSide side) => ArtPaths.Ellipse(Eye(side), EyeRadiusX, EyeRadiusY);

    private static void DrawWhites(SKCanvas c)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            var e = Eye(side);
            var o = side == FigureSide.Right ? -1f : 1f;
            using var white = White(side);
            ArtStyle.Shape(c, white, ArtFill.Of(ArtStyle.White), highlight: false, shadeDepth: 0.12f);
            // The upper lash line, thicker than the outline, with a flick at the outer corner.
            using var lash = ArtPaths.Arc(e, EyeRadiusX, EyeRadiusY, 25, 130);
            ArtStyle.Stroke(c, lash, ArtStyle.OutlineWidth * 1.7f, ArtStyle.Outline);
            var corner = e + new Vector2(o * EyeRadiusX * 0.86f, EyeRadiusY * 0.5f);
            using var flick = ArtPaths.Curve(corner, corner + new Vector2(o * 0.12f, 0.05f), corner + new Vector2(o * 0.2f, 0.14f));
            ArtStyle.Stroke(c, flick, ArtStyle.OutlineWidth * 1.2f, ArtStyle.Outline);
        }
    }

    private static void DrawBrows(SKCanvas c)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            var e = Eye(side);
            var o = side == FigureSide.Right ? -1f : 1f;
            using var brow = ArtPaths.Curve(new Vector2(e.X - o * 0.3f, BrowY - 0.02f), new Vector2(e.X + o * 0.02f, BrowY + 0.07f), new Vector2(e.X + o * 0.32f, BrowY + 0.01f));
            ArtStyle.Stroke(c, brow, ArtStyle.DetailWidth * 1.5f, ArtStyle.Outline.WithAlpha(0xd0));
        }
    }

    private static void DrawIris(SKCanvas c)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            using var white = White(side);
            c.Save();
            c.ClipPath(white, SKClipOperation.Intersect, true);
            var centre = IrisCentre(side);
            using var iris = ArtPaths.Circle(centre, IrisRadius);
            ArtStyle.Body(c, iris, ArtFill.Tinted, highlight: false, shadeDepth: 0.1f);
            // The lid's shadow across the top of the iris.
            using var lid = ArtPaths.Circle(centre + new Vector2(0, IrisRadius * 1.25f), IrisRadius * 1.05f);
            using var top = ArtPaths.Intersect(iris, lid);
            ArtStyle.Fill(c, top, ArtStyle.Grey(ArtStyle.TintShade - 0.12f));
            using var pupil = ArtPaths.Circle(centre + new Vector2(0, -0.01f), PupilRadius);
            ArtStyle.Fill(c, pupil, ArtStyle.Grey(0.1f));
            ArtStyle.Stroke(c, iris, ArtStyle.DetailWidth * 0.8f, ArtStyle.TintedOutline);
            c.Restore();
        }
    }

    private static void DrawShine(SKCanvas c)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            var centre = IrisCentre(side);
            ArtStyle.Spot(c, centre + new Vector2(-0.11f, 0.12f), 0.11f, 0.11f, 0, ArtStyle.White);
            ArtStyle.Spot(c, centre + new Vector2(0.13f, -0.13f), 0.05f, 0.05f, 0, ArtStyle.White.WithAlpha(0xe0));
        }
    }
}
