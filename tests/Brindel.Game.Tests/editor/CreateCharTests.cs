/*
 * Plays the avatar editor through its interface and checks the state behind it: starting from
 * zeros or from a stored toy, opening and closing categories, choosing parts, restarting, leaving
 * and the random dress-up. Tests drive an EditorWorld with taps, keys and frames, then read the
 * CreateChar it exposes as Editor. Opening a category gathers the wheel, sends the option buttons
 * away and brings up a menu; closing undoes this. A test has to let one finish before starting the
 * next, unless the overlap is what it checks. Choices append to listOfStates, whose first entry is
 * the starting toy.
 */
using System.Numerics;
using Brindel.Engine.Input;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Editor;
using Brindel.Game.Shell;
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Editor;

public class CreateCharTests
{
    /// <summary>
    /// The part categories alone: body is not among them, so a test that needs it adds it by hand.
    /// </summary>
    private static readonly string[] Keys = [.. PartCategories.Parts.Select(c => c.Key)];

    /// <summary>
    /// Passed to EditorWorld as its setup, so that the editor finds these values when it starts.
    /// The ids are nonzero, so a value that was not loaded shows up as 0.
    /// </summary>
    private static void Stored()
    {
        EditCharData.currentCharId = 4;
        EditCharData.currentHairId = 7;
        EditCharData.currentEyeId = 3;
        EditCharData.currentHatId = 2;
        EditCharData.currentTShirtId = 5;
        EditCharData.currentBodyColorId = 4;
        EditCharData.hairColorId = 30;
        EditCharData.eyeColorId = 12;
        EditCharData.currentName = "Bia";
    }

    [Fact]
    public void A_new_toy_starts_from_zeros_with_one_snapshot_and_restart_locked_until_the_first_change()
    {
        var e = new EditorWorld();
        var c = e.Editor;

        Assert.All(Keys.Append("body"), k => Assert.Equal(0, c.CategorieActiveId[k]));
        Assert.All(CreateChar.ColourKeys, k => Assert.Equal(0, c.CategoriesColor[k]));
        Assert.Equal(12, c.categoriesMenu.Count);
        Assert.Equal(11, c.CategoriesAssets.Count);
        // The starting toy is itself a snapshot, and the restart button unlocks once there is a
        // second one.
        Assert.Single(c.listOfStates);
        Assert.False(e.Interactable("UndoBtn"));
        Assert.False(e.World.FindPath("Canvas/BackBtn")!.ActiveSelf);
        Assert.Equal(2.3f, c.defautTopButtonPosition, 3);

        e.Open("hat");
        e.S.Player.Tap("3");
        Assert.Equal(3, c.CategorieActiveId["hat"]);
        Assert.True(c.refControlChar!.hats[3].ActiveSelf);
        Assert.Equal(2, c.listOfStates.Count);
        Assert.True(e.Interactable("UndoBtn"));
    }

    [Fact]
    public void An_edited_slot_starts_from_the_stored_toy_and_restart_brings_it_back()
    {
        var e = new EditorWorld(Stored);
        var c = e.Editor;
        Assert.Equal(7, c.CategorieActiveId["hair"]);
        Assert.Equal(3, c.CategorieActiveId["eyes"]);
        Assert.Equal(4, c.CurrentBodyColor);
        Assert.Equal(4, c.CategorieActiveId["body"]);
        Assert.Equal(30, c.CategoriesColor["hair"]);
        Assert.True(c.refControlChar!.hairs[7].ActiveSelf);
        Assert.False(e.Interactable("UndoBtn"));

        e.Open("hair");
        e.S.Player.Tap("2");
        e.S.Player.Tap("5");
        Assert.Equal(3, c.listOfStates.Count);
        e.Close();
        e.S.Player.Tap("UndoBtn");
        e.S.Player.Tap("ConfirmBtn");
        // Confirming reloads the scene, which takes frames. e.Editor has to be read again
        // afterwards, as c still points at the old editor.
        e.S.Frames(2);

        var again = e.Editor;
        Assert.NotSame(c, again);
        Assert.Equal(7, again.CategorieActiveId["hair"]);
        Assert.True(again.refControlChar!.hairs[7].ActiveSelf);
        Assert.False(again.refControlChar.hairs[5].ActiveSelf);
        Assert.Single(again.listOfStates);
        Assert.Equal(4, e.S.Plays("click")); // the yes button reloads without a sound
    }

    [Fact]
    public void A_new_toy_restarts_as_the_default_avatar()
    {
        var e = new EditorWorld();
        e.Open("hair");
        e.S.Player.Tap("4");
        e.Close();
        e.S.Player.Tap("UndoBtn");
        e.S.Player.Tap("ConfirmBtn");
        e.S.Frames(2);

        // With no stored toy the restart goes back to zeros, so hair 4 has to be off again.
        Assert.Equal(0, e.Editor.CategorieActiveId["hair"]);
        Assert.False(e.Editor.refControlChar!.hairs[4].ActiveSelf);
    }

    [Theory]
    [InlineData(510, 1000, true, 6.73f)]
    [InlineData(520, 1000, false, 5f)]
    public void A_tall_screen_sees_more_of_the_world(int width, int height, bool tall, float size)
    {
        var e = new EditorWorld(width: width, height: height);
        // Width over height decides: 0.51 counts as tall and 0.52 does not, so the limit lies
        // between them.
        Assert.Equal(tall, e.Editor.isOnAspectRatioOfDoom);
        Assert.Equal(size, Engine.Rendering.Camera.Main(e.World)!.OrthographicSize, 3);
        // The wheel keeps its size in the world whatever the window.
        Assert.Equal(2.3f, e.Editor.defautTopButtonPosition, 3);
        e.S.Frame();
        Assert.Equal(2.3f, e.Editor.allCategoriesBtns[0].Position.Y, 3);
    }

    /// <summary>
    /// Above zero the rows fit 1 - 0.3 x (top - y) / 2.8: from 2.3 down to 1.0 is 1.3, which gives
    /// 0.8607. Below zero, with top at 2.3, they fit 0.7 + 0.4 x y / 3.4, so -1.7 gives 0.5. Zero
    /// itself follows neither line and yields 0, which the fourth row pins down.
    /// </summary>
    [Theory]
    [InlineData(2.3f, 2.3f, 1f)]
    [InlineData(3.0f, 0.2f, 0.7f)] // 2.8 below the first button
    [InlineData(2.3f, 1.0f, 0.8607f)]
    [InlineData(2.3f, 0f, 0f)] // exactly on the origin's height
    [InlineData(2.3f, -0.0001f, 0.7f)]
    [InlineData(2.3f, -1.7f, 0.5f)]
    [InlineData(2.3f, -3.4f, 0.3f)]
    public void The_wheel_sizes_a_button_by_its_world_height(float top, float y, float scale) =>
        Assert.Equal(scale, CreateChar.WheelScale(y, top), 3);

    [Fact]
    public void The_drawn_wheel_keeps_its_icons_upright()
    {
        var e = new EditorWorld();
        e.Stick.newMenuRotation = 40;
        e.S.Frames(2);
        Assert.All(e.Editor.allCategoriesBtns, b => Assert.Equal(0, b.Rotation, 3));
    }

    public static TheoryData<string, int> ButtonsWithTheirOwnPicture => new()
    {
        { "hair", VariantFacts.LongHair },
        { "extra", 1 },
        { "extra", 2 },
        { "extra", 3 },
    };

    [Theory]
    [MemberData(nameof(ButtonsWithTheirOwnPicture))]
    public void The_long_hair_and_the_face_extras_show_their_button_pictures(string key, int id)
    {
        var e = new EditorWorld();
        var holder = PartCategories.Of(key).MenuHolder;
        var button = e.Content(holder).Find(id.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
        // The same sprite instance is required, not just an equal picture; the icon sits on the
        // button's first child.
        Assert.Same(ButtonPictures.Picture(key, id), button.GetChild(0).GameObject.GetRequired<Image>().Sprite);
    }

    [Theory]
    [InlineData(6, true)] // a quick tap of 0.1 s
    [InlineData(18, false)] // held 0.3 s: a turn of the wheel
    public void A_category_opens_on_a_tap_but_not_after_a_long_touch(int frames, bool opens)
    {
        var e = new EditorWorld();
        // World point (0, 2.3) is where the wheel's first button stands. Six frames at 60 a second
        // open it and eighteen do not, so the limit lies between 0.1 and 0.3 seconds.
        e.Hold(e.Window(new Vector2(0, 2.3f)), frames);
        Assert.Equal(opens, !e.Editor.isSelectingCategory);
        Assert.Equal(opens ? "hair" : null, e.Editor.currentCategory);
    }

    [Fact]
    public void The_tshirt_and_hat_menus_skip_their_hidden_entries_and_the_highlight_follows_the_shift()
    {
        var e = new EditorWorld();
        var c = e.Editor;
        var shirts = e.Content("tShirtHolder");
        var n = c.CategoriesAssets["tshirt"].Count;
        // One shirt, 36, gets no button, so from there on a child's index is one less than its
        // part id: button 37 is child 36, at x -2222 + 120 x 36 = 2098.
        Assert.Equal(n - 1, shirts.ChildCount);
        Assert.Equal(120 * (n - 1) - 726, ((RectTransform)shirts).SizeDelta.X, 3);
        Assert.Equal(134.4f, ((RectTransform)shirts).SizeDelta.Y, 3);
        Assert.DoesNotContain(shirts.Children, t => t.Name == "36");
        Assert.Equal("37", shirts.GetChild(36).Name);
        Assert.Equal(-2222 + 120 * 36, ((RectTransform)shirts.GetChild(36)).AnchoredPosition.X, 3);

        var hats = e.Content("HatsHolder");
        Assert.DoesNotContain(hats.Children, t => t.Name == "17");
        Assert.Equal("18", hats.GetChild(17).Name);

        e.Open("tshirt");
        e.World.FindPath("Canvas/tShirtHolder/Scroll View/Viewport/Content/37")!.GetRequired<Button>().Click();
        Assert.Equal(37, c.CategorieActiveId["tshirt"]);
        // Using the part id as a child index would miss the button by one; the highlight has to
        // allow for the skipped entry.
        Assert.Equal(1.2f, shirts.GetChild(36).LocalScale.X, 3);
        Assert.All(shirts.Children.Where(t => t.Name != "37"), t => Assert.Equal(1f, t.LocalScale.X));
    }

    [Fact]
    public void The_body_menu_has_seven_buttons_from_minus_360_to_360()
    {
        var e = new EditorWorld();
        var body = e.Content("BodyColorHolder");
        Assert.Equal(7, body.ChildCount);
        // Follows the width rule of the shirt menu, 120 x count - 726: for seven buttons, 840 -
        // 726 = 114.
        Assert.Equal(114, ((RectTransform)body).SizeDelta.X, 3);
        for (var i = 0; i < 7; i++)
        {
            Assert.Equal(i.ToString(), body.GetChild(i).Name);
            Assert.Equal(-360 + 120 * i, ((RectTransform)body.GetChild(i)).AnchoredPosition.X, 3);
            Assert.True(body.GetChild(i).GetChild(i).GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void A_part_with_no_button_of_its_own_highlights_the_last_button_and_says_so()
    {
        var e = new EditorWorld();
        // No object button is named 500; the editor must not fail on such an id but fall back to
        // the last button.
        e.Editor.categorieActiveId["object"] = 500;
        e.Open("object");
        var content = e.Content("ObjectsHolder");
        Assert.Equal(1.2f, content.GetChild(content.ChildCount - 1).LocalScale.X, 3);
        Assert.Contains(e.S.Log.Lines, l => l.Contains("poschange " + (content.ChildCount - 1)));
    }

    [Fact]
    public void Every_category_opens_and_takes_a_part_from_its_menu()
    {
        var e = new EditorWorld();
        var c = e.Editor;
        foreach (var (key, holder) in CreateChar.PartMenus)
        {
            e.Open(key);
            Assert.True(e.World.FindPath("Canvas/" + holder)!.ActiveSelf);
            Assert.True(e.World.FindPath("Canvas/BackBtn")!.ActiveSelf);
            var content = e.Content(holder);
            Assert.All(content.Children, b => Assert.Equal(CreateChar.ShownButtonY, ((RectTransform)b).AnchoredPosition.Y, 3));
            // A full path, because each part menu holds a button named 2.
            e.S.Player.Tap($"Canvas/{holder}/Scroll View/Viewport/Content/2");
            Assert.Equal(2, c.CategorieActiveId[key]);
            Assert.True(c.CategoriesAssets[key][2].ActiveSelf, $"{key} 2 is not worn");
            e.Close();
            Assert.True(c.isSelectingCategory);
            Assert.All(c.categoriesMenu, m => Assert.False(m.Value.GameObject.ActiveSelf, $"{m.Key} still shows after {key}"));
            Assert.True(e.Interactable(key + "Btn"));
        }
        // One snapshot per category visited, plus the starting one; opening and closing by
        // themselves add none.
        Assert.Equal(CreateChar.PartMenus.Length + 1, c.listOfStates.Count);
        c.canAnimateColorMenu = false; // the ring's own steps clear it
        e.Open("body");
        Assert.True(e.World.FindPath("Canvas/BodyColorHolder")!.ActiveSelf);
        // Opening body must not raise the flag that was lowered by hand above, as body has no ring
        // to bring up.
        Assert.False(c.canAnimateColorMenu);
    }

    [Fact]
    public void Opening_gathers_the_wheel_and_sends_the_option_buttons_away_then_closing_brings_them_back()
    {
        var e = new EditorWorld();
        var c = e.Editor;
        e.Open("beard");
        // The wheel gathers at a single point, to within 0.0001, and its buttons stay disabled
        // until it is back.
        Assert.All(c.allCategoriesBtns, b => Assert.True(Vector3.Distance(new Vector3(-0.7f, 0.4f, 0), b.Position) < 1e-4f));
        Assert.All(c.optionsMenuBtns, b => Assert.Equal(-200, b.AnchoredPosition.Y, 3));
        Assert.All(c.allCategoriesBtns, b => Assert.False(b.GameObject.GetRequired<Button>().Interactable));
        e.Close();
        // Back where they were on the wheel (which may have glided on since).
        Assert.All(c.allCategoriesBtns, b => Assert.Equal(2.3f, new Vector2(b.Position.X, b.Position.Y).Length(), 2));
        Assert.All(c.allCategoriesBtns, b => Assert.True(b.GameObject.GetRequired<Button>().Interactable));
        Assert.All(c.optionsMenuBtns, b => Assert.InRange(b.AnchoredPosition.Y, 31 - 6, 31 + 6)); // drifting again
    }

    [Fact]
    public void The_second_opening_moves_every_option_button_at_once()
    {
        var e = new EditorWorld();
        var c = e.Editor;
        e.S.Player.Tap("hairBtn");
        // Right after the first tap just one button is more than 5 units below the rest height of
        // 31; the second opening has to move them together.
        Assert.Equal(1, c.optionsMenuBtns.Count(b => b.AnchoredPosition.Y < 31 - 5));
        e.Settle();
        e.Close();
        // Idle buttons drift, so each is compared with its own height just before the tap, not
        // with a shared one.
        var rest = c.optionsMenuBtns.Select(b => b.AnchoredPosition.Y).ToArray();
        e.S.Player.Tap("eyesBtn");
        Assert.All(c.optionsMenuBtns.Select((b, i) => (b, i)), p => Assert.True(p.b.AnchoredPosition.Y < rest[p.i] - 5));
    }

    [Fact]
    public void Closing_glasses_holds_the_empty_screen_for_a_second_and_a_half()
    {
        var e = new EditorWorld();
        e.Open("glasses");
        e.S.Player.Tap("BackBtn");
        e.S.Until(() => !e.Editor.canAnimateCategoryMenu);
        // The clock starts when the menu has gone and stops when the wheel begins to move; the
        // range leaves room for one frame beyond 1.5 seconds.
        var up = e.World.Clock.Time;
        e.S.Until(() => e.Editor.canAnimateMenu);
        Assert.InRange(e.World.Clock.Time - up, 1.49, 1.52);
    }

    [Fact]
    public void The_back_key_in_the_frame_the_last_part_button_lands_closes_the_category()
    {
        // The back key is read after the frame's animation steps.
        var e = new EditorWorld();
        e.S.Player.Tap("jacketBtn");
        e.S.Until(() => e.Editor.canAnimateCategoryMenu);
        var content = e.Content("jacketsHolder");
        var last = (RectTransform)content.GetChild(content.ChildCount - 1);
        while (true)
        {
            var y = last.AnchoredPosition.Y;
            // The distance one frame covers, speed x frame time x 30, worked out here so that the
            // loop can stop just before the frame in which the last button lands.
            var step = e.Editor.subCategoryAnimationSpeed * ShellWorldDt * 30;
            var lands = y - CreateChar.ShownButtonY <= step && e.Editor.currentButtonAnimating == content.ChildCount;
            // The wheel and the option buttons must be at rest too, or the key would be ignored
            // for another reason.
            if (lands && !e.Editor.canAnimateOptionsMenu && !e.Editor.canAnimateMenu) break;
            e.S.Frame();
        }
        e.World.Input.PressKey(Key.Escape);
        e.S.Frame();
        Assert.True(e.Editor.isSelectingCategory);
        Assert.True(e.Editor.isReturning);
    }

    /// <summary>
    /// Has to match the frame length the test world runs at, or the prediction of the landing frame
    /// no longer holds.
    /// </summary>
    private const float ShellWorldDt = 1f / 60;

    [Fact]
    public void The_back_key_closes_what_is_open_in_order_and_is_silent_while_anything_moves()
    {
        var e = new EditorWorld();
        var exit = e.World.FindPath("Canvas/ConfirmExitBtn")!;
        var undo = e.World.FindPath("Canvas/UndoMenu")!;

        e.S.Player.Key(Key.Escape);
        Assert.True(exit.ActiveSelf);
        e.S.Player.Key(Key.Escape);
        Assert.False(exit.ActiveSelf);

        e.S.Player.Tap("UndoBtn");
        Assert.False(undo.ActiveSelf); // locked on a new toy
        // Calls the handler directly, as the button is locked; Escape then has to leave this panel
        // closed without opening the exit panel.
        e.Editor.OnPressUndo();
        e.S.Player.Key(Key.Escape);
        Assert.False(undo.ActiveSelf);
        Assert.False(exit.ActiveSelf);

        e.S.Player.Tap("pantsBtn");
        e.S.Player.Key(Key.Escape); // during the opening: nothing
        Assert.False(e.Editor.isSelectingCategory);
        e.Settle();
        e.S.Player.Key(Key.Escape);
        Assert.True(e.Editor.isSelectingCategory);
        Assert.True(e.Editor.isReturning);
        e.S.Player.Key(Key.Escape); // during the closing: nothing
        Assert.False(exit.ActiveSelf);
        e.Settle();
        e.S.Player.Key(Key.Escape);
        Assert.True(exit.ActiveSelf);
    }

    [Theory]
    [InlineData(5, 0.5f)]
    [InlineData(-3, 0f)] // a count below 0 plays at once
    public void The_part_menu_sound_waits_a_tenth_of_a_second_per_button_beyond_the_edge(int beyond, float delay)
    {
        var e = new EditorWorld();
        e.Open("pants");
        e.Editor.refAudioSource!.Stop();
        var before = e.S.Plays("whoosh");
        // Set by hand: 5 buttons beyond the edge give 5 x 0.1 = 0.5 seconds. Pressing back uses
        // the count up and resets it to 0.
        e.Editor.outOfScreenBubbles = beyond;
        e.Editor.OnPressBack();
        Assert.Equal(0, e.Editor.outOfScreenBubbles);
        if (delay > 0)
        {
            e.S.Player.Seconds(delay - 0.05f);
            Assert.Equal(before, e.S.Plays("whoosh"));
        }
        e.S.Player.Seconds(0.1f);
        Assert.Equal(before + 1, e.S.Plays("whoosh"));
    }

    [Fact]
    public void The_exit_panel_leaves_for_the_title_screen_through_the_transition()
    {
        var e = new EditorWorld();
        e.S.Player.Tap("ExitBtn");
        e.S.Player.Tap("ConfirmBtn");
        e.S.Frames(2);
        // A direct load would have swapped the scene by now; the transition covers the screen first.
        Assert.Equal(SceneNames.CreateAvatar, e.World.Scenes.ActiveSceneName);
        e.S.Until(() => e.World.Scenes.ActiveSceneName == SceneNames.TitleScreen, 15);
    }

    [Fact]
    public void The_surprise_button_dresses_the_toy_at_random_records_it_and_highlights_it()
    {
        var e = new EditorWorld();
        var c = e.Editor;
        e.S.Player.Tap("SurpriseBtn");

        Assert.Equal(2, c.listOfStates.Count);
        Assert.True(e.Interactable("UndoBtn"));
        foreach (var key in Keys)
        {
            var id = c.CategorieActiveId[key];
            // A random part must be one the menu offers, so an entry that has no button may not be
            // drawn.
            Assert.True(VariantFacts.HasMenuButton(key, id));
            Assert.True(c.CategoriesAssets[key][id].ActiveSelf || key == "pants", $"{key} {id} is not worn");
        }
        var hair = c.CategorieActiveId["hair"];
        // Child index and part id coincide for this hair, unlike for shirts and hats past their
        // skipped entry.
        Assert.Equal(1.2f, e.Content("HairsHolder").GetChild(hair).LocalScale.X, 3);
        var s = c.listOfStates[^1];
        // The last snapshot has to hold the new outfit, not the one before; hair, its colour and
        // the body colour are compared as a sample.
        Assert.Equal((hair, c.CategoriesColor["hair"], c.CurrentBodyColor), (s.hairId, s.hairColorId, s.colorBodyId));
    }
}
