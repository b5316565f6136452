using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Flow;

/// <summary>
/// Sends a handful of cash icons flying from the finish panel's reward to the HUD counter; an
/// animation event of the reward's "Cash" state starts it.
/// </summary>
public sealed class CashBurst : Component
{
    public Template? cashIcon;

    /// <summary>Where the icons start and land, in <see cref="flightSpace"/>.</summary>
    public Vector3 from;
    public Vector3 to;
    public Transform? flightSpace;
    public int count = 6;

    protected override bool WantsFrameCalls => false;

    public void FlyCash()
    {
        if (cashIcon == null || flightSpace == null)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            // A little scatter at the start and staggered speeds, so they arrive as a stream.
            var start = from + new Vector3(World.Random.Range(-60f, 60f), World.Random.Range(-30f, 30f), 0f);
            var icon = Instantiate(cashIcon, start, Quaternion.Identity, flightSpace).GetComponent<CashIcon>()!;
            icon._uiCashIconPos = to;
            icon.speed = 1.4f - (0.1f * i);
        }
    }
}
