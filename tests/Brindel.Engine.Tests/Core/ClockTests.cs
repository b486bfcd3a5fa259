/*
 * Checks that World.Frame limits a frame to between 0 and Clock.MaxDeltaTime, counts NaN as 0, and
 * moves Clock.Time on by the limited value, not the given one.
 */
namespace Brindel.Engine.Tests.Core;

public class ClockTests
{
    [Theory]
    [InlineData(1f / 60, 1f / 60)]
    [InlineData(0.5f, Clock.MaxDeltaTime)] // a stall does not teleport animations
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void A_frame_lasts_its_time_clamped_to_the_maximum_and_never_goes_back(float given, float expected)
    {
        var world = TestWorld.Empty();
        var before = world.Clock.Time;

        world.Frame(given);

        Assert.Equal(expected, world.Clock.DeltaTime);
        Assert.Equal(before + expected, world.Clock.Time, 6);
    }
}
