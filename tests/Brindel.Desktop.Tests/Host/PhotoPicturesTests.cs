/*
 * Drives the photo flow of a small world without a window and checks what ends up on disk and in
 * the log. Shoot builds the world with the real frame capture, picture gallery and data files,
 * clicks the confirm button and keeps stepping frames until the log tells whether the picture was
 * kept. The tests then read the album, the share file and the gathered lines. Those lines also end
 * Shoot's loop, so the sink has to be on world.Log before the first frame runs.
 */
using System.Numerics;
using Brindel.Desktop.Host;
using Brindel.Desktop.Services;
using Brindel.Desktop.Tests.Services;
using Brindel.Engine;
using Brindel.Engine.IO;
using Brindel.Engine.Hosting;
using Brindel.Engine.Rendering;
using Brindel.Game.Gallery;
using Brindel.Game.Platform;
using Brindel.Game.Shell;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Desktop.Tests.Host;

/// <summary>A photo through the host's own capture and the desktop's picture folder and data folder.</summary>
public sealed class PhotoPicturesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ListLogSink lines = new();

    public void Dispose() => folder.Dispose();

    private World Shoot(string album)
    {
        // The capture and the two services get this separate log, to which no sink is added; the
        // lines the tests wait for come through world.Log.
        var log = new Log();
        var world = new World(seed: 3);
        world.Log.AddSink(lines);
        world.Screen.Resize(540, 960);
        var capture = new FrameCapture(log);
        world.Services.Set<IScreenCapture>(capture);
        world.Services.Set<IPictureGallery>(new DesktopPictureGallery(album, log));
        world.Services.Set<IDataFiles>(new DesktopDataFiles(folder.Combine("data"), new RecordingOpener(), log));
        world.Scenes.Register(SceneNames.CreateAvatar, w =>
        {
            ShellScene.MainCamera(w);
            var canvas = ShellScene.NewCanvas(w, "Canvas", ShellLayers.Ui, 0);
            var menu = w.CreateUi("Menu", canvas);
            var toy = w.Create("Toy");
            toy.AddComponent(new SpriteRenderer { Sprite = Game.Kit.Ui.UiSprites.White, Color = new Color(1, 0, 0, 1) });
            PhotoStage.Build(w, menu, canvas.GameObject);
        });
        world.StartWith(SceneNames.CreateAvatar);
        using var cpu = new SkiaRenderer();
        var builder = new RenderBuilder(null);
        // Steps the world by a fixed 1/60 s and lets the capture draw what is pending with the CPU
        // renderer, offscreen.
        void Frame() => world.Frame(1f / 60, w => capture.Serve(w, builder, cpu.DrawOffscreen));
        Frame();
        world.FindPath("PhotoControler/SelectBGMenu")!.SetActive(true);
        Frame();
        new Player(world).Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // Ends only when 1.2 s of world time have passed, about 72 frames, and a line for success
        // or failure is there, so both tests can use it. World time follows the frames while the
        // deadline is real time: a picture that never finishes fails the test instead of hanging
        // it.
        while (world.Clock.Time < 1.2 || !lines.Lines.Any(l => l.StartsWith("Picture has been saved") || l.StartsWith("the photo could not")))
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the photo was not kept within 60 s");
            Frame();
            Thread.Sleep(2);
        }
        return world;
    }

    [Fact]
    public void A_540x960_window_keeps_a_540x960_photo_titled_in_the_album_and_a_1080x1920_share_file()
    {
        var album = folder.Combine("Pictures", "Brindel Toy");
        Shoot(album);

        var saved = Assert.Single(Directory.GetFiles(album));
        Assert.Contains("Picture has been saved at:\n" + saved, lines.Lines);
        var png = File.ReadAllBytes(saved);
        Assert.Equal(new[] { ("Title", "Name"), ("Description", "Description") }, PngTextChunks.Read(png));
        using (var photo = SKBitmap.Decode(png)) Assert.Equal((540, 960), (photo.Width, photo.Height));

        var share = folder.Combine("data", "screenshotShare.png");
        // Shoot waits for the line about the album picture, not for the share file, so that one
        // may still be on its way. If it never comes, the read below throws.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!File.Exists(share) && DateTime.UtcNow < deadline) Thread.Sleep(10);
        using var big = SKBitmap.Decode(File.ReadAllBytes(share));
        Assert.Equal((1080, 1920), (big.Width, big.Height));
    }

    [Fact]
    public void A_picture_folder_that_cannot_be_written_is_logged_and_the_saved_panel_still_shows()
    {
        var album = folder.Combine("Pictures");
        // A plain file at the album's path makes creating the folder fail for any user, which a
        // read-only folder would not do for root.
        File.WriteAllText(album, "a file where the folder should be");

        var world = Shoot(album);

        Assert.Contains(lines.Lines, l => l.StartsWith("the photo could not be kept") && l.Contains(album));
        Assert.True(world.FindPath("PhotoControler/CanvasFlash/SavedPhoto")!.ActiveSelf);
    }
}
