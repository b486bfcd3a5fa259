/*
 * Checks PNG capture without a window, using the Skia renderer. A request only queues work: the
 * picture is made when the world's draw step calls Serve, and the task ends once it is encoded. A
 * size outside the limits fails without any frame being run.
 */
using System.Numerics;
using Brindel.Desktop.Host;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Desktop.Tests.Host;

public sealed class FrameCaptureTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(2550, 3300)]
    public async Task A_picture_of_any_size_is_drawn_in_the_next_draw_step_and_encoded_as_png(int width, int height)
    {
        var world = new World(seed: 1);
        world.Scenes.Register("s", w =>
        {
            var cam = w.Create("Main Camera");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent(new Camera { OrthographicSize = 5, BackgroundColor = new Color(0.2f, 0.4f, 0.9f) });
            var dot = w.Create("dot");
            var tex = SkiaTextures.FromDrawing("red", 64, 64, c => c.Clear(SKColors.Red));
            dot.AddComponent(new SpriteRenderer { Sprite = new Sprite("red", tex, new Vector2(0.5f, 0.5f), 64) });
        });
        world.StartWith("s");
        var capture = new FrameCapture(new Log());
        using var cpu = new SkiaRenderer();

        var png = capture.CapturePngAsync(width, height);
        // No draw step has run yet, so a finished task here could not hold a drawn frame.
        Assert.False(png.IsCompleted);
        // One frame must be enough at every size, as Serve is given no band callback here.
        world.Frame(1f / 60, w => capture.Serve(w, new RenderBuilder(null), cpu.DrawOffscreen));

        // Encoding may finish after the frame returns; the time limit turns a lost request into a
        // failure, not a hang.
        using var image = SKBitmap.Decode(await png.WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.Equal(SKColors.Red, image.GetPixel(width / 2, height / 2));
        Assert.Equal(new SKColor(51, 102, 230), image.GetPixel(2, 2));
    }

    [Fact]
    public async Task A_size_outside_the_limits_fails_at_once_naming_it()
    {
        var e = await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() => new FrameCapture(new Log()).CapturePngAsync(0, 100));
        Assert.Contains("0x100", e.Message);
    }
}
