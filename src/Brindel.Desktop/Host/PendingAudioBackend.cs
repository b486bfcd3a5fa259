using Brindel.Desktop.Backend;
using Brindel.Engine.Audio;

namespace Brindel.Desktop.Host;

/// <summary>An audio device still opening on another thread: the first use waits for it, so opening it overlaps the window's start.</summary>
internal sealed class PendingAudioBackend(Task<RaylibAudio> opening) : IAudioBackend, IDisposable
{
    public RaylibAudio Device => opening.GetAwaiter().GetResult();

    public bool IsAvailable => Device.IsAvailable;
    public object Play(AudioClip clip, float volume, bool loop) => Device.Play(clip, volume, loop);
    public void Stop(object voice) => Device.Stop(voice);
    public void Pause(object voice) => Device.Pause(voice);
    public void Resume(object voice) => Device.Resume(voice);
    public void SetVolume(object voice, float volume) => Device.SetVolume(voice, volume);
    public void SetMasterVolume(float volume) => Device.SetMasterVolume(volume);

    /// <summary>Lets ended voices go and restarts loops, once the device is open (never waits for it).</summary>
    public void Update()
    {
        if (opening.IsCompletedSuccessfully) opening.Result.Update();
    }

    /// <summary>Pauses every playing sound while the game is not seen, and plays them on again (never waits for the device).</summary>
    public void Rest(bool resting)
    {
        if (opening.IsCompletedSuccessfully) opening.Result.Rest(resting);
    }

    public void Dispose() => Device.Dispose();
}
