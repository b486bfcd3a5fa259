namespace Brindel.Desktop.Backend;

/// <summary>What the last drawn frame cost: quads drawn, GPU draw calls, textures uploaded in it, and quads left for a later frame (their pictures not ready).</summary>
public readonly record struct RenderStats(int Quads, int DrawCalls, int Uploads, int Waiting = 0);
