using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Rendering;

namespace Vuvud.Platform.Hosting;

/// <summary>Drives a world from a window's real frame time until the window closes or the game quits.</summary>
public sealed class WindowHost(World world, IWindowBackend window)
{
    private readonly RenderFrame frame = new();
    private readonly ScreenshotRequests screenshots = Screenshots(world);
    private int appliedFrameRate = -1;

    /// <summary>A frame rate that wins over the one the game asks for (benchmarks, testers); 0 is uncapped.</summary>
    public int? FrameRateOverride { get; set; }

    /// <summary>Raised after each presented frame (tools: screenshots, benchmarks).</summary>
    public event Action<int>? FramePresented;

    /// <summary>The frame last handed to the window (tools: the benchmark's frame dump); refilled every frame.</summary>
    public RenderFrame LastFrame => frame;

    /// <summary>Draws one frame without advancing the game (the first frame, before content loads).</summary>
    public void PresentOnly(Action<RenderFrame> fill)
    {
        frame.Clear();
        frame.WindowWidth = window.Width;
        frame.WindowHeight = window.Height;
        fill(frame);
        window.Present(frame);
    }

    /// <summary>Runs until the window closes, the game quits, or <paramref name="until"/> holds after a frame.</summary>
    public void Run(Func<bool>? until = null)
    {
        for (var n = 0; !window.ShouldClose && !world.QuitRequested; n++)
        {
            var rate = FrameRateOverride ?? DisplayLimited(world.TargetFrameRate);
            if (rate != appliedFrameRate)
            {
                appliedFrameRate = rate;
                window.SetTargetFrameRate(rate);
            }

            world.Ui.SetWindowSize(window.Width, window.Height);
            window.PollInput(world.Input);
            world.Tick(window.FrameSeconds);
            world.Render(frame);
            window.Present(frame);
            SaveScreenshots();
            FramePresented?.Invoke(n);
            if (until?.Invoke() == true)
            {
                return;
            }
        }
    }

    // The game's rate is an upper bound: a display shows no more than its own rate (0 asks for no limit at all).
    private int DisplayLimited(int rate) => rate <= 0 ? window.DisplayFrameRate : Math.Min(rate, window.DisplayFrameRate);

    /// <summary>The world's screenshot requests; a world running in a window always has them.</summary>
    private static ScreenshotRequests Screenshots(World world)
    {
        var requests = world.Services.Find<ScreenshotRequests>() ?? new ScreenshotRequests();
        world.Services.Set(requests);
        return requests;
    }

    private void SaveScreenshots()
    {
        while (screenshots.TryTake(out var path, out var scale))
        {
            // A tester's screenshot that cannot be written must not end the game.
            try
            {
                window.TakeScreenshot(path, scale);
                Log.Info($"Screenshot saved to {path}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Screenshot not saved: {e.Message}");
            }
        }
    }
}
