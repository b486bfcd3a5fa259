using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Editor;

/// <summary>
/// Keeps a rect under a camera canvas at a fixed size in world units, whatever the window: the wheel's geometry
/// (its radius, the heights its buttons scale by) is measured in the world.
/// </summary>
public sealed class FixedWorldUnit : Component
{
    /// <summary>World units per canvas unit inside this rect.</summary>
    public float unit = 0.01f;

    /// <summary>Also keep the rect's centre on the world's origin, where the camera looks from wherever it stands.</summary>
    public bool atOrigin;

    protected override void Awake() => Apply();

    protected override void Update() => Apply();

    public void Apply()
    {
        var parent = Transform.Parent;
        if (parent == null) return;
        var parentUnit = parent.LossyScale.Y;
        if (parentUnit <= 0) return;
        var s = unit / parentUnit;
        var scale = new Vector3(s, s, 1);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
        var p = Transform.Position;
        if (atOrigin && (p.X != 0 || p.Y != 0)) Transform.Position = new Vector3(0, 0, p.Z);
    }
}
