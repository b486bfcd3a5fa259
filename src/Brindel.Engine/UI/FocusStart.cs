namespace Brindel.Engine.UI;

/// <summary>Marks a screen's or panel's main action: the focus starts there when it shows.</summary>
public sealed class FocusStart : Component
{
}
