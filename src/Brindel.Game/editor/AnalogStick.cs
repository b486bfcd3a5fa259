using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Input;

namespace Brindel.Game.Editor;

/// <summary>
/// Turns the category wheel round the world origin by the angle the finger sweeps about it, glides on after the
/// finger lifts, and plays the turning sound with a volume that follows the finger.
/// </summary>
public sealed class AnalogStick : Component
{
    public ControlInputs? refControlInputs;
    public GameObject? menu;
    public CreateChar? refCreateChar;
    public float newMenuRotation;
    public float previousRotation;
    public float rot_z;
    public float aceleration;
    public bool isTouching;
    public AudioSource? refAudio;
    public float timeStationary;
    public float auxVolume = 1f;
    public GameObject? finishedMenu;
    public GameObject? confirmExitMenu;
    public GameObject? undoMenu;

    /// <summary>The photo step's background chooser and saved-photo panel: the wheel is hidden behind them.</summary>
    public GameObject? selectBgMenu;

    public GameObject? savedPhotoMenu;

    /// <summary>Degrees per radian, as the wheel's angle is measured.</summary>
    private const float Degrees = 57.29578f;

    /// <summary>Share of the way to a key's turn the wheel glides each thirtieth of a second, as a let-go finger's wheel slows.</summary>
    public const float KeyGlide = 0.3f;

    /// <summary>Where a key's turn takes the wheel (degrees), while it glides there.</summary>
    public float? KeyTarget { get; private set; }

    /// <summary>The wheel's angle once any key turn has arrived.</summary>
    public float RestingRotation => KeyTarget ?? newMenuRotation;

    /// <summary>Turns the wheel to <paramref name="angle"/> by gliding, as a finger's flick would; a touch takes over.</summary>
    public void TurnTo(float angle)
    {
        KeyTarget = angle;
        aceleration = 0;
        if (refAudio != null && !refAudio.IsPlaying) refAudio.Play();
        auxVolume = 1;
    }

    protected override void Update()
    {
        if (refCreateChar != null && !refCreateChar.IsSelectingCategory)
        {
            refAudio?.Stop();
            return;
        }
        if (IsShown(selectBgMenu) || IsShown(savedPhotoMenu) || Gallery.Photo.Shooting(World))
        {
            refAudio?.Pause();
            return;
        }
        Step();
        if (refAudio != null) refAudio.Volume = auxVolume;
    }

    /// <summary>One frame of the stick: the touch's phase, then the wheel's turn.</summary>
    public void Step()
    {
        if (IsShown(finishedMenu) || IsShown(confirmExitMenu) || IsShown(undoMenu)) return;
        var dt = Time.DeltaTime;
        if (Input.TouchCount > 0)
        {
            var touch = Input.GetTouch(0);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    KeyTarget = null;
                    newMenuRotation = menu?.Transform.LocalEulerAngles.Z ?? 0;
                    aceleration = 1;
                    break;
                case TouchPhase.Moved:
                    isTouching = true;
                    if (refAudio != null && !refAudio.IsPlaying)
                    {
                        if (touch.DeltaPosition.Length() >= 3) refAudio.Play();
                        else Fade(dt);
                    }
                    timeStationary = 0;
                    auxVolume = Math.Min(1, auxVolume + 2 * dt);
                    break;
                case TouchPhase.Stationary:
                    timeStationary += dt;
                    if (timeStationary >= 0.1f) Fade(dt);
                    break;
                case TouchPhase.Ended:
                    refAudio?.Pause();
                    isTouching = false;
                    timeStationary = 0;
                    break;
            }
        }
        DefineStickAngle(dt);
    }

    private void DefineStickAngle(float dt)
    {
        previousRotation = rot_z;
        var p = refControlInputs?.TouchWordPos ?? Vector3.Zero;
        var a = MathF.Atan2(p.Y, p.X) * Degrees - 90;
        if (a < 0) a += 360;
        rot_z = a;
        var d = Math.Clamp(a - previousRotation, -1f, 1f);
        if (isTouching)
        {
            newMenuRotation += 2.5f * d;
            if (d != 0) aceleration = d;
        }
        else if (KeyTarget is { } target)
        {
            var step = (target - newMenuRotation) * Math.Clamp(dt * KeyGlide * 30, 0f, 1f);
            newMenuRotation += step;
            if (MathF.Abs(target - newMenuRotation) < 0.05f)
            {
                newMenuRotation = target;
                KeyTarget = null;
                refAudio?.Pause();
            }
        }
        else
        {
            var t = Math.Clamp(dt * 0.1f * 30, 0f, 1f);
            aceleration *= 1 - t;
            newMenuRotation += aceleration;
        }
        if (menu != null) menu.Transform.LocalRotation = newMenuRotation;
    }

    /// <summary>
    /// Falls from full volume to silence in a quarter of a second, then pauses the source, so that
    /// IsPlaying turns false and a quick move can start it again.
    /// </summary>
    private void Fade(float dt)
    {
        auxVolume -= 4 * dt;
        if (auxVolume > 0) return;
        auxVolume = 0;
        refAudio?.Pause();
    }

    private static bool IsShown(GameObject? go) => go != null && go.ActiveInHierarchy;
}
