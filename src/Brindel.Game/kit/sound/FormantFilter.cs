namespace Brindel.Game.Kit.Sound;

/// <summary>Shapes a buzzy source into a vowel: three resonances in parallel at the vowel's formants.</summary>
public sealed class FormantFilter
{
    // The higher formants a little weaker, as in a voice, yet strong enough that the vowel colour carries on a small speaker.
    private static readonly double[] Gains = [1.0, 0.9, 0.6];

    private readonly ResonantBand[] bands = [new(), new(), new()];

    /// <summary>The next sample of <paramref name="source"/> through the formants of <paramref name="vowel"/>.</summary>
    public double Process(double source, Vowel vowel) =>
        Gains[0] * bands[0].Process(source, vowel.F1, Q(vowel.F1))
        + Gains[1] * bands[1].Process(source, vowel.F2, Q(vowel.F2))
        + Gains[2] * bands[2].Process(source, vowel.F3, Q(vowel.F3));

    // Bandwidths widen with frequency; a child's are wider than an adult's.
    private static double Q(double formant) => formant / (70 + 0.07 * formant);
}
