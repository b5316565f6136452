using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Meta;

/// <summary>
/// One cash pickup on the runner's track: taken, it pays its amount into the player's cash at once
/// (a loss may take the cash below zero), adds it to the run's sum and moves the floating counter.
/// </summary>
public sealed class RunnerCash : Component
{
    public const string PlayerTag = "Player";

    public ParticleSystem? PS;

    /// <summary>Positive adds cash; zero or less takes it.</summary>
    public int money;

    /// <summary>Where a new floating counter is put.</summary>
    public Transform? ravadi;
    public Template? cashCounter;

    protected override bool WantsFrameCalls => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.tag != PlayerTag || !gameObject.IsAlive)
        {
            return;
        }

        if (PS != null)
        {
            // The burst stays where the pickup was.
            PS.transform.SetParent(null, true);
            PS.Play();
        }

        GeneralManager.generalManager?.UpdateMoney(money, true);
        Runner.runner?.earnedCash += money;
        var counter = CashCounterText.cashCounterText;
        if (counter == null && cashCounter != null)
        {
            counter = Instantiate(cashCounter, Vector3.Zero, Quaternion.Identity, ravadi).GetComponent<CashCounterText>();
        }

        var sfx = SFXManager.sFXManager;
        if (money <= 0)
        {
            sfx?.PlayCashLosingSFX();
            counter?.Decrease();
        }
        else
        {
            sfx?.PlayCashSFX();
            counter?.Increase();
        }

        Destroy(gameObject);
    }
}
