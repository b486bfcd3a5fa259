/*
 * Checks how RaylibAudio hands out sounds to voices, pauses them and lets them go. Each test opens
 * a device, plays silent clips and looks at the voices and at the ClipSounds that the backend
 * keeps in the clip's BackendData. Sounds belong to a clip, so voices of one clip compete for them
 * while different clips do not.
 */
using Brindel.Desktop.Backend;
using Brindel.Engine;
using Brindel.Engine.Audio;

namespace Brindel.Desktop.Tests.Backend;

/// <summary>The audio path on a real (null) device. In the window collection so nothing else runs beside it.</summary>
[Collection(RaylibCollection.Name)]
public sealed class RaylibAudioDeviceTests
{
    private readonly Log log = new();
    /// <summary>
    /// The test framework makes a new instance for each test, so a test that expects no lines sees
    /// only its own.
    /// </summary>
    private readonly ListLogSink lines = new();

    public RaylibAudioDeviceTests()
    {
        log.AddSink(lines);
        // Whichever process runs the tests must point ALSA at the null device before the first device opens.
        _ = AlsaNullDevice.Problem;
    }

    // Silence, so a machine that does have a sound card hears nothing.
    private static AudioClip Quiet(string name, int channels = 1) => new(name, 22050, channels, new float[22050 * channels]);

    [AudioDeviceFact]
    public void Voices_of_one_clip_at_once_get_sounds_of_their_own()
    {
        using var audio = new RaylibAudio(log);
        Assert.True(audio.IsAvailable);
        var clip = Quiet("pop");

        // Paused voices keep their sounds, whatever the device's pace.
        var voices = Enumerable.Range(0, 3).Select(_ => audio.Play(clip, 0.5f, loop: false)).ToList();
        foreach (var v in voices) audio.Pause(v);

        Assert.Equal(3, audio.VoiceCount);
        var sounds = (ClipSounds)clip.BackendData!;
        Assert.Equal(3, sounds.Sounds.Count);
        // Owners runs in the order the voices were played, one owner for each sound.
        Assert.Equal(voices, sounds.Owners.Cast<object>());
        Assert.Empty(lines.Lines);
    }

    [AudioDeviceFact]
    public void A_rest_pauses_every_voice_and_the_end_of_it_plays_on_only_those_the_game_had_not_paused()
    {
        using var audio = new RaylibAudio(log);
        var music = (AudioVoice)audio.Play(Quiet("music"), 1, loop: true);
        var click = (AudioVoice)audio.Play(Quiet("click"), 1, loop: false);
        var held = (AudioVoice)audio.Play(Quiet("held"), 1, loop: true);
        audio.Pause(held);

        audio.Rest(true);
        // Taken between the two Rest calls, because the second one changes the voices again.
        var resting = (music.Paused, click.Paused, held.Paused);
        audio.Rest(false);

        Assert.Equal((true, true, true), resting);
        Assert.Equal((false, false, true), (music.Paused, click.Paused, held.Paused));
        Assert.Empty(lines.Lines);
    }

    [AudioDeviceFact]
    public void Beyond_the_limit_a_new_voice_takes_the_oldest_ones_sound()
    {
        using var audio = new RaylibAudio(log);
        var clip = Quiet("tap", channels: 2);
        var voices = new List<object>();
        // One voice more than the limit. Each is paused at once, so none can finish and free its
        // sound; the last one then has to take over the sound of voices[0].
        for (var i = 0; i < RaylibAudio.MaxVoicesPerClip + 1; i++)
        {
            voices.Add(audio.Play(clip, 1, loop: false));
            audio.Pause(voices[^1]);
        }

        var sounds = (ClipSounds)clip.BackendData!;
        Assert.Equal(RaylibAudio.MaxVoicesPerClip, sounds.Sounds.Count);
        Assert.DoesNotContain(voices[0], sounds.Owners);
        Assert.Contains(voices[^1], sounds.Owners);
        // The replaced voice is inert now: calls on it change nothing.
        audio.Resume(voices[0]);
        // Had the replaced voice still owned a sound, this would stop the newest voice and lower
        // the count by one.
        audio.Stop(voices[0]);
        Assert.Equal(RaylibAudio.MaxVoicesPerClip, audio.VoiceCount);
    }

    [AudioDeviceFact]
    public void A_looping_voice_lasts_until_stopped_and_disposing_unloads_the_clips()
    {
        var clip = Quiet("hum");
        using (var audio = new RaylibAudio(log))
        {
            var hum = audio.Play(clip, 1, loop: true);
            audio.SetVolume(hum, 0.2f);
            audio.SetMasterVolume(0.5f);
            for (var i = 0; i < 20; i++) audio.Update();
            Assert.Equal(1, audio.VoiceCount);

            audio.Stop(hum);

            Assert.Equal(0, audio.VoiceCount);
            // Stopping the last voice leaves the clip's sounds loaded for the next play; it is
            // disposing the audio that clears BackendData.
            Assert.NotNull(clip.BackendData);
        }
        Assert.Null(clip.BackendData);
    }
}
