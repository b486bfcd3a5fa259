/*
 * Checks what happens to one gallery toy from the tap onward: the camera glide towards it, its
 * edit menu, and the ways out through back, delete, edit and photo. Each test builds its own
 * GalleryWorld and focuses a toy with Press(slot).OnTap(), a simulated tap, or Focus(slot), which
 * also waits for the edit menu. Glides last many frames, so a test steps an exact number with
 * Frames to act in the middle of one, or polls with Until to see its end. The Gallery property
 * looks the component up on each access, so a test can keep the earlier object to tell a rebuilt
 * gallery from an unchanged one.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Animation;
using Brindel.Engine.Input;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Gallery;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Shell;
using Brindel.Game.Storage;
using static Brindel.Game.Tests.Gallery.VectorAssert;

namespace Brindel.Game.Tests.Gallery;

public sealed class HandleToyPressTests
{
    /// <summary>
    /// Counts the handlers on a canvas button's OnClick. One means bound for the open menu and zero
    /// means released; a count of two would run the action twice on a single press.
    /// </summary>
    private static int Listeners(GalleryWorld g, string path) => g.Canvas(path).GetRequired<Button>().OnClick.Count;

    /// <summary>
    /// The tap shows its effect in two stages: sound, hidden controls, collider, animator and face
    /// parts are checked straight after it, while the camera's resting place, the hidden neighbours
    /// and the menu's handlers are checked only once the menu has opened.
    /// </summary>
    [Fact]
    public void A_tap_on_a_toy_glides_the_camera_in_and_opens_its_menu_with_the_other_toys_hidden()
    {
        var g = new GalleryWorld(6);
        // The sixth toy made (slot 1) stands at (1.8, 0.15).
        var toy = g.Slot(1);
        // Counted from the newest, slot 1 of 6 has index 5: column 5 % 3 = 2 gives x = -1.8 + 3.6,
        // and row 5 / 3 = 1 gives y = -3 + 3.15.
        AssertNear(new Vector3(1.8f, 0.15f, 0), toy.Transform.Position);
        g.Shell.Player.Tap("Toys/1");

        var gallery = g.Gallery;
        Assert.True(gallery.IsFocusOnChar);
        Assert.Equal(1, gallery.CurrentCharOnFocus);
        Assert.Equal(1, g.Shell.Plays(SoundNames.Zoom));
        Assert.False(g.Canvas(HandleToyPress.BackToMainMenuName).ActiveSelf);
        Assert.False(g.Canvas(HandleToyPress.ScrollBtnsName).ActiveSelf);
        Assert.False(g.Canvas("CreateBtn").ActiveSelf);
        Assert.False(toy.GetRequired<BoxCollider>().Enabled);
        Assert.False(toy.GetRequired<Animator>().Enabled);
        var mask = toy.Transform.FindRequired(FigureTemplate.EyesMask);
        // Plain equality allows no tolerance here, so the mask has to be set to exactly these
        // values rather than eased towards them.
        Assert.Equal(new Vector3(7.935861f, 5.245334f, 1), mask.LocalScale);
        Assert.Equal(new Vector3(-0.071f, 5.008f, 1), mask.LocalPosition);
        Assert.False(toy.Transform.FindRequired("iris2_3").GameObject.ActiveSelf);

        g.Until(() => g.Canvas(HandleToyPress.EditMenuName).ActiveSelf);
        // Relative to the toy at (1.8, 0.15, 0), the camera comes to rest 0.05 to the right, 0.9
        // higher and 4 units in front.
        AssertNear(new Vector3(1.85f, 1.05f, -4), g.Camera.Position);
        Assert.All(gallery.listOfChars.Where(t => t != toy), t => Assert.False(t.ActiveSelf));
        Assert.True(toy.ActiveSelf);
        foreach (var b in new[] { "EditBtn", "DeleteBtn", "BackBtn", "PhotoBtn" }) Assert.Equal(1, Listeners(g, "EditMenu/" + b));
    }

    /// <summary>
    /// Six frames at 60 a second are a tenth of a second, so the camera has covered 1.5 units. The
    /// distance is measured in a straight line over all three axes, and the count is small enough
    /// that the glide has not reached the toy.
    /// </summary>
    [Fact]
    public void The_focus_glide_moves_at_15_units_a_second()
    {
        var g = new GalleryWorld(1);
        var start = g.Camera.Position;
        g.Press(1).OnTap();
        g.Frames(6);
        Assert.Equal(15f * 6 / 60, Vector3.Distance(start, g.Camera.Position), 3);
    }

    /// <summary>
    /// Twelve toys fill four rows, so there is a page above to glide to. Two frames in, that glide
    /// is still running, and the tap must neither set the focus nor start a camera move of the
    /// toy's own.
    /// </summary>
    [Fact]
    public void A_tap_while_the_page_glide_runs_does_nothing()
    {
        var g = new GalleryWorld(12);
        g.Gallery.OnPressUp();
        g.Frames(2);
        g.Press(12).OnTap();
        Assert.False(g.Gallery.IsFocusOnChar);
        Assert.False(g.Press(12).canAnimateCamera);
    }

    /// <summary>
    /// Three frames leave the first zoom unfinished. The gallery must keep toy 3 as the focused
    /// one, and toy 2 must not start moving the same camera.
    /// </summary>
    [Fact]
    public void A_tap_on_a_second_toy_while_zooming_in_on_the_first_does_nothing()
    {
        var g = new GalleryWorld(3);
        g.Press(3).OnTap();
        g.Frames(3);
        g.Press(2).OnTap();
        Assert.Equal(3, g.Gallery.CurrentCharOnFocus);
        Assert.False(g.Press(2).canAnimateCamera);
    }

    /// <summary>
    /// IsFocusOnChar drops as soon as back is pressed, while the camera is still travelling. That
    /// flag alone therefore does not tell whether a new tap is allowed; the returning toy's
    /// canAnimateCamera does.
    /// </summary>
    [Fact]
    public void After_going_back_a_toy_accepts_a_tap_only_once_the_return_glide_has_ended()
    {
        var g = new GalleryWorld(3);
        g.Focus(3);
        g.Click("EditMenu/BackBtn");
        Assert.False(g.Gallery.IsFocusOnChar);
        g.Frames(3);
        g.Press(2).OnTap();
        Assert.False(g.Gallery.IsFocusOnChar);

        // The glide belongs to the toy that was focused, so its end is read from toy 3 and not
        // from toy 2, which is tapped next.
        g.Until(() => !g.Press(3).canAnimateCamera);
        AssertNear(new Vector3(0, 0, -10), g.Camera.Position);
        Assert.True(g.Slot(3).GetRequired<BoxCollider>().Enabled);
        Assert.True(g.Canvas("CreateBtn").ActiveSelf);
        Assert.True(g.Canvas(HandleToyPress.BackToMainMenuName).ActiveSelf);
        g.Press(2).OnTap();
        Assert.True(g.Gallery.IsFocusOnChar);
    }

    /// <summary>
    /// These checks run directly after the click with no frames in between, so the menu, the toys'
    /// visibility and the handlers must all be settled inside the back handler, while the camera is
    /// only starting its return.
    /// </summary>
    [Fact]
    public void Back_shows_every_toy_at_rest_unbinds_the_menu_and_browsing_resumes_at_once()
    {
        var g = new GalleryWorld(4);
        g.Focus(2);
        g.Click("EditMenu/BackBtn");

        Assert.False(g.Canvas(HandleToyPress.EditMenuName).ActiveSelf);
        Assert.All(g.Gallery.listOfChars, t => Assert.True(t.ActiveSelf));
        // Toy 2 is left out because it was the focused one; the three neighbours that were hidden
        // must come back in the Still state.
        Assert.All(g.Gallery.listOfChars.Where(t => t.Name != "2"),
            t => Assert.True(t.GetRequired<Animator>().IsInState(FigureAnimations.Still)));
        foreach (var b in new[] { "EditBtn", "DeleteBtn", "BackBtn", "PhotoBtn" }) Assert.Equal(0, Listeners(g, "EditMenu/" + b));
        // One zoom sound belongs to the way in and the second to the way out.
        Assert.Equal(2, g.Shell.Plays(SoundNames.Zoom));
        Assert.True(g.Press(2).isReturnning);
    }

    /// <summary>
    /// Five frames at 15 units a second bring the camera only 1.25 units closer, so the key arrives
    /// before the menu opens. The same key leaves the scene when no toy is focused, hence the
    /// checks that no transition began.
    /// </summary>
    [Fact]
    public void Back_while_zooming_in_sends_the_camera_back_to_where_it_was_at_the_tap()
    {
        var g = new GalleryWorld(3);
        g.Press(1).OnTap();
        g.Frames(5);
        g.Shell.Player.Key(Key.Escape);
        Assert.False(g.Gallery.IsFocusOnChar);
        Assert.Equal(SceneNames.MyToys, g.World.Scenes.ActiveSceneName);
        Assert.False(g.Shell.Loading.IsTransitioning);
        g.Until(() => !g.Press(1).canAnimateCamera);
        AssertNear(new Vector3(0, 0, -10), g.Camera.Position);
        // The interrupted zoom must not open its menu late, after the camera is home again.
        Assert.False(g.Canvas(HandleToyPress.EditMenuName).ActiveSelf);
    }

    /// <summary>
    /// Each press of the key undoes one layer: the first closes the panel and keeps the focus, and
    /// only the second starts the return glide.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_delete_panel_first_and_then_glides_back()
    {
        var g = new GalleryWorld(3);
        g.Focus(2);
        g.Click("EditMenu/DeleteBtn");
        var panel = g.Canvas(HandleToyPress.DeleteMenuName);
        Assert.True(panel.ActiveSelf);

        g.Shell.Player.Key(Key.Escape);
        Assert.False(panel.ActiveSelf);
        Assert.True(g.Gallery.IsFocusOnChar);
        // Closing by key has to release the handlers just as the cancel button does, or the next
        // opening would add a second set.
        Assert.Equal(0, Listeners(g, "DeleteMenu/DeletePanel/ConfirmBtn"));

        g.Shell.Player.Key(Key.Escape);
        Assert.False(g.Gallery.IsFocusOnChar);
        Assert.True(g.Press(2).isReturnning);
    }

    /// <summary>
    /// The chooser is switched on directly, without the photo button, so what is tested is that its
    /// being active is enough to keep the toy from acting on the key.
    /// </summary>
    [Fact]
    public void The_back_key_with_the_background_chooser_open_leaves_it_to_the_chooser()
    {
        var g = new GalleryWorld(2);
        g.Focus(2);
        g.World.FindPath("PhotoControler/SelectBGMenu")!.SetActive(true);
        g.Shell.Player.Key(Key.Escape);
        Assert.True(g.Gallery.IsFocusOnChar);
        Assert.False(g.Press(2).isReturnning);
    }

    /// <summary>
    /// The key is pressed 1, 30 and 59 frames after the confirm button, which at 60 frames a second
    /// means at once, after half a second and just short of a full second.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(59)]
    public void The_back_key_does_nothing_while_a_photo_is_being_taken(int framesAfterTheCamera)
    {
        var g = new GalleryWorld(3);
        g.Focus(2);
        // Kept before the photo starts, so that the camera can be compared with its focused
        // position once the saved panel is showing.
        var focused = g.Camera.Position;
        g.Click("EditMenu/PhotoBtn");
        g.Frames(1);
        g.World.FindPath("PhotoControler/SelectBGMenu/ConfirmBtn")!.GetRequired<Button>().Click();
        g.Frames(framesAfterTheCamera);
        g.Shell.Player.Key(Key.Escape);
        var saved = g.World.FindPath("PhotoControler/CanvasFlash/SavedPhoto")!;
        g.Until(() => saved.ActiveSelf, 3);

        Assert.True(g.Gallery.IsFocusOnChar);
        Assert.False(g.Press(2).isReturnning);
        AssertNear(focused, g.Camera.Position);
        saved.Transform.FindRequired("OkBtn").GameObject.GetRequired<Button>().Click();
        Assert.True(g.Canvas(HandleToyPress.EditMenuName).ActiveSelf);
        Assert.All(g.Gallery.listOfChars.Where(t => t.Name != "2"), t => Assert.False(t.ActiveSelf));
        // Coming back from the photo must bind the menu again exactly once: zero would leave dead
        // buttons, two would run each action twice.
        foreach (var b in new[] { "EditBtn", "DeleteBtn", "BackBtn", "PhotoBtn" }) Assert.Equal(1, Listeners(g, "EditMenu/" + b));
    }

    /// <summary>
    /// Opening, cancelling and opening again gives counts of 1, 0 and 1. If cancelling left its
    /// handler behind, the last count would be 2 and one confirmation would delete twice.
    /// </summary>
    [Fact]
    public void The_delete_panel_binds_its_buttons_once_per_opening()
    {
        var g = new GalleryWorld(3);
        g.Focus(2);
        g.Click("EditMenu/DeleteBtn");
        Assert.Equal(1, Listeners(g, "DeleteMenu/DeletePanel/ConfirmBtn"));
        g.Click("DeleteMenu/DeletePanel/CancelBtn");
        Assert.Equal(0, Listeners(g, "DeleteMenu/DeletePanel/CancelBtn"));
        g.Click("EditMenu/DeleteBtn");
        Assert.Equal(1, Listeners(g, "DeleteMenu/DeletePanel/ConfirmBtn"));
    }

    /// <summary>
    /// The names are listed from slot 1 upward. Deleting slot 1 moves Toy2 into slot 1 and Toy3
    /// into slot 2, whereas deleting slot 3 moves nothing.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "Toy2", "Toy3" })]
    [InlineData(2, new[] { "Toy1", "Toy3" })]
    [InlineData(3, new[] { "Toy1", "Toy2" })]
    public void Confirming_a_delete_moves_the_later_toys_down_and_rebuilds_the_gallery(int slot, string[] left)
    {
        var g = new GalleryWorld(3);
        g.Focus(slot);
        g.Click("EditMenu/DeleteBtn");
        // Kept because the rebuilt gallery is a different object. Waiting on IsLoaded alone could
        // be satisfied by the old gallery, which is loaded already.
        var before = g.Gallery;
        g.Click("DeleteMenu/DeletePanel/ConfirmBtn");
        g.Frames(1);
        g.Until(() => g.Gallery != before && g.Gallery.IsLoaded);

        // ReadAll gives the newest toy first, so it is reversed to match the slot order of the
        // expected names.
        Assert.Equal(left, g.Store.ReadAll().Reverse().Select(t => t.Toy.Name));
        Assert.Equal(2, g.World.Preferences.GetInt(ToyKeys.Count));
        Assert.False(g.Gallery.IsFocusOnChar);
        Assert.Equal(0, g.Gallery.atualLine);
        Assert.Equal(left, new[] { 1, 2 }.Select(s => g.Slot(s).Transform.FindRequired(ToyTemplate.NameLabel).GameObject.GetRequired<TextLabel>().Text));
        Assert.False(g.Shell.Loading.IsTransitioning);
    }

    /// <summary>
    /// A failed write must leave both the stored data and the running gallery as they were. The
    /// handlers are released even so, which lets the same toy be deleted by a second attempt once
    /// writing works.
    /// </summary>
    [Fact]
    public void A_delete_that_cannot_be_written_keeps_the_toy_focused_and_says_so_until_ok()
    {
        var prefs = new Storage.CommittingStore();
        var g = new GalleryWorld(3, prefs: prefs);
        g.Focus(2);
        // Copied after the toys were saved and before flushes start to fail, so it holds the state
        // that the failed delete must preserve.
        var before = prefs.Copy();
        prefs.FailFlushes = true;
        g.Click("EditMenu/DeleteBtn");
        var gallery = g.Gallery;

        g.Click("DeleteMenu/DeletePanel/ConfirmBtn");
        g.Frames(2);

        // The same object means that no rebuild took place, so the focus and the camera position
        // were never lost.
        Assert.Same(gallery, g.Gallery);
        Assert.Equal(before, prefs.Copy());
        Assert.False(g.Canvas(HandleToyPress.DeleteMenuName).ActiveSelf);
        var notice = g.World.FindPath(NoticePanel.SaveFailedName)!;
        Assert.True(notice.ActiveSelf);
        Assert.True(g.Gallery.IsFocusOnChar);

        g.Shell.Player.Tap(NoticePanel.SaveFailedName + "/OkBtn");
        g.Frames(1);
        Assert.False(notice.ActiveSelf);
        Assert.True(g.Gallery.IsFocusOnChar);
        Assert.Equal(2, g.Gallery.CurrentCharOnFocus);
        Assert.Equal(0, Listeners(g, "DeleteMenu/DeletePanel/ConfirmBtn"));

        prefs.FailFlushes = false;
        g.Click("EditMenu/DeleteBtn");
        g.Click("DeleteMenu/DeletePanel/ConfirmBtn");
        g.Frames(1);
        g.Until(() => g.Gallery != gallery && g.Gallery.IsLoaded);
        Assert.Equal(new[] { "Toy1", "Toy3" }, g.Store.ReadAll().Reverse().Select(t => t.Toy.Name));
    }

    /// <summary>
    /// The notice comes before the toy in the order of the back key: this press closes the notice
    /// only, and the toy keeps its focus.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_delete_failure_first_and_the_toy_stays_focused()
    {
        var prefs = new Storage.CommittingStore();
        var g = new GalleryWorld(2, prefs: prefs);
        g.Focus(1);
        prefs.FailFlushes = true;
        g.Click("EditMenu/DeleteBtn");
        g.Click("DeleteMenu/DeletePanel/ConfirmBtn");
        g.Frames(1);

        g.Shell.Player.Key(Key.Escape);

        Assert.False(g.World.FindPath(NoticePanel.SaveFailedName)!.ActiveSelf);
        Assert.True(g.Gallery.IsFocusOnChar);
    }

    /// <summary>
    /// Slot 1 is the sole toy, so the rebuilt gallery has nothing to show and must cope with an
    /// empty list.
    /// </summary>
    [Fact]
    public void Deleting_the_last_toy_shows_the_empty_panel()
    {
        var g = new GalleryWorld(1);
        g.Focus(1);
        g.Click("EditMenu/DeleteBtn");
        g.Click("DeleteMenu/DeletePanel/ConfirmBtn");
        g.Frames(2);

        Assert.Equal(0, g.Store.Count);
        Assert.True(g.Canvas("EmptyMenu").ActiveSelf);
        Assert.Empty(g.Gallery.listOfChars);
    }

    /// <summary>
    /// The toy is handed over through static fields of EditCharData, which are filled before the
    /// scene changes. Expected values come from the same Toy(2) recipe that GalleryWorld used to
    /// save it.
    /// </summary>
    [Fact]
    public void Edit_hands_that_toy_to_the_editor()
    {
        var g = new GalleryWorld(3);
        g.Focus(2);
        var clicks = g.Shell.Plays(SoundNames.Click);
        g.Click("EditMenu/EditBtn");

        var stored = GalleryWorld.Toy(2);
        Assert.Equal(2, EditCharData.currentCharId);
        Assert.Equal("Toy2", EditCharData.currentName);
        Assert.Equal(stored.HairId, EditCharData.currentHairId);
        Assert.Equal(stored.ObjectsId, EditCharData.currentobjectsId);
        Assert.Equal(stored.GlassesColor, EditCharData.glassesColorId);
        Assert.Equal(SceneNames.CreateAvatar, g.Shell.Loading.newScene);
        g.Frames(1);
        // The count taken before the press must be unchanged, so the edit handler itself plays no
        // click sound.
        Assert.Equal(clicks, g.Shell.Plays(SoundNames.Click));
        g.Until(() => g.World.Scenes.ActiveSceneName == SceneNames.CreateAvatar);
    }

    /// <summary>
    /// The chooser receives the very label object that was hidden, not its text. The held object,
    /// kept hidden while browsing, is picked as the child of Objects whose index is ObjectId.
    /// </summary>
    [Fact]
    public void Photo_hides_the_name_shows_the_held_object_and_places_the_backgrounds_behind_the_toy()
    {
        var g = new GalleryWorld(3);
        var press = g.Focus(2);
        g.Click("EditMenu/PhotoBtn");

        var label = g.Slot(2).Transform.FindRequired(ToyTemplate.NameLabel).GameObject;
        Assert.False(label.ActiveSelf);
        var chooser = g.World.FindPath("PhotoControler/SelectBGMenu")!;
        Assert.True(chooser.ActiveSelf);
        Assert.Same(label, chooser.GetRequired<SelectBackground>().PressedToyName);
        var c = g.Camera.Position;
        // The backgrounds follow the focused camera in x and sit 0.3 below it in y. Toys stand at
        // z = 0 and the camera looks from z = -4, so 4.97 lies behind the toy.
        AssertNear(new Vector3(c.X, c.Y - 0.3f, 4.97f), g.World.FindPath("PhotoControler/Backgrounds")!.Transform.LocalPosition);
        Assert.False(g.Canvas(HandleToyPress.EditMenuName).ActiveSelf);
        Assert.True(g.Slot(2).Transform.FindRequired("Objects").GetChild(press.ObjectId).GameObject.ActiveSelf);

        press.SetObjectActive(false);
        Assert.False(g.Slot(2).Transform.FindRequired("Objects").GetChild(press.ObjectId).GameObject.ActiveSelf);
    }

    /// <summary>
    /// Twenty toys give pages to move to, and toy 20, the newest, is on the first. The press comes
    /// two frames into the return glide; if it were accepted, two glides would drive one camera and
    /// the page number could disagree with where it stops.
    /// </summary>
    [Fact]
    public void Paging_waits_for_a_toys_return_glide_so_the_camera_ends_on_its_page()
    {
        var g = new GalleryWorld(20);
        g.Focus(20);
        g.Click("EditMenu/BackBtn");
        g.Frames(2);
        g.Gallery.OnPressUp();
        g.Until(() => !g.Gallery.IsToyGliding && !g.Gallery.CanAnimateCamera);

        Assert.Equal(0, g.Gallery.atualLine);
        AssertNear(new Vector3(0, 0, -10), g.Camera.Position);
    }
}
