using System.Diagnostics;
using Brindel.Desktop.Backend;
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game;
using Brindel.Game.Ads;
using Brindel.Game.Platform;
using Brindel.Skia;

namespace Brindel.Desktop.Tools;

/// <summary>
/// The game in a window for a bench (540 x 960 unless told): configured as the host does, never waiting for the frame
/// clock unless told, and timing each frame's update, list build and draw into a <see cref="BenchPhase"/>.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly World world;
    private readonly RenderBuilder builder;
    private readonly RenderList list = new();
    private int framesDrawn;

    public BenchWindow(string title, World world, int width = RaylibWindow.DefaultWidth, int height = RaylibWindow.DefaultHeight, bool paced = false)
    {
        this.world = world;
        Window = new RaylibWindow(title, world.Clock, width, height);
        Renderer = new RaylibRenderer();
        world.Screen.Resize(Window.RenderWidth, Window.RenderHeight);
        world.Services.Set<ITextRenderer>(new SkiaTextRenderer(() => FontLibrary.Shared));
        // The host's ad stand-ins with the default settings: the screens' banners cost their frames here too.
        var folder = Directory.CreateTempSubdirectory("brindel-bench-").FullName;
        var settings = AppSettingsFile.Load(folder, world.Log);
        var device = new DesktopDeviceInfo(DesktopEnvironment.FromProcess(), folder, settings.Offline);
        world.Services.Set<IAppSettings>(settings);
        world.Services.Set<IDeviceInfo>(device);
        world.Services.Set<IBannerAdService>(new HouseBannerService(world, settings, device));
        world.Services.Set<IVideoAdService>(new HouseVideoService(world, settings, device));
        BrindelGame.Configure(world);
        world.Clock.TargetFrameRate = paced ? 60 : 1000; // paced: as the game runs; else measure, do not wait
        builder = new RenderBuilder(world.Services.Get<ITextRenderer>());
    }

    public RaylibWindow Window { get; }

    /// <summary>
    /// Opens the editor as a player reaches it (code compiled, sounds and art made on workers as the host does once
    /// its first frame is up), after <paramref name="setUp"/> has filled the hand-off record, and lets it settle.
    /// </summary>
    public void OpenEditor(Action setUp, BenchPhase settle)
    {
        BrindelGame.WarmUp(world);
        Game.Avatar.FigureTemplate.WarmUp().Wait();
        Game.Storage.EditCharData.ResetAllData();
        setUp();
        world.StartWith(Game.Shell.SceneNames.CreateAvatar);
        TextureWarmer.Warm(world);
        for (var i = 0; i < 120; i++) Frame(settle);
    }

    public RaylibRenderer Renderer { get; }

    /// <summary>Lists every frame over 16 ms with its collections, draw calls and texture uploads.</summary>
    public bool ListSlowFrames { get; init; }

    /// <summary>Runs before each frame's update (a script's input).</summary>
    public Action? BeforeUpdate { get; init; }

    /// <summary>Runs after each frame's list is built, before it is drawn.</summary>
    public Action? BeforeDraw { get; set; }

    /// <summary>Runs after each frame is drawn, before it is shown (to read the window).</summary>
    public Action? AfterDraw { get; set; }

    /// <summary>The list the last frame drew.</summary>
    public RenderList List => list;

    public void Frame(BenchPhase phase)
    {
        Window.BeginFrame();
        var gcs = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var sw = Stopwatch.StartNew();
        var frameStart = Stopwatch.GetTimestamp();
        BeforeUpdate?.Invoke();
        world.Frame(1f / 60);
        var update = sw.Elapsed.TotalMilliseconds;
        sw.Restart();
        builder.Build(world, list, Window.RenderWidth, Window.RenderHeight);
        var build = sw.Elapsed.TotalMilliseconds;
        BeforeDraw?.Invoke();
        sw.Restart();
        Renderer.Draw(list);
        var draw = sw.Elapsed.TotalMilliseconds;
        AfterDraw?.Invoke();
        // The renderer's one-off work, as the game's window does it.
        Host.WindowSurface.PrepareAhead(Renderer, framesDrawn, frameStart);
        Window.EndFrame();
        if (framesDrawn++ == 0) Renderer.PrepareCopy();
        if (ListSlowFrames && update + build + draw > 16)
            Console.WriteLine(FormattableString.Invariant($"  slow {phase.Name} {update:0.0}/{build:0.0}/{draw:0.0} gc {GC.CollectionCount(0) - gcs.Item1}/{GC.CollectionCount(1) - gcs.Item2}/{GC.CollectionCount(2) - gcs.Item3} quads {list.Quads.Count} calls {Renderer.LastFrame.DrawCalls} uploads {Renderer.LastFrame.Uploads}"));
        phase.Add(update, build, draw, list.Quads.Count);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
