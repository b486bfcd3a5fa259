using Brindel.Engine.UI;

namespace Brindel.Engine.Rendering;

/// <summary>Makes the pixels of what a scene shows on worker threads, so its first frame only uploads them.</summary>
public static class TextureWarmer
{
    /// <summary>Starts making the pixels of every sprite on the scene's active objects; the task ends when all exist.</summary>
    public static Task WarmActive(World world)
    {
        var textures = new HashSet<Texture>();
        foreach (var go in world.AllObjects())
        {
            if (!go.ActiveInHierarchy) continue;
            foreach (var c in go.Components)
            {
                var t = c switch
                {
                    SpriteRenderer { Sprite: { } s } => s.Texture,
                    Image { Sprite: { } s } => s.Texture,
                    SpriteMask { Sprite: { } s } => s.Texture,
                    _ => null,
                };
                if (t is { HasPixels: false }) textures.Add(t);
            }
        }
        return Task.Run(() => Parallel.ForEach(textures, t => t.GetPixels()));
    }
}
