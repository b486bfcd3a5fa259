/*
 * Plays the title screen: the parade of avatars, the news panel, the bubbles flying in, the back
 * key, the channel link behind its grown-up gate, and the buttons that lead to other scenes. Title
 * sets internet and the saved preference before Start, since the menu decides on arrival whether
 * to open the news. A test that has to change settings, language or saved toys first makes its own
 * world and passes it as reuse. MainMenu.hasSeenNotification, EditCharData and the language are
 * static and outlive a scene, so order matters where a test sets them.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Animation;
using Brindel.Engine.Input;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Platform;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Shell.Title;
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Shell.Title;

public sealed class MainMenuTests
{
    /// <summary>
    /// Sixteen entries: four presets, each followed by three random avatars.
    /// </summary>
    private static readonly string[] Parade =
    [
        "tavo", "random", "random", "random", "lirra", "random", "random", "random",
        "fiomi", "random", "random", "random", "grusk", "random", "random", "random",
    ];

    private static ShellWorld Title(bool reachable = false, int hasData = 0, ShellWorld? reuse = null)
    {
        var s = reuse ?? ShellWorld.Game();
        s.Device.IsInternetReachable = reachable;
        // Zero leaves the key unwritten, which stands for a player who has never pressed start.
        if (hasData != 0) s.World.Preferences.SetInt(MainMenu.HasDataKey, hasData);
        s.Start(SceneNames.TitleScreen);
        s.Frame();
        return s;
    }

    private static MainMenu Menu(ShellWorld s) => s.World.FindRequired("Main Camera").GetRequired<MainMenu>();

    /// <summary>
    /// Both the panel and the web view in it must be on; either one alone does not count as open.
    /// </summary>
    private static bool NewsOpen(ShellWorld s) => Menu(s).webViewHolder!.ActiveSelf && Menu(s).webView!.IsShown;

    [Fact]
    public void The_parade_shows_each_preset_then_three_random_avatars_and_starts_again_after_the_sixteenth()
    {
        var s = Title();
        var menu = Menu(s);
        Assert.Equal(Parade, menu.arrayOfCharsToCreate);

        // Puts the counter back before the first entry, because the scene has already shown one
        // avatar; the next call then gives 0.
        menu.currentCharId = -1;
        var ids = new List<int>();
        for (var i = 0; i < 17; i++)
        {
            menu.GenerateNextChar();
            ids.Add(menu.currentCharId);
        }
        // The id reads 0 to 14 for fifteen calls. The sixteenth puts the counter back to -1, so 15
        // is never seen from outside, and the seventeenth raises it to 0.
        Assert.Equal([.. Enumerable.Range(0, 15), -1, 0], ids);

        // The seventeenth avatar is "tavo" again.
        Assert.True(Presets.TryGet("tavo", out var tavo));
        Assert.True(menu.controlCharacter!.Hairs[tavo.Hair].ActiveSelf);
        Assert.True(menu.controlCharacter.Tshirts[tavo.TShirt].ActiveSelf);
    }

    [Fact]
    public void The_avatar_is_dressed_as_it_walks_in_and_the_goodbye_sound_plays_as_it_walks_off()
    {
        var s = Title();
        var menu = Menu(s);
        var animator = menu.controlCharacter!.GameObject.GetRequired<Animator>();
        Assert.Equal(0, menu.currentCharId);
        Assert.Equal(OnScreenEnter.EnterState, animator.GetCurrentStateName());
        Assert.True(Presets.TryGet("tavo", out var tavo));
        Assert.True(menu.controlCharacter.Hairs[tavo.Hair].ActiveSelf);

        s.Until(() => animator.IsInState(OnScreenEnter.ExitState));
        Assert.Equal(1, s.Plays(SoundNames.CharExit));
        // Walking off does not change the id; the next avatar is chosen only when the animator
        // enters again, so the figure can't change clothes in view.
        Assert.Equal(0, menu.currentCharId);

        s.Until(() => animator.IsInState(OnScreenEnter.EnterState));
        Assert.Equal(1, menu.currentCharId);
    }

    /// <summary>
    /// All three conditions must hold: a saved value of exactly 1 (2 does not count), internet, and
    /// no opening yet in this process. The last row is the only one that meets them.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(2, true, false, false)]
    [InlineData(1, false, false, false)]
    [InlineData(1, true, true, false)]
    [InlineData(1, true, false, true)]
    public void The_news_opens_by_itself_only_for_a_returning_player_online_and_once_per_process(
        int hasData, bool reachable, bool seenBefore, bool opens)
    {
        var s = ShellWorld.Game();
        // Set after the world is made and before the scene starts, the moment at which the menu
        // reads it.
        MainMenu.hasSeenNotification = seenBefore;
        Title(reachable, hasData, s);

        Assert.Equal(opens, NewsOpen(s));
        // The flag goes up only when the news really opens, so an arrival offline does not use up
        // the one opening.
        Assert.Equal(opens || seenBefore, MainMenu.hasSeenNotification);
    }

    [Fact]
    public void After_opening_by_itself_once_the_news_stays_closed_on_later_arrivals_in_the_same_process()
    {
        var s = Title(reachable: true, hasData: 1);
        Assert.True(NewsOpen(s));
        // A plain load makes a new menu, but the static flag keeps its value, and that is what
        // holds the news shut.
        s.World.Scenes.LoadScene(SceneNames.TitleScreen);
        s.Frames(2);

        Assert.False(NewsOpen(s));
        Assert.False(Menu(s).webViewHolder!.ActiveSelf);
    }

    /// <summary>
    /// The first arrival has no saved value, so the news stays shut and the flag stays down. Start
    /// writes the value 1, and the second arrival then meets all the conditions.
    /// </summary>
    [Fact]
    public void Pressing_start_remembers_the_player_so_the_next_arrival_opens_the_news()
    {
        var s = Title(reachable: true);
        Assert.False(NewsOpen(s));
        // Leftovers of an earlier edit, which start must clear so that the editor opens on a new
        // character.
        EditCharData.currentCharId = 4;
        EditCharData.currentName = "Bia";

        s.Player.Click("StartBtn");
        Assert.Equal(1, s.World.Preferences.GetInt(MainMenu.HasDataKey));
        Assert.Equal(0, EditCharData.currentCharId);
        Assert.Equal("", EditCharData.currentName);
        s.Until(() => s.World.Scenes.ActiveSceneName == SceneNames.CreateAvatar);

        s.World.Scenes.LoadScene(SceneNames.TitleScreen);
        s.Frames(2);
        Assert.True(NewsOpen(s));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_news_button_can_be_pressed_only_with_internet(bool reachable)
    {
        var s = Title(reachable);
        Assert.Equal(reachable, s.World.FindRequired("NewsBtn").GetRequired<Button>().Interactable);
    }

    [Fact]
    public void The_news_button_opens_the_panel_and_its_close_button_closes_it()
    {
        var s = Title(reachable: true);
        s.Player.Click("NewsBtn");
        Assert.True(NewsOpen(s));

        s.Player.Click("CloseBtn");
        Assert.False(Menu(s).webViewHolder!.ActiveSelf);
        // The panel is off right after the click, while the web view's own object is checked only
        // after its closing time, with 0.05 seconds to spare.
        s.Player.Seconds(MainMenu.WebViewSeconds + 0.05f);
        Assert.False(Menu(s).webView!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Buttons_one_to_three_start_their_flight_a_tenth_of_a_second_apart_and_the_bubbles_drift_once_the_last_arrives()
    {
        var s = ShellWorld.Game();
        // Started by hand and not through Title, which would run a frame; the starting positions
        // must be read before the first one.
        s.Start(SceneNames.TitleScreen);
        var menu = Menu(s);
        var starts = menu.btns.Select(b => b.AnchoredPosition).ToArray();
        Assert.Equal(menu.btns[0].AnchoredPosition, starts[0]);

        var firstMove = new float?[4];
        float? arrived = null;
        var restWorldY = new float[4];
        var previous = starts.ToArray();
        while (s.World.Clock.Time < 3)
        {
            s.Frame();
            var t = (float)s.World.Clock.Time;
            for (var i = 1; i < 4; i++)
            {
                var now = menu.btns[i].AnchoredPosition;
                var step = Vector2.Distance(previous[i], now);
                // The limit is 50 * 30 / 60 = 25 units a frame, so a button that jumps to its
                // place fails.
                Assert.True(step <= 50 * ShellWorld.Dt * 30 + 1e-3f, $"button {i} moved {step} in one frame");
                // Keeps the time of the first movement only; later steps leave it as it is.
                if (step > 0) firstMove[i] ??= t;
                previous[i] = now;
            }
            var drifting = menu.btns.Skip(1).Select(b => b.GameObject.GetRequired<BubbleMoviment>().Enabled).ToArray();
            Assert.True(drifting.All(d => d == drifting[0]), "the three bubbles start drifting together");
            // Arrival is recognised by the drift being switched on. The places are compared in
            // that same frame, before drifting can carry the buttons away from them.
            if (drifting[0] && arrived == null)
            {
                arrived = t;
                Assert.Equal(menu.btnsFinalPos[3].Y, menu.btns[3].AnchoredPosition.Y);
                Assert.False(menu.canAnimate);
                for (var i = 1; i < 4; i++)
                {
                    Assert.Equal(menu.btnsFinalPos[i], menu.btns[i].AnchoredPosition);
                    restWorldY[i] = menu.btns[i].Position.Y;
                }
            }
        }

        // Button i sets off 0.1 * (i + 1) seconds after the start: button 1 at 0.2, button 2 at
        // 0.3 and button 3 at 0.4. Movement is seen only from frame to frame, hence the slack of
        // two frames.
        for (var i = 1; i < 4; i++)
            Assert.InRange(firstMove[i]!.Value, 0.1f * (i + 1) - 1e-4f, 0.1f * (i + 1) + 2 * ShellWorld.Dt);
        Assert.NotNull(arrived);
        // Button 0 takes no part in the flight.
        Assert.Equal(menu.btns[0].AnchoredPosition, starts[0]);
        // The flight started at the anchored x and 300 below the button's height in the world at rest.
        for (var i = 1; i < 4; i++)
        {
            Assert.Equal(menu.btnsFinalPos[i].X, starts[i].X);
            Assert.Equal(restWorldY[i] - MainMenu.FlyInDrop, starts[i].Y, 3);
        }
    }

    /// <summary>
    /// Here the back key works as a switch: it opens the panel and closes it again, and neither
    /// press quits. Cancel leaves the count at 0, confirm raises it to 1.
    /// </summary>
    [Fact]
    public void The_back_key_opens_the_exit_panel_and_closes_it_again_and_only_its_confirm_button_quits()
    {
        var s = Title();
        var exit = Menu(s).exitCanvas!;
        s.Player.Key(Key.Escape);
        Assert.True(exit.ActiveSelf);
        s.Player.Key(Key.Escape);
        Assert.False(exit.ActiveSelf);
        Assert.Equal(0, s.App.Quits);

        s.Player.Key(Key.Escape);
        s.Player.Click("CancelBtn");
        Assert.False(exit.ActiveSelf);
        s.Player.Key(Key.Escape);
        s.Player.Click("ConfirmBtn");
        Assert.Equal(1, s.App.Quits);
        Assert.Contains("quit", s.Log.Lines);
    }

    /// <summary>
    /// Each press closes or opens one thing, so the question about leaving takes a second press
    /// when the news is open.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_news_panel_before_it_asks_to_leave()
    {
        var s = Title(reachable: true, hasData: 1);
        Assert.True(NewsOpen(s));
        var exit = Menu(s).exitCanvas!;

        s.Player.Key(Key.Escape);
        Assert.False(Menu(s).webViewHolder!.ActiveSelf);
        Assert.False(exit.ActiveSelf);
        s.Player.Key(Key.Escape);
        Assert.True(exit.ActiveSelf);
    }

    /// <summary>
    /// Only http and https addresses are passed on. Others, the empty one included, are dropped
    /// without an error.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/channel", true)]
    [InlineData("http://example.org/channel", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void The_channel_button_hands_only_web_addresses_to_the_system(string url, bool opened)
    {
        var s = ShellWorld.Game();
        s.Settings.ChannelUrl = url;
        // With the gate switched off the click goes straight to the address check, which is what
        // this test is about.
        s.Settings.GrownUpGate = false;
        Title(reuse: s);
        s.Player.Click("ChannelBtn");

        Assert.Equal(opened ? [url] : [], s.App.Opened);
        Assert.False(Gate(s).IsOpen);
    }

    private static GrownUpGate Gate(ShellWorld s) => Menu(s).grownUpGate!;

    /// <summary>Holds the pointer on the gate's button for <paramref name="seconds"/> of frames; with <paramref name="lift"/>, lets go after.</summary>
    private static void Hold(ShellWorld s, float seconds, bool lift = true)
    {
        // The place is read once, so the button must be on screen and stand still during the hold.
        var at = Engine.Hosting.ScreenLocator.CenterOf(s.World.FindRequired("ConfirmBtn"))!.Value;
        // Counts in frames of 1/60 s, so 1.5 seconds are 90 frames. The pointer is set before each
        // frame to keep the press down.
        for (var i = 0; i < MathF.Round(seconds * 60); i++)
        {
            s.World.Input.SetPointer(true, at);
            s.Frame();
        }
        // Without a lift the press goes on, so a second call to Hold continues it and does not
        // start a new one.
        if (!lift) return;
        s.World.Input.SetPointer(false, at);
        s.Frame();
    }

    [Fact]
    public void The_channel_asks_for_a_grown_up_who_holds_the_button_two_seconds_while_the_ring_fills()
    {
        var s = Title();
        s.Player.Click("ChannelBtn");
        Assert.True(Gate(s).IsOpen);
        Assert.Equal(GrownUpGate.ObjectName, Gate(s).Name);
        Assert.Empty(s.App.Opened);

        Hold(s, 1f, lift: false);
        // One of the two seconds has passed, so the ring is half full: its first piece is lit and
        // its last is not. One decimal is compared, which leaves room for a frame more or less.
        Assert.Equal(0.5f, Gate(s).shownFill, 1);
        Assert.Equal(GrownUpGate.Lit, Gate(s).ringPieces[0].Color);
        Assert.Equal(GrownUpGate.Unlit, Gate(s).ringPieces[^1].Color);
        Assert.Empty(s.App.Opened);
        // Continues the same press to 2.05 seconds in all; the extra 0.05 makes sure the end is
        // passed whatever the rounding.
        Hold(s, 1.05f);

        Assert.Equal([s.Settings.ChannelUrl], s.App.Opened);
        Assert.False(Gate(s).IsOpen);
    }

    /// <summary>
    /// The two holds add up to three seconds, more than the two the gate wants. Nothing opens,
    /// because letting go sets the fill back to 0 and time from separate presses is not added
    /// together.
    /// </summary>
    [Fact]
    public void A_press_let_go_early_opens_nothing_and_the_next_one_starts_again_from_empty()
    {
        var s = Title();
        s.Player.Click("ChannelBtn");
        Hold(s, 1.5f);
        s.Frames(30);
        Assert.Equal(0, Gate(s).shownFill);
        Hold(s, 1.5f);
        s.Player.Tap("ConfirmBtn");

        Assert.Empty(s.App.Opened);
        Assert.True(Gate(s).IsOpen);
    }

    /// <summary>
    /// The gate comes before the exit panel in the order of the back key, so a press that closes it
    /// must not also ask about leaving.
    /// </summary>
    [Fact]
    public void The_gates_cancel_button_and_the_back_key_close_it_without_leaving()
    {
        var s = Title();
        s.Player.Click("ChannelBtn");
        s.Player.Click("CancelBtn");
        Assert.False(Gate(s).IsOpen);
        s.Player.Click("ChannelBtn");
        s.Player.Key(Key.Escape);
        Assert.False(Gate(s).IsOpen);
        Assert.False(Menu(s).exitCanvas!.ActiveSelf);
        Assert.Empty(s.App.Opened);
    }

    [Theory]
    [InlineData(0, "Chame um adulto")]
    [InlineData(1, "Ask a grown-up")]
    [InlineData(2, "Llama a un adulto")]
    public void The_gate_asks_in_the_players_language(int language, string question)
    {
        var s = ShellWorld.Game();
        // Set before the scene starts, so the gate opens in this language without a change on the
        // way.
        ControlConfigMenu.currentLanguageId = language;
        Title(reuse: s);
        s.Player.Click("ChannelBtn");
        Assert.Equal(question, s.World.FindRequired("Question").GetRequired<Text>().Value);
    }

    [Theory]
    [InlineData(0, "Numero maximo de personagens criados")]
    [InlineData(1, "Maximum number of characters created")]
    [InlineData(2, "Número máximo de personajes creados")]
    public void With_every_slot_taken_play_says_so_at_once_and_its_ok_leads_to_the_gallery(int language, string message)
    {
        var s = ShellWorld.Game();
        // Fills the store to its limit before the scene starts, so there is no room left for
        // another toy.
        new ToyStore(s.World.Preferences, s.World.Log).Append(Enumerable.Range(1, ToyStore.MaxToys).Select(i => ToyRecord.Plain("T" + i)).ToArray());
        ControlConfigMenu.currentLanguageId = language;
        Title(reuse: s);

        s.Player.Click("StartBtn");
        var panel = s.World.FindRequired(Game.Gallery.FullGalleryPanel.ObjectName);
        // A full shelf stops the player here; without this check the editor would open for a toy
        // that can't be kept.
        Assert.False(s.Loading.IsTransitioning);
        Assert.Equal(message, s.World.FindRequired("FullText").GetRequired<Text>().Value);
        Assert.Same(Game.Editor.Art.ColorRingArt.ShelfFull, s.World.FindRequired("Picture").GetRequired<Image>().Sprite);

        s.Player.Key(Key.Escape); // the back key closes it
        Assert.False(panel.ActiveSelf);
        Assert.False(Menu(s).exitCanvas!.ActiveSelf);
        s.Player.Click("StartBtn");
        s.Player.Click("OkBtn");
        Assert.False(panel.ActiveSelf);
        // The target is read while the cover is still running, so a wrong destination shows up
        // before the scene changes.
        Assert.Equal(SceneNames.MyToys, s.Loading.newScene);
        s.Until(() => s.World.Scenes.ActiveSceneName == SceneNames.MyToys);
    }

    [Theory]
    [InlineData("MyToysBtn", SceneNames.MyToys)]
    [InlineData("ConfigBtn", SceneNames.Config)]
    public void The_menu_bubbles_lead_through_the_transition(string button, string scene)
    {
        var s = Title();
        s.Player.Click(button);
        // Checked right after the click: the scene must change behind the cover and not by a
        // direct load.
        Assert.True(s.Loading.IsTransitioning);
        s.Until(() => s.World.Scenes.ActiveSceneName == scene);
    }

    /// <summary>
    /// The list is compared whole, so the scene asks for one banner, at the top, and it also asks
    /// whether "banner" is ready.
    /// </summary>
    [Fact]
    public void The_title_screen_asks_for_the_top_banner()
    {
        var s = Title();
        Assert.Equal([BannerPosition.TopCenter], s.Video.BannerPositions);
        Assert.Contains("banner", s.Video.ReadinessQueries);
    }
}
