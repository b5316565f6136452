namespace Vuvud.Game.Meta;

/// <summary>The items of one shop tab, in the order their buttons show.</summary>
public sealed class ShopTab
{
    public PurchasableItem[] items = [];
}
