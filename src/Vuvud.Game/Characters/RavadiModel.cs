/*
 * Builds Ravadi by taking a finished Vuvud and altering her, so she has the same rig and joints
 * and can play any motion written for it. Build hides the phone, the banner and the dress,
 * repaints skin and hair by object name, then hangs a bare chest, swimwear and removable clothes
 * on the rig's body. Each removable garment is a node with its meshes below it, and Build returns
 * those nodes so that a caller can switch a whole garment with one SetActive. The names matched
 * here are the ones VuvudModel gives its parts, so the two must change together.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>The parts of a built Ravadi; her garments come off one by one in her games.</summary>
public sealed record RavadiParts(GameObject Root, VuvudRig Rig, Transform Head, GameObject Top, GameObject Shorts, GameObject BikiniTop);

/// <summary>
/// Ravadi, Vuvud's loud flatmate, on Vuvud's rig: tanned, with a high pink ponytail, a lilac crop top
/// and denim shorts. A mint bikini is under them, so whatever comes off shows swimwear.
/// </summary>
public static class RavadiModel
{
    public static readonly Color Skin = Palette.SkinTan;
    /// <summary>
    /// Used for the neck and nose, which would otherwise have the same colour as the skull behind
    /// them.
    /// </summary>
    public static readonly Color SkinShade = Palette.Shade(Palette.SkinTan, 0.1f);
    public static readonly Color Hair = Palette.HairPink;
    public static readonly Color HairDeep = Palette.HairPinkDeep;
    public static readonly Color TopColor = Palette.Lilac;
    public static readonly Color TopDeep = Palette.LilacDeep;
    public static readonly Color Denim = Color.Hex("#7E9BD8");
    public static readonly Color DenimDeep = Color.Hex("#5F7EC2");
    public static readonly Color Bikini = Palette.Mint;

    public static RavadiParts Build(string name, Transform? parent)
    {
        var vuvud = VuvudModel.Build(name, parent);
        vuvud.Phone.SetActive(false);
        vuvud.Banner.SetActive(false);
        var renderers = new List<MeshRenderer>();
        // The list is filled before anything is changed or added, so the loop works only on what
        // VuvudModel.Build made, and the clothes built further down are not touched by it.
        vuvud.Root.GetComponentsInChildren(renderers);
        foreach (var r in renderers)
        {
            // Left and right limbs share one name, so "Leg" or "Sleeve" catches both sides. A part
            // renamed in VuvudModel matches no case, and would silently keep Vuvud's look.
            switch (r.gameObject.name)
            {
                // Vuvud's dress and bun are hers alone.
                case "Skirt" or "Hem" or "Torso" or "Belt" or "CollarLeft" or "CollarRight" or "Bow" or "Sleeve" or "Bun" or "Scrunchie" or "ClipLeft" or "ClipRight":
                    // These are all meshes without children, so hiding one takes nothing else
                    // along: "Sleeve" and "UpperArm" hang side by side from the shoulder, and the
                    // arm stays visible.
                    r.gameObject.SetActive(false);
                    break;
                case "Skull" or "EarLeft" or "EarRight" or "Leg" or "UpperArm" or "Forearm" or "Palm":
                    r.color = Skin;
                    break;
                case "Neck" or "Nose":
                    r.color = SkinShade;
                    break;
                case "Cap" or "BangLeft" or "BangMiddle" or "BangRight" or "SideLeft" or "SideRight" or "Back":
                    r.color = Hair;
                    break;
                case "Shoe":
                    r.color = Palette.White;
                    break;
                // Eyes, brows, blush, mouths and tears keep Vuvud's colours.
                default:
                    break;
            }
        }

        // VuvudModel.Build has set the rig's body by now. Its origin is at hip height, so the
        // heights below are measured from the hips.
        var body = vuvud.Rig.body!;
        Ponytail(vuvud.Head);
        // Fills the gap left by the hidden "Torso". The layers over it grow in width so that the
        // outer one covers the inner: chest 0.25, bikini band 0.258, crop top 0.275.
        VuvudModel.Part(body, "Chest", PrimitiveMesh.Capsule, new Vector3(0f, 0.32f, 0f), new Vector3(0.25f, 0.17f, 0.2f), Skin);
        // Stays on and is not in the returned parts; the shorts' larger "Seat" covers it. The 90
        // degree roll lays the capsule across the hips, so its Y scale runs sideways.
        VuvudModel.Part(body, "BikiniBottom", PrimitiveMesh.Capsule, new Vector3(0f, 0.03f, 0f), new Vector3(0.26f, 0.075f, 0.2f), Bikini, new Vector3(0f, 0f, 90f));

        // A node at zero adds no offset, so its children still use body coordinates.
        var bikiniTop = VuvudModel.Node("BikiniTop", body, Vector3.Zero).gameObject;
        VuvudModel.Part(bikiniTop.transform, "Band", PrimitiveMesh.Cylinder, new Vector3(0f, 0.38f, 0f), new Vector3(0.258f, 0.022f, 0.208f), Bikini);
        foreach (var x in (ReadOnlySpan<float>)[0.055f, -0.055f])
        {
            VuvudModel.Part(bikiniTop.transform, "Cup", PrimitiveMesh.Sphere, new Vector3(x, 0.4f, 0.085f), new Vector3(0.1f, 0.075f, 0.06f), Bikini);
        }

        // Starts hidden although the bottom half is showing. Hiding the crop top does not reveal
        // it: it has to be switched on through the returned BikiniTop.
        bikiniTop.SetActive(false);

        var top = VuvudModel.Node("Top", body, Vector3.Zero).gameObject;
        VuvudModel.Part(top.transform, "CropTop", PrimitiveMesh.Capsule, new Vector3(0f, 0.37f, 0f), new Vector3(0.275f, 0.135f, 0.225f), TopColor);
        VuvudModel.Part(top.transform, "TopHem", PrimitiveMesh.Cylinder, new Vector3(0f, 0.27f, 0f), new Vector3(0.26f, 0.02f, 0.21f), TopDeep);
        VuvudModel.Part(top.transform, "Heart", PrimitiveMesh.Sphere, new Vector3(0f, 0.38f, 0.115f), new Vector3(0.05f, 0.045f, 0.02f), Palette.Pink);

        var shorts = VuvudModel.Node("Shorts", body, Vector3.Zero).gameObject;
        VuvudModel.Part(shorts.transform, "Seat", PrimitiveMesh.Capsule, new Vector3(0f, 0.03f, 0f), new Vector3(0.285f, 0.085f, 0.225f), Denim, new Vector3(0f, 0f, 90f));
        VuvudModel.Part(shorts.transform, "Waistband", PrimitiveMesh.Cylinder, new Vector3(0f, 0.11f, 0f), new Vector3(0.245f, 0.022f, 0.195f), DenimDeep);
        // The same 0.085 to each side as the hips in VuvudModel, and wider than the 0.1 leg, so
        // each cuff goes round a thigh. The cuffs hang from the body, not the hips, so they do not
        // swing with the legs.
        foreach (var x in (ReadOnlySpan<float>)[0.085f, -0.085f])
        {
            VuvudModel.Part(shorts.transform, "Cuff", PrimitiveMesh.Cylinder, new Vector3(x, -0.05f, 0f), new Vector3(0.13f, 0.06f, 0.13f), Denim);
        }

        return new RavadiParts(vuvud.Root, vuvud.Rig, vuvud.Head, top, shorts, bikiniTop);
    }

    /// <summary>A high ponytail tied with a gold band, swinging down her back.</summary>
    private static void Ponytail(Transform head)
    {
        // Depends on the node VuvudModel names "Hair" directly under the head. These pieces are
        // not in VuvudParts.Hair, so SetHairColor leaves them as they are.
        var hair = head.Find("Hair")!;
        VuvudModel.Part(hair, "Tie", PrimitiveMesh.Cylinder, new Vector3(0f, 0.5f, -0.25f), new Vector3(0.1f, 0.03f, 0.1f), Palette.Gold, new Vector3(-60f, 0f, 0f));
        VuvudModel.Part(hair, "Tail", PrimitiveMesh.Capsule, new Vector3(0f, 0.3f, -0.36f), new Vector3(0.13f, 0.16f, 0.12f), Hair, new Vector3(12f, 0f, 0f));
        VuvudModel.Part(hair, "TailEnd", PrimitiveMesh.Sphere, new Vector3(0f, 0.13f, -0.34f), new Vector3(0.11f, 0.12f, 0.1f), HairDeep);
    }
}
