namespace Brindel.Game.Kit.Sound;

/// <summary>How a consonant shapes the start of a syllable (seconds from the syllable start).</summary>
/// <param name="Closure">Time before the vowel proper begins.</param>
/// <param name="VoicedFloor">Voicing level during the closure (0 silent, 1 full).</param>
/// <param name="Rise">Time for the voicing to reach full after the closure.</param>
/// <param name="Locus">Where the formants sit during the closure; null keeps the vowel's.</param>
internal readonly record struct OnsetShape(double Closure, double VoicedFloor, double Rise, Vowel? Locus = null,
    double Aspiration = 0, double AspirationFrom = 0, double BurstAt = 0, double BurstGain = 0)
{
    public static OnsetShape Of(Consonant consonant) => consonant switch
    {
        Consonant.None => new(0, 0, 0.035),
        Consonant.Legato => new(0, 1, 0.001),
        Consonant.H => new(0.07, 0, 0.03, Aspiration: 0.8),
        Consonant.T => new(0.05, 0, 0.025, new Vowel(400, 1800, 2900), Aspiration: 0.35, AspirationFrom: 0.03,
            BurstAt: 0.03, BurstGain: 0.3),
        Consonant.D => new(0.03, 0.25, 0.02, new Vowel(300, 1800, 2900), BurstAt: 0.025, BurstGain: 0.12),
        Consonant.B => new(0.035, 0.2, 0.02, new Vowel(300, 900, 2200), BurstAt: 0.03, BurstGain: 0.08),
        Consonant.M => new(0.06, 0.35, 0.03, new Vowel(280, 1000, 2300)),
        Consonant.N => new(0.06, 0.35, 0.03, new Vowel(280, 1700, 2700)),
        Consonant.W => new(0.04, 0.6, 0.05, new Vowel(330, 750, 2600)),
        Consonant.Y => new(0.04, 0.7, 0.05, new Vowel(330, 3000, 3700)),
        Consonant.L => new(0.04, 0.6, 0.04, new Vowel(380, 1300, 3000)),
        _ => throw new ArgumentOutOfRangeException(nameof(consonant), consonant, "unknown consonant"),
    };
}
