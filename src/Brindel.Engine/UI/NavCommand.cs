namespace Brindel.Engine.UI;

/// <summary>What a key or gamepad press asks of the focus: move it, press the focused object, or turn a dial.</summary>
public enum NavCommand
{
    Next, Previous, Up, Down, Left, Right, Press,

    /// <summary>The pad's shoulders: a dial (the colour ring) one step back or on.</summary>
    TurnBack, TurnOn,
}
