/*
 * Builds the toy gallery's world in one pass: camera, canvas, buttons, closed menus, the toy and
 * shelf roots, and last the controller that drives them. Build does the wiring and private helpers
 * make the larger panels, which come back inactive and wait to be shown. The button handlers share
 * one local variable, filled only once the controller exists, so nothing may be pressed while the
 * scene is still being put together. Toys are not made here: the controller receives the template
 * and the "Toys" root, and makes them when it starts.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Ads;
using Brindel.Game.Editor.Art;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Art;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Gallery;

/// <summary>
/// "MyToys": a perspective camera over the toy room ("Shelves"), the toys under "Toys", <see cref="MyToys"/> on
/// "ControlMyToys", and in "Canvas" the back-to-title and create buttons, the scroll buttons, the edit menu, the
/// delete panel, the empty panel and the photo shoot's stage.
/// </summary>
public static class MyToysScene
{
    /// <summary>The camera's place on page 0 and its view: three rows of three with their names fit a 9:16 window.</summary>
    public const float CameraZ = -10;

    /// <summary>
    /// Works together with CameraZ: changing either changes how much of the grid is seen. In a tall
    /// window MyToys moves the camera back to z -13 and leaves this angle as it is.
    /// </summary>
    public const float FieldOfView = 60;

    /// <summary>
    /// Half of this enters the framing sums in Build, so a new size also moves the edge reported
    /// for the top buttons.
    /// </summary>
    private const float CornerButton = 190;
    private const float CreateButton = 200;

    /// <summary>The anchored x of the corner buttons, and the anchored y of the bottom ones.</summary>
    private const float CornerX = 130, BottomButtonY = 125;

    /// <summary>The top corner buttons' anchored y with no banner; they keep below the banner's room.</summary>
    private const float TopButtonY = 130;
    /// <summary>
    /// The edit menu sets its buttons 230 apart, so this size leaves a gap of 60 between them.
    /// </summary>
    private const float MenuButton = 170;

    public static void Build(World world)
    {
        var camera = ShellScene.MainCamera(world);
        camera.Orthographic = false;
        camera.FieldOfView = FieldOfView;
        // MyToys reads this z at start and keeps it as PageCameraZ, unless the window is tall
        // enough to get its own distance.
        camera.Transform.LocalPosition = new Vector3(0, 0, CameraZ);
        camera.BackgroundColor = Color.FromHex("#ffe8d2");
        var canvas = ShellScene.NewCanvas(world, "Canvas", ShellLayers.Ui, 0);

        var sounds = ShellUi.Sounds(world, "Sounds", SoundNames.Click);
        var click = sounds[0];
        // Declared before the buttons because their handlers capture the variable, not its value.
        // It is null until the controller is added further down, and a handler run before then
        // would throw.
        MyToys gallery = null!;

        var back = UiKit.IconButton(world, canvas, HandleToyPress.BackToMainMenuName, UiIcon.Back, UiColor.Orange, CornerButton);
        UiKit.Place(back, new Vector2(0, 1), new Vector2(CornerX, -TopButtonY));
        // Must repeat the y just given to the button, since this is the height it takes with no
        // banner. The same pair is set for the up button and for the edit menu's back button.
        back.AddComponent(new BelowBanner { topY = -TopButtonY });
        ShellUi.Bind(back, click.Play, () => gallery.ReturnToMainMenu());

        var create = UiKit.IconButton(world, canvas, "CreateBtn", UiIcon.Plus, UiColor.Green, CreateButton);
        UiKit.Place(create, new Vector2(0.5f, 0), new Vector2(0, BottomButtonY));
        // In a wide window the middle of the bottom edge is the lowest row's names; the left corner is free there.
        create.AddComponent(new LandscapePlace { landscapeAnchor = Vector2.Zero, landscapePosition = new Vector2(CornerX, BottomButtonY) });
        ShellUi.Bind(create, click.Play, () => gallery.OnPressGoToMyToys());

        var scroll = world.CreateUi(HandleToyPress.ScrollBtnsName, canvas);
        scroll.RectTransform.Stretch();
        var up = RoundButton(world, scroll.Transform, "UpBtn", GallerySprites.RoundArrow(true, UiColor.Blue), CornerButton);
        UiKit.Place(up, new Vector2(1, 1), new Vector2(-CornerX, -TopButtonY));
        up.AddComponent(new BelowBanner { topY = -TopButtonY });
        ShellUi.Bind(up, click.Play, () => gallery.OnPressUp());
        var down = RoundButton(world, scroll.Transform, "DownBtn", GallerySprites.RoundArrow(false, UiColor.Blue), CornerButton);
        UiKit.Place(down, new Vector2(1, 0), new Vector2(-CornerX, BottomButtonY));
        ShellUi.Bind(down, click.Play, () => gallery.OnPressDown());
        // Both scroll buttons start hidden. MyToys shows them once all toys are made and there is
        // a fourth row: nine toys leave its last row at 2 and the buttons stay hidden, the tenth
        // makes it 3 and they appear.
        up.SetActive(false);
        down.SetActive(false);

        var editMenu = EditMenu(world, canvas);
        DeleteMenu(world, canvas);
        var empty = EmptyMenu(world, canvas, () => { click.Play(); gallery.OnPressOkEmpty(); });
        // The handler reaches the panel through the gallery's field because this local can't be
        // used inside its own declaration.
        var full = FullGalleryPanel.Build(world, canvas, () => { click.Play(); gallery.fullGalleryMenu?.SetActive(false); });

        // Has to exist before the controller's initializer, which looks "Toys" up by path and
        // reads its Transform straight away.
        world.Create("Toys");
        var shelves = world.Create("Shelves").AddComponent<ShelfWall>();
        var control = world.Create("ControlMyToys");
        var kit = GameSounds.Kit(world);
        // The initializer runs before the controller itself is added, so its audio sources are
        // already on the object by then. From here on the handlers above have a gallery to call.
        gallery = control.AddComponent(new MyToys
        {
            charPrefab = ToyTemplate.Prefab(),
            emptyMenu = empty,
            fullGalleryMenu = full,
            scrollUp = up,
            scrollDown = down,
            audioClips = Enumerable.Range(0, SoundNames.ToyVoiceCount).Select(i => kit.Get(SoundNames.ToyVoice(i))).ToArray(),
            refAudioSource = control.AddComponent<Engine.Audio.AudioSource>(),
            audioZoom = kit.Get(SoundNames.Zoom),
            talksAudio = GameSounds.Source(control, SoundNames.ToysHello),
            createCharBtn = create,
            audioClick = click,
            toysRoot = world.FindPath("Toys")!.Transform,
            shelves = shelves,
        });
        control.AddComponent(new GalleryKeys { gallery = gallery });

        ControlBanners.AddTo(world);
        // The edges are button centres plus half a size: 130 + 95 = 225 for the top, 125 + 100 =
        // 225 for the bottom. The width uses the create button, 130 + 100 = 230, because it is the
        // larger one and moves into the left corner in a wide window.
        camera.GameObject.AddComponent(new GalleryFraming
        {
            gallery = gallery,
            canvas = canvas.GameObject.GetRequired<Canvas>(),
            topButtonsBottom = TopButtonY + CornerButton / 2,
            bottomButtonsTop = BottomButtonY + CreateButton / 2,
            cornerButtonsWidth = CornerX + CreateButton / 2,
        });
        PhotoStage.Build(world, menuCategories: editMenu, canvasRef: canvas.GameObject);
        // The focused toy is looked up when the notice is pressed, not now, as no toy has been
        // made yet. With no match the press does nothing.
        NoticePanel.Build(world, NoticePanel.SaveFailedName, ColorRingArt.NotKept, GalleryTexts.DeleteFailedTitle,
            GalleryTexts.DeleteFailedNote, () => FocusedToy(gallery)?.OnPressOkSaveFailed());
        gallery.toyDrop = AddToyPanel.Build(world);
        ShellScene.End(world, canvas);
    }

    /// <summary>"EditMenu", closed: back in the top corner, edit, photo and delete down the right edge, beside the toy.</summary>
    private static GameObject EditMenu(World world, Transform canvas)
    {
        var menu = world.CreateUi(HandleToyPress.EditMenuName, canvas);
        menu.RectTransform.Stretch();
        var back = UiKit.IconButton(world, menu.Transform, HandleToyPress.BackBtnName, UiIcon.Back, UiColor.Orange, CornerButton);
        // The same spot as the gallery's own back button (130 equals CornerX), so the two should
        // be moved together.
        UiKit.Place(back, new Vector2(0, 1), new Vector2(130, -TopButtonY));
        back.AddComponent(new BelowBanner { topY = -TopButtonY });
        (string Name, UiIcon Icon, UiColor Colour)[] row =
        [
            (HandleToyPress.EditBtnName, UiIcon.Pencil, UiColor.Blue),
            (HandleToyPress.PhotoBtnName, UiIcon.Camera, UiColor.Purple),
            (HandleToyPress.DeleteBtnName, UiIcon.Trash, UiColor.Red),
        ];
        for (var i = 0; i < row.Length; i++)
        {
            var b = UiKit.IconButton(world, menu.Transform, row[i].Name, row[i].Icon, row[i].Colour, MenuButton);
            // Gives y 150, -80 and -310 from the middle of the right edge: the column is centred
            // 80 below the middle, with edit on top.
            UiKit.Place(b, new Vector2(1, 0.5f), new Vector2(-105, (1 - i) * 230 - 80));
            if (i == 0) b.AddComponent<FocusStart>();
        }
        menu.AddComponent(new PrewarmTextures());
        menu.SetActive(false);
        return menu;
    }

    /// <summary>"DeleteMenu", closed: a dimmed screen and a panel asking, with "ConfirmBtn" and "CancelBtn".</summary>
    private static GameObject DeleteMenu(World world, Transform canvas)
    {
        // Confirm and cancel get no handler here, and Build drops the returned object. The names
        // come from HandleToyPress's constants, so keep using those rather than literals.
        var root = world.CreateUi(HandleToyPress.DeleteMenuName, canvas);
        root.RectTransform.Stretch();
        ShellUi.Dimmer(world, root.Transform);
        var panel = UiKit.Panel(world, root.Transform, "DeletePanel", 860, 680);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0, -50));
        panel.AddComponent(ShellUi.PanelFit(800, keepSize: true));
        var badge = UiKit.Picture(world, panel.Transform, "Badge", UiSprites.IconButton(UiIcon.Trash, UiColor.Red), 220, 220);
        // The centre sits 10 below the panel's top edge, so a badge 220 high stands 100 above it.
        UiKit.Place(badge, new Vector2(0.5f, 1), new Vector2(0, -10));
        var question = ShellUi.Label(world, panel.Transform, "Question", GalleryTexts.DeleteQuestion, 80, outlined: false, width: 760);
        UiKit.Place(question, new Vector2(0.5f, 1), new Vector2(0, -210));
        var note = ShellUi.Label(world, panel.Transform, "Note", GalleryTexts.DeleteNote, 46, outlined: false, width: 700);
        note.GetRequired<Text>().Bold = false;
        UiKit.Place(note, new Vector2(0.5f, 1), new Vector2(0, -320));
        var confirm = ShellUi.Button(world, panel.Transform, HandleToyPress.ConfirmBtnName, GalleryTexts.Delete, UiColor.Red, 360, 150);
        // At 195 either side of the middle and 360 wide, the two buttons keep 30 between them and
        // stay inside the 860 panel.
        UiKit.Place(confirm, new Vector2(0.5f, 0), new Vector2(-195, 130));
        var cancel = ShellUi.Button(world, panel.Transform, HandleToyPress.CancelBtnName, GalleryTexts.Keep, UiColor.Green, 360, 150);
        UiKit.Place(cancel, new Vector2(0.5f, 0), new Vector2(195, 130));
        // Unlike the other questions, this one starts on its "no": a child pressing Enter twice keeps the toy.
        cancel.AddComponent<FocusStart>();
        SharedTextSize.For(panel, confirm, cancel);
        root.AddComponent<TranslateOnShow>();
        root.AddComponent(new PrewarmTextures());
        root.SetActive(false);
        return root;
    }

    /// <summary>"EmptyMenu", closed: no toy is saved yet; its "OkBtn" closes it.</summary>
    private static GameObject EmptyMenu(World world, Transform canvas, Action onOk)
    {
        // MyToys opens this after reading the store and finding no toys. The caller supplies the
        // handler, so this method needs no gallery.
        var root = world.CreateUi("EmptyMenu", canvas);
        root.RectTransform.Stretch();
        var panel = UiKit.Panel(world, root.Transform, "EmptyPanel", 860, 720);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0, -50));
        panel.AddComponent(ShellUi.PanelFit(840, keepSize: true));
        var badge = UiKit.Picture(world, panel.Transform, "Badge", MenuSprites.RoundIcon(MenuIcon.Heart, UiColor.Pink), 220, 220);
        UiKit.Place(badge, new Vector2(0.5f, 1), new Vector2(0, -10));
        var title = ShellUi.Label(world, panel.Transform, "Title", GalleryTexts.EmptyTitle, 80, outlined: false, width: 760);
        UiKit.Place(title, new Vector2(0.5f, 1), new Vector2(0, -210));
        var note = ShellUi.Label(world, panel.Transform, "Note", GalleryTexts.EmptyNote, 46, outlined: false, width: 700, height: 150);
        note.GetRequired<Text>().Bold = false;
        note.GetRequired<Text>().Wrap = true;
        // The wrapped note is 150 high, so it spans 275 to 425 below the panel's top. The OK
        // button begins at 515, which leaves 90 for longer text.
        UiKit.Place(note, new Vector2(0.5f, 1), new Vector2(0, -350));
        var ok = ShellUi.Button(world, panel.Transform, "OkBtn", GalleryTexts.Ok, UiColor.Green, 360, 150);
        UiKit.Place(ok, new Vector2(0.5f, 0), new Vector2(0, 130));
        ShellUi.Bind(ok, onOk);
        ok.AddComponent<FocusStart>();
        root.AddComponent<TranslateOnShow>();
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Matches on the slot number a toy was given when made, not on its place in the grid. Returns
    /// null when no toy has the focused slot, so callers must allow for that.
    /// </summary>
    private static HandleToyPress? FocusedToy(MyToys gallery) =>
        gallery.World.FindAll<HandleToyPress>().FirstOrDefault(t => t.CurrentCharId == gallery.CurrentCharOnFocus);

    /// <summary>
    /// For round sprites that are drawn ready-made, such as the scroll arrows. The caller still has
    /// to place the button and bind its press.
    /// </summary>
    private static GameObject RoundButton(World world, Transform parent, string name, Sprite sprite, float size)
    {
        var go = world.CreateUi(name, parent);
        go.RectTransform.SizeDelta = new Vector2(size, size);
        go.AddComponent(new Image { Sprite = sprite });
        go.AddComponent<Button>();
        return go;
    }
}
