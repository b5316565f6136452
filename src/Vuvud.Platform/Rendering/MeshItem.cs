using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Rendering;

/// <summary>The primitive shapes every 3D model of the game is built from.</summary>
public enum PrimitiveMesh : byte
{
    Cube,
    Sphere,
    Cylinder,
    Cone,
    Capsule,
    Plane,
    Quad,

    /// <summary>A sphere of many small facets, for what must read round up close (faces, hair).</summary>
    RoundSphere,
}

/// <summary>One flat-shaded primitive in the world: its shape, world matrix and colour.</summary>
public struct MeshItem : IEquatable<MeshItem>
{
    public PrimitiveMesh Mesh;
    public Matrix4x4 Model;
    public Color Color;

    /// <summary>Part of the backdrop: drawn behind every other mesh of its camera (see MeshRenderer.backdrop).</summary>
    public bool Backdrop;

    public readonly bool Equals(MeshItem o) => Mesh == o.Mesh && Model == o.Model && Color == o.Color && Backdrop == o.Backdrop;

    public override readonly bool Equals(object? obj) => obj is MeshItem m && Equals(m);

    public override readonly int GetHashCode() => HashCode.Combine(Mesh, Color);
}

/// <summary>A camera's view of the world for one frame: where it looks from and the screen area it fills.</summary>
public struct CameraView : IEquatable<CameraView>
{
    public Vector3 Position;
    public Vector3 Target;
    public Vector3 Up;
    public float FieldOfView;
    public bool Orthographic;
    public float X, Y, W, H;
    public Vector3 LightDirection;
    public Color Ambient;

    /// <summary>The picture the camera draws into, or null for the window.</summary>
    public RenderTexture? Texture;

    /// <summary>The colour the texture is cleared to this frame (the texture's clearColor).</summary>
    public Color TextureClear;

    public readonly bool Equals(CameraView o) =>
        Position == o.Position && Target == o.Target && Up == o.Up && FieldOfView == o.FieldOfView && Orthographic == o.Orthographic
        && X == o.X && Y == o.Y && W == o.W && H == o.H && LightDirection == o.LightDirection && Ambient == o.Ambient && ReferenceEquals(Texture, o.Texture)
        && TextureClear == o.TextureClear;

    public override readonly bool Equals(object? obj) => obj is CameraView c && Equals(c);

    public override readonly int GetHashCode() => HashCode.Combine(Position, Target, FieldOfView);
}
