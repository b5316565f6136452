using System.Collections;
using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Input;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Physics;

namespace Vuvud.Game.MiniGames.Props;

/// <summary>
/// The first-person walker: the two axes walk it along its own forward and right, a held run key
/// builds up to running, a ray down presses it onto slopes so it never bounces down them, and the jump
/// key lifts it along a curve until it lands or bumps a ceiling.
/// </summary>
public sealed class PlayerMove : Component
{
    /// <summary>The slope limit while on the ground; a jump lifts it so ledges do not stop the rise.</summary>
    public const float GroundSlopeLimit = 45f;

    public string horizontalInputName = InputState.Horizontal;
    public string verticalInputName = InputState.Vertical;
    public float walkSpeed = 2f;
    public float runSpeed = 4f;
    public float runBuildUpSpeed = 2f;
    public Key runKey = Key.Shift;
    public float movementSpeed;
    public float slopeForce = 5f;
    public float slopeForceRayLength = 1.5f;
    public CharacterController? charController;
    public AnimationCurve jumpFallOff = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);
    public float jumpMultiplier = 6f;
    public Key jumpKey = Key.Space;
    public bool isJumping;

    protected override void Awake() => charController = GetComponent<CharacterController>();

    protected override void Update()
    {
        if (charController == null)
        {
            return;
        }

        var h = World.Input.GetAxis(horizontalInputName);
        var v = World.Input.GetAxis(verticalInputName);
        var direction = (Level(transform.forward) * v) + (Level(transform.right) * h);
        if (direction.LengthSquared() > 1f)
        {
            direction = Vector3.Normalize(direction);
        }

        charController.SimpleMove(direction * movementSpeed);
        if ((h != 0f || v != 0f) && OnSlope())
        {
            charController.Move(Vector3.UnitY * (-charController.height / 2f * slopeForce * Time.deltaTime));
        }

        var target = World.Input.GetKey(runKey) ? runSpeed : walkSpeed;
        movementSpeed += (target - movementSpeed) * Math.Clamp(Time.deltaTime * runBuildUpSpeed, 0f, 1f);

        if (World.Input.GetKeyDown(jumpKey) && !isJumping)
        {
            isJumping = true;
            StartCoroutine(JumpEvent());
        }
    }

    private static Vector3 Level(Vector3 v) => new(v.X, 0f, v.Z);

    private bool OnSlope()
    {
        if (isJumping || charController == null)
        {
            return false;
        }

        var length = charController.height / 2f * slopeForceRayLength;
        if (Physics.Raycast(transform.position, -Vector3.UnitY, out var hit, length) && hit.normal.Y < 0.9999f)
        {
            Log.Info("OnSlope");
            return true;
        }

        return false;
    }

    private IEnumerator JumpEvent()
    {
        var controller = charController!;
        controller.slopeLimit = 90f;
        var timeInAir = 0f;
        do
        {
            var push = jumpFallOff.Evaluate(timeInAir);
            controller.Move(Vector3.UnitY * (push * jumpMultiplier * Time.deltaTime));
            timeInAir += Time.deltaTime;
            yield return null;
        }
        while (!controller.isGrounded && controller.collisionFlags != CollisionFlags.Above);

        controller.slopeLimit = GroundSlopeLimit;
        isJumping = false;
    }
}
