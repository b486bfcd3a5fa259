using Brindel.Engine.UI;

namespace Brindel.Engine.Rendering;

/// <summary>
/// Makes the pixels of what a scene shows on worker threads, so its frames only upload them: every sprite on an
/// active object, and every sprite below an object marked <see cref="PrewarmTextures"/>, shown or not.
/// </summary>
public static class TextureWarmer
{
    /// <summary>
    /// Starts making the pixels; the objects are looked at now, only the drawing happens on workers. Without
    /// <paramref name="marked"/>, only what is shown now (for a first frame that must not wait for later pictures).
    /// </summary>
    public static Task WarmAsync(World world, bool marked = true)
    {
        var textures = new HashSet<Texture>();
        foreach (var scene in new[] { world.Scenes.ActiveScene, world.Persistent })
            if (scene != null)
                foreach (var root in scene.Roots.ToArray())
                    Collect(root, false, textures, marked);
        return Task.Run(() => Parallel.ForEach(textures, t => t.GetPixels()));
    }

    /// <summary>Starts making the pixels of what one object and its children show (a freshly dressed figure).</summary>
    public static Task WarmAsync(GameObject root)
    {
        var textures = new HashSet<Texture>();
        Collect(root, false, textures, marked: true);
        return textures.Count == 0 ? Task.CompletedTask : Task.Run(() => Parallel.ForEach(textures, t => t.GetPixels()));
    }

    /// <summary>Makes the pixels on all cores and waits for them.</summary>
    public static void Warm(World world) => WarmAsync(world).Wait();

    private static void Collect(GameObject go, bool everything, HashSet<Texture> textures, bool marked)
    {
        if (go.IsDestroyed) return;
        everything |= marked && go.GetComponent<PrewarmTextures>() != null;
        if (!go.ActiveSelf && !everything) return;
        foreach (var c in go.Components)
        {
            var t = c switch
            {
                SpriteRenderer { Sprite: { } s } => s.Texture,
                Image { Sprite: { } s } => s.Texture,
                SpriteMask { Sprite: { } s } => s.Texture,
                _ => null,
            };
            // One a renderer already holds needs no pixels until the renderer lets it go.
            if (t is { HasPixels: false, RendererData: null }) textures.Add(t);
        }
        foreach (var child in go.Transform.Children) Collect(child.GameObject, everything, textures, marked);
    }
}
