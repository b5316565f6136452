using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// Steers the vacuum cleaner: each physics step it goes to the point of the floor under the finger,
/// keeping its own height, and it stays with the last place the finger was when the screen is let go.
/// </summary>
public sealed class VaccumMovement : Component
{
    private static readonly Plane Floor = new(Vector3.UnitY, 0f);

    // Before the first touch the pointer has been nowhere on the floor, so the cleaner waits where it stands.
    private bool steering;

    protected override void FixedUpdate()
    {
        steering |= World.Input.PointerHeld;
        if (!steering || Camera.main is not { } camera)
        {
            return;
        }

        var ray = camera.ScreenPointToRay(World.Input.PointerPosition);
        if (ray.Intersect(Floor, out var distance))
        {
            var p = ray.GetPoint(distance);
            transform.position = new Vector3(p.X, transform.position.Y, p.Z);
        }
    }
}
