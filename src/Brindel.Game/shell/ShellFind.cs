using Brindel.Engine;
using Brindel.Game.Shell.Loading;

namespace Brindel.Game.Shell;

/// <summary>Lookups the screen controllers make once, failing loudly with the name and the scene when content is missing.</summary>
internal static class ShellFind
{
    /// <summary>The scene's transition: "Canvas", its child "Loading", and that child's controller.</summary>
    public static LoadingController Loading(World world) =>
        world.FindRequired("Canvas").Transform.FindRequired("Loading").GameObject.GetRequired<LoadingController>();

    /// <summary>The first object named <paramref name="name"/> anywhere below <paramref name="root"/>, depth first, inactive ones included.</summary>
    public static Transform Below(Transform root, string name) =>
        Search(root, name) ?? throw new EngineException($"'{root.PathName}' has no descendant named \"{name}\"");

    private static Transform? Search(Transform t, string name)
    {
        foreach (var c in t.Children)
        {
            if (c.Name == name && !c.GameObject.IsDestroyed) return c;
            var hit = Search(c, name);
            if (hit != null) return hit;
        }
        return null;
    }
}
