using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Scenes;

/// <summary>Turns its object about the vertical axis at a steady pace (a preview's model on show).</summary>
public sealed class Turntable : Component
{
    public float degreesPerSecond = 45f;

    protected override void Update() =>
        transform.localRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, degreesPerSecond * MathF.PI / 180f * Time.deltaTime);
}
