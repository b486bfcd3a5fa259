/*
 * Checks the print-size picture taken with the K key, from the key press to the written PNG, the
 * log line and the opened file. Each test builds a PhotoWorld, queues keys and steps frames, then
 * reads the world's recorded captures, files and log. The write finishes some frames after the
 * press, so the tests step until its result appears. The fake file store can refuse a write or
 * hold it back, which brings out the failure and the busy case.
 */
using Brindel.Engine.Input;
using Brindel.Game.Gallery;
using Brindel.Game.Tests.Ads;
using SkiaSharp;

namespace Brindel.Game.Tests.Gallery;

/// <summary>
/// Test classes in one xunit collection do not run in parallel with each other.
/// </summary>
[Collection(AdsWorld.Collection)]
public sealed class TransparentPrintTests
{
    [Fact]
    public void The_name_holds_the_size_and_the_time_with_hyphens_inside_the_date_and_time()
    {
        var name = TransparentPrint.ScreenShotName(2550, 3300, "/data", new DateTime(2024, 5, 1, 14, 3, 59));
        Assert.Equal("/data/screen_2550x3300_2024-05-01_14-03-59.png", name);
    }

    [Fact]
    public void Key_k_writes_a_print_size_rgb_picture_logs_it_and_opens_it()
    {
        using var p = new PhotoWorld();
        p.Player.QueueKey(Key.K);
        p.Step(2);
        var print = p.World.FindPath("PhotoControler")!.GetRequired<TransparentPrint>();
        p.StepUntil(() => p.Files.Opened.Count > 0);

        var (name, png) = Assert.Single(p.Files.Files);
        Assert.Matches(@"^screen_2550x3300_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.png$", name);
        // Offset 25 comes after the 8-byte signature, 8 bytes of chunk length and type, 8 of width
        // and height, and 1 of bit depth.
        Assert.Equal(2, png[25]); // IHDR colour type: RGB, no alpha
        using var image = SKBitmap.Decode(png);
        Assert.Equal((2550, 3300), (image.Width, image.Height));
        Assert.Contains("Took screenshot to: /data/" + name, p.Log.Lines);
        Assert.Equal(["/data/" + name], p.Files.Opened);
        Assert.False(print.takeHiResShot);
        Assert.Single(p.Capture.Served);
    }

    [Fact]
    public void A_print_that_cannot_be_written_is_logged_once_and_not_tried_again()
    {
        using var p = new PhotoWorld();
        p.Files.Refuse = true;
        var print = p.World.FindPath("PhotoControler")!.GetRequired<TransparentPrint>();
        print.resWidth = 300;
        print.resHeight = 200;
        print.TakeHiResShot();
        p.StepUntil(() => p.Log.Lines.Any(l => l.StartsWith("the print-size picture could not be written")));
        // The extra frames give a second try time to show; without them the single capture below
        // would prove little.
        p.Step(5);

        Assert.Single(p.Capture.Served);
        Assert.False(print.takeHiResShot);
        Assert.Empty(p.Files.Opened);
    }

    [Fact]
    public void Presses_while_a_print_is_on_its_way_take_no_other_picture()
    {
        using var p = new PhotoWorld();
        var print = p.World.FindPath("PhotoControler")!.GetRequired<TransparentPrint>();
        (print.resWidth, print.resHeight) = (300, 200);
        // A held write keeps the first print unfinished, so the ten presses below all come while
        // it is busy.
        p.Files.Hold = true;
        for (var i = 0; i < 10; i++)
        {
            p.Player.QueueKey(Key.K);
            p.Step(2);
        }
        Assert.Single(p.Capture.Served);

        p.Files.Release();
        // The opened file marks the end of the first print; a press before that would be ignored
        // like the others.
        p.StepUntil(() => p.Files.Opened.Count == 1);
        p.Player.QueueKey(Key.K);
        p.Step(2);
        Assert.Equal(2, p.Capture.Served.Count);
    }

    [Fact]
    public void Prints_one_after_another_each_keep_their_own_file()
    {
        using var p = new PhotoWorld();
        var print = p.World.FindPath("PhotoControler")!.GetRequired<TransparentPrint>();
        (print.resWidth, print.resHeight) = (300, 200);
        for (var i = 1; i <= 3; i++)
        {
            p.Player.QueueKey(Key.K);
            p.Step(2);
            // Each print must be opened before the next press, or that press would take no
            // picture.
            p.StepUntil(() => p.Files.Opened.Count == i);
        }

        // The time in a file name goes down to whole seconds, and three quick prints can share one
        // second. Three files and three different paths show that none overwrote another.
        Assert.Equal(3, p.Files.Files.Count);
        Assert.Equal(3, p.Files.Opened.Distinct().Count());
    }

    [Fact]
    public void A_k_typed_into_a_text_field_takes_no_picture()
    {
        using var p = new PhotoWorld();
        var field = p.World.CreateUi("NameField", p.Canvas.Transform).AddComponent<Engine.UI.InputField>();
        p.Step();
        field.Focus();
        p.Player.QueueKey(Key.K);
        p.Step(3);

        Assert.Empty(p.Capture.Served);
        // The flag is checked as well as the captures, so a request still waiting to be served
        // would also fail the test.
        Assert.False(p.World.FindPath("PhotoControler")!.GetRequired<TransparentPrint>().takeHiResShot);
    }
}
