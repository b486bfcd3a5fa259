using Brindel.Engine;

namespace Brindel.Desktop.Backend;

/// <summary>Where an engine texture lives on the GPU (kept in its RendererData): a GPU texture and the offset of its pixels in it.</summary>
internal sealed class TextureSlot
{
    public required TextureAtlas Atlas { get; init; }
    public uint TextureId;

    /// <summary>Where the texture's top-left pixel sits in the GPU texture.</summary>
    public int OffsetX, OffsetY;

    /// <summary>One over the GPU texture's size, to turn pixels into texture coordinates.</summary>
    public float InvWidth, InvHeight;

    /// <summary>The page and the padded rectangle it holds there; null for a texture of its own.</summary>
    public AtlasPage? Page;
    public RectI Placed;

    /// <summary>The atlas frame it was last drawn in.</summary>
    public int LastUsed;

    /// <summary>What of its pixels can show (see <see cref="PictureContent"/>), in its own texels.</summary>
    public PictureContent Content;

    /// <summary>Its pixels could not be made: quads of it are left out.</summary>
    public bool Failed;
}
