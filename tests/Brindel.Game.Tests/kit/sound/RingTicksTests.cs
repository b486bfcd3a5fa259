using Brindel.Game.Avatar;
using Brindel.Game.Kit.Sound;

namespace Brindel.Game.Tests.Kit.Sound;

public class RingTicksTests
{
    private static readonly SoundKit Kit = new();

    [Fact]
    public void NeighbouringPlacesOfTheRingPlayNeighbouringNotes()
    {
        // A spin walks up and down the scale one step at a time, all round the ring and across its seam.
        for (var place = 0; place < Palette.Count; place++)
        {
            var a = RingTicks.Run[place % RingTicks.Run.Length];
            var b = RingTicks.Run[(place + 1) % RingTicks.Run.Length];
            Assert.Equal(1, Math.Abs(a - b));
        }
    }

    [Fact]
    public void TicksAreShortSoftAndRisingInPitch()
    {
        var previous = 0.0;
        for (var i = 0; i < RingTicks.Count; i++)
        {
            var clip = Kit.Get(RingTicks.Name(i));
            Assert.InRange(clip.Length, 0.03, 0.06);
            // Most of the sound is over within 25 ms, so a fast spin stays a ripple of separate notes.
            var s = clip.Samples;
            var total = s.Sum(x => (double)x * x);
            var early = s.Take(clip.SampleRate * 25 / 1000).Sum(x => (double)x * x);
            Assert.True(early / total > 0.9, $"{clip.Name}: {early / total:0.00} of its energy in the first 25 ms");
            var pitch = ZeroCrossingPitch(s, clip.SampleRate);
            Assert.True(pitch > previous, $"{clip.Name} at {pitch:0} Hz is not above the note below it");
            previous = pitch;
        }
    }

    private static double ZeroCrossingPitch(float[] s, int rate)
    {
        var n = Math.Min(s.Length, rate / 50);
        var crossings = 0;
        for (var i = 1; i < n; i++)
            if (s[i - 1] < 0 && s[i] >= 0) crossings++;
        return crossings * (double)rate / n;
    }
}
