using System.Globalization;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Services;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Flow;

/// <summary>
/// The one-time return reward: on the first launch it notes the date; the first time a player comes
/// back (the second launch, more than 18 hours later, or reaching level 4) it shows the reward panel
/// and pays the day's cash and diamonds at once. It sits in every story level scene, so the reward
/// greets the player over the level they return to.
/// </summary>
public sealed class DailyReward : Component
{
    public const int LastRewardDay = 3;
    public const double DueAfterHours = 18;
    public const int DueAtLevel = 4;

    public DateTime today;
    public DateTime startDate;
    public GameObject? rewardPanel;
    public GameObject[] blackCovers = [];
    public GameObject[] rewardDays = [];
    public GameObject[] blackCoversDiamonds = [];
    public GameObject[] rewardDaysDiamonds = [];
    public int[] money = [];
    public int[] diamonds = [];
    public Label? cashText;
    public Label? diamondText;

    /// <summary>
    /// Whether the first launch goes on to the current level from here. Scene data: a scene that is not
    /// itself the level moves on; a story level scene is already where that load would go, and loading it
    /// again would rebuild the level (and send a player who just chose a contact back to the choice).
    /// </summary>
    public bool firstLaunchLoadsLevel = true;

    protected override bool WantsFrameCalls => false;

    protected override void Start()
    {
        var progress = World.Progress;
        if (progress.RewardDay > LastRewardDay)
        {
            return;
        }

        today = World.Services.Find<IClock>()?.Now ?? default;
        if (!progress.HasEntranceTime)
        {
            progress.EntranceTime = EntranceDate.Write(today);
            if (firstLaunchLoadsLevel)
            {
                GeneralManager.generalManager?.loadCorrectLevel();
            }

            return;
        }

        var stored = progress.EntranceTime;
        if (!EntranceDate.TryRead(stored, out startDate))
        {
            Log.Warning($"Return reward skipped: the stored entrance time '{stored}' is not a date.");
            return;
        }

        if (!IsDue())
        {
            return;
        }

        progress.SecondEntranceRewarded = true;
        Give(progress.RewardDay);
        progress.RewardDay++;
        progress.EntranceTime = EntranceDate.Write(today);
    }

    /// <summary>
    /// Due once per install: at the second launch, more than 18 hours after the stored date (either way,
    /// so a clock set back counts as well), or at level 4.
    /// </summary>
    private bool IsDue() =>
        !World.Progress.SecondEntranceRewarded
        && ((today - startDate).Duration().TotalHours > DueAfterHours
            || World.Progress.LaunchCount == 2
            || World.Progress.Level == DueAtLevel);

    private void Give(int day)
    {
        if (rewardPanel != null)
        {
            rewardPanel.SetActive(true);
            rewardPanel.GetComponent<Animator>()?.Play("Show", 0f);
        }

        rewardDays[day].transform.localScale = new System.Numerics.Vector3(1.2f);
        rewardDaysDiamonds[day].transform.localScale = new System.Numerics.Vector3(1.2f);
        SetText(cashText, money[day]);
        SetText(diamondText, diamonds[day]);
        for (var i = 0; i <= day; i++)
        {
            blackCovers[i].SetActive(false);
            blackCoversDiamonds[i].SetActive(false);
        }

        // Paid into the save at once, so closing the game on the panel loses nothing; the counters
        // count the cash in when the player claims it.
        GeneralManager.generalManager?.UpdateMoney(money[day], false);
        Dating.UIManager.AddDiamonds(diamonds[day]);
        rewardPanel?.GetComponent<DailyRewardCashHandler>()?.AwaitClaim(money[day]);
    }

    private static void SetText(Label? label, int amount)
    {
        if (label != null)
        {
            label.Text = amount.ToString(CultureInfo.InvariantCulture) + "+";
        }
    }
}
