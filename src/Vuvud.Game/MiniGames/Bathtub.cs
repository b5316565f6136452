using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// Bath temperature: the hot and the cold tap move the water's temperature on a gauge from 0 to 5,
/// Vuvud shivers, sweats or sighs happily, and a second after a tap lands it in the comfortable band
/// the game is won. A tap that would take it off the gauge does nothing.
/// </summary>
public sealed class Bathtub : Component
{
    public const float Lowest = 0f;
    public const float Highest = 5f;

    /// <summary>The comfortable band, both ends included.</summary>
    public const float CoolFrom = 2.4f;
    public const float CoolTo = 2.6f;

    /// <summary>Seconds from a tap into the band to the win.</summary>
    public const float WinDelay = 1f;

    /// <summary>Gauge units per second the gauge moves towards the temperature.</summary>
    public const float GaugeSpeed = 2f;

    /// <summary>Within this of the temperature the gauge jumps the rest of the way.</summary>
    public const float GaugeSnap = 0.05f;

    public const string Cold = "Cold";
    public const string Hot = "Hot";
    public const string Cool = "Cool";

    /// <summary>The temperature the gauge is heading for.</summary>
    public float value;
    public Slider? slider;
    public Animator? animator;
    public ParticleSystem? HotParticle;
    public ParticleSystem? CoolParticle;
    public GameObject? Tap1;
    public GameObject? Tap2;

    /// <summary>The one-line hint; it goes at the first tap.</summary>
    public GameObject? hint;

    /// <summary>Bound to each tap button with its own delta: positive for hot, negative for cold.</summary>
    public void changeValue(float delta)
    {
        var v = value + delta;
        if (v < Lowest || v > Highest)
        {
            return;
        }

        hint?.SetActive(false);
        value = v;
        if (v < CoolFrom)
        {
            Feel(cold: true, hot: false, cool: false);
            HotParticle?.Stop();
            CoolParticle?.Stop();
        }
        else if (v <= CoolTo)
        {
            Feel(cold: false, hot: false, cool: true);
            HotParticle?.Stop();
            CoolParticle?.Play();

            // Each tap into the band schedules its own win; nothing takes one back.
            Invoke(ShowFinalPanel, WinDelay);
        }
        else
        {
            Feel(cold: false, hot: true, cool: false);
            HotParticle?.Play();
            CoolParticle?.Stop();
        }
    }

    public void ShowFinalPanel()
    {
        Tap2?.SetActive(false);
        Tap1?.SetActive(false);
        MiniGameGeneralManager.miniGameGeneralManager?.ShowNextPanel();
    }

    protected override void Update()
    {
        if (slider == null)
        {
            return;
        }

        // The snap below makes the two exactly equal once the gauge is there.
        var s = slider.value;
        if (s == value)
        {
            return;
        }

        slider.value = s > value - GaugeSnap && s < value + GaugeSnap
            ? value
            : s + (MathF.Sign(value - s) * GaugeSpeed * Time.deltaTime);
    }

    private void Feel(bool cold, bool hot, bool cool)
    {
        if (animator == null)
        {
            return;
        }

        animator.SetBool(Cold, cold);
        animator.SetBool(Hot, hot);
        animator.SetBool(Cool, cool);
    }
}
