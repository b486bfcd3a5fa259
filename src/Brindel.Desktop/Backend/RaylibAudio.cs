using Brindel.Engine;
using Brindel.Engine.Audio;
using Raylib_cs;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Plays engine clips through the sound card. Without a device it says so once and every call does nothing.
/// A clip playing several times at once uses aliases of its sound; looping voices are restarted by
/// <see cref="Update"/>, which the host calls once a frame.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    public const string NoDeviceWarning = "no audio device could be opened; the game runs silent";

    /// <summary>Voices of one clip at once; a new one beyond this takes the place of the oldest.</summary>
    public const int MaxVoicesPerClip = 8;

    private readonly Log log;
    private readonly List<AudioVoice> voices = new();
    private readonly List<AudioClip> loaded = new();
    private readonly HashSet<AudioClip> unloadable = new();
    private long started;
    private bool disposed;

    /// <summary>Opens the default audio device.</summary>
    public RaylibAudio(Log log) : this(log, OpenDevice) { }

    internal RaylibAudio(Log log, Func<bool> openDevice)
    {
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        IsAvailable = openDevice();
        if (!IsAvailable) log.Warning(NoDeviceWarning);
    }

    public bool IsAvailable { get; }

    /// <summary>Voices sounding or paused.</summary>
    internal int VoiceCount => voices.Count;

    private static bool OpenDevice()
    {
        // The library's own lines about a missing device would repeat the one warning we log.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady();
    }

    public object Play(AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsAvailable || disposed) return new AudioVoice(null, 0, loop, 0);
        var sounds = SoundsOf(clip);
        if (sounds == null) return new AudioVoice(null, 0, loop, 0);
        var index = FreeSound(sounds);
        var voice = new AudioVoice(sounds, index, loop, ++started);
        sounds.Owners[index] = voice;
        voices.Add(voice);
        var sound = sounds.Sounds[index];
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
        return voice;
    }

    public void Stop(object voice)
    {
        if (Live(voice) is not { } v) return;
        Raylib.StopSound(SoundOf(v));
        v.Release();
        voices.Remove(v);
    }

    public void Pause(object voice)
    {
        if (Live(voice) is not { } v || v.Paused) return;
        Raylib.PauseSound(SoundOf(v));
        v.Paused = true;
    }

    public void Resume(object voice)
    {
        if (Live(voice) is not { } v || !v.Paused) return;
        Raylib.ResumeSound(SoundOf(v));
        v.Paused = false;
    }

    public void SetVolume(object voice, float volume)
    {
        if (Live(voice) is not { } v) return;
        Raylib.SetSoundVolume(SoundOf(v), Math.Clamp(volume, 0f, 1f));
    }

    public void SetMasterVolume(float volume)
    {
        if (IsAvailable && !disposed) Raylib.SetMasterVolume(Math.Clamp(volume, 0f, 1f));
    }

    private readonly List<AudioVoice> rested = new();

    /// <summary>
    /// Pauses every voice (the game's own pauses stay its own) while the game is not seen; false plays those on from
    /// where they were.
    /// </summary>
    public void Rest(bool resting)
    {
        if (!IsAvailable || disposed) return;
        if (resting)
        {
            foreach (var v in voices)
            {
                if (v.Paused) continue;
                Raylib.PauseSound(SoundOf(v));
                v.Paused = true;
                rested.Add(v);
            }
            return;
        }
        foreach (var v in rested)
        {
            if (!v.Active || !v.Paused) continue;
            Raylib.ResumeSound(SoundOf(v));
            v.Paused = false;
        }
        rested.Clear();
    }

    /// <summary>Once a frame: restarts looping voices that reached their end and lets ended ones go.</summary>
    public void Update()
    {
        if (!IsAvailable || disposed) return;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Paused) continue;
            var sound = SoundOf(v);
            if (Raylib.IsSoundPlaying(sound)) continue;
            if (v.Loop) Raylib.PlaySound(sound);
            else
            {
                v.Release();
                voices.RemoveAt(i);
            }
        }
    }

    private AudioVoice? Live(object voice)
    {
        ArgumentNullException.ThrowIfNull(voice);
        if (voice is not AudioVoice v)
            throw new ArgumentException($"{voice} is not a voice of this audio backend", nameof(voice));
        if (disposed || !v.Active) return null;
        if (v.Sounds!.Owner != this) throw new ArgumentException("the voice belongs to another audio backend", nameof(voice));
        return v;
    }

    private static Sound SoundOf(AudioVoice v) => v.Sounds!.Sounds[v.Index];

    private ClipSounds? SoundsOf(AudioClip clip)
    {
        if (clip.BackendData is ClipSounds own && own.Owner == this) return own;
        if (unloadable.Contains(clip)) return null;
        Sound sound = default;
        if (clip.FrameCount > 0)
        {
            fixed (float* samples = clip.Samples)
            {
                // The sound converts the samples into its own buffer, so the wave may point into managed memory.
                var wave = new Wave
                {
                    SampleCount = (uint)clip.FrameCount,
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 32,
                    Channels = (uint)clip.Channels,
                    Data = samples,
                };
                sound = Raylib.LoadSoundFromWave(wave);
            }
        }
        if (clip.FrameCount == 0 || !Raylib.IsSoundValid(sound))
        {
            log.Warning($"sound '{clip.Name}' could not be loaded; it stays silent");
            unloadable.Add(clip);
            return null;
        }
        var sounds = new ClipSounds(this, sound);
        clip.BackendData = sounds;
        loaded.Add(clip);
        return sounds;
    }

    /// <summary>A sound of the clip that no voice holds: an idle one, a new alias, or the oldest voice's.</summary>
    private int FreeSound(ClipSounds sounds)
    {
        for (var i = 0; i < sounds.Sounds.Count; i++)
            if (sounds.Owners[i] == null && !Raylib.IsSoundPlaying(sounds.Sounds[i])) return i;
        if (sounds.Sounds.Count < MaxVoicesPerClip)
        {
            sounds.Sounds.Add(Raylib.LoadSoundAlias(sounds.Sounds[0]));
            sounds.Owners.Add(null);
            return sounds.Sounds.Count - 1;
        }
        // Every sound is taken: the oldest voice gives its sound up, a one-shot before a loop.
        AudioVoice? oldest = null;
        foreach (var v in sounds.Owners)
        {
            if (v == null) continue;
            if (oldest == null || (oldest.Loop && !v.Loop) || (oldest.Loop == v.Loop && v.Order < oldest.Order)) oldest = v;
        }
        if (oldest == null)
        {
            // Ownerless but still sounding (stopped by nobody): take the first.
            Raylib.StopSound(sounds.Sounds[0]);
            return 0;
        }
        var index = oldest.Index;
        Raylib.StopSound(sounds.Sounds[index]);
        oldest.Release();
        voices.Remove(oldest);
        return index;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var v in voices) v.Release();
        voices.Clear();
        if (!IsAvailable) return;
        foreach (var clip in loaded)
        {
            if (clip.BackendData is not ClipSounds sounds || sounds.Owner != this) continue;
            // Aliases first: they share the first sound's samples.
            for (var i = sounds.Sounds.Count - 1; i >= 1; i--)
            {
                Raylib.StopSound(sounds.Sounds[i]);
                Raylib.UnloadSoundAlias(sounds.Sounds[i]);
            }
            Raylib.StopSound(sounds.Sounds[0]);
            Raylib.UnloadSound(sounds.Sounds[0]);
            clip.BackendData = null;
        }
        loaded.Clear();
        Raylib.CloseAudioDevice();
    }
}
