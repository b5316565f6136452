/*
 * Checks the timing and visible effects of Vuvud's animation control against a small Park level
 * from HeroineFixture. Each test builds its own fixture, triggers an intro, reaction, tap or exit,
 * then steps the clock and reads animator states, flags, the phone and particles. Times come from
 * Until, which measures from a moment the test noted earlier, so successive expectations are often
 * sums from one start. Reactions are coroutines and need frames to pass before anything shows.
 */
using Vuvud.Game.Characters;
using Vuvud.Game.Scenes;
using Vuvud.Game.Story;

namespace Vuvud.Game.Tests.Heroine;

/// <summary>Vuvud's intro, reactions and taps on a stepped clock.</summary>
public class VuvudAnimCtrlTests
{
    /// <summary>
    /// One frame at 60 per second, the usual tolerance here because a change is noticed only after
    /// a whole frame has run.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData("", "IntroPark")]
    [InlineData(VuvudController.IntroWave, VuvudController.IntroWave)]
    public void The_intro_notifies_checks_the_phone_and_its_end_starts_the_conversation(string custom, string introState)
    {
        // An empty custom intro falls back to the level's own state, "Intro" plus "Park"; a named
        // one is played as it stands.
        var f = new HeroineFixture(customIntro: custom);
        Assert.Equal(HeroineFixture.Scene, f.Ctrl.level);
        var start = f.Now;
        f.Ctrl.startTheIntro();
        Assert.Equal(introState, f.Animator.currentStateName);
        Assert.False(f.Ctrl.screenOn!.ActiveSelf);

        Assert.Equal(VuvudAnimCtrl.NotifyDelay, f.Until(() => f.Banner.IsPlaying("Notify"), start), Frame);
        Assert.True(f.Ctrl.screenOn.ActiveSelf);
        // Both delays are added because the time is still counted from the start of the intro, not
        // from the buzz.
        Assert.Equal(VuvudAnimCtrl.NotifyDelay + VuvudAnimCtrl.CheckDelay, f.Until(() => f.Animator.GetBool("CheckThePhone"), start), Frame);
        Assert.True(f.Banner.IsPlaying("-Notify"));
        // Setting the flag must not start the conversation by itself; it waits for the phone check
        // to play out.
        Assert.False(f.Game.isStarted);

        // The flag only asks for the transition; one more frame lets the animator enter the
        // phone-check state, from which the last wait is measured.
        f.Host.Step();
        Assert.StartsWith("PhoneCheck", f.Animator.currentStateName);
        var checkedAt = f.Now;
        Assert.Equal(VuvudMotions.PhoneCheckSeconds, f.Until(() => f.Game.isStarted, checkedAt), 2 * Frame);
    }

    [Fact]
    public void She_walks_in_with_her_phone_put_away_and_has_it_in_hand_as_it_buzzes()
    {
        var f = new HeroineFixture(customIntro: "");
        var start = f.Now;
        f.Ctrl.startTheIntro();
        f.Host.RunFor(0.5f);
        Assert.False(f.Ctrl.phone!.ActiveSelf);
        var back = f.Until(() => f.Ctrl.phone.ActiveSelf, start);
        // The phone must not come back before its cue, give or take a frame, and must be in her
        // hand no later than the buzz.
        Assert.InRange(back, VuvudController.PhoneOutAt - Frame, VuvudAnimCtrl.NotifyDelay);
    }

    [Fact]
    public void A_controller_without_a_phone_check_for_the_level_still_starts_the_conversation()
    {
        var f = new HeroineFixture();
        // The stage is built for Beach and Park, so this level has no phone-check state whose end
        // could start the conversation. It must then start right when the check would have begun,
        // with no PhoneCheckSeconds added.
        f.Ctrl.level = "Unknown";
        var start = f.Now;
        f.Ctrl.startTheIntro();
        Assert.Equal(VuvudAnimCtrl.NotifyDelay + VuvudAnimCtrl.CheckDelay, f.Until(() => f.Game.isStarted, start), 2 * Frame);
    }

    [Fact]
    public void When_she_writes_first_she_thinks_for_three_seconds_and_the_conversation_starts_at_once()
    {
        // The fixture makes her write first by leaving the opening line empty.
        var f = new HeroineFixture(heroineFirst: true);
        var start = f.Now;
        f.Ctrl.startTheIntro();
        // Read with no frame stepped in between, so the start has to happen inside startTheIntro
        // itself.
        Assert.True(f.Game.isStarted);
        Assert.Equal("LevelParkLoop", f.Animator.currentStateName);
        Assert.False(f.Banner.IsPlaying("Notify"));

        Assert.Equal(VuvudAnimCtrl.ReactionDelay, f.Until(() => f.Flag("Thinking"), start), Frame);
        Assert.Equal("Thinking", f.Ctrl.playingAnimation);
        // Counted from the start of the intro, not from the flag, so she visibly thinks for this
        // long less ReactionDelay.
        Assert.Equal(VuvudAnimCtrl.HeroineFirstThinkingSeconds, f.Until(() => !f.Flag("Thinking"), start), Frame);
    }

    [Theory]
    [InlineData(Reaction.Happy, "Happy")]
    [InlineData(Reaction.Sad, "Sad")]
    [InlineData(Reaction.Cry, "Cry")]
    [InlineData(Reaction.Scared, "Scared")]
    [InlineData(Reaction.AwWithoutsound, "Aw")]
    [InlineData(Reaction.ThankGod, "ThankGod")]
    public void A_reaction_waits_half_a_second_then_plays_its_state_and_sets_its_flag(Reaction reaction, string state)
    {
        var f = new HeroineFixture();
        f.Ctrl.StartCoroutine(f.Ctrl.PlayReaction(reaction));
        // Stops two frames short of the delay, then runs three, so the flag has to change within a
        // window ending one frame past it.
        f.Host.RunFor(VuvudAnimCtrl.ReactionDelay - (2 * Frame));
        Assert.False(f.Flag(state));
        f.Host.RunFor(3 * Frame);
        Assert.True(f.Flag(state));
        Assert.Equal(state, f.Animator.currentStateName);
        // Among these reactions the heart eyes belong to Happy alone, and the tears, both object
        // and particles, to Cry alone.
        Assert.Equal(reaction == Reaction.Happy, f.Ctrl.heartEyeParticle!.isPlaying);
        Assert.Equal(reaction == Reaction.Cry, f.Ctrl.cry!.ActiveSelf);
        Assert.Equal(reaction == Reaction.Cry, f.Ctrl.cryParticle!.isPlaying);
    }

    [Fact]
    public void No_reaction_leaves_the_last_flag_and_the_next_reaction_clears_it_and_the_tears()
    {
        var f = new HeroineFixture();
        f.Ctrl.StartCoroutine(f.Ctrl.PlayReaction(Reaction.Cry));
        f.Host.RunFor(1f);
        f.Ctrl.StartCoroutine(f.Ctrl.PlayReaction(Reaction.NoReaction));
        f.Host.RunFor(2f);
        Assert.True(f.Flag("Cry"));
        Assert.True(f.Ctrl.cry!.ActiveSelf);
        // The reaction clip has ended by now, and the flag that is still set holds her in the
        // crying mood of this level.
        Assert.Equal("CryMoodPark", f.Animator.currentStateName);

        f.Ctrl.StartCoroutine(f.Ctrl.PlayReaction(Reaction.Happy));
        // Just longer than the reaction delay, so the new reaction has taken over.
        f.Host.RunFor(0.6f);
        Assert.False(f.Flag("Cry"));
        Assert.True(f.Flag("Happy"));
        Assert.False(f.Ctrl.cry.ActiveSelf);
        Assert.False(f.Ctrl.cryParticle!.isPlaying);
    }

    [Fact]
    public void A_tap_plays_the_levels_click_and_returns_to_her_idle()
    {
        var f = new HeroineFixture();
        f.Ctrl.PlayClickingAnimation();
        Assert.Equal("ClickPark", f.Animator.currentStateName);
        f.Host.RunFor(VuvudMotions.TapSeconds + 0.05f);
        Assert.Equal("LevelParkLoop", f.Animator.currentStateName);
    }

    [Fact]
    public void The_phone_marked_main_becomes_the_phone_she_hides_and_shows()
    {
        var f = new HeroineFixture();
        Assert.Same(f.Stage.Vuvud.Phone, f.Ctrl.phone);
        f.Ctrl.DisableThePhone();
        Assert.False(f.Stage.Vuvud.Phone.ActiveSelf);
        f.Ctrl.EnableThePhone();
        Assert.True(f.Stage.Vuvud.Phone.ActiveSelf);
    }

    [Fact]
    public void Getting_off_screen_runs_her_to_the_exit()
    {
        var f = new HeroineFixture();
        var vuvud = f.Ctrl.GetComponent<VuvudExit>()!;
        vuvud.GetOffScreen();
        Assert.Equal("Run", f.Animator.currentStateName);
        // The position is checked only once the agent has used up its path; five seconds is the
        // limit for the run.
        Assert.True(f.Host.RunUntil(() => !vuvud.agent!.hasPath, 5f));
        Assert.Equal(HeroineStage.Exit.X, f.Ctrl.transform.position.X, 3);
    }
}
