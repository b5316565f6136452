/*
 * Plays the bonus runner on a headless host and checks its adverts, steering, pickups, counter and
 * finish. `RunnerWorld` seeds a due bonus and some cash, opens the scene and waits until it can be
 * used; `Started` must then be called before anything that needs a moving run. `Take` and
 * `CrossFinish` put Vuvud on a target and run a few frames, so contacts go through the game's own
 * collision handling. Results are read from the run, the saved progress, the ad manager and the
 * scene's objects.
 */
using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Tests.Meta;

/// <summary>The bonus runner: the unlock screen and its ad rules, steering, pickups, the counter and the finish.</summary>
public sealed class RunnerTests
{
    /// <summary>
    /// Length of one host step in seconds. The movement checks multiply speeds by it, so it must
    /// match the step the host uses.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void Entering_uses_the_bonus_up_and_turns_the_adverts_off()
    {
        // The world is seeded with the bonus set to "True" and the interstitial switched on, so
        // the opposite values below come from entering the scene.
        var w = new RunnerWorld();

        Assert.Equal("False", w.Store.GetString(Progress.BonusLevelKey));
        Assert.False(GeneralManager.generalManager!.ShowAd);
        Assert.False(w.Ads.showInterstitialOnStart);
        // Counts are taken from the recorded service calls: no advert may have been shown, while
        // the banner must have been hidden at least once.
        Assert.Equal(0, w.Fixture.Services.Count("[ads] interstitial " + Services.AdManager.InterstitialPlacement));
        Assert.Equal(0, w.Fixture.Services.Count("[ads] banner show"));
        Assert.True(w.Fixture.Services.Count("[ads] banner hide") > 0);
    }

    [Fact]
    public void The_unlock_video_clears_the_unlock_screen_and_skipping_leaves_for_the_story()
    {
        var w = new RunnerWorld();
        var unlock = RunnerRVHandler.runnerRVHandler!;
        var menu = MainMenu.mainMenu!;
        // The click records which reward is waiting and the second call delivers it, so the order
        // matters.
        menu.RewardButtonClicked(AdTypes.BonusLevel);
        menu.RewardedVideosShowed();

        Assert.False(unlock.runnerRVButton!.ActiveSelf || unlock.titleText!.ActiveSelf || unlock.skipButton!.ActiveSelf);

        // A fresh world is needed because the first one is already unlocked. The static manager is
        // read after it is built, so the skip acts on the new world.
        var skipped = new RunnerWorld();
        MiniGameGeneralManager.miniGameGeneralManager!.SkipRunner();
        // Skipping turns the interstitial back on after entering had switched it off, and the
        // story resumes at the seeded level 2, whose scene ends in "T2".
        Assert.True(skipped.Ads.showInterstitialOnStart);
        Assert.True(skipped.Host.RunUntil(() => skipped.Fixture.Scene == GameScenes.LevelPrefix + "T2", 3f));
    }

    [Theory]
    [InlineData(false, 0f, 0f, 0f)] // no pointer: only the run moves
    [InlineData(true, 100f, 130f, 30f)] // a drag of 30 pixels
    [InlineData(true, 100f, 100f, 0f)] // held still: no sideways step, but the extra forward one
    [InlineData(true, 0f, 0f, 0f)] // held at x = 0: a new drag every frame, so nothing moves
    public void Steering_moves_her_by_the_pointers_travel_from_the_second_frame_of_a_hold(bool held, float first, float second, float sideways)
    {
        var w = new RunnerWorld().Started();
        var input = w.World.Input;
        if (held)
        {
            input.PressPointer(new Vector2(first, 700f));
            w.Host.Step(); // only notes where the pointer is
            input.MovePointer(new Vector2(second, 700f));
        }

        // The rig's run and her place within it are measured apart, so forward movement of the run
        // does not show up in her own step.
        var rig = w.Run.transform.position.Z;
        var her = w.Vuvud.localPosition;
        w.Host.Step();
        var moved = w.Vuvud.localPosition - her;

        // The rig always advances by one frame of forward speed. A drag from 100 to 130 adds 30 x
        // `RightSpeed` / 60 sideways, half of `RightSpeed`. A hold also moves her forward inside
        // the rig by the same amount as the run, unless its first x is 0.
        Assert.Equal(RunnerScene.ForwardSpeed * Frame, w.Run.transform.position.Z - rig, 4);
        Assert.Equal(sideways * RunnerScene.RightSpeed * Frame, moved.X, 4);
        var extra = held && first != 0f ? RunnerScene.ForwardSpeed * Frame : 0f;
        Assert.Equal(extra, moved.Z, 4);
    }

    [Fact]
    public void The_arrow_keys_steer_her_too()
    {
        var w = new RunnerWorld().Started();
        w.Host.SetAxis("Horizontal", 1f);
        w.Host.Step(10);
        w.Host.ReleaseAxes();

        // Ten frames at full axis give `KeySpeed` / 6. The check reads her position and not a
        // difference, so it relies on her starting at x = 0.
        Assert.Equal(10 * Runner.KeySpeed * Frame, w.Vuvud.localPosition.X, 3);
    }

    /// <summary>
    /// Cash changes by the pickup's amount, but the counter moves by fixed steps: 20 pays 20 and
    /// still shows "15+", and a loss of 15 shows "-5".
    /// </summary>
    [Theory]
    [InlineData(10, -15, -5, "-5")] // a loss may take the cash below zero
    [InlineData(10, 0, 10, "-5")] // nothing is a loss too
    [InlineData(10, 20, 30, "15+")]
    public void A_pickup_pays_at_once_and_moves_the_floating_counter(int money, int amount, int after, string counter)
    {
        var w = new RunnerWorld(money).Started();
        var pickup = w.Pickups[0];
        pickup.money = amount;
        w.Take(pickup);

        Assert.Equal(after, w.World.Progress.Money);
        Assert.Equal(amount, w.Run.earnedCash);
        Assert.Equal(counter, CashCounterText.cashCounterText!.counterLabel!.Text);
        // The pickup is destroyed on contact, so its particles must be detached first or they
        // would go with it.
        Assert.False(pickup.gameObject.IsAlive);
        Assert.True(pickup.PS!.isPlaying);
        Assert.Null(pickup.PS.transform.Parent); // the burst stays where the pickup was
    }

    [Fact]
    public void Only_Vuvud_takes_pickups()
    {
        var w = new RunnerWorld().Started();
        var pickup = w.Pickups[0];
        // Contact is recognised by the tag. Without it the pickup stays alive, `Take` runs to its
        // short time limit, and the cash stays at the seeded 10.
        w.Vuvud.gameObject.tag = "Untagged";
        w.Take(pickup);

        Assert.True(pickup.gameObject.IsAlive);
        Assert.Equal(10, w.World.Progress.Money);
    }

    /// <summary>
    /// The plus sign follows positive sums and is left off at zero: 15 - 5 - 5 - 5 gives "0", while
    /// 15 + 15 - 5 gives "25+".
    /// </summary>
    [Theory]
    [InlineData(new[] { '+' }, "15+")]
    [InlineData(new[] { '+', '-', '-', '-' }, "0")]
    [InlineData(new[] { '-' }, "-5")]
    [InlineData(new[] { '+', '+', '-' }, "25+")]
    public void The_counter_climbs_15_a_gain_and_drops_5_a_loss(char[] steps, string text)
    {
        _ = GameFixture.Bare(); // a world for the counter to live in
        var counter = new GameObject("Counter", null, rect: true).AddComponent<CashCounterText>();
        counter.counterLabel = counter.gameObject.AddComponent<Platform.UI.Label>();
        foreach (var s in steps)
        {
            if (s == '+')
            {
                counter.Increase();
            }
            else
            {
                counter.Decrease();
            }
        }

        Assert.Equal(text, counter.counterLabel.Text);
    }

    [Fact]
    public void The_finish_dives_bursts_brings_Ravadi_out_and_shows_the_runs_sum()
    {
        var w = new RunnerWorld(money: 100).Started();
        // A list taken once. `Pickups` is rebuilt on each read without the taken ones, so reading
        // it inside the loop would shift the indices. Entries 0, 3, 6 and 9 are used, in track
        // order.
        var rows = w.Pickups;
        int[] amounts = [20, 20, 20, -15];
        for (var i = 0; i < amounts.Length; i++)
        {
            rows[i * 3].money = amounts[i];
            w.Take(rows[i * 3]);
        }

        w.CrossFinish();
        var crossed = w.World.Time.timeSinceLevelLoad;
        // Held now because she is destroyed by the end of the sequence, and the last check needs
        // the object itself.
        var vuvud = w.Finish.vuvudAnimator!.gameObject;

        Assert.False(w.Run.enabled);
        Assert.True(w.Finish.vuvudAnimator!.GetBool(RunnerFinishLine.DiveFlag));
        Assert.True(w.Host.RunUntil(() => w.Finish.cashParticle!.isPlaying, 2f));
        Assert.InRange(w.World.Time.timeSinceLevelLoad - crossed, RunnerFinishLine.ParticleSeconds - Frame, RunnerFinishLine.ParticleSeconds + (2 * Frame));
        // Ravadi comes out while the final panel is still hidden; the panel follows.
        Assert.True(w.Host.RunUntil(() => w.Finish.ravadiInBush!.IsPlaying(RunnerFinishLine.ComeOutState), 2f));
        Assert.False(w.Finish.finalPanel!.ActiveSelf);
        Assert.True(w.Host.RunUntil(() => w.Finish.finalPanel!.ActiveSelf, 2f));

        // The panel shows the run's own sum, 20 + 20 + 20 - 15 = 45, and not the total of 100 + 45
        // = 145.
        Assert.Equal("45", w.Finish.finalTextCounter!.Text);
        Assert.Equal(145, w.World.Progress.Money);
        w.Host.Step(2);
        Assert.False(vuvud.IsAlive);
    }

    [Fact]
    public void The_interstitial_timer_holds_at_0_through_the_run_and_runs_again_at_the_final_panel()
    {
        var w = new RunnerWorld();

        // The unlock video started the timer running.
        MainMenu.mainMenu!.RewardButtonClicked(AdTypes.BonusLevel);
        // Lets the timer build up about a second, so the 0 after the start shows a reset and not a
        // timer that never ran.
        w.Host.RunFor(1f);
        w.Started();
        w.Host.RunFor(3f);
        Assert.Equal(0f, w.Ads.timer);
        Assert.False(w.Ads.bRunTimer);

        w.CrossFinish();
        Assert.True(w.Host.RunUntil(() => w.Finish.finalPanel!.ActiveSelf, 5f));
        // The timer is still at 0 in the frame the panel appears. After one more second it must
        // pass 0.9, which leaves room for a few frames of delay.
        Assert.Equal(0f, w.Ads.timer);
        w.Host.RunFor(1f);
        Assert.True(w.Ads.bRunTimer);
        Assert.True(w.Ads.timer > 0.9f);
    }
}
