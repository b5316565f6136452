/*
 * Plays a ParticleSystem under a HeadlessHost and checks how many particles live, for how long,
 * and how they are drawn. The constructor gives a lifetime of one second and no starting speed, so
 * counts follow from time alone and only gravity moves anything. Each test sets its own emission
 * values before Play.
 */
using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Rendering;

namespace Vuvud.Platform.Tests.Rendering;

public class ParticleSystemTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly ParticleSystem particles;

    public ParticleSystemTests()
    {
        host = new HeadlessHost(world);
        new GameObject("Eye").AddComponent<Camera>();
        var go = new GameObject("Sparks");
        go.transform.localPosition = new Vector3(0f, 2f, 0f);
        particles = go.AddComponent<ParticleSystem>();
        particles.lifetime = 1f;
        particles.speed = 0f;
        host.Step();
    }

    [Theory]
    [InlineData(5, 0f, 0f, 0.5f, 5)] // a burst alone
    [InlineData(0, 10f, 0f, 0.5f, 5)] // ten a second for half a second
    [InlineData(3, 10f, 0.2f, 0.9f, 5)] // the burst and 0.2 s of the rate, then nothing more
    public void Emits_its_burst_and_its_rate_while_it_plays(int burst, float rate, float duration, float after, int expected)
    {
        particles.burst = burst;
        particles.rate = rate;
        particles.duration = duration;
        particles.Play();
        host.RunFor(after);
        Assert.Equal(expected, particles.particleCount);
        // A duration of 0 sets no end, so the system still plays; with 0.2 s it has stopped by
        // itself.
        Assert.Equal(duration == 0f, particles.isPlaying);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_life_and_stop_leaves_them_to_finish()
    {
        particles.rate = 20f;
        particles.Play();
        host.RunFor(0.5f);
        particles.Stop();
        var emitted = particles.particleCount;
        // Twenty a second for 0.5 s makes about 10; one fewer is allowed for where the steps fall.
        Assert.True(emitted >= 9);
        host.RunFor(0.4f); // the first was born after 0.05 s and lives a second
        Assert.Equal(emitted, particles.particleCount);
        host.RunFor(0.7f); // the last, born as it stopped, has lived its second too
        Assert.Equal(0, particles.particleCount);
    }

    [Fact]
    public void Gravity_pulls_them_and_each_is_drawn_as_its_shape_shrinking_over_its_life()
    {
        particles.burst = 2;
        particles.gravity = new Vector3(0f, -10f, 0f);
        particles.sizeOverLife = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        particles.shape = [new(PrimitiveMesh.Sphere, Matrix4x4.Identity), new(PrimitiveMesh.Cube, Matrix4x4.Identity)];
        particles.Play();
        host.RunFor(0.5f);

        var meshes = host.Render().Meshes;
        // Two particles, each drawn with the two parts of the shape.
        Assert.Equal(4, meshes.Count);
        // Half a second at 10 units per second squared is a fall of about 1.25, from a height of 2
        // to 0.75.
        Assert.All(meshes, m => Assert.True(m.Model.Translation.Y < 1f, "fallen"));
        // Halfway through a life of one second the curve gives 0.5. The length of the matrix's
        // first row is the drawn scale along x, compared to two decimals.
        Assert.All(meshes, m => Assert.Equal(particles.size * 0.5f, new Vector3(m.Model.M11, m.Model.M12, m.Model.M13).Length(), 2));
    }
}
