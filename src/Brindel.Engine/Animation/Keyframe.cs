namespace Brindel.Engine.Animation;

/// <summary>A value at a time (seconds from the clip's start) and how the curve leaves it.</summary>
public readonly record struct Keyframe(float Time, float Value, KeyInterpolation Interpolation = KeyInterpolation.Linear)
{
    public static Keyframe Linear(float time, float value) => new(time, value);

    public static Keyframe Smooth(float time, float value) => new(time, value, KeyInterpolation.Smooth);

    public static Keyframe SmoothAuto(float time, float value) => new(time, value, KeyInterpolation.SmoothAuto);

    public static Keyframe Step(float time, float value) => new(time, value, KeyInterpolation.Step);
}
