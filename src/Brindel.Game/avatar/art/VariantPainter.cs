namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Draws one or more variants of a category: a class with a parameterless constructor, marked with an
/// <see cref="ArtVariantAttribute"/> per variant it draws, found by <see cref="ArtCatalogue"/> (see there for the
/// conventions). <see cref="Paint"/> builds the piece tree only; its pixels are drawn when first shown.
/// </summary>
public abstract class VariantPainter
{
    /// <summary>The piece tree of variant <paramref name="id"/> of <paramref name="category"/>; its root is named <see cref="ArtCategory.VariantName"/>.</summary>
    public abstract ArtPiece Paint(ArtCategory category, int id);
}
