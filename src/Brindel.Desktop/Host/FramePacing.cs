namespace Brindel.Desktop.Host;

/// <summary>
/// How fast the game runs for how much of it can be seen: the game's own rate while focused, at most
/// <see cref="UnfocusedRate"/> frames a second while another window has the keyboard, no frames at all while it
/// is minimised or hidden. The clock never leaps: the frames just after a rest last no longer than a frame of the
/// rate they run at, whatever time passed meanwhile.
/// </summary>
public sealed class FramePacing
{
    /// <summary>Enough for the title's parade and the bubbles to keep moving behind another window.</summary>
    public const int UnfocusedRate = 10;

    /// <summary>How often a hidden window looks for the player's return, per second.</summary>
    public const int HiddenPollRate = 10;

    /// <summary>
    /// The window library measures a frame from the start of the one before, so a rest shows in the next two
    /// frames' times.
    /// </summary>
    private const int FramesMeasuringTheRest = 2;

    private int framesAfterRest;

    /// <summary>What this frame does.</summary>
    /// <param name="Runs">The world runs and is drawn (false: only wait for the window to show again).</param>
    /// <param name="FrameRate">The rate to pace this frame at.</param>
    public readonly record struct Step(bool Runs, int FrameRate);

    /// <summary>The step for a window in <paramref name="activity"/> and a game that asks for <paramref name="targetRate"/>.</summary>
    public Step Next(WindowActivity activity, int targetRate)
    {
        var rate = targetRate <= 0 ? 60 : targetRate;
        if (activity == WindowActivity.Hidden)
        {
            framesAfterRest = FramesMeasuringTheRest;
            return new Step(false, HiddenPollRate);
        }
        if (activity == WindowActivity.Unfocused) rate = Math.Min(rate, UnfocusedRate);
        currentRate = rate;
        return new Step(true, rate);
    }

    private int currentRate = 60;

    /// <summary>The frame time to run this frame with: the measured one, but not a rest's length.</summary>
    public float FrameTime(float measured)
    {
        if (framesAfterRest <= 0) return measured;
        framesAfterRest--;
        return Math.Min(measured, 1f / currentRate);
    }
}
