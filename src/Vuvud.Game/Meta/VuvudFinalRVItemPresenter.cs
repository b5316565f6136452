using System.Numerics;
using Vuvud.Game.Characters;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Meta;

/// <summary>
/// The Vuvud of the item offer's preview, on a render layer only the preview's camera draws: she
/// wears the offered item with her worn hair and hair colour (not her head item or phone case).
/// Every call adds to what she has on; the level scene shows her once.
/// </summary>
public sealed class VuvudFinalRVItemPresenter : Component
{
    /// <summary>The render layer of the preview and of everything placed on her.</summary>
    public const int PreviewLayer = 6;

    public static VuvudFinalRVItemPresenter? vuvudFinalRVItemPresenter => World.Current.Instances.Get<VuvudFinalRVItemPresenter>();

    public Transform? headTransform;
    public GameObject? hair;
    public GameObject? instantiatedHair;
    public bool noHairIsNeeded;
    public GameObject[] ExSkin1 = [];

    /// <summary>
    /// The room's camera, which rests while the preview shows: the window draws each camera over the
    /// last on one depth picture, so the room's Vuvud would poke through the preview.
    /// </summary>
    public Camera? roomCamera;

    private ShopTab[] shopTabs = [];

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    protected override void OnEnable() => SetRoomCamera(false);

    protected override void OnDisable() => SetRoomCamera(true);

    public void Calculate(PurchasableItem purchasableItem)
    {
        if (transform.childCount > 0)
        {
            transform.GetChild(0).gameObject.SetActive(true);
        }

        var progress = World.Progress;
        var hairStyle = progress.Worn(Progress.HairKey);
        var hairColor = progress.Worn(Progress.HairColorKey);
        shopTabs = [.. Shop.shop?.shopTabs ?? [.. ItemCatalogue.Current.Tabs]];
        if (progress.Worn(Progress.HeadKey) == PurchasableItem.ExclusiveSkinName)
        {
            foreach (var o in ExSkin1)
            {
                o.SetActive(true);
            }
        }

        foreach (var tab in shopTabs)
        {
            foreach (var item in tab.items)
            {
                if (item._name == purchasableItem._name)
                {
                    if (!item.IsNone)
                    {
                        Place(item);
                        HairRemoval(item, hairStyle);
                    }
                    else
                    {
                        noHairIsNeeded = false;
                    }
                }
                else if (item._name == hairStyle && !item.IsNone && !noHairIsNeeded)
                {
                    if (item.itemTemplate != null)
                    {
                        hair?.SetActive(false);
                        instantiatedHair = Place(item);
                    }

                    if (item._name == PurchasableItem.OwnHairName)
                    {
                        hair?.SetActive(true);
                    }

                    HairRemoval(item, hairStyle);
                }
                else if (item._name == hairColor && item.material is { } color)
                {
                    instantiatedHair?.GetComponent<HairLocks>()?.Dye(color);
                    hair?.GetComponent<HairLocks>()?.Dye(color);
                }
            }
        }
    }

    private void SetRoomCamera(bool on)
    {
        if (roomCamera != null)
        {
            roomCamera.enabled = on;
        }
    }

    /// <summary>Puts a whole tree on the preview's layer.</summary>
    public static void SetLayer(GameObject go, int layer)
    {
        go.layer = layer;
        foreach (var child in go.transform.Children)
        {
            SetLayer(child.gameObject, layer);
        }
    }

    private GameObject? Place(PurchasableItem item)
    {
        if (item.itemTemplate == null || headTransform == null)
        {
            return null;
        }

        var copy = Instantiate(item.itemTemplate, Vector3.Zero, Quaternion.Identity, headTransform);
        SetLayer(copy, PreviewLayer);
        return copy;
    }

    private void HairRemoval(PurchasableItem item, string hairStyle)
    {
        noHairIsNeeded = item.needsHairRemoval;
        if (noHairIsNeeded)
        {
            instantiatedHair?.SetActive(false);
            hair?.SetActive(false);
            if (headTransform != null)
            {
                headTransform.localScale = new Vector3(PurchasedItemSpawner.HairlessHeadScale);
            }
        }
        else if (hairStyle == PurchasableItem.OwnHairName)
        {
            hair?.SetActive(true);
        }
        else
        {
            instantiatedHair?.SetActive(true);
        }
    }
}
