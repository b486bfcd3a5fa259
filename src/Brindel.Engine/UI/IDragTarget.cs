using System.Numerics;

namespace Brindel.Engine.UI;

/// <summary>A UI component that the pointer drags (a scroll view). Deltas are in screen pixels.</summary>
public interface IDragTarget
{
    void OnBeginDrag(Vector2 screen);
    void OnDrag(Vector2 screen, Vector2 delta);
    void OnEndDrag(Vector2 screen);
}
