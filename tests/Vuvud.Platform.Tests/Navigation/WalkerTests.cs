/*
 * Moves a Walker through a headless host, with time advancing only when a test steps it. The
 * constructor puts one walker at the origin with a speed of 2 units a second; tests then set a
 * destination, run the host and read the transform.
 */
using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Navigation;

namespace Vuvud.Platform.Tests.Navigation;

public class WalkerTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly Walker walker;

    public WalkerTests()
    {
        host = new HeadlessHost(world);
        walker = new GameObject("Walker").AddComponent<Walker>();
        walker.speed = 2f;
        host.Step();
    }

    [Theory]
    [InlineData(0f, 4f, 2f)] // four units at two a second
    [InlineData(1f, 3f, 1.5f)] // stops a unit short
    public void Walks_in_a_straight_line_and_stops_at_the_destination(float stopping, float expectedX, float seconds)
    {
        walker.stoppingDistance = stopping;
        walker.SetDestination(new Vector3(4f, 0f, 0f));
        // Looks just before and just after the expected arrival: for two seconds, at 1.9 and at
        // 2.1.
        host.RunFor(seconds - 0.1f);
        Assert.True(walker.hasPath);
        Assert.Equal(0f, walker.transform.position.Z, 4);
        host.RunFor(0.2f);
        Assert.False(walker.hasPath);
        Assert.Equal(expectedX, walker.transform.position.X, 4);
        // Zero once the walk is over, even when it stopped a unit short.
        Assert.Equal(0f, walker.remainingDistance);
    }

    [Fact]
    public void Turns_to_face_the_way_it_walks()
    {
        walker.SetDestination(new Vector3(0f, 0f, 5f));
        host.Step();
        var forward = walker.transform.forward;
        // The turn has to be complete after a single step.
        Assert.Equal(1f, forward.Z, 3);
    }
}
