using System.Numerics;
using Brindel.Engine.Rendering;

namespace Brindel.Engine.Animation;

/// <summary>
/// Curves over time, made in code. Each curve drives one property of an object found by its path from the animator's
/// object ("" is that object itself, "head/eyes" a descendant). A looping clip wraps its time; a clip that does not
/// loop holds its last pose. Events call methods by name on the animator object's components as playback passes them.
/// Adding a second curve for the same path and property replaces the first.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipCurve> curves = new();
    private readonly List<AnimationEvent> events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (!(length > 0))
            throw new ArgumentOutOfRangeException(nameof(length), $"clip \"{name}\" needs a length above 0 seconds, not {length}");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds in one cycle.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Events sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>How many curves the clip has (a vector or colour counts once per channel).</summary>
    public int CurveCount => curves.Count;

    /// <summary>Changes with every edit, so animators rebuild their bindings of an edited clip.</summary>
    internal int Version { get; private set; }

    internal IReadOnlyList<ClipCurve> Curves => curves;

    /// <summary>Animates one float property of the object at <paramref name="path"/>.</summary>
    public AnimationClip Animate(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        if (property == AnimatedProperty.Sprite)
            throw new EngineException($"clip \"{Name}\": sprites are animated with {nameof(AnimateSprite)}, not with float keys");
        RequireKeys(path, property, keys.Length);
        return Add(new ClipCurve(path, property, new FloatCurve(keys, stepped: property == AnimatedProperty.Active), null));
    }

    /// <summary>Animates x and y of a vector property.</summary>
    public AnimationClip AnimateVector(string path, VectorProperty property, KeyInterpolation interpolation, params (float Time, Vector2 Value)[] keys)
    {
        var (x, y, _) = Channels(property);
        Animate(path, x, keys.Select(k => new Keyframe(k.Time, k.Value.X, interpolation)).ToArray());
        return Animate(path, y, keys.Select(k => new Keyframe(k.Time, k.Value.Y, interpolation)).ToArray());
    }

    /// <summary>Animates x, y and z of the local position or scale.</summary>
    public AnimationClip AnimateVector(string path, VectorProperty property, KeyInterpolation interpolation, params (float Time, Vector3 Value)[] keys)
    {
        var (x, y, z) = Channels(property);
        if (z == null) throw new EngineException($"clip \"{Name}\": {property} has no z; give 2D keys");
        Animate(path, x, keys.Select(k => new Keyframe(k.Time, k.Value.X, interpolation)).ToArray());
        Animate(path, y, keys.Select(k => new Keyframe(k.Time, k.Value.Y, interpolation)).ToArray());
        return Animate(path, z.Value, keys.Select(k => new Keyframe(k.Time, k.Value.Z, interpolation)).ToArray());
    }

    /// <summary>Animates the whole tint (red, green, blue and alpha) of a sprite renderer or UI graphic. For the alpha alone use <see cref="AnimatedProperty.ColorA"/>.</summary>
    public AnimationClip AnimateColor(string path, KeyInterpolation interpolation, params (float Time, Color Value)[] keys)
    {
        Animate(path, AnimatedProperty.ColorR, keys.Select(k => new Keyframe(k.Time, k.Value.R, interpolation)).ToArray());
        Animate(path, AnimatedProperty.ColorG, keys.Select(k => new Keyframe(k.Time, k.Value.G, interpolation)).ToArray());
        Animate(path, AnimatedProperty.ColorB, keys.Select(k => new Keyframe(k.Time, k.Value.B, interpolation)).ToArray());
        return Animate(path, AnimatedProperty.ColorA, keys.Select(k => new Keyframe(k.Time, k.Value.A, interpolation)).ToArray());
    }

    /// <summary>Switches the object at <paramref name="path"/> on and off.</summary>
    public AnimationClip AnimateActive(string path, params (float Time, bool Active)[] keys) =>
        Animate(path, AnimatedProperty.Active, keys.Select(k => Keyframe.Step(k.Time, k.Active ? 1 : 0)).ToArray());

    /// <summary>Swaps the sprite of a sprite renderer or UI image; each key holds until the next.</summary>
    public AnimationClip AnimateSprite(string path, params (float Time, Sprite? Sprite)[] keys)
    {
        RequireKeys(path, AnimatedProperty.Sprite, keys.Length);
        return Add(new ClipCurve(path, AnimatedProperty.Sprite, null, new SpriteCurve(keys)));
    }

    /// <summary>Calls <paramref name="methodName"/> (with no argument, or with <paramref name="argument"/>) on the animator object's components when playback passes <paramref name="time"/>.</summary>
    public AnimationClip AddEvent(float time, string methodName, object? argument = null)
    {
        if (string.IsNullOrEmpty(methodName)) throw new EngineException($"clip \"{Name}\": an event needs a method name");
        var i = events.Count;
        while (i > 0 && events[i - 1].Time > time) i--;
        events.Insert(i, new AnimationEvent(time, methodName, argument));
        Version++;
        return this;
    }

    private AnimationClip Add(ClipCurve curve)
    {
        curves.RemoveAll(c => c.Path == curve.Path && c.Property == curve.Property);
        curves.Add(curve);
        Version++;
        return this;
    }

    private void RequireKeys(string path, AnimatedProperty property, int count)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (count == 0) throw new EngineException($"clip \"{Name}\": the curve of {property} at '{path}' has no keys");
    }

    private static (AnimatedProperty X, AnimatedProperty Y, AnimatedProperty? Z) Channels(VectorProperty p) => p switch
    {
        VectorProperty.LocalPosition => (AnimatedProperty.LocalPositionX, AnimatedProperty.LocalPositionY, AnimatedProperty.LocalPositionZ),
        VectorProperty.LocalScale => (AnimatedProperty.LocalScaleX, AnimatedProperty.LocalScaleY, AnimatedProperty.LocalScaleZ),
        _ => (AnimatedProperty.AnchoredPositionX, AnimatedProperty.AnchoredPositionY, null),
    };

    public override string ToString() => $"AnimationClip({Name}, {Length:0.###} s{(Loop ? ", loop" : "")})";
}
