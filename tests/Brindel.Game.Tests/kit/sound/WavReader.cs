/*
 * Turns the bytes of a WAV file into its header fields and 16-bit samples, failing the running
 * test through Assert when the layout is wrong. Read checks the outer RIFF header, then steps from
 * chunk to chunk, takes what it needs from "fmt " and "data", and passes over other chunks.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brindel.Game.Tests.Kit.Sound;

/// <summary>A strict little RIFF/WAVE reader for the tests: walks the chunks instead of trusting fixed offsets.</summary>
internal sealed record WavReader(int Format, int Channels, int SampleRate, int ByteRate, int BlockAlign, int Bits, short[] Samples)
{
    public static WavReader Read(byte[] bytes)
    {
        var span = bytes.AsSpan();
        Assert.Equal("RIFF", Tag(span, 0));
        // The RIFF size leaves out the tag and the size field itself, which are 8 bytes.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVE", Tag(span, 8));

        int? format = null, channels = null, rate = null, byteRate = null, align = null, bits = null;
        short[]? samples = null;
        var at = 12;
        while (at + 8 <= bytes.Length)
        {
            var id = Tag(span, at);
            var size = BinaryPrimitives.ReadInt32LittleEndian(span[(at + 4)..]);
            // Checked before the slice, so a bad size fails with the chunk's name instead of a
            // range exception.
            Assert.True(at + 8 + size <= bytes.Length, $"chunk \"{id}\" runs past the end of the file");
            var body = span.Slice(at + 8, size);
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(body[8..]);
                align = BinaryPrimitives.ReadInt16LittleEndian(body[12..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id == "data")
            {
                Assert.NotNull(format); // fmt must come before data
                // Two bytes are taken per sample whatever the header says, so callers should check
                // Bits as well.
                samples = new short[size / 2];
                for (var i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(2 * i)..]);
            }
            // Chunks start at even offsets, so an odd body has a pad byte that its size does not
            // count: a size of 5 moves on by 8 + 5 + 1 = 14.
            at += 8 + size + (size & 1);
        }
        Assert.NotNull(samples);
        // The fields cannot be null here: samples exist only if "fmt " came first, and that branch
        // sets all six together.
        return new WavReader(format!.Value, channels!.Value, rate!.Value, byteRate!.Value, align!.Value, bits!.Value, samples);
    }

    private static string Tag(ReadOnlySpan<byte> span, int at) => Encoding.ASCII.GetString(span.Slice(at, 4));
}
