using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// A piece of junk on the floor. While it is in the vacuum's suction it creeps towards the nozzle, each
/// physics step a little more than the last, until it is sucked up; out of the suction it slows back
/// to its first step.
/// </summary>
public sealed class Junk : Component
{
    public const string Tag = "Junk";

    /// <summary>The step towards the vacuum, in world units per physics step.</summary>
    public float speed = 0.001f;
    public float defaultSpeed;

    protected override void Start() => defaultSpeed = speed;

    protected override void OnTriggerStay(Collider other)
    {
        var here = transform.position;
        var there = other.transform.position;
        var flat = new Vector2(there.X - here.X, there.Z - here.Z);
        var length = flat.Length();
        if (length > 0f)
        {
            var step = flat * (MathF.Min(speed, length) / length);
            transform.position = new Vector3(here.X + step.X, here.Y, here.Z + step.Y);
        }

        speed += speed / 1.5f;
    }

    protected override void OnTriggerExit(Collider other) => speed = defaultSpeed;
}
