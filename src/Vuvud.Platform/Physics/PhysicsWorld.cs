/*
 * Advances rigid bodies by fixed steps with an impulse solver. Step refreshes which body owns each
 * collider if bodies came or went, then MoveBodies applies forces to velocities, lets Gather list
 * contact points, runs Solve over them repeatedly, moves the transforms, separates overlaps with
 * PushApart and puts still bodies to sleep. FindPairs comes last, so contacts are reported for the
 * new positions. The lists manifolds, points and impulses are rebuilt on each step that moves
 * something and are tied together by index.
 */
using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Physics;

/// <summary>
/// The world's colliders and rigid bodies. Each fixed step moves the awake bodies (forces, gravity,
/// collisions with everything solid), then finds which pairs of colliders began, went on or stopped
/// touching and tells both objects. Only colliders that moved since the last step are tested again,
/// so a still scene costs one look at each collider's placement per step.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const int SolverIterations = 8;
    /// <summary>
    /// Overlap that PushApart leaves in place, so resting bodies stay in contact instead of
    /// separating and falling back.
    /// </summary>
    private const float Slop = 0.005f;
    private const float CollisionMargin = 0.01f;
    /// <summary>
    /// Limit for both linear and angular speed; a body must stay under both for SleepAfter seconds.
    /// </summary>
    private const float SleepSpeed = 0.1f;
    private const float SleepAfter = 0.5f;

    private readonly List<Collider> colliders = [];
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Collider> movedColliders = [];
    private readonly Dictionary<long, Pair> pairs = [];
    private readonly List<Pair> pairOrder = [];
    private readonly List<Manifold> manifolds = [];
    private readonly List<ContactPoint> points = [];
    /// <summary>
    /// Holds two slots per entry of points; Solve keeps the summed normal impulse of point i at 2 *
    /// i.
    /// </summary>
    private readonly List<float> impulses = [];
    /// <summary>
    /// Shared buffer for the contact and pointer calls, filled and emptied around each delivery.
    /// </summary>
    private readonly List<Component> receivers = [];
    /// <summary>
    /// Each Collide call overwrites this, so results needed later must be copied out first.
    /// </summary>
    private readonly ContactPoint[] scratch = new ContactPoint[Contacts.MaxPoints];
    private int nextId = 1;
    private int stamp;
    private bool removedAny;
    private bool bodiesChanged;

    public Vector3 gravity = new(0f, -9.81f, 0f);

    /// <summary>Colliders taking part now (enabled, on active objects).</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>Pairs touching now, triggers and solids.</summary>
    public int ContactCount => pairOrder.Count;

    internal void Add(Collider c)
    {
        // Zero means not yet numbered. A collider that is removed and added again keeps its id,
        // and with it its pair keys.
        if (c.id == 0)
        {
            c.id = nextId++;
        }

        c.live = true;
        c.attachedRigidbody = BodyOf(c.transform);
        colliders.Add(c);
    }

    internal void Remove(Collider c)
    {
        // Pairs are not touched here: FindPairs sees the cleared flag on the next step and sends
        // their Exit calls.
        c.live = false;
        colliders.Remove(c);
        removedAny = true;

        // Whatever rested on it may fall now.
        foreach (var b in bodies)
        {
            b.WakeUp();
        }
    }

    internal void Add(Rigidbody b)
    {
        bodies.Add(b);
        bodiesChanged = true;
    }

    internal void Remove(Rigidbody b)
    {
        bodies.Remove(b);
        bodiesChanged = true;
    }

    /// <summary>One fixed step of <paramref name="dt"/> seconds: move the bodies, then report the contacts.</summary>
    internal void Step(float dt)
    {
        // Leftover pairs must still get through when all colliders are gone, or their Exit calls
        // would be lost.
        if (colliders.Count == 0 && bodies.Count == 0 && pairOrder.Count == 0)
        {
            return;
        }

        if (bodiesChanged)
        {
            bodiesChanged = false;
            // Owners are settled before inertia, because InverseInertia finds a body's collider
            // through attachedRigidbody.
            foreach (var c in colliders)
            {
                c.attachedRigidbody = BodyOf(c.transform);
            }

            foreach (var b in bodies)
            {
                b.InverseInertia = InverseInertia(b);
            }
        }

        MoveBodies(dt);
        FindPairs();
    }

    private static Rigidbody? BodyOf(Transform t)
    {
        // The nearest enabled body wins, starting with the object itself. A disabled one is passed
        // over, so its colliders may fall to a body further up.
        for (var n = t; n != null; n = n.Parent)
        {
            if (n.gameObject.GetComponent<Rigidbody>() is { isActiveAndEnabled: true } b)
            {
                return b;
            }
        }

        return null;
    }

    private float InverseInertia(Rigidbody b)
    {
        if (b.mass <= 0f)
        {
            return 0f;
        }

        foreach (var c in colliders)
        {
            if (c.attachedRigidbody == b && !c.isTrigger)
            {
                ref readonly var s = ref c.Shape;
                // A solid ball's or box's resistance to turning, taken about any axis alike.
                var inertia = s.Kind == ShapeKind.Box
                    ? b.mass * s.Half.LengthSquared() * 2f / 9f
                    : b.mass * s.Radius * s.Radius * 0.4f;
                return inertia > 1e-9f ? 1f / inertia : 0f;
            }
        }

        // With no solid collider the body turns like a ball of radius 0.5, since 0.4 * 0.25 = 0.1.
        return 1f / (b.mass * 0.1f);
    }

    /// <summary>
    /// False for null too, so callers may dereference the body after a true result. Bodies that
    /// fail this are never moved by the solver.
    /// </summary>
    private static bool Dynamic(Rigidbody? b) => b is { isKinematic: false, mass: > 0f };

    private void MoveBodies(float dt)
    {
        manifolds.Clear();
        points.Clear();
        impulses.Clear();
        var any = false;
        foreach (var b in bodies)
        {
            if (!Dynamic(b) || b.asleep)
            {
                continue;
            }

            any = true;
            // The refs write straight to the fields. The public velocity setters call WakeUp,
            // which would reset stillFor on each step and keep the body from ever sleeping.
            ref var v = ref b.Velocity;
            ref var w = ref b.AngularVelocity;
            if (b.useGravity)
            {
                v += gravity * dt;
            }

            v += b.force * (b.InverseMass * dt);
            w += b.torque * (b.InverseInertia * dt);
            b.force = Vector3.Zero;
            b.torque = Vector3.Zero;
            // Dividing keeps the direction at high drag: drag 100 with dt 0.02 divides by 3, where
            // multiplying by 1 - drag * dt would reverse the velocity.
            v /= 1f + (b.drag * dt);
            w /= 1f + (b.angularDrag * dt);
            Constrain(b);
        }

        if (!any)
        {
            return;
        }

        Gather();
        for (var i = 0; i < SolverIterations; i++)
        {
            foreach (var m in manifolds)
            {
                Solve(m, first: i == 0);
            }
        }

        foreach (var b in bodies)
        {
            if (!Dynamic(b) || b.asleep)
            {
                continue;
            }

            // Solver impulses may have put speed back on a frozen axis, so the constraints are
            // applied again before moving.
            Constrain(b);
            var t = b.transform;
            t.position += b.Velocity * dt;
            var w = b.AngularVelocity;
            if (w.LengthSquared() > 1e-12f)
            {
                // Adds half the angular velocity times the rotation, over dt, to the rotation
                // itself. The sum is no longer of length 1, hence the normalizing.
                var spin = new Quaternion(w * (dt / 2f), 0f) * t.rotation;
                t.rotation = Quaternion.Normalize(new Quaternion(
                    t.rotation.X + spin.X, t.rotation.Y + spin.Y, t.rotation.Z + spin.Z, t.rotation.W + spin.W));
            }
        }

        foreach (var m in manifolds)
        {
            PushApart(m);
        }

        foreach (var b in bodies)
        {
            if (!Dynamic(b) || b.asleep)
            {
                continue;
            }

            // Measured after solving, when the contacts have cancelled gravity, so a body resting
            // on a floor counts as still. With dt 0.02 it sleeps after about 25 such steps.
            var still = b.Velocity.LengthSquared() < SleepSpeed * SleepSpeed && b.AngularVelocity.LengthSquared() < SleepSpeed * SleepSpeed;
            b.stillFor = still ? b.stillFor + dt : 0f;
            if (b.stillFor >= SleepAfter)
            {
                b.Sleep();
            }
        }
    }

    private static void Constrain(Rigidbody b)
    {
        var c = b.constraints;
        if (c == RigidbodyConstraints.None)
        {
            return;
        }

        ref var v = ref b.Velocity;
        ref var w = ref b.AngularVelocity;
        v = new Vector3(
            (c & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : v.X,
            (c & RigidbodyConstraints.FreezePositionY) != 0 ? 0f : v.Y,
            (c & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : v.Z);
        w = new Vector3(
            (c & RigidbodyConstraints.FreezeRotationX) != 0 ? 0f : w.X,
            (c & RigidbodyConstraints.FreezeRotationY) != 0 ? 0f : w.Y,
            (c & RigidbodyConstraints.FreezeRotationZ) != 0 ? 0f : w.Z);
    }

    /// <summary>Collects the touching points of every awake body's colliders with everything solid.</summary>
    private void Gather()
    {
        foreach (var ca in colliders)
        {
            var a = ca.attachedRigidbody;
            if (ca.isTrigger || !Dynamic(a) || a!.asleep)
            {
                continue;
            }

            ref readonly var sa = ref ca.Shape;
            foreach (var cb in colliders)
            {
                var b = cb.attachedRigidbody;
                if (cb == ca || cb.isTrigger || b == a || cb is CharacterController)
                {
                    continue;
                }

                // Two awake bodies meet once, from the one registered first.
                if (Dynamic(b) && !b!.asleep && cb.id < ca.id)
                {
                    continue;
                }

                var n = Contacts.Collide(sa, cb.Shape, scratch);
                if (n == 0)
                {
                    continue;
                }

                // A sleeper is woken by a body that moves into it, not by one settling beside it.
                if (Dynamic(b) && b!.asleep && a.stillFor == 0f)
                {
                    b.WakeUp();
                }

                // B is null for whatever the solver must not move. The larger friction of the two
                // counts, and a surface without a body has 0.5, so a body with friction 0 still
                // gets 0.5 on a bare floor.
                manifolds.Add(new Manifold(a, Dynamic(b) ? b : null, points.Count, n, MathF.Max(a.friction, b?.friction ?? 0.5f), MathF.Max(a.bounciness, b?.bounciness ?? 0f)));
                for (var i = 0; i < n; i++)
                {
                    points.Add(scratch[i]);
                    impulses.Add(0f);
                    impulses.Add(0f);
                }
            }
        }
    }

    private void Solve(Manifold m, bool first)
    {
        var a = m.A;
        var b = m.B;
        var xa = a.transform.position;
        // Without a second body this position has no effect, as its inverse mass and inertia are
        // zero.
        var xb = b?.transform.position ?? Vector3.Zero;
        var ima = a.InverseMass;
        var ima2 = a.InverseInertia;
        var imb = b?.InverseMass ?? 0f;
        var imb2 = b?.InverseInertia ?? 0f;
        for (var i = m.Start; i < m.Start + m.Count; i++)
        {
            var p = points[i];
            var n = p.Normal;
            var ra = p.Point - xa;
            var rb = p.Point - xb;
            var rel = RelativeVelocity(a, b, ra, rb);
            // The normal points into A, so a negative value means the two are closing in.
            var vn = Vector3.Dot(rel, n);
            var ran = Vector3.Cross(ra, n);
            var rbn = Vector3.Cross(rb, n);
            // Speed change along the normal per unit of impulse, counting both bodies' movement
            // and turning.
            var k = ima + imb + (ima2 * ran.LengthSquared()) + (imb2 * rbn.LengthSquared());
            if (k <= 0f)
            {
                continue;
            }

            // A hard hit bounces back by the bounciness; a gentle touch just stops.
            var bounce = first && vn < -1f ? -m.Bounciness * vn : 0f;
            var old = impulses[2 * i];
            // The running total is clamped, not the single change: later passes may take back part
            // of an earlier push, but contacts never pull. Mass 1 arriving at speed 2 without
            // bounce or spin has k = 1 and vn = -2, so the total becomes 2 and the body stops.
            var total = MathF.Max(0f, old + ((-vn + bounce) / k));
            Apply(a, b, ra, rb, n * (total - old));
            impulses[2 * i] = total;

            // The normal impulse has just changed the velocities, so sliding is measured afresh.
            rel = RelativeVelocity(a, b, ra, rb);
            var slide = rel - (n * Vector3.Dot(rel, n));
            var speed = slide.Length();
            if (speed < 1e-6f)
            {
                continue;
            }

            var tangent = slide / speed;
            var rat = Vector3.Cross(ra, tangent);
            var rbt = Vector3.Cross(rb, tangent);
            var kt = ima + imb + (ima2 * rat.LengthSquared()) + (imb2 * rbt.LengthSquared());
            // Friction gives at most what stops the slide in this pass, limited by the normal
            // impulse. Sliding at 3 with kt 1, friction 0.5 and total 2 gives min(3, 1) = 1,
            // leaving a speed of 2.
            var hold = MathF.Min(speed / kt, m.Friction * total);
            Apply(a, b, ra, rb, tangent * -hold);
        }
    }

    private static Vector3 RelativeVelocity(Rigidbody a, Rigidbody? b, Vector3 ra, Vector3 rb)
    {
        // A point's velocity is the body's own plus the part from turning about its position.
        var va = a.Velocity + Vector3.Cross(a.AngularVelocity, ra);
        var vb = b == null ? Vector3.Zero : b.Velocity + Vector3.Cross(b.AngularVelocity, rb);
        return va - vb;
    }

    private static void Apply(Rigidbody a, Rigidbody? b, Vector3 ra, Vector3 rb, Vector3 impulse)
    {
        a.Velocity += impulse * a.InverseMass;
        a.AngularVelocity += Vector3.Cross(ra, impulse) * a.InverseInertia;
        if (b != null)
        {
            b.Velocity -= impulse * b.InverseMass;
            b.AngularVelocity -= Vector3.Cross(rb, impulse) * b.InverseInertia;
        }
    }

    /// <summary>Moves overlapping bodies apart by most of their overlap, so they rest on the surface.</summary>
    private void PushApart(Manifold m)
    {
        // Only the deepest point is used, since pushing for each point would add up. Depths date
        // from Gather, before the bodies moved.
        var deepest = points[m.Start];
        for (var i = m.Start + 1; i < m.Start + m.Count; i++)
        {
            if (points[i].Depth > deepest.Depth)
            {
                deepest = points[i];
            }
        }

        var ima = m.A.InverseMass;
        var imb = m.B?.InverseMass ?? 0f;
        var share = ima + imb;
        var depth = deepest.Depth - Slop;
        if (depth <= 0f || share <= 0f)
        {
            return;
        }

        // The push is split by inverse mass. Depth 0.055 less Slop is 0.05, of which 0.8 is 0.04;
        // masses 1 and 3 then move 0.03 and 0.01.
        var push = deepest.Normal * (depth * 0.8f / share);
        m.A.transform.position += push * ima;
        if (m.B != null)
        {
            m.B.transform.position -= push * imb;
        }
    }

    /// <summary>
    /// Start and Count mark this contact's run in points. Gather adds one only when points were
    /// found, so Count is at least 1.
    /// </summary>
    private readonly record struct Manifold(Rigidbody A, Rigidbody? B, int Start, int Count, float Friction, float Bounciness);
}
