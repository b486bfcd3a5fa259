using System.Reflection;
using System.Runtime.CompilerServices;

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
            done.SetResult();
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" };
        thread.Start();
        return done.Task;
    }
}
