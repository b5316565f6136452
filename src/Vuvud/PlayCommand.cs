using System.Globalization;
using Vuvud.Game;
using Vuvud.Game.Content;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Raylib;
using Vuvud.Platform.Services;
using Vuvud.Platform.Text;

namespace Vuvud;

/// <summary>
/// Plays the game in a window. The save, the content and the fonts are read while the window comes up; the
/// window shows the game's colour as soon as it is open, so the player sees something at once while the
/// first level is made. A broken content folder shows its errors instead of the game.
/// </summary>
public static class PlayCommand
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;

    public static int Run(Options options)
    {
        var clock = new SystemClock();
        Log.Host.AddSink(new ConsoleLogSink());
        var contentDir = options.ContentDir ?? GameContentLoader.DefaultDirectory();

        // The window takes longest to come up; the save, its services, the content and the fonts are read on
        // worker threads meanwhile.
        var saving = Task.Run(() => OpenedSave.Open(options, clock, contentDir));
        var reading = Task.Run(() => GameContentLoader.Load(contentDir));
        var fontReading = Task.Run(() => GameWorld.ReadFonts(contentDir));

        // The shapes draw their own soft edges, so the window needs no multisampling, which costs
        // much under a software renderer.
        using var window = new RaylibWindow { Multisampling = false };
        try
        {
            window.Open(WindowWidth, WindowHeight, "Vuvud");
        }
        catch (InvalidOperationException)
        {
            // No window: the save opened meanwhile is closed again, its log written out.
            saving.GetAwaiter().GetResult().Save?.Dispose();
            throw;
        }

        // The window shows the game's colour at once, while the first level is made.
        PresentLoading(window);
        var stats = new FrameStats();
        stats.FirstPictureShown();
        FontFace regular, bold;
        try
        {
            (regular, bold) = fontReading.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // Without its font the game cannot draw a word, not even this message, so it goes to the terminal.
            Console.Error.WriteLine($"The game's font cannot be read: {e.Message}");
            saving.GetAwaiter().GetResult().Save?.Dispose();
            return 1;
        }

        window.RegisterFont(regular);
        window.RegisterFont(bold);
        var opened = saving.GetAwaiter().GetResult();
        using var save = opened.Save;
        if (save == null)
        {
            Console.Error.WriteLine(opened.Refusal);
            ShowProblem(window, options, contentDir, "Vuvud cannot start", opened.Refusal!);
            return 1;
        }

        var services = new RecordedServices { IsIOS = options.Ios };
        World world;
        var failed = false;
        try
        {
            var content = reading.GetAwaiter().GetResult();
            world = GameWorld.Create(content, save.Store, clock, services, window.Audio, Environment.TickCount, opened.Notifications, opened.Review, save.Events, opened.RemoteConfig, LocalAds(options, save.Directory, Environment.TickCount), Log.Host);
        }
        catch (ContentException e)
        {
            failed = true;
            foreach (var error in e.Errors)
            {
                Log.Error($"Content: {error}");
            }

            world = new World(log: Log.Host);
            GameWorld.LoadFonts(world, contentDir);
            ContentErrorScene.Register(world, [.. e.Errors.Select(x => x.ToString())]);
        }

        if (options.Tester)
        {
            world.Services.Set(new DebugPanelOptions(save.Directory));
            if (!failed)
            {
                world.MakeCurrent();
                LiveReloadOverlay.Create(contentDir).Watch();
            }
        }

        var bench = options.BenchLevel is { } moment && !failed ? new BenchScene(world, moment) : null;
        if ((options.Scene ?? bench?.StartScene) is { } scene && !failed)
        {
            if (!world.Scenes.Exists(scene))
            {
                Console.Error.WriteLine($"There is no scene '{scene}'. The scenes are: {string.Join(", ", world.Scenes.Names)}");
                return 2;
            }

            GameScenes.StartIn(world, scene);
        }

        var recovery = string.Join(" ", new[] { save.RecoveryMessage, opened.NotificationsRecovery, opened.ReviewRecovery, opened.RemoteConfigProblem }.OfType<string>());
        if (recovery.Length > 0)
        {
            world.MakeCurrent();
            NoticeBanner.Show(recovery);
        }

        var host = new WindowHost(world, window);

        // Reading the content leaves megabytes of parse trees behind and almost nothing alive. Collected once
        // the first frame is up, and handed back to the system, play reuses that memory instead of growing past it.
        host.FramePresented += n =>
        {
            if (n == 0)
            {
                GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        };

        // The benchmark measures one screen (see BenchScene): the bot plays towards it, the game stepped
        // ahead between frames so the run does not wait out a level; from then the frames are measured
        // and the bot plays on (the chat, uncapped) or stops, leaving the game to move by itself.
        stats.Measuring = bench == null;
        var botSeed = options.BotSeed ?? (bench != null ? 1 : null);
        var bot = botSeed is { } seed && !failed ? new AutoplayBot(world, seed) { AnswersWell = !options.RandomAnswers } : null;
        var botPlaysOn = bench == null || (bench.Moment == BenchMoment.Chat && !options.Static);
        if (bot != null)
        {
            // One line per level, as the headless bot prints it, for testers and the reliability script.
            bot.LevelEnded += (level, won, money) =>
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"level {level}: {(won ? "win" : "lose")} (money {money})"));
        }

        var screenShown = false;
        host.FramePresented += n =>
        {
            stats.Frame(n);
            if (bench != null && !stats.Measuring)
            {
                stats.Measuring = StepTowards(bench, world, bot);
                return;
            }

            if (bench != null && !screenShown)
            {
                // The first frame of the benchmark's screen is the one a dump or a screenshot keeps.
                screenShown = true;
                if (options.DumpFrame is { } dump)
                {
                    FrameDump.Write(host.LastFrame, dump);
                    world.Quit();
                }

                if (options.Screenshot != null)
                {
                    Screenshot(window, world, options.Screenshot);
                }
            }

            if (world.QuitRequested)
            {
                return;
            }

            if (botPlaysOn)
            {
                bot?.Act();
            }

            if (bench == null && options.Screenshot != null && world.Time.unscaledTime >= options.After)
            {
                Screenshot(window, world, options.Screenshot);
            }
        };

        if (options.Uncapped || options.Fps != null)
        {
            host.FrameRateOverride = options.Uncapped ? 0 : options.Fps!.Value;
        }

        try
        {
            if (options.Frames > 0)
            {
                host.Run(() => stats.MeasuredFrames >= options.Frames);
            }
            else
            {
                host.Run();
            }
        }
        catch (SaveFailedException e)
        {
            // The store is as it was before the failed write; going on would lose whatever the player does next.
            Log.Error(e.Message);
            ShowProblem(window, options, contentDir, "Progress cannot be saved", e.Message + ".\n\nEverything saved before this moment is kept. Make room on the disk and start the game again.");
            return 1;
        }

        if (options.Frames > 0 && options.DumpFrame == null)
        {
            stats.Print(Console.Out);
        }

        return failed ? 1 : 0;
    }

    private static void Screenshot(RaylibWindow window, World world, string path)
    {
        window.TakeScreenshot(path);
        Log.Info($"Screenshot saved to {path}");
        world.Quit();
    }

    /// <summary>Game steps run between two drawn frames on the way to a benchmark's screen: a second of play.</summary>
    private const int StepsPerFrame = 60;

    /// <summary>Plays on towards the benchmark's screen for up to a second of game time; true once it is up.</summary>
    private static bool StepTowards(BenchScene bench, World world, AutoplayBot? bot)
    {
        for (var i = 0; i < StepsPerFrame; i++)
        {
            bot?.Act();
            world.Tick(1f / 60f);
            if (bench.Ready())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The local advert network, filled as the data folder's ads.json and --ads say.</summary>
    public static LocalAdMediationService LocalAds(Options options, string dataDir, int seed)
    {
        var settings = LocalAdSettings.Load(dataDir, out var problem);
        if (problem != null)
        {
            Log.Warning(problem);
        }

        return new LocalAdMediationService(options.Ads is { } fill ? settings.WithFill(fill) : settings, seed);
    }

    /// <summary>Shows why the game cannot go on until the player closes the window (or a tester's screenshot is taken).</summary>
    private static void ShowProblem(RaylibWindow window, Options options, string contentDir, string title, string message)
    {
        var world = new World(log: Log.Host);
        GameWorld.LoadFonts(world, contentDir);
        ProblemScene.Register(world, title, message);
        var host = new WindowHost(world, window);
        host.FramePresented += _ =>
        {
            if (options.Screenshot != null && world.Time.unscaledTime >= options.After)
            {
                window.TakeScreenshot(options.Screenshot);
                world.Quit();
            }
        };
        host.Run();
    }

    private static void PresentLoading(RaylibWindow window)
    {
        var host = new WindowHost(new World(), window);
        host.PresentOnly(frame => frame.Background = new Color(250, 226, 232));
    }

    /// <summary>The save and the services kept in its folder, opened together off the render thread.</summary>
    private sealed record OpenedSave(
        SaveSession? Save, string? Refusal, LocalNotificationService? Notifications, string? NotificationsRecovery,
        LocalReviewService? Review, string? ReviewRecovery, LocalRemoteConfigService? RemoteConfig, string? RemoteConfigProblem)
    {
        public static OpenedSave Open(Options options, IClock clock, string contentDir)
        {
            var save = SaveSession.Open(options.DataDir, clock, out var refusal);
            if (save == null)
            {
                return new OpenedSave(null, refusal, null, null, null, null, null, null);
            }

            var notifications = LocalNotificationService.Open(save.Directory, clock, out var notificationsRecovery);
            var review = LocalReviewService.Open(save.Directory, clock, out var reviewRecovery);
            var remoteConfig = LocalRemoteConfigService.Open(save.Directory, options.RemoteConfig, clock, out var remoteConfigProblem, contentDir);
            return new OpenedSave(save, null, notifications, notificationsRecovery, review, reviewRecovery, remoteConfig, remoteConfigProblem);
        }
    }
}
