/*
 * Checks how the player queues waits and drags and turns them into pointer input, one frame for
 * each step. A drag of n frames takes n + 2: the press, n moves and the release.
 */
using System.Numerics;
using Brindel.Engine.Hosting;

namespace Brindel.Engine.Tests.Hosting;

public sealed class PlayerTests
{
    [Theory]
    [InlineData(1_000_000)]
    [InlineData(int.MaxValue)]
    public void A_long_wait_or_drag_is_queued_as_one_step_not_one_entry_a_frame(int frames)
    {
        var player = new Player(TestWorld.Empty());
        // Taken after the player is built, so only the two queue calls count. They may use up to
        // 64 KiB however long the wait or drag is.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        player.QueueWait(frames);
        player.QueueDrag(Vector2.Zero, Vector2.One, frames);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 64 << 10);
        // The wait takes n frames and the drag n + 2. The long arithmetic is needed because twice
        // int.MaxValue does not fit in an int.
        Assert.Equal(2L * frames + 2, player.QueuedFrames);
        player.Step(10);
        Assert.Equal(2L * frames + 2 - 10, player.QueuedFrames);
    }

    [Fact]
    public void A_drag_presses_at_its_start_moves_a_step_each_frame_and_releases_at_its_end()
    {
        var world = TestWorld.Empty();
        var player = new Player(world);
        player.QueueWait(1);
        player.QueueDrag(new Vector2(0, 100), new Vector2(40, 20), 4);

        var seen = new List<(bool Held, Vector2 At)>();
        while (player.QueuedFrames > 0)
        {
            player.Step();
            seen.Add((world.Input.PointerHeld, world.Input.PointerPosition));
        }

        // Window pixels come in with y down; the game sees them with y up.
        Vector2 G(float x, float y) => new(x, world.Screen.Height - y);
        // Four moves cover (40, -80), so each adds (10, -20) in window pixels. The release keeps
        // the last position.
        Assert.Equal([(false, Vector2.Zero), (true, G(0, 100)), (true, G(10, 80)), (true, G(20, 60)), (true, G(30, 40)),
            (true, G(40, 20)), (false, G(40, 20))], seen);
    }
}
