namespace Brindel.Engine.Rendering;

/// <summary>Marks the object below which sprite masks act (see <see cref="SpriteMask"/>).</summary>
public sealed class MaskScope : Component;
