using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Rendering;

/// <summary>One primitive of a particle's shape, placed in the particle's own unit space.</summary>
public readonly record struct ParticlePart(PrimitiveMesh Mesh, Matrix4x4 Local);

/// <summary>
/// A simple emitter: a burst when it starts and a steady rate while it plays, particles that fly
/// from the object's position with a speed, a spread and gravity, and shrink or grow over their
/// life. Particles live in the world, so a moving emitter leaves them behind. Each particle is
/// drawn as its shape's primitives, turned to face the camera and flat-shaded in one colour.
/// </summary>
public sealed class ParticleSystem : Component
{
    private Particle[] particles = [];

    // Particles are only for show: their own seeded source keeps them from shifting the world's
    // random stream, which the game's choices (and their repeatable bot runs) are drawn from.
    private WorldRandom? random;
    private int count;
    private float playedFor;
    private float owed;

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int burst;

    /// <summary>Particles per second while playing.</summary>
    public float rate;

    /// <summary>Seconds the emitter plays after <see cref="Play"/>; 0 plays until <see cref="Stop"/>.</summary>
    public float duration;

    public int maxParticles = 32;
    public float lifetime = 1f;
    public float speed = 1f;

    /// <summary>Direction particles leave in, in the world; <see cref="spread"/> tilts each one at random.</summary>
    public Vector3 direction = Vector3.UnitY;
    public float spread = 0.3f;

    /// <summary>Half-size of the box around the emitter in which particles are born.</summary>
    public Vector3 startArea;
    public Vector3 gravity;
    public float size = 0.1f;

    /// <summary>Factor on <see cref="size"/> over a particle's life (0 to 1); constant when null.</summary>
    public AnimationCurve? sizeOverLife;
    public Color color = Color.White;
    public ParticlePart[] shape = [new(PrimitiveMesh.Sphere, Matrix4x4.Identity)];

    /// <summary>Seed of the emitter's own random source.</summary>
    public int seed = 1;

    /// <summary>True while the emitter is emitting; particles already out go on to the end of their life.</summary>
    public bool isPlaying { get; private set; }

    public int particleCount => count;

    public void Play()
    {
        if (particles.Length != maxParticles)
        {
            particles = new Particle[maxParticles];
            count = 0;
        }

        isPlaying = true;
        playedFor = 0f;
        owed = 0f;
        for (var i = 0; i < burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Stops emitting; the particles out fade by their life.</summary>
    public void Stop() => isPlaying = false;

    /// <summary>Stops emitting and removes every particle at once.</summary>
    public void Clear()
    {
        isPlaying = false;
        count = 0;
    }

    protected internal override void Awake() => World.Renderer.AddParticles(this);

    protected internal override void OnDestroy() => World.Renderer.RemoveParticles(this);

    protected internal override void Update()
    {
        var dt = Time.deltaTime;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }

            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
        }

        if (!isPlaying)
        {
            return;
        }

        playedFor += dt;
        owed += rate * dt;
        for (; owed >= 1f; owed -= 1f)
        {
            Emit();
        }

        if (duration > 0f && playedFor >= duration)
        {
            isPlaying = false;
        }
    }

    /// <summary>Adds the live particles to a camera's meshes, each turned by <paramref name="facing"/>.</summary>
    internal void Draw(List<MeshItem> into, Quaternion facing)
    {
        var turn = Matrix4x4.CreateFromQuaternion(facing);
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            var s = size * (sizeOverLife?.Evaluate(p.Age / lifetime) ?? 1f);
            if (s <= 0f)
            {
                continue;
            }

            var place = Matrix4x4.CreateScale(s) * turn * Matrix4x4.CreateTranslation(p.Position);
            foreach (var part in shape)
            {
                into.Add(new MeshItem { Mesh = part.Mesh, Model = part.Local * place, Color = color });
            }
        }
    }

    private void Emit()
    {
        if (count >= particles.Length)
        {
            return;
        }

        random ??= new WorldRandom(seed);
        var jitter = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        var heading = direction + (jitter * spread);
        if (heading.LengthSquared() > 1e-8f)
        {
            heading = Vector3.Normalize(heading);
        }

        var offset = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)) * startArea;
        particles[count++] = new Particle { Position = transform.position + offset, Velocity = heading * speed };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
    }
}
