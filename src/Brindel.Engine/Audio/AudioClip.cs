namespace Brindel.Engine.Audio;

/// <summary>
/// A sound as 32-bit float samples in -1..1, channels interleaved. The samples may be made on first use by a source
/// given at construction (thread-safe), so scenes can hold clips that are still being synthesized elsewhere.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> samples;

    public AudioClip(string name, int sampleRate, int channels, float[] samples)
        : this(name, sampleRate, channels, new Lazy<float[]>(samples))
    {
    }

    public AudioClip(string name, int sampleRate, int channels, Func<float[]> source)
        : this(name, sampleRate, channels, new Lazy<float[]>(source, LazyThreadSafetyMode.ExecutionAndPublication))
    {
    }

    private AudioClip(string name, int sampleRate, int channels, Lazy<float[]> samples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        this.samples = samples;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>The samples, made on the first call if a source was given.</summary>
    public float[] Samples => samples.Value;

    /// <summary>True once the samples exist.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Frames (one sample per channel).</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Whatever the audio backend keeps for this clip.</summary>
    public object? BackendData { get; set; }

    public override string ToString() => $"AudioClip({Name}, {Length:0.###} s)";
}
