/*
 * Tests the in-app news page, from the address it is given to the card on screen. News builds a
 * shell whose one scene holds the news panel; a test then calls Show, lets the fetch end with
 * Settle, and reads the view's flags, words and colours. By default pages come from the shell's
 * own source, filled through s.Pages.Pages and noting requests in s.Pages.Asked; with realSource
 * the shared WebPageSource goes to real files and sockets. The fetch runs off the frame loop, so
 * its result shows only after a further frame.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Platform;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Language;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Shell.Web;

namespace Brindel.Game.Tests.Shell.Web;

public sealed class InAppWebViewTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brindel-news-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    private static (ShellWorld Shell, InAppWebView View) News(string url, bool realSource = false, int language = 0)
    {
        var s = new ShellWorld();
        ControlConfigMenu.currentLanguageId = language;
        if (realSource) s.World.Services.Set<IWebPageSource>(WebPageSource.Shared);
        InAppWebView? view = null;
        // The builder assigns view when the scene starts, so it can be returned as non-null only
        // after Start below.
        s.World.Scenes.Register("news", w =>
        {
            ShellScene.MainCamera(w);
            var canvas = ShellScene.NewCanvas(w, "Canvas", ShellLayers.Ui, 0);
            view = NewsPanel.Build(w, canvas).View;
            view.url = url;
        });
        s.Start("news");
        s.Frame();
        return (s, view!);
    }

    /// <summary>Lets the fetch finish (it runs off the frame loop), then plays a frame to show what came.</summary>
    private static void Settle(ShellWorld s, InAppWebView view)
    {
        // PendingLoad is null when nothing was fetched, and then only the frame is played. Waiting
        // on the handle does not rethrow a failed fetch, so the view itself gets to report the
        // failure; the 20 seconds only bound a hang.
        if (view.PendingLoad is { } load) Assert.True(((IAsyncResult)load).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(20)), "the fetch never ended");
        s.Frame();
    }

    /// <summary>
    /// Reads the children in order, whether they are drawn at the moment or not.
    /// </summary>
    private static string[] Words(InAppWebView view) =>
        view.content!.Children.Select(c => c.GameObject.GetRequired<Text>().Value).ToArray();

    [Theory]
    [InlineData("ftp://example.org/news.html")]
    [InlineData("javascript:alert(1)")]
    [InlineData("data:text/html,<p>hi</p>")]
    [InlineData("news.html")]
    [InlineData("")]
    public void An_address_that_is_not_http_https_or_file_is_refused_without_fetching(string url)
    {
        var (s, view) = News(url);
        // The setting is emptied too, so the row's address is the only one this test supplies.
        s.Settings.NewsUrl = "";
        view.Show(false, WebViewEdge.None, 0.4f, null);
        s.Frame();

        Assert.True(view.HasFailed);
        // No task was started and the source saw no request, so the refusal comes before the
        // fetch; the log warning gives the reason.
        Assert.Null(view.PendingLoad);
        Assert.Empty(s.Pages.Asked);
        Assert.Contains(s.Log.Entries, e => e.Level == LogLevel.Warning && e.Line.Contains("only http, https and file"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_page_that_cannot_be_reached_says_so_in_the_players_language(int language)
    {
        // Nothing listens on the discard port of this machine: the connection is refused at once.
        var (s, view) = News("http://127.0.0.1:9/news", realSource: true, language: language);
        view.Show(false, WebViewEdge.None, 0.4f, null);
        // Show only starts the load. Its outcome is taken up by a frame, so even a connection
        // refused at once leaves the flag false here.
        Assert.False(view.HasFailed);
        Settle(s, view);

        Assert.True(view.HasFailed);
        Assert.False(view.HasPage);
        Assert.Equal(Texts.NewsFailed[language], view.failedNote!.GetComponentInChildren<Text>()!.Value);
        Assert.Contains(s.Log.Entries, e => e.Level == LogLevel.Warning && e.Line.Contains("127.0.0.1:9"));
    }

    [Fact]
    public void A_file_page_shows_its_title_headings_and_paragraphs_and_nothing_of_its_scripts()
    {
        var path = Path.Combine(folder, "news.html");
        File.WriteAllText(path, "<html><head><title>Novidades</title><script>alert('oi')</script></head>"
                                + "<body><h1>Chapéus novos</h1><p>Coroas e bonés.</p></body></html>");
        // Uri turns the disk path into a file address, which the real source then reads.
        var (s, view) = News(new Uri(path).AbsoluteUri, realSource: true);
        view.Show(false, WebViewEdge.None, 0.4f, null);
        Settle(s, view);

        Assert.True(view.HasPage);
        Assert.False(view.HasFailed);
        Assert.False(view.loadingNote!.ActiveSelf);
        Assert.Equal(["Novidades", "Chapéus novos", "Coroas e bonés."], Words(view));
    }

    [Fact]
    public void A_long_page_is_laid_out_off_the_frame_loop_and_only_the_blocks_in_view_are_drawn()
    {
        var (s, view) = News("https://example.org/news");
        var text = new ThreadNotingTextRenderer();
        // Swapped in before Show, so the page's layouts are noted with the thread they ran on.
        s.World.Services.Set<ITextRenderer>(text);
        var paragraph = string.Join(' ', Enumerable.Repeat("Chapéus novos e coroas para os brinquedos.", 28));
        // Sixty paragraphs and the title give the 61 children counted below.
        s.Pages.Pages["https://example.org/news"] = "<title>Novidades</title>" + string.Concat(Enumerable.Repeat($"<p>{paragraph}</p>", 60));
        view.Show(false, WebViewEdge.None, 0.4f, null);
        Settle(s, view);
        // Frames are played on this thread, so a page layout noted under its id would have held up
        // the frame loop.
        var main = Environment.CurrentManagedThreadId;
        s.Frames(3);

        Assert.True(view.HasPage);
        Assert.Equal(61, view.content!.Children.Count);
        Assert.DoesNotContain(text.Layouts, l => l.Thread == main);
        var active = view.content.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name).ToList();
        Assert.Contains("Title", active);
        // At least the title and one paragraph are drawn; the upper bound shows that the other
        // children, though they exist, are switched off.
        Assert.InRange(active.Count, 2, 6);

        // Scrolled to the end, the last blocks are the ones drawn.
        view.content.AnchoredPosition = new Vector2(0, view.content.SizeDelta.Y - 200);
        // A frame lets the view switch its blocks to the new position. Paragraphs are numbered
        // from 0, so Block59 is the last of the sixty.
        s.Frames(1);
        active = view.content.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name).ToList();
        Assert.Contains("Block59", active);
        Assert.DoesNotContain("Title", active);
        Assert.InRange(active.Count, 1, 6);
    }

    [Fact]
    public void A_missing_file_and_a_page_without_words_both_fail_softly()
    {
        var empty = Path.Combine(folder, "empty.html");
        // This file can be read, but its script leaves no words, and an empty page must count as a
        // failure just as an absent file does.
        File.WriteAllText(empty, "<html><body><script>x()</script></body></html>");
        foreach (var url in new[] { new Uri(Path.Combine(folder, "absent.html")).AbsoluteUri, new Uri(empty).AbsoluteUri })
        {
            var (s, view) = News(url, realSource: true);
            view.Show(false, WebViewEdge.None, 0.4f, null);
            Settle(s, view);
            // The address serves as the failure message, to tell which of the two cases broke.
            Assert.True(view.HasFailed, url);
        }
    }

    [Fact]
    public void The_card_fades_in_over_the_transition_time_and_out_again_then_closes()
    {
        var (s, view) = News("https://example.org/news");
        s.Pages.Pages["https://example.org/news"] = "<p>Oi</p>";
        var done = 0;
        view.Show(false, WebViewEdge.None, 0.4f, () => done++);
        var image = view.GameObject.GetRequired<Image>();
        // Read before any frame has passed: the card must start fully clear, or it would flash
        // before fading in.
        Assert.Equal(0, image.Color.A);
        Settle(s, view);

        // Half of the 0.4 second transition puts the alpha near 0.5; the wide range allows for
        // frame steps and the frame that Settle played.
        s.Player.Seconds(0.2f);
        Assert.InRange(image.Color.A, 0.2f, 0.8f);
        Assert.Equal(0, done);
        // 0.2 and 0.22 make 0.42 seconds, just past the transition, so the card is opaque and the
        // callback has run once.
        s.Player.Seconds(0.22f);
        Assert.Equal(1, image.Color.A);
        Assert.Equal(1, done);
        Assert.True(view.HasPage);

        view.Hide(false, WebViewEdge.None, 0.4f, () => done++);
        s.Player.Seconds(0.2f);
        // The object must stay active while it fades out, and is switched off only at the end,
        // when the callback brings the count to 2.
        Assert.True(view.GameObject.ActiveSelf);
        Assert.InRange(image.Color.A, 0.2f, 0.8f);
        s.Player.Seconds(0.22f);
        Assert.False(view.GameObject.ActiveSelf);
        Assert.Equal(2, done);
        // Showing, fading and hiding together cost one request.
        Assert.Equal(["https://example.org/news"], s.Pages.Asked.Select(u => u.ToString()));
    }

    [Fact]
    public void A_page_shown_once_is_not_fetched_again_but_a_failed_one_is()
    {
        var (s, view) = News("https://example.org/news");
        // The shell's source has no page under this address yet, so the first load fails.
        view.Show(false, WebViewEdge.None, 0, null);
        Settle(s, view);
        Assert.True(view.HasFailed);
        view.Hide(false, WebViewEdge.None, 0, null);
        s.Frame();

        s.Pages.Pages["https://example.org/news"] = "<p>Agora sim</p>";
        // The same address now has a page, and this Show finds it only if the earlier failure was
        // not kept as the answer.
        view.Show(false, WebViewEdge.None, 0, null);
        Settle(s, view);
        Assert.True(view.HasPage);
        view.Hide(false, WebViewEdge.None, 0, null);
        s.Frame();
        view.Show(false, WebViewEdge.None, 0, null);
        Settle(s, view);
        // Three shows make two requests: the failed one and the good one. The third show reuses
        // the page already held.
        Assert.Equal(2, s.Pages.Asked.Count);
    }
}
