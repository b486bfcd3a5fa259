using Brindel.Engine.Audio;

namespace Brindel.Game.Tests.Kit.Sound;

/// <summary>What every sound the game plays must be: audible, within range, gentle at its edges.</summary>
internal static class ClipAssert
{
    public static void Playable(AudioClip clip)
    {
        Assert.Equal(1, clip.Channels);
        Assert.Equal(44100, clip.SampleRate);
        var s = clip.Samples;
        Assert.All(s, x => Assert.InRange(x, -1f, 1f));

        var rms = Math.Sqrt(s.Sum(x => (double)x * x) / s.Length);
        Assert.True(rms > 0.02, $"{clip.Name} is nearly silent (RMS {rms:0.0000})");
        // Nothing loud: about -3 dBFS at the peak.
        Assert.InRange(s.Max(Math.Abs), 0.3f, 0.72f);

        // Edges: it starts and ends at zero and eases in and out, so starting or stopping it makes no click.
        // A struck sound may reach its peak within 2 ms, but not within the first quarter of one.
        Assert.True(Math.Abs(s[0]) < 1e-4 && Math.Abs(s[^1]) < 1e-4, $"{clip.Name} does not start and end at zero");
        Assert.True(s.Take(11).Max(Math.Abs) < 0.1, $"{clip.Name} jumps in at the start");
        Assert.True(s.TakeLast(44).Max(Math.Abs) < 0.05, $"{clip.Name} is cut off at the end");
    }

    /// <summary>Share of the energy above 1.5 kHz, from a plain windowed DFT of successive frames:
    /// near 0 for a beep, well above it for a buzzy voice shaped by formants.</summary>
    public static double HighShare(AudioClip clip)
    {
        const int size = 1024;
        var split = (int)(1500.0 * size / clip.SampleRate);
        var cos = new double[size];
        var sin = new double[size];
        var window = new double[size];
        for (var m = 0; m < size; m++)
        {
            cos[m] = Math.Cos(2 * Math.PI * m / size);
            sin[m] = Math.Sin(2 * Math.PI * m / size);
            window[m] = 0.5 - 0.5 * cos[m];
        }
        var frame = new double[size];
        double total = 0, high = 0;
        for (var start = 0; start + size <= clip.Samples.Length; start += size)
        {
            for (var i = 0; i < size; i++) frame[i] = clip.Samples[start + i] * window[i];
            for (var bin = 1; bin < size / 2; bin++)
            {
                double re = 0, im = 0;
                for (var i = 0; i < size; i++)
                {
                    var m = bin * i % size;
                    re += frame[i] * cos[m];
                    im -= frame[i] * sin[m];
                }
                var power = re * re + im * im;
                total += power;
                if (bin > split) high += power;
            }
        }
        return high / total;
    }
}
