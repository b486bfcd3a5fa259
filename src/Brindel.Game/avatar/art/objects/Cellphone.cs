/*
 * Draws a phone in its own frame, upright around (0, 0), which At and Local turn by Tilt and move
 * to Centre. The inherited Paint measures the Shapes and HandShapes paths, disposes of them, and
 * passes Draw and DrawHand on as the painters of the object and of its hand child. Body and Thumb
 * therefore build a new path per call, one for measuring and one for drawing, which keeps the
 * bounds and the picture in step.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Object 15: a phone in a lilac case with cat ears, a heart on its screen, held in the left hand; its own hand, child
/// 0, lays a skin-tinted thumb along the side, with the figure's hand behind the phone.
/// </summary>
[ArtVariant("Objects", 15)]
internal sealed class Cellphone : HeldPainter
{
    private static readonly ArtFill Case = ArtFill.Of("#b48be6");
    private static readonly Vector2 Centre = new(2.2f, -0.42f);
    private const float Tilt = 6f, HalfW = 0.46f, HalfH = 0.7f;

    /// <summary>
    /// Places a single point: At(0, 0.12f) turns by 6 degrees and lands near (2.19, -0.30) in
    /// figure units.
    /// </summary>
    private static Vector2 At(float x, float y) => HeldArt.Place(Centre, Tilt, new Vector2(x, y));

    /// <summary>
    /// Takes ownership of p, since HeldArt.Local disposes it; pass a fresh path and don't use it
    /// afterwards.
    /// </summary>
    private static SKPath Local(SKPath p) => HeldArt.Local(p, Centre, Tilt);

    private static SKPath Body()
    {
        using var body = ArtPaths.RoundRect(new Vector2(-HalfW, -HalfH), new Vector2(2 * HalfW, 2 * HalfH), 0.16f);
        // The ear's base corners sit at 0.6 and 0.68, below the case's top edge at 0.7, so the
        // union joins them into one outline with no seam.
        using var ear1 = ArtPaths.Polygon(new Vector2(-HalfW + 0.02f, HalfH - 0.1f), new Vector2(-HalfW + 0.05f, HalfH + 0.22f), new Vector2(-HalfW + 0.32f, HalfH - 0.02f));
        using var ear2 = ArtPaths.Polygon(new Vector2(HalfW - 0.02f, HalfH - 0.1f), new Vector2(HalfW - 0.05f, HalfH + 0.22f), new Vector2(HalfW - 0.32f, HalfH - 0.02f));
        using var whole = ArtPaths.Union(body, ear1, ear2);
        return Local(LegWear.Soften(whole, 0.04f));
    }

    /// <summary>
    /// Given in figure units, not through Local, so moving Centre or Tilt leaves the thumb and its
    /// nail behind.
    /// </summary>
    private static SKPath Thumb() => HeldArt.Finger(new Vector2(1.8f, -0.36f), 0.42f, 0.24f, -28);

    protected override IEnumerable<SKPath> Shapes() => [Body()];

    protected override IEnumerable<SKPath> HandShapes() => [Thumb()];

    protected override void DrawHand(SKCanvas c)
    {
        using var thumb = Thumb();
        HeldArt.Fingers(c, thumb);
        // Shares the thumb's angle and lies about 0.16 from its centre, towards the upper end.
        using var nail = HeldArt.Finger(new Vector2(1.88f, -0.22f), 0.11f, 0.09f, -28);
        ArtStyle.Fill(c, nail, ArtStyle.Grey(1f));
    }

    protected override void Draw(SKCanvas c)
    {
        using var body = Body();
        ArtStyle.Shape(c, body, Case, highlight: true, shadeDepth: 0.1f);
        using var screen = Local(ArtPaths.RoundRect(new Vector2(-HalfW + 0.1f, -HalfH + 0.16f), new Vector2(2 * HalfW - 0.2f, 2 * HalfH - 0.32f), 0.08f));
        ArtStyle.Shape(c, screen, ArtFill.Of("#2a3550"), highlight: false, shadeDepth: 0.04f);
        using var heart = ClothArt.Heart(At(0, 0.12f), 0.42f);
        ArtStyle.Fill(c, heart, new SKColor(0xff, 0x6f, 0x91));
        foreach (var (x, hex) in new[] { (-0.2f, "#6cc85a"), (0f, "#ffd34d"), (0.2f, "#4a9de8") })
        {
            using var icon = Local(ArtPaths.RoundRect(new Vector2(x - 0.07f, -0.38f), new Vector2(0.14f, 0.14f), 0.04f));
            ArtStyle.Fill(c, icon, SKColor.Parse(hex));
        }
        ArtStyle.Spot(c, At(-0.15f, 0.4f), 0.14f, 0.05f, 60, SKColors.White.WithAlpha(0x60));
        // Centred in the 0.16 strip below the screen: the case ends at -0.7, the screen at -0.54
        // and the button sits at -0.62.
        using var button = ArtPaths.Circle(At(0, -HalfH + 0.08f), 0.04f);
        ArtStyle.Fill(c, button, Case.Shade);
    }
}
