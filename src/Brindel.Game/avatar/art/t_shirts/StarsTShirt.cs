/*
 * Scatters one fixed table of stars over the body in Print, while Pattern handles only the sleeves
 * and puts a single star on each one it is called for. Size decides how a body star is painted.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 6: night blue, scattered with yellow stars of every size.</summary>
[ArtVariant("t_shirts", 6)]
internal sealed class StarsTShirt : ShirtPainter
{
    private static readonly ArtFill Gold = ArtFill.Of("#ffd84a");

    // Centre x, y, radius and tilt of each star on the body.
    private static readonly (float X, float Y, float R, float Deg)[] stars =
    [
        (-0.1f, 1.2f, 0.62f, 0), (-1.05f, 2.05f, 0.24f, 12), (1.0f, 1.95f, 0.3f, -10), (-1.15f, 0.35f, 0.3f, 18),
        (1.1f, 0.45f, 0.22f, -20), (0.85f, 2.55f, 0.14f, 0), (-0.55f, -0.05f, 0.16f, 8), (0.55f, 0.05f, 0.14f, 30),
        (1.35f, 1.25f, 0.13f, 5), (-1.38f, 1.3f, 0.15f, -8),
    ];

    protected override ArtFill Cloth { get; } = ArtFill.Of("#33508f");

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        // A null sleeve means the piece is not a sleeve; it gets nothing here, because the body's
        // stars come from Print.
        if (sleeve is not { } side) return;
        ClothKit.AlongSleeve(c, side, () =>
        {
            using var a = ClothMotifs.Star(new Vector2(0.05f, -0.55f), 0.16f, 10);
            ArtStyle.Fill(c, a, Gold.Base);
        });
    }

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        foreach (var (x, y, r, deg) in stars)
        {
            using var star = ClothMotifs.Star(new Vector2(x, y), r, deg);
            // Stars above 0.2 get the full motif treatment and smaller ones a flat fill: 0.22 is a
            // motif, 0.16 is flat. Only the 0.62 star passes 0.5 and gets a highlight.
            if (r > 0.2f) ClothKit.Motif(c, star, Gold, highlight: r > 0.5f);
            else ArtStyle.Fill(c, star, Gold.Base);
        }
    }
}
