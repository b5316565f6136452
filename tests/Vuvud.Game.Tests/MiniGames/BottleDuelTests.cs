/*
 * Checks the bottle duel through `DuelWorld`, which holds the duel manager and the frame with its
 * panels and confetti. Pressure (`bottleHealth`) rises while a hand is shaking, and faster in
 * Vuvud's than in Justin's. Her turn ends by itself, while Justin's goes on until the player
 * presses done or the bottle bursts. Whoever holds it at the burst loses, so the player wins when
 * that is Vuvud. `Started` must come first, because the duel waits on the rules card until then.
 */
using Vuvud.Game.MiniGames;
using Vuvud.Game.Services;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>The duel's rules: who shakes how fast, the hand-overs, the warnings and the burst in each hand.</summary>
public sealed class BottleDuelTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_rules_stay_until_the_player_starts_and_the_gauge_shows_the_pressure()
    {
        var w = new DuelWorld();
        w.Host.RunFor(20f);
        Assert.True(w.Duel.rulesCard!.activeInHierarchy); // however long the player reads
        Assert.False(w.Duel.isShaking);
        Assert.Equal(0f, w.Duel.bottleHealth);

        w.Started();
        Assert.False(w.Duel.rulesCard.activeInHierarchy);
        w.Host.RunFor(3f);
        var gauge = w.World.FindObjectOfType<PressureGauge>()!;
        // The fill is a plain proportion of the gauge's width: half of `BurstPressure` would fill
        // half of it. The comparison is to one decimal place.
        Assert.Equal(gauge.width * w.Duel.bottleHealth / BottleShakingManager.BurstPressure, gauge.fill!.sizeDelta.X, 1);
        Assert.True(gauge.fill.sizeDelta.X > 0f);
    }

    [Fact]
    public void Vuvud_adds_8_a_second_and_Justin_1_8()
    {
        var w = new DuelWorld().Started();
        var before = w.Duel.bottleHealth;
        // One second fits well inside her shortest turn of 4 s, so no hand-over can cut into the
        // measured gain.
        w.Host.RunFor(1f);
        Assert.Equal(8f, w.Duel.bottleHealth - before, 2);

        w.RunUntilShaking(vuvud: false);
        before = w.Duel.bottleHealth;
        w.Host.RunFor(1f);
        Assert.Equal(1.8f, w.Duel.bottleHealth - before, 2);
    }

    [Fact]
    public void Each_hand_over_takes_0_7_seconds_without_gain_and_Vuvuds_turns_last_4_to_6_5_seconds()
    {
        var w = new DuelWorld().Started();
        for (var turn = 0; turn < 3; turn++)
        {
            // Shaking has just begun here in each round: `Started` sees to it in the first, and
            // the `Window` that gives the bottle back to her in the later ones.
            var start = w.Now;
            Assert.True(w.Host.RunUntil(() => !w.Duel.isShaking || w.Duel.isFinished, 10f));
            if (w.Duel.isFinished)
            {
                return; // burst in her hands before her turn was over
            }

            // The end of a turn is noticed on a whole step, so it may show up one frame past the
            // maximum; the minimum gets no such slack.
            Assert.InRange(w.Now - start, BottleShakingManager.VuvudTurnMin, BottleShakingManager.VuvudTurnMax + Frame);

            Window(w, toVuvud: false);
            // Justin adds only about 0.9 in this half second, so his part hardly brings the burst
            // closer.
            w.Host.RunFor(0.5f);
            w.Done();
            Assert.False(w.Duel.doneButton!.activeInHierarchy); // no second hand-back while Vuvud has it
            Window(w, toVuvud: true);
        }
    }

    /// <summary>The bottle changes hands 0.7 s after the hand-over starts, and the pressure stands still meanwhile.</summary>
    private static void Window(DuelWorld w, bool toVuvud)
    {
        // Callers come here as soon as shaking has stopped, since the 0.7 s are counted from this
        // moment.
        var start = w.Now;
        var pressure = w.Duel.bottleHealth;
        Assert.True(w.Host.RunUntil(() => w.Duel.isShaking, 2f));
        Assert.Equal(BottleShakingManager.HandOverSeconds, w.Now - start, 0.02);
        // The comparison is exact and made on the frame where shaking resumes, so neither the
        // pause nor that frame may have added pressure yet.
        Assert.Equal(pressure, w.Duel.bottleHealth);
        Assert.Equal(toVuvud, w.Duel.isInVuvudHand);
        Assert.Equal(toVuvud, w.Duel.vuvudBottle!.activeInHierarchy);
        Assert.Equal(!toVuvud, w.Duel.justinBottle!.activeInHierarchy);
        Assert.Equal(!toVuvud, w.Duel.doneButton!.activeInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_burst_in_Vuvuds_hands_wins_and_in_Justins_loses(bool passBack)
    {
        var w = new DuelWorld().Started();
        if (passBack)
        {
            w.PassBackAtOnce();
        }
        else
        {
            // Justin's turn has no end of its own, so without the done button the bottle stays
            // with him. At 1.8 a second, 120 s would add 216, far more than the burst needs.
            Assert.True(w.Host.RunUntil(() => w.Duel.isFinished, 120f)); // the player never presses done
        }

        var d = w.Duel;
        var vuvud = d.isInVuvudHand;
        Assert.Equal(passBack, vuvud);
        Assert.True(d.bottleHealth >= BottleShakingManager.BurstPressure);
        Assert.Equal(vuvud, w.Frame.nextPanel!.activeInHierarchy);
        Assert.Equal(!vuvud, w.Frame.failedPanel!.activeInHierarchy);
        Assert.Equal(vuvud, w.Frame.leftConfetti!.isPlaying && w.Frame.rightConfetti!.isPlaying);
        Assert.Equal(vuvud, SFXManager.sFXManager!.Played.Contains(SoundBank.MiniGameVictory.name));
        Assert.Equal(vuvud, d.sodaOnVuvud!.isPlaying);
        Assert.True(d.sodaParticle1!.isPlaying && d.sodaParticle2!.isPlaying);
        Assert.True(d.SecondText!.activeInHierarchy);
        Assert.False(d.doneButton!.activeInHierarchy || d.bottleTop1!.activeInHierarchy || d.bottleTop2!.activeInHierarchy);
        // The holder gets `Lost` and the other one `Laugh`. The four checks together make sure
        // that neither character carries both flags.
        Assert.Equal(vuvud, d.vuvudAnimator!.GetBool(BottleShakingManager.Lost));
        Assert.Equal(vuvud, d.justinAnimator!.GetBool(BottleShakingManager.Laugh));
        Assert.Equal(!vuvud, d.justinAnimator.GetBool(BottleShakingManager.Lost));
        Assert.Equal(!vuvud, d.vuvudAnimator.GetBool(BottleShakingManager.Laugh));
        Assert.False(d.vuvudAnimator.GetBool(BottleShakingManager.Shake) || d.justinAnimator.GetBool(BottleShakingManager.Shake));
        Assert.Equal(BottleShakingManager.Empty, d.bottleAnimator!.currentStateName);
        Assert.Equal(BottleShakingManager.Empty, d.bottleAnimator2!.currentStateName);

        // Terminal: no hand-over follows and the pressure stops where it burst.
        var burst = d.bottleHealth;
        // Eight seconds outlast the longest turn and a hand-over together (6.5 + 0.7 = 7.2), so a
        // turn timer still running would show itself by now.
        w.Host.RunFor(8f);
        Assert.Equal(burst, d.bottleHealth);
        Assert.Equal(vuvud, d.vuvudBottle!.activeInHierarchy);
        Assert.False(d.isShaking && d.isInVuvudHand != vuvud);
    }

    [Fact]
    public void The_warning_shows_at_the_first_frame_above_50_and_the_hard_shaking_at_the_first_above_55()
    {
        var w = new DuelWorld().Started();
        var d = w.Duel;
        var last = d.bottleHealth;
        // -1 means not seen yet. The pressure does not go below zero, so a recorded value cannot
        // be mistaken for it, and the first sighting is kept.
        var warned = -1f;
        var hard = -1f;
        var hardBefore = 0f;
        var warnedBefore = 0f;
        // After each step the handler compares with `last`, the pressure one step earlier, and
        // updates it at the end. A pair such as 49.9 before and 50.03 after shows that the text
        // came on the crossing frame, not some frames later.
        w.Host.AfterStep += () =>
        {
            if (warned < 0 && d.firstText!.activeInHierarchy)
            {
                (warned, warnedBefore) = (d.bottleHealth, last);
            }

            if (hard < 0 && d.bottleAnimator!.currentStateName == BottleShakingManager.Shake)
            {
                (hard, hardBefore) = (d.bottleHealth, last);
            }

            last = d.bottleHealth;
        };
        // Nobody presses done, so after her first turn, worth about 32 to 52, Justin takes the
        // pressure past 55 at 1.8 a second. That needs some 13 s at most, well within the limit.
        Assert.True(w.Host.RunUntil(() => hard >= 0, 60f));
        Assert.True(warned > BottleShakingManager.FirstTextPressure && warnedBefore <= BottleShakingManager.FirstTextPressure);
        Assert.True(d.showedFirstText);

        // A hand-over above 65 may start it earlier, but no frame at or below 55 does.
        Assert.True(hard > BottleShakingManager.HardShakePressure);
        Assert.True(hardBefore <= BottleShakingManager.HardShakePressure || hard > BottleShakingManager.HandOverHardShakePressure);
        Assert.Equal(BottleShakingManager.JustinBottleShake, d.bottleAnimator2!.currentStateName);
    }

    [Fact]
    public void The_bottle_swells_and_reddens_with_the_pressure()
    {
        var w = new DuelWorld().Started();
        var mesh = w.Duel.vuvudBottleMesh!;
        var body = mesh.blendShape[0];
        Assert.Equal(SodaBottle.Calm, mesh.MaterialColor(1));
        w.Host.RunFor(3f);
        var weight = mesh.GetBlendShapeWeight(0);
        // The blend weight is the pressure itself. After 3 s at 8 a second it is near 24, so `t`
        // is about 0.24 and the body stands about a quarter of the way from rest to full scale.
        Assert.Equal(w.Duel.bottleHealth, weight);
        Assert.Equal(w.Duel.bottleHealth, w.Duel.justinBottleMesh!.GetBlendShapeWeight(0));
        var t = weight / 100f;
        Assert.Equal(System.Numerics.Vector3.Lerp(body.RestScale, body.FullScale, t), body.Part.localScale);
        var color = mesh.MaterialColor(1);
        Assert.True(color.R >= SodaBottle.Calm.R && color.G < SodaBottle.Calm.G && color.G > SodaBottle.Angry.G);
        // Both bottles follow the pressure, including the one not in play, so a hand-over shows no
        // jump in shape or colour.
        Assert.Equal(color, w.Duel.justinBottleMesh.MaterialColor(1));
    }
}
