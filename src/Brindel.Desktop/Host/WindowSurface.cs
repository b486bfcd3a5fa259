using Brindel.Desktop.Backend;
using Brindel.Engine;
using Brindel.Engine.Input;
using Brindel.Engine.Rendering;
using Brindel.Skia;

namespace Brindel.Desktop.Host;

/// <summary>The real window: input from it, the world drawn into it, pictures taken from the frame on request.</summary>
internal sealed class WindowSurface : IFrameSurface
{
    private readonly RaylibWindow window;
    private readonly RaylibRenderer renderer;
    private readonly PendingAudioBackend audio;
    private readonly RaylibInput input = new();
    private readonly RaylibGamepad pad = new();
    private readonly RenderBuilder builder;
    private readonly RenderList list = new();
    private readonly Log log;
    private readonly List<Task> writes = new();
    private readonly World world;

    /// <summary>The keys that turn full screen on and off; the game never sees them.</summary>
    public static readonly KeyChord[] FullscreenKeys = [new(Key.F11, KeyModifiers.None), new(Key.Enter, KeyModifiers.Alt)];

    /// <summary>Takes over an open window for the world (the window opens while the world is built).</summary>
    public WindowSurface(World world, RaylibWindow window, PendingAudioBackend audio, Log log)
    {
        this.audio = audio;
        this.log = log;
        this.window = window;
        this.world = world;
        window.Clock = world.Clock;
        foreach (var chord in FullscreenKeys) world.Input.Reserve(chord);
        renderer = new RaylibRenderer(log);
        Capture = new FrameCapture(log);
        builder = new RenderBuilder(world.Services.TryGet<ITextRenderer>());
        window.Resized += (w, h) => world.Screen.Resize(w, h);
        world.Screen.Resize(window.Width, window.Height);
    }

    public bool ShouldClose => window.ShouldClose;
    public bool CanCapture => true;
    public RaylibRenderer Renderer => renderer;
    public RenderList LastList => list;

    public void SetClipboard(string text) => window.SetClipboardText(text);

    /// <summary>A frame whose work so far is under this has room for one piece of one-off work (at most about 14 ms).</summary>
    private const double SpareFrameMs = 2;

    private long frameStart;
    private int framesDrawn;

    /// <summary>
    /// Frames before one-off work is done ahead. Start-up's own threads are busiest in the first half second, when
    /// a page takes longest to clear; and for the first seconds the workers still make the next screens' pictures,
    /// when the rasterizer's first draw through the mask shader takes several times as long.
    /// </summary>
    private const int AheadAfterFrames = 30, QuietAfterFrames = 240;

    /// <summary>One piece of the renderer's one-off work, after frame <paramref name="frame"/>'s drawing, if it left room (see <see cref="RaylibRenderer.PrepareAhead"/>).</summary>
    internal static void PrepareAhead(RaylibRenderer renderer, int frame, long frameStart)
    {
        if (frame >= AheadAfterFrames && System.Diagnostics.Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds < SpareFrameMs)
            renderer.PrepareAhead(quiet: frame >= QuietAfterFrames);
    }

    private readonly FramePacing pacing = new();
    private bool audioResting;

    public bool Rest()
    {
        var step = pacing.Next(window.Activity, world.Clock.TargetFrameRate);
        if (!step.Runs)
        {
            if (!audioResting) audio.Rest(audioResting = true);
            window.Idle(step.FrameRate);
            return true;
        }
        if (audioResting) audio.Rest(audioResting = false);
        window.FrameRateLimit = step.FrameRate;
        return false;
    }

    public float BeginFrame(World world, bool scripted)
    {
        var dt = pacing.FrameTime(window.BeginFrame());
        frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
        // A script's pointer and the window's own would fight over the same finger.
        if (!scripted)
        {
            input.Update(world.Input);
            pad.Update(world.Input.Pad);
        }
        this.scripted = scripted;
        return dt;
    }

    /// <summary>The pictures the game asks for, taken from this window's frames.</summary>
    public FrameCapture Capture { get; private set; } = null!;

    /// <summary>Milliseconds the last frame spent building its render list, and drawing it.</summary>
    public double LastBuildMs { get; private set; }

    public double LastDrawMs { get; private set; }

    public void Draw(World world, string? shotPath)
    {
        Capture.Serve(world, builder, renderer.DrawOffscreen, renderer.DrawOffscreenRows);
        var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        builder.Build(world, list, window.RenderWidth, window.RenderHeight);
        var t1 = System.Diagnostics.Stopwatch.GetTimestamp();
        if (shotPath != null) WriteShot(shotPath);
        var t2 = System.Diagnostics.Stopwatch.GetTimestamp();
        renderer.Draw(list);
        var t3 = System.Diagnostics.Stopwatch.GetTimestamp();
        LastBuildMs = System.Diagnostics.Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
        LastDrawMs = System.Diagnostics.Stopwatch.GetElapsedTime(t2, t3).TotalMilliseconds;
        // The first frame shows everything it asks for; later ones never wait for a picture. One-off work (a spare
        // atlas page, the mask shader) is done ahead, in later frames with time to spare.
        PrepareAhead(renderer, framesDrawn++, frameStart);
        renderer.UploadBudget = RaylibRenderer.FrameUploadBudget;
        audio.Update();
    }

    private bool scripted;

    public void AfterFirstFrame() => renderer.PrepareCopy();

    public void EndFrame()
    {
        window.EndFrame();
        window.ShowHand(!scripted && world.Events.OverPressable);
        // The layout follows the new size from the next frame, as for any resize.
        if (FullscreenKeys.Any(world.Input.ChordPressed)) window.ToggleFullscreen();
    }

    /// <summary>Draws the frame off-screen at its size and writes it as PNG without holding up the frame loop.</summary>
    private void WriteShot(string path)
    {
        var pixels = renderer.DrawOffscreen(list);
        var (w, h) = (list.Width, list.Height);
        writes.RemoveAll(t => t.IsCompleted);
        writes.Add(Task.Run(() =>
        {
            try
            {
                var full = Path.GetFullPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                File.WriteAllBytes(full, SkiaTextures.EncodePng(pixels, w, h));
                log.Info($"picture written: {full}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"cannot write the picture {path}: {e.Message}");
            }
        }));
    }

    public void Dispose()
    {
        Task.WaitAll(writes.ToArray(), TimeSpan.FromSeconds(30));
        renderer.Dispose();
        audio.Dispose();
        window.Dispose();
    }
}
