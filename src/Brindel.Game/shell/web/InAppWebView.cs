using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Platform;

namespace Brindel.Game.Shell.Web;

/// <summary>
/// The game's in-app web view: a card that shows the readable words of one page (<see cref="url"/>, by default the
/// deployment's news page). The page is fetched off the frame loop with a short time limit, only from http, https
/// and file addresses; no script runs and nothing the page points to is loaded. While it loads, and when it cannot
/// be shown, the card says so in the player's language.
/// </summary>
/// <remarks>
/// A window has no native view to pop up, so every show and hide eases the card's opacity over the duration asked;
/// an edge other than <see cref="WebViewEdge.None"/> also slides it from or to that edge. The fade flag is taken
/// for the call's shape: this view always fades.
/// </remarks>
public sealed class InAppWebView : Component
{
    /// <summary>The page shown; empty takes the news page of the settings.</summary>
    public string url = "";

    public float timeoutSeconds = 5;

    /// <summary>Where the page's text goes, inside a vertical scroll view.</summary>
    public RectTransform? content;

    public ScrollRect? scroll;

    /// <summary>Shown while the page loads.</summary>
    public GameObject? loadingNote;

    /// <summary>Shown when the page cannot be shown.</summary>
    public GameObject? failedNote;

    /// <summary>The page text's width and sizes, in canvas units.</summary>
    public float textWidth = 760;

    public float titleSize = 62;
    public float headingSize = 50;
    public float paragraphSize = 40;

    private readonly Dictionary<Graphic, float> baseAlpha = new();
    private Vector2 restPosition;
    private bool restTaken;
    private float shown;
    private float target;
    private float rate;
    private bool transitioning;
    private WebViewEdge transitionEdge;
    private Action? onDone;
    private CancellationTokenSource? cancel;
    private bool pageShown;

    /// <summary>A page's words with the height each block takes on the card, worked out off the frame loop.</summary>
    private sealed record LaidOutPage(WebPage Page, float TitleHeight, float[] BlockHeights);

    /// <summary>A block of the page on the card: where it starts below the content's top, and how tall it is.</summary>
    private readonly record struct PlacedBlock(GameObject Block, float Top, float Height);

    private readonly List<PlacedBlock> placed = new();
    private Task<LaidOutPage>? pendingLoad;

    /// <summary>The fetch under way, if any; tests wait for it.</summary>
    public Task? PendingLoad => pendingLoad;

    /// <summary>The card is on the screen or coming in.</summary>
    public bool IsShown => target == 1 && GameObject.ActiveSelf;

    /// <summary>How far in the card is: 0 away, 1 fully shown.</summary>
    public float Shown => shown;

    /// <summary>The page's words are on the card.</summary>
    public bool HasPage => pageShown;

    /// <summary>The card says the page cannot be shown.</summary>
    public bool HasFailed => failedNote is { ActiveSelf: true };

    protected override void Awake() => TakeRest();

    /// <summary>The address shown: <see cref="url"/>, else the news page of the settings.</summary>
    public string Address => url.Length > 0 ? url : World.Services.TryGet<IAppSettings>()?.NewsUrl ?? "";

    protected override void OnDestroy() => cancel?.Cancel();

    /// <summary>Brings the card in over <paramref name="duration"/> seconds and loads the page if it is not on it yet.</summary>
    public void Show(bool fade, WebViewEdge edge, float duration, Action? completion)
    {
        if (!GameObject.ActiveSelf)
        {
            shown = 0;
            GameObject.SetActive(true);
        }
        TakeRest();
        Begin(1, edge, duration, completion);
        if (!pageShown && pendingLoad == null) StartLoad();
    }

    /// <summary>Takes the card away over <paramref name="duration"/> seconds.</summary>
    public void Hide(bool fade, WebViewEdge edge, float duration, Action? completion)
    {
        if (!GameObject.ActiveSelf)
        {
            target = 0;
            completion?.Invoke();
            return;
        }
        Begin(0, edge, duration, completion);
    }

    protected override void Update()
    {
        PollLoad();
        ShowBlocksInView();
        if (!transitioning) return;
        shown = rate <= 0 ? target : Approach.Towards(shown, target, rate * Time.DeltaTime);
        Pose(shown);
        if (shown != target) return;
        transitioning = false;
        if (target == 0) GameObject.SetActive(false);
        var done = onDone;
        onDone = null;
        done?.Invoke();
    }

    private void Begin(float to, WebViewEdge edge, float duration, Action? completion)
    {
        target = to;
        // A reversal mid-way carries on from where the card is.
        rate = duration > 0 ? 1 / duration : 0;
        transitioning = true;
        transitionEdge = edge;
        onDone = completion;
        Pose(shown);
    }

    /// <summary>Sets the card's opacity (and slide) for how far in it is, 0 to 1.</summary>
    private void Pose(float amount)
    {
        var eased = amount * amount * (3 - 2 * amount);
        foreach (var g in GameObject.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            if (!baseAlpha.TryGetValue(g, out var a))
            {
                a = g.Color.A;
                baseAlpha[g] = a;
            }
            g.Color = g.Color.WithAlpha(a * eased);
        }
        var rt = GameObject.RectTransform;
        var size = (rt.Parent as RectTransform)?.Size ?? rt.Size;
        var away = transitionEdge switch
        {
            WebViewEdge.Top => new Vector2(0, size.Y),
            WebViewEdge.Bottom => new Vector2(0, -size.Y),
            WebViewEdge.Left => new Vector2(-size.X, 0),
            WebViewEdge.Right => new Vector2(size.X, 0),
            _ => Vector2.Zero,
        };
        rt.AnchoredPosition = restPosition + away * (1 - eased);
    }

    private void TakeRest()
    {
        if (restTaken) return;
        restPosition = GameObject.RectTransform.AnchoredPosition;
        restTaken = true;
    }

    private void StartLoad()
    {
        SetNotes(loading: true, failed: false);
        var page = Address;
        if (!Uri.TryCreate(page, UriKind.Absolute, out var address) || !WebPageSource.Serves(address))
        {
            Log.Warning($"The web view does not open \"{page}\": it shows only http, https and file addresses");
            SetNotes(loading: false, failed: true);
            return;
        }
        var source = World.Services.TryGet<IWebPageSource>() ?? WebPageSource.Shared;
        var renderer = World.Services.TryGet<ITextRenderer>();
        var timeout = TimeSpan.FromSeconds(timeoutSeconds);
        cancel = new CancellationTokenSource();
        var token = cancel.Token;
        // The page's words are read and laid out on a worker: a long page costs the frames nothing.
        pendingLoad = Task.Run(async () => LayOut(HtmlText.Parse(await source.FetchAsync(address, timeout, token).ConfigureAwait(false)), renderer), token);
    }

    private LaidOutPage LayOut(WebPage page, ITextRenderer? renderer)
    {
        var title = page.Title.Length > 0 ? TextHeight(renderer, page.Title, titleSize, true) : 0;
        var blocks = page.Blocks.Select(b => b.Kind == PageBlockKind.Heading
            ? TextHeight(renderer, b.Text, headingSize, true)
            : TextHeight(renderer, b.Text, paragraphSize, false)).ToArray();
        return new LaidOutPage(page, title, blocks);
    }

    private void PollLoad()
    {
        if (pendingLoad is not { IsCompleted: true } done) return;
        pendingLoad = null;
        if (done.IsCompletedSuccessfully && !done.Result.Page.IsEmpty)
        {
            ShowPage(done.Result);
            return;
        }
        var why = done.IsCompletedSuccessfully ? "it has no text" : done.Exception?.GetBaseException().Message ?? "it was cancelled";
        Log.Warning($"The web view could not show \"{Address}\": {why}");
        SetNotes(loading: false, failed: true);
    }

    private void SetNotes(bool loading, bool failed)
    {
        loadingNote?.SetActive(loading);
        failedNote?.SetActive(failed);
    }

    private void ShowPage(LaidOutPage laidOut)
    {
        if (content == null) return;
        SetNotes(loading: false, failed: false);
        foreach (var child in content.Children.ToArray()) World.Destroy(child.GameObject);
        placed.Clear();
        var page = laidOut.Page;
        var y = 0f;
        if (page.Title.Length > 0) y = AddBlock("Title", page.Title, titleSize, true, TextAlign.UpperCenter, y, laidOut.TitleHeight);
        for (var n = 0; n < page.Blocks.Count; n++)
        {
            var block = page.Blocks[n];
            var heading = block.Kind == PageBlockKind.Heading;
            y = AddBlock($"Block{n}", block.Text, heading ? headingSize : paragraphSize, heading, TextAlign.UpperLeft, y, laidOut.BlockHeights[n]);
        }
        content.SizeDelta = new Vector2(content.SizeDelta.X, y);
        content.AnchoredPosition = Vector2.Zero;
        if (scroll != null) scroll.Velocity = Vector2.Zero;
        pageShown = true;
        ShowBlocksInView();
        // New words come in at the card's present opacity.
        if (transitioning) Pose(shown);
    }

    /// <summary>
    /// Only the blocks in the window of the page (and a little either side) are active, so only their words are
    /// drawn: a block's picture is made as it scrolls in, one or two at a time, never the whole page in a frame.
    /// </summary>
    private void ShowBlocksInView()
    {
        if (content == null || placed.Count == 0) return;
        var window = (content.Parent as RectTransform)?.Size.Y ?? float.PositiveInfinity;
        var margin = window * 0.25f;
        var top = content.AnchoredPosition.Y - margin;
        var bottom = content.AnchoredPosition.Y + window + margin;
        foreach (var (block, at, height) in placed)
        {
            var inView = at + height >= top && at <= bottom;
            if (block.ActiveSelf != inView) block.SetActive(inView);
        }
    }

    /// <summary>Adds a text block below <paramref name="top"/> (distance from the content's top); returns the new bottom.</summary>
    private float AddBlock(string name, string text, float size, bool bold, TextAlign align, float top, float height)
    {
        var go = World.CreateUi(name, content);
        var rt = go.RectTransform;
        rt.AnchorMin = new Vector2(0, 1);
        rt.AnchorMax = new Vector2(1, 1);
        rt.Pivot = new Vector2(0.5f, 1);
        rt.SizeDelta = new Vector2(0, height);
        rt.AnchoredPosition = new Vector2(0, -top);
        go.AddComponent(new Text
        {
            Value = text, FontSize = size, Bold = bold, Alignment = align, Color = Kit.Ui.UiPalette.TextDark,
        });
        placed.Add(new PlacedBlock(go, top, height));
        return top + height + size * (bold ? 0.35f : 0.6f);
    }

    /// <summary>The height the wrapped text takes, from the text renderer when there is one, else estimated.</summary>
    private float TextHeight(ITextRenderer? renderer, string text, float size, bool bold)
    {
        var style = new TextStyle(size, Kit.Ui.UiPalette.TextDark, bold, 0, Color.Black, 1f);
        if (renderer != null)
            return renderer.Layout(text, style, size, textWidth).Height * 1.08f + size * 0.2f;
        var perLine = Math.Max(1, (int)(textWidth / (size * 0.55f)));
        var lines = (text.Length + perLine - 1) / perLine;
        return lines * size * 1.3f;
    }
}
