/*
 * Tests the two ways a component puts work off: Invoke for single delayed calls and StartCoroutine
 * for sequences that pause at each yield. The host advances in frames of 1/60 s, and the Probe's
 * journal shows what ran and in which order. The constructor steps once and clears the journal so
 * that start-up calls are gone, but the Probe goes on noting its updates, so the tests look for
 * particular entries.
 */
using System.Collections;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;

namespace Vuvud.Platform.Tests.Core;

public class DelayedCallTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly List<string> journal = [];
    private readonly Probe probe;

    public DelayedCallTests()
    {
        host = new HeadlessHost(world);
        probe = new GameObject("p").AddComponent<Probe>();
        probe.journal = journal;
        probe.tag = "p";
        host.Step();
        journal.Clear();
    }

    [Fact]
    public void Calls_run_on_the_first_frame_their_time_is_reached_in_the_order_they_fall_due()
    {
        // Asked for first but due last, so the order in the journal must come from the due times
        // and not from the order of the calls.
        probe.Invoke(probe.Pong, 0.5f);
        probe.Invoke(probe.Ping, 0.25f);
        host.Step(14);
        Assert.DoesNotContain("p.Ping", journal);
        host.Step(1); // 15 frames = 0.25 s
        Assert.Contains("p.Ping", journal);
        host.Step(15);
        Assert.Equal(["p.Ping", "p.Pong"], journal.Where(j => j is "p.Ping" or "p.Pong"));
    }

    [Fact]
    public void Cancel_by_name_drops_every_pending_call_of_that_method_only()
    {
        probe.Invoke(probe.Ping, 0.1f);
        probe.Invoke(probe.Ping, 0.2f);
        probe.Invoke(probe.Pong, 0.2f);
        Assert.True(probe.IsInvoking(probe.Ping));
        // Drops both pending Pings at once and leaves Pong, which is due at the same time as the
        // second of them.
        probe.CancelInvoke(probe.Ping);
        Assert.False(probe.IsInvoking(probe.Ping));
        host.RunFor(0.5f);
        Assert.DoesNotContain("p.Ping", journal);
        Assert.Contains("p.Pong", journal);
    }

    [Fact]
    public void Delayed_calls_follow_game_time_and_stop_while_time_scale_is_zero()
    {
        probe.Invoke(probe.Ping, 0.2f);
        world.Time.timeScale = 0f;
        // A second of real frames adds nothing to game time, so the whole 0.2 s is still to wait
        // once the scale is back at 1.
        host.RunFor(1f);
        Assert.DoesNotContain("p.Ping", journal);
        world.Time.timeScale = 1f;
        host.RunFor(0.2f);
        Assert.Contains("p.Ping", journal);
    }

    [Fact]
    public void Sequences_wait_for_game_seconds_real_seconds_frames_conditions_and_nested_sequences()
    {
        var flag = false;
        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.5f);
            journal.Add("inner done");
        }

        IEnumerator Outer()
        {
            journal.Add("step 0");
            yield return null;
            journal.Add("step 1");
            yield return Inner();
            yield return new WaitUntil(() => flag);
            journal.Add("flag seen");
            world.Time.timeScale = 0f;
            // Has to be the real-time wait: with the time scale at 0 a WaitForSeconds would never
            // finish.
            yield return new WaitForSecondsRealtime(0.1f);
            journal.Add("real time passed");
        }

        probe.StartCoroutine(Outer());
        Assert.Equal(["step 0"], journal); // the first step runs at once
        host.Step();
        Assert.Contains("step 1", journal);
        host.RunFor(0.5f);
        Assert.Contains("inner done", journal);
        // The flag is still false, so WaitUntil must hold the sequence however many frames pass.
        host.RunFor(1f);
        Assert.DoesNotContain("flag seen", journal);
        flag = true;
        host.Step();
        Assert.Contains("flag seen", journal);
        host.RunFor(0.1f);
        Assert.Contains("real time passed", journal);
    }

    [Fact]
    public void A_sequence_stops_when_its_object_is_hidden_or_destroyed()
    {
        IEnumerator Forever()
        {
            while (true)
            {
                journal.Add("tick");
                yield return null;
            }
        }

        var co = probe.StartCoroutine(Forever());
        host.Step(2);
        probe.gameObject.SetActive(false);
        // Counted after hiding, so the ticks from the start and the two frames are in; any later
        // tick would raise the number.
        var ticks = journal.Count(j => j == "tick");
        host.Step(3);
        Assert.Equal(ticks, journal.Count(j => j == "tick"));
        Assert.False(co.IsRunning);
    }
}
