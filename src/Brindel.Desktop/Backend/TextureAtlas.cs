using System.Buffers;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Raylib_cs;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Puts engine textures on the GPU the first time they are drawn: small ones share atlas pages, so the sprites
/// of a frame need few texture changes; ones too large for a page get a GPU texture of their own. Space of
/// textures the game has dropped is given back every few seconds, or sooner when a page is full.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    /// <summary>Repeated edge pixels around each texture on a page.</summary>
    public const int Padding = 2;

    private const int SweepEveryFrames = 600;

    private readonly Log? log;
    private readonly List<AtlasPage> pages = new();
    private readonly List<(WeakReference<Texture> Texture, TextureSlot Slot)> tracked = new();
    private int framesSinceSweep;
    private bool disposed;

    public TextureAtlas(int pageSize, Log? log)
    {
        if (pageSize < 64) throw new ArgumentOutOfRangeException(nameof(pageSize), $"an atlas page of {pageSize} px is too small");
        PageSize = pageSize;
        this.log = log;
    }

    public int PageSize { get; }
    public int PageCount => pages.Count;

    /// <summary>Textures with a GPU texture of their own.</summary>
    public int SoloCount { get; private set; }

    /// <summary>Textures uploaded since the last <see cref="EndFrame"/>.</summary>
    public int UploadsThisFrame { get; private set; }

    public TextureSlot SlotOf(Texture texture)
    {
        if (texture.RendererData is TextureSlot s && s.Atlas == this) return s;
        ObjectDisposedException.ThrowIf(disposed, this);
        return Upload(texture);
    }

    private TextureSlot Upload(Texture texture)
    {
        var slot = new TextureSlot { Atlas = this };
        byte[] pixels;
        try
        {
            pixels = texture.GetPixels();
        }
        catch (Exception e)
        {
            log?.Error($"texture '{texture.Name}' could not be drawn and is left out: {e.Message}");
            slot.Failed = true;
            texture.RendererData = slot;
            return slot;
        }

        var paddedW = texture.Width + 2 * Padding;
        var paddedH = texture.Height + 2 * Padding;
        if (paddedW <= PageSize && paddedH <= PageSize) PlaceOnPage(slot, pixels, texture.Width, texture.Height);
        else PlaceAlone(slot, pixels, texture.Width, texture.Height);

        texture.RendererData = slot;
        tracked.Add((new WeakReference<Texture>(texture), slot));
        UploadsThisFrame++;
        return slot;
    }

    private unsafe void PlaceOnPage(TextureSlot slot, byte[] pixels, int width, int height)
    {
        var paddedW = width + 2 * Padding;
        var paddedH = height + 2 * Padding;
        var (page, placed) = FindSpace(paddedW, paddedH);
        var bytes = paddedW * paddedH * 4;
        var buffer = ArrayPool<byte>.Shared.Rent(bytes);
        try
        {
            EdgePadding.Extrude(pixels, width, height, Padding, buffer);
            fixed (byte* p = buffer)
                Rlgl.UpdateTexture(page.TextureId, placed.X, placed.Y, paddedW, paddedH, PixelFormat.UncompressedR8G8B8A8, p);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
        slot.TextureId = page.TextureId;
        slot.Page = page;
        slot.Placed = placed;
        slot.OffsetX = placed.X + Padding;
        slot.OffsetY = placed.Y + Padding;
        slot.InvWidth = slot.InvHeight = 1f / PageSize;
    }

    private (AtlasPage Page, RectI Placed) FindSpace(int width, int height)
    {
        foreach (var page in pages)
            if (page.Packer.TryAllocate(width, height, out var r)) return (page, r);
        // Before taking more GPU memory, give back what dropped textures held.
        if (Sweep() > 0)
            foreach (var page in pages)
                if (page.Packer.TryAllocate(width, height, out var r)) return (page, r);
        var fresh = NewPage();
        if (!fresh.Packer.TryAllocate(width, height, out var placed))
            throw new InvalidOperationException($"a {width}x{height} rectangle does not fit an empty {PageSize} px page");
        return (fresh, placed);
    }

    private unsafe AtlasPage NewPage()
    {
        var id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) throw new InvalidOperationException($"the GPU refused atlas page {pages.Count + 1} ({PageSize}x{PageSize})");
        SetSampling(id);
        var page = new AtlasPage(id, PageSize);
        pages.Add(page);
        return page;
    }

    private unsafe void PlaceAlone(TextureSlot slot, byte[] pixels, int width, int height)
    {
        uint id;
        fixed (byte* p = pixels)
            id = Rlgl.LoadTexture(p, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) throw new InvalidOperationException($"the GPU refused a {width}x{height} texture");
        SetSampling(id);
        slot.TextureId = id;
        slot.InvWidth = 1f / width;
        slot.InvHeight = 1f / height;
        SoloCount++;
    }

    private static void SetSampling(uint id)
    {
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    /// <summary>Called once a frame, after its quads have been drawn.</summary>
    public void EndFrame()
    {
        UploadsThisFrame = 0;
        if (++framesSinceSweep >= SweepEveryFrames) Sweep();
    }

    /// <summary>Gives back the space of textures nobody holds any more; returns how many there were.</summary>
    public int Sweep()
    {
        framesSinceSweep = 0;
        var freed = 0;
        for (var i = tracked.Count - 1; i >= 0; i--)
        {
            if (tracked[i].Texture.TryGetTarget(out _)) continue;
            Release(tracked[i].Slot);
            tracked.RemoveAt(i);
            freed++;
        }
        // Keep one page; empty ones beyond it go back to the GPU.
        for (var i = pages.Count - 1; i >= 1; i--)
        {
            if (pages[i].Packer.Count > 0) continue;
            Rlgl.UnloadTexture(pages[i].TextureId);
            pages.RemoveAt(i);
        }
        return freed;
    }

    private void Release(TextureSlot slot)
    {
        if (slot.Page is { } page) page.Packer.Free(slot.Placed);
        else
        {
            Rlgl.UnloadTexture(slot.TextureId);
            SoloCount--;
        }
        slot.TextureId = 0;
        slot.Failed = true;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var (weak, slot) in tracked)
        {
            if (slot.Page == null) Rlgl.UnloadTexture(slot.TextureId);
            if (weak.TryGetTarget(out var t) && t.RendererData == slot) t.RendererData = null;
        }
        tracked.Clear();
        foreach (var p in pages) Rlgl.UnloadTexture(p.TextureId);
        pages.Clear();
        SoloCount = 0;
    }
}
