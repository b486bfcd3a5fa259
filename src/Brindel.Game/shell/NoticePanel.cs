using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Shell;

/// <summary>
/// A closed one-button notice over everything of its screen: a canvas of its own named <c>name</c>, a dimmer, a
/// panel with a friendly picture, a title and a note, and "OkBtn" right under the canvas, so that a script finds it
/// as "NAME/OkBtn".
/// </summary>
public static class NoticePanel
{
    /// <summary>The notice, in the editor and in the gallery, that a change to the saved toys could not be written.</summary>
    public const string SaveFailedName = "SaveFailedPanel";

    /// <summary>The canvas order: over the screen's own panels.</summary>
    public const int SortingOrder = 20;

    /// <summary>How far the picture stands out of the panel's top.</summary>
    private const float PictureRise = 30 + 286 / 2f;

    private const float Width = 860, Height = 840, PanelY = -PictureRise / 2;

    /// <summary>The panel and its picture, centred in their room.</summary>
    private const float RoomHeight = Height + PictureRise + 20;

    public static GameObject Build(World world, string name, Sprite picture, string[] title, string[] note, Action onOk)
    {
        var root = ShellScene.NewCanvas(world, name, ShellLayers.Ui, SortingOrder).GameObject;
        ShellUi.Dimmer(world, root.Transform);
        var panel = UiKit.Panel(world, root.Transform, "Panel", Width, Height);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0, PanelY));
        panel.AddComponent(ShellUi.PanelFit(RoomHeight, keepSize: true));
        var art = UiKit.Picture(world, panel.Transform, "Picture", picture, 330, 286);
        UiKit.Place(art, new Vector2(0.5f, 1), new Vector2(0, 30));
        var heading = ShellUi.Label(world, panel.Transform, "Title", title, 68, outlined: false, width: 780);
        heading.GetRequired<Text>().BestFit = true;
        UiKit.Place(heading, new Vector2(0.5f, 1), new Vector2(0, -300));
        var words = ShellUi.Label(world, panel.Transform, "Note", note, 44, outlined: false, width: 740, height: 230);
        var text = words.GetRequired<Text>();
        text.Bold = false;
        text.Wrap = true;
        text.BestFit = true;
        UiKit.Place(words, new Vector2(0.5f, 1), new Vector2(0, -465));

        var ok = ShellUi.Button(world, root.Transform, "OkBtn", OkText, UiColor.Green, 380, 160);
        UiKit.Place(ok, new Vector2(0.5f, 0.5f), new Vector2(0, PanelY - Height / 2 + 130));
        ok.AddComponent(ShellUi.PanelFit(RoomHeight, keepSize: true));
        ShellUi.Bind(ok, onOk);

        root.AddComponent<TranslateOnShow>();
        root.AddComponent(new PrewarmTextures());
        root.SetActive(false);
        return root;
    }

    private static readonly string[] OkText = ["OK", "OK", "OK"];
}
