/*
 * Writes one property group of one object from its float channels or its sprite curve.
 * ClipBinding.Bind picks the instance by path and GroupOf, fills it through SetChannel or Sprites,
 * then calls Resolve and keeps it only when that returns null. Apply runs afterwards with a clip
 * time and depends on this order, because it uses the rect and some curves without a null check.
 * The target and component found by Resolve are held here, so later poses do not search the tree
 * again.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Engine.Animation;

/// <summary>The curves of one clip that drive one property group of one object, with that object and component found.</summary>
internal sealed class PropertyBinding
{
    /// <summary>
    /// Indexed by ChannelOf: X, Y, Z or R, G, B, A, with single-value groups in slot 0. A null slot
    /// means the clip has no curve for that channel.
    /// </summary>
    private readonly FloatCurve?[] channels = new FloatCurve?[4];

    public PropertyBinding(string path, PropertyGroup group)
    {
        Path = path;
        Group = group;
    }

    public string Path { get; }
    public PropertyGroup Group { get; }
    public SpriteCurve? Sprites { get; set; }
    public Transform? Target { get; private set; }
    private SpriteRenderer? renderer;
    private Graphic? graphic;
    private Image? image;
    private RectTransform? rect;

    /// <summary>
    /// The range arms depend on the declaration order of AnimatedProperty and on being tested from
    /// the top: the scale arm takes whatever follows LocalPositionZ up to LocalScaleZ. A member
    /// inserted into the enum may land in the wrong group.
    /// </summary>
    public static PropertyGroup GroupOf(AnimatedProperty p) => p switch
    {
        <= AnimatedProperty.LocalPositionZ => PropertyGroup.Position,
        <= AnimatedProperty.LocalScaleZ => PropertyGroup.Scale,
        AnimatedProperty.RotationZ => PropertyGroup.Rotation,
        <= AnimatedProperty.ColorA => PropertyGroup.Color,
        <= AnimatedProperty.AnchoredPositionY => PropertyGroup.Anchored,
        AnimatedProperty.Active => PropertyGroup.Active,
        _ => PropertyGroup.Sprite,
    };

    public static int ChannelOf(AnimatedProperty p) => p switch
    {
        AnimatedProperty.LocalPositionY or AnimatedProperty.LocalScaleY or AnimatedProperty.ColorG or AnimatedProperty.AnchoredPositionY => 1,
        AnimatedProperty.LocalPositionZ or AnimatedProperty.LocalScaleZ or AnimatedProperty.ColorB => 2,
        AnimatedProperty.ColorA => 3,
        _ => 0,
    };

    /// <summary>
    /// A second curve for the same path and property replaces the first.
    /// </summary>
    public void SetChannel(int index, FloatCurve curve) => channels[index] = curve;

    /// <summary>Finds the object and component; returns why it cannot be bound, or null when bound.</summary>
    public string? Resolve(Transform root)
    {
        // An empty path means the animator's own object.
        var t = Path.Length == 0 ? root : root.Find(Path);
        if (t == null) return "is not there";
        Target = t;
        var go = t.GameObject;
        switch (Group)
        {
            case PropertyGroup.Color:
                renderer = go.GetComponent<SpriteRenderer>();
                // The graphic is looked up only when there is no sprite renderer, so at most one
                // of the two is written.
                graphic = renderer == null ? go.GetComponent<Graphic>() : null;
                return renderer == null && graphic == null ? "has neither a sprite renderer nor a UI graphic" : null;
            case PropertyGroup.Sprite:
                renderer = go.GetComponent<SpriteRenderer>();
                image = renderer == null ? go.GetComponent<Image>() : null;
                return renderer == null && image == null ? "has neither a sprite renderer nor a UI image" : null;
            case PropertyGroup.Anchored:
                rect = t as RectTransform;
                return rect == null ? "is not a UI object" : null;
            default:
                return null;
        }
    }

    /// <summary>Writes the values at clip time <paramref name="t"/>; channels without a curve keep what they hold.</summary>
    public void Apply(float t)
    {
        var target = Target;
        // A binding can outlive its object, since the animator reuses it until the clip's version
        // changes or Rebind is called.
        if (target == null || target.GameObject.IsDestroyed) return;
        switch (Group)
        {
            case PropertyGroup.Position:
                target.LocalPosition = Mix(target.LocalPosition, t);
                break;
            case PropertyGroup.Scale:
                target.LocalScale = Mix(target.LocalScale, t);
                break;
            case PropertyGroup.Rotation:
                // Slot 0 is filled because only a RotationZ curve creates this group, and
                // ChannelOf maps it to 0.
                target.LocalRotation = channels[0]!.Evaluate(t);
                break;
            case PropertyGroup.Anchored:
                var a = rect!.AnchoredPosition;
                if (channels[0] is { } ax) a.X = ax.Evaluate(t);
                if (channels[1] is { } ay) a.Y = ay.Evaluate(t);
                rect.AnchoredPosition = a;
                break;
            case PropertyGroup.Color:
                if (renderer != null) renderer.Color = Mix(renderer.Color, t);
                else if (graphic != null) graphic.Color = Mix(graphic.Color, t);
                break;
            case PropertyGroup.Active:
                // The float acts as a switch at one half: on a linear curve from 0 to 1 over one
                // second, the object turns active at 0.5 s.
                target.GameObject.SetActive(channels[0]!.Evaluate(t) >= 0.5f);
                break;
            case PropertyGroup.Sprite:
                var s = Sprites!.Evaluate(t);
                if (renderer != null) renderer.Sprite = s;
                else if (image != null) image.Sprite = s;
                break;
        }
    }

    private Vector3 Mix(Vector3 v, float t)
    {
        // Starts from the current value, so an axis without a curve keeps what game code or an
        // earlier layer wrote.
        if (channels[0] is { } x) v.X = x.Evaluate(t);
        if (channels[1] is { } y) v.Y = y.Evaluate(t);
        if (channels[2] is { } z) v.Z = z.Evaluate(t);
        return v;
    }

    /// <summary>
    /// A missing curve gives null, which falls back to the current component; a clip with only a
    /// ColorA curve fades without touching the tint.
    /// </summary>
    private Color Mix(Color c, float t) => new(
        channels[0]?.Evaluate(t) ?? c.R,
        channels[1]?.Evaluate(t) ?? c.G,
        channels[2]?.Evaluate(t) ?? c.B,
        channels[3]?.Evaluate(t) ?? c.A);
}
