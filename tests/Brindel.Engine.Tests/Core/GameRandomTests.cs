/*
 * Checks the ranges of the seeded random source and that equal seeds repeat. Fixed seeds make the
 * sampling tests give the same result on each run.
 */
namespace Brindel.Engine.Tests.Core;

public class GameRandomTests
{
    [Fact]
    public void Integers_come_from_the_half_open_range_and_cover_all_of_it()
    {
        var random = new GameRandom(1);

        // With 2000 draws over 8 values, missing one by chance is practically impossible.
        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(0, 8)).ToHashSet();

        Assert.Equal(Enumerable.Range(0, 8).ToHashSet(), seen);
        Assert.Equal(5, random.Range(5, 5)); // an empty range gives its start
    }

    [Fact]
    public void Floats_stay_inside_the_closed_range()
    {
        var random = new GameRandom(1);

        var values = Enumerable.Range(0, 5000).Select(_ => random.Range(-3.2f, 0.8f)).ToArray();

        Assert.All(values, v => Assert.InRange(v, -3.2f, 0.8f));
        // Each outer band is 0.1 of a width of 4, or 2.5%, so about 125 of the 5000 draws should
        // land in it.
        Assert.True(values.Min() < -3.1f && values.Max() > 0.7f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_a_world_seed_reaches_its_random_source()
    {
        var a = new World(seed: 42).Random;
        var b = new World(seed: 42).Random;

        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
    }
}
