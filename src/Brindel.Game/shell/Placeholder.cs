using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Kit.Ui;

namespace Brindel.Game.Shell;

/// <summary>The common parts of the placeholder screens: backdrop, title ribbon, back button, route buttons.</summary>
internal static class Placeholder
{
    /// <summary>The texts of a placeholder in the current language (texts are Portuguese, English, Spanish).</summary>
    public static string Say(string[] texts) => texts[Math.Clamp(ControlConfigMenu.currentLanguageId, 0, texts.Length - 1)];

    /// <summary>
    /// Camera, backdrop, "Canvas", and in it "Content" (the portrait layout, fitted to the window) with the title
    /// ribbon and back button; and the screen's driver.
    /// </summary>
    public static (Transform Canvas, Transform Content, PlaceholderScreen Screen) Begin(World world, UiBackdrop backdrop,
        string[] title, UiColor titleColour, string backScene)
    {
        var root = ShellScene.Begin(world, backdrop);
        var canvas = ShellUi.Content(world, root);
        var driver = world.Create("Screen");
        var screen = driver.AddComponent(new PlaceholderScreen { backScene = backScene });
        screen.refAudio = GameSounds.Source(driver, SoundNames.Click);
        if (title.Length > 0)
        {
            var banner = UiKit.Banner(world, canvas, "Title", Say(title), titleColour, 760, 190);
            UiKit.Place(banner, new Vector2(0.5f, 1), new Vector2(backScene.Length > 0 ? 60 : 0, -190));
        }
        if (backScene.Length > 0)
        {
            var back = UiKit.IconButton(world, canvas, "Back", UiIcon.Back, UiColor.Orange, 170);
            UiKit.Place(back, new Vector2(0, 1), new Vector2(120, -190));
            Bind(back, () => screen.OnPressGo(backScene));
        }
        return (root, canvas, screen);
    }

    public static GameObject GoButton(World world, Transform parent, PlaceholderScreen screen, string name, string[] text,
        UiColor colour, string scene, Vector2 anchor, Vector2 position, float width = 600)
    {
        var button = UiKit.Button(world, parent, name, Say(text), colour, width, 180);
        UiKit.Place(button, anchor, position);
        Bind(button, () => screen.OnPressGo(scene));
        return button;
    }

    public static void Bind(GameObject button, Action onClick) => button.GetRequired<Button>().OnClick.AddListener(onClick);

    /// <summary>One of the transition's heads as a picture, with the given eyes.</summary>
    public static GameObject Head(World world, Transform parent, string name, int character, int eyes, float size, float turn = 0)
    {
        var holder = world.CreateUi(name, parent);
        holder.RectTransform.SizeDelta = new Vector2(size, size);
        var head = world.Instantiate(TransitionHeads.Templates[character % TransitionHeads.Templates.Count], holder.Transform);
        head.GetRequired<Image>().RaycastTarget = false;
        head.GetRequired<SetEye>().DefineEye(eyes % TransitionHeads.EyeCount, false);
        holder.Transform.LocalRotation = turn;
        return holder;
    }
}
