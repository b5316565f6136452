/*
 * Lets AutoplayBot play the runner, the item offer and the shop with no scripted taps. Each test
 * calls bot.Act inside the RunUntil condition, so the bot acts whenever the condition is checked
 * while the clock runs, and the time limit turns a stuck bot into a failure. What it bought, wears
 * and earned is then read from the progress.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Game.Story;

namespace Vuvud.Game.Tests.Meta;

/// <summary>The soak bot around the story: the runner, the item offer, the shop and the room.</summary>
public sealed class MetaBotTests
{
    [Fact]
    public void The_bot_unlocks_the_runner_with_a_video_runs_it_and_goes_on_to_the_story()
    {
        var w = new RunnerWorld(money: 0, localAds: true);
        var bot = new AutoplayBot(w.World, 1);
        var finish = w.Finish;

        Assert.True(w.Host.RunUntil(() => { bot.Act(); return finish.finalPanel!.ActiveSelf; }, 60f), "the run never ended");
        Assert.True(w.Run.earnedCash > 0);
        Assert.Equal(w.Run.earnedCash, w.World.Progress.Money);
        Assert.True(w.Host.RunUntil(() => { bot.Act(); return w.Fixture.Scene.StartsWith(GameScenes.LevelPrefix, StringComparison.Ordinal); }, 10f));
    }

    [Fact]
    public void The_bot_buys_an_offered_item_it_can_pay_for_wears_it_and_goes_on_after_the_dance()
    {
        var w = new ShopWorld(money: 0);
        // CapPink stays the one unowned item, so it is all that can be offered, bought and danced
        // in.
        foreach (var item in ItemCatalogue.Current.All.Where(i => i._name != "CapPink"))
        {
            w.Progress.MarkPurchased(item._name);
        }

        w.Menu.finalPanelTypes = [FinalPanelType.Item, FinalPanelType.Item];
        var bot = new AutoplayBot(w.World, 1);
        // The cash starts at 0 and 500 arrives with the Finish event, so the bot has nothing to
        // spend during the level but can pay once the offer is made.
        w.Level.Game.Happened += e =>
        {
            if (e.Kind == ChatEventKind.Finish)
            {
                GeneralManager.generalManager!.UpdateMoney(500, true);
            }
        };

        Assert.True(w.Level.Host.RunUntil(() => { bot.Act(); return w.Menu.dancingNextButton!.activeInHierarchy; }, 60f), "she never danced");
        Assert.Equal("CapPink", w.Progress.Worn(Progress.HeadKey));
        // Counting begins after the dance has started, so earlier scene loads can't satisfy the
        // wait.
        var loads = 0;
        w.World.Scenes.SceneLoaded += _ => loads++;
        Assert.True(w.Level.Host.RunUntil(() => { bot.Act(); return loads > 0; }, 10f)); // on to the next level
    }

    [Fact]
    public void The_bot_shops_once_a_level_for_the_cheapest_item_it_can_spare_the_cash_for()
    {
        // CaseMint costs 100: from 160 above the reserve, 60 above it must remain. BowRed is owned
        // from the start, which takes it out of the choice of the cheapest item.
        var w = new ShopWorld(money: 160 + MetaBot.ShoppingReserve, seed: p => p.MarkPurchased("BowRed"));
        var bot = new AutoplayBot(w.World, 1);

        Assert.True(w.Level.Host.RunUntil(() => { bot.Act(); return w.Progress.IsPurchased("CaseMint"); }, 10f));
        Assert.Equal("CaseMint", w.Progress.Worn(Progress.PhoneCaseKey));
        Assert.False(w.Shop.gameObject.activeInHierarchy); // closed again
        Assert.Equal(60 + MetaBot.ShoppingReserve, w.Progress.Money);
    }
}
