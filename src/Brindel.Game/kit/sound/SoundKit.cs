using Brindel.Engine.Audio;

namespace Brindel.Game.Kit.Sound;

/// <summary>The game's catalogue of synthesized sounds. Each is built on first request and then kept;
/// any thread may ask, so <see cref="Warm"/> can run off the main thread.</summary>
public sealed class SoundKit
{
    private static readonly (string Name, Func<double[]> Make, double PeakDb)[] Recipes =
    [
        (SoundNames.Click, UiSounds.Click, Signal.DefaultPeakDb),
        (SoundNames.Pop, UiSounds.Pop, Signal.DefaultPeakDb),
        (SoundNames.Whoosh, MotionSounds.Whoosh, -4),
        (SoundNames.Logo(0), JingleSounds.StudioChime, Signal.DefaultPeakDb),
        (SoundNames.Logo(1), JingleSounds.LogoJingle, Signal.DefaultPeakDb),
        (SoundNames.Logo(2), JingleSounds.Boing, Signal.DefaultPeakDb),
        (SoundNames.Logo(3), JingleSounds.SparkleRun, Signal.DefaultPeakDb),
        (SoundNames.Logo(4), JingleSounds.XylophoneRun, Signal.DefaultPeakDb),
        (SoundNames.Toasty(0), VoiceShouts.YooHoo, Signal.DefaultPeakDb),
        (SoundNames.Toasty(1), VoiceShouts.Wheee, Signal.DefaultPeakDb),
        (SoundNames.Toasty(2), VoiceShouts.TaDaa, Signal.DefaultPeakDb),
        // The tick comes in quick runs as the wheel turns, so it sits lower than the rest.
        (SoundNames.Tick, UiSounds.Tick, -6),
        .. RingTicks.Recipes,
        (SoundNames.CharEnter, MotionSounds.CharEnter, Signal.DefaultPeakDb),
        (SoundNames.CharExit, MotionSounds.CharExit, Signal.DefaultPeakDb),
        (SoundNames.Shutter, UiSounds.Shutter, Signal.DefaultPeakDb),
        (SoundNames.Save, JingleSounds.SaveFanfare, Signal.DefaultPeakDb),
        (SoundNames.Delete, UiSounds.Delete, Signal.DefaultPeakDb),
        (SoundNames.Error, UiSounds.Error, Signal.DefaultPeakDb),
        (SoundNames.Sparkle, MotionSounds.Sparkle, Signal.DefaultPeakDb),
        (SoundNames.PartPick, UiSounds.PartPick, Signal.DefaultPeakDb),
        (SoundNames.ToysHello, ToyVoices.Hello, -5),
        (SoundNames.Zoom, ToyVoices.Zoom, -6),
        (SoundNames.ToyVoice(0), () => ToyVoices.Voice(0), -4),
        (SoundNames.ToyVoice(1), () => ToyVoices.Voice(1), -4),
        (SoundNames.ToyVoice(2), () => ToyVoices.Voice(2), -4),
        (SoundNames.ToyVoice(3), () => ToyVoices.Voice(3), -4),
        (SoundNames.ToyVoice(4), () => ToyVoices.Voice(4), -4),
        (SoundNames.DiceRoll, UiSounds.DiceRoll, -4),
    ];

    private readonly Dictionary<string, AudioClip> clips;

    public SoundKit()
    {
        clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        foreach (var recipe in Recipes)
        {
            var (name, make, peakDb) = recipe;
            // The clip exists at once; its samples are synthesized on first use (or by Warm, off the frame loop).
            clips.Add(name, new AudioClip(name, Signal.SampleRate, 1, () => Signal.Finish(make(), peakDb)));
        }
    }

    /// <summary>Every sound the kit can make, in catalogue order.</summary>
    public static IReadOnlyList<string> Names { get; } = Recipes.Select(r => r.Name).ToArray();

    public bool Contains(string name) => clips.ContainsKey(name);

    /// <summary>True once the named sound has been built.</summary>
    public bool IsBuilt(string name) => clips.TryGetValue(name, out var clip) && clip.IsReady;

    /// <summary>The named sound, the same clip object every time; its samples are made when first needed.</summary>
    public AudioClip Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (clips.TryGetValue(name, out var clip)) return clip;
        throw new KeyNotFoundException($"SoundKit has no sound named \"{name}\". Known sounds: {string.Join(", ", Names)}.");
    }

    /// <summary>Builds every sound not built yet, spreading the work over the machine's cores.</summary>
    public void Warm() => Parallel.ForEach(clips.Values, clip => _ = clip.Samples);
}
