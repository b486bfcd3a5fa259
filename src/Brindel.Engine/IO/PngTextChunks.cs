using System.Buffers.Binary;
using System.Text;

namespace Brindel.Engine.IO;

/// <summary>Adds text entries ("Title", "Description") to an encoded PNG, just before its IEND chunk.</summary>
public static class PngTextChunks
{
    private static readonly byte[] Signature = { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A };
    private static readonly uint[] CrcTable = MakeCrcTable();
    private static readonly Encoding Latin1 = Encoding.Latin1;

    /// <summary>
    /// A copy of <paramref name="png"/> with one chunk per entry: tEXt when the text is Latin-1 (what that chunk
    /// holds), iTXt in UTF-8 otherwise. Empty texts are left out.
    /// </summary>
    public static byte[] Insert(byte[] png, IEnumerable<(string Keyword, string Text)> texts)
    {
        ArgumentNullException.ThrowIfNull(png);
        var iend = FindIend(png);
        using var output = new MemoryStream(png.Length + 256);
        output.Write(png, 0, iend);
        foreach (var (keyword, text) in texts)
        {
            if (string.IsNullOrEmpty(text)) continue;
            if (keyword.Length is < 1 or > 79 || !IsLatin1(keyword))
                throw new ArgumentException($"PNG text keyword \"{keyword}\" must be 1 to 79 Latin-1 characters");
            if (IsLatin1(text)) WriteChunk(output, "tEXt", Concat(Latin1.GetBytes(keyword), [0], Latin1.GetBytes(text)));
            // iTXt: keyword, 0, no compression (0, 0), empty language tag and translated keyword, UTF-8 text.
            else WriteChunk(output, "iTXt", Concat(Latin1.GetBytes(keyword), [0, 0, 0, 0, 0], Encoding.UTF8.GetBytes(text)));
        }
        output.Write(png, iend, png.Length - iend);
        return output.ToArray();
    }

    /// <summary>Every tEXt and iTXt entry of a PNG, in file order.</summary>
    public static IReadOnlyList<(string Keyword, string Text)> Read(byte[] png)
    {
        var found = new List<(string, string)>();
        foreach (var (type, offset, length) in Chunks(png))
        {
            var data = png.AsSpan(offset + 8, length);
            var zero = data.IndexOf((byte)0);
            if (zero < 0) continue;
            var keyword = Latin1.GetString(data[..zero]);
            if (type == "tEXt") found.Add((keyword, Latin1.GetString(data[(zero + 1)..])));
            else if (type == "iTXt" && data.Length > zero + 2 && data[zero + 1] == 0)
            {
                var rest = data[(zero + 3)..];
                var lang = rest.IndexOf((byte)0);
                if (lang < 0) continue;
                rest = rest[(lang + 1)..];
                var translated = rest.IndexOf((byte)0);
                if (translated < 0) continue;
                found.Add((keyword, Encoding.UTF8.GetString(rest[(translated + 1)..])));
            }
        }
        return found;
    }

    /// <summary>The CRC-32 a PNG chunk carries over its type and data.</summary>
    public static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }

    private static int FindIend(byte[] png)
    {
        foreach (var (type, offset, _) in Chunks(png))
            if (type == "IEND") return offset;
        throw new ArgumentException("the picture has no IEND chunk");
    }

    // Walks the chunks: (type, offset of the length field, data length). Refuses what is not a whole PNG.
    private static IEnumerable<(string Type, int Offset, int Length)> Chunks(byte[] png)
    {
        if (png.Length < Signature.Length + 12 || !png.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            throw new ArgumentException("the picture is not a PNG (bad signature)");
        var offset = Signature.Length;
        while (offset + 12 <= png.Length)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(offset));
            if (length > (uint)(png.Length - offset - 12))
                throw new ArgumentException($"the picture is not a whole PNG (chunk at byte {offset} runs past the end)");
            var type = Encoding.ASCII.GetString(png, offset + 4, 4);
            yield return (type, offset, (int)length);
            if (type == "IEND") yield break;
            offset += 12 + (int)length;
        }
        throw new ArgumentException("the picture is not a whole PNG (no IEND chunk)");
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(word, (uint)data.Length);
        output.Write(word);
        var typeAndData = Concat(Encoding.ASCII.GetBytes(type), data);
        output.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(typeAndData));
        output.Write(word);
    }

    private static bool IsLatin1(string s)
    {
        foreach (var c in s)
            if (c > 0xFF || c == 0) return false;
        return true;
    }

    private static byte[] Concat(params byte[][] parts)
    {
        var all = new byte[parts.Sum(p => p.Length)];
        var at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(all, at);
            at += p.Length;
        }
        return all;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
