/*
 * Builds a tall hat from a crown and a brim, in figure units with y up. Paint passes both outlines
 * to HatKit.Piece with Draw and a hair mask callback. Draw finishes the crown, ribbon and flower
 * first and lays the brim over them last, so the brim hides the crown's open-looking foot.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 4: a plum top hat with a red ribbon, a rolled brim and a round soft top, a stage magician's hat for a child.</summary>
[ArtVariant("hats", 4)]
[HatFit(HatFit.NarrowCrowned)]
internal sealed class TopHat : VariantPainter
{
    private static readonly ArtFill Felt = ArtFill.Of("#5a4a8c");
    private static readonly ArtFill Ribbon = ArtFill.Of("#e8574b");

    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Crown(), Brim()], () => HatKit.MaskAbove(new(-2.6f, 7.95f), new(-1.5f, 7.72f), new(0, 7.66f), new(1.5f, 7.72f), new(2.6f, 7.95f)));

    /// <summary>
    /// The sides are waisted: half-width goes from 1.7 at the foot to 1.62 at 9.6 and out to 1.78
    /// near the top.
    /// </summary>
    private static SKPath Crown() => ArtPaths.Blob(
        new(-1.7f, 8.0f), new(-1.62f, 9.6f), new(-1.78f, 10.9f), new(-1.2f, 11.2f), new(0, 11.25f), new(1.2f, 11.2f), new(1.78f, 10.9f), new(1.62f, 9.6f), new(1.7f, 8.0f), new(0, 7.9f));

    private static SKPath Brim() => ArtPaths.Blob(
        new(-2.85f, 8.35f), new(-2.3f, 7.75f), new(0, 7.55f), new(2.3f, 7.75f), new(2.85f, 8.35f), new(2.4f, 8.3f), new(0, 8.12f), new(-2.4f, 8.3f));

    private static void Draw(SKCanvas c)
    {
        using var crown = Crown();
        ArtStyle.Body(c, crown, Felt);
        HatKit.Inside(c, crown, () =>
        {
            // Wider than the crown on purpose of trimming: Inside cuts it to the crown's sides, so
            // it still fits if the crown narrows slightly. The line below must stay at the
            // ribbon's top edge, 8.75.
            using var ribbon = ArtPaths.Build(b => b.AddPoly([new(-3, 8.05f), new(3, 8.05f), new(3, 8.75f), new(-3, 8.75f)], true));
            ArtStyle.Body(c, ribbon, Ribbon, highlight: false, shadeDepth: 0.12f);
            using var line = ArtPaths.Curve(new Vector2(-3, 8.75f), new Vector2(3, 8.75f));
            ArtStyle.Detail(c, line);
            using var top = ArtPaths.Curve(new Vector2(-1.6f, 10.85f), new Vector2(0, 10.7f), new Vector2(1.6f, 10.85f));
            HatKit.Seam(c, top, Felt);
        });
        ArtStyle.Stroke(c, crown, ArtStyle.OutlineWidth, ArtStyle.Outline);
        // A small white flower tucked in the ribbon.
        using var flower = HatKit.Flower(new Vector2(1.05f, 8.42f), 0.42f, 5, 20);
        ArtStyle.Shape(c, flower, ArtFill.Of(ArtStyle.White), highlight: false, shadeDepth: 0.07f);
        using var heart = ArtPaths.Circle(new Vector2(1.05f, 8.42f), 0.12f);
        ArtStyle.Shape(c, heart, ArtFill.Of("#ffd34d"), highlight: false, shadeDepth: 0.04f);
        // The brim's upper edge is at 8.12 in the middle, above the ribbon's lower edge at 8.05,
        // so no gap shows between them.
        using var brim = Brim();
        ArtStyle.Shape(c, brim, Felt, highlight: false, shadeDepth: 0.14f);
    }
}
