namespace Brindel.Engine.UI;

public enum CanvasMode
{
    /// <summary>The canvas fills the main camera's view and lives in its world at <see cref="Canvas.PlaneDistance"/>, so UI world positions are camera world positions.</summary>
    Camera,

    /// <summary>The canvas is laid over the screen; its world units are screen pixels (origin bottom-left).</summary>
    Overlay,
}
