/*
 * Builds world-space colliders as plain values and answers the nearest-point and overlap questions
 * asked about them. The static factories fill only the fields their kind needs and also compute
 * the axis-aligned bounds, so a shape should come from a factory rather than be filled by hand.
 * BoundsOverlap compares those bounds alone, while the box methods work from the centre, axes and
 * half sizes, and the segment helpers take bare points. Methods here return new values and leave
 * the shape they are called on unchanged.
 */
using System.Numerics;

namespace Vuvud.Platform.Physics;

internal enum ShapeKind : byte
{
    Sphere,
    Capsule,
    Box,
    Plane,
}

/// <summary>
/// A collider placed in the world for one physics step: a sphere (centre, radius), a capsule
/// (segment A–B, radius), a box (centre, three unit axes, half sizes) or a plane (a point, its normal).
/// </summary>
internal struct Shape
{
    public ShapeKind Kind;
    public Vector3 Center;
    /// <summary>
    /// The segment's ends for a capsule. A sphere stores its centre in both, which lets Bounded
    /// treat the two kinds alike; boxes and planes leave them zero.
    /// </summary>
    public Vector3 A, B;
    public float Radius;
    /// <summary>
    /// Unit axes of a box. A plane uses AxisY alone, as its normal.
    /// </summary>
    public Vector3 AxisX, AxisY, AxisZ;
    public Vector3 Half;
    public Vector3 Min, Max;

    public readonly Vector3 Axis(int i) => i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;

    public readonly float HalfOn(int i) => i == 0 ? Half.X : i == 1 ? Half.Y : Half.Z;

    public static Shape Sphere(Vector3 center, float radius) => Bounded(new Shape { Kind = ShapeKind.Sphere, Center = center, A = center, B = center, Radius = radius });

    public static Shape Capsule(Vector3 a, Vector3 b, float radius) => Bounded(new Shape { Kind = ShapeKind.Capsule, Center = (a + b) / 2f, A = a, B = b, Radius = radius });

    /// <summary>
    /// The bounds span the float range because a plane has no finite extent, so a bounds test does
    /// not rule it out.
    /// </summary>
    public static Shape Plane(Vector3 point, Vector3 normal) => new()
    {
        Kind = ShapeKind.Plane,
        Center = point,
        AxisY = Vector3.Normalize(normal),
        Min = new Vector3(float.MinValue),
        Max = new Vector3(float.MaxValue),
    };

    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 half)
    {
        // Abs keeps the half sizes non-negative; ClosestOnBox needs that, since Math.Clamp throws
        // when its lower limit exceeds its upper one.
        var s = new Shape
        {
            Kind = ShapeKind.Box,
            Center = center,
            AxisX = Vector3.Transform(Vector3.UnitX, rotation),
            AxisY = Vector3.Transform(Vector3.UnitY, rotation),
            AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
            Half = Vector3.Abs(half),
        };
        // Adds up how far each scaled axis reaches along the world axes. With half sizes of 1 and
        // a 45° turn about Y, the X extent is 0.707 + 0 + 0.707 = 1.414.
        var extent = (Vector3.Abs(s.AxisX) * s.Half.X) + (Vector3.Abs(s.AxisY) * s.Half.Y) + (Vector3.Abs(s.AxisZ) * s.Half.Z);
        s.Min = center - extent;
        s.Max = center + extent;
        return s;
    }

    private static Shape Bounded(Shape s)
    {
        var r = new Vector3(s.Radius);
        s.Min = Vector3.Min(s.A, s.B) - r;
        s.Max = Vector3.Max(s.A, s.B) + r;
        return s;
    }

    /// <summary>The same shape grown by <paramref name="margin"/> on every side.</summary>
    public readonly Shape Inflated(float margin)
    {
        var s = this;
        var m = new Vector3(margin);
        switch (Kind)
        {
            case ShapeKind.Plane:
                // A plane grows by sliding along its normal. Its bounds already span the float
                // range, so the bounds step below is skipped.
                s.Center += AxisY * margin;
                return s;
            case ShapeKind.Box:
                s.Half += m;
                break;
            default:
                s.Radius += margin;
                break;
        }

        s.Min -= m;
        s.Max += m;
        return s;
    }

    /// <summary>
    /// The comparisons are inclusive, so bounds that merely touch count as overlapping.
    /// </summary>
    public readonly bool BoundsOverlap(in Shape o) =>
        Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y && Min.Z <= o.Max.Z && Max.Z >= o.Min.Z;

    /// <summary>The point of a box nearest to <paramref name="p"/> (p itself when inside).</summary>
    public readonly Vector3 ClosestOnBox(Vector3 p)
    {
        var d = p - Center;
        var q = Center;
        for (var i = 0; i < 3; i++)
        {
            var axis = Axis(i);
            var h = HalfOn(i);
            // Measures the offset along one box axis and limits it to the box, then adds it back
            // in world space. An offset of 3 against a half size of 1 becomes 1.
            q += axis * Math.Clamp(Vector3.Dot(d, axis), -h, h);
        }

        return q;
    }

    /// <summary>
    /// The low three bits of i pick the side on X, Y and Z, so 0 to 7 covers the corners: 5 (binary
    /// 101) gives +X, -Y, +Z.
    /// </summary>
    public readonly Vector3 Corner(int i) =>
        Center + (AxisX * ((i & 1) == 0 ? -Half.X : Half.X)) + (AxisY * ((i & 2) == 0 ? -Half.Y : Half.Y)) + (AxisZ * ((i & 4) == 0 ? -Half.Z : Half.Z));

    public readonly bool BoxContains(Vector3 p, float tolerance)
    {
        var d = p - Center;
        return MathF.Abs(Vector3.Dot(d, AxisX)) <= Half.X + tolerance
            && MathF.Abs(Vector3.Dot(d, AxisY)) <= Half.Y + tolerance
            && MathF.Abs(Vector3.Dot(d, AxisZ)) <= Half.Z + tolerance;
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        // A segment of almost no length counts as a point, which also avoids dividing by zero
        // below.
        if (len < 1e-12f)
        {
            return a;
        }

        return a + (ab * Math.Clamp(Vector3.Dot(p - a, ab) / len, 0f, 1f));
    }

    /// <summary>The nearest points of two segments.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f)
        {
            return (p1, p2);
        }

        if (a < 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = (a * e) - (b * b);
                // Nearly parallel segments have no single best pair, so s starts at 0 and t is
                // derived from it.
                s = denom > 1e-12f ? Math.Clamp(((b * f) - (c * e)) / denom, 0f, 1f) : 0f;
                // The best t for the chosen s. If it falls off the second segment, it is pinned to
                // that end and s is solved again for the end point. For (0,0,0)–(4,0,0) and
                // (1,1,0)–(1,3,0), s is 0.25 and t is -0.5; t becomes 0, s stays 0.25, and the
                // points are (1,0,0) and (1,1,0).
                t = ((b * s) + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        return (p1 + (d1 * s), p2 + (d2 * t));
    }
}
