namespace Brindel.Game.Kit.Sound;

/// <summary>A phase accumulator: ask for the next sample at any frequency, so pitch can glide without jumps.</summary>
public sealed class Oscillator
{
    private readonly Waveform shape;
    private double phase;

    public Oscillator(Waveform shape, double startPhase = 0)
    {
        this.shape = shape;
        phase = startPhase - Math.Floor(startPhase);
    }

    /// <summary>The current sample, then the phase moves on by one sample at <paramref name="frequency"/> Hz.</summary>
    public double Next(double frequency)
    {
        var value = Shape(shape, phase);
        phase += frequency / Signal.SampleRate;
        phase -= Math.Floor(phase);
        return value;
    }

    /// <summary>One cycle of a waveform; phase in cycles, value in -1..1, 0 at phase 0.</summary>
    public static double Shape(Waveform shape, double phase) => shape switch
    {
        Waveform.Sine => Math.Sin(2 * Math.PI * phase),
        Waveform.Triangle => 4 * Math.Abs(Frac(phase + 0.75) - 0.5) - 1,
        Waveform.SoftSquare => Math.Tanh(3 * Math.Sin(2 * Math.PI * phase)) / Math.Tanh(3),
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "unknown waveform"),
    };

    private static double Frac(double x) => x - Math.Floor(x);
}
