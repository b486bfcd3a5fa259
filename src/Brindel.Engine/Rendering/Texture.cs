namespace Brindel.Engine.Rendering;

/// <summary>
/// Pixels that a renderer may draw from. The pixels are premultiplied RGBA, 8 bits a channel, rows top to
/// bottom, and are produced on first use by the source given at construction, so a headless run never
/// makes them. Producing them is thread-safe: art can be warmed up off the main thread. A renderer that keeps
/// its own copy may release them; they are made again from the source when next asked for.
/// </summary>
public sealed class Texture
{
    private readonly Func<byte[]> source;
    private readonly Lock gate = new();
    private byte[]? pixels;

    public Texture(string name, int width, int height, Func<byte[]> source)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"texture '{name}' has size {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        this.source = source;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>True while the pixels exist.</summary>
    public bool HasPixels => Volatile.Read(ref pixels) != null;

    /// <summary>The premultiplied RGBA pixels, made on the first call after construction or a release.</summary>
    public byte[] GetPixels()
    {
        var p = Volatile.Read(ref pixels);
        if (p != null) return p;
        lock (gate)
        {
            if (pixels != null) return pixels;
            p = source();
            if (p.Length != Width * Height * 4)
                throw new InvalidOperationException($"texture '{Name}' source gave {p.Length} bytes, expected {Width * Height * 4}");
            Volatile.Write(ref pixels, p);
            return p;
        }
    }

    /// <summary>Lets the pixels go (a renderer holds its own copy); the next <see cref="GetPixels"/> makes them again.</summary>
    public void ReleasePixels()
    {
        lock (gate) Volatile.Write(ref pixels, null);
    }

    /// <summary>
    /// The same picture at another resolution, which a renderer may draw in this one's place while this one is not
    /// on the GPU yet (its pixels still being made, or over a frame's upload budget), provided that one is there
    /// already; null for none. A renderer never makes a stand-in's pixels for this.
    /// </summary>
    public Texture? StandIn { get; private set; }

    /// <summary>The stand-in's texels per texel of this texture (its texel grid is this one's, scaled).</summary>
    public float StandInScale { get; private set; }

    /// <summary>
    /// Makes <paramref name="other"/> the stand-in of this texture: its texel (x, y) shows what this one's texel
    /// (x / <paramref name="scale"/>, y / <paramref name="scale"/>) does.
    /// </summary>
    public void SetStandIn(Texture other, float scale)
    {
        if (!(scale > 0)) throw new ArgumentOutOfRangeException(nameof(scale), $"texture '{Name}': stand-in scale {scale}");
        StandIn = other;
        StandInScale = scale;
    }

    /// <summary>
    /// Whatever the renderer keeps for this texture (a GPU handle, an atlas slot); null while no renderer holds it.
    /// </summary>
    public object? RendererData { get; set; }

    public override string ToString() => $"Texture({Name}, {Width}x{Height})";
}
