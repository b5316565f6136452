/*
 * Holds and releases the kiss in the kissing scene while simulated time runs, and compares the
 * meter, the boyfriend's looks and the outcome with the game's own constants. Two clocks run
 * against each other: the meter needs eight seconds of holding, but he starts to turn after seven.
 * The tests cover each way through that: holding on and being caught, kissing under his eyes, and
 * letting go in time to finish later.
 */
using Vuvud.Game.Characters;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>The kissing meter, the boyfriend's looks and being caught, on the real scene.</summary>
public sealed class KissingTests
{
    /// <summary>
    /// One frame at 60 per second, the unit of slack for the moment he catches her.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The game is read from its static field once the scene is loaded. After a reload the returned
    /// reference still points to the old game, so the field must be read again.
    /// </summary>
    private static (MiniGameWorld W, KissingMiniGame Game) Open()
    {
        var w = new MiniGameWorld(KissingScene.Name);
        return (w, KissingMiniGame.kissingMiniGame!);
    }

    [Fact]
    public void Eight_seconds_of_holding_fill_the_meter_and_33_drain_it()
    {
        var (w, game) = Open();
        w.Hold();
        w.Host.RunFor(4f);
        // Four of the eight seconds give 4 / 8 = 0.5. The 3.3 seconds of release below take off
        // 3.3 / 33 = 0.1 and leave 0.4.
        Assert.Equal(0.5f, game.currentAmount, 2);
        Assert.Equal("50%", game.percentageCounter!.Text);
        Assert.False(game.hint!.activeInHierarchy); // the hint goes at the first kiss
        w.Release();
        w.Host.RunFor(3.3f);
        Assert.Equal(0.5f - 0.1f, game.currentAmount, 2);
        Assert.False(game.kissingAnimator!.GetBool(KissingMiniGame.Kiss));
    }

    [Fact]
    public void A_hold_from_the_start_is_caught_because_his_turn_ends_before_the_meter_is_full()
    {
        var (w, game) = Open();
        w.Hold();
        Assert.True(w.Host.RunUntil(() => game.isFinished, 9f));
        Assert.Equal(BoyfriendKissingMiniGame.LookEverySeconds + KissingMotions.TurnSeconds, w.Now, 4 * Frame); // caught a frame after he sees
        // Seven seconds alone would give 0.875, so the lower bound shows that the meter went on
        // filling while he turned.
        Assert.InRange(game.currentAmount, 0.9f, 1f);
        Assert.False(w.Won);
    }

    [Fact]
    public void He_looks_7_seconds_after_the_start_with_the_warning_first_and_again_7_seconds_after_each_look()
    {
        var (w, game) = Open();
        var boyfriend = game.boyfriend!;
        Assert.True(w.Host.RunUntil(() => boyfriend.GetBool(BoyfriendKissingMiniGame.Look), 8f));
        var lookAt = w.Now;
        Assert.Equal(BoyfriendKissingMiniGame.LookEverySeconds, lookAt, 0.05);
        Assert.Equal(BoyfriendKissingMiniGame.Danger, game.boyfriendLook!.dangerAnimator!.currentStateName);
        Assert.False(game.isHeLooking); // the sign comes before he can see
        w.Host.RunFor(0.3f);
        Assert.True(game.boyfriendLook.dangerAnimator.GetComponent<CanvasGroup>()!.alpha > 0.9f, "the warning sign is not shown");

        Assert.True(w.Host.RunUntil(() => game.isHeLooking, 2f));
        Assert.Equal(KissingMotions.TurnSeconds, w.Now - lookAt, 0.05);
        Assert.True(w.Host.RunUntil(() => !game.isHeLooking, 5f));
        // The next seven seconds are counted from here, when he stops looking, and not from the
        // start of the look before.
        var awayAt = w.Now;
        Assert.False(boyfriend.GetBool(BoyfriendKissingMiniGame.Look));
        Assert.True(w.Host.RunUntil(() => boyfriend.GetBool(BoyfriendKissingMiniGame.Look), 9f));
        Assert.Equal(BoyfriendKissingMiniGame.LookEverySeconds, w.Now - awayAt, 0.05);
    }

    [Fact]
    public void Kissing_while_he_looks_is_caught_on_the_next_frame_and_the_try_again_panel_comes_2_5_seconds_later()
    {
        var (w, game) = Open();
        // Waits without holding, so the catch can only come from the kiss that starts while he is
        // already looking.
        Assert.True(w.Host.RunUntil(() => game.isHeLooking, 10f));
        w.Hold();
        w.Host.Step(); // this frame's hold is seen
        Assert.False(game.isFinished);
        w.Host.Step(); // and caught on the one after
        Assert.True(game.isFinished);
        var caughtAt = w.Now;
        Assert.True(game.kissingAnimator!.GetBool(KissingMiniGame.FuckedUp));
        Assert.True(game.boyfriend!.GetBool(KissingMiniGame.Angry));
        Assert.False(game.boyfriendLook!.enabled);

        // Taken at the catch while the hold stays pressed, so any later filling or draining would
        // show as a difference.
        var amount = game.currentAmount;
        Assert.True(w.Host.RunUntil(() => game.TryAgainPanel!.activeInHierarchy, 3f));
        Assert.Equal(KissingMiniGame.TryAgainDelay, w.Now - caughtAt, 0.05);
        Assert.Equal(amount, game.currentAmount); // holding after the catch does nothing
        Assert.False(w.Frame.failedPanel!.activeInHierarchy); // its own panel, not the frame's

        w.Release();
        w.Host.Tap(game.TryAgainPanel!.GetComponentInChildren<Button>()!);
        // The button reloads the scene, which takes a frame for the load and one for the new scene
        // to start. The meter is therefore read from the static field, not from the old game.
        w.Host.Step(2);
        Assert.Equal(KissingScene.Name, w.Scene);
        Assert.Equal(0f, KissingMiniGame.kissingMiniGame!.currentAmount);
        Assert.Empty(w.Store.Writes);
    }

    [Fact]
    public void Letting_go_at_the_warning_and_kissing_again_after_he_turns_away_wins()
    {
        var (w, game) = Open();
        w.Hold();
        Assert.True(w.Host.RunUntil(() => game.boyfriend!.GetBool(BoyfriendKissingMiniGame.Look), 8f));
        // He has begun to turn but cannot see yet, so letting go here avoids the catch. The meter
        // drains until the next hold.
        w.Release();
        Assert.True(w.Host.RunUntil(() => game.isHeLooking, 2f));
        Assert.True(w.Host.RunUntil(() => !game.isHeLooking, 5f));
        var holdAt = w.Now;
        var missing = 1f - game.currentAmount;
        w.Hold();
        // Five seconds end before his next look, seven seconds after he turned away. At an eighth
        // a second they cover a missing share of up to 0.625.
        Assert.True(w.Host.RunUntil(() => w.Won, 5f));
        // A missing share of 0.25, for example, takes 0.25 / 0.125 = 2 seconds.
        Assert.Equal(missing / KissingMiniGame.FillPerSecond, w.Now - holdAt, 0.05);
        Assert.True(game.isFinished);
        Assert.False(game.boyfriendLook!.enabled);
        Assert.Equal("100%", game.percentageCounter!.Text);
        // Runs past the delay of the try again panel, so a panel still due after the win would
        // appear and fail the check.
        w.Host.RunFor(KissingMiniGame.TryAgainDelay + 1f);
        Assert.False(game.TryAgainPanel!.activeInHierarchy);
    }
}
