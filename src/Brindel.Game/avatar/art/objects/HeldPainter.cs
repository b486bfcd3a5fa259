using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// A held object drawn where it shows in the plain figure's hand, in figure units. <see cref="Shapes"/> bound the
/// object's picture; an object that brings its own hand (<see cref="HandShapes"/>, tinted with the skin, drawn over the
/// object as fingers that grip it) gets it as child 0; an object with a part behind the figure (an umbrella's canopy)
/// gets that as a further child on <see cref="SortingScheme.BackPiece"/>.
/// </summary>
internal abstract class HeldPainter : VariantPainter
{
    protected abstract IEnumerable<SKPath> Shapes();

    protected abstract void Draw(SKCanvas c);

    /// <summary>The own hand's outlines, or none for an object held in the figure's own hand.</summary>
    protected virtual IEnumerable<SKPath> HandShapes() => [];

    /// <summary>Paints the own hand in greys (<see cref="ArtFill.Tinted"/>): the rig tints it with the skin.</summary>
    protected virtual void DrawHand(SKCanvas c) { }

    /// <summary>The outlines of the part behind the figure, or none.</summary>
    protected virtual IEnumerable<SKPath> BackShapes() => [];

    protected virtual void DrawBack(SKCanvas c) { }

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        var piece = category.Drawn(id, Bound(Shapes()), Draw);
        var children = new List<ArtPiece>();
        if (Bound(HandShapes(), allowNone: true) is { } hand)
            children.Add(category.Child(id, "hand", hand, DrawHand, SortingScheme.HeldHand) with { TakesTint = true });
        if (Bound(BackShapes(), allowNone: true) is { } back)
            children.Add(category.Child(id, "back", back, DrawBack, SortingScheme.BackPiece));
        return piece with { Children = children };
    }

    private static RectF Bound(IEnumerable<SKPath> shapes) => Bound(shapes, false) ?? throw new InvalidOperationException("a held object needs shapes");

    private static RectF? Bound(IEnumerable<SKPath> shapes, bool allowNone)
    {
        var all = shapes.ToArray();
        try
        {
            return all.Length == 0 ? null : ArtPaths.Bounds(all);
        }
        finally
        {
            foreach (var s in all) s.Dispose();
        }
    }
}
