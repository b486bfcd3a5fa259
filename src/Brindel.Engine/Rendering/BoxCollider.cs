using System.Numerics;

namespace Brindel.Engine.Rendering;

/// <summary>A rectangle in the object's local space that receives taps (see <see cref="ITapHandler"/>).</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>Whether a world point lies inside, in the object's current placement.</summary>
    public bool Contains(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        var d = new Vector2(local.X, local.Y) - Offset;
        return MathF.Abs(d.X) <= Size.X / 2 && MathF.Abs(d.Y) <= Size.Y / 2;
    }

    /// <summary>The collider's centre in world space.</summary>
    public Vector3 WorldCenter => Transform.TransformPoint(new Vector3(Offset, 0));
}
