using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Platform.Hosting;

/// <summary>Drives a world from a window's real frame time until the window closes or the game quits.</summary>
public sealed class WindowHost(World world, IWindowBackend window)
{
    private readonly RenderFrame frame = new();
    private int appliedFrameRate = -1;

    /// <summary>A frame rate that wins over the one the game asks for (benchmarks, testers); 0 is uncapped.</summary>
    public int? FrameRateOverride { get; set; }

    /// <summary>Raised after each presented frame (tools: screenshots, benchmarks).</summary>
    public event Action<int>? FramePresented;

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
            var rate = FrameRateOverride ?? world.TargetFrameRate;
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
            FramePresented?.Invoke(n);
            if (until?.Invoke() == true)
            {
                return;
            }
        }
    }
}
