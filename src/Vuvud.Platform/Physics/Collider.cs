using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Physics;

/// <summary>
/// A solid or trigger volume on its object. A trigger lets things through and reports who is inside
/// (OnTriggerEnter / Stay / Exit); a solid one stops rigid bodies and character controllers and
/// reports collisions with bodies (OnCollisionEnter / Exit). Its object's layer decides which ray
/// casts see it.
/// </summary>
public abstract class Collider : Component
{
    private Matrix4x4 placedAt;
    private bool placed;
    private Shape shape;
    private Matrix4x4 pairedAt;
    private bool paired;

    internal int id;
    internal bool live;

    public bool isTrigger;

    /// <summary>The volume's centre in its object's own space.</summary>
    public Vector3 center;

    /// <summary>The rigid body the collider moves with: its object's own or the nearest ancestor's.</summary>
    public Rigidbody? attachedRigidbody { get; internal set; }

    protected internal override bool WantsFrameCalls => false;

    protected internal override void OnEnable()
    {
        placed = false;
        paired = false;
        World.Physics.Add(this);
    }

    protected internal override void OnDisable() => World.Physics.Remove(this);

    /// <summary>The volume placed in the world now; rebuilt when the object has moved since last time.</summary>
    internal ref readonly Shape Shape
    {
        get
        {
            Refresh();
            return ref shape;
        }
    }

    /// <summary>Rebuilds the placed volume if the object moved since it was last built.</summary>
    private void Refresh()
    {
        var m = transform.localToWorldMatrix;
        if (placed && m == placedAt)
        {
            return;
        }

        placed = true;
        placedAt = m;
        shape = Build(m);
    }

    /// <summary>Whether the collider moved (or came back) since the last contact pass looked at it.</summary>
    internal bool MovedSinceContacts()
    {
        var m = transform.localToWorldMatrix;
        if (paired && m == pairedAt)
        {
            return false;
        }

        paired = true;
        pairedAt = m;
        return true;
    }

    internal abstract Shape Build(Matrix4x4 world);

    /// <summary>Whether this ray meets the collider within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        if (ShapeRaycast.Cast(Shape, ray, maxDistance, out var d, out var n))
        {
            hit = new RaycastHit(this, ray.GetPoint(d), n, d);
            return true;
        }

        hit = default;
        return false;
    }

    protected static float LargestScale(Vector3 s) => MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
}

/// <summary>A box of <see cref="size"/> about its centre, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    internal override Shape Build(Matrix4x4 world)
    {
        Matrix4x4.Decompose(world, out var scale, out var rotation, out _);
        return Shape.Box(Vector3.Transform(center, world), rotation, size * scale / 2f);
    }
}

/// <summary>A ball of <see cref="radius"/> about its centre, scaled by its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;

    internal override Shape Build(Matrix4x4 world)
    {
        Matrix4x4.Decompose(world, out var scale, out _, out _);
        return Shape.Sphere(Vector3.Transform(center, world), radius * LargestScale(scale));
    }
}

/// <summary>An upright capsule: <see cref="height"/> from end to end, <see cref="radius"/> round, along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;
    public float height = 2f;

    internal override Shape Build(Matrix4x4 world) => CapsuleShape(world, center, radius, height);

    internal static Shape CapsuleShape(Matrix4x4 world, Vector3 center, float radius, float height)
    {
        Matrix4x4.Decompose(world, out var scale, out _, out _);
        var half = MathF.Max(0f, (height / 2f) - radius);
        var a = Vector3.Transform(center - (Vector3.UnitY * half), world);
        var b = Vector3.Transform(center + (Vector3.UnitY * half), world);
        return Shape.Capsule(a, b, radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)));
    }
}

/// <summary>
/// An endless flat ground through its object's position, facing its object's up axis. Everything
/// below the surface counts as inside, so nothing falls through a floor, however fast.
/// </summary>
public sealed class PlaneCollider : Collider
{
    internal override Shape Build(Matrix4x4 world) =>
        Shape.Plane(Vector3.Transform(center, world), Vector3.TransformNormal(Vector3.UnitY, world));
}
