using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Platform.Core;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Meta;

/// <summary>A real story level with a seeded outfit and cash, its shop opened from the HUD's button.</summary>
internal sealed class ShopWorld
{
    public ShopWorld(int money, int level = 1, Action<Progress>? seed = null)
    {
        var store = new MemoryPreferenceStore();
        var progress = new Progress(store);
        progress.Money = money;
        progress.Wear(Progress.HairKey, "Hair0");
        progress.Wear(Progress.HairColorKey, "HairBrown");
        progress.Wear(Progress.HeadKey, "None");
        progress.Wear(Progress.PhoneCaseKey, "IphoneBlack");
        progress.MarkPurchased("IphoneBlack");
        progress.MarkPurchased("Hair0");
        progress.MarkPurchased("HairBrown");
        seed?.Invoke(progress);
        Level = new LevelHarness(Script.Conversation([Script.Says("hi?", Script.Good("hi"))]), store, level);
        Level.Start(); // the cloud cover has opened
    }

    public LevelHarness Level { get; }
    public World World => Level.World;
    public Progress Progress => World.Progress;
    public MainMenu Menu => MainMenu.mainMenu!;
    public Shop Shop => Shop.shop!;

    /// <summary>The finish panel's item offer.</summary>
    public RVRandomItemGenerator Offer => (RVRandomItemGenerator)Menu.RVItem!;

    /// <summary>The level's own Vuvud, behind the chat.</summary>
    public PurchasedItemSpawner LevelVuvud => PurchasedItemSpawner.itemSpawner!;

    /// <summary>Vuvud on the menu camera's stage, dressed live by the shop.</summary>
    public PurchasedItemSpawner ShopVuvud => PurchasedItemSpawner.realTimeItemSpawner!;

    public ShopWorld OpenShop()
    {
        Level.Host.Tap(Menu.shopButton!.GetComponent<Button>()!);
        Level.Host.Step(2);
        return this;
    }

    /// <summary>The button showing <paramref name="name"/>, after selecting the tab of its slot.</summary>
    public ItemButton Button(string name, PurchasableItemType type)
    {
        Shop.SelecTab((int)type);
        return Shop.shopButtons.First(b => b.gameObject.ActiveSelf && b.itemDetails?._name == name && b.itemDetails.type == type);
    }

    public void Tap(string name, PurchasableItemType type)
    {
        Level.Host.Tap(Button(name, type).GetComponent<Button>()!);
        Level.Host.Step();
    }

    /// <summary>The names of the looks placed on a model (hats, placed hair, phone case).</summary>
    public static List<string> Placed(PurchasedItemSpawner model)
    {
        var found = new List<string>();
        foreach (var t in new[] { model.headTransform!, model.handTransform! })
        {
            foreach (var child in t.Children)
            {
                if (child.gameObject.IsAlive && child.gameObject.tag == Characters.ItemLooks.Tag)
                {
                    found.Add(child.gameObject.name);
                }
            }
        }

        return found;
    }
}
