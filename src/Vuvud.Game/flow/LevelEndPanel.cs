/*
 * Shows one of two panels and forwards its button to GeneralManager. Awake publishes the instance
 * in a static field and subscribes both buttons; after that, outside code calls one of the show
 * methods, and a press runs Next or Retry. Panels, label and buttons may each be null, in which
 * case that part is skipped.
 */
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Flow;

/// <summary>
/// The end of a level: the finish panel with the reward and a next button, or the try-again panel
/// with a retry button. The buttons start the progression manager's sequences.
/// </summary>
public sealed class LevelEndPanel : Component
{
    public static LevelEndPanel? levelEndPanel;

    public GameObject? finishPanel;
    public GameObject? tryAgainPanel;
    public Label? rewardText;
    public Button? nextButton;
    public Button? retryButton;

    protected override bool WantsFrameCalls => false;

    /// <summary>
    /// Both buttons must be assigned before this runs: a null one gets no listener, and assigning
    /// it later does not add one.
    /// </summary>
    protected override void Awake()
    {
        levelEndPanel = this;
        nextButton?.AddListener(Next);
        retryButton?.AddListener(Retry);
    }

    public bool IsFinishShown => finishPanel?.activeInHierarchy ?? false;

    public bool IsTryAgainShown => tryAgainPanel?.activeInHierarchy ?? false;

    public void showFinishPanel()
    {
        if (rewardText != null && Story.GameManager.gameManager != null)
        {
            rewardText.Text = "+" + Story.GameManager.gameManager.currentConversation.reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        Show(finishPanel);
        MoneyText.moneyText?.Refresh();
    }

    public void showTryAgainPanel() => Show(tryAgainPanel);

    private static void Show(GameObject? panel)
    {
        if (panel == null)
        {
            return;
        }

        // Activated before playing, because LevelPanels builds both panels inactive.
        panel.SetActive(true);
        panel.GetComponent<Animator>()?.Play("Show", 0f);
    }

    private void Next()
    {
        if (nextButton != null)
        {
            // Disabled before the call so that a second press cannot ask for another level change;
            // nothing in this class enables it again.
            nextButton.interactable = false;
        }

        GeneralManager.generalManager?.NextLevel();
    }

    private void Retry()
    {
        if (retryButton != null)
        {
            retryButton.interactable = false;
        }

        GeneralManager.generalManager?.Restart();
    }
}
