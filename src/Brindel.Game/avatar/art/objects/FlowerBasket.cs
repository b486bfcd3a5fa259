/*
 * Paints a filled basket from back to front, directly in figure units with no turned frame. The
 * handle, blooms and apple come first and run down behind the basket; the body and then the rim
 * cover their lower ends, which makes them look as if they were inside. Blooms supplies the
 * flowers' place, colour and kind, and Draw picks the drawing for the kind. Moving the basket
 * means shifting the points in Handle, Body and Blooms as well as the literals in Draw.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Object 9: a woven basket full of tulips, daisies and a red apple, carried by its arched handle.</summary>
[ArtVariant("Objects", 9)]
internal sealed class FlowerBasket : HeldPainter
{
    private static readonly ArtFill Wicker = ArtFill.Of("#d89a55");
    private static readonly Vector2[] Handle = [new(2.5f, -0.85f), new(2.3f, -0.35f), new(2.62f, 0.16f), new(3.3f, 0.22f), new(3.78f, -0.25f), new(3.8f, -0.85f)];

    private static SKPath Body() => ArtPaths.Blob(new Vector2(2.38f, -0.8f), new Vector2(3.12f, -0.72f), new Vector2(3.92f, -0.8f), new Vector2(3.72f, -1.55f), new Vector2(3.12f, -1.68f), new Vector2(2.55f, -1.55f));

    private static IEnumerable<(Vector2 At, string Colour, bool Tulip)> Blooms() =>
        [(new(2.72f, -0.5f), "#ff6f91", true), (new(3.05f, -0.36f), "#ffffff", false), (new(3.62f, -0.48f), "#ffd34d", true), (new(3.35f, -0.62f), "#b48be6", false)];

    /// <summary>
    /// A bare curve has no thickness, so the handle is inflated by 0.12 to cover its stroke of 0.1
    /// to each side. The circle makes room for the highest bloom and repeats its position from
    /// Blooms, so the two must change together.
    /// </summary>
    protected override IEnumerable<SKPath> Shapes() => [Body(), ArtPaths.Inflated(ArtPaths.Curve(Handle), 0.12f), ArtPaths.Circle(new Vector2(3.05f, -0.36f), 0.3f)];

    protected override void Draw(SKCanvas c)
    {
        using var handle = ArtPaths.Curve(Handle);
        // The wide dark stroke under the narrower wicker one leaves an outline of 0.04 along both
        // sides.
        ArtStyle.Stroke(c, handle, 0.2f, ArtStyle.Outline);
        ArtStyle.Stroke(c, handle, 0.12f, Wicker.Base);
        foreach (var (at, hex, tulip) in Blooms())
        {
            // Stems drop 0.45 so that their ends are hidden: the highest bloom's stem ends at
            // -0.81, behind the rim, which spans -0.92 to -0.72.
            using var stem = ArtPaths.Curve(at, at + new Vector2(0.02f, -0.45f));
            ArtStyle.Stroke(c, stem, 0.06f, new SKColor(0x4a, 0xa8, 0x5a));
            if (tulip)
            {
                // The upper edge alternates between 0.12 and 0.02 above the centre, giving three
                // petal tips with two dips.
                using var cup = ArtPaths.Blob(at + new Vector2(-0.17f, 0.12f), at + new Vector2(-0.08f, 0.02f), at + new Vector2(0, 0.12f), at + new Vector2(0.08f, 0.02f), at + new Vector2(0.17f, 0.12f), at + new Vector2(0.12f, -0.14f), at + new Vector2(-0.12f, -0.14f));
                ArtStyle.Shape(c, cup, ArtFill.Of(hex), highlight: false, shadeDepth: 0.05f);
            }
            else
            {
                ClothArt.Flower(c, at, 0.34f, SKColor.Parse(hex), new SKColor(0xff, 0xc8, 0x3d));
            }
        }
        // Reaches from -0.98 to -0.58, so only the part above the rim stays visible.
        using var apple = ArtPaths.Circle(new Vector2(2.9f, -0.78f), 0.2f);
        ArtStyle.Shape(c, apple, ArtFill.Of("#e8464b"), highlight: true, shadeDepth: 0.06f);
        using var body = Body();
        ClothArt.Printed(c, body, Wicker, c2 =>
        {
            // Five rows, from -1.6 to -0.8, start and end beyond the basket's sides so that the
            // weave reaches its edges; each sags in the middle.
            for (var y = -1.6f; y < -0.7f; y += 0.2f)
            {
                using var row = ArtPaths.Curve(new Vector2(2.2f, y + 0.03f), new Vector2(3.1f, y - 0.04f), new Vector2(4f, y + 0.03f));
                ArtStyle.Stroke(c2, row, 0.035f, Wicker.Shade);
            }
            for (var x = 2.45f; x < 3.9f; x += 0.24f)
            {
                // The lower end moves towards x = 3.12 by 15% of the rib's distance from it,
                // following the basket's narrowing: the rib at 2.45 ends at about 2.55, and one at
                // 3.12 would stay upright.
                using var rib = ArtPaths.Curve(new Vector2(x, -0.7f), new Vector2(x + (x - 3.12f) * -0.15f, -1.7f));
                ArtStyle.Stroke(c2, rib, 0.03f, Wicker.Shade);
            }
        }, highlight: false);
        using var rim = ArtPaths.RoundRect(new Vector2(2.3f, -0.92f), new Vector2(1.7f, 0.2f), 0.1f);
        ArtStyle.Shape(c, rim, Wicker, highlight: false, shadeDepth: 0.05f);
    }
}
