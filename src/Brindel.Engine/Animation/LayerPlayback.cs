namespace Brindel.Engine.Animation;

/// <summary>One animator's place in one layer of its controller.</summary>
internal sealed class LayerPlayback
{
    public AnimatorState? State;
    public ClipBinding? Binding;

    /// <summary>Seconds of clip time since the start of the clip, not wrapped.</summary>
    public float Time;

    /// <summary>The state's entry hooks have not run yet.</summary>
    public bool EntryPending;

    /// <summary>An entered state that was left and whose exit hooks have not run yet.</summary>
    public AnimatorState? ExitPending;
    public StateInfo ExitInfo;

    /// <summary>Entered by Play or as the default since the last pose: that pose is taken at the entry time.</summary>
    public bool HoldAtEntry;

    /// <summary>Events exactly at <see cref="Time"/> are still due (the state was just entered there).</summary>
    public bool EventsFromStart;

    /// <summary>Counts entries, so a step can tell that a hook or an event switched the state.</summary>
    public int Generation;
}
