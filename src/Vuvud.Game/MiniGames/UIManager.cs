using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// The cleaning game's count: the junk on the floor when it starts, the pieces sucked up so far, and
/// the win when the two meet.
/// </summary>
public sealed class UIManager : Component
{
    public int totalDirtsCount;
    public int VacuumedDirtCount;

    /// <summary>Shows the pieces left to clean.</summary>
    public Label? countText;

    /// <summary>The one-line hint; it goes at the first piece.</summary>
    public GameObject? hint;

    protected override bool WantsFrameCalls => false;

    protected override void Start()
    {
        totalDirtsCount = World.FindGameObjectsWithTag(Junk.Tag).Length;
        ShowCount();
    }

    public void VaccumDirt(int numberOfDirtsToVaccum)
    {
        hint?.SetActive(false);
        VacuumedDirtCount += numberOfDirtsToVaccum;
        ShowCount();
        CheckWinningCondition();
    }

    public void CheckWinningCondition()
    {
        if (VacuumedDirtCount >= totalDirtsCount)
        {
            MiniGameGeneralManager.miniGameGeneralManager?.ShowNextPanel();
        }
    }

    private void ShowCount()
    {
        if (countText != null)
        {
            countText.Text = $"{VacuumedDirtCount} / {totalDirtsCount}";
        }
    }
}
