namespace Vuvud.Platform.Core;

/// <summary>An object of a scene: a name, a tag, an active flag, a transform and its components.</summary>
public sealed class GameObject : WorldObject
{
    // Shared by every world: what a type's method names resolve to never changes.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(Type Type, string Method), System.Reflection.MethodInfo?> MessageMethods = new();

    private readonly List<Component> components = [];
    private bool activeSelf = true;

    // This object and every parent active: kept up to date when any of them changes or the object
    // moves, because the frame loop, the renderer and the UI ask for it far more often than it changes.
    private bool activeInTree = true;
    private string objectName;
    private int objectLayer;

    internal bool persistent;
    internal bool awakened;

    public GameObject(string name, Transform? parent = null, bool rect = false)
    {
        objectName = name;
        World = World.Current;
        transform = rect ? new UI.RectTransform(this) : new Transform(this);
        World.Register(this);
        if (parent != null)
        {
            transform.SetParent(parent);
        }
    }

    public World World { get; }
    public Transform transform { get; }
    public string tag { get; set; } = "Untagged";

    /// <summary>The object's layer, 0 to 31: ray casts and cameras choose which layers they see.</summary>
    public int layer
    {
        get => objectLayer;
        set => objectLayer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A layer is 0 to 31.");
    }
    public IReadOnlyList<Component> Components => components;

    public override string name
    {
        get => objectName;
        set => objectName = value;
    }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and under active parents, and not destroyed (a destroyed object's children are destroyed with it).</summary>
    public bool activeInHierarchy => activeInTree && !destroyed;

    public UI.RectTransform rectTransform =>
        transform as UI.RectTransform ?? throw new InvalidOperationException($"'{name}' is not a user-interface object.");

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        components.Add(component);
        if (awakened)
        {
            World.Wake(component);
        }

        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>
    /// Calls the parameterless method named <paramref name="method"/> on every live component of this
    /// object that has one (public or not); returns how many were called. A trigger or a scene names
    /// the method it wants as a string, so this is looked up by reflection, once per type and name.
    /// </summary>
    public int SendMessage(string method)
    {
        var called = 0;
        foreach (var c in components.ToArray())
        {
            if (!c.destroyed && MessageLookup(c.GetType(), method) is { } m)
            {
                m.Invoke(c, null);
                called++;
            }
        }

        return called;
    }

    private static System.Reflection.MethodInfo? MessageLookup(Type type, string method) =>
        MessageMethods.GetOrAdd((type, method), key => key.Type.GetMethod(
            key.Method,
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic,
            Type.EmptyTypes));

    public T? GetComponentInChildren<T>()
        where T : class
    {
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into)
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
            {
                into.Add(t);
            }
        }

        foreach (var child in transform.Children)
        {
            child.gameObject.GetComponentsInChildren(into);
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        var before = activeInHierarchy;
        activeSelf = value;
        RefreshActiveInTree();
        PropagateActivation(before);
    }

    internal void OnHierarchyChanged(bool wasActive)
    {
        RefreshActiveInTree();
        PropagateActivation(wasActive);
    }

    /// <summary>Works out whether this object and its parents are active, and passes a change down to the children.</summary>
    internal void RefreshActiveInTree()
    {
        var now = activeSelf && (transform.Parent?.gameObject.activeInTree ?? true);
        if (now == activeInTree)
        {
            return;
        }

        activeInTree = now;
        foreach (var child in transform.Children)
        {
            child.gameObject.RefreshActiveInTree();
        }
    }

    private void PropagateActivation(bool wasActive)
    {
        var now = activeInHierarchy;
        if (now == wasActive || !awakened)
        {
            return;
        }

        World.ActivationChanged(this, now);
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    public override string ToString() => name;
}
