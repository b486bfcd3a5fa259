using Brindel.Engine;

namespace Brindel.Game.Gallery;

/// <summary>The gallery's controller, on "ControlMyToys".</summary>
public sealed class MyToys : Component
{
    public int currentCharOnFocus;

    /// <summary>The slot number of the focused toy.</summary>
    public int CurrentCharOnFocus { get => currentCharOnFocus; set => currentCharOnFocus = value; }
}
