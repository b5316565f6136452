using Vuvud.Platform.Core;

namespace Vuvud.Game.Flow;

/// <summary>
/// Reveals the runner's final cash when Vuvud reaches it. The engine has no contact events yet: the
/// trigger volume that sees her arrive calls <see cref="OnTriggerEnter"/> with what touched it.
/// </summary>
public sealed class FinalCashActivator : Component
{
    public const string PlayerTag = "Player";

    public GameObject? finalCashes;

    protected override bool WantsFrameCalls => false;

    public void OnTriggerEnter(GameObject other)
    {
        if (other.tag == PlayerTag)
        {
            finalCashes?.SetActive(true);
        }
    }
}
