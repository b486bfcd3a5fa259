using System.Numerics;

namespace Brindel.Engine.UI;

/// <summary>A UI component that is pressed and released (a button, an input field).</summary>
public interface IPointerTarget
{
    /// <summary>Whether it reacts now (an inactive button still blocks the pointer but does nothing).</summary>
    bool AcceptsPointer { get; }

    void OnPointerDown(Vector2 screen);

    /// <summary>The press ended: <paramref name="over"/> tells whether the pointer was still over it (a click), false when cancelled by a drag.</summary>
    void OnPointerUp(Vector2 screen, bool over);
}
