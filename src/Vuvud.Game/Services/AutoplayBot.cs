using Vuvud.Game.Flow;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Services;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Services;

/// <summary>
/// A player for soak runs: it answers at random (seeded) a moment after the answers appear, turns
/// down the finish panel's multiplier ("No thanks", or next once a reward has been multiplied) after
/// a win and presses try again after a loss, and reports each level's end. Around the story it shops,
/// furnishes the room, takes an offered item it can pay for and plays the bonus runner (see
/// <see cref="MetaBot"/>), and now and then, once the Zuzezu app is unlocked, it visits the app
/// between two story answers (<see cref="DatingBot"/>). An advert it meets it treats as a player does:
/// it waits for the interstitial's close button and closes it, and watches a rewarded video to its
/// end before closing it (the runner's unlock is the one video it asks for).
/// </summary>
public sealed class AutoplayBot(World world, int seed)
{
    /// <summary>How long the bot looks at the answers before it taps one.</summary>
    public const float ThinkSeconds = 0.8f;

    /// <summary>How long it looks at the end-of-level panel before pressing its button.</summary>
    public const float PanelSeconds = 1.5f;

    /// <summary>How long it takes to find an ad's close button once it is there, in real seconds.</summary>
    public const float CloseSeconds = 0.5f;

    private readonly WorldRandom random = new(seed);
    private readonly MiniGames.MiniGameBot miniGames = new(world, seed + 1);
    private readonly DatingBot dating = new(world, seed + 2);
    private readonly MetaBot meta = new(world);
    private double answersSeenAt = -1;
    private MainMenu? reportedPanel;
    private double panelSeenAt;
    private double closeSeenAt = -1;
    private double cardSeenAt = -1;

    /// <summary>Raised once per finished level: its number, whether it was won, and the money after it.</summary>
    public event Action<int, bool, int>? LevelEnded;

    public int LevelsPlayed { get; private set; }

    /// <summary>
    /// Taps the better answer of each pair, as a player who reads every contact well, so each level is won
    /// at the first try and N levels from a fresh save reach level N + 1; otherwise it taps at random.
    /// </summary>
    public bool AnswersWell { get; init; }

    /// <summary>The bot's visits to the Zuzezu app.</summary>
    public DatingBot Dating => dating;

    /// <summary>Looks at the screen and acts; call once a frame.</summary>
    public void Act()
    {
        // An advert first, as a player closes it before anything else; the runner before the
        // mini-games, as the runner's scene has a mini-game frame too.
        if (WatchAd() || meta.Act() || miniGames.Act() || AnswerPopUps() || dating.Act())
        {
            return;
        }

        var won = MainMenu.mainMenu is { FinishPanel.activeInHierarchy: true };
        if (MainMenu.mainMenu is { } panel && (won || (panel.TryAgainPanel?.activeInHierarchy ?? false)))
        {
            if (reportedPanel != panel)
            {
                reportedPanel = panel;
                panelSeenAt = world.Time.time;
                LevelsPlayed++;
                var level = won ? PreviousLevel() : world.Progress.Level;
                LevelEnded?.Invoke(level, won, world.Progress.Money);
            }
            else if (world.Time.time - panelSeenAt >= PanelSeconds)
            {
                // On the finish panel the way on is "No thanks" (it comes a few seconds late) or the
                // multiplied reward's next; the multiplier itself is never taken. An offered item
                // the bot can pay for in cash it buys.
                if (won && meta.TakeOffer(panel))
                {
                    return;
                }

                var way = won ? (panel.multiplierRewardedPanel?.activeInHierarchy ?? false ? panel.multiplierRewardedPanel : panel.NoThanksButton) : panel.TryAgainPanel;
                FirstClickable(way)?.Click();
            }

            return;
        }

        var buttons = AnswerButtons.answerButtons;
        if (buttons == null)
        {
            return;
        }

        var offered = Offered(buttons!);
        if (offered.Count == 0)
        {
            answersSeenAt = -1;
            return;
        }

        if (answersSeenAt < 0)
        {
            answersSeenAt = world.Time.time;
            meta.BeforeAnswering();
        }
        else if (world.Time.time - answersSeenAt >= ThinkSeconds)
        {
            answersSeenAt = -1;
            offered[offered.Count == 2 && AnswersWell ? BetterAnswer() : random.Range(0, offered.Count)].Click();
        }
    }

    /// <summary>True while an ad covers the screen: closes it once it may be closed (a video once it has paid).</summary>
    private bool WatchAd()
    {
        if (AdOverlay.adOverlay is not { IsAlive: true } overlay || !(overlay.interstitial.activeInHierarchy || overlay.video.activeInHierarchy))
        {
            closeSeenAt = -1;
            return false;
        }

        var close = overlay.interstitial.activeInHierarchy ? overlay.interstitialClose : overlay.videoClose;
        var watched = overlay.interstitial.activeInHierarchy || world.Services.Find<LocalAdMediationService>()?.Showing is { Finished: true };
        if (!close.IsClickable || !watched)
        {
            return true;
        }

        // Game time stands still under an ad; the bot's own pause is on the real clock.
        if (closeSeenAt < 0)
        {
            closeSeenAt = world.Time.unscaledTime;
        }
        else if (world.Time.unscaledTime - closeSeenAt >= CloseSeconds)
        {
            closeSeenAt = -1;
            close.Click();
        }

        return true;
    }

    private static Button? FirstClickable(GameObject? under)
    {
        if (under == null)
        {
            return null;
        }

        var found = new List<Button>();
        under.GetComponentsInChildren(found);
        return found.Find(b => b.IsClickable);
    }

    /// <summary>
    /// Deals with what stands before the chat as a player would: declines the rating prompt, claims
    /// the return reward and picks a contact when the day offers two. True while it is busy with one.
    /// </summary>
    private bool AnswerPopUps()
    {
        if (RatingPrompt.ratingPrompt is { } prompt && prompt.IsAlive && prompt.notNowButton.IsClickable)
        {
            prompt.notNowButton.Click();
            return true;
        }

        // Found through the registry, not by searching the scene, since the bot looks every frame.
        if (world.Instances.Get<DailyRewardCashHandler>() is { } reward && reward.gameObject.activeInHierarchy && (reward.dailyRewardPanel?.activeInHierarchy ?? false))
        {
            reward.showCashes();
            return true;
        }

        if (world.Instances.Get<ClosingCard>() is { isLeaving: false } card && card.gameObject.activeInHierarchy)
        {
            // Read like an end panel before starting again.
            if (cardSeenAt < 0)
            {
                cardSeenAt = world.Time.time;
            }
            else if (world.Time.time - cardSeenAt >= PanelSeconds)
            {
                cardSeenAt = -1;
                card.StartAgain();
            }

            return true;
        }

        if (world.Instances.Get<ContactSelector>() is { isSelected: false } choice && choice.gameObject.activeInHierarchy)
        {
            choice.selectContact(random.Range(0, 2));
            return true;
        }

        return false;
    }

    /// <summary>The left (0) or right (1) answer, whichever scores more; a tie goes to chance.</summary>
    private int BetterAnswer()
    {
        if (GameManager.gameManager?.currentThread.Responds is not [var left, var right])
        {
            return random.Range(0, 2);
        }

        var (a, b) = (Score(left), Score(right));
        return a == b ? random.Range(0, 2) : a > b ? 0 : 1;
    }

    // A flavour answer counts for nothing either way, so it ranks between a bad answer and a good one.
    private static float Score(Message answer) => answer.valueLess ? 0.5f : answer.value;

    private static List<Button> Offered(AnswerButtons buttons)
    {
        var list = new List<Button>(2);
        foreach (var b in new[] { buttons.responseA, buttons.responseB, buttons.responseWide })
        {
            if (b != null && b.IsClickable)
            {
                list.Add(b);
            }
        }

        return list;
    }

    /// <summary>A win has already advanced the stored level; the level just won is the one before it.</summary>
    private int PreviousLevel()
    {
        var level = world.Progress.Level;
        var count = GeneralManager.generalManager?.levelsData.levels.Count ?? level;
        return level == 1 ? count : level - 1;
    }
}
