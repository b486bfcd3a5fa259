using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 17: squeezed shut with glee, &gt; &lt;: two bold rounded chevrons (child 0, in the eye colour) pointing at the nose, brows up.</summary>
[ArtVariant("eyes", 17)]
internal sealed class SquintEyes : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.42f, 5.8f, 6.16f), DrawBrows,
            Iris(category, id, Across(0.5f, 4.62f, 5.4f), DrawChevrons));

    private static void DrawBrows(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Eye(side);
            var o = Out(side);
            Brow(c, new Vector2(e.X - o * 0.3f, BrowY + 0.1f), new Vector2(e.X + o * 0.02f, BrowY + 0.16f), new Vector2(e.X + o * 0.32f, BrowY + 0.04f));
        }
    }

    private static void DrawChevrons(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Eye(side);
            var o = Out(side);
            // The point faces the nose, the open ends the ears.
            var point = e + new Vector2(-o * 0.24f, 0);
            using var chevron = ArtPaths.Build(b =>
            {
                b.MoveTo(ArtPaths.P(e + new Vector2(o * 0.3f, 0.3f)));
                b.QuadTo(ArtPaths.P(e + new Vector2(-o * 0.02f, 0.1f)), ArtPaths.P(point));
                b.QuadTo(ArtPaths.P(e + new Vector2(-o * 0.02f, -0.1f)), ArtPaths.P(e + new Vector2(o * 0.3f, -0.3f)));
            });
            ArtStyle.Stroke(c, chevron, 0.15f, TintedLine);
        }
    }
}
