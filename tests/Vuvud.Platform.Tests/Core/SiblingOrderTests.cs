using Vuvud.Platform.Core;

namespace Vuvud.Platform.Tests.Core;

/// <summary>Moving an object among its siblings, which is its drawing order.</summary>
public class SiblingOrderTests
{
    [Theory]
    [InlineData(0, "d a b c")]
    [InlineData(1, "a d b c")]
    [InlineData(3, "a b c d")]
    [InlineData(-2, "d a b c")] // clamped to the first place
    [InlineData(9, "a b c d")] // and to the last
    public void An_object_moves_to_the_given_place_among_its_siblings(int index, string order)
    {
        var world = new World();
        world.MakeCurrent();
        var parent = new GameObject("p");
        foreach (var name in new[] { "a", "b", "c", "d" })
        {
            new GameObject(name, parent.transform);
        }

        var moved = parent.transform.GetChild(3);
        moved.SetSiblingIndex(index);

        Assert.Equal(order, string.Join(" ", parent.transform.Children.Select(c => c.gameObject.name)));
        Assert.Equal(order.Split(' ').ToList().IndexOf("d"), moved.GetSiblingIndex());
    }
}
