/*
 * Plays the game from the title screen to a saved toy, once with keys and once with a gamepad,
 * sending no pointer input. Both tests hand their own press, right and back actions to MakeHair,
 * which picks the third hair and returns to the category wheel. From there each test walks to the
 * finish button, enters a name its own way and reads the result back from storage. Waiting matters
 * throughout: a move made before focus arrives or while a menu animates would act on the wrong
 * item.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Input;
using Brindel.Game.Editor;
using Brindel.Game.Shell;
using Brindel.Game.Storage;
using Brindel.Game.Tests.Shell;

namespace Brindel.Game.Tests.Editor;

/// <summary>Whole toys made from the title screen without touching the screen.</summary>
public class PlayWithoutPointerTests
{
    private static CreateChar Editor(ShellWorld s) => s.World.FindAll<CreateChar>().Single();

    /// <summary>
    /// Focus alone is not enough: the focused object must also be pressable, or a press sent now
    /// could be lost.
    /// </summary>
    private static bool FocusArrived(ShellWorld s) => s.World.Focus.Focused is { } f && s.World.Focus.IsPressable(f);

    /// <summary>
    /// Holds only when no menu flag is raised and no delayed end-of-animation call is pending. The
    /// pending call is checked separately because it can still be due after the flags have dropped.
    /// </summary>
    private static bool Settled(ShellWorld s)
    {
        var e = Editor(s);
        return !e.canAnimateCategoryMenu && !e.canAnimateMenu && !e.canAnimateOptionsMenu && !e.canAnimateColorMenu
            && !e.canAnimateColorBtns && !e.isReturning && !e.IsInvoking("FinishedSubCategoryMenuAnimation");
    }

    /// <summary>
    /// Builds a new store over the world's preferences, so the toys are read from what was written
    /// and not from the editor's own state.
    /// </summary>
    private static IReadOnlyList<SavedToy> Saved(ShellWorld s) => new ToyStore(s.World.Preferences, s.World.Log).ReadAll();

    /// <summary>From the title into the editor with <paramref name="press"/>, then a new hair (the third) picked with the given moves.</summary>
    private static void MakeHair(ShellWorld s, Action press, Action right, Action back)
    {
        press(); // Start
        s.Until(() => s.World.Scenes.ActiveSceneName == SceneNames.CreateAvatar && FocusArrived(s), 15);
        press(); // the front category: hair
        s.Until(() => FocusArrived(s) && s.World.Focus.Focused!.Name == "0", 10);
        // Focus starts on item "0", so three moves land on the item whose press sets the hair to
        // 3.
        right();
        right();
        right();
        press(); // part 3 may still be dropping in: the press waits for it
        s.Until(() => Editor(s).categorieActiveId["hair"] == 3, 3);
        s.Until(() => Settled(s), 10);
        back();
        s.Until(() => Settled(s) && FocusArrived(s), 10);
        Assert.True(Editor(s).IsSelectingCategory);
    }

    [Fact]
    public void A_toy_with_a_new_hair_is_made_named_and_saved_with_keys_alone()
    {
        var s = ShellWorld.GameOn(SceneNames.TitleScreen, 540, 960, 60);
        MakeHair(s, () => s.Player.Key(Key.Enter), () => s.Player.Key(Key.Right), () => s.Player.Key(Key.Escape));
        s.Player.Key(Key.Down);
        Assert.Equal("FinishBtn", s.World.Focus.Focused?.Name);
        s.Player.Key(Key.Enter);
        s.Frames(2);
        Assert.Equal("NameField", s.World.Focus.Focused?.Name);
        s.Player.Type("Lia");
        s.Player.Key(Key.Enter); // saves, then the background chooser with the focus on the camera
        s.Frames(2);
        Assert.Equal("ConfirmBtn", s.World.Focus.Focused?.Name);
        s.Player.Key(Key.Escape);
        s.Until(() => s.World.Scenes.ActiveSceneName == SceneNames.MyToys, 15);

        var toy = Assert.Single(Saved(s)).Toy;
        Assert.Equal("Lia", toy.Name);
        Assert.Equal(3, toy.HairId);
    }

    [Fact]
    public void A_toy_is_made_named_on_the_on_screen_keyboard_and_saved_with_a_gamepad_alone()
    {
        var s = ShellWorld.GameOn(SceneNames.TitleScreen, 540, 960, 60);
        MakeHair(s, () => s.Player.Pad(PadButton.A), () => s.Player.Pad(PadButton.Right), () => s.Player.Pad(PadButton.B));
        s.Player.Pad(PadButton.Down);
        s.Player.Pad(PadButton.A);
        s.Frames(20);
        Assert.Equal("NameField", s.World.Focus.Focused?.Name);
        var keys = s.World.FindRequired(OnScreenKeyboard.ObjectName).Transform;
        foreach (var key in new[] { "k", "a", "i", OnScreenKeyboard.DoneKey })
        {
            PadTo(s, keys.FindRequired(key).GameObject);
            s.Player.Pad(PadButton.A);
        }
        s.Frames(2);

        var toy = Assert.Single(Saved(s)).Toy;
        // The keys pressed are k, a and i, yet the saved name is "Kai": the first letter must come
        // out as a capital.
        Assert.Equal("Kai", toy.Name);
        Assert.Equal(3, toy.HairId);
    }

    /// <summary>Walks the focus to <paramref name="target"/> with the d-pad, the way a player steers: towards it, the longer way first.</summary>
    private static void PadTo(ShellWorld s, GameObject target)
    {
        var focus = s.World.Focus;
        // The cap of 30 presses makes an unreachable target end in the assertion below instead of
        // an endless loop.
        for (var i = 0; i < 30 && focus.Focused != target; i++)
        {
            var d = focus.ScreenRect(target)!.Value.Center - focus.ScreenRect(focus.Focused!)!.Value.Center;
            // Up and down win when the vertical gap is over 5 pixels and over half the sideways
            // gap. A gap of (100, 60) gives Up, since 60 is more than 50; (100, 40) gives Right.
            // Positive Y is upwards here.
            var button = MathF.Abs(d.Y) > MathF.Abs(d.X) / 2 && MathF.Abs(d.Y) > 5
                ? (d.Y > 0 ? PadButton.Up : PadButton.Down)
                : (d.X > 0 ? PadButton.Right : PadButton.Left);
            s.Player.Pad(button);
        }
        Assert.Same(target, focus.Focused);
    }
}
