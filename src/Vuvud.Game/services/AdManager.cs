using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>
/// The game's side of advertising, kept across scenes. For now it hands every request straight to
/// the ad service, which records it; pacing by the remotely configured values joins it later.
/// </summary>
public sealed class AdManager : Component
{
    public static AdManager? adManager;

    /// <summary>Ask for an interstitial when the next level scene starts (set after a mini-game).</summary>
    public bool showInterstitialOnStart;

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        if (adManager.IsAlive() && adManager != this)
        {
            Destroy(gameObject);
            return;
        }

        adManager = this;
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>The interstitial between levels.</summary>
    public void EndLevelAd() => World.Services.Find<IAdMediationService>()?.ShowInterstitial("EndLevel");

    public void ShowBanner() => World.Services.Find<IAdMediationService>()?.ShowBanner();
}
