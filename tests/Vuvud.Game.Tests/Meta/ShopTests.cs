/*
 * Checks the shop inside a running story level, from button texts to what Vuvud ends up wearing.
 * `ShopWorld` seeds cash, a basic outfit and any extra items before the level starts, and
 * `OpenShop` goes through the HUD button. `Tap` selects the item's tab, presses its button and
 * runs a frame, after which the tests compare saved progress with the models. There are two
 * models, the level's own and the one on the menu stage, and a change of outfit has to reach both.
 * `ShopWorld.Placed` lists looks from the head first and then the hand, so expected lists follow
 * that order.
 */
using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Meta;

/// <summary>The shop: what its buttons say, buying, refusing, wearing and taking off, and how Vuvud wears it.</summary>
public sealed class ShopTests
{
    [Fact]
    public void The_HUD_button_opens_the_shop_with_Vuvud_on_the_menu_stage_in_her_outfit()
    {
        // The seeded outfit places one look, the black phone case. "Hair0" is her own hair, so it
        // is shown on the model and is not in the list of placed looks.
        var w = new ShopWorld(money: 0).OpenShop();

        Assert.True(w.Shop.gameObject.activeInHierarchy);
        Assert.True(BaseCamera.baseCamera!.AttachedVuvud!.activeInHierarchy);
        Assert.Equal(["black"], ShopWorld.Placed(w.ShopVuvud));
        Assert.Equal(["black"], ShopWorld.Placed(w.LevelVuvud));
        Assert.True(w.ShopVuvud.hair!.ActiveSelf);
    }

    /// <summary>
    /// The price of "CapPink" is 150, so the rows with 150 and 149 sit on either side of the limit.
    /// "Hair0" is seeded as purchased and therefore reads "Owned".
    /// </summary>
    [Theory]
    [InlineData("Hair0", PurchasableItemType.Hair, 0, "Owned", false)]
    [InlineData("None", PurchasableItemType.Head, 0, "None", false)]
    [InlineData("BowRed", PurchasableItemType.Head, 0, "Free", false)]
    [InlineData("CapPink", PurchasableItemType.Head, 150, "$150", false)] // money exactly the price
    [InlineData("CapPink", PurchasableItemType.Head, 149, "Ad", true)] // one less: a video instead
    [InlineData("ExSkin1", PurchasableItemType.Head, 5000, "Decorate!", false)] // its message, never a price
    public void A_button_shows_the_items_state_or_price(string item, PurchasableItemType type, int money, string text, bool video)
    {
        var w = new ShopWorld(money).OpenShop();
        var button = w.Button(item, type);

        Assert.Equal(text, button.priceText!.Text);
        // The "None" button's video icon is left unchecked, so the last value in its row has no
        // effect.
        if (text != "None")
        {
            Assert.Equal(video, button.videoIcon!.gameObject.ActiveSelf);
        }
    }

    [Fact]
    public void Buying_with_cash_takes_the_price_owns_wears_and_hides_the_free_badge()
    {
        // Exactly the price, so the purchase must succeed and leave 0.
        var w = new ShopWorld(money: 150).OpenShop();
        // The badge is looked up and seen active before the purchase, so finding it hidden later
        // shows a change.
        var free = w.Menu.shopButton!.transform.Find("Free")!.gameObject;
        Assert.True(free.ActiveSelf);

        w.Tap("CapPink", PurchasableItemType.Head);

        Assert.Equal(0, w.Progress.Money);
        Assert.True(w.Progress.IsPurchased("CapPink"));
        Assert.Equal("CapPink", w.Progress.Worn(Progress.HeadKey));
        Assert.True(w.Progress.PurchasedSomething);
        Assert.False(free.ActiveSelf);
        // `Button` selects the tab again and finds the item anew, so the text and the tick are
        // those of a freshly filled button.
        Assert.Equal("Owned", w.Button("CapPink", PurchasableItemType.Head).priceText!.Text);
        Assert.True(w.Button("CapPink", PurchasableItemType.Head).tick!.gameObject.ActiveSelf);
        // Both models are dressed by the one purchase, the one in the shop and the one behind the
        // chat.
        Assert.Contains("cap", ShopWorld.Placed(w.ShopVuvud));
        Assert.Contains("cap", ShopWorld.Placed(w.LevelVuvud));
        Assert.Contains(w.Level.World.Instances.Get<Services.SFXManager>()!.dilingSFX!.name, Services.SFXManager.sFXManager!.Played);
    }

    [Fact]
    public void Too_little_cash_asks_for_a_video_and_the_watched_video_gives_the_item_for_nothing()
    {
        var w = new ShopWorld(money: 100).OpenShop();

        // The price is above 100, so pressing the button starts a video request. The shop keeps
        // the item aside until the reward arrives, and it is not owned before then.
        w.Tap("Headphones", PurchasableItemType.Head);
        Assert.Equal(AdTypes.ShopItem, w.Menu.currentAdWaitingStatus);
        Assert.Equal("Headphones", w.Shop.itemWaitingToPurchaseAfterRV!._name);
        Assert.False(w.Progress.IsPurchased("Headphones"));

        // Stands for the end of the video: the waiting item is bought and worn in one go, and the
        // cash stays at 100.
        w.Menu.RewardedVideosShowed();

        Assert.True(w.Progress.IsPurchased("Headphones"));
        Assert.Equal("Headphones", w.Progress.Worn(Progress.HeadKey));
        Assert.Equal(100, w.Progress.Money);
        Assert.Contains("headphones", ShopWorld.Placed(w.ShopVuvud));
    }

    [Fact]
    public void Buying_directly_with_too_little_cash_is_refused_and_changes_nothing()
    {
        var w = new ShopWorld(money: 100).OpenShop();
        var sfx = Services.SFXManager.sFXManager!;

        // Calls `Buy` itself, passing by the button that would have asked for a video. The refusal
        // leaves cash, ownership and outfit alone, plays the error sound last and opens the panel
        // that offers a video.
        w.Shop.Buy(w.Button("Headphones", PurchasableItemType.Head).itemDetails!);
        w.Level.Host.Step();

        Assert.Equal(100, w.Progress.Money);
        Assert.False(w.Progress.IsPurchased("Headphones"));
        Assert.Equal("None", w.Progress.Worn(Progress.HeadKey));
        Assert.Equal(sfx.errorSFX!.name, sfx.Played[^1]);
        Assert.True(w.Menu.WatchAdPanel!.gameObject.ActiveSelf);
    }

    [Fact]
    public void An_owned_item_is_worn_by_pressing_it_and_None_takes_it_off()
    {
        // The extra seed runs after the basic outfit is stored, so the tiara is owned but not yet
        // worn.
        var w = new ShopWorld(money: 0, seed: p => p.MarkPurchased("Tiara")).OpenShop();

        w.Tap("Tiara", PurchasableItemType.Head);
        Assert.Equal("Tiara", w.Progress.Worn(Progress.HeadKey));
        Assert.Equal(["tiara", "black"], ShopWorld.Placed(w.ShopVuvud));

        // "None" is an item with its own button. Wearing it empties the head slot, and only the
        // phone case is left in the list.
        w.Tap("None", PurchasableItemType.Head);
        Assert.Equal("None", w.Progress.Worn(Progress.HeadKey));
        Assert.Equal(["black"], ShopWorld.Placed(w.ShopVuvud));
        Assert.Equal(0, w.Progress.Money);
    }

    [Fact]
    public void A_hat_that_hides_the_hair_shrinks_the_head_and_picking_a_hair_takes_it_off()
    {
        var w = new ShopWorld(money: 1000, seed: p => p.MarkPurchased("HairBob")).OpenShop();

        w.Tap("Beanie", PurchasableItemType.Head);
        // The hat shrinks the head evenly on all axes, hides her own hair and raises the flag on
        // both models.
        foreach (var model in new[] { w.ShopVuvud, w.LevelVuvud })
        {
            Assert.Equal(new Vector3(PurchasedItemSpawner.HairlessHeadScale), model.headTransform!.localScale);
            Assert.False(model.hair!.ActiveSelf);
            Assert.True(model.noHairIsNeeded);
        }

        // Head and hair depend on each other here: choosing a style sets the head slot back to
        // "None", which also brings the head back to full size.
        w.Tap("HairBob", PurchasableItemType.Hair);
        Assert.Equal("None", w.Progress.Worn(Progress.HeadKey));
        Assert.Equal(Vector3.One, w.ShopVuvud.headTransform!.localScale);
        Assert.Equal(["bob", "black"], ShopWorld.Placed(w.ShopVuvud));
        Assert.False(w.ShopVuvud.hair!.ActiveSelf); // the placed style stands in for her own
        Assert.True(w.ShopVuvud.instantiatedHair!.ActiveSelf);
    }

    [Fact]
    public void A_hat_that_leaves_the_hair_restores_full_size_at_the_next_dressing()
    {
        // Both hats are owned beforehand, so each tap only changes what is worn and no cash is
        // needed.
        var w = new ShopWorld(money: 0, seed: p =>
        {
            p.MarkPurchased("CowboyHat");
            p.MarkPurchased("CapPink");
        }).OpenShop();

        w.Tap("CowboyHat", PurchasableItemType.Head);
        // The first hat scales the head to 0.85. The next dressing must set the scale again,
        // otherwise the cap would sit on a head that is still small.
        Assert.Equal(0.85f, w.ShopVuvud.headTransform!.localScale.X, 4);
        w.Tap("CapPink", PurchasableItemType.Head);
        Assert.Equal(1f, w.ShopVuvud.headTransform!.localScale.X, 4);
        Assert.True(w.ShopVuvud.hair!.ActiveSelf);
    }

    [Fact]
    public void A_hair_colour_dyes_her_own_hair_and_a_placed_style()
    {
        var w = new ShopWorld(money: 0, seed: p =>
        {
            p.MarkPurchased("HairPink");
            p.MarkPurchased("HairLong");
        }).OpenShop();

        // The colour is put on before the long style. The second half therefore shows that a style
        // placed later takes the worn colour, and not just that existing locks are recoloured.
        w.Tap("HairPink", PurchasableItemType.HairColor);
        var pink = Characters.ItemLooks.HairColor["pink"];
        Assert.All(w.ShopVuvud.hair!.GetComponent<Characters.HairLocks>()!.locks, l => Assert.Equal(pink, l.color));

        w.Tap("HairLong", PurchasableItemType.Hair);
        Assert.All(w.ShopVuvud.instantiatedHair!.GetComponent<Characters.HairLocks>()!.locks, l => Assert.Equal(pink, l.color));
    }

    [Fact]
    public void The_exclusive_skin_cannot_be_had_by_pressing_it_but_once_owned_it_is_worn()
    {
        // With 5000 in cash, money cannot be the reason for the refusal. The waiting status stays
        // at `None`, so pressing the button does not lead to a video either.
        var w = new ShopWorld(money: 5000).OpenShop();

        w.Tap("ExSkin1", PurchasableItemType.Head);
        Assert.False(w.Progress.IsPurchased("ExSkin1"));
        Assert.Equal("None", w.Progress.Worn(Progress.HeadKey));
        Assert.Equal(5000, w.Progress.Money);
        Assert.Equal(AdTypes.None, w.Menu.currentAdWaitingStatus);

        // Ownership is written straight into the progress, in place of earning the skin. From then
        // on the same button wears it, and the skin's objects on the model become active.
        w.Progress.MarkPurchased("ExSkin1");
        w.Tap("ExSkin1", PurchasableItemType.Head);
        Assert.Equal("ExSkin1", w.Progress.Worn(Progress.HeadKey));
        Assert.All(w.ShopVuvud.ExSkin1, o => Assert.True(o.ActiveSelf));
        Assert.Equal("Owned", w.Button("ExSkin1", PurchasableItemType.Head).priceText!.Text);
    }

    [Fact]
    public void Tabs_place_the_button_holder_and_fade_the_other_tabs()
    {
        var w = new ShopWorld(money: 0).OpenShop();
        // The tabs are visited in turn within one shop, so each pass also checks that the tab
        // chosen before has faded again.
        for (var tab = 0; tab < 4; tab++)
        {
            w.Shop.SelecTab(tab);
            Assert.Equal(Shop.TabButtonOffsets[tab], w.Shop.buttonsYOffset!.anchoredPosition.Y);
            // There is one button holder, moved under the panel of the selected tab and set to
            // that tab's height.
            Assert.Same(w.Shop.scrollPanels[tab], w.Shop.buttonsYOffset.Parent);
            // The buttons are shared by the tabs: as many are active as the tab has items, and the
            // rest are switched off. This is why `ShopWorld.Button` skips inactive ones.
            Assert.Equal(w.Shop.shopTabs[tab].items.Length, w.Shop.shopButtons.Count(b => b.gameObject.ActiveSelf));
            for (var i = 0; i < 4; i++)
            {
                var look = w.Shop.tabButton[i].GetComponent<Image>()!;
                var icon = w.Shop.tabButton[i].transform.GetChild(0).gameObject.GetComponent<Image>()!;
                // The selected tab is fully opaque. The others drop to 0.7 for the tab picture and
                // 0.9 for the icon, which is its first child.
                Assert.Equal(i == tab ? 1f : 0.7f, look.color.Alpha, 2);
                Assert.Equal(i == tab ? 1f : 0.9f, icon.color.Alpha, 2);
            }
        }
    }
}
