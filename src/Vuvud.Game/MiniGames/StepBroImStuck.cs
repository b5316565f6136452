using System.Collections;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Navigation;
using Vuvud.Platform.UI;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// The scene where Bonnie is stuck: the boyfriend runs over, the player answers, the camera cuts to the
/// girlfriend's plea, he walks over to her, the player answers again and he pulls Bonnie out in the
/// final shot. Every answer leads on; the script itself never reports to the mini-game frame.
/// </summary>
public sealed class StepBroImStuck : Component
{
    public const string FadeIn = "FadeIn";
    public const string FadeOut = "FadeOut";
    public const string Run2 = "Run2";
    public const string Phase2 = "Phase2";
    public const string Phase3 = "Phase3";
    public const string BF3 = "BF3";
    public const string BF4HmOk = "BF4HmOk";
    public const string SemiFinalScene = "SemiFinalScene";
    public const string CameraFinal = "CameraFinal";
    public const string Talk = "Talk";
    public const string Walk = "Walk";
    public const string GetBonnieOut = "GetBonnieOut";
    public const string BonnieGettingOut = "BonnieGettingOut";

    /// <summary>Seconds from the start to his run.</summary>
    public const float RunDelay = 3.5f;

    /// <summary>Seconds from his run to the first answers.</summary>
    public const float ButtonsDelay = 5f;

    // The steps after the first answer, each counted from the one before.
    public const float PleaDelay = 1.5f;
    public const float PleaSeconds = 4f;
    public const float ThinkSeconds = 1.2f;
    public const float HmOkSeconds = 1.55f;
    public const float SemiFinalDelay = 0.5f;

    // The steps after the second answer, each counted from the answer.
    public const float FinalShotDelay = 0.7f;
    public const float LookBackDelay = 1.2f;

    public GameObject? StepBroText;
    public GameObject? INeedYourHelpText;
    public Animator? animator;
    public Animator? Buttons;
    public Animator? Boyfriendo;
    public Animator? bonnieAnimator;
    public Button? buttonb;
    public Walker? stepBroAgent;
    public Label? t1;
    public Label? t2;
    public string s1 = "";
    public string s2 = "";
    public System.Numerics.Vector3 BoyfriendPositionA;
    public System.Numerics.Vector3 GirlFriendPosition;

    protected override bool WantsFrameCalls => false;

    protected override void Start() => StartCoroutine(Opening());

    /// <summary>Either first answer.</summary>
    public void FirstAnswer()
    {
        Buttons?.Play(FadeOut, 0f);
        Boyfriendo?.SetBool(Talk, true);
        Invoke(Plea, PleaDelay);
    }

    /// <summary>Either second answer.</summary>
    public void SecondButton()
    {
        Boyfriendo?.applyRootMotion = false;
        Buttons?.Play(FadeOut, 0f);
        Boyfriendo?.SetBool(GetBonnieOut, true);
        bonnieAnimator?.Play(BonnieGettingOut, 0f);
        Invoke(FinalShot, FinalShotDelay);
        Invoke(LookBack, LookBackDelay);
    }

    public void Plea()
    {
        animator?.Play(Phase3, 0f);
        INeedYourHelpText?.SetActive(true);
        Invoke(Think, PleaSeconds);
    }

    public void Think()
    {
        INeedYourHelpText?.GetComponent<Animator>()?.Play(FadeOut, 0f);
        animator?.Play(Phase2, 0f);
        Boyfriendo?.SetBool(Talk, false);
        Boyfriendo?.Play(BF3, 0f);
        Invoke(HmOk, ThinkSeconds);
    }

    public void HmOk()
    {
        Boyfriendo?.SetBool(BF4HmOk, true);
        Invoke(WalkOver, HmOkSeconds);
    }

    public void WalkOver()
    {
        animator?.Play(BF4HmOk, 0f);
        Boyfriendo?.SetBool(Walk, true);
        stepBroAgent?.SetDestination(GirlFriendPosition);
        Invoke(SemiFinal, SemiFinalDelay);
    }

    public void SemiFinal()
    {
        animator?.Play(SemiFinalScene, 0f);
        if (buttonb?.targetGraphic is { } image)
        {
            image.raycastTarget = false;
        }
    }

    public void FinalShot() => animator?.Play(CameraFinal, 0f);

    /// <summary>He turns to the scene's centre, level, so he never tips over looking at it.</summary>
    public void LookBack()
    {
        if (Boyfriendo != null)
        {
            Boyfriendo.transform.LookAt(transform.position with { Y = Boyfriendo.transform.position.Y });
        }
    }

    private IEnumerator Opening()
    {
        yield return new WaitForSeconds(RunDelay);
        stepBroAgent?.GetComponent<Animator>()?.Play(Run2, 0f);
        stepBroAgent?.SetDestination(BoyfriendPositionA);
        StepBroText?.SetActive(false);
        animator?.Play(Phase2, 0f);
        yield return new WaitForSeconds(ButtonsDelay);
        Buttons?.Play(FadeIn, 0f);
    }
}
