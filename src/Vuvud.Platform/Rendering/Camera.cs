using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Rendering;

/// <summary>A perspective camera looking along its object's forward axis; draws into a part of the canvas.</summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public float fieldOfView = 40f;
    public bool orthographic;
    public int depth;

    /// <summary>Area of the reference canvas (x, y from the bottom-left, width, height) the camera fills.</summary>
    public Vector4 viewport = new(0, 0, 1080, 1920);

    /// <summary>Direction the warm key light shines in, in the world.</summary>
    public Vector3 lightDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.6f));
    public Color ambient = new(120, 105, 130);

    /// <summary>The layers the camera draws: bit n for layer n.</summary>
    public int cullingMask = Physics.Physics.AllLayers;

    /// <summary>When set, the camera draws into this picture instead of the window (a preview shown by a UI image).</summary>
    public RenderTexture? targetTexture;

    protected internal override bool WantsFrameCalls => false;

    /// <summary>The running world's main camera: the active one tagged "MainCamera", else the first drawn to the window.</summary>
    public static Camera? main => World.Current.Renderer.Main;

    protected internal override void Awake() => World.Renderer.AddCamera(this);

    protected internal override void OnDestroy() => World.Renderer.RemoveCamera(this);

    /// <summary>The ray from the camera through a window pixel.</summary>
    public Physics.Ray ScreenPointToRay(Vector2 screen)
    {
        var (ndc, aspect) = Normalised(screen);
        var t = transform;
        if (orthographic)
        {
            var origin = t.position + (t.right * (ndc.X * fieldOfView * aspect / 2f)) + (t.up * (ndc.Y * fieldOfView / 2f));
            return new Physics.Ray(origin, t.forward);
        }

        var tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var dir = t.forward + (t.right * (ndc.X * tan * aspect)) + (t.up * (ndc.Y * tan));
        return new Physics.Ray(t.position, dir);
    }

    /// <summary>The world point under a window pixel, <paramref name="distance"/> in front of the camera (along its forward axis).</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen, float distance)
    {
        var ray = ScreenPointToRay(screen);
        var along = Vector3.Dot(ray.direction, transform.forward);
        return ray.GetPoint(distance / along);
    }

    /// <summary>Where the ray through a window pixel meets a plane, if it does.</summary>
    public bool ScreenToPlane(Vector2 screen, Plane plane, out Vector3 point)
    {
        var ray = ScreenPointToRay(screen);
        var hit = ray.Intersect(plane, out var d);
        point = hit ? ray.GetPoint(d) : Vector3.Zero;
        return hit;
    }

    /// <summary>The window pixel a world point shows at (x, y) and its distance in front of the camera (z).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var t = transform;
        var rel = world - t.position;
        var z = Vector3.Dot(rel, t.forward);
        var area = ScreenArea();
        var aspect = area.Z / area.W;
        var x = Vector3.Dot(rel, t.right);
        var y = Vector3.Dot(rel, t.up);
        Vector2 ndc;
        if (orthographic)
        {
            ndc = new Vector2(x / (fieldOfView * aspect / 2f), y / (fieldOfView / 2f));
        }
        else
        {
            var tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
            ndc = new Vector2(x / (z * tan * aspect), y / (z * tan));
        }

        return new Vector3(area.X + ((ndc.X + 1f) / 2f * area.Z), area.Y + ((1f - ndc.Y) / 2f * area.W), z);
    }

    /// <summary>The window pixels the camera fills: x, y of the top-left, width, height.</summary>
    public Vector4 ScreenArea()
    {
        var ui = World.Ui;
        var topLeft = ui.CanvasToScreen(new Vector2(viewport.X, viewport.Y + viewport.W));
        return new Vector4(topLeft.X, topLeft.Y, viewport.Z * ui.Scale, viewport.W * ui.Scale);
    }

    private (Vector2 Ndc, float Aspect) Normalised(Vector2 screen)
    {
        var area = ScreenArea();
        var ndc = new Vector2((((screen.X - area.X) / area.Z) * 2f) - 1f, 1f - (((screen.Y - area.Y) / area.W) * 2f));
        return (ndc, area.Z / area.W);
    }
}
