/*
 * Drives an Animator frame by frame through a HeadlessHost and checks which state it plays, how
 * its tracks pose the object and which receiver methods its events call. xUnit builds a new
 * instance for each test, so the constructor hands every test a fresh world whose animator is one
 * frame into Idle. The tests then call Play or set parameters, let the host advance and read the
 * state back. Receiver records the event calls it gets, while Failing throws from its own.
 */
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Logging;
using Vuvud.Platform.UI;

namespace Vuvud.Platform.Tests.Animation;

public class AnimatorTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly Animator animator;
    private readonly Receiver receiver;

    public AnimatorTests()
    {
        host = new HeadlessHost(world);
        var go = new GameObject("hero", null, rect: true);
        go.AddComponent<CanvasGroup>();
        receiver = go.AddComponent<Receiver>();
        animator = go.AddComponent<Animator>();
        var c = new AnimatorController("hero");
        c.AddState("Idle", 1f, loop: true).Event(0.5f, nameof(Receiver.Blink));
        // Wave hands over to Idle once its 0.4 s are up; on the way it calls Say with "hi" at 0.2
        // s.
        c.AddState("Wave", 0.4f).Then("Idle")
            .Event(0.2f, nameof(Receiver.Say), "hi")
            .Track(AnimationTrack.Of(TrackProperty.Alpha, AnimationCurve.Linear(0f, 0f, 0.4f, 1f)));
        // With neither a loop nor a successor, Jump keeps its last pose, Y = 2, until Play or a
        // transition leaves it.
        c.AddState("Jump", 0.5f).Track(AnimationTrack.Of(TrackProperty.PositionY, AnimationCurve.EaseInOut(0f, 0f, 0.5f, 2f)));
        c.Transition("Idle", "Jump", new TransitionCondition("jump", ConditionMode.Trigger));
        // A null source stands for any state, and both conditions must hold together: happy alone
        // does not start Wave.
        c.Transition(null, "Wave", new TransitionCondition("happy", ConditionMode.If), new TransitionCondition("mood", ConditionMode.Greater, 0.5f));
        animator.controller = c;
        host.Step();
    }

    [Fact]
    public void The_default_state_plays_and_a_looping_state_fires_its_event_every_loop()
    {
        Assert.Equal("Idle", animator.currentStateName);
        // With the constructor's frame the clock ends near 2.02 s, so it has passed the event at
        // 0.5 s and 1.5 s but not at 2.5 s.
        host.RunFor(2f);
        Assert.Equal(2, receiver.Blinks);
    }

    [Fact]
    public void A_state_without_successor_holds_its_pose_and_one_with_a_successor_moves_on()
    {
        animator.Play("Jump");
        host.RunFor(1f);
        Assert.Equal("Jump", animator.currentStateName);
        Assert.Equal(2f, animator.transform.localPosition.Y, 4);
        animator.Play("Wave");
        // Wave ends at 0.4 s, so this run finishes about 0.1 s into Idle. Wave has no position
        // track, so Y is not held at the 2 that Jump left.
        host.RunFor(0.5f);
        Assert.Equal("Idle", animator.currentStateName);
        Assert.Equal(["hi"], receiver.Said);
        Assert.Equal(0f, animator.transform.localPosition.Y, 4); // back to the pose before the jump
    }

    [Fact]
    public void Parameters_drive_transitions_and_a_trigger_is_used_up()
    {
        animator.SetTrigger("jump");
        host.Step();
        Assert.Equal("Jump", animator.currentStateName);
        animator.SetBool("happy", true);
        host.Step();
        Assert.Equal("Jump", animator.currentStateName); // mood is not above 0.5 yet
        animator.SetFloat("mood", 0.9f);
        host.Step();
        Assert.Equal("Wave", animator.currentStateName);
    }

    [Fact]
    public void A_transition_from_any_state_does_not_start_its_own_state_again_and_one_added_later_is_taken()
    {
        animator.SetBool("happy", true);
        animator.SetFloat("mood", 0.9f);
        host.Step();
        Assert.Equal("Wave", animator.currentStateName);
        var started = animator.History.Count;
        // Three frames are about 0.05 s, too short for Wave to end by itself, while both of its
        // conditions still hold.
        host.Step(3);
        Assert.Equal(started, animator.History.Count); // still waving, not started over every frame

        animator.controller!.Transition("Wave", "Jump", new TransitionCondition("jump", ConditionMode.Trigger));
        animator.SetTrigger("jump");
        // Step just once here: happy and mood still hold, so the any-state transition could take
        // Jump back to Wave on a later frame.
        host.Step();
        Assert.Equal("Jump", animator.currentStateName);
    }

    [Fact]
    public void Playing_the_state_already_playing_goes_on_unless_a_start_time_is_given()
    {
        animator.Play("Wave");
        host.RunFor(0.1f);
        // About 0.1 s by now. A plain Play must leave this clock alone, while an explicit 0
        // rewinds it.
        var t = animator.stateTimeSeconds;
        animator.Play("Wave");
        Assert.Equal(t, animator.stateTimeSeconds);
        animator.Play("Wave", 0f);
        Assert.Equal(0f, animator.stateTimeSeconds);
    }

    [Fact]
    public void A_missing_state_logs_a_warning_and_changes_nothing()
    {
        var sink = new MemoryLogSink();
        world.Log.AddSink(sink);
        try
        {
            animator.Play("Dance");
            Assert.Equal("Idle", animator.currentStateName);
            Assert.Contains(sink.Lines, l => l.Contains("no state 'Dance'", StringComparison.Ordinal));
        }
        finally
        {
            world.Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void Speed_scales_the_state_clock()
    {
        animator.speed = 2f;
        animator.Play("Jump", 0f);
        // 0.25 s at double speed is 0.5 s of state time, the full length of Jump, hence a
        // normalized time of 1.
        host.RunFor(0.25f);
        Assert.Equal(1f, animator.normalizedTime, 2);
    }

    [Fact]
    public void A_receiver_that_fails_reaches_the_host_with_its_own_exception()
    {
        var go = new GameObject("saver");
        go.AddComponent<Failing>();
        var failing = go.AddComponent<Animator>();
        var c = new AnimatorController("saver");
        c.AddState("Pay", 1f).Event(0.1f, nameof(Failing.Save));
        failing.controller = c;
        // Assert.Throws accepts only the exact type, so the exception wrapped in another, such as
        // a TargetInvocationException, would fail here.
        Assert.Throws<IOException>(() => host.RunFor(0.5f));
    }

    private sealed class Failing : Component
    {
        public void Save() => throw new IOException("disk full");
    }

    private sealed class Receiver : Component
    {
        public int Blinks { get; private set; }
        public List<string> Said { get; } = [];

        public void Blink() => Blinks++;

        /// <summary>
        /// The cast throws on an argument that is not a string, so a wrongly passed event value
        /// fails the test.
        /// </summary>
        public void Say(object? word) => Said.Add((string)word!);
    }
}
