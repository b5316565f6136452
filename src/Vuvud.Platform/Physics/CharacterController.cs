using System.Numerics;

namespace Vuvud.Platform.Physics;

/// <summary>Which sides of a character controller its last move touched something on.</summary>
[Flags]
public enum CollisionFlags : byte
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>
/// An upright capsule that walks: <see cref="Move"/> goes as far as the solid colliders let it,
/// sliding along walls, climbing ground no steeper than <see cref="slopeLimit"/> and ledges no higher
/// than <see cref="stepOffset"/>. It is not pushed by physics and pushes nothing; it meets triggers.
/// </summary>
public sealed class CharacterController : Collider
{
    private const float GroundProbe = 0.03f;
    private const int Passes = 4;

    private float fallSpeed;

    public float height = 2f;
    public float radius = 0.5f;

    /// <summary>The steepest ground, in degrees, the controller walks up; steeper ground is a wall.</summary>
    public float slopeLimit = 45f;

    /// <summary>The highest ledge, in units above its feet, the controller steps onto.</summary>
    public float stepOffset = 0.3f;

    /// <summary>Whether the last move ended standing on ground.</summary>
    public bool isGrounded { get; private set; }

    /// <summary>Where the last move touched something.</summary>
    public CollisionFlags collisionFlags { get; private set; }

    /// <summary>How far the last move actually went.</summary>
    public Vector3 velocity { get; private set; }

    internal override Shape Build(Matrix4x4 world) => CapsuleCollider.CapsuleShape(world, center, radius, height);

    /// <summary>Moves by <paramref name="motion"/> (world units), stopping at what is solid.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        var start = transform.position;
        var pos = start;
        var flags = CollisionFlags.None;
        var pieces = Math.Clamp((int)MathF.Ceiling(motion.Length() / (radius * 0.5f)), 1, 32);
        for (var i = 0; i < pieces; i++)
        {
            pos += motion / pieces;
            flags |= Resolve(ref pos);
        }

        // Standing still on the ground still counts as grounded: look a hair below the feet.
        if ((flags & CollisionFlags.Below) == 0 && motion.Y <= 0f && TouchesGround(pos))
        {
            flags |= CollisionFlags.Below;
        }

        transform.position = pos;
        collisionFlags = flags;
        isGrounded = (flags & CollisionFlags.Below) != 0;
        var dt = Core.Time.deltaTime;
        velocity = dt > 0f ? (pos - start) / dt : Vector3.Zero;
        return flags;
    }

    /// <summary>
    /// Walks at <paramref name="speed"/> (units per second, the upward part ignored) with gravity
    /// pulling while off the ground; true when it ends grounded.
    /// </summary>
    public bool SimpleMove(Vector3 speed)
    {
        var dt = Core.Time.deltaTime;
        fallSpeed = isGrounded ? 0f : fallSpeed + (World.Physics.gravity.Y * dt);
        Move(new Vector3(speed.X * dt, (fallSpeed * dt) - (isGrounded ? GroundProbe : 0f), speed.Z * dt));
        return isGrounded;
    }

    private CollisionFlags Resolve(ref Vector3 pos)
    {
        var flags = CollisionFlags.None;
        var groundCos = MathF.Cos(slopeLimit * MathF.PI / 180f);
        Span<ContactPoint> found = stackalloc ContactPoint[Contacts.MaxPoints];
        for (var pass = 0; pass < Passes; pass++)
        {
            var moved = false;
            foreach (var other in World.Physics.All)
            {
                if (other == this || other.isTrigger)
                {
                    continue;
                }

                var me = ShapeAt(pos);
                var n = Contacts.Collide(me, other.Shape, found);
                if (n == 0)
                {
                    continue;
                }

                var deepest = found[0];
                for (var i = 1; i < n; i++)
                {
                    if (found[i].Depth > deepest.Depth)
                    {
                        deepest = found[i];
                    }
                }

                if (deepest.Depth < 1e-5f)
                {
                    continue;
                }

                moved = true;
                var normal = deepest.Normal;
                var feet = me.A.Y - me.Radius;
                if (normal.Y >= groundCos)
                {
                    // Ground: stand up on it without losing the way forward.
                    pos.Y += deepest.Depth / normal.Y;
                    flags |= CollisionFlags.Below;
                }
                else if (normal.Y <= -0.5f)
                {
                    pos += normal * deepest.Depth;
                    flags |= CollisionFlags.Above;
                }
                else if (other.Shape.Max.Y - feet <= stepOffset && other.Shape.Max.Y > feet)
                {
                    // A low ledge: step up onto it.
                    pos.Y += other.Shape.Max.Y - feet + 1e-3f;
                    flags |= CollisionFlags.Below;
                }
                else
                {
                    // A wall or ground too steep: pushed back level, so it slides along and never climbs.
                    var level = new Vector3(normal.X, 0f, normal.Z);
                    var len = level.Length();
                    if (len < 1e-4f)
                    {
                        continue;
                    }

                    level /= len;
                    pos += level * (deepest.Depth / MathF.Max(Vector3.Dot(normal, level), 0.2f));
                    flags |= CollisionFlags.Sides;
                }
            }

            if (!moved)
            {
                break;
            }
        }

        return flags;
    }

    private bool TouchesGround(Vector3 pos)
    {
        var groundCos = MathF.Cos(slopeLimit * MathF.PI / 180f);
        var probe = ShapeAt(pos - (Vector3.UnitY * GroundProbe));
        Span<ContactPoint> found = stackalloc ContactPoint[Contacts.MaxPoints];
        foreach (var other in World.Physics.All)
        {
            if (other == this || other.isTrigger)
            {
                continue;
            }

            var n = Contacts.Collide(probe, other.Shape, found);
            for (var i = 0; i < n; i++)
            {
                if (found[i].Normal.Y >= groundCos)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private Shape ShapeAt(Vector3 pos)
    {
        var world = transform.localToWorldMatrix;
        world.Translation = pos;
        return Build(world);
    }
}
