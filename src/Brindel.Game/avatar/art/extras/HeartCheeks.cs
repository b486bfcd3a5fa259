/*
 * Paints both cheeks into one sprite: Paint sizes the box from the two cheek points and hands over
 * Draw, which lays down a heart per cheek and then the lone sparkle.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Extra 4: rosy heart cheeks: a shiny pink heart over each cheek's blush, with a little sparkle beside one.</summary>
[ArtVariant("extras", 4)]
internal sealed class HeartCheeks : VariantPainter
{
    private const float Size = 0.56f;
    private static readonly ArtFill Pink = ArtFill.Of("#ff6f9e");
    private static readonly SKColor Sparkle = new(0xff, 0xe0, 0x6a);

    public override ArtPiece Paint(ArtCategory category, int id) =>
        category.Drawn(id, new RectF(RightCheek.X - 0.4f, RightCheek.Y - 0.36f, LeftCheek.X - RightCheek.X + 0.92f, 0.9f), Draw);

    private static void Draw(SKCanvas c)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            var at = Cheek(side) + new Vector2(0, -0.02f);
            c.Save();
            // With y running up, the opposite angles lean each heart's top outward. Save and
            // Restore keep the second tilt from adding to the first, and leave the sparkle
            // upright.
            c.RotateDegrees(side == FigureSide.Right ? 10 : -10, at.X, at.Y);
            using var heart = EyeArt.Heart(at, Size);
            ArtStyle.Shape(c, heart, Pink, highlight: false, shadeDepth: 0.08f);
            // The offset is not mirrored, so both hearts shine on the same side.
            ArtStyle.Spot(c, at + new Vector2(-0.13f, 0.1f), 0.06f, 0.04f, 40, ArtStyle.White.WithAlpha(0xe0));
            c.Restore();
        }
        using var twinkle = EyeArt.Sparkle(LeftCheek + new Vector2(0.42f, 0.32f), 0.12f);
        ArtStyle.Fill(c, twinkle, Sparkle);
        ArtStyle.Stroke(c, twinkle, ArtStyle.DetailWidth * 0.7f, ArtStyle.Outline);
    }
}
