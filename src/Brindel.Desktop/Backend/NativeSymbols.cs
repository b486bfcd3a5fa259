using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Finds functions that a loaded native library holds but does not export, by the names in its symbol table. The
/// window library carries its windowing layer inside without exporting it; its event callbacks and X11 handles are
/// reached this way. Each address is checked against an exported function first, so a library built otherwise (or
/// stripped) gives none rather than a wrong one.
/// </summary>
internal static class NativeSymbols
{
    /// <summary>
    /// The addresses of <paramref name="names"/> in the loaded library whose file name starts with
    /// <paramref name="fileStart"/>; null when the library, its symbol table or any of the names is missing.
    /// </summary>
    public static Dictionary<string, nint>? Find(string fileStart, nint exportedAddress, string exportedName, params string[] names)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            if (FindMapping(fileStart) is not var (path, start)) return null;
            var symbols = ReadSymbols(File.ReadAllBytes(path), [exportedName, .. names]);
            if (!symbols.TryGetValue(exportedName, out var exported) || start + (nint)exported != exportedAddress) return null;
            var found = new Dictionary<string, nint>();
            foreach (var n in names)
            {
                if (!symbols.TryGetValue(n, out var v) || v == 0) return null;
                found[n] = start + (nint)v;
            }
            return found;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The file and load address of a mapped library, from the process's memory map.</summary>
    private static (string Path, nint Start)? FindMapping(string fileStart)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // start-end perms offset dev inode path
            var f = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var slash = line.IndexOf('/');
            if (f.Length < 6 || slash < 0 || f[2].Trim('0').Length > 0) continue;
            var path = line[slash..];
            if (!Path.GetFileName(path).StartsWith(fileStart, StringComparison.Ordinal)) continue;
            var start = Convert.ToInt64(f[0][..f[0].IndexOf('-')], 16);
            return (path, (nint)start);
        }
        return null;
    }

    /// <summary>The values of the wanted names in a 64-bit little-endian ELF file's full symbol table.</summary>
    internal static Dictionary<string, ulong> ReadSymbols(byte[] elf, IReadOnlyCollection<string> wanted)
    {
        var found = new Dictionary<string, ulong>();
        ReadOnlySpan<byte> b = elf;
        if (b.Length < 64 || b[0] != 0x7F || b[1] != 'E' || b[2] != 'L' || b[3] != 'F' || b[4] != 2 || b[5] != 1) return found;
        var shoff = (long)BinaryPrimitives.ReadUInt64LittleEndian(b[0x28..]);
        int shentsize = BinaryPrimitives.ReadUInt16LittleEndian(b[0x3A..]);
        int shnum = BinaryPrimitives.ReadUInt16LittleEndian(b[0x3C..]);
        var want = wanted.ToHashSet(StringComparer.Ordinal);
        for (var i = 0; i < shnum; i++)
        {
            var sh = b.Slice((int)(shoff + (long)i * shentsize), 64);
            if (BinaryPrimitives.ReadUInt32LittleEndian(sh[4..]) != 2) continue; // the full symbol table
            var off = (int)BinaryPrimitives.ReadUInt64LittleEndian(sh[24..]);
            var size = (int)BinaryPrimitives.ReadUInt64LittleEndian(sh[32..]);
            var strings = b.Slice((int)(shoff + BinaryPrimitives.ReadUInt32LittleEndian(sh[40..]) * (long)shentsize), 64);
            var strOff = (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]);
            for (var s = off; s + 24 <= off + size; s += 24)
            {
                var sym = b.Slice(s, 24);
                var nameAt = strOff + (int)BinaryPrimitives.ReadUInt32LittleEndian(sym);
                var end = b[nameAt..].IndexOf((byte)0);
                var name = System.Text.Encoding.ASCII.GetString(b.Slice(nameAt, end));
                if (want.Contains(name) && (sym[4] & 0xF) == 2) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(sym[8..]); // functions
            }
        }
        return found;
    }

    /// <summary>The address of an exported function of the window library, to check the table against.</summary>
    public static nint Exported(string name) =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var handle)
        && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;
}
