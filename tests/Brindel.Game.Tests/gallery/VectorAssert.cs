using System.Numerics;

namespace Brindel.Game.Tests.Gallery;

/// <summary>Positions compared to a thousandth of a unit, with both in the message when they differ.</summary>
internal static class VectorAssert
{
    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
