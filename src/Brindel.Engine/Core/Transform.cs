using System.Numerics;

namespace Brindel.Engine;

/// <summary>
/// Where an object is: local position, z rotation (degrees) and scale relative to its parent, plus the tree of
/// children. Scale may be negative (mirroring). Rotation is about z only, and world rotation is the sum of the
/// local rotations up the tree, whatever the scales. World values are computed on demand and cached until the
/// object or one of its ancestors moves.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localAngle;
    private bool worldDirty = true;
    private Matrix3x2 worldMatrix;
    private float worldZ;
    private float worldScaleZ = 1;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }
    public string Name => GameObject.Name;
    public Transform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The top of this object's tree.</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null) t = t.Parent;
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
            OnLocalPositionSet();
        }
    }

    /// <summary>Called after the local position was set from outside; rect transforms update their anchored position.</summary>
    protected virtual void OnLocalPositionSet() { }

    /// <summary>Sets the local position without telling <see cref="OnLocalPositionSet"/> (for layout).</summary>
    protected void SetLocalPositionSilently(Vector3 value)
    {
        localPosition = value;
        MarkDirty();
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>Rotation about z relative to the parent, in degrees.</summary>
    public float LocalRotation
    {
        get => localAngle;
        set { localAngle = value; MarkDirty(); }
    }

    /// <summary>Local Euler angles; x and y are always 0 in this 2D engine.</summary>
    public Vector3 LocalEulerAngles
    {
        get => new(0, 0, Normalize(localAngle));
        set => LocalRotation = value.Z;
    }

    /// <summary>World rotation about z in degrees (the sum of the local rotations up the tree).</summary>
    public float Rotation
    {
        get => Parent == null ? localAngle : Parent.Rotation + localAngle;
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    /// <summary>World Euler angles, x and y always 0.</summary>
    public Vector3 EulerAngles
    {
        get => new(0, 0, Normalize(Rotation));
        set => Rotation = value.Z;
    }

    public Vector3 Position
    {
        get
        {
            EnsureWorld();
            return new Vector3(worldMatrix.Translation, worldZ);
        }
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>The product of the scales up the tree (as a 2D engine sees it: no shear from rotated parents).</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = Parent; p != null; p = p.Parent) s *= p.localScale;
            return s;
        }
    }

    /// <summary>The matrix from this object's local xy space to world xy.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            EnsureWorld();
            return worldMatrix;
        }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        EnsureWorld();
        var xy = Vector2.Transform(new Vector2(local.X, local.Y), worldMatrix);
        return new Vector3(xy, worldZ + local.Z * worldScaleZ);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        EnsureWorld();
        if (!Matrix3x2.Invert(worldMatrix, out var inv))
            return new Vector3(0, 0, 0);
        var xy = Vector2.Transform(new Vector2(world.X, world.Y), inv);
        var z = worldScaleZ == 0 ? 0 : (world.Z - worldZ) / worldScaleZ;
        return new Vector3(xy, z);
    }

    /// <summary>Turns the object about a world point by <paramref name="degrees"/> (about z).</summary>
    public void RotateAround(Vector3 point, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var p = Position;
        var d = new Vector2(p.X - point.X, p.Y - point.Y);
        var (sin, cos) = MathF.SinCos(rad);
        var r = new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        Position = new Vector3(point.X + r.X, point.Y + r.Y, p.Z);
        Rotation += degrees;
    }

    public Transform GetChild(int index)
    {
        if (index < 0 || index >= children.Count)
            throw new EngineException($"'{PathName}' has {children.Count} children; there is no child {index}");
        return children[index];
    }

    /// <summary>A direct child by name, or a path of names separated by '/'; inactive children count too.</summary>
    public Transform? Find(string nameOrPath)
    {
        var t = this;
        foreach (var part in nameOrPath.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children)
                if (c.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>Like <see cref="Find"/>, but a missing name is an error that says which name under which object.</summary>
    public Transform FindRequired(string nameOrPath) =>
        Find(nameOrPath) ?? throw new EngineException($"'{PathName}' has no child '{nameOrPath}'");

    public int SiblingIndex => Parent == null ? GameObject.Scene?.RootIndexOf(GameObject) ?? 0 : Parent.children.IndexOf(this);

    /// <summary>Moves this object under <paramref name="parent"/> (null: to the scene root), keeping its local values.</summary>
    public void SetParent(Transform? parent) => SetParent(parent, false);

    /// <summary>Moves this object under <paramref name="parent"/>; with <paramref name="worldStays"/> its world position and rotation stay.</summary>
    public void SetParent(Transform? parent, bool worldStays)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new EngineException($"'{PathName}' cannot become a child of its own descendant '{parent!.PathName}'");
        var worldPos = Position;
        var worldRot = Rotation;
        var wasActive = GameObject.ActiveInHierarchy;
        if (Parent != null) Parent.children.Remove(this);
        else GameObject.Scene?.RemoveRoot(GameObject);
        Parent = parent;
        if (parent != null)
        {
            parent.children.Add(this);
            if (GameObject.Scene != parent.GameObject.Scene) GameObject.MoveToScene(parent.GameObject.Scene);
        }
        else GameObject.Scene?.AddRoot(GameObject);
        if (worldStays)
        {
            Position = worldPos;
            Rotation = worldRot;
        }
        MarkDirty();
        OnParentChanged();
        GameObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    /// <summary>Called after the parent changed; rect transforms re-lay themselves out.</summary>
    protected virtual void OnParentChanged() { }

    internal void AttachInitialParent(Transform parent)
    {
        Parent = parent;
        parent.children.Add(this);
        MarkDirty();
        OnParentChanged();
    }

    internal void DetachForDestroy()
    {
        if (Parent != null) Parent.children.Remove(this);
        Parent = null;
    }

    public string PathName => Parent == null ? Name : Parent.PathName + "/" + Name;

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    protected void MarkDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        foreach (var c in children) c.MarkDirty();
        OnWorldChanged();
    }

    /// <summary>Called when this object's world placement may have changed.</summary>
    protected virtual void OnWorldChanged() { }

    private void EnsureWorld()
    {
        if (!worldDirty) return;
        var local = Matrix3x2.CreateScale(localScale.X, localScale.Y)
                    * Matrix3x2.CreateRotation(localAngle * MathF.PI / 180f)
                    * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        if (Parent == null)
        {
            worldMatrix = local;
            worldZ = localPosition.Z;
            worldScaleZ = localScale.Z;
        }
        else
        {
            Parent.EnsureWorld();
            worldMatrix = local * Parent.worldMatrix;
            worldZ = Parent.worldZ + localPosition.Z * Parent.worldScaleZ;
            worldScaleZ = Parent.worldScaleZ * localScale.Z;
        }
        worldDirty = false;
    }

    private static float Normalize(float deg)
    {
        deg %= 360f;
        return deg < 0 ? deg + 360f : deg;
    }

    public override string ToString() => $"Transform({PathName})";
}
