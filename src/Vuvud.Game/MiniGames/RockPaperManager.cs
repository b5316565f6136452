using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// Rock-paper-scissors for forfeits, Ravadi (the player) against Justin. The hands show the player's
/// pick, but who wins each throw is fixed: Ravadi loses the first, wins the second and loses every one
/// after. The loser of each of the first three throws takes off a garment. The scene's controller does
/// the rest from the "Phase" flags: the reactions, the panel coming back, and the end.
/// </summary>
public sealed class RockPaperManager : Component
{
    public const string Ready = "Ready";
    public const string PhasePrefix = "Phase";
    public const string FadeIn = "FadeIn";
    public const string FadeOut = "FadeOut";

    /// <summary>Seconds from the hands showing to the throw's reaction.</summary>
    public const float ReactionDelay = 1f;

    /// <summary>Seconds from the hands showing to the loser's garment coming off.</summary>
    public const float ForfeitDelay = 3.5f;

    // "Phase0" to "Phase9" made once; a longer game would build its name as it comes.
    private static readonly string[] PhaseNames = [.. Enumerable.Range(0, 10).Select(i => PhasePrefix + i)];

    public Animator? animator;
    public Animator? justinHand;
    public Animator? ravadiHand;
    public Animator? panelAnimator;
    public GameObject? Top;
    public GameObject? Short;
    public GameObject? Tshirt;
    public GameObject? bikini;
    public string selectedOption = "";
    public int phase;

    protected override bool WantsFrameCalls => false;

    /// <summary>The name of a throw's reaction flag: "Phase" and the throw number.</summary>
    public static string PhaseName(int throwNumber) =>
        throwNumber >= 0 && throwNumber < PhaseNames.Length ? PhaseNames[throwNumber] : PhasePrefix + throwNumber;

    public void BringUpPanel() => panelAnimator?.Play(FadeIn, 0f);

    /// <summary>A choice button: "0" rock, "1" paper, "2" scissors.</summary>
    public void Act(string i)
    {
        panelAnimator?.Play(FadeOut, 0f);
        animator?.Play(Ready, 0f);
        selectedOption = i;
    }

    /// <summary>The end of the count: both hands show and the throw is settled.</summary>
    public void HandAct()
    {
        ravadiHand?.Play(selectedOption, 0f);
        string justin;
        switch (phase)
        {
            case 0:
                justin = CalculateLoss();
                Invoke(DestroyTop, ForfeitDelay);
                break;
            case 1:
                justin = CalculateWin();
                Invoke(DestroyTshirt, ForfeitDelay);
                break;
            case 2:
                justin = CalculateLoss();
                Invoke(DestroyShort, ForfeitDelay);
                break;
            default:
                justin = CalculateLoss();
                break;
        }

        justinHand?.Play(justin, 0f);
        Invoke(PlayReaction, ReactionDelay);
    }

    public void PlayReaction()
    {
        animator?.SetBool(PhaseName(phase), true);
        phase += 1;
    }

    /// <summary>The shape the player's pick beats.</summary>
    public string CalculateWin() => selectedOption switch
    {
        "0" => "2",
        "1" => "0",
        "2" => "1",
        _ => "0",
    };

    /// <summary>The shape that beats the player's pick.</summary>
    public string CalculateLoss() => selectedOption switch
    {
        "0" => "1",
        "1" => "2",
        "2" => "0",
        _ => "0",
    };

    public void DestroyTop()
    {
        Top?.SetActive(false);
        bikini?.SetActive(true);
    }

    public void DestroyShort() => Short?.SetActive(false);

    public void DestroyTshirt() => Tshirt?.SetActive(false);
}
