using System.Numerics;

namespace Brindel.Engine.UI;

/// <summary>
/// Runs its listeners when pressed and released over itself. While pressed it is drawn slightly smaller
/// (<see cref="PressedScale"/>); when not interactable it is drawn dimmed and ignores the pointer. A drag that a
/// scroll view takes over cancels the press.
/// </summary>
public sealed class Button : Selectable, IPointerTarget
{
    public ButtonClickedEvent OnClick { get; } = new();

    /// <summary>Drawn scale while pressed.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>Drawn scale when fully lifted under a resting mouse.</summary>
    public float HoverScale { get; set; } = 1.05f;

    public bool AcceptsPointer => Interactable && IsActiveAndEnabled;

    public void OnPointerDown(Vector2 screen) => IsPressed = true;

    public void OnPointerUp(Vector2 screen, bool over)
    {
        var was = IsPressed;
        IsPressed = false;
        if (was && over && AcceptsPointer) OnClick.Invoke();
    }

    /// <summary>Clicks it as a tap would (when interactable and active).</summary>
    public void Click()
    {
        if (AcceptsPointer) OnClick.Invoke();
    }
}
