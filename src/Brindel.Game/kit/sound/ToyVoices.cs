namespace Brindel.Game.Kit.Sound;

/// <summary>
/// The saved toys' voices in the gallery: short babbles by different speakers (a tiny squeaker, a child, a low
/// cuddly one, a sing-song one, a bubbly one), a chorus of hellos as the toys appear, and the swoop of the zoom.
/// </summary>
public static class ToyVoices
{
    /// <summary>A deeper, rounder speaker, still friendly.</summary>
    public static VoiceStyle Cuddly { get; } = new(0.9, 0.07, 0.012, 5.0);

    /// <summary>A bright speaker with a wide, happy vibrato.</summary>
    public static VoiceStyle SingSong { get; } = new(1.06, 0.05, 0.03, 6.5);

    private static readonly (int Seed, int Syllables, double Pitch, VoiceStyle Style)[] Speakers =
    [
        (211, 3, 560, VoiceStyle.Squeaky),
        (223, 4, 340, VoiceStyle.Child),
        (227, 3, 210, Cuddly),
        (229, 5, 420, SingSong),
        (233, 2, 640, VoiceStyle.Squeaky),
    ];

    public static int Count => Speakers.Length;

    /// <summary>Toy voice <paramref name="index"/>, 0 to <see cref="Count"/> - 1.</summary>
    public static double[] Voice(int index)
    {
        var (seed, syllables, pitch, style) = Speakers[index];
        return Babble.Render(seed, syllables, pitch, style);
    }

    /// <summary>Three voices greeting one after another, overlapping a little.</summary>
    public static double[] Hello()
    {
        var first = Babble.Render(241, 2, 380, VoiceStyle.Child);
        var second = Babble.Render(243, 2, 560, VoiceStyle.Squeaky);
        var third = Babble.Render(245, 2, 230, Cuddly);
        var b = Signal.Silence(0.5 + third.Length / (double)Signal.SampleRate);
        Signal.Mix(b, first, 0, 0.8);
        Signal.Mix(b, second, 0.22, 0.7);
        Signal.Mix(b, third, 0.5, 0.8);
        return b;
    }

    /// <summary>The camera swooping in to a toy or back out: a soft breath of air that rises, with a bubble pop.</summary>
    public static double[] Zoom()
    {
        var b = Signal.Silence(0.5);
        Tones.Air(b, 0, 0.45, 71, new PitchGlide(600, 2200, 0.4).At, 1.2, t => Envelope.Swell(t, 0.45, 0.6), 0.6);
        Tones.Partial(b, 0.3, new PitchGlide(500, 900, 0.05, Eased: true), 0.4, 0.003, 0.04, 0.12, Waveform.Sine);
        return b;
    }
}
