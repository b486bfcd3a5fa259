namespace Brindel.Engine.Audio;

/// <summary>The listener and every sounding source. Playback time is kept on the engine clock, so is-playing is the same with or without a device.</summary>
public sealed class AudioSystem
{
    private readonly Clock clock;
    private readonly List<AudioSource> sounding = new();
    private float listenerVolume = 1f;

    internal AudioSystem(Clock clock, IAudioBackend backend, Log log)
    {
        this.clock = clock;
        Backend = backend;
        Log = log;
    }

    public IAudioBackend Backend { get; }
    internal Log Log { get; }
    internal Clock Clock => clock;

    /// <summary>The global listener volume (0 mutes every sound of every scene).</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set
        {
            listenerVolume = Math.Clamp(value, 0f, 1f);
            Backend.SetMasterVolume(listenerVolume);
        }
    }

    internal void Track(AudioSource s)
    {
        if (!sounding.Contains(s)) sounding.Add(s);
    }

    internal void Untrack(AudioSource s) => sounding.Remove(s);

    internal void Advance()
    {
        foreach (var s in sounding.ToArray()) s.Advance(clock.DeltaTime);
    }
}
