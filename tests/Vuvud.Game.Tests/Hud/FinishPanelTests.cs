/*
 * Follows the end of a level through the main menu's panels: the reward count-up, the multiplier
 * paid by a video, the way on, the bonus variant and the loss. HudLevel supplies a level that Win
 * or Play brings to its end, and the tests then step the host, click buttons and finish the video.
 * Money, texts and the log of service calls are what they check. Anything that shapes the panel,
 * such as finalPanelTypes, is set before Win.
 */
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Hud;

/// <summary>The finish panel: the reward counting up, the multiplier offer, the bonus variant and the way on.</summary>
public class FinishPanelTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_reward_counts_up_from_nothing_to_the_full_reward_in_a_second()
    {
        var hud = new HudLevel(HudLevel.TwoQuestions(reward: 150)).Win();
        Assert.Contains("victory", Services.SFXManager.sFXManager!.Played);
        // Takes the latest vibration in the log, since other service calls, and earlier
        // vibrations, may stand there too.
        Assert.Equal("[vibration] 100 ms", hud.Level.Services.Calls.Last(c => c.StartsWith("[vibration]", StringComparison.Ordinal)));
        hud.Level.Host.Step();
        // One frame into the count the text still rounds to zero; half a second later it must be
        // short of the total, and after the second half it must match.
        Assert.Equal("$0", hud.Menu.finalPanelMoneyText!.Text);
        hud.Level.Host.RunFor(0.5f);
        Assert.NotEqual("$150", hud.Menu.finalPanelMoneyText.Text);
        hud.Level.Host.RunFor(0.5f);
        Assert.Equal("$150", hud.Menu.finalPanelMoneyText.Text);
        Assert.False(hud.Menu.bCashTextUpdating);
        Assert.Contains("Cash", hud.Menu.finalPanelCashAnimator!.History);
    }

    [Theory]
    [InlineData(5f, "$2")] // 2.5
    [InlineData(7f, "$4")] // 3.5
    [InlineData(9f, "$4")] // 4.5
    [InlineData(8f, "$4")]
    public void The_count_up_rounds_halves_to_even(float reward, string shown)
    {
        var hud = new HudLevel();
        // A curve with a single key is 0.5 at every time, so the text shows half the reward
        // whichever moment the frame falls on.
        hud.Menu.animationCurve = new AnimationCurve(new Keyframe(0f, 0.5f));
        // Setting the reward and the flag by hand starts the count-up without winning a level.
        // Rounding halves away from zero would show $3 for 5 and $5 for 9, which is how these rows
        // tell the two apart.
        hud.Menu.Reward = reward;
        hud.Menu.bCashTextUpdating = true;
        hud.Level.Host.Step();
        Assert.Equal(shown, hud.Menu.finalPanelMoneyText!.Text);
    }

    [Fact]
    public void Claiming_x3_for_a_watched_video_pays_three_times_the_reward_in_place_of_it()
    {
        var hud = new HudLevel(HudLevel.TwoQuestions(reward: 150), money: 10).Win();
        // The plain reward is already paid on winning: 10 + 150.
        Assert.Equal(160, hud.Money);
        Assert.True(hud.Menu.multiplierPanel!.activeInHierarchy);
        // The multiplier follows the swinging needle, so the test waits for the moment it reads
        // exactly 3 before clicking.
        Assert.True(hud.Level.Host.RunUntil(() => hud.Menu.rewardMultiplier == 3f, 3f));
        Assert.Equal("$450 in all", hud.Menu.X3Button!.text!.Text);

        Assert.True(hud.Menu.X3Button.button!.Click());
        // The button goes dead at the click, before the video ends, so one panel cannot be claimed
        // twice.
        Assert.False(hud.Menu.X3Button.button.IsClickable);
        hud.Level.Host.RunFor(1f);
        Assert.Equal(3f, hud.Menu.rewardMultiplier); // the needle stays where it was stopped
        hud.Ads.WatchToEnd();

        // The 150 paid earlier is part of the 450, so the video adds 300 and the total is 460, not
        // 610.
        Assert.Equal(10 + 450, hud.Money);
        Assert.True(hud.Menu.multiplierRewardedPanel!.activeInHierarchy);
        Assert.Equal("$450 in all", hud.Menu.MultiplierRewardedText!.Text);
        Assert.Contains("[events] Multiplier", hud.Level.Services.Calls);
        Assert.Equal(["[analytics] ad Clicked RewardedVideo LocalAds RVEndgameMultiplier", "[analytics] ad RewardReceived RewardedVideo LocalAds endLevelMultiplier"], hud.AdEvents());
    }

    [Fact]
    public void After_the_video_only_the_multiplied_panel_is_drawn()
    {
        var hud = new HudLevel(HudLevel.TwoQuestions(reward: 50)).Win();
        // Waits for "No thanks" to be on screen first, so the claim also has to take away a button
        // already shown.
        Assert.True(hud.Level.Host.RunUntil(() => hud.Menu.NoThanksButton!.activeInHierarchy, 10f));
        hud.Menu.X3Button!.button!.Click();
        hud.Ads.WatchToEnd();
        hud.Level.Host.RunFor(6f); // long past the moment "No thanks" would have come

        Assert.False(hud.Menu.FinishPanel!.activeInHierarchy);
        Assert.True(hud.Menu.multiplierRewardedPanel!.activeInHierarchy);
        // Reads the texts actually drawn rather than active flags, so a leftover from the old
        // panel would show up here.
        var texts = hud.Level.Host.Render().Items.Where(i => i.Text != null).Select(i => i.Text!.Text).ToList();
        Assert.Contains("Next", texts);
        Assert.Contains(hud.Menu.MultiplierRewardedText!.Text, texts);
        Assert.DoesNotContain("No thanks", texts);
        // Compares whole texts, so this rules out the plain reward but not a longer text
        // containing it. The multiplier depends on where the needle stood, which is why the paid
        // sum is read from its label.
        Assert.DoesNotContain("$50", texts);
        Assert.DoesNotContain(texts, t => t.StartsWith('x'));
    }

    [Fact]
    public void No_thanks_comes_five_seconds_after_the_panel_and_moves_on_to_the_next_level()
    {
        var hud = new HudLevel().Win();
        var shownAt = hud.Level.World.Time.time;
        Assert.True(hud.Level.Host.RunUntil(() => hud.Menu.NoThanksButton!.activeInHierarchy, 10f));
        Assert.InRange(hud.Level.World.Time.time - shownAt, MainMenu.NoThanksDelay - Frame, MainMenu.NoThanksDelay + Frame);

        var loads = 0;
        // Subscribed only now, so the load that opened this level is not counted; a click that
        // loaded twice would give 2.
        hud.Level.World.Scenes.SceneLoaded += _ => loads++;
        hud.Level.Host.RunFor(0.5f);
        Assert.True(hud.Menu.NoThanksButton!.GetComponent<Platform.UI.Button>()!.Click());
        hud.Level.Host.RunFor(1.1f);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void The_bonus_variant_sends_the_next_level_load_to_the_runner()
    {
        var hud = new HudLevel();
        // Replaced before Win so that the panel is set up with this offer, whatever the level
        // would normally get.
        hud.Menu.finalPanelTypes = [FinalPanelType.BonusLevel];
        hud.Win();
        // The choice is saved as the text "True", and the load after "No thanks" then goes to the
        // runner scene.
        Assert.Equal("True", PlayerPrefs.GetString(Progress.BonusLevelKey));
        Assert.True(hud.Menu.X3Button!.gameObject.activeInHierarchy);

        Assert.True(hud.Level.Host.RunUntil(() => hud.Menu.NoThanksButton!.activeInHierarchy, 10f));
        hud.Level.Host.RunFor(0.5f);
        hud.Menu.NoThanksButton!.GetComponent<Platform.UI.Button>()!.Click();
        Assert.True(hud.Level.Host.RunUntil(() => hud.Level.World.Scenes.ActiveScene.name == "Runner", 3f));
    }

    [Fact]
    public void A_lost_level_shows_the_try_again_panel_with_a_longer_vibration()
    {
        var hud = new HudLevel();
        hud.Level.Play(1, 1);
        Assert.True(hud.Menu.TryAgainPanel!.activeInHierarchy);
        Assert.False(hud.Menu.FinishPanel!.activeInHierarchy);
        // Twice the 100 ms of a win; the last vibration is the one that counts.
        Assert.Equal("[vibration] 200 ms", hud.Level.Services.Calls.Last(c => c.StartsWith("[vibration]", StringComparison.Ordinal)));
    }
}
