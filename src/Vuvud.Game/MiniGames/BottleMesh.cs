using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.MiniGames;

/// <summary>One primitive of a deformable model and where its first blend shape takes it.</summary>
public readonly record struct BlendPart(Transform Part, Vector3 RestPosition, Vector3 RestScale, Vector3 FullPosition, Vector3 FullScale);

/// <summary>
/// A model of primitives that deforms like a mesh with one blend shape: at weight 0 every part rests,
/// at 100 it has its full shape, in between it is blended. Its materials are slots of parts that
/// share one colour; the bottle's liquid is the second slot.
/// </summary>
public sealed class BottleMesh : Component
{
    /// <summary>The parts the first blend shape moves.</summary>
    public BlendPart[] blendShape = [];

    /// <summary>Each material slot's parts.</summary>
    public MeshRenderer[][] materials = [];

    private float weight;

    protected override bool WantsFrameCalls => false;

    public float GetBlendShapeWeight(int index) => index == 0 ? weight : 0f;

    /// <summary>Sets the weight of blend shape <paramref name="index"/> (0 to 100; the model has only the first).</summary>
    public void SetBlendShapeWeight(int index, float value)
    {
        if (index != 0)
        {
            return;
        }

        weight = value;
        var t = value / 100f;
        foreach (var p in blendShape)
        {
            p.Part.localPosition = Vector3.Lerp(p.RestPosition, p.FullPosition, t);
            p.Part.localScale = Vector3.Lerp(p.RestScale, p.FullScale, t);
        }
    }

    /// <summary>Paints material slot <paramref name="slot"/> between two looks.</summary>
    public void LerpMaterial(int slot, Color from, Color to, float t)
    {
        if (slot >= materials.Length)
        {
            return;
        }

        var color = Color.Lerp(from, to, t);
        foreach (var r in materials[slot])
        {
            r.color = color;
        }
    }

    public Color MaterialColor(int slot) => slot < materials.Length && materials[slot].Length > 0 ? materials[slot][0].color : Color.Clear;
}
