using Vuvud.Platform.Core;

namespace Vuvud.Game.Dating;

/// <summary>Runs the unlocker when the main game's screen starts, though the button it shows starts hidden.</summary>
public sealed class ZuzezuUnlockStarter : Component
{
    public ZuzezuBtnUnlocker? unlocker;

    protected override bool WantsFrameCalls => false;

    protected override void Start() => unlocker?.Unlock();
}
