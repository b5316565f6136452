/*
 * Plays the vacuum cleaning scene by pressing the pointer at projected floor points, or by placing
 * the vacuum directly, and then stepping frames. The steering test checks where the vacuum goes,
 * the suction test checks how a piece's speed grows and falls back, and the counting test clears
 * the floor piece by piece until the win. The last test looks only at the audio source that the
 * hum and the next level sound share.
 */
using System.Numerics;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>Vacuum cleaning on its real scene: the steering, the suction and the count.</summary>
public sealed class CleaningTests
{
    /// <summary>
    /// Projects a world point to pointer coordinates and drops the depth. It needs the main camera,
    /// so the scene must be loaded first.
    /// </summary>
    private static Vector2 Screen(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Collected afresh on each call, so a swallowed piece is missing from the next list and index
    /// 0 is then another piece.
    /// </summary>
    private static List<Junk> Mess(MiniGameWorld w)
    {
        var all = new List<Junk>();
        w.World.Find("CleaningStage")!.GetComponentsInChildren(all);
        return all;
    }

    [Fact]
    public void The_vacuum_waits_for_the_first_touch_then_follows_the_finger_on_the_floor_and_keeps_its_last_place()
    {
        var w = new MiniGameWorld(CleaningScene.Name);
        var vacuum = w.Find<VaccumMovement>().transform;
        w.Host.RunFor(0.5f);
        Assert.Equal(CleaningScene.VacuumSpot, vacuum.position);

        var spot = new Vector3(0.6f, 0f, 1.1f);
        w.World.Input.PressPointer(Screen(spot));
        w.Host.Step(3);
        Assert.Equal(spot.X, vacuum.position.X, 3);
        Assert.Equal(spot.Z, vacuum.position.Z, 3);
        Assert.Equal(CleaningScene.VacuumSpot.Y, vacuum.position.Y); // its own height

        w.World.Input.ReleasePointer(Screen(spot));
        w.Host.RunFor(0.5f);
        Assert.Equal(spot.X, vacuum.position.X, 3);
        Assert.Equal(spot.Z, vacuum.position.Z, 3);
    }

    [Fact]
    public void A_piece_in_the_pull_speeds_up_by_five_thirds_a_step_and_slows_back_when_it_leaves()
    {
        var w = new MiniGameWorld(CleaningScene.Name);
        var vacuum = w.Find<VaccumMovement>().transform;
        var piece = Mess(w)[0];
        var start = piece.transform.position;

        // The mouth a little more than its own reach plus the piece's from the piece: pulled, not yet swallowed.
        var mouthAt = start + new Vector3(0.3f, 0f, 0f);
        // Shifted back by the mouth's offset so that the mouth, not the vacuum's own centre, lands
        // at the chosen point. Placing it by hand holds because no touch has started the steering
        // yet.
        vacuum.position = new Vector3(mouthAt.X, vacuum.position.Y, mouthAt.Z - CleaningScene.Mouth.Z);
        w.Host.Step(2);
        Assert.True(piece.speed > piece.defaultSpeed, "it was never pulled");
        // With the default speed of 0.001, two pulled steps move 0.001 and 0.001667, or 0.002667
        // in all, and leave the speed at 0.002778. The check then gives (0.002778 − 0.001) × 1.5 =
        // 0.002667, and it holds for any number of steps.
        var moved = Vector3.Distance(start, piece.transform.position);

        // Steps of d, d·r, d·r², … add up to (speed now − d) / (r − 1), with r = 5/3.
        Assert.Equal((piece.speed - piece.defaultSpeed) * 1.5f, moved, 4);
        Assert.Equal(start.Y, piece.transform.position.Y);
        Assert.True(piece.transform.position.X > start.X); // towards the mouth

        // Far enough along Z to end the pull. The speed must then equal the default exactly, so
        // even a small rounding remainder would fail.
        vacuum.position += new Vector3(0f, 0f, 1.5f);
        w.Host.Step(2);
        Assert.Equal(piece.defaultSpeed, piece.speed);
        Assert.Equal(0.001f, piece.defaultSpeed);
        Assert.Contains(piece, Mess(w)); // still on the floor
        Assert.Equal(0, w.Find<UIManager>().VacuumedDirtCount);
    }

    [Fact]
    public void Each_piece_the_mouth_touches_is_counted_with_a_crunch_and_the_twelfth_wins()
    {
        var w = new MiniGameWorld(CleaningScene.Name);
        var count = w.Find<UIManager>();
        var sfx = SFXManager.sFXManager!;
        Assert.Equal(CleaningScene.JunkCount, count.totalDirtsCount);
        for (var n = 1; n <= CleaningScene.JunkCount; n++)
        {
            Assert.False(w.Won);
            var piece = Mess(w)[0];
            // Both baselines are taken anew for every piece, so each one must add exactly one
            // vibration and one crunch, not just the right total at the end.
            var vibrations = w.Fixture.Services.Count("[vibration]");
            var crunches = sfx.Played.Count(c => c.StartsWith("crunch", StringComparison.Ordinal));
            // Aims the vacuum so that its mouth, not its centre, comes to the piece. The pointer
            // is never released between pieces.
            w.World.Input.PressPointer(Screen(piece.transform.position - CleaningScene.Mouth));
            // Waits for exactly n, so two pieces counted in the same frame would skip the value
            // and fail.
            Assert.True(w.Host.RunUntil(() => count.VacuumedDirtCount == n, 1f), $"piece {n} was never sucked up");
            Assert.Equal(vibrations + 1, w.Fixture.Services.Count("[vibration]"));
            Assert.Equal(crunches + 1, sfx.Played.Count(c => c.StartsWith("crunch", StringComparison.Ordinal)));
            Assert.Equal($"{n} / {CleaningScene.JunkCount}", count.countText!.Text);
        }

        Assert.True(w.Won);
        Assert.Empty(Mess(w));
        Assert.Empty(w.Store.Writes);
    }

    [Fact]
    public void The_hum_loops_from_the_first_frame_and_the_next_level_sound_ends_the_loop()
    {
        var w = new MiniGameWorld(CleaningScene.Name);
        var sounds = w.Find<SFXManagerChoreMan>();
        Assert.True(sounds.isVaccumPlayed);
        Assert.True(sounds.audioSource!.loop);
        Assert.Same(sounds.Vaccum, sounds.audioSource.clip);
        Assert.True(sounds.audioSource.isPlaying);

        // Both sounds use the same audio source, so the loop flag set for the hum has to be
        // cleared or the new clip would repeat.
        sounds.Play(SFXManagerChoreMan.SFX.nextLevel);
        Assert.False(sounds.audioSource.loop);
        Assert.Same(sounds.nextLevel, sounds.audioSource.clip);
        sounds.Play((SFXManagerChoreMan.SFX)7); // not one of its sounds: nothing changes
        Assert.Same(sounds.nextLevel, sounds.audioSource.clip);
    }
}
