/*
 * Queues mouse, key and file-drop events on a FakeInputWindow and checks what a World makes of
 * them once RaylibInput has passed them on. Within a frame the order is fixed: RaylibInput.Update,
 * then World.Frame, and only then are results read. WithButton builds a world that counts clicks
 * on its button, and Frames repeats that pair of calls; tests that look at a single frame's state
 * make the calls by hand.
 */
using System.Numerics;
using Brindel.Desktop.Backend;
using Brindel.Engine;
using Brindel.Engine.Input;
using Brindel.Engine.UI;

namespace Brindel.Desktop.Tests.Backend;

/// <summary>Presses and releases that arrive between two frames, fed through the input layer as from a window.</summary>
public sealed class WindowInputReplayTests
{
    /// <summary>
    /// Half of 540 and half of 960, which puts the pointer over the button.
    /// </summary>
    private static readonly Vector2 Centre = new(270, 480);

    /// <summary>A 540x960 world with one 100x50-pixel button in the middle of an overlay canvas.</summary>
    private static (World World, Func<int> Clicks) WithButton()
    {
        // The listener and the returned function share this variable, so calling the function
        // gives the count at that moment, not the one from set-up.
        var clicks = 0;
        var world = new World(seed: 1);
        world.Scenes.Register("Test", w =>
        {
            var canvas = w.CreateUi("Canvas");
            canvas.AddComponent(new Canvas { Mode = CanvasMode.Overlay });
            var go = w.CreateUi("Play", canvas.Transform);
            go.RectTransform.SizeDelta = new Vector2(200, 100);
            go.AddComponent<Image>();
            go.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        });
        world.StartWith("Test");
        world.Frame(1f / 60);
        return (world, () => clicks);
    }

    private static void Frames(World world, RaylibInput input, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Has to come before Frame, or the events would miss the frame they are meant for.
            input.Update(world.Input);
            world.Frame(1f / 60);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    public void Clicks_whose_press_and_release_fall_between_two_frames_each_click_once(int clicksInOneFrame, int expected)
    {
        var (world, clicks) = WithButton();
        var window = new FakeInputWindow { MousePosition = Centre };
        var input = new RaylibInput(window);

        for (var i = 0; i < clicksInOneFrame; i++) window.Click();
        // A press and its release take a frame each, so five clicks need 10 of the 12 frames
        // played here. The two left over give a surplus click the chance to show.
        Frames(world, input, 2 * clicksInOneFrame + 2);

        Assert.Equal(expected, clicks());
    }

    [Fact]
    public void A_quick_click_is_what_a_held_one_is()
    {
        var (world, clicks) = WithButton();
        var window = new FakeInputWindow { MousePosition = Centre };
        var input = new RaylibInput(window);

        window.Press();
        Frames(world, input, 8);
        window.Release();
        Frames(world, input, 2);
        // Read before the second click is queued. The count runs on, so 1 here and 2 at the end
        // mean one click from each kind.
        var held = clicks();
        window.Click();
        Frames(world, input, 3);

        Assert.Equal((1, 2), (held, clicks()));
    }

    [Fact]
    public void A_quick_right_click_is_no_click()
    {
        var (world, clicks) = WithButton();
        var window = new FakeInputWindow { MousePosition = Centre };
        var input = new RaylibInput(window);

        window.Click(button: 1);
        Frames(world, input, 3);

        Assert.Equal(0, clicks());
    }

    [Fact]
    public void A_key_tapped_between_two_frames_is_down_in_one_frame_and_up_in_the_next_and_counts_once()
    {
        var world = new World(seed: 1);
        world.Scenes.Register("Test", _ => { });
        world.StartWith("Test");
        var window = new FakeInputWindow();
        var input = new RaylibInput(window);
        var seen = new List<string>();

        // Both events are waiting before the first Update, so passing them on together would show
        // the press and the release in the same frame.
        window.Key(InputEventKind.KeyDown, Key.Escape);
        window.Key(InputEventKind.KeyUp, Key.Escape);
        for (var i = 0; i < 3; i++)
        {
            input.Update(world.Input);
            world.Frame(1f / 60);
            seen.Add($"{world.Input.BackPressed} {world.Input.GetKeyUp(Key.Escape)}");
        }

        Assert.Equal(["True False", "False True", "False False"], seen);
    }

    [Fact]
    public void A_reserved_chord_reaches_the_host_with_its_modifier_and_never_the_game()
    {
        var world = new World(seed: 1);
        world.Scenes.Register("Test", _ => { });
        world.StartWith("Test");
        var altEnter = new KeyChord(Key.Enter, KeyModifiers.Alt);
        world.Input.Reserve(altEnter);
        var window = new FakeInputWindow();
        var input = new RaylibInput(window);

        window.Key(InputEventKind.KeyDown, Key.Enter, KeyModifiers.Alt);
        window.Key(InputEventKind.KeyUp, Key.Enter, KeyModifiers.Alt);
        input.Update(world.Input);
        world.Frame(1f / 60);
        var first = (world.Input.ChordPressed(altEnter), world.Input.GetKeyDown(Key.Enter));
        // The same key without Alt has to arrive as an ordinary press: reserving Alt+Enter takes
        // the chord away from the game, not Enter itself.
        window.Key(InputEventKind.KeyDown, Key.Enter);
        input.Update(world.Input);
        world.Frame(1f / 60);
        var plain = (world.Input.ChordPressed(altEnter), world.Input.GetKeyDown(Key.Enter));

        Assert.Equal((true, false), first);
        Assert.Equal((false, true), plain);
    }

    [Fact]
    public void Files_dropped_on_the_window_reach_the_game_in_the_next_frame_with_the_clicks_around_them()
    {
        var (world, clicks) = WithButton();
        var window = new FakeInputWindow { MousePosition = Centre };
        var input = new RaylibInput(window);
        window.Click();
        window.Drop("/home/ana/Bia.png", "/home/ana/toys.json");

        input.Update(world.Input);
        world.Frame(1f / 60);
        Assert.Equal(["/home/ana/Bia.png", "/home/ana/toys.json"], world.Input.DroppedFiles);
        // Two more frames let the click finish and the list empty, since dropped files do not stay
        // for later frames.
        Frames(world, input, 2);

        Assert.Empty(world.Input.DroppedFiles);
        Assert.Equal(1, clicks());
    }
}
