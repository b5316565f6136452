/*
 * Turns a finished Justin into another character by restyling him instead of building a new body.
 * Build first walks the renderers and hides or recolours them by object name, then adds the cap,
 * moustache, eye bags and badge, so the new parts are not touched by that pass. The rig and joints
 * are Justin's own, which lets the same motions play on him.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>
/// The policeman who comes for Vuvud, built like Justin on the shared rig: a navy uniform with a gold
/// badge, a peaked cap over grey hair, a bushy moustache and heavy bags under his eyes. He has seen it
/// all before, and he is very tired.
/// </summary>
public static class PolicemanModel
{
    public static readonly Color Uniform = Color.Hex("#3F4F8F");
    public static readonly Color UniformDeep = Color.Hex("#2E3A6B");
    public static readonly Color Trousers = Color.Hex("#323B63");
    public static readonly Color Boot = Color.Hex("#2B2630");
    public static readonly Color Hair = Palette.HairGrey;
    public static readonly Color Moustache = Color.Hex("#A89AA8");
    public static readonly Color EyeBag = Color.Hex("#D9A7B8");

    public static JustinParts Build(string name, Transform? parent)
    {
        var parts = JustinModel.Build(name, parent);
        var renderers = new List<MeshRenderer>();
        parts.Root.GetComponentsInChildren(renderers);
        foreach (var r in renderers)
        {
            // The names must match those given in JustinModel. A part renamed there falls through
            // to default without an error and keeps Justin's colour, as skin, eyes and mouth do on
            // purpose.
            switch (r.gameObject.name)
            {
                // The cap covers his hair; a uniform has no hood or strings.
                case "Tuft" or "FringeLeft" or "FringeMiddle" or "FringeRight" or "Hood" or "String" or "Pocket":
                    // Switched off, not removed, so the hierarchy Justin was built with stays
                    // whole.
                    r.gameObject.SetActive(false);
                    break;
                case "Torso" or "Sleeve" or "UpperArm" or "Forearm":
                    r.color = Uniform;
                    break;
                case "Hem" or "Collar" or "Cuff":
                    r.color = UniformDeep;
                    break;
                case "Leg" or "Seat":
                    r.color = Trousers;
                    break;
                case "Shoe" or "Sole":
                    r.color = Boot;
                    break;
                case "Cap" or "Back" or "SideburnLeft" or "SideburnRight" or "Brow":
                    r.color = Hair;
                    break;
                default:
                    break;
            }
        }

        var head = parts.Head;
        var hat = VuvudModel.Node("PoliceCap", head, new Vector3(0f, 0.5f, -0.01f));
        // Tips the cap back and lifts its front: the peak, 0.25 forward, rises by about 0.035 and
        // ends near 0.466 above the head node, clear of the brows at 0.325.
        hat.localEulerAngles = new Vector3(-8f, 0f, 0f);
        VuvudModel.Part(hat, "Crown", PrimitiveMesh.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(0.6f, 0.07f, 0.6f), Uniform);
        VuvudModel.Part(hat, "Band", PrimitiveMesh.Cylinder, new Vector3(0f, -0.04f, 0f), new Vector3(0.56f, 0.035f, 0.56f), Palette.Charcoal);
        VuvudModel.Part(hat, "Peak", PrimitiveMesh.Sphere, new Vector3(0f, -0.07f, 0.25f), new Vector3(0.36f, 0.04f, 0.2f), Palette.Charcoal);
        VuvudModel.Part(hat, "HatBadge", PrimitiveMesh.Sphere, new Vector3(0f, 0f, 0.29f), new Vector3(0.07f, 0.08f, 0.03f), Palette.Gold);

        // JustinModel creates this node directly under the head, which is why the result is taken
        // as not null; renaming it there would break this lookup.
        var face = head.Find("Face")!;
        foreach (var x in (ReadOnlySpan<float>)[1f, -1f])
        {
            // The sign of x mirrors both place and tilt, so the two halves droop outwards from the
            // middle, between the nose at 0.17 and the mouth at 0.115.
            VuvudModel.Part(face, "Moustache", PrimitiveMesh.Capsule, new Vector3(x * 0.05f, 0.135f, 0.27f), new Vector3(0.05f, 0.05f, 0.04f), Moustache, new Vector3(0f, 0f, x * 70f));
            VuvudModel.Part(face, "EyeBag", PrimitiveMesh.Sphere, new Vector3(x * 0.1f, 0.18f, 0.245f), new Vector3(0.075f, 0.03f, 0.02f), EyeBag);
        }

        // Hung from the body joint, which Justin's Build has already set, so the badge follows the
        // chest when he leans.
        VuvudModel.Part(parts.Rig.body!, "Badge", PrimitiveMesh.Sphere, new Vector3(0.09f, 0.36f, 0.14f), new Vector3(0.06f, 0.07f, 0.02f), Palette.Gold);
        return parts;
    }
}
