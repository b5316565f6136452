using System.Numerics;

namespace Vuvud.Platform.Physics;

/// <summary>A half-line from an origin along a direction of length 1.</summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        this.direction = Vector3.Normalize(direction);
    }

    public Vector3 origin { get; }
    public Vector3 direction { get; }

    public Vector3 GetPoint(float distance) => origin + (direction * distance);

    /// <summary>Where the ray meets a plane in front of its origin, if it does.</summary>
    public bool Intersect(Plane plane, out float distance)
    {
        var facing = Vector3.Dot(plane.Normal, direction);
        distance = 0f;
        if (MathF.Abs(facing) < 1e-6f)
        {
            return false;
        }

        distance = -(Vector3.Dot(plane.Normal, origin) + plane.D) / facing;
        return distance >= 0f;
    }
}

/// <summary>What a ray cast met: the collider, the point, the surface's normal there and the distance along the ray.</summary>
public readonly record struct RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    public Core.Transform transform => collider.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;
}
