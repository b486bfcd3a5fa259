using System.Buffers.Binary;
using Brindel.Engine.Audio;

namespace Brindel.Game.Kit.Sound;

/// <summary>Writes a clip as a 16-bit PCM WAV file in memory, the form the desktop backend loads sounds from.</summary>
public static class WavEncoder
{
    private const int HeaderSize = 44;

    public static byte[] Encode(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var frames = clip.FrameCount;
        var dataSize = frames * clip.Channels * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();

        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);

        // A trailing half frame, if the sample array has one, is left out so the data stays whole frames.
        var data = span[HeaderSize..];
        for (var i = 0; i < frames * clip.Channels; i++)
            BinaryPrimitives.WriteInt16LittleEndian(data[(2 * i)..], ToPcm(clip.Samples[i]));
        return bytes;
    }

    /// <summary>-1..1 to 16 bits, rounded; out-of-range samples are clamped, NaN becomes silence.</summary>
    public static short ToPcm(float sample)
    {
        if (float.IsNaN(sample)) return 0;
        return (short)Math.Round(Math.Clamp(sample, -1f, 1f) * 32767f);
    }
}
