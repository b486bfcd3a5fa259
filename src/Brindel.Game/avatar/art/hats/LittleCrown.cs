/*
 * Paints a three-pointed gold crown with a darker band, a ball on each point and three gems.
 * Unlike a hat that is pulled down, it passes no mask to HatKit.Piece, so it adds no mask child to
 * cut the hair. Heights are offsets from Bottom, so changing that one value moves the whole crown
 * together.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 13: a small gold crown with round tips and three gems, perched on top of the hair (the rig lifts it with tall hair).</summary>
[ArtVariant("hats", 13)]
[HatFit(HatFit.OnTheCrown)]
internal sealed class LittleCrown : VariantPainter
{
    private static readonly ArtFill Gold = ArtFill.Of("#f7c948");
    private static readonly ArtFill[] Gems = [ArtFill.Of("#4fa3e8"), ArtFill.Of("#ef5b6b"), ArtFill.Of("#5cc27a")];

    /// <summary>The band's bottom: on the hair, a little into it, so the crown sits rather than floats.</summary>
    private const float Bottom = 8.5f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Crown(), Tips()], null);

    private static SKPath Crown() => ArtPaths.Polygon(
        new(-1.35f, Bottom), new(1.35f, Bottom), new(1.5f, Bottom + 1.35f), new(0.75f, Bottom + 0.8f), new(0, Bottom + 1.55f), new(-0.75f, Bottom + 0.8f), new(-1.5f, Bottom + 1.35f));

    /// <summary>
    /// Each ball is centred just above its point and overlaps it: the middle point is at Bottom +
    /// 1.55, and its ball, centred at Bottom + 1.65 with radius 0.18, starts at Bottom + 1.47.
    /// </summary>
    private static SKPath Tips() => ArtPaths.Union(
        ArtPaths.Circle(new Vector2(-1.5f, Bottom + 1.42f), 0.16f), ArtPaths.Circle(new Vector2(0, Bottom + 1.65f), 0.18f), ArtPaths.Circle(new Vector2(1.5f, Bottom + 1.42f), 0.16f));

    private static void Draw(SKCanvas c)
    {
        using var crown = Crown();
        // The same rounded path serves as fill, clip and outline, so the three edges coincide.
        using var round = ArtPaths.Rounded(crown, 0.06f);
        ArtStyle.Body(c, round, Gold, shadeDepth: 0.14f);
        HatKit.Inside(c, round, () =>
        {
            // The band is 4 wide, more than the crown, and the clip cuts it to the slanted sides.
            using var band = ArtPaths.RoundRect(new Vector2(-2, Bottom), new Vector2(4, 0.42f), 0);
            ArtStyle.Fill(c, band, Gold.Shade);
            using var line = ArtPaths.Curve(new Vector2(-2, Bottom + 0.42f), new Vector2(2, Bottom + 0.42f));
            HatKit.Seam(c, line, Gold);
        });
        ArtStyle.Stroke(c, round, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var tips = Tips();
        ArtStyle.Shape(c, tips, Gold, highlight: false, shadeDepth: 0.05f);
        float[] xs = [-0.8f, 0, 0.8f];
        for (var i = 0; i < 3; i++)
        {
            // The middle gem is a larger oval above the band; the side gems, 0.24 across, fit
            // within its height of 0.42.
            using var gem = i == 1 ? ArtPaths.Ellipse(new Vector2(0, Bottom + 0.62f), 0.2f, 0.24f) : ArtPaths.Circle(new Vector2(xs[i], Bottom + 0.22f), 0.12f);
            ArtStyle.Shape(c, gem, Gems[i], highlight: true, shadeDepth: 0.05f);
        }
    }
}
