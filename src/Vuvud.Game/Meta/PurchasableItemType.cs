namespace Vuvud.Game.Meta;

/// <summary>The slot an item fills on Vuvud; each name is also the save key of the item worn there.</summary>
public enum PurchasableItemType
{
    Head = 0,
    PhoneCase = 1,
    Hair = 2,
    HairColor = 3,
}
