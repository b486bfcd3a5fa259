namespace Brindel.Engine.Rendering;

/// <summary>
/// The named sorting layers, back to front. Renderers draw by layer, then by order within the layer, then farther
/// (larger z) first, then in tree order. A layer name that was never defined sorts with "Default".
/// </summary>
public static class SortingLayers
{
    private static string[] names = ["Default"];
    private static Dictionary<string, int> index = new() { ["Default"] = 0 };

    public static IReadOnlyList<string> Names => names;

    /// <summary>Sets the layers, back to front; "Default" is added at the front if missing.</summary>
    public static void Define(params string[] layers)
    {
        var list = layers.Contains("Default") ? layers.ToList() : layers.Prepend("Default").ToList();
        names = list.ToArray();
        index = list.Select((n, i) => (n, i)).ToDictionary(p => p.n, p => p.i);
    }

    public static int IndexOf(string name) => index.TryGetValue(name, out var i) ? i : index["Default"];

    public static bool IsDefined(string name) => index.ContainsKey(name);
}
