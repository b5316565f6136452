using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// A trigger volume that tells whoever walks in that they arrived: when an object tagged "Player"
/// enters, the method named <see cref="functionToCall"/> is called on each of its components that has
/// one, and the trigger removes itself, so it fires once. Anything else passes through unnoticed.
/// </summary>
public sealed class FunctionTrigger : Component
{
    public const string PlayerTag = "Player";

    public string functionToCall = "";

    protected override bool WantsFrameCalls => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsAlive || other.gameObject.tag != PlayerTag)
        {
            return;
        }

        other.gameObject.SendMessage(functionToCall);
        Destroy(gameObject);
    }
}
