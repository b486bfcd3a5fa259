using Brindel.Engine.Audio;

namespace Brindel.Game.Kit.Sound;

/// <summary>Friendly child-like babble for a character's "talk": made-up syllables with a sing-song lilt.</summary>
public static class Babble
{
    public const double MinPitch = 120;
    public const double MaxPitch = 900;
    public const int MaxSyllables = 40;

    /// <summary>A typical child's speaking pitch, in Hz.</summary>
    public const double DefaultPitch = 330;

    // Soft onsets, the lip and nasal ones most often: they sound the cuddliest.
    private static readonly Consonant[] Onsets =
    [
        Consonant.B, Consonant.B, Consonant.M, Consonant.M, Consonant.D, Consonant.L, Consonant.L,
        Consonant.W, Consonant.Y, Consonant.N, Consonant.H, Consonant.None, Consonant.T,
    ];

    // Steps in semitones around the speaker's pitch.
    private static readonly int[] Steps = [-3, -1, 0, 0, 2, 2, 4];

    /// <summary>The babble for a seed: same seed, syllable count and pitch give the same samples.
    /// Each syllable is drawn from the seed and its own index, so a longer babble starts like a shorter one.</summary>
    /// <param name="pitch">The speaker's middle pitch in Hz, 120 to 900.</param>
    public static AudioClip Make(int seed, int syllables, double pitch = DefaultPitch) =>
        new($"babble-{seed}-{syllables}-{pitch:0}", Signal.SampleRate, 1, Signal.Finish(Render(seed, syllables, pitch, VoiceStyle.Child)));

    /// <summary>The babble's samples in a given voice, before finishing.</summary>
    public static double[] Render(int seed, int syllables, double pitch, VoiceStyle style)
    {
        if (syllables is < 1 or > MaxSyllables)
            throw new ArgumentOutOfRangeException(nameof(syllables), syllables, $"Babble takes 1 to {MaxSyllables} syllables.");
        if (!(pitch >= MinPitch && pitch <= MaxPitch))
            throw new ArgumentOutOfRangeException(nameof(pitch), pitch, $"Babble pitch must be {MinPitch} to {MaxPitch} Hz.");

        var asks = NoiseSource.For(seed, -1).NextDouble() < 0.35;
        var lilt = NoiseSource.For(seed, -2).Range(0, 2 * Math.PI);
        var list = new Syllable[syllables];
        for (var i = 0; i < syllables; i++)
        {
            var r = NoiseSource.For(seed, i);
            var onset = Onsets[r.Pick(Onsets.Length)];
            var vowel = Vowel.All[r.Pick(Vowel.All.Count)];
            var duration = r.Range(0.11, 0.19);
            var step = Steps[r.Pick(Steps.Length)] + 2 * Math.Sin(0.9 * i + lilt);
            var bend = r.Range(-2.5, 2.5);
            var pause = r.NextDouble() < 0.22 ? r.Range(0.05, 0.1) : 0;
            var start = pitch * Semitones(step);
            var end = start * Semitones(bend);
            if (i == syllables - 1)
            {
                // The last syllable is drawn out and either asks (up) or tells (down).
                duration *= 1.35;
                end = start * Semitones(asks ? 4 : -3);
                pause = 0;
            }
            list[i] = new Syllable(onset, vowel, duration, start, end, 1, pause);
        }
        return VoiceSynth.Render(list, style, seed);
    }

    private static double Semitones(double steps) => Math.Pow(2, steps / 12);
}
