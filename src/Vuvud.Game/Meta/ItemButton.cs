/*
 * Shows a shop item's state and handles its click, both from the same cash figure: the manager's
 * money, or the saved amount without a manager. It takes no frame calls, so the button stays as
 * UpdateButton last left it, and that must run again after the cash, the ownership or the worn
 * item changes.
 */
using System.Globalization;
using Vuvud.Game.Flow;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Meta;

/// <summary>One item's button in the shop: its icon, its price or state, the tick on the worn item.</summary>
public sealed class ItemButton : Component
{
    public const string OwnedText = "Owned";
    public const string NoneText = "None";
    public const string FreeText = "Free";
    public const string AdText = "Ad";

    public PurchasableItem? itemDetails;
    public Label? priceText;
    public Image? icon;
    public Image? tick;
    public Image? videoIcon;

    protected override bool WantsFrameCalls => false;

    public void UpdateButton()
    {
        if (itemDetails is not { } item)
        {
            return;
        }

        var progress = World.Progress;
        if (icon != null)
        {
            icon.sprite = item.icon;
        }

        SetShown(tick, progress.Worn(item.SlotKey) == item._name);
        // Ownership wins over everything below, so an owned item shows neither a price nor its
        // special message.
        if (progress.IsPurchased(item._name))
        {
            SetText(OwnedText);
            SetShown(videoIcon, false);
            return;
        }

        if (item.IsNone)
        {
            SetText(NoneText);
        }
        else
        {
            var money = GeneralManager.generalManager?.money ?? progress.Money;
            var price = "$" + item.price.ToString(CultureInfo.InvariantCulture);
            // Price 200 with 150 in cash gives "Ad" and the video icon; with 200 in cash it gives
            // "$200". A special message rules the video out.
            var byVideo = item.price != 0 && money < item.price && item.specialMessage.Length == 0;
            SetText(item.price == 0 ? FreeText : byVideo ? AdText : price);
            SetShown(videoIcon, byVideo);
        }

        if (item.specialMessage.Length > 0)
        {
            SetText(item.specialMessage);
        }
    }

    /// <summary>Buys or wears the item when it can be had; otherwise offers a video for it.</summary>
    public void Clicked()
    {
        if (itemDetails is not { } item || Shop.shop is not { } shop)
        {
            return;
        }

        var money = GeneralManager.generalManager?.money ?? World.Progress.Money;
        // A special message is enough to reach shop.Buy whatever the cash, so such an item leads
        // to no video.
        if (money >= item.price || World.Progress.IsPurchased(item._name) || item.specialMessage.Length > 0 || item.price == 0)
        {
            shop.Buy(item);
            return;
        }

        // Stored before the video is asked for, so the shop already holds the item when a reward
        // arrives.
        shop.itemWaitingToPurchaseAfterRV = item;
        MainMenu.mainMenu?.RewardButtonClicked(AdTypes.ShopItem);
    }

    private void SetText(string text)
    {
        if (priceText != null)
        {
            priceText.Text = text;
        }
    }

    private static void SetShown(Image? image, bool shown) => image?.gameObject.SetActive(shown);
}
