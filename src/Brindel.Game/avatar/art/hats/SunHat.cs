/*
 * Paints a hat as layered vector shapes in figure units, with y pointing up. Paint hands
 * HatKit.Piece the crown and brim outlines, Draw as the painting callback and a second callback
 * for the hair mask. Draw works from back to front: brim, crown with its ribbon, then daisy. Crown
 * and Brim build a new path on each call, so Draw disposes its own copies.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 3: a straw sun hat with a wide wavy brim, a pink ribbon and a daisy on the side.</summary>
[ArtVariant("hats", 3)]
[HatFit(HatFit.Brimmed)]
internal sealed class SunHat : VariantPainter
{
    private static readonly ArtFill Straw = ArtFill.Of("#f3cf7a");
    private static readonly ArtFill Ribbon = ArtFill.Of("#f47f9f");
    private static readonly ArtFill Petal = ArtFill.Of(ArtStyle.White);
    private static readonly ArtFill Heart = ArtFill.Of("#ffc83d");

    /// <summary>
    /// The mask line follows the brim just above its lower edge, at 7.36 in the middle where the
    /// brim's points lie at 7.2 to 7.3, so the brim covers the cut in the hair. Move the two
    /// together.
    /// </summary>
    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Crown(), Brim()], () => HatKit.MaskAbove(new(-3.9f, 7.65f), new(-2.5f, 7.42f), new(0, 7.36f), new(2.5f, 7.42f), new(3.9f, 7.65f)));

    private static SKPath Crown() => ArtPaths.Blob(
        new(-2.1f, 7.95f), new(-2.05f, 9.1f), new(-1.3f, 9.9f), new(0, 10.08f), new(1.3f, 9.9f), new(2.05f, 9.1f), new(2.1f, 7.95f), new(0, 7.85f));

    /// <summary>The brim: a wide oval whose front edge waves a little, tilted down at the viewer's left.</summary>
    private static SKPath Brim() => ArtPaths.Blob(
        new(-4.15f, 7.75f), new(-3.3f, 7.35f), new(-2.0f, 7.22f), new(-0.7f, 7.3f), new(0.7f, 7.2f), new(2.0f, 7.3f), new(3.3f, 7.45f), new(4.15f, 7.95f),
        new(3.6f, 8.45f), new(2.2f, 8.62f), new(0, 8.6f), new(-2.2f, 8.55f), new(-3.6f, 8.32f));

    private static void Draw(SKCanvas c)
    {
        using var brim = Brim();
        ArtStyle.Body(c, brim, Straw, highlight: false, shadeDepth: 0.16f);
        HatKit.Inside(c, brim, () => Weave(c, 7.1f, 8.7f));
        ArtStyle.Stroke(c, brim, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var crown = Crown();
        ArtStyle.Body(c, crown, Straw);
        HatKit.Inside(c, crown, () =>
        {
            Weave(c, 8.6f, 10.1f);
            // The ribbon spans x -3 to 3, wider than the crown's 2.1 each way, and relies on
            // Inside to trim it. The crown's outline is stroked afterwards to cover the trimmed
            // ends.
            using var ribbon = ArtPaths.Build(b => b.AddPoly([new(-3, 7.6f), new(3, 7.6f), new(3, 8.5f), new(-3, 8.5f)], true));
            ArtStyle.Body(c, ribbon, Ribbon, highlight: false, shadeDepth: 0.14f);
            using var top = ArtPaths.Curve(new Vector2(-3, 8.5f), new Vector2(3, 8.5f));
            ArtStyle.Detail(c, top);
        });
        ArtStyle.Stroke(c, crown, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var daisy = HatKit.Flower(new Vector2(1.55f, 8.25f), 0.72f, 7, 10);
        ArtStyle.Shape(c, daisy, Petal, highlight: false, shadeDepth: 0.1f);
        using var heart = ArtPaths.Circle(new Vector2(1.55f, 8.25f), 0.22f);
        ArtStyle.Shape(c, heart, Heart, highlight: false, shadeDepth: 0.06f);
    }

    /// <summary>Soft rows of weave across the straw.</summary>
    private static void Weave(SKCanvas c, float from, float to)
    {
        // The upper bound is exclusive: from 8.6 to 10.1 the rows start at 8.6, 8.92, 9.24, 9.56
        // and 9.88. Each dips 0.2 in the middle.
        for (var y = from; y < to; y += 0.32f)
        {
            using var row = ArtPaths.Curve(new Vector2(-4.2f, y + 0.15f), new Vector2(0, y - 0.05f), new Vector2(4.2f, y + 0.15f));
            HatKit.Seam(c, row, Straw, 0.035f);
        }
    }
}
