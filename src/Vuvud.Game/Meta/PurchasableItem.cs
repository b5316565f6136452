using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Meta;

/// <summary>
/// One thing Vuvud can wear, as authored in content/items: its id (the save key of its ownership and
/// the value stored in its slot when worn), its slot, its price in cash, and its look, made in code.
/// </summary>
public sealed class PurchasableItem
{
    /// <summary>The item that stands for wearing nothing in its slot.</summary>
    public const string NoneName = "None";

    /// <summary>The exclusive skin, given by finishing the decoration room; worn by showing the model's own skin objects.</summary>
    public const string ExclusiveSkinName = "ExSkin1";

    /// <summary>Vuvud's own hair style: no template, her own hair shows.</summary>
    public const string OwnHairName = "Hair0";

    public bool needsHairRemoval;

    /// <summary>Cash; 0 is free.</summary>
    public int price;

    public string _name = "";
    public PurchasableItemType type;

    /// <summary>The picture on the shop button and on the item-unlocked panels.</summary>
    public Picture? icon;

    /// <summary>What is put on her (head, hair and phone-case items); null for "None", her own hair and the exclusive skin.</summary>
    public Template? itemTemplate;

    /// <summary>The hair colour of a hair-colour item.</summary>
    public Color? material;

    /// <summary>Shown instead of the price; such an item cannot be bought, only worn once owned.</summary>
    public string specialMessage = "";

    /// <summary>The save key of the slot this item fills.</summary>
    public string SlotKey => type.ToString();

    public bool IsNone => _name == NoneName;

    public override string ToString() => _name;
}
