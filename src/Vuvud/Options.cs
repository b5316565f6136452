using System.Globalization;

namespace Vuvud;

/// <summary>The parsed command line.</summary>
public sealed class Options
{
    public string Command { get; private set; } = "play";
    public string? DataDir { get; private set; }
    public string? ContentDir { get; private set; }
    public string? File { get; private set; }
    public List<int> Answers { get; } = [];
    public int Levels { get; private set; }
    public int Seed { get; private set; } = 1;
    public string? Screenshot { get; private set; }
    public float After { get; private set; } = 3f;
    public int Frames { get; private set; }
    public int? Fps { get; private set; }
    public bool Uncapped { get; private set; }
    public int? BotSeed { get; private set; }
    public bool BenchLevel { get; private set; }
    public bool Static { get; private set; }
    public string? RemoteConfig { get; private set; }
    public bool Tester { get; private set; }
    public string? Scene { get; private set; }
    public Platform.Services.AdFill? Ads { get; private set; }

    public static Options Parse(string[] args)
    {
        var o = new Options();
        var headless = false;
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            string Next() => i + 1 < args.Length ? args[++i] : throw new UsageException($"{a} needs a value.");
            switch (a)
            {
                case "validate" when i == 0:
                    o.Command = "validate";
                    if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        o.ContentDir = Next();
                    }

                    break;
                case "notifications" when i == 0:
                    o.Command = "notifications";
                    break;
                case "transcript" when i == 0:
                    o.Command = "transcript";
                    o.File = Next();
                    break;
                case "help" or "--help" or "-h":
                    o.Command = "help";
                    break;
                case "--data-dir":
                    o.DataDir = Next();
                    break;
                case "--content":
                    o.ContentDir = Next();
                    break;
                case "--answers":
                    foreach (var part in Next().Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                    {
                        o.Answers.Add(CommandLine.ParseCount(part, "--answers"));
                    }

                    break;
                case "--headless":
                    headless = true;
                    break;
                case "--autoplay":
                    o.Command = "autoplay";
                    o.Levels = CommandLine.ParseCount(Next(), a);
                    break;
                case "--seed":
                    o.Seed = int.TryParse(Next(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s)
                        ? s
                        : throw new UsageException("--seed needs a whole number.");
                    break;
                case "--screenshot":
                    o.Screenshot = Next();
                    break;
                case "--after":
                    o.After = float.TryParse(Next(), NumberStyles.Float, CultureInfo.InvariantCulture, out var after) && after >= 0
                        ? after
                        : throw new UsageException("--after needs a number of seconds.");
                    break;
                case "--frames":
                    o.Frames = CommandLine.ParseCount(Next(), a);
                    break;
                case "--fps":
                    o.Fps = CommandLine.ParseCount(Next(), a);
                    break;
                case "--bot":
                    o.BotSeed = 1;
                    if (i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var botSeed))
                    {
                        o.BotSeed = botSeed;
                        i++;
                    }

                    break;
                case "--bench-level":
                    o.BenchLevel = true;
                    break;
                case "--ads":
                    o.Ads = Platform.Services.LocalAdSettings.ParseFill(Next()) ?? throw new UsageException("--ads needs fill, fail or none.");
                    break;
                case "--tester":
                    o.Tester = true;
                    break;
                case "--scene":
                    o.Scene = Next();
                    break;
                case "--remote-config":
                    o.RemoteConfig = Next();
                    break;
                case "--static":
                    o.Static = true;
                    break;
                case "--uncapped":
                    o.Uncapped = true;
                    break;
                default:
                    throw new UsageException($"Unknown argument '{a}'.");
            }
        }

        if (o.Command == "autoplay" && !headless)
        {
            throw new UsageException("--autoplay runs without a window: add --headless.");
        }

        if (headless && o.Command != "autoplay")
        {
            throw new UsageException("--headless needs --autoplay N.");
        }

        return o;
    }
}
