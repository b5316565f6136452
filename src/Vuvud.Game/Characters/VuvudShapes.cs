using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>Small face shapes made of primitives: curved strokes and the mouths.</summary>
public static class VuvudShapes
{
    /// <summary>
    /// A curved stroke of three short capsules, <paramref name="width"/> across; a positive
    /// <paramref name="bend"/> lifts its ends (a smile), a negative one drops them (a frown, a happy eye).
    /// </summary>
    public static GameObject Arc(Transform parent, string name, Vector3 position, float width, float bend, float thickness, Color color)
    {
        var arc = VuvudModel.Node(name, parent, position).gameObject;
        var third = width / 3f;
        var segment = new Vector3(thickness, third * 0.55f, thickness);
        VuvudModel.Part(arc.transform, "Middle", PrimitiveMesh.Capsule, Vector3.Zero, segment, color, new Vector3(0f, 0f, 90f));

        // Each end piece starts where the middle one ends and climbs by the bend.
        var tilt = MathF.Atan2(bend, third) * 180f / MathF.PI;
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            VuvudModel.Part(arc.transform, side > 0 ? "Left" : "Right", PrimitiveMesh.Capsule, new Vector3(side * third, bend * 0.5f, 0f),
                segment, color, new Vector3(0f, 0f, 90f + (side * tilt)));
        }

        return arc;
    }

    /// <summary>One mouth for each face, in the order of <see cref="VuvudFace"/>; all hidden but the first.</summary>
    public static GameObject[] Mouths(Transform face, Vector3 at)
    {
        var mouths = new GameObject[Enum.GetValues<VuvudFace>().Length];
        mouths[(int)VuvudFace.Smile] = Arc(face, "Smile", at, 0.085f, 0.02f, 0.016f, VuvudModel.Mouth);
        mouths[(int)VuvudFace.Happy] = OpenMouth(face, "Grin", at, new Vector3(0.1f, 0.075f, 0.03f), teeth: true);
        mouths[(int)VuvudFace.Sad] = Arc(face, "Frown", at + new Vector3(0f, -0.01f, 0f), 0.075f, -0.018f, 0.016f, VuvudModel.Mouth);
        mouths[(int)VuvudFace.Cry] = OpenMouth(face, "Wail", at + new Vector3(0f, -0.01f, 0f), new Vector3(0.09f, 0.055f, 0.03f), teeth: false);
        mouths[(int)VuvudFace.Scared] = OpenMouth(face, "Gasp", at + new Vector3(0f, -0.012f, 0f), new Vector3(0.045f, 0.06f, 0.03f), teeth: false);
        mouths[(int)VuvudFace.Thinking] = Arc(face, "Hmm", at + new Vector3(-0.025f, 0f, 0f), 0.05f, -0.006f, 0.015f, VuvudModel.Mouth);
        var aw = VuvudModel.Node("Aw", face, at).gameObject;
        Arc(aw.transform, "LeftHalf", new Vector3(0.02f, 0f, 0f), 0.042f, 0.012f, 0.014f, VuvudModel.Mouth);
        Arc(aw.transform, "RightHalf", new Vector3(-0.02f, 0f, 0f), 0.042f, 0.012f, 0.014f, VuvudModel.Mouth);
        mouths[(int)VuvudFace.Aw] = aw;
        mouths[(int)VuvudFace.Relief] = Arc(face, "Relief", at, 0.095f, 0.026f, 0.017f, VuvudModel.Mouth);
        mouths[(int)VuvudFace.Mad] = Gritted(face, at + new Vector3(0f, -0.008f, 0f));
        for (var i = 1; i < mouths.Length; i++)
        {
            mouths[i].SetActive(false);
        }

        return mouths;
    }

    /// <summary>Clenched teeth in a wide mouth, a line between the rows: fury.</summary>
    private static GameObject Gritted(Transform face, Vector3 at)
    {
        var mouth = VuvudModel.Node("Gritted", face, at).gameObject;
        VuvudModel.Part(mouth.transform, "Inside", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.13f, 0.062f, 0.03f), VuvudModel.Mouth);
        VuvudModel.Part(mouth.transform, "Teeth", PrimitiveMesh.Capsule, new Vector3(0f, 0f, 0.008f), new Vector3(0.046f, 0.05f, 0.014f), Color.White, new Vector3(0f, 0f, 90f));
        VuvudModel.Part(mouth.transform, "Gap", PrimitiveMesh.Capsule, new Vector3(0f, 0f, 0.016f), new Vector3(0.007f, 0.048f, 0.006f), VuvudModel.Mouth, new Vector3(0f, 0f, 90f));
        return mouth;
    }

    private static GameObject OpenMouth(Transform face, string name, Vector3 at, Vector3 size, bool teeth)
    {
        var mouth = VuvudModel.Node(name, face, at).gameObject;
        VuvudModel.Part(mouth.transform, "Inside", PrimitiveMesh.Sphere, Vector3.Zero, size, VuvudModel.Mouth);
        VuvudModel.Part(mouth.transform, "Tongue", PrimitiveMesh.Sphere, new Vector3(0f, -size.Y * 0.22f, 0.006f), new Vector3(size.X * 0.55f, size.Y * 0.4f, size.Z * 0.8f), Color.Hex("#F48BA3"));
        if (teeth)
        {
            VuvudModel.Part(mouth.transform, "Teeth", PrimitiveMesh.Capsule, new Vector3(0f, size.Y * 0.3f, 0.008f), new Vector3(0.014f, size.X * 0.36f, 0.01f), Color.White, new Vector3(0f, 0f, 90f));
        }

        return mouth;
    }
}
