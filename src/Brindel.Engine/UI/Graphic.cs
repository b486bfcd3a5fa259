namespace Brindel.Engine.UI;

/// <summary>Something a canvas draws in its object's rectangle; with <see cref="RaycastTarget"/> it also catches the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;
    public RectTransform Rect => GameObject.RectTransform;
}
