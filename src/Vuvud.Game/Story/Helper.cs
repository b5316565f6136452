using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Story;

/// <summary>
/// The paid hint. While the player ponders a pair of answers the bulb pulses after a while; pressing
/// it for 20 cash marks the better answer (and makes the worse one unclickable: a tap on it says "Not
/// this one"). Without the cash it offers the video for 500 cash instead. A pair whose answers score
/// alike has nothing to mark, so no hint is offered for it.
/// </summary>
public sealed class Helper : Component
{
    /// <summary>Seconds of pondering before the bulb pulses.</summary>
    public const float BreathAfter = 5.5f;

    public const int HintPrice = 20;

    public const string NotThisOneText = "Not this one";

    /// <summary>The Helper of the running world, or null when it has none.</summary>
    public static Helper? helper => World.Current.Instances.Get<Helper>();

    /// <summary>The hint button's image; the button on its object is the hint button.</summary>
    public Image? image;

    public float time;
    public bool bTimer;

    /// <summary>Over the left and right answers: shown on the one the hint rules out, to take its taps.</summary>
    public GameObject?[] notThisOne = [null, null];

    /// <summary>The left and right answers' own animations ("NotThis": a shake).</summary>
    public Animator?[] answerShakes = [null, null];

    protected override void Awake() => World.Instances.Set(this);

    protected override void Update()
    {
        if (!bTimer)
        {
            return;
        }

        time += Time.deltaTime;
        if (time > BreathAfter)
        {
            stopTimer();
            time = 0f;
            MainMenu.mainMenu?.LightBulbBreath();
        }
    }

    /// <summary>
    /// A pair of answers comes or goes: the bulb shows, and can be pressed, only for a pair whose
    /// answers do not score alike, and the last hint's marks are cleared.
    /// </summary>
    public void Offer(IReadOnlyList<Message> pair, bool shown)
    {
        var worthHelping = pair.Count >= 2 && Benefit(pair[0]) != Benefit(pair[1]);
        if (shown)
        {
            gameObject.SetActive(worthHelping);
        }

        if (image?.GetComponent<Button>() is { } button)
        {
            button.interactable = shown && worthHelping;
        }

        foreach (var cover in notThisOne)
        {
            cover?.SetActive(false);
        }
    }

    /// <summary>A tap on the answer the hint ruled out: it shakes, and the toast says why nothing happens.</summary>
    public void NotThisOne(int side)
    {
        answerShakes[side]?.Play("NotThis", 0f);
        Play(SFXManager.sFXManager?.errorSFX);
        ShortMessage.shortMessage?.DisplayMessage(NotThisOneText);
    }

    public void StartTimer() => bTimer = true;

    public void stopTimer() => bTimer = false;

    /// <summary>The hint button's action.</summary>
    public void Help()
    {
        var general = GeneralManager.generalManager;
        var menu = MainMenu.mainMenu;
        var game = GameManager.gameManager;
        if (general == null || menu == null || game == null)
        {
            return;
        }

        if (general.money < HintPrice)
        {
            menu.CashBreathRed();
            menu.FadeWatchAd(menu.WatchAdPanel, true);
            Play(SFXManager.sFXManager?.errorSFX);
            return;
        }

        // Only while a pair of answers is on screen; otherwise the hint neither helps nor costs.
        if (game.currentThread.Responds.Count < 2 || game.responseButtons.Length < 2 || ShownAlpha(game.responseButtons[0].GetComponent<Image>()) <= 0f)
        {
            return;
        }

        MarkBetterAnswer(game);
        general.UpdateMoney(-HintPrice, true);
        menu.CashBreath();
        Play(SFXManager.sFXManager?.dilingSFX);
        if (image?.GetComponent<Button>() is { } button)
        {
            button.interactable = false; // until the next pair of answers fades in
        }
    }

    private void MarkBetterAnswer(GameManager game)
    {
        var left = Benefit(game.currentThread.Responds[0]);
        var right = Benefit(game.currentThread.Responds[1]);
        if (left > right)
        {
            game.responseButtonAnimator?.Play("HelpLeft", 0f);
            RuleOut(game, 1);
        }
        else if (right > left)
        {
            game.responseButtonAnimator?.Play("HelpRight", 0f);
            RuleOut(game, 0);
        }
        else
        {
            game.responseButtonAnimator?.Play("HelpBoth", 0f);
        }
    }

    private void RuleOut(GameManager game, int side)
    {
        game.responseButtons[side].interactable = false;
        notThisOne[side]?.SetActive(true);
    }

    /// <summary>
    /// What an answer does for the win: a counted answer helps by how far its value lies above the
    /// half a win needs per answer; an answer that is not counted does nothing either way. (Comparing
    /// bare values would call a value-0 answer as good as one that is not counted.)
    /// </summary>
    private static float Benefit(Message answer) => answer.valueLess ? 0f : answer.value - 0.5f;

    private static void Play(Platform.Audio.AudioClip? clip)
    {
        SFXManager.sFXManager?.playSFX(clip);
    }

    /// <summary>How opaque a graphic is on screen: its own colour through every fading group above it.</summary>
    private static float ShownAlpha(Graphic? graphic)
    {
        if (graphic == null || !graphic.isActiveAndEnabled)
        {
            return 0f;
        }

        var alpha = graphic.color.Alpha;
        for (var t = graphic.transform; t != null; t = t.Parent)
        {
            if (t.gameObject.GetComponent<CanvasGroup>() is { } group)
            {
                alpha *= group.alpha;
            }
        }

        return alpha;
    }
}
