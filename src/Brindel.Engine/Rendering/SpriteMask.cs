namespace Brindel.Engine.Rendering;

/// <summary>
/// An area shaped like its sprite (where the sprite's alpha is at least <see cref="AlphaCutoff"/>) that hides, or
/// alone shows, the sprites of its scope that ask for it (<see cref="SpriteRenderer.MaskInteraction"/>). The scope is
/// the nearest ancestor with a <see cref="MaskScope"/>, else the root object, so one figure's hat never cuts another
/// figure's hair. Only sprites whose <see cref="SpriteRenderer.MaskGroup"/> equals the mask's <see cref="Group"/> obey it,
/// so a figure's hat masks and its eye mask do not act on each other's sprites. The mask itself is not drawn.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }
    public float AlphaCutoff { get; set; } = 0.5f;

    /// <summary>Which sprites obey it: those with the same mask group.</summary>
    public string Group { get; set; } = "";
}
