using Vuvud.Platform.Core;

namespace Vuvud.Game.Meta;

/// <summary>
/// Every item of the game, in the shop's tabs (head, phone case, hair, hair colour). Loaded once from
/// content/items and kept among the world's services, so every Vuvud in every scene dresses from it,
/// whether or not that scene has a shop.
/// </summary>
public sealed class ItemCatalogue(IReadOnlyList<ShopTab> tabs)
{
    public static readonly ItemCatalogue Empty = new([]);

    public IReadOnlyList<ShopTab> Tabs { get; } = tabs;

    /// <summary>The catalogue of the running world: empty when none was loaded.</summary>
    public static ItemCatalogue Current => World.Current.Services.Find<ItemCatalogue>() ?? Empty;

    /// <summary>Every item, tab by tab, in display order.</summary>
    public IEnumerable<PurchasableItem> All => Tabs.SelectMany(t => t.items);

    /// <summary>The item with this id in this slot, or null ("None" exists once per slot, so the slot is needed).</summary>
    public PurchasableItem? Find(string name, PurchasableItemType type) =>
        All.FirstOrDefault(i => i._name == name && i.type == type);

    public PurchasableItem? Find(string name) => All.FirstOrDefault(i => i._name == name);
}
