using System.Globalization;
using System.Numerics;

namespace Brindel.Engine.UI;

/// <summary>
/// A one-line text entry. A tap focuses it; while focused it takes typed text (any Unicode), backspace removes the
/// last character, enter or a tap elsewhere ends the edit. <see cref="TextComponent"/> shows the typed text and
/// <see cref="Placeholder"/> the hint while nothing is typed.
/// </summary>
public sealed class InputField : Selectable, IPointerTarget
{
    private string value = "";

    public Text? TextComponent { get; set; }
    public Text? Placeholder { get; set; }

    /// <summary>Most characters (text elements) it takes; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => Bound.Elements;
        set => Bound = Bound with { Elements = value };
    }

    /// <summary>How long the text may be, in text elements and in UTF-16 characters; what is typed beyond it is dropped.</summary>
    public TextBound Bound { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>The focus came from a tap or a click (where an on-screen keyboard may be wanted), not from keys.</summary>
    public bool FocusedByPointer { get; private set; }

    /// <summary>The clock time when focus began, for the caret's blinking.</summary>
    public double FocusTime { get; private set; }

    public event Action<string>? OnValueChanged;
    public event Action<string>? OnEndEdit;

    /// <summary>A tap or click gave it the keyboard (or tapped it again while it had it).</summary>
    public event Action? Tapped;
    /// <summary>Raised when typed text is refused because the field is full (e.g. to shake it).</summary>
    public event Action? OnRefused;

    public string Value
    {
        get => value;
        set
        {
            var v = Limit(value ?? "");
            if (v == this.value) return;
            this.value = v;
            Refresh();
            OnValueChanged?.Invoke(v);
        }
    }

    public bool AcceptsPointer => Interactable && IsActiveAndEnabled;

    protected internal override void Awake()
    {
        base.Awake();
        TextComponent ??= Transform.Find("Text")?.GameObject.GetComponent<Text>();
        Placeholder ??= Transform.Find("Placeholder")?.GameObject.GetComponent<Text>();
        Refresh();
    }

    public void OnPointerDown(Vector2 screen) => IsPressed = true;

    public void OnPointerUp(Vector2 screen, bool over)
    {
        IsPressed = false;
        if (!over || !AcceptsPointer) return;
        FocusedByPointer = true;
        if (!IsFocused)
        {
            IsFocused = true;
            FocusTime = World.Clock.Time;
            World.Events.Focus(this);
            Refresh();
        }
        Tapped?.Invoke();
    }

    /// <summary>Takes the keyboard, as keys give it (no on-screen keyboard wanted).</summary>
    public void Focus()
    {
        FocusedByPointer = false;
        if (IsFocused) return;
        IsFocused = true;
        FocusTime = World.Clock.Time;
        World.Events.Focus(this);
        Refresh();
    }

    public void Unfocus()
    {
        if (!IsFocused) return;
        IsFocused = false;
        World.Events.Blur(this);
        Refresh();
        OnEndEdit?.Invoke(value);
    }

    protected internal override void Update()
    {
        if (!IsFocused) return;
        var typed = Input.TypedText;
        if (typed.Length > 0) Type(typed);
        if (Input.GetKeyDown(Brindel.Engine.Input.Key.Backspace) && value.Length > 0)
        {
            var elements = StringInfo.ParseCombiningCharacters(value);
            Value = value[..elements[^1]];
        }
        if (Input.GetKeyDown(Brindel.Engine.Input.Key.Enter)) Unfocus();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
        {
            IsFocused = false;
            World.Events.Blur(this);
        }
    }

    /// <summary>
    /// Types text at the end of the value, as a keyboard does: control characters are dropped, and characters past
    /// the bound are refused whole (<see cref="OnRefused"/>). False when anything was refused.
    /// </summary>
    public bool Type(string text)
    {
        var clean = new string(text.Where(ch => !char.IsControl(ch)).ToArray());
        if (clean.Length == 0) return true;
        var joined = value + clean;
        var kept = Limit(joined);
        Value = kept;
        if (kept.Length == joined.Length) return true;
        OnRefused?.Invoke();
        return false;
    }

    private string Limit(string s) => Bound.Fit(s);

    private void Refresh()
    {
        if (TextComponent != null) TextComponent.Value = value;
        if (Placeholder != null) Placeholder.GameObject.SetActive(value.Length == 0);
    }
}
