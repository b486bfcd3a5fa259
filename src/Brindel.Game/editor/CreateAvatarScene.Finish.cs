using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Editor.Art;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Art;
using Brindel.Game.Shell.Language;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Storage;

namespace Brindel.Game.Editor;

// "Finish": the finish panel with the name field, the name error panel and the saved panel, over the editor.
public static partial class CreateAvatarScene
{
    /// <summary>The most characters a name takes (<see cref="ToyName"/>).</summary>
    public const int NameLength = ToyName.MaxTextElements;

    /// <summary>The on-screen keyboard's tick is soft beside the buttons' click.</summary>
    public const float KeyTickVolume = 0.45f;

    private static readonly string[] FinishTitle = ["Dê um nome ao seu Toy!", "Name your Toy!", "¡Ponle nombre a tu Toy!"];
    private static readonly string[] SaveText = ["Salvar", "Save", "Guardar"];
    private static readonly string[] CancelText = ["Voltar", "Back", "Volver"];
    private static readonly string[] OkText = ["OK", "OK", "OK"];
    private static readonly string[] NameNeededTitle = ["Falta o nome!", "It needs a name!", "¡Falta el nombre!"];
    private static readonly string[] SaveFailedTitle = ["Não deu para guardar!", "Your Toy could not be kept!", "¡No se pudo guardar!"];
    private static readonly string[] SaveFailedNote =
    [
        "Não há lugar para guardar o seu Toy agora. Peça a um adulto para abrir espaço e salve de novo.",
        "There is no room to keep your Toy right now. Ask a grown-up to make some room, then save again.",
        "Ahora no hay sitio para guardar tu Toy. Pide a un adulto que haga sitio y guarda otra vez.",
    ];
    private static readonly string[] NameNeededNote =
        ["Escreva um nome para o seu Toy e salve de novo.", "Type a name for your Toy, then save again.", "Escribe un nombre para tu Toy y guarda otra vez."];

    static partial void BuildFinish(World world, Transform canvas, CreateChar editor)
    {
        // A canvas of its own over "Canvas": the panels stay when the photo step switches "Canvas" off.
        var root = ShellScene.NewCanvas(world, "Finish", ShellLayers.Ui, 1);
        var click = GameSounds.Source(root.GameObject, SoundNames.Click);
        Finished finished = null!;

        var (finishMenu, finishPanel) = FinishPanel(world, root, "FinishMenu", 900, 780, UiColor.Green, FinishTitle);
        var field = NameField(world, finishPanel);
        var save = ShellUi.Button(world, finishPanel, "SaveBtn", SaveText, UiColor.Green, 380, 160);
        UiKit.Place(save, new Vector2(0.5f, 0), new Vector2(205, 130));
        ShellUi.Bind(save, () => finished.OnPressSave());
        var cancel = ShellUi.Button(world, finishPanel, "CancelBtn", CancelText, UiColor.Orange, 380, 160);
        UiKit.Place(cancel, new Vector2(0.5f, 0), new Vector2(-205, 130));
        ShellUi.Bind(cancel, () => finished.OnPressCancel());
        SharedTextSize.For(finishPanel.GameObject, save, cancel);

        var (errorMenu, errorPanel) = PicturePanel(world, root, "NameErrorMenu", ColorRingArt.NameNeeded);
        var errorTitle = ShellUi.Label(world, errorPanel, "Title", NameNeededTitle, 72, outlined: false, width: 760);
        UiKit.Place(errorTitle, new Vector2(0.5f, 1), new Vector2(0, -360));
        var errorNote = ShellUi.Label(world, errorPanel, "Note", NameNeededNote, 46, outlined: false, width: 700, height: 130);
        errorNote.GetRequired<Text>().Bold = false;
        UiKit.Place(errorNote, new Vector2(0.5f, 1), new Vector2(0, -480));
        OkButton(world, errorPanel, () => finished.OnPressOkNameError());

        var (savedMenu, savedPanel) = PicturePanel(world, root, "SavedMenu", ColorRingArt.ShelfFull);
        var savedText = UiKit.Label(world, savedPanel, Finished.SavedTextName, "", 58, outlined: false, width: 740, height: 220);
        UiKit.Place(savedText, new Vector2(0.5f, 1), new Vector2(0, -430));
        savedText.GetRequired<Text>().BestFit = true;
        OkButton(world, savedPanel, () => finished.OnPressOkBtn());

        var saveFailed = NoticePanel.Build(world, NoticePanel.SaveFailedName, ColorRingArt.NotKept, SaveFailedTitle, SaveFailedNote,
            () => finished.OnPressOkSaveFailed());

        finished = root.GameObject.AddComponent(new Finished
        {
            saveFailedMenu = saveFailed,
            finishedMenu = finishMenu,
            savedMenu = savedMenu,
            giveNameErrorMenu = errorMenu,
            createCharRef = editor,
            placeHolderText = field.Placeholder,
            inputNameField = field.TextComponent,
            audioClick = click,
        });
        editor.finishedMenu = finishMenu;
        var keyboard = OnScreenKeyboard.Build(world, root, ControlConfigMenu.currentLanguageId);
        keyboard.nameField = field;
        keyboard.saveButton = save.GetRequired<Button>();
        keyboard.finishedMenu = finishMenu;
        keyboard.covers = [errorMenu, savedMenu];
        keyboard.panelFit = finishMenu.Transform.FindRequired("Content").GameObject.GetRequired<UiFit>();
        keyboard.tick = GameSounds.Source(root.GameObject, SoundNames.Tick);
        keyboard.tick.Volume = KeyTickVolume;
        root.GameObject.AddComponent(new FinishKeys
        {
            finishedMenu = finishMenu, nameField = field, saveButton = save.GetRequired<Button>(),
        });

        // The finish button opens the panel through the panel's own step, which sets the name hint first.
        if (world.Find("FinishBtn")?.GetComponent<Button>() is { } finishBtn)
        {
            finishBtn.OnClick.RemoveAllListeners();
            finishBtn.OnClick.AddListener(finished.OnPressFinish);
        }
    }

    /// <summary>A closed panel over a dimmer, fitted to the window, with a badge and a title; returns the root and the panel.</summary>
    private static (GameObject Root, Transform Panel) FinishPanel(World world, Transform parent, string name, float width, float height,
        UiColor colour, string[] title)
    {
        var (root, panel) = PanelShell(world, parent, name, width, height, BadgeRise);
        var badge = world.CreateUi("Badge", panel);
        badge.AddComponent(new Image { Sprite = MenuSprites.RoundIcon(MenuIcon.Heart, colour), RaycastTarget = false });
        UiKit.Place(badge, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(210, 210));
        var label = ShellUi.Label(world, panel, "Title", title, 72, outlined: false, width: 800);
        UiKit.Place(label, new Vector2(0.5f, 1), new Vector2(0, -200));
        label.GetRequired<Text>().BestFit = true;
        return (root, panel);
    }

    /// <summary>A closed one-button panel with a friendly picture at its top.</summary>
    private static (GameObject Root, Transform Panel) PicturePanel(World world, Transform parent, string name, Sprite picture)
    {
        var (root, panel) = PanelShell(world, parent, name, 860, 860, PictureRise);
        var art = UiKit.Picture(world, panel, "Picture", picture, 330, 286);
        UiKit.Place(art, new Vector2(0.5f, 1), new Vector2(0, 30));
        return (root, panel);
    }

    /// <summary>How far a badge and a picture stand out of their panel's top.</summary>
    private const float BadgeRise = 100, PictureRise = 30 + 286 / 2f;

    private static (GameObject Root, Transform Panel) PanelShell(World world, Transform parent, string name, float width, float height, float rise)
    {
        var root = world.CreateUi(name, parent);
        root.RectTransform.Stretch();
        ShellUi.Dimmer(world, root.Transform);
        // The panel and what stands out of its top, high in the window where it is tall, leaving room under it.
        var panel = UiKit.Panel(world, ShellUi.PanelRoom(world, root.Transform, height + rise + 20, align: 0.8f), "Panel", width, height);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0, -rise / 2));
        root.AddComponent<TranslateOnShow>();
        root.AddComponent(new PrewarmTextures());
        root.SetActive(false);
        return (root, panel.Transform);
    }

    /// <summary>
    /// "NameField": a white box taking any text a keyboard types, within the bound of a toy's name; a key past it
    /// shakes it. The caret of an empty field stands at its start, the hint beside it.
    /// </summary>
    private static InputField NameField(World world, Transform panel)
    {
        var go = world.CreateUi("NameField", panel);
        UiKit.Place(go, new Vector2(0.5f, 1), new Vector2(0, -380), new Vector2(780, 160));
        go.AddComponent(new Image { Sprite = ColorRingArt.NameField, Type = ImageType.Sliced, BorderScale = 1f });
        var hint = UiKit.Label(world, go.Transform, "Placeholder", "", 46, outlined: false);
        hint.RectTransform.Stretch(40 + CaretRoom, 20, 40, 24);
        var hintText = hint.GetRequired<Text>();
        hintText.Bold = false;
        hintText.BestFit = true;
        hintText.Alignment = TextAlign.MiddleLeft;
        hintText.Color = UiPalette.Ink.WithAlpha(0.5f);
        var typed = UiKit.Label(world, go.Transform, "Text", "", 64, outlined: false);
        typed.RectTransform.Stretch(40, 20, 40, 24);
        var typedText = typed.GetRequired<Text>();
        typedText.BestFit = true;
        typedText.Wrap = false;
        typedText.Alignment = TextAlign.MiddleLeft;
        var field = go.AddComponent(new InputField
        {
            TextComponent = typedText, Placeholder = hintText, Bound = ToyName.Bound,
        });
        var shake = go.AddComponent<Shake>();
        field.OnRefused += shake.Play;
        return field;
    }

    /// <summary>Canvas units between the field's start and its hint: the caret and a little air.</summary>
    private const float CaretRoom = 14;

    private static void OkButton(World world, Transform panel, Action onPress)
    {
        var ok = ShellUi.Button(world, panel, "OkBtn", OkText, UiColor.Green, 380, 160);
        UiKit.Place(ok, new Vector2(0.5f, 0), new Vector2(0, 130));
        ShellUi.Bind(ok, onPress);
        ok.AddComponent<FocusStart>();
    }
}
