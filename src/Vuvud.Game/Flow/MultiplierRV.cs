using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Services;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Flow;

/// <summary>
/// The finish panel's multiplier offer: a needle sweeps over X2, X3 and X4 zones, each zone setting
/// the factor as the needle enters it (animation events). Pressing the offer freezes the needle
/// where it is and asks for the video that multiplies the reward.
/// </summary>
public sealed class MultiplierRV : Component
{
    public const string Placement = "RVEndgameMultiplier";

    public Animator? animator;
    public Label? amountLabel;

    protected override bool WantsFrameCalls => false;

    public void X2() => Zone(2);

    public void X3() => Zone(3);

    public void X4() => Zone(4);

    public void DoIt()
    {
        if (animator != null)
        {
            animator.speed = 0f;
        }

        World.Services.Find<INamedEventsService>()?.LogEvent("Multiplier");
        var menu = MainMenu.mainMenu;
        World.Services.Find<IAnalyticsService>()?.AdEvent(AdAction.Clicked, AdFormat.RewardedVideo, menu?.adNetworkName ?? "", Placement);
        menu?.RewardButtonClicked(AdTypes.X3FinalPanel);
    }

    private void Zone(int factor)
    {
        var menu = MainMenu.mainMenu;
        if (menu == null)
        {
            return;
        }

        menu.rewardMultiplier = factor;
        if (amountLabel != null)
        {
            amountLabel.Text = MainMenu.InAll(menu.Reward * factor);
        }
    }
}
