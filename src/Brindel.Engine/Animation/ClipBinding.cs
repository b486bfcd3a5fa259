namespace Brindel.Engine.Animation;

/// <summary>A clip bound to one animator's tree: its curves grouped by object and property, targets found once.</summary>
internal sealed class ClipBinding
{
    private readonly PropertyBinding[] properties;

    private ClipBinding(AnimationClip clip, PropertyBinding[] properties)
    {
        Clip = clip;
        Version = clip.Version;
        this.properties = properties;
    }

    public AnimationClip Clip { get; }
    public int Version { get; }

    /// <summary>Groups the clip's curves and finds their targets under <paramref name="root"/>; curves whose target is missing are logged and skipped.</summary>
    public static ClipBinding Bind(AnimationClip clip, Transform root, Log log)
    {
        var list = new List<PropertyBinding>();
        foreach (var curve in clip.Curves)
        {
            var group = PropertyBinding.GroupOf(curve.Property);
            var b = list.Find(p => p.Path == curve.Path && p.Group == group);
            if (b == null)
            {
                b = new PropertyBinding(curve.Path, group);
                list.Add(b);
            }
            if (curve.Sprites != null) b.Sprites = curve.Sprites;
            else b.SetChannel(PropertyBinding.ChannelOf(curve.Property), curve.Floats!);
        }
        var bound = new List<PropertyBinding>(list.Count);
        foreach (var b in list)
        {
            var why = b.Resolve(root);
            if (why == null) bound.Add(b);
            else
            {
                var where = b.Path.Length == 0 ? root.PathName : root.PathName + "/" + b.Path;
                log.Warning($"Animator on '{root.PathName}': clip \"{clip.Name}\" animates the {b.Group} of '{where}', which {why}; that curve is skipped");
            }
        }
        return new ClipBinding(clip, bound.ToArray());
    }

    public void Apply(float clipTime)
    {
        foreach (var p in properties) p.Apply(clipTime);
    }
}
