namespace Brindel.Game.Kit.Sound;

/// <summary>Short sounds for taps and small actions.</summary>
public static class UiSounds
{
    /// <summary>A soft woody "blup" for a button tap.</summary>
    public static double[] Click()
    {
        var b = Signal.Silence(0.06);
        Tones.Partial(b, 0, new PitchGlide(620, 900, 0.025), 1.0, 0.0015, 0.011, 0.06);
        Tones.Partial(b, 0, PitchGlide.Steady(1870), 0.25, 0.001, 0.005, 0.03);
        Tones.Air(b, 0, 0.006, 11, _ => 2500, 0.8, t => Envelope.Exponential(t, 0.0015), 0.5);
        return b;
    }

    /// <summary>A soap bubble popping: a quick rising "bloop" with a breath of air.</summary>
    public static double[] Pop()
    {
        var b = Signal.Silence(0.12);
        Tones.Partial(b, 0.004, new PitchGlide(480, 1500, 0.07), 1.0, 0.002, 0.03, 0.116);
        Tones.Partial(b, 0.004, PitchGlide.Steady(2400), 0.18, 0.001, 0.012, 0.06);
        Tones.Air(b, 0, 0.012, 12, _ => 4200, 1.2, t => Envelope.Exponential(t, 0.003), 0.7);
        return b;
    }

    /// <summary>The small tick of a turning wheel.</summary>
    public static double[] Tick()
    {
        var b = Signal.Silence(0.03);
        Tones.Partial(b, 0, PitchGlide.Steady(1750), 1.0, 0.0008, 0.004, 0.03);
        Tones.Partial(b, 0, PitchGlide.Steady(3900), 0.3, 0.0005, 0.002, 0.02);
        Tones.Air(b, 0, 0.004, 13, _ => 3000, 0.9, t => Envelope.Exponential(t, 0.001), 0.6);
        return b;
    }

    /// <summary>A soft low plop for choosing a part.</summary>
    public static double[] PartPick()
    {
        var b = Signal.Silence(0.1);
        Tones.Partial(b, 0, new PitchGlide(300, 540, 0.04, Eased: true), 1.0, 0.003, 0.028, 0.1, Waveform.Triangle);
        Tones.Partial(b, 0, new PitchGlide(150, 270, 0.04, Eased: true), 0.5, 0.004, 0.03, 0.1);
        return b;
    }

    /// <summary>A friendly camera: "ka-chik" and a small bright ting.</summary>
    public static double[] Shutter()
    {
        var b = Signal.Silence(0.34);
        Tones.Air(b, 0, 0.03, 21, _ => 2200, 1.5, t => Envelope.Percussive(t, 0.001, 0.005), 0.9);
        Tones.Partial(b, 0, PitchGlide.Steady(1300), 0.35, 0.001, 0.008, 0.04);
        Tones.Air(b, 0.085, 0.03, 22, _ => 3100, 1.5, t => Envelope.Percussive(t, 0.001, 0.004), 0.8);
        Tones.Partial(b, 0.085, PitchGlide.Steady(1750), 0.3, 0.001, 0.007, 0.04);
        Tones.Ping(b, 0.13, 2637, 0.22, 0.045);
        return b;
    }

    /// <summary>A soft "poof" of air sinking away.</summary>
    public static double[] Delete()
    {
        var b = Signal.Silence(0.45);
        var sink = new PitchGlide(2200, 260, 0.32);
        Tones.Air(b, 0, 0.45, 31, sink.At, 0.8, t => Envelope.Percussive(t, 0.012, 0.09), 1.0);
        Tones.Partial(b, 0, new PitchGlide(190, 85, 0.15), 0.35, 0.006, 0.05, 0.3);
        return b;
    }

    /// <summary>A gentle "boing-oop": you cannot do that yet.</summary>
    public static double[] Error()
    {
        var b = Signal.Silence(0.6);
        Tones.Boing(b, 0, new PitchGlide(300, 340, 0.25), 0.26, 0.8, wobbleRate: 16, wobbleDepth: 0.12);
        Tones.Partial(b, 0.27, new PitchGlide(520, 250, 0.22, Eased: true), 0.75, 0.02, 0.12, 0.33, Waveform.Triangle);
        Tones.Partial(b, 0.27, new PitchGlide(520, 250, 0.22, Eased: true), 0.35, 0.02, 0.12, 0.33);
        return b;
    }

    /// <summary>A little wooden dice rolling on a table: clacks that come quicker and softer, then settle.</summary>
    public static double[] DiceRoll()
    {
        var b = Signal.Silence(0.5);
        double[] at = [0, 0.09, 0.165, 0.225, 0.275, 0.315, 0.345, 0.37];
        for (var i = 0; i < at.Length; i++)
        {
            var gain = 1.0 - i * 0.09;
            var pitch = 1350 + (i % 3) * 170;
            Tones.Partial(b, at[i], PitchGlide.Steady(pitch), gain, 0.0008, 0.006, 0.04);
            Tones.Partial(b, at[i], PitchGlide.Steady(pitch * 2.4), gain * 0.25, 0.0005, 0.003, 0.02);
            Tones.Air(b, at[i], 0.01, 31 + i, _ => 2600, 0.9, t => Envelope.Exponential(t, 0.002), gain * 0.5);
        }
        return b;
    }
}
