using System.Reflection;

namespace Brindel.Engine;

/// <summary>
/// Timed calls by name. A call is due when the clock reaches its time; a repeating call is re-armed by its period
/// and runs as many times as fall due in a frame, so periods shorter than a frame keep their rate.
/// Due calls run in order of their due time (ties: the order they were added); a call added while they run waits for the next frame.
/// </summary>
public sealed class Scheduler
{
    private sealed class Entry
    {
        public required Component Owner;
        public required string Name;
        public required MethodInfo Method;
        public double Due;
        public float Period; // < 0: once
        public long Sequence;
        public bool Cancelled;
    }

    /// <summary>Repeating calls with a period of 0 run once a frame.</summary>
    private const int MaxRunsPerEntryPerFrame = 10_000;

    private readonly Clock clock;
    private readonly List<Entry> entries = new();
    private long sequence;

    internal Scheduler(Clock clock) => this.clock = clock;

    public int PendingCount => entries.Count(e => !e.Cancelled);

    internal void Add(Component owner, string name, float delay, float period)
    {
        var m = MessageDispatch.RequireParameterless(owner, name);
        entries.Add(new Entry
        {
            Owner = owner, Name = name, Method = m, Due = clock.Time + Math.Max(0, delay), Period = period, Sequence = sequence++,
        });
    }

    internal void Cancel(Component owner, string? name)
    {
        foreach (var e in entries)
            if (e.Owner == owner && (name == null || e.Name == name)) e.Cancelled = true;
    }

    internal bool IsPending(Component owner, string name) =>
        entries.Exists(e => !e.Cancelled && e.Owner == owner && e.Name == name);

    /// <summary>Runs every call that is due by now.</summary>
    internal void Run()
    {
        var now = clock.Time + 1e-6; // float steps of 1/60 s must not miss a call due on the same frame
        var added = sequence; // calls added while running wait for the next frame, so a call that re-invokes itself cannot hang it
        var runs = new Dictionary<Entry, int>();
        while (true)
        {
            Entry? next = null;
            foreach (var e in entries)
            {
                if (e.Cancelled || e.Due > now || e.Sequence >= added) continue;
                if (next == null || e.Due < next.Due || (e.Due == next.Due && e.Sequence < next.Sequence)) next = e;
            }
            if (next == null) break;
            if (next.Owner.IsDestroyed)
            {
                next.Cancelled = true;
                continue;
            }
            if (next.Period < 0) next.Cancelled = true;
            else
            {
                runs.TryGetValue(next, out var n);
                runs[next] = ++n;
                next.Due = next.Period > 0 && n < MaxRunsPerEntryPerFrame ? next.Due + next.Period : now + 1e-3;
            }
            try
            {
                next.Method.Invoke(next.Owner, null);
            }
            catch (TargetInvocationException ex) when (ex.InnerException != null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(ex.InnerException).Throw();
            }
        }
        entries.RemoveAll(e => e.Cancelled);
    }

    internal void RemoveOwner(Component owner) => Cancel(owner, null);
}
