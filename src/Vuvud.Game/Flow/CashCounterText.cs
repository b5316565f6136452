using System.Globalization;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Flow;

/// <summary>
/// The counter floating above Vuvud in the bonus runner: every pickup moves it by a fixed step, up
/// 15 for a gain and down 5 for a loss, whatever the pickup was worth.
/// </summary>
public sealed class CashCounterText : Component
{
    public const int GainStep = 15;
    public const int LossStep = 5;

    /// <summary>The CashCounterText of the running world, or null when it has none.</summary>
    public static CashCounterText? cashCounterText => World.Current.Instances.Get<CashCounterText>();

    public Label? counterLabel;
    public Animator? childAnimator;
    public int counter;

    protected override bool WantsFrameCalls => false;

    protected override void Start() => World.Instances.Set(this);

    public void Increase()
    {
        counter += GainStep;
        UpdateText();
        childAnimator?.Play("Breath", 0f);
    }

    public void Decrease()
    {
        counter -= LossStep;
        UpdateText();
        childAnimator?.Play("Breath", 0f);
    }

    /// <summary>A gain reads "15+", nothing "0", a loss "-5".</summary>
    public void UpdateText()
    {
        if (counterLabel == null)
        {
            return;
        }

        counterLabel.Text = counter switch
        {
            > 0 => counter.ToString(CultureInfo.InvariantCulture) + "+",
            0 => "0",
            _ => "-" + (-counter).ToString(CultureInfo.InvariantCulture),
        };
    }

    public void DestroyThis() => Destroy(gameObject);
}
