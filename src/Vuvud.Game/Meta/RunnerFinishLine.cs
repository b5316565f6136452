/*
 * Ends the bonus run once, when a collider tagged as the player enters the trigger. That contact
 * stops the Runner, starts the dive and queues the cash burst at 1 second, the bush animation at
 * 2.5 and the final panel at 4. The panel only displays earnedCash, which RunnerCash has already
 * paid out pickup by pickup.
 */
using System.Globalization;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Meta;

/// <summary>
/// The end of the run: Vuvud dives, cash bursts out, Ravadi comes out of the bush, and the final
/// panel shows what the run earned; the interstitial timer runs again from then on.
/// </summary>
public sealed class RunnerFinishLine : Component
{
    public const string DiveFlag = "Dive";
    public const string ComeOutState = "ComeOut";
    public const float ParticleSeconds = 1f;
    public const float ComeOutSeconds = 2.5f;
    public const float PanelSeconds = 4f;

    public Animator? vuvudAnimator;
    public Animator? ravadiInBush;
    public ParticleSystem? cashParticle;
    public GameObject? finalPanel;
    public Label? finalTextCounter;

    /// <summary>
    /// Latched on the first accepted contact, so another player collider cannot queue the sequence
    /// twice.
    /// </summary>
    private bool crossed;

    protected override bool WantsFrameCalls => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (crossed || other.gameObject.tag != RunnerCash.PlayerTag)
        {
            return;
        }

        crossed = true;
        if (RunnerOf(other.transform) is { } run)
        {
            // Runner moves both controllers from its Update, so disabling it halts forward motion
            // and steering, while earnedCash stays readable for the panel.
            run.enabled = false;
        }

        if (vuvudAnimator != null)
        {
            vuvudAnimator.SetBool(DiveFlag, true);
            Destroy(vuvudAnimator.gameObject, PanelSeconds);
        }

        Invoke(ParticlePlay, ParticleSeconds);
        Invoke(RavadiComeOut, ComeOutSeconds);
        Invoke(ShowFinalPanel, PanelSeconds);
    }

    public void ParticlePlay()
    {
        cashParticle?.Play();
        SFXManager.sFXManager?.PlayCashSFX();
    }

    public void RavadiComeOut() => ravadiInBush?.Play(ComeOutState, 0f);

    public void ShowFinalPanel()
    {
        finalPanel?.SetActive(true);
        finalPanel?.GetComponent<Animator>()?.Play("Show", 0f);
        if (finalTextCounter != null)
        {
            finalTextCounter.Text = (Runner.runner?.earnedCash ?? 0).ToString(CultureInfo.InvariantCulture);
        }

        AdManager.adManager?.bRunTimer = true;
    }

    /// <summary>
    /// Climbs from the collider's own object through its parents and returns the nearest Runner; on
    /// null the finish still plays, but no Runner is disabled.
    /// </summary>
    private static Runner? RunnerOf(Transform? t)
    {
        for (; t != null; t = t.Parent)
        {
            if (t.gameObject.GetComponent<Runner>() is { } run)
            {
                return run;
            }
        }

        return null;
    }
}
