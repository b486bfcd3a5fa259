using System.Numerics;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// One object of the figure as data: what a scene builder turns into a game object with a sprite renderer (or a
/// sprite mask), and what the rig then shows, hides, moves and tints by name and child index. Pieces are immutable
/// and shared: every figure built from the same piece draws from the same textures.
/// </summary>
public sealed record ArtPiece
{
    /// <summary>The object name; the rig finds "Body", "head", the holders, "mask1", "mask2" and "iris2_3" by it.</summary>
    public required string Name { get; init; }

    /// <summary>The picture, or none for holders, empty variants and pure groups.</summary>
    public Sprite? Sprite { get; init; }

    public Vector3 LocalPosition { get; init; }
    public Vector3 LocalScale { get; init; } = Vector3.One;

    /// <summary>Rotation about z in degrees.</summary>
    public float RotationZ { get; init; }

    public string SortingLayer { get; init; } = SortingScheme.DefaultLayer;
    public int SortingOrder { get; init; }

    /// <summary>
    /// The rig tints this piece (skin, hair, beard, glasses, iris, the overlay): its art is grey. A piece gets a sprite
    /// renderer when it has a sprite or takes a tint (an empty tinted piece, like the bald hair, still keeps the colour
    /// the rig gives it); a mask piece gets a sprite mask instead.
    /// </summary>
    public bool TakesTint { get; init; }

    /// <summary>Whether a scene builder gives this piece a sprite renderer (see <see cref="TakesTint"/>).</summary>
    public bool HasRenderer => !IsMask && (Sprite != null || TakesTint);

    /// <summary>The sprite is a mask, not a picture: its alpha marks the area it hides from the sprites that obey masks (hair under a hat).</summary>
    public bool IsMask { get; init; }

    /// <summary>How the piece's sprite obeys the masks of its figure (hair hides under hat masks).</summary>
    public MaskInteraction MaskInteraction { get; init; }

    /// <summary>Whether the object starts active.</summary>
    public bool Active { get; init; } = true;

    /// <summary>The child objects, in child order (the rig reaches some by index).</summary>
    public IReadOnlyList<ArtPiece> Children { get; init; } = [];

    /// <summary>A piece with nothing to draw: the "none" variants (bald, no hat, no beard).</summary>
    public static ArtPiece Empty(string name) => new() { Name = name };

    /// <summary>A child by index, failing with the piece's name when it has no such child.</summary>
    public ArtPiece Child(int index) =>
        index >= 0 && index < Children.Count
            ? Children[index]
            : throw new ArgumentOutOfRangeException(nameof(index), $"piece \"{Name}\" has {Children.Count} children, asked for child {index}");

    /// <summary>A child by name, failing with both names when it is missing.</summary>
    public ArtPiece Child(string name) =>
        Children.FirstOrDefault(c => c.Name == name) ?? throw new KeyNotFoundException($"piece \"{Name}\" has no child \"{name}\"");

    /// <summary>This piece and all below it, parents first, in child order.</summary>
    public IEnumerable<ArtPiece> Walk()
    {
        yield return this;
        foreach (var c in Children)
            foreach (var d in c.Walk())
                yield return d;
    }

    public override string ToString() => $"ArtPiece({Name})";
}
