using Brindel.Engine;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// Paints the backgrounds' pictures on worker threads a moment after the scene has started, so neither the scene's
/// load nor its first frames wait for them, and the chooser shows each at once. Headless runs draw nothing.
/// </summary>
public sealed class BackgroundPainter : Component
{
    public float delay = 0.5f;

    /// <summary>The painting, once started.</summary>
    public Task? Painting { get; private set; }

    protected override void Start()
    {
        if (World.Services.TryGet<ITextRenderer>() != null) Invoke(nameof(Paint), delay);
    }

    public void Paint()
    {
        if (Painting != null) return;
        var textures = Enumerable.Range(0, PhotoBackgrounds.Count).Select(id => PhotoBackgrounds.Picture(id).Texture).ToArray();
        Painting = Task.Run(() => Parallel.ForEach(textures, t => t.GetPixels()));
    }
}
