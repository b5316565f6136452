/*
 * Tests the item offer from the choice of an item to the dance that follows using it. OfferWorld
 * prepares nearly all cases: it marks the whole catalogue as owned except the names to keep, fixes
 * the random seed and opens the finish panel with an item offer. The tests then read the offer,
 * the preview or the menu, or go on by buying with Pucrchase, by reporting a watched video, or by
 * calling UseIt. Progress holds what is owned and worn, and is where the outcomes are checked.
 */
using System.Numerics;
using Vuvud.Game.Characters;
using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Game.Story;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Meta;

/// <summary>The finish panel's item offer: what may be offered, the preview, the video, buying for cash, and the dance.</summary>
public sealed class ItemOfferTests
{
    [Theory]
    [InlineData("CapPink", PurchasableItemType.Head, "T", false, true)]
    [InlineData("CapPink", PurchasableItemType.Head, "T", true, false)] // owned
    [InlineData("CapPink", PurchasableItemType.Head, "2", false, true)]
    [InlineData("HairBob", PurchasableItemType.Hair, "T", false, true)]
    [InlineData("HairBob", PurchasableItemType.Hair, "2", false, false)] // no hair on story scene "2"
    public void An_item_is_eligible_when_not_owned_and_not_hair_on_scene_2(string name, PurchasableItemType type, string scene, bool owned, bool eligible)
    {
        var progress = new Progress(new MemoryPreferenceStore());
        if (owned)
        {
            progress.MarkPurchased(name);
        }

        Assert.Equal(eligible, RVRandomItemGenerator.IsEligible(new PurchasableItem { _name = name, type = type }, progress, scene));
    }

    [Fact]
    public void The_offer_picks_only_unowned_items_and_shows_the_price_in_digits()
    {
        // Repeats the choice with six seeds, since a single draw could land on an unowned item by
        // luck. Each offer must also replace the multiplier button, never stand beside it.
        for (var seed = 0; seed < 6; seed++)
        {
            var w = OfferWorld(money: 0, keep: ["CapPink", "HairBob"], seed: seed);
            var offered = w.Offer.Offered!;

            Assert.Contains(offered._name, new[] { "CapPink", "HairBob" });
            Assert.Equal(offered.price.ToString(System.Globalization.CultureInfo.InvariantCulture), w.Offer.priceText!.Text);
            Assert.Same(offered.icon, w.Offer.image!.sprite);
            Assert.True(w.Offer.gameObject.ActiveSelf);
            Assert.False(w.Menu.X3Button!.gameObject.ActiveSelf);
        }
    }

    [Theory]
    [InlineData("T", new string[0])] // everything owned
    [InlineData("2", new[] { "HairBob", "HairCurly" })] // only hair left, on scene "2"
    public void With_nothing_to_offer_the_multiplier_offer_stands_in(string scene, string[] keep)
    {
        // Two ways to an empty pool: nothing is left unowned, or just hair is left on scene "2",
        // where hair is not eligible. Offered is then null, and the multiplier button shows in
        // place of the offer.
        var w = OfferWorld(money: 0, keep: keep, scene: scene);

        Assert.Null(w.Offer.Offered);
        Assert.False(w.Offer.gameObject.ActiveSelf);
        Assert.True(w.Menu.X3Button!.gameObject.ActiveSelf);
        Assert.False(w.Menu.vuvudRVItemPresenter!.ActiveSelf);
    }

    [Fact]
    public void The_preview_wears_the_offer_with_her_hair_on_her_own_render_layer()
    {
        // HairBob is not in the keep list, so it is owned as well as worn, and CapPink is the one
        // item left to offer. The preview therefore has to place two objects, the offered cap and
        // her own hair style.
        var w = OfferWorld(money: 0, keep: ["CapPink"], seed: 1, wear: p => p.Wear(Progress.HairKey, "HairBob"));
        var preview = VuvudFinalRVItemPresenter.vuvudFinalRVItemPresenter!;
        var placed = preview.headTransform!.Children.Select(c => c.gameObject).Where(g => g.tag == ItemLooks.Tag).ToList();

        Assert.Equal(2, placed.Count); // the cap and the worn hair style
        Assert.All(placed, g => Assert.Equal(VuvudFinalRVItemPresenter.PreviewLayer, g.layer));
        Assert.False(preview.hair!.ActiveSelf);
        Assert.True(preview.instantiatedHair!.ActiveSelf);
        Assert.Equal(Vector3.One, preview.headTransform.localScale);
        Assert.True(preview.transform.GetChild(0).gameObject.ActiveSelf);
        Assert.False(preview.roomCamera!.enabled); // it would draw through the preview
    }

    [Fact]
    public void A_shop_left_open_as_the_level_ends_closes_without_waking_the_room_camera_under_the_preview()
    {
        // The shop is still open when the finish panel appears. Closing it must not switch the
        // room camera back on, because the preview needs that camera off.
        var w = new ShopWorld(money: 0).OpenShop();
        w.Menu.finalPanelTypes = [FinalPanelType.Item, FinalPanelType.Item];
        w.Menu.showFinishPanel();
        w.Level.Host.Step();

        Assert.False(w.Shop.gameObject.activeInHierarchy);
        Assert.False(VuvudFinalRVItemPresenter.vuvudFinalRVItemPresenter!.roomCamera!.enabled);
    }

    [Fact]
    public void A_hair_hiding_offer_hides_the_previews_hair_and_shrinks_her_head()
    {
        // The returned world is not needed, as the preview is reached through its static field.
        // Beanie is the sole unowned item, so it is sure to be the one offered.
        OfferWorld(money: 0, keep: ["Beanie"]);
        var preview = VuvudFinalRVItemPresenter.vuvudFinalRVItemPresenter!;

        Assert.False(preview.hair!.ActiveSelf);
        Assert.Equal(new Vector3(PurchasedItemSpawner.HairlessHeadScale), preview.headTransform!.localScale);
    }

    [Theory]
    [InlineData(0, false)] // money equal to the price
    [InlineData(1, true)] // one more
    public void Buying_for_cash_needs_more_money_than_the_price(int over, bool bought)
    {
        // The comparison is strict. With 150 cash the purchase is refused and the 150 remain; with
        // 151 it goes through and leaves 1, which is the value of over.
        var price = 150; // CapPink
        var w = OfferWorld(money: price + over, keep: ["CapPink"]);
        w.Offer.Pucrchase();

        Assert.Equal(bought, w.Progress.IsPurchased("CapPink"));
        Assert.Equal(bought ? over : price + over, w.Progress.Money);
        Assert.Equal(bought, w.Menu.ItemUnlockedPanel!.ActiveSelf);
    }

    [Fact]
    public void A_watched_video_grants_the_item_at_once_and_makes_the_offer_inert()
    {
        var w = OfferWorld(money: 0, keep: ["CapPink"]);
        // Sets the waiting purpose by hand and reports the video as shown, so the reward path runs
        // without an ad service. The purpose has to be set first, as it decides what gets paid.
        w.Menu.currentAdWaitingStatus = AdTypes.RVItem;
        w.Menu.RewardedVideosShowed();

        Assert.True(w.Progress.IsPurchased("CapPink"));
        Assert.Equal("None", w.Progress.Worn(Progress.HeadKey)); // owned, not worn until used
        Assert.True(w.Menu.ItemUnlockedPanel!.ActiveSelf);
        Assert.Same(w.Offer.Offered!.icon, w.Menu.ItemUnlockedPanelIcon!.sprite);
        // The item is owned by now, so the reward button must no longer react and a second video
        // can't be asked for it.
        Assert.False(w.Offer.GetComponent<RewardButton>()!.button!.interactable);
    }

    [Fact]
    public void Using_it_wears_the_item_and_Vuvud_dances_alone_on_her_stage()
    {
        var w = OfferWorld(money: 500, keep: ["CapPink"]);
        // Buying just grants the item and opens the unlocked panel; UseIt is what wears it and
        // starts the dance. The step after it lets the stage settle before camera, animation and
        // particles are checked.
        w.Offer.Pucrchase();
        w.Offer.UseIt();
        w.Level.Host.Step();

        Assert.Equal("CapPink", w.Progress.Worn(Progress.HeadKey));
        var dancer = DancingVuvud.dancingVuvud!;
        Assert.Equal(["cap", "black"], ShopWorld.Placed(dancer.GetComponent<PurchasedItemSpawner>()!));
        Assert.Equal(DancingVuvud.StagePlace, BaseCamera.baseCamera!.transform.position);
        Assert.True(dancer.animator!.IsPlaying(VuvudController.Dance));
        Assert.True(dancer.PS1!.isPlaying && dancer.PS2!.isPlaying);
        Assert.True(w.Menu.dancingNextButton!.ActiveSelf);
        Assert.False(dancer.roomCamera!.enabled);
        Assert.All(new[] { w.Menu.ItemUnlockedPanel!, w.Menu.FinishPanel!, w.Menu.cashAnimator!.gameObject, w.Menu.shopButton!, w.Menu.compeletionRoomButton! }, o => Assert.False(o.ActiveSelf));
    }

    /// <summary>A won level whose finish panel offers an item, with every item of the pool owned but <paramref name="keep"/>.</summary>
    private static ShopWorld OfferWorld(int money, string[] keep, string scene = "T", int seed = 0, Action<Progress>? wear = null)
    {
        // The seed parameter of ShopWorld is an action on the progress, here used to dress her
        // beforehand; the number called seed is for the random generator further down.
        var w = new ShopWorld(money, seed: wear);
        foreach (var item in ItemCatalogue.Current.All.Where(i => !keep.Contains(i._name)))
        {
            w.Progress.MarkPurchased(item._name);
        }

        // Reseeding comes right before the panel opens, so that the draw depends on the given seed
        // and not on random numbers used while the level was loading.
        w.World.Random.Reseed(seed);
        w.Menu.finalPanelTypes = [FinalPanelType.Item, FinalPanelType.Item];
        // Changes the scene name on the running conversation, after its level has loaded. That is
        // enough for the eligibility rule, which gets the scene as a plain string, but it must
        // happen before the panel opens and picks an item.
        GameManager.gameManager!.currentConversation.scene = scene;
        w.Menu.showFinishPanel();
        w.Level.Host.Step();
        return w;
    }
}
