/*
 * Checks the gallery as a whole: where the toys stand, how buttons and drags turn its pages, which
 * toys are active, when they blink and speak, and where the back and create buttons lead. Each
 * test opens its own GalleryWorld with a number of toys chosen to give a certain count of rows and
 * pages. Index 0 of listOfChars is the newest toy, while slot numbers count from the oldest, so
 * slot = toys - index. A page turn changes atualLine when it starts and moves the camera over the
 * following frames, during which CanAnimateCamera is true; tests wait for it to clear before the
 * next turn.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Animation;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Gallery;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Shell;
using Brindel.Game.Storage;
using static Brindel.Game.Tests.Gallery.VectorAssert;

namespace Brindel.Game.Tests.Gallery;

public sealed class MyToysTests
{
    /// <summary>
    /// The last row is (toys - 1) / 3 rounded down, and the highest page is that row divided by 3
    /// and rounded up. For 13 toys this gives row 4 and page 2. Nine toys give row 2 and page 1,
    /// yet the scroll buttons stay hidden, because they appear only from ten toys on.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false)]
    [InlineData(9, 2, 1, false)]
    [InlineData(10, 3, 1, true)]
    [InlineData(13, 4, 2, true)]
    [InlineData(21, 6, 2, true)]
    [InlineData(100, 33, 11, true)]
    public void Toys_stand_newest_first_in_rows_of_three_growing_upward_and_set_the_scroll_table(
        int toys, int lastRow, int maxPage, bool scrolls)
    {
        var g = new GalleryWorld(toys);
        var gallery = g.Gallery;

        Assert.Equal(lastRow, gallery.currentLine);
        Assert.Equal(maxPage, gallery.maxNumberOfLines);
        Assert.Equal(toys, gallery.listOfChars.Count);
        for (var k = 0; k < toys; k++)
        {
            // With 10 toys, k = 9 is slot 1: column 0 and row 3, hence x = -1.8 and y = -3 + 9.45
            // = 6.45.
            var slot = toys - k;
            var toy = gallery.listOfChars[k];
            Assert.Equal(slot.ToString(), toy.Name);
            Assert.Same(toy, g.Slot(slot));
            AssertNear(new Vector3(-1.8f + 1.8f * (k % 3), -3 + 3.15f * (k / 3), 0), toy.Transform.Position);
            Assert.Equal(slot, toy.GetRequired<HandleToyPress>().CurrentCharId);
            Assert.Equal(GalleryWorld.Toy(slot).ObjectsId, toy.GetRequired<HandleToyPress>().ObjectId);
            Assert.Equal("Toy" + slot, toy.Transform.FindRequired(ToyTemplate.NameLabel).GameObject.GetRequired<TextLabel>().Text);
        }
        var up = g.Canvas("ScrollBtns/UpBtn");
        var down = g.Canvas("ScrollBtns/DownBtn");
        Assert.Equal(scrolls, up.ActiveSelf);
        Assert.Equal(scrolls, down.ActiveSelf);
        // The gallery opens on the lowest page, so there is nothing below to go to.
        if (scrolls) Assert.False(down.GetRequired<Button>().Interactable);
        // The log is part of what is checked: the line "currentLine", its value alone on the next
        // line, then the highest page with its label on one line.
        var lines = g.Shell.Log.Lines.ToList();
        var at = lines.IndexOf("currentLine");
        Assert.Equal(lastRow.ToString(), lines[at + 1]);
        Assert.Equal("maxNumberOfLines " + maxPage, lines[at + 2]);
    }

    /// <summary>
    /// Slot 2 is the middle one of three, so dressing a toy from a neighbouring record would show
    /// up as the wrong hair or eyes.
    /// </summary>
    [Fact]
    public void Each_toy_is_dressed_from_its_own_slot_without_its_held_object()
    {
        var g = new GalleryWorld(3);
        var rig = g.Slot(2).GetRequired<ControlCharacter>();
        var stored = GalleryWorld.Toy(2);

        Assert.True(rig.Hairs[stored.HairId].ActiveSelf);
        Assert.True(rig.Eyes[stored.EyeId].ActiveSelf);
        // Entry 0 of Objects is left out of the check; the remaining entries must all be hidden.
        Assert.All(rig.Objects.Skip(1), o => Assert.False(o.ActiveSelf));
    }

    /// <summary>
    /// Ten is the smallest number of toys that shows the scroll buttons. The single toy of row 3
    /// makes page 1 the last one, so the up button locks after one press.
    /// </summary>
    [Fact]
    public void With_ten_toys_the_tenth_stands_alone_and_one_press_up_reaches_the_top_page()
    {
        var g = new GalleryWorld(10);
        AssertNear(new Vector3(-1.8f, 6.45f, 0), g.Slot(1).Transform.Position);

        g.Click("ScrollBtns/UpBtn");
        g.Until(() => !g.Gallery.CanAnimateCamera);

        Assert.Equal(1, g.Gallery.atualLine);
        Assert.Equal(8.89f, g.Camera.Position.Y, 4);
        Assert.False(g.Canvas("ScrollBtns/UpBtn").GetRequired<Button>().Interactable);
        Assert.True(g.Canvas("ScrollBtns/DownBtn").GetRequired<Button>().Interactable);
    }

    /// <summary>
    /// Ten frames at 60 a second cover 22.5 / 6 = 3.75 units, less than half of the 8.89 between
    /// pages, so the second press falls in the middle of the glide. Were it queued or added, the
    /// camera would end beyond page 1.
    /// </summary>
    [Fact]
    public void The_page_glide_runs_at_22_and_a_half_units_a_second_and_a_second_press_while_it_runs_is_ignored()
    {
        var g = new GalleryWorld(30);
        g.Gallery.OnPressUp();
        g.Frames(10);
        Assert.Equal(22.5f * 10 / 60, g.Camera.Position.Y, 3);

        g.Gallery.OnPressUp();
        g.Until(() => !g.Gallery.CanAnimateCamera);
        Assert.Equal(1, g.Gallery.atualLine);
        Assert.Equal(8.89f, g.Camera.Position.Y, 4);
    }

    /// <summary>
    /// With 21 toys the highest page is 2, so two presses each way reach both ends. Every press
    /// waits for its glide, since one made during a glide is ignored.
    /// </summary>
    [Fact]
    public void Paging_to_the_top_and_back_leaves_only_the_way_back_open_at_each_end()
    {
        var g = new GalleryWorld(21);
        var up = g.Canvas("ScrollBtns/UpBtn").GetRequired<Button>();
        var down = g.Canvas("ScrollBtns/DownBtn").GetRequired<Button>();
        for (var p = 1; p <= 2; p++)
        {
            g.Gallery.OnPressUp();
            g.Until(() => !g.Gallery.CanAnimateCamera);
        }
        // Each pair reads up first, then down.
        Assert.Equal((false, true), (up.Interactable, down.Interactable));
        for (var p = 1; p >= 0; p--)
        {
            g.Gallery.OnPressDown();
            g.Until(() => !g.Gallery.CanAnimateCamera);
        }
        Assert.Equal((true, false), (up.Interactable, down.Interactable));
        Assert.Equal(0, g.Camera.Position.Y, 4);
    }

    /// <summary>
    /// The limit is strict: a move of exactly 10 pixels does nothing and 11 turns the page. Pointer
    /// y grows downward, so a larger y is a finger moving down.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    public void A_finger_dragged_down_more_than_ten_pixels_in_a_frame_brings_the_next_page_up(int pixels, int page)
    {
        var g = new GalleryWorld(21);
        var input = g.World.Input;
        input.SetPointer(true, new Vector2(270, 400));
        // The finger rests for two frames first, so that the next move is measured from a known
        // position and not from where the pointer was before the touch.
        g.Frames(2);
        input.SetPointer(true, new Vector2(270, 400 + pixels));
        g.Frames(1);

        // One frame is enough, because the page number changes when the glide starts and not when
        // it ends.
        Assert.Equal(page, g.Gallery.atualLine);
    }

    /// <summary>
    /// The highest page number alone does not limit a drag: 4 and 9 toys both have a highest page
    /// of 1, but no scroll buttons, and must stay on page 0. With 10 toys the second swipe has no
    /// page left to reach.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(21, 2)]
    public void A_drag_pages_only_as_far_as_the_page_buttons_go(int toys, int page)
    {
        var g = new GalleryWorld(toys);
        var input = g.World.Input;
        for (var swipe = 0; swipe < 2; swipe++)
        {
            // Along the window's edge, beside the toys: a drag that ends on a toy is a tap on it.
            input.SetPointer(true, new Vector2(12, 300));
            g.Frames(1);
            input.SetPointer(true, new Vector2(12, 360));
            g.Frames(1);
            // The finger is lifted between the swipes, because one continuous drag turns only one
            // page.
            input.SetPointer(false, new Vector2(12, 360));
            g.Until(() => !g.Gallery.CanAnimateCamera);
        }

        Assert.Equal(page, g.Gallery.atualLine);
        // The camera must stand exactly on the page it reports, so a refused swipe may not leave
        // it part of the way.
        Assert.Equal(g.Gallery.cameraHeight * page, g.Camera.Position.Y, 3);
        var up = g.Canvas("ScrollBtns/UpBtn");
        // Where the buttons show, the drag stops on the same page as they do, and leaves them as they would.
        if (up.ActiveSelf && page == g.Gallery.maxNumberOfLines) Assert.False(up.GetRequired<Button>().Interactable);
    }

    /// <summary>
    /// All five steps exceed the 10 pixel limit, 150 pixels in total, yet count as one swipe. A
    /// page glide takes about 24 frames (8.89 / 22.5 * 60), so every step falls within the first
    /// glide.
    /// </summary>
    [Fact]
    public void A_finger_dragged_up_goes_back_a_page_and_one_swipe_moves_one_page()
    {
        var g = new GalleryWorld(30);
        var input = g.World.Input;
        input.SetPointer(true, new Vector2(270, 400));
        g.Frames(1);
        for (var i = 1; i <= 5; i++)
        {
            input.SetPointer(true, new Vector2(270, 400 + 30 * i));
            g.Frames(1);
        }
        Assert.Equal(1, g.Gallery.atualLine);
        input.SetPointer(false, new Vector2(270, 550));
        g.Until(() => !g.Gallery.CanAnimateCamera);

        // A new touch starts at 500 and moves to 480; 20 pixels upward is past the limit and turns
        // the page back.
        input.SetPointer(true, new Vector2(270, 500));
        g.Frames(1);
        input.SetPointer(true, new Vector2(270, 480));
        g.Frames(1);
        Assert.Equal(0, g.Gallery.atualLine);
    }

    /// <summary>
    /// A blink also chooses the voice clip, but the sound follows a second later. The voice is
    /// therefore checked twice: its clip at the blink, its playing afterwards.
    /// </summary>
    [Fact]
    public void The_first_blink_comes_two_and_a_half_seconds_after_start_and_a_voice_a_second_later()
    {
        var g = new GalleryWorld(1);
        // Loading has already used up some of the waiting time. Taking the elapsed counter away
        // from the clock gives the moment the wait began, so the 2.5 seconds do not depend on how
        // long loading took.
        var start = g.World.Clock.Time - g.Gallery.currentTimeToBlink;
        var animator = g.Slot(1).GetRequired<Animator>();
        g.Until(() => animator.IsInState(FigureAnimations.OnlyBlink));

        Assert.Equal(2.5, g.World.Clock.Time - start, 1);
        // After the first blink, the next wait lies between 3 and 5 seconds.
        Assert.InRange(g.Gallery.timeToBlink, 3f, 5f);
        var voice = g.Gallery.refAudioSource!;
        Assert.StartsWith("toyVoice", voice.Clip!.Name);
        // The second is enclosed from both sides: 50 frames are 0.83 s with no voice yet, and 65
        // frames are 1.08 s with exactly one.
        g.Frames(50);
        Assert.Equal(0, g.Shell.Audio.Played.Count(p => p.StartsWith("toyVoice")));
        g.Frames(15);
        Assert.Equal(1, g.Shell.Audio.Played.Count(p => p.StartsWith("toyVoice")));
    }

    /// <summary>
    /// Page 1 of ten toys holds just index 9, so a choice made over three full rows would point
    /// past the end of the list. The choice is repeated 40 times so that a rare wrong one would
    /// show up.
    /// </summary>
    [Fact]
    public void On_a_short_last_page_every_blink_falls_on_the_last_toy()
    {
        var g = new GalleryWorld(10);
        g.Gallery.OnPressUp();
        g.Until(() => !g.Gallery.CanAnimateCamera);
        var blinks = new int[10];
        for (var i = 0; i < 40; i++)
        {
            // Setting every toy back to Still first means that a blink found afterwards comes from
            // this round and is not counted twice.
            foreach (var toy in g.Gallery.listOfChars) toy.GetRequired<Animator>().Play(FigureAnimations.Still);
            g.Gallery.ChooseToyToBlink();
            for (var k = 0; k < 10; k++)
                if (g.Gallery.listOfChars[k].GetRequired<Animator>().IsInState(FigureAnimations.OnlyBlink)) blinks[k]++;
        }
        Assert.Equal(40, blinks[9]);
        Assert.Equal(0, blinks.Take(9).Sum());
    }

    /// <summary>
    /// The height is twice the width in the first case and about 1.78 times in the second. The
    /// change to z = -13 lies somewhere between those two shapes, and wide windows keep -10.
    /// </summary>
    [Theory]
    [InlineData(540, 1080, -13)]
    [InlineData(540, 960, -10)]
    [InlineData(1280, 720, -10)]
    public void Tall_windows_start_the_camera_farther_back(int width, int height, float z)
    {
        var g = new GalleryWorld(4, width, height);
        Assert.Equal(z, g.Camera.Position.Z);
    }

    [Fact]
    public void Only_the_rows_within_a_page_of_the_camera_are_active_and_they_follow_the_glide()
    {
        var g = new GalleryWorld(100);
        // Works out from the camera's present view which toys should be active and compares every
        // one. The view is taken at z = 0, where the toys stand, and widened by one page height of
        // 8.89 above and below; a toy counts as near if any part between its Bottom and Top falls
        // inside.
        void AssertActive()
        {
            var view = Camera.Main(g.World)!.ViewRect(0);
            foreach (var toy in g.Gallery.listOfChars)
            {
                var y = toy.Transform.Position.Y;
                var near = y + ToyTemplate.Top > view.Y - 8.89f && y + ToyTemplate.Bottom < view.YMax + 8.89f;
                Assert.Equal(near, toy.ActiveSelf);
            }
        }
        AssertActive();
        Assert.True(g.Slot(100).ActiveSelf);
        // Slot 1 is in row 33 at y = 100.95, far above the first page.
        Assert.False(g.Slot(1).ActiveSelf);
        var shelves = g.World.FindPath("Shelves")!.GetRequired<ShelfWall>();
        Assert.True(shelves.Bands[0].ActiveSelf);
        Assert.False(shelves.Bands[10].ActiveSelf);

        for (var p = 0; p < 5; p++)
        {
            g.Gallery.OnPressUp();
            g.Until(() => !g.Gallery.CanAnimateCamera);
        }
        AssertActive();
        // Five pages up the camera is at y = 44.45, while slot 100 stands at y = -3, so the lowest
        // row and its shelf must have been switched off along the way.
        Assert.False(g.Slot(100).ActiveSelf);
        Assert.False(shelves.Bands[0].ActiveSelf);
    }

    /// <summary>
    /// With no toy focused, the key belongs to the gallery itself and starts the change of scene.
    /// </summary>
    [Fact]
    public void The_back_key_with_nothing_focused_goes_to_the_title_screen()
    {
        var g = new GalleryWorld(2);
        g.Shell.Player.Key(Engine.Input.Key.Escape);
        Assert.Equal(SceneNames.TitleScreen, g.Shell.Loading.newScene);
        Assert.True(g.Shell.Loading.IsTransitioning);
    }

    /// <summary>
    /// The toy handles the key here; if the gallery handled it too, one press would both glide back
    /// and leave the scene.
    /// </summary>
    [Fact]
    public void The_back_key_with_a_toy_focused_does_not_leave()
    {
        var g = new GalleryWorld(2);
        g.Focus(2);
        g.Shell.Player.Key(Engine.Input.Key.Escape);
        Assert.False(g.Shell.Loading.IsTransitioning);
    }

    /// <summary>
    /// EditCharData is static and outlives a scene, so values from an earlier edit are planted by
    /// hand. Slots start at 1, so an id of 0 matches no saved toy and the editor cannot overwrite
    /// one.
    /// </summary>
    [Fact]
    public void The_create_button_clears_an_earlier_edit_before_opening_the_editor()
    {
        var g = new GalleryWorld(2);
        EditCharData.currentCharId = 2;
        EditCharData.currentName = "Toy2";
        g.Click("CreateBtn");

        Assert.Equal(0, EditCharData.currentCharId);
        Assert.Equal("", EditCharData.currentName);
        Assert.Equal(SceneNames.CreateAvatar, g.Shell.Loading.newScene);
    }

    /// <summary>
    /// The store is filled to its limit, so the button must refuse before any transition starts.
    /// The panel is opened twice to try both ways of closing it, and neither the back key nor OK
    /// may leave the gallery.
    /// </summary>
    [Fact]
    public void With_every_slot_taken_the_create_button_says_so_at_once_and_its_ok_stays_in_the_gallery()
    {
        var g = new GalleryWorld(ToyStore.MaxToys);
        g.Click("CreateBtn");
        var panel = g.Canvas(FullGalleryPanel.ObjectName);
        Assert.True(panel.ActiveSelf);
        Assert.False(g.Shell.Loading.IsTransitioning);

        g.Shell.Player.Key(Engine.Input.Key.Escape);
        Assert.False(panel.ActiveSelf);
        Assert.False(g.Shell.Loading.IsTransitioning);
        g.Click("CreateBtn");
        g.Shell.Player.Click("OkBtn");
        Assert.False(panel.ActiveSelf);
        Assert.Equal(SceneNames.MyToys, g.World.Scenes.ActiveSceneName);
        Assert.False(g.Shell.Loading.IsTransitioning);
    }

    /// <summary>
    /// With zero toys GalleryWorld saves nothing, so the gallery loads from an empty store.
    /// </summary>
    [Fact]
    public void With_no_toy_saved_the_empty_panel_shows_nothing_greets_and_its_ok_only_closes_it()
    {
        var g = new GalleryWorld(0);
        var empty = g.Canvas("EmptyMenu");
        Assert.True(empty.ActiveSelf);
        Assert.Equal(0, g.World.FindPath("Toys")!.Transform.ChildCount);
        Assert.Equal(0, g.Shell.Plays(SoundNames.ToysHello));
        // 200 frames are 3.3 seconds, past the 2.5 seconds of a first blink, so the timer runs
        // with no toy to choose from.
        g.Frames(200);
        Assert.Equal(0, g.Shell.Audio.Played.Count(p => p.StartsWith("toyVoice")));

        g.Click("EmptyMenu/EmptyPanel/OkBtn");
        Assert.False(empty.ActiveSelf);
        Assert.Equal(SceneNames.MyToys, g.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// The greeting belongs to the gallery's appearance and not to each toy: three toys still give
    /// one sound.
    /// </summary>
    [Fact]
    public void Toys_greet_once_when_they_appear()
    {
        var g = new GalleryWorld(3);
        Assert.Equal(1, g.Shell.Plays(SoundNames.ToysHello));
    }

    /// <summary>
    /// The button lies on the canvas and the names stand in the world, so both are turned into
    /// screen points before comparing. The window shapes matter because the two do not scale alike.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_create_button_covers_no_name_of_the_lowest_row(int width, int height)
    {
        var g = new GalleryWorld(3, width, height);
        var camera = Camera.Main(g.World)!;
        var corners = g.Canvas("CreateBtn").RectTransform.GetWorldCorners().Select(c => camera.WorldToScreenPoint(c)).ToArray();
        // Taking the smallest and largest coordinates gives the button's screen rectangle whatever
        // the order of its corners.
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        // With three toys, slots 1 to 3 make up the whole lowest row.
        foreach (var slot in new[] { 1, 2, 3 })
        {
            var name = camera.WorldToScreenPoint(g.Slot(slot).Transform.Find(ToyTemplate.NameLabel)!.Position);
            Assert.False(name.X > min.X && name.X < max.X && name.Y > min.Y && name.Y < max.Y,
                $"at {width}x{height} the create button covers the name of toy {slot}");
        }
    }
}
