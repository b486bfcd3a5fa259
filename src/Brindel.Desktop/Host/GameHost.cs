using Brindel.Desktop.Backend;
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Hosting;
using Brindel.Engine.Rendering;
using Brindel.Engine.Storage;
using Brindel.Game.Ads;
using Brindel.Game.Platform;
using Brindel.Skia;

namespace Brindel.Desktop.Host;

/// <summary>Starts the game from its command line: folders, log, services, the window (or none), the loop, and a clean shut-down.</summary>
public static class GameHost
{
    /// <summary>Runs the game; returns the process exit code.</summary>
    public static int Run(HostOptions options, GameDefinition game)
    {
        var env = DesktopEnvironment.FromProcess();
        DataPaths paths;
        try
        {
            paths = DataPaths.Resolve(options.DataDir, env);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"brindel-toy: cannot use the data folder: {e.Message}");
            return 3;
        }

        var log = new Log();
        using var fileLog = new FileLogSink(paths.DataFolder);
        using var background = new BackgroundLogSink(new ConsoleLogSink(), fileLog);
        log.AddSink(background);

        if (!options.Headless && !DisplayCheck.TryFindDisplay(env, out var reason))
        {
            Console.Error.WriteLine($"brindel-toy: cannot open a window: {reason}. Run it on a desktop, under a virtual display (xvfb-run), or with --headless.");
            return 3;
        }

        ScriptRunner? script = null;
        Script? parsed = null;
        if (options.ScriptPath != null)
        {
            try
            {
                parsed = Script.Load(options.ScriptPath);
            }
            catch (Exception e) when (e is EngineException or IOException)
            {
                Console.Error.WriteLine($"brindel-toy: {e.Message}");
                return 2;
            }
            if (options.Headless && parsed.Commands.FirstOrDefault(c => c.Verb == "shot") is { } shot)
            {
                Console.Error.WriteLine($"brindel-toy: {options.ScriptPath}:{shot.Line}: \"shot\" needs a window and cannot run with --headless");
                return 2;
            }
        }

        var settings = AppSettingsFile.Load(paths.DataFolder, log);
        var device = new DesktopDeviceInfo(env, paths.DataFolder, settings.Offline);
        // The store opens beside the window: both cost tens of milliseconds.
        var storeTask = Task.Run(() => new SqlitePreferenceStore(paths.DataFolder, log));
        var opener = new SystemOpener(log);
        var application = new DesktopApplication(log, opener);
        var audio = options.Headless ? null : new RaylibAudio(log);

        var world = new World(options.Seed, new PendingPreferenceStore(storeTask.ContinueWith(t => (IPreferenceStore)t.Result)), audio);
        world.Log.AddSink(new ForwardingLogSink(log));
        world.Screen.Resize(options.Width ?? settings.WindowWidth, options.Height ?? settings.WindowHeight);
        world.Services.Set<ITextRenderer>(new SkiaTextRenderer(FontLibrary.Shared));

        IFrameSurface surface;
        Action<string> clipboard;
        if (options.Headless)
        {
            surface = new HeadlessSurface(paced: !options.FixedStep);
            clipboard = _ => { };
        }
        else
        {
            var window = new WindowSurface(world, audio!, log, "Brindel Toy");
            surface = window;
            clipboard = window.SetClipboard;
        }

        SqlitePreferenceStore store;
        try
        {
            store = storeTask.GetAwaiter().GetResult();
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
            world.Services.Set<IDeviceInfo>(device);
            world.Services.Set<IApplication>(application);
            world.Services.Set<IAppSettings>(settings);
            world.Services.Set<IPictureGallery>(new DesktopPictureGallery(paths.AlbumFolder, log));
            world.Services.Set<IShareSheet>(new DesktopShareSheet(opener, clipboard, log));
            // This desktop has no ad network: the game's own house services stand in for both.
            world.Services.Set<IBannerAdService>(new HouseBannerService(world, settings, device));
            world.Services.Set<IVideoAdService>(new HouseVideoService(world, settings, device));
            game.Configure(world);

            var start = options.Scene ?? game.StartScene;
            if (!world.Scenes.IsRegistered(start))
            {
                log.Error($"There is no scene named \"{start}\" (known: {string.Join(", ", world.Scenes.Names)}); starting with \"{game.StartScene}\"");
                start = game.StartScene;
            }
            world.StartWith(start);

            if (parsed != null) script = new ScriptRunner(parsed, new Player(world), options.ScriptPath!);
            var loop = new GameLoop(world, surface, options, script, () => application.QuitRequested);
            try
            {
                loop.Run();
            }
            catch (EngineException e) when (script != null && e.Message.StartsWith(options.ScriptPath!, StringComparison.Ordinal))
            {
                Console.Error.WriteLine($"brindel-toy: {e.Message}");
                return 2;
            }
        }
        return 0;
    }
}
