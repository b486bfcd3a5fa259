namespace Brindel.Game.Kit.Sound;

/// <summary>Musical stingers: the splash cards and the save fanfare.</summary>
public static class JingleSounds
{
    private const double C5 = 523.25, D5 = 587.33, E5 = 659.26, G5 = 783.99, A5 = 880.0;
    private const double C6 = 1046.5, D6 = 1174.66, E6 = 1318.51, G6 = 1567.98, C7 = 2093.0, E7 = 2637.02;

    /// <summary>A soft studio chime: two bell notes, a fifth apart.</summary>
    public static double[] StudioChime()
    {
        var b = Signal.Silence(0.78);
        Tones.Chime(b, 0, G5, 0.8, 0.3);
        Tones.Chime(b, 0.14, D6, 0.7, 0.28);
        return b;
    }

    /// <summary>A bright little jingle for the game's own logo: a glockenspiel arpeggio landing on a sparkle.</summary>
    public static double[] LogoJingle()
    {
        var b = Signal.Silence(0.75);
        double[] notes = [C6, E6, G6, C7];
        for (var i = 0; i < notes.Length; i++) Tones.Chime(b, 0.065 * i, notes[i], 0.55, 0.12);
        Tones.Chime(b, 0.27, C7, 0.5, 0.2);
        Tones.Chime(b, 0.27, E7, 0.3, 0.16);
        MotionSounds.Sprinkle(b, 71, 4, 0.3, 0.5, 0.15, 6, 10);
        return b;
    }

    /// <summary>A springy boing.</summary>
    public static double[] Boing()
    {
        var b = Signal.Silence(0.6);
        Tones.Boing(b, 0, new PitchGlide(170, 250, 0.5), 0.58, 1.0, wobbleRate: 10, wobbleDepth: 0.3);
        return b;
    }

    /// <summary>A rising sparkle stinger.</summary>
    public static double[] SparkleRun()
    {
        var b = Signal.Silence(0.65);
        double[] run = [G5, A5, C6, D6, E6, G6, C7, E7];
        for (var i = 0; i < run.Length; i++) Tones.Ping(b, 0.04 * i, run[i], 0.5, 0.07);
        Tones.Ping(b, 0.36, C7 * 2, 0.3, 0.08);
        Tones.Ping(b, 0.40, E7 * 1.5, 0.25, 0.08);
        Tones.Air(b, 0, 0.5, 81, _ => 6500, 1.0, t => Envelope.Swell(t, 0.5, 0.6), 0.06);
        return b;
    }

    /// <summary>A little xylophone run up to a held top note.</summary>
    public static double[] XylophoneRun()
    {
        var b = Signal.Silence(0.7);
        double[] run = [C5, D5, E5, G5, A5, C6];
        for (var i = 0; i < run.Length; i++) Tones.Mallet(b, 0.06 * i, run[i], 0.7, i == run.Length - 1 ? 0.16 : 0.09);
        return b;
    }

    /// <summary>A short happy fanfare: soft horns up a chord to a held top note.</summary>
    public static double[] SaveFanfare()
    {
        var b = Signal.Silence(1.05);
        (double At, double Freq, double Length)[] line = [(0, 392.0, 0.12), (0.12, C5, 0.12), (0.24, E5, 0.12), (0.36, G5, 0.62)];
        foreach (var (at, freq, length) in line) Horn(b, at, freq, length, 0.7);
        Horn(b, 0.36, C5, 0.62, 0.32);
        Horn(b, 0.36, E5, 0.62, 0.28);
        MotionSounds.Sprinkle(b, 91, 4, 0.42, 0.7, 0.12, 5, 10);
        return b;
    }

    // A soft brass note: a rounded square whose brightness follows its loudness, with a late vibrato.
    private static void Horn(double[] b, double at, double freq, double length, double gain)
    {
        var osc = new Oscillator(Waveform.SoftSquare);
        var tone = new ResonantBand();
        var start = Signal.Frames(at);
        var count = Math.Min(Signal.Frames(length), b.Length - start);
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)Signal.SampleRate;
            var level = Envelope.Adsr(t, length, 0.02, 0.08, 0.75, Math.Min(0.1, length * 0.5));
            var vibrato = 1 + 0.006 * Math.Min(1, t / 0.3) * Math.Sin(2 * Math.PI * 5.5 * t);
            var f = freq * vibrato;
            b[start + i] += gain * level * tone.LowPass(osc.Next(f), f * (1.5 + 3 * level));
        }
    }
}
