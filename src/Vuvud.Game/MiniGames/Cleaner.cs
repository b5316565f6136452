using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;

namespace Vuvud.Game.MiniGames;

/// <summary>The vacuum's mouth: junk that touches it is sucked up with a crunch and counted.</summary>
public sealed class Cleaner : Component
{
    public const long SuckVibration = 100;

    public UIManager? uiManager;

    protected override bool WantsFrameCalls => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.tag != Junk.Tag)
        {
            return;
        }

        SFXManager.sFXManager?.playCrunchSFX();
        Vibrator.Vibrate(SuckVibration);
        Destroy(other.gameObject);
        uiManager?.VaccumDirt(1);
    }
}
