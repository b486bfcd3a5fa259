using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 3: relaxed, half-lidded eyes: the heavy upper lid cuts the round eye flat, its fold drawn above it, the brows low and easy.</summary>
[ArtVariant("eyes", 3)]
internal sealed class SleepyEyes : VariantPainter
{
    private const float R = 0.43f, LidY = EyeLineY + 0.1f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.62f, 4.5f, 5.5f), DrawWhites,
            Iris(category, id, Across(0.45f, 4.52f, 5.2f), DrawIris),
            Shine(category, id, Across(0.4f, 4.6f, 5.2f), DrawShine),
            Brows(category, id, Across(0.42f, 5.62f, 5.86f), DrawBrows));

    private static SKPath White(FigureSide side) => LiddedWhite(Eye(side), R, R * 1.05f, LidY, reach: 0.7f, dip: 0.06f);

    private static Vector2 IrisCentre(FigureSide side) => Eye(side) + new Vector2(0, -0.06f);

    private static void DrawWhites(SKCanvas c) => Whites(c, White, side =>
    {
        var e = Eye(side);
        var o = Out(side);
        // The heavy lid, a little wider than the eye, and a short fold just above it.
        // Cut flush with the eye's outline, so its ends do not bulge.
        using var lid = Sweep(e.X, R * 1.2f, LidY - 0.06f, LidY + 0.02f);
        using var flush = ArtPaths.Ellipse(e, R + ArtStyle.OutlineWidth / 2, R * 1.05f + ArtStyle.OutlineWidth / 2);
        c.Save();
        c.ClipPath(flush, SKClipOperation.Intersect, true);
        Lash(c, lid, 1.25f);
        c.Restore();
        using var fold = Sweep(e.X, R * 0.7f, LidY + 0.05f, LidY + 0.14f);
        ArtStyle.Stroke(c, fold, ArtStyle.DetailWidth, ArtStyle.Outline.WithAlpha(0xa0));
        Flick(c, new Vector2(e.X + o * R * 0.98f, LidY - 0.035f), new Vector2(o, -0.15f), 0.14f);
    });

    private static void DrawIris(SKCanvas c) => Irises(c, White, IrisCentre, 0.3f, 0.3f, 0.14f, 0.14f);

    private static void DrawShine(SKCanvas c) => ShineSpots(c, IrisCentre,
        new(new(-0.1f, 0.05f), 0.08f, 0.07f),
        new(new(0.12f, -0.13f), 0.045f, 0.045f, Alpha: 0xe0));

    private static void DrawBrows(SKCanvas c) => BothBrows(c, new(-0.32f, BrowY - 0.12f), new(0.02f, BrowY - 0.08f), new(0.34f, BrowY - 0.13f));
}
