namespace Brindel.Engine.Rendering;

/// <summary>How a sprite treats the masks of its scope.</summary>
public enum MaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }
