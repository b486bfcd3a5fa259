/*
 * Paints a tiered dress over ankle boots. Tiers and Cuts are parallel arrays, matched by index and
 * ordered from the longest tier to the shortest. Draw relies on that order, since each shorter
 * tier is painted over the top of the longer one.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Dress 11: a lavender dress in three ruffled tiers, each a shade lighter, with purple ankle boots.</summary>
[ArtVariant("pants_dresses", 11)]
internal sealed class RuffleDress : ClothesPainter
{
    private static readonly ArtFill[] Tiers = [ArtFill.Of("#b48be6"), ArtFill.Of("#c6a4ef"), ArtFill.Of("#d8c0f6")];
    private static readonly (float Hem, float Half)[] Cuts = [(-2.05f, 2.3f), (-1.35f, 2.0f), (-0.7f, 1.85f)];

    /// <summary>
    /// The first cut is the longest and widest, so it stands for all the tiers.
    /// </summary>
    protected override IEnumerable<SKPath> Shapes() => [LegWear.ScallopedSkirt(Cuts[0].Hem, Cuts[0].Half, 8, 0.14f), DressCut.Bodice(), Footwear.Bounds(0.9f)];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides) Footwear.Boot(c, side, ArtFill.Of("#7a4fc2"), 0.92f, ArtFill.Of("#4a2f7a"));
        // Uses the top tier's colour so bodice and skirt blend.
        DressCut.Draw(c, Tiers[2]);
        for (var i = 0; i < Cuts.Length; i++)
        {
            // Scallops drop with the width: 8, 7, then 6. Tier 1 ends at -1.35, leaving 0.7 of
            // tier 0 in view.
            using var tier = LegWear.ScallopedSkirt(Cuts[i].Hem, Cuts[i].Half, 8 - i, 0.14f, sag: 0.08f);
            ArtStyle.Shape(c, tier, Tiers[i], highlight: false, shadeDepth: 0.14f);
            c.Save();
            // Trims the lace ends to the tier's sides.
            c.ClipPath(tier, SKClipOperation.Intersect, true);
            using var lace = ArtPaths.Curve(new Vector2(-Cuts[i].Half, Cuts[i].Hem + 0.25f), new Vector2(0, Cuts[i].Hem + 0.15f), new Vector2(Cuts[i].Half, Cuts[i].Hem + 0.25f));
            ClothArt.Stitches(c, lace, ArtStyle.White, 0.07f);
            c.Restore();
        }
    }
}
