namespace Brindel.Engine;

/// <summary>
/// The one clock. The host advances it once per frame, before anything else runs; every timing in the game
/// reads it. Tests advance it with a fixed step.
/// </summary>
public sealed class Clock
{
    /// <summary>Frame times above this are clamped, so a stall (a debugger, a slow disk) does not teleport animations.</summary>
    public const float MaxDeltaTime = 0.1f;

    /// <summary>Seconds since the previous frame (clamped to <see cref="MaxDeltaTime"/>).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds since the clock started, as of the start of this frame.</summary>
    public double Time { get; private set; }

    /// <summary>Frames run so far; for diagnostics only, never for timing.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The frame rate the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Starts a new frame that lasts <paramref name="deltaTime"/> seconds.</summary>
    public void Advance(float deltaTime)
    {
        if (deltaTime < 0 || float.IsNaN(deltaTime)) deltaTime = 0;
        DeltaTime = Math.Min(deltaTime, MaxDeltaTime);
        Time += DeltaTime;
        FrameCount++;
    }
}
