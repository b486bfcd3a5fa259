using System.Numerics;

namespace Brindel.Game.Shell;

/// <summary>Straight-line steps towards a target that land on it exactly, so "arrived" can be a test of equality.</summary>
internal static class Approach
{
    public static float Towards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        return length <= maxStep || length == 0 ? to : from + d / length * maxStep;
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        return length <= maxStep || length == 0 ? to : from + d / length * maxStep;
    }
}
