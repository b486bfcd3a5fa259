namespace Brindel.Engine.Rendering;

/// <summary>Which masks a quad obeys: <see cref="Count"/> entries of <see cref="RenderList.MaskRefs"/> from <see cref="First"/>.</summary>
public readonly record struct MaskSet(MaskInteraction Mode, int First, int Count);
