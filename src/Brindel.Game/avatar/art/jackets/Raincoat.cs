/*
 * Paints a glossy coat on the shared jacket outlines, with a lowered hood taken from ShirtHood.
 * Area and Behind both size the hood by HoodSize, so the measured region matches what is painted.
 * Details adds the shine and pockets at fixed places, while Finish hangs the toggles along the
 * front edge that the Cut produces.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Jacket 4: a shiny sunshine-yellow raincoat with its hood down, navy toggles and big pocket flaps.</summary>
[ArtVariant("jackets", 4)]
internal sealed class Raincoat : JacketPainter
{
    private const float HoodSize = 1.15f;
    private static readonly ArtFill Toggle = ArtFill.Of("#34508f");

    /// <summary>
    /// JacketShapes does not read the BackCollar flag: it still builds that path, and All still
    /// counts it in the bounds.
    /// </summary>
    protected override JacketCut Cut { get; } = JacketCut.Open with
    {
        HemY = -1.05f, Sag = 0.06f, Flare = 0.1f, CuffBand = 0.2f, Ribbed = false, OpenNeck = 0.62f, OpenChest = 0.36f, OpenHem = 0.5f, ChestY = 2.2f,
        BackCollar = false,
    };

    protected override ArtFill Cloth { get; } = ArtFill.Of("#ffd23c");

    protected override RectF Area(JacketShapes s)
    {
        using var hood = ShirtHood.Outline(HoodSize);
        return ArtPaths.Bounds([.. s.All, hood]);
    }

    protected override void Behind(SKCanvas c, JacketShapes s) => ShirtHood.Draw(c, Cloth, HoodSize);

    protected override void Details(SKCanvas c, JacketShapes s)
    {
        // Shine streaks: a raincoat is glossy.
        foreach (var (x, y) in new[] { (-1.05f, 2.1f), (0.8f, 1.6f), (-0.9f, 0.2f) })
            ArtStyle.Spot(c, new Vector2(x, y), 0.28f, 0.05f, 60, ArtStyle.White.WithAlpha(150), soft: 0.02f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var flap = ArtPaths.RoundRect(new Vector2(side > 0 ? 0.7f : -1.42f, -0.22f), new Vector2(0.72f, 0.3f), 0.1f);
            ClothKit.Cloth(c, flap, Cloth, shadeDepth: 0.07f);
            // The pocket's outline is open at the top and starts at y -0.25, just under the flap's
            // lower edge at -0.22, so the flap seems to close it.
            using var pocket = ArtPaths.Curve(new(side * 0.72f, -0.25f), new(side * 0.74f, -0.8f), new(side * 1.38f, -0.8f), new(side * 1.4f, -0.25f));
            ArtStyle.Detail(c, pocket);
        }
    }

    protected override void Finish(SKCanvas c, JacketShapes s)
    {
        // Four toggles, at y 2.2, 1.45, 0.7 and -0.05. The first is at the chest height, where the
        // edge is at 0.36, so x is 0.52.
        for (var y = 2.2f; y > -0.5f; y -= 0.75f)
        {
            var x = s.FrontEdgeX(y, FigureSide.Left) + 0.16f;
            using var cord = ArtPaths.Curve(new(x + 0.02f, y + 0.1f), new(x + 0.2f, y));
            ArtStyle.Stroke(c, cord, 0.05f, ArtStyle.Outline);
            using var peg = ArtPaths.RoundRect(new Vector2(x - 0.06f, y - 0.05f), new Vector2(0.3f, 0.11f), 0.05f);
            // The pivot is the middle of the peg across its length (x - 0.06 plus half of 0.3), so
            // it tilts in place. Change it along with the peg's size.
            var turn = SKMatrix.CreateRotationDegrees(-18, x + 0.09f, y);
            using var tilted = ArtPaths.Transformed(peg, turn);
            ArtStyle.Shape(c, tilted, Toggle, highlight: false, shadeDepth: 0.03f);
        }
    }
}
