/*
 * Covers the audio class on a machine where no device opens: it must warn once, keep handing out
 * voice handles and ignore calls on them, yet still refuse an object that is no voice.
 */
using Brindel.Desktop.Backend;
using Brindel.Engine;
using Brindel.Engine.Audio;

namespace Brindel.Desktop.Tests.Backend;

public sealed class RaylibAudioTests
{
    private readonly Log log = new();
    private readonly ListLogSink lines = new();

    public RaylibAudioTests() => log.AddSink(lines);

    private static AudioClip Clip(string name = "tone") => new(name, 22050, 1, new float[2205]);

    [Fact]
    public void Without_a_device_it_warns_once_and_every_call_does_nothing()
    {
        // The delegate answers that no device opened, so the silent path runs even where there is
        // a sound card.
        using var audio = new RaylibAudio(log, () => false);

        var a = audio.Play(Clip(), 1, loop: true);
        var b = audio.Play(Clip(), 1, loop: false);
        audio.Pause(a);
        audio.Resume(a);
        audio.SetVolume(b, 0.3f);
        audio.SetMasterVolume(0);
        audio.Update();
        audio.Stop(a);
        audio.Stop(b);

        Assert.False(audio.IsAvailable);
        // Callers still get a handle per voice, though none is counted.
        Assert.NotSame(a, b);
        Assert.Equal(0, audio.VoiceCount);
        Assert.Equal([(LogLevel.Warning, "no audio device could be opened; the game runs silent")], lines.Entries);
    }

    [Fact]
    public void A_handle_from_elsewhere_is_refused()
    {
        using var audio = new RaylibAudio(log, () => false);

        var e = Assert.Throws<ArgumentException>(() => audio.Stop(new object()));

        Assert.Contains("not a voice", e.Message);
    }
}
