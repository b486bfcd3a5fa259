/*
 * Checks the game window against a real one opened by the fixture, along with the colour
 * conversion used for icons, which needs no display. The tests share that window, so each must
 * leave it between frames and at its default size. Tests marked WindowFact are skipped where no
 * display is found; the icon test is a plain Fact and runs anywhere.
 */
using Brindel.Desktop.Backend;
using Raylib_cs;

namespace Brindel.Desktop.Tests.Backend;

[Collection(RaylibCollection.Name)]
public sealed class RaylibWindowTests(WindowFixture fixture)
{
    [WindowFact]
    public void The_window_opens_at_the_default_portrait_size_and_stays_open()
    {
        var window = fixture.Window;

        Assert.Equal((RaylibWindow.DefaultWidth, RaylibWindow.DefaultHeight), (window.Width, window.Height));
        Assert.False(window.ShouldClose);
        Assert.True(window.BeginFrame() >= 0);
        window.EndFrame();
    }

    [WindowFact]
    public void A_second_window_in_the_process_is_refused()
    {
        // Reading the property throws if the fixture holds no window, so the constructor below is
        // known to be asking for a second one.
        _ = fixture.Window;

        var e = Assert.Throws<InvalidOperationException>(() => new RaylibWindow("second"));

        Assert.Contains("one per process", e.Message);
    }

    [WindowFact]
    public void Frames_must_alternate_begin_and_end()
    {
        var window = fixture.Window;

        Assert.Throws<InvalidOperationException>(window.EndFrame);
        window.BeginFrame();
        Assert.Throws<InvalidOperationException>(() => window.BeginFrame());
        // Closes the frame opened above; left open, it would make the next BeginFrame on the
        // shared window throw.
        window.EndFrame();
    }

    [WindowFact]
    public void A_resize_is_reported_from_the_next_frame()
    {
        var window = fixture.Window;
        var reports = new List<(int, int)>();
        void OnResize(int w, int h) => reports.Add((w, h));
        window.Resized += OnResize;
        try
        {
            Raylib.SetWindowSize(500, 900);
            // The new size arrives with the window system's events, polled at the end of a frame.
            for (var i = 0; i < 60 && reports.Count == 0; i++)
            {
                window.BeginFrame();
                window.EndFrame();
            }
            Assert.Equal([(500, 900)], reports);
            Assert.Equal((500, 900), (window.Width, window.Height));
        }
        finally
        {
            // Puts the shared size back even when an assertion failed, and runs up to 60 frames
            // because the new width only shows after events are polled.
            Raylib.SetWindowSize(RaylibWindow.DefaultWidth, RaylibWindow.DefaultHeight);
            for (var i = 0; i < 60 && window.Width != RaylibWindow.DefaultWidth; i++)
            {
                window.BeginFrame();
                window.EndFrame();
            }
            window.Resized -= OnResize;
        }
    }

    [WindowFact]
    public void Clipboard_text_keeps_accented_letters()
    {
        fixture.Window.SetClipboardText("Toy ã ç ñ");

        Assert.Equal("Toy ã ç ñ", Raylib.GetClipboardText_());
    }

    [Fact]
    public void Icons_are_given_to_the_desktop_in_straight_alpha()
    {
        // Colour is divided by alpha and rounded to nearest: 100 * 255 / 128 = 199.2 gives 199,
        // and 50 * 255 / 128 = 99.6 gives 100. Zero alpha stays all zero instead of dividing by
        // zero.
        byte[] premul = [100, 50, 0, 128, 0, 0, 0, 0, 255, 255, 255, 255];

        var straight = RaylibWindow.Unpremultiply(premul);

        Assert.Equal([199, 100, 0, 128, 0, 0, 0, 0, 255, 255, 255, 255], straight);
    }
}
