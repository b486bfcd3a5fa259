/*
 * Drives iterator-based routines, each holding a stack of enumerators so that one can yield
 * another. Start runs a routine at once up to its first wait; World.Frame then calls RunFrame and,
 * after drawing, RunEndOfFrame to resume those whose wait is over. Both go through Step, which
 * records the next wait on the Routine. Stopping only sets IsDone, and the end of either pass
 * drops finished entries.
 */
using System.Collections;

namespace Brindel.Engine;

/// <summary>Steps routines: after the frame's timed calls, and once more after drawing for those waiting for the end of the frame.</summary>
public sealed class RoutineRunner
{
    private readonly Clock clock;
    private readonly List<Routine> routines = new();

    internal RoutineRunner(Clock clock) => this.clock = clock;

    public int Count => routines.Count(r => !r.IsDone);

    internal Routine Start(Component owner, IEnumerator body)
    {
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
            throw new EngineException($"{owner} cannot start a routine while its object is inactive or destroyed");
        var r = new Routine(owner) { StartedFrame = clock.FrameCount };
        r.Stack.Push(body);
        routines.Add(r);
        Step(r);
        return r;
    }

    /// <summary>
    /// The entry stays listed because a routine may stop itself or another during a pass, and
    /// removing it there would shift the indices.
    /// </summary>
    internal void Stop(Routine r) => r.IsDone = true;

    internal void StopAll(Component owner)
    {
        foreach (var r in routines)
            if (r.Owner == owner) r.IsDone = true;
    }

    internal void StopAllOn(GameObject go)
    {
        foreach (var r in routines)
            if (r.Owner.GameObject == go) r.IsDone = true;
    }

    /// <summary>Resumes routines waiting for the next frame, for seconds, or for a condition; never in the frame they yielded.</summary>
    internal void RunFrame()
    {
        // The small tolerance absorbs rounding: a wait of 0.5 s yielded at 2.0 resumes at a clock
        // time of 2.4999995.
        var now = clock.Time + 1e-6;
        // Routines started during the pass land beyond this count; Start has already stepped them.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsDone || r.StartedFrame == clock.FrameCount || r.Waiting is WaitForEndOfFrame) continue;
            switch (r.Waiting)
            {
                case null:
                    Step(r);
                    break;
                case WaitForSeconds when r.ResumeAt <= now:
                    Step(r);
                    break;
                case WaitUntil w when w.Condition():
                    Step(r);
                    break;
            }
        }
        routines.RemoveAll(r => r.IsDone);
    }

    internal void RunEndOfFrame()
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsDone && r.Waiting is WaitForEndOfFrame) Step(r);
        }
        routines.RemoveAll(r => r.IsDone);
    }

    private void Step(Routine r)
    {
        while (!r.IsDone)
        {
            // Checked before every MoveNext, so a body that deactivates its own object and then
            // yields a nested enumerator goes no further.
            if (r.Owner.IsDestroyed || !r.Owner.GameObject.ActiveInHierarchy)
            {
                r.IsDone = true;
                return;
            }
            var top = r.Stack.Peek();
            // A finished nested enumerator hands control back to its caller within the same step,
            // costing no extra frame.
            if (!top.MoveNext())
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0) r.IsDone = true;
                continue;
            }
            var y = top.Current;
            switch (y)
            {
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                case WaitForSeconds s:
                    r.Waiting = s;
                    r.ResumeAt = clock.Time + s.Seconds;
                    r.StartedFrame = clock.FrameCount;
                    return;
                // StartedFrame is left alone, since RunEndOfFrame ignores it and may resume this
                // routine in the very frame it yielded.
                case WaitForEndOfFrame:
                    r.Waiting = y;
                    return;
                case WaitUntil:
                    r.Waiting = y;
                    r.StartedFrame = clock.FrameCount;
                    return;
                default:
                    // Anything else (null included) waits one frame.
                    r.Waiting = null;
                    r.StartedFrame = clock.FrameCount;
                    return;
            }
        }
    }
}
