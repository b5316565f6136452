using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// A bowl in ball sorting. Its object's tag names the balls that belong in it; a ball of that tag that
/// comes in is marked as in the right place, and any ball that leaves any bowl loses the mark.
/// </summary>
public sealed class BallArea : Component
{
    protected override bool WantsFrameCalls => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.tag == gameObject.tag && other.GetComponent<Balls>() is { } ball)
        {
            ball.isInRightArea = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<Balls>() is { } ball)
        {
            ball.isInRightArea = false;
        }
    }
}
