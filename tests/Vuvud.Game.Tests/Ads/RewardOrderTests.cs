/*
 * A reward told after its video has closed must pay nothing, and closing a second video early
 * shows that the late reward was not kept for it.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Tests.Hud;

namespace Vuvud.Game.Tests.Ads;

public sealed class RewardOrderTests
{
    [Fact]
    public void A_reward_told_after_the_close_pays_nothing_and_is_forgotten_at_the_next_video()
    {
        var hud = new HudLevel(money: 0);
        hud.Menu.RewardButtonClicked(AdTypes.MiddleOfGame);
        hud.Ads.RewardAfterClose();
        Assert.Equal(0, hud.Money);

        hud.Menu.RewardButtonClicked(AdTypes.MiddleOfGame);
        hud.Ads.CloseEarly();
        Assert.Equal(0, hud.Money);
    }
}
