using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Input;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Editor;

/// <summary>The editor's touch sampler: where the touch started, how long it lasts and how far it moved.</summary>
public sealed class ControlInputs : Component
{
    public bool isMobile = true;
    public Vector3 touchStartingPosition;
    public Vector3 touchWordPos;
    public bool hasBeganTouch;
    public float timeTouching;

    /// <summary>On iOS the duration outlives the touch by this long; elsewhere it is cleared when the touch ends.</summary>
    public bool keepsDurationAfterEnd;

    private const float ResetDelay = 0.05f;

    public Vector3 TouchStartingPosition => touchStartingPosition;
    public Vector3 TouchWordPos => touchWordPos;

    /// <summary>How long the current or last touch has lasted, in seconds.</summary>
    public float TimeTouching => timeTouching;

    protected override void Update()
    {
        GetInputStartingPosition();
        GetInputDelta();
        if (hasBeganTouch) timeTouching += Time.DeltaTime;
    }

    /// <summary>Notes where a touch begins, and clears the duration when it ends.</summary>
    public void GetInputStartingPosition()
    {
        if (!isMobile || Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            hasBeganTouch = true;
            touchStartingPosition = new Vector3(touch.Position, 0);
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            hasBeganTouch = false;
            if (keepsDurationAfterEnd) Invoke(nameof(ResetTouchTimer), ResetDelay);
            else ResetTouchTimer();
        }
    }

    /// <summary>The touch's movement in pixels since the last frame, or zero; updates <see cref="TouchWordPos"/>.</summary>
    public Vector2 GetInputDelta()
    {
        if (!isMobile || Input.TouchCount == 0) return Vector2.Zero;
        var touch = Input.GetTouch(0);
        if (touch.Phase != TouchPhase.Moved) return Vector2.Zero;
        var camera = Camera.Main(World);
        if (camera != null) touchWordPos = camera.ScreenToWorldPoint(touch.Position) with { Z = 0 };
        return touch.DeltaPosition;
    }

    public void ResetTouchTimer() => timeTouching = 0;
}
