namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The variants of one category: variant i's piece tree, drawn by the <see cref="VariantPainter"/> registered for
/// it, or a clearly temporary placeholder while none is. A category drawn by one class can subclass this and
/// override <see cref="Paint"/>.
/// </summary>
public class CategoryPainter
{
    private readonly IReadOnlyDictionary<int, VariantPainter> painters;

    public CategoryPainter(ArtCategory category, IReadOnlyDictionary<int, VariantPainter> painters)
    {
        Category = category;
        this.painters = painters;
        foreach (var id in painters.Keys)
            if (id < 0)
                throw new ArgumentOutOfRangeException(nameof(painters), $"{painters[id].GetType().Name} paints {category.Holder} {id}; part ids start at 0");
        Count = painters.Count == 0 ? 0 : painters.Keys.Max() + 1;
    }

    public ArtCategory Category { get; }

    /// <summary>How many variants the category has: up to the highest id painted. Part ids run from 0 to Count - 1.</summary>
    public int Count { get; }

    /// <summary>The painter registered for variant <paramref name="id"/>, or null while it shows a placeholder.</summary>
    public VariantPainter? PainterOf(int id) => painters.GetValueOrDefault(id);

    /// <summary>Whether variant <paramref name="id"/> has its own painter (not a placeholder).</summary>
    public virtual bool IsDrawn(int id) => painters.ContainsKey(id);

    /// <summary>The piece tree of variant <paramref name="id"/>, its root named <see cref="ArtCategory.VariantName"/>.</summary>
    public virtual ArtPiece Paint(int id)
    {
        if (id < 0 || id >= Count)
            throw new ArgumentOutOfRangeException(nameof(id), $"{Category.Holder} has variants 0 to {Count - 1}, asked for {id}");
        if (!painters.TryGetValue(id, out var painter)) return PlaceholderArt.Piece(Category, id);
        var piece = painter.Paint(Category, id);
        if (piece.Name != Category.VariantName(id))
            throw new InvalidOperationException($"{painter.GetType().Name} named {Category.Holder} {id} \"{piece.Name}\"; variants are named \"{Category.VariantName(id)}\"");
        return piece;
    }
}
