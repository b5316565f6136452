using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Story;

/// <summary>
/// The paid hint. While the player ponders a pair of answers the bulb pulses after a while; pressing
/// it for 20 cash marks the better answer (and makes the worse one unclickable). Without the cash it
/// offers the video for 500 cash instead.
/// </summary>
public sealed class Helper : Component
{
    /// <summary>Seconds of pondering before the bulb pulses.</summary>
    public const float BreathAfter = 5.5f;

    public const int HintPrice = 20;

    /// <summary>The Helper of the running world, or null when it has none.</summary>
    public static Helper? helper => World.Current.Instances.Get<Helper>();

    /// <summary>The hint button's image; the button on its object is the hint button.</summary>
    public Image? image;

    public float time;
    public bool bTimer;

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

    private static void MarkBetterAnswer(GameManager game)
    {
        var left = game.currentThread.Responds[0].value;
        var right = game.currentThread.Responds[1].value;
        if (left > right)
        {
            game.responseButtonAnimator?.Play("HelpLeft", 0f);
            game.responseButtons[1].interactable = false;
        }
        else if (right > left)
        {
            game.responseButtonAnimator?.Play("HelpRight", 0f);
            game.responseButtons[0].interactable = false;
        }
        else
        {
            game.responseButtonAnimator?.Play("HelpBoth", 0f);
        }
    }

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
