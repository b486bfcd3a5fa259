/*
 * Checks which object a pointer reaches when UI elements and colliders share a spot. Make puts a
 * tappable toy at the window centre, under an overlay canvas that a test can fill, and steps one
 * frame. The tests then send hovers, presses and taps through the world and read the toy's Taps, a
 * button's clicks or OverPressable. Where UI lies over the toy, its count tells whether the
 * pointer was let through.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.UI;

public class EventSystemTests
{
    private sealed class TapCounter : Component, ITapHandler
    {
        public int Taps { get; private set; }
        public void OnTap() => Taps++;
    }

    /// <summary>A toy with a 2x2 collider at the window centre, seen by an orthographic camera (96 pixels a unit), and an overlay canvas.</summary>
    private static (World World, TapCounter Toy) Make(Action<World, Transform>? ui = null)
    {
        var world = TestWorld.Start(w =>
        {
            var cam = w.Create("Main Camera");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent(new Camera { OrthographicSize = 5 });
            var toy = w.Create("7");
            toy.AddComponent(new BoxCollider { Size = new Vector2(2, 2) });
            toy.AddComponent<TapCounter>();
            var canvas = w.CreateUi("Canvas");
            canvas.AddComponent(new Canvas { Mode = CanvasMode.Overlay });
            ui?.Invoke(w, canvas.Transform);
        });
        world.Frame(TestWorld.Dt);
        return (world, world.FindRequired("7").GetRequired<TapCounter>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resting_mouse_over_a_collider_shows_it_pressable_only_when_it_answers_taps(bool tappable)
    {
        var (world, toy) = Make();
        if (!tappable)
        {
            // toy is the TapCounter component, so this takes the handler away and leaves a
            // collider that answers no taps.
            world.Destroy(toy);
            world.Frame(TestWorld.Dt);
        }

        world.Input.SetHover(UiScene.Centre);
        world.Frame(TestWorld.Dt);
        // Kept now, because the property is read again after the pointer has moved on.
        var over = world.Events.OverPressable;
        world.Input.SetHover(new Vector2(20, 20));
        world.Frame(TestWorld.Dt);

        Assert.Equal((tappable, false), (over, world.Events.OverPressable));
    }

    [Fact]
    public void Pressing_and_releasing_on_the_same_collider_taps_it()
    {
        var (world, toy) = Make();

        world.Press(UiScene.Centre + new Vector2(90, -90)); // inside: 96 pixels is one unit
        // The two points are some 200 pixels apart, yet both lie within 96 of the centre on each
        // axis: sharing the collider counts, not how far the pointer travelled.
        world.Release(UiScene.Centre + new Vector2(-90, 0));

        Assert.Equal(1, toy.Taps);
    }

    /// <summary>
    /// The collider reaches 96 pixels from the centre, so an offset of 200 is clear of it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 200f, 0f)]  // released off the collider
    [InlineData(200f, 0f, 0f, 0f)]  // pressed off it, released on it
    public void A_press_and_release_not_both_on_the_collider_does_not_tap(float pressX, float pressY, float releaseX, float releaseY)
    {
        var (world, toy) = Make();

        world.Press(UiScene.Centre + new Vector2(pressX, pressY));
        world.Release(UiScene.Centre + new Vector2(releaseX, releaseY));

        Assert.Equal(0, toy.Taps);
    }

    [Fact]
    public void A_disabled_collider_gets_no_tap()
    {
        var (world, toy) = Make();

        // The TapCounter stays enabled, so a count of 0 comes from the collider no longer being
        // hit.
        toy.GameObject.GetRequired<BoxCollider>().Enabled = false;
        world.Tap(UiScene.Centre);

        Assert.Equal(0, toy.Taps);
    }

    [Fact]
    public void A_ui_element_over_the_collider_takes_the_press()
    {
        Button? button = null;
        // With no position given, the button lies at the centre, over the toy. It comes out
        // through a captured variable because Make returns just the world and the toy.
        var (world, toy) = Make((w, canvas) => button = UiScene.AddButton(w, canvas, "Edit"));
        var clicks = 0;
        button!.OnClick.AddListener(() => clicks++);

        world.Tap(UiScene.Centre);

        Assert.Equal((0, 1), (toy.Taps, clicks));
    }

    [Fact]
    public void A_graphic_that_is_no_raycast_target_lets_the_press_through()
    {
        var (world, toy) = Make((w, canvas) =>
        {
            var label = w.CreateUi("Label", canvas);
            // 400 units are 200 pixels, enough to cover the whole 192-pixel collider.
            label.RectTransform.SizeDelta = new Vector2(400, 400);
            label.AddComponent(new Text { Value = "Toy" }); // text catches no pointer by default
        });

        world.Tap(UiScene.Centre);

        Assert.Equal(1, toy.Taps);
    }

    [Fact]
    public void Of_overlapping_colliders_the_one_drawn_in_front_gets_the_tap()
    {
        var (world, back) = Make();
        var front = world.Create("8");
        front.AddComponent(new BoxCollider { Size = new Vector2(2, 2) });
        // Both colliders have the same size and place; the sorting order of this sprite is what
        // puts the second in front.
        front.AddComponent(new SpriteRenderer { SortingOrder = 1 });
        var frontTaps = front.AddComponent<TapCounter>();
        world.Frame(TestWorld.Dt);

        world.Tap(UiScene.Centre);

        Assert.Equal((0, 1), (back.Taps, frontTaps.Taps));
    }

    [Fact]
    public void A_ui_hit_outside_a_viewport_is_not_a_hit()
    {
        var (world, toy) = Make((w, canvas) =>
        {
            var viewport = w.CreateUi("Viewport", canvas);
            viewport.RectTransform.AnchoredPosition = new Vector2(0, 600); // well above the toy
            viewport.AddComponent<RectMask>();
            var big = w.CreateUi("Big", viewport.Transform);
            big.RectTransform.SizeDelta = new Vector2(2000, 2000); // reaches over the toy, but clipped
            // Undoes the viewport's offset, so the element is centred on the tap and would take it
            // if the mask limited drawing but not hits.
            big.RectTransform.AnchoredPosition = new Vector2(0, -600);
            big.AddComponent<Image>();
        });

        world.Tap(UiScene.Centre);

        Assert.Equal(1, toy.Taps);
    }
}
