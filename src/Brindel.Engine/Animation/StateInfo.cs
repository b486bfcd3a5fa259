namespace Brindel.Engine.Animation;

/// <summary>
/// Where a layer of an animator is: the state's name, and its normalized time (0 at the start of the clip, 1 at its
/// end; it keeps counting past 1, so 2.25 means a quarter into the third loop).
/// </summary>
public readonly record struct StateInfo(string Name, float NormalizedTime, float Length, float Speed, bool Loop)
{
    public bool IsName(string name) => Name == name;

    /// <summary>No state (an animator without a controller).</summary>
    public static readonly StateInfo None = new("", 0, 0, 0, false);
}
