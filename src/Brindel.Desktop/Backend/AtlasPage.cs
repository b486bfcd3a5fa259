namespace Brindel.Desktop.Backend;

/// <summary>One GPU texture that many small engine textures share.</summary>
internal sealed class AtlasPage(uint textureId, int size)
{
    public uint TextureId { get; } = textureId;
    public int Size { get; } = size;
    public ShelfPacker Packer { get; } = new(size, size);

    /// <summary>The frame from which the page has held nothing, or -1 while it holds something.</summary>
    public int EmptySince { get; set; } = -1;
}
