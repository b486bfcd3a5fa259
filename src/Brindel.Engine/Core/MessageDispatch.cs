using System.Collections.Concurrent;
using System.Reflection;

namespace Brindel.Engine;

/// <summary>Calls methods by name, with their lookups cached per type.</summary>
internal static class MessageDispatch
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> cache = new();
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static MethodInfo? Find(Type type, string name) =>
        cache.GetOrAdd((type, name), key =>
        {
            for (var t = key.Item1; t != null; t = t.BaseType)
            {
                var m = t.GetMethods(Flags | BindingFlags.DeclaredOnly)
                    .Where(x => x.Name == key.Item2 && x.GetParameters().Length <= 1)
                    .OrderBy(x => x.GetParameters().Length)
                    .FirstOrDefault();
                if (m != null) return m;
            }
            return null;
        });

    /// <summary>Calls the method if the component has it; false when it has none.</summary>
    public static bool TryCall(Component c, string name, object? argument)
    {
        var m = Find(c.GetType(), name);
        if (m == null) return false;
        var ps = m.GetParameters();
        m.Invoke(c, ps.Length == 0 ? null : new[] { argument });
        return true;
    }

    /// <summary>The no-argument method of that name, or an error that names the component and the method.</summary>
    public static MethodInfo RequireParameterless(Component c, string name)
    {
        var m = Find(c.GetType(), name);
        if (m == null || m.GetParameters().Length != 0)
            throw new EngineException($"{c} has no method '{name}()' to call by name");
        return m;
    }
}
