using Brindel.Engine;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Shell;

/// <summary>
/// Makes the pixels of a freshly dressed figure's parts on worker threads while it is still out of sight, so its
/// first frames on the screen only upload them instead of drawing them first. Only where something draws (a world
/// with a text renderer); headless worlds never need the pixels.
/// </summary>
internal static class FigureWarmer
{
    public static void Warm(GameObject figure)
    {
        if (figure.World.Services.TryGet<ITextRenderer>() == null) return;
        var textures = new HashSet<Texture>();
        foreach (var c in figure.GetComponentsInChildren<Component>())
        {
            var t = c switch
            {
                SpriteRenderer { Sprite: { } s } => s.Texture,
                SpriteMask { Sprite: { } s } => s.Texture,
                _ => null,
            };
            if (t is { HasPixels: false }) textures.Add(t);
        }
        if (textures.Count > 0) _ = Task.Run(() => Parallel.ForEach(textures, t => t.GetPixels()));
    }
}
