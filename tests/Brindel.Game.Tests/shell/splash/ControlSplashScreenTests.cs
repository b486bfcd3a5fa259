/*
 * Plays the splash scene frame by frame and checks the fade of the cover, the five logos with
 * their sounds, the change to the title screen and the start-up settings. Splash registers the
 * splash scene with a title scene that holds only a camera, and lets a test change the device
 * first. Play records one entry per drawn frame until the title screen is active, and the timing
 * tests search that list.
 */
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Platform;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Shell.Splash;

namespace Brindel.Game.Tests.Shell.Splash;

public sealed class ControlSplashScreenTests
{
    /// <summary>
    /// Frame counts from 1, so the entry at index n belongs to frame n + 1. Logos holds the indexes
    /// of the logos active at that draw.
    /// </summary>
    private sealed record FrameInfo(int Frame, double Time, float Alpha, int[] Logos, string Scene);

    /// <summary>
    /// The callback runs before Start, because the platform, the memory and the permissions already
    /// steer what the scene does as it starts.
    /// </summary>
    private static ShellWorld Splash(Action<ShellWorld>? before = null)
    {
        var s = new ShellWorld();
        before?.Invoke(s);
        s.World.Scenes.Register(SceneNames.Splash, SplashScene.Build);
        s.World.Scenes.Register(SceneNames.TitleScreen, w => ShellScene.MainCamera(w));
        s.Start(SceneNames.Splash);
        return s;
    }

    private static List<FrameInfo> Play(ShellWorld s, int maxFrames = 600)
    {
        // Objects are looked up once, before the first frame, while the splash scene is certain to
        // be there.
        var logos = Enumerable.Range(0, 5).Select(i => s.World.FindPath($"SplashCanvas/Logo{i}")!).ToArray();
        var fade = s.World.FindPath("Fade")!.GetRequired<SpriteRenderer>();
        var frames = new List<FrameInfo>();
        // The scene is tested before each frame, so the last entry can be the frame in which the
        // title screen took over. The frame limit ends a run that never gets there.
        for (var f = 1; f <= maxFrames && s.World.Scenes.ActiveSceneName == SceneNames.Splash; f++)
            s.Frame(w => frames.Add(new FrameInfo(f, w.Clock.Time, fade.Color.A,
                logos.Select((l, i) => (l, i)).Where(p => p.l.ActiveSelf).Select(p => p.i).ToArray(), w.Scenes.ActiveSceneName)));
        return frames;
    }

    [Fact]
    public void The_cover_fades_by_five_percent_a_frame_at_sixty_frames_a_second_and_the_first_logo_follows_it()
    {
        var frames = Play(Splash());
        var fadeEnd = frames.First(f => f.Alpha <= 0.01f);
        Assert.Equal(90, fadeEnd.Frame); // 0.95^90 is the first power below 0.01
        foreach (var f in frames.TakeWhile(f => f.Frame <= fadeEnd.Frame))
        {
            Assert.Equal(MathF.Pow(0.95f, f.Frame), f.Alpha, 1e-4f);
            Assert.Empty(f.Logos);
        }
        // The list counts from zero and Frame from one, so this index is the frame right after the
        // fade: index 90 is frame 91.
        Assert.Equal([0], frames[fadeEnd.Frame].Logos);
    }

    [Fact]
    public void Five_logos_come_half_a_second_apart_each_with_its_sound_and_the_title_screen_loads_a_second_and_a_half_after_the_fifth()
    {
        var s = Splash();
        var frames = Play(s);

        var appeared = Enumerable.Range(0, 5).Select(i => frames.First(f => f.Logos.Contains(i)).Time).ToArray();
        // A logo can appear only on a frame, so each gap may be up to one frame longer than half a
        // second, but not shorter.
        for (var i = 1; i < 5; i++)
            Assert.InRange(appeared[i] - appeared[i - 1], 0.5 - 1e-4, 0.5 + ShellWorld.Dt + 1e-4);
        Assert.All(frames, f => Assert.True(f.Logos.Length <= 1));
        // The list is compared whole, so an extra, missing or misplaced sound fails too.
        Assert.Equal(Enumerable.Range(0, 5).Select(SoundNames.Logo), s.Audio.Played);

        var fifthHidden = frames.First(f => f.Time > appeared[4] && f.Logos.Length == 0).Time;
        Assert.InRange(fifthHidden - appeared[4], 0.5 - 1e-4, 0.5 + ShellWorld.Dt + 1e-4);
        Assert.All(frames.Where(f => f.Time >= fifthHidden), f => Assert.Empty(f.Logos));

        Assert.Equal(SceneNames.TitleScreen, s.World.Scenes.ActiveSceneName);
        // The fifth logo is hidden after 0.5 seconds, which leaves about one second of empty
        // screen before the change.
        Assert.InRange(frames[^1].Time - appeared[4], 1.5 - 1e-4, 1.5 + ShellWorld.Dt + 1e-4);
    }

    [Fact]
    public void A_cover_that_starts_see_through_ends_the_fade_in_the_first_frame_and_shows_the_first_logo_in_the_second()
    {
        var s = Splash();
        var fade = s.World.FindPath("Fade")!.GetRequired<SpriteRenderer>();
        // An alpha of 0.01 already meets the end of the fade, so the first frame has nothing left
        // to wait for. The logo still comes one frame later, as after a full fade.
        fade.Color = Color.Black.WithAlpha(0.01f);
        var frames = Play(s, maxFrames: 3);
        Assert.Empty(frames[0].Logos);
        Assert.Equal([0], frames[1].Logos);
    }

    /// <summary>
    /// Languages without texts of their own, and an empty name, fall back to 1, the same as
    /// English.
    /// </summary>
    [Theory]
    [InlineData("Portuguese", 0)]
    [InlineData("English", 1)]
    [InlineData("Spanish", 2)]
    [InlineData("French", 1)]
    [InlineData("", 1)]
    public void The_language_comes_from_the_system_language(string systemLanguage, int expected)
    {
        var s = Splash(w => w.Device.SystemLanguage = systemLanguage);
        // No row expects 7, so a start-up that leaves the language alone can't pass by chance.
        ControlConfigMenu.currentLanguageId = 7;
        s.Frame();
        Assert.Equal(expected, ControlConfigMenu.currentLanguageId);
    }

    [Fact]
    public void Start_up_sets_sixty_frames_a_second_starts_the_banner_service_and_logs_the_memory()
    {
        var s = Splash();
        // Set to a different rate first, so that the 60 below must have been written by the scene.
        s.World.Clock.TargetFrameRate = 30;
        s.Frame();

        Assert.Equal(60, s.World.Clock.TargetFrameRate);
        Assert.Equal([s.Settings.BannerAppId], s.Banners.Initializations);
        Assert.Contains(s.Log.Lines, l => l.Contains(s.Device.SystemMemoryMb.ToString()));
    }

    /// <summary>
    /// The memory of 512 MB would pick the lowest quality on Android, so this shows that the
    /// platform is asked first. The value -7 is what the quality settings read while nothing has
    /// set them.
    /// </summary>
    [Fact]
    public void On_the_desktop_quality_and_permissions_are_left_alone()
    {
        var s = Splash(w => w.Device.SystemMemoryMb = 512);
        s.Frame();
        Assert.Equal((-7, -7), (s.Quality.TextureLimit, s.Quality.QualityLevel));
        Assert.Empty(s.Permissions.Requested);
    }

    /// <summary>
    /// Both limits belong to the lower step: up to 1100 MB gives level 0, up to 2200 gives level 1,
    /// and more gives level 2. Only the lowest step also sets a texture limit; in the other rows it
    /// stays at its untouched -7.
    /// </summary>
    [Theory]
    [InlineData(1100, 1, 0)]
    [InlineData(1101, -7, 1)]
    [InlineData(2200, -7, 1)]
    [InlineData(2201, -7, 2)]
    public void On_android_the_memory_picks_the_quality_and_texture_limit(int memoryMb, int textureLimit, int level)
    {
        var s = Splash(w =>
        {
            w.Device.Platform = RuntimePlatform.Android;
            w.Device.SystemMemoryMb = memoryMb;
        });
        // No frame is run here, so the quality must already be chosen by the time Start returns.
        Assert.Equal((textureLimit, level), (s.Quality.TextureLimit, s.Quality.QualityLevel));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void On_android_the_storage_permission_is_asked_for_only_when_missing(bool granted, int requests)
    {
        var s = Splash(w =>
        {
            w.Device.Platform = RuntimePlatform.Android;
            if (granted) w.Permissions.Granted.Add(ControlSplashScreen.StoragePermission);
        });
        s.Frame();
        // Compared with the literal name and not the constant, so a wrong constant would be
        // noticed.
        Assert.Equal(requests, s.Permissions.Requested.Count(p => p == "android.permission.WRITE_EXTERNAL_STORAGE"));
    }
}
