namespace Brindel.Game.Kit.Sound;

/// <summary>Seeded pseudo-random numbers (SplitMix64): the same seed gives the same noise on every machine and runtime.</summary>
public sealed class NoiseSource
{
    private ulong state;

    public NoiseSource(int seed) => state = 0x9E3779B97F4A7C15UL ^ (ulong)(uint)seed * 0xD1B54A32D192ED03UL;

    /// <summary>A generator for the <paramref name="index"/>-th item of a seeded series, independent of how many came before.</summary>
    public static NoiseSource For(int seed, int index) => new(unchecked(seed * 1_000_003 + index * 7919 + 17));

    private ulong NextBits()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    /// <summary>White noise sample, uniform in [-1, 1).</summary>
    public double NextWhite() => 2 * NextDouble() - 1;

    /// <summary>Uniform in [min, max).</summary>
    public double Range(double min, double max) => min + (max - min) * NextDouble();

    /// <summary>An integer in [0, count).</summary>
    public int Pick(int count) => count <= 1 ? 0 : (int)(NextDouble() * count);
}
