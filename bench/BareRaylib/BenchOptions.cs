using System.Globalization;

namespace BareRaylib;

/// <summary>
/// The command line shared with the game's --bench-level: --frames N, --uncapped or --fps F; --replay FILE
/// draws a frame the game dumped, --empty only clears the window, for what a window alone costs.
/// --screenshot FILE saves the last frame as a PNG. (--static is taken and changes nothing: a replayed
/// frame is the same every time.)
/// </summary>
internal sealed record BenchOptions(int Frames, int Fps, string? Replay, string? Screenshot)
{
    public static BenchOptions Parse(string[] args)
    {
        var frames = 600;
        var fps = 0;
        string? replay = null;
        string? screenshot = null;
        var empty = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames":
                    frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--fps":
                    fps = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--uncapped":
                    fps = 0;
                    break;
                case "--static":
                    break;
                case "--replay":
                    replay = args[++i];
                    break;
                case "--screenshot":
                    screenshot = args[++i];
                    break;
                case "--empty":
                    empty = true;
                    break;
                default:
                    throw new ArgumentException($"Unknown option {args[i]}; use --frames N, --uncapped, --fps F, --replay FILE, --empty, --screenshot FILE.");
            }
        }

        if (empty == (replay != null))
        {
            throw new ArgumentException("Say what to draw: --replay FILE (a frame the game dumped) or --empty.");
        }

        return new BenchOptions(Math.Max(frames, 2), fps, replay, screenshot);
    }
}
