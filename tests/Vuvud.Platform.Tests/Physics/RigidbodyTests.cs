/*
 * Drops, stacks, pushes and throws rigid bodies in a headless world and checks where they end up.
 * The constructor makes a world with a fixed seed and a floor at height 0, and Body adds a ball or
 * box to it. Tests then run the host for a while and compare positions with loose tolerances where
 * bodies settle by contact, and exactly where nothing may move. ThrowPieces builds a world of its
 * own on each call, so that two runs can be compared.
 */
using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Physics;

namespace Vuvud.Platform.Tests.Physics;

public class RigidbodyTests
{
    private readonly World world;
    private readonly HeadlessHost host;

    public RigidbodyTests()
    {
        world = new World(seed: 7);
        host = new HeadlessHost(world);
        new GameObject("Floor").AddComponent<PlaneCollider>();
    }

    private static Rigidbody Body(string name, Vector3 at, bool ball, float size = 1f)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        if (ball)
        {
            // Size is the full width of either shape, so a ball and a box of the same size both
            // rest with their centre at half of it.
            go.AddComponent<SphereCollider>().radius = size / 2f;
        }
        else
        {
            go.AddComponent<BoxCollider>().size = new Vector3(size);
        }

        return go.AddComponent<Rigidbody>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_dropped_on_the_floor_comes_to_rest_on_it_and_sleeps(bool ball)
    {
        var body = Body("Piece", new Vector3(0f, 3f, 0f), ball);
        var log = body.gameObject.AddComponent<ContactLog>();
        host.RunFor(0.5f);
        Assert.True(body.position.Y < 3f, "gravity pulls it down");

        host.RunFor(3f);
        Assert.Equal(0.5f, body.position.Y, 0.02f);
        Assert.True(body.IsSleeping());
        // A single entry: lying on the floor, or a small bounce while settling, must not count as
        // a further hit.
        Assert.Equal(["Hit Floor"], log.Heard);
    }

    [Fact]
    public void A_tilted_box_lands_on_a_corner_and_settles_flat()
    {
        var box = Body("Box", new Vector3(0f, 2f, 0f), ball: false);
        box.transform.localRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.5f, 0.4f);
        host.RunFor(5f);
        var up = Vector3.Transform(Vector3.UnitY, box.transform.rotation);
        // The box may settle on any of its faces, so its own Y axis can end up along any world
        // axis, either way round. Whichever it is, one part must be close to 1; 0.99 allows a tilt
        // of about 8 degrees.
        var flat = MathF.Max(MathF.Abs(up.X), MathF.Max(MathF.Abs(up.Y), MathF.Abs(up.Z)));
        Assert.True(flat > 0.99f, $"a face is down (largest axis part {flat})");
        Assert.Equal(0.5f, box.position.Y, 0.03f);
    }

    [Fact]
    public void A_box_dropped_on_a_resting_box_stacks_on_it()
    {
        var lower = Body("Lower", new Vector3(0f, 0.5f, 0f), ball: false);
        host.RunFor(1f);
        // Added only after the lower box has had a second to settle, and a little off centre.
        // Resting on it, its centre is at 1 + 0.5.
        var upper = Body("Upper", new Vector3(0.1f, 2.5f, 0f), ball: false);
        host.RunFor(4f);
        Assert.Equal(0.5f, lower.position.Y, 0.03f);
        Assert.Equal(1.5f, upper.position.Y, 0.05f);
    }

    [Fact]
    public void Kinematic_bodies_and_frozen_axes_hold_still_under_gravity_and_forces()
    {
        var held = Body("Held", new Vector3(0f, 3f, 0f), ball: true);
        held.isKinematic = true;
        var rail = Body("Rail", new Vector3(3f, 3f, 0f), ball: true);
        // Leaves only X and Z free, so the push below may slide the body, but neither gravity nor
        // the torque may show.
        rail.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        rail.AddForce(new Vector3(50f, 0f, 0f));
        rail.AddTorque(Vector3.One);
        host.RunFor(1f);
        // Compared exactly, since a kinematic body must not drift at all.
        Assert.Equal(new Vector3(0f, 3f, 0f), held.position);
        Assert.Equal(3f, rail.position.Y, 4);
        Assert.True(rail.position.X > 3.5f);
        Assert.Equal(Vector3.Zero, rail.angularVelocity);
    }

    [Theory]
    [InlineData(ForceMode.Impulse, 2f)] // an impulse of 4 on a mass of 2
    [InlineData(ForceMode.VelocityChange, 4f)]
    [InlineData(ForceMode.Force, 0.04f)] // one step of 0.02 s: 4 × 0.02 / 2
    [InlineData(ForceMode.Acceleration, 0.08f)]
    public void Each_way_of_pushing_changes_the_velocity_as_its_mode_says(ForceMode mode, float expected)
    {
        // Without gravity and well above the floor, the push is the only thing that changes the
        // velocity.
        world.Physics.gravity = Vector3.Zero;
        var body = Body("Puck", new Vector3(0f, 5f, 0f), ball: true);
        body.mass = 2f;
        host.Step();
        body.AddForce(new Vector3(4f, 0f, 0f), mode);
        // Stops at the first change, so the velocity is read after one physics step has used the
        // push. The two modes that ignore mass give twice the result of their partners, as the
        // mass is 2.
        host.RunUntil(() => body.velocity.X != 0f, 0.1f);
        Assert.Equal(expected, body.velocity.X, 4);
    }

    /// <summary>Pieces knocked off a pile with a seeded force and spin, as the break-it game does.</summary>
    private List<Vector3> ThrowPieces(int seed)
    {
        // A fresh world and host, so nothing but the seed can carry over from one throw to the
        // next.
        var w = new World(seed);
        var h = new HeadlessHost(w);
        new GameObject("Floor").AddComponent<PlaneCollider>();
        var pieces = new List<Rigidbody>();
        for (var i = 0; i < 6; i++)
        {
            // Three columns 1.1 apart in two rows; piece 4, for instance, starts at (1.1, 1.55).
            // The small gaps keep the boxes from touching at the start.
            pieces.Add(Body($"Piece{i}", new Vector3((i % 3) * 1.1f, 0.5f + ((i / 3) * 1.05f), 0f), ball: false));
        }

        h.Step();
        foreach (var p in pieces)
        {
            // Each piece draws six numbers, force first and then spin. The order of the draws is
            // part of the result: changing it gives a different throw for the same seed.
            p.AddForce(new Vector3(w.Random.Range(-3f, 3f), w.Random.Range(4f, 8f), w.Random.Range(-3f, 3f)), ForceMode.Impulse);
            p.angularVelocity = new Vector3(w.Random.Range(0f, 2f), w.Random.Range(-1f, 1f), w.Random.Range(-0.1f, 0.1f));
        }

        var flew = false;
        for (var i = 0; i < 60 * 8; i++)
        {
            h.Step();
            // Checked on every step, because the pieces are down again by the end. The upper row
            // starts at 1.55, so 2.5 is reached only by flying.
            flew |= pieces.Any(p => p.position.Y > 2.5f);
        }

        Assert.True(flew, "the pieces flew up");
        Assert.All(pieces, p => Assert.True(p.IsSleeping(), $"{p.name} settled"));
        // From a piece flat on the floor, at 0.5, up to one lying on two others, at 2.5, with a
        // little slack.
        Assert.All(pieces, p => Assert.InRange(p.position.Y, 0.45f, 2.6f));
        return [.. pieces.Select(p => p.position)];
    }

    [Fact]
    public void Pieces_thrown_with_forces_fly_and_settle_the_same_way_for_the_same_seed()
    {
        var first = ThrowPieces(3);
        var again = ThrowPieces(3);
        var other = ThrowPieces(4);
        // The positions are compared without any tolerance, so the simulation has to repeat itself
        // to the last bit.
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }
}
