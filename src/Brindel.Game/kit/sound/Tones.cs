namespace Brindel.Game.Kit.Sound;

/// <summary>Little instruments the kit sounds are made of. Each adds into a buffer at a time in seconds.</summary>
public static class Tones
{
    /// <summary>One partial: a waveform at a gliding pitch with a percussive envelope, cut off after <paramref name="length"/> seconds.</summary>
    public static void Partial(double[] target, double at, PitchGlide pitch, double gain, double attack, double tau,
        double length, Waveform shape = Waveform.Sine)
    {
        var osc = new Oscillator(shape);
        var start = Signal.Frames(at);
        var count = Math.Min(Signal.Frames(length), target.Length - start);
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)Signal.SampleRate;
            target[start + i] += gain * Envelope.Percussive(t, attack, tau) * EndFade(t, length) * osc.Next(pitch.At(t));
        }
    }

    // A sound cut short at its length still ends smoothly: 5 ms to silence, so the cut never clicks.
    private static double EndFade(double t, double length) => Envelope.Rise((length - t) / 0.005);

    /// <summary>A glassy bell: a few inharmonic partials, the high ones dying first.</summary>
    public static void Chime(double[] target, double at, double frequency, double gain, double tau = 0.35)
    {
        var length = tau * 5;
        Partial(target, at, PitchGlide.Steady(frequency), gain, 0.003, tau, length);
        Partial(target, at, PitchGlide.Steady(frequency * 2.01), gain * 0.35, 0.002, tau * 0.55, length);
        Partial(target, at, PitchGlide.Steady(frequency * 3.98), gain * 0.12, 0.002, tau * 0.25, length);
        Partial(target, at, PitchGlide.Steady(frequency * 5.43), gain * 0.05, 0.001, tau * 0.12, length);
    }

    /// <summary>A wooden bar struck with a soft mallet (partials 1, 3 and 6, short).</summary>
    public static void Mallet(double[] target, double at, double frequency, double gain, double tau = 0.12)
    {
        var length = tau * 6;
        Partial(target, at, PitchGlide.Steady(frequency), gain, 0.002, tau, length);
        Partial(target, at, PitchGlide.Steady(frequency * 3.0), gain * 0.3, 0.001, tau * 0.3, length);
        Partial(target, at, PitchGlide.Steady(frequency * 6.1), gain * 0.08, 0.001, tau * 0.12, length);
    }

    /// <summary>A tiny high twinkle that leans up in pitch as it rings.</summary>
    public static void Ping(double[] target, double at, double frequency, double gain, double tau = 0.1)
    {
        var length = tau * 5;
        Partial(target, at, new PitchGlide(frequency, frequency * 1.015, length), gain, 0.002, tau, length);
        Partial(target, at, PitchGlide.Steady(frequency * 2.0), gain * 0.15, 0.001, tau * 0.4, length);
    }

    /// <summary>Noise through a band that moves, shaped by an envelope: air, puffs, swooshes.</summary>
    /// <param name="band">Centre frequency (Hz) of the band at a time into the sound.</param>
    /// <param name="envelope">Loudness at a time into the sound.</param>
    public static void Air(double[] target, double at, double length, int seed, Func<double, double> band, double q,
        Func<double, double> envelope, double gain)
    {
        var noise = new NoiseSource(seed);
        // Two bands in a row: steep sides, so the air stays where it is put and never hisses above it.
        var first = new ResonantBand();
        var second = new ResonantBand();
        var start = Signal.Frames(at);
        var count = Math.Min(Signal.Frames(length), target.Length - start);
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)Signal.SampleRate;
            var centre = band(t);
            var air = second.Process(first.Process(noise.NextWhite(), centre, q), centre, q);
            target[start + i] += gain * envelope(t) * EndFade(t, length) * air;
        }
    }

    /// <summary>A springy "boing": a pitch that wobbles around a slow glide, the wobble dying away.</summary>
    public static void Boing(double[] target, double at, PitchGlide pitch, double length, double gain,
        double wobbleRate = 11, double wobbleDepth = 0.22)
    {
        var osc = new Oscillator(Waveform.SoftSquare);
        var soft = new ResonantBand();
        var start = Signal.Frames(at);
        var count = Math.Min(Signal.Frames(length), target.Length - start);
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)Signal.SampleRate;
            var wobble = 1 + wobbleDepth * Math.Exp(-t / (length * 0.3)) * Math.Sin(2 * Math.PI * wobbleRate * t);
            var f = pitch.At(t) * wobble;
            var tone = soft.LowPass(osc.Next(f), f * 3.5);
            target[start + i] += gain * Envelope.Adsr(t, length, 0.006, length * 0.4, 0.35, length * 0.45) * tone;
        }
    }
}
