using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Editor.Art;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Gallery;

/// <summary>
/// "AddToyPanel", closed: a canvas of its own over the screen, with a dimmer, a panel showing a dropped toy large
/// ("Picture"), the question ("Title") and a note ("Note"), and "ConfirmBtn" and "CancelBtn" right under the canvas;
/// for a drop that cannot be added the same panel shows a friend, what is wrong, and "OkBtn". Beside it the object
/// "ToyDrop" carries <see cref="AddDroppedToys"/>, which opens it.
/// </summary>
public static class AddToyPanel
{
    public const string ObjectName = "AddToyPanel";
    public const string DropObjectName = "ToyDrop";

    /// <summary>The size of the toy's picture on the panel, in the canvas's units; drawn at this size in pixels.</summary>
    public static readonly Vector2 ToySize = new(600, 720);

    /// <summary>The friend beside a message, as the other notices show it.</summary>
    public static readonly Vector2 FriendSize = new(330, 286);

    /// <summary>The picture's centre below the top of the panel: the toy fills the upper part, a friend stands in its middle.</summary>
    private const float PictureCentre = -400;

    private const float Width = 880, Height = 1200, PanelY = 0;

    /// <summary>The room the panel fits in, below the banner: its buttons fit with it, so they stay on it.</summary>
    private const float RoomHeight = Height + 40;

    public static AddDroppedToys Build(World world)
    {
        var root = ShellScene.NewCanvas(world, ObjectName, ShellLayers.Ui, NoticePanel.SortingOrder).GameObject;
        ShellUi.Dimmer(world, root.Transform);
        var panel = UiKit.Panel(world, root.Transform, "Panel", Width, Height);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0, PanelY));
        panel.AddComponent(ShellUi.PanelFit(RoomHeight, keepSize: true));
        var picture = UiKit.Picture(world, panel.Transform, "Picture", ColorRingArt.ShelfFull, ToySize.X, ToySize.Y);
        UiKit.Place(picture, new Vector2(0.5f, 1), new Vector2(0, PictureCentre));

        var heading = ShellUi.Label(world, panel.Transform, "Title", GalleryTexts.AddOne, 72, outlined: false, width: 800);
        heading.GetRequired<Text>().BestFit = true;
        UiKit.Place(heading, new Vector2(0.5f, 1), new Vector2(0, -760));
        var words = ShellUi.Label(world, panel.Transform, "Note", [""], 48, outlined: false, width: 780, height: 170);
        var text = words.GetRequired<Text>();
        text.Bold = false;
        text.Wrap = true;
        text.BestFit = true;
        UiKit.Place(words, new Vector2(0.5f, 1), new Vector2(0, -870));

        var buttonsY = PanelY - Height / 2 + 130;
        var confirm = ShellUi.Button(world, root.Transform, "ConfirmBtn", GalleryTexts.Add, UiColor.Green, 370, 160);
        UiKit.Place(confirm, new Vector2(0.5f, 0.5f), new Vector2(-200, buttonsY));
        var cancel = ShellUi.Button(world, root.Transform, "CancelBtn", No, UiColor.Red, 370, 160);
        UiKit.Place(cancel, new Vector2(0.5f, 0.5f), new Vector2(200, buttonsY));
        var ok = ShellUi.Button(world, root.Transform, "OkBtn", GalleryTexts.Ok, UiColor.Green, 380, 160);
        UiKit.Place(ok, new Vector2(0.5f, 0.5f), new Vector2(0, buttonsY));
        foreach (var button in new[] { confirm, cancel, ok }) button.AddComponent(ShellUi.PanelFit(RoomHeight, keepSize: true));

        root.AddComponent<TranslateOnShow>();
        root.AddComponent(new PrewarmTextures());
        root.SetActive(false);

        var drop = world.Create(DropObjectName);
        var click = GameSounds.Source(drop, SoundNames.Click);
        var adder = drop.AddComponent(new AddDroppedToys { panel = root, audioClick = click });
        ShellUi.Bind(confirm, adder.OnPressConfirm);
        ShellUi.Bind(cancel, adder.OnPressCancel);
        ShellUi.Bind(ok, adder.OnPressCancel);
        return adder;
    }

    private static readonly string[] No = ["Não", "No", "No"];
}
