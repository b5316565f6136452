using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Meta;

/// <summary>
/// The shop: Vuvud's wardrobe in tabs, one button per item, buying with cash or a video, wearing and
/// taking off. Buying always wears the item; "None" empties its slot. The model on the menu camera
/// is dressed live after every change.
/// </summary>
public sealed class Shop : Component, IShopPurchase
{
    /// <summary>Where the button holder sits in each tab's panel; a tab past these keeps the last place.</summary>
    public static readonly float[] TabButtonOffsets = [-1199f, -1096f, -1244f, -1226f];

    public const float SelectedTabOpacity = 1f;
    public const float OtherTabOpacity = 0.7f;
    public const float OtherTabChildOpacity = 0.9f;

    /// <summary>The shop of the running world, or null.</summary>
    public static Shop? shop => World.Current.Instances.Get<Shop>();

    /// <summary>The holder of the item buttons, moved into the selected tab's panel.</summary>
    public RectTransform? buttonsYOffset;
    public RectTransform[] scrollPanels = [];
    public ShopTab[] shopTabs = [];
    public Button[] tabButton = [];
    public ItemButton[] shopButtons = [];
    public float itemScrollContnetPanelBaseY;
    public RectTransform? itemScrollContentPanel;

    /// <summary>Another Vuvud dressed live with the shop (the level's own, behind the shop); may be absent.</summary>
    public PurchasedItemSpawner? realTimeRavadiPurchaseSpawner;

    /// <summary>The item whose rewarded video is running.</summary>
    public PurchasableItem? itemWaitingToPurchaseAfterRV;

    private int currentTabIndex;
    private float lastButtonsY;

    public int CurrentTab => currentTabIndex;

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        World.Instances.Set(this);
        World.Instances.Set<IShopPurchase>(this);
    }

    protected override void OnEnable() => PurchasedItemSpawner.realTimeItemSpawner?.callStart();

    protected override void Start()
    {
        SelecTab(0);
        if (itemScrollContentPanel != null)
        {
            itemScrollContnetPanelBaseY = itemScrollContentPanel.anchoredPosition.Y;
        }
    }

    public void SelecTab(int tabIndex)
    {
        if (tabIndex < 0 || tabIndex >= shopTabs.Length)
        {
            return;
        }

        currentTabIndex = tabIndex;
        if (itemScrollContentPanel != null)
        {
            itemScrollContentPanel.anchoredPosition = itemScrollContentPanel.anchoredPosition with { Y = itemScrollContnetPanelBaseY };
        }

        if (buttonsYOffset != null && tabIndex < scrollPanels.Length)
        {
            for (var i = 0; i < scrollPanels.Length; i++)
            {
                scrollPanels[i].gameObject.SetActive(i == tabIndex);
            }

            buttonsYOffset.SetParent(scrollPanels[tabIndex]);
            if (tabIndex < TabButtonOffsets.Length)
            {
                lastButtonsY = TabButtonOffsets[tabIndex];
            }

            buttonsYOffset.anchoredPosition = new Vector2(0f, lastButtonsY);
        }

        var items = shopTabs[tabIndex].items;
        for (var i = 0; i < shopButtons.Length; i++)
        {
            var button = shopButtons[i];
            button.gameObject.SetActive(i < items.Length);
            if (i < items.Length)
            {
                button.itemDetails = items[i];
                button.UpdateButton();
            }
        }

        for (var i = 0; i < tabButton.Length; i++)
        {
            var selected = i == tabIndex;
            if (tabButton[i].GetComponent<Image>() is { } look)
            {
                look.color = look.color with { A = Opacity(selected ? SelectedTabOpacity : OtherTabOpacity) };
            }

            if (tabButton[i].transform.childCount > 0 && tabButton[i].transform.GetChild(0).gameObject.GetComponent<Image>() is { } child)
            {
                child.color = child.color with { A = Opacity(selected ? SelectedTabOpacity : OtherTabChildOpacity) };
            }
        }
    }

    /// <summary>Wears, buys or refuses <paramref name="item"/>.</summary>
    public void Buy(PurchasableItem item)
    {
        var progress = World.Progress;
        if (item.IsNone)
        {
            progress.Wear(item.SlotKey, PurchasableItem.NoneName);
            SelecTab(currentTabIndex);
            realTimeRavadiPurchaseSpawner?.callStart();
            PurchasedItemSpawner.realTimeItemSpawner?.callStart();
            return;
        }

        // Choosing a hair or a colour takes off a hat that hides the hair, or the choice would not show.
        if (item.type is PurchasableItemType.Hair or PurchasableItemType.HairColor && PurchasedItemSpawner.realTimeItemSpawner is { noHairIsNeeded: true })
        {
            progress.Wear(Progress.HeadKey, PurchasableItem.NoneName);
        }

        if (!progress.IsPurchased(item._name))
        {
            if (item.specialMessage.Length == 0)
            {
                var money = GeneralManager.generalManager?.money ?? progress.Money;
                if (money < item.price)
                {
                    var menu = MainMenu.mainMenu;
                    menu?.CashBreathRed();
                    menu?.FadeWatchAd(menu.WatchAdPanel, true);
                    PlaySound(s => s.errorSFX);
                }
                else
                {
                    ForcePurchaseItem(item, true);
                }
            }

            RefreshLive();
            return;
        }

        progress.Wear(item.SlotKey, item._name);
        SelecTab(currentTabIndex);
        PurchasedItemSpawner.realTimeItemSpawner?.callStart();
        if (item.specialMessage.Length > 0)
        {
            realTimeRavadiPurchaseSpawner?.callStart();
            PurchasedItemSpawner.realTimeItemSpawner?.callStart();
        }
    }

    /// <summary>Gives the player <paramref name="item"/> and wears it; takes its price when <paramref name="reduceMoney"/>.</summary>
    public void ForcePurchaseItem(PurchasableItem item, bool reduceMoney)
    {
        var progress = World.Progress;
        PlaySound(s => s.dilingSFX);
        var menu = MainMenu.mainMenu;
        menu?.UpdateMoneyText();
        progress.Wear(item.SlotKey, item._name);
        progress.MarkPurchased(item._name);
        if (reduceMoney)
        {
            GeneralManager.generalManager?.UpdateMoney(-item.price, true);
        }

        SelecTab(currentTabIndex);
        menu?.CashBreath();
        progress.PurchasedSomething = true;
        menu?.gameObject.GetComponent<FreeDestroyer>()?.HideFreeObjects();
        realTimeRavadiPurchaseSpawner?.callStart();
        PurchasedItemSpawner.realTimeItemSpawner?.callStart();
    }

    /// <summary>A shop video was watched to its end: the waiting item is the player's, for nothing.</summary>
    public void ForcePurchaseWaitingItem()
    {
        if (itemWaitingToPurchaseAfterRV is { } item)
        {
            ForcePurchaseItem(item, false);
        }
    }

    /// <summary>Dresses the scene's main Vuvud again.</summary>
    public void SpawnPurchasedItem() => PurchasedItemSpawner.itemSpawner?.callStart();

    private void RefreshLive()
    {
        PurchasedItemSpawner.realTimeItemSpawner?.callStart();
        realTimeRavadiPurchaseSpawner?.callStart();
        PurchasedItemSpawner.realTimeItemSpawner?.callStart();
    }

    private static byte Opacity(float alpha) => (byte)MathF.Round(alpha * 255f);

    private static void PlaySound(Func<SFXManager, Platform.Audio.AudioClip?> clip)
    {
        if (SFXManager.sFXManager is { } sfx)
        {
            sfx.playSFX(clip(sfx));
        }
    }
}
