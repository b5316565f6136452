using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Physics;

/// <summary>What a component hears of a collision: the other collider, where they met and how fast.</summary>
public sealed class Collision(Collider other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
{
    public Collider collider => other;
    public GameObject gameObject => other.gameObject;
    public Transform transform => other.transform;
    public Rigidbody? rigidbody => other.attachedRigidbody;

    /// <summary>A point where the two touched.</summary>
    public Vector3 point { get; } = point;

    /// <summary>The other's surface normal there, pointing towards the receiver.</summary>
    public Vector3 normal { get; } = normal;

    /// <summary>The receiver's velocity relative to the other's when they met.</summary>
    public Vector3 relativeVelocity { get; } = relativeVelocity;
}
