using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Animation;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Art;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Shell.Settings;

/// <summary>
/// "Config": the title ribbon, the back and exit buttons, a card with the sound switch, the three language flags
/// with their marker and the credits button; the credits and exit panels; the peeking avatar "Char" waiting below
/// the lower right corner; and <see cref="ControlConfigMenu"/>.
/// </summary>
public static class ConfigScene
{
    /// <summary>The peeking avatar's size (the figure is about 12.5 units tall at scale 1) and lean.</summary>
    public const float CharScale = 0.26f;

    public const float CharLean = 24f;

    private const float FlagSize = 210;
    private const float FlagGap = 280;

    /// <summary>The layout of a portrait window: no taller than the room a phone's window leaves below the banner.</summary>
    private static readonly Vector2 PortraitSize = new(1080, 1700);

    /// <summary>The layout of a landscape window: the header, then the card as one row of the sound, the flags and the credits.</summary>
    private static readonly Vector2 LandscapeSize = new(1920, 900);

    private const float HeaderY = 120;

    private static void Wide(GameObject control, Vector2 anchor, Vector2 position, Vector2? size = null) =>
        control.AddComponent(new LandscapePlace { landscapeAnchor = anchor, landscapePosition = position, landscapeSize = size });

    public static void Build(World world)
    {
        var canvas = ShellScene.Begin(world, UiBackdrop.Lavender);
        // A landscape window lays the card out in a row, so it keeps its buttons' size below the banner.
        var content = ShellUi.Content(world, canvas, PortraitSize, LandscapeSize);
        ControlConfigMenu menu = null!;
        var sounds = ShellUi.Sounds(world, "Sounds", SoundNames.Click, SoundNames.Toasty(0));
        var (click, toasty) = (sounds[0], sounds[1]);

        var title = UiKit.Banner(world, content, "Title", "", UiColor.Purple, 600, 190);
        UiKit.Place(title, new Vector2(0.5f, 1), new Vector2(0, -200));
        Wide(title, new Vector2(0.5f, 1), new Vector2(0, -HeaderY));
        var translate = ShellUi.Translated(title.Transform.FindRequired("Text").GameObject, Texts.Settings);

        var back = UiKit.IconButton(world, content, "BackBtn", UiIcon.Back, UiColor.Orange, 170);
        UiKit.Place(back, new Vector2(0, 1), new Vector2(125, -200));
        Wide(back, new Vector2(0, 1), new Vector2(125, -HeaderY));
        ShellUi.Bind(back, () => menu.OnPressBack());
        var exitButton = ShellUi.RoundButton(world, content, "ExitBtn", MenuIcon.Door, UiColor.Purple, 170);
        UiKit.Place(exitButton, new Vector2(1, 1), new Vector2(-125, -200));
        Wide(exitButton, new Vector2(1, 1), new Vector2(-125, -HeaderY));
        ShellUi.Bind(exitButton, () => menu.ActivateExitCanvas());

        var card = UiKit.Panel(world, content, "SettingsCard", 900, 1060);
        UiKit.Place(card, new Vector2(0.5f, 0.5f), new Vector2(0, -40));
        Wide(card, new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(1560, 540));

        var volume = world.CreateUi("VolumeBtn", card.Transform);
        UiKit.Place(volume, new Vector2(0.5f, 1), new Vector2(0, -210), new Vector2(250, 250));
        Wide(volume, new Vector2(0.5f, 0.5f), new Vector2(-560, 20));
        volume.AddComponent<Button>();
        var on = UiKit.Picture(world, volume.Transform, "SoundOn", UiSprites.IconButton(UiIcon.SpeakerOn, UiColor.Green), 250, 250);
        var off = UiKit.Picture(world, volume.Transform, "SoundOff", UiSprites.IconButton(UiIcon.SpeakerOff, UiColor.Red), 250, 250);
        foreach (var look in new[] { on, off }) look.GetRequired<Image>().RaycastTarget = true;
        off.SetActive(false);
        ShellUi.Bind(volume, () => menu.SetVolume());

        (string Name, string Code, string[] Caption)[] languages =
        [
            ("ptBtn", "pt", Texts.Portuguese), ("usaBtn", "en", Texts.English), ("EspBtn", "esp", Texts.Spanish),
        ];
        for (var i = 0; i < languages.Length; i++)
        {
            var (name, code, caption) = languages[i];
            var flag = world.CreateUi(name, card.Transform);
            flag.AddComponent(new Image { Sprite = MenuSprites.Flag(i) });
            flag.AddComponent<Button>();
            UiKit.Place(flag, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * FlagGap, 20), new Vector2(FlagSize, FlagSize));
            var label = ShellUi.Label(world, flag.Transform, "Caption", caption, 44, outlined: false, width: 270);
            UiKit.Place(label, new Vector2(0.5f, 0), new Vector2(0, -45));
            ShellUi.Bind(flag, () => menu.OnChangeLanguage(code));
        }
        var marker = UiKit.Picture(world, card.Transform, "LanguageMarker", MenuSprites.Marker, FlagSize * 1.3f, FlagSize * 1.3f);
        UiKit.Place(marker, new Vector2(0.5f, 0.5f), new Vector2(0, 20));

        var creditsButton = ShellUi.RoundButton(world, card.Transform, "CreditsBtn", MenuIcon.Star, UiColor.Yellow, 210);
        UiKit.Place(creditsButton, new Vector2(0.5f, 0), new Vector2(0, 180));
        Wide(creditsButton, new Vector2(0.5f, 0.5f), new Vector2(560, 20));
        ShellUi.Bind(creditsButton, () => menu.OnPressCredits());

        var (credits, closeCredits) = CreditsPanel.Build(world, canvas);
        ShellUi.Bind(closeCredits, () => menu.OnPressBackCredits());
        var exit = ExitPanel.Build(world, canvas, () => menu.OnConfirmExit(), () => menu.OnCancelExit());

        var character = world.Instantiate(FigureTemplate.Prefab("Char"));
        character.Transform.Position = ControlConfigMenu.OffScreenPoint;
        character.Transform.LocalScale = new Vector3(CharScale, CharScale, 1);
        character.Transform.LocalRotation = CharLean;
        character.GetRequired<Animator>().Enabled = false;

        menu = world.Create("ConfigControl").AddComponent(new ControlConfigMenu
        {
            credits = credits,
            btnOnVolume = on,
            btnOffVolume = off,
            exitCanvas = exit,
            languageMarker = marker,
            refAudioBtns = click,
            refAudioToasty = toasty,
            audioClipsToasty = Enumerable.Range(0, SoundNames.ToastyCount).Select(i => GameSounds.Get(world, SoundNames.Toasty(i))).ToArray(),
            translate = translate,
        });
        ShellScene.End(world, canvas);
    }
}
