using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 5: a teal knit beanie pulled down to the brows' line, with a ribbed cuff and a little knitted tab on top.</summary>
[ArtVariant("hats", 5)]
[HatFit(HatFit.PulledDown)]
internal sealed class KnitBeanie : VariantPainter
{
    private static readonly ArtFill Knit = ArtFill.Of("#3fb5ac");
    private static readonly ArtFill Cuff = ArtFill.Of("#34a199");

    private const float CuffBottom = 6.95f, CuffHeight = 0.85f, CuffSag = -0.28f, HalfWidth = 3.12f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Crown(), CuffShape(), Tab()], () => HatKit.MaskAbove(HatKit.CurvePoints(HalfWidth - 0.1f, CuffBottom + 0.12f, CuffSag)));

    private static SKPath Crown() => ArtPaths.Blob(
        new(-2.95f, 7.4f), new(-2.75f, 8.65f), new(-1.7f, 9.6f), new(0, 9.9f), new(1.7f, 9.6f), new(2.75f, 8.65f), new(2.95f, 7.4f), new(0, 7.2f));

    private static SKPath CuffShape() => HatKit.Band(HalfWidth, CuffBottom, CuffHeight, CuffSag, 0.2f);

    private static SKPath Tab() => ArtPaths.Blob(new(-0.3f, 9.75f), new(-0.25f, 10.25f), new(0.05f, 10.45f), new(0.3f, 10.2f), new(0.3f, 9.75f));

    private static void Draw(SKCanvas c)
    {
        // The tab goes first because its foot, at 9.75, must disappear behind the crown, whose top
        // is at 9.9.
        using var tab = Tab();
        ArtStyle.Shape(c, tab, Cuff, highlight: false);
        using var crown = Crown();
        ArtStyle.Body(c, crown, Knit);
        // Knitted columns fanning from the top.
        HatKit.Inside(c, crown, () =>
        {
            for (var i = -3; i <= 3; i++)
            {
                // The factors grow downwards, so the seams spread: for i = 3 the line runs through
                // x = 0.6, 1.86 and 2.64.
                using var col = ArtPaths.Curve(new Vector2(i * 0.2f, 9.9f), new Vector2(i * 0.62f, 8.9f), new Vector2(i * 0.88f, 7.4f));
                HatKit.Seam(c, col, Knit, 0.05f);
            }
        });
        ArtStyle.Stroke(c, crown, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var cuff = CuffShape();
        ArtStyle.Body(c, cuff, Cuff, highlight: false);
        HatKit.Inside(c, cuff, () =>
        {
            var bottom = HatKit.CurvePoints(HalfWidth, CuffBottom, CuffSag, 23);
            // The first and last points lie on the cuff's ends and are skipped, so 23 points give
            // 21 ribs. CurvePoints sets them closer towards the sides, about 0.24 against 0.31 in
            // the middle.
            for (var i = 1; i < bottom.Length - 1; i++)
            {
                // Each rib overshoots the cuff by 0.2 at both ends, and the clip trims it to the
                // curved edges.
                using var rib = ArtPaths.Curve(bottom[i] - new Vector2(0, 0.2f), bottom[i] + new Vector2(0, CuffHeight + 0.2f));
                HatKit.Seam(c, rib, Cuff, 0.045f);
            }
        });
        ArtStyle.Stroke(c, cuff, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
