using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Hosting;
using Brindel.Engine.Rendering;
using Brindel.Game.Ads;
using Brindel.Game.Editor;
using Brindel.Game.Gallery;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Platform;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Loading;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Storage;
using Brindel.Game.Tests.Ads;
using Brindel.Game.Tests.Platform;
using Brindel.Game.Tests.Shell;

namespace Brindel.Game.Tests.Gallery;

/// <summary>
/// The game's own editor or gallery, built by their scene builders, with the photo shoot ready to open: in the
/// editor a saved toy on its way to the photo step, in the gallery toy slot "3" focused with its edit menu open.
/// The platform's capture, pictures, files, share sheet and banners are fakes; pictures are drawn at the draw step
/// of each frame.
/// </summary>
internal sealed class PhotoWorld : IDisposable
{
    public const float Dt = 1f / 60;
    public const int FocusedSlot = 3;

    public PhotoWorld(string scene = SceneNames.CreateAvatar, bool whiteOnly = false, int width = 540, int height = 960,
        ITextRenderer? textRenderer = null)
    {
        ResetStatics();
        World = new World(seed: 5);
        World.Log.AddSink(Log);
        World.Screen.Resize(width, height);
        World.Services.Set<IAppSettings>(new FakeAppSettings());
        World.Services.Set<IDeviceInfo>(Device);
        World.Services.Set<IBannerAdService>(Banners);
        World.Services.Set<IVideoAdService>(Video);
        World.Services.Set<IScreenCapture>(Capture);
        World.Services.Set<IPictureGallery>(Gallery);
        World.Services.Set<IDataFiles>(Files);
        World.Services.Set<IShareSheet>(Share);
        World.Services.Set<IQualitySettings>(new FakeQuality());
        World.Services.Set<IPermissions>(new FakePermissions());
        World.Services.Set<IApplication>(new FakeApplication());
        World.Services.Set<IWebPageSource>(new FakePages());
        if (textRenderer != null) World.Services.Set(textRenderer);
        Capture.Watched = ["Canvas", "PhotoControler/SelectBGMenu", "PhotoControler/CanvasFlash/Flash", "PhotoControler/Backgrounds"];
        Player = new Player(World, Dt);
        BrindelGame.Configure(World);
        new ToyStore(World.Preferences, World.Log).Append(Enumerable.Range(1, FocusedSlot).Select(GalleryWorld.Toy).ToArray());
        World.StartWith(scene);
        Step(2);
        if (scene == SceneNames.MyToys)
        {
            StepUntil(() => World.FindPath("ControlMyToys")!.GetRequired<MyToys>().IsLoaded);
            World.FindPath($"Toys/{FocusedSlot}")!.GetRequired<HandleToyPress>().OnTap();
            StepUntil(() => Menu.ActiveSelf);
        }
        Chooser.hasOnlyWhiteBg = whiteOnly;
    }

    public World World { get; }
    public Player Player { get; }
    public ListLogSink Log { get; } = new();
    public FakeDeviceInfo Device { get; } = new();
    public FakeBannerAdService Banners { get; } = new();
    public FakeVideoAdService Video { get; } = new();
    public FakeScreenCapture Capture { get; } = new();
    public FakePictureGallery Gallery { get; } = new();
    public FakeDataFiles Files { get; } = new();
    public FakeShareSheet Share { get; } = new();

    public GameObject Canvas => World.FindPath("Canvas")!;

    /// <summary>The menu shown again when the shoot ends: the editor's wheel, the gallery's edit menu.</summary>
    public GameObject Menu => World.Scenes.ActiveSceneName == SceneNames.MyToys
        ? World.FindPath("Canvas/" + HandleToyPress.EditMenuName)!
        : World.FindPath("MenuBtnsCanvas")!;

    public GameObject Label => World.FindPath($"Toys/{FocusedSlot}/{ToyTemplate.NameLabel}")!;
    public GameObject ChooserObject => World.FindPath("PhotoControler/SelectBGMenu")!;
    public SelectBackground Chooser => ChooserObject.GetRequired<SelectBackground>();
    public Photo Photo => World.FindPath("PhotoControler")!.GetRequired<Photo>();
    public GameObject Backgrounds => World.FindPath("PhotoControler/Backgrounds")!;
    public GameObject Flash => World.FindPath("PhotoControler/CanvasFlash/Flash")!;
    public GameObject SavedPanel => World.FindPath("PhotoControler/CanvasFlash/SavedPhoto")!;
    public Camera Camera => Camera.Main(World)!;

    /// <summary>The background ids on view.</summary>
    public int[] Shown => Backgrounds.ActiveInHierarchy
        ? Backgrounds.Transform.Children.Select((c, i) => (c, i)).Where(p => p.c.GameObject.ActiveSelf).Select(p => p.i).ToArray()
        : [];

    public Color ArrowTint(string button) => World.FindPath($"PhotoControler/SelectBGMenu/{button}/Arrow")!.GetRequired<Engine.UI.Image>().Color;

    public Color ButtonImage(string button) => World.FindPath($"PhotoControler/SelectBGMenu/{button}")!.GetRequired<Engine.UI.Image>().Color;

    /// <summary>Opens the chooser as the editor's save or the gallery's photo button does.</summary>
    public void Open()
    {
        if (World.Scenes.ActiveSceneName == SceneNames.MyToys) Click("Canvas/EditMenu/" + HandleToyPress.PhotoBtnName);
        else World.FindPath("Finish")!.GetRequired<Finished>().OnPressSavePhoto();
    }

    public void Click(string path) => Player.Click(path);

    /// <summary>The window pixel (top-left origin) at the centre of a UI object, found by name, active or not.</summary>
    public (int X, int Y) WindowPixel(string name)
    {
        var rt = World.AllObjects().First(o => o.Name == name).RectTransform;
        var corners = rt.GetWorldCorners();
        var screen = Camera.WorldToScreenPoint((corners[0] + corners[2]) / 2);
        return ((int)screen.X, (int)(World.Screen.Height - screen.Y));
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Player.BeforeFrame();
            World.Frame(Dt, Capture.Serve);
        }
    }

    /// <summary>Plays frames until <paramref name="done"/> holds, letting the work off the frame loop finish.</summary>
    public void StepUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!done())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the photo's pictures were not done within 30 s");
            Thread.Sleep(2);
            Step();
        }
    }

    public bool Logged(string line) => Log.Lines.Contains(line);

    public void Dispose() => ResetStatics();

    private static void ResetStatics()
    {
        ShellWorld.ResetStatics();
        ControlBanners.hasShowedBanner = false;
        ControlBanners.isTryingToShowBannerAgain = false;
    }
}
