using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// Break-it: one of the breakable models is shown, each tap knocks a piece off it, and when the last
/// piece has gone the model plays its win and the game is won. The model moves on after each win, so a
/// restarted or abandoned play shows the same one again.
/// </summary>
public sealed class BreakItManager : Component
{
    public const string Win = "Win";

    /// <summary>The BreakItManager of the running world, or null when it has none.</summary>
    public static BreakItManager? breakItManager => World.Current.Instances.Get<BreakItManager>();

    public GameObject[] BreakItMeshes = [];
    public GameObject? mesh;
    public int totalBreakables;
    public int breaked;

    /// <summary>The one-line hint; it goes at the first piece.</summary>
    public GameObject? hint;

    private readonly List<BreakableMesh> pieces = [];

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        World.Instances.Set(this);
        var shown = World.Progress.BreakItModel;
        if (shown < 0 || shown >= BreakItMeshes.Length)
        {
            return;
        }

        mesh = BreakItMeshes[shown];
        mesh.SetActive(true);

        // Only the shown model's pieces count: the others stay hidden.
        pieces.Clear();
        mesh.GetComponentsInChildren(pieces);
        totalBreakables = pieces.Count;
    }

    public void BreakedOne()
    {
        hint?.SetActive(false);
        breaked += 1;
        if (breaked >= totalBreakables)
        {
            Finished();
        }
    }

    public void Finished()
    {
        mesh?.GetComponent<Animator>()?.Play(Win, 0f);
        var models = GeneralManager.generalManager?.levelsData.numberofBreakitMeshes ?? 0;
        World.Progress.BreakItModel = ModelCycle.Next(World.Progress.BreakItModel, models);
        MiniGameGeneralManager.miniGameGeneralManager?.ShowNextPanel();
    }
}
