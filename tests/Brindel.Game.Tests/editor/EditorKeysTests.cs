/*
 * Drives the toy editor by keyboard and gamepad and checks where the focus lands, how the category
 * wheel and colour ring turn, and which part and colour the editor ends up with. A test builds its
 * own EditorWorld, sends presses through the simulated player, lets frames run, and then reads the
 * focus, the wheel's rotation or the editor's fields. Waiting is part of the sequence: Settle
 * covers the wheel and the menus, while the colour ring and the pressability of the focused object
 * need their own Until or a run of frames before the next press counts.
 */
using System.Globalization;
using Brindel.Engine;
using Brindel.Engine.Input;
using Brindel.Engine.UI;
using Brindel.Game.Editor;

namespace Brindel.Game.Tests.Editor;

public class EditorKeysTests
{
    /// <summary>
    /// Null when nothing holds the focus, so a lost focus fails a name comparison instead of
    /// throwing.
    /// </summary>
    private static string? Focused(EditorWorld e) => e.World.Focus.Focused?.Name;

    /// <summary>
    /// Inside the class this method hides the enum of the same name in expressions, which is why
    /// the tests spell out Engine.Input.Key.
    /// </summary>
    private static void Key(EditorWorld e, Key key) => e.S.Player.Key(key);

    /// <summary>The category button standing highest on the wheel.</summary>
    private static GameObject Front(EditorWorld e) =>
        e.Editor.allCategoriesBtns.OrderByDescending(b => b.Position.Y).First().GameObject;

    [Fact]
    public void The_focus_starts_on_the_button_at_the_front_of_the_wheel()
    {
        var e = new EditorWorld();
        // With nothing focused yet, the first arrow brings the focus to the front button and
        // leaves the wheel where it is.
        Key(e, Engine.Input.Key.Up);
        Assert.Equal(CreateAvatarScene.Categories[0].Key + "Btn", Focused(e));
        Assert.Equal(Front(e).Name, Focused(e));
    }

    [Theory]
    [InlineData(Engine.Input.Key.Right)]
    [InlineData(Engine.Input.Key.Left)]
    public void Left_and_right_glide_the_wheel_one_category_to_where_a_finger_would_leave_the_neighbour_in_front(Key key)
    {
        var e = new EditorWorld();
        Key(e, Engine.Input.Key.Up);
        var before = Front(e);
        var start = e.Stick.newMenuRotation;
        // The degrees between two neighbouring buttons: twelve buttons would give 30.
        var slot = 360f / e.Editor.allCategoriesBtns.Count;
        // The button next to the front one on the side of the arrow: drop the front, keep those
        // above height zero, keep the wanted side, and take the highest that remains.
        var neighbour = e.Editor.allCategoriesBtns
            .Where(b => b.GameObject != before && b.Position.Y > 0)
            .Where(b => key == Engine.Input.Key.Right ? b.Position.X > before.Transform.Position.X : b.Position.X < before.Transform.Position.X)
            .OrderByDescending(b => b.Position.Y).First().GameObject;

        Key(e, key);
        // Read straight after the press, while the glide has barely begun; a jump would already
        // show a full slot and a dead key would show 0.
        var early = e.Stick.newMenuRotation - start;
        Assert.InRange(MathF.Abs(early), 0.5f, slot / 2); // a glide, not a jump
        Assert.Equal(neighbour.Name, Focused(e)); // the focus waits at the front for it
        // Time for the glide to end, after which the key's target must be cleared.
        e.S.Frames(90);

        Assert.Equal(start + (key == Engine.Input.Key.Right ? slot : -slot), e.Stick.newMenuRotation, 3);
        Assert.Null(e.Stick.KeyTarget);
        Assert.Same(neighbour, Front(e));
        Assert.Equal(neighbour.Name, Focused(e));
    }

    [Fact]
    public void A_touch_takes_the_wheel_back_from_a_key_turn()
    {
        var e = new EditorWorld();
        Key(e, Engine.Input.Key.Right);
        // Two frames down and one lifted, short beside the 90 that a whole glide is given above.
        e.Hold(e.Window(new(0, -4)), 2);
        Assert.Null(e.Stick.KeyTarget);
    }

    /// <summary>
    /// The rows end without wrapping: right of Finish stays on Finish, and a further left stays on
    /// Exit. Going down, left and up passes Finish and Surprise and returns to the hair button.
    /// </summary>
    [Theory]
    [InlineData(new[] { "down" }, "FinishBtn")]
    [InlineData(new[] { "down", "left" }, "SurpriseBtn")]
    [InlineData(new[] { "down", "left", "left" }, "ExitBtn")] // the restart button cannot be pressed before a change
    [InlineData(new[] { "down", "left", "left", "left" }, "ExitBtn")]
    [InlineData(new[] { "down", "right" }, "FinishBtn")]
    [InlineData(new[] { "down", "left", "up" }, "hairBtn")]
    [InlineData(new[] { "down", "down" }, "FinishBtn")]
    public void Down_goes_to_the_bottom_row_on_finish_left_and_right_go_along_it_and_up_goes_back_to_the_wheel(string[] keys, string expected)
    {
        var e = new EditorWorld();
        Key(e, Engine.Input.Key.Up);
        foreach (var k in keys) Key(e, Enum.Parse<Key>(k, true));
        Assert.Equal(expected, Focused(e));
    }

    [Fact]
    public void Enter_opens_the_front_category_with_the_focus_on_the_chosen_part_and_the_keys_dress_and_colour_the_toy()
    {
        var e = new EditorWorld();
        Key(e, Engine.Input.Key.Enter); // the first key presses the start: hair
        e.Settle();
        Assert.Equal("hair", e.Editor.currentCategory);
        // Settle ends with the menu's steps, but the focused part may still not take a press; keys
        // sent before that would prove nothing.
        e.S.Until(() => e.World.Focus.IsPressable(e.World.Focus.Focused!), 6);
        Assert.Equal("0", Focused(e));

        Key(e, Engine.Input.Key.Right);
        Key(e, Engine.Input.Key.Right);
        Assert.Equal("2", Focused(e));
        Key(e, Engine.Input.Key.Enter);
        Assert.Equal(2, e.Editor.categorieActiveId["hair"]);

        // Settle leaves the colour ring out, so its two animations are waited for here before
        // going down to it.
        e.S.Until(() => !e.Editor.canAnimateColorBtns && !e.Editor.canAnimateColorMenu, 6);
        Key(e, Engine.Input.Key.Down);
        // Swatches are named by their colour number, and the focus enters the ring on the colour
        // in use.
        var colour = e.Editor.categoriesColor["hair"];
        Assert.Equal(colour.ToString(CultureInfo.InvariantCulture), Focused(e));
        Key(e, Engine.Input.Key.Right);
        var next = e.World.Focus.Focused!;
        Assert.NotEqual(colour.ToString(CultureInfo.InvariantCulture), next.Name);
        // Swatch n is at the top when the ring stands at -n times the step. Both angles are
        // normalised below, because the ring may be whole turns away from that.
        e.S.Frames(90);
        // The ring has turned the new swatch to the top, in the middle of the window.
        Assert.Equal(Normalize(-int.Parse(next.Name, CultureInfo.InvariantCulture) * CreateChar.SwatchStep), Normalize(e.Editor.newRotationMenu), 2);
        Assert.Equal(e.World.Screen.Width / 2f, e.World.Focus.ScreenRect(next)!.Value.Center.X, 0.5f);
        Key(e, Engine.Input.Key.Enter);
        Assert.Equal(int.Parse(next.Name, CultureInfo.InvariantCulture), e.Editor.categoriesColor["hair"]);

        // Going back retraces the way in: from the ring to the part just chosen, then from the
        // menu to the button of the category it belongs to.
        Key(e, Engine.Input.Key.Up);
        Assert.Equal("2", Focused(e));
        Key(e, Engine.Input.Key.Escape);
        e.Settle();
        Assert.True(e.Editor.isSelectingCategory);
        e.S.Until(() => e.World.Focus.IsPressable(e.World.Focus.Focused!), 6);
        Assert.Equal("hairBtn", Focused(e));
    }

    /// <summary>
    /// Takes off the nearest whole number of turns, leaving an angle from -180 to 180: 350 and -370
    /// both become -10.
    /// </summary>
    private static float Normalize(float a) => a - 360 * MathF.Round(a / 360);

    [Fact]
    public void Walking_along_a_long_part_strip_scrolls_it_so_the_focused_part_shows()
    {
        var e = new EditorWorld();
        Key(e, Engine.Input.Key.Enter);
        e.Settle();
        e.S.Until(() => e.World.Focus.IsPressable(e.World.Focus.Focused!), 6);
        var parts = e.Content("HairsHolder").ChildCount;
        // More presses than there are parts, so the walk also pushes against the end, where the
        // focus must stay on the last part.
        for (var i = 0; i < parts + 2; i++)
        {
            Key(e, Engine.Input.Key.Right);
            e.S.Frames(2);
            Assert.True(e.World.Focus.IsPressable(e.World.Focus.Focused!), $"part {Focused(e)} is out of view");
        }
        Assert.Equal(e.Content("HairsHolder").GetChild(parts - 1).GameObject.Name, Focused(e));
    }

    [Fact]
    public void The_pads_shoulders_step_the_colour_ring_from_the_parts_and_a_picks_the_colour()
    {
        var e = new EditorWorld();
        e.S.Player.Pad(PadButton.A); // hair
        e.Settle();
        e.S.Until(() => !e.Editor.canAnimateColorBtns && !e.Editor.canAnimateColorMenu && e.World.Focus.IsPressable(e.World.Focus.Focused!), 6);
        e.S.Player.Pad(PadButton.Right);
        e.S.Player.Pad(PadButton.A); // hair 1, so the swatches take presses
        var colour = e.Editor.categoriesColor["hair"];
        // The shoulder moves the focus from the parts straight into the ring, with no press of
        // Down. One step right and two left leave it on the other side of the starting colour.
        e.S.Player.Pad(PadButton.RightShoulder);
        var on = e.World.Focus.Focused!;
        e.S.Player.Pad(PadButton.LeftShoulder);
        e.S.Player.Pad(PadButton.LeftShoulder);
        var back = e.World.Focus.Focused!;
        Assert.NotEqual(colour.ToString(CultureInfo.InvariantCulture), on.Name);
        Assert.NotEqual(on.Name, back.Name);
        // The ring has to turn the swatch into view before A can press it.
        e.S.Frames(90);
        Assert.True(e.World.Focus.IsPressable(back));
        e.S.Player.Pad(PadButton.A);
        Assert.Equal(int.Parse(back.Name, CultureInfo.InvariantCulture), e.Editor.categoriesColor["hair"]);
    }
}
