namespace Brindel.Game.Kit.Sound;

/// <summary>One syllable of a cartoon voice: how it begins, its vowel, how long it lasts and where its pitch goes (Hz).</summary>
/// <param name="PauseAfter">Silence after the syllable, in seconds (between words).</param>
public readonly record struct Syllable(Consonant Onset, Vowel Vowel, double Duration, double PitchStart, double PitchEnd,
    double Gain = 1, double PauseAfter = 0);
