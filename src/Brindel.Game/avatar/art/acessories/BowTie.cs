using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Accessory 6: a red bow tie with white dots under the chin. It is worn at the neck, so the rig moves it behind the long
/// beard 11; its whole picture is on the root sprite, which is what the rig moves.
/// </summary>
[ArtVariant("acessories", 6)]
internal sealed class BowTie : VariantPainter
{
    private static readonly ArtFill Silk = ArtFill.Of("#e8474f");
    private static readonly Vector2 Knot = new(0, NeckBottom.Y + 0.12f);

    private static SKPath Wing(int side) => ArtPaths.Blob(
        Knot + new Vector2(side * 0.12f, 0.12f), Knot + new Vector2(side * 0.75f, 0.45f), Knot + new Vector2(side * 0.95f, 0.1f),
        Knot + new Vector2(side * 0.9f, -0.32f), Knot + new Vector2(side * 0.7f, -0.42f), Knot + new Vector2(side * 0.12f, -0.12f));

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var l = Wing(-1);
        using var r = Wing(1);
        return category.Drawn(id, ArtPaths.Bounds(l, r), Draw);
    }

    private static void Draw(SKCanvas c)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var wing = Wing(side);
            ArtStyle.Body(c, wing, Silk, highlight: side < 0, shadeDepth: 0.12f);
            HatKit.Inside(c, wing, () =>
            {
                foreach (var (x, y) in new[] { (0.45f, 0.18f), (0.75f, -0.12f), (0.4f, -0.2f), (0.72f, 0.25f) })
                    ArtStyle.Spot(c, Knot + new Vector2(side * x, y), 0.07f, 0.07f, 0, ArtStyle.White);
                using var fold = ArtPaths.Curve(Knot + new Vector2(side * 0.7f, 0.05f), Knot + new Vector2(side * 0.3f, 0));
                HatKit.Seam(c, fold, Silk);
            });
            ArtStyle.Stroke(c, wing, ArtStyle.OutlineWidth, ArtStyle.Outline);
        }
        using var knot = ArtPaths.RoundRect(Knot - new Vector2(0.2f, 0.22f), new Vector2(0.4f, 0.44f), 0.14f);
        ArtStyle.Shape(c, knot, Silk, highlight: false, shadeDepth: 0.08f);
    }
}
