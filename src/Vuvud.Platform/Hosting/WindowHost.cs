using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Platform.Hosting;

/// <summary>Drives a world from a window's real frame time until the window closes or the game quits.</summary>
public sealed class WindowHost(World world, IWindowBackend window)
{
    private readonly RenderFrame frame = new();
    private int appliedFrameRate = -1;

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

    public void Run(int maxFrames = int.MaxValue)
    {
        for (var n = 0; n < maxFrames && !window.ShouldClose && !world.QuitRequested; n++)
        {
            if (world.TargetFrameRate != appliedFrameRate)
            {
                appliedFrameRate = world.TargetFrameRate;
                window.SetTargetFrameRate(appliedFrameRate);
            }

            world.Ui.SetWindowSize(window.Width, window.Height);
            window.PollInput(world.Input);
            world.Tick(window.FrameSeconds);
            world.Render(frame);
            window.Present(frame);
            FramePresented?.Invoke(n);
        }
    }
}
