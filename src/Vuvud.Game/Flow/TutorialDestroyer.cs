using Vuvud.Platform.Core;

namespace Vuvud.Game.Flow;

/// <summary>A tutorial hint that vanishes at the first touch.</summary>
public sealed class TutorialDestroyer : Component
{
    protected override void Update()
    {
        if (World.Input.PointerHeld)
        {
            Destroy(gameObject);
        }
    }
}
