/*
 * Fills in the JacketPainter hooks for the blazer. The base class builds the shapes from Cut, asks
 * Area for the bounds, then paints the cloth, calls Details for the pockets within the panels, and
 * calls Finish for lapels and buttons on top. Cut sets no hem or cuff band, so the base skips
 * both.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Jacket 5: a smart violet blazer with notched lapels, a gold button and a pink pocket square.</summary>
[ArtVariant("jackets", 5)]
internal sealed class Blazer : JacketPainter
{
    private static readonly ArtFill Gold = ArtFill.Of("#ffcc4d"), Square = ArtFill.Of("#ff8fbf");

    protected override JacketCut Cut { get; } = JacketCut.Open with
    {
        HemY = -0.62f, Sag = 0.05f, Flare = 0.1f, OpenNeck = 0.66f, OpenChest = 0.2f, ChestY = 0.85f, OpenHem = 0.45f,
    };

    protected override ArtFill Cloth { get; } = ArtFill.Of("#6f55c2");

    protected override RectF Area(JacketShapes s)
    {
        // Finish draws the lapels unclipped, so the bounds must include them, built with the same
        // arguments as there.
        using var right = JacketCollar.Lapel(s, FigureSide.Right);
        using var left = JacketCollar.Lapel(s, FigureSide.Left);
        return ArtPaths.Bounds([.. s.All, right, left]);
    }

    protected override void Details(SKCanvas c, JacketShapes s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The x is the flap's left edge, hence the uneven pair: 0.62 to 1.40 on one side
            // mirrors -1.40 to -0.62 on the other.
            using var flap = ArtPaths.RoundRect(new Vector2(side > 0 ? 0.62f : -1.4f, -0.18f), new Vector2(0.78f, 0.18f), 0.05f);
            ClothKit.Cloth(c, flap, Cloth, shadeDepth: 0.05f);
        }
        // The breast pocket with its square peeking out.
        using var square = ArtPaths.Polygon(new(0.78f, 1.72f), new(0.9f, 1.98f), new(1.02f, 1.8f), new(1.12f, 1.96f), new(1.22f, 1.72f));
        using var soft = ClothKit.Softened(square, 0.03f);
        ClothKit.Motif(c, soft, Square);
        // Drawn after the square, since its top at 1.73 must cover the square's base at 1.72.
        using var welt = ArtPaths.RoundRect(new Vector2(0.72f, 1.6f), new Vector2(0.58f, 0.13f), 0.04f);
        ClothKit.Cloth(c, welt, Cloth, shadeDepth: 0.04f);
    }

    protected override void Finish(SKCanvas c, JacketShapes s)
    {
        JacketCollar.Draw(c, ArtFill.Of(ArtStyle.Mix(Cloth.Base, ArtStyle.ShadeInk, 0.12f)), side => JacketCollar.Lapel(s, side));
        // Both buttons sit below ChestY (0.85), where the lapels end.
        ClothKit.Button(c, new Vector2(s.FrontEdgeX(0.55f, FigureSide.Left) + 0.12f, 0.55f), 0.09f, Gold);
        ClothKit.Button(c, new Vector2(s.FrontEdgeX(0.0f, FigureSide.Left) + 0.12f, 0.0f), 0.09f, Gold);
    }
}
