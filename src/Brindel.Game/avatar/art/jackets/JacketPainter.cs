using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// A jacket drawn in its own colours, worn open over any top: the back collar (<see cref="Lining"/>), the sleeves, the
/// two front panels in <see cref="Cloth"/>, then the hooks a variant fills in: <see cref="Pattern"/> (woven in, under
/// the shade), <see cref="Details"/> (pockets, seams, buttons, over the shade, clipped to the panels) and
/// <see cref="Finish"/> (collars and lapels, over every outline).
/// </summary>
internal abstract class JacketPainter : VariantPainter
{
    protected virtual JacketCut Cut => JacketCut.Open;

    protected abstract ArtFill Cloth { get; }

    protected virtual ArtFill SleeveCloth => Cloth;

    /// <summary>The inside: the back collar and the facing along the front edges.</summary>
    protected virtual ArtFill Lining => ArtFill.Of(ArtStyle.Mix(Cloth.Base, ArtStyle.ShadeInk, 0.3f));

    /// <summary>Cuffs and the hem band.</summary>
    protected virtual ArtFill Trim => Cloth;

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var shapes = new JacketShapes(Cut);
        return category.Drawn(id, Area(shapes), Draw);
    }

    /// <summary>The area the jacket paints in; a variant whose hood or collar reaches further grows it.</summary>
    protected virtual RectF Area(JacketShapes s) => ArtPaths.Bounds(s.All);

    /// <summary>Drawn first: by default the back collar behind the neck.</summary>
    protected virtual void Behind(SKCanvas c, JacketShapes s)
    {
        if (Cut.BackCollar) ClothKit.Cloth(c, s.BackCollar, Lining, shadeDepth: 0.1f);
    }

    protected virtual void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve) { }

    /// <summary>Over the sleeve on <paramref name="side"/> once shaded, clipped to it.</summary>
    protected virtual void SleeveDetails(SKCanvas c, JacketShapes s, FigureSide side) { }

    protected virtual void Details(SKCanvas c, JacketShapes s) { }

    protected virtual void Finish(SKCanvas c, JacketShapes s) { }

    private void Draw(SKCanvas c)
    {
        using var s = new JacketShapes(Cut);
        Behind(c, s);
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            var sleeve = s.Sleeve(side);
            if (sleeve == null) continue;
            ClothKit.Cloth(c, sleeve, SleeveCloth, cc => Pattern(cc, sleeve, side), shadeDepth: 0.2f, over: cc => SleeveDetails(cc, s, side));
            if (Cut.CuffBand <= 0) continue;
            using var cuff = ClothKit.Cuff(sleeve, side, s.SleeveEnd, Cut.CuffBand);
            ClothKit.Cloth(c, cuff, Trim, shadeDepth: 0.1f);
            if (Cut.Ribbed) ClothKit.Ribs(c, cuff, 0.13f, Trim.Shade);
        }
        ClothKit.Cloth(c, s.Body, Cloth, cc => Pattern(cc, s.Body, null), shadeDepth: 0.26f, over: cc => Details(cc, s));
        if (s.HemBand != null)
        {
            ClothKit.Cloth(c, s.HemBand, Trim, shadeDepth: 0.1f);
            if (Cut.Ribbed) ClothKit.Ribs(c, s.HemBand, 0.14f, Trim.Shade);
        }
        Finish(c, s);
    }
}
