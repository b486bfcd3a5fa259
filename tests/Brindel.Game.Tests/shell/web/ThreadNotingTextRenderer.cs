using Brindel.Engine.Rendering;
using Brindel.Skia;

namespace Brindel.Game.Tests.Shell.Web;

/// <summary>The game's own text renderer, noting the thread of every layout and the texts laid out on it.</summary>
internal sealed class ThreadNotingTextRenderer : ITextRenderer
{
    private readonly SkiaTextRenderer inner = new(() => FontLibrary.Shared);

    public List<(int Thread, string Text)> Layouts { get; } = new();

    public TextLayout Layout(string text, TextStyle style, float pixelSize, float maxWidthPx)
    {
        lock (Layouts) Layouts.Add((Environment.CurrentManagedThreadId, text));
        return inner.Layout(text, style, pixelSize, maxWidthPx);
    }

    public float Measure(string text, TextStyle style, float pixelSize) => inner.Measure(text, style, pixelSize);

    public Texture Rasterize(TextLayout layout, TextAlign align) => inner.Rasterize(layout, align);
}
