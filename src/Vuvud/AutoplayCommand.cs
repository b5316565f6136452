using System.Globalization;
using Vuvud.Game;
using Vuvud.Game.Content;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud;

/// <summary>Lets a bot play levels from the current save without a window, one progress line per level.</summary>
public static class AutoplayCommand
{
    public static int Run(Options options)
    {
        var clock = new SystemClock();
        using var save = SaveSession.Open(options.DataDir, clock, out var refusal);
        if (save == null)
        {
            Console.Error.WriteLine(refusal);
            return 1;
        }

        if (save.RecoveryMessage != null)
        {
            Console.Error.WriteLine(save.RecoveryMessage);
        }

        GameContent content;
        try
        {
            content = GameContentLoader.Load(options.ContentDir ?? GameContentLoader.DefaultDirectory());
        }
        catch (ContentException e)
        {
            foreach (var error in e.Errors)
            {
                Console.Error.WriteLine($"error: {error}");
            }

            return 1;
        }

        // The same remote configuration as the window, so a run shows the adverts a player meets.
        var remoteConfig = LocalRemoteConfigService.Open(save.Directory, options.RemoteConfig, clock, out _, content.Directory);
        try
        {
            var world = GameWorld.Create(content, save.Store, clock, new RecordedServices(), seed: options.Seed, events: save.Events, remoteConfig: remoteConfig, ads: PlayCommand.LocalAds(options, save.Directory, options.Seed), log: Log.Host);
            return Play(options, world);
        }
        catch (SaveFailedException e)
        {
            Log.Error(e.Message);
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    private static int Play(Options options, World world)
    {
        var host = new HeadlessHost(world);
        var bot = new AutoplayBot(world, options.Seed) { AnswersWell = !options.RandomAnswers };
        bot.LevelEnded += (level, won, money) =>
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"level {level}: {(won ? "win" : "lose")} (money {money}, game time {world.Time.time:0.0} s)"));

        // A level takes well under five minutes of game time; more means the game is stuck.
        const float perLevelLimit = 300f;
        for (var played = 0; played < options.Levels;)
        {
            if (!host.RunUntil(() => { bot.Act(); return bot.LevelsPlayed > played; }, perLevelLimit))
            {
                Log.Error($"The bot waited {perLevelLimit} s for level {played + 1} to end; the game is stuck.");
                Console.Error.WriteLine("The game did not reach the end of a level in time.");
                return 1;
            }

            played = bot.LevelsPlayed;
        }

        // Let the last next / retry take effect so the save holds where the player stands.
        host.RunFor(2f);
        return 0;
    }
}
