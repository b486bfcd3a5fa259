using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Jacket 2: a sage bomber jacket with an orange lining, navy ribbed collar, cuffs and hem (an orange stripe round it), zips and slant pockets.</summary>
[ArtVariant("jackets", 2)]
internal sealed class BomberJacket : JacketPainter
{
    private static readonly ArtFill Rib = ArtFill.Of("#3d4b6e"), Orange = ArtFill.Of("#ff8a3d"), Zip = ArtFill.Of("#d9dce6");

    protected override JacketCut Cut { get; } = JacketCut.Open with
    {
        HemY = -0.34f, HemBand = 0.24f, CuffBand = 0.22f, OpenNeck = 0.62f, OpenChest = 0.36f, OpenHem = 0.4f, ChestY = 2.0f,
    };

    protected override ArtFill Cloth { get; } = ArtFill.Of("#8fae62");
    protected override ArtFill Trim => Rib;
    protected override ArtFill Lining => Rib;

    protected override void Behind(SKCanvas c, JacketShapes s)
    {
        base.Behind(c, s);
        ClothKit.Ribs(c, s.BackCollar, 0.12f, Rib.Shade);
    }

    protected override void Details(SKCanvas c, JacketShapes s)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            var o = side == FigureSide.Right ? -1f : 1f;
            // The orange lining turned out along the front edge, and the zip beside it.
            using var facing = ArtPaths.Inflated(s.Opening, 0.1f);
            ArtStyle.Fill(c, facing, Orange.Base);
            using var zip = ArtPaths.Curve(new(s.FrontEdgeX(2.9f, side) + o * 0.14f, 2.9f), new(s.FrontEdgeX(1.0f, side) + o * 0.14f, 1.0f), new(s.FrontEdgeX(-0.1f, side) + o * 0.14f, -0.1f));
            ArtStyle.Stroke(c, zip, 0.05f, Zip.Shade);
            using var slit = ArtPaths.Curve(new(o * 0.82f, 0.62f), new(o * 1.12f, 0.2f));
            ArtStyle.Detail(c, slit);
        }
    }

    protected override void Finish(SKCanvas c, JacketShapes s)
    {
        // The front ends of the ribbed collar.
        foreach (var side in new[] { -1f, 1f })
        {
            using var rib = ArtPaths.Limb(new Vector2(side * 0.7f, 3.05f), new Vector2(side * 0.7f, 2.75f), 0.1f, 0.1f);
            ClothKit.Cloth(c, rib, Rib, shadeDepth: 0.05f);
        }
        if (s.HemBand == null) return;
        c.Save();
        c.ClipPath(s.HemBand, SKClipOperation.Intersect, true);
        var mid = s.HemBand.Bounds.MidY;
        ClothKit.Stripes(c, Orange.Base, mid, 10, 0.05f, mid - 1, mid + 1);
        c.Restore();
    }
}
