/*
 * Plays pop-it with a simulated finger on its scene and checks the counting, the win and what is
 * remembered for next time. Open builds the world, Screen turns a bubble's place into pixels, and
 * SlideOverAll presses once and drags until no bubble is left. LevelManager keeps the count for
 * the toy on show, while World.Progress carries the toy and backdrop picks over a scene reload. A
 * win moves the toy on, and the panel's next button changes the backdrop.
 */
using System.Numerics;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>Pop-it on its real scene: a held finger sliding over the bubbles pops them, and the toy moves on after a win.</summary>
public sealed class PopItTests
{
    /// <summary>
    /// The toy count is set before the first win, so with the default of 3 the toys run 0, 1, 2 and
    /// then back to 0.
    /// </summary>
    private static MiniGameWorld Open(int toys = 3)
    {
        var w = new MiniGameWorld(PopItScene.Name);
        w.Fixture.Content.Levels.numberofPopitMeshes = toys;
        return w;
    }

    private static Vector2 Screen(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses and slides the finger over every bubble left, one a frame, and lets go.</summary>
    private static void SlideOverAll(MiniGameWorld w)
    {
        // The finger goes down once and then only moves, so all bubbles after the first must pop
        // from sliding. The loop ends when no bubble is found, which relies on the step popping
        // the one under the finger.
        var first = true;
        while (w.World.FindObjectOfType<Pop>() is { } bubble)
        {
            var at = Screen(bubble.transform.position);
            if (first)
            {
                w.World.Input.PressPointer(at);
                first = false;
            }
            else
            {
                w.World.Input.MovePointer(at);
            }

            w.Host.Step();
        }

        w.World.Input.ReleasePointer(Vector2.Zero);
        // Lets the game see the release, so a later press counts as a new one.
        w.Host.Step();
    }

    /// <summary>
    /// Gives the index of the first active mesh, or -1 when none is shown, which matches no
    /// expected toy.
    /// </summary>
    private static int Shown(LevelManager game) => Array.FindIndex(game.Meshes, m => m.activeInHierarchy);

    [Fact]
    public void The_toys_cycle_over_successive_wins_and_only_the_shown_toys_bubbles_count()
    {
        var w = Open();
        foreach (var expected in new[] { 0, 1, 2, 0 })
        {
            // Read afresh on each pass, because the reload at the end of the loop builds a new
            // scene with its own manager.
            var game = LevelManager.levelManager!;
            Assert.Equal(expected, Shown(game));
            Assert.Equal(expected, w.World.Progress.PopItToy);
            var bubbles = new List<Pop>();
            game.Meshes[expected].GetComponentsInChildren(bubbles);
            // TotalPops must equal the bubbles under the shown toy alone; counting the hidden toys
            // as well would put the win out of reach.
            Assert.Equal(bubbles.Count, game.TotalPops);

            SlideOverAll(w);
            Assert.True(game.nextLevelPanel!.activeInHierarchy);
            Assert.Equal(game.TotalPops, game.currentPops);
            Assert.True(game.leftConfetti!.isPlaying);
            w.World.Scenes.LoadScene(PopItScene.Name); // play again
            // One step for the load and one for the new scene's first frame, as MiniGameWorld does
            // when it opens.
            w.Host.Step(2);
        }
    }

    [Fact]
    public void A_pointer_passing_over_without_pressing_pops_nothing_and_the_hint_goes_at_the_first_pop()
    {
        var w = Open();
        var game = LevelManager.levelManager!;
        var bubble = w.World.FindObjectOfType<Pop>()!;
        var at = Screen(bubble.transform.position);
        w.World.Input.MovePointer(at);
        w.Host.Step(3);
        Assert.True(bubble.IsAlive);
        Assert.True(game.Hand!.activeInHierarchy);

        w.World.Input.PressPointer(at);
        w.Host.Step();
        Assert.False(bubble.IsAlive);
        Assert.Equal(1, game.currentPops);
        Assert.False(game.Hand.activeInHierarchy);
        // Despite its name, poppedMaterial holds a colour, compared here with the mesh material's.
        // Both can still be read after the bubble object is gone.
        Assert.Equal(bubble.poppedMaterial, bubble.meshesToChangeMaterial[0].color);
        w.Host.Step(3); // held on the same spot: the bubble is gone, nothing counts twice
        Assert.Equal(1, game.currentPops);
        Assert.Empty(w.Store.Writes); // the toy moves on only after a win
    }

    [Fact]
    public void The_next_button_flips_the_backdrop_for_next_time_and_leads_on_to_the_story_level()
    {
        var w = Open();
        Assert.Equal(0, w.World.Progress.PopItPick);
        w.Host.RunFor(2f); // the clouds uncover the scene and take no more touches
        SlideOverAll(w);
        w.Host.RunFor(0.5f); // the panel pops in
        var next = LevelManager.levelManager!.nextLevelPanel!.GetComponentInChildren<Button>()!;
        w.Host.Tap(next);
        Assert.Equal(1, w.World.Progress.PopItPick);
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 3f));
    }

    /// <summary>
    /// Differences beyond half a turn are brought back by a full one: 355 - 360 = -5 and -350 + 360
    /// = 10, while 170 is already the shorter way and stays.
    /// </summary>
    [Theory]
    [InlineData(355f, -5f)]
    [InlineData(-350f, 10f)]
    [InlineData(170f, 170f)]
    public void The_toy_tilts_the_short_way_round(float difference, float expected) =>
        Assert.Equal(expected, PopItRelativeRotation.Short(difference), 3);
}
