/*
 * Finds the first entry of a ray into a shape by sending it to a routine for the shape's kind,
 * then applying the distance limit. Ball solves a quadratic, Capsule combines two Ball calls with
 * a cylinder test, Box narrows an interval axis by axis, and Plane divides height by approach
 * speed. The routines ignore the limit, so only Cast's return value says whether a hit is within
 * reach.
 */
using System.Numerics;

namespace Vuvud.Platform.Physics;

/// <summary>
/// Where a ray first meets a shape from outside. A ray that starts inside a shape does not see it,
/// so a walker's ray from its own middle finds the ground, not itself.
/// </summary>
internal static class ShapeRaycast
{
    /// <summary>
    /// Use distance and normal only when the result is true: a hit beyond maxDistance still fills
    /// them in, and a missed capsule leaves float.MaxValue.
    /// </summary>
    public static bool Cast(in Shape s, in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var hit = s.Kind switch
        {
            ShapeKind.Sphere => Ball(s.Center, s.Radius, ray, out distance, out normal),
            ShapeKind.Capsule => Capsule(s, ray, out distance, out normal),
            ShapeKind.Box => Box(s, ray, out distance, out normal),
            _ => Plane(s, ray, out distance, out normal),
        };
        return hit && distance <= maxDistance;
    }

    private static bool Ball(Vector3 c, float r, in Ray ray, out float distance, out Vector3 normal)
    {
        var m = ray.origin - c;
        var b = Vector3.Dot(m, ray.direction);
        var cc = m.LengthSquared() - (r * r);
        distance = 0f;
        normal = Vector3.Zero;
        // cc is at most zero when the origin is inside or on the sphere; a positive b means the
        // ray heads away from the centre.
        if (cc <= 0f || b > 0f)
        {
            return false;
        }

        // The squared length of the direction is left out of this quadratic, so it must be 1. From
        // (0,0,-5) along +Z at a unit sphere on the origin, b = -5, cc = 24 and disc = 1, giving
        // distance 4.
        var disc = (b * b) - cc;
        if (disc < 0f)
        {
            return false;
        }

        distance = -b - MathF.Sqrt(disc);
        normal = Vector3.Normalize(ray.GetPoint(distance) - c);
        return true;
    }

    private static bool Capsule(in Shape s, in Ray ray, out float distance, out Vector3 normal)
    {
        distance = float.MaxValue;
        normal = Vector3.Zero;
        var found = false;
        // Tests the whole capsule first, because an origin in the middle can lie outside both end
        // spheres and would otherwise hit one of them from within.
        if (Vector3.DistanceSquared(Shape.ClosestOnSegment(s.A, s.B, ray.origin), ray.origin) <= s.Radius * s.Radius)
        {
            return false;
        }

        if (Ball(s.A, s.Radius, ray, out var d, out var n) && d < distance)
        {
            (distance, normal, found) = (d, n, true);
        }

        if (Ball(s.B, s.Radius, ray, out d, out n) && d < distance)
        {
            (distance, normal, found) = (d, n, true);
        }

        // The round side: a cylinder about the axis, between the two ends.
        var axis = s.B - s.A;
        var len = axis.Length();
        // With no length the capsule is just a sphere, which the end tests have covered, and the
        // axis could not be normalised.
        if (len > 1e-6f)
        {
            axis /= len;
            var m = ray.origin - s.A;
            // Removing the parts along the axis reduces the cylinder to a circle. The remaining
            // direction is no longer of unit length, hence the division by a below.
            var dPerp = ray.direction - (axis * Vector3.Dot(ray.direction, axis));
            var mPerp = m - (axis * Vector3.Dot(m, axis));
            var a = dPerp.LengthSquared();
            var b = Vector3.Dot(dPerp, mPerp);
            var c = mPerp.LengthSquared() - (s.Radius * s.Radius);
            var disc = (b * b) - (a * c);
            // A tiny a means the ray runs along the axis, where only the ends can be met first.
            if (a > 1e-9f && disc >= 0f)
            {
                var t = (-b - MathF.Sqrt(disc)) / a;
                var along = Vector3.Dot(m + (ray.direction * t), axis);
                // Hits beyond either end of the segment belong to the end spheres, and a negative
                // t lies behind the origin.
                if (t >= 0f && along >= 0f && along <= len && t < distance)
                {
                    var p = ray.GetPoint(t);
                    (distance, normal, found) = (t, Vector3.Normalize(p - (s.A + (axis * along))), true);
                }
            }
        }

        return found;
    }

    private static bool Box(in Shape s, in Ray ray, out float distance, out Vector3 normal)
    {
        var tMin = 0f;
        var tMax = float.MaxValue;
        var enterAxis = -1;
        var enterSign = 1f;
        var rel = ray.origin - s.Center;
        distance = 0f;
        normal = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            var axis = s.Axis(i);
            var e = Vector3.Dot(rel, axis);
            var f = Vector3.Dot(ray.direction, axis);
            var h = s.HalfOn(i);
            // A ray parallel to this pair of faces cannot cross them: it misses if it starts
            // outside them, else this axis sets no limit.
            if (MathF.Abs(f) < 1e-9f)
            {
                if (MathF.Abs(e) > h)
                {
                    return false;
                }

                continue;
            }

            // Distances to the two faces across this axis. Starting at -5 with direction +1 and
            // half size 1, they are 4 and 6, entering by the negative face, so the normal points
            // along -axis; a swap means the positive face comes first.
            var t1 = (-h - e) / f;
            var t2 = (h - e) / f;
            var sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }

            if (t1 > tMin)
            {
                tMin = t1;
                enterAxis = i;
                enterSign = sign;
            }

            tMax = MathF.Min(tMax, t2);
            // The ray has left one pair of faces before entering another, or the box lies behind
            // it.
            if (tMin > tMax)
            {
                return false;
            }
        }

        // No face was entered after the start, so the origin is inside or on the surface.
        if (enterAxis < 0)
        {
            return false;
        }

        distance = tMin;
        normal = s.Axis(enterAxis) * enterSign;
        return true;
    }

    private static bool Plane(in Shape s, in Ray ray, out float distance, out Vector3 normal)
    {
        normal = s.AxisY;
        distance = 0f;
        var facing = Vector3.Dot(ray.direction, s.AxisY);
        var height = Vector3.Dot(ray.origin - s.Center, s.AxisY);
        // Only the side the normal points to can be hit, and only by a ray moving against the
        // normal. From height 2 with facing -0.5 the distance is 4; height 0 counts as a hit at
        // distance 0.
        if (height < 0f || facing >= -1e-9f)
        {
            return false;
        }

        distance = -height / facing;
        return true;
    }
}
