using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// A capsule 2 tall and 1 wide, centred: a cylinder of height 1 with a half sphere on each end. Raylib
/// has no capsule, and one mesh looks better than a cylinder with two spheres stuck on it.
/// </summary>
internal static unsafe class CapsuleMesh
{
    public static Mesh Build(int slices, int capRings)
    {
        // Rings from the top pole down: capRings for the top half sphere (its last is the top of the
        // cylinder), then the same mirrored below. Only positions: the flat shader finds the normals.
        var rings = new List<(float Y, float Radius)>();
        for (var r = 1; r <= capRings; r++)
        {
            var (sin, cos) = MathF.SinCos(0.5f * MathF.PI * r / capRings);
            rings.Add((0.5f + (0.5f * cos), 0.5f * sin));
        }

        for (var r = capRings; r >= 1; r--)
        {
            var (sin, cos) = MathF.SinCos(0.5f * MathF.PI * r / capRings);
            rings.Add((-0.5f - (0.5f * cos), 0.5f * sin));
        }

        var points = new List<Vector3> { new(0f, 1f, 0f) };
        foreach (var (y, radius) in rings)
        {
            for (var s = 0; s < slices; s++)
            {
                var (sin, cos) = MathF.SinCos(2f * MathF.PI * s / slices);
                points.Add(new Vector3(radius * cos, y, radius * sin));
            }
        }

        points.Add(new Vector3(0f, -1f, 0f));
        var bottom = points.Count - 1;

        var triangles = new List<int>();
        for (var s = 0; s < slices; s++)
        {
            var next = (s + 1) % slices;
            Outward(triangles, points, 0, 1 + s, 1 + next);
            for (var r = 0; r + 1 < rings.Count; r++)
            {
                var a = 1 + (r * slices) + s;
                var b = 1 + (r * slices) + next;
                var c = 1 + ((r + 1) * slices) + next;
                var d = 1 + ((r + 1) * slices) + s;
                Outward(triangles, points, a, b, c);
                Outward(triangles, points, a, c, d);
            }

            var last = 1 + ((rings.Count - 1) * slices);
            Outward(triangles, points, bottom, last + s, last + next);
        }

        var mesh = new Mesh
        {
            VertexCount = points.Count,
            TriangleCount = triangles.Count / 3,
            // Raylib frees these with its own allocator when the mesh is unloaded.
            Vertices = (float*)Rl.MemAlloc((uint)(points.Count * 3 * sizeof(float))),
            Indices = (ushort*)Rl.MemAlloc((uint)(triangles.Count * sizeof(ushort))),
        };
        for (var i = 0; i < points.Count; i++)
        {
            mesh.Vertices[(3 * i) + 0] = points[i].X;
            mesh.Vertices[(3 * i) + 1] = points[i].Y;
            mesh.Vertices[(3 * i) + 2] = points[i].Z;
        }

        for (var i = 0; i < triangles.Count; i++)
        {
            mesh.Indices[i] = (ushort)triangles[i];
        }

        Rl.UploadMesh(ref mesh, false);
        return mesh;
    }

    /// <summary>Adds a triangle wound counter-clockwise seen from outside, so back-face culling keeps it.</summary>
    private static void Outward(List<int> into, List<Vector3> points, int a, int b, int c)
    {
        var pa = points[a];
        var normal = Vector3.Cross(points[b] - pa, points[c] - pa);
        var centre = (pa + points[b] + points[c]) / 3f;
        var axis = new Vector3(0f, Math.Clamp(centre.Y, -0.5f, 0.5f), 0f);
        if (Vector3.Dot(normal, centre - axis) < 0f)
        {
            (b, c) = (c, b);
        }

        into.Add(a);
        into.Add(b);
        into.Add(c);
    }
}
