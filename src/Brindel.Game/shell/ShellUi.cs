using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.UI;
using Brindel.Game.Ads;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Art;
using Brindel.Game.Shell.Language;
using Brindel.Game.Shell.Settings;

namespace Brindel.Game.Shell;

/// <summary>Small builders the title and settings scenes share: translated labels, button bindings, the fitted layout.</summary>
internal static class ShellUi
{
    /// <summary>
    /// "Content": the portrait layout, fitted whole into the window below the banner's room, under
    /// <paramref name="canvas"/>. Every screen builds its layout in it, so nothing of it ever lies under the banner.
    /// </summary>
    public static Transform Content(World world, Transform canvas, Vector2? portraitSize = null, Vector2? landscapeSize = null)
    {
        var content = world.CreateUi("Content", canvas);
        content.AddComponent(new UiFit
        {
            designSize = portraitSize ?? UiKit.ReferenceResolution, reservedTop = BannerRoom.TopPixels, landscapeDesignSize = landscapeSize,
        });
        return content.Transform;
    }

    /// <summary>Width of the room a panel is laid out in: the panels are 860 to 900 wide.</summary>
    public const float PanelRoomWidth = 1000;

    /// <summary>
    /// How every panel fits its screen: at the canvas's size (the same in any window shape of one short side), in a
    /// room <paramref name="height"/> tall placed below the banner's room by <paramref name="align"/>, scaled down only
    /// when the window is too small for it.
    /// </summary>
    public static UiFit PanelFit(float height, float align = 0.5f, bool keepSize = false) =>
        new() { designSize = new Vector2(PanelRoomWidth, height), reservedTop = BannerRoom.TopPixels, align = align, keepSize = keepSize };

    /// <summary>"Content": the room of a panel under <paramref name="parent"/> (<see cref="PanelFit"/>).</summary>
    public static Transform PanelRoom(World world, Transform parent, float height, float align = 0.5f)
    {
        var room = world.CreateUi("Content", parent);
        room.AddComponent(PanelFit(height, align));
        return room.Transform;
    }

    /// <summary>
    /// The kit's dimmer, reaching far past its parent: panels live in the fitted layout, which leaves bands of
    /// window uncovered on very tall or wide windows.
    /// </summary>
    public static GameObject Dimmer(World world, Transform parent)
    {
        var dimmer = UiKit.Dimmer(world, parent);
        dimmer.RectTransform.Stretch(-Beyond, -Beyond, -Beyond, -Beyond);
        return dimmer;
    }

    private const float Beyond = 4000;

    /// <summary>Makes the object's text show <paramref name="texts"/> by language.</summary>
    public static TranslateEngine Translated(GameObject textObject, string[] texts)
    {
        textObject.GetRequired<Text>().Value = texts[Math.Clamp(ControlConfigMenu.currentLanguageId, 0, texts.Length - 1)];
        return textObject.AddComponent(new TranslateEngine { languagesText = texts });
    }

    /// <summary>A kit label whose text follows the language.</summary>
    public static GameObject Label(World world, Transform parent, string name, string[] texts, float fontSize,
        bool outlined = true, float width = 900, float? height = null)
    {
        var label = UiKit.Label(world, parent, name, "", fontSize, outlined, width, height);
        Translated(label, texts);
        return label;
    }

    /// <summary>A kit bubble button whose label follows the language.</summary>
    public static GameObject Button(World world, Transform parent, string name, string[] texts, UiColor colour,
        float width = 560, float height = 170)
    {
        var button = UiKit.Button(world, parent, name, "", colour, width, height);
        Translated(button.Transform.FindRequired("Text").GameObject, texts);
        return button;
    }

    /// <summary>A round button with one of the shell's icons.</summary>
    public static GameObject RoundButton(World world, Transform parent, string name, MenuIcon icon, UiColor colour, float size)
    {
        var go = world.CreateUi(name, parent);
        go.RectTransform.SizeDelta = new Vector2(size, size);
        go.AddComponent(new Image { Sprite = MenuSprites.RoundIcon(icon, colour) });
        go.AddComponent<Button>();
        return go;
    }

    /// <summary>Runs the actions in order when the button is clicked.</summary>
    public static void Bind(GameObject button, params Action[] actions)
    {
        var click = button.GetRequired<Button>().OnClick;
        foreach (var a in actions) click.AddListener(a);
    }

    /// <summary>An object holding one audio source per named clip of the kit.</summary>
    public static AudioSource[] Sounds(World world, string name, params string[] clips)
    {
        var go = world.Create(name);
        return clips.Select(c => GameSounds.Source(go, c)).ToArray();
    }
}
