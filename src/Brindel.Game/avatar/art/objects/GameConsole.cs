/*
 * Draws a handheld console around (0, 0) in its own frame, which At and Local turn by Tilt and
 * move to Centre. Draw paints the shell, then the screen with its game scene clipped to it, then
 * the controls on either side. Shapes gives only the shell for the bounds, since the other parts
 * lie within it. Body makes a new path per call because the inherited Paint disposes of the one it
 * measures.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Object 12: a turquoise handheld game console with a little game on its screen, held in the right hand. In the costumes
/// the rig brings it out to the costume's right hand.
/// </summary>
[ArtVariant("Objects", 12)]
internal sealed class GameConsole : HeldPainter
{
    private static readonly ArtFill Shell = ArtFill.Of("#36c2c9");
    private static readonly Vector2 Centre = new(-2.55f, -0.7f);
    private const float Tilt = -8f;

    private static Vector2 At(float x, float y) => HeldArt.Place(Centre, Tilt, new Vector2(x, y));

    /// <summary>
    /// For whole shapes, which turn with the console; it disposes of p. At moves only a point, so a
    /// shape built around its result keeps its own upright axes.
    /// </summary>
    private static SKPath Local(SKPath p) => HeldArt.Local(p, Centre, Tilt);

    private static SKPath Body() => Local(ArtPaths.RoundRect(new Vector2(-0.82f, -0.5f), new Vector2(1.64f, 1.0f), 0.36f));

    protected override IEnumerable<SKPath> Shapes() => [Body()];

    protected override void Draw(SKCanvas c)
    {
        using var body = Body();
        ArtStyle.Shape(c, body, Shell, highlight: true, shadeDepth: 0.12f);
        using var screen = Local(ArtPaths.RoundRect(new Vector2(-0.38f, -0.3f), new Vector2(0.76f, 0.6f), 0.08f));
        ArtStyle.Shape(c, screen, ArtFill.Of("#bff0a8"), highlight: false, shadeDepth: 0.04f);
        c.Save();
        // The scene relies on this clip. The hill is a full circle reaching up to -0.1 on a screen
        // that ends at -0.3, so only a cap 0.2 high remains.
        c.ClipPath(screen, SKClipOperation.Intersect, true);
        using var hill = ArtPaths.Circle(At(0.2f, -0.5f), 0.4f);
        ArtStyle.Fill(c, hill, new SKColor(0x5c, 0xb8, 0x5a));
        // Only the corner passes through At, so the square stays upright while the screen around
        // it is tilted.
        using var hero = ArtPaths.RoundRect(At(-0.18f, -0.16f), new Vector2(0.16f, 0.16f), 0.04f);
        ArtStyle.Fill(c, hero, new SKColor(0xef, 0x5b, 0x5b));
        using var sun = ArtPaths.Circle(At(0.24f, 0.18f), 0.07f);
        ArtStyle.Fill(c, sun, new SKColor(0xff, 0xd3, 0x4d));
        // Must come before the controls, which lie outside the screen and would be clipped away.
        c.Restore();
        using var padH = Local(ArtPaths.RoundRect(new Vector2(-0.72f, -0.05f), new Vector2(0.26f, 0.09f), 0.03f));
        using var padV = Local(ArtPaths.RoundRect(new Vector2(-0.635f, -0.14f), new Vector2(0.09f, 0.27f), 0.03f));
        // Both bars are centred on (-0.59, -0.005). Joining them gives one outline round the
        // cross, where two separate shapes would show lines through its middle.
        using var pad = ArtPaths.Union(padH, padV);
        ArtStyle.Shape(c, pad, ArtFill.Of("#3a3340"), highlight: false, shadeDepth: 0.02f);
        foreach (var (x, y, hex) in new[] { (0.56f, 0.08f, "#ef5b5b"), (0.68f, -0.1f, "#ffd34d") })
        {
            using var button = ArtPaths.Circle(At(x, y), 0.075f);
            ArtStyle.Shape(c, button, ArtFill.Of(hex), highlight: false, shadeDepth: 0.02f);
        }
    }
}
