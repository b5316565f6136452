using System.Numerics;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// A piece of a break-it model. The first tap knocks it off: it jumps towards the player, falls and
/// flies off spinning at a steady rate, pushed by <see cref="forceVector"/> every frame. It counts once.
/// </summary>
public sealed class BreakableMesh : Component
{
    public const long BreakVibration = 65;

    /// <summary>How far towards the player (world +z) a piece jumps when it is knocked off.</summary>
    public const float KnockDistance = 2.5f;

    public Rigidbody? rigidbody;
    public Vector3 forceVector;
    public bool isClicked;
    public Vector3 randomAngularForce;

    protected override void OnPointerDown()
    {
        if (isClicked || rigidbody == null)
        {
            return;
        }

        rigidbody.isKinematic = false;
        transform.position += new Vector3(0f, 0f, KnockDistance);
        rigidbody.useGravity = true;
        var r = World.Random;
        randomAngularForce = new Vector3(r.Range(0f, 2f), r.Range(-1f, 1f), r.Range(-0.1f, 0.1f));
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.enabled = false;
        }

        SFXManager.sFXManager?.playCrunchSFX();
        BreakItManager.breakItManager?.BreakedOne();
        isClicked = true;
        Vibrator.Vibrate(BreakVibration);
    }

    protected override void Update()
    {
        if (!isClicked || rigidbody == null)
        {
            return;
        }

        rigidbody.AddForce(forceVector);
        rigidbody.angularVelocity = randomAngularForce;
    }
}
