namespace Brindel.Engine.Rendering;

/// <summary>
/// Pixels that a renderer may draw from. The pixels are premultiplied RGBA, 8 bits a channel, rows top to
/// bottom, and are produced on first use by the source given at construction, so a headless run never
/// makes them. Producing them is thread-safe: art can be warmed up off the main thread.
/// </summary>
public sealed class Texture
{
    private readonly Lazy<byte[]> pixels;

    public Texture(string name, int width, int height, Func<byte[]> source)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"texture '{name}' has size {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        pixels = new Lazy<byte[]>(() =>
        {
            var p = source();
            if (p.Length != width * height * 4)
                throw new InvalidOperationException($"texture '{name}' source gave {p.Length} bytes, expected {width * height * 4}");
            return p;
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>True once the pixels exist.</summary>
    public bool HasPixels => pixels.IsValueCreated;

    /// <summary>The premultiplied RGBA pixels, made on the first call.</summary>
    public byte[] GetPixels() => pixels.Value;

    /// <summary>Whatever the renderer keeps for this texture (a GPU handle, an atlas slot).</summary>
    public object? RendererData { get; set; }

    public override string ToString() => $"Texture({Name}, {Width}x{Height})";
}
