namespace Brindel.Engine.Rendering;

/// <summary>
/// Pictures of what the main camera sees, at any size (the photo, a share file at twice the screen size, a print-size
/// picture). The picture is of the next frame, taken in its draw step and drawn off-screen then or, when large, a band
/// over each of the frames after it; encoding happens off the frame loop, so the tasks complete a little later. Game
/// code waits for them in a routine.
/// </summary>
public interface IScreenCapture
{
    /// <summary>The next frame, drawn at <paramref name="width"/> x <paramref name="height"/> pixels, as PNG bytes.</summary>
    Task<byte[]> CapturePngAsync(int width, int height);

    /// <summary>The next frame, drawn at that size, as a texture (to show it on screen).</summary>
    Task<Texture> CaptureTextureAsync(int width, int height);
}
