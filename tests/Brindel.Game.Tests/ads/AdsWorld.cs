using Brindel.Engine;
using Brindel.Engine.Hosting;
using Brindel.Game.Ads;
using Brindel.Game.Platform;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Tests.Platform;

namespace Brindel.Game.Tests.Ads;

/// <summary>
/// A world with the ad services and settings, scenes made from lambdas, and the log kept in a list. Making and
/// disposing it clears the process-wide banner flags and language, so every test starts as a new process would.
/// </summary>
internal sealed class AdsWorld : IDisposable
{
    /// <summary>The test collection of every class that makes one, since the banner flags are shared.</summary>
    public const string Collection = "ads, with the process-wide banner flags";

    /// <summary>Fake services unless factories for real ones are given (they get this world).</summary>
    public AdsWorld(Func<AdsWorld, IBannerAdService>? banners = null, Func<AdsWorld, IVideoAdService>? videos = null)
    {
        ResetBannerFlags();
        World = new World(seed: 7);
        World.Log.AddSink(Log);
        World.Services.Set<IAppSettings>(Settings);
        World.Services.Set<IDeviceInfo>(Device);
        World.Services.Set(banners?.Invoke(this) ?? FakeBanners);
        World.Services.Set(videos?.Invoke(this) ?? FakeVideos);
        Player = new Player(World);
    }

    public World World { get; }
    public Player Player { get; }
    public ListLogSink Log { get; } = new();
    public FakeAppSettings Settings { get; } = new();
    public FakeDeviceInfo Device { get; } = new();
    public FakeBannerAdService FakeBanners { get; } = new();
    public FakeVideoAdService FakeVideos { get; } = new();

    /// <summary>Registers a scene and loads it: its components are awake, and start in the next frame played.</summary>
    public void Load(string name, Action<World> build)
    {
        World.Scenes.Register(name, build);
        Player.Load(name);
    }

    /// <summary>Loads a scene with one object carrying a component of the type, and returns the component.</summary>
    public T LoadWith<T>(string scene, Action<T>? setUp = null) where T : Component, new()
    {
        T? made = null;
        Load(scene, w =>
        {
            made = w.Create(typeof(T).Name).AddComponent<T>();
            setUp?.Invoke(made);
        });
        return made!;
    }

    /// <summary>The lines of that level, in order.</summary>
    public IReadOnlyList<string> Lines(LogLevel level) => Log.Entries.Where(e => e.Level == level).Select(e => e.Line).ToArray();

    public int Count(string line) => Log.Lines.Count(l => l == line);

    public void Dispose() => ResetBannerFlags();

    private static void ResetBannerFlags()
    {
        ControlBanners.hasShowedBanner = false;
        ControlBanners.isTryingToShowBannerAgain = false;
        ControlConfigMenu.currentLanguageId = 0;
    }
}
