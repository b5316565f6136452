using System.Collections;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Story;

/// <summary>
/// Vuvud's animation controller in a story level: her intro, which starts the conversation when it
/// ends, her reaction to each message and her click on the phone for each answer.
/// </summary>
public sealed class VuvudAnimCtrl : Component
{
    public static VuvudAnimCtrl? vuvudAnimCtrl;

    public Animator? animator;

    /// <summary>Seconds the intro plays before the chat begins.</summary>
    public float introSeconds = 1.2f;

    /// <summary>The reactions shown, in order; tools and tests read it.</summary>
    public List<Reaction> Reactions { get; } = [];

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => vuvudAnimCtrl = this;

    public void startTheIntro()
    {
        animator?.Play("Intro", 0f);
        Invoke(IntroFinished, introSeconds);
    }

    public void IntroFinished() => GameManager.gameManager?.StartTheGame();

    public IEnumerator PlayReaction(Reaction reaction)
    {
        if (reaction == Reaction.NoReaction)
        {
            yield break;
        }

        Reactions.Add(reaction);
        animator?.Play(reaction.ToString(), 0f);
    }

    public void PlayClickingAnimation() => animator?.Play("Click", 0f);
}
