using Vuvud.Platform.Core;

namespace Vuvud.Platform.Physics;

/// <summary>Ray casts against the world's colliders.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The nearest collider the ray meets within <paramref name="maxDistance"/> on a layer of
    /// <paramref name="layerMask"/> (bit n for layer n). Triggers are passed through unless asked for.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Physics.AllLayers, bool hitTriggers = false)
    {
        hit = default;
        var found = false;
        var nearest = maxDistance;
        foreach (var c in colliders)
        {
            if ((c.isTrigger && !hitTriggers) || (layerMask & (1 << c.gameObject.layer)) == 0)
            {
                continue;
            }

            if (c.Raycast(ray, out var h, nearest) && (!found || h.distance < nearest))
            {
                hit = h;
                nearest = h.distance;
                found = true;
            }
        }

        return found;
    }

    /// <summary>The colliders (triggers too) whose volume overlaps a ball, in no particular order.</summary>
    public void OverlapSphere(System.Numerics.Vector3 center, float radius, List<Collider> into, int layerMask = Physics.AllLayers)
    {
        var ball = Shape.Sphere(center, radius);
        foreach (var c in colliders)
        {
            if ((layerMask & (1 << c.gameObject.layer)) != 0 && Contacts.Overlap(ball, c.Shape))
            {
                into.Add(c);
            }
        }
    }

    /// <summary>The solid colliders a character controller pushes against; the controller reads them in order.</summary>
    internal List<Collider> All => colliders;
}

/// <summary>The familiar static face of the running world's physics.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private static PhysicsWorld Current => World.Current.Physics;

    public static System.Numerics.Vector3 gravity
    {
        get => Current.gravity;
        set => Current.gravity = value;
    }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, bool hitTriggers = false) =>
        Current.Raycast(ray, out hit, maxDistance, layerMask, hitTriggers);

    public static bool Raycast(System.Numerics.Vector3 origin, System.Numerics.Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Current.Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask);
}
