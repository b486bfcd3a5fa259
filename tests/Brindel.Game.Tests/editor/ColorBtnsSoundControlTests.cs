/*
 * Tests when a colour swatch ticks as its ring carries it through a band at the top. Ring builds a
 * scene with one swatch and a silent audio backend; turning the ring only sets its rotation, and
 * the control reacts in the frames played afterwards. A swatch starts with a silent time, so most
 * tests call PastSilence before they turn the ring and count what was played. A tick belongs to an
 * entry into the band, not to time spent there.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.UI;
using Brindel.Game.Editor;

namespace Brindel.Game.Tests.Editor;

public class ColorBtnsSoundControlTests
{
    private const float Dt = 1f / 60;

    /// <summary>A ring of radius 1000 on a canvas and one swatch on it, <paramref name="degrees"/> from the top.</summary>
    private sealed class Ring
    {
        public Ring(float degrees, AudioClip[]? notes = null)
        {
            World.Scenes.Register("ring", w =>
            {
                var canvas = w.CreateUi("Canvas");
                canvas.AddComponent(new Canvas());
                RingRect = w.CreateUi("ColorSelectMenu", canvas.Transform).RectTransform;
                RingRect.SizeDelta = Vector2.One;
                RingRect.AnchoredPosition = new Vector2(0, -700);
                var swatch = w.CreateUi("0", RingRect);
                // The swatch is placed straight above the ring's centre by the radius, so rotating
                // the parent moves it along the circle and 0 degrees is the top.
                swatch.RectTransform.AnchoredPosition = new Vector2(0, 1000);
                Source = swatch.AddComponent(new AudioSource { Clip = new AudioClip("tick", 44100, 1, new float[100]) });
                Control = swatch.AddComponent(new ColorBtnsSoundControl { notes = notes ?? [] });
            });
            World.StartWith("ring");
            // The angle is set before the first call to Frames, so the swatch is already in its
            // starting place when the silent time begins to run.
            Turn(degrees);
        }

        public World World { get; } = new(audio: new SilentAudioBackend());
        public RectTransform RingRect { get; private set; } = null!;
        public AudioSource Source { get; private set; } = null!;
        public ColorBtnsSoundControl Control { get; private set; } = null!;
        public List<string> Played => ((SilentAudioBackend)World.Audio.Backend).Played;

        public void Turn(float degrees) => RingRect.LocalRotation = degrees;

        public void Frames(int n)
        {
            for (var i = 0; i < n; i++) World.Frame(Dt);
        }

        /// <summary>Plays out the silent start.</summary>
        public void PastSilence() => Frames((int)MathF.Ceiling(ColorBtnsSoundControl.SilentStart / Dt) + 1);
    }

    /// <summary>
    /// The top of the ring reads -42. At 4 degrees the swatch has dropped 1000 x (1 - 0.99756) =
    /// 2.44, giving -44.44; at 90 it has dropped the full radius, giving -1042.
    /// </summary>
    [Theory]
    [InlineData(0f, -42f)]
    [InlineData(4f, -44.44f)]
    [InlineData(90f, -1042f)]
    public void The_band_lies_across_the_top_of_the_ring(float degrees, float arcY)
    {
        var r = new Ring(degrees);
        // 1000 x (1 - cos a) canvas units below the top, one unit each, from the band's middle.
        Assert.Equal(arcY, r.Control.ArcY(), 1);
    }

    [Fact]
    public void A_swatch_is_silent_for_its_first_1_11_seconds_even_in_the_band()
    {
        var r = new Ring(0);
        // 66 frames are 1.1 seconds, just inside the silence, and two more make 1.13, just past
        // it.
        r.Frames(66);
        Assert.Empty(r.Played);
        Assert.False(r.Control.CanPlayAudio);
        r.Frames(2);
        Assert.True(r.Control.CanPlayAudio);
        r.Frames(1);
        Assert.Single(r.Played);
    }

    [Fact]
    public void A_swatch_ticks_once_per_entry_into_the_band_as_the_ring_turns()
    {
        var r = new Ring(-20);
        r.PastSilence();
        // At 20 degrees either way the swatch is about 60 units below the top, outside the band.
        // The sweep therefore enters once, the 30 resting frames add nothing, and the way back is
        // a second entry.
        for (var a = -20f; a <= 20f; a += 0.5f)
        {
            r.Turn(a);
            r.Frames(1);
        }
        Assert.Single(r.Played);
        r.Frames(30);
        Assert.Single(r.Played);
        for (var a = 20f; a >= -20f; a -= 0.5f)
        {
            r.Turn(a);
            r.Frames(1);
        }
        Assert.Equal(2, r.Played.Count);
    }

    [Fact]
    public void A_spin_across_the_ring_ticks_each_swatch_once_per_pass_of_the_top()
    {
        var r = new Ring(180);
        r.PastSilence();
        // The count is taken after the silent time and compared as a difference, so only ticks
        // from the spin matter. The angles run from 180 to just under 1260 and pass the top at
        // 360, 720 and 1080.
        var before = r.Played.Count;
        // Three full turns at 5 degrees a frame, starting at the bottom.
        for (var a = 180f; a < 180 + 3 * 360; a += 5f)
        {
            r.Turn(a);
            r.Frames(1);
        }
        Assert.Equal(3, r.Played.Count - before);
    }

    [Fact]
    public void With_its_audio_source_disabled_a_swatch_stays_silent_and_unplayed()
    {
        // The swatch rests in the band throughout, so only the disabled source keeps it quiet. The
        // flag must stay false too: a tick that could not sound does not count as played.
        var r = new Ring(0);
        r.Source.Enabled = false;
        r.PastSilence();
        r.Frames(5);
        Assert.Empty(r.Played);
        Assert.False(r.Control.hasPlayedSound);
    }

    [Fact]
    public void A_swatch_takes_the_note_of_its_place_in_the_ring()
    {
        // The swatch is the ring's only child, at index 0, and so takes the first note in place of
        // its own clip.
        AudioClip[] notes = [new("a", 44100, 1, new float[10]), new("b", 44100, 1, new float[10]), new("c", 44100, 1, new float[10])];
        var r = new Ring(0, notes);
        r.PastSilence();
        Assert.Equal(["a"], r.Played);
    }
}
