namespace Brindel.Engine.Rendering;

/// <summary>
/// Marks an object whose pictures, shown or not yet shown, are made as soon as its scene loads (a splash's logo cards,
/// panels that open later), so showing them later costs no drawing. Without it only what is shown is made early.
/// </summary>
public sealed class PrewarmTextures : Component;
