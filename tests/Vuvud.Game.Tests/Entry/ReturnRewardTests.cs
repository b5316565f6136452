/*
 * Checks when the return reward is paid, by launching the game again and again over one preference
 * store. xUnit makes a new instance of the class for each test case, so the store begins empty in
 * each case and is shared by the launches inside it. Launch starts a small game at a chosen time,
 * and PanelShown then tells whether the open scene shows the reward. A key that is to affect a
 * launch has to be written before Launch is called, since Launch also runs the first frames.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Entry;

/// <summary>The one-time return reward across launches of one save.</summary>
public class ReturnRewardTests
{
    private static readonly DateTime FirstLaunch = new(2026, 6, 1, 18, 0, 0);

    private readonly MemoryPreferenceStore store = new();

    /// <summary>A launch of the game at <paramref name="now"/> on the shared save; every level opens the reward room.</summary>
    private EntryWorld Launch(DateTime now, bool firstLaunchLoadsLevel = false)
    {
        // The reward room is given as the pre-scene, so it opens ahead of the level's own scene,
        // T1 to T4. Four levels are needed because one test stores level 4.
        var levelsData = EntryWorld.Levels(4, i => new Level { conversation = EntryWorld.Talk("C" + i, "T" + i, EntryWorld.RewardRoom) });
        return new EntryWorld(levelsData, store, new FixedClock(now), firstLaunchLoadsLevel).Launch();
    }

    /// <summary>
    /// Needs a scene with a DailyReward in it: without one the lookup gives null and the test fails
    /// with an exception instead of reading as "not shown".
    /// </summary>
    private static bool PanelShown(EntryWorld launch) => launch.World.FindObjectOfType<DailyReward>()!.rewardPanel!.ActiveSelf;

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a scene that is not the level moves on to it: here the same scene again
    public void The_first_launch_pays_nothing_and_notes_its_time(bool firstLaunchLoadsLevel)
    {
        var launch = Launch(FirstLaunch, firstLaunchLoadsLevel);
        // The extra second leaves time for the move to the level in the true case. That leads to
        // the reward room again, so both cases end in the same scene.
        launch.Host.RunFor(1f);
        Assert.Equal(EntryWorld.RewardRoom, launch.Scene);
        Assert.False(PanelShown(launch));
        Assert.Equal(FirstLaunch, DateTime.Parse(store.GetString("EntranceTime"), System.Globalization.CultureInfo.InvariantCulture));
        // Fixes the exact text as well as the moment: seven decimals and no zone suffix, because
        // FirstLaunch is built without a DateTimeKind.
        Assert.Equal("2026-06-01T18:00:00.0000000", store.GetString("EntranceTime"));
        Assert.Equal((0, 0, 0), (store.GetInt("Money"), store.GetInt("RewardDay"), store.GetInt("SecondEntranceRewarded")));
    }

    [Fact]
    public void The_second_launch_a_minute_later_pays_day_one_once_and_the_third_shows_nothing()
    {
        // Only what this launch leaves in the store matters, so the world itself is dropped.
        Launch(FirstLaunch);
        var second = Launch(FirstLaunch.AddMinutes(1));
        var reward = second.World.FindObjectOfType<DailyReward>()!;
        Assert.True(PanelShown(second));
        Assert.Equal(DailyRewardPanel.Money[0], store.GetInt("Money"));
        // A new save is seeded with 30 diamonds, and the reward is added on top.
        Assert.Equal(30 + DailyRewardPanel.Diamonds[0], store.GetInt("Diamonds"));
        Assert.Equal(DailyRewardPanel.Money[0] + "+", reward.cashText!.Text);
        Assert.Equal(DailyRewardPanel.Diamonds[0] + "+", reward.diamondText!.Text);
        // The entry of the day being paid is enlarged and the next keeps its normal size; the last
        // argument is the number of decimals compared.
        Assert.Equal(1.2f, reward.rewardDays[0].transform.localScale.X, 3);
        Assert.Equal(1f, reward.rewardDays[1].transform.localScale.X, 3);
        Assert.Equal([false, true, true, true], reward.blackCovers.Select(c => c.ActiveSelf));
        Assert.Equal([false, true, true, true], reward.blackCoversDiamonds.Select(c => c.ActiveSelf));
        Assert.Equal((1, 1), (store.GetInt("RewardDay"), store.GetInt("SecondEntranceRewarded")));
        // The paid launch also moves the stored time on to its own.
        Assert.Equal(FirstLaunch.AddMinutes(1), DateTime.Parse(store.GetString("EntranceTime"), System.Globalization.CultureInfo.InvariantCulture));

        var money = store.GetInt("Money");
        // Three days is far beyond the 18-hour rule, so the second of these launches shows that
        // waiting longer does not bring the reward back.
        foreach (var later in new[] { FirstLaunch.AddMinutes(2), FirstLaunch.AddDays(3) })
        {
            Assert.False(PanelShown(Launch(later)));
            Assert.Equal(money, store.GetInt("Money"));
        }
    }

    [Fact]
    public void Reaching_level_four_before_a_second_launch_pays_when_its_scene_starts()
    {
        var launch = Launch(FirstLaunch);
        foreach (var level in new[] { 2, 3 })
        {
            // The level is stored before the room is opened again, all within one launch.
            store.SetInt("Level", level);
            Assert.False(PanelShown(launch.Open(EntryWorld.RewardRoom)));
        }

        store.SetInt("Level", 4);
        Assert.True(PanelShown(launch.Open(EntryWorld.RewardRoom)));
        Assert.Equal(DailyRewardPanel.Money[0], store.GetInt("Money"));
        // The count is still 1, so the payment came from reaching level 4 and not from a second
        // launch.
        Assert.Equal(1, store.GetInt("EnteranceNumber"));
    }

    [Fact]
    public void An_unreadable_date_pays_nothing_and_the_scene_runs_on()
    {
        store.SetString("EntranceTime", "the day I arrived");
        store.SetInt("EnteranceNumber", 1); // this launch is the second, which would be due
        var launch = Launch(FirstLaunch);
        launch.Host.RunFor(1f);
        Assert.Equal(EntryWorld.RewardRoom, launch.Scene);
        Assert.False(PanelShown(launch));
        Assert.Equal(0, store.GetInt("Money"));
        // The unreadable text stays in the save and is not replaced by the time of this launch.
        Assert.Equal("the day I arrived", store.GetString("EntranceTime"));
        Assert.Contains(launch.Log, l => l.Contains("WARN", StringComparison.Ordinal) && l.Contains("the day I arrived", StringComparison.Ordinal));
    }

    // The stored time is 18:00 on the first of June in every row; the launch comes the given hours later.
    // Launches after the second are only rewarded by the 18-hour rule, so a misread date shows.
    [Theory]
    [InlineData("2026-06-01T18:00:00.0000000", 20, true)]
    [InlineData("2026-06-01T18:00:00.0000000", 10, false)]
    [InlineData("06/01/2026 18:00:00", 20, true)]
    [InlineData("6/1/2026 6:00:00 PM", 20, true)]
    [InlineData("6/1/2026 6:00:00 PM", 10, false)]
    [InlineData("2026-06-01 18:00:00", 19, true)]
    [InlineData("01.06.2026 18:00:00", 20, true)]
    [InlineData("01.06.2026 18:00:00", 10, false)]
    [InlineData("13/06/2026 18:00:00", 298, false)]
    [InlineData("13/06/2026 18:00:00", 308, true)]
    public void A_date_written_in_another_form_is_read(string stored, int hoursLater, bool rewarded)
    {
        store.SetString("EntranceTime", stored);
        // Two launches are already counted, which makes this the third. In the rows with
        // 13/06/2026 the stored time is 288 hours after FirstLaunch, so 298 hours is 10 hours
        // later and pays nothing, while 308 is 20 hours later and pays.
        store.SetInt("EnteranceNumber", 2);
        Assert.Equal(rewarded, PanelShown(Launch(FirstLaunch.AddHours(hoursLater))));
        Assert.Equal(rewarded ? 1 : 0, store.GetInt("SecondEntranceRewarded"));
    }
}
