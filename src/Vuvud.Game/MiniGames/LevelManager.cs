using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// The pop-it game: one of its toys is shown, every bubble of it counts, and when the last one pops the
/// game's own success panel opens with its confetti and victory sound. The toy moves on after a win.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>The LevelManager of the running world, or null when it has none.</summary>
    public static LevelManager? levelManager => World.Current.Instances.Get<LevelManager>();

    public GameObject? nextLevelPanel;
    public int TotalPops;
    public GameObject? Hand;
    public GameObject[] Meshes = [];
    public ParticleSystem? rightConfetti;
    public ParticleSystem? leftConfetti;
    public int currentPops;

    private readonly List<Pop> counted = [];

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    protected override void Start()
    {
        var shown = World.Progress.PopItToy;
        if (shown >= 0 && shown < Meshes.Length)
        {
            Meshes[shown].SetActive(true);
        }

        // Only the bubbles of the toy on show count: the hidden toys' are inactive.
        counted.Clear();
        foreach (var toy in Meshes)
        {
            if (toy.activeInHierarchy)
            {
                toy.GetComponentsInChildren(counted);
            }
        }

        TotalPops = counted.Count;
    }

    public void PoppedOne()
    {
        Hand?.SetActive(false);
        currentPops += 1;
        if (currentPops >= TotalPops)
        {
            ShowNextLevelPanel();
        }
    }

    public void ShowNextLevelPanel()
    {
        if (SFXManager.sFXManager is { } sfx)
        {
            sfx.playSFX(sfx.miniGameVictorySFX);
        }

        rightConfetti?.Play();
        leftConfetti?.Play();
        nextLevelPanel?.SetActive(true);
        var toys = GeneralManager.generalManager?.levelsData.numberofPopitMeshes ?? 0;
        World.Progress.PopItToy = ModelCycle.Next(World.Progress.PopItToy, toys);
    }
}
