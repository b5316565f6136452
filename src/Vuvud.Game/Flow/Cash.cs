using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Flow;

/// <summary>
/// The HUD cash counter's reactions, called by animation events of the cash effects (cash flying in,
/// a price paid). The breaths that follow a payment also refresh the counter: payments made without
/// refreshing it show when their cash arrives.
/// </summary>
public sealed class Cash : Component
{
    public Animator? cashAnimator;

    protected override bool WantsFrameCalls => false;

    public void CashBreath()
    {
        cashAnimator?.Play("Breath", 0f);
        Vibrator.Vibrate(70);
        MainMenu.mainMenu?.UpdateMoneyText();
    }

    public void CashBreathRed()
    {
        Vibrator.Vibrate(100);
        cashAnimator?.Play("RedBreath", 0f);
    }

    public void CashSmallBreath()
    {
        cashAnimator?.Play("SmallBreath", 0f);
        Vibrator.Vibrate(60);
        MainMenu.mainMenu?.UpdateMoneyText();
    }
}
