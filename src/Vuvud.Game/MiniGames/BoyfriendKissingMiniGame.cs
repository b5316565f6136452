using System.Collections;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// The boyfriend's look cycle in the kissing game: every 7 seconds he turns round, with the warning sign
/// first. His look animation tells the game when he can see the couple and when he has turned away.
/// </summary>
public sealed class BoyfriendKissingMiniGame : Component
{
    /// <summary>Seconds between his looks, counted from the scene's start and from each look's end.</summary>
    public const float LookEverySeconds = 7f;

    public const string Look = "Look";
    public const string Danger = "Danger";

    public Animator? animator;
    public Animator? dangerAnimator;

    protected override bool WantsFrameCalls => false;

    protected override void Start() => StartCoroutine(LookCycle());

    /// <summary>Animation event: from now on he sees them.</summary>
    public void HeIsLooking()
    {
        KissingMiniGame.kissingMiniGame?.isHeLooking = true;
    }

    /// <summary>Animation event: he has turned away again; the next look is 7 seconds off.</summary>
    public void HeIsNotLooking()
    {
        animator?.SetBool(Look, false);
        KissingMiniGame.kissingMiniGame?.isHeLooking = false;
        StartCoroutine(LookCycle());
    }

    private IEnumerator LookCycle()
    {
        yield return new WaitForSeconds(LookEverySeconds);
        if (KissingMiniGame.kissingMiniGame is not { isFinished: false })
        {
            yield break;
        }

        animator?.SetBool(Look, true);
        dangerAnimator?.Play(Danger);
    }
}
