/*
 * Checks how pointer input on a Button becomes calls to its OnClick listeners, and what holds
 * those calls back. Each test builds its scene through UiScene.Start, which runs the builder and
 * one frame before returning, so the captured button variable is set by the time listeners are
 * added. Input then goes in through Press, Release or Tap, which run one frame per pointer change,
 * and the listeners leave a count or a list of names to assert on. The buttons sit at the window
 * centre, so UiScene.Centre hits them.
 */
using System.Numerics;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.UI;

public class ButtonTests
{
    [Fact]
    public void A_tap_on_a_button_runs_its_listeners_once_in_the_order_added()
    {
        Button? button = null;
        var world = UiScene.Start((w, canvas) => button = UiScene.AddButton(w, canvas, "Save"));
        var calls = new List<string>();
        button!.OnClick.AddListener(() => calls.Add("first"));
        button.OnClick.AddListener(() => calls.Add("second"));

        world.Press(UiScene.Centre);
        Assert.True(button.IsPressed);
        Assert.Empty(calls); // the click comes with the release
        world.Release(UiScene.Centre);

        Assert.Equal(["first", "second"], calls);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_press_and_release_fed_between_two_frames_still_click()
    {
        Button? button = null;
        var world = UiScene.Start((w, canvas) => button = UiScene.AddButton(w, canvas, "Save"));
        var clicks = 0;
        button!.OnClick.AddListener(() => clicks++);

        // Both pointer changes arrive before any frame runs, so the input must remember the short
        // press and not just the final "up" state. Two frames follow, which leaves room for press
        // and release to be handled one frame apart.
        world.Input.SetPointer(true, UiScene.Centre);
        world.Input.SetPointer(false, UiScene.Centre);
        world.Frames(2);

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false, true, true)]   // not interactable
    [InlineData(true, false, true)]   // component disabled
    [InlineData(true, true, false)]   // object inactive
    public void A_button_that_is_not_interactable_disabled_or_inactive_does_not_click(bool interactable, bool enabled, bool active)
    {
        Button? button = null;
        var world = UiScene.Start((w, canvas) => button = UiScene.AddButton(w, canvas, "Save"));
        var clicks = 0;
        button!.OnClick.AddListener(() => clicks++);

        button.Interactable = interactable;
        button.Enabled = enabled;
        button.GameObject.SetActive(active);
        // The tap tests the pointer path, and the direct Click() call after it tests the same
        // conditions without a pointer. A guard in only one of the two paths would leave a click
        // in the count.
        world.Tap(UiScene.Centre);
        button.Click();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Releasing_outside_the_button_does_not_click()
    {
        Button? button = null;
        var world = UiScene.Start((w, canvas) => button = UiScene.AddButton(w, canvas, "Save"));
        var clicks = 0;
        button!.OnClick.AddListener(() => clicks++);

        world.Press(UiScene.Centre);
        // Window y grows downwards, so this is 200 pixels below the centre, while the button
        // reaches only 25 pixels (half of 100 units at scale 0.5).
        world.Release(UiScene.Centre + new Vector2(0, 200));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Listeners_added_and_removed_at_run_time_take_effect_from_the_next_click()
    {
        Button? button = null;
        var world = UiScene.Start((w, canvas) => button = UiScene.AddButton(w, canvas, "Delete"));
        var calls = new List<string>();
        // A named local function, because the listener has to refer to itself to be removed. It
        // changes the listener list while that list is being run, which must neither break the
        // running click nor add a call to it.
        void Once()
        {
            calls.Add("once");
            button!.OnClick.RemoveListener(Once);
            button.OnClick.AddListener(() => calls.Add("added by once"));
        }
        button!.OnClick.AddListener(Once);

        world.Tap(UiScene.Centre);
        Assert.Equal(["once"], calls); // a listener added during a click waits for the next one

        world.Tap(UiScene.Centre);
        Assert.Equal(["once", "added by once"], calls);

        // By now only the "added by once" listener is left. Clearing it means the third tap adds
        // nothing, so the count stays at 2.
        button.OnClick.RemoveAllListeners();
        world.Tap(UiScene.Centre);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void The_front_most_of_two_overlapping_buttons_takes_the_tap()
    {
        Button? back = null, front = null;
        // Both buttons have the same parent, place and size, so only creation order decides: the
        // later sibling lies in front.
        var world = UiScene.Start((w, canvas) =>
        {
            back = UiScene.AddButton(w, canvas, "Back");
            front = UiScene.AddButton(w, canvas, "Front");
        });
        var calls = new List<string>();
        back!.OnClick.AddListener(() => calls.Add("back"));
        front!.OnClick.AddListener(() => calls.Add("front"));

        world.Tap(UiScene.Centre);
        front.Interactable = false; // a non-interactable button still blocks what is behind it
        world.Tap(UiScene.Centre);

        Assert.Equal(["front"], calls);
    }

    [Fact]
    public void A_tap_on_a_child_graphic_of_a_button_clicks_the_button()
    {
        Button? button = null;
        var world = UiScene.Start((w, canvas) =>
        {
            button = UiScene.AddButton(w, canvas, "Play");
            // The icon is 50x50 units inside the 200x100 button and has an Image but no Button, so
            // the tap lands on the icon and has to be passed up to its parent.
            var icon = w.CreateUi("Icon", button.Transform);
            icon.RectTransform.SizeDelta = new Vector2(50, 50);
            icon.AddComponent<Image>();
        });
        var clicks = 0;
        button!.OnClick.AddListener(() => clicks++);

        world.Tap(UiScene.Centre);

        Assert.Equal(1, clicks);
    }
}
