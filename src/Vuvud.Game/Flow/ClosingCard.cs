using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Flow;

/// <summary>
/// The card after the last story level: it thanks the player and says the story starts again. Its button
/// clears the save's mark (so the card shows once per finished story) and, under the clouds, opens day 1.
/// </summary>
public sealed class ClosingCard : Component
{
    public Animator? animator;
    public bool isLeaving;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    /// <summary>The card's button; a second tap during the fade is ignored.</summary>
    public void StartAgain()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        World.Progress.ClosingCardDue = false;
        animator?.Play("FadeOut", 0f);
    }

    /// <summary>An event at the end of "FadeOut".</summary>
    public void animationFinished()
    {
        if (isLeaving)
        {
            GeneralManager.generalManager?.loadCorrectLevel();
        }
    }
}
