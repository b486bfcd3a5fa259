/*
 * Draws a shaded ball just above the Nose point, with two white glints on it. Centre and R set
 * both the ball and its bounds, so they move and grow together.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Extra 6: a round, shiny red clown nose over the figure's own.</summary>
[ArtVariant("extras", 6)]
internal sealed class ClownNose : VariantPainter
{
    private const float R = 0.3f;
    private static readonly Vector2 Centre = Nose + new Vector2(0, 0.05f);
    private static readonly ArtFill Red = ArtFill.Of("#ff3d3d");

    public override ArtPiece Paint(ArtCategory category, int id) =>
        category.Drawn(id, new RectF(Centre.X - R, Centre.Y - R, 2 * R, 2 * R), Draw);

    private static void Draw(SKCanvas c)
    {
        using var ball = ArtPaths.Circle(Centre, R);
        ArtStyle.Shape(c, ball, Red, highlight: false, shadeDepth: 0.1f);
        // Glint offsets are fixed: this one reaches at most 0.24 from Centre, inside R = 0.3, so a
        // much smaller R would need new ones.
        ArtStyle.Spot(c, Centre + new Vector2(-0.1f, 0.11f), 0.09f, 0.06f, 35, ArtStyle.White.WithAlpha(0xe8));
        ArtStyle.Spot(c, Centre + new Vector2(0.12f, -0.1f), 0.03f, 0.03f, 0, ArtStyle.White.WithAlpha(0x90));
    }
}
