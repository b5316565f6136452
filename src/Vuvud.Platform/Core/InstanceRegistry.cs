namespace Vuvud.Platform.Core;

/// <summary>
/// The one-of-a-kind components of a world, found by type: a manager puts itself here when it wakes,
/// and the entry is gone once its object is destroyed or its scene unloads. Each world has its own,
/// so two worlds (two tests running side by side) never see each other's managers.
/// </summary>
public sealed class InstanceRegistry
{
    private readonly Dictionary<Type, object> entries = [];

    /// <summary>Makes <paramref name="instance"/> the world's <typeparamref name="T"/>, in place of any earlier one.</summary>
    public void Set<T>(T instance)
        where T : class => entries[typeof(T)] = instance;

    /// <summary>The world's <typeparamref name="T"/>, or null when there is none or its object has been destroyed.</summary>
    public T? Get<T>()
        where T : class
    {
        if (!entries.TryGetValue(typeof(T), out var found))
        {
            return null;
        }

        if (found is WorldObject { IsAlive: false })
        {
            entries.Remove(typeof(T));
            return null;
        }

        return (T)found;
    }

    /// <summary>Removes the entry of <typeparamref name="T"/> only when it is still <paramref name="instance"/>.</summary>
    public void Clear<T>(T instance)
        where T : class
    {
        if (entries.TryGetValue(typeof(T), out var found) && ReferenceEquals(found, instance))
        {
            entries.Remove(typeof(T));
        }
    }

    /// <summary>Drops every entry held by <paramref name="obj"/>, which is being destroyed.</summary>
    internal void Forget(WorldObject obj)
    {
        if (entries.Count == 0)
        {
            return;
        }

        foreach (var (type, instance) in entries)
        {
            if (ReferenceEquals(instance, obj))
            {
                entries.Remove(type);
            }
        }
    }
}
