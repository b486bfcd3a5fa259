using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Glasses 7: a monocle on the figure's left eye, with a little chain that loops down to the cheek.</summary>
[ArtVariant("glasses", 7)]
internal sealed class Monocle : VariantPainter
{
    private const float R = 0.64f;

    private static readonly Vector2 Centre = LeftEye + new Vector2(0.03f, 0.02f);

    private static (SKPath, float)[] Lines() =>
    [
        (ArtPaths.Circle(Centre, R), 0.13f),
        (ArtPaths.Curve(Centre + new Vector2(0.42f, -0.5f), new Vector2(2.05f, 3.95f), new Vector2(2.3f, 3.5f)), 0.06f),
        (ArtPaths.Circle(new Vector2(2.3f, 3.5f), 0.04f), 0.1f),
    ];

    public override ArtPiece Paint(ArtCategory category, int id) =>
        GlassesKit.WirePiece(category, id, Lines, () => [ArtPaths.Circle(Centre, R)], GlassesKit.ClearGlass);
}
