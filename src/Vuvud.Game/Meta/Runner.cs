using System.Numerics;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;

namespace Vuvud.Game.Meta;

/// <summary>
/// The bonus run: the whole run moves forward on its own while the player drags sideways to steer
/// Vuvud (or holds the arrow keys). It keeps the sum of every pickup taken, losses included.
/// </summary>
public sealed class Runner : Component
{
    public const string RunFlag = "Run";

    /// <summary>Units a second Vuvud moves sideways under a held arrow key (the keyboard's steering).</summary>
    public const float KeySpeed = 4f;

    public static Runner? runner => World.Current.Instances.Get<Runner>();

    public CharacterController? characterController;
    public CharacterController? runnerCharacterController;
    public Animator? animator;
    public float rightSpeed;
    public float forwardSpeed;
    public int earnedCash;

    private float lastTouchX;

    /// <summary>Registers and holds the interstitial timer at 0 for the whole run.</summary>
    protected override void Start()
    {
        World.Instances.Set(this);
        AdManager.adManager?.ResetTimer(false);
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        characterController?.Move(new Vector3(0f, 0f, forwardSpeed * dt));
        var input = World.Input;
        if (input.PointerHeld)
        {
            var x = input.PointerPosition.X;

            // The first frame of a drag only notes where it is; a pointer at x = 0 counts as none.
            if (lastTouchX != 0f)
            {
                runnerCharacterController?.Move(new Vector3((x - lastTouchX) * rightSpeed * dt, 0f, forwardSpeed * dt));
            }

            lastTouchX = x;
        }
        else
        {
            lastTouchX = 0f;
        }

        var keys = input.GetAxis("Horizontal");
        if (keys != 0f)
        {
            runnerCharacterController?.Move(new Vector3(keys * KeySpeed * dt, 0f, 0f));
        }
    }

    /// <summary>Off she goes (the run itself starts with this component, enabled by the scene's start button).</summary>
    public void StartTheGame()
    {
        animator?.SetBool(RunFlag, true);
        enabled = true;
    }
}
