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
using Brindel.Game.Tests.Ads;
using Brindel.Game.Tests.Platform;

namespace Brindel.Game.Tests.Gallery;

/// <summary>
/// A small scene with the photo shoot: camera, "Canvas" with a menu and the transition, a red toy standing at the
/// centre, "AdsControler" with its banner glue, the shoot of <see cref="PhotoStage"/>, and what an ending needs: "Finish" in the editor, "ControlMyToys"
/// and the focused toy slot "3" with its name label in the gallery. Pictures are drawn at the draw step of each frame.
/// </summary>
internal sealed class PhotoWorld : IDisposable
{
    public const float Dt = 1f / 60;
    public const int FocusedSlot = 3;

    public PhotoWorld(string scene = SceneNames.CreateAvatar, bool whiteOnly = false, int width = 540, int height = 960,
        ITextRenderer? textRenderer = null)
    {
        ResetStatics();
        SortingLayers.Define(ShellLayers.All);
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
        if (textRenderer != null) World.Services.Set(textRenderer);
        Capture.Watched = ["Canvas", "PhotoControler/SelectBGMenu", "PhotoControler/CanvasFlash/Flash", "PhotoControler/Backgrounds"];
        Player = new Player(World, Dt);
        foreach (var name in new[] { SceneNames.CreateAvatar, SceneNames.MyToys })
            World.Scenes.Register(name, w => Build(w, name, whiteOnly));
        World.StartWith(scene);
        Step();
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
    public GameObject Menu => World.FindPath("Canvas/" + MenuName)!;

    /// <summary>The menu shown again when the shoot ends (named as the gallery's, whose toys look for it).</summary>
    public const string MenuName = "EditMenu";
    public GameObject Label => World.FindPath($"{FocusedSlot}/NameLabel")!;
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
        if (World.Scenes.ActiveSceneName == SceneNames.MyToys)
        {
            Chooser.PressedToyName = Label;
            Label.SetActive(false);
        }
        Canvas.SetActive(World.Scenes.ActiveSceneName == SceneNames.MyToys);
        ChooserObject.SetActive(true);
    }

    public void Click(string path) => Player.Click(path);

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
        ControlBanners.hasShowedBanner = false;
        ControlBanners.isTryingToShowBannerAgain = false;
        ControlConfigMenu.currentLanguageId = 0;
        LoadInfo.isEmpty = true;
        LoadInfo.headIds = new List<int>();
        LoadInfo.eyeIds = new List<int>();
        LoadInfo.headsRotation = new List<float>();
    }

    private static void Build(World w, string scene, bool whiteOnly)
    {
        ShellScene.MainCamera(w);
        var canvas = ShellScene.NewCanvas(w, "Canvas", ShellLayers.Ui, 0);
        var menu = w.CreateUi(MenuName, canvas);
        menu.AddComponent(new Engine.UI.Image { Sprite = UiSprites.White, Color = new Color(0, 0, 1, 1) });
        UiKit.Place(menu, new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(1080, 200));
        LoadingBuilder.Build(w, canvas, 2);

        var toy = w.Create("Toy");
        toy.Transform.LocalScale = new Vector3(3, 6, 1);
        toy.AddComponent(new SpriteRenderer { Sprite = UiSprites.White, Color = new Color(1, 0, 0, 1), SortingLayerName = ShellLayers.Default });

        if (scene == SceneNames.MyToys)
        {
            w.Create("ControlMyToys").AddComponent(new MyToys { currentCharOnFocus = FocusedSlot });
            // What a gallery toy finds about it: the gallery's menus, and its own held objects.
            foreach (var name in new[] { "BackToMainMenu", "DeleteMenu", "ScrollBtns" }) w.CreateUi(name, canvas).SetActive(false);
            var slot = w.Create(FocusedSlot.ToString());
            w.Create("Objects", slot.Transform);
            w.Create("NameLabel", slot.Transform);
            slot.AddComponent<HandleToyPress>();
        }
        else w.Create("Finish").AddComponent<Finished>();
        w.Create("AdsControler").AddComponent<ControlBanners>();
        PhotoStage.Build(w, menu, canvas.GameObject, whiteOnly);
    }
}
