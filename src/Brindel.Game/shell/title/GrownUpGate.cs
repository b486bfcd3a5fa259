using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;

namespace Brindel.Game.Shell.Title;

/// <summary>
/// The grown-up's gate, on the panel "GrownUpGate": before the game sends the player out to the web browser, a
/// press on "ConfirmBtn" held for <see cref="holdSeconds"/> (a ring round the button fills as it is held) lets the
/// way out happen; a shorter press lets go of it again and "CancelBtn" closes the panel. A young child taps; a
/// grown-up reads the note and holds.
/// </summary>
public sealed class GrownUpGate : Component
{
    public const string ObjectName = "GrownUpGate";

    public float holdSeconds = 2f;

    /// <summary>The button to hold.</summary>
    public Button? confirmBtn;

    /// <summary>The ring's pieces, clockwise from the top.</summary>
    public Image[] ringPieces = [];

    /// <summary>Seconds the current press has lasted; 0 when nothing presses.</summary>
    public float heldFor;

    /// <summary>What the ring shows, 0 to 1: the press's share of the hold, running back down after a release.</summary>
    public float shownFill;

    /// <summary>What a full hold does (the gate has closed by then).</summary>
    public Action? onPassed;

    /// <summary>How fast the ring empties after an early release, in rings a second.</summary>
    private const float DrainPerSecond = 2.5f;

    public static readonly Color Lit = UiPalette.Of(UiColor.Yellow).Fill;
    public static readonly Color Unlit = new(1, 1, 1, 0.9f);

    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>Opens the panel with an empty ring.</summary>
    public void Open()
    {
        heldFor = 0;
        shownFill = 0;
        Paint();
        GameObject.SetActive(true);
    }

    public void Close()
    {
        heldFor = 0;
        shownFill = 0;
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (confirmBtn is { IsPressed: true, Interactable: true })
        {
            heldFor += dt;
            shownFill = Math.Min(1, heldFor / holdSeconds);
        }
        else
        {
            heldFor = 0;
            shownFill = Math.Max(0, shownFill - DrainPerSecond * dt);
        }
        Paint();
        if (heldFor < holdSeconds) return;
        Close();
        onPassed?.Invoke();
    }

    /// <summary>Lights the pieces up to the fill; the piece at its edge lights in part, so the ring fills smoothly.</summary>
    private void Paint()
    {
        var n = ringPieces.Length;
        for (var i = 0; i < n; i++)
        {
            var part = Math.Clamp(shownFill * n - i, 0f, 1f);
            ringPieces[i].Color = part >= 1 ? Lit : part <= 0 ? Unlit : Color.Lerp(Unlit, Lit, part);
        }
    }
}
