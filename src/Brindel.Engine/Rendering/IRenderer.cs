namespace Brindel.Engine.Rendering;

/// <summary>Draws render lists: to the window, or into an off-screen picture.</summary>
public interface IRenderer
{
    /// <summary>Draws a frame to the screen.</summary>
    void Draw(RenderList list);

    /// <summary>Draws a frame into an off-screen target of the list's size and returns its premultiplied RGBA pixels (rows top to bottom).</summary>
    byte[] DrawOffscreen(RenderList list);
}
