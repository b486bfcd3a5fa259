using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 0: a plain sunny T-shirt with short sleeves and a round neck.</summary>
[ArtVariant("t_shirts", 0)]
internal sealed class PlainTShirt : VariantPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#ffc83d");

    /// <summary>Where the hem ends, over the trousers' waist.</summary>
    private const float HemY = -0.1f;

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var body = BodyShape();
        using var right = Sleeve(FigureSide.Right);
        using var left = Sleeve(FigureSide.Left);
        return category.Drawn(id, ArtPaths.Bounds(body, right, left), Draw);
    }

    private static SKPath BodyShape()
    {
        using var band = FigureShapes.TorsoBand(NeckBottom.Y + 0.4f, HemY, 0.08f, sag: 0.18f);
        // A little flare towards the hem, so the shirt hangs rather than clings.
        using var flare = ArtPaths.Polygon(new(-1.35f, 1.4f), new(1.35f, 1.4f), new(BellyHalfWidth + 0.2f, HemY + 0.1f), new(-BellyHalfWidth - 0.2f, HemY + 0.1f));
        using var hem = FigureShapes.TorsoBand(10, HemY, 2f, sag: 0.18f);
        using var flared = ArtPaths.Intersect(flare, hem);
        using var whole = ArtPaths.Union(band, flared);
        using var rounded = ArtPaths.Rounded(whole, 0.3f);
        using var neck = ArtPaths.Ellipse(new Vector2(0, NeckBottom.Y + 0.42f), NeckHalfWidth + 0.16f, 0.5f);
        return ArtPaths.Difference(rounded, neck);
    }

    private static SKPath Sleeve(FigureSide side) => FigureShapes.ArmSpan(side, 0.12f, 0.42f, 0.1f);

    private static void Draw(SKCanvas c)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            using var sleeve = Sleeve(side);
            ArtStyle.Shape(c, sleeve, Cloth, highlight: false, shadeDepth: 0.18f);
        }
        using var body = BodyShape();
        ArtStyle.Shape(c, body, Cloth);
        // The rib round the neck.
        using var rib = ArtPaths.Curve(new Vector2(-NeckHalfWidth - 0.02f, NeckBottom.Y + 0.2f), new Vector2(0, NeckBottom.Y - 0.1f), new Vector2(NeckHalfWidth + 0.02f, NeckBottom.Y + 0.2f));
        ArtStyle.Detail(c, rib);
    }
}
