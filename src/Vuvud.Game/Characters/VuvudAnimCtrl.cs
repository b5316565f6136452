using System.Collections;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>
/// Vuvud's animation controller in a story level: her intro (the walk-in, the notification and the
/// phone check, whose end starts the conversation), her reaction to each message with its particles
/// and sound, and her tap on the phone for each answer. Her per-level states carry the level's
/// scene string as their suffix.
/// </summary>
public sealed class VuvudAnimCtrl : Component
{
    public const float NotifyDelay = 1.5f;
    public const float CheckDelay = 0.55f;
    public const float ReactionDelay = 0.5f;
    public const float HeroineFirstThinkingSeconds = 3f;
    public const string CheckThePhone = "CheckThePhone";

    /// <summary>The VuvudAnimCtrl of the running world, or null when it has none.</summary>
    public static VuvudAnimCtrl? vuvudAnimCtrl => World.Current.Instances.Get<VuvudAnimCtrl>();

    public Animator? notificationAnimator;
    public GameObject? cry;
    public GameObject? screenOn;
    public GameObject? phone;
    public ParticleSystem? cryParticle;
    public ParticleSystem? heartEyeParticle;
    public ParticleSystem? coldSweatParticle;
    public AudioClip? ThinkSFX;
    public AudioClip? ScaredSFX;
    public AudioClip? CrySFX;
    public AudioClip? ThankGodSFX;
    public AudioClip? AwSFX;
    public Animator? animator;
    public string level = "";
    public string playingAnimation = "";
    public AudioSource? AS;

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        World.Instances.Set(this);
        animator = GetComponent<Animator>();
        AS = GetComponent<AudioSource>();
    }

    protected override void Start()
    {
        // For a level with a second contact this is the entry's own scene, whichever contact was chosen.
        if (GameManager.gameManager?.currentLevel is { } current)
        {
            level = current.conversation.scene;
        }
    }

    public void startTheIntro()
    {
        var game = GameManager.gameManager;
        if (game == null || !game.bVuvudStartsConv())
        {
            StartCoroutine(Intro());
            return;
        }

        animator?.Play("Level" + level + "Loop");
        game.StartTheGame();
        StartCoroutine(PlayReaction(Reaction.Thinking));
        Invoke(ReactionBackToEmptyState, HeroineFirstThinkingSeconds);
    }

    public IEnumerator PlayReaction(Reaction reaction)
    {
        if (reaction == Reaction.NoReaction)
        {
            yield break;
        }

        yield return new WaitForSeconds(ReactionDelay);
        ReactionBackToEmptyState();
        playingAnimation = reaction.ToString();
        switch (reaction)
        {
            case Reaction.Happy:
                heartEyeParticle?.Play();
                break;
            case Reaction.Cry:
                cry?.SetActive(true);
                cryParticle?.Play();
                Say(CrySFX);
                break;
            case Reaction.Aw:
                Say(AwSFX);
                break;
            case Reaction.Scared:
                Say(ScaredSFX);
                break;
            case Reaction.Thinking:
                Say(ThinkSFX);
                break;
            case Reaction.ThankGod:
                Say(ThankGodSFX);
                break;
            case Reaction.AwWithoutsound:
                playingAnimation = nameof(Reaction.Aw);
                break;
        }

        animator?.Play(playingAnimation);
        animator?.SetBool(playingAnimation + "_" + level, true);
    }

    public void PlayClickingAnimation() => animator?.Play("Click" + level);

    /// <summary>Animation event at the end of the phone check: the conversation begins.</summary>
    public void PhoneCheckingAnimFinished() => GameManager.gameManager?.StartTheGame();

    /// <summary>Clears the last reaction: tears stop, and its flag lets her back to her idle.</summary>
    public void ReactionBackToEmptyState()
    {
        cryParticle?.Stop();
        cry?.SetActive(false);
        if (playingAnimation.Length > 0)
        {
            animator?.SetBool(playingAnimation + "_" + level, false);
        }
    }

    public void ColdSweatAnimationEvent() => coldSweatParticle?.Play();

    public void DisableThePhone() => phone?.SetActive(false);

    public void EnableThePhone() => phone?.SetActive(true);

    private IEnumerator Intro()
    {
        var custom = GameManager.gameManager?.currentConversation.customIntroAnimation ?? "";
        animator?.Play(custom.Length > 0 ? custom : "Intro" + level);
        yield return new WaitForSeconds(NotifyDelay);
        notificationAnimator?.Play("Notify");
        if (SFXManager.sFXManager is { } sfx)
        {
            sfx.playSFX(sfx.notificationSFX);
        }

        screenOn?.SetActive(true);
        yield return new WaitForSeconds(CheckDelay);
        var introState = animator?.currentStateName;
        animator?.SetBool(CheckThePhone, true);
        notificationAnimator?.Play("-Notify");

        // The flag leads her controller into the phone check, whose end starts the conversation. A
        // controller without one for this level would leave the level waiting for ever: start it here.
        yield return null;
        if (animator == null || animator.currentStateName == introState)
        {
            PhoneCheckingAnimFinished();
        }
    }

    private void Say(AudioClip? clip)
    {
        if (clip != null && AS != null)
        {
            AS.PlayOneShot(clip);
        }
    }
}
