using Brindel.Engine;

namespace Brindel.Desktop.Host;

/// <summary>What the game loop runs on: a window, or nothing at all (headless).</summary>
internal interface IFrameSurface : IDisposable
{
    /// <summary>The user closed the window.</summary>
    bool ShouldClose { get; }

    /// <summary>Pictures can be taken (not when headless).</summary>
    bool CanCapture { get; }

    /// <summary>Starts a frame: returns the real time since the last one, and feeds the frame's input to the world unless <paramref name="scripted"/> (a script plays the input instead).</summary>
    float BeginFrame(World world, bool scripted);

    /// <summary>Draws the world (called inside the frame, after the late update); takes a picture first when asked.</summary>
    void Draw(World world, string? shotPath);

    /// <summary>Ends the frame (swaps, paces).</summary>
    void EndFrame();

    /// <summary>
    /// Called before each frame: true when the player cannot see the game, so no frame runs now (the surface has
    /// waited a little instead). A surface that is always seen never rests.
    /// </summary>
    bool Rest() => false;

    /// <summary>One-off work between the first frame and the second, which no frame's own time pays for.</summary>
    void AfterFirstFrame() { }
}
