using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Physics;

namespace Vuvud.Platform.Tests.Physics;

public class TriggerTests
{
    private sealed class Entries : Component
    {
        public int Count;

        protected internal override void OnTriggerEnter(Collider other) => Count++;
    }

    // A ray cast between two fixed steps (the pointer casts one every frame) reads the moved volume
    // first; the pair search must still see that it moved.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_walked_into_a_trigger_enters_it_even_when_a_ray_cast_read_it_first(bool castEveryFrame)
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var zone = new GameObject("Zone");
        zone.AddComponent<BoxCollider>().isTrigger = true;
        var entries = zone.AddComponent<Entries>();
        var walker = new GameObject("Walker");
        walker.transform.position = new Vector3(3f, 0f, 0f);
        walker.AddComponent<SphereCollider>().radius = 0.2f;
        walker.AddComponent<Rigidbody>().isKinematic = true;
        for (var i = 0; i < 60 && entries.Count == 0; i++)
        {
            walker.transform.position -= new Vector3(0.05f, 0f, 0f);
            if (castEveryFrame)
            {
                world.Physics.Raycast(new Ray(new Vector3(0f, 5f, 0f), -Vector3.UnitY), out _);
            }

            host.Step();
        }

        Assert.Equal(1, entries.Count);
    }
}
