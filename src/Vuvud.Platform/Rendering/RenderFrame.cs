using Vuvud.Platform.Core;

namespace Vuvud.Platform.Rendering;

/// <summary>
/// Everything one frame shows: the background, each camera's meshes, then the 2D layer on top.
/// The lists are reused from frame to frame, so building a frame allocates nothing once warm.
/// </summary>
public sealed class RenderFrame
{
    public Color Background;
    public readonly List<CameraView> Cameras = [];

    /// <summary>Meshes per camera: MeshStart[i] is the first mesh of camera i.</summary>
    public readonly List<int> MeshStart = [];
    public readonly List<MeshItem> Meshes = [];
    public readonly List<DrawItem> Items = [];
    public int WindowWidth;
    public int WindowHeight;

    public void Clear()
    {
        Cameras.Clear();
        MeshStart.Clear();
        Meshes.Clear();
        Items.Clear();
    }

    /// <summary>True when this frame would draw exactly what <paramref name="other"/> drew.</summary>
    public bool SameAs(RenderFrame other)
    {
        if (Background != other.Background || WindowWidth != other.WindowWidth || WindowHeight != other.WindowHeight
            || Cameras.Count != other.Cameras.Count || Meshes.Count != other.Meshes.Count || Items.Count != other.Items.Count)
        {
            return false;
        }

        for (var i = 0; i < Cameras.Count; i++)
        {
            if (!Cameras[i].Equals(other.Cameras[i]) || MeshStart[i] != other.MeshStart[i])
            {
                return false;
            }
        }

        for (var i = 0; i < Meshes.Count; i++)
        {
            if (!Meshes[i].Equals(other.Meshes[i]))
            {
                return false;
            }
        }

        for (var i = 0; i < Items.Count; i++)
        {
            if (!Items[i].Equals(other.Items[i]))
            {
                return false;
            }
        }

        return true;
    }

    public void CopyFrom(RenderFrame other)
    {
        Clear();
        Background = other.Background;
        WindowWidth = other.WindowWidth;
        WindowHeight = other.WindowHeight;
        Cameras.AddRange(other.Cameras);
        MeshStart.AddRange(other.MeshStart);
        Meshes.AddRange(other.Meshes);
        Items.AddRange(other.Items);
    }
}
