using Vuvud.Platform.Core;

namespace Vuvud.Game.Meta;

/// <summary>Hides the "free" hints (the shop's free-gift badge) once the player has bought anything.</summary>
public sealed class FreeDestroyer : Component
{
    public GameObject[] freeObjects = [];

    protected override bool WantsFrameCalls => false;

    protected override void Start() => HideFreeObjects();

    public void HideFreeObjects()
    {
        if (!World.Progress.PurchasedSomething)
        {
            return;
        }

        foreach (var o in freeObjects)
        {
            o.SetActive(false);
        }
    }
}
