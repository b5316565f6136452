namespace Vuvud.Platform.Core;

/// <summary>
/// The world's clock. Game time is scaled by <see cref="timeScale"/> (0 while an advert covers the
/// screen); unscaled time always runs. A frame never counts more than <see cref="MaxFrameTime"/>,
/// so a stall of the window never teleports the game.
/// </summary>
public sealed class GameTime
{
    public const float MaxFrameTime = 0.1f;

    public float timeScale = 1f;
    public float fixedDeltaTime = 0.02f;

    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public double time { get; private set; }
    public double unscaledTime { get; private set; }
    public double sceneLoadTime { get; internal set; }
    public int frameCount { get; private set; }

    public float timeSinceLevelLoad => (float)(time - sceneLoadTime);

    internal void Advance(float realSeconds)
    {
        unscaledDeltaTime = Math.Clamp(realSeconds, 0f, MaxFrameTime);
        deltaTime = unscaledDeltaTime * Math.Max(0f, timeScale);
        time += deltaTime;
        unscaledTime += unscaledDeltaTime;
        frameCount++;
    }
}
