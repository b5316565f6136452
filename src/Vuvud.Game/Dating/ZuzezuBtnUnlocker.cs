using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>
/// Shows the main game's Zuzezu button once the app is unlocked. It unlocks on a start at exactly level
/// 5, with a pointing hand and the tutorial backdrop; a player who first starts later without the flag
/// gets no button.
/// </summary>
public sealed class ZuzezuBtnUnlocker : Component
{
    public const int UnlockLevel = 5;
    public const string ButtonText = "Zuzezu";

    public GameObject? zuzezuBTN;
    public GameObject? zuzezuForceHand;
    public Label? zuzezuButtonText;
    public GameObject? zuzezuTutorialBG;

    protected override bool WantsFrameCalls => false;

    /// <summary>Worked out when the main game's screen starts.</summary>
    public void Unlock()
    {
        var save = World.Progress;
        if (save.ZuzezuUnlocked)
        {
            ShowButton();
        }
        else if (save.Level == UnlockLevel)
        {
            save.ZuzezuUnlocked = true;
            ShowButton();
            zuzezuForceHand?.SetActive(true);
            zuzezuTutorialBG?.SetActive(true);
        }
        else
        {
            zuzezuBTN?.SetActive(false);
        }

    }

    private void ShowButton()
    {
        zuzezuBTN?.SetActive(true);

        // The button's dot is worked out whenever the main game's screen shows.
        ZuzezuBTNRedDot.instance?.Calculate();
        if (zuzezuButtonText != null)
        {
            zuzezuButtonText.Text = ButtonText;
        }
    }
}
