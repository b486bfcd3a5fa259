namespace Brindel.Engine.Animation;

/// <summary>Vector-valued properties a clip can animate in one call (see <see cref="AnimationClip.AnimateVector(string, VectorProperty, KeyInterpolation, ValueTuple{float, System.Numerics.Vector2}[])"/>).</summary>
public enum VectorProperty
{
    LocalPosition,
    LocalScale,
    AnchoredPosition,
}
