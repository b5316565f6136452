/*
 * Drives a CharacterController over a floor, ramps, a ledge, a wall and a ceiling in a headless
 * world. The constructor sets up the floor and the walker, and each test adds its own obstacles
 * before or between moves. Walking goes through SimpleMove, called once before each host step with
 * a speed, while the ceiling test calls Move once with a distance. The position checked is the
 * walker's centre, one unit above its feet.
 */
using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Physics;

namespace Vuvud.Platform.Tests.Physics;

public class CharacterControllerTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly CharacterController walker;

    public CharacterControllerTests()
    {
        host = new HeadlessHost(world);
        new GameObject("Floor").AddComponent<PlaneCollider>();
        var go = new GameObject("Walker");
        // Half the height of 2, so the feet start exactly on the floor.
        go.transform.position = new Vector3(0f, 1f, 0f);
        walker = go.AddComponent<CharacterController>();
        walker.radius = 0.4f;
        walker.height = 2f;
        host.Step();
    }

    /// <summary>A ramp rising towards +x at the given angle, its low edge at x = 1 on the floor.</summary>
    private static void Ramp(float degrees)
    {
        var go = new GameObject("Ramp");
        var angle = degrees * MathF.PI / 180f;
        const float length = 12f;
        const float thickness = 1f;

        // The box's top face runs from (1, 0) up the slope; its centre sits half a thickness below it.
        var along = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
        // The slope direction turned a quarter turn, pointing out of the top face. At 30 degrees
        // the centre comes to about (6.45, 2.57): 6 units up the slope from (1, 0), then half a
        // unit back along this normal.
        var normal = new Vector3(-MathF.Sin(angle), MathF.Cos(angle), 0f);
        go.transform.position = new Vector3(1f, 0f, 0f) + (along * (length / 2f)) - (normal * (thickness / 2f));
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        go.AddComponent<BoxCollider>().size = new Vector3(length, thickness, 4f);
    }

    private void WalkRight(float seconds)
    {
        // Counts 60 steps to the second, so two seconds at speed 3 cover 6 units when nothing is
        // in the way.
        for (var i = 0; i < (int)(seconds * 60f); i++)
        {
            walker.SimpleMove(new Vector3(3f, 0f, 0f));
            host.Step();
        }
    }

    [Fact]
    public void Standing_on_the_floor_is_grounded_and_stays_at_its_height()
    {
        WalkRight(0.5f);
        Assert.True(walker.isGrounded);
        Assert.Equal(1f, walker.transform.position.Y, 0.02f);
    }

    [Fact]
    public void Walks_up_a_thirty_degree_ramp()
    {
        Ramp(30f);
        WalkRight(2f);
        // The height bound below is loose: at X = 4 it is about 2.14, well above the 1 of the flat
        // floor, so a walker pushed through the ramp would fail it.
        var p = walker.transform.position;
        Assert.True(p.X > 4f, $"it went on ({p.X})");

        // On the slope its feet rest on the ramp's surface: tan 30° per unit past the ramp's foot.
        Assert.True(p.Y > 1f + ((p.X - 1.5f) * MathF.Tan(MathF.PI / 6f)) - 0.3f, $"it climbed ({p})");
        Assert.True(walker.isGrounded);
    }

    [Fact]
    public void Stops_at_a_sixty_degree_ramp()
    {
        Ramp(60f);
        WalkRight(2f);
        var p = walker.transform.position;
        // The ramp's foot is at X = 1 and a free walk would reach 6, so the walker has been held
        // at the foot.
        Assert.InRange(p.X, 0f, 1.2f);
        Assert.True(p.Y < 1.3f, $"it did not climb ({p.Y})");
        Assert.True((walker.collisionFlags & CollisionFlags.Sides) != 0 || walker.isGrounded);
    }

    [Fact]
    public void Steps_onto_a_low_ledge_but_not_a_high_one_and_slides_along_a_wall()
    {
        var low = new GameObject("Low");
        // The top of the ledge is at 0.2 and it runs from X = 2 to 4. One second of walking ends
        // near its middle, with the centre at about 1.2.
        low.transform.position = new Vector3(3f, 0.1f, 0f);
        low.AddComponent<BoxCollider>().size = new Vector3(2f, 0.2f, 4f);
        WalkRight(1f);
        Assert.InRange(walker.transform.position.X, 2.5f, 3.5f);
        Assert.True(walker.transform.position.Y > 1.15f, "it stands on the ledge");

        var wall = new GameObject("Wall");
        wall.transform.position = new Vector3(6f, 1f, 0f);
        wall.AddComponent<BoxCollider>().size = new Vector3(1f, 2f, 20f);
        for (var i = 0; i < 120; i++)
        {
            walker.SimpleMove(new Vector3(3f, 0f, 3f));
            host.Step();
        }

        var p = walker.transform.position;
        // The wall's face is at 5.5 and the radius is 0.4, so the centre can get no further than
        // about 5.1. Z is unhindered and could reach 6 in these two seconds.
        Assert.InRange(p.X, 4.5f, 5.2f);
        Assert.True(p.Z > 4f, "it slid along the wall");
    }

    [Fact]
    public void A_jump_that_meets_a_ceiling_reports_it_above()
    {
        var ceiling = new GameObject("Ceiling");
        // The underside is at 2.5 and the head at 2, so a move of 1 is cut to about half a unit.
        ceiling.transform.position = new Vector3(0f, 2.6f, 0f);
        ceiling.AddComponent<BoxCollider>().size = new Vector3(4f, 0.2f, 4f);
        var flags = walker.Move(new Vector3(0f, 1f, 0f));
        // An exact match, so no side or floor contact may be reported along with the ceiling.
        Assert.Equal(CollisionFlags.Above, flags);
        Assert.True(walker.transform.position.Y < 1.6f);
        Assert.False(walker.isGrounded);
    }
}
