/*
 * Builds particle emitters that hang from a head transform and so move with it. Each public method
 * gets a bare emitter from the shared helper, overwrites the settings that make its effect, and
 * returns the system for the caller to keep. Every call creates another child object, so calling
 * again adds a second emitter instead of reusing the first. Tears and sweat share one drop shape,
 * so editing it changes both.
 */
using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>Vuvud's three particle effects, fixed to her head: heart eyes, tears and cold sweat.</summary>
public static class VuvudParticles
{
    /// <summary>A heart: two round lobes over a square turned on its corner.</summary>
    public static readonly ParticlePart[] Heart =
    [
        new(PrimitiveMesh.Sphere, Matrix4x4.CreateScale(0.62f, 0.62f, 0.35f) * Matrix4x4.CreateTranslation(-0.24f, 0.16f, 0f)),
        new(PrimitiveMesh.Sphere, Matrix4x4.CreateScale(0.62f, 0.62f, 0.35f) * Matrix4x4.CreateTranslation(0.24f, 0.16f, 0f)),
        new(PrimitiveMesh.Cube, Matrix4x4.CreateScale(0.62f, 0.62f, 0.3f) * Matrix4x4.CreateRotationZ(MathF.PI / 4f) * Matrix4x4.CreateTranslation(0f, -0.1f, 0f)),
    ];

    /// <summary>A drop: round below, pointed above.</summary>
    public static readonly ParticlePart[] Drop =
    [
        new(PrimitiveMesh.Sphere, Matrix4x4.CreateScale(0.7f, 0.7f, 0.5f)),
        new(PrimitiveMesh.Cone, Matrix4x4.CreateScale(0.5f, 0.6f, 0.36f) * Matrix4x4.CreateTranslation(0f, 0.38f, 0f)),
    ];

    public static ParticleSystem HeartEyes(Transform head)
    {
        var p = Emitter(head, "HeartEyes", new Vector3(0f, 0.27f, 0.3f));
        p.burst = 4;
        p.rate = 7f;
        p.duration = 1.1f;
        p.lifetime = 1.2f;
        p.speed = 0.45f;
        p.direction = new Vector3(0f, 1f, 0.35f);
        p.spread = 0.7f;
        p.startArea = new Vector3(0.12f, 0.02f, 0f);
        p.gravity = new Vector3(0f, -0.1f, 0f);
        p.size = 0.085f;
        // Pops from 0.2 to 1.15 of the size in the first fifth of life (0.24 s of 1.2 s), then
        // shrinks to zero at the end so no heart vanishes at full size.
        p.sizeOverLife = new AnimationCurve(new Keyframe(0f, 0.2f), new Keyframe(0.2f, 1.15f), new Keyframe(0.7f, 1f), new Keyframe(1f, 0f));
        p.color = Color.Hex("#FF5C8D");
        p.shape = Heart;
        return p;
    }

    /// <summary>
    /// Burst and duration are not set here, so both keep the component's defaults, unlike in the
    /// other two effects.
    /// </summary>
    public static ParticleSystem Tears(Transform head)
    {
        var p = Emitter(head, "TearDrops", new Vector3(0f, 0.2f, 0.26f));
        p.rate = 9f;
        p.lifetime = 0.7f;
        p.speed = 0.55f;
        p.direction = new Vector3(0f, 0.7f, 0.5f);
        p.spread = 0.9f;
        p.startArea = new Vector3(0.13f, 0.01f, 0f);
        // Over a 0.7 s life this adds about -2.2 to the vertical speed, far more than the 0.55
        // start speed, so drops spurt up and then fall.
        p.gravity = new Vector3(0f, -3.2f, 0f);
        p.size = 0.06f;
        p.sizeOverLife = new AnimationCurve(new Keyframe(0f, 0.6f), new Keyframe(0.3f, 1f), new Keyframe(1f, 0.4f));
        p.color = VuvudModel.Tear;
        p.shape = Drop;
        return p;
    }

    public static ParticleSystem ColdSweat(Transform head)
    {
        // Positive X puts it at her left temple, and the sideways part of the direction below
        // carries drops away from the face.
        var p = Emitter(head, "ColdSweat", new Vector3(0.22f, 0.38f, 0.2f));
        p.burst = 2;
        p.rate = 2.5f;
        p.duration = 0.8f;
        p.lifetime = 1.2f;
        p.speed = 0.06f;
        p.direction = new Vector3(0.3f, -1f, 0f);
        p.spread = 0.2f;
        p.startArea = new Vector3(0.04f, 0.04f, 0f);
        p.gravity = new Vector3(0f, -0.2f, 0f);
        p.size = 0.055f;
        p.sizeOverLife = new AnimationCurve(new Keyframe(0f, 0.3f), new Keyframe(0.2f, 1f), new Keyframe(0.8f, 1f), new Keyframe(1f, 0f));
        p.color = Color.Hex("#B8E6FA");
        p.shape = Drop;
        return p;
    }

    private static ParticleSystem Emitter(Transform head, string name, Vector3 at)
    {
        var go = new GameObject(name, head);
        // Set in the head's own space, so the offset holds however the head turns.
        go.transform.localPosition = at;
        var p = go.AddComponent<ParticleSystem>();
        // Room for the largest effect: hearts emit about 4 + 7 × 1.1 ≈ 12 in one duration.
        p.maxParticles = 24;
        return p;
    }
}
