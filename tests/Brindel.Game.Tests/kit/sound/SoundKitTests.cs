/*
 * Holds the game's sound kit to its catalogue: the table gives each name a length range, and one
 * test keeps that table equal to SoundKit.Names. The other tests cover how clips are made, which
 * is on first request, once even under many threads, and with the same samples in each kit. Sound
 * quality is left to ClipAssert, whose HighShare also separates the shouts from a plain beep.
 */
using Brindel.Engine.Audio;
using Brindel.Game.Kit.Sound;

namespace Brindel.Game.Tests.Kit.Sound;

public class SoundKitTests
{
    // Name, shortest and longest length in seconds that the screens were designed around.
    public static TheoryData<string, double, double> Catalogue => new()
    {
        { "click", 0.04, 0.09 },
        { "pop", 0.08, 0.18 },
        { "whoosh", 0.75, 1.05 },
        { "logo0", 0.3, 0.8 },
        { "logo1", 0.3, 0.8 },
        { "logo2", 0.3, 0.8 },
        { "logo3", 0.3, 0.8 },
        { "logo4", 0.3, 0.8 },
        { "toasty0", 0.5, 1.0 },
        { "toasty1", 0.5, 1.0 },
        { "toasty2", 0.5, 1.0 },
        { "tick", 0.02, 0.045 },
        { "ringTick0", 0.03, 0.06 },
        { "ringTick1", 0.03, 0.06 },
        { "ringTick2", 0.03, 0.06 },
        { "ringTick3", 0.03, 0.06 },
        { "ringTick4", 0.03, 0.06 },
        { "charEnter", 0.3, 1.0 },
        { "charExit", 0.3, 1.0 },
        { "shutter", 0.15, 0.5 },
        { "save", 0.6, 1.5 },
        { "delete", 0.2, 0.7 },
        { "error", 0.3, 0.9 },
        { "sparkle", 0.4, 1.2 },
        { "partPick", 0.05, 0.2 },
        { "toysHello", 0.7, 1.4 },
        { "zoom", 0.45, 0.55 },
        { "toyVoice0", 0.25, 1.3 },
        { "toyVoice1", 0.25, 1.3 },
        { "toyVoice2", 0.25, 1.3 },
        { "toyVoice3", 0.25, 1.3 },
        { "toyVoice4", 0.25, 1.3 },
        { "diceRoll", 0.3, 0.6 },
    };

    /// <summary>
    /// Static because xUnit makes a new test object for each case, and a kit per case would build
    /// its sounds again. Tests that ask whether a sound is built yet need a fresh kit instead.
    /// </summary>
    private static readonly SoundKit Shared = new();

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void EverySoundIsPlayableAndOfItsLength(string name, double shortest, double longest)
    {
        var clip = Shared.Get(name);
        Assert.Equal(name, clip.Name);
        ClipAssert.Playable(clip);
        Assert.InRange(clip.Length, shortest, longest);
    }

    [Fact]
    public void TheTableAboveNamesEveryCataloguedSound()
    {
        // Both sides are sorted, so order is free, but a sound that is missing, extra or listed
        // twice on one side fails. A new sound therefore needs a row in the table.
        var listed = Catalogue.Select(row => (string)row[0]).Order();
        Assert.Equal(listed, SoundKit.Names.Order());
    }

    [Fact]
    public void TwoKitsMakeTheSameSamplesForEverySound()
    {
        var other = new SoundKit();
        other.Warm();
        // Samples are compared by value, since the two kits hold separate clips; this fails if a
        // sound depends on unseeded randomness or on the order of building.
        Assert.All(SoundKit.Names, name => Assert.Equal(Shared.Get(name).Samples, other.Get(name).Samples));
    }

    [Fact]
    public void ASoundIsBuiltOnceOnFirstRequestEvenFromManyThreads()
    {
        var kit = new SoundKit();
        Assert.False(kit.IsBuilt("toasty1"));

        var clips = new AudioClip[16];
        var samples = new float[16][];
        // Each thread writes only its own index in both arrays, so the test needs no lock of its
        // own.
        Parallel.For(0, clips.Length, i => samples[i] = (clips[i] = kit.Get("toasty1")).Samples);

        Assert.True(kit.IsBuilt("toasty1"));
        // The sample array must be the same object too, which rules out a clip that makes new
        // samples at each read.
        Assert.All(samples, s => Assert.Same(samples[0], s));
        Assert.All(clips, c => Assert.Same(clips[0], c));
        // Asking for one sound must not build the others.
        Assert.False(kit.IsBuilt("save"));
    }

    [Fact]
    public void WarmBuildsEverySound()
    {
        var kit = new SoundKit();
        kit.Warm();
        Assert.All(SoundKit.Names, name => Assert.True(kit.IsBuilt(name), name));
    }

    [Fact]
    public void AnUnknownNameFailsSayingWhichName()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => Shared.Get("clickk"));
        Assert.Contains("\"clickk\"", error.Message);
        Assert.False(Shared.Contains("clickk"));
    }

    [Theory]
    [InlineData("toasty0")]
    [InlineData("toasty1")]
    [InlineData("toasty2")]
    public void TheShoutsAreVoicesRichInFormantsNotBeeps(string name)
    {
        // A 700 Hz sine of the same pitch range as the shouts, as the beep to beat.
        var beep = new float[22050];
        // 22050 samples at 44100 per second make half a second of tone.
        for (var i = 0; i < beep.Length; i++) beep[i] = (float)(0.7 * Math.Sin(2 * Math.PI * 700 * i / 44100.0));
        var beepShare = ClipAssert.HighShare(new AudioClip("beep", 44100, 1, beep));

        var share = ClipAssert.HighShare(Shared.Get(name));
        // Both limits are needed. With a beep share of 0.0001, twenty times that is only 0.002,
        // which a dull sound could pass, so 0.03 is the floor.
        Assert.True(share > 0.03 && share > 20 * beepShare, $"{name}: {share:0.000} of its energy above 1.5 kHz (beep {beepShare:0.0000})");
    }
}
