using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The shop over a story level: Vuvud on the menu camera's stage at the top (drag to turn her), and
/// below her a card with the four tabs and a grid of item buttons. It opens from the HUD's shop button.
/// </summary>
public static class ShopPanel
{
    /// <summary>Where the menu camera draws Vuvud while the shop is open: the screen above the card.</summary>
    public static readonly Vector4 ModelViewport = new(0f, LevelScene.ChatBottom + LevelScene.ChatHeight, 1080f, 1920f - LevelScene.ChatBottom - LevelScene.ChatHeight);

    /// <summary>The card covers the chat exactly, standing on the advert banner's strip.</summary>
    public const float CardHeight = LevelScene.ChatHeight;
    public const int Columns = 4;
    public static readonly Vector2 ButtonSize = new(228f, 196f);

    public static Shop Build(MainMenu menu, BaseCamera menuCamera, HeroineStageParts level)
    {
        var levelVuvud = level.Vuvud.Root.GetComponent<PurchasedItemSpawner>();
        var canvas = Ui.Canvas("ShopCanvas", 15);
        var panel = Ui.Stretch("Shop", canvas.transform);
        Ui.Fill(Ui.Node("Under", panel.transform, Ui.Bottom, Ui.Bottom, Vector2.Zero, new Vector2(1080f, LevelScene.ChatBottom + 40f)), Palette.BgLilac);
        var card = Ui.Node("Card", panel.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, LevelScene.ChatBottom), new Vector2(1080f, CardHeight));
        Ui.Card(card, Palette.Card, 60f, Palette.BgLilac, 10f).raycastTarget = true;

        var shop = panel.AddComponent<Shop>();
        shop.realTimeRavadiPurchaseSpawner = levelVuvud;
        ShopTab[] tabs = [.. ItemCatalogue.Current.Tabs];
        shop.shopTabs = tabs;
        shop.tabButton = [.. tabs.Select((_, i) => TabButton(card.transform, shop, i, tabs.Length))];

        // The grid's content: one panel per tab, each reaching up by its tab's offset, so the
        // button holder placed at that offset stands at the top of the grid in every tab.
        var view = Ui.Node("Items", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -165f), new Vector2(1000f, CardHeight - 175f));
        var content = Ui.Stretch("Content", view.transform);
        shop.itemScrollContentPanel = content.rectTransform;
        shop.scrollPanels = [.. tabs.Select((_, i) =>
        {
            var offset = -Shop.TabButtonOffsets[Math.Min(i, Shop.TabButtonOffsets.Length - 1)];
            var tab = Ui.Node("Panel" + i, content.transform, Ui.Top, Ui.Top, new Vector2(0f, offset), new Vector2(1000f, offset + 820f));
            return tab.rectTransform;
        })];
        var holder = Ui.Node("Buttons", tabs.Length > 0 ? shop.scrollPanels[0] : content.transform, Ui.Top, Ui.Top, Vector2.Zero, new Vector2(1000f, 820f));
        shop.buttonsYOffset = holder.rectTransform;
        var most = tabs.Length == 0 ? 0 : tabs.Max(t => t.items.Length);
        shop.shopButtons = [.. Enumerable.Range(0, most).Select(i => ItemButtonOf(holder.transform, i))];

        var close = Ui.Button("Close", card.transform, Vector2.Zero, new Vector2(110f, 110f), "", Palette.White, Palette.Cream, Palette.Ink);
        close.Button.gameObject.rectTransform.Place(Ui.Top, Ui.Top, Ui.Center, new Vector2(455f, 75f), new Vector2(110f, 110f));
        Ui.Picture(Ui.Stretch("Cross", close.Button.transform, 30, 30, 30, 30), HudPictures.Close);
        close.Button.AddListener(() => Close(menu, panel, level.Camera));

        // Dragging over her stage turns her round.
        var turn = menuCamera.AttachedVuvud!.AddComponent<TurnByDrag>();
        turn.bandTop = 0.1f;
        turn.bandBottom = 1f - ((ModelViewport.Y - 20f) / Platform.UI.Canvas.ReferenceHeight);
        panel.SetActive(false);
        return shop;
    }

    /// <summary>
    /// Opens the shop: Vuvud comes onto the menu camera's stage, dressed as she is now. The room's
    /// camera rests meanwhile, so only the stage is drawn above the card.
    /// </summary>
    public static void Open(MainMenu menu, GameObject panel, Camera levelCamera)
    {
        levelCamera.enabled = false;
        panel.SetActive(true);
        menu.ShowShopVuvud();
    }

    public static void Close(MainMenu menu, GameObject panel, Camera levelCamera)
    {
        levelCamera.enabled = true;
        menu.HideShopVuvud();
        panel.SetActive(false);
        PurchasedItemSpawner.itemSpawner?.callStart();
    }

    private static Button TabButton(Transform card, Shop shop, int index, int count)
    {
        var width = 1000f / Math.Max(1, count);
        var go = Ui.Node("Tab" + index, card, Ui.Top, Ui.Top, new Vector2(((index + 0.5f) * width) - 500f, -30f), new Vector2(width - 16f, 120f));
        var look = Ui.Fill(go, Palette.Pink, 40f);
        look.raycastTarget = true;
        var button = go.AddComponent<Button>();
        var tab = shop.shopTabs[index];
        var icon = tab.items.FirstOrDefault(i => !i.IsNone && i.icon != null)?.icon;
        var child = Ui.Node("Icon", go.transform, Vector2.Zero, new Vector2(100f, 100f));
        Ui.Picture(child, icon);
        button.AddListener(() => shop.SelecTab(index));
        return button;
    }

    private static ItemButton ItemButtonOf(Transform holder, int index)
    {
        var column = index % Columns;
        var row = index / Columns;
        var at = new Vector2(((column + 0.5f) * 250f) - 500f, -(row * (ButtonSize.Y + 12f)) - (ButtonSize.Y / 2f));
        var go = Ui.Node("Item" + index, holder, Ui.Top, Ui.Center, at, ButtonSize);
        var back = Ui.Fill(go, Palette.White, 36f);
        back.raycastTarget = true;
        var button = go.AddComponent<Button>();
        var item = go.AddComponent<ItemButton>();
        item.icon = Ui.Picture(Ui.Node("Icon", go.transform, new Vector2(0f, 24f), new Vector2(120f, 120f)), null);
        var price = Ui.Text(Ui.Node("Price", go.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 8f), new Vector2(210f, 50f)), "", 32f, Palette.Ink, TextAlign.Center, bold: true);
        price.wrap = false;
        item.priceText = price;
        var tick = Ui.Node("Tick", go.transform, new Vector2(84f, 70f), new Vector2(54f, 54f));
        item.tick = Ui.Picture(tick, PictureLibrary.Get("ui_check"));
        var video = Ui.Node("Video", go.transform, new Vector2(-84f, 70f), new Vector2(56f, 42f));
        item.videoIcon = Ui.Fill(video, Palette.PinkDeep, 12f);
        video.SetActive(false);
        Ui.Picture(Ui.Stretch("Play", video.transform, 4, 4, 4, 4), HudPictures.Video);
        button.AddListener(item.Clicked);
        return item;
    }
}
