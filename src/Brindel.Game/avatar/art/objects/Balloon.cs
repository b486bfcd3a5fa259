/*
 * Paints a balloon whose parts are placed from Centre, with a string that runs down to fixed
 * points by the hand. Shapes and Draw use the same Body, Knot and StringPoints, so the outlines
 * given to the base match the picture. Moving Centre takes the balloon and the top of the string
 * along, but not the string's lower points.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Object 1: a shiny red balloon floating beside the figure, its curly string held in the left hand.</summary>
[ArtVariant("Objects", 1)]
internal sealed class Balloon : HeldPainter
{
    private static readonly ArtFill Rubber = ArtFill.Of("#ef4f5f");
    /// <summary>
    /// Must stay above StringPoints: static fields are initialised in written order, and the
    /// string's first point reads this one.
    /// </summary>
    private static readonly Vector2 Centre = new(3.45f, 3.25f);

    private static SKPath Body()
    {
        using var oval = ArtPaths.Ellipse(Centre, 0.78f, 0.92f);
        return HeldArt.Turned(oval, -10, Centre);
    }

    private static SKPath Knot()
    {
        var k = Centre + new Vector2(-0.12f, -0.9f);
        return ArtPaths.Blob(k + new Vector2(-0.15f, -0.16f), k + new Vector2(0.15f, -0.16f), k + new Vector2(0.02f, 0.06f));
    }

    /// <summary>
    /// The first point lies on the knot's lower edge, 0.16 below its middle at -0.9.
    /// </summary>
    private static readonly Vector2[] StringPoints =
    [
        Centre + new Vector2(-0.13f, -1.06f), new(3.2f, 1.55f), new(2.6f, 0.9f), new(2.55f, 0.25f), new(2.3f, -0.45f), new(2.38f, -0.9f), new(2.55f, -1.0f),
    ];

    protected override IEnumerable<SKPath> Shapes() => [Body(), Knot(), ArtPaths.Curve(StringPoints)];

    protected override void Draw(SKCanvas c)
    {
        HeldArt.String(c, 0.045f, StringPoints);
        using var knot = Knot();
        ArtStyle.Shape(c, knot, Rubber, highlight: false, shadeDepth: 0.05f);
        using var body = Body();
        ArtStyle.Body(c, body, Rubber, highlight: false, shadeDepth: 0.3f);
        ArtStyle.Spot(c, Centre + new Vector2(-0.32f, 0.38f), 0.17f, 0.3f, -30, SKColors.White.WithAlpha(0xd8), soft: 0.03f);
        ArtStyle.Spot(c, Centre + new Vector2(-0.5f, 0.0f), 0.05f, 0.08f, -20, SKColors.White.WithAlpha(0xb0));
        // Inked last so that the edge stays clean over the shading and highlights.
        ArtStyle.Stroke(c, body, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
