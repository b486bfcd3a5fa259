namespace Brindel.Engine.Rendering;

/// <summary>
/// Text textures by content and size. Sizes are rounded up to steps of about 9%, so an animated scale reuses a few
/// textures instead of making one per frame; textures unused for a few seconds of frames are dropped.
/// </summary>
internal sealed class TextCache(ITextRenderer? renderer)
{
    private readonly record struct Key(string Text, TextStyle Style, float Px, float Wrap, TextAlign Align);

    private sealed class Entry
    {
        public required TextLayout Layout;
        public required Texture Texture;
        public required float Px;
        public int LastUsed;
    }

    private const int KeepFrames = 300;
    private readonly Dictionary<Key, Entry> entries = new();
    private int frame;

    public (TextLayout Layout, Texture Texture, float RasterPx)? Get(string text, TextStyle style, float px, float wrapPx, TextAlign align)
    {
        if (renderer == null || px < 1 || text.Length == 0) return null;
        var q = Quantize(px);
        // The wrap width is scaled with the size, so the lines break where they would at the real size.
        var wrap = wrapPx <= 0 ? 0 : MathF.Round(wrapPx * q / px);
        var key = new Key(text, style, q, wrap, align);
        if (!entries.TryGetValue(key, out var e))
        {
            var layout = renderer.Layout(text, style, q, wrap);
            if (layout.Width < 1 || layout.Height < 1) return null;
            e = new Entry { Layout = layout, Texture = renderer.Rasterize(layout, align), Px = q };
            entries[key] = e;
        }
        e.LastUsed = frame;
        return (e.Layout, e.Texture, e.Px);
    }

    /// <summary>
    /// Runs a few texts through a throwaway cache on the calling thread, so the code behind a screen's first texts
    /// (the cache's own, the renderer's layout) is ready before a frame needs it.
    /// </summary>
    public static void WarmUp(ITextRenderer renderer)
    {
        var cache = new TextCache(renderer);
        foreach (var bold in new[] { false, true })
        {
            var style = new TextStyle(32, Color.White, bold, 2, Color.Black);
            cache.Get("Brindel Toy", style, 32, 0, TextAlign.MiddleCenter);
            cache.Get("Brindel Toy, wrapped over two lines", style, 32, 200, TextAlign.UpperLeft);
        }
    }

    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        foreach (var k in entries.Where(p => frame - p.Value.LastUsed > KeepFrames).Select(p => p.Key).ToList())
            entries.Remove(k);
    }

    public static float Quantize(float px)
    {
        var steps = MathF.Ceiling(MathF.Log2(px) * 8f);
        return MathF.Pow(2, steps / 8f);
    }
}
