using System.Globalization;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Flow;

/// <summary>
/// The return reward's claim: the cash flies into the balance, the balance swells as it lands, and the
/// panel closes a moment later.
/// </summary>
public sealed class DailyRewardCashHandler : Component
{
    public const float BreathDelay = 1f;
    public const float CloseDelay = 2f;

    public Label? cashText;
    public GameObject? cashes;
    public GameObject? dailyRewardPanel;
    public Animator? cash;

    /// <summary>
    /// The panel's own source and clink: the conversation starts under the panel and owns the scene's
    /// main source, so the reward's sound plays beside its messages instead of cutting one off.
    /// </summary>
    public AudioSource? source;
    public AudioClip? cashSFX;

    /// <summary>The DailyRewardCashHandler of the running world's scene, or null when it has none.</summary>
    public static DailyRewardCashHandler? dailyRewardCashHandler => World.Current.Instances.Get<DailyRewardCashHandler>();

    /// <summary>Cash paid but not yet claimed: the counters show the balance without it until it lands.</summary>
    public int unclaimed;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    protected override void Start() => ShowBalance();

    /// <summary>The return reward has paid <paramref name="amount"/>; it shows on the counters once claimed.</summary>
    public void AwaitClaim(int amount)
    {
        unclaimed = amount;
        if (MainMenu.mainMenu is { } menu)
        {
            menu.unclaimedCash = amount;
            menu.UpdateMoneyText();
        }

        ShowBalance();
    }

    /// <summary>The claim button.</summary>
    public void showCashes()
    {
        if (IsInvoking(DisablePanel))
        {
            return; // a second tap while the cash flies changes nothing
        }

        cashes?.SetActive(true);
        Invoke(CashBreath, BreathDelay);
        Invoke(DisablePanel, CloseDelay);
    }

    /// <summary>The flying cash lands: the balance and the HUD counter count it in.</summary>
    public void CashBreath()
    {
        unclaimed = 0;
        if (MainMenu.mainMenu is { } menu)
        {
            menu.unclaimedCash = 0;
            menu.UpdateMoneyText();
        }

        ShowBalance();
        cash?.Play("Breath", 0f);
        if (source != null && cashSFX != null)
        {
            source.PlayOneShot(cashSFX);
        }
    }

    public void DisablePanel() => dailyRewardPanel?.SetActive(false);

    private void ShowBalance()
    {
        if (cashText != null && GeneralManager.generalManager is { } general)
        {
            cashText.Text = (general.money - unclaimed).ToString(CultureInfo.InvariantCulture);
        }
    }
}
