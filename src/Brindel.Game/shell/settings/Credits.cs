using System.Numerics;
using Brindel.Engine;
using Brindel.Game.Shell.Language;

namespace Brindel.Game.Shell.Settings;

/// <summary>
/// The scrolling credits text (the object "CreditsHolder2" inside the credits panel): it glides up to
/// <see cref="finalPos"/> while the panel is open, after a moment at the top so the heading is read whole; shows the
/// current language each time the panel opens, and goes back to where it started when asked.
/// </summary>
public sealed class Credits : Component
{
    /// <summary>The anchored position at the first opening (z 0).</summary>
    public Vector3 initialPos;

    /// <summary>Where the scroll stops (x and y used).</summary>
    public Vector3 finalPos = new(0, 1777, 0);

    public TranslateEngine[] translates = [];

    /// <summary>Seconds the credits rest at the top each time the panel opens, before they scroll.</summary>
    public float holdSeconds = 1.5f;

    private const float Speed = 2.5f;
    private float heldFor;

    protected override void OnEnable()
    {
        heldFor = 0;
        foreach (var t in translates) t.Translate();
    }

    protected override void Start()
    {
        var a = GameObject.RectTransform.AnchoredPosition;
        initialPos = new Vector3(a.X, a.Y, 0);
    }

    protected override void Update()
    {
        if (heldFor < holdSeconds)
        {
            heldFor += Time.DeltaTime;
            return;
        }
        var rt = GameObject.RectTransform;
        rt.AnchoredPosition = Approach.MoveTowards(rt.AnchoredPosition, new Vector2(finalPos.X, finalPos.Y), Speed * Time.DeltaTime * 30);
    }

    /// <summary>Puts the text back at the top.</summary>
    public void ReturnToInitialPos() => GameObject.RectTransform.AnchoredPosition = new Vector2(initialPos.X, initialPos.Y);
}
