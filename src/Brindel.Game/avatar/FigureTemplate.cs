using Brindel.Engine;
using Brindel.Engine.Animation;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Avatar;

/// <summary>
/// Makes avatar figures: the object tree of the art's pieces (every variant of every category, variant 0 shown) with
/// the rig on its root, a mask scope so its hats cut only its own hair, and an animator. Screens instantiate it.
/// </summary>
public static class FigureTemplate
{
    /// <summary>The mask through which the open eyes show; a blink squashes it.</summary>
    public const string EyesMask = "EyesMask";

    private const string EyesGroup = "eyes";
    private const string HairGroup = "hair";

    private static Task? warming;

    /// <summary>
    /// Shapes every variant of the art on a worker thread (the first figure would otherwise take over half a second
    /// on the frame loop); called while the splash shows. Pixels are still drawn only when a part is first shown.
    /// </summary>
    public static Task WarmUp() => warming ??= Task.Run(() =>
    {
        FigureArt.Build("Char");
        // A figure made and dressed in a world of its own, so the code that does it is compiled before a screen needs it.
        var scratch = new World(seed: 0);
        scratch.Scenes.Register("warm-up", _ => { });
        scratch.StartWith("warm-up");
        var rig = scratch.Instantiate(Prefab()).GetRequired<ControlCharacter>();
        foreach (var key in new[] { "random", "defaut", "tavo" }) rig.CreateChar(key, null);
        scratch.Frame(1f / 60);
        // The parade opens with this preset: its pictures are shared with every figure, so draw them now.
        TextureWarmer.Warm(scratch);
    });

    /// <summary>A template for figures whose root is named <paramref name="rootName"/>, animated by <paramref name="controller"/> (the figure's own by default).</summary>
    public static Prefab Prefab(string rootName = "Char", AnimatorController? controller = null)
    {
        var tree = FigureArt.Build(rootName);
        var animations = controller ?? FigureAnimations.Controller();
        return new Prefab(rootName, (world, parent) => Build(world, parent, tree, animations));
    }

    private static GameObject Build(World world, Transform? parent, ArtPiece tree, AnimatorController controller)
    {
        var root = Make(world, tree, parent);
        // The closed lids show only while the figure blinks.
        root.Transform.FindRequired("iris2_3").GameObject.SetActive(false);
        var body = root.Transform.FindRequired("Body");
        var rig = new ControlCharacter
        {
            bodySprite = body.GameObject.GetComponent<SpriteRenderer>(),
            limbsSpriteRenderer = FigureArt.LimbNames.Select(n => body.FindRequired(n).GameObject.GetRequired<SpriteRenderer>()).ToList(),
            hatsData = HatFits.Records.ToList(),
        };
        root.AddComponent(new MaskScope());
        root.AddComponent(rig);
        root.AddComponent(new Animator { Controller = controller });
        return root;
    }

    private static GameObject Make(World world, ArtPiece piece, Transform? parent)
    {
        var go = world.Create(piece.Name, parent);
        var t = go.Transform;
        t.LocalPosition = piece.LocalPosition;
        t.LocalScale = piece.LocalScale;
        t.LocalRotation = piece.RotationZ;
        if (piece.IsMask && piece.Sprite != null)
            go.AddComponent(new SpriteMask { Sprite = piece.Sprite, Group = piece.Name == EyesMask ? EyesGroup : HairGroup });
        else if (piece.Sprite != null || piece.TakesTint)
            // A tinted piece keeps a renderer even with nothing to draw (bald hair), so the rig still remembers its colour.
            go.AddComponent(new SpriteRenderer
            {
                Sprite = piece.Sprite,
                SortingLayerName = piece.SortingLayer,
                SortingOrder = piece.SortingOrder,
                MaskInteraction = piece.MaskInteraction,
                // Eyes show inside the eye mask; hair hides under hat masks. The two never act on each other.
                MaskGroup = piece.MaskInteraction == MaskInteraction.VisibleInsideMask ? EyesGroup : HairGroup,
            });
        foreach (var child in piece.Children) Make(world, child, t);
        if (!piece.Active) go.SetActive(false);
        return go;
    }
}
