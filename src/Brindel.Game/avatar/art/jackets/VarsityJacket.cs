/*
 * Paints a two-coloured jacket on the shared outlines, mostly by overriding the fills the base
 * class reads for sleeves, trim and lining. The methods then add what fills cannot give: ribs on
 * the collar, a star and pocket welts, a striped hem and snaps. The hem stripes depend on the
 * HemBand path, which JacketShapes builds only when the Cut's HemBand is above zero.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Jacket 6: a varsity jacket: tomato-red body, cream sleeves, striped ribbing, snaps and a big star patch.</summary>
[ArtVariant("jackets", 6)]
internal sealed class VarsityJacket : JacketPainter
{
    private static readonly ArtFill Cream = ArtFill.Of("#fff0d4"), Rib = ArtFill.Of("#e5474b"), Patch = ArtFill.Of("#fff0d4"),
        Snap = ArtFill.Of("#fffaf2");

    protected override JacketCut Cut { get; } = JacketCut.Open with
    {
        HemY = -0.32f, HemBand = 0.24f, CuffBand = 0.24f, OpenNeck = 0.62f, OpenChest = 0.3f, OpenHem = 0.34f, ChestY = 2.0f,
    };

    protected override ArtFill Cloth { get; } = ArtFill.Of("#e5474b");
    protected override ArtFill SleeveCloth => Cream;
    protected override ArtFill Trim => Rib;
    protected override ArtFill Lining => Rib;

    protected override void Behind(SKCanvas c, JacketShapes s)
    {
        // The base goes first so that the ribs lie over whatever it paints.
        base.Behind(c, s);
        ClothKit.Ribs(c, s.BackCollar, 0.12f, Rib.Shade);
    }

    protected override void Details(SKCanvas c, JacketShapes s)
    {
        using var star = ClothMotifs.Star(new Vector2(-0.95f, 1.55f), 0.42f, -8);
        ClothKit.Motif(c, star, Patch);
        // Same centre and turn as the patch, so the line keeps an even distance from its edge;
        // change both stars together.
        using var inner = ClothMotifs.Star(new Vector2(-0.95f, 1.55f), 0.28f, -8);
        ArtStyle.Stroke(c, inner, 0.03f, Rib.Base);
        foreach (var side in new[] { -1f, 1f })
        {
            using var welt = ArtPaths.Curve(new(side * 0.8f, 0.55f), new(side * 1.1f, 0.05f));
            ArtStyle.Stroke(c, welt, 0.1f, Cream.Base);
            ArtStyle.Detail(c, welt);
        }
    }

    protected override void Finish(SKCanvas c, JacketShapes s)
    {
        foreach (var band in new[] { s.HemBand })
        {
            // Skipping before Save keeps the Save and Restore calls paired.
            if (band == null) continue;
            c.Save();
            c.ClipPath(band, SKClipOperation.Intersect, true);
            // A level band from -0.32 to -0.08 would give -0.2, with the stripes kept between
            // -0.25 and -0.15.
            var mid = band.Bounds.MidY;
            ClothKit.Stripes(c, Cream.Base, mid, 0.09f, 0.04f, mid - 0.05f, mid + 0.05f);
            c.Restore();
        }
        // Four snaps, at y 2.2, 1.6, 1.0 and 0.4, each 0.12 outside the front edge: x is about
        // 0.48 for the first and 0.43 for the second.
        for (var y = 2.2f; y > -0.1f; y -= 0.6f)
        {
            var x = s.FrontEdgeX(y, FigureSide.Left) + 0.12f;
            using var snap = ArtPaths.Circle(new Vector2(x, y), 0.075f);
            ArtStyle.Shape(c, snap, Snap, highlight: false, shadeDepth: 0.03f);
        }
    }
}
