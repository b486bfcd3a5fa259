using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Eye 21: silly googly eyes: two big round plastic domes whose loose pupils (child 0, in the eye colour) have rolled
/// different ways, with a glossy glint over each dome. Never blinks.
/// </summary>
[ArtVariant("eyes", 21)]
internal sealed class GooglyEyes : VariantPainter
{
    private const float R = 0.6f, PupilR = 0.27f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.62f, 4.38f, 5.62f), DrawDomes,
            Iris(category, id, Across(0.56f, 4.42f, 5.58f), DrawPupils),
            Shine(category, id, Across(0.56f, 4.42f, 5.58f), DrawGloss));

    /// <summary>Where each loose pupil has rolled: the right one down and out, the left one up and in.</summary>
    private static Vector2 Pupil(FigureSide side) =>
        Eye(side) + (side == FigureSide.Right ? new Vector2(-0.16f, -0.24f) : new Vector2(-0.12f, 0.22f));

    private static void DrawDomes(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            using var dome = ArtPaths.Circle(Eye(side), R);
            ArtStyle.Shape(c, dome, WhiteFill, highlight: false, shadeDepth: 0.16f);
            using var rim = ArtPaths.Circle(Eye(side), R - 0.07f);
            ArtStyle.Stroke(c, rim, ArtStyle.DetailWidth * 0.6f, ArtStyle.Outline.WithAlpha(0x40));
        }
    }

    private static void DrawPupils(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            using var pupil = ArtPaths.Circle(Pupil(side), PupilR);
            ArtStyle.Body(c, pupil, ArtFill.Tinted, highlight: false, shadeDepth: 0.08f);
            using var core = ArtPaths.Circle(Pupil(side), PupilR * 0.55f);
            ArtStyle.Fill(c, core, EyeArt.Pupil);
            ArtStyle.Stroke(c, pupil, ArtStyle.DetailWidth, ArtStyle.TintedOutline);
        }
    }

    private static void DrawGloss(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Eye(side);
            using var gloss = ArtPaths.Arc(e, R * 0.72f, R * 0.72f, 105, 60);
            ArtStyle.Stroke(c, gloss, 0.09f, ArtStyle.White.WithAlpha(0xe8));
            ArtStyle.Spot(c, e + new Vector2(R * 0.45f, -R * 0.45f), 0.06f, 0.06f, 0, ArtStyle.White.WithAlpha(0xc0));
        }
    }
}
