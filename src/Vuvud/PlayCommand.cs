using Vuvud.Game;
using Vuvud.Game.Content;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Raylib;
using Vuvud.Platform.Services;

namespace Vuvud;

/// <summary>
/// Plays the game in a window. The window and its first frame come up before the content is read,
/// so the player sees something at once; a broken content folder shows its errors instead of the game.
/// </summary>
public static class PlayCommand
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;

    public static int Run(Options options)
    {
        var clock = new SystemClock();
        Log.Host.AddSink(new ConsoleLogSink());
        using var save = SaveSession.Open(options.DataDir, clock, out var refusal);
        if (save == null)
        {
            Console.Error.WriteLine(refusal);
            return 1;
        }

        // The shapes draw their own soft edges, so the window needs no multisampling, which costs
        // much under a software renderer.
        using var window = new RaylibWindow { Multisampling = false };
        var contentDir = options.ContentDir ?? GameContentLoader.DefaultDirectory();
        var (regular, bold) = GameWorld.ReadFonts(contentDir);
        window.RegisterFont(regular);
        window.RegisterFont(bold);
        window.Open(WindowWidth, WindowHeight, "Vuvud");
        var services = new RecordedServices();
        var notifications = LocalNotificationService.Open(save.Directory, clock, out var notificationsRecovery);
        var review = LocalReviewService.Open(save.Directory, clock, out var reviewRecovery);
        using var events = EventLog.Open(save.Directory, clock);
        var remoteConfig = LocalRemoteConfigService.Open(save.Directory, options.RemoteConfig, clock, out var remoteConfigProblem);
        World world;
        var failed = false;
        try
        {
            PresentLoading(window);
            var content = GameContentLoader.Load(contentDir);
            world = GameWorld.Create(content, save.Store, clock, services, window.Audio, Environment.TickCount, notifications, review, events, remoteConfig, LocalAds(options, save.Directory, Environment.TickCount), Log.Host);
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
        }

        var recovery = string.Join(" ", new[] { save.RecoveryMessage, notificationsRecovery, reviewRecovery, remoteConfigProblem }.OfType<string>());
        if (recovery.Length > 0)
        {
            world.MakeCurrent();
            NoticeBanner.Show(recovery);
        }

        var host = new WindowHost(world, window);
        // The benchmark measures a level mid-conversation: the bot plays until four bubbles are up
        // and answers are offered; then it plays on (uncapped) or waits, leaving the screen still.
        var bench = new FrameStats { Measuring = !options.BenchLevel };
        var botSeed = options.BotSeed ?? (options.BenchLevel ? 1 : null);
        var bot = botSeed is { } seed && !failed ? new AutoplayBot(world, seed) : null;
        var sceneOpened = options.Scene == null;
        host.FramePresented += n =>
        {
            bench.Frame(n);
            if (!sceneOpened)
            {
                sceneOpened = OpenScene(world, options.Scene!);
            }

            if (options.BenchLevel && !bench.Measuring && BenchScene.Ready())
            {
                bench.Measuring = true;
            }

            if (!(options.Static && bench.Measuring))
            {
                bot?.Act();
            }

            if (options.Screenshot != null && world.Time.unscaledTime >= options.After)
            {
                window.TakeScreenshot(options.Screenshot);
                Log.Info($"Screenshot saved to {options.Screenshot}");
                world.Quit();
            }
        };

        if (options.Uncapped || options.Fps != null)
        {
            host.FrameRateOverride = options.Uncapped ? 0 : options.Fps!.Value;
        }

        if (options.Frames > 0)
        {
            host.Run(() => bench.MeasuredFrames >= options.Frames);
        }
        else
        {
            host.Run();
        }

        if (options.Frames > 0)
        {
            bench.Print(Console.Out);
        }

        return failed ? 1 : 0;
    }

    /// <summary>
    /// Opens the scene --scene names once the game is past its entry (so the managers that live for
    /// the whole run exist); true once it is done or cannot be done.
    /// </summary>
    private static bool OpenScene(World world, string scene)
    {
        var active = world.Scenes.ActiveScene.name;
        if (active is GameScenes.First or GameScenes.Entry or "")
        {
            return false;
        }

        if (!world.Scenes.Exists(scene))
        {
            Log.Error($"--scene: there is no scene '{scene}' in this build.");
            return true;
        }

        world.MakeCurrent();
        world.Scenes.LoadScene(scene);
        return true;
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

    private static void PresentLoading(RaylibWindow window)
    {
        var host = new WindowHost(new World(), window);
        host.PresentOnly(frame => frame.Background = new Color(250, 226, 232));
    }
}
