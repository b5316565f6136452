using System.Globalization;
using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Meta;

/// <summary>
/// The finish panel's item offer: one item of the pool the player does not own yet, picked at random
/// each time the offer shows, previewed on a Vuvud of its own, and had for a rewarded video or for cash.
/// With nothing left to offer, the cash multiplier offer stands in.
/// </summary>
public sealed class RVRandomItemGenerator : Component, IRVItemOffer
{
    /// <summary>The story scene whose level never offers a hair item.</summary>
    public const string NoHairScene = "2";

    public PurchasableItem[] items = [];
    public Image? image;
    public Label? priceText;

    /// <summary>What covers the preview's window over the level when no item is on offer.</summary>
    public GameObject? previewCover;

    private PurchasableItem? randomSelectedItem;

    /// <summary>The item on offer, or null when there is none.</summary>
    public PurchasableItem? Offered => randomSelectedItem;

    protected override bool WantsFrameCalls => false;

    /// <summary>Whether <paramref name="item"/> may be offered on a level of story scene <paramref name="scene"/>.</summary>
    public static bool IsEligible(PurchasableItem item, Progress progress, string scene) =>
        !progress.IsPurchased(item._name) && !(scene == NoHairScene && item.type == PurchasableItemType.Hair);

    protected override void OnEnable()
    {
        var scene = GameManager.gameManager?.currentConversation.scene ?? "";
        var eligible = items.Where(i => IsEligible(i, World.Progress, scene)).ToArray();
        if (eligible.Length == 0)
        {
            randomSelectedItem = null;
            previewCover?.SetActive(true);
            MainMenu.mainMenu?.ShowMultiplierOffer();
            MainMenu.mainMenu?.vuvudRVItemPresenter?.SetActive(false);
            gameObject.SetActive(false);
            return;
        }

        // Drawing among the eligible ones alone gives each the same chance.
        randomSelectedItem = eligible[World.Random.Range(0, eligible.Length)];
        previewCover?.SetActive(false);
        VuvudFinalRVItemPresenter.vuvudFinalRVItemPresenter?.Calculate(randomSelectedItem);
        if (image != null)
        {
            image.sprite = randomSelectedItem.icon;
        }

        if (priceText != null)
        {
            priceText.Text = randomSelectedItem.price.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Clicked() => MainMenu.mainMenu?.RewardButtonClicked(AdTypes.RVItem);

    /// <summary>The item is won: it is owned from now on, and the unlocked panel announces it.</summary>
    public void VideoWatched()
    {
        if (randomSelectedItem is not { } item)
        {
            return;
        }

        if (MainMenu.mainMenu is { } menu)
        {
            menu.ItemUnlockedPanel?.SetActive(true);
            menu.ItemUnlockedPanel?.GetComponent<Platform.Animation.Animator>()?.Play("Show", 0f);
            if (menu.ItemUnlockedPanelIcon != null)
            {
                menu.ItemUnlockedPanelIcon.sprite = item.icon;
            }
        }

        World.Progress.MarkPurchased(item._name);
        GetComponent<RewardButton>()?.DisableInteractability();
    }

    /// <summary>Buys the item for cash; the money must be more than the price, not just as much.</summary>
    public void Pucrchase()
    {
        if (randomSelectedItem is not { } item || GeneralManager.generalManager is not { } general || general.money <= item.price)
        {
            return;
        }

        general.UpdateMoney(-item.price, true);
        VideoWatched();
    }

    /// <summary>Puts the won item on and lets Vuvud dance with it, alone on the screen but for the next button.</summary>
    public void UseIt()
    {
        if (randomSelectedItem is not { } item)
        {
            return;
        }

        if (SFXManager.sFXManager is { } sfx)
        {
            sfx.playSFX(sfx.dilingSFX);
        }

        // The preview goes first: its window would stay over the dance, and its leaving wakes the
        // room's camera, which the dance then rests again.
        MainMenu.mainMenu?.vuvudRVItemPresenter?.SetActive(false);
        BaseCamera.baseCamera?.ShowVuvudOnIdle();
        var dancer = DancingVuvud.dancingVuvud;
        dancer?.Dance();
        World.Progress.Wear(item.SlotKey, item._name);
        dancer?.GetComponent<PurchasedItemSpawner>()?.callStart();
        if (MainMenu.mainMenu is { } menu)
        {
            menu.ItemUnlockedPanel?.SetActive(false);
            menu.FinishPanel?.SetActive(false);
            menu.cashAnimator?.gameObject.SetActive(false);
            menu.compeletionRoomButton?.SetActive(false);
            menu.shopButton?.SetActive(false);
        }
    }
}
