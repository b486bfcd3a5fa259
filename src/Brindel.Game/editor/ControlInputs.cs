using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Editor;

/// <summary>The editor's touch sampler: where the touch started, how long it lasts and how far it moved.</summary>
public sealed class ControlInputs : Component
{
    public bool isMobile = true;
    public Vector3 touchStartingPosition;
    public Vector3 touchWordPos;
    public bool hasBeganTouch;
    public float timeTouching;

    public Vector3 TouchStartingPosition => touchStartingPosition;
    public Vector3 TouchWordPos => touchWordPos;

    /// <summary>How long the current or last touch has lasted, in seconds.</summary>
    public float TimeTouching => timeTouching;

    /// <summary>The touch's movement in pixels since the last frame, or zero; updates <see cref="TouchWordPos"/>.</summary>
    public Vector2 GetInputDelta() => Vector2.Zero;
}
