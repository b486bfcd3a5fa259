using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// A top drawn in its own colours: its <see cref="Cut"/> in <see cref="Cloth"/>, sleeves behind the body so the
/// shoulders cover their tops, then trims, and the hooks a variant fills in: <see cref="Pattern"/> (woven into the
/// cloth, under its shade), <see cref="Print"/> (on the chest, over the shade) and <see cref="Finish"/> (collars,
/// buttons, anything over the outline).
/// </summary>
internal abstract class ShirtPainter : VariantPainter
{
    protected virtual ShirtCut Cut => ShirtCut.Tee;

    protected abstract ArtFill Cloth { get; }

    protected virtual ArtFill SleeveCloth => Cloth;

    /// <summary>The neck band, cuffs and hem band.</summary>
    protected virtual ArtFill Trim => Cloth;

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var shapes = new ShirtShapes(Cut);
        return category.Drawn(id, Area(shapes), Draw);
    }

    /// <summary>The area the top paints in; a variant whose collar or bow reaches outside its cloth grows it.</summary>
    protected virtual RectF Area(ShirtShapes s) => ArtPaths.Bounds(s.All);

    /// <summary>Woven into the cloth of <paramref name="piece"/> (the body, or the sleeve on <paramref name="sleeve"/>), clipped to it.</summary>
    protected virtual void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve) { }

    /// <summary>A print on the body, over its shade, clipped to it.</summary>
    protected virtual void Print(SKCanvas c, ShirtShapes s) { }

    /// <summary>Drawn over the sleeve on <paramref name="side"/>, under the body (a frill, a band).</summary>
    protected virtual void SleeveFinish(SKCanvas c, FigureSide side) { }

    /// <summary>Drawn first, behind the sleeves and the body (a hood on the back).</summary>
    protected virtual void Behind(SKCanvas c, ShirtShapes s) { }

    /// <summary>Drawn last, over every outline.</summary>
    protected virtual void Finish(SKCanvas c, ShirtShapes s) { }

    private void Draw(SKCanvas c)
    {
        using var s = new ShirtShapes(Cut);
        Behind(c, s);
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            var sleeve = s.Sleeve(side);
            if (sleeve == null) continue;
            ClothKit.Cloth(c, sleeve, SleeveCloth, cc => Pattern(cc, sleeve, side), shadeDepth: 0.18f);
            if (Cut.CuffBand > 0)
            {
                using var cuff = ClothKit.Cuff(sleeve, side, ClothKit.SleeveEnd(Cut.Sleeve), Cut.CuffBand);
                ClothKit.Cloth(c, cuff, Trim, shadeDepth: 0.1f);
                ClothKit.Ribs(c, cuff, 0.13f, Trim.Shade);
            }
            SleeveFinish(c, side);
        }
        ClothKit.Cloth(c, s.Body, Cloth, cc => Pattern(cc, s.Body, null), highlight: true, over: cc => Print(cc, s));
        if (s.HemBand != null)
        {
            ClothKit.Cloth(c, s.HemBand, Trim, shadeDepth: 0.1f);
            ClothKit.Ribs(c, s.HemBand, 0.14f, Trim.Shade);
        }
        if (Cut.NeckBand > 0) ClothKit.Cloth(c, s.NeckBand, Trim, shadeDepth: 0.06f);
        Finish(c, s);
    }
}
