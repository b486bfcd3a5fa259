using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// A pants, dress or costume variant drawn as one picture in figure units: <see cref="Shapes"/> give the area it paints
/// in (outlines of the cloth, the shoes and anything that sticks out), <see cref="Draw"/> paints it.
/// </summary>
internal abstract class ClothesPainter : VariantPainter
{
    /// <summary>The outlines that bound the picture; they are disposed after use.</summary>
    protected abstract IEnumerable<SKPath> Shapes();

    protected abstract void Draw(SKCanvas c);

    public override ArtPiece Paint(ArtCategory category, int id) => category.Drawn(id, Area(), Draw);

    protected Brindel.Engine.RectF Area()
    {
        var shapes = Shapes().ToArray();
        try
        {
            return ArtPaths.Bounds(shapes);
        }
        finally
        {
            foreach (var s in shapes) s.Dispose();
        }
    }
}
