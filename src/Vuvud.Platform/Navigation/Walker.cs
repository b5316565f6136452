using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Navigation;

/// <summary>
/// Walks its object in a straight line to a destination at a steady speed, turning to face the way
/// it goes. The game's rooms have nothing to walk around, so this stands in for a path-finding agent.
/// </summary>
public sealed class Walker : Component
{
    public float speed = 3.5f;

    /// <summary>How close to the destination counts as arrived.</summary>
    public float stoppingDistance;

    /// <summary>Turn about the vertical axis to face the direction of travel.</summary>
    public bool updateRotation = true;

    public Vector3 destination { get; private set; }

    /// <summary>True from <see cref="SetDestination"/> until the object arrives or is stopped.</summary>
    public bool hasPath { get; private set; }

    public float remainingDistance => hasPath ? Vector3.Distance(transform.position, destination) : 0f;

    public void SetDestination(Vector3 target)
    {
        destination = target;
        hasPath = true;
    }

    public void Stop() => hasPath = false;

    protected internal override void Update()
    {
        if (!hasPath)
        {
            return;
        }

        var here = transform.position;
        var toGo = destination - here;
        var distance = toGo.Length();
        var travel = distance - stoppingDistance;
        if (travel <= 0f)
        {
            hasPath = false;
            return;
        }

        var heading = toGo / distance;
        var step = speed * Time.deltaTime;
        transform.position = here + (heading * MathF.Min(step, travel));
        if (updateRotation && (heading.X * heading.X) + (heading.Z * heading.Z) > 1e-6f)
        {
            transform.LookAt(transform.position + (heading with { Y = 0f }));
        }

        hasPath = step < travel;
    }
}
