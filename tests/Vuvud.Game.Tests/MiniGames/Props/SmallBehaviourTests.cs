/*
 * Tests small components one at a time on a bare fixture, without a mini-game scene. Each test
 * builds the objects it needs, sets the fields, then steps the host and reads the result. The
 * expected numbers rest on a frame of 1/60 s. Where a delay matters, the clock is stopped just
 * before and just after it, so that both too early and too late would fail.
 */
using System.Numerics;
using Vuvud.Game.MiniGames.Props;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Tests.MiniGames.Props;

/// <summary>The clock, the fading figure, the pointer follower and the two housekeeping components.</summary>
public sealed class SmallBehaviourTests
{
    private readonly GameFixture game = GameFixture.Bare();

    /// <summary>
    /// Builds the three hands before adding Clock and never assigns its pointer fields, so the
    /// component has to find them by name. Each sits under a Pivot of its own, one level deeper
    /// than a direct child.
    /// </summary>
    private Clock MakeClock(int hour, int minutes, float speed)
    {
        var go = new GameObject("Clock");
        foreach (var name in (string[])[Clock.SecondsHandName, Clock.MinutesHandName, Clock.HourHandName])
        {
            new GameObject(name, new GameObject("Pivot", go.transform).transform);
        }

        var clock = go.AddComponent<Clock>();
        clock.hour = hour;
        clock.minutes = minutes;
        clock.clockSpeed = speed;
        return clock;
    }

    /// <summary>
    /// Brings a negative angle into the 0 to 360 range, so -90 reads as 270. The -0.01 margin keeps
    /// a tiny rounding error below zero from turning into nearly 360.
    /// </summary>
    private static float Degrees(Transform hand) => Transform.ToEuler(hand.localRotation).Z is var z && z < -0.01f ? z + 360f : z;

    [Fact]
    public void At_sixty_times_speed_the_clock_gains_one_second_a_frame_and_a_minute_a_second()
    {
        var clock = MakeClock(10, 0, 60f);
        game.Host.Step();
        // Taken after a first step, so start-up does not count. At 60 times speed a 1/60 s frame
        // is worth one clock second; ten frames and then sixty more pass 60 once, which gives one
        // minute.
        var before = clock.seconds;
        game.Host.Step(10);
        Assert.Equal(before + 10, clock.seconds);
        game.Host.RunFor(1f);
        Assert.Equal(1, clock.minutes);
    }

    [Fact]
    public void Fast_clocks_still_gain_at_most_one_second_a_frame()
    {
        // At 600 times speed a frame is worth ten seconds, so 31 frames would add 310 without the
        // limit of one a frame. The range leaves two frames of slack.
        var clock = MakeClock(10, 0, 600f);
        game.Host.Step(31);
        Assert.InRange(clock.seconds, 29, 31);
    }

    [Fact]
    public void The_hands_turn_six_degrees_a_second_and_minute_and_the_hour_half_a_degree_a_minute_and_23_wraps_to_0()
    {
        var clock = MakeClock(23, 59, 1f);
        clock.seconds = 59;
        // Despite its name, msecs is a fraction of a second. Only 0.01 s is missing, and two
        // frames add about 0.033 s, so the second ticks over and carries through minute and hour.
        clock.msecs = 0.99f;
        game.Host.Step(2);
        Assert.Equal((0, 0, 0), (clock.hour, clock.minutes, clock.seconds));

        clock.hour = 3;
        clock.minutes = 20;
        clock.seconds = 15;
        game.Host.Step();
        // Seconds give 15 × 6° = 90° and minutes 20 × 6° = 120°. The hands move in whole units:
        // the 15 seconds would otherwise push the minute hand 1.5° further.
        Assert.Equal(90f, Degrees(clock.pointerSeconds!), 2);
        Assert.Equal(120f, Degrees(clock.pointerMinutes!), 2);
        Assert.Equal(100f, Degrees(clock.pointerHours!), 2); // 3 × 30° + 20 × 0.5°
    }

    [Fact]
    public void The_figure_fades_and_is_hidden_one_second_later()
    {
        var go = new GameObject("Ravadi");
        var animator = go.AddComponent<Animator>();
        var controller = new AnimatorController("Ravadi");
        controller.AddState(RealTimeRavadi.FadeOutState, 1f);
        animator.controller = controller;
        var figure = go.AddComponent<RealTimeRavadi>();
        figure.animator = animator;
        game.Host.Step();
        figure.FadeOut();
        Assert.True(animator.IsPlaying(RealTimeRavadi.FadeOutState));
        // Stops at 0.95 s and then at 1.05 s, on either side of the one-second delay.
        game.Host.RunFor(0.95f);
        Assert.True(go.activeInHierarchy);
        game.Host.RunFor(0.1f);
        Assert.False(go.activeInHierarchy);
    }

    [Fact]
    public void Auto_destroy_removes_its_object_after_its_delay()
    {
        var go = new GameObject("Puff");
        go.AddComponent<AutoDestroy>().delay = 0.5f;
        game.Host.RunFor(0.45f);
        Assert.True(go.IsAlive);
        game.Host.RunFor(0.1f);
        Assert.False(go.IsAlive);
    }

    [Fact]
    public void The_pointer_follower_sits_under_the_pointer_in_its_own_depth_plane_plus_its_offset()
    {
        var cam = new GameObject("Camera") { tag = Camera.MainCameraTag };
        cam.transform.position = new Vector3(0f, 0f, 10f);
        var camera = cam.AddComponent<Camera>();
        var go = new GameObject("Follower");
        go.transform.position = new Vector3(0f, 0f, 4f);
        var follower = go.AddComponent<FollowMouseCurser>();
        follower.offset = new Vector3(0f, 0.5f, 0f);
        // The 4 is the follower's own Z, not its distance of 6 from the camera at Z 10. X and Y
        // are compared with this point, and Y also gets the offset.
        var target = camera.ScreenToWorldPoint(new Vector2(400f, 300f), 4f);
        game.World.Input.MovePointer(new Vector2(400f, 300f));
        game.Host.Step();
        Assert.Equal(target.X, go.transform.position.X, 3);
        Assert.Equal(target.Y + 0.5f, go.transform.position.Y, 3);
        Assert.Equal(4f, go.transform.position.Z);
    }

    [Theory]
    [InlineData(true, 12, 12, 0)] // wiped, then the level set
    [InlineData(false, 0, 3, 500)] // nothing touched
    [InlineData(true, 0, 0, 0)] // wiped only
    public void The_save_wiper_deletes_every_key_when_asked_and_sets_the_level_unless_0(bool wipe, int level, int expectedLevel, int expectedMoney)
    {
        game.World.Progress.Level = 3;
        game.World.Progress.Money = 500;
        var go = new GameObject("Wiper");
        // The object stays inactive until the fields are set, because the wiper acts as soon as it
        // is activated; no step is run before the results are read.
        go.SetActive(false);
        var wiper = go.AddComponent<DeletePrefab>();
        wiper.deleteAllPrefabs = wipe;
        wiper.level = level;
        go.SetActive(true);
        // Read from the store by key, so the wiped-only case gives 0 for a missing key.
        Assert.Equal(expectedLevel, game.Store.GetInt(Progress.LevelKey));
        Assert.Equal(expectedMoney, game.World.Progress.Money);
    }
}
