namespace Brindel.Game.Kit.Sound;

/// <summary>
/// The colour ring's ticks: tiny glassy mallet notes on a major pentatonic scale, soft and short. Swatches take them in
/// the order of <see cref="Run"/>, so a spin plays a little rising and falling run of notes that always agree with
/// each other; a quick spin ripples like a toy harp instead of buzzing.
/// </summary>
public static class RingTicks
{
    /// <summary>The notes, low to high: C6, D6, E6, G6, A6.</summary>
    public static readonly double[] Frequencies = [1046.5, 1174.66, 1318.51, 1567.98, 1760.0];

    /// <summary>The note of each place in the ring, repeating: up the scale and back down, so no step jumps.</summary>
    public static readonly int[] Run = [0, 1, 2, 3, 4, 3, 2, 1];

    /// <summary>The kit's name of note <paramref name="index"/>: "ringTick0" to "ringTick4".</summary>
    public static string Name(int index) => $"ringTick{index}";

    public static int Count => Frequencies.Length;

    /// <summary>The name of the tick of the swatch at place <paramref name="place"/> of the ring.</summary>
    public static string ForPlace(int place) => Name(Run[((place % Run.Length) + Run.Length) % Run.Length]);

    /// <summary>A peak well under the kit's: dozens of these overlap in a fast spin.</summary>
    public const double PeakDb = -6;

    /// <summary>The kit's recipes for the ticks.</summary>
    public static (string Name, Func<double[]> Make, double PeakDb)[] Recipes { get; } =
        Enumerable.Range(0, Frequencies.Length).Select(i => (Name(i), (Func<double[]>)(() => Note(Frequencies[i])), PeakDb)).ToArray();

    /// <summary>One tick: a rounded sine mallet note with a faint octave, dying within about 40 ms; no noise, so nothing hisses.</summary>
    public static double[] Note(double frequency)
    {
        var b = Signal.Silence(0.05);
        Tones.Partial(b, 0, new PitchGlide(frequency * 1.02, frequency, 0.006), 1.0, 0.0012, 0.011, 0.05);
        Tones.Partial(b, 0, PitchGlide.Steady(frequency * 2.0), 0.18, 0.001, 0.005, 0.03);
        Tones.Partial(b, 0, PitchGlide.Steady(frequency * 0.5), 0.25, 0.0015, 0.008, 0.04, Waveform.Triangle);
        return b;
    }
}
