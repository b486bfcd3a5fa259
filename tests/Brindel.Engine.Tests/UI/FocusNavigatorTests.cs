/*
 * Checks keyboard and gamepad focus: which pressable has it, when the ring shows and what a press
 * sets off. Grid builds seven buttons and records their clicks by name; Press and Pad send one
 * short press and step two frames, after which Focused gives the name to compare. Tests that hold
 * an input down drive world.Input themselves and count the frames. With nothing focused yet, a
 * navigation key finds a start and moves on from it in the same press, so expected names are often
 * one step past the start.
 */
using System.Numerics;
using Brindel.Engine.Input;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.UI;

public class FocusNavigatorTests
{
    /// <summary>
    /// Two rows of three buttons and one below them:
    /// A B C
    /// D E F
    ///   G
    /// E is the main action.
    /// </summary>
    private static (World World, Dictionary<string, Button> Buttons, List<string> Clicks) Grid(Action<World, Transform>? more = null)
    {
        var buttons = new Dictionary<string, Button>();
        var clicks = new List<string>();
        var world = UiScene.Start((w, canvas) =>
        {
            (string Name, float X, float Y)[] places =
                [("A", -300, 300), ("B", 0, 300), ("C", 300, 300), ("D", -300, 0), ("E", 0, 0), ("F", 300, 0), ("G", 0, -300)];
            // Positions are offsets from the canvas centre in canvas units with y upwards, so the
            // first row has y 300.
            foreach (var (name, x, y) in places)
            {
                var b = UiScene.AddButton(w, canvas, name, new Vector2(x, y));
                // name is a new variable in each turn of the loop, so a listener records its own
                // button.
                b.OnClick.AddListener(() => clicks.Add(name));
                buttons[name] = b;
            }
            // E is not first in reading order, so a test can tell this marker from a fallback to
            // the first button.
            buttons["E"].GameObject.AddComponent<FocusStart>();
            // Runs after the buttons are made, so a panel added here comes later in the canvas and
            // can cover them.
            more?.Invoke(w, canvas);
        });
        return (world, buttons, clicks);
    }

    /// <summary>
    /// The key is down and up again before a frame runs, so the press must be noticed although the
    /// key is no longer held.
    /// </summary>
    private static void Press(World world, Key key, KeyModifiers mods = KeyModifiers.None)
    {
        world.Input.PressKey(key, mods);
        world.Input.ReleaseKey(key);
        world.Frames(2);
    }

    private static void Pad(World world, PadButton button)
    {
        world.Input.Pad.Press(button);
        world.Input.Pad.Release(button);
        world.Frames(2);
    }

    /// <summary>
    /// Null while nothing is focused, so a comparison fails instead of throwing.
    /// </summary>
    private static string? Focused(World world) => world.Focus.Focused?.Name;

    [Fact]
    public void The_first_key_shows_the_ring_on_the_main_action_and_a_tap_hides_it()
    {
        var (world, _, clicks) = Grid();
        Assert.False(world.Focus.RingVisible);

        Press(world, Key.Up); // the first key finds the start, and moves from it
        Assert.True(world.Focus.RingVisible);
        Assert.Equal("B", Focused(world));

        world.Tap(new Vector2(10, 10)); // a tap on nothing
        Assert.False(world.Focus.RingVisible);
        // Neither moving the focus nor tapping beside the buttons may click anything.
        Assert.Empty(clicks);
    }

    [Fact]
    public void Enter_on_a_fresh_screen_presses_the_main_action_and_space_presses_too()
    {
        var (world, _, clicks) = Grid();
        // Enter acts on the start itself, where an arrow or Tab would move on from it.
        Press(world, Key.Enter);
        Press(world, Key.Space);
        Assert.Equal(["E", "E"], clicks);
    }

    [Fact]
    public void Tab_goes_through_the_pressables_in_reading_order_and_shift_tab_goes_back()
    {
        var (world, _, _) = Grid();
        Press(world, Key.Tab); // from the start E
        var seen = new List<string?> { Focused(world) };
        // Six more presses wrap from G to A and end on E; two steps back from there are D and C.
        for (var i = 0; i < 6; i++)
        {
            Press(world, Key.Tab);
            seen.Add(Focused(world));
        }
        Assert.Equal(["F", "G", "A", "B", "C", "D", "E"], seen);
        Press(world, Key.Tab, KeyModifiers.Shift);
        Press(world, Key.Tab, KeyModifiers.Shift);
        Assert.Equal("C", Focused(world));
    }

    /// <summary>
    /// The way need not be straight: D and F reach G, 300 units across and 300 down. From G, with
    /// D, E and F equally far up, the straight one wins.
    /// </summary>
    [Theory]
    [InlineData("E", Key.Up, "B")]
    [InlineData("E", Key.Down, "G")]
    [InlineData("E", Key.Left, "D")]
    [InlineData("E", Key.Right, "F")]
    [InlineData("A", Key.Right, "B")]
    [InlineData("A", Key.Down, "D")]
    [InlineData("D", Key.Down, "G")]
    [InlineData("F", Key.Down, "G")]
    [InlineData("G", Key.Up, "E")]
    [InlineData("C", Key.Right, "C")] // nothing further: the focus stays
    [InlineData("A", Key.Up, "A")]
    public void An_arrow_moves_to_the_nearest_pressable_that_way(string from, Key key, string to)
    {
        var (world, buttons, _) = Grid();
        // Setting the focus here replaces the search for a start, so the key moves from this
        // button.
        world.Focus.Focus(buttons[from].GameObject);
        Press(world, key);
        Assert.Equal(to, Focused(world));
    }

    [Fact]
    public void A_button_that_cannot_be_pressed_is_passed_over()
    {
        var (world, buttons, _) = Grid();
        // Two ways of being out of play: B is still active but not interactable, F is inactive.
        // Right from A therefore goes past B to C, 600 units away.
        buttons["B"].Interactable = false;
        buttons["F"].GameObject.SetActive(false);
        world.Focus.Focus(buttons["A"].GameObject);
        Press(world, Key.Right);
        Assert.Equal("C", Focused(world));
        Assert.Equal(["A", "C", "D", "E", "G"], world.Focus.Pressables().Select(g => g.Name));
    }

    [Fact]
    public void A_panel_over_a_dimmer_takes_the_focus_to_its_main_action_and_gives_it_back_when_it_closes()
    {
        GameObject? panel = null;
        var (world, buttons, clicks) = Grid((w, canvas) =>
        {
            panel = w.CreateUi("Panel", canvas);
            panel.RectTransform.Stretch();
            panel.AddComponent<Image>(); // the dimmer catches every tap
            // The panel's buttons do not write to clicks, so the list staying empty shows that no
            // button behind the panel was pressed.
            UiScene.AddButton(w, panel.Transform, "No", new Vector2(-150, 0)).OnClick.AddListener(() => panel.SetActive(false));
            UiScene.AddButton(w, panel.Transform, "Yes", new Vector2(150, 0)).GameObject.AddComponent<FocusStart>();
            // Closed once built, so that the test can focus A first and then open the panel over
            // it.
            panel.SetActive(false);
        });
        world.Focus.ShowRing();
        world.Focus.Focus(buttons["A"].GameObject);
        world.Frames(1);

        panel!.SetActive(true);
        world.Frames(1);
        Assert.Equal("Yes", Focused(world));
        Press(world, Key.Tab);
        Press(world, Key.Tab);
        Assert.Equal("Yes", Focused(world)); // only the panel's two buttons
        // Left goes from Yes to No, whose click closes the panel; the focus must then return to A,
        // where it was before.
        Press(world, Key.Left);
        Press(world, Key.Enter);

        Assert.False(panel.ActiveSelf);
        Assert.Equal("A", Focused(world));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_collider_with_a_tap_handler_is_pressable_and_enter_taps_it()
    {
        var taps = new List<string>();
        var world = TestWorld.Start(w =>
        {
            var cam = w.Create("Main Camera");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent(new Camera());
            foreach (var (name, x) in new[] { ("Left", -2f), ("Right", 2f) })
            {
                var toy = w.Create(name);
                toy.Transform.LocalPosition = new Vector3(x, 0, 0);
                toy.AddComponent(new BoxCollider { Size = new Vector2(1, 1) });
                toy.AddComponent(new TapRecorder { Taps = taps });
            }
        });
        world.Frame(TestWorld.Dt);
        // Nothing carries a FocusStart here, so the object Left, first in reading order, is the
        // start and Tab goes on to Right. That is why Right is tapped first.
        Press(world, Key.Tab);
        Press(world, Key.Enter);
        Press(world, Key.Left);
        Press(world, Key.Enter);
        Assert.Equal(["Right", "Left"], taps);
    }

    private sealed class TapRecorder : Component, ITapHandler
    {
        /// <summary>
        /// Both toys get the same list, so it keeps the order of taps across them.
        /// </summary>
        public List<string> Taps = [];

        public void OnTap() => Taps.Add(Name);
    }

    [Fact]
    public void A_handler_answers_before_the_plain_rules_and_names_the_start()
    {
        // E still carries its FocusStart. Tab ending on C means the start was B, so the handler's
        // choice goes before the marker.
        var (world, buttons, _) = Grid((w, canvas) => canvas.GameObject.AddComponent<LeftGoesToG>());
        Press(world, Key.Tab);
        Assert.Equal("C", Focused(world)); // the handler's start, then Tab as usual
        // By the plain rules Left from C would reach B. The handler declines Up, so from G the
        // plain rules lead to E.
        Press(world, Key.Left);
        Assert.Equal("G", Focused(world));
        Press(world, Key.Up);
        Assert.Equal("E", Focused(world));
    }

    private sealed class LeftGoesToG : Component, IFocusHandler
    {
        public bool Navigate(FocusNavigator focus, NavCommand command)
        {
            // False hands the command back to the navigator's own rules; true ends it, so the
            // focus has to be set before returning.
            if (command != NavCommand.Left) return false;
            focus.Focus(World.FindRequired("G"));
            return true;
        }

        public GameObject? StartFocus(FocusNavigator focus) => World.Find("B");
    }

    [Fact]
    public void The_gamepad_moves_the_focus_with_its_d_pad_presses_with_a_and_start_and_counts_as_back_with_b()
    {
        var (world, _, clicks) = Grid();
        Pad(world, PadButton.Up);
        Assert.Equal("B", Focused(world));
        Assert.True(world.Focus.UsingPad);
        Pad(world, PadButton.A);
        Pad(world, PadButton.Start);
        Assert.Equal(["B", "B"], clicks);

        // PadButton.B is the pad's button, not the grid's B. The Pad helper is not used because
        // BackPressed is read after a single frame.
        world.Input.Pad.Press(PadButton.B);
        world.Frames(1);
        Assert.True(world.Input.BackPressed);
    }

    [Fact]
    public void A_held_direction_repeats_after_a_pause_like_a_held_key_and_the_stick_counts_as_the_d_pad()
    {
        var (world, buttons, _) = Grid();
        var moves = new List<double>();
        world.Focus.ShowRing();
        world.Focus.Focus(buttons["A"].GameObject);
        world.Frames(1);
        var t0 = world.Clock.Time;
        // x outweighs y by far, so this counts as Right.
        world.Input.Pad.SetStick(new Vector2(0.9f, 0.1f));
        var last = Focused(world);
        // Changes of focus are noted, not repeats: nothing lies right of C, so what remains of the
        // 40 frames adds no entry.
        for (var i = 0; i < 40; i++)
        {
            world.Frame(TestWorld.Dt);
            if (Focused(world) != last) moves.Add(world.Clock.Time - t0);
            last = Focused(world);
        }
        Assert.Equal("C", last); // A, B, then C; nothing beyond
        Assert.Equal(2, moves.Count);
        // The 0.02 seconds are a little more than one frame of 1/60, as a move can only fall on a
        // frame.
        Assert.InRange(moves[1] - moves[0], FocusNavigator.RepeatDelay - 0.02, FocusNavigator.RepeatDelay + 0.02);

        // Back at rest the held direction ends, so the push down is a new one and has to act
        // within one frame.
        world.Input.Pad.SetStick(Vector2.Zero);
        world.Frames(2);
        world.Input.Pad.SetStick(new Vector2(0, 0.8f)); // y grows downward
        world.Frames(1);
        Assert.Equal("F", Focused(world));
    }

    [Fact]
    public void Pointer_play_is_unchanged_a_tap_clicks_and_no_ring_shows()
    {
        var (world, _, clicks) = Grid();
        world.Tap(UiScene.Centre);
        Assert.Equal(["E"], clicks);
        Assert.False(world.Focus.RingVisible);
    }

    [Fact]
    public void Keys_give_a_focused_text_field_the_keyboard_and_keep_its_left_right_and_space_for_the_text()
    {
        InputField? field = null;
        var (world, buttons, _) = Grid((w, canvas) =>
        {
            var go = w.CreateUi("Field", canvas);
            go.RectTransform.SizeDelta = new Vector2(400, 100);
            // This is straight above B, so Up from B reaches the field.
            go.RectTransform.AnchoredPosition = new Vector2(0, 600);
            go.AddComponent<Image>();
            field = go.AddComponent<InputField>();
        });
        world.Focus.ShowRing();
        world.Focus.Focus(buttons["B"].GameObject);
        Press(world, Key.Up);
        Assert.True(field!.IsFocused);
        Assert.False(field.FocusedByPointer);
        // Type delivers characters apart from key presses, so the Space key after it changes
        // neither the value nor the focus.
        world.Input.Type("a b");
        Press(world, Key.Space);
        Press(world, Key.Left);
        Assert.Equal("Field", Focused(world));
        Assert.Equal("a b", field.Value);

        // Down is not kept for the text: it leaves the field and takes the keyboard from it.
        Press(world, Key.Down);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_button_pressed_by_a_key_stays_down_while_the_key_is_held_and_clicks_once()
    {
        var (world, buttons, clicks) = Grid();
        world.Input.PressKey(Key.Enter);
        // Half a second with the key down, during which the click must not repeat.
        world.Frames(30);
        Assert.True(buttons["E"].IsPressed);
        world.Input.ReleaseKey(Key.Enter);
        world.Frames(1);
        Assert.False(buttons["E"].IsPressed);
        Assert.Equal(["E"], clicks);
    }

    [Fact]
    public void The_focus_never_starts_on_what_is_kept_across_screens_and_a_new_screen_starts_afresh()
    {
        var world = TestWorld.Start(w =>
        {
            var kept = w.CreateUi("Kept");
            kept.AddComponent(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = 200 });
            UiScene.AddButton(w, kept.Transform, "Banner", new Vector2(0, 800));
            // Survives LoadScene, so Banner is still there beside Play in the next scene.
            w.DontDestroyOnLoad(kept);
        });
        world.Scenes.Register("Next", w =>
        {
            var canvas = w.CreateUi("Canvas");
            canvas.AddComponent(new Canvas { Mode = CanvasMode.Overlay });
            UiScene.AddButton(w, canvas.Transform, "Play");
        });
        world.Frame(TestWorld.Dt);
        Press(world, Key.Tab);
        Assert.Null(world.Focus.Focused); // only the banner shows: no start

        world.Scenes.LoadScene("Next");
        world.Frames(2);
        // Nothing lies below Play, so Down finds it as the start and the focus stays there.
        Press(world, Key.Down);
        Assert.Equal("Play", Focused(world));
        Press(world, Key.Up);
        Assert.Equal("Banner", Focused(world)); // still reachable
    }
}
