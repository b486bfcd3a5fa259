using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Ads;
using Brindel.Game.Avatar;
using Brindel.Game.Gallery;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Art;

namespace Brindel.Game.Editor;

/// <summary>
/// "CreateAvatar", the editor: the avatar "Char" standing in the middle of the world, the wheel of category buttons
/// "MenuBtnsCanvas"/"CategoryHolder" turning round the world origin behind it, and on "Canvas" the twelve part menus
/// along the bottom, the option buttons, the back button, the colour ring, the exit and restart panels, the finish
/// panel and the loading transition. <see cref="CreateChar"/> is on "Main Camera".
/// </summary>
public static partial class CreateAvatarScene
{
    /// <summary>The keys of the category buttons, in the wheel's child order, and their part menus' holders.</summary>
    public static readonly (string Key, string Holder)[] Categories = [.. PartCategories.MenuOrder.Select(c => (c.Key, c.MenuHolder))];

    /// <summary>Radius of the wheel in world units; its first button stands straight above the origin.</summary>
    public const float WheelRadius = 2.3f;

    /// <summary>Side of a category button in world units at scale 1.</summary>
    public const float CategoryButtonSize = 0.9f;

    /// <summary>World units per canvas unit inside the wheel.</summary>
    public const float WheelUnit = 0.01f;

    /// <summary>The avatar's height (soles to crown) and where its soles stand, in world units.</summary>
    public const float FigureWorldHeight = 4.3f;
    public const float FigureFloorY = -2.9f;

    /// <summary>The part menus' row: its width and height, and its centre above the bottom of the layout.</summary>
    public const float RowWidth = CreateChar.RowWidth;
    public const float RowHeight = 150;
    public const float RowY = 120;

    /// <summary>The option buttons rest this far above the bottom (they leave to y -200).</summary>
    public const float OptionRestY = 31;
    public const float OptionSize = 180;

    private const float BackButtonSize = 170;

    /// <summary>The ring of swatches "ColorSelectMenu" under the canvas; sets the editor's colorBtnPrefab and activedColorBtnPrefab.</summary>
    static partial void BuildColorRing(World world, Transform canvas, CreateChar editor);

    /// <summary>"Finish" with its Finished component and panels (finish, name error, saved); sets editor.finishedMenu.</summary>
    static partial void BuildFinish(World world, Transform canvas, CreateChar editor);

    public static void Build(World world)
    {
        var canvas = ShellScene.Begin(world, UiBackdrop.Sunny);
        var camera = world.FindPath("Main Camera")!;
        var sounds = ShellUi.Sounds(world, "Sounds", SoundNames.Click, SoundNames.Whoosh, SoundNames.Tick, SoundNames.DiceRoll);
        var (click, whoosh, turning, dice) = (sounds[0], sounds[1], sounds[2], sounds[3]);
        turning.Loop = true;

        // The sampler, then the stick, then the editor's own steps: each frame's wheel reads this frame's touch.
        var inputs = camera.AddComponent(new ControlInputs());
        var stick = camera.AddComponent(new AnalogStick { refControlInputs = inputs, refAudio = turning });
        var editor = camera.AddComponent(new CreateChar
        {
            refControlInputs = inputs,
            touchBtnsAudio = click,
            refAudioSource = whoosh,
            audioClipsSubCategorieMenu = [whoosh.Clip!],
            diceAudio = dice,
        });
        camera.AddComponent(new StageFit { editor = editor });

        Figure(world);
        var (wheelCanvas, holder) = Wheel(world, editor);
        editor.categoriesHolder = holder;

        foreach (var (_, name) in Categories) PartMenu(world, canvas, name);
        Templates(world, canvas, editor);

        var options = OptionButtons(world, canvas, editor);
        editor.optionsMenuBtns = options;
        var back = UiKit.IconButton(world, canvas, "BackBtn", UiIcon.Back, UiColor.Orange, BackButtonSize);
        UiKit.Place(back, new Vector2(0, 1), new Vector2(130, -150));
        back.AddComponent(new BelowBanner { topY = -150 });
        ShellUi.Bind(back, editor.OnPressBack);
        editor.backButton = back;

        BuildColorRing(world, canvas, editor);

        editor.backToMainScreenMenu = EditorPanel.Build(world, canvas, "ConfirmExitBtn", MenuIcon.Door, UiColor.Purple,
            EditorTexts.ExitQuestion, EditorTexts.ExitNote, editor.OnConfirmExitMenu, editor.OnCancelExit);
        editor.undoMenu = EditorPanel.Build(world, canvas, "UndoMenu", MenuIcon.Star, UiColor.Yellow,
            EditorTexts.UndoQuestion, EditorTexts.UndoNote, editor.OnPressYesUndo, editor.OnPressNoUndo);

        BuildFinish(world, canvas, editor);

        ControlBanners.AddTo(world);
        var photo = PhotoStage.Build(world, wheelCanvas, canvas.GameObject);
        editor.refSelectBackground = photo.Transform.Find("SelectBGMenu")?.GameObject.GetComponent<SelectBackground>();

        stick.menu = holder.GameObject;
        stick.refCreateChar = editor;
        stick.finishedMenu = editor.finishedMenu ?? world.FindPath("Finish");
        stick.confirmExitMenu = editor.backToMainScreenMenu;
        stick.undoMenu = editor.undoMenu;
        camera.AddComponent(new EditorKeys { editor = editor, stick = stick });
        stick.selectBgMenu = editor.refSelectBackground?.GameObject;
        stick.savedPhotoMenu = photo.GetRequired<Photo>().savedPhotoMenu;
        ShellScene.End(world, canvas);
    }

    /// <summary>"Char": the rig, standing in the middle of the wheel with its soles on <see cref="FigureFloorY"/>.</summary>
    private static void Figure(World world)
    {
        var figure = world.Instantiate(FigureTemplate.Prefab("Char", FigureAnimations.Controller()));
        var s = FigureWorldHeight / Avatar.Art.FigureGeometry.FigureHeight;
        figure.Transform.LocalScale = new Vector3(s, s, 1);
        figure.Transform.LocalPosition = new Vector3(0, FigureFloorY - Avatar.Art.FigureGeometry.GroundY * s, 0);
    }

    /// <summary>
    /// "MenuBtnsCanvas" behind the avatar, with the wheel "CategoryHolder" at the world origin: twelve category
    /// buttons round it, the first straight above.
    /// </summary>
    private static (GameObject Canvas, RectTransform Holder) Wheel(World world, CreateChar editor)
    {
        var canvas = ShellScene.NewCanvas(world, "MenuBtnsCanvas", ShellLayers.Background, 1);
        var holder = world.CreateUi("CategoryHolder", canvas);
        holder.RectTransform.SizeDelta = new Vector2(1, 1);
        holder.AddComponent(new FixedWorldUnit { unit = WheelUnit, atOrigin = true });
        var radius = WheelRadius / WheelUnit;
        var size = CategoryButtonSize / WheelUnit;
        for (var i = 0; i < Categories.Length; i++)
        {
            var key = Categories[i].Key;
            var button = world.CreateUi(key + "Btn", holder.Transform);
            var angle = i * 2 * MathF.PI / Categories.Length;
            UiKit.Place(button, new Vector2(0.5f, 0.5f), new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * radius,
                new Vector2(size, size));
            button.AddComponent(new Image { Sprite = UiSprites.Round(CategoryColours[i % CategoryColours.Length]) });
            button.AddComponent<Button>();
            ShellUi.Bind(button, () => editor.SelectCategory(key));
            var icon = ButtonPictures.CategoryIcon(key);
            if (icon != null)
            {
                var picture = UiKit.Picture(world, button.Transform, "Icon", icon, size * 0.8f, size * 0.8f);
                picture.GetRequired<Image>().PreserveAspect = true;
                picture.GetRequired<Image>().RaycastTarget = false;
            }
            else
            {
                var label = UiKit.Label(world, button.Transform, "Icon", CategoryLabel(key), size * 0.22f, true, size * 0.9f, size * 0.5f);
                label.GetRequired<Text>().BestFit = true;
                label.GetRequired<Text>().Wrap = false;
            }
        }
        return (canvas.GameObject, holder.RectTransform);
    }

    private static readonly UiColor[] CategoryColours =
        [UiColor.Orange, UiColor.Blue, UiColor.Green, UiColor.Pink, UiColor.Yellow, UiColor.Teal, UiColor.Purple, UiColor.Red];

    /// <summary>A short readable label while a category has no icon.</summary>
    private static string CategoryLabel(string key) => key switch
    {
        "acessories" => "neck",
        "tshirt" => "shirt",
        _ => key,
    };

    /// <summary>A part menu: the holder along the bottom with "Scroll View" / "Viewport" (masked) / "Content".</summary>
    private static void PartMenu(World world, Transform canvas, string name)
    {
        var holder = world.CreateUi(name, canvas);
        UiKit.Place(holder, new Vector2(0.5f, 0), new Vector2(0, RowY), new Vector2(RowWidth, RowHeight));
        var scroll = world.CreateUi("Scroll View", holder.Transform);
        scroll.RectTransform.Stretch();
        var view = world.CreateUi("Viewport", scroll.Transform);
        view.RectTransform.Stretch();
        view.AddComponent(new Image { Sprite = UiSprites.White, Color = new Color(1, 1, 1, 0) });
        view.AddComponent<RectMask>();
        var content = world.CreateUi("Content", view.Transform);
        var rt = content.RectTransform;
        // Stretched across the viewport, starting at its left edge: the size's x is what scrolls beyond it.
        rt.AnchorMin = new Vector2(0, 0.5f);
        rt.AnchorMax = new Vector2(1, 0.5f);
        rt.Pivot = new Vector2(0, 0.5f);
        rt.SizeDelta = new Vector2(0, 134.4f);
        rt.AnchoredPosition = Vector2.Zero;
        scroll.AddComponent(new ScrollRect { Content = rt, Viewport = view.RectTransform, Horizontal = true });
        holder.SetActive(false);
    }

    /// <summary>The part button, body colour button and iris templates, inactive under "Canvas".</summary>
    private static void Templates(World world, Transform canvas, CreateChar editor)
    {
        var templates = world.CreateUi("Templates", canvas);
        templates.SetActive(false);

        var part = world.CreateUi("PartBtn", templates.Transform);
        part.RectTransform.SizeDelta = new Vector2(ButtonPictures.ButtonSize, ButtonPictures.ButtonSize);
        part.AddComponent(new Image { Sprite = EditorSprites.TintableRound });
        part.AddComponent<Button>();
        part.AddComponent(new AudioSource { Clip = GameSounds.Get(world, SoundNames.Tick), Volume = 0.5f });
        var picture = world.CreateUi("Picture", part.Transform);
        picture.RectTransform.SizeDelta = new Vector2(ButtonPictures.PictureSize, ButtonPictures.PictureSize);
        picture.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        editor.hairBtnPrefab = part;

        var body = world.CreateUi("BodyBtn", templates.Transform);
        body.RectTransform.SizeDelta = new Vector2(ButtonPictures.ButtonSize, ButtonPictures.ButtonSize);
        body.AddComponent(new Image { Sprite = EditorSprites.TintableRound });
        body.AddComponent<Button>();
        body.AddComponent(new AudioSource { Clip = GameSounds.Get(world, SoundNames.Tick), Volume = 0.5f });
        for (var i = 0; i < ControlCharacter.BodyPalette.Length; i++)
        {
            var (r, g, b) = ControlCharacter.BodyPalette[i];
            var swatch = UiKit.Picture(world, body.Transform, "Color" + i, EditorSprites.Swatch,
                ButtonPictures.PictureSize * 0.8f, ButtonPictures.PictureSize * 0.8f);
            swatch.GetRequired<Image>().Color = Color.FromBytes(r, g, b);
            swatch.GetRequired<Image>().RaycastTarget = false;
            swatch.SetActive(false);
        }
        editor.bodyButtonPrefab = body;

        var iris = world.CreateUi("Iris", templates.Transform);
        iris.RectTransform.SizeDelta = new Vector2(ButtonPictures.PictureSize, ButtonPictures.PictureSize);
        iris.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false, Color = Color.Black });
        editor.irisPrefab = iris;
    }

    /// <summary>The option buttons along the bottom, each drifting like a bubble: exit, restart, surprise, finish.</summary>
    private static RectTransform[] OptionButtons(World world, Transform canvas, CreateChar editor)
    {
        var exit = Option(world, canvas, "ExitBtn", UiSprites.IconButton(UiIcon.Home, UiColor.Red), -390);
        ShellUi.Bind(exit, editor.OnPressBackToMenu);
        var undo = Option(world, canvas, "UndoBtn", EditorSprites.Restart, -130);
        ShellUi.Bind(undo, editor.OnPressUndo);
        undo.GetRequired<Button>().Interactable = false;
        editor.undobtn = undo;
        var surprise = Option(world, canvas, "SurpriseBtn", UiSprites.Round(UiColor.Purple), 130);
        var dice = ButtonPictures.Dice;
        if (dice != null)
        {
            var picture = UiKit.Picture(world, surprise.Transform, "Dice", dice, OptionSize * 0.7f, OptionSize * 0.7f);
            picture.GetRequired<Image>().PreserveAspect = true;
            picture.GetRequired<Image>().RaycastTarget = false;
        }
        else UiKit.Label(world, surprise.Transform, "Dice", "?", OptionSize * 0.6f, true, OptionSize, OptionSize);
        ShellUi.Bind(surprise, editor.OnPressSurprise);
        var finish = Option(world, canvas, "FinishBtn", UiSprites.IconButton(UiIcon.Check, UiColor.Green), 390);
        ShellUi.Bind(finish, editor.OnPressFinish);
        return [exit.RectTransform, undo.RectTransform, surprise.RectTransform, finish.RectTransform];
    }

    private static GameObject Option(World world, Transform canvas, string name, Sprite sprite, float x)
    {
        var go = world.CreateUi(name, canvas);
        var rt = go.RectTransform;
        rt.Anchor = new Vector2(0.5f, 0);
        rt.Pivot = new Vector2(0.5f, 0);
        rt.SizeDelta = new Vector2(OptionSize, OptionSize);
        rt.AnchoredPosition = new Vector2(x, OptionRestY);
        go.AddComponent(new Image { Sprite = sprite });
        go.AddComponent<Button>();
        go.AddComponent(new BubbleMoviment { offSet = new Vector2(8, 6), animationSpeed = 0.3f });
        return go;
    }
}
