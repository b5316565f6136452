using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.MiniGames.Props;

/// <summary>Keeps its object under the pointer in its own depth plane, shifted by an offset.</summary>
public sealed class FollowMouseCurser : Component
{
    public Vector3 offset;

    protected override void Update()
    {
        if (Camera.main is not { } camera)
        {
            return;
        }

        var own = transform.position;
        var p = camera.ScreenToWorldPoint(World.Input.PointerPosition, own.Z);
        transform.position = new Vector3(p.X, p.Y, own.Z) + offset;
    }
}
