/*
 * Plays the ball-sorting mini-game on its real scene and checks where each dragged ball ends up.
 * Every test builds its own MiniGameWorld, takes the first ball still under SortingStage and drags
 * it from its place on the screen to a target. A ball let go over a wrong bowl or the bare table
 * has to slide home unsorted. A ball let go over its own bowl counts at once and is replaced by a
 * resting copy.
 */
using System.Numerics;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>Ball sorting on its real scene, every move a drag of the pointer.</summary>
public sealed class SortingTests
{
    /// <summary>
    /// Projects through the main camera and drops the depth, so the scene and its camera must be
    /// loaded before a drag is aimed.
    /// </summary>
    private static Vector2 Screen(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Searches the stage afresh on each call, so a sorted ball drops out after the next step and
    /// index 0 is then the next ball to play.
    /// </summary>
    private static List<Balls> Free(MiniGameWorld w)
    {
        var all = new List<Balls>();
        w.World.Find("SortingStage")!.GetComponentsInChildren(all);
        return all;
    }

    private static void DragTo(MiniGameWorld w, Balls ball, Vector3 to) => w.Host.Drag(Screen(ball.transform.position), Screen(to), 12);

    /// <summary>
    /// The ball's tag is looked up in Colours, and the index doubles as the number of its home
    /// bowl.
    /// </summary>
    private static int Colour(Balls ball) => Array.IndexOf(BallSortingScene.Colours, ball.gameObject.tag);

    [Theory]
    [InlineData(1)] // the next bowl along
    [InlineData(2)] // the one after
    public void A_ball_in_a_bowl_of_another_colour_slides_home(int other)
    {
        var w = new MiniGameWorld(BallSortingScene.Name);
        var ball = Free(w)[0];
        var home = ball.transform.position;
        // The modulo wraps round from the last bowl to the first. Offsets 1 and 2 both miss the
        // home bowl only while there are at least three colours.
        DragTo(w, ball, BallSortingScene.Bowl((Colour(ball) + other) % BallSortingScene.Colours.Length));
        Assert.False(ball.itsOver);
        Assert.True(Vector3.Distance(home, ball.transform.position) > 0.5f); // it is let go there ...
        w.Host.RunFor(1.1f);
        Assert.Equal(home.X, ball.transform.position.X, 2); // ... and slides back
        Assert.Equal(home.Z, ball.transform.position.Z, 2);
        Assert.Equal(0, SortingMiniGame_Manager.sortingGameManager!.sorted);
        Assert.True(SortingMiniGame_Manager.sortingGameManager.hint!.activeInHierarchy);
    }

    [Fact]
    public void A_ball_on_the_bare_table_slides_home_too()
    {
        var w = new MiniGameWorld(BallSortingScene.Name);
        var ball = Free(w)[0];
        var home = ball.transform.position;
        // The offset is 0.5 long (0.4 and 0.3 at right angles), a short drag that ends on no bowl.
        DragTo(w, ball, home + new Vector3(0.4f, 0f, 0.3f));
        w.Host.RunFor(1.1f);
        Assert.Equal(home.X, ball.transform.position.X, 2);
        Assert.Equal(home.Z, ball.transform.position.Z, 2);
    }

    [Fact]
    public void Each_ball_in_its_own_bowl_stays_as_a_resting_copy_and_the_last_wins_at_once_with_the_diling()
    {
        var w = new MiniGameWorld(BallSortingScene.Name);
        var game = SortingMiniGame_Manager.sortingGameManager!;
        var sfx = SFXManager.sFXManager!;
        var total = BallSortingScene.Colours.Length * BallSortingScene.BallsPerColour;
        Assert.Equal(total, game.balls.Length);
        for (var n = 1; n <= total; n++)
        {
            // Checked before every drag, so a win that comes one ball too early fails here.
            Assert.False(w.Won);
            var ball = Free(w)[0];
            // Both counts are taken before the drag, so each drop is held to exactly one more
            // vibration and one more sound.
            var vibrations = w.Fixture.Services.Count("[vibration]");
            var dilings = sfx.Played.Count(c => c == sfx.dilingSFX!.name);
            DragTo(w, ball, BallSortingScene.Bowl(Colour(ball)));
            Assert.True(ball.itsOver);
            Assert.Equal(n, game.sorted);
            Assert.Equal(vibrations + 1, w.Fixture.Services.Count("[vibration]"));
            Assert.Equal(dilings + 1, sfx.Played.Count(c => c == sfx.dilingSFX!.name));
            Assert.False(game.hint!.activeInHierarchy);
            // The drop itself counts without a frame, but the ball leaves the stage only once a
            // step has run.
            w.Host.Step();
            Assert.Equal(total - n, Free(w).Count); // the ball is gone ...
            Assert.NotNull(w.World.Find("Sorted" + BallSortingScene.Colours[Colour(ball)])); // ... and its copy rests in the bowl
        }

        Assert.True(w.Won); // the frame the last ball went in
        Assert.Empty(w.Store.Writes);
    }
}
