/*
 * Declares the root command's switches, turns an accepted command line into one Options object and
 * picks the run that receives it. Define adds the static option objects to the root command,
 * attaches a validator for combinations that make no sense together, and sets the action. A bad
 * value is refused by its option's own parser and a bad combination by the validator; either error
 * keeps the action from running, so Read sees only accepted input. The same option objects serve
 * as keys when Read looks values up, so Define has to run before the command line is parsed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Vuvud.Platform.Services;

namespace Vuvud;

/// <summary>
/// What the command line says to the game itself: the window's tester and benchmark switches, and the
/// headless bot's. Both run from the root command, the way players, testers and scripts have always started them.
/// </summary>
public sealed class Options
{
    public string? DataDir { get; init; }
    public string? ContentDir { get; init; }
    /// <summary>
    /// Null means play in the window; any value sends the run to the headless bot instead.
    /// </summary>
    public int? Levels { get; init; }
    public int Seed { get; init; }
    public string? Screenshot { get; init; }
    /// <summary>
    /// Compared with the world's unscaled time, in seconds. A benchmark that reaches its screen
    /// ignores it and takes the screenshot on that screen's first frame.
    /// </summary>
    public float After { get; init; }
    /// <summary>
    /// Zero means no limit: the window runs until it is quit and no timings are printed. Otherwise
    /// the run ends once that many frames are measured; outside a benchmark frame 0 only starts the
    /// clock, so 100 means frames 1 to 100.
    /// </summary>
    public int Frames { get; init; }
    /// <summary>
    /// Loses to Uncapped when both are given, since PlayCommand then sets the frame rate override
    /// to 0.
    /// </summary>
    public int? Fps { get; init; }
    public bool Uncapped { get; init; }
    /// <summary>
    /// Null means no bot, except under BenchLevel, where PlayCommand falls back to seed 1 because a
    /// bot has to play towards the measured screen.
    /// </summary>
    public int? BotSeed { get; init; }
    public BenchMoment? BenchLevel { get; init; }
    /// <summary>
    /// The run quits after the dump, and the timings are not printed even if Frames is set.
    /// </summary>
    public string? DumpFrame { get; init; }
    /// <summary>
    /// Changes only the chat benchmark: for the finish panel and the duel the bot stops once
    /// measuring starts, with or without it.
    /// </summary>
    public bool Static { get; init; }
    public string? RemoteConfig { get; init; }
    public bool Tester { get; init; }
    public bool Ios { get; init; }
    public bool RandomAnswers { get; init; }
    /// <summary>
    /// Takes precedence over the benchmark's own start scene, and is ignored when the content
    /// failed to load.
    /// </summary>
    public string? Scene { get; init; }
    /// <summary>
    /// Null keeps the fill from the data folder's settings; a value replaces it for this run.
    /// </summary>
    public AdFill? Ads { get; init; }

    private static readonly Option<bool> HeadlessOption = new("--headless") { Description = "Run without a window (with --autoplay N)." };
    private static readonly Option<int?> AutoplayOption = CommandLine.Count("--autoplay", "With --headless: a bot plays N levels from the save, one line per level.");

    /// <summary>
    /// Only digits with an optional leading sign pass, whatever the machine's culture: -5 is
    /// accepted, while 1,000 and a number too large for an int are refused. Tokens[0] exists
    /// because an int option takes exactly one argument.
    /// </summary>
    private static readonly Option<int> SeedOption = new("--seed")
    {
        Description = "The headless bot's and the game's random seed.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
        CustomParser = result => int.TryParse(result.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s)
            ? s
            : Refuse(result, "--seed needs a whole number.", 0),
    };

    private static readonly Option<string> ScreenshotOption = new("--screenshot") { Description = "Save a picture of the window, then quit.", HelpName = "FILE" };

    /// <summary>
    /// The invariant culture makes 2.5 valid everywhere and 2,5 refused. A negative number parses
    /// but then fails the range check, so -1 gets the same error as a word.
    /// </summary>
    private static readonly Option<float> AfterOption = new("--after")
    {
        Description = "When --screenshot is taken.",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 3f,
        CustomParser = result => float.TryParse(result.Tokens[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var after) && after >= 0
            ? after
            : Refuse(result, "--after needs a number of seconds.", 0f),
    };

    // The seed is optional: a bare --bot plays with seed 1.
    private static readonly Option<int?> BotOption = new("--bot")
    {
        Description = "A bot plays in the window (with seed 1 unless SEED is given).",
        HelpName = "SEED",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result =>
        {
            // ZeroOrOne arity lets the option arrive with no token, so the count must be checked
            // before Tokens[0] is read.
            if (result.Tokens.Count == 0)
            {
                return 1;
            }

            if (int.TryParse(result.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            {
                return seed;
            }

            result.AddError($"--bot takes a whole number for its seed, not '{result.Tokens[0].Value}'.");
            // Only satisfies the parser's return type; the error just added stops the run before a
            // bot could use this seed.
            return 1;
        },
    };

    private static readonly Option<bool> TesterOption = new("--tester") { Description = "Tester tools: F1 panel, F2 screenshot, live reload of the content." };
    private static readonly Option<bool> RandomAnswersOption = new("--random-answers") { Description = "With --autoplay or --bot: tap answers at random, so some levels are lost and retried (the bot takes the better answer otherwise)." };
    private static readonly Option<bool> IosOption = new("--ios") { Description = "With --tester: play as on iOS (the levels' iOS variants, the iOS layout)." };
    private static readonly Option<string> SceneOption = new("--scene") { Description = "With --tester: start in that scene (an unknown name lists them and exits 2).", HelpName = "NAME" };

    /// <summary>
    /// ParseFill gives null for a word it does not know, which becomes the error here. Refuse needs
    /// its type spelled out because a bare null gives the compiler nothing to infer it from.
    /// </summary>
    private static readonly Option<AdFill?> AdsOption = new("--ads")
    {
        Description = "Adverts load and show (fill), fail to show (fail) or never load (none).",
        HelpName = "fill|fail|none",
        CustomParser = result => LocalAdSettings.ParseFill(result.Tokens[0].Value) ?? Refuse<AdFill?>(result, "--ads needs fill, fail or none.", null),
    };

    private static readonly Option<string> RemoteConfigOption = new("--remote-config") { Description = "Serve the ad pacing from FILE instead of remote-config.json in the data folder.", HelpName = "FILE" };
    private static readonly Option<int?> FramesOption = CommandLine.Count("--frames", "Benchmark: run N frames, then print frame timings.");
    private static readonly Option<int?> FpsOption = CommandLine.Count("--fps", "Draw at most N frames a second.");
    private static readonly Option<bool> UncappedOption = new("--uncapped") { Description = "Draw as many frames as the machine can." };
    // The moment is optional: a bare --bench-level measures the chat.
    private static readonly Option<BenchMoment?> BenchLevelOption = new("--bench-level")
    {
        Description = "Benchmark: measure level 1 mid-conversation (chat), its finish panel (finish) or the bottle duel mid-shake (duel).",
        HelpName = "chat|finish|duel",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result => result.Tokens.Count == 0 ? BenchMoment.Chat : result.Tokens[0].Value switch
        {
            "chat" => BenchMoment.Chat,
            "finish" => BenchMoment.Finish,
            "duel" => BenchMoment.Duel,
            var other => Refuse<BenchMoment?>(result, $"--bench-level takes chat, finish or duel, not '{other}'.", null),
        },
    };

    private static readonly Option<bool> StaticOption = new("--static") { Description = "With --bench-level: the bot stops while measured, so only the game itself moves." };
    private static readonly Option<string> DumpFrameOption = new("--dump-frame") { Description = "With --bench-level: write the measured screen's first frame (its draw list) to FILE and quit.", HelpName = "FILE" };

    /// <summary>Adds the game's options to the root command and makes it play (or let the headless bot play).</summary>
    public static void Define(RootCommand root)
    {
        // An option left out of this list is not recognised on the command line. A new switch
        // therefore needs its field, a place here, a property and a line in Read.
        Option[] all = [HeadlessOption, AutoplayOption, SeedOption, ScreenshotOption, AfterOption, BotOption, RandomAnswersOption, TesterOption, IosOption, SceneOption, AdsOption, RemoteConfigOption, FramesOption, FpsOption, UncappedOption, BenchLevelOption, StaticOption, DumpFrameOption];
        foreach (var option in all)
        {
            root.Options.Add(option);
        }

        // The checks form one else-if chain, so at most one combination error is reported, the
        // earliest that applies. Once they pass, --autoplay and --headless are either both present
        // or both absent.
        root.Validators.Add(result =>
        {
            var headless = result.GetValue(HeadlessOption);
            // Asks whether the switch was given, not what it holds, so a count that fails to parse
            // does not also bring the complaint that --headless needs --autoplay.
            var autoplay = result.GetResult(AutoplayOption) != null;
            if (autoplay && !headless)
            {
                result.AddError("--autoplay runs without a window: add --headless.");
            }
            else if (result.GetResult(SceneOption) != null && !result.GetValue(TesterOption))
            {
                result.AddError("--scene is a tester switch: add --tester.");
            }
            else if (result.GetValue(IosOption) && !result.GetValue(TesterOption))
            {
                result.AddError("--ios is a tester switch: add --tester.");
            }
            else if (result.GetResult(DumpFrameOption) != null && result.GetResult(BenchLevelOption) == null)
            {
                result.AddError("--dump-frame writes a benchmark's frame: add --bench-level.");
            }
            else if (headless && !autoplay)
            {
                result.AddError("--headless needs --autoplay N.");
            }
        });
        // Completed as the words --ads takes, not as the names of the enum behind them.
        AdsOption.CompletionSources.Clear();
        AdsOption.CompletionSources.Add("fill", "fail", "none");
        BenchLevelOption.CompletionSources.Clear();
        BenchLevelOption.CompletionSources.Add("chat", "finish", "duel");
        root.SetAction(r =>
        {
            var options = Read(r);
            // Testing Levels alone is enough, as the validator has already tied it to --headless.
            // The chosen run's result becomes the exit code.
            return options.Levels != null ? AutoplayCommand.Run(options) : PlayCommand.Run(options);
        });
    }

    private static Options Read(ParseResult r) => new()
    {
        DataDir = r.GetValue(CommandLine.DataDir),
        ContentDir = r.GetValue(CommandLine.Content),
        Levels = r.GetValue(AutoplayOption),
        Seed = r.GetValue(SeedOption),
        Screenshot = r.GetValue(ScreenshotOption),
        After = r.GetValue(AfterOption),
        Frames = r.GetValue(FramesOption) ?? 0,
        Fps = r.GetValue(FpsOption),
        Uncapped = r.GetValue(UncappedOption),
        BotSeed = r.GetValue(BotOption),
        BenchLevel = r.GetValue(BenchLevelOption),
        Static = r.GetValue(StaticOption),
        DumpFrame = r.GetValue(DumpFrameOption),
        RemoteConfig = r.GetValue(RemoteConfigOption),
        Tester = r.GetValue(TesterOption),
        Ios = r.GetValue(IosOption),
        RandomAnswers = r.GetValue(RandomAnswersOption),
        Scene = r.GetValue(SceneOption),
        Ads = r.GetValue(AdsOption),
    };

    /// <summary>
    /// Records the error and hands back a filler value, so a parser can refuse within a single
    /// expression. The value never reaches a run, because a parse error keeps the action from
    /// starting.
    /// </summary>
    private static T Refuse<T>(ArgumentResult result, string message, T value)
    {
        result.AddError(message);
        return value;
    }
}
