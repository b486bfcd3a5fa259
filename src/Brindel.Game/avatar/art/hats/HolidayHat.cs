/*
 * Paints a red cone whose tip hangs to the right, a bumpy white cuff and a ball over the tip.
 * Paint gives HatKit.Piece one set of paths to measure and dispose, plus Draw, which builds its
 * own set from the same methods, so each shape method must return a new path per call. In Draw
 * later shapes cover earlier ones; y grows upwards.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 17: the winter holiday hat: a red cone flopping to one side with a white fluffy cuff and pom-pom.</summary>
[ArtVariant("hats", 17)]
[HatFit(HatFit.PulledDown)]
internal sealed class HolidayHat : VariantPainter
{
    private static readonly ArtFill Red = ArtFill.Of("#e0474c");
    private static readonly ArtFill Fluff = ArtFill.Of(ArtStyle.White);

    /// <summary>
    /// The negative Sag makes HatKit.Curve put the cuff's ends below its middle: 6.9 at the centre
    /// line, 6.9 - 0.25 = 6.65 at the sides.
    /// </summary>
    private const float CuffBottom = 6.9f, HalfWidth = 3.15f, Sag = -0.25f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Cone(), Cuff(), Pompom()], () => HatKit.MaskAbove(HatKit.CurvePoints(HalfWidth - 0.15f, CuffBottom + 0.15f, Sag)));

    private static SKPath Cone() => ArtPaths.Blob(
        new(-2.85f, 7.5f), new(-2.6f, 8.9f), new(-1.5f, 9.95f), new(0.2f, 10.35f), new(1.7f, 10.15f), new(2.95f, 9.35f), new(3.45f, 8.7f),
        new(3.2f, 8.5f), new(2.4f, 8.75f), new(2.55f, 8.0f), new(2.85f, 7.5f), new(0, 7.3f));

    private static SKPath Cuff()
    {
        using var band = HatKit.Band(HalfWidth, CuffBottom, 0.9f, Sag, 0.3f);
        // Bumps along the cuff's edges make it fluffy.
        var bumps = new List<SKPath> { new SKPath(band) };
        // Circles of radius 0.2 centred 0.06 inside each edge stand out 0.14 beyond it.
        foreach (var y in new[] { CuffBottom + 0.06f, CuffBottom + 0.84f })
            foreach (var p in HatKit.CurvePoints(HalfWidth - 0.2f, y, Sag, 10))
                bumps.Add(ArtPaths.Circle(p, 0.2f));
        var all = ArtPaths.Union([.. bumps]);
        // The list holds a copy of band, so this loop leaves the original to its own using.
        foreach (var b in bumps) b.Dispose();
        using (all) return ArtPaths.Rounded(all, 0.08f);
    }

    private static SKPath Pompom() => ArtPaths.Circle(new Vector2(3.35f, 8.35f), 0.55f);

    private static void Draw(SKCanvas c)
    {
        using var cone = Cone();
        ArtStyle.Shape(c, cone, Red, shadeDepth: 0.35f);
        using var fold = ArtPaths.Curve(new Vector2(1.1f, 9.95f), new Vector2(2.0f, 9.2f), new Vector2(2.4f, 8.6f));
        HatKit.Seam(c, fold, Red);
        using var cuff = Cuff();
        ArtStyle.Shape(c, cuff, Fluff, highlight: false, shadeDepth: 0.2f);
        using var pompom = Pompom();
        ArtStyle.Shape(c, pompom, Fluff, highlight: true, shadeDepth: 0.16f);
    }
}
