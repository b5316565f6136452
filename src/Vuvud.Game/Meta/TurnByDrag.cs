using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Meta;

/// <summary>Turns a model about its upright axis while the pointer drags sideways over a band of the screen.</summary>
public sealed class TurnByDrag : Component
{
    /// <summary>Degrees per window pixel of drag.</summary>
    public float degreesPerPixel = 0.5f;

    /// <summary>The band of the window (from its top, as a share of its height) where a drag turns her.</summary>
    public float bandTop;
    public float bandBottom = 0.5f;

    private float lastX = float.NaN;
    private float yaw;

    protected override void OnEnable() => yaw = 0f;

    protected override void Update()
    {
        var input = World.Input;
        var y = input.PointerPosition.Y / MathF.Max(1f, World.Ui.WindowHeight);
        if (!input.PointerHeld || (input.PointerPressed && (y < bandTop || y > bandBottom)))
        {
            lastX = float.NaN;
            return;
        }

        var x = input.PointerPosition.X;
        if (!float.IsNaN(lastX) && x != lastX)
        {
            yaw += (x - lastX) * degreesPerPixel;
            transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI + (yaw * MathF.PI / 180f));
        }

        if (!float.IsNaN(lastX) || input.PointerPressed)
        {
            lastX = x;
        }
    }
}
