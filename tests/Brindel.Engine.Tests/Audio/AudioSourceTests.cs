/*
 * Checks AudioSource against a SilentAudioBackend, which records the names of the clips started,
 * so no sound device is needed. Playback time follows the engine clock: tests advance it with
 * World.Run and then compare IsPlaying and PlaybackTime with the clip length. Starting and
 * stopping take effect at the call, while delays and clip ends need frames to pass.
 */
using Brindel.Engine.Audio;

namespace Brindel.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The sample count is the length times the 1000 given as the second argument, so 0.5 s becomes
    /// 500 samples. The cast drops a fraction of a sample.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => new(name, 1000, 1, new float[(int)(seconds * 1000)]);

    /// <summary>
    /// Starts an empty scene and runs one frame after adding the source, so tests begin with a
    /// source that has been through its first frame and has not played.
    /// </summary>
    private static (World World, AudioSource Source, SilentAudioBackend Backend) Make(float clipSeconds = 0.5f, bool loop = false)
    {
        var backend = new SilentAudioBackend();
        var world = new World(seed: 1, audio: backend);
        world.Scenes.Register("S", _ => { });
        world.StartWith("S");
        var source = world.Create("Voice").AddComponent(new AudioSource { Clip = Clip("talk", clipSeconds), Loop = loop });
        world.Frame(TestWorld.Dt);
        return (world, source, backend);
    }

    /// <summary>
    /// No frame runs between the call and the checks, so the start must happen inside PlayDelayed.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    public void Playing_with_no_or_a_negative_delay_starts_at_once(float delay)
    {
        var (_, source, backend) = Make();

        source.PlayDelayed(delay);

        Assert.Equal(["talk"], backend.Played);
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// 0.95 s is just short of the delay and 1.05 s just past it, so about 0.05 s may have been
    /// played by then.
    /// </summary>
    [Fact]
    public void A_delayed_sound_starts_when_its_delay_has_passed_on_the_engine_clock()
    {
        var (world, source, backend) = Make();

        source.PlayDelayed(1f);
        Assert.True(source.IsPlaying); // waiting counts as playing
        world.Run(0.95f);
        Assert.Empty(backend.Played);
        world.Run(0.1f);

        Assert.Equal(["talk"], backend.Played);
        Assert.InRange(source.PlaybackTime, 0, 0.06f);
    }

    /// <summary>
    /// The single clip is checked at 0.45 s and 0.55 s, either side of its 0.5 s end. The looping
    /// one runs 1.55 s, and its playback time must wrap to stay within the clip.
    /// </summary>
    [Fact]
    public void IsPlaying_follows_the_clip_length_and_a_looping_clip_keeps_playing()
    {
        var (world, once, _) = Make(clipSeconds: 0.5f);
        var (loopWorld, looping, _) = Make(clipSeconds: 0.5f, loop: true);

        once.Play();
        looping.Play();
        world.Run(0.45f);
        loopWorld.Run(0.45f);
        Assert.True(once.IsPlaying);

        world.Run(0.1f);
        loopWorld.Run(1.1f);
        Assert.False(once.IsPlaying);
        Assert.True(looping.IsPlaying);
        Assert.InRange(looping.PlaybackTime, 0, 0.5f);
    }

    /// <summary>
    /// The pause outlasts the 1 s clip, so counting it would end the sound. Played time is 0.3 +
    /// 0.5 = 0.8 s, then 1.1 s.
    /// </summary>
    [Fact]
    public void Pause_holds_the_playback_time_and_UnPause_goes_on_from_it()
    {
        var (world, source, _) = Make(clipSeconds: 1f);
        source.Play();
        world.Run(0.3f);

        source.Pause();
        var held = source.PlaybackTime;
        world.Run(2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(held, source.PlaybackTime);

        source.UnPause();
        Assert.True(source.IsPlaying);
        world.Run(0.5f);
        Assert.True(source.IsPlaying);
        world.Run(0.3f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The one "talk" comes from the first Play; a second would mean that the stopped delay still
    /// fired.
    /// </summary>
    [Fact]
    public void Stop_ends_a_sound_and_a_pending_delayed_start()
    {
        var (world, source, backend) = Make();

        source.Play();
        source.Stop();
        Assert.False(source.IsPlaying);

        source.PlayDelayed(0.2f);
        source.Stop();
        world.Run(1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(["talk"], backend.Played);
    }

    [Fact]
    public void Disabling_the_source_or_destroying_its_object_stops_it()
    {
        var (world, source, _) = Make(clipSeconds: 5f);
        source.Play();

        source.Enabled = false;
        Assert.False(source.IsPlaying);

        source.Enabled = true;
        source.Play();
        // Destruction takes effect at the end of a frame, hence the frame before the check.
        world.Destroy(source.GameObject);
        world.Frame(TestWorld.Dt);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// 0.6 s after the restart the 1 s clip is still running, whereas without it 1.1 s would have
    /// ended it.
    /// </summary>
    [Fact]
    public void Playing_again_restarts_the_clip_from_its_start()
    {
        var (world, source, backend) = Make(clipSeconds: 1f);
        source.Play();
        world.Run(0.5f);

        source.Play();
        world.Run(0.6f);

        Assert.True(source.IsPlaying);
        Assert.Equal(2, backend.Played.Count);
    }

    /// <summary>
    /// No frame is run: the sound starts within StartWith, when the finished scene is awoken.
    /// </summary>
    [Fact]
    public void A_source_that_plays_on_awake_starts_when_its_scene_is_built()
    {
        var backend = new SilentAudioBackend();
        var world = new World(seed: 1, audio: backend);
        world.Scenes.Register("S", w => w.Create("Music").AddComponent(new AudioSource { Clip = Clip("theme", 2f), PlayOnAwake = true }));

        world.StartWith("S");

        Assert.Equal(["theme"], backend.Played);
    }
}
