namespace Brindel.Game.Kit.Sound;

/// <summary>Buffers of samples (mono, 44100 Hz, double while building) and the steps that make them safe to play.</summary>
public static class Signal
{
    public const int SampleRate = 44100;

    /// <summary>The default loudness of a finished clip: a peak of -3 dBFS.</summary>
    public const double DefaultPeakDb = -3;

    /// <summary>Samples in <paramref name="seconds"/>.</summary>
    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A silent buffer of the given length.</summary>
    public static double[] Silence(double seconds) => new double[Frames(seconds)];

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from <paramref name="atSeconds"/>, scaled; whatever runs past the end is dropped.</summary>
    public static void Mix(double[] target, double[] source, double atSeconds = 0, double gain = 1)
    {
        var offset = Frames(atSeconds);
        var count = Math.Min(source.Length, target.Length - offset);
        for (var i = Math.Max(0, -offset); i < count; i++) target[offset + i] += gain * source[i];
    }

    /// <summary>The largest absolute sample.</summary>
    public static double Peak(ReadOnlySpan<double> samples)
    {
        var peak = 0.0;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>Takes out any slow offset (a 20 Hz high-pass), so the clip rests on zero.</summary>
    public static void RemoveDc(double[] samples)
    {
        var filter = OnePole.HighPass(20);
        for (var i = 0; i < samples.Length; i++) samples[i] = filter.Process(samples[i]);
    }

    /// <summary>Scales so the largest sample sits at <paramref name="peakDb"/> dBFS; silence stays silent.</summary>
    public static void NormalizePeak(double[] samples, double peakDb = DefaultPeakDb)
    {
        var peak = Peak(samples);
        if (peak < 1e-12) return;
        var gain = Math.Pow(10, peakDb / 20) / peak;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Raised-cosine fades at both ends, so the clip starts and stops at exactly zero (no click).</summary>
    public static void FadeEdges(double[] samples, double fadeInSeconds = 0.002, double fadeOutSeconds = 0.012)
    {
        var fadeIn = Math.Min(Frames(fadeInSeconds), samples.Length / 2);
        var fadeOut = Math.Min(Frames(fadeOutSeconds), samples.Length / 2);
        for (var i = 0; i < fadeIn; i++) samples[i] *= Envelope.Rise(i / (double)fadeIn);
        for (var i = 0; i < fadeOut; i++) samples[samples.Length - 1 - i] *= Envelope.Rise(i / (double)fadeOut);
    }

    /// <summary>The finishing steps every kit sound goes through: no offset, soft edges, a set peak, then float samples.</summary>
    public static float[] Finish(double[] samples, double peakDb = DefaultPeakDb)
    {
        RemoveDc(samples);
        FadeEdges(samples);
        NormalizePeak(samples, peakDb);
        var result = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++) result[i] = (float)Math.Clamp(samples[i], -1, 1);
        return result;
    }
}
