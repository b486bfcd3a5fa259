using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Ads;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Art;
using Brindel.Game.Shell.Language;
using Brindel.Game.Shell.Web;

namespace Brindel.Game.Shell.Title;

/// <summary>
/// "TitleScreen": the logo, the parade avatar on its floor, the three menu bubbles (play, my toys, settings) that
/// fly in, the video-channel and news buttons in the top corners, the news panel, the exit panel, and
/// <see cref="MainMenu"/> on "Main Camera".
/// </summary>
public static class TitleScreenScene
{
    /// <summary>The parade avatar's height on the 1080 x 1920 layout, and where its feet are (from the bottom).</summary>
    private const float FigureCanvasHeight = 570;

    /// <summary>The layout of a landscape window, no taller than what a 16:9 window leaves below the banner.</summary>
    private static readonly Vector2 LandscapeSize = new(1920, 900);

    /// <summary>The top of the highest menu bubble above the layout's bottom: the menu's column is this tall.</summary>
    private const float MenuTop = 525 + BubbleHeight / 2;

    private static void Wide(GameObject control, Vector2 anchor, Vector2 position, Vector2? size = null) =>
        control.AddComponent(new LandscapePlace { landscapeAnchor = anchor, landscapePosition = position, landscapeSize = size });
    private const float FloorY = 640;

    private const float BubbleWidth = 600;
    private const float BubbleHeight = 160;

    public static void Build(World world)
    {
        var canvas = ShellScene.Begin(world, UiBackdrop.Sky);
        var camera = world.FindPath("Main Camera")!;
        // A landscape window puts the logo, the parade and the menu side by side, so the buttons keep their size.
        var content = ShellUi.Content(world, canvas, landscapeSize: LandscapeSize);
        MainMenu menu = null!;
        var sounds = ShellUi.Sounds(world, "Sounds", SoundNames.Click, SoundNames.Pop, SoundNames.CharExit);
        var (click, pop, goodbye) = (sounds[0], sounds[1], sounds[2]);

        var logo = UiKit.Picture(world, content, "Logo", ShellSprites.Logo(1), 540, 540);
        UiKit.Place(logo, new Vector2(0.5f, 1), new Vector2(0, -375));
        Wide(logo, new Vector2(0.5f, 0.5f), new Vector2(-480, -20), new Vector2(460, 460));

        var figure = Parade(world, content);

        // The menu's bubbles rest in a column of their own, which a landscape window moves beside the parade.
        var column = world.CreateUi("Menu", content);
        UiKit.Place(column, new Vector2(0.5f, 0), new Vector2(0, MenuTop / 2), new Vector2(BubbleWidth, MenuTop));
        Wide(column, new Vector2(0.5f, 0), new Vector2(420, 60 + MenuTop / 2));
        var menuColumn = column.Transform;
        var config = MenuBubble(world, menuColumn, "ConfigBtn", Texts.Settings, UiColor.Blue, UiSprites.Icon(UiIcon.Gear), 155);
        var myToys = MenuBubble(world, menuColumn, "MyToysBtn", Texts.MyToys, UiColor.Orange, MenuSprites.Icon(MenuIcon.Heart), 340);
        var start = MenuBubble(world, menuColumn, "StartBtn", Texts.Play, UiColor.Green, MenuSprites.Icon(MenuIcon.Play), 525);
        ShellUi.Bind(start, pop.Play, () => menu.OnPressStart());
        start.AddComponent<FocusStart>();
        ShellUi.Bind(myToys, pop.Play, () => menu.OnPressMyToys());
        ShellUi.Bind(config, pop.Play, () => menu.OnPressConfig());
        SharedTextSize.For(content.GameObject, start, myToys, config);

        var channel = CornerButton(world, content, "ChannelBtn", MenuIcon.Play, UiColor.Red, Texts.Videos, 0);
        var news = CornerButton(world, content, "NewsBtn", MenuIcon.Bell, UiColor.Yellow, Texts.News, 1);
        ShellUi.Bind(channel, click.Play, () => menu.OnPressChannel());
        ShellUi.Bind(news, click.Play, () => menu.OnPressNotificationButton());

        var (holder, view, close) = NewsPanel.Build(world, content);
        ShellUi.Bind(close, click.Play, () => menu.CloseWebView());
        var gate = GrownUpGatePanel.Build(world, canvas, () => menu.OpenChannel(), () => { click.Play(); menu.grownUpGate!.Close(); });
        var full = Gallery.FullGalleryPanel.Build(world, canvas, () => { click.Play(); menu.OnPressFullGalleryOk(); });
        var exit = ExitPanel.Build(world, canvas, () => { click.Play(); menu.OnConfirmExit(); }, () => { click.Play(); menu.OnCancelExit(); });

        var damaged = NoticePanel.Build(world, MainMenu.StoreDamagedPanelName, Editor.Art.ColorRingArt.NotKept, Texts.StoreDamagedTitle,
            Texts.StoreDamagedNote, () => { click.Play(); menu.OnPressOkStoreDamaged(); });

        var ads = world.Create(ControlBanners.ObjectName).AddComponent<Adds>();
        goodbye.Volume = 0.8f;
        menu = camera.AddComponent(new MainMenu
        {
            controlCharacter = figure,
            exitCanvas = exit,
            storeDamagedMenu = damaged,
            btns = [news.RectTransform, config.RectTransform, myToys.RectTransform, start.RectTransform],
            refAudio = goodbye,
            webView = view,
            webViewHolder = holder,
            notificationsBtn = news.GetRequired<Button>(),
            ads = ads,
            grownUpGate = gate,
            fullGalleryMenu = full,
            toyDrop = Gallery.AddToyPanel.Build(world),
        });
        ShellScene.End(world, canvas);
    }

    /// <summary>The parade avatar: a figure with the parade's animations and a floor shadow, standing on its spot of the layout.</summary>
    private static ControlCharacter Parade(World world, Transform content)
    {
        var spot = world.CreateUi("ParadeSpot", content);
        UiKit.Place(spot, new Vector2(0.5f, 0), new Vector2(0, FloorY), new Vector2(10, 10));
        Wide(spot, new Vector2(0.5f, 0), new Vector2(-60, 150));
        var holder = world.Create("Parade");
        // The stage stands the holder's origin on the spot; the figure's soles are GroundY below its origin.
        holder.AddComponent(new UiStage
        {
            spot = spot.RectTransform, canvasHeight = FigureCanvasHeight, worldHeight = FigureGeometry.FigureHeight,
        });
        spot.RectTransform.AnchoredPosition = new Vector2(0, FloorY - FigureGeometry.GroundY * FigureCanvasHeight / FigureGeometry.FigureHeight);

        var figure = world.Instantiate(FigureTemplate.Prefab("Char", TitleParade.Controller()), holder.Transform);
        var shadow = world.Create(TitleParade.ShadowName, figure.Transform);
        shadow.Transform.LocalPosition = new Vector3(0, FigureGeometry.GroundY, 0);
        shadow.Transform.LocalScale = new Vector3(TitleParade.ShadowScale, 1.6f, 1);
        shadow.AddComponent(new SpriteRenderer
        {
            Sprite = MenuSprites.FloorShadow, SortingLayerName = ShellLayers.Background, SortingOrder = 1,
        });
        return figure.GetRequired<ControlCharacter>();
    }

    /// <summary>A menu bubble with an icon and a label, resting <paramref name="y"/> above the bottom; its drift waits for the fly-in.</summary>
    private static GameObject MenuBubble(World world, Transform parent, string name, string[] texts, UiColor colour, Sprite icon, float y)
    {
        var button = ShellUi.Button(world, parent, name, texts, colour, BubbleWidth, BubbleHeight);
        UiKit.Place(button, new Vector2(0.5f, 0), new Vector2(0, y));
        var label = button.Transform.FindRequired("Text").GameObject.RectTransform;
        label.Stretch(BubbleHeight * 0.95f, BubbleHeight * 0.12f, BubbleHeight * 0.4f, BubbleHeight * 0.08f);
        var picture = UiKit.Picture(world, button.Transform, "Icon", icon, 104, 104);
        UiKit.Place(picture, new Vector2(0, 0.5f), new Vector2(BubbleHeight * 0.6f, 2));
        picture.AddComponent(new TintFollower { source = button.GetRequired<Image>() });
        button.AddComponent(new BubbleMoviment { offSet = new Vector2(16, 12), animationSpeed = 0.5f }).Enabled = false;
        return button;
    }

    /// <summary>A round button in a top corner (0 left, 1 right) with its caption under it.</summary>
    private static GameObject CornerButton(World world, Transform parent, string name, MenuIcon icon, UiColor colour,
        string[] caption, int corner)
    {
        var button = ShellUi.RoundButton(world, parent, name, icon, colour, 190);
        var x = corner == 0 ? 130 : -130;
        UiKit.Place(button, new Vector2(corner, 1), new Vector2(x, -260));
        // Very tall windows leave a band above the layout under the banner: the corner buttons move up into it.
        button.AddComponent(new FixBtnResolution { newPos = new Vector2(x, -215) });
        Wide(button, new Vector2(corner, 1), new Vector2(x, -130));
        var label = ShellUi.Label(world, button.Transform, "Caption", caption, 44, width: 260);
        UiKit.Place(label, new Vector2(0.5f, 0), new Vector2(0, -28));
        label.GetRequired<Text>().BestFit = true;
        return button;
    }
}
