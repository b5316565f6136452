/*
 * Breaks the models of the break-it scene by tapping their pieces at the place where the camera
 * shows them. `Pieces` lists the pieces of the model in play and `Screen` turns a piece's position
 * into a pointer position, so a tap has to find the piece's collider as a player's would. One test
 * wins four times in a row to see the models cycle; the other follows a single piece after its
 * tap.
 */
using System.Numerics;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>Break-it on its real scene, each piece tapped through the pointer.</summary>
public sealed class BreakItTests
{
    /// <summary>
    /// Projects through the main camera and drops the depth, since a tap needs just the two screen
    /// coordinates.
    /// </summary>
    private static Vector2 Screen(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private static List<BreakableMesh> Pieces(BreakItManager game)
    {
        var pieces = new List<BreakableMesh>();
        game.mesh!.GetComponentsInChildren(pieces);
        return pieces;
    }

    [Fact]
    public void The_models_cycle_over_successive_wins_and_the_last_piece_wins_at_once()
    {
        var w = new MiniGameWorld(BreakItScene.Name);
        w.Fixture.Content.Levels.numberofBreakitMeshes = 3;
        // With three models the fourth round wraps round to model 0, and its win leaves the stored
        // index at 4 mod 3 = 1, as checked at the end.
        foreach (var expected in new[] { 0, 1, 2, 0 })
        {
            // The scene is loaded again after each win, so the manager has to be fetched afresh in
            // each round.
            var game = BreakItManager.breakItManager!;
            Assert.Same(game.BreakItMeshes[expected], game.mesh);
            Assert.Single(game.BreakItMeshes, m => m.activeInHierarchy); // only the shown model, so only its pieces count
            var pieces = Pieces(game);
            Assert.Equal(BreakItScene.Columns * BreakItScene.Rows, game.totalBreakables);
            Assert.Equal(pieces.Count, game.totalBreakables);

            foreach (var piece in pieces)
            {
                // Checked before each tap, so a win that came while a piece was still standing
                // would fail here.
                Assert.False(w.Won);
                w.Host.Tap(Screen(piece.transform.position));
                Assert.True(piece.isClicked);
            }

            Assert.True(w.Won); // the frame the last piece goes
            Assert.True(game.mesh!.GetComponent<Platform.Animation.Animator>()!.IsPlaying(BreakItManager.Win));
            Assert.Equal(BreakItScene.Columns * BreakItScene.Rows, game.breaked);
            w.World.Scenes.LoadScene(BreakItScene.Name); // play again
            w.Host.Step(2);
        }

        Assert.Equal(1, w.World.Progress.BreakItModel);
    }

    [Fact]
    public void A_piece_counts_once_and_flies_off_spinning_towards_the_player()
    {
        var w = new MiniGameWorld(BreakItScene.Name);
        var game = BreakItManager.breakItManager!;
        var piece = Pieces(game)[0];
        var before = piece.transform.position;
        var at = Screen(before);
        w.Host.Tap(at);
        Assert.Equal(1, game.breaked);
        Assert.False(game.hint!.activeInHierarchy);
        Assert.False(piece.rigidbody!.isKinematic);
        Assert.InRange(piece.transform.position.Z - before.Z, BreakableMesh.KnockDistance - 0.1f, BreakableMesh.KnockDistance + 0.1f);
        var knocked = piece.transform.position;
        // The tap aims at where the piece is now, not where it was, so a miss can be put down to
        // the collider.
        w.Host.Tap(Screen(knocked)); // its collider is off: a second tap finds nothing
        Assert.Equal(1, game.breaked);
        w.Host.RunFor(0.5f);
        // The spin is still exactly the random value it was given, so nothing slows it down on the
        // way.
        Assert.Equal(piece.randomAngularForce, piece.rigidbody.angularVelocity);
        Assert.True(Vector3.Distance(knocked, piece.transform.position) > 0.3f, "it never flew off");
        Assert.Empty(w.Store.Writes); // the model moves on only after a win
    }
}
