/*
 * Drags the garments of the dressing scene from where they lie to their target areas and checks
 * what she wears, which part she covers and when the game is won. The helpers find a garment by
 * its enum name and turn world positions into pointer drags. Two tests skip the pointer and call
 * the code directly: the one for the distance limit and the one for the trousers without a second
 * part.
 */
using System.Numerics;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>Dressing Ravadi on her real scene, every garment dragged by the pointer.</summary>
public sealed class DressingTests
{
    /// <summary>
    /// Needs the scene's main camera, as drags are made in screen coordinates while the garments
    /// are placed in world ones.
    /// </summary>
    private static Vector2 Screen(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The scene object carries the enum member's own name, so renaming one without the other
    /// breaks this lookup.
    /// </summary>
    private static ClothPiece Piece(MiniGameWorld w, Cloth cloth) =>
        w.World.Find(cloth.ToString())!.GetComponent<ClothPiece>()!;

    private static void DropOn(MiniGameWorld w, ClothPiece piece, Vector3 at) =>
        w.Host.Drag(Screen(piece.transform.position), Screen(at), 12);

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, true)] // exactly the distance still counts
    [InlineData(1.01f, false)]
    public void The_spot_takes_a_garment_up_to_exactly_its_proper_distance(float shareOfDistance, bool accepted)
    {
        var w = new MiniGameWorld(DressingScene.Name);
        var area = Piece(w, Cloth.Shirt).clothTargetArea!;
        area.ProperDistance = 0.5f; // a distance a float holds exactly
        // Moves the garment straight up from the spot: a share of 1 gives 0.5, equal to the limit
        // and accepted, while 1.01 gives 0.505 and is refused.
        area.clothPiece!.transform.position = area.transform.position + new Vector3(0f, 0.5f * shareOfDistance, 0f);
        Assert.Equal(accepted, area.isInPlace());
    }

    [Theory]
    [InlineData(Cloth.Shirt, "CoverPants")]
    [InlineData(Cloth.Pants, "CoverShirt")]
    public void Either_order_she_covers_the_other_part_and_the_second_garment_wins_with_the_dance(Cloth first, string cover)
    {
        var w = new MiniGameWorld(DressingScene.Name);
        var ravadi = w.Find<NakedRavadi>();
        var second = first == Cloth.Shirt ? Cloth.Pants : Cloth.Shirt;
        var piece = Piece(w, first);
        var vibrations = w.Fixture.Services.Count("[vibration]");
        DropOn(w, piece, piece.clothTargetArea!.transform.position);
        Assert.True(ravadi.animator!.GetBool(cover));
        Assert.Equal(vibrations + 1, w.Fixture.Services.Count("[vibration]"));
        Assert.True((first == Cloth.Shirt ? ravadi.Shirt : ravadi.Pants)!.activeInHierarchy);
        // The flag, the vibration and the worn garment are checked straight after the drop; the
        // piece and its censor object are looked for only after one more frame.
        w.Host.Step();
        Assert.Null(w.World.Find(first.ToString())); // it is worn now, no longer on the chair
        Assert.Null(w.World.Find(first == Cloth.Shirt ? "CensorShirt" : "CensorPants"));
        Assert.False(w.Won);
        // The flag is set at once, but the animator needs time to reach the covering state.
        w.Host.RunFor(0.5f);
        Assert.Equal(cover, ravadi.animator.currentStateName);

        var other = Piece(w, second);
        DropOn(w, other, other.clothTargetArea!.transform.position);
        // Checked with no further frame, so the second drop itself must bring the win, the dance
        // and the move to the dance spot.
        Assert.True(w.Won);
        Assert.True(ravadi.animator.IsPlaying(NakedRavadi.Dance));
        Assert.Equal(DressingScene.DanceSpot, ravadi.transform.position);
        Assert.Empty(w.Store.Writes);
    }

    [Fact]
    public void A_garment_dropped_too_far_slides_back_and_grabbing_it_stops_the_slide()
    {
        var w = new MiniGameWorld(DressingScene.Name);
        var piece = Piece(w, Cloth.Pants);
        var home = piece.transform.position;
        var vibrations = w.Fixture.Services.Count("[vibration]");
        // Half a unit right and half a unit up, about 0.71 from home, which must stay outside the
        // target's proper distance for the drop to be refused.
        var far = home + new Vector3(0.5f, 0.5f, 0f);
        DropOn(w, piece, far);
        Assert.Equal(vibrations + 1, w.Fixture.Services.Count("[vibration]"));
        Assert.True(piece.moveToTarget);
        Assert.Equal(DressingScene.PlaneZ, piece.transform.position.Z, 3);

        w.Host.Step(3);
        var sliding = piece.transform.position;
        // Takes hold of the garment where the slide has brought it, then sends a move to the same
        // point, so the grab alone has to end the slide.
        w.World.Input.PressPointer(Screen(sliding));
        w.Host.Step();
        w.World.Input.MovePointer(Screen(sliding));
        w.Host.Step();
        Assert.False(piece.moveToTarget); // caught mid-slide
        w.World.Input.ReleasePointer(Screen(sliding));
        // Let go away from its spot, it slides again and must end at its first place, not at the
        // point where it was caught.
        w.Host.RunFor(1.1f);
        Assert.Equal(home.X, piece.transform.position.X, 2);
        Assert.Equal(home.Y, piece.transform.position.Y, 2);
        Assert.False(w.Won);
    }

    [Fact]
    public void Without_a_second_part_of_the_trousers_they_still_go_on()
    {
        var w = new MiniGameWorld(DressingScene.Name);
        var ravadi = w.Find<NakedRavadi>();
        Assert.Null(ravadi.Pants2);
        // Called directly, since only the missing second part matters here: the call must get past
        // the null and still show the trousers.
        ravadi.EnableRavadiCloth(Cloth.Pants);
        Assert.True(ravadi.Pants!.activeInHierarchy);
    }
}
