namespace Brindel.Game.Kit.Sound;

/// <summary>A small source-filter voice: a buzz of harmonics with breath, shaped by moving formants, driven syllable by syllable.</summary>
public static class VoiceSynth
{
    private const double Tail = 0.06;
    private const double TopHarmonicHz = 7500;
    private const double SyllableRelease = 0.045;
    private const double FinalRelease = 0.09;

    // Smoothing times: formants move like a tongue, pitch like a larynx, loudness fast but never in a step.
    private const double FormantTau = 0.022;
    private const double PitchTau = 0.014;
    private const double LoudnessTau = 0.004;
    private const double VibratoTau = 0.2;

    private static readonly double[] Slope = Enumerable.Range(0, 128).Select(k => k == 0 ? 0 : Math.Pow(k, -0.8)).ToArray();

    /// <summary>Renders the syllables one after another; the same syllables, style and seed give the same samples.</summary>
    public static double[] Render(IReadOnlyList<Syllable> syllables, VoiceStyle style, int seed)
    {
        if (syllables.Count == 0) throw new ArgumentException("A voice needs at least one syllable.", nameof(syllables));
        var starts = new double[syllables.Count + 1];
        for (var i = 0; i < syllables.Count; i++)
        {
            var s = syllables[i];
            if (s.Duration <= 0 || s.PitchStart <= 0 || s.PitchEnd <= 0)
                throw new ArgumentException($"Syllable {i} needs a positive duration and pitch (got {s}).", nameof(syllables));
            starts[i + 1] = starts[i] + s.Duration + s.PauseAfter;
        }

        var output = Signal.Silence(starts[^1] + Tail);
        var breath = new NoiseSource(seed);
        var wander = new NoiseSource(seed ^ 0x5bd1e995);
        var wanderFilter = OnePole.LowPass(3);
        // Breath and bursts are kept below the hiss range: soft air, never a spit.
        var breathFilter = Biquad.LowPass(4500);
        var burstFilter = Biquad.BandPass(3500, 0.9);
        var lips = Biquad.LowPass(8000);
        var formants = new FormantFilter();

        var first = Targets(syllables, 0, 0, style);
        double f1 = Math.Log(first.Vowel.F1), f2 = Math.Log(first.Vowel.F2), f3 = Math.Log(first.Vowel.F3);
        var logPitch = Math.Log(syllables[0].PitchStart);
        double voicing = 0, aspiration = 0, vibrato = 0, phase = 0;
        var formantStep = Step(FormantTau);
        var pitchStep = Step(PitchTau);
        var loudStep = Step(LoudnessTau);
        var vibratoStep = Step(VibratoTau);

        var index = 0;
        for (var n = 0; n < output.Length; n++)
        {
            var t = n / (double)Signal.SampleRate;
            while (index < syllables.Count - 1 && t >= starts[index + 1]) index++;
            var local = t - starts[index];
            var target = Targets(syllables, index, local, style);

            f1 += formantStep * (Math.Log(target.Vowel.F1) - f1);
            f2 += formantStep * (Math.Log(target.Vowel.F2) - f2);
            f3 += formantStep * (Math.Log(target.Vowel.F3) - f3);
            logPitch += pitchStep * (Math.Log(target.Pitch) - logPitch);
            voicing += loudStep * (target.Voicing - voicing);
            aspiration += loudStep * (target.Aspiration - aspiration);

            // Vibrato grows slowly into a held vowel (and carries across a legato); a slow wander keeps
            // the pitch from sounding like a machine.
            vibrato += vibratoStep * ((target.Voicing > 0.5 ? style.VibratoDepth : 0) - vibrato);
            var drift = 0.6 * wanderFilter.Process(wander.NextWhite());
            var f0 = Math.Exp(logPitch) * (1 + vibrato * Math.Sin(2 * Math.PI * style.VibratoRate * t) + drift);

            var raw = breath.NextWhite();
            var noise = breathFilter.Process(raw);
            var source = voicing * (Harmonics(phase, f0) + 3 * style.Breathiness * noise) + 3 * aspiration * noise;
            phase += f0 / Signal.SampleRate;
            phase -= Math.Floor(phase);

            var vowel = new Vowel(Math.Exp(f1), Math.Exp(f2), Math.Exp(f3));
            output[n] = lips.Process(formants.Process(source, vowel) + target.Burst * burstFilter.Process(raw));
        }
        return output;
    }

    private static double Step(double tau) => 1 - Math.Exp(-1 / (tau * Signal.SampleRate));

    // A band-limited buzz falling about 5 dB an octave, like a voice at the lips; sines by recurrence for speed.
    private static double Harmonics(double phase, double f0)
    {
        var count = Math.Min((int)(TopHarmonicHz / f0), Slope.Length - 1);
        var w = 2 * Math.PI * phase;
        var twoCos = 2 * Math.Cos(w);
        double previous = 0, current = Math.Sin(w), sum = 0;
        for (var k = 1; k <= count; k++)
        {
            var top = k * f0 / TopHarmonicHz;
            sum += current * Slope[k] * (1 - top * top);
            var next = twoCos * current - previous;
            previous = current;
            current = next;
        }
        return sum;
    }

    private readonly record struct Target(Vowel Vowel, double Pitch, double Voicing, double Aspiration, double Burst);

    private static Target Targets(IReadOnlyList<Syllable> syllables, int index, double local, VoiceStyle style)
    {
        var s = syllables[index];
        var onset = OnsetShape.Of(s.Onset);
        var vowel = s.Vowel.Scaled(style.FormantScale);
        if (local >= s.Duration) return new Target(vowel, s.PitchEnd, 0, 0, 0);

        var pitch = new PitchGlide(s.PitchStart, s.PitchEnd, s.Duration, Eased: true).At(local);
        var shape = local < onset.Closure && onset.Locus is { } locus ? locus.Scaled(style.FormantScale) : vowel;

        var voicing = local < onset.Closure
            ? onset.VoicedFloor
            : onset.VoicedFloor + (1 - onset.VoicedFloor) * Envelope.Rise((local - onset.Closure) / onset.Rise);
        voicing *= Release(syllables, index, local) * s.Gain;

        var aspiration = 0.0;
        if (onset.Aspiration > 0 && local >= onset.AspirationFrom && local < onset.Closure + onset.Rise)
            aspiration = onset.Aspiration * s.Gain * Envelope.Rise((onset.Closure + onset.Rise - local) / onset.Rise);

        var burst = onset.BurstGain > 0 ? onset.BurstGain * s.Gain * Envelope.Exponential(local - onset.BurstAt, 0.004) : 0;
        return new Target(shape, pitch, voicing, aspiration, burst);
    }

    // The loudness at the end of a syllable: a dip into the next consonant, a full fade at the end of a word.
    private static double Release(IReadOnlyList<Syllable> syllables, int index, double local)
    {
        var s = syllables[index];
        var last = index == syllables.Count - 1;
        var next = last ? Consonant.None : syllables[index + 1].Onset;
        if (!last && s.PauseAfter <= 0 && next == Consonant.Legato) return 1;

        var wordEnd = last || s.PauseAfter > 0;
        var release = wordEnd ? FinalRelease : SyllableRelease;
        var floor = wordEnd ? 0 : next == Consonant.None ? 0.3 : OnsetShape.Of(next).VoicedFloor;
        var left = s.Duration - local;
        return left >= release ? 1 : floor + (1 - floor) * Envelope.Rise(left / release);
    }
}
