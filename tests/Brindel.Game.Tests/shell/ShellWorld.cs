using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Hosting;
using Brindel.Game.Platform;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Loading;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Shell.Title;
using Brindel.Game.Storage;
using Brindel.Game.Tests.Ads;
using Brindel.Game.Tests.Platform;

namespace Brindel.Game.Tests.Shell;

/// <summary>
/// A world with fake platform services, a silent audio backend that lists what played, and the log in a list.
/// Making one resets the process-wide transition record and language, as a new process would have them.
/// </summary>
internal sealed class ShellWorld
{
    public const float Dt = 1f / 60;

    public ShellWorld(int seed = 11, Engine.Storage.IPreferenceStore? prefs = null)
    {
        ResetStatics();
        World = new World(seed: seed, preferences: prefs, audio: Audio);
        World.Log.AddSink(Log);
        World.Services.Set<IDeviceInfo>(Device);
        World.Services.Set<IAppSettings>(Settings);
        World.Services.Set<IBannerAdService>(Banners);
        World.Services.Set<IQualitySettings>(Quality);
        World.Services.Set<IPermissions>(Permissions);
        World.Services.Set<IVideoAdService>(Video);
        World.Services.Set<IApplication>(App);
        World.Services.Set<IWebPageSource>(Pages);
        Player = new Player(World, Dt);
    }

    public World World { get; }
    public Player Player { get; }
    public SilentAudioBackend Audio { get; } = new();
    public ListLogSink Log { get; } = new();
    public FakeDeviceInfo Device { get; } = new() { IsInternetReachable = false };
    public FakeAppSettings Settings { get; } = new() { AdsOffline = true };
    public FakeBannerAdService Banners { get; } = new();
    public FakeQuality Quality { get; } = new();
    public FakePermissions Permissions { get; } = new();
    public FakeVideoAdService Video { get; } = new();
    public FakeApplication App { get; } = new();
    public FakePages Pages { get; } = new();

    public static void ResetStatics()
    {
        LoadInfo.isEmpty = true;
        Brindel.Game.Gallery.MyToys.arrivedToys = null;
        LoadInfo.headIds = new List<int>();
        LoadInfo.eyeIds = new List<int>();
        LoadInfo.headsRotation = new List<float>();
        ControlConfigMenu.currentLanguageId = 0;
        MainMenu.hasSeenNotification = false;
        MainMenu.hasToldStoreDamage = false;
        EditCharData.ResetAllData();
    }

    /// <summary>Registers a bare scene with the frame every screen has: camera, "Canvas" and "Loading".</summary>
    public void AddTransitionScene(string name, int cells = LoadingBuilder.CellCount) =>
        World.Scenes.Register(name, w =>
        {
            ShellScene.MainCamera(w);
            var canvas = ShellScene.NewCanvas(w, "Canvas", ShellLayers.Ui, 0);
            LoadingBuilder.Build(w, canvas, cells);
        });

    /// <summary>Loads the scene before the first frame; its components start in the next frame.</summary>
    public void Start(string scene) => World.StartWith(scene);

    public LoadingController Loading =>
        World.FindPath("Canvas/Loading")?.GetRequired<LoadingController>()
        ?? throw new InvalidOperationException($"scene \"{World.Scenes.ActiveSceneName}\" has no Canvas/Loading");

    /// <summary>The cells of the active scene's transition, in order.</summary>
    public IReadOnlyList<Transform> Cells
    {
        get
        {
            var loading = World.FindPath("Canvas/Loading")!.Transform;
            return Enumerable.Range(1, loading.ChildCount - 1).Select(loading.GetChild).ToArray();
        }
    }

    /// <summary>Heads now in the cells, not counting those destroyed at the end of this frame.</summary>
    public int Heads => Cells.Count(c => c.Children.Any(h => !h.GameObject.IsDestroyed));

    public void Frame(Action<World>? draw = null) => World.Frame(Dt, draw);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Plays frames until the condition holds, failing after <paramref name="seconds"/> of clock.</summary>
    public void Until(Func<bool> condition, float seconds = 10, Action<World>? draw = null)
    {
        var end = World.Clock.Time + seconds;
        while (!condition())
        {
            if (World.Clock.Time > end) throw new Xunit.Sdk.XunitException($"condition not met within {seconds} s");
            Frame(draw);
        }
    }

    public int Plays(string clip) => Audio.Played.Count(p => p == clip);

    /// <summary>A world with every scene of the game registered.</summary>
    public static ShellWorld Game(int seed = 11, Engine.Storage.IPreferenceStore? prefs = null)
    {
        var s = new ShellWorld(seed, prefs);
        BrindelGame.Configure(s.World);
        return s;
    }

    /// <summary>The whole game in a <paramref name="width"/> x <paramref name="height"/> window, on <paramref name="scene"/> for <paramref name="frames"/> frames.</summary>
    public static ShellWorld GameOn(string scene, int width, int height, int frames)
    {
        var s = Game();
        s.World.Screen.Resize(width, height);
        s.Start(scene);
        s.Frames(frames);
        return s;
    }
}
