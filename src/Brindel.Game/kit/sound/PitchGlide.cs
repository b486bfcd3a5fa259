namespace Brindel.Game.Kit.Sound;

/// <summary>A pitch moving from one frequency to another over a time, evenly in musical steps (log frequency).</summary>
/// <param name="Eased">True: slow at both ends, like a voice; false: an even sweep.</param>
public readonly record struct PitchGlide(double From, double To, double Duration, bool Eased = false)
{
    /// <summary>A pitch that stays put.</summary>
    public static PitchGlide Steady(double frequency) => new(frequency, frequency, 1);

    /// <summary>The frequency at time t (held at the ends outside 0..Duration).</summary>
    public double At(double t)
    {
        var u = Duration <= 0 ? 1 : Math.Clamp(t / Duration, 0, 1);
        if (Eased) u = Envelope.Rise(u);
        return From * Math.Pow(To / From, u);
    }
}
