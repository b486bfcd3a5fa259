/*
 * Builds the title screen's news objects in code and leaves them inactive. Build creates two
 * siblings under one parent, the holder first and the card second, so the card draws on top. It
 * fills the card with a header, a masked scroll area and two notes, then hands the scroll parts to
 * an InAppWebView on the card. The caller gets back the holder, the view and the close button, and
 * does the showing and the wiring of the click.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Art;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Shell.Web;

/// <summary>
/// The news of the title screen: "WebViewHolder" (the dimmer and the close button "CloseBtn", shown and hidden at
/// once) and, drawn over it, the web view's card "WebView" (a blue frame with the header and the page), which fades.
/// Both start closed.
/// </summary>
internal static class NewsPanel
{
    /// <summary>
    /// The text width given to the view is derived from these, as are the header and paper insets,
    /// so a changed margin carries through. The bell, title and close button also use fixed offsets
    /// that need checking by eye.
    /// </summary>
    private const float CardWidth = 940;
    private const float CardHeight = 1420;
    private const float Margin = 46;
    private const float HeaderHeight = 170;
    private const float TextInset = 34;

    public static (GameObject Holder, InAppWebView View, GameObject Close) Build(World world, Transform parent)
    {
        var holder = world.CreateUi("WebViewHolder", parent);
        holder.RectTransform.Stretch();
        ShellUi.Dimmer(world, holder.Transform);
        var close = world.CreateUi("CloseBtn", holder.Transform);
        close.AddComponent(new Image { Sprite = UiSprites.IconButton(UiIcon.Close, UiColor.Red) });
        close.AddComponent<Button>();
        // Above the card's corner, not on it: the card draws over the holder.
        UiKit.Place(close, new Vector2(0.5f, 0.5f), new Vector2(CardWidth / 2 - 70, CardHeight / 2 + 35), new Vector2(160, 160));
        // Hiding the holder hides the dimmer and the close button with it, as both are its
        // children. The card is a sibling, so it needs its own SetActive below.
        holder.SetActive(false);

        var card = world.CreateUi("WebView", parent);
        card.AddComponent(new Image
        {
            Sprite = UiSprites.ColourPanel(UiColor.Blue), Type = ImageType.Sliced, BorderScale = 0.9f,
        });
        UiKit.Place(card, new Vector2(0.5f, 0.5f), new Vector2(0, -50), new Vector2(CardWidth, CardHeight));

        var header = world.CreateUi("Header", card.Transform);
        UiKit.Place(header, new Vector2(0.5f, 1), new Vector2(0, -HeaderHeight / 2 - 14), new Vector2(CardWidth - 2 * Margin, HeaderHeight));
        var bell = world.CreateUi("Bell", header.Transform);
        bell.AddComponent(new Image { Sprite = MenuSprites.Icon(MenuIcon.Bell), PreserveAspect = true, RaycastTarget = false });
        UiKit.Place(bell, new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(120, 120));
        var title = ShellUi.Label(world, header.Transform, "Title", Texts.News, 84, width: CardWidth - 330);
        UiKit.Place(title, new Vector2(0.5f, 0.5f), new Vector2(0, 0));
        title.GetRequired<Text>().BestFit = true;

        var paper = world.CreateUi("Paper", card.Transform);
        // The last inset clears the header: that ends 14 + 170 = 184 below the card's top and the
        // paper starts at 194, leaving a gap of 10.
        paper.RectTransform.Stretch(Margin, Margin + 8, Margin, HeaderHeight + 24);
        paper.AddComponent(new Image { Sprite = UiSprites.Panel, Type = ImageType.Sliced, BorderScale = 0.7f });
        var scroll = paper.AddComponent(new ScrollRect { Horizontal = false, Vertical = true });
        var viewport = world.CreateUi("Viewport", paper.Transform);
        viewport.RectTransform.Stretch(TextInset, TextInset + 10, TextInset, TextInset);
        viewport.AddComponent<RectMask>();
        var content = world.CreateUi("Content", viewport.Transform);
        var crt = content.RectTransform;
        // Anchored across the viewport's top edge with a top pivot, the content takes the
        // viewport's width and grows downwards when its height is set. It starts with height 0.
        crt.AnchorMin = new Vector2(0, 1);
        crt.AnchorMax = new Vector2(1, 1);
        crt.Pivot = new Vector2(0.5f, 1);
        crt.SizeDelta = new Vector2(0, 0);

        // Both notes hang on the paper, not on the content, so they stay centred and do not scroll
        // with the page.
        var loading = ShellUi.Label(world, paper.Transform, "PageLoading", Texts.NewsLoading, 52, outlined: false, width: 700, height: 200);
        UiKit.Place(loading, new Vector2(0.5f, 0.5f), new Vector2(0, 0));
        loading.SetActive(false);

        var failed = world.CreateUi("PageFailed", paper.Transform);
        UiKit.Place(failed, new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(720, 600));
        var badge = world.CreateUi("Badge", failed.Transform);
        badge.AddComponent(new Image { Sprite = MenuSprites.RoundIcon(MenuIcon.Bell, UiColor.Orange), RaycastTarget = false });
        UiKit.Place(badge, new Vector2(0.5f, 1), new Vector2(0, -120), new Vector2(220, 220));
        var sorry = ShellUi.Label(world, failed.Transform, "Text", Texts.NewsFailed, 52, outlined: false, width: 700, height: 300);
        UiKit.Place(sorry, new Vector2(0.5f, 0), new Vector2(0, 130));
        failed.SetActive(false);

        // The text width is 940 - 92 - 68 = 780, the same as the viewport's width after the
        // paper's margins and the text insets. Change those insets and this sum together, or lines
        // will be cut by the mask or end short.
        var view = card.AddComponent(new InAppWebView
        {
            content = crt, scroll = scroll, loadingNote = loading, failedNote = failed,
            textWidth = CardWidth - 2 * Margin - 2 * TextInset,
        });
        card.AddComponent<TranslateOnShow>();
        card.SetActive(false);
        return (holder, view, close);
    }
}
