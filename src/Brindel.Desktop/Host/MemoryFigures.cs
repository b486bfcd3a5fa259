using System.Globalization;

namespace Brindel.Desktop.Host;

/// <summary>
/// Where a running game's memory is, in MB (the atlas in counts): the managed heap's committed memory, the C heap
/// (handed out, free inside it, in blocks of their own), Skia's caches, and the atlas's pages and textures on the GPU.
/// Written as one line of text, so another process (bench memory) can read it from the game's output.
/// </summary>
internal readonly record struct MemoryFigures(
    double ManagedMb, double NativeInUseMb, double NativeFreeMb, double NativeMappedMb, double SkiaCacheMb,
    int AtlasPages, int AtlasTextures)
{
    public const string Prefix = "memory:";

    public override string ToString() => FormattableString.Invariant(
        $"{Prefix} managed {ManagedMb:0.0} native {NativeInUseMb:0.0} free {NativeFreeMb:0.0} mapped {NativeMappedMb:0.0} skia {SkiaCacheMb:0.0} pages {AtlasPages} textures {AtlasTextures}");

    /// <summary>The figures of a line written by <see cref="ToString"/>; null for any other line.</summary>
    public static MemoryFigures? Parse(string? line)
    {
        if (line == null || !line.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        var words = line[Prefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != 14) return null;
        var values = new double[7];
        for (var i = 0; i < 7; i++)
            if (!double.TryParse(words[2 * i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                return null;
        return new MemoryFigures(values[0], values[1], values[2], values[3], values[4], (int)values[5], (int)values[6]);
    }
}
