/*
 * Plays the pairs scene by dragging things into the tray and watches the static MatchingArea,
 * which holds the two chosen things, the count of pairs and the current tray. Each round drops a
 * first thing, a wrong one while any is left, and then the twin, after which the tray leaves and a
 * new one comes or the game is won. The rounds depend on each other, since a placed thing is no
 * longer free in the next. The second test covers drops outside the tray and attempts to move a
 * placed thing.
 */
using System.Numerics;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>Matching pairs on its real scene, every move a drag of the pointer as a player's finger makes it.</summary>
public sealed class MatchingTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Pointer coordinates for a world point, through the main camera of the loaded scene.
    /// </summary>
    private static Vector2 Screen(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private static List<MatchingItems> Things(MiniGameWorld w)
    {
        var all = new List<MatchingItems>();
        w.World.Find("MatchingStage")!.GetComponentsInChildren(all);
        return all;
    }

    /// <summary>
    /// Reads the thing's position when called, so a second drag picks it up from wherever the first
    /// one left it.
    /// </summary>
    private static void DragInto(MiniGameWorld w, MatchingItems item, Vector3 to) => w.Host.Drag(Screen(item.transform.position), Screen(to), 12);

    private static void DropInTray(MiniGameWorld w, MatchingItems item) => DragInto(w, item, MatchingPairsScene.BoxSpot);

    [Fact]
    public void The_first_thing_is_always_taken_a_wrong_one_slides_home_and_the_fifth_pair_wins_a_second_after_it_lands()
    {
        var w = new MiniGameWorld(MatchingPairsScene.Name);
        var area = MatchingArea.matchingArea!;
        var sfx = SFXManager.sFXManager!;
        for (var pair = 0; pair < MatchingPairsScene.MatchNeeded; pair++)
        {
            var free = Things(w).Where(t => !t.itsInPlace).ToList();
            var first = free[0];
            // A pair is two different things with the same Tag, so the first must be left out or
            // it would be found as its own twin.
            var twin = free.First(t => t != first && t.Tag == first.Tag);
            var wrong = free.FirstOrDefault(t => t.Tag != first.Tag); // none left with the last pair

            DropInTray(w, first);
            Assert.Same(first, area.selectedItemA);
            Assert.Same(area.pointA, first.transform.Parent);
            Assert.False(first.GetComponent<Collider>()!.enabled); // it can no longer be picked up
            // Time for the thing to glide to its place in the tray, where it must then stand
            // exactly.
            w.Host.RunFor(0.5f);
            Assert.Equal(MatchingPairsScene.PointA, first.transform.position);

            // A wrong one is refused and slides back to where the scene began, not where the drag began.
            if (wrong != null)
            {
                var home = wrong.transform.position;
                var vibrations = w.Fixture.Services.Count("[vibration]");
                // Moves the wrong thing aside first, so the drag into the tray begins away from
                // home. Without this, sliding back to the start of the drag would look the same as
                // sliding home.
                DragInto(w, wrong, home + new Vector3(0.3f, 0f, -0.3f));
                DropInTray(w, wrong);
                Assert.Null(area.selectedItemB);
                Assert.False(wrong.itsInPlace);
                Assert.Equal(vibrations + 1, w.Fixture.Services.Count("[vibration]"));
                w.Host.RunFor(1.1f);
                Assert.Equal(home.X, wrong.transform.position.X, 2);
                Assert.Equal(home.Z, wrong.transform.position.Z, 2);
            }

            var diling = sfx.Played.Count;
            DropInTray(w, twin);
            Assert.Same(twin, area.selectedItemB);
            Assert.True(sfx.Played.Count > diling);
            // The count goes up only when the twin has landed, so this moment starts the clock for
            // the next tray or the win.
            Assert.True(w.Host.RunUntil(() => area.matchedIndex == pair + 1, 1f), "the pair never left");
            var landed = w.Now;
            Assert.Null(area.selectedItemA);
            Assert.True(area.boxAnimator!.IsPlaying(MatchingArea.Out));
            Assert.Same(area.boxAnimator.transform, twin.transform.Parent); // it leaves with the tray

            if (pair < MatchingPairsScene.MatchNeeded - 1)
            {
                // A new tray brings its own animator, so a changed reference shows that the old
                // tray was replaced.
                var old = area.boxAnimator;
                Assert.True(w.Host.RunUntil(() => area.boxAnimator != old, MatchingArea.NewBoxDelay + 0.1f));
                Assert.Equal(MatchingArea.NewBoxDelay, w.Now - landed, 2 * Frame);
                Assert.False(w.Won);
                w.Host.RunFor(0.6f); // the new tray slides in
            }
            else
            {
                // After the last pair the same delay ends in the win instead of a new tray.
                Assert.True(w.Host.RunUntil(() => w.Won, MatchingArea.NewBoxDelay + 0.1f));
                Assert.Equal(MatchingArea.NewBoxDelay, w.Now - landed, 2 * Frame);
            }
        }

        Assert.Empty(w.Store.Writes);
    }

    [Fact]
    public void A_thing_dropped_outside_the_tray_stays_where_it_is_dropped_and_a_placed_one_cannot_be_moved()
    {
        var w = new MiniGameWorld(MatchingPairsScene.Name);
        var things = Things(w);
        var apple = things[0];
        var spot = new Vector3(0.1f, TableDrag.CarryHeight, 0.1f);
        DragInto(w, apple, spot);
        w.Host.RunFor(1f);
        Assert.InRange(Vector3.Distance(spot, apple.transform.position), 0f, 0.1f); // under the finger, give or take its depth
        Assert.Equal(TableDrag.CarryHeight, apple.transform.position.Y, 3);
        Assert.False(apple.itsInPlace);

        DropInTray(w, apple);
        w.Host.RunFor(0.5f);
        // Tries to drag the placed thing back out. Its collider is off, so the pointer finds
        // nothing to pick up and the position stays exactly the same.
        w.Host.Drag(Screen(apple.transform.position), Screen(spot), 12);
        Assert.Equal(MatchingPairsScene.PointA, apple.transform.position);
    }
}
