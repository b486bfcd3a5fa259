namespace Brindel.Game.Kit.Sound;

/// <summary>A band-pass whose centre and width may change every sample without clicks (a trapezoidal state-variable filter).
/// Used where the band moves: formants, swept noise.</summary>
public sealed class ResonantBand
{
    private double ic1, ic2;
    private double a1, a2, a3, k;
    private double lastCentre = double.NaN, lastQ = double.NaN;

    /// <summary>The next band-pass sample, 0 dB at <paramref name="centre"/> Hz; width is centre / q.</summary>
    public double Process(double x, double centre, double q)
    {
        Tune(centre, q);
        var (band, _) = Step(x);
        return k * band;
    }

    /// <summary>The next low-pass sample with a corner at <paramref name="cutoff"/> Hz and resonance q (0.7 is flat).</summary>
    public double LowPass(double x, double cutoff, double q = 0.7071)
    {
        Tune(cutoff, q);
        return Step(x).Low;
    }

    private (double Band, double Low) Step(double x)
    {
        var v3 = x - ic2;
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return (v1, v2);
    }

    private void Tune(double centre, double q)
    {
        if (centre == lastCentre && q == lastQ) return;
        lastCentre = centre;
        lastQ = q;
        var g = Math.Tan(Math.PI * Math.Clamp(centre, 10, Signal.SampleRate * 0.45) / Signal.SampleRate);
        k = 1 / Math.Max(q, 0.05);
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }
}
