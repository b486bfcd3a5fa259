namespace Brindel.Engine.Rendering;

/// <summary>
/// Components on an object with a <see cref="BoxCollider"/> that want taps: called when the pointer is released over
/// the collider it was pressed on, unless a UI element was under the pointer when it went down.
/// </summary>
public interface ITapHandler
{
    void OnTap();
}
