using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Rendering;

/// <summary>A perspective camera looking along its object's forward axis; draws into a part of the canvas.</summary>
public sealed class Camera : Component
{
    public float fieldOfView = 40f;
    public bool orthographic;
    public int depth;

    /// <summary>Area of the reference canvas (x, y from the bottom-left, width, height) the camera fills.</summary>
    public Vector4 viewport = new(0, 0, 1080, 1920);

    /// <summary>Direction the warm key light shines in, in the world.</summary>
    public Vector3 lightDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.6f));
    public Color ambient = new(120, 105, 130);

    protected internal override bool WantsFrameCalls => false;

    protected internal override void Awake() => World.Renderer.AddCamera(this);

    protected internal override void OnDestroy() => World.Renderer.RemoveCamera(this);
}
