using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Gallery;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Shell.Splash;
using Brindel.Game.Shell.Title;

namespace Brindel.Game;

/// <summary>The game as the host sees it: what to set up in a world, and where it starts.</summary>
public static class BrindelGame
{
    /// <summary>The first scene of the game.</summary>
    public const string StartScene = SceneNames.Splash;

    /// <summary>
    /// What the splash would have set, for a run that starts past it (a test or a developer's --scene): the language
    /// from the system's.
    /// </summary>
    public static void SkipSplash(World world)
    {
        if (world.Services.TryGet<Platform.IDeviceInfo>() is { } device)
            ControlConfigMenu.currentLanguageId = ControlSplashScreen.LanguageIdFor(device.SystemLanguage);
    }

    /// <summary>
    /// Prepares on worker threads what later screens need at once: the avatar art's shapes (over half a second of
    /// work), the editor's button pictures and every sound. The host calls it once the first frame is on screen, so it never delays that frame.
    /// </summary>
    public static void WarmUp(World world)
    {
        CodeWarmer.Start(typeof(BrindelGame).Assembly, typeof(World).Assembly);
        // The editor's button pictures are drawn from the art's shapes, so they follow them.
        _ = Avatar.FigureTemplate.WarmUp().ContinueWith(_ => Editor.ButtonPictures.WarmAsync(), TaskScheduler.Default);
        if (world.Services.TryGet<SoundKit>() is { } sounds) _ = Task.Run(sounds.Warm);
    }

    /// <summary>Registers every scene, defines the sorting layers and gives the world a sound kit if it has none.</summary>
    public static void Configure(World world)
    {
        SortingLayers.Define(ShellLayers.All);
        if (world.Services.TryGet<SoundKit>() == null) world.Services.Set(new SoundKit());
        world.Scenes.Register(SceneNames.Splash, SplashScene.Build);
        world.Scenes.Register(SceneNames.TitleScreen, TitleScreenScene.Build);
        world.Scenes.Register(SceneNames.CreateAvatar, Editor.CreateAvatarScene.Build);
        world.Scenes.Register(SceneNames.MyToys, MyToysScene.Build);
        world.Scenes.Register(SceneNames.Config, ConfigScene.Build);
    }
}
