/*
 * Builds a four-legged animal out of primitive meshes, with no rig: callers get the root, the
 * figure and the head node to move themselves. Build puts one Figure node under the root and hangs
 * everything from it, so squashing the figure leaves the root's own transform alone. The body runs
 * along x with the head at the +x end, while the face points along +z. Body and Head each add
 * their parts to the figure, and only the head gets a node of its own.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>The parts of a built llama: its root and the figure its animations squash and shake.</summary>
public sealed record LlamaParts(GameObject Root, Transform Figure, Transform Head);

/// <summary>
/// A fluffy cream llama from primitives, standing side-on and looking at the player: a woolly body on
/// four thin legs, a long neck, a head with a pale snout, banana ears and big dark eyes, and a pink
/// blanket with a tassel.
/// </summary>
public static class LlamaModel
{
    public static readonly Color Wool = Color.Hex("#FFF4E6");
    public static readonly Color WoolShade = Color.Hex("#F1DFC9");
    public static readonly Color Snout = Color.Hex("#F9E3CF");
    public static readonly Color Hoof = Color.Hex("#8B6F5C");
    public static readonly Color Blanket = Palette.Pink;
    public static readonly Color BlanketDeep = Palette.PinkDeep;

    public static LlamaParts Build(string name, Transform? parent)
    {
        var root = new GameObject(name, parent);
        var figure = VuvudModel.Node("Figure", root.transform, Vector3.Zero);
        Body(figure);
        var head = Head(figure);
        return new LlamaParts(root, figure, head);
    }

    /// <summary>
    /// Adds trunk, wool, blanket, tail and legs directly to the figure, so they have no joints and
    /// move only as one. Heights are measured from the figure's origin, which lies at the feet: the
    /// hooves are centred at 0.03.
    /// </summary>
    private static void Body(Transform f)
    {
        // Turned 90 degrees about z so that the capsule lies along x; its y size of 0.4 therefore
        // sets the length of the trunk, not its height.
        VuvudModel.Part(f, "Body", PrimitiveMesh.Capsule, new Vector3(0f, 0.72f, 0f), new Vector3(0.42f, 0.4f, 0.42f), Wool, new Vector3(0f, 0f, 90f));
        // Three tufts sit above the trunk's centre height of 0.72 and two below, on alternating
        // sides in z, so the outline looks woolly rather than smooth.
        foreach (var (x, y, z) in new[] { (-0.28f, 0.9f, 0.1f), (0f, 0.95f, -0.08f), (0.25f, 0.9f, 0.12f), (-0.12f, 0.55f, 0.16f), (0.18f, 0.56f, -0.14f) })
        {
            VuvudModel.Part(f, "Fluff", PrimitiveMesh.Sphere, new Vector3(x, y, z), new Vector3(0.24f), WoolShade);
        }

        VuvudModel.Part(f, "Blanket", PrimitiveMesh.Cube, new Vector3(0.02f, 0.94f, 0f), new Vector3(0.36f, 0.06f, 0.46f), Blanket);
        VuvudModel.Part(f, "Tassel", PrimitiveMesh.Sphere, new Vector3(0.02f, 0.78f, 0.25f), new Vector3(0.07f), BlanketDeep);
        VuvudModel.Part(f, "Tail", PrimitiveMesh.Sphere, new Vector3(-0.45f, 0.82f, 0f), new Vector3(0.14f, 0.18f, 0.14f), Wool);
        foreach (var (x, z) in new[] { (-0.26f, 0.12f), (-0.26f, -0.12f), (0.26f, 0.12f), (0.26f, -0.12f) })
        {
            VuvudModel.Part(f, "Leg", PrimitiveMesh.Capsule, new Vector3(x, 0.28f, z), new Vector3(0.09f, 0.3f, 0.09f), WoolShade);
            VuvudModel.Part(f, "Hoof", PrimitiveMesh.Cylinder, new Vector3(x, 0.03f, z), new Vector3(0.1f, 0.03f, 0.1f), Hoof);
        }
    }

    /// <summary>
    /// Builds the neck and head and returns the head node. The neck belongs to the figure, so
    /// turning the returned node moves the face and ears but not the neck.
    /// </summary>
    private static Transform Head(Transform f)
    {
        // The tilt of -8 degrees leans the neck towards +x to meet the head: going up 0.35 from
        // its centre shifts it by about 0.05, from x 0.36 to 0.41, next to the head node at 0.4.
        VuvudModel.Part(f, "Neck", PrimitiveMesh.Capsule, new Vector3(0.36f, 1.1f, 0f), new Vector3(0.2f, 0.34f, 0.2f), Wool, new Vector3(0f, 0f, -8f));
        var head = VuvudModel.Node("Head", f, new Vector3(0.4f, 1.45f, 0.02f));
        VuvudModel.Part(head, "Skull", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.3f, 0.28f, 0.28f), Wool);
        VuvudModel.Part(head, "Snout", PrimitiveMesh.Sphere, new Vector3(0.04f, -0.08f, 0.13f), new Vector3(0.2f, 0.15f, 0.16f), Snout);
        VuvudModel.Part(head, "Nose", PrimitiveMesh.Sphere, new Vector3(0.04f, -0.05f, 0.21f), new Vector3(0.05f, 0.03f, 0.02f), Hoof);
        VuvudModel.Part(head, "Mouth", PrimitiveMesh.Capsule, new Vector3(0.04f, -0.12f, 0.205f), new Vector3(0.012f, 0.03f, 0.012f), Hoof, new Vector3(0f, 0f, 90f));
        // The face is centred on x 0.04, not on the skull's middle, so side offsets are added to
        // that: the eyes land at -0.035 and 0.115. Snout, nose and mouth use the same 0.04 and
        // must move with it.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eye = VuvudModel.Part(head, "Eye", PrimitiveMesh.Sphere, new Vector3(0.04f + (0.075f * side), 0.04f, 0.12f), new Vector3(0.06f, 0.075f, 0.04f), VuvudModel.Eye);
            VuvudModel.Part(eye.transform, "Shine", PrimitiveMesh.Sphere, new Vector3(0.2f, 0.25f, 0.45f), new Vector3(0.35f), Color.White);
            // Multiplying the tilt by side makes both ears lean outwards: -18 degrees on the +x
            // side, 18 on the other.
            VuvudModel.Part(head, "Ear", PrimitiveMesh.Capsule, new Vector3(0.04f + (0.09f * side), 0.2f, -0.02f), new Vector3(0.05f, 0.1f, 0.04f), Wool, new Vector3(0f, 0f, -18f * side));
            VuvudModel.Part(head, "Cheek", PrimitiveMesh.Sphere, new Vector3(0.04f + (0.11f * side), -0.04f, 0.1f), new Vector3(0.05f, 0.03f, 0.02f), Palette.PinkLight);
        }

        VuvudModel.Part(head, "Tuft", PrimitiveMesh.Sphere, new Vector3(0f, 0.14f, 0.02f), new Vector3(0.16f, 0.1f, 0.16f), WoolShade);
        return head;
    }
}
