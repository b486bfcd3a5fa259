/*
 * Paints the boat in fixed coordinates, with y growing upward, from the mast forward to the
 * portholes. Hull, Main and Jib are built by helpers that Shapes and Draw share, so those outlines
 * stay the same in both, while the mast and flag are written out in Draw alone. The hull follows
 * the mast and sails because its front has to cover the mast's foot.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Object 14: a toy sailboat with a red hull, round portholes and white and yellow sails, held by its hull.</summary>
[ArtVariant("Objects", 14)]
internal sealed class ToySailboat : HeldPainter
{
    private static SKPath Hull() => ArtPaths.Blob(new Vector2(2.02f, -0.3f), new Vector2(3.0f, -0.36f), new Vector2(4.02f, -0.3f), new Vector2(3.72f, -0.98f), new Vector2(3.0f, -1.06f), new Vector2(2.35f, -0.98f));

    /// <summary>
    /// The straight edge at x 3.1 faces the jib's at 2.92, leaving a narrow gap in which the mast
    /// at x 3.0 shows.
    /// </summary>
    private static SKPath Main() => ArtPaths.Blob(new Vector2(3.1f, 1.5f), new Vector2(3.62f, 0.6f), new Vector2(3.92f, -0.18f), new Vector2(3.1f, -0.18f));

    private static SKPath Jib() => ArtPaths.Blob(new Vector2(2.92f, 1.28f), new Vector2(2.92f, -0.18f), new Vector2(2.22f, -0.18f), new Vector2(2.55f, 0.5f));

    /// <summary>
    /// The circle covers the flag and the mast's head together: the flag's far tip at (3.42, 1.66)
    /// is about 0.22 from its centre, within the 0.3 radius.
    /// </summary>
    protected override IEnumerable<SKPath> Shapes() => [Hull(), Main(), Jib(), ArtPaths.Circle(new Vector2(3.2f, 1.62f), 0.3f)];

    protected override void Draw(SKCanvas c)
    {
        using var mast = HeldArt.Stick(new Vector2(3.0f, -0.4f), new Vector2(3.0f, 1.65f), 0.05f);
        ArtStyle.Shape(c, mast, ArtFill.Of("#8a5a3a"), highlight: false, shadeDepth: 0.02f);
        using var flag = ArtPaths.Blob(new Vector2(3.04f, 1.78f), new Vector2(3.42f, 1.66f), new Vector2(3.04f, 1.52f));
        ArtStyle.Shape(c, flag, ArtFill.Of("#4a9de8"), highlight: false, shadeDepth: 0.02f);
        using var main = Main();
        ArtStyle.Shape(c, main, ArtFill.Of(ArtStyle.White), highlight: false, shadeDepth: 0.12f);
        using var jib = Jib();
        ArtStyle.Shape(c, jib, ArtFill.Of("#ffd34d"), highlight: false, shadeDepth: 0.1f);
        using var hull = Hull();
        ClothArt.Printed(c, hull, ArtFill.Of("#e8464b"), c2 =>
        {
            using var stripe = ArtPaths.Curve(new Vector2(2.1f, -0.46f), new Vector2(3.0f, -0.52f), new Vector2(4.0f, -0.46f));
            ArtStyle.Stroke(c2, stripe, 0.1f, ArtStyle.White);
        }, highlight: true);
        // The portholes reach up to y -0.65, below the white stripe, whose lower edge dips to
        // about -0.57 at mid hull.
        foreach (var x in new[] { 2.75f, 3.15f, 3.55f })
        {
            using var port = ArtPaths.Circle(new Vector2(x, -0.74f), 0.09f);
            ArtStyle.Shape(c, port, ArtFill.Of("#bfe6ff"), highlight: false, shadeDepth: 0.02f);
        }
    }
}
