namespace Brindel.Engine.Audio;

/// <summary>No device: voices are handles that make no sound. Headless runs and tests use it.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAvailable => false;

    /// <summary>Every clip started, in order (for tests).</summary>
    public List<string> Played { get; } = new();

    public object Play(AudioClip clip, float volume, bool loop)
    {
        Played.Add(clip.Name);
        return new object();
    }

    public void Stop(object voice) { }
    public void Pause(object voice) { }
    public void Resume(object voice) { }
    public void SetVolume(object voice, float volume) { }
    public void SetMasterVolume(float volume) { }
}
