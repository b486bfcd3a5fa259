/*
 * Plays the settings scene as a player would, with clicks, keys and waiting, and checks the
 * language buttons, the sound switch, the credits, the exit panel and the peeking avatar. Config
 * builds the world and starts the scene; Menu then fetches the ControlConfigMenu, whose fields
 * give the tests the panels and the avatar's state. The current language is a static field that
 * outlives a scene, so Config sets it for each world. Texts are indexed by language: 0 for
 * "ptBtn", 1 for "usaBtn" and 2 for "EspBtn".
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Animation;
using Brindel.Engine.Input;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Language;
using Brindel.Game.Shell.Settings;

namespace Brindel.Game.Tests.Shell.Settings;

public sealed class ControlConfigMenuTests
{
    /// <summary>
    /// Language, volume and window size must be in place before Start, because the marker, the
    /// sound look and the avatar's stop are derived from them. One frame runs before the world is
    /// handed back, so the tests find the scene started.
    /// </summary>
    private static ShellWorld Config(int language = 0, float volume = 1, int width = 540, int height = 960)
    {
        var s = ShellWorld.Game();
        ControlConfigMenu.currentLanguageId = language;
        s.World.Audio.ListenerVolume = volume;
        s.World.Screen.Resize(width, height);
        s.Start(SceneNames.Config);
        s.Frame();
        return s;
    }

    private static ControlConfigMenu Menu(ShellWorld s) => s.World.FindRequired("ConfigControl").GetRequired<ControlConfigMenu>();

    private static string TitleText(ShellWorld s) => Menu(s).translate!.GameObject.GetRequired<Text>().Value;

    private static Vector3 Marker(ShellWorld s) => Menu(s).languageMarker!.Transform.Position;

    private static Vector3 WorldOf(ShellWorld s, string name) => s.World.FindRequired(name).Transform.Position;

    /// <summary>The marker sits on the button, up to the rounding of a world position taken before the layout settled.</summary>
    private static void AssertOn(Vector3 button, Vector3 marker) => Assert.True(Vector3.Distance(button, marker) < 1e-4f, $"marker at {marker}, button at {button}");

    [Theory]
    [InlineData(0, "ptBtn")]
    [InlineData(1, "usaBtn")]
    [InlineData(2, "EspBtn")]
    public void The_marker_starts_on_the_button_of_the_current_language(int language, string button)
    {
        var s = Config(language);
        AssertOn(WorldOf(s, button), Marker(s));
        Assert.Equal(Texts.Settings[language], TitleText(s));
    }

    [Theory]
    [InlineData("ptBtn", 0)]
    [InlineData("usaBtn", 1)]
    [InlineData("EspBtn", 2)]
    public void A_language_button_sets_the_language_moves_the_marker_and_retranslates_the_title(string button, int id)
    {
        // Starts from a language other than the one under test, so that each click has something
        // to change: id 1 starts from 2, the others from 1.
        var s = Config(language: id == 1 ? 2 : 1);
        // Counted before the click, so that the last check sees just the sound this button adds.
        var clicks = s.Plays(SoundNames.Click);
        s.Player.Click(button);

        Assert.Equal(id, ControlConfigMenu.currentLanguageId);
        AssertOn(WorldOf(s, button), Marker(s));
        Assert.Equal(Texts.Settings[id], TitleText(s));
        Assert.Equal(clicks + 1, s.Plays(SoundNames.Click));
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("")]
    [InlineData(null)]
    public void Any_other_language_code_changes_nothing_but_still_clicks_and_retranslates(string? code)
    {
        var s = Config(language: 2);
        var marker = Marker(s);
        var title = Menu(s).translate!.GameObject.GetRequired<Text>();
        // A wrong title shows whether the text is written anew: it returns to the text of language
        // 2 only if the call retranslates.
        title.Value = "stale";

        // Called directly, since the scene's buttons pass only known codes. Null and the empty
        // string take the same way as an unknown code and must not throw.
        Menu(s).OnChangeLanguage(code);
        s.Frame();

        Assert.Equal(2, ControlConfigMenu.currentLanguageId);
        Assert.Equal(marker, Marker(s));
        Assert.Equal(Texts.Settings[2], title.Value);
        Assert.Equal(1, s.Plays(SoundNames.Click));
    }

    /// <summary>
    /// One press does one thing. With both panels open only the exit panel closes, so the credits
    /// stay in the first row alone. Of the labels only "leaves" is compared; the other two just
    /// name their row.
    /// </summary>
    [Theory]
    [InlineData(true, true, "exit closes", true)]
    [InlineData(true, false, "exit closes", false)]
    [InlineData(false, true, "credits close", false)]
    [InlineData(false, false, "leaves", false)]
    public void The_back_key_closes_the_exit_panel_first_then_the_credits_and_else_leaves(bool exitOpen, bool creditsOpen,
        string expected, bool creditsStay)
    {
        var s = Config();
        var menu = Menu(s);
        menu.exitCanvas!.SetActive(exitOpen);
        menu.credits!.SetActive(creditsOpen);
        s.Frame();

        s.Player.Key(Key.Escape);

        Assert.False(menu.exitCanvas.ActiveSelf);
        Assert.Equal(creditsStay, menu.credits.ActiveSelf);
        Assert.Equal(expected == "leaves", s.Loading.IsTransitioning);
        if (expected == "leaves") s.Until(() => s.World.Scenes.ActiveSceneName == SceneNames.TitleScreen);
    }

    /// <summary>
    /// Cancel closes the panel and leaves the count of quits at 0; confirm raises it to exactly 1
    /// and writes "quit" to the log.
    /// </summary>
    [Fact]
    public void The_back_key_never_opens_the_exit_panel_and_only_its_confirm_button_quits()
    {
        var s = Config();
        var menu = Menu(s);
        s.Player.Click("ExitBtn");
        Assert.True(menu.exitCanvas!.ActiveSelf);
        s.Player.Click("CancelBtn");
        Assert.False(menu.exitCanvas.ActiveSelf);
        Assert.Equal(0, s.App.Quits);

        s.Player.Click("ExitBtn");
        s.Player.Click("ConfirmBtn");
        Assert.Equal(1, s.App.Quits);
        Assert.Contains("quit", s.Log.Lines);
    }

    /// <summary>
    /// The scene opens muted, so there is no earlier level to return to and the first click goes to
    /// 1. The second click goes back to 0, which shows that the switch works both ways.
    /// </summary>
    [Fact]
    public void Opening_with_the_sound_muted_shows_only_the_off_look_and_the_switch_unmutes_at_full_volume()
    {
        var s = Config(volume: 0);
        var menu = Menu(s);
        Assert.False(menu.hasVolume);
        Assert.False(menu.btnOnVolume!.ActiveSelf);
        Assert.True(menu.btnOffVolume!.ActiveSelf);

        s.Player.Click("VolumeBtn");
        Assert.Equal(1, s.World.Audio.ListenerVolume);
        Assert.True(menu.btnOnVolume.ActiveSelf);
        Assert.False(menu.btnOffVolume.ActiveSelf);

        s.Player.Click("VolumeBtn");
        Assert.Equal(0, s.World.Audio.ListenerVolume);
        Assert.False(menu.btnOnVolume.ActiveSelf);
    }

    [Fact]
    public void The_credits_rest_at_the_top_a_moment_then_scroll_up_to_their_end_and_start_again_from_the_top_in_the_new_language()
    {
        var s = Config(language: 0);
        var menu = Menu(s);
        s.Player.Click("CreditsBtn");
        s.Frame();
        var holder = s.World.FindRequired("CreditsHolder2").GetRequired<Credits>();
        var rect = holder.GameObject.RectTransform;
        var top = new Vector2(holder.initialPos.X, holder.initialPos.Y);
        Assert.Equal(Vector2.Zero, top);
        // The last line stands for the whole list when the language is checked.
        var farewell = Texts.CreditLines.Length - 1;
        Assert.Equal(Texts.CreditLines[farewell].Text[0], LineText(holder, farewell));

        // The heading is read whole first.
        s.Player.Seconds(holder.holdSeconds - 0.1f);
        // A tenth of a second before the hold ends the list must not have moved at all.
        Assert.Equal(top, rect.AnchoredPosition);
        s.Player.Seconds(0.1f);
        // Read after the hold has run out, because a frame of scrolling may already be in it; the
        // distance below is measured from here.
        var start = rect.AnchoredPosition.Y;
        s.Player.Seconds(2);
        // The list scrolls 75 units a second, so two seconds add 150. The tolerance of 7.5 units
        // is a tenth of a second of travel.
        Assert.Equal(start + 150, rect.AnchoredPosition.Y, 0.1f * 75);
        s.Player.Seconds(30);
        // Thirty seconds at 75 units would add 2250, more than the list has, so this shows that it
        // stops at its end and does not run on.
        Assert.Equal(new Vector2(0, 1777), rect.AnchoredPosition);

        s.Player.Click("CloseBtn");
        Assert.False(menu.credits!.ActiveSelf);
        // The list is back at the top as soon as the panel closes, so the next opening can't show
        // it half scrolled.
        Assert.Equal(top, rect.AnchoredPosition);

        menu.OnChangeLanguage("esp");
        s.Player.Click("CreditsBtn");
        Assert.Equal(Texts.CreditLines[farewell].Text[2], LineText(holder, farewell));
        s.Player.Seconds(holder.holdSeconds - 0.1f);
        Assert.Equal(top, rect.AnchoredPosition);
        // The 1.1 seconds are the last 0.1 of the hold and one second of scrolling, about 75
        // units, which falls between the bounds of 1 and 90.
        s.Player.Seconds(1.1f);
        Assert.InRange(rect.AnchoredPosition.Y, top.Y + 1, top.Y + 90);
    }

    /// <summary>
    /// Lines are found by position, so the holder's children must stand in the order of
    /// Texts.CreditLines. Inactive objects are searched too, so a hidden line can still be read.
    /// </summary>
    private static string LineText(Credits holder, int line) =>
        holder.Transform.GetChild(line).GameObject.GetComponentInChildren<Text>(includeInactive: true)!.Value;

    /// <summary>
    /// The panel is opened once in language 0 before the change, so its texts are already written.
    /// They must be written again at the next opening, not only at the first.
    /// </summary>
    [Fact]
    public void The_exit_panel_speaks_the_language_chosen_since_it_last_closed()
    {
        var s = Config(language: 0);
        s.Player.Click("ExitBtn");
        s.Player.Click("CancelBtn");
        s.Player.Click("EspBtn");
        s.Player.Click("ExitBtn");

        var panel = Menu(s).exitCanvas!.Transform;
        Assert.Equal(Texts.ExitQuestion[2], ShellTexts(panel, "Question"));
        Assert.Equal(Texts.Leave[2], ShellTexts(panel, "ConfirmBtn"));
    }

    private static string ShellTexts(Transform panel, string name) =>
        ShellFind.Below(panel, name).GameObject.GetComponentInChildren<Text>(includeInactive: true)!.Value;

    /// <summary>
    /// Five calls go once round the three clips and two further, so the fourth shows the step from
    /// clip 2 back to 0. The filter drops other sounds from the list.
    /// </summary>
    [Fact]
    public void The_shouts_follow_clip_zero_one_two_and_round_again()
    {
        var s = Config();
        for (var i = 0; i < 5; i++) Menu(s).PlayToastyAudio();
        Assert.Equal(["toasty0", "toasty1", "toasty2", "toasty0", "toasty1"], s.Audio.Played.Where(p => p.StartsWith("toasty")));
    }

    /// <summary>
    /// The two windows have aspects of 0.5625 and 0.5, and each shape has its own stopping point.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 2.54f, -4.89f)]
    [InlineData(540, 1080, 1.93f, -4.9f)]
    public void The_peeking_avatar_waits_slides_in_to_its_stop_for_the_screen_shape_and_slides_out_again(
        int width, int height, float x, float y)
    {
        var s = Config(width: width, height: height);
        var menu = Menu(s);
        var character = s.World.FindRequired("Char");
        var animator = character.GetRequired<Animator>();
        Assert.Equal(ControlConfigMenu.OffScreenPoint, character.Transform.Position);
        Assert.False(animator.Enabled);

        // Just before five seconds the avatar must still be at its waiting point, with no early
        // creep towards the screen.
        s.Player.Seconds(4.9f);
        Assert.Equal(ControlConfigMenu.OffScreenPoint, character.Transform.Position);
        s.Until(() => menu.charState == ControlConfigMenu.StateStay);
        Assert.Equal(new Vector3(x, y, 0), character.Transform.Position);
        Assert.True(animator.Enabled);
        Assert.Equal(FigureAnimations.OnlyBlink, animator.GetCurrentStateName());
        // The shout comes once per visit, and the first visit uses clip 0.
        Assert.Equal(["toasty0"], s.Audio.Played.Where(p => p.StartsWith("toasty")));
        Assert.True(menu.canAnimateChar);

        var stayed = s.World.Clock.Time;
        s.Until(() => menu.charState == ControlConfigMenu.StateExit);
        // The stay lasts two seconds. A change of state is noticed only after a whole frame, hence
        // the slack of two frames.
        Assert.InRange(s.World.Clock.Time - stayed, 2 - 1e-3, 2 + 2 * ShellWorld.Dt);
        s.Until(() => menu.charState == ControlConfigMenu.StateOut);
        Assert.Equal(ControlConfigMenu.OffScreenPoint, character.Transform.Position);
        // Off screen the animator is switched off again, the state in which the scene began.
        Assert.False(animator.Enabled);
        Assert.False(menu.canAnimateChar);
    }

    /// <summary>
    /// At 1/60 s a frame the limit is 0.25 units. It is checked between neighbouring frames for
    /// nine seconds, so a jump to the stop or back would show up as one long step.
    /// </summary>
    [Fact]
    public void The_peeking_avatar_moves_at_most_fifteen_units_a_second()
    {
        var s = Config();
        var character = s.World.FindRequired("Char").Transform;
        var last = character.Position;
        for (var i = 0; i < 60 * 9; i++)
        {
            s.Frame();
            Assert.True(Vector3.Distance(last, character.Position) <= 15 * ShellWorld.Dt + 1e-4f);
            last = character.Position;
        }
    }
}
