namespace Brindel.Game.Kit.Sound;

/// <summary>Loudness shapes over time, each 0..1 at time t (seconds).</summary>
public static class Envelope
{
    /// <summary>Attack, decay to the sustain level, hold, then release so that it is 0 at <paramref name="length"/>.</summary>
    public static double Adsr(double t, double length, double attack, double decay, double sustain, double release)
    {
        if (t < 0 || t >= length) return 0;
        var releaseStart = Math.Max(0, length - release);
        if (t < releaseStart) return Held(t, attack, decay, sustain);
        var from = Held(releaseStart, attack, decay, sustain);
        var u = (t - releaseStart) / Math.Max(release, 1e-9);
        return from * 0.5 * (1 + Math.Cos(Math.PI * u));
    }

    private static double Held(double t, double attack, double decay, double sustain)
    {
        if (t < attack) return Rise(t / attack);
        var u = (t - attack) / Math.Max(decay, 1e-9);
        return sustain + (1 - sustain) * Math.Exp(-3 * u);
    }

    /// <summary>exp(-t / tau) from t = 0; 0 before.</summary>
    public static double Exponential(double t, double tau) => t < 0 ? 0 : Math.Exp(-t / tau);

    /// <summary>A smooth rise over <paramref name="attack"/> seconds, then an exponential decay: a struck or plucked note.</summary>
    public static double Percussive(double t, double attack, double tau)
    {
        if (t < 0) return 0;
        if (t < attack) return Rise(t / attack);
        return Math.Exp(-(t - attack) / tau);
    }

    /// <summary>A smooth hump, 0 at both ends and 1 at <paramref name="peakAt"/> (0..1 of the length).</summary>
    public static double Swell(double t, double length, double peakAt = 0.5)
    {
        if (t <= 0 || t >= length) return 0;
        var u = t / length;
        return u < peakAt ? Rise(u / peakAt) : Rise((1 - u) / (1 - peakAt));
    }

    /// <summary>Half a cosine from 0 to 1 over u in 0..1.</summary>
    public static double Rise(double u) => u <= 0 ? 0 : u >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * u);
}
