namespace Brindel.Engine.Audio;

/// <summary>What makes sound. The engine keeps time and state; the backend only starts, stops and mixes voices.</summary>
public interface IAudioBackend
{
    /// <summary>False when no device opened; the game then runs silent.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts a voice and returns its handle.</summary>
    object Play(AudioClip clip, float volume, bool loop);

    void Stop(object voice);
    void Pause(object voice);
    void Resume(object voice);
    void SetVolume(object voice, float volume);

    /// <summary>The listener volume: scales every voice.</summary>
    void SetMasterVolume(float volume);
}
