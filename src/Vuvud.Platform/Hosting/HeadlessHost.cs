using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Platform.Hosting;

/// <summary>
/// Runs a world without a window on a stepped clock: every step is exactly <see cref="StepSeconds"/>
/// of real time, so tests and tools see the same frames on every machine. Nothing sleeps.
/// </summary>
public sealed class HeadlessHost
{
    private readonly RenderFrame frame = new();

    public HeadlessHost(World world, float stepSeconds = 1f / 60f)
    {
        World = world;
        StepSeconds = stepSeconds;
        world.Ui.SetWindowSize((int)Canvas.ReferenceWidth / 2, (int)Canvas.ReferenceHeight / 2);
    }

    public World World { get; }
    public float StepSeconds { get; }

    /// <summary>Raised after every frame, for tools that watch the game (transcripts, bots).</summary>
    public event Action? AfterStep;

    public void Step()
    {
        World.MakeCurrent();
        World.Tick(StepSeconds);
        AfterStep?.Invoke();
    }

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Runs for the given seconds of real time (rounded up to whole frames).</summary>
    public void RunFor(float seconds)
    {
        var frames = (int)MathF.Ceiling((seconds / StepSeconds) - 1e-4f);
        Step(frames);
    }

    /// <summary>Steps until the condition holds; false when <paramref name="timeoutSeconds"/> ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 60f)
    {
        var limit = (int)MathF.Ceiling(timeoutSeconds / StepSeconds);
        for (var i = 0; i < limit; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>Taps a button as a finger would: down on its centre one frame, up the next.</summary>
    public void Tap(Button button) => Tap(World.Ui.ScreenCenterOf(button.gameObject.rectTransform));

    public void Tap(Vector2 screen)
    {
        World.Input.PressPointer(screen);
        Step();
        World.Input.ReleasePointer(screen);
        Step();
    }

    /// <summary>
    /// Drags as a finger would: down at <paramref name="from"/>, moved in equal steps over
    /// <paramref name="frames"/> frames to <paramref name="to"/>, then up there the next frame.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.PressPointer(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        World.Input.ReleasePointer(to);
        Step();
    }

    /// <summary>Holds a named axis at a value until <see cref="ReleaseAxes"/> (steering by script).</summary>
    public void SetAxis(string name, float value) => World.Input.SetAxis(name, value);

    public void ReleaseAxes() => World.Input.ReleaseAxes();

    /// <summary>Turns the mouse wheel at a window pixel for one frame.</summary>
    public void Scroll(Vector2 screen, float notches)
    {
        World.Input.MovePointer(screen);
        World.Input.Scroll(notches);
        Step();
    }

    public void PressKey(Input.Key key)
    {
        World.Input.PressKey(key);
        Step();
        World.Input.ReleaseKey(key);
    }

    /// <summary>Builds the frame the window would draw now (for tests of what is shown).</summary>
    public RenderFrame Render()
    {
        World.Render(frame);
        return frame;
    }
}
