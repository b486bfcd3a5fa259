using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brindel.Engine;

namespace Brindel.Game;

/// <summary>
/// Compiles the game's and the engine's code on a worker thread while the splash shows, so the first time a screen
/// is built its code does not have to be compiled on the frame loop.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Starts compiling every plain method of the given assemblies at a low priority; returns at once, with a task that ends when it is done.</summary>
    public static Task Start(params Assembly[] assemblies)
    {
        var done = new TaskCompletionSource();
        var thread = new Thread(() =>
        {
            foreach (var assembly in assemblies)
                foreach (var type in assembly.GetTypes())
                {
                    if (type.ContainsGenericParameters) continue;
                    foreach (var method in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
                    {
                        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
                        try
                        {
                            RuntimeHelpers.PrepareMethod(method.MethodHandle);
                        }
                        catch (Exception e) when (e is ArgumentException or NotSupportedException or TypeLoadException or BadImageFormatException)
                        {
                            // Some methods cannot be compiled ahead of their first call; they compile then.
                        }
                    }
                }
            RunGenericPaths();
            done.SetResult();
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" };
        thread.Start();
        return done.Task;
    }

    /// <summary>
    /// Runs once, on throw-away data, the library's generic code over the game's value types that the editor's
    /// first frames call: the ahead-of-time images hold none of those copies and the method walk above cannot make
    /// them, so without this they compile on the frame that opens the editor.
    /// </summary>
    private static void RunGenericPaths()
    {
        var words = new List<string> { "a", "b", "c", "d", "e" };
        IList<string> wordList = words;
        IEnumerable<string> wordSeq = words.Where(_ => true);

        var floats = new List<float>();
        for (var i = 0; i < 9; i++) floats.Add(i);
        var sum = 0f;
        for (var i = 0; i < floats.Count; i++) sum += floats[i];

        var colors = new List<Color> { Color.White };
        var tinted = words.Select(w => (w, Color.White)).ToList();
        var tints = tinted.Select(t => t.Item2).ToArray();
        for (var i = 0; i < tinted.Count; i++) sum += tinted[i].Item2.R;
        _ = Array.Empty<Vector2>();
        _ = new List<RectF> { default }[0];

        var pairs = wordList.Select(w => (w, w)).ToArray();
        var wherePairs = wordSeq.Select(w => (w, w)).ToArray();
        _ = pairs.Count(p => p.Item1 == p.Item2) + wherePairs.Length;
        _ = new[] { 1, 2 }.Select(i => words[i]).ToArray();
        foreach (var letter in "ab".Select(c => c.ToString())) sum += letter.Length;
        _ = wordList.Select(w => w.Length).ToArray();
        IReadOnlyDictionary<string, int> counts = new Dictionary<string, int> { ["a"] = 1 };
        sum += counts.GetValueOrDefault("a") + counts.GetValueOrDefault("z", 0);
        _ = words.OrderBy(w => w).ThenByDescending(w => w.Length).ToList();

        var handles = new ConcurrentDictionary<nint, string>();
        handles[1] = "a";
        foreach (var pair in handles) sum += pair.Key;
        handles.Clear();
        var sized = new ConcurrentDictionary<(int, int, int), string>();
        for (var i = 0; i < 40; i++) sized.GetOrAdd((i, i, i), _ => "a");
        foreach (var key in sized.Keys) sum += key.Item1;
        GC.KeepAlive(colors);
        GC.KeepAlive(tints);
        GC.KeepAlive(sum);
    }
}
