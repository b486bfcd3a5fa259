/*
 * Checks the keyboard that the game draws for naming a toy: what its keys type in each language,
 * what raises and lowers it, and whether it fits the window beside the finish panel. Open brings a
 * new world to the point where a tap on the name field has raised the keyboard, and TypeOnKeys
 * then taps keys by their object names, which are the lower-case letters themselves. The test of
 * raising it by keys or gamepad sets up its own world, because a tap on the field would raise the
 * keyboard too early.
 */
using Brindel.Engine;
using Brindel.Engine.Input;
using Brindel.Engine.UI;
using Brindel.Game.Editor;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Storage;
using Brindel.Game.Tests.Shell;

namespace Brindel.Game.Tests.Editor;

public class OnScreenKeyboardTests
{
    /// <summary>
    /// The language travels with the world so that TypeOnKeys looks up the layout that is on the
    /// screen.
    /// </summary>
    private sealed record Run(ShellWorld S, int Language)
    {
        public World World => S.World;
        public OnScreenKeyboard Keyboard => World.FindAll<OnScreenKeyboard>().Single();
        public InputField Field => World.FindRequired("NameField").GetRequired<InputField>();
        public GameObject Keys => World.FindPath("Finish/" + OnScreenKeyboard.ObjectName)!;
    }

    /// <summary>The editor with the finish panel open and the name field tapped.</summary>
    private static Run Open(int language, int width = 540, int height = 960)
    {
        var s = ShellWorld.Game();
        // The size is set before the scene starts, so the layout is made for this window from its
        // first frame.
        s.World.Screen.Resize(width, height);
        ControlConfigMenu.currentLanguageId = language;
        s.Start(SceneNames.CreateAvatar);
        s.Frames(2);
        s.Player.Tap("FinishBtn");
        s.Frames(2);
        s.Player.Tap("NameField");
        // Time for the keyboard to come up before its keys are tapped.
        s.Frames(30);
        return new Run(s, language);
    }

    /// <summary>Taps the keys of <paramref name="word"/> (lower case), turning to the accents and back as a child would.</summary>
    private static void TypeOnKeys(Run r, string word)
    {
        // The rows of accents joined into one string, to tell which page a letter is on.
        var accents = string.Concat(KeyboardLayouts.For(r.Language).Accents);
        foreach (var ch in word)
        {
            var wantAccents = accents.Contains(ch);
            // Changes page only when the next letter is on the other one. In "conceição" the ç
            // turns to the accents, the ã stays there and the last o turns back: two turns for
            // nine letters.
            if (wantAccents != r.Keyboard.ShowingAccents) r.S.Player.Tap(OnScreenKeyboard.ObjectName + "/" + OnScreenKeyboard.AccentsKey);
            r.S.Player.Tap(OnScreenKeyboard.ObjectName + "/" + (ch == ' ' ? OnScreenKeyboard.SpaceKey : ch.ToString()));
        }
    }

    /// <summary>
    /// The keys are given in lower case; the capital at the start has to come from the keyboard,
    /// even when that letter is an accented one, as in "Íñigo".
    /// </summary>
    [Theory]
    [InlineData(0, "conceição", "Conceição")]
    [InlineData(1, "chloé", "Chloé")]
    [InlineData(2, "íñigo", "Íñigo")]
    public void The_keys_type_a_name_with_its_accents_in_each_language_the_first_letter_a_capital(int language, string keys, string name)
    {
        var r = Open(language);
        Assert.True(r.Keys.ActiveInHierarchy);
        TypeOnKeys(r, keys);
        Assert.Equal(name, r.Field.Value);
        // Tapping keys must not count as tapping away: the keyboard stays up and the field keeps
        // the focus.
        Assert.True(r.Keys.ActiveInHierarchy);
        Assert.True(r.Field.IsFocused);
    }

    [Fact]
    public void Each_letter_of_every_layout_has_its_key_named_by_it_once()
    {
        for (var language = 0; language < 3; language++)
        {
            var r = Open(language);
            var layout = KeyboardLayouts.For(language);
            var letters = string.Concat(layout.Letters.Concat(layout.Accents));
            // A letter that appeared twice would give two keys one name, and a lookup by name
            // could reach just one of them.
            Assert.Equal(letters.Length, letters.Distinct().Count());
            foreach (var ch in letters) Assert.NotNull(r.Keys.Transform.Find(ch.ToString()));
            foreach (var special in new[] { OnScreenKeyboard.SpaceKey, OnScreenKeyboard.BackspaceKey, OnScreenKeyboard.AccentsKey, OnScreenKeyboard.DoneKey })
                Assert.NotNull(r.Keys.Transform.Find(special));
        }
    }

    [Fact]
    public void Backspace_takes_the_last_letter_and_an_emptied_name_starts_with_a_capital_again()
    {
        var r = Open(1);
        TypeOnKeys(r, "ka");
        r.S.Player.Tap(OnScreenKeyboard.ObjectName + "/" + OnScreenKeyboard.BackspaceKey);
        Assert.Equal("K", r.Field.Value);
        // This empties the field, so the next letter is a first letter again: "ka" becomes "K",
        // then nothing, then "Ai".
        r.S.Player.Tap(OnScreenKeyboard.ObjectName + "/" + OnScreenKeyboard.BackspaceKey);
        TypeOnKeys(r, "ai");
        Assert.Equal("Ai", r.Field.Value);
        // The face is raised to upper case before comparing, so the check holds whichever case the
        // key shows at the moment.
        Assert.Equal("A", r.Keys.Transform.Find("a")!.Find("Text")!.GameObject.GetRequired<Text>().Value.ToUpperInvariant());
    }

    [Fact]
    public void A_key_past_the_twenty_letters_shakes_the_field_and_types_nothing()
    {
        var r = Open(1);
        TypeOnKeys(r, new string('z', CreateAvatarScene.NameLength));
        Assert.Equal(CreateAvatarScene.NameLength, r.Field.Value.Length);
        // Filling the field exactly is no error; the shake belongs to the letter after that.
        Assert.False(r.Field.GameObject.GetRequired<Shake>().IsShaking);
        TypeOnKeys(r, "z");
        Assert.Equal("Z" + new string('z', CreateAvatarScene.NameLength - 1), r.Field.Value);
        Assert.True(r.Field.GameObject.GetRequired<Shake>().IsShaking);
    }

    [Fact]
    public void Done_saves_the_toy_under_the_typed_name()
    {
        var r = Open(1);
        TypeOnKeys(r, "kai");
        // Done saves by itself, with no tap on the save button, and lowers the keyboard.
        r.S.Player.Tap(OnScreenKeyboard.ObjectName + "/" + OnScreenKeyboard.DoneKey);
        r.S.Frames(2);
        var saved = new ToyStore(r.World.Preferences, r.World.Log).ReadAll();
        Assert.Equal("Kai", Assert.Single(saved).Toy.Name);
        Assert.False(r.Keys.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("type")]
    [InlineData("tap away")]
    public void A_real_key_or_a_tap_away_lowers_it_and_the_panel_gets_its_room_back(string how)
    {
        var r = Open(1);
        var fit = r.World.FindPath("Finish/FinishMenu/Content")!.GetRequired<UiFit>();
        // The room must be reserved to begin with, or the check for 0 at the end would pass
        // without the keyboard ever having taken any.
        Assert.True(fit.reservedBottom > 0);
        switch (how)
        {
            case "key": r.S.Player.Key(Key.Left); break;
            case "type": r.S.Player.Type("x"); break;
            // A point in the corner of the window, away from the field and the keys.
            default: r.S.Player.Tap(5, 5); break;
        }
        r.S.Frames(2);
        Assert.False(r.Keys.ActiveInHierarchy);
        Assert.Equal(0, fit.reservedBottom);
    }

    [Fact]
    public void Keys_reaching_the_name_field_bring_no_keyboard_but_a_gamepad_does()
    {
        var s = ShellWorld.Game();
        s.World.Screen.Resize(540, 960);
        s.Start(SceneNames.CreateAvatar);
        s.Frames(2);
        s.Player.Tap("FinishBtn");
        // Tab forward and back brings the focus to the name field by keys alone, with no tap that
        // would raise the keyboard.
        s.Player.Key(Key.Tab);
        s.Player.Key(Key.Tab, KeyModifiers.Shift);
        s.Frames(2);
        Assert.Equal("NameField", s.World.Focus.Focused?.Name);
        Assert.False(s.World.FindRequired("Finish").Transform.Find(OnScreenKeyboard.ObjectName)!.GameObject.ActiveSelf);

        // The same field is left and reached again, this time by gamepad; the device that moves
        // the focus decides whether the keyboard comes up.
        s.Player.Pad(PadButton.Down);
        s.Player.Pad(PadButton.Up);
        s.Frames(2);
        Assert.Equal("NameField", s.World.Focus.Focused?.Name);
        Assert.True(s.World.FindRequired("Finish").Transform.Find(OnScreenKeyboard.ObjectName)!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(800, 800)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_panel_and_the_keyboard_fit_the_window_without_covering_the_field_or_the_save_button(int width, int height)
    {
        var r = Open(0, width, height);
        var focus = r.World.Focus;
        var board = focus.ScreenRect(r.Keys.Transform.Find("Board")!.GameObject)!.Value;
        foreach (var name in new[] { "NameField", "SaveBtn", "CancelBtn" })
        {
            var rect = focus.ScreenRect(r.World.FindRequired(name))!.Value;
            // Screen rectangles count y upwards from the bottom, so the lower edge of the control
            // must lie above the upper edge of the keyboard.
            Assert.True(rect.Y > board.YMax, $"{name} {rect} is under the keyboard {board}");
            // The upper limit is the window's height less the banner's room, so a control that is
            // inside the window can still fail by reaching under the banner.
            Assert.True(rect.X >= 0 && rect.XMax <= width && rect.YMax <= height - Game.Ads.BannerRoom.TopPixels(width, height),
                $"{name} {rect} leaves the window or goes under the banner");
            Assert.True(focus.IsPressable(r.World.FindRequired(name)), $"{name} cannot be tapped");
        }
        // Leaves out the keys that are switched off, such as those of the page not showing, and
        // the board behind them.
        foreach (var key in r.Keys.Transform.Children.Where(c => c.GameObject.ActiveSelf && c.Name != "Board"))
        {
            var rect = focus.ScreenRect(key.GameObject)!.Value;
            Assert.True(rect.X >= 0 && rect.XMax <= width && rect.Y >= 0, $"key {key.Name} {rect} leaves the window");
        }
    }
}
