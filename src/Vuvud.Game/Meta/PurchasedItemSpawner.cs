using System.Numerics;
using Vuvud.Game.Characters;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Meta;

/// <summary>The world's slot for the model the shop dresses live, apart from the scene's main Vuvud.</summary>
public interface ILiveItemSpawner;

/// <summary>
/// Dresses one Vuvud model from the save: her head item and phone case go on, her hair is swapped
/// and dyed, and a hat that covers her hair hides it and shrinks her head a little so the hat fits.
/// Every Vuvud the game builds carries one, so she wears the same things in every scene. Each
/// refresh rebuilds the look from the stored keys; nothing of the outfit is kept in between.
/// </summary>
public sealed class PurchasedItemSpawner : Component, ILiveItemSpawner
{
    /// <summary>Her head's size under a hat that hides her hair.</summary>
    public const float HairlessHeadScale = 0.85f;

    /// <summary>The scene's main Vuvud (the last one woken as main), or null.</summary>
    public static PurchasedItemSpawner? itemSpawner => World.Current.Instances.Get<PurchasedItemSpawner>();

    /// <summary>The model dressed live in the shop (the last one woken as not main), or null.</summary>
    public static PurchasedItemSpawner? realTimeItemSpawner => World.Current.Instances.Get<ILiveItemSpawner>() as PurchasedItemSpawner;

    public Transform? headTransform;
    public Transform? handTransform;

    /// <summary>The local place of a new phone case in the hand; none puts it on the hand's own origin.</summary>
    public Transform? defaultPhoneTransform;

    /// <summary>Her own hair.</summary>
    public GameObject? hair;
    public GameObject? instantiatedHair;
    public bool isMainSpawner = true;
    public bool noHairIsNeeded;
    public GameObject[] ExSkin1 = [];

    private readonly List<GameObject> placed = [];

    protected override bool WantsFrameCalls => false;

    /// <summary>Gives a built Vuvud her wardrobe's attachment points and her exclusive-skin objects.</summary>
    public static PurchasedItemSpawner AddTo(VuvudParts vuvud)
    {
        var spawner = vuvud.Root.AddComponent<PurchasedItemSpawner>();
        spawner.headTransform = vuvud.Head;
        spawner.handTransform = vuvud.Phone.transform;
        spawner.hair = vuvud.Hair[0].transform.Parent!.gameObject;
        spawner.hair.AddComponent<HairLocks>().locks = [.. vuvud.Hair];
        spawner.ExSkin1 = ItemLooks.ExclusiveSkin(vuvud.Head, vuvud.Rig.body!);
        return spawner;
    }

    protected override void Awake()
    {
        if (isMainSpawner)
        {
            World.Instances.Set(this);
        }
        else
        {
            World.Instances.Set<ILiveItemSpawner>(this);
        }
    }

    protected override void Start() => callStart();

    /// <summary>Dresses the model again from the stored keys.</summary>
    public void callStart()
    {
        Undress();
        var progress = World.Progress;
        var head = progress.Worn(Progress.HeadKey);
        var hairStyle = progress.Worn(Progress.HairKey);
        var hairColor = progress.Worn(Progress.HairColorKey);
        var phoneCase = progress.Worn(Progress.PhoneCaseKey);
        if (head == PurchasableItem.ExclusiveSkinName)
        {
            SetAll(ExSkin1, true);
        }

        // The head tab comes first, so whether the hat hides her hair is known before the hair is.
        foreach (var tab in ItemCatalogue.Current.Tabs)
        {
            foreach (var item in tab.items)
            {
                if (item.type == PurchasableItemType.Head && item._name == head)
                {
                    if (item.IsNone)
                    {
                        noHairIsNeeded = false;
                    }
                    else
                    {
                        Place(item, headTransform);
                        HairRemoval(item, hairStyle);
                    }
                }
                else if (item.type == PurchasableItemType.Hair && item._name == hairStyle && !item.IsNone && !noHairIsNeeded)
                {
                    if (item.itemTemplate != null)
                    {
                        hair?.SetActive(false);
                        instantiatedHair = Place(item, headTransform);
                    }

                    if (item._name == PurchasableItem.OwnHairName)
                    {
                        hair?.SetActive(true);
                    }

                    HairRemoval(item, hairStyle);
                }
                else if (item.type == PurchasableItemType.HairColor && item._name == hairColor && item.material is { } color)
                {
                    instantiatedHair?.GetComponent<HairLocks>()?.Dye(color);
                    hair?.GetComponent<HairLocks>()?.Dye(color);
                }
                else if (item.type == PurchasableItemType.PhoneCase && item._name == phoneCase && handTransform != null)
                {
                    Place(item, handTransform, defaultPhoneTransform);
                }
            }
        }
    }

    /// <summary>
    /// Back to her own look: head at full size, her own hair, none of the placed items. Only what this
    /// model wears comes off, so dressing the shop's model leaves the other Vuvuds of the scene dressed.
    /// </summary>
    private void Undress()
    {
        if (headTransform != null)
        {
            headTransform.localScale = Vector3.One;
        }

        hair?.SetActive(true);
        foreach (var item in placed)
        {
            Destroy(item);
        }

        placed.Clear();
        instantiatedHair = null;
        noHairIsNeeded = false;
        SetAll(ExSkin1, false);
    }

    private GameObject? Place(PurchasableItem item, Transform? parent, Transform? pose = null)
    {
        if (item.itemTemplate == null || parent == null)
        {
            return null;
        }

        var copy = Instantiate(item.itemTemplate, pose?.localPosition ?? Vector3.Zero, pose?.localRotation ?? Quaternion.Identity, parent);
        placed.Add(copy);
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
                headTransform.localScale = new Vector3(HairlessHeadScale);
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

    private static void SetAll(GameObject[] objects, bool on)
    {
        foreach (var o in objects)
        {
            o.SetActive(on);
        }
    }
}
