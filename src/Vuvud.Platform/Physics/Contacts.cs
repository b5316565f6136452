/*
 * Turns two overlapping shapes into contact points, each with a place, a push-out direction and a
 * depth. Collide drops pairs whose bounds miss, puts the pair in kind order and hands it to one
 * routine per combination. Spheres and capsules come down to ball tests, while two boxes go
 * through separating axes. No state is kept between calls: results land in the caller's span, and
 * only the entries below the returned count belong to that call.
 */
using System.Numerics;

namespace Vuvud.Platform.Physics;

/// <summary>One point where two shapes touch: the normal points out of the second shape into the first.</summary>
internal struct ContactPoint
{
    public Vector3 Point;
    public Vector3 Normal;
    /// <summary>
    /// How far the first shape must go along Normal to clear this point; zero or more, never a
    /// signed gap.
    /// </summary>
    public float Depth;
}

/// <summary>Finds where two shapes overlap: the touching points, the way out and how deep.</summary>
internal static class Contacts
{
    /// <summary>
    /// Callers size their span by this, since a box pair or a box sunk in a plane can fill eight
    /// entries.
    /// </summary>
    public const int MaxPoints = 8;

    /// <summary>Fills <paramref name="into"/> with up to <see cref="MaxPoints"/> contacts; returns how many.</summary>
    public static int Collide(in Shape a, in Shape b, Span<ContactPoint> into)
    {
        if (!a.BoundsOverlap(b))
        {
            return 0;
        }

        // The table below lists each mixed pair in one order only. A box against a sphere is
        // solved as sphere against box, whose normals point into the sphere, so they are negated
        // to point into the box, the caller's first shape.
        if (a.Kind > b.Kind)
        {
            var n = Collide(b, a, into);
            for (var i = 0; i < n; i++)
            {
                into[i].Normal = -into[i].Normal;
            }

            return n;
        }

        return (a.Kind, b.Kind) switch
        {
            (ShapeKind.Sphere, ShapeKind.Sphere) => Balls(a.Center, a.Radius, b.Center, b.Radius, into),
            (ShapeKind.Sphere, ShapeKind.Capsule) => Balls(a.Center, a.Radius, Shape.ClosestOnSegment(b.A, b.B, a.Center), b.Radius, into),
            (ShapeKind.Sphere, ShapeKind.Box) => BallBox(a.Center, a.Radius, b, into),
            (ShapeKind.Sphere, ShapeKind.Plane) => BallPlane(a.Center, a.Radius, b, into),
            (ShapeKind.Capsule, ShapeKind.Capsule) => Capsules(a, b, into),
            (ShapeKind.Capsule, ShapeKind.Box) => CapsuleBox(a, b, into),
            (ShapeKind.Capsule, ShapeKind.Plane) => CapsulePlane(a, b, into),
            (ShapeKind.Box, ShapeKind.Box) => Boxes(a, b, into),
            (ShapeKind.Box, ShapeKind.Plane) => BoxPlane(a, b, into),
            _ => 0,
        };
    }

    public static bool Overlap(in Shape a, in Shape b)
    {
        Span<ContactPoint> points = stackalloc ContactPoint[MaxPoints];
        return Collide(a, b, points) > 0;
    }

    /// <summary>
    /// Radii 0.5 and 0.5 with centres 0.8 apart give depth 0.2 and a point 0.4 from b, midway
    /// through the overlap. Exact touching gives no contact.
    /// </summary>
    private static int Balls(Vector3 a, float ra, Vector3 b, float rb, Span<ContactPoint> into)
    {
        var d = a - b;
        var dist = d.Length();
        var depth = ra + rb - dist;
        if (depth <= 0f)
        {
            return 0;
        }

        // Coinciding centres have no direction between them, and dividing by zero would spread
        // NaN, so up is used.
        var normal = dist > 1e-6f ? d / dist : Vector3.UnitY;
        into[0] = new ContactPoint { Point = b + (normal * (rb - (depth / 2f))), Normal = normal, Depth = depth };
        return 1;
    }

    private static int BallBox(Vector3 c, float r, in Shape box, Span<ContactPoint> into)
    {
        var q = box.ClosestOnBox(c);
        var d = c - q;
        var dist = d.Length();
        if (dist > 1e-6f)
        {
            if (dist >= r)
            {
                return 0;
            }

            into[0] = new ContactPoint { Point = q, Normal = d / dist, Depth = r - dist };
            return 1;
        }

        // The centre is inside the box: leave by the nearest face.
        var local = c - box.Center;
        // Depth is the gap to the face plus the radius, because the whole ball has to come out.
        // With half size 1, the centre at 0.9 on X and radius 0.5, the gap is 0.1 and the depth
        // 0.6 along +X.
        var best = float.MaxValue;
        var normal = Vector3.UnitY;
        for (var i = 0; i < 3; i++)
        {
            var along = Vector3.Dot(local, box.Axis(i));
            var gap = box.HalfOn(i) - MathF.Abs(along);
            if (gap < best)
            {
                best = gap;
                normal = box.Axis(i) * (along < 0f ? -1f : 1f);
            }
        }

        into[0] = new ContactPoint { Point = c, Normal = normal, Depth = r + best };
        return 1;
    }

    private static int BallPlane(Vector3 c, float r, in Shape plane, Span<ContactPoint> into)
    {
        // A plane is the surface of a solid half-space: whatever is below it is pushed out.
        var height = Vector3.Dot(c - plane.Center, plane.AxisY);
        if (height >= r)
        {
            return 0;
        }

        into[0] = new ContactPoint { Point = c - (plane.AxisY * height), Normal = plane.AxisY, Depth = r - height };
        return 1;
    }

    private static int Capsules(in Shape a, in Shape b, Span<ContactPoint> into)
    {
        var (pa, pb) = Shape.ClosestBetweenSegments(a.A, a.B, b.A, b.B);
        return Balls(pa, a.Radius, pb, b.Radius, into);
    }

    private static int CapsuleBox(in Shape capsule, in Shape box, Span<ContactPoint> into)
    {
        // Three balls along the capsule: its two ends and the point of its axis nearest the box.
        var p = Shape.ClosestOnSegment(capsule.A, capsule.B, box.Center);
        p = Shape.ClosestOnSegment(capsule.A, capsule.B, box.ClosestOnBox(p));
        // Each ball writes to index 0 of its slice, so a miss leaves no hole. When p falls on an
        // end of the axis, the same contact is reported twice.
        var n = BallBox(p, capsule.Radius, box, into);
        n += BallBox(capsule.A, capsule.Radius, box, into[n..]);
        n += BallBox(capsule.B, capsule.Radius, box, into[n..]);
        return n;
    }

    private static int CapsulePlane(in Shape capsule, in Shape plane, Span<ContactPoint> into)
    {
        // Height changes evenly along the axis, so one of the two ends is the deepest; a capsule
        // lying flat reports both.
        var n = BallPlane(capsule.A, capsule.Radius, plane, into);
        return n + BallPlane(capsule.B, capsule.Radius, plane, into[n..]);
    }

    private static int BoxPlane(in Shape box, in Shape plane, Span<ContactPoint> into)
    {
        var n = 0;
        for (var i = 0; i < 8 && n < MaxPoints; i++)
        {
            var corner = box.Corner(i);
            var height = Vector3.Dot(corner - plane.Center, plane.AxisY);
            if (height < 0f)
            {
                into[n++] = new ContactPoint { Point = corner, Normal = plane.AxisY, Depth = -height };
            }
        }

        return n;
    }

    private static int Boxes(in Shape a, in Shape b, Span<ContactPoint> into)
    {
        // Separating axes: the faces of both boxes and the crossings of their edges.
        var between = b.Center - a.Center;
        var best = float.MaxValue;
        var axis = Vector3.UnitY;
        for (var i = 0; i < 15; i++)
        {
            Vector3 l;
            if (i < 3)
            {
                l = a.Axis(i);
            }
            else if (i < 6)
            {
                l = b.Axis(i - 3);
            }
            else
            {
                // Runs through the nine edge pairs: i = 10 crosses axis 1 of a with axis 1 of b.
                l = Vector3.Cross(a.Axis((i - 6) / 3), b.Axis((i - 6) % 3));
                var len = l.Length();
                // Nearly parallel edges have no usable cross product, and normalising it would
                // blow up rounding errors.
                if (len < 1e-4f)
                {
                    continue;
                }

                l /= len;
            }

            // One axis with no overlap proves the boxes apart; otherwise the shallowest is the
            // shortest way out.
            var overlap = Reach(a, l) + Reach(b, l) - MathF.Abs(Vector3.Dot(between, l));
            if (overlap <= 0f)
            {
                return 0;
            }

            // Faces are preferred over edges that are only slightly shallower; it keeps stacks steady.
            if (i < 6 ? overlap < best : overlap < best * 0.95f)
            {
                best = overlap;
                axis = l;
            }
        }

        // between runs from a to b, so an axis leaning that way is flipped to push a out of b.
        var normal = Vector3.Dot(between, axis) > 0f ? -axis : axis;
        // bFace is b's furthest extent along the normal and aFace is a's nearest. With half sizes
        // 1, a at height 1.9 and b at 0, they are 1 and 0.9, so facing corners get depth 0.1.
        var bFace = Vector3.Dot(b.Center, normal) + Reach(b, normal);
        var aFace = Vector3.Dot(a.Center, normal) - Reach(a, normal);
        var n = 0;
        for (var i = 0; i < 8 && n < MaxPoints; i++)
        {
            var corner = a.Corner(i);
            if (b.BoxContains(corner, 0.005f))
            {
                into[n++] = new ContactPoint { Point = corner, Normal = normal, Depth = MathF.Max(0f, bFace - Vector3.Dot(corner, normal)) };
            }
        }

        // Corners of b only take the slots that a's corners left free.
        for (var i = 0; i < 8 && n < MaxPoints; i++)
        {
            var corner = b.Corner(i);
            if (a.BoxContains(corner, 0.005f))
            {
                into[n++] = new ContactPoint { Point = corner, Normal = normal, Depth = MathF.Max(0f, Vector3.Dot(corner, normal) - aFace) };
            }
        }

        // The axes have already proved an overlap, so returning zero here would make Overlap and
        // Move miss it.
        if (n == 0)
        {
            // Edge across edge: one point between the two boxes.
            var point = (a.ClosestOnBox(b.Center) + b.ClosestOnBox(a.Center)) / 2f;
            into[n++] = new ContactPoint { Point = point, Normal = normal, Depth = best };
        }

        return n;
    }

    /// <summary>Half the box's extent along a direction.</summary>
    private static float Reach(in Shape box, Vector3 l) =>
        (box.Half.X * MathF.Abs(Vector3.Dot(box.AxisX, l))) + (box.Half.Y * MathF.Abs(Vector3.Dot(box.AxisY, l))) + (box.Half.Z * MathF.Abs(Vector3.Dot(box.AxisZ, l)));
}
