/*
 * Checks the place and size that RenderBuilder gives to text. Make builds a world and steps it one
 * frame, Build then fills a RenderList, and Bounds turns a quad into a box to compare in target
 * pixels. The expected numbers rest on 96 pixels a world unit, 0.5 pixels a canvas unit and a fake
 * font whose characters are half as wide as they are high. Two tests look at what the renderer
 * recorded of its rasterizing instead.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.Rendering;

public class TextRenderingTests
{
    /// <summary>An orthographic camera at the origin, 96 pixels a unit, and an overlay canvas (scale 0.5) in a 540x960 window.</summary>
    private static World Make(Action<World, Transform> build)
    {
        var world = TestWorld.Start(w =>
        {
            var cam = w.Create("Main Camera");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            // A size of 5 shows 10 units over 960 pixels of height, which gives the 96 pixels a
            // unit.
            cam.AddComponent(new Camera { OrthographicSize = 5 });
            var canvas = w.CreateUi("Canvas");
            canvas.AddComponent(new Canvas { Mode = CanvasMode.Overlay });
            build(w, canvas.Transform);
        });
        world.Frame(TestWorld.Dt);
        return world;
    }

    /// <summary>
    /// Takes the extremes of the four corners by component, so the result does not depend on their
    /// order or on which way y runs.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(Quad q) =>
        (Vector2.Min(Vector2.Min(q.P0, q.P1), Vector2.Min(q.P2, q.P3)), Vector2.Max(Vector2.Max(q.P0, q.P1), Vector2.Max(q.P2, q.P3)));

    [Fact]
    public void A_world_label_is_centred_on_its_object_at_its_font_size_in_world_units()
    {
        var world = Make((w, _) =>
        {
            var name = w.Create("toyName");
            name.Transform.LocalPosition = new Vector3(1, -1, 0);
            name.AddComponent(new TextLabel { Text = "Tavo", FontSize = 0.5f });
        });
        var text = new FakeTextRenderer();
        var list = new RenderList();

        new RenderBuilder(text).Build(world, list, 540, 960);

        var (min, max) = Bounds(Assert.Single(list.Quads));
        // Target y grows downwards, so a world y of -1 lands 96 pixels below the middle, at 576.
        Assert.Equal(new Vector2(270 + 96, 480 + 96), (min + max) / 2);
        Assert.Equal(48f, max.Y - min.Y, 1f); // half a unit high (the texture rounds up to whole pixels)
        Assert.Equal(96f, max.X - min.X, 1f);   // four characters of a quarter unit
    }

    [Fact]
    public void Small_changes_of_drawn_size_reuse_the_text_texture()
    {
        GameObject? label = null;
        var world = Make((w, _) =>
        {
            label = w.Create("toyName");
            label.AddComponent(new TextLabel { Text = "Lirra", FontSize = 0.5f });
        });
        // One renderer and one builder serve the whole loop, so a texture from an earlier frame
        // can be found again and the count covers all 21 frames.
        var text = new FakeTextRenderer();
        var builder = new RenderBuilder(text);
        var list = new RenderList();

        for (var i = 0; i <= 20; i++)
        {
            var s = 1f + i * 0.005f; // a 10% zoom over twenty frames
            label!.Transform.LocalScale = new Vector3(s, s, 1);
            world.Frame(TestWorld.Dt, w => builder.Build(w, list, 540, 960));
        }

        // The drawn height goes from 48 to 52.8 pixels. Rasterizing at each new scale would count
        // 21, so the bound of 3 proves the reuse.
        Assert.InRange(text.Rasterized, 1, 3);
    }

    [Theory]
    [InlineData(TextAlign.UpperLeft, 0f, 1f)]
    [InlineData(TextAlign.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAlign.LowerRight, 1f, 0f)]
    public void Ui_text_is_aligned_inside_its_rectangle(TextAlign align, float ax, float ay)
    {
        var world = Make((w, canvas) =>
        {
            var t = w.CreateUi("Label", canvas);
            t.RectTransform.SizeDelta = new Vector2(400, 200); // 200x100 pixels around the centre
            t.AddComponent(new Text { Value = "Hi", FontSize = 40, Alignment = align, Wrap = false });
        });
        var list = new RenderList();

        new RenderBuilder(new FakeTextRenderer()).Build(world, list, 540, 960);

        var (min, max) = Bounds(Assert.Single(list.Quads));
        var size = max - min;
        Assert.Equal(20f, size.Y, 1f); // 40 canvas units are 20 pixels
        // Target y grows downwards: the top of the rectangle is at 430.
        Assert.Equal(170 + (200 - size.X) * ax, min.X, 1f);
        // ay counts upwards, hence 1 - ay: text 20 pixels high starts at 430 + 80 = 510 at the
        // lower right and at 430 + 40 = 470 in the middle.
        Assert.Equal(430 + (100 - size.Y) * (1 - ay), min.Y, 1f);
    }

    [Fact]
    public void Best_fit_shrinks_a_long_text_until_it_fits_and_stops_at_the_minimum_size()
    {
        var world = Make((w, canvas) =>
        {
            // The 20 characters are 10 times the font size wide, 480 units at 48, so 200 units
            // need a size of 20. That is above the minimum of 10 but below 30: the first text fits
            // and the second must overflow.
            foreach (var (name, min) in new[] { ("Fits", 10f), ("Floor", 30f) })
            {
                var t = w.CreateUi(name, canvas);
                t.RectTransform.SizeDelta = new Vector2(200, 50);
                t.AddComponent(new Text { Value = "A very long toy name", FontSize = 48, BestFit = true, MinFontSize = min, Wrap = false });
            }
        });
        var list = new RenderList();

        new RenderBuilder(new FakeTextRenderer()).Build(world, list, 540, 960);

        // Reading by index needs the two texts to be drawn in the order they were created.
        var fits = Bounds(list.Quads[0]);
        var floor = Bounds(list.Quads[1]);
        Assert.True(fits.Max.X - fits.Min.X <= 100.5f, $"fitted width {fits.Max.X - fits.Min.X}");   // 200 canvas units
        Assert.Equal(15f, floor.Max.Y - floor.Min.Y, 0.5f); // held at 30 units: 15 pixels high
    }

    [Fact]
    public void A_best_fit_text_is_made_smaller_rather_than_broken_inside_a_word()
    {
        // Two lines of the word would fit the rectangle's height at 48, but only by cutting it in two.
        var world = Make((w, canvas) =>
        {
            var t = w.CreateUi("Share", canvas);
            // At 48 the word is 12 x 24 = 288 units wide and has to come down to about 33. Wrap
            // keeps its default, so a break inside the word is a way out that the fitting must not
            // take.
            t.RectTransform.SizeDelta = new Vector2(200, 110);
            t.AddComponent(new Text { Value = "Compartilhar", FontSize = 48, BestFit = true, MinFontSize = 10 });
        });
        var list = new RenderList();

        new RenderBuilder(new FakeTextRenderer()).Build(world, list, 540, 960);

        // The height limit is 36 pixels: one line at about 33 units is some 17 pixels high, two
        // lines at 48 units would be 48.
        var q = Bounds(Assert.Single(list.Quads));
        // One line: 12 characters of half the size each within 200 units (100 pixels at the canvas's 0.5).
        Assert.True(q.Max.Y - q.Min.Y < 48 * 0.5f * 1.5f, $"{q.Max.Y - q.Min.Y} pixels high: more than one line");
        Assert.True(q.Max.X - q.Min.X <= 100.5f, $"fitted width {q.Max.X - q.Min.X}");
    }

    [Fact]
    public void A_wrapped_text_does_not_leave_its_last_word_alone()
    {
        var world = Make((w, canvas) =>
        {
            var t = w.CreateUi("Note", canvas);
            // 1200 units are 600 pixels at the canvas's 0.5: 30 characters of 20 pixels, "was." alone on line two.
            t.RectTransform.SizeDelta = new Vector2(1200, 400);
            t.AddComponent(new Text { Value = "Your Toy goes back to how it was.", FontSize = 80 });
        });
        var text = new WordWrapTextRenderer();

        new RenderBuilder(text).Build(world, new RenderList(), 540, 960);

        var drawn = text.Rasterized[^1];
        // Two lines show that pulling a word down added no third, and the space shows that the
        // last line holds more than one word.
        Assert.Equal(2, drawn.Lines.Count);
        Assert.Contains(' ', drawn.Lines[^1].Text);
    }

    /// <summary>
    /// The Hebrew name runs right to left, so the end of its line is on the left and the caret
    /// belongs before it.
    /// </summary>
    public static TheoryData<string, string> Carets => new()
    {
        // typed text, where the caret stands
        { "", "start" },
        { "Tavo", "after" },
        { "נועה", "before" },
    };

    [Theory]
    [MemberData(nameof(Carets))]
    public void The_caret_stands_at_the_start_of_an_empty_field_and_at_the_end_of_the_typed_line(string typed, string where)
    {
        InputField? field = null;
        var world = Make((w, canvas) =>
        {
            var go = w.CreateUi("NameField", canvas);
            go.RectTransform.SizeDelta = new Vector2(400, 100); // 200x50 pixels round the window's centre
            var shown = w.CreateUi("Text", go.Transform);
            shown.RectTransform.Stretch();
            shown.AddComponent(new Text { FontSize = 40, Alignment = TextAlign.MiddleCenter });
            field = go.AddComponent(new InputField());
        });
        field!.Focus();
        field.Value = typed;
        var builder = new RenderBuilder(new FakeTextRenderer());
        var list = new RenderList();

        // No frame runs after the value is set, so Build itself has to pick up the new text and
        // caret.
        builder.Build(world, list, 540, 960);

        // The caret is told from the text by its texture, the builder's White.
        var caret = Bounds(Assert.Single(list.Quads, q => q.Texture == builder.White));
        const float fieldStart = 270 - 100;
        // An empty field has no text quad to measure, so its caret is checked against the field's
        // left edge at 170, although the text is centred. The other cases allow 3 pixels outside
        // the text and 1 inside it.
        switch (where)
        {
            case "start":
                Assert.Equal(fieldStart, caret.Min.X, 0.5f);
                break;
            case "after":
                var textEnd = Bounds(list.Quads.Single(q => q.Texture != builder.White)).Max.X;
                Assert.InRange(caret.Min.X, textEnd - 1, textEnd + 3);
                break;
            default:
                var textStart = Bounds(list.Quads.Single(q => q.Texture != builder.White)).Min.X;
                Assert.InRange(caret.Max.X, textStart - 3, textStart + 1);
                break;
        }
    }
}
