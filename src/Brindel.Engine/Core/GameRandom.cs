namespace Brindel.Engine;

/// <summary>Uniform random numbers from one seedable source.</summary>
public sealed class GameRandom
{
    private Random source;

    public GameRandom(int seed) => source = new Random(seed);

    public GameRandom() => source = new Random();

    public void Reseed(int seed) => source = new Random(seed);

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        // 2^24 + 1 equally likely steps, so both ends can come up.
        const int steps = 1 << 24;
        var u = source.Next(steps + 1) / (float)steps;
        return min + (max - min) * u;
    }

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => Range(0f, 1f);
}
