/*
 * Encodes clips with WavEncoder and reads the bytes back with WavReader, so the header and the
 * samples are checked by code that shares nothing with the encoder. The cases cover mono and
 * stereo, values outside -1 to 1, NaN, an incomplete last frame and a real kit sound.
 */
using Brindel.Engine.Audio;
using Brindel.Game.Kit.Sound;

namespace Brindel.Game.Tests.Kit.Sound;

public class WavEncoderTests
{
    [Theory]
    [InlineData(1, 44100)]
    [InlineData(2, 22050)]
    public void EncodedWavHasAValidPcmHeaderAndEverySample(int channels, int rate)
    {
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f, 0.25f];
        var wav = WavReader.Read(WavEncoder.Encode(new AudioClip("fixture", rate, channels, samples)));

        Assert.Equal((1, channels, rate, 16), (wav.Format, wav.Channels, wav.SampleRate, wav.Bits));
        Assert.Equal(channels * 2, wav.BlockAlign);
        Assert.Equal(rate * channels * 2, wav.ByteRate);
        // Full scale is 32767 on both sides, so -1 gives -32767 and not -32768. Half of it,
        // 16383.5, rounds to 16384, and a quarter, 8191.75, to 8192.
        Assert.Equal(new short[] { 0, 16384, -16384, 32767, -32767, 8192 }, wav.Samples);
    }

    [Fact]
    public void OutOfRangeSamplesAreClampedAndNaNIsSilence()
    {
        var wav = WavReader.Read(WavEncoder.Encode(new AudioClip("loud", 44100, 1, [1.7f, -3f, float.NaN])));
        Assert.Equal(new short[] { 32767, -32767, 0 }, wav.Samples);
    }

    [Fact]
    public void AStereoClipWithAHalfFrameAtTheEndKeepsOnlyWholeFrames()
    {
        var wav = WavReader.Read(WavEncoder.Encode(new AudioClip("odd", 44100, 2, [0.1f, 0.2f, 0.3f])));
        // Three samples in two channels make one whole frame, so 0.3 is dropped.
        Assert.Equal(2, wav.Samples.Length);
    }

    [Fact]
    public void AKitSoundEncodesWithItsFullSampleCount()
    {
        var clip = new SoundKit().Get(SoundNames.Click);
        var wav = WavReader.Read(WavEncoder.Encode(clip));
        Assert.Equal(clip.FrameCount, wav.Samples.Length);
        Assert.Equal((1, Signal.SampleRate), (wav.Channels, wav.SampleRate));
    }
}
