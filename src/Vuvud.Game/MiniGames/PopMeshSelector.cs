using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>Shows one of the pop-it scene's backdrops, the one the save names.</summary>
public sealed class PopMeshSelector : Component
{
    public GameObject[] popMeshes = [];

    protected override bool WantsFrameCalls => false;

    protected override void Start()
    {
        var i = World.Progress.PopItPick;
        if (i >= 0 && i < popMeshes.Length)
        {
            popMeshes[i].SetActive(true);
        }
    }

    /// <summary>
    /// Picks the other backdrop for next time: 1 while below the last, else 0, so it flips between the
    /// first two (the scene has two). The success panel's button calls it on the way out.
    /// </summary>
    public void SaveNextPopiT() => World.Progress.PopItPick = World.Progress.PopItPick < popMeshes.Length - 1 ? 1 : 0;
}
