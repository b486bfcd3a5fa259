namespace Brindel.Engine.Audio;

/// <summary>Plays one clip at a time. Stops when disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private object? voice;
    private float delayLeft;
    private bool waiting;
    private bool paused;
    private float volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice != null) World.Audio.Backend.SetVolume(voice, volume);
        }
    }

    /// <summary>Seconds played of the current clip.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>Sounding, or waiting for a delayed start; false when paused.</summary>
    public bool IsPlaying => !paused && (waiting || voice != null);

    protected internal override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    /// <summary>Plays the clip from its start, stopping what was playing.</summary>
    public void Play() => PlayDelayed(0);

    /// <summary>Plays the clip after <paramref name="delay"/> seconds; a delay of 0 or less plays at once.</summary>
    public void PlayDelayed(float delay)
    {
        StopVoice();
        if (Clip == null) return;
        paused = false;
        PlaybackTime = 0;
        if (delay > 0)
        {
            waiting = true;
            delayLeft = delay;
            World.Audio.Track(this);
        }
        else StartVoice();
    }

    public void Stop()
    {
        StopVoice();
        waiting = false;
        paused = false;
    }

    public void Pause()
    {
        if (paused || !IsPlaying) return;
        paused = true;
        if (voice != null) World.Audio.Backend.Pause(voice);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        if (voice != null) World.Audio.Backend.Resume(voice);
    }

    internal void Advance(float dt)
    {
        if (paused) return;
        if (waiting)
        {
            delayLeft -= dt;
            if (delayLeft <= 1e-6f) StartVoice();
            return;
        }
        if (voice == null || Clip == null) return;
        PlaybackTime += dt;
        if (PlaybackTime < Clip.Length) return;
        if (Loop) PlaybackTime %= Math.Max(Clip.Length, 1e-3f);
        else StopVoice();
    }

    private void StartVoice()
    {
        waiting = false;
        if (Clip == null) return;
        voice = World.Audio.Backend.Play(Clip, volume, Loop);
        World.Audio.Track(this);
    }

    private void StopVoice()
    {
        if (voice != null) World.Audio.Backend.Stop(voice);
        voice = null;
        PlaybackTime = 0;
        World.Audio.Untrack(this);
    }

    protected internal override void OnDisable() => Stop();
}
