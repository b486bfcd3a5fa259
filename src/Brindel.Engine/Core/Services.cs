namespace Brindel.Engine;

/// <summary>The host's services by type (platform services, the text renderer, a capture device ...).</summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> map = new();

    public void Set<T>(T service) where T : class => map[typeof(T)] = service;

    public T? TryGet<T>() where T : class => map.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new EngineException($"no {typeof(T).Name} service was given to the world");
}
