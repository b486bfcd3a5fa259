namespace Brindel.Game.Kit.Sound;

/// <summary>Swooshes and twinkles for things that move on screen.</summary>
public static class MotionSounds
{
    // C major pentatonic from C6 up: sparkles never clash with the jingles.
    private static readonly double[] Twinkles = [1047, 1175, 1319, 1568, 1760, 2093, 2349, 2637, 3136, 3520, 4186];

    /// <summary>The loading transition: a soft rush of air up and back down, with a sprinkle of twinkles.</summary>
    public static double[] Whoosh()
    {
        var b = Signal.Silence(0.9);
        Tones.Air(b, 0, 0.9, 41, t => 450 * Math.Pow(5, Envelope.Swell(t, 0.9, 0.45)), 0.9,
            t => Envelope.Swell(t, 0.9, 0.45), 1.0);
        Tones.Air(b, 0.05, 0.8, 42, t => 900 * Math.Pow(3, Envelope.Swell(t, 0.8, 0.5)), 2.5,
            t => Envelope.Swell(t, 0.8, 0.5), 0.4);
        Sprinkle(b, 43, 6, 0.25, 0.62, 0.16, 4, 10);
        return b;
    }

    /// <summary>An avatar hops in: a rising swoosh under three bouncy steps going up.</summary>
    public static double[] CharEnter()
    {
        var b = Signal.Silence(0.62);
        Tones.Air(b, 0, 0.45, 51, new PitchGlide(500, 1800, 0.4).At, 1.0, t => Envelope.Swell(t, 0.45, 0.7), 0.7);
        for (var i = 0; i < 3; i++)
        {
            var root = 400 * Math.Pow(1.26, i);
            Tones.Partial(b, 0.06 + 0.15 * i, new PitchGlide(root, root * 1.6, 0.06, Eased: true), 0.5, 0.004, 0.045,
                0.16, Waveform.Triangle);
        }
        return b;
    }

    /// <summary>An avatar hops off: a falling swoosh under three bouncy steps going down.</summary>
    public static double[] CharExit()
    {
        var b = Signal.Silence(0.62);
        Tones.Air(b, 0.1, 0.45, 52, new PitchGlide(1800, 500, 0.4).At, 1.0, t => Envelope.Swell(t, 0.45, 0.3), 0.7);
        for (var i = 0; i < 3; i++)
        {
            var root = 640 * Math.Pow(1.26, -i);
            Tones.Partial(b, 0.03 + 0.15 * i, new PitchGlide(root, root * 0.62, 0.06, Eased: true), 0.5, 0.004, 0.045,
                0.16, Waveform.Triangle);
        }
        return b;
    }

    /// <summary>A light magical twinkle.</summary>
    public static double[] Sparkle()
    {
        var b = Signal.Silence(0.8);
        Sprinkle(b, 61, 9, 0, 0.42, 0.5, 2, 11);
        Tones.Air(b, 0, 0.6, 62, _ => 7000, 1.0, t => Envelope.Swell(t, 0.6, 0.35), 0.08);
        return b;
    }

    /// <summary>Twinkles at seeded times in a window, climbing loosely through the pentatonic notes from <paramref name="lowNote"/>.</summary>
    internal static void Sprinkle(double[] b, int seed, int count, double from, double to, double gain, int lowNote, int highNote)
    {
        var random = new NoiseSource(seed);
        for (var i = 0; i < count; i++)
        {
            var at = from + (to - from) * (i + random.Range(0, 0.8)) / count;
            var climb = lowNote + (highNote - lowNote) * i / (double)count;
            var note = Math.Clamp((int)(climb + random.Range(-1.5, 1.5)), 0, Twinkles.Length - 1);
            Tones.Ping(b, at, Twinkles[note], gain * random.Range(0.6, 1.0), random.Range(0.05, 0.09));
        }
    }
}
