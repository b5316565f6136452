namespace Vuvud.Platform.Core;

/// <summary>Common ground of objects and components: a name and a life that ends when destroyed.</summary>
public abstract class WorldObject
{
    internal bool destroyed;

    public abstract string name { get; set; }

    /// <summary>False once the object was destroyed; destroyed objects count as absent.</summary>
    public bool IsAlive => !destroyed;

    public static void Destroy(WorldObject? obj, float delay = 0f)
    {
        if (obj != null && !obj.destroyed)
        {
            World.Current.Destroy(obj, delay);
        }
    }

    public static GameObject Instantiate(Template template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) =>
        World.Current.Instantiate(template, position, rotation, parent);

    public static GameObject Instantiate(Template template, Transform? parent = null) =>
        World.Current.Instantiate(template, parent);

    public static void DontDestroyOnLoad(GameObject obj) => obj.persistent = true;
}

public static class ObjectExtensions
{
    /// <summary>True when the reference is set and the object has not been destroyed.</summary>
    public static bool IsAlive(this WorldObject? obj) => obj is { destroyed: false };
}
