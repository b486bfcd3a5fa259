using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Shell.Art;

namespace Brindel.Game.Shell.Loading;

/// <summary>
/// The head templates of the loading transition: one per drawn character, each filling its cell, with a
/// <see cref="SetEye"/> and a child "Eyes" that holds every eye variant, inactive.
/// </summary>
public static class TransitionHeads
{
    /// <summary>How many different eyes each head can show.</summary>
    public static int EyeCount => HeadEyeArt.Count;

    /// <summary>The templates, in the order every scene lists them.</summary>
    public static IReadOnlyList<Prefab> Templates { get; } =
        Enumerable.Range(0, HeadArt.Count).Select(i => new Prefab($"Head{i}", (w, parent) => Build(w, parent, i))).ToArray();

    private static GameObject Build(World world, Transform? parent, int character)
    {
        var head = world.CreateUi($"Head{character}", parent);
        head.RectTransform.Stretch();
        head.AddComponent(new Image { Sprite = ShellSprites.Head(character) });
        head.AddComponent<SetEye>();

        var eyes = world.CreateUi("Eyes", head.Transform);
        var area = HeadArt.EyeArea;
        const float size = HeadArt.Size;
        var rt = eyes.RectTransform;
        rt.AnchorMin = new Vector2(area.Left / size, 1 - area.Bottom / size);
        rt.AnchorMax = new Vector2(area.Right / size, 1 - area.Top / size);
        rt.SizeDelta = Vector2.Zero;
        for (var e = 0; e < HeadEyeArt.Count; e++)
        {
            var eye = world.CreateUi($"Eye{e}", eyes.Transform);
            eye.RectTransform.Stretch();
            eye.AddComponent(new Image { Sprite = ShellSprites.Eyes(e), RaycastTarget = false });
            eye.SetActive(false);
        }
        return head;
    }
}
