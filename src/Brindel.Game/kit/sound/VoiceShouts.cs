namespace Brindel.Game.Kit.Sound;

/// <summary>The happy little shouts of a character peeking in, sung by the cartoon voice.</summary>
public static class VoiceShouts
{
    /// <summary>"Yoo-hoo!"</summary>
    public static double[] YooHoo() => VoiceSynth.Render(
    [
        new(Consonant.Y, Vowel.U, 0.26, 480, 560),
        new(Consonant.H, Vowel.U, 0.34, 620, 760),
        new(Consonant.Legato, Vowel.O, 0.18, 760, 560),
    ], VoiceStyle.Squeaky, 101);

    /// <summary>"Wheee!"</summary>
    public static double[] Wheee() => VoiceSynth.Render(
    [
        new(Consonant.W, Vowel.I, 0.45, 420, 800),
        new(Consonant.Legato, Vowel.I, 0.3, 820, 700),
    ], VoiceStyle.Squeaky, 102);

    /// <summary>"Ta-daa!"</summary>
    public static double[] TaDaa() => VoiceSynth.Render(
    [
        new(Consonant.T, Vowel.A, 0.17, 470, 520),
        new(Consonant.D, Vowel.A, 0.4, 560, 700),
        new(Consonant.Legato, Vowel.A, 0.2, 700, 580),
    ], VoiceStyle.Squeaky, 103);
}
