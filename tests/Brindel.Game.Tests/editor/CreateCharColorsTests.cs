/*
 * Exercises the editor's colour ring from start to end: its layout, the turn to the stored colour,
 * the rise and swatch-by-swatch reveal, tinting, dragging, the glide and the way out. The tests
 * step an EditorWorld frame by frame and read the editor's own animation flags and angles. The
 * helpers are used in a fixed order: Click opens a category, Shown waits for the reveal, Still for
 * the end of the glide. A test that compares angles needs Still first, since opening leaves the
 * ring turning.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Editor;
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Editor;

public class CreateCharColorsTests
{
    private static GameObject Ring(EditorWorld e) => e.Editor.colorMenu!;

    /// <summary>
    /// Child index equals colour id, because the swatches stand in palette order; the marker comes
    /// after them, at index Palette.Count.
    /// </summary>
    private static GameObject Swatch(EditorWorld e, int id) => Ring(e).Transform.GetChild(id).GameObject;

    private static float AnchoredY(EditorWorld e) => Ring(e).RectTransform.AnchoredPosition.Y;

    /// <summary>Plays until the ring has risen and shown every swatch and the marker.</summary>
    private static void Shown(EditorWorld e) =>
        e.S.Until(() => !e.Editor.canAnimateColorMenu && !e.Editor.canAnimateColorBtns && e.Editor.activatedBtnColor!.ActiveSelf, 10);

    /// <summary>Plays until the glide has died away (less than a thousandth of a degree a frame).</summary>
    private static void Still(EditorWorld e) => e.S.Until(() => Math.Abs(e.Editor.colorMenuAceleration) < 1e-3f, 30);

    /// <summary>Opens a category by its button without a touch, so the last touch is not one on the wheel.</summary>
    private static void Click(EditorWorld e, string key)
    {
        e.S.Player.Click(key + "Btn");
        e.Settle();
    }

    [Fact]
    public void The_ring_has_a_hidden_swatch_per_palette_colour_round_its_centre_in_palette_order_then_the_marker()
    {
        var e = new EditorWorld();
        var ring = Ring(e).Transform;
        Assert.Equal(Palette.Count + 1, ring.ChildCount);
        var centre = ring.Position;
        // Swatch 0 serves as the reference: its offset from the centre is rotated by hand below
        // and compared with where the layout put swatch i.
        var top = ring.GetChild(0).Position - centre;
        for (var i = 0; i < Palette.Count; i++)
        {
            var swatch = ring.GetChild(i);
            Assert.Equal(i.ToString(System.Globalization.CultureInfo.InvariantCulture), swatch.Name);
            Assert.False(swatch.GameObject.ActiveSelf);
            Assert.Equal(Palette.Colors[i], swatch.GameObject.GetRequired<Image>().Color);
            Assert.Equal(i * 360f / Palette.Count, swatch.LocalRotation, 3);
            // Each swatch stands where swatch 0 stands, turned by its share of the circle about the ring's centre.
            var (sin, cos) = MathF.SinCos(i * 360f / Palette.Count * MathF.PI / 180);
            var expected = new Vector2(top.X * cos - top.Y * sin, top.X * sin + top.Y * cos);
            var actual = swatch.Position - centre;
            Assert.Equal(expected.X, actual.X, 3);
            Assert.Equal(expected.Y, actual.Y, 3);
        }
        Assert.Equal(CreateChar.MarkerName, ring.GetChild(Palette.Count).Name);
        Assert.False(ring.GetChild(Palette.Count).GameObject.ActiveSelf);
        Assert.Equal(CreateChar.RingHiddenY, AnchoredY(e));
    }

    [Fact]
    public void Opening_hair_with_colour_10_turns_the_ring_to_minus_48_marks_swatch_10_and_glides_on_9_and_a_half_degrees()
    {
        var e = new EditorWorld(() => { EditCharData.currentHairId = 3; EditCharData.hairColorId = 10; });
        var c = e.Editor;
        // Clicked, not tapped: a tap on the wheel begins in the upper half, where no touch turns the ring.
        e.S.Player.Click("hairBtn");
        // Ten shares of the circle make 48 degrees, 4.8 each, which is what 360 / Palette.Count
        // gives for 75 colours. The ring turns back by that angle, so swatch 10 comes to where
        // swatch 0 stood.
        Assert.Equal(48f, c.lastColorRotation, 3);
        Assert.Equal(-48f, Ring(e).Transform.LocalRotation, 3);
        var marker = c.activatedBtnColor!;
        // The marker is a child of the ring like the swatches, so sharing a swatch's anchored
        // position and local rotation puts it exactly over that swatch, whatever the ring's own
        // angle.
        Assert.Equal(Swatch(e, 10).RectTransform.AnchoredPosition, marker.RectTransform.AnchoredPosition);
        Assert.Equal(Swatch(e, 10).Transform.LocalRotation, marker.Transform.LocalRotation);

        Shown(e);
        Assert.True(marker.ActiveSelf);
        Assert.Equal(CreateChar.RingShownY, AnchoredY(e));
        // Still stops once a frame moves the ring by less than 0.001 degrees; the rest of the
        // glide then adds up to under 0.02 degrees, so comparing to one decimal below is enough.
        Still(e);
        // 0.5 x 0.95 + 0.5 x 0.95^2 + ... at 60 frames a second: 9.5 degrees, clockwise.
        Assert.Equal(-48f - 9.5f, c.newRotationMenu, 1);
        Assert.Equal(c.newRotationMenu, Ring(e).Transform.LocalRotation, 3);
    }

    [Fact]
    public void Choosing_a_swatch_tints_the_hair_and_moves_only_the_marker()
    {
        var e = new EditorWorld(() => { EditCharData.currentHairId = 3; EditCharData.hairColorId = 10; });
        var c = e.Editor;
        Click(e, "hair");
        Shown(e);
        // The glide must be over, or the ring would move by itself and the angle check below would
        // blame the choice of colour.
        Still(e);
        var angle = Ring(e).Transform.LocalRotation;
        var states = c.listOfStates.Count;

        Swatch(e, 20).GetRequired<Button>().Click();
        e.S.Frame();

        Assert.Equal(20, c.CategoriesColor["hair"]);
        var p = Palette.Colors[20];
        // The expected tint keeps the palette's red, green and blue but has alpha 1, whatever
        // alpha the palette entry holds.
        Assert.Equal(new Color(p.R, p.G, p.B, 1), c.refControlChar!.hairs[3].GetRequired<Engine.Rendering.SpriteRenderer>().Color);
        Assert.Equal(Swatch(e, 20).RectTransform.AnchoredPosition, c.activatedBtnColor!.RectTransform.AnchoredPosition);
        Assert.Equal(angle, Ring(e).Transform.LocalRotation, 2);
        Assert.Equal(states + 1, c.listOfStates.Count);
    }

    [Fact]
    public void An_eye_colour_tints_the_eye_variants_first_child_not_the_variant()
    {
        var e = new EditorWorld(() => EditCharData.currentEyeId = 4);
        var c = e.Editor;
        e.Open("eyes");
        var variant = c.refControlChar!.eyes[4];
        // Null when the variant has no renderer of its own; the comparison after the change then
        // checks null against null.
        var before = variant.GetComponent<Engine.Rendering.SpriteRenderer>()?.Color;

        c.ChangeColor("33");

        var p = Palette.Colors[33];
        Assert.Equal(new Color(p.R, p.G, p.B, 1), variant.Transform.GetChild(0).GameObject.GetRequired<Engine.Rendering.SpriteRenderer>().Color);
        Assert.Equal(before, variant.GetComponent<Engine.Rendering.SpriteRenderer>()?.Color);
        Assert.Equal(33, c.CategoriesColor["eyes"]);
    }

    [Theory]
    [InlineData("hair", 0, false)]
    [InlineData("hair", 3, true)]
    [InlineData("beard", 0, false)]
    [InlineData("glasses", 2, true)]
    [InlineData("eyes", 0, true)]
    public void Swatches_are_locked_while_the_category_shows_no_part_except_for_eyes(string key, int part, bool pressable)
    {
        var e = new EditorWorld();
        // Set before opening, since the lock is expected to follow from the part that is active as
        // the menu opens. Hair 0 locks the swatches, hair 3 frees them, and eyes stay free even at
        // 0.
        e.Editor.categorieActiveId[key] = part;
        e.Open(key);
        Shown(e);
        for (var i = 0; i < Palette.Count; i++)
        {
            Assert.Equal(pressable, Swatch(e, i).GetRequired<Button>().Interactable);
            Assert.True(Swatch(e, i).ActiveSelf);
        }
    }

    [Fact]
    public void Choosing_a_hair_unlocks_the_swatches_and_choosing_no_hair_locks_them_again()
    {
        var e = new EditorWorld();
        e.Open("hair");
        Assert.False(Swatch(e, 5).GetRequired<Button>().Interactable);
        // The menu's buttons are named by part id, and 0 stands for no hair. The lock has to
        // follow each choice at once, with no frame in between.
        e.Content("HairsHolder").Find("3")!.GameObject.GetRequired<Button>().Click();
        Assert.True(Swatch(e, 5).GetRequired<Button>().Interactable);
        e.Content("HairsHolder").Find("0")!.GameObject.GetRequired<Button>().Click();
        Assert.False(Swatch(e, 5).GetRequired<Button>().Interactable);
    }

    [Fact]
    public void The_ring_rises_then_reveals_one_swatch_every_step_from_the_last_to_the_first_then_the_marker()
    {
        var e = new EditorWorld();
        var c = e.Editor;
        e.S.Player.Tap("eyesBtn");
        // Counting starts when the flag goes up, not at the tap, so whatever time the opening
        // takes before the ring moves is left out.
        e.S.Until(() => c.canAnimateColorMenu, 5);
        // The frame that set the flag already made the first move.
        var rise = 1;
        // Each frame moves the ring 750 / 60 = 12.5 units; 253 / 12.5 is 20.24, so the 21st step
        // ends the rise.
        while (c.canAnimateColorMenu)
        {
            e.S.Frame();
            rise++;
        }
        // 253 units at 25 x 30 units a second.
        Assert.Equal((int)MathF.Ceiling(253f / (25 * 30) * 60), rise);
        // 21 full steps of 12.5 would make 262.5 units, so this exact match shows that the last
        // step is cut off at the target.
        Assert.Equal(CreateChar.RingShownY, AnchoredY(e));

        var order = new List<int>();
        // The frame in which the ring arrived already took the marker's empty step.
        var frames = 1;
        while (c.canAnimateColorBtns)
        {
            e.S.Frame();
            frames++;
            // Records a swatch in the frame it is first seen, so the list keeps the order of
            // appearance. Two in one frame would be stored in ascending order and fail the check
            // below.
            for (var i = 0; i < Palette.Count; i++)
                if (Swatch(e, i).ActiveSelf && !order.Contains(i)) order.Add(i);
            if (order.Count < Palette.Count) Assert.False(c.activatedBtnColor!.ActiveSelf);
        }
        Assert.Equal(Enumerable.Range(0, Palette.Count).Reverse(), order);
        Assert.True(c.activatedBtnColor!.ActiveSelf);
        // One step a frame at 60 frames a second (a frame is longer than 0.015 s): the marker's empty step, a
        // step per swatch, and the step that ends the reveal.
        Assert.Equal(Palette.Count + 2, frames);
    }

    [Theory]
    [InlineData(540, 960, CreateChar.RingHiddenY)]
    [InlineData(500, 1000, CreateChar.RingHiddenTallY)]
    public void Closing_hides_the_marker_at_once_then_the_swatches_from_the_last_then_the_ring_sinks(int width, int height, float hidden)
    {
        // The ring's resting height depends on the window's shape: 500 x 1000 counts as tall and
        // sends it to RingHiddenTallY.
        var e = new EditorWorld(width: width, height: height);
        var c = e.Editor;
        e.Open("glasses");
        Shown(e);
        e.S.Player.Tap("BackBtn");
        Assert.False(c.activatedBtnColor!.ActiveSelf);
        Assert.True(c.canAnimateColorBtns);
        var order = new List<int>();
        while (c.canAnimateColorBtns)
        {
            e.S.Frame();
            for (var i = 0; i < Palette.Count; i++)
                if (!Swatch(e, i).ActiveSelf && !order.Contains(i)) order.Add(i);
            // The ring may not sink until the last swatch is gone, so its height is checked on
            // each frame of the hiding.
            Assert.Equal(CreateChar.RingShownY, AnchoredY(e));
        }
        Assert.Equal(Enumerable.Range(0, Palette.Count).Reverse(), order);
        e.S.Until(() => !c.canAnimateColorMenu, 5);
        Assert.Equal(hidden, AnchoredY(e));
        Assert.False(c.isReturningColor);
    }

    [Theory]
    [InlineData("hat", false)]
    [InlineData("pants", false)]
    [InlineData("eyes", true)]
    public void A_category_opened_while_the_ring_is_still_leaving_shows_the_ring_only_if_it_has_a_colour(string next, bool ring)
    {
        var e = new EditorWorld();
        var c = e.Editor;
        e.Open("hair");
        Shown(e);
        e.S.Player.Tap("BackBtn");
        // At 10 frames a second (a window in the background) the swatches, one a frame, leave slower than the
        // wheel comes back, so the next category can be pressed while the ring is still on its way out.
        for (var frames = 0; !e.Interactable(next + "Btn") && frames < 200; frames++) e.World.Frame(0.1f);
        // Proves that the next press really lands in the overlap; had the ring finished leaving,
        // the test would pass without touching the case.
        Assert.True(c.isReturningColor);

        Click(e, next);
        e.S.Until(() => !c.canAnimateColorMenu && !c.canAnimateColorBtns, 10);

        Assert.Equal(ring ? CreateChar.RingShownY : CreateChar.RingHiddenY, AnchoredY(e));
        Assert.Equal(ring, c.activatedBtnColor!.ActiveSelf);
        Assert.Equal(ring ? Palette.Count : 0, Enumerable.Range(0, Palette.Count).Count(i => Swatch(e, i).ActiveSelf));
    }

    [Theory]
    [InlineData(800, true)]
    [InlineData(300, false)]
    public void Only_a_drag_that_began_in_the_lower_half_turns_the_ring_and_a_drag_right_turns_it_clockwise(float y, bool turns)
    {
        var e = new EditorWorld(() => EditCharData.currentHairId = 3);
        var c = e.Editor;
        Click(e, "hair");
        Shown(e);
        Still(e);
        var before = c.newRotationMenu;

        // Pointer y counts from the top, so 800 is the lower start and 300 the upper one. The
        // sixteen positions make fifteen moves of 20 pixels, since the first only puts the finger
        // down; at 2.5 degrees each that is 37.5, enough for the 30 asked below.
        for (var x = 100; x <= 400; x += 20)
        {
            e.World.Input.SetPointer(true, new Vector2(x, y));
            e.S.Frame();
        }
        e.World.Input.SetPointer(false, new Vector2(400, y));
        e.S.Frame();

        if (turns)
        {
            // 20 pixels a frame x 0.25 x 1/60 x 30: 2.5 degrees a frame, clockwise.
            Assert.True(c.newRotationMenu < before - 30, $"{before} -> {c.newRotationMenu}");
            // The last step kept, then one frame of glide since the finger lifted.
            Assert.Equal(2.5f * 0.95f, c.colorMenuAceleration, 3);
        }
        else Assert.Equal(before, c.newRotationMenu, 3);
    }

    [Theory]
    [InlineData("hair", "HairsHolder")]
    [InlineData("glasses", "GlassesHolder")]
    public void A_drag_that_begins_on_the_part_strip_scrolls_only_the_strip(string key, string holder)
    {
        var e = new EditorWorld();
        var c = e.Editor;
        Click(e, key);
        Shown(e);
        Still(e);
        var before = c.newRotationMenu;
        var content = (RectTransform)e.Content(holder);
        var scrolled = content.AnchoredPosition.X;
        var corners = e.World.FindPath($"Canvas/{holder}/Scroll View")!.RectTransform.GetWorldCorners();
        var centre = (corners[0] + corners[2]) / 2;
        var screen = Engine.Rendering.Camera.Main(e.World)!.WorldToScreenPoint(centre);
        // Flips the height, because WorldToScreenPoint measures from the bottom and the pointer
        // from the top.
        var y = e.World.Screen.Height - screen.Y;
        // A precondition: in the upper half no drag turns the ring, and the test would then prove
        // nothing about the strip.
        Assert.True(y > e.World.Screen.Height / 2f, "the strip is in the lower half");

        for (var x = 400; x >= 100; x -= 20)
        {
            e.World.Input.SetPointer(true, new Vector2(x, y));
            e.S.Frame();
        }
        e.World.Input.SetPointer(false, new Vector2(100, y));
        e.S.Frames(20);

        Assert.NotEqual(scrolled, content.AnchoredPosition.X);
        // Only the last of the glide before the drag (under a thousandth of a degree a frame).
        Assert.Equal(before, c.newRotationMenu, 1);
    }

    [Fact]
    public void After_a_drag_the_ring_glides_on_and_slows_down()
    {
        var e = new EditorWorld(() => EditCharData.currentHairId = 3);
        var c = e.Editor;
        Click(e, "hair");
        Still(e);
        // A negative value raises the angle: the first frame shrinks 2 to 1.9 and adds it. The
        // steps 1.9, 1.805 and so on sum to 1.9 / (1 - 0.95) = 38 degrees.
        c.colorMenuAceleration = -2f;
        var start = c.newRotationMenu;
        e.S.Frame();
        Assert.Equal(start + 2f * 0.95f, c.newRotationMenu, 3);
        Still(e);
        Assert.Equal(start + 2f * 0.95f / 0.05f, c.newRotationMenu, 1);
    }

    [Fact]
    public void A_body_colour_enlarges_its_button_tints_the_body_and_leaves_the_part_colours()
    {
        var e = new EditorWorld();
        var c = e.Editor;
        e.Open("body");
        // A copy, since the editor's dictionary would otherwise be compared with itself.
        var colours = new Dictionary<string, int>(c.categoriesColor);
        var states = c.listOfStates.Count;

        e.Content("BodyColorHolder").Find("4")!.GameObject.GetRequired<Button>().Click();

        Assert.Equal(4, c.CurrentBodyColor);
        Assert.Equal(new Vector3(1.2f, 1.2f, 1.2f), e.Content("BodyColorHolder").Find("4")!.LocalScale);
        Assert.Equal(Vector3.One, e.Content("BodyColorHolder").Find("0")!.LocalScale);
        Assert.Equal(c.refControlChar!.colorsBody[4], c.refControlChar.bodySprite!.Color);
        Assert.Equal(colours, c.categoriesColor);
        // The chosen body colour is kept in CurrentBodyColor; choosing one here leaves the body
        // entry of the active ids at 0.
        Assert.Equal(0, c.CategorieActiveId["body"]);
        Assert.Equal(states + 1, c.listOfStates.Count);
        // Body takes no palette colour, so the ring stays down while its menu is open.
        Assert.False(c.hasColor);
        Assert.Equal(CreateChar.RingHiddenY, AnchoredY(e));
    }
}
