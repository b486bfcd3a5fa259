/*
 * Checks when the photo backgrounds are painted: in the background once the scene runs, again
 * after a change of window shape, and not at all when headless. Painting is the task to wait for
 * and Shown the picture size on view; PhotoBackgrounds.Picture looks up a picture by id and that
 * size. A Skia text renderer given to PhotoWorld makes it count as having a window.
 */
using Brindel.Game.Gallery.Backgrounds;
using Brindel.Game.Tests.Ads;
using Brindel.Skia;

namespace Brindel.Game.Tests.Gallery.Backgrounds;

[Collection(AdsWorld.Collection)]
public sealed class BackgroundPainterTests
{
    [Fact]
    public async Task With_a_window_the_backgrounds_are_painted_off_the_frame_loop_after_the_scene_starts()
    {
        using var p = new PhotoWorld(textRenderer: new SkiaTextRenderer(() => FontLibrary.Shared));
        var painter = p.World.FindPath("PhotoControler")!.GetRequired<BackgroundPainter>();
        Assert.Null(painter.Painting);

        p.Step(31);

        Assert.NotNull(painter.Painting);
        // The time limit turns a painting job that hangs into a failed test.
        await painter.Painting.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.All(Enumerable.Range(0, PhotoBackgrounds.Count), id => Assert.True(PhotoBackgrounds.Picture(id, painter.Shown).Texture.HasPixels));
    }

    [Fact]
    public async Task A_window_that_changes_shape_keeps_its_pictures_until_those_of_the_new_shape_are_painted()
    {
        using var p = new PhotoWorld(textRenderer: new SkiaTextRenderer(() => FontLibrary.Shared));
        var painter = p.World.FindPath("PhotoControler")!.GetRequired<BackgroundPainter>();
        p.Step(31);
        await painter.Painting!.WaitAsync(TimeSpan.FromSeconds(30));
        var portrait = painter.Shown;

        p.World.Screen.Resize(1280, 720);
        p.Step();
        // Right after the resize the old size must still be on view, because the new pictures may
        // not have pixels yet.
        Assert.Equal(portrait, painter.Shown);
        await painter.Painting.WaitAsync(TimeSpan.FromSeconds(30));
        // The finished pictures are taken over on the frame loop, so one more frame is needed
        // before Shown changes.
        p.Step();

        Assert.Equal(PhotoBackgrounds.PictureSize(1280, 720), painter.Shown);
        Assert.All(Enumerable.Range(0, PhotoBackgrounds.Count), id => Assert.True(PhotoBackgrounds.Picture(id, painter.Shown).Texture.HasPixels));
    }

    [Fact]
    public void Headless_nothing_is_painted()
    {
        using var p = new PhotoWorld();
        // Sixty frames is well past the 31 after which painting has begun in a world with a
        // window.
        p.Step(60);
        Assert.Null(p.World.FindPath("PhotoControler")!.GetRequired<BackgroundPainter>().Painting);
    }
}
