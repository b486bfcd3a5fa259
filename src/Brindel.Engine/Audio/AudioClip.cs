namespace Brindel.Engine.Audio;

/// <summary>A sound as 32-bit float samples in -1..1, channels interleaved.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, int channels, float[] samples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public float[] Samples { get; }

    /// <summary>Frames (one sample per channel).</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Whatever the audio backend keeps for this clip.</summary>
    public object? BackendData { get; set; }

    public override string ToString() => $"AudioClip({Name}, {Length:0.###} s)";
}
