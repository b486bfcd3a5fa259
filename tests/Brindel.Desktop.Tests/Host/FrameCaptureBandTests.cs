/*
 * Runs large captures through the window's renderer and checks that they are drawn in bands over
 * several frames. Each test asks for a picture, then steps a world whose draw step calls Serve,
 * with a callback that notes or breaks the band drawing before passing it on. The finished pixels
 * show whether the bands were put together correctly. Frames must be stepped on the test's own
 * thread, where the GPU context lives.
 */
using System.Numerics;
using Brindel.Desktop.Backend;
using Brindel.Desktop.Host;
using Brindel.Desktop.Tests.Backend;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Desktop.Tests.Host;

/// <summary>Large pictures drawn a band a frame by the window's renderer (synchronous: the GPU context stays on its thread).</summary>
[Collection(RaylibCollection.Name)]
public sealed class FrameCaptureBandTests(WindowFixture fixture)
{
    /// <summary>Scene "s": a red dot on blue; scene "t": green and empty.</summary>
    private static World RedDotWorld()
    {
        // Only registered here: StartWith picks "s", and "t" waits for a test to load it. The
        // background 0.2, 0.4, 0.9 is read back as bytes 51, 102, 230.
        var world = new World(seed: 1);
        world.Scenes.Register("s", w =>
        {
            Camera(w, new Color(0.2f, 0.4f, 0.9f));
            var dot = w.Create("dot");
            var tex = SkiaTextures.FromDrawing("red", 64, 64, c => c.Clear(SKColors.Red));
            dot.AddComponent(new SpriteRenderer { Sprite = new Sprite("red", tex, new Vector2(0.5f, 0.5f), 64) });
        });
        world.Scenes.Register("t", w => Camera(w, new Color(0, 1, 0)));
        world.StartWith("s");
        return world;
    }

    private static void Camera(World w, Color background)
    {
        var cam = w.Create("Main Camera");
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        cam.AddComponent(new Camera { OrthographicSize = 5, BackgroundColor = background });
    }

    [WindowFact]
    public void A_large_picture_is_drawn_a_band_a_frame_and_shows_its_frame_even_after_the_scene_is_gone()
    {
        var renderer = fixture.Renderer;
        var world = RedDotWorld();
        var capture = new FrameCapture(new Log());
        var builder = new RenderBuilder(null);
        var bands = new List<(int Top, int Rows)>();
        void Frame() => world.Frame(1f / 60, w => capture.Serve(w, builder, renderer.DrawOffscreen, (list, top, into) =>
        {
            // The buffer holds four bytes a pixel, so its length over the row size gives the rows:
            // at 2550 wide, a row is 10200 bytes.
            bands.Add((top, into.Length / (list.Width * 4)));
            renderer.DrawOffscreenRows(list, top, into);
        }));

        var picture = capture.CaptureTextureAsync(2550, 3300);
        Frame();
        Assert.Empty(bands); // the frame it was asked in builds its list only
        Frame();
        // Swaps the scene while the picture is still pending, so a red centre later on proves that
        // it shows the frame it was asked in.
        world.Scenes.LoadScene("t");
        // Its textures are held by the picture alone now, and the atlas gives back what went unshown for long.
        GC.Collect();
        // Runs one more frame end than KeepFrames, so textures not drawn meanwhile are old enough
        // for the sweep to drop.
        for (var i = 0; i <= TextureAtlas.KeepFrames; i++) renderer.Atlas.EndFrame();
        renderer.Atlas.Sweep();
        FramesUntil(picture, Frame);

        Assert.True(picture.IsCompletedSuccessfully, $"the picture is {picture.Status}");
        // The picture has 8,415,000 pixels. At least two bands proves it was split, and the upper
        // limit stops it being cut needlessly fine.
        Assert.InRange(bands.Count, 2, 3300 * 2550 / FrameCapture.BandPixels + 2);
        Assert.All(bands, b => Assert.True(b.Rows * 2550 <= FrameCapture.BandPixels, $"a band of {b.Rows} rows"));
        Assert.Equal(3300, bands.Max(b => b.Top + b.Rows));
        // Zip pairs each band with the one before it: First is the later band, Second the earlier.
        // A band may start at or above the previous end, but not below it.
        Assert.All(bands.Skip(1).Zip(bands), p => Assert.True(p.First.Top <= p.Second.Top + p.Second.Rows, "bands leave no gap"));
        var px = Pixels(picture);
        // The centre must be the red dot, and two opposite corners the background, so both the
        // first and last bands are sampled.
        Assert.Equal((255, 0, 0), Rgb(px, 2550, 1275, 1650));
        Assert.Equal((51, 102, 230), Rgb(px, 2550, 2, 2));
        Assert.Equal((51, 102, 230), Rgb(px, 2550, 2547, 3297));
    }

    [WindowFact]
    public void A_large_picture_whose_drawing_fails_midway_fails_saying_so_and_the_next_is_drawn()
    {
        var renderer = fixture.Renderer;
        var world = RedDotWorld();
        var lines = new ListLogSink();
        var log = new Log();
        log.AddSink(lines);
        var capture = new FrameCapture(log);
        var builder = new RenderBuilder(null);
        var drawn = 0;
        void Frame() => world.Frame(1f / 60, w => capture.Serve(w, builder, renderer.DrawOffscreen, (list, top, into) =>
        {
            // The count runs across both pictures, so only the second band drawn in the whole test
            // throws; later bands go through.
            if (++drawn == 2) throw new InvalidOperationException("the GPU went away");
            renderer.DrawOffscreenRows(list, top, into);
        }));

        var failing = capture.CaptureTextureAsync(2550, 3300);
        var next = capture.CaptureTextureAsync(2000, 3000);
        // Waits on the second picture alone, since its completion shows that the failure did not
        // block the queue.
        FramesUntil(next, Frame);

        Assert.True(failing.IsFaulted);
        // Task.Exception is an AggregateException, so the error thrown in the callback is found
        // one level down.
        Assert.Equal("the GPU went away", failing.Exception!.InnerException!.Message);
        Assert.Contains(lines.Lines, l => l.Contains("2550x3300") && l.Contains("the GPU went away"));
        Assert.Equal((255, 0, 0), Rgb(Pixels(next), 2000, 1000, 1500));
    }

    /// <summary>Frames until the task is done (it completes on a worker once its last band is read), at most 10 s.</summary>
    private static void FramesUntil(Task task, Action frame)
    {
        // Reaching the time limit does not throw, so callers must check the task's state
        // themselves.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!task.IsCompleted && watch.Elapsed < TimeSpan.FromSeconds(10)) frame();
    }

    private static byte[] Pixels(Task<Texture> done)
    {
        // Checked first, because GetResult on an unfinished task would block the thread that has
        // to step the frames.
        Assert.True(done.IsCompletedSuccessfully, $"the picture is {done.Status}");
        // Completed already: nothing blocks.
        return done.ConfigureAwait(false).GetAwaiter().GetResult().GetPixels();
    }

    private static (int R, int G, int B) Rgb(byte[] rgba, int width, int x, int y)
    {
        // Rows are stored top to bottom without padding: at width 2550, pixel (2, 2) starts at
        // byte (2 * 2550 + 2) * 4 = 20408.
        var i = (y * width + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }
}
