/*
 * Follows a change of scene through the loading cover. ActivateLoading adds heads to the cells one
 * by one, the target scene is asked for together with the last head, and the controller of the
 * arriving scene rebuilds the same heads and takes them off again. The two scenes hand over
 * through the static LoadInfo, which is filled while covering and empty once the arriving
 * controller has started. Tests that look at single frames sample the world in the draw callback,
 * so they compare what a player would see.
 */
using Brindel.Engine;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Shell.Loading;

namespace Brindel.Game.Tests.Shell.Loading;

public sealed class LoadingControllerTests
{
    private const string From = "From";
    private const string To = "To";

    /// <summary>
    /// Both scenes get the same number of cells, because the heads of one are rebuilt in the cells
    /// of the other. The frame run here lets the controller of From start before a test calls it.
    /// </summary>
    private static ShellWorld TwoScenes(int cells = LoadingBuilder.CellCount, int seed = 11)
    {
        var s = new ShellWorld(seed);
        s.AddTransitionScene(From, cells);
        s.AddTransitionScene(To, cells);
        s.Start(From);
        s.Frame();
        return s;
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(LoadingBuilder.CellCount)]
    public void Covering_fills_all_cells_but_the_last_and_asks_for_the_load_in_the_run_that_adds_the_last_head(int cells)
    {
        var s = TwoScenes(cells);
        s.Loading.ActivateLoading(To);
        var frames = new List<(int Heads, string? Pending, bool LastCellEmpty)>();
        s.Until(() => s.World.Scenes.ActiveSceneName == To, draw: w =>
        {
            // Frames drawn after the switch are left out, since heads and cells would then belong
            // to the arriving scene.
            if (w.Scenes.ActiveSceneName == From) frames.Add((s.Heads, w.Scenes.PendingSceneName, s.Cells[^1].ChildCount == 0));
        });

        var loadFrame = frames.FindIndex(f => f.Pending == To);
        Assert.True(loadFrame >= 0, "the load was never asked for");
        // The load is pending in the last frame drawn in From and in no earlier one, so the switch
        // happens before the next draw. With 3 cells that frame shows 2 heads.
        Assert.Equal(frames.Count - 1, loadFrame);
        Assert.Equal(cells - 1, frames[loadFrame].Heads);
        Assert.True(frames[loadFrame].LastCellEmpty);
        Assert.All(frames.Take(loadFrame), f => Assert.True(f.Heads < cells - 1 && f.Pending == null));
        // The three lists run in parallel, one entry per head, so their lengths must agree with
        // the number of heads shown.
        Assert.Equal(cells - 1, LoadInfo.headIds.Count);
        Assert.Equal(cells - 1, LoadInfo.eyeIds.Count);
        Assert.Equal(cells - 1, LoadInfo.headsRotation.Count);
        Assert.False(LoadInfo.isEmpty);
    }

    /// <summary>
    /// The expected count at time t after the call is floor((t - 0.1) / 0.015) + 1, capped at one
    /// less than the cells. At t = 0.15 that is floor(3.33) + 1 = 4 heads. The 1e-4 absorbs
    /// rounding in the clock, which could otherwise put a head one frame late.
    /// </summary>
    [Fact]
    public void The_first_head_comes_a_tenth_of_a_second_after_the_call_and_one_follows_every_fifteen_milliseconds()
    {
        var s = TwoScenes();
        var called = s.World.Clock.Time;
        s.Loading.ActivateLoading(To);
        var counts = new List<(double Time, int Heads)>();
        s.Until(() => s.World.Scenes.ActiveSceneName == To, draw: w =>
        {
            if (w.Scenes.ActiveSceneName == From) counts.Add((w.Clock.Time - called, s.Heads));
        });

        var first = counts.First(c => c.Heads > 0);
        Assert.InRange(first.Time, 0.1 - 1e-4, 0.1 + ShellWorld.Dt);
        // With frames of 1/60 s the heads due by a frame are all there at that frame.
        Assert.All(counts, c => Assert.Equal(c.Time < 0.1 - 1e-4 ? 0 : Math.Min(LoadingBuilder.CellCount - 1, (int)Math.Floor((c.Time - 0.1 + 1e-4) / 0.015) + 1), c.Heads));
    }

    [Fact]
    public void The_arriving_scene_shows_the_same_heads_in_the_same_cells_and_takes_them_off_last_in_first_out()
    {
        var s = TwoScenes();
        s.Loading.ActivateLoading(To);
        HeadSnapshot?[] atLoad = [];
        s.Until(() => s.World.Scenes.ActiveSceneName == To, draw: w =>
        {
            // Overwritten at each draw while the load is pending, so the snapshot kept is the last
            // picture of the leaving scene.
            if (w.Scenes.PendingSceneName == To) atLoad = HeadSnapshot.OfAll(s.Cells);
        });

        s.Frame(); // the arriving controller starts and rebuilds the heads
        // Removal times count from the frame in which the arriving controller started, not from
        // the call that began the transition.
        var started = s.World.Clock.Time;
        Assert.Equal(atLoad, HeadSnapshot.OfAll(s.Cells));
        Assert.True(LoadInfo.isEmpty);
        Assert.Empty(LoadInfo.headIds);
        Assert.Empty(LoadInfo.eyeIds);
        Assert.Empty(LoadInfo.headsRotation);

        var removals = new List<(double Time, int Cell)>();
        var shown = s.Cells.Select(c => c.ChildCount > 0).ToArray();
        // Frames shorter than the removal period, so each frame shows at most one removal.
        const float shortFrame = 1f / 120;
        // The limit of five seconds ends the loop if a head never leaves; the check of the removal
        // order then fails because entries are missing.
        while (shown.Any(x => x) && s.World.Clock.Time - started < 5)
        {
            s.World.Frame(shortFrame);
            var now = s.Cells.Select(c => c.ChildCount > 0).ToArray();
            for (var i = 0; i < now.Length; i++)
                if (shown[i] && !now[i]) removals.Add((s.World.Clock.Time - started, i));
            shown = now;
        }

        // The last cell was empty from the beginning, so removals run from index CellCount - 2
        // down to 0.
        Assert.Equal(Enumerable.Range(0, LoadingBuilder.CellCount - 1).Reverse(), removals.Select(r => r.Cell));
        Assert.InRange(removals[0].Time, 0.1 - 1e-4, 0.1 + shortFrame);
        Assert.Equal(0, s.Loading.currentHead);
        Assert.True(LoadInfo.isEmpty);
        // The repeating removal must end with the last head, or it would go on firing in an
        // uncovered scene.
        Assert.False(s.Loading.IsInvoking(nameof(LoadingController.UnpopulateHeads)));
    }

    /// <summary>
    /// The count stays at one up to the switch and becomes two in the next frame, when the arriving
    /// controller starts. The 30 extra frames show that taking off the last head adds no third
    /// sound.
    /// </summary>
    [Fact]
    public void The_transition_sound_plays_when_covering_starts_and_when_uncovering_starts()
    {
        var s = TwoScenes();
        s.Loading.ActivateLoading(To);
        Assert.Equal(1, s.Plays(SoundNames.Whoosh));
        s.Until(() => s.World.Scenes.ActiveSceneName == To);
        Assert.Equal(1, s.Plays(SoundNames.Whoosh));
        s.Frame();
        Assert.Equal(2, s.Plays(SoundNames.Whoosh));
        s.Until(() => s.Heads == 0);
        s.Frames(30);
        Assert.Equal(2, s.Plays(SoundNames.Whoosh));
    }

    /// <summary>
    /// A direct load goes round ActivateLoading, which fills LoadInfo, so the arriving controller
    /// has no heads to rebuild, plays nothing and schedules no removal.
    /// </summary>
    [Fact]
    public void A_scene_reached_by_a_direct_load_starts_with_no_heads_and_no_sound()
    {
        var s = TwoScenes();
        s.World.Scenes.LoadScene(To);
        s.Frame();
        s.Frames(30);

        Assert.Equal(To, s.World.Scenes.ActiveSceneName);
        Assert.Equal(0, s.Heads);
        Assert.Equal(0, s.Plays(SoundNames.Whoosh));
        Assert.False(s.Loading.IsInvoking(nameof(LoadingController.UnpopulateHeads)));
    }

    /// <summary>
    /// At 0.0 the second call comes before a frame has run; at 0.3 about 14 heads are up and the
    /// cover is still filling.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.3)]
    [InlineData(1.5)] // the arriving scene is uncovering
    public void A_second_call_while_a_transition_runs_changes_nothing(double secondsLater)
    {
        var reference = Record(null);
        var doubled = Record(secondsLater);
        Assert.Equal(reference, doubled);
    }

    /// <summary>
    /// Plays one transition for 240 frames, four seconds at 1/60 s, and writes down the scene and
    /// the number of heads at each draw. The second call asks for From, so if it were obeyed the
    /// final scene, the sounds or the trace would differ. Null leaves the second call out and gives
    /// the reference run.
    /// </summary>
    private static (string Scene, int Whooshes, string Trace) Record(double? secondCallAfter)
    {
        var s = TwoScenes(seed: 5);
        s.Loading.ActivateLoading(To);
        var called = s.World.Clock.Time;
        var trace = new System.Text.StringBuilder();
        var done = false;
        for (var f = 0; f < 240; f++)
        {
            // The 1e-6 accepts a frame whose clock lands a hair under the wanted time, so the call
            // isn't pushed back by one frame.
            if (secondCallAfter is { } later && !done && s.World.Clock.Time - called >= later - 1e-6)
            {
                s.Loading.ActivateLoading(From);
                done = true;
            }
            s.Frame(w => trace.Append(w.Scenes.ActiveSceneName).Append(':').Append(s.Heads).Append(' '));
        }
        // A run that never made its second call would equal the reference without proving
        // anything.
        Assert.True(secondCallAfter == null || done);
        return (s.World.Scenes.ActiveSceneName, s.Plays(SoundNames.Whoosh), trace.ToString());
    }

    /// <summary>
    /// The name is checked at the call itself, so the error reaches the caller and the controller
    /// is not left in a half-begun transition.
    /// </summary>
    [Fact]
    public void Asking_for_a_scene_that_does_not_exist_fails_and_names_it()
    {
        var s = TwoScenes();
        var e = Assert.Throws<EngineException>(() => s.Loading.ActivateLoading("Nowhere"));
        Assert.Contains("\"Nowhere\"", e.Message);
        Assert.False(s.Loading.IsTransitioning);
    }
}
