/*
 * Turns overlaps between colliders into enter, stay and exit calls. FindPairs first lets Test
 * compare each moved collider with those Meets allows and store the outcome in a Pair; only then
 * does it walk pairOrder, drop ended pairs and send calls through Report, Tell and Deliver, so
 * handlers never run during testing. Each Pair sits in both pairs (found by key) and pairOrder
 * (walked in order), and the two must change together.
 */
using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Physics;

/// <summary>Which colliders touch, and the enter / stay / exit calls to their objects.</summary>
public sealed partial class PhysicsWorld
{
    private void FindPairs()
    {
        stamp++;
        movedColliders.Clear();
        foreach (var c in colliders)
        {
            if (c.MovedSinceContacts())
            {
                movedColliders.Add(c);
            }
        }

        // If both colliders moved, the pair is tested twice, once from each side, and both tests
        // land on the same Pair. If neither moved, Touching keeps its last value.
        foreach (var c in movedColliders)
        {
            foreach (var o in colliders)
            {
                if (o != c && Meets(c, o))
                {
                    Test(c, o);
                }
            }
        }

        // Known pairs keep the pass running even when nothing moved, because triggers get Stay on
        // each step.
        if (movedColliders.Count == 0 && !removedAny && pairOrder.Count == 0)
        {
            return;
        }

        removedAny = false;
        for (var i = 0; i < pairOrder.Count; i++)
        {
            var p = pairOrder[i];
            var gone = !p.A.live || !p.B.live;
            if (gone || !p.Touching)
            {
                // Stepping i back keeps the pair that slides into this slot from being skipped. A
                // pair that ends before it was reported leaves silently, so no Exit comes without
                // an Enter.
                pairOrder.RemoveAt(i--);
                pairs.Remove(p.Key);
                if (p.Reported)
                {
                    Report(p, Phase.Exit);
                }

                continue;
            }

            if (!p.Reported)
            {
                p.Reported = true;
                Report(p, Phase.Enter);
            }
            else if (p.Trigger)
            {
                Report(p, Phase.Stay);
            }
        }
    }

    /// <summary>
    /// Whether two colliders are looked at together: one of them must move with a rigid body or be a
    /// character controller (walls and floors never meet each other), and a solid pair needs a body.
    /// </summary>
    private static bool Meets(Collider a, Collider b)
    {
        if (a.attachedRigidbody != null && a.attachedRigidbody == b.attachedRigidbody)
        {
            return false;
        }

        var bodies = a.attachedRigidbody != null || b.attachedRigidbody != null;
        if (a.isTrigger || b.isTrigger)
        {
            return bodies || a is CharacterController || b is CharacterController;
        }

        return bodies;
    }

    private void Test(Collider a, Collider b)
    {
        var trigger = a.isTrigger || b.isTrigger;
        // Resting solids sit right at each other's surface, so the first shape grows by
        // CollisionMargin to keep the contact from flickering. Triggers are tested at their own
        // size.
        var n = trigger
            ? Contacts.Collide(a.Shape, b.Shape, scratch)
            : Contacts.Collide(a.Shape.Inflated(CollisionMargin), b.Shape, scratch);
        // The smaller id fills the high 32 bits, so ids 3 and 7 give (3 << 32) | 7 in either
        // argument order.
        var key = a.id < b.id ? ((long)a.id << 32) | (uint)b.id : ((long)b.id << 32) | (uint)a.id;
        if (pairs.TryGetValue(key, out var pair))
        {
            // A miss only clears the flag: FindPairs removes the pair later, and the last point
            // and normal remain for the Exit call.
            pair.Touching = n > 0;
            if (n > 0)
            {
                pair.Remember(a, scratch[0]);
            }

            return;
        }

        if (n == 0)
        {
            return;
        }

        pair = new Pair(key, a, b, trigger);
        pair.Remember(a, scratch[0]);
        pairs.Add(key, pair);
        pairOrder.Add(pair);
    }

    private void Report(Pair p, Phase phase)
    {
        if (p.Trigger)
        {
            Tell(p.A, p.B, phase, null);
            Tell(p.B, p.A, phase, null);
            return;
        }

        if (phase == Phase.Stay)
        {
            return;
        }

        // FindPairs follows MoveBodies, so these velocities already include the solver's impulses.
        // A collider without a body counts as still.
        var va = p.A.attachedRigidbody?.velocity ?? Vector3.Zero;
        var vb = p.B.attachedRigidbody?.velocity ?? Vector3.Zero;
        Tell(p.A, p.B, phase, new Collision(p.B, p.Point, p.NormalIntoA, va - vb));
        Tell(p.B, p.A, phase, new Collision(p.A, p.Point, -p.NormalIntoA, vb - va));
    }

    /// <summary>Calls every enabled component of the receiver's object (and of its body's object).</summary>
    private void Tell(Collider receiver, Collider other, Phase phase, Collision? collision)
    {
        if (!receiver.gameObject.IsAlive)
        {
            return;
        }

        Deliver(receiver.gameObject, other, phase, collision);
        if (receiver.attachedRigidbody is { } body && body.gameObject != receiver.gameObject && body.gameObject.IsAlive)
        {
            Deliver(body.gameObject, other, phase, collision);
        }
    }

    private void Deliver(GameObject go, Collider other, Phase phase, Collision? collision)
    {
        receivers.Clear();
        // Looping over a copy lets a handler add or remove components. Each component's state is
        // checked just before its call, so one disabled by an earlier handler is skipped.
        receivers.AddRange(go.Components);
        foreach (var c in receivers)
        {
            if (!c.awoken || !c.isActiveAndEnabled)
            {
                continue;
            }

            switch (phase, collision)
            {
                case (Phase.Enter, null):
                    c.OnTriggerEnter(other);
                    break;
                case (Phase.Stay, null):
                    c.OnTriggerStay(other);
                    break;
                case (Phase.Exit, null):
                    c.OnTriggerExit(other);
                    break;
                case (Phase.Enter, { } hit):
                    c.OnCollisionEnter(hit);
                    break;
                case (Phase.Exit, { } hit):
                    c.OnCollisionExit(hit);
                    break;
            }
        }

        receivers.Clear();
    }

    private enum Phase : byte
    {
        Enter,
        Stay,
        Exit,
    }

    private sealed class Pair(long key, Collider a, Collider b, bool trigger)
    {
        public long Key { get; } = key;
        public Collider A { get; } = a;
        public Collider B { get; } = b;
        public bool Trigger { get; } = trigger;
        public bool Touching { get; set; } = true;
        public bool Reported { get; set; }
        public Vector3 Point { get; private set; }
        public Vector3 NormalIntoA { get; private set; }

        public void Remember(Collider first, in ContactPoint p)
        {
            Point = p.Point;
            // The normal points into the collider tested first, which may be B, so it is flipped
            // to suit A.
            NormalIntoA = first == A ? p.Normal : -p.Normal;
        }
    }
}
