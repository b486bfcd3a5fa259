/*
 * Checks the two pictures a photo leaves behind, one in the gallery and one as the share file, by
 * decoding their bytes and looking at size, name and pixels. It also covers refused writes, where
 * the shoot must log the failure and carry on. Both pictures are finished off the frame loop, so
 * the tests wait with StepUntil for a log line or a stored result before they assert.
 */
using Brindel.Game.Gallery;
using Brindel.Game.Shell;
using Brindel.Game.Tests.Ads;
using SkiaSharp;

namespace Brindel.Game.Tests.Gallery;

[Collection(AdsWorld.Collection)]
public sealed class SaveAvatarPhotoTests
{
    private static (int, int) SizeOf(byte[] png)
    {
        using var image = SKBitmap.Decode(png);
        return (image.Width, image.Height);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void A_photo_keeps_a_window_size_picture_and_a_double_size_share_file(int width, int height)
    {
        using var p = new PhotoWorld(width: width, height: height);
        p.Open();
        p.Step();
        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        // Waits for both results, because the gallery picture and the share file are separate
        // writes and one being done says nothing of the other.
        p.StepUntil(() => p.Log.Lines.Any(l => l.StartsWith("Picture has been saved at:")) && p.Files.Files.Count > 0);

        var (png, name, title, description) = Assert.Single(p.Gallery.Saved);
        Assert.Equal((width, height), SizeOf(png));
        Assert.Equal(("Name", "Description"), (title, description));
        Assert.Matches(@"^BrindelToy_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d-\d{3}\.png$", name);
        Assert.Contains("Picture has been saved at:\n/pictures/Brindel Toy/" + name, p.Log.Lines);
        // The share file doubles both sides: a 540 x 960 window gives 1080 x 1920.
        Assert.Equal((width * 2, height * 2), SizeOf(p.Files.Files["screenshotShare.png"]));
    }

    [Fact]
    public void The_photo_shows_the_toy_on_the_chosen_background_and_no_interface()
    {
        using var p = new PhotoWorld();
        p.Open();
        p.Step();
        p.Chooser.ChangeScenario(3); // space: dark
        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        p.StepUntil(() => p.Gallery.Saved.Count > 0);

        using var image = SKBitmap.Decode(p.Gallery.Saved[0].Png);
        // Dark means a channel sum under 420, an average below 140 of 255.
        static bool Dark(SKColor c) => c.Red + c.Green + c.Blue < 3 * 140;
        var toy = image.GetPixel(270, 480);
        Assert.False(Dark(toy), $"the toy stands in the middle, got {toy}");
        var corner = image.GetPixel(20, 20);
        Assert.True(Dark(corner), $"the space background is dark, got {corner}");
        // Where the editor's coloured buttons stand (along the bottom, round the wheel), the picture shows the
        // grey sky and moon of the background.
        foreach (var button in new[] { "ExitBtn", "UndoBtn", "FinishBtn", "hairBtn", "eyesBtn", "bodyBtn" })
        {
            // The gallery picture has the size of the window and both count from the top left, so
            // a window pixel addresses the picture directly. The buttons are found even while
            // hidden.
            var at = p.WindowPixel(button);
            var c = image.GetPixel(at.X, at.Y);
            // The spread between the strongest and weakest channel: a grey of (120, 120, 125)
            // gives 5, while a strong colour such as (230, 60, 40) gives 190 and would betray a
            // button.
            var chroma = Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue));
            Assert.True(chroma < 40, $"{button} is in the picture at {at}: {c}");
        }
    }

    [Fact]
    public void A_picture_folder_that_cannot_be_written_is_logged_and_the_shoot_goes_on()
    {
        using var p = new PhotoWorld();
        p.Gallery.Refuse = true;
        p.Open();
        p.Step();
        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        p.StepUntil(() => p.Log.Lines.Any(l => l.StartsWith("the photo could not be kept")));
        // Counted from the logged failure, so the one-second mark of the panel is passed however
        // early the failure came.
        p.Step(61);

        Assert.Contains(p.Log.Lines, l => l.Contains("access denied"));
        Assert.DoesNotContain(p.Log.Lines, l => l.StartsWith("Picture has been saved at:"));
        Assert.True(p.SavedPanel.ActiveSelf);
        Assert.Equal("Ops!", PanelTitle(p));
    }

    [Fact]
    public void A_kept_photo_is_reported_as_saved_on_the_panel()
    {
        using var p = new PhotoWorld();
        p.Open();
        p.Step();
        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        // The panel follows a timer and the save follows its own work, so either may come first.
        p.StepUntil(() => p.Gallery.Saved.Count > 0 && p.SavedPanel.ActiveSelf);

        Assert.Equal("Foto salva!", PanelTitle(p));
    }

    private static string PanelTitle(PhotoWorld p) =>
        p.World.FindPath("PhotoControler/CanvasFlash/SavedPhoto/Panel/Title")!.GetRequired<Engine.UI.Text>().Value;

    [Fact]
    public void A_share_file_that_cannot_be_written_is_logged_and_nothing_is_shared()
    {
        using var p = new PhotoWorld(SceneNames.MyToys);
        p.Files.Refuse = true;
        p.Open();
        p.Step();
        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        p.Step(61);
        p.Click("PhotoControler/CanvasFlash/SavedPhoto/Button");
        // Waiting for this line gives the check below its meaning: straight after the click
        // nothing would be shared in any case.
        p.StepUntil(() => p.Log.Lines.Any(l => l.Contains("nothing is shared")));

        Assert.Contains(p.Log.Lines, l => l.StartsWith("the share picture could not be written") && l.Contains("disk full"));
        Assert.Empty(p.Share.Shared);
    }
}
