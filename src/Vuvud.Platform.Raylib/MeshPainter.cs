using System.Numerics;
using Raylib_cs;
using Vuvud.Platform.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// Draws what the cameras see: the primitive meshes, made once, each placed by its world matrix and
/// lit by the flat shader.
/// </summary>
/// <remarks>
/// Sizes follow the usual editor primitives: cube 1, sphere 1 across, cylinder and capsule 2 tall and 1
/// across, cone 1 tall and 1 across, all centred; plane 10 x 10 facing up; quad 1 x 1 facing +Z.
/// Raylib builds cylinders and cones standing on y = 0, so a fixed offset centres them.
/// </remarks>
internal sealed unsafe class MeshPainter : IDisposable
{
    private const float Near = 0.1f;
    private const float Far = 500f;

    private static readonly int Kinds = Enum.GetValues<PrimitiveMesh>().Length;

    private readonly Mesh[] meshes = new Mesh[Kinds];
    private readonly Matrix4x4[] offsets = new Matrix4x4[Kinds];
    private readonly bool[] twoSided = new bool[Kinds];
    private readonly int lightLocation;
    private readonly int ambientLocation;
    private readonly BackdropCache backdrop = new();
    private Material material;

    public MeshPainter()
    {
        Add(PrimitiveMesh.Cube, Rl.GenMeshCube(1f, 1f, 1f), Matrix4x4.Identity);
        Add(PrimitiveMesh.Sphere, Rl.GenMeshSphere(0.5f, 10, 16), Matrix4x4.Identity);
        Add(PrimitiveMesh.Cylinder, Rl.GenMeshCylinder(0.5f, 2f, 16), Matrix4x4.CreateTranslation(0f, -1f, 0f));
        Add(PrimitiveMesh.Cone, Rl.GenMeshCone(0.5f, 1f, 16), Matrix4x4.CreateTranslation(0f, -0.5f, 0f));
        Add(PrimitiveMesh.Capsule, CapsuleMesh.Build(16, 4), Matrix4x4.Identity);
        Add(PrimitiveMesh.Plane, Rl.GenMeshPlane(10f, 10f, 1, 1), Matrix4x4.Identity);
        Add(PrimitiveMesh.Quad, Rl.GenMeshPlane(1f, 1f, 1, 1), Matrix4x4.CreateRotationX(MathF.PI / 2f));
        Add(PrimitiveMesh.RoundSphere, Rl.GenMeshSphere(0.5f, 30, 48), Matrix4x4.Identity);

        // Flat sheets are seen from both sides; closed shapes cull their back faces.
        twoSided[(int)PrimitiveMesh.Plane] = true;
        twoSided[(int)PrimitiveMesh.Quad] = true;

        var shader = Rl.LoadShaderFromMemory(FlatShader.Vertex, FlatShader.Fragment);
        if (!Rl.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("The flat-shading shader did not compile (is OpenGL 3.3 available?).");
        }

        material = Rl.LoadMaterialDefault();
        material.Shader = shader;
        lightLocation = Rl.GetShaderLocation(shader, FlatShader.LightDirection);
        ambientLocation = Rl.GetShaderLocation(shader, FlatShader.Ambient);
    }

    /// <summary>
    /// Draws one camera's meshes, Meshes[first..end), into its area of the window. The backdrop
    /// meshes (first in the range) come from a kept picture while they and the camera hold still;
    /// the others are drawn over them each frame.
    /// </summary>
    public void Draw(in CameraView view, List<MeshItem> items, int first, int end, float pixelScale, int framebufferWidth, int framebufferHeight)
    {
        if (view.W <= 0f || view.H <= 0f)
        {
            return;
        }

        var x = (int)MathF.Round(view.X * pixelScale);
        var w = (int)MathF.Round(view.W * pixelScale);
        var h = (int)MathF.Round(view.H * pixelScale);
        var y = framebufferHeight - (int)MathF.Round(view.Y * pixelScale) - h;
        var split = first;
        while (split < end && items[split].Backdrop)
        {
            split++;
        }

        if (split > first && w > 0 && h > 0)
        {
            if (!backdrop.Holds(view, items, first, split, w, h))
            {
                backdrop.BeginRecording(w, h);
                DrawMeshes(view, items, first, split, 0, 0, w, h);
                backdrop.EndRecording(view, items, first, split);
            }

            backdrop.Show(view.X, view.Y, view.W, view.H);
        }

        if (split < end)
        {
            DrawMeshes(view, items, split, end, x, y, w, h);
        }

        Rlgl.Viewport(0, 0, framebufferWidth, framebufferHeight);
    }

    /// <summary>
    /// Draws one camera's meshes over the whole of the current target, <paramref name="w"/> x
    /// <paramref name="h"/> pixels (a render texture). Nothing is kept: the backdrop meshes come first
    /// and the depth test sorts the rest in front of them.
    /// </summary>
    public void DrawWhole(in CameraView view, List<MeshItem> items, int first, int end, int w, int h)
    {
        if (first < end && w > 0 && h > 0)
        {
            DrawMeshes(view, items, first, end, 0, 0, w, h);
        }
    }

    private void DrawMeshes(in CameraView view, List<MeshItem> items, int first, int end, int x, int y, int w, int h)
    {
        var up = view.Up.LengthSquared() > 0f ? view.Up : Vector3.UnitY;
        var camera = new Camera3D(
            view.Position, view.Target, up, view.FieldOfView,
            view.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective);
        Rl.BeginMode3D(camera);

        // BeginMode3D shapes the projection for the whole target; the camera fills only its own area.
        Rlgl.Viewport(x, y, w, h);
        var aspect = view.W / view.H;
        Rlgl.SetMatrixProjection(view.Orthographic
            ? Raymath.MatrixOrtho(-view.FieldOfView * aspect / 2f, view.FieldOfView * aspect / 2f, -view.FieldOfView / 2f, view.FieldOfView / 2f, Near, Far)
            : Raymath.MatrixPerspective(view.FieldOfView * MathF.PI / 180f, aspect, Near, Far));

        var light = view.LightDirection.LengthSquared() > 0f ? Vector3.Normalize(view.LightDirection) : -Vector3.UnitY;
        var ambient = new Vector3(view.Ambient.R / 255f, view.Ambient.G / 255f, view.Ambient.B / 255f);
        Rl.SetShaderValue(material.Shader, lightLocation, light, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(material.Shader, ambientLocation, ambient, ShaderUniformDataType.Vec3);

        for (var i = first; i < end; i++)
        {
            var item = items[i];
            var c = item.Color;
            material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(c.R, c.G, c.B, c.A);
            var index = (int)item.Mesh;
            if (twoSided[index])
            {
                Rlgl.DisableBackfaceCulling();
            }

            // The engine's matrices act on row vectors; raylib's act on column vectors.
            Rl.DrawMesh(meshes[index], material, Matrix4x4.Transpose(offsets[index] * item.Model));
            if (twoSided[index])
            {
                Rlgl.EnableBackfaceCulling();
            }
        }

        Rl.EndMode3D();
    }

    public void Dispose()
    {
        backdrop.Dispose();
        foreach (var m in meshes)
        {
            Rl.UnloadMesh(m);
        }

        // Unloads the shader with it.
        Rl.UnloadMaterial(material);
        material = default;
    }

    private void Add(PrimitiveMesh kind, Mesh mesh, Matrix4x4 offset)
    {
        meshes[(int)kind] = mesh;
        offsets[(int)kind] = offset;
    }
}
