using System.Collections;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Navigation;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// Charades: Vuvud acts out a zombie walk and then a moonwalk, the player answers each with a button,
/// she replies in speech bubbles, and after her thanks the game is won. Every answer leads on. It sits on
/// Vuvud herself, so the trigger at each spot she walks to can tell her she has arrived.
/// </summary>
public sealed class Chrades : Component
{
    public const string Walk = "Walk";
    public const string TalkFlag = "Talk";
    public const string ZombieWalk = "ZombieWalk";
    public const string MoonWalkState = "MoonWalk";
    public const string Happy = "Happy";
    public const string FadeIn = "FadeIn";

    public const string PlayAgainLine = "Let's play again";
    public const string FunLine = "It was very fun";
    public const string ThanksLine = "Thank You";

    /// <summary>Seconds from the scene's start to her opening line.</summary>
    public const float OpeningDelay = 5f;

    /// <summary>Seconds she acts the zombie before the answers come.</summary>
    public const float ZombieSeconds = 6f;

    /// <summary>Seconds between her lines.</summary>
    public const float LineSeconds = 3f;

    /// <summary>Seconds she moonwalks before the answers come.</summary>
    public const float MoonwalkSeconds = 3f;

    /// <summary>Seconds from her thanks to the success panel.</summary>
    public const float ThanksSeconds = 2f;

    /// <summary>Seconds a speech bubble stays before it shrinks away.</summary>
    public const float BubbleSeconds = 2.7f;

    public Animator? vuvudAnimator;
    public Animator? responseButtonAnimator;
    public Animator? secondResponseButtonAnimator;
    public Walker? vuvudAgent;
    public System.Numerics.Vector3 zombieAnimationStartPoint;
    public System.Numerics.Vector3 moonwalkingAnimation;
    public Template? messageBubblePrefab;

    /// <summary>Where every speech bubble is made: a place on the canvas over her head.</summary>
    public Transform? messageBubblePosition;
    public string FirstText = "";
    public AudioClip? zombieGirlAC;
    public AudioClip? BillieJean;
    public AudioSource? AS;

    protected override bool WantsFrameCalls => false;

    protected override void Start() => StartCoroutine(Opening());

    /// <summary>The play button.</summary>
    public void PlayButtonClicked()
    {
        vuvudAnimator?.SetBool(Walk, true);
        vuvudAgent?.SetDestination(zombieAnimationStartPoint);
    }

    /// <summary>She reached the first spot (its trigger calls this).</summary>
    public void GotToZombieDestinationPoint()
    {
        vuvudAnimator?.applyRootMotion = false;
        vuvudAnimator?.Play(ZombieWalk, 0f);
        vuvudAnimator?.SetBool(Walk, false);
        vuvudAnimator?.SetBool(TalkFlag, false);
        PlayClip(zombieGirlAC, loop: false);
        Invoke(FadeInButtons, ZombieSeconds);
    }

    /// <summary>Either first answer, with the line she replies.</summary>
    public void Talk(string text)
    {
        vuvudAnimator?.SetBool(TalkFlag, true);
        CreateMessageBubble(text);
        Invoke(LetsplayOnemoretime, LineSeconds);
    }

    /// <summary>She reached the second spot (its trigger calls this).</summary>
    public void MoonWalk()
    {
        vuvudAnimator?.SetBool(Walk, false);
        vuvudAnimator?.Play(MoonWalkState, 0f);
        vuvudAnimator?.applyRootMotion = false;
        PlayClip(BillieJean, loop: true);
        Invoke(FadeInSecondButtons, MoonwalkSeconds);
    }

    /// <summary>Either second answer, with the line she replies; the game is won 8 s later.</summary>
    public void Talk2(string text)
    {
        vuvudAnimator?.Play(Happy, 0f);
        CreateMessageBubble(text);
        Invoke(FinalTalk, LineSeconds);
    }

    public void FadeInButtons() => responseButtonAnimator?.Play(FadeIn, 0f);

    public void LetsplayOnemoretime()
    {
        CreateMessageBubble(PlayAgainLine);
        Invoke(StartMoonWalking, LineSeconds);
    }

    public void StartMoonWalking()
    {
        vuvudAnimator?.applyRootMotion = true;
        vuvudAnimator?.SetBool(Walk, true);
        vuvudAnimator?.SetBool(TalkFlag, false);
        vuvudAgent?.SetDestination(moonwalkingAnimation);
    }

    public void FadeInSecondButtons() => secondResponseButtonAnimator?.Play(FadeIn, 0f);

    public void FinalTalk()
    {
        CreateMessageBubble(FunLine);
        Invoke(ThankYou, LineSeconds);
    }

    public void ThankYou()
    {
        CreateMessageBubble(ThanksLine);
        Invoke(FinalPanel, ThanksSeconds);
    }

    public void FinalPanel() => MiniGameGeneralManager.miniGameGeneralManager?.ShowNextPanel();

    /// <summary>
    /// A speech bubble with <paramref name="text"/> at the bubble spot. The canvas already faces the
    /// player, so the bubble needs no turning to the camera; it only ignores the chat's mask.
    /// </summary>
    public void CreateMessageBubble(string text)
    {
        if (messageBubblePrefab == null || messageBubblePosition == null)
        {
            return;
        }

        var go = Instantiate(messageBubblePrefab, messageBubblePosition);
        if (go.GetComponent<MessageBubble>() is { } bubble)
        {
            // Each line shrinks away just before the next one comes.
            bubble.autoDestroyDelay = BubbleSeconds;
            bubble.init(System.Numerics.Vector3.One, text, null, null);
            bubble.DontReactToMask();
        }

        Destroy(go, BubbleSeconds + 0.5f);
    }

    private IEnumerator Opening()
    {
        AdManager.adManager?.HideBanner();
        yield return new WaitForSeconds(OpeningDelay);
        vuvudAnimator?.SetBool(TalkFlag, true);
        CreateMessageBubble(FirstText);
    }

    private void PlayClip(AudioClip? clip, bool loop)
    {
        if (AS == null || clip == null)
        {
            return;
        }

        AS.loop = loop;
        AS.clip = clip;
        AS.Play();
    }
}
