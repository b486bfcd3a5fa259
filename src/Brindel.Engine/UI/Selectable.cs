namespace Brindel.Engine.UI;

/// <summary>Base of the UI controls: the interactable flag and the pressed state the renderer shows.</summary>
public abstract class Selectable : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether pressing it ends a text field's edit; false for an on-screen keyboard's keys, which type into it.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>True while the pointer holds it down, or a key that pressed it is held.</summary>
    public bool IsPressed { get; protected internal set; }

    /// <summary>How far it is lifted under a resting mouse, 0 (not) to 1 (fully); it rises and settles over a moment.</summary>
    public float HoverLift { get; internal set; }

    /// <summary>The graphic that shows the state (dimmed when not interactable).</summary>
    public Graphic? TargetGraphic { get; set; }

    protected internal override void Awake() => TargetGraphic ??= GameObject.GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        IsPressed = false;
        HoverLift = 0;
    }
}
