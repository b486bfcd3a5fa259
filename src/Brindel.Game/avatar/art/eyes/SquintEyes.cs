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
        Tree(category, id, Across(0.48f, 4.6f, 6.16f), DrawBrowsAndHalo,
            Iris(category, id, Across(0.5f, 4.62f, 5.4f), DrawChevrons));

    /// <summary>A chevron whose point faces the nose and whose open ends face the ear.</summary>
    private static SKPath Chevron(FigureSide side)
    {
        var e = Eye(side);
        var o = Out(side);
        var point = e + new Vector2(-o * 0.24f, 0);
        return ArtPaths.Build(b =>
        {
            b.MoveTo(ArtPaths.P(e + new Vector2(o * 0.3f, 0.3f)));
            b.QuadTo(ArtPaths.P(e + new Vector2(-o * 0.02f, 0.1f)), ArtPaths.P(point));
            b.QuadTo(ArtPaths.P(e + new Vector2(-o * 0.02f, -0.1f)), ArtPaths.P(e + new Vector2(o * 0.3f, -0.3f)));
        });
    }

    private static void DrawBrowsAndHalo(SKCanvas c)
    {
        Halos(c, Chevron, 0.15f);
        BothBrows(c, new(-0.3f, BrowY + 0.1f), new(0.02f, BrowY + 0.16f), new(0.32f, BrowY + 0.04f));
    }

    private static void DrawChevrons(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            using var chevron = Chevron(side);
            ArtStyle.Stroke(c, chevron, 0.15f, TintedLine);
        }
    }
}
