using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Brindel.Skia;

/// <summary>
/// The game's typefaces. The TTF files travel inside a font package's assembly, which is built into this one as a
/// resource (so the program needs no file beside it, and runs as a single file); they are read straight out of the
/// package's resource block, without loading it as an assembly.
/// </summary>
public sealed class FontLibrary
{
    /// <summary>The name of the font package inside this assembly.</summary>
    public const string PackageResource = "fonts/Avalonia.Fonts.Inter.dll";

    private static readonly Lazy<FontLibrary> shared = new(LoadBuiltIn);

    private FontLibrary(SKTypeface regular, SKTypeface bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public SKTypeface Regular { get; }
    public SKTypeface Bold { get; }

    /// <summary>The built-in fonts, loaded once.</summary>
    public static FontLibrary Shared => shared.Value;

    /// <summary>Loads the fonts built into this assembly.</summary>
    public static FontLibrary LoadBuiltIn()
    {
        using var stream = typeof(FontLibrary).Assembly.GetManifestResourceStream(PackageResource)
            ?? throw new InvalidDataException($"the program was built without its fonts ({PackageResource}); rebuild it so the font package is restored");
        return Load(stream, "the built-in font package");
    }

    /// <summary>Loads the fonts of a package file; a missing or unreadable one is an error that names the path.</summary>
    public static FontLibrary Load(string packageAssembly)
    {
        if (!File.Exists(packageAssembly))
            throw new FileNotFoundException($"the font file {packageAssembly} is missing; rebuild the game so the font package is restored", packageAssembly);
        using var stream = File.OpenRead(packageAssembly);
        return Load(stream, packageAssembly);
    }

    private static FontLibrary Load(Stream package, string packageAssembly)
    {
        var files = ReadResources(package, packageAssembly);
        SKTypeface Face(string name) =>
            files.TryGetValue(name, out var bytes)
                ? SKTypeface.FromData(SKData.CreateCopy(bytes)) ?? throw new InvalidDataException($"{name} in {packageAssembly} is not a font")
                : throw new InvalidDataException($"{packageAssembly} holds no {name}");
        return new FontLibrary(Face("/Assets/Inter-Regular.ttf"), Face("/Assets/Inter-Bold.ttf"));
    }

    /// <summary>The files of the package's resource block: a 4-byte index length, then version, count and (path, offset, size) entries, then the data.</summary>
    internal static Dictionary<string, byte[]> ReadResources(Stream stream, string path)
    {
        using var pe = new PEReader(stream, PEStreamOptions.LeaveOpen);
        var dir = pe.PEHeaders.CorHeader?.ResourcesDirectory ?? throw new InvalidDataException($"{path} has no resources");
        var block = pe.GetSectionData(dir.RelativeVirtualAddress).GetContent().ToArray();
        // The first managed resource: a 4-byte length, then its bytes.
        var length = BitConverter.ToInt32(block, 0);
        using var reader = new BinaryReader(new MemoryStream(block, 4, length));
        var indexLength = reader.ReadInt32();
        reader.ReadInt32(); // version
        var count = reader.ReadInt32();
        var entries = new List<(string Name, int Offset, int Size)>();
        for (var i = 0; i < count; i++) entries.Add((reader.ReadString(), reader.ReadInt32(), reader.ReadInt32()));
        var dataStart = 4 + indexLength;
        var result = new Dictionary<string, byte[]>();
        foreach (var (name, offset, size) in entries)
        {
            var bytes = new byte[size];
            Array.Copy(block, 4 + dataStart + offset, bytes, 0, size);
            result[name] = bytes;
        }
        return result;
    }
}
