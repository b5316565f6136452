using System.Collections;

namespace Vuvud.Platform.Core;

/// <summary>
/// A transform's children, in drawing order, read-only. The frame loop walks the trees of every
/// canvas and object each frame, so a foreach over it uses the list's own struct enumerator and
/// allocates nothing.
/// </summary>
public readonly struct ChildList : IReadOnlyList<Transform>
{
    private readonly List<Transform> children;

    /// <summary>An empty list: what <c>[]</c> makes, as in <c>found?.transform.Children ?? []</c>.</summary>
    public ChildList()
    {
        children = [];
    }

    internal ChildList(List<Transform> children)
    {
        this.children = children;
    }

    public int Count => children.Count;

    public Transform this[int index] => children[index];

    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();
}
