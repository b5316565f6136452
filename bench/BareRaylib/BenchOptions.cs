using System.Globalization;

namespace BareRaylib;

/// <summary>
/// The command line shared with the game's --bench-level: --frames N, --uncapped or --fps F, --static;
/// --empty clears the window and draws nothing, for what a window alone costs.
/// </summary>
internal sealed record BenchOptions(int Frames, int Fps, bool Static, bool Empty)
{
    public static BenchOptions Parse(string[] args)
    {
        var frames = 600;
        var fps = 0;
        var still = false;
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
                    still = true;
                    break;
                case "--empty":
                    empty = true;
                    break;
                default:
                    throw new ArgumentException($"Unknown option {args[i]}; use --frames N, --uncapped, --fps F, --static, --empty.");
            }
        }

        return new BenchOptions(Math.Max(frames, 2), fps, still, empty);
    }
}
