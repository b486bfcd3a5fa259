using System.Reflection;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// A hair drawn the usual way: one tinted sprite (<see cref="Shape"/> filled and lined by <see cref="HairInk.Paint"/>,
/// with <see cref="Details"/> inside it), an untinted shine along <see cref="ShinePath"/> when it has one, and any
/// untinted trimmings (<see cref="Trimmings"/>: a bow, a clip, bobbles). Paint builds the piece; the pixels are drawn
/// when it is first shown.
/// </summary>
internal abstract class HairPainter : VariantPainter
{
    // Worked out once: the piece, the sprite and the shine all need it, and set operations on a whole hair are slow.
    private readonly Lazy<SKPath> outline;

    protected HairPainter() => outline = new Lazy<SKPath>(Outline);

    /// <summary>The hair's outline, in figure units.</summary>
    protected abstract SKPath Shape();

    /// <summary>Strands, curls and inner locks, drawn clipped to the hair.</summary>
    protected virtual void Details(SKCanvas c) { }

    /// <summary>Where the shine runs, or none.</summary>
    protected virtual SKPath? ShinePath() => null;

    /// <summary>How deep the hair's shade reaches.</summary>
    protected virtual float ShadeDepth => 0.32f;

    /// <summary>Close-shaved parts, drawn under the hair as see-through stubble (<see cref="HairInk.Stubble"/>), or none.</summary>
    protected virtual SKPath? ShavedShape() => null;

    /// <summary>A close style: the rig leaves it under the astronaut's helmet, so it is kept inside <see cref="HairShapes.Room"/>.</summary>
    private bool UnderHelmet => GetType().GetCustomAttributes<ArtVariantAttribute>()
        .Any(v => !VariantFacts.HairsTooBigForTheHelmet.Contains(v.Id));

    /// <summary>The hair's outline as drawn: <see cref="Shape"/>, tidied, and kept in the helmet's room for a close style.</summary>
    private SKPath Outline()
    {
        var hair = Tidy(Shape());
        if (!UnderHelmet || hair.IsEmpty) return hair;
        using (hair)
        using (var room = Room())
            return ArtPaths.Intersect(hair, room);
    }

    /// <summary>The shaved parts as drawn, kept in the helmet's room for a close style.</summary>
    private SKPath? Shaved()
    {
        var shaved = ShavedShape();
        if (shaved == null || !UnderHelmet) return shaved;
        using (shaved)
        using (var room = Room())
            return ArtPaths.Intersect(shaved, room);
    }

    /// <summary>Untinted children in their own colours, after the shine.</summary>
    protected virtual IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id) => [];

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        var hair = outline.Value;
        if (hair.IsEmpty && ShavedShape() is null) throw new InvalidOperationException($"{GetType().Name} draws no hair");
        var children = new List<ArtPiece>();
        using (var shine = ShinePath())
            if (shine != null) children.Add(HairShine.Piece(category, id, shine, DrawShine));
        children.AddRange(Trimmings(category, id));
        return category.Drawn(id, Area(hair), Draw) with { Children = children };
    }

    /// <summary>The area the sprite covers: the hair's bounds, with the shaved parts.</summary>
    protected virtual RectF Area(SKPath hair)
    {
        using var shaved = Shaved();
        return shaved == null || shaved.IsEmpty ? ArtPaths.Bounds(hair) : ArtPaths.Bounds(hair, shaved);
    }

    protected void Draw(SKCanvas c)
    {
        using (var shaved = Shaved())
            if (shaved != null) Stubble(c, shaved);
        var hair = outline.Value;
        if (!hair.IsEmpty) HairInk.Paint(c, hair, Details, ShadeDepth);
    }

    private void DrawShine(SKCanvas c)
    {
        using var shine = ShinePath();
        if (shine == null) return;
        // Kept on the hair, so a shine near the edge never shows beside it.
        c.Save();
        c.ClipPath(outline.Value, SKClipOperation.Intersect, true);
        HairShine.Draw(c, shine);
        c.Restore();
    }

    /// <summary>A trimming drawn in its own colours on the hair's layer, just in front of the hair.</summary>
    protected static ArtPiece Trimming(ArtCategory category, int id, string name, RectF area, Action<SKCanvas> draw) =>
        category.Child(id, name, area, draw, SortingScheme.LayerFront);
}
