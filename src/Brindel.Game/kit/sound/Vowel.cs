namespace Brindel.Game.Kit.Sound;

/// <summary>The first three formants (Hz) of a vowel as a child says it.</summary>
public readonly record struct Vowel(double F1, double F2, double F3)
{
    /// <summary>"ah"</summary>
    public static Vowel A { get; } = new(1030, 1370, 3170);
    /// <summary>"eh"</summary>
    public static Vowel E { get; } = new(690, 2610, 3570);
    /// <summary>"ee"</summary>
    public static Vowel I { get; } = new(370, 3200, 3730);
    /// <summary>"oh"</summary>
    public static Vowel O { get; } = new(600, 1050, 3100);
    /// <summary>"oo"</summary>
    public static Vowel U { get; } = new(430, 1170, 3260);

    public static IReadOnlyList<Vowel> All { get; } = [A, E, I, O, U];

    /// <summary>A smaller (factor above 1) or larger mouth: every formant scaled.</summary>
    public Vowel Scaled(double factor) => new(F1 * factor, F2 * factor, F3 * factor);

    /// <summary>Part way from a to b, evenly in log frequency.</summary>
    public static Vowel Lerp(Vowel a, Vowel b, double t) =>
        new(LogLerp(a.F1, b.F1, t), LogLerp(a.F2, b.F2, t), LogLerp(a.F3, b.F3, t));

    private static double LogLerp(double a, double b, double t) => a * Math.Pow(b / a, Math.Clamp(t, 0, 1));
}
