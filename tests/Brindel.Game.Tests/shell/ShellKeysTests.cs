/*
 * Drives the title and settings screens through simulated keys and checks which object has the
 * focus, or what a press set off. Each case builds a game in a 540x960 window and plays enough
 * frames for the screen to reach the state it needs. Keys turns the names in the test data into
 * presses, and Focused reads the result by object name, so the expected values are the button
 * names used in the scenes.
 */
using Brindel.Engine;
using Brindel.Engine.Input;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Shell.Title;

namespace Brindel.Game.Tests.Shell;

/// <summary>The title and settings screens played with keys.</summary>
public class ShellKeysTests
{
    /// <summary>
    /// Null when nothing has the focus.
    /// </summary>
    private static string? Focused(ShellWorld s) => s.World.Focus.Focused?.Name;

    private static void Keys(ShellWorld s, IEnumerable<string> keys)
    {
        foreach (var k in keys)
        {
            // Shift+tab needs a modifier, so it is handled apart; other names are parsed as Key
            // without regard to case ("left" gives Key.Left), and an unknown name throws.
            if (k == "shift+tab") s.Player.Key(Key.Tab, KeyModifiers.Shift);
            else s.Player.Key(Enum.Parse<Key>(k, true));
        }
    }

    [Theory]
    [InlineData(new[] { "left" }, "StartBtn")] // the first key finds the start; nothing to its left
    [InlineData(new[] { "down" }, "MyToysBtn")]
    [InlineData(new[] { "down", "down" }, "ConfigBtn")]
    [InlineData(new[] { "down", "down", "down" }, "ConfigBtn")]
    [InlineData(new[] { "down", "up" }, "StartBtn")]
    [InlineData(new[] { "tab" }, "MyToysBtn")]
    [InlineData(new[] { "shift+tab", "tab" }, "StartBtn")]
    [InlineData(new[] { "escape" }, "ConfirmBtn")] // the exit panel starts on its yes
    [InlineData(new[] { "down", "escape", "escape" }, "MyToysBtn")] // and gives the focus back when it closes
    public void Title_screen_focus_moves(string[] keys, string expected)
    {
        // Sixty frames are one second, enough for the buttons to finish flying in.
        var s = ShellWorld.GameOn(SceneNames.TitleScreen, 540, 960, 60);
        Keys(s, keys);
        s.Frames(2);
        Assert.Equal(expected, Focused(s));
    }

    [Fact]
    public void A_key_while_the_title_buttons_fly_in_waits_for_play_rather_than_the_corner_buttons()
    {
        // Only one frame is played, so the key arrives while the buttons are still moving; the 90
        // frames after it give them 1.5 seconds to settle.
        var s = ShellWorld.GameOn(SceneNames.TitleScreen, 540, 960, 1);
        s.Player.Key(Key.Left);
        s.Frames(90);
        Assert.Equal("StartBtn", Focused(s));
    }

    [Fact]
    public void Enter_on_the_title_plays_and_the_pads_start_does_the_same()
    {
        // Each press gets a world of its own, since the first one leaves the title screen.
        foreach (var press in new Action<ShellWorld>[] { s => s.Player.Key(Key.Enter), s => s.Player.Pad(PadButton.Start) })
        {
            var s = ShellWorld.GameOn(SceneNames.TitleScreen, 540, 960, 60);
            press(s);
            s.Until(() => s.World.Scenes.ActiveSceneName == SceneNames.CreateAvatar, 10);
        }
    }

    [Fact]
    public void Every_settings_button_is_reached_by_tab_and_the_flags_and_the_sound_switch_press_like_buttons()
    {
        var s = ShellWorld.GameOn(SceneNames.Config, 540, 960, 60);
        var seen = new List<string>();
        // Twelve tabs for the seven buttons checked below leave room for other stops on the way;
        // each name is noted once, in whatever order it comes.
        for (var i = 0; i < 12; i++)
        {
            s.Player.Key(Key.Tab);
            if (Focused(s) is { } n && !seen.Contains(n)) seen.Add(n);
        }
        foreach (var name in new[] { "ptBtn", "usaBtn", "EspBtn", "VolumeBtn", "CreditsBtn", "ExitBtn", "BackBtn" })
            Assert.Contains(name, seen);

        while (Focused(s) != "EspBtn") s.Player.Key(Key.Tab);
        s.Player.Key(Key.Enter);
        // Language ids run Portuguese 0, English 1, Spanish 2, so the Spanish flag gives 2.
        Assert.Equal(2, ControlConfigMenu.currentLanguageId);
        while (Focused(s) != "VolumeBtn") s.Player.Key(Key.Tab);
        // The switch toggles: the first press takes the volume to 0 and the second back to 1.
        s.Player.Key(Key.Space);
        Assert.Equal(0, s.World.Audio.ListenerVolume);
        s.Player.Key(Key.Space);
        Assert.Equal(1, s.World.Audio.ListenerVolume);
    }

    [Fact]
    public void The_grown_ups_gate_passes_when_enter_is_held_as_long_as_a_finger_would_hold()
    {
        var s = ShellWorld.GameOn(SceneNames.TitleScreen, 540, 960, 60);
        var menu = s.World.FindAll<MainMenu>().Single();
        // A key first brings the focus to StartBtn, as in the table above; the channel method is
        // then called directly, without moving to its button.
        s.Player.Key(Key.Left);
        menu.OnPressChannel();
        s.Frames(2);
        var gate = s.World.FindAll<GrownUpGate>().Single();
        Assert.True(gate.IsOpen);
        Assert.Equal("ConfirmBtn", Focused(s));

        // Press and release are separate here because the key must stay down while time passes.
        s.World.Input.PressKey(Key.Enter);
        // The extra 0.2 seconds, 12 frames at 60 a second, keep the hold clear of the exact limit.
        s.Player.Seconds(gate.holdSeconds + 0.2f);
        s.World.Input.ReleaseKey(Key.Enter);
        s.Frames(2);
        Assert.False(gate.IsOpen);
        // Single also fails if the held key opened the address more than once.
        Assert.Single(s.App.Opened);
    }
}
