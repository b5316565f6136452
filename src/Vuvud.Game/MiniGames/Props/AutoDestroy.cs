using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames.Props;

/// <summary>Removes its object <see cref="delay"/> seconds after it starts (effects that play once).</summary>
public sealed class AutoDestroy : Component
{
    public float delay = 1f;

    protected override bool WantsFrameCalls => false;

    protected override void Start() => Destroy(gameObject, delay);
}
