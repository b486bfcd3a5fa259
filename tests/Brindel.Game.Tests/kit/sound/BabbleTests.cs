/*
 * Pins down the generated toy babble: equal arguments give equal samples, more syllables last
 * longer, the result passes the shared clip checks, and bad arguments are refused by name.
 * Comparing whole sample arrays means that any hidden random state in Babble.Make would fail the
 * first test.
 */
using Brindel.Game.Kit.Sound;

namespace Brindel.Game.Tests.Kit.Sound;

public class BabbleTests
{
    [Fact]
    public void TheSameSeedSyllablesAndPitchGiveTheSameSamples()
    {
        var a = Babble.Make(7, 5, 330);
        var b = Babble.Make(7, 5, 330);
        Assert.Equal(a.Samples, b.Samples);
        Assert.NotEqual(a.Samples, Babble.Make(8, 5, 330).Samples);
        Assert.NotEqual(a.Samples, Babble.Make(7, 5, 420).Samples);
    }

    [Theory]
    [InlineData(1, 250)]
    [InlineData(42, 330)]
    [InlineData(-5, 600)]
    public void MoreSyllablesMakeALongerBabble(int seed, double pitch)
    {
        var lengths = Enumerable.Range(1, 8).Select(n => Babble.Make(seed, n, pitch).Length).ToArray();
        // Index 0 holds the length for one syllable, so lengths[n] belongs to n + 1 syllables, as
        // the message says.
        for (var n = 1; n < lengths.Length; n++)
            Assert.True(lengths[n] > lengths[n - 1], $"{n + 1} syllables last {lengths[n]:0.000} s, {n} last {lengths[n - 1]:0.000} s");
    }

    [Theory]
    [InlineData(3, 1, 200)]
    [InlineData(11, 6, 330)]
    [InlineData(12, 12, 500)]
    public void BabbleIsPlayableAndSoundsLikeAVoice(int seed, int syllables, double pitch)
    {
        var clip = Babble.Make(seed, syllables, pitch);
        ClipAssert.Playable(clip);
        Assert.True(ClipAssert.HighShare(clip) > 0.03);
    }

    /// <summary>
    /// NaN has its own row because it compares false with both ends of a range, so a plain "below
    /// or above" check would let it through.
    /// </summary>
    [Theory]
    [InlineData(0, 330.0, "syllables")]
    [InlineData(41, 330.0, "syllables")]
    [InlineData(4, 50.0, "pitch")]
    [InlineData(4, 2000.0, "pitch")]
    [InlineData(4, double.NaN, "pitch")]
    public void OutOfRangeInputIsRefusedNamingTheArgument(int syllables, double pitch, string argument)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Babble.Make(1, syllables, pitch));
        Assert.Equal(argument, error.ParamName);
    }
}
