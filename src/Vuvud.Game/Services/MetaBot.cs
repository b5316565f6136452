using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Services;

/// <summary>
/// The soak bot's hands for what lies around the story: once a level it buys and wears the cheapest
/// item it can afford in the shop and furnishes the room while the HUD's red dot calls, it takes the
/// finish panel's item when it has the cash and watches her dance, and it plays the bonus runner,
/// unlocking it with a video and steering for the biggest cash in the row ahead.
/// </summary>
public sealed class MetaBot(World world)
{
    /// <summary>How long it looks at a screen before it presses on.</summary>
    public const float LookSeconds = 1f;

    /// <summary>Seconds it waits for an unlock video that never comes before it skips the run.</summary>
    public const float UnlockPatience = 5f;

    /// <summary>Cash it keeps back when shopping, so a shop visit never empties the purse.</summary>
    public const int ShoppingReserve = 50;

    private int shoppedAtLevel;
    private int furnishedAtLevel;
    private double waitSince = -1;
    private double unlockAskedAt = -1;

    /// <summary>True while it is busy with something of its own this frame.</summary>
    public bool Act()
    {
        if (RunnerRVHandler.runnerRVHandler is { IsAlive: true } unlock)
        {
            PlayRunner(unlock);
            return true;
        }

        if (CompletionRoom.completionRoom is { IsAlive: true } room)
        {
            Furnish(room);
            return true;
        }

        if (MainMenu.mainMenu is not { } menu)
        {
            return false;
        }

        // Level 3's tutorial holds the chat until the room has been visited.
        if (DecorationRoomForcedTut.decorationRoomForcedTut is { isForceNeeded: true, forcedHand.activeInHierarchy: true })
        {
            return Press(menu.compeletionRoomButton);
        }

        if (menu.dancingNextButton is { activeInHierarchy: true } next)
        {
            return !Waited() || Press(next);
        }

        if (menu.ItemUnlockedPanel is { activeInHierarchy: true } unlocked)
        {
            return !Waited() || Press(FirstClickable(unlocked));
        }

        return false;
    }

    /// <summary>At the start of a level's chat: a visit to the shop, or to the room when its red dot shows.</summary>
    public bool BeforeAnswering()
    {
        if (MainMenu.mainMenu is not { } menu)
        {
            return false;
        }

        // The shop first, so the room's red dot does not take every coin.
        var level = world.Progress.Level;
        if (shoppedAtLevel != level && menu.shopPanel?.GetComponent<Shop>() is { } shop && menu.shopButton is { activeInHierarchy: true })
        {
            shoppedAtLevel = level;
            if (BuyCheapest(menu, shop))
            {
                return true;
            }
        }

        if (furnishedAtLevel != level && menu.compeletionRoomButton is { activeInHierarchy: true } roomButton
            && roomButton.GetComponent<DecorationRoomRedDotProcessor>()?.redDot is { activeInHierarchy: true })
        {
            furnishedAtLevel = level;
            return Press(roomButton);
        }

        return false;
    }

    /// <summary>On the finish panel: buys the offered item when the purse holds more than its price.</summary>
    public bool TakeOffer(MainMenu menu)
    {
        if (menu.RVItem is not RVRandomItemGenerator { gameObject.activeInHierarchy: true, Offered: { } item } offer
            || world.Progress.IsPurchased(item._name)
            || (GeneralManager.generalManager?.money ?? 0) <= item.price)
        {
            return false;
        }

        return Press(offer.transform.Find(ItemOfferPanel.BuyName)?.gameObject);
    }

    private bool BuyCheapest(MainMenu menu, Shop shop)
    {
        var money = GeneralManager.generalManager?.money ?? 0;
        var progress = world.Progress;
        var choice = shop.shopTabs
            .SelectMany((tab, index) => tab.items.Select(item => (item, index)))
            .Where(c => !progress.IsPurchased(c.item._name) && c.item.specialMessage.Length == 0 && !c.item.IsNone && c.item.price + ShoppingReserve <= money)
            .OrderBy(c => c.item.price)
            .FirstOrDefault();
        if (choice.item == null)
        {
            return false;
        }

        Press(menu.shopButton);
        shop.SelecTab(choice.index);
        var button = Array.Find(shop.shopButtons, b => b.itemDetails == choice.item);
        Press(button?.gameObject);
        menu.closeShop?.Invoke();
        return true;
    }

    private void Furnish(CompletionRoom room)
    {
        if (!Waited())
        {
            return;
        }

        if (room.claimButton is { activeInHierarchy: true } claim)
        {
            Press(claim);
        }
        else if (room.UpgradeButton is { gameObject.activeInHierarchy: true, IsClickable: true } upgrade)
        {
            upgrade.Click();
        }
        else if (room.blackBackground is not { activeInHierarchy: true })
        {
            // Nothing more it can pay for (a video piece, or the room is done): back to the story.
            Press(room.backButton);
        }
    }

    private void PlayRunner(RunnerRVHandler unlock)
    {
        var runner = world.FindObjectOfType<Runner>();
        var finish = world.FindObjectOfType<RunnerFinishLine>();
        if (finish?.finalPanel is { activeInHierarchy: true } panel)
        {
            world.Input.ReleaseAxes();
            if (Waited())
            {
                Press(FirstClickable(panel));
            }

            return;
        }

        if (unlock.runnerRVButton is { activeInHierarchy: true } video)
        {
            if (unlockAskedAt < 0)
            {
                if (Waited())
                {
                    unlockAskedAt = world.Time.unscaledTime;
                    Press(video);
                }
            }
            else if (world.Time.unscaledTime - unlockAskedAt >= UnlockPatience && world.Time.timeScale > 0f)
            {
                // No video came (none to show, or it was cut short): the run is skipped.
                Press(unlock.skipButton);
            }

            return;
        }

        if (runner is { enabled: false } && world.Find(RunnerScene.StartName) is { activeInHierarchy: true } start)
        {
            if (Waited())
            {
                Press(start);
            }

            return;
        }

        if (runner is { enabled: true })
        {
            Steer(runner);
        }
    }

    /// <summary>Holds the arrow key towards the lane of the biggest amount in the next row ahead.</summary>
    private void Steer(Runner runner)
    {
        var her = runner.runnerCharacterController!.transform.position;
        var ahead = (world.Find("Track")?.transform.Children ?? [])
            .Select(t => t.gameObject.GetComponent<RunnerCash>())
            .OfType<RunnerCash>()
            .Where(c => c.gameObject.IsAlive && c.transform.position.Z >= her.Z - 0.3f)
            .ToList();
        var gap = 0f;
        if (ahead.Count > 0)
        {
            var row = ahead.Min(c => c.transform.position.Z);
            var best = ahead.Where(c => c.transform.position.Z < row + 0.1f).MaxBy(c => c.money)!;
            gap = best.transform.position.X - her.X;
        }

        world.Input.SetAxis("Horizontal", Math.Abs(gap) < 0.15f ? 0f : Math.Sign(gap));
    }

    /// <summary>True once the bot has looked at the same thing for a moment; then it starts looking afresh.</summary>
    private bool Waited()
    {
        var now = world.Time.unscaledTime;
        if (waitSince < 0)
        {
            waitSince = now;
            return false;
        }

        if (now - waitSince < LookSeconds)
        {
            return false;
        }

        waitSince = -1;
        return true;
    }

    private static bool Press(GameObject? go) => go?.GetComponent<Button>() is { } b && b.Click();

    private static GameObject? FirstClickable(GameObject under)
    {
        var found = new List<Button>();
        under.GetComponentsInChildren(found);
        return found.Find(b => b.IsClickable)?.gameObject;
    }
}
