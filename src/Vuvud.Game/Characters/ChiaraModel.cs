using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Meta;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>
/// Chiara, the woman Marco is seeing behind Vuvud's back, on Vuvud's rig: long golden hair worn down,
/// a little plum dress with a gold belt and gold earrings. She wears none of Vuvud's shop items.
/// </summary>
public static class ChiaraModel
{
    public static readonly Color Hair = Palette.HairBlond;
    public static readonly Color HairDeep = Palette.HairBlondDeep;
    public static readonly Color Dress = Color.Hex("#5A3F6E");
    public static readonly Color DressDeep = Color.Hex("#45305A");
    public static readonly Color Gold = Palette.Gold;

    public static VuvudParts Build(string name, Transform? parent)
    {
        var parts = VuvudModel.Build(name, parent);
        WorldObject.Destroy(parts.Root.GetComponent<PurchasedItemSpawner>());
        parts.Phone.SetActive(false);
        parts.Banner.SetActive(false);
        var renderers = new List<MeshRenderer>();
        parts.Root.GetComponentsInChildren(renderers);
        foreach (var r in renderers)
        {
            switch (r.gameObject.name)
            {
                // The bun and its clips are Vuvud's; Chiara wears her hair down.
                case "Bun" or "Scrunchie" or "ClipLeft" or "ClipRight" or "CollarLeft" or "CollarRight" or "Bow":
                    r.gameObject.SetActive(false);
                    break;
                case "Skirt" or "Torso" or "Sleeve":
                    r.color = Dress;
                    break;
                case "Hem":
                    r.color = DressDeep;
                    break;
                case "Belt":
                    r.color = Gold;
                    break;
                case "Shoe":
                    r.color = DressDeep;
                    break;
                default:
                    break;
            }
        }

        VuvudModel.SetHairColor(parts, Hair);
        var hair = parts.Head.Find("Hair")!;
        VuvudModel.Part(hair, "Long", PrimitiveMesh.Capsule, new Vector3(0f, 0.02f, -0.15f), new Vector3(0.54f, 0.3f, 0.26f), HairDeep);
        foreach (var x in (ReadOnlySpan<float>)[0.25f, -0.25f])
        {
            VuvudModel.Part(hair, "Lock", PrimitiveMesh.Capsule, new Vector3(x, 0.02f, 0.02f), new Vector3(0.11f, 0.2f, 0.11f), Hair);
            VuvudModel.Part(parts.Head, "Earring", PrimitiveMesh.Sphere, new Vector3(x * 1.16f, 0.12f, 0.03f), new Vector3(0.04f), Gold);
        }

        return parts;
    }
}
