using System.Collections;

namespace Brindel.Engine;

/// <summary>A running routine; keep it to stop it early.</summary>
public sealed class Routine
{
    internal Routine(Component owner) => Owner = owner;

    public Component Owner { get; }
    public bool IsDone { get; internal set; }

    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Waiting;
    internal double ResumeAt;
    internal long StartedFrame;
}

/// <summary>Yield this from a routine to wait some seconds of the clock.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield this from a routine to resume after the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Yield this from a routine to resume in the first frame in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
