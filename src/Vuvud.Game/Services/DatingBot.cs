using Vuvud.Game.Dating;
using Vuvud.Game.Flow;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Services;

/// <summary>
/// The soak bot's visits to the Zuzezu app. While a story level waits for an answer, once the app is
/// unlocked, it opens the app now and then (always the day it unlocks), swipes one card, opens a chat
/// from the list, answers a few times (free answers, and priced ones it can pay for), leaves the chat
/// and goes back to the story. Pauses it waits out: two story levels later they are over by themselves.
/// </summary>
public sealed class DatingBot(World world, int seed)
{
    /// <summary>How often a level's first answers make the bot open the app.</summary>
    public const float VisitChance = 0.5f;

    /// <summary>The most answers the bot gives in one visit before it goes back to the story.</summary>
    public const int AnswersPerVisit = 3;

    /// <summary>How often a swipe goes right once the first match is made.</summary>
    public const float LikeChance = 0.6f;

    // Its own random source, so the story's answers are the same with or without visits.
    private readonly WorldRandom random = new(seed);
    private MainMenu? decidedFor;
    private bool swiped;
    private bool chatOpened;
    private int answered;
    private double lastActionAt = -1;

    /// <summary>How many times the bot opened the app.</summary>
    public int Visits { get; private set; }

    /// <summary>How many chat answers it gave.</summary>
    public int Answers { get; private set; }

    /// <summary>True while the bot is in the app (or just went in); the story waits meanwhile.</summary>
    public bool Act()
    {
        if (MainMenu.mainMenu is not { zuzezuPanel: { } panel } menu)
        {
            return false;
        }

        if (!panel.activeInHierarchy)
        {
            return StartVisit(menu);
        }

        if (world.Time.time - lastActionAt < AutoplayBot.ThinkSeconds)
        {
            return true;
        }

        if (Step(panel))
        {
            lastActionAt = world.Time.time;
        }

        return true;
    }

    /// <summary>Decides once per level, when its answers are first offered, whether to open the app.</summary>
    private bool StartVisit(MainMenu menu)
    {
        if (decidedFor == menu || !StoryWaits() || world.FindObjectOfType<ZuzezuBtnUnlocker>() is not { zuzezuBTN: { } opener } unlocker
            || opener.GetComponent<Button>() is not { IsClickable: true } button)
        {
            return false;
        }

        decidedFor = menu;
        var unlockDay = unlocker.zuzezuForceHand?.activeInHierarchy ?? false;
        if (!(random.Value < VisitChance || unlockDay))
        {
            return false;
        }

        (swiped, chatOpened, answered) = (false, false, 0);
        lastActionAt = world.Time.time;
        Visits++;
        button.Click();
        return true;
    }

    /// <summary>One thing a player would do next in the app; false when there is nothing to do yet.</summary>
    private bool Step(GameObject panel)
    {
        var shell = Dating.UIManager.instance;
        if (shell?.blackTutorial is { activeInHierarchy: true } tutorial)
        {
            return Click(tutorial, null);
        }

        if (RelationShipMeter.instance?.celebratePanel is { activeInHierarchy: true } celebrate)
        {
            return Click(celebrate, null);
        }

        if (shell?.chatScreen is { activeInHierarchy: true })
        {
            return Chat();
        }

        var viewing = ProfileViewingManager.instance;
        if (viewing?.itsAMatch is { gameObject.activeInHierarchy: true } match)
        {
            // Only the free first match is taken; a match that needs a video is passed by.
            return Click(match.gameObject, "Close");
        }

        if (!swiped)
        {
            if (shell?.profileViewingPanel is { activeInHierarchy: false })
            {
                return Click(panel.transform.Find("Tabs")?.gameObject, "SwipeTab");
            }

            // One look at the cards per visit; there may be none to swipe while the next pack is on its way.
            swiped = true;
            if (viewing?.currentProfileCard is { gameObject.activeInHierarchy: true })
            {
                // Until the free first match is made every card is liked, so there is a chat to play.
                var like = world.Progress.IsFirstMatch || random.Value < LikeChance;
                return Click(viewing.gameObject, like ? "Like" : "Pass");
            }
        }

        if (!chatOpened && shell?.chatList is { activeInHierarchy: false })
        {
            return shell.chatListButton?.GetComponent<Button>()?.Click() ?? false;
        }

        if (!chatOpened && ChatListManager.chatListManager is { } list)
        {
            chatOpened = true;
            var listed = list.chatThumbnails.FindAll(t => t.gameObject.activeInHierarchy);
            var waiting = listed.Find(t => t.RedDot?.ActiveSelf ?? false);
            if ((waiting ?? (listed.Count > 0 ? listed[random.Range(0, listed.Count)] : null)) is { } entry)
            {
                return entry.GetComponent<Button>()?.Click() ?? false;
            }
        }

        // Back to the story.
        return Click(panel.transform.Find("TopBar")?.gameObject, "Close");
    }

    /// <summary>Answers while the chat asks (what it can pay for), then leaves once leaving is allowed.</summary>
    private bool Chat()
    {
        if (ChatManager.instance is not { } chat)
        {
            return false;
        }

        if (chat.AwaitingAnswer && answered < AnswersPerVisit)
        {
            var diamonds = Dating.UIManager.instance?.diamonds ?? 0;
            var affordable = new List<int>(2);
            for (var i = 0; i < chat.CurrentThread.responds.Count && i < chat.responseButtons.Length; i++)
            {
                if (chat.CurrentThread.responds[i].price <= diamonds)
                {
                    affordable.Add(i);
                }
            }

            if (affordable.Count > 0 && chat.responseButtons[affordable[random.Range(0, affordable.Count)]].GetComponent<Button>() is { } button && button.Click())
            {
                answered++;
                Answers++;
                return true;
            }
        }

        if (chat.CanLeave)
        {
            chat.Back();
            return true;
        }

        return false;
    }

    /// <summary>True while the story level offers its answers, so nothing in it moves on without the player.</summary>
    private static bool StoryWaits() =>
        AnswerButtons.answerButtons is { } b && ((b.responseA?.IsClickable ?? false) || (b.responseB?.IsClickable ?? false) || (b.responseWide?.IsClickable ?? false));

    /// <summary>Clicks the first clickable button under <paramref name="under"/>, or the one of that name.</summary>
    private static bool Click(GameObject? under, string? name)
    {
        if (under == null)
        {
            return false;
        }

        var found = new List<Button>();
        under.GetComponentsInChildren(found);
        return found.Find(b => b.IsClickable && (name == null || b.gameObject.name == name))?.Click() ?? false;
    }
}
