using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Gallery.Backgrounds;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Gallery;

/// <summary>
/// The scene content of the photo shoot that the editor and the gallery share: "PhotoControler" with the backgrounds
/// behind the toy ("Backgrounds"), its chooser "SelectBGMenu", and the flash and the saved-photo panel in "CanvasFlash"
/// (both canvases over the scene's own); and "PhotoAudioClick". The banner glue is the scene's own "AdsControler"
/// (<see cref="Ads.ControlBanners.AddTo"/>), which the photo controller finds when it starts.
/// </summary>
public static class PhotoStage
{
    private static readonly string[] Share = ["Compartilhar", "Share", "Compartir"];
    private static readonly string[] Ok = ["OK", "OK", "OK"];

    private static readonly Vector2 PanelAnchor = new(0.5f, 0.17f);

    /// <summary>The saved-photo panel's room, at the bottom of the window so the toy's face shows above it.</summary>
    private const float SavedRoomHeight = 860;

    /// <summary>The chooser's arrows pass these steps.</summary>
    public const int PreviousStep = -1;

    public const int NextStep = 1;

    /// <summary>
    /// Builds "PhotoControler" as a root object, its chooser hidden. <paramref name="menuCategories"/> is shown again
    /// when the shoot ends; <paramref name="canvasRef"/> is the interface canvas shown again on cancel. With
    /// <paramref name="hasOnlyWhiteBg"/> an opening skips the choice and shoots on the white background at once.
    /// </summary>
    public static GameObject Build(World world, GameObject menuCategories, GameObject canvasRef, bool hasOnlyWhiteBg = false)
    {
        var click = world.Create(PhotoAudio.ObjectName);
        GameSounds.Source(click, SoundNames.Click);

        var controller = world.Create("PhotoControler");
        var backgrounds = Backgrounds(world, controller.Transform);
        var photo = controller.AddComponent(new Photo
        {
            bgsHolder = backgrounds, audioClick = GameSounds.Source(controller, SoundNames.Pop),
        });
        controller.AddComponent<SaveAvatarPhoto>();
        controller.AddComponent<TransparentPrint>();

        var chooser = Chooser(world, controller.Transform, photo, backgrounds, menuCategories, canvasRef, hasOnlyWhiteBg);
        chooser.audioClick = GameSounds.Source(controller, SoundNames.Pop);

        // Over the scene's "Canvas" and its transition, so the flash covers everything.
        var flashCanvas = CameraCanvas(world, controller.Transform, "CanvasFlash", 2);
        photo.flash = Flash(world, flashCanvas.Transform);
        photo.savedPhotoMenu = SavedPanel(world, flashCanvas.Transform, photo);
        return controller;
    }

    /// <summary>A canvas under the controller, placed before the camera like the scene's own.</summary>
    private static GameObject CameraCanvas(World world, Transform parent, string name, int order)
    {
        var go = world.CreateUi(name, parent);
        go.AddComponent(UiKit.NewCanvas(ShellLayers.Ui, order));
        go.AddComponent<CanvasOnCamera>();
        return go;
    }

    /// <summary>"Backgrounds": one picture per background id, all hidden, behind the toy and covering the camera's view.</summary>
    private static GameObject Backgrounds(World world, Transform parent)
    {
        var holder = world.Create("Backgrounds", parent);
        holder.AddComponent<BackdropFollow>();
        for (var id = 0; id < PhotoBackgrounds.Count; id++)
        {
            var picture = world.Create("Background" + id, holder.Transform);
            // In front of the scene's own backdrop (order 0 of the same layer), behind the toy.
            picture.AddComponent(new SpriteRenderer { SortingLayerName = ShellLayers.Background, SortingOrder = 5 });
            picture.SetActive(false);
        }
        holder.SetActive(false);
        parent.GameObject.AddComponent(new BackgroundPainter { holder = holder });
        return holder;
    }

    private static SelectBackground Chooser(World world, Transform parent, Photo photo, GameObject backgrounds,
        GameObject menuCategories, GameObject canvasRef, bool hasOnlyWhiteBg)
    {
        var menu = CameraCanvas(world, parent, "SelectBGMenu", 1);
        var back = ArrowButton(world, menu.Transform, "PrevBtn", right: false);
        var go = ArrowButton(world, menu.Transform, "NextBtn", right: true);
        var confirm = UiKit.IconButton(world, menu.Transform, "ConfirmBtn", UiIcon.Camera, UiColor.Green, 280);
        UiKit.Place(confirm, new Vector2(0.5f, 0), new Vector2(0, 230));
        // In a wide window the toy's legs are where the bottom middle is; the right edge between the arrow and
        // cancel is free.
        confirm.AddComponent(new LandscapePlace { landscapeAnchor = new Vector2(1, 0.5f), landscapePosition = new Vector2(-170, 0) });
        var cancel = UiKit.IconButton(world, menu.Transform, "CancelBtn", UiIcon.Close, UiColor.Red, 170);
        UiKit.Place(cancel, new Vector2(1, 1), new Vector2(-130, -300));
        confirm.AddComponent<FocusStart>();

        var chooser = menu.AddComponent(new SelectBackground
        {
            photoRef = photo, bgsHolder = backgrounds, menuCategories = menuCategories, canvasRef = canvasRef,
            backBtn = back, goBtn = go, cancelBtn = cancel.GetRequired<Image>(), confirmBtn = confirm.GetRequired<Image>(),
            hasOnlyWhiteBg = hasOnlyWhiteBg,
        });
        menu.AddComponent(new BackgroundKeys { chooser = chooser });
        ShellUi.Bind(back, () => chooser.ChangeScenario(PreviousStep));
        ShellUi.Bind(go, () => chooser.ChangeScenario(NextStep));
        ShellUi.Bind(confirm, chooser.FinishedChoosingBg);
        ShellUi.Bind(cancel, chooser.Cancel);
        menu.AddComponent<PrewarmTextures>();
        menu.SetActive(false);
        return chooser;
    }

    /// <summary>An arrow on a soft bubble at a side of the screen; its first child "Arrow" takes the background's tint.</summary>
    private static GameObject ArrowButton(World world, Transform parent, string name, bool right)
    {
        var button = world.CreateUi(name, parent);
        button.AddComponent(new Image { Sprite = UiSprites.SoftBubble });
        button.AddComponent<Button>();
        UiKit.Place(button, new Vector2(right ? 1 : 0, 0), new Vector2(right ? -150 : 150, 240), new Vector2(200, 200));
        var arrow = UiKit.Picture(world, button.Transform, "Arrow", PhotoSprites.Arrow(right), 170, 170);
        UiKit.Place(arrow, new Vector2(0.5f, 0.5f), new Vector2(right ? 4 : -4, 0));
        return button;
    }

    /// <summary>The white flash over the whole window, hidden.</summary>
    private static GameObject Flash(World world, Transform parent)
    {
        var flash = world.CreateUi("Flash", parent);
        flash.RectTransform.Stretch();
        flash.AddComponent(new Image { Sprite = UiSprites.White, Color = Color.White });
        flash.SetActive(false);
        return flash;
    }

    /// <summary>
    /// "SavedPhoto": the panel that says the photo is kept, with "Button" (share) and "OkBtn" side by side on one row;
    /// alone, OK moves to the middle of that row.
    /// </summary>
    private static GameObject SavedPanel(World world, Transform parent, Photo photo)
    {
        var saved = world.CreateUi("SavedPhoto", parent);
        saved.AddComponent(ShellUi.PanelFit(SavedRoomHeight, align: 0));
        ShellUi.Dimmer(world, saved.Transform);
        var panel = UiKit.Panel(world, saved.Transform, "Panel", 860, 540);
        // Low on the screen, so the toy's face still shows above it; the buttons sit on its bottom edge, on the row
        // where a lone OK is centred.
        UiKit.Place(panel, PanelAnchor, new Vector2(0, 170));
        var badge = UiKit.Picture(world, panel.Transform, "Badge", UiSprites.IconButton(UiIcon.Camera, UiColor.Pink), 220, 220);
        UiKit.Place(badge, new Vector2(0.5f, 1), new Vector2(0, -10));
        var title = ShellUi.Label(world, panel.Transform, "Title", SavedPhotoMessage.Saved, 84, outlined: false, width: 760);
        title.GetRequired<Text>().BestFit = true;
        UiKit.Place(title, new Vector2(0.5f, 1), new Vector2(0, -175));
        var note = ShellUi.Label(world, panel.Transform, "Note", SavedPhotoMessage.SavedNote, 46, outlined: false, width: 760);
        note.GetRequired<Text>().Bold = false;
        UiKit.Place(note, new Vector2(0.5f, 1), new Vector2(0, -270));

        // Wide buttons: "Compartilhar" is a long word, and the two share one text size.
        var share = ShellUi.Button(world, saved.Transform, "Button", Share, UiColor.Blue, 410, 150);
        UiKit.Place(share, PanelAnchor, new Vector2(-215, Photo.LoneOkPosition.Y));
        ShellUi.Bind(share, photo.OnPressShare);
        var ok = ShellUi.Button(world, saved.Transform, "OkBtn", Ok, UiColor.Green, 410, 150);
        UiKit.Place(ok, PanelAnchor, new Vector2(215, Photo.LoneOkPosition.Y));
        ShellUi.Bind(ok, photo.OnPressOkSavedPhoto);
        ok.AddComponent<FocusStart>();
        SharedTextSize.For(saved, share, ok);

        saved.AddComponent(new SavedPhotoMessage
        {
            title = title.GetRequired<TranslateEngine>(), note = note.GetRequired<TranslateEngine>(),
        });
        saved.AddComponent<TranslateOnShow>();
        saved.AddComponent<PrewarmTextures>();
        saved.SetActive(false);
        return saved;
    }
}
