/*
 * Turns the character towards a destination, plays the run and hands the walking to a Walker on
 * the same object.
 */
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Navigation;

namespace Vuvud.Game.Story;

/// <summary>Sends Vuvud running off screen, for the scenes that end with her leaving.</summary>
public sealed class VuvudExit : Component
{
    public Transform? destination;
    public Walker? agent;
    public Animator? animator;

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        // The Walker is looked up afresh here, while an animator assigned beforehand is kept.
        agent = GetComponent<Walker>();
        animator ??= GetComponent<Animator>();
    }

    public void GetOffScreen()
    {
        if (destination == null)
        {
            return;
        }

        var target = destination.position;
        // Aiming at her own height turns her without tilting; the walker still gets the real
        // target.
        transform.LookAt(target with { Y = transform.position.Y });
        animator?.Play("Run");
        agent?.SetDestination(target);
    }
}
