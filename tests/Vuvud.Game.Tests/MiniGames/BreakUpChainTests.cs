/*
 * Follows the story from the break-up through the torture room and the arrest to level 7, on a
 * store set to that level. `Open` builds the game and stops just after a scene's first frame;
 * `Next` runs to an event and checks its delay to about one frame. Scene objects are reached
 * through static or per-world instances, so they are read after `Open`. The camera's glide is also
 * tested alone on a bare world from `Viewpoints`, and a bot plays the whole chain to prove that
 * the scenes lead into each other.
 */
using System.Globalization;
using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.UI;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>
/// The break-up chain on its real scenes: the break-up's timeline and its to-do list, the torture
/// room's meter, the camera's glide, and the whole way from the break-up to the arrest and level 7.
/// </summary>
public sealed class BreakUpChainTests
{
    private const float Frame = 1f / 60f;

    /// <summary>To the frame: a frame either way, and a hair more for the rounding of summed frame times.</summary>
    private const float ToTheFrame = Frame * 1.01f;

    /// <summary>
    /// The game at level 7 of a seven-level catalogue whose last level opens with the break-up, opened
    /// in <paramref name="scene"/> (by default as a launch would: through the entry to the break-up),
    /// and run to that scene's first frame.
    /// </summary>
    private static GameFixture Open(string? scene = null, int seed = 1)
    {
        var store = new MemoryPreferenceStore();
        // The level is stored before the fixture is built, so the game starts up with it already
        // in place.
        store.SetInt(Progress.LevelKey, 7);
        var levels = new LevelsData();
        for (var i = 1; i <= 7; i++)
        {
            var c = Conversation([Says("Hey, day " + i, Good("Hi!"))]);
            c.scene = i.ToString(CultureInfo.InvariantCulture);
            levels.levels.Add(new Level { conversation = c });
        }

        // The break-up hangs on the last level, which is level 7, the one the store points at. A
        // launch therefore goes to the break-up before the level's own scene.
        levels.levels[^1].conversation.preScene = BreakingUpScene.Name;
        var game = GameFixture.Game(levels, store, seed: seed);
        if (scene != null)
        {
            // Replaces the normal way in, so a test can begin in the middle of the chain without
            // playing the scenes before it.
            GameScenes.StartIn(game.World, scene);
        }

        Assert.True(game.Host.RunUntil(() => game.Scene == (scene ?? BreakingUpScene.Name), 1f));
        // One more step lets the new scene run a frame before a test looks up its objects or
        // starts its clock.
        game.Host.Step();
        return game;
    }

    /// <summary>
    /// Kept as a double, as the clock gives it, so that differences late in a run lose no precision
    /// against the narrow one-frame tolerance.
    /// </summary>
    private static double Now(GameFixture game) => game.World.Time.time;

    /// <summary>Runs until <paramref name="done"/> and checks it came, to the frame, <paramref name="after"/> seconds after <paramref name="since"/>.</summary>
    private static double Next(GameFixture game, Func<bool> done, double since, float after)
    {
        Assert.True(game.Host.RunUntil(done, after + 1f), $"nothing happened {after} s on");
        Assert.InRange(Now(game) - since, after - ToTheFrame, after + ToTheFrame);
        // Gives back the moment of the event, for delays that count from it. Delays that share one
        // starting point ignore it and pass the same `since` again.
        return Now(game);
    }

    /// <summary>
    /// Looks the button up by object name inside the list. A wrong name gives a null that fails
    /// right here.
    /// </summary>
    private static Button ToDo(GBreakingUpameManager game, string name) =>
        game.toDoButtons!.transform.Find(BreakingUpScene.List)!.Find(name)!.gameObject.GetComponent<Button>()!;

    [Fact]
    public void The_camera_glides_in_at_six_seconds_and_she_turns_with_the_list_at_seven_and_a_quarter()
    {
        var w = Open();
        var game = World.Current.Instances.Get<GBreakingUpameManager>()!;
        var glide = CameraMovement.cameraMovement!;
        var start = Now(w);
        Assert.False(game.toDoButtons!.ActiveSelf);
        Assert.True(game.vuvud!.IsPlaying(Characters.BreakUpMotions.Window));

        Next(w, () => glide._isMoving, start, GBreakingUpameManager.SecondViewDelay);
        Assert.Equal(glide.destinations[0].position, glide._targetPos);
        // Both delays count from `start`, so the list comes 1.25 s after the glide begins. That
        // leaves a quarter of a second after the one-second glide, which the checks below rely on.
        Next(w, () => game.toDoButtons.ActiveSelf, start, GBreakingUpameManager.ToDoDelay);
        Assert.True(game.vuvud.IsPlaying(GBreakingUpameManager.TurnShocked));
        Assert.False(glide._isMoving); // the glide of one second was over before she turned
        Assert.Equal(glide.destinations[0].position, glide.transform.position);
    }

    [Fact]
    public void The_gentle_things_to_do_say_later_and_stay_and_revenge_makes_her_mad_closes_the_clouds_and_loads_the_torture_room()
    {
        var w = Open();
        var game = World.Current.Instances.Get<GBreakingUpameManager>()!;
        var revenge = ToDo(game, MiniGameBot.RevengeButton);
        // The list appears only after its delay, and a tap before the button can be clicked would
        // do nothing useful, so the test waits for that.
        Assert.True(w.Host.RunUntil(() => revenge.IsClickable, 10f), "the list never came up");

        for (var i = 0; i < BreakingUpScene.JokeTexts.Length; i++)
        {
            var joke = ToDo(game, "Joke" + i);
            var label = joke.gameObject.GetComponentInChildren<Label>()!;
            Assert.Equal(BreakingUpScene.JokeTexts[i], label.Text);
            w.Host.Tap(joke);
            Assert.Equal(BreakingUpScene.LaterText, label.Text);
            Assert.True(joke.IsClickable);
        }

        // Two quiet seconds after the jokes show that none of them has set off a delayed change of
        // scene.
        w.Host.RunFor(2f);
        Assert.Equal(BreakingUpScene.Name, w.Scene);
        Assert.True(revenge.IsClickable);

        w.Host.Tap(revenge);
        var tapped = Now(w);
        Assert.True(game.toDoButtons!.GetComponent<Animator>()!.IsPlaying(GBreakingUpameManager.ScaleDown));
        Assert.True(game.vuvud!.IsPlaying(GBreakingUpameManager.Mad));
        // The list begins to shrink on the tap itself, but its buttons are checked one step later,
        // once the closing animation has had a frame to act.
        w.Host.Step();
        Assert.False(revenge.IsClickable);
        var clouds = Clouds.clouds!;
        Next(w, () => clouds.animator!.IsPlaying(Clouds.FadeInState), tapped, GBreakingUpameManager.CloudsDelay);
        // This delay counts from the tap too, not from the clouds, so the scene change has a fixed
        // distance from the tap whatever the clouds do.
        Next(w, () => w.Scene == TortureRoomScene.Name, tapped, GBreakingUpameManager.LoadDelay);
    }

    [Fact]
    public void Holding_buzzes_him_and_fills_the_meter_in_ten_seconds_then_the_screen_fades_and_the_arrest_follows()
    {
        var w = Open(TortureRoomScene.Name);
        var buzzer = World.Current.Instances.Get<PlayAnimationOnMouseButton>()!;
        Assert.True(buzzer.isStarted);
        Assert.Equal(Characters.TortureRoomMotions.ShockedParameter, buzzer._targetAnimationName);

        // The pointer goes down on no particular object; another test holds at a different point,
        // with the same effect.
        w.World.Input.PressPointer(new Vector2(100f, 100f));
        var start = Now(w);
        w.Host.Step();
        Assert.True(buzzer._animator!.GetBool(buzzer.shockedAnimationName));
        Assert.Equal(new Vector3(PlayAnimationOnMouseButton.SqueezedScale), buzzer.shocker!.transform.localScale);
        Assert.True(buzzer.AS!.isPlaying);
        // The flag is set on the first step, and the animator needs a second one to move to the
        // state that the flag selects.
        w.Host.Step(); // his controller has turned to the zapped state
        Assert.True(buzzer._animator.IsPlaying(Characters.TortureRoomMotions.Zapped));
        Assert.Equal((float)buzzer.revengeMeterOffset, buzzer.revengeMeter!.GetFloat(PlayAnimationOnMouseButton.OffsetParameter));

        var full = Next(w, () => buzzer.isFinished, start, PlayAnimationOnMouseButton.FillSeconds);
        // An exact 1.0 after adding up ten seconds of frame times means the meter is capped at
        // full, not left at a rounded sum slightly off it.
        Assert.Equal(1.0, buzzer.revengeMeterOffset);
        Assert.True(buzzer.fadeImage!.IsPlaying(PlayAnimationOnMouseButton.FadeOut));
        // The pointer is still held here: the change of scene counts from the full meter and needs
        // no release.
        Next(w, () => w.Scene == ArrestCinematicScene.Name, full, PlayAnimationOnMouseButton.LoadDelay);
    }

    // A meter left alone sinks at an eighth a second and stops at empty.
    [Theory]
    [InlineData(0.25, 2f)]
    [InlineData(0.5, 4f)]
    [InlineData(0.75, 6f)]
    public void A_meter_left_alone_empties_at_an_eighth_a_second_and_never_goes_below_empty(double from, float seconds)
    {
        var w = Open(TortureRoomScene.Name);
        var buzzer = World.Current.Instances.Get<PlayAnimationOnMouseButton>()!;
        // Starts the meter part full without holding. At an eighth a second, 0.25 lasts 0.25 /
        // 0.125 = 2 s, 0.5 lasts 4 s and 0.75 lasts 6 s.
        buzzer.revengeMeterOffset = from;
        var start = Now(w);
        // The exact comparison with zero works because the meter is stopped at empty; a sum of
        // frame times alone could step past it.
        Next(w, () => buzzer.revengeMeterOffset == 0.0, start, seconds);
        w.Host.RunFor(1f);
        Assert.Equal(0.0, buzzer.revengeMeterOffset);
        Assert.Equal(0f, buzzer.revengeMeter!.GetFloat(PlayAnimationOnMouseButton.OffsetParameter));
        Assert.False(buzzer._animator!.GetBool(buzzer.shockedAnimationName));
        Assert.Equal(Vector3.One, buzzer.shocker!.transform.localScale);
        Assert.False(buzzer.AS!.isPlaying);
        Assert.False(buzzer.isFinished);
    }

    [Fact]
    public void Letting_go_stops_the_buzzing_and_the_meter_sinks_from_where_it_was()
    {
        var w = Open(TortureRoomScene.Name);
        var buzzer = World.Current.Instances.Get<PlayAnimationOnMouseButton>()!;
        var at = new Vector2(300f, 500f);
        w.World.Input.PressPointer(at);
        w.Host.RunFor(5f);
        w.World.Input.ReleasePointer(at);
        w.Host.Step();
        var held = buzzer.revengeMeterOffset;
        // Five of the ten seconds needed give half a meter. The margin of 0.01 covers the odd
        // frame of filling or draining around the release.
        Assert.Equal(0.5, held, 0.01);
        Assert.False(buzzer._animator!.GetBool(buzzer.shockedAnimationName));
        Assert.False(buzzer.AS!.isPlaying);
        w.Host.RunFor(2f);
        // Two seconds at an eighth a second take off 0.25, so the meter ends near 0.25, still
        // above empty, where the stop at zero cannot hide a wrong rate.
        Assert.Equal(held - (2.0 * PlayAnimationOnMouseButton.DrainPerSecond), buzzer.revengeMeterOffset, 0.001);
    }

    /// <summary>A camera at the origin with two viewpoints ahead of it, on a bare world.</summary>
    private static (GameFixture World, CameraMovement Glide, Transform[] Views) Viewpoints()
    {
        var world = GameFixture.Bare();
        var camera = new GameObject("Camera");
        var glide = camera.AddComponent<CameraMovement>();
        var first = new GameObject("First").transform;
        // The two views differ on several axes in position and rotation, so a glide that mixed up
        // axes or views could not land right by chance.
        first.localPosition = new Vector3(1.3f, 0.7f, -2.9f);
        first.localEulerAngles = new Vector3(-10f, 25f, 0f);
        var second = new GameObject("Second").transform;
        second.localPosition = new Vector3(-0.4f, 1.9f, 4.1f);
        second.localEulerAngles = new Vector3(12f, -30f, 0f);
        glide.destinations = [first, second];
        // The camera's component gets its first frame before a test calls `Move` on it.
        world.Host.Step();
        return (world, glide, [first, second]);
    }

    [Fact]
    public void The_first_glide_goes_to_the_first_viewpoint_and_the_next_to_the_second()
    {
        var (w, glide, views) = Viewpoints();
        for (var i = 0; i < views.Length; i++)
        {
            glide.Move();
            // `Move` takes the destination at the current index and then advances the index, so
            // after the first call it is 1 while the target is still view 0.
            Assert.Equal(i + 1, glide._index);
            Assert.Equal(views[i].position, glide._targetPos);
            // Each glide has to finish before the next `Move`, so that the second one starts from
            // the first viewpoint.
            Assert.True(w.Host.RunUntil(() => !glide._isMoving, 2f));
            Assert.Equal(views[i].position, glide.transform.position);
        }
    }

    // The glide lasts 1 / speed seconds, and one frame more in which it lands; then speed is 1 again.
    [Theory]
    [InlineData(1f, 61)]
    [InlineData(2f, 31)]
    [InlineData(0.5f, 121)]
    public void A_glide_lasts_one_over_its_speed_and_a_frame_and_lands_exactly_on_the_viewpoint(float speed, int frames)
    {
        var (w, glide, views) = Viewpoints();
        var from = glide.transform.position;
        glide.speed = speed;
        glide.Move();
        var steps = 0;
        // The cap of 1000 steps makes a glide that never lands fail on the step count below
        // instead of hanging the run.
        while (glide._isMoving && steps < 1000)
        {
            w.Host.Step();
            steps++;
            // The position on step n belongs to n - 1 elapsed frames. At speed 1 the glide has 60
            // frames, so the middle falls on step 61 / 2 + 1 = 31; at speed 2 it falls on step 16.
            if (steps == (frames / 2) + 1)
            {
                // Half way through the eased glide it is half way there.
                Assert.Equal(Vector3.Lerp(from, views[0].position, 0.5f).X, glide.transform.position.X, 3);
            }
        }

        Assert.Equal(frames, steps);
        Assert.Equal(views[0].position, glide.transform.position);
        var turned = Quaternion.Dot(views[0].rotation, glide.transform.rotation);
        // A quaternion and its negative describe the same rotation, so the sign of the dot product
        // is dropped: 1 or -1 both mean the camera is turned exactly as the viewpoint is.
        Assert.Equal(1f, MathF.Abs(turned), 5);
        // The speed holds for one glide only and the progress goes back to zero, so the next
        // `Move` starts afresh at the normal pace.
        Assert.Equal(1f, glide.speed);
        Assert.Equal(0.0, glide._alpha);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_bot_goes_from_the_break_up_through_the_torture_room_and_the_arrest_into_level_seven(int seed)
    {
        var w = Open(seed: seed);
        var scenes = new List<string> { w.Scene };
        // `Open` has already loaded the break-up by now, so that scene is put in the list by hand
        // and the handler adds the later ones.
        w.World.Scenes.SceneLoaded += s => scenes.Add(s.name);
        var bot = new AutoplayBot(w.World, seed);
        // The bot acts inside the condition, so it gets its turn whenever the host checks whether
        // to go on, and the run stops when level 7's scene is reached.
        Assert.True(w.Host.RunUntil(() => { bot.Act(); return w.Scene == AnimationCustomEvents.NextScene; }, 60f), "the chain never reached level 7");
        Assert.Equal([BreakingUpScene.Name, TortureRoomScene.Name, ArrestCinematicScene.Name, AnimationCustomEvents.NextScene], scenes);
        Assert.False(w.World.Input.PointerHeld); // it let go of the buzzer
        Assert.Equal(7, w.World.Progress.Level); // the chain only leads into the level; it stores nothing
    }

    [Fact]
    public void The_arrest_plays_its_beats_and_its_closing_event_opens_level_seven()
    {
        var w = Open(ArrestCinematicScene.Name);
        // `Open` has already gone a frame past the load, so counting from the present moment would
        // make the beats seem early by that much.
        var start = w.World.Time.sceneLoadTime; // the cinematic's animation runs from the scene's load
        var glide = CameraMovement.cameraMovement!;
        Next(w, () => glide._isMoving, start, ArrestCinematicScene.GlideAt);
        Assert.True(w.Host.RunUntil(() => !glide._isMoving, ArrestCinematicScene.GlideSeconds + 0.1f));
        Assert.Equal(glide.destinations[0].position, glide.transform.position);
        Next(w, () => Clouds.clouds!.animator!.IsPlaying(Clouds.FadeInState), start, ArrestCinematicScene.CloseCloudsAt);
        // The three beats are measured from the same `start`, so a late glide or late clouds
        // cannot shift when the level is due.
        Next(w, () => w.Scene == AnimationCustomEvents.NextScene, start, ArrestCinematicScene.Seconds);
    }

    [Fact]
    public void The_buzzer_crackles_audibly_within_full_scale_and_loops_without_a_seam()
    {
        var s = MiniGameSounds.Buzzer.Samples;
        Assert.InRange(Synth.Peak(s), 0.2f, 1f);
        // The peak shows that the loudest sample is audible and does not clip; the mean level
        // shows that the sound is more than a few lone spikes.
        Assert.True(Synth.Rms(s) > 0.05f);
        var steps = 0f;
        for (var i = 1; i < s.Length; i++)
        {
            // Adds up the size of each step between neighbouring samples. Divided by their number,
            // `s.Length - 1`, it gives the average step that the jump at the loop's seam is
            // measured against.
            steps += MathF.Abs(s[i] - s[i - 1]);
        }

        // Round the loop the step from the last sample to the first is an ordinary step, not a click.
        Assert.True(MathF.Abs(s[0] - s[^1]) < 4f * steps / (s.Length - 1));
    }

    [Fact]
    public void Content_may_open_a_level_with_the_break_up_and_the_chain_scenes_hide_no_level_start()
    {
        Assert.Contains(BreakingUpScene.Name, GameScenes.Rules().KnownScenes);
        foreach (var scene in GameScenes.BreakUpChain)
        {
            // Each scene is opened directly in a new game, so it has to set up its clouds and
            // flags itself and cannot inherit them from the scene before it in the chain.
            var w = Open(scene);
            var general = GeneralManager.generalManager!;
            Assert.False(general.ShowAd);
            Assert.False(general.levelStart);
            Assert.True(Clouds.clouds!.opensWithoutIntro);
            Assert.True(Clouds.clouds.animator!.IsPlaying(Clouds.MiniGameState));
        }
    }
}
