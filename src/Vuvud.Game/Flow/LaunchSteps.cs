using Vuvud.Platform.Core;

namespace Vuvud.Game.Flow;

/// <summary>
/// Steps that happen once in a launch, however often their scene is built: the reach-level
/// attribution events and the review request of a level (a retried level starts its scene again).
/// Kept in the world's registry, so it lives for the run and each world has its own.
/// </summary>
public sealed class LaunchSteps
{
    private readonly HashSet<string> done = [];

    /// <summary>The running world's record, made on first use.</summary>
    public static LaunchSteps Current
    {
        get
        {
            var instances = World.Current.Instances;
            if (instances.Get<LaunchSteps>() is { } steps)
            {
                return steps;
            }

            var made = new LaunchSteps();
            instances.Set(made);
            return made;
        }
    }

    /// <summary>True the first time <paramref name="step"/> is asked about in this launch.</summary>
    public bool First(string step) => done.Add(step);
}
