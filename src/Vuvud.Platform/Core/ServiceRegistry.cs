/*
 * Keeps one object per type argument: Set stores it under typeof(T) in place of any earlier one,
 * and lookups must name that same T, since an object's own class is never searched.
 */
namespace Vuvud.Platform.Core;

/// <summary>The outside services of the world, found by their interface.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = [];

    public void Set<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T Get<T>()
        where T : class =>
        services.TryGetValue(typeof(T), out var s)
            ? (T)s
            : throw new InvalidOperationException($"No {typeof(T).Name} service is registered in this world.");

    public T? Find<T>()
        where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;
}
