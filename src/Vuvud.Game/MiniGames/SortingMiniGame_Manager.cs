using Vuvud.Game.Services;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// Ball sorting: counts the balls dropped into the bowl of their own colour, and wins the game the
/// moment the last one is in.
/// </summary>
public sealed class SortingMiniGame_Manager : Component
{
    /// <summary>The SortingMiniGame_Manager of the running world, or null when it has none.</summary>
    public static SortingMiniGame_Manager? sortingGameManager => World.Current.Instances.Get<SortingMiniGame_Manager>();

    /// <summary>The balls to sort; only how many there are counts.</summary>
    public GameObject[] balls = [];
    public int sorted;

    /// <summary>The one-line hint; it goes at the first ball sorted.</summary>
    public GameObject? hint;

    protected override bool WantsFrameCalls => false;

    // Registered when it wakes, so a drop in the scene's first frame finds it.
    protected override void Awake() => World.Instances.Set(this);

    public void SortedOne()
    {
        hint?.SetActive(false);
        sorted += 1;
        if (SFXManager.sFXManager is { } sfx)
        {
            sfx.playSFX(sfx.dilingSFX);
        }

        if (sorted == balls.Length)
        {
            MiniGameGeneralManager.miniGameGeneralManager?.ShowNextPanel();
        }
    }
}
