using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Meta;

/// <summary>
/// The bonus runner's unlock screen: a rewarded video unlocks the run, or the player skips it. The
/// bonus is used up the moment the scene opens, played or not, and the scene asks for no advert.
/// </summary>
public sealed class RunnerRVHandler : Component, IRunnerUnlock
{
    public static RunnerRVHandler? runnerRVHandler => World.Current.Instances.Get<IRunnerUnlock>() as RunnerRVHandler;

    public GameObject? runnerRVButton;
    public GameObject? titleText;
    public GameObject? skipButton;

    protected override bool WantsFrameCalls => false;

    /// <summary>Runs as the scene wakes, before anything of it starts, so its start asks for no interstitial.</summary>
    protected override void Awake()
    {
        World.Instances.Set<IRunnerUnlock>(this);
        GeneralManager.generalManager?.ShowAd = false;
        if (AdManager.adManager is { } ads)
        {
            ads.showInterstitialOnStart = false;
            ads.HideBanner();
        }

        World.Progress.BonusLevelDue = false;
    }

    public void RVClicked() => MainMenu.mainMenu?.RewardButtonClicked(AdTypes.BonusLevel);

    public void VideoWatched()
    {
        runnerRVButton?.SetActive(false);
        titleText?.SetActive(false);
        skipButton?.SetActive(false);
    }
}
