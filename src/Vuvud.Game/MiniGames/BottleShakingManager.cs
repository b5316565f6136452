using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// The bottle-shaking duel. Vuvud and Justin pass one soda bottle back and forth, each shaking it; the
/// pressure rises while it is shaken and the bottle bursts at 100. Vuvud shakes fast and hands it over
/// by herself after a random while; Justin shakes slowly and hands it back only when the player presses
/// done. A burst in Vuvud's hands wins the duel, a burst in Justin's loses it.
/// </summary>
public sealed class BottleShakingManager : Component
{
    /// <summary>Pressure gained per second of shaking.</summary>
    public const float VuvudRate = 8f;
    public const float JustinRate = 1.8f;

    /// <summary>Bounds of the random length of Vuvud's turn, in seconds.</summary>
    public const float VuvudTurnMin = 4f;
    public const float VuvudTurnMax = 6.5f;

    /// <summary>Seconds a hand-over takes before the bottle changes hands.</summary>
    public const float HandOverSeconds = 0.7f;

    /// <summary>Seconds after Vuvud's hand-over at which Justin's reach ends.</summary>
    public const float TakeItSeconds = 1f;

    public const float BurstPressure = 100f;
    public const float FirstTextPressure = 50f;
    public const float HardShakePressure = 55f;

    /// <summary>Above this a change of hands starts the hard shaking at once.</summary>
    public const float HandOverHardShakePressure = 65f;

    public const string Shake = "Shake";
    public const string HandToJustin = "HandToJustin";
    public const string TakeIt = "TakeIt";
    public const string Lost = "Lost";
    public const string Laugh = "Laugh";
    public const string JustinBottleShake = "JustinBottleShake";
    public const string Empty = "Empty";

    /// <summary>The rules card: it stays until the player starts the duel with its button, and goes then.</summary>
    public GameObject? rulesCard;

    public Animator? vuvudAnimator;
    public Animator? justinAnimator;
    public Animator? bottleAnimator;
    public Animator? bottleAnimator2;
    public GameObject? doneButton;
    public GameObject? bottleTop1;
    public GameObject? bottleTop2;
    public GameObject? firstText;
    public GameObject? SecondText;
    public GameObject? vuvudBottle;
    public GameObject? justinBottle;
    public BottleMesh? vuvudBottleMesh;
    public BottleMesh? justinBottleMesh;
    public ParticleSystem? sodaParticle1;
    public ParticleSystem? sodaParticle2;
    public ParticleSystem? sodaOnVuvud;
    public bool isShaking;
    public bool isFinished;
    public bool isInVuvudHand;
    public bool showedFirstText;
    public bool isShakingAnimation;
    public Color materialA;
    public Color materialB;
    public float bottleHealth;
    public float bottleScalingSpeed;

    public void StartTheGame()
    {
        if (isShaking || isFinished || bottleHealth > 0f)
        {
            return; // the duel starts once
        }

        rulesCard?.SetActive(false);
        VuvudStartShaking();
    }

    public void VuvudStartShaking()
    {
        bottleScalingSpeed = VuvudRate;
        vuvudAnimator?.SetBool(Shake, true);
        isShaking = true;
        isInVuvudHand = true;
        Invoke(HandItToJustin, World.Random.Range(VuvudTurnMin, VuvudTurnMax));
    }

    public void HandItToJustin()
    {
        isShaking = false;
        vuvudAnimator?.SetBool(Shake, false);
        vuvudAnimator?.SetBool(HandToJustin, true);
        justinAnimator?.SetBool(TakeIt, true);
        Invoke(BottleTransactionToJustin, HandOverSeconds);
        Invoke(disableit, TakeItSeconds);
    }

    public void BottleTransactionToJustin()
    {
        bottleScalingSpeed = JustinRate;
        justinBottle?.SetActive(true);
        vuvudBottle?.SetActive(false);
        vuvudAnimator?.SetBool(HandToJustin, false);
        justinAnimator?.SetBool(Shake, true);
        isInVuvudHand = false;
        isShaking = true;
        doneButton?.SetActive(true);
        if (bottleHealth > HandOverHardShakePressure)
        {
            ShakeHard();
        }
    }

    /// <summary>The done button: Justin stops and hands the bottle back.</summary>
    public void HandItToVuvud()
    {
        isShaking = false;
        justinAnimator?.SetBool(Shake, false);
        justinAnimator?.SetBool(TakeIt, true);
        vuvudAnimator?.SetBool(HandToJustin, true);
        Invoke(BottleTransactionToVuvud, HandOverSeconds);
    }

    public void BottleTransactionToVuvud()
    {
        justinBottle?.SetActive(false);
        vuvudBottle?.SetActive(true);
        justinAnimator?.SetBool(TakeIt, false);
        vuvudAnimator?.SetBool(HandToJustin, false);
        VuvudStartShaking();
        if (bottleHealth > HandOverHardShakePressure)
        {
            ShakeHard();
        }
    }

    public void disableit() => justinAnimator?.SetBool(TakeIt, false);

    protected override void Update()
    {
        if (!isShaking || isFinished)
        {
            return;
        }

        if (bottleHealth >= BurstPressure)
        {
            Burst();
            return;
        }

        // The colour follows the pressure before this frame's rise, the swelling the pressure after it.
        var t = bottleHealth / 100f;
        justinBottleMesh?.LerpMaterial(1, materialA, materialB, t);
        vuvudBottleMesh?.LerpMaterial(1, materialA, materialB, t);
        bottleHealth += Time.deltaTime * bottleScalingSpeed;
        vuvudBottleMesh?.SetBlendShapeWeight(0, bottleHealth);
        justinBottleMesh?.SetBlendShapeWeight(0, bottleHealth);
        if (bottleHealth > FirstTextPressure && !showedFirstText)
        {
            firstText?.SetActive(true);
            showedFirstText = true;
        }

        if (bottleHealth > HardShakePressure && !isShakingAnimation)
        {
            ShakeHard();
        }
    }

    private void ShakeHard()
    {
        bottleAnimator?.Play(Shake);
        bottleAnimator2?.Play(JustinBottleShake);
        isShakingAnimation = true;
    }

    private void Burst()
    {
        isFinished = true;
        CancelInvoke(HandItToJustin);
        doneButton?.SetActive(false);
        bottleTop1?.SetActive(false);
        bottleTop2?.SetActive(false);
        sodaParticle1?.Play();
        sodaParticle2?.Play();
        SecondText?.SetActive(true);
        bottleAnimator?.Play(Empty);
        bottleAnimator2?.Play(Empty);
        var frame = MiniGameGeneralManager.miniGameGeneralManager;
        if (isInVuvudHand)
        {
            sodaOnVuvud?.Play();
            vuvudAnimator?.SetBool(Lost, true);
            vuvudAnimator?.SetBool(Shake, false);
            justinAnimator?.SetBool(Laugh, true);
            frame?.ShowNextPanel();
        }
        else
        {
            justinAnimator?.SetBool(Lost, true);
            justinAnimator?.SetBool(Shake, false);
            vuvudAnimator?.SetBool(Laugh, true);
            frame?.ShowFailedPanel();
        }
    }
}
