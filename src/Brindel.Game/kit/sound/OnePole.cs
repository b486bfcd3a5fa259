namespace Brindel.Game.Kit.Sound;

/// <summary>A gentle 6 dB/octave low-pass or high-pass filter.</summary>
public sealed class OnePole
{
    private readonly bool highPass;
    private double coefficient;
    private double low;

    private OnePole(double cutoff, bool highPass)
    {
        this.highPass = highPass;
        SetCutoff(cutoff);
    }

    public static OnePole LowPass(double cutoff) => new(cutoff, false);

    public static OnePole HighPass(double cutoff) => new(cutoff, true);

    /// <summary>Moves the corner frequency (Hz) without resetting the filter, so sweeps are smooth.</summary>
    public void SetCutoff(double cutoff)
    {
        var f = Math.Clamp(cutoff, 1, Signal.SampleRate * 0.49);
        coefficient = 1 - Math.Exp(-2 * Math.PI * f / Signal.SampleRate);
    }

    public double Process(double x)
    {
        low += coefficient * (x - low);
        return highPass ? x - low : low;
    }
}
