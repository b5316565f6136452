namespace Vuvud.Platform.Core;

/// <summary>A loaded scene: its name and build index.</summary>
public readonly record struct Scene(string name, int buildIndex);

/// <summary>
/// Scenes registered by name, in build order. A scene whose name no registration matches may be
/// built by a prefix builder (every "Level_" scene shares one builder). Loading takes effect at the
/// end of the frame: every object not kept with DontDestroyOnLoad is destroyed with its delayed calls
/// and sequences, the new scene is built, and its objects wake together.
/// </summary>
public sealed class SceneManager
{
    private readonly List<(string Name, Action<string> Build)> scenes = [];
    private readonly List<(string Prefix, Action<string> Build)> prefixBuilders = [];
    private readonly World world;
    private string? pendingLoad;

    internal SceneManager(World world)
    {
        this.world = world;
    }

    public Scene ActiveScene { get; private set; } = new("", -1);

    /// <summary>Raised after a scene was built and its objects woke.</summary>
    public event Action<Scene>? SceneLoaded;

    public int SceneCount => scenes.Count;

    /// <summary>The registered scenes in build order, then each family as its prefix followed by "…".</summary>
    public IEnumerable<string> Names => scenes.Select(s => s.Name).Concat(prefixBuilders.Select(p => p.Prefix + "…"));

    public void Register(string name, Action<string> build)
    {
        if (scenes.Exists(s => s.Name == name))
        {
            throw new InvalidOperationException($"Scene '{name}' is registered twice.");
        }

        scenes.Add((name, build));
    }

    /// <summary>Registers a builder for every scene whose name starts with the prefix.</summary>
    public void RegisterPrefix(string prefix, Action<string> build) => prefixBuilders.Add((prefix, build));

    public bool Exists(string name) => scenes.Exists(s => s.Name == name) || prefixBuilders.Exists(p => name.StartsWith(p.Prefix, StringComparison.Ordinal) && name.Length > p.Prefix.Length);

    public void LoadScene(string name)
    {
        if (!Exists(name))
        {
            throw new InvalidOperationException($"Scene '{name}' does not exist.");
        }

        pendingLoad = name;
    }

    public void LoadScene(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < scenes.Count)
        {
            pendingLoad = scenes[buildIndex].Name;
        }
        else if (buildIndex >= scenes.Count && ActiveScene.buildIndex == buildIndex)
        {
            pendingLoad = ActiveScene.name;
        }
        else
        {
            throw new InvalidOperationException($"No scene has build index {buildIndex}.");
        }
    }

    public bool IsLoadPending => pendingLoad != null;

    /// <summary>Builds the pending scene now; the world calls it at the end of a frame.</summary>
    internal void ApplyPendingLoad()
    {
        if (pendingLoad == null)
        {
            return;
        }

        var name = pendingLoad;
        pendingLoad = null;
        Load(name);
    }

    // Apart from the check above, which runs every frame: lambdas capturing locals cost an allocation on
    // every call of their method, even one that returns before reaching them.
    private void Load(string name)
    {
        world.DestroySceneObjects();
        var index = scenes.FindIndex(s => s.Name == name);
        Action<string> build;
        if (index >= 0)
        {
            build = scenes[index].Build;
        }
        else
        {
            var prefix = prefixBuilders.Find(p => name.StartsWith(p.Prefix, StringComparison.Ordinal));
            build = prefix.Build;

            // Prefix-built scenes take build indices after the named ones, in the order first loaded.
            index = scenes.Count + prefixBuilders.FindIndex(p => p.Prefix == prefix.Prefix);
        }

        ActiveScene = new Scene(name, index);
        world.Time.sceneLoadTime = world.Time.time;
        world.BuildAndWake(() => build(name));
        SceneLoaded?.Invoke(ActiveScene);
    }
}
