namespace Vuvud.Platform.Tests.Logging;

/// <summary>
/// Tests that change the engine's static state (the log's sinks and clock, PlayerPrefs.Store) belong to this
/// collection: they run one at a time, after the tests that run in parallel, so they cannot disturb each other.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineStaticsCollection
{
    public const string Name = "Engine statics";
}
