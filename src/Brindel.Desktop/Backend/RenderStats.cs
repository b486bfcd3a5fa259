namespace Brindel.Desktop.Backend;

/// <summary>
/// What the last drawn frame cost: quads drawn, GPU draw calls, textures uploaded in it, quads left for a later frame
/// (their pictures not ready), the pixels its quads covered and of those the pixels blended, and the pixels drawn again
/// (the rest kept from the last frame), all in the list's pixels.
/// </summary>
public readonly record struct RenderStats(int Quads, int DrawCalls, int Uploads, int Waiting = 0, double Covered = 0, double Blended = 0, double Redrawn = 0);
