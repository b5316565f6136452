using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// The frame every mini-game scene shares: the success panel with its confetti and victory sound,
/// the failure panel, and the way out. A mini-game pays nothing and never touches the level number:
/// leaving loads the story level whose number brought the player here.
/// </summary>
public sealed class MiniGameGeneralManager : Component
{
    /// <summary>Seconds the cloud cover closes before the story level loads.</summary>
    public const float LoadDelay = 1f;

    /// <summary>The MiniGameGeneralManager of the running world, or null when it has none.</summary>
    public static MiniGameGeneralManager? miniGameGeneralManager => World.Current.Instances.Get<MiniGameGeneralManager>();

    public Animator? cloudAnimator;
    public GameObject? nextPanel;
    public GameObject? failedPanel;
    public ParticleSystem? rightConfetti;
    public ParticleSystem? leftConfetti;

    /// <summary>Set by the first way out; every later one is ignored while the cover closes.</summary>
    public bool isNextClicked;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    /// <summary>The mini-game was won. A second report shows the panel and plays the celebration again.</summary>
    public void ShowNextPanel()
    {
        nextPanel?.SetActive(true);
        rightConfetti?.Play();
        leftConfetti?.Play();
        if (SFXManager.sFXManager is { } sfx)
        {
            sfx.playSFX(sfx.miniGameVictorySFX);
        }
    }

    public void ShowFailedPanel() => failedPanel?.SetActive(true);

    public void NextLevel() => Leave();

    public void SkipRunner() => Leave();

    /// <summary>Rebuilds the whole scene at once; a pending way out dies with the old one.</summary>
    public void Restart() => World.Scenes.LoadScene(World.Scenes.ActiveScene.name);

    public void LoadCorrectLevel()
    {
        GeneralManager.generalManager?.loadCorrectLevel();
    }

    private void Leave()
    {
        if (isNextClicked)
        {
            return;
        }

        isNextClicked = true;
        cloudAnimator?.Play(Clouds.FadeInState, 0f);
        Invoke(LoadCorrectLevel, LoadDelay);
        AdManager.adManager?.showInterstitialOnStart = true;
    }
}
