/*
 * Forwards every read to the clock of World.Current, looked up afresh each time, so values follow
 * whichever world is current.
 */
namespace Vuvud.Platform.Core;

/// <summary>The familiar static view of the running world's clock.</summary>
public static class Time
{
    private static GameTime Clock => World.Current.Time;

    public static float deltaTime => Clock.deltaTime;
    public static float unscaledDeltaTime => Clock.unscaledDeltaTime;
    /// <summary>
    /// Narrowed from double, so steps get coarser as the value grows.
    /// </summary>
    public static float time => (float)Clock.time;
    public static float unscaledTime => (float)Clock.unscaledTime;
    public static float timeSinceLevelLoad => Clock.timeSinceLevelLoad;
    public static int frameCount => Clock.frameCount;
    public static float fixedDeltaTime => Clock.fixedDeltaTime;

    public static float timeScale
    {
        get => Clock.timeScale;
        set => Clock.timeScale = value;
    }
}
