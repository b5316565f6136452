using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The finish panel's item offer: the offered item with its price and its video and cash buttons in
/// the card, the preview Vuvud in a window above the card, the item-unlocked panel with its "Use it",
/// and the stage where she dances in the won item with a next button under her.
/// </summary>
public static class ItemOfferPanel
{
    /// <summary>Where the preview Vuvud stands, far from the room, the menu stage and the dance stage.</summary>
    public const string BuyName = "Buy";

    public static readonly Vector3 PreviewPlace = new(-60f, 0f, 0f);

    /// <summary>The preview's window: the band above the finish card, under the HUD's top row.</summary>
    public static readonly Vector4 PreviewViewport = new(0f, 1490f, 1080f, 240f);

    public static void Build(MainMenu menu, BaseCamera menuCamera, Camera roomCamera)
    {
        var panel = menu.FinishPanel!;
        var card = panel.transform.Find("Card")!;
        var offer = Offer(card);
        offer.previewCover = OpenPreviewWindow(panel);
        menu.vuvudRVItemPresenter = Preview(roomCamera);
        // Its own canvas over the finish panel's, so the finish panel's texts stay under it.
        menu.ItemUnlockedPanel = Unlocked(Ui.Canvas("ItemUnlocked", 11).transform, offer, out var icon);
        menu.ItemUnlockedPanelIcon = icon;
        menu.dancingNextButton = DanceNext(panel.transform.Parent!);
        DanceStage(menuCamera, roomCamera);
        menu.RVItem = offer;
    }

    private static RVRandomItemGenerator Offer(Transform card)
    {
        var go = Ui.Node("RVItem", card, Ui.Center, Ui.Center, new Vector2(0f, -110f), new Vector2(720f, 420f));
        var offer = go.AddComponent<RVRandomItemGenerator>();
        offer.items = [.. ItemCatalogue.Current.All.Where(i =>
            i.type is PurchasableItemType.Head or PurchasableItemType.Hair && i.itemTemplate != null)];

        var disc = Ui.Node("Item", go.transform, new Vector2(-190f, 90f), new Vector2(190f, 190f));
        Ui.Fill(disc, Palette.Cream).ellipse = true;
        offer.image = Ui.Picture(Ui.Node("Icon", disc.transform, Vector2.Zero, new Vector2(140f, 140f)), null);

        var (buy, _) = Ui.Button(BuyName, go.transform, new Vector2(130f, 90f), new Vector2(320f, 120f), "", Palette.Mint, Palette.MintDeep, Palette.White);
        Ui.Picture(Ui.Node("Coin", buy.transform, new Vector2(-95f, 0f), new Vector2(72f, 72f)), PictureLibrary.Get("ui_coin"));
        var price = Ui.Text(Ui.Node("Price", buy.transform, new Vector2(40f, 0f), new Vector2(190f, 90f)), "", 50f, Palette.White, TextAlign.Center, bold: true);
        price.wrap = false;
        offer.priceText = price;
        buy.AddListener(offer.Pucrchase);

        var (button, label, look, badge) = LevelPanels.VideoButton(go.transform, "GetIt", new Vector2(0f, -100f), "Get it");
        var reward = go.AddComponent<RewardButton>();
        reward.button = button;
        reward.text = label;
        reward.image1 = look;
        reward.image2 = badge;
        button.AddListener(offer.Clicked);
        go.SetActive(false);
        return offer;
    }

    /// <summary>
    /// Splits the finish panel's dimming in two, so the band over the preview's window can go
    /// undimmed while an item is on offer; the band's own dimming is returned, to cover it otherwise.
    /// </summary>
    private static GameObject OpenPreviewWindow(GameObject panel)
    {
        var whole = panel.GetComponent<Image>()!;
        whole.color = new Color(0, 0, 0, 0); // still takes the touches meant for the chat beneath
        var band = Platform.UI.Canvas.ReferenceHeight - PreviewViewport.Y;
        var below = Ui.Stretch("Dim", panel.transform, 0, 0, 0, band);
        Ui.Fill(below, Palette.Dim);
        var cover = Ui.Node("PreviewCover", panel.transform, Ui.Top, Ui.Top, Vector2.Zero, new Vector2(Platform.UI.Canvas.ReferenceWidth, band));
        Ui.Fill(cover, Palette.Dim);

        // The dimming goes under everything the panel already holds.
        foreach (var child in panel.transform.Children.ToArray())
        {
            if (child != below.transform && child != cover.transform)
            {
                child.SetAsLastSibling();
            }
        }

        return cover;
    }

    /// <summary>The preview Vuvud on her own render layer, seen by a camera that draws only that layer.</summary>
    private static GameObject Preview(Camera roomCamera)
    {
        var root = new GameObject("VuvudRVItemPresenter");
        root.transform.localPosition = PreviewPlace;
        var presenter = root.AddComponent<VuvudFinalRVItemPresenter>();
        presenter.roomCamera = roomCamera;
        var shown = new GameObject("Preview", root.transform);
        VuvudModel.Part(shown.transform, "Backdrop", PrimitiveMesh.Cube, new Vector3(0f, 1f, -1.2f), new Vector3(14f, 4f, 0.1f), Palette.BgLilac);
        VuvudModel.Part(shown.transform, "Floor", PrimitiveMesh.Cylinder, new Vector3(0f, -0.02f, 0f), new Vector3(1.4f, 0.02f, 1.4f), Palette.PinkLight);

        var vuvud = VuvudModel.Build("PreviewVuvud", shown.transform);
        vuvud.Root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        vuvud.Root.AddComponent<Platform.Animation.Animator>().controller = VuvudController.BuildMenu(vuvud.Rig);

        // She is dressed by the offer alone: only her attachment points are taken from the wardrobe's spawner.
        var spawner = vuvud.Root.GetComponent<PurchasedItemSpawner>()!;
        presenter.headTransform = spawner.headTransform;
        presenter.hair = spawner.hair;
        presenter.ExSkin1 = spawner.ExSkin1;
        WorldObject.Destroy(spawner);

        var eye = new GameObject("Eye", shown.transform);
        eye.transform.localPosition = new Vector3(0f, 0.95f, 4.6f);
        eye.transform.LookAt(PreviewPlace + new Vector3(0f, 0.85f, 0f));
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 24f;
        camera.viewport = PreviewViewport;
        camera.depth = 2;
        camera.cullingMask = 1 << VuvudFinalRVItemPresenter.PreviewLayer;
        camera.ambient = new Color(150, 134, 150);

        VuvudFinalRVItemPresenter.SetLayer(root, VuvudFinalRVItemPresenter.PreviewLayer);
        shown.SetActive(false);
        root.SetActive(false);
        return root;
    }

    private static GameObject Unlocked(Transform canvas, RVRandomItemGenerator offer, out Image icon)
    {
        var panel = LevelPanels.Panel(canvas, "ItemUnlockedPanel", "New item unlocked!", PictureLibrary.Get("ui_heart"), new Vector2(800f, 820f), out var card);
        var disc = Ui.Node("Item", card, new Vector2(0f, 20f), new Vector2(260f, 260f));
        Ui.Fill(disc, Palette.Cream).ellipse = true;
        icon = Ui.Picture(Ui.Node("Icon", disc.transform, Vector2.Zero, new Vector2(200f, 200f)), null);
        var use = Ui.Button("UseIt", card, new Vector2(0f, -270f), new Vector2(520f, 140f), "Use it", Palette.Pink, Palette.PinkDeep, Palette.White, 50f);
        LevelPanels.Once(use.Button, offer.UseIt);
        return panel;
    }

    private static GameObject DanceNext(Transform canvas)
    {
        var next = Ui.Button("DancingNext", canvas, new Vector2(0f, -700f), new Vector2(520f, 140f), "Next", Palette.Mint, Palette.MintDeep, Palette.White, 50f);
        LevelPanels.Once(next.Button, () => GeneralManager.generalManager?.NextLevel());
        next.Button.gameObject.SetActive(false);
        return next.Button.gameObject;
    }

    /// <summary>The dance stage with its sparkles; the menu camera's Vuvud is the one who dances.</summary>
    private static void DanceStage(BaseCamera menuCamera, Camera roomCamera)
    {
        var stage = new GameObject("DanceStage");
        stage.transform.localPosition = DancingVuvud.StagePlace;
        for (var i = 0; i < 7; i++)
        {
            var x = -1.8f + (i * 0.6f);
            VuvudModel.Part(stage.transform, "Light" + i, PrimitiveMesh.Sphere, new Vector3(x, 2.3f - (MathF.Abs(x) * 0.25f), -1.3f), new Vector3(0.16f), i % 2 == 0 ? Palette.GoldLight : Palette.PinkLight);
        }

        var dancer = menuCamera.AttachedVuvud!.AddComponent<DancingVuvud>();
        dancer.animator = menuCamera.AttachedVuvud.GetComponent<Platform.Animation.Animator>();
        dancer.roomCamera = roomCamera;
        dancer.PS1 = Sparkles(stage.transform, "PS1", new Vector3(-0.9f, 0.2f, 0.2f), Palette.Gold);
        dancer.PS2 = Sparkles(stage.transform, "PS2", new Vector3(0.9f, 0.2f, 0.2f), Palette.Pink);
    }

    private static ParticleSystem Sparkles(Transform stage, string name, Vector3 at, Color color)
    {
        var go = new GameObject(name, stage);
        go.transform.localPosition = at;
        var ps = go.AddComponent<ParticleSystem>();
        ps.rate = 18f;
        ps.duration = 6f;
        ps.maxParticles = 64;
        ps.lifetime = 1.2f;
        ps.speed = 2.4f;
        ps.spread = 0.6f;
        ps.size = 0.08f;
        ps.gravity = new Vector3(0f, -2f, 0f);
        ps.color = color;
        return ps;
    }
}
