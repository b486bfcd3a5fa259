namespace Brindel.Desktop.Backend;

/// <summary>What the last drawn frame cost: quads drawn, GPU draw calls, textures uploaded in it.</summary>
public readonly record struct RenderStats(int Quads, int DrawCalls, int Uploads);
