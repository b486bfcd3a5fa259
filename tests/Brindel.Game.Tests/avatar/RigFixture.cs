/*
 * Builds a world whose only scene, \"rig\", holds a figure's object tree with a ControlCharacter
 * on its root. The constructor registers the scene and then starts it, which runs the builder and
 * fills Rig. Part makes a named object with a blank renderer, and Holder fills a parent with
 * numbered variants. Tests then call the rig's methods, step time with Frame and read the outcome
 * from the objects or from Log.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;

namespace Brindel.Game.Tests.Avatar;

/// <summary>
/// A figure with the rig's object tree and as many variants as the art draws, but tiny blank sprites: enough to watch the rules.
/// </summary>
internal sealed class RigFixture
{
    public static readonly Sprite Blank = new("blank", new Texture("blank", 1, 1, () => new byte[4]), new Vector2(0.5f, 0.5f), 100);
    /// <summary>
    /// A separate instance from Blank, so a test can tell whether the overlay still shows its own
    /// sprite.
    /// </summary>
    public static readonly Sprite OverlaySprite = new("overlay", new Texture("overlay", 1, 1, () => new byte[4]), new Vector2(0.5f, 0.5f), 100);

    public World World { get; }
    /// <summary>
    /// Stays null until the scene builder has run, which happens inside the constructor.
    /// </summary>
    public ControlCharacter Rig { get; private set; } = null!;
    public ListLogSink Log { get; } = new();

    public RigFixture(int seed = 7, Action<ControlCharacter>? configure = null)
    {
        World = new World(seed);
        // Added before the scene starts, so lines logged while the figure is built are caught too.
        World.Log.AddSink(Log);
        World.Scenes.Register("rig", w =>
        {
            var root = w.Create("Char");
            var body = Part(w, "Body", root.Transform);
            var head = Part(w, "head", body.Transform);
            // The iris has to be created before the blink, because children are addressed by
            // position: iris 0, blink 1. Only eyes 5 and 15 get a blink, each with a sprite named
            // after its id.
            Holder(w, "eyes", head.Transform, PartCategories.Eyes.Count, (go, i) =>
            {
                Part(w, "iris", go.Transform);
                if (i is 5 or 15) Part(w, "blink", go.Transform).GetComponent<SpriteRenderer>()!.Sprite = new Sprite("blink" + i, Blank.Texture, Vector2.Zero, 100);
            });
            Holder(w, "Hair", head.Transform, PartCategories.Hair.Count, (go, i) =>
            {
                if (i == VariantFacts.LongHair) Part(w, "back", go.Transform);
            });
            Holder(w, "beard", head.Transform, PartCategories.Beard.Count);
            Holder(w, "acessories", head.Transform, PartCategories.Acessories.Count);
            // Every hat gets a mask as its first child. Hat 14 alone has a back and two further
            // masks, in this order. They are plain objects without a renderer, unlike those made
            // by Part.
            Holder(w, "hats", head.Transform, PartCategories.Hat.Count, (go, i) =>
            {
                w.Create("mask", go.Transform);
                if (i != 14) return;
                w.Create("back", go.Transform);
                w.Create("mask1", go.Transform);
                w.Create("mask2", go.Transform);
            });
            var glasses = Holder(w, "glasses", head.Transform, PartCategories.Glasses.Count);
            glasses.Transform.LocalPosition = new Vector3(0.5f, 2f, 0);
            Holder(w, "extras", head.Transform, PartCategories.Extra.Count);
            // Filled in the order of the names below, so index 0 is the right arm and index 3 the
            // left foot. The same list is handed to the rig.
            var limbs = new List<SpriteRenderer>();
            foreach (var limb in new[] { "right_arm", "left_arm", "right_foot", "left_foot" })
                limbs.Add(Part(w, limb, body.Transform).GetComponent<SpriteRenderer>()!);
            Holder(w, "t_shirts", body.Transform, PartCategories.TShirt.Count);
            Holder(w, "jackets", body.Transform, PartCategories.Jacket.Count);
            Holder(w, "pants_dresses", body.Transform, PartCategories.Pants.Count, (go, i) =>
            {
                if (i != 27) return;
                Part(w, "suit", go.Transform);
                Part(w, "helmet", go.Transform);
            });
            Holder(w, "Objects", root.Transform, PartCategories.Object.Count, (go, i) =>
            {
                if (i is 13 or 15 or 17 or 18) Part(w, "hand", go.Transform);
            });
            var overlay = Part(w, "iris2_3", root.Transform);
            overlay.Transform.LocalPosition = new Vector3(0.05f, 4f, 0);
            overlay.Transform.LocalScale = new Vector3(0.9f, 0.8f, 1);
            overlay.GetComponent<SpriteRenderer>()!.Sprite = OverlaySprite;
            var rig = new ControlCharacter { bodySprite = body.GetComponent<SpriteRenderer>(), limbsSpriteRenderer = limbs };
            // Runs while the rig is still detached, so whatever a test sets is in place before
            // AddComponent.
            configure?.Invoke(rig);
            Rig = root.AddComponent(rig);
        });
        World.StartWith("rig");
    }

    public void Frame() => World.Frame(1f / 60);

    /// <summary>
    /// Gives the index of the one variant switched on, and fails the test if none or several are.
    /// It reads each object's own flag, not whether its parents are active.
    /// </summary>
    public int ActiveId(IReadOnlyList<GameObject> list)
    {
        var active = list.Where(v => v.ActiveSelf).Select(v => list.ToList().IndexOf(v)).ToArray();
        Assert.Single(active);
        return active[0];
    }

    public static SpriteRenderer Renderer(GameObject go) => go.GetComponent<SpriteRenderer>()!;

    private static GameObject Part(World w, string name, Transform parent)
    {
        var go = w.Create(name, parent);
        go.AddComponent(new SpriteRenderer { Sprite = Blank });
        return go;
    }

    /// <summary>
    /// Makes count variants named \"0\", \"1\" and so on, so that name, child index and id agree.
    /// Only variant 0 is left active.
    /// </summary>
    private static GameObject Holder(World w, string name, Transform parent, int count, Action<GameObject, int>? each = null)
    {
        var holder = w.Create(name, parent);
        for (var i = 0; i < count; i++)
        {
            var v = Part(w, i.ToString(System.Globalization.CultureInfo.InvariantCulture), holder.Transform);
            // The callback adds children before the variant is switched on or off.
            each?.Invoke(v, i);
            v.SetActive(i == 0);
        }
        return holder;
    }
}
