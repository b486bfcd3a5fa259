using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Game.Kit.Ui;

/// <summary>
/// Builders for the game's styled UI pieces, one call each, so every screen looks the same. Sizes are canvas units of
/// a 1080 x 1920 reference canvas. Each builder makes a UI object under <paramref name="parent"/>, centred on it;
/// move it with <see cref="Place"/>.
/// </summary>
public static class UiKit
{
    /// <summary>The reference resolution of the game's canvases.</summary>
    public static readonly Vector2 ReferenceResolution = new(1080, 1920);

    /// <summary>
    /// A camera-mode canvas on <see cref="ReferenceResolution"/>, scaled by the window's shorter side: the one rule
    /// that sizes the game's panels and buttons, so each has the same size in a portrait and a landscape window.
    /// </summary>
    public static Canvas NewCanvas(string layer, int order) => new()
    {
        ReferenceResolution = ReferenceResolution, MatchShortSide = true, SortingLayerName = layer, SortingOrder = order,
    };

    /// <summary>Outline width of kit text, as a share of its font size.</summary>
    public const float TextOutline = 0.13f;

    /// <summary>A bubble button with a label (child "Text").</summary>
    public static GameObject Button(World world, Transform parent, string name, string text, UiColor colour,
        float width = 560, float height = 170)
    {
        var go = world.CreateUi(name, parent);
        go.RectTransform.SizeDelta = new Vector2(width, height);
        var image = go.AddComponent(new Image
        {
            Sprite = UiSprites.Bubble(colour), Type = ImageType.Sliced, BorderScale = height / UiSprites.BubbleHeight,
        });
        go.AddComponent<Button>();
        var label = Label(world, go.Transform, "Text", text, height * 0.42f);
        label.RectTransform.Stretch(height * 0.3f, height * 0.12f, height * 0.3f, height * 0.08f);
        label.GetRequired<Text>().BestFit = true;
        label.AddComponent(new TintFollower { source = image });
        return go;
    }

    /// <summary>A round button with an icon.</summary>
    public static GameObject IconButton(World world, Transform parent, string name, UiIcon icon, UiColor colour, float size = 180)
    {
        var go = world.CreateUi(name, parent);
        go.RectTransform.SizeDelta = new Vector2(size, size);
        go.AddComponent(new Image { Sprite = UiSprites.IconButton(icon, colour) });
        go.AddComponent<Button>();
        return go;
    }

    /// <summary>A cream panel with a soft shadow, or a coloured one.</summary>
    public static GameObject Panel(World world, Transform parent, string name, float width, float height, UiColor? colour = null)
    {
        var go = world.CreateUi(name, parent);
        go.RectTransform.SizeDelta = new Vector2(width, height);
        go.AddComponent(new Image
        {
            Sprite = colour is { } c ? UiSprites.ColourPanel(c) : UiSprites.Panel, Type = ImageType.Sliced, BorderScale = 0.9f,
        });
        return go;
    }

    /// <summary>A title ribbon: a wide bubble with big text, not a button.</summary>
    public static GameObject Banner(World world, Transform parent, string name, string text, UiColor colour,
        float width = 780, float height = 200)
    {
        var go = world.CreateUi(name, parent);
        go.RectTransform.SizeDelta = new Vector2(width, height);
        go.AddComponent(new Image
        {
            Sprite = UiSprites.Bubble(colour), Type = ImageType.Sliced, BorderScale = height / UiSprites.BubbleHeight,
            RaycastTarget = false,
        });
        var label = Label(world, go.Transform, "Text", text, height * 0.46f);
        label.RectTransform.Stretch(height * 0.3f, height * 0.12f, height * 0.3f, height * 0.08f);
        label.GetRequired<Text>().BestFit = true;
        return go;
    }

    /// <summary>Text in the kit's style: bold, white with an ink outline (or ink on cream with <paramref name="outlined"/> false).</summary>
    public static GameObject Label(World world, Transform parent, string name, string text, float fontSize = 64,
        bool outlined = true, float width = 900, float? height = null)
    {
        var go = world.CreateUi(name, parent);
        go.RectTransform.SizeDelta = new Vector2(width, height ?? fontSize * 1.6f);
        go.AddComponent(new Text
        {
            Value = text, FontSize = fontSize, Bold = true,
            Color = outlined ? UiPalette.TextLight : UiPalette.TextDark,
            OutlineWidth = outlined ? fontSize * TextOutline : 0, OutlineColor = UiPalette.Ink,
        });
        return go;
    }

    /// <summary>A picture (sprite) in a rectangle, keeping its proportions.</summary>
    public static GameObject Picture(World world, Transform parent, string name, Sprite sprite, float width, float height)
    {
        var go = world.CreateUi(name, parent);
        go.RectTransform.SizeDelta = new Vector2(width, height);
        go.AddComponent(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });
        return go;
    }

    /// <summary>A see-through ink layer over the whole parent that also stops taps reaching what lies below.</summary>
    public static GameObject Dimmer(World world, Transform parent, string name = "Dimmer")
    {
        var go = world.CreateUi(name, parent);
        go.RectTransform.Stretch();
        go.AddComponent(new Image { Color = UiPalette.Dimmer });
        return go;
    }

    /// <summary>
    /// A full-screen backdrop: the gradient with soft bubbles floating at fixed places. The bubbles keep their round
    /// shape at any aspect; the gradient stretches.
    /// </summary>
    public static GameObject Background(World world, Transform parent, UiBackdrop backdrop, string name = "Background")
    {
        var go = world.CreateUi(name, parent);
        go.RectTransform.Stretch();
        go.AddComponent(new Image { Sprite = UiSprites.Gradient(backdrop), RaycastTarget = false });
        var tint = UiPalette.Of(backdrop).Bubble;
        (float X, float Y, float Size)[] bubbles =
        [
            (0.08f, 0.9f, 220), (0.88f, 0.82f, 150), (0.72f, 0.95f, 90), (0.18f, 0.62f, 110), (0.93f, 0.55f, 260),
            (0.05f, 0.33f, 170), (0.3f, 0.12f, 120), (0.8f, 0.2f, 200), (0.55f, 0.05f, 80), (0.45f, 0.75f, 70),
        ];
        for (var i = 0; i < bubbles.Length; i++)
        {
            var (x, y, size) = bubbles[i];
            var b = world.CreateUi("Bubble" + i, go.Transform);
            var rt = b.RectTransform;
            rt.Anchor = new Vector2(x, y);
            rt.SizeDelta = new Vector2(size, size);
            b.AddComponent(new Image { Sprite = UiSprites.SoftBubble, Color = tint, RaycastTarget = false });
        }
        return go;
    }

    /// <summary>Anchors the object at a point of its parent (0..1), offset by <paramref name="position"/>, optionally resized.</summary>
    public static RectTransform Place(GameObject go, Vector2 anchor, Vector2 position, Vector2? size = null)
    {
        var rt = go.RectTransform;
        rt.Anchor = anchor;
        rt.AnchoredPosition = position;
        if (size is { } s) rt.SizeDelta = s;
        return rt;
    }
}
