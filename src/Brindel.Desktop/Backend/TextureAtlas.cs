using System.Buffers;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Raylib_cs;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Puts engine textures on the GPU the first time they are drawn: small ones share atlas pages, so the sprites
/// of a frame need few texture changes; ones too large for a page get a GPU texture of their own. Once uploaded,
/// a texture's own pixels are let go: the GPU copy is the one drawn from. Every few seconds, or sooner when a page
/// is full, the space of textures the game has dropped or not drawn for a while is given back; such a texture is
/// made and uploaded again if it shows again. So memory follows what the screens show, not all they ever showed.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    /// <summary>Repeated edge pixels around each texture on a page.</summary>
    public const int Padding = 2;

    private const int SweepEveryFrames = 120;

    /// <summary>
    /// Frames a texture stays on the GPU undrawn (about 5 s): long enough for the parade's next figures, which share
    /// many parts. Kept longer, what the parade drew over a quarter of a minute filled pages two thirds empty; a
    /// screen come back to makes its pictures again behind the transition.
    /// </summary>
    public const int KeepFrames = 300;

    /// <summary>
    /// Frames an empty page beyond the spare stays before it goes back (about five minutes): the title's parade
    /// needs one or two pages more now and then, a minute apart or more.
    /// </summary>
    public const int KeepEmptyPageFrames = 18000;

    /// <summary>What putting pixels on the GPU costs the software rasterizer here, all told: about 0.85 MB in 4 ms.</summary>
    public const double UploadBytesPerMs = 220_000;

    private readonly Log? log;
    private readonly List<AtlasPage> pages = new();
    private readonly List<(WeakReference<Texture> Texture, TextureSlot Slot)> tracked = new();
    private readonly Dictionary<Texture, Task> making = new();
    private readonly Dictionary<Texture, Banding> banding = new();

    /// <summary>A picture going up a band of rows a frame: its place on a page, its padded pixels, the rows sent so far.</summary>
    private sealed class Banding
    {
        public required TextureSlot Slot;
        public required byte[] Buffer;
        public required int Width, Height;
        public int Rows;
        public int LastAsked;
    }

    /// <summary>Pictures up to this size always go up whole.</summary>
    private const int MinBandedBytes = 256 * 1024;
    private int framesSinceSweep;
    private int frame;
    private TimeSpan uploadTime;
    private bool disposed;

    public TextureAtlas(int pageSize, Log? log)
    {
        if (pageSize < 64) throw new ArgumentOutOfRangeException(nameof(pageSize), $"an atlas page of {pageSize} px is too small");
        PageSize = pageSize;
        this.log = log;
    }

    public int PageSize { get; }

    /// <summary>
    /// Side of the first page. The GPU clears a page as it makes it, about 12 ms for a full one here: the first
    /// screen's few pictures go on a small page, so its first frame does not wait for that; later pages are full.
    /// </summary>
    public int FirstPageSize => Math.Min(FirstPageSide, PageSize);

    private const int FirstPageSide = 512;
    public int PageCount => pages.Count;

    /// <summary>Textures on the GPU (on a page or alone).</summary>
    public int TrackedCount => tracked.Count;

    /// <summary>Textures with a GPU texture of their own.</summary>
    public int SoloCount { get; private set; }

    /// <summary>Textures uploaded since the last <see cref="EndFrame"/>.</summary>
    public int UploadsThisFrame { get; private set; }

    /// <summary>
    /// The texture's slot if it can be had without holding up the frame: already on the GPU, or its pixels made and
    /// this frame's uploads still under <paramref name="budget"/>. Otherwise null, and its pixels are being made on
    /// a worker, so a later frame can upload them.
    /// </summary>
    public TextureSlot? TrySlotOf(Texture texture, TimeSpan budget)
    {
        if (texture.RendererData is TextureSlot s && s.Atlas == this)
        {
            s.LastUsed = frame;
            return s;
        }
        if (!texture.HasPixels)
        {
            if (!making.TryGetValue(texture, out var task))
            {
                making[texture] = Task.Run(() => texture.GetPixels());
                return null;
            }
            if (!task.IsCompleted) return null;
            // A source that failed is left to SlotOf, which tells it once and marks it.
            if (task.IsFaulted) return Made(texture);
        }
        // Pictures made on workers wait their turn like the others: a row of them must not all land in one frame.
        // The first upload of a frame always goes; the budget limits what follows it.
        if (uploadTime > TimeSpan.Zero && uploadTime >= budget) return null;
        var bytes = (texture.Width + 2 * Padding) * (texture.Height + 2 * Padding) * 4;
        if (banding.ContainsKey(texture) || (bytes > MinBandedBytes && bytes > budget.TotalMilliseconds * UploadBytesPerMs && FitsPage(texture)))
            return Band(texture, budget);
        return Made(texture);
    }

    private bool FitsPage(Texture t) => t.Width + 2 * Padding <= PageSize && t.Height + 2 * Padding <= PageSize;

    /// <summary>
    /// Sends the next rows of a picture too large for one frame's budget (at least one row); its slot once all are up,
    /// null before. Its place on the page is taken at the first band.
    /// </summary>
    private TextureSlot? Band(Texture texture, TimeSpan budget)
    {
        if (!banding.TryGetValue(texture, out var b))
        {
            var pixels = texture.GetPixels();
            var w = texture.Width + 2 * Padding;
            var h = texture.Height + 2 * Padding;
            var (page, placed) = FindSpace(w, h);
            var buffer = ArrayPool<byte>.Shared.Rent(w * h * 4);
            EdgePadding.Extrude(pixels, texture.Width, texture.Height, Padding, buffer);
            var slot = new TextureSlot { Atlas = this, Content = PictureContent.Of(pixels, texture.Width, texture.Height) };
            FillPageSlot(slot, page, placed);
            b = new Banding { Slot = slot, Buffer = buffer, Width = w, Height = h };
            banding[texture] = b;
        }
        b.LastAsked = frame;
        var rowBytes = b.Width * 4;
        var left = (budget - uploadTime).TotalMilliseconds * UploadBytesPerMs;
        var rows = Math.Clamp((int)Math.Ceiling(left / rowBytes), 1, b.Height - b.Rows);
        SendRows(b, rows);
        uploadTime += TimeSpan.FromMilliseconds(rows * (double)rowBytes / UploadBytesPerMs);
        return b.Rows < b.Height ? null : Banded(texture, b);
    }

    private unsafe void SendRows(Banding b, int rows)
    {
        var placed = b.Slot.Placed;
        fixed (byte* p = b.Buffer)
            Rlgl.UpdateTexture(b.Slot.TextureId, placed.X, placed.Y + b.Rows, b.Width, rows, PixelFormat.UncompressedR8G8B8A8, p + b.Rows * b.Width * 4);
        b.Rows += rows;
    }

    /// <summary>A banded picture whose last rows are up: it is drawn from the GPU like any other from now on.</summary>
    private TextureSlot Banded(Texture texture, Banding b)
    {
        banding.Remove(texture);
        making.Remove(texture);
        ArrayPool<byte>.Shared.Return(b.Buffer);
        var slot = b.Slot;
        texture.RendererData = slot;
        texture.ReleasePixels();
        tracked.Add((new WeakReference<Texture>(texture), slot));
        UploadsThisFrame++;
        slot.LastUsed = frame;
        return slot;
    }

    /// <summary>The texture's slot if it is on the GPU already (and drawable); never makes or uploads anything.</summary>
    public TextureSlot? ResidentSlotOf(Texture texture)
    {
        if (texture.RendererData is not TextureSlot { Failed: false } s || s.Atlas != this) return null;
        s.LastUsed = frame;
        return s;
    }

    private TextureSlot Made(Texture texture)
    {
        making.Remove(texture);
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var slot = SlotOf(texture);
        var took = System.Diagnostics.Stopwatch.GetElapsedTime(start);
        // The copy call may return before the rasterizer has taken the pixels in; what is left is paid in the
        // frame's draw, so a large picture counts at least what its size costs.
        var bySize = TimeSpan.FromMilliseconds(texture.Width * (double)texture.Height * 4 / UploadBytesPerMs);
        uploadTime += took > bySize ? took : bySize;
        return slot;
    }

    public TextureSlot SlotOf(Texture texture)
    {
        if (texture.RendererData is TextureSlot s && s.Atlas == this)
        {
            s.LastUsed = frame;
            return s;
        }
        ObjectDisposedException.ThrowIf(disposed, this);
        if (banding.TryGetValue(texture, out var b))
        {
            // Wanted whole now (a photo): the rest of its rows at once.
            SendRows(b, b.Height - b.Rows);
            return Banded(texture, b);
        }
        var fresh = Upload(texture);
        fresh.LastUsed = frame;
        return fresh;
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

        slot.Content = PictureContent.Of(pixels, texture.Width, texture.Height);
        var paddedW = texture.Width + 2 * Padding;
        var paddedH = texture.Height + 2 * Padding;
        if (paddedW <= PageSize && paddedH <= PageSize) PlaceOnPage(slot, pixels, texture.Width, texture.Height);
        else PlaceAlone(slot, pixels, texture.Width, texture.Height);

        texture.RendererData = slot;
        texture.ReleasePixels();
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
        FillPageSlot(slot, page, placed);
    }

    private void FillPageSlot(TextureSlot slot, AtlasPage page, RectI placed)
    {
        slot.TextureId = page.TextureId;
        slot.Page = page;
        slot.Placed = placed;
        slot.OffsetX = placed.X + Padding;
        slot.OffsetY = placed.Y + Padding;
        slot.InvWidth = slot.InvHeight = 1f / page.Size;
    }

    private (AtlasPage Page, RectI Placed) FindSpace(int width, int height)
    {
        foreach (var page in pages)
            if (page.Packer.TryAllocate(width, height, out var r)) return (page, r);
        // Before taking more GPU memory, give back what dropped textures held.
        if (Sweep() > 0)
            foreach (var page in pages)
                if (page.Packer.TryAllocate(width, height, out var r)) return (page, r);
        var fresh = NewPage(pages.Count == 0 && width <= FirstPageSize && height <= FirstPageSize ? FirstPageSize : PageSize);
        if (!fresh.Packer.TryAllocate(width, height, out var placed))
            throw new InvalidOperationException($"a {width}x{height} rectangle does not fit an empty {fresh.Size} px page");
        return (fresh, placed);
    }

    private unsafe AtlasPage NewPage(int size)
    {
        var id = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) throw new InvalidOperationException($"the GPU refused atlas page {pages.Count + 1} ({size}x{size})");
        SetSampling(id);
        var page = new AtlasPage(id, size);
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

    /// <summary>
    /// Makes an empty full-size page if there is none, so the frame that fills the last one does not also pay for
    /// making the next; false when one is there already (or before the first page).
    /// </summary>
    public bool MakeSparePage()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (pages.Count == 0 || pages.Any(p => p.Size == PageSize && p.Packer.Count == 0)) return false;
        NewPage(PageSize);
        return true;
    }

    /// <summary>Called once a frame, after its quads have been drawn.</summary>
    public void EndFrame()
    {
        UploadsThisFrame = 0;
        uploadTime = TimeSpan.Zero;
        frame++;
        if (++framesSinceSweep >= SweepEveryFrames) Sweep();
    }

    /// <summary>
    /// Gives back the space of textures nobody holds any more and of those not drawn in the last
    /// <see cref="KeepFrames"/> frames; returns how many there were.
    /// </summary>
    public int Sweep()
    {
        framesSinceSweep = 0;
        // Pictures made for a frame that no longer asks for them: theirs to keep, or to drop with them.
        foreach (var t in making.Where(m => m.Value.IsCompleted).Select(m => m.Key).ToList()) making.Remove(t);
        // And pictures half sent that no frame asks for any more.
        foreach (var (t, b) in banding.Where(e => frame - e.Value.LastAsked > KeepFrames).ToList())
        {
            b.Slot.Page!.Packer.Free(b.Slot.Placed);
            ArrayPool<byte>.Shared.Return(b.Buffer);
            banding.Remove(t);
        }
        var freed = 0;
        for (var i = tracked.Count - 1; i >= 0; i--)
        {
            var (weak, slot) = tracked[i];
            var alive = weak.TryGetTarget(out var texture);
            if (alive && frame - slot.LastUsed <= KeepFrames) continue;
            Release(slot);
            if (alive && texture!.RendererData == slot)
            {
                texture.RendererData = null;
                // A warmer may have made them again meanwhile.
                texture.ReleasePixels();
            }
            tracked.RemoveAt(i);
            freed++;
        }
        // Keep the first page and one empty one (the spare). Other empty ones go back to the GPU once they have
        // stayed empty for a while: a screen whose pictures come and go (the title's parade) then keeps the pages
        // it needs at its busiest instead of making and dropping 16 MB pages again and again.
        var spareKept = false;
        for (var i = pages.Count - 1; i >= 1; i--)
        {
            var page = pages[i];
            if (page.Packer.Count > 0)
            {
                page.EmptySince = -1;
                continue;
            }
            if (page.EmptySince < 0) page.EmptySince = frame;
            if (!spareKept && page.Size == PageSize)
            {
                spareKept = true;
                continue;
            }
            if (frame - page.EmptySince < KeepEmptyPageFrames) continue;
            Rlgl.UnloadTexture(page.TextureId);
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
        making.Clear();
        foreach (var b in banding.Values) ArrayPool<byte>.Shared.Return(b.Buffer);
        banding.Clear();
        foreach (var p in pages) Rlgl.UnloadTexture(p.TextureId);
        pages.Clear();
        SoloCount = 0;
    }
}
