using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Physics;

public enum ForceMode : byte
{
    /// <summary>A push over the step, divided by the mass.</summary>
    Force,

    /// <summary>A push over the step, whatever the mass.</summary>
    Acceleration,

    /// <summary>An instant kick, divided by the mass.</summary>
    Impulse,

    /// <summary>An instant change of velocity, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>Axes along or about which a body may not move (world axes).</summary>
[Flags]
public enum RigidbodyConstraints : byte
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// Makes its object move under forces, gravity and collisions, in fixed steps. A kinematic body is
/// moved only by its transform (or by the game), pushes others and is never pushed. A body that has
/// held still for half a second falls asleep and costs nothing until something touches or pushes it.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 velocityNow;
    private Vector3 angularVelocityNow;
    private bool kinematic;

    internal Vector3 force;
    internal Vector3 torque;
    internal float stillFor;
    internal bool asleep;

    public float mass = 1f;
    public float drag;
    public float angularDrag = 0.05f;
    public bool useGravity = true;
    public RigidbodyConstraints constraints;

    /// <summary>How much of the speed into a surface comes back out of it (0 to 1).</summary>
    public float bounciness;

    /// <summary>How much a surface holds a body sliding on it (0 is ice).</summary>
    public float friction = 0.5f;

    public bool isKinematic
    {
        get => kinematic;
        set
        {
            kinematic = value;
            WakeUp();
        }
    }

    public Vector3 velocity
    {
        get => velocityNow;
        set
        {
            velocityNow = value;
            WakeUp();
        }
    }

    public Vector3 angularVelocity
    {
        get => angularVelocityNow;
        set
        {
            angularVelocityNow = value;
            WakeUp();
        }
    }

    public Vector3 position
    {
        get => transform.position;
        set
        {
            transform.position = value;
            WakeUp();
        }
    }

    protected internal override bool WantsFrameCalls => false;

    internal float InverseMass => kinematic || mass <= 0f ? 0f : 1f / mass;

    /// <summary>The inverse of the body's resistance to turning, taken from its first collider's size.</summary>
    internal float InverseInertia { get; set; }

    internal ref Vector3 Velocity => ref velocityNow;

    internal ref Vector3 AngularVelocity => ref angularVelocityNow;

    public void AddForce(Vector3 f, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force:
                force += f;
                break;
            case ForceMode.Acceleration:
                force += f * mass;
                break;
            case ForceMode.Impulse:
                velocityNow += f * InverseMass;
                break;
            case ForceMode.VelocityChange:
                velocityNow += f;
                break;
        }

        WakeUp();
    }

    public void AddTorque(Vector3 t, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force:
                torque += t;
                break;
            case ForceMode.Acceleration:
                torque += InverseInertia > 0f ? t / InverseInertia : Vector3.Zero;
                break;
            case ForceMode.Impulse:
                angularVelocityNow += t * InverseInertia;
                break;
            case ForceMode.VelocityChange:
                angularVelocityNow += t;
                break;
        }

        WakeUp();
    }

    public bool IsSleeping() => asleep;

    public void WakeUp()
    {
        asleep = false;
        stillFor = 0f;
    }

    public void Sleep()
    {
        asleep = true;
        velocityNow = Vector3.Zero;
        angularVelocityNow = Vector3.Zero;
    }

    protected internal override void OnEnable()
    {
        WakeUp();
        World.Physics.Add(this);
    }

    protected internal override void OnDisable() => World.Physics.Remove(this);
}
