using Brindel.Desktop.Backend;
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Hosting;
using Brindel.Engine.Rendering;
using Brindel.Engine.Storage;
using Brindel.Game.Ads;
using Brindel.Game.Gallery;
using Brindel.Game.Platform;
using Brindel.Game.Shell.Art;
using Brindel.Game.Storage;
using Brindel.Skia;

namespace Brindel.Desktop.Host;

/// <summary>Starts the game from its command line: folders, log, services, the window (or none), the loop, and a clean shut-down.</summary>
public static class GameHost
{
    /// <summary>Runs the game; returns the process exit code.</summary>
    public static int Run(HostOptions options, GameDefinition game)
    {
        StartupTrace.Mark("host begins");
        // Fonts are read and set up off the main thread while the window opens.
        _ = Task.Run(() => SkiaTextRenderer.WarmUp(FontLibrary.Shared));
        var env = DesktopEnvironment.FromProcess();
        if (!options.Headless && !DisplayCheck.TryFindDisplay(env, out var reason))
        {
            Console.Error.WriteLine($"brindel-toy: cannot open a window: {reason}. Run it on a desktop, under a virtual display (xvfb-run), or with --headless.");
            return 3;
        }
        StartupTrace.Mark("display checked");

        // The window opens at once, hidden, at the size it most likely gets; meanwhile a worker reads the folders,
        // the log, the settings and the script and starts the store, the sound device and the world. The window
        // shows at the settings' size once they are read.
        var preparing = Task.Factory.StartNew(() => Prepare(options, game, env), TaskCreationOptions.LongRunning);
        var defaults = AppSettingsFile.Defaults();
        RaylibWindow? window = null;
        Prepared prepared;
        try
        {
            if (!options.Headless)
                window = new RaylibWindow("Brindel Toy", options.Width ?? defaults.WindowWidth, options.Height ?? defaults.WindowHeight, hidden: true);
            prepared = preparing.GetAwaiter().GetResult();
        }
        catch
        {
            window?.Dispose();
            throw;
        }
        using var owned = prepared;
        if (prepared.ExitCode is { } failed)
        {
            window?.Dispose();
            return failed;
        }
        if (window != null)
        {
            if (prepared.Icons != null) RaylibWindow.SetIcons(prepared.Icons);
            window.Show(Placement(options, prepared, defaults, window.MonitorSize));
        }
        StartupTrace.Mark("window open");

        var (log, parsed, storeTask, audio, application, setup) =
            (prepared.Log!, prepared.Script, prepared.Store!, prepared.Audio, prepared.Application!, prepared.World!);
        ScriptRunner? script = null;
        World world;
        try
        {
            world = setup.GetAwaiter().GetResult();
        }
        catch (IOException e) when (storeTask.IsFaulted)
        {
            window?.Dispose();
            Console.Error.WriteLine($"brindel-toy: cannot open the saved toys: {e.Message}");
            return 3;
        }
        catch
        {
            window?.Dispose();
            throw;
        }
        IFrameSurface surface;
        if (window == null)
        {
            var capture = new FrameCapture(log);
            surface = new HeadlessSurface(!options.FixedStep, capture, new RenderBuilder(world.Services.TryGet<ITextRenderer>()));
            world.Services.Set<IScreenCapture>(capture);
        }
        else
        {
            var windowSurface = new WindowSurface(world, window, audio!, log);
            prepared.Surface = windowSurface;
            surface = windowSurface;
            if (MemoryReport.StartIfAsked(windowSurface.Renderer.Atlas) is { } memoryReport) prepared.Owned.Add(memoryReport);
            prepared.Owned.Add(new HeapTrimmer());
            world.Services.Set<IScreenCapture>(windowSurface.Capture);
        }
        StartupTrace.Mark("renderer ready");

        SqlitePreferenceStore store;
        try
        {
            store = storeTask.GetAwaiter().GetResult();
            StartupTrace.Mark("store open");
        }
        catch (IOException e)
        {
            surface.Dispose();
            Console.Error.WriteLine($"brindel-toy: cannot open the saved toys: {e.Message}");
            return 3;
        }

        using (store)
        using (surface)
        {
            if (parsed != null) script = new ScriptRunner(parsed, new Player(world), options.ScriptPath!);
            var loop = new GameLoop(world, surface, options, script, () => application.QuitRequested, game.AfterFirstFrame);
            try
            {
                loop.Run();
                // A scripted run or one given its size is not how the player left the window.
                if (window != null && options.ScriptPath == null && options.Width == null)
                {
                    var p = window.Placement;
                    prepared.Settings!.SaveWindow(p.Width, p.Height, p.X, p.Y, p.Fullscreen, log);
                }
            }
            catch (EngineException e) when (script != null && e.Message.StartsWith(options.ScriptPath!, StringComparison.Ordinal))
            {
                Console.Error.WriteLine($"brindel-toy: {e.Message}");
                return 2;
            }
            finally
            {
                WaitForPictures(world, log);
            }
        }
        return 0;
    }

    /// <summary>The longest the game waits at exit for the pictures still being written.</summary>
    public static readonly TimeSpan PictureWait = TimeSpan.FromSeconds(5);

    /// <summary>Lets the pictures still being encoded or written finish, for a few seconds at most, and says which did not.</summary>
    private static void WaitForPictures(World world, Log log)
    {
        if (world.Pending.Count == 0) return;
        var unfinished = world.Pending.WaitAll(PictureWait);
        if (unfinished.Count > 0)
            log.Warning($"quitting before these were written (waited {PictureWait.TotalSeconds:0} s): {string.Join(", ", unfinished)}");
    }

    /// <summary>
    /// Where the window opens: the size of --size, else the remembered one (the default one scaled to the desktop's
    /// pixels), the remembered position, full screen when asked or remembered; all fitted to the monitors. A size
    /// asked for that is bigger than the monitor is made to fit it, its shape kept.
    /// </summary>
    private static WindowPlacement Placement(HostOptions options, Prepared prepared, AppSettingsFile defaults,
        (int Width, int Height)? monitor)
    {
        var settings = prepared.Settings!;
        var (w, h) = (prepared.AskedWidth, prepared.AskedHeight);
        var (dw, dh) = (defaults.WindowWidth, defaults.WindowHeight);
        if (options.Width == null && (w, h) == (dw, dh))
        {
            var scale = RaylibWindow.DesktopScale();
            (w, h) = ((int)Math.Round(dw * scale), (int)Math.Round(dh * scale));
        }
        else
        {
            var (fw, fh, warning) = WindowBounds.Fit(w, h, monitor);
            if (warning != null) prepared.Log!.Warning(warning);
            (w, h) = (fw, fh);
        }
        var placement = new WindowPlacement(w, h, settings.WindowX, settings.WindowY,
            options.Fullscreen || (settings.Fullscreen && options.Width == null));
        return placement.FitTo(RaylibWindow.Monitors(), dw, dh);
    }

    /// <summary>What the host makes beside the opening window, or why it cannot start.</summary>
    private sealed class Prepared : IDisposable
    {
        public int? ExitCode;
        public Log? Log;
        public Script? Script;
        public int Width, Height;
        /// <summary>The size the options or the settings ask for, before it is fitted to a screen.</summary>
        public int AskedWidth, AskedHeight;
        public AppSettingsFile? Settings;
        /// <summary>The window's icon at each size, drawn beside the opening window.</summary>
        public List<(int Size, byte[] Pixels)>? Icons;
        public Task<SqlitePreferenceStore>? Store;
        public PendingAudioBackend? Audio;
        public DesktopApplication? Application;
        public Task<World>? World;
        /// <summary>The window's surface once it is made (the clipboard goes through it).</summary>
        public volatile WindowSurface? Surface;
        public readonly List<IDisposable> Owned = new();

        public void Dispose()
        {
            // Backwards: the background sink first, so what it still holds reaches the file.
            for (var i = Owned.Count - 1; i >= 0; i--) Owned[i].Dispose();
        }
    }

    /// <summary>Reads the folders, the log, the script and the settings, then starts the store, the sound device and the world.</summary>
    private static Prepared Prepare(HostOptions options, GameDefinition game, DesktopEnvironment env)
    {
        var p = new Prepared();
        DataPaths paths;
        try
        {
            paths = DataPaths.Resolve(options.DataDir, env);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"brindel-toy: cannot use the data folder: {e.Message}");
            p.ExitCode = 3;
            return p;
        }

        var log = p.Log = new Log();
        FileLogSink fileLog;
        try
        {
            fileLog = new FileLogSink(paths.DataFolder);
        }
        catch (IOException e)
        {
            // A read-only folder, say: nothing of the game could be kept there either.
            Console.Error.WriteLine($"brindel-toy: cannot use the data folder: {e.Message.ReplaceLineEndings(" ")}");
            p.ExitCode = 3;
            return p;
        }
        p.Owned.Add(fileLog);
        var background = new BackgroundLogSink(new ConsoleLogSink(options.Verbose), fileLog);
        p.Owned.Add(background);
        log.AddSink(background);

        if (options.ScriptPath != null)
        {
            try
            {
                p.Script = Script.Load(options.ScriptPath);
            }
            catch (Exception e) when (e is EngineException or IOException)
            {
                Console.Error.WriteLine($"brindel-toy: {e.Message}");
                p.ExitCode = 2;
                return p;
            }
            if (options.Headless && p.Script.Commands.FirstOrDefault(c => c.Verb == "shot") is { } shot)
            {
                Console.Error.WriteLine($"brindel-toy: {options.ScriptPath}:{shot.Line}: \"shot\" needs a window and cannot run with --headless");
                p.ExitCode = 2;
                return p;
            }
        }

        if (!options.Headless) p.Icons = AppIconArt.Sizes.Select(s => (s, AppIconArt.Render(s))).ToList();
        var settings = AppSettingsFile.Load(paths.DataFolder, log);
        StartupTrace.Mark("settings read");
        p.Settings = settings;
        // The monitor is not known yet: a size past any monitor's is bounded now, so no world is made at it. A
        // window fits the asked size to its monitor, and says so, once it is open.
        (p.AskedWidth, p.AskedHeight) = (options.Width ?? settings.WindowWidth, options.Height ?? settings.WindowHeight);
        var (width, height, tooBig) = WindowBounds.Fit(p.AskedWidth, p.AskedHeight, null);
        if (tooBig != null && options.Headless) log.Warning(tooBig);
        (p.Width, p.Height) = (width, height);
        // The store, the sound device, the world and its first scene are made while the window opens.
        var store = p.Store = Task.Run(() =>
        {
            var opened = new SqlitePreferenceStore(paths.DataFolder, log, keys: ToyKeys.All);
            // The store's lock says no other game uses these folders, so what is unfinished in them was left by a
            // game that was killed.
            WholeFile.ClearLeftovers(paths.DataFolder, PictureNames.IsDataFile, log);
            WholeFile.ClearLeftovers(paths.AlbumFolder, PictureNames.IsPhoto, log);
            return opened;
        });
        var audio = p.Audio = options.Headless ? null : new PendingAudioBackend(Task.Run(() => new RaylibAudio(log)));
        var opener = new SystemOpener(log);
        var application = p.Application = new DesktopApplication(log, opener);
        Action<string> clipboard = text => p.Surface?.SetClipboard(text);
        p.World = Task.Run(() => BuildWorld(options, game, new WorldParts(env, paths, settings, log, store, audio, opener, application, clipboard), (width, height)));
        return p;
    }

    /// <summary>The desktop's services for the game: text, device, application, settings, pictures, sharing, files and the house ads.</summary>
    internal static void AddServices(World w, WorldParts p)
    {
        var device = new DesktopDeviceInfo(p.Env, p.Paths.DataFolder, p.Settings.Offline);
        w.Services.Set<ITextRenderer>(new SkiaTextRenderer(() => FontLibrary.Shared));
        w.Services.Set<IDeviceInfo>(device);
        w.Services.Set<IApplication>(p.Application);
        w.Services.Set<IAppSettings>(p.Settings);
        w.Services.Set<IPictureGallery>(new DesktopPictureGallery(p.Paths.AlbumFolder, p.Log));
        w.Services.Set<IShareSheet>(new DesktopShareSheet(p.Opener, p.Clipboard, p.Log));
        w.Services.Set<IDataFiles>(new DesktopDataFiles(p.Paths.DataFolder, p.Opener, p.Log));
        w.Services.Set<IStoreRecovery>(new OpenedStoreRecovery(p.Store));
        // This desktop has no ad network: the game's own house services stand in for both.
        w.Services.Set<IBannerAdService>(new HouseBannerService(w, p.Settings, device));
        w.Services.Set<IVideoAdService>(new HouseVideoService(w, p.Settings, device));
    }

    /// <summary>Makes the world with its services and loads the first scene (off the main thread, while the window opens).</summary>
    private static World BuildWorld(HostOptions options, GameDefinition game, WorldParts p, (int Width, int Height) size)
    {
        var w = new World(options.Seed, new PendingPreferenceStore(p.Store.ContinueWith(t => (IPreferenceStore)t.Result)), p.Audio);
        w.Log.AddSink(new ForwardingLogSink(p.Log));
        w.Screen.Resize(size.Width, size.Height);
        AddServices(w, p);
        game.Configure(w);

        var start = options.Scene ?? game.StartScene;
        if (!w.Scenes.IsRegistered(start))
        {
            p.Log.Error($"There is no scene named \"{start}\" (known: {string.Join(", ", w.Scenes.Names)}); starting with \"{game.StartScene}\"");
            start = game.StartScene;
        }
        if (start != game.StartScene) game.SkipStart?.Invoke(w);
        w.StartWith(start);
        StartupTrace.Mark("first scene built");
        // The first scene's texts, if any, are laid out by the first frame; the next scene's find the code ready.
        _ = Task.Run(() => RenderBuilder.WarmUpText(w.Services.Get<ITextRenderer>()));
        if (!options.Headless)
        {
            // The first frame then only uploads its pictures; each later scene's are made on every core as it
            // loads, while the window keeps drawing (a picture not made yet joins a later frame).
            TextureWarmer.WarmAsync(w, marked: false).Wait();
            _ = TextureWarmer.WarmAsync(w);
            w.Scenes.Loaded += scene => TextureWarmer.WarmAsync(w);
        }
        StartupTrace.Mark("first pictures made");
        return w;
    }
}
