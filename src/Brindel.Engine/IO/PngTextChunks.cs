using System.Buffers.Binary;
using System.Text;

namespace Brindel.Engine.IO;

/// <summary>Text entries of PNG pictures: added to an encoded PNG just before its IEND chunk, and read back.</summary>
public static class PngTextChunks
{
    private static readonly byte[] Signature = { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A };
    private static readonly uint[] CrcTable = MakeCrcTable();
    private static readonly Encoding Latin1 = Encoding.Latin1;

    /// <summary>The length of the signature every PNG starts with.</summary>
    public static int SignatureLength => Signature.Length;

    /// <summary>Whether the bytes start as a PNG does.</summary>
    public static bool StartsAsPng(ReadOnlySpan<byte> head) => head.StartsWith(Signature);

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
            if (type is not ("tEXt" or "iTXt")) continue;
            var (keyword, text) = EntryText(type, png.AsSpan(offset + 8, length));
            if (text != null) found.Add((keyword, text));
        }
        return found;
    }

    /// <summary>
    /// The text of the first tEXt or iTXt entry named <paramref name="keyword"/> in a PNG read from a seekable stream,
    /// or null when it has none. Only chunk headers and text entries are read; the picture's data is stepped over, so
    /// a large file costs no more than a small one. An entry of more than <paramref name="maxTextBytes"/>, a broken
    /// entry and a file that is not a whole PNG are an <see cref="InvalidDataException"/> saying so.
    /// </summary>
    public static string? Find(Stream png, string keyword, int maxTextBytes)
    {
        ArgumentNullException.ThrowIfNull(png);
        ArgumentNullException.ThrowIfNull(keyword);
        Span<byte> head = stackalloc byte[8];
        if (!ReadExactly(png, head) || !head.SequenceEqual(Signature)) throw new InvalidDataException("it is not a PNG picture");
        var wanted = Latin1.GetBytes(keyword);
        string? found = null;
        while (true)
        {
            var at = png.Position;
            if (!ReadExactly(png, head)) throw new InvalidDataException($"it is not a whole PNG picture (it ends at byte {at}, before its last chunk)");
            var length = BinaryPrimitives.ReadUInt32BigEndian(head);
            var type = Encoding.ASCII.GetString(head[4..]);
            if (length > int.MaxValue || at + 12 + length > png.Length)
                throw new InvalidDataException($"it is not a whole PNG picture (the chunk at byte {at} runs past the end)");
            if (type == "IEND") return found;
            var isText = type is "tEXt" or "iTXt";
            if (found == null && isText && length > wanted.Length && NamedAs(png, wanted))
            {
                if (length > maxTextBytes + 80L)
                    throw new InvalidDataException($"its \"{keyword}\" entry has {length} bytes; it may have at most {maxTextBytes}");
                png.Position = at;
                var chunk = new byte[12 + length];
                if (!ReadExactly(png, chunk)) throw new InvalidDataException("it is not a whole PNG picture");
                var body = chunk.AsSpan(4, 4 + (int)length);
                if (Crc(body) != BinaryPrimitives.ReadUInt32BigEndian(chunk.AsSpan(8 + (int)length)))
                    throw new InvalidDataException($"its \"{keyword}\" entry is damaged (its check sum is wrong)");
                found = EntryText(type, body[4..]).Text ?? throw new InvalidDataException($"its \"{keyword}\" entry is not readable text");
            }
            png.Position = at + 12 + length;
        }
    }

    // Whether the text chunk whose data starts at the stream's position is named exactly keyword (followed by its 0).
    private static bool NamedAs(Stream png, byte[] keyword)
    {
        Span<byte> name = stackalloc byte[keyword.Length + 1];
        var start = png.Position;
        var same = ReadExactly(png, name) && name[..^1].SequenceEqual(keyword) && name[^1] == 0;
        png.Position = start;
        return same;
    }

    private static bool ReadExactly(Stream s, Span<byte> into)
    {
        var done = 0;
        while (done < into.Length)
        {
            var n = s.Read(into[done..]);
            if (n == 0) return false;
            done += n;
        }
        return true;
    }

    // A tEXt or iTXt chunk's data as (keyword, text); the text is null when the entry is not laid out as one.
    private static (string Keyword, string? Text) EntryText(string type, ReadOnlySpan<byte> data)
    {
        var zero = data.IndexOf((byte)0);
        if (zero < 0) return ("", null);
        var keyword = Latin1.GetString(data[..zero]);
        if (type == "tEXt") return (keyword, Latin1.GetString(data[(zero + 1)..]));
        // iTXt: keyword, 0, uncompressed (0, 0), language tag, 0, translated keyword, 0, UTF-8 text.
        if (data.Length <= zero + 2 || data[zero + 1] != 0) return (keyword, null);
        var rest = data[(zero + 3)..];
        var lang = rest.IndexOf((byte)0);
        if (lang < 0) return (keyword, null);
        rest = rest[(lang + 1)..];
        var translated = rest.IndexOf((byte)0);
        if (translated < 0) return (keyword, null);
        try
        {
            return (keyword, StrictUtf8.GetString(rest[(translated + 1)..]));
        }
        catch (DecoderFallbackException)
        {
            return (keyword, null);
        }
    }

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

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
