using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>The parts of a built Bonnie: her root, and the tail her animations wag.</summary>
public sealed record BonnieParts(GameObject Root, Transform Tail);

/// <summary>
/// Bonnie, Justin's little dog, side-on along her root's x axis (her nose at +x): a round ginger body
/// on four stubby legs, a big head with floppy brown ears and a white muzzle, and a curly tail.
/// </summary>
public static class BonnieModel
{
    public static readonly Color Coat = Color.Hex("#F2B46B");
    public static readonly Color CoatDeep = Color.Hex("#D98F45");
    public static readonly Color Ear = Color.Hex("#9A6238");
    public static readonly Color Muzzle = Color.Hex("#FFF4E6");

    public static BonnieParts Build(string name, Transform? parent)
    {
        var root = new GameObject(name, parent);
        var r = root.transform;
        VuvudModel.Part(r, "Body", PrimitiveMesh.Capsule, new Vector3(0f, 0.17f, 0f), new Vector3(0.17f, 0.16f, 0.17f), Coat, new Vector3(0f, 0f, 90f));
        foreach (var (x, z) in new[] { (0.1f, 0.06f), (0.1f, -0.06f), (-0.1f, 0.06f), (-0.1f, -0.06f) })
        {
            VuvudModel.Part(r, "Leg", PrimitiveMesh.Capsule, new Vector3(x, 0.06f, z), new Vector3(0.05f, 0.06f, 0.05f), CoatDeep);
        }

        var head = VuvudModel.Node("Head", r, new Vector3(0.2f, 0.3f, 0f));
        VuvudModel.Part(head, "Skull", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.19f, 0.17f, 0.18f), Coat);
        VuvudModel.Part(head, "Muzzle", PrimitiveMesh.Sphere, new Vector3(0.08f, -0.03f, 0f), new Vector3(0.1f, 0.08f, 0.1f), Muzzle);
        VuvudModel.Part(head, "Nose", PrimitiveMesh.Sphere, new Vector3(0.13f, -0.01f, 0f), new Vector3(0.035f), Palette.Charcoal);
        foreach (var z in (ReadOnlySpan<float>)[0.055f, -0.055f])
        {
            VuvudModel.Part(head, "Eye", PrimitiveMesh.Sphere, new Vector3(0.06f, 0.03f, z), new Vector3(0.03f), Palette.Charcoal);
            VuvudModel.Part(head, "Ear", PrimitiveMesh.Capsule, new Vector3(-0.02f, 0f, z * 1.7f), new Vector3(0.05f, 0.08f, 0.03f), Ear, new Vector3(z > 0 ? 15f : -15f, 0f, 0f));
        }

        var tail = VuvudModel.Node("Tail", r, new Vector3(-0.17f, 0.22f, 0f));
        VuvudModel.Part(tail, "Curl", PrimitiveMesh.Capsule, new Vector3(-0.02f, 0.05f, 0f), new Vector3(0.04f, 0.07f, 0.04f), CoatDeep, new Vector3(0f, 0f, 30f));
        return new BonnieParts(root, tail);
    }
}
