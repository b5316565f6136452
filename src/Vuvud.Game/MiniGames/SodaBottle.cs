using System.Numerics;
using Vuvud.Game.Characters;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.MiniGames;

/// <summary>What the duel wires to one bottle model.</summary>
public sealed record SodaBottleParts(GameObject Root, Animator Animator, BottleMesh Mesh, GameObject Top, Transform Neck);

/// <summary>
/// A chunky soda bottle of primitives, standing on its root: a round bottom, the body, a cream label
/// with a pink stripe, the shoulder, the neck and a red cap, with a glint on the front. Its one blend
/// shape swells it round and fat under pressure; its second material is the soda seen through it.
/// Its animator holds "Idle", the hard shaking ("Shake" or the given second name) and "Empty".
/// </summary>
public static class SodaBottle
{
    public const string Idle = "Idle";

    /// <summary>The soda at rest and under full pressure, and the bottle emptied by the burst.</summary>
    public static readonly Color Calm = Color.Hex("#FFE7A0");
    public static readonly Color Angry = Color.Hex("#FF4D6D");
    public static readonly Color Emptied = Color.Hex("#EAF6F2");

    private static readonly Color Label = Color.Hex("#FFFFFF");
    private static readonly Color Stripe = Color.Hex("#9B7BE6");
    private static readonly Color Cap = Color.Hex("#E8505B");

    /// <summary>Seconds the emptied bottle takes to sag back.</summary>
    private const float EmptySeconds = 0.8f;

    public static SodaBottleParts Build(string name, Transform parent, string shakeState)
    {
        var root = new GameObject(name, parent);
        var mesh = root.AddComponent<BottleMesh>();
        var shape = new List<BlendPart>();
        var soda = new List<MeshRenderer>();
        var dressing = new List<MeshRenderer>();

        MeshRenderer Part(string part, PrimitiveMesh kind, Vector3 at, Vector3 size, Vector3 fullAt, Vector3 fullSize, Color color, List<MeshRenderer> slot)
        {
            var r = VuvudModel.Part(root.transform, part, kind, at, size, color);
            shape.Add(new BlendPart(r.transform, at, size, fullAt, fullSize));
            slot.Add(r);
            return r;
        }

        Part("Bottom", PrimitiveMesh.Sphere, new(0f, 0.03f, 0f), new(0.13f, 0.07f, 0.13f), new(0f, 0.035f, 0f), new(0.19f, 0.09f, 0.19f), Calm, soda);
        Part("Body", PrimitiveMesh.Cylinder, new(0f, 0.125f, 0f), new(0.13f, 0.095f, 0.13f), new(0f, 0.13f, 0f), new(0.17f, 0.1f, 0.17f), Calm, soda);
        Part("Belly", PrimitiveMesh.Sphere, new(0f, 0.125f, 0f), new(0.132f, 0.2f, 0.132f), new(0f, 0.135f, 0f), new(0.23f, 0.27f, 0.23f), Calm, soda);
        Part("Label", PrimitiveMesh.Cylinder, new(0f, 0.12f, 0f), new(0.136f, 0.04f, 0.136f), new(0f, 0.13f, 0f), new(0.232f, 0.045f, 0.232f), Label, dressing);
        Part("Stripe", PrimitiveMesh.Cylinder, new(0f, 0.12f, 0f), new(0.138f, 0.012f, 0.138f), new(0f, 0.13f, 0f), new(0.236f, 0.013f, 0.236f), Stripe, dressing);
        Part("Shoulder", PrimitiveMesh.Cone, new(0f, 0.25f, 0f), new(0.13f, 0.08f, 0.13f), new(0f, 0.27f, 0f), new(0.18f, 0.09f, 0.18f), Calm, soda);
        Part("Neck", PrimitiveMesh.Cylinder, new(0f, 0.305f, 0f), new(0.05f, 0.03f, 0.05f), new(0f, 0.325f, 0f), new(0.055f, 0.03f, 0.055f), Calm, soda);
        Part("Glint", PrimitiveMesh.Capsule, new(0.035f, 0.17f, 0.05f), new(0.014f, 0.035f, 0.01f), new(0.06f, 0.19f, 0.088f), new(0.02f, 0.05f, 0.012f), Color.White, dressing);
        var top = Part("Cap", PrimitiveMesh.Cylinder, new(0f, 0.34f, 0f), new(0.06f, 0.016f, 0.06f), new(0f, 0.36f, 0f), new(0.064f, 0.016f, 0.064f), Cap, dressing);
        var neck = VuvudModel.Node("Mouth", root.transform, new Vector3(0f, 0.36f, 0f));

        mesh.blendShape = [.. shape];
        mesh.materials = [[.. dressing], [.. soda]];
        var animator = root.AddComponent<Animator>();
        animator.controller = Controller(mesh, shakeState);
        return new SodaBottleParts(root, animator, mesh, top.gameObject, neck);
    }

    private static AnimatorController Controller(BottleMesh mesh, string shakeState)
    {
        var c = new AnimatorController("SodaBottle");
        c.AddState(Idle, 0f);

        // Shaken hard: it rattles side to side and jumps in the hand.
        var shake = c.AddState(shakeState, 0.2f, loop: true);
        shake.Track(AnimationTrack.Of(TrackProperty.RotationZ, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.05f, 11f), new Keyframe(0.15f, -11f), new Keyframe(0.2f, 0f))));
        shake.Track(AnimationTrack.Of(TrackProperty.PositionY, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.1f, 0.018f), new Keyframe(0.2f, 0f))));

        // The burst let the pressure out: the bottle sags back to its shape, its soda all gone.
        var empty = c.AddState(BottleShakingManager.Empty, EmptySeconds);
        var from = 100f;
        var colorFrom = Angry;
        empty.Track(AnimationTrack.Procedural((_, t) =>
        {
            if (t <= 0f)
            {
                from = mesh.GetBlendShapeWeight(0);
                colorFrom = mesh.MaterialColor(1);
            }

            var u = Math.Clamp(t / EmptySeconds, 0f, 1f);
            var ease = 1f - ((1f - u) * (1f - u));
            mesh.SetBlendShapeWeight(0, from * (1f - ease));
            mesh.LerpMaterial(1, colorFrom, Emptied, ease);
        }));
        c.DefaultState = Idle;
        return c;
    }
}
