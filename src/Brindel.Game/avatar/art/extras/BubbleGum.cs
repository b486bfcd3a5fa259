using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Extra 7: a huge bubble of pink gum blown from the mouth, wider than the mouth and up over the nose, with a glossy
/// shine. Too big to fit inside the astronaut's helmet.
/// </summary>
[ArtVariant("extras", 7)]
internal sealed class BubbleGum : VariantPainter
{
    public const float Radius = 1.0f;

    public static readonly Vector2 Centre = Mouth + new Vector2(0, -0.12f);

    private static readonly ArtFill Gum = ArtFill.Of("#ff8cc6");

    public override ArtPiece Paint(ArtCategory category, int id) =>
        category.Drawn(id, new RectF(Centre.X - Radius, Centre.Y - Radius - 0.1f, 2 * Radius, 2 * Radius + 0.1f), Draw);

    private static void Draw(SKCanvas c)
    {
        // The gum gathered at the lips, under the bubble's bottom.
        using var knot = ArtPaths.Ellipse(Centre + new Vector2(0, -Radius + 0.02f), 0.22f, 0.1f);
        ArtStyle.Shape(c, knot, ArtFill.Of("#f06aae"), highlight: false);
        using var bubble = ArtPaths.Circle(Centre, Radius);
        ArtStyle.Body(c, bubble, Gum with { Base = Gum.Base.WithAlpha(0xf2) }, highlight: false, shadeDepth: 0.22f);
        c.Save();
        c.ClipPath(bubble, SKClipOperation.Intersect, true);
        using var gloss = ArtPaths.Arc(Centre, Radius * 0.72f, Radius * 0.72f, 110, 55);
        ArtStyle.Stroke(c, gloss, 0.12f, ArtStyle.White.WithAlpha(0xd0));
        ArtStyle.Spot(c, Centre + new Vector2(-0.2f, 0.62f), 0.06f, 0.06f, 0, ArtStyle.White.WithAlpha(0xd0));
        ArtStyle.Spot(c, Centre + new Vector2(0.5f, -0.5f), 0.12f, 0.05f, -45, ArtStyle.White.WithAlpha(0x70));
        c.Restore();
        ArtStyle.Stroke(c, bubble, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
