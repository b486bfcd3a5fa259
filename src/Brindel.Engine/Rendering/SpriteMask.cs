namespace Brindel.Engine.Rendering;

/// <summary>
/// An area shaped like its sprite (where the sprite's alpha is at least <see cref="AlphaCutoff"/>) that hides, or
/// alone shows, the sprites of its scope that ask for it (<see cref="SpriteRenderer.MaskInteraction"/>). The scope is
/// the nearest ancestor with a <see cref="MaskScope"/>, else the root object, so one figure's hat never cuts another
/// figure's hair. The mask itself is not drawn.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }
    public float AlphaCutoff { get; set; } = 0.5f;
}
