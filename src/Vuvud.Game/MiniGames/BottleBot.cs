using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// How the soak-run bot plays the bottle duel: while Justin shakes it waits a moment of nerve (drawn
/// afresh each turn) and presses done; on the success panel it goes on, on the failure panel it tries
/// again, each after a look at the panel.
/// </summary>
public sealed class BottleBot(World world, int seed)
{
    /// <summary>Bounds of the bot's nerve: seconds it lets Justin shake before pressing done.</summary>
    public const float NerveMin = 0.4f;
    public const float NerveMax = 2.2f;

    /// <summary>How long it looks at a panel before pressing its button.</summary>
    public const float PanelSeconds = 1.5f;

    private readonly WorldRandom random = new(seed);
    private double doneSeenAt = -1;
    private float nerve;
    private GameObject? panelSeen;
    private double panelSeenAt;

    /// <summary>Raised once per duel that ends: true for a win.</summary>
    public event Action<bool>? DuelEnded;

    /// <summary>Looks at a mini-game scene and acts; false when no mini-game is on screen. Call once a frame.</summary>
    public bool Act()
    {
        var frame = MiniGameGeneralManager.miniGameGeneralManager;
        if (frame == null)
        {
            return false;
        }

        var panel = Shown(frame.nextPanel) ?? Shown(frame.failedPanel);
        if (panel != null)
        {
            if (panelSeen != panel)
            {
                panelSeen = panel;
                panelSeenAt = world.Time.time;
                DuelEnded?.Invoke(panel == frame.nextPanel);
            }
            else if (world.Time.time - panelSeenAt >= PanelSeconds)
            {
                panel.GetComponentInChildren<Button>()?.Click();
            }

            return true;
        }

        var duelGame = world.FindObjectOfType<BottleShakingManager>();
        if (duelGame?.rulesCard is { activeInHierarchy: true } rules && rules.GetComponentInChildren<Button>() is { IsClickable: true } start)
        {
            start.Click(); // read the rules, start the duel
            return true;
        }

        var done = duelGame?.doneButton?.GetComponent<Button>();
        if (done is not { IsClickable: true })
        {
            doneSeenAt = -1;
        }
        else if (doneSeenAt < 0)
        {
            doneSeenAt = world.Time.time;
            nerve = random.Range(NerveMin, NerveMax);
        }
        else if (world.Time.time - doneSeenAt >= nerve)
        {
            doneSeenAt = -1;
            done.Click();
        }

        return true;
    }

    private static GameObject? Shown(GameObject? panel) => panel != null && panel.activeInHierarchy ? panel : null;
}
