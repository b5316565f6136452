namespace Vuvud.Platform.Core;

/// <summary>
/// A named blueprint of an object tree. Instantiating it runs the builder, which creates a fresh
/// tree with its components and authored values; the new objects wake together afterwards.
/// </summary>
public sealed class Template(string name, Func<GameObject> build)
{
    public string Name { get; } = name;

    internal GameObject Build() => build();

    public override string ToString() => Name;
}
