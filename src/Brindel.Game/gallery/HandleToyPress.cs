using Brindel.Engine;

namespace Brindel.Game.Gallery;

/// <summary>A saved toy in the gallery: its tap, focus, edit menu and delete.</summary>
public sealed class HandleToyPress : Component
{
    /// <summary>Shows or hides the toy's held object.</summary>
    public void SetObjectActive(bool v) { }
}
