using Vuvud.Game.Content;
using Vuvud.Game.Services;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;
using Vuvud.Platform.Text;

namespace Vuvud.Game;

/// <summary>Makes a world ready to run the game: store, clock, services, fonts and scenes.</summary>
public static class GameWorld
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, (FontFace, FontFace)> FontCache = new();

    /// <summary>
    /// A world for the game. Services the desktop has a real local form of (reminders, the rating
    /// prompt) replace the recorded stand-ins when given; tests and tools leave them out.
    /// </summary>
    public static World Create(
        GameContent content,
        IPreferenceStore store,
        IClock clock,
        RecordedServices services,
        IAudioDevice? audio = null,
        int seed = 1,
        LocalNotificationService? notifications = null,
        LocalReviewService? review = null,
        EventLog? events = null,
        IRemoteConfigService? remoteConfig = null,
        LocalAdMediationService? ads = null,
        Logger? log = null)
    {
        var world = Prepare(content.Directory, store, clock, services, audio, seed, notifications, review, events, remoteConfig, ads, log);
        VuvudGame.Install(world, content);
        return world;
    }

    /// <summary>
    /// A world with the game's save, clock, fonts and services but none of its scenes, for tests and
    /// tools that build scenes of their own.
    /// </summary>
    public static World Prepare(
        string contentDir,
        IPreferenceStore store,
        IClock clock,
        RecordedServices services,
        IAudioDevice? audio = null,
        int seed = 1,
        LocalNotificationService? notifications = null,
        LocalReviewService? review = null,
        EventLog? events = null,
        IRemoteConfigService? remoteConfig = null,
        LocalAdMediationService? ads = null,
        Logger? log = null)
    {
        var world = new World(seed, log) { Prefs = store };
        LoadFonts(world, contentDir);
        Settings.ApplyStoredTextSize(world);
        world.Services.Set(clock);
        world.Services.Set<IAudioDevice>(audio ?? new SilentAudioDevice());
        world.Services.Set<IAdMediationService>(services);
        world.Services.Set<IAnalyticsService>(services);
        world.Services.Set<INamedEventsService>(services);
        world.Services.Set<IAttributionService>(services);
        world.Services.Set<INotificationService>(services);
        world.Services.Set<IReviewService>(services);
        world.Services.Set<IVibrationService>(new ShakingVibration(services, world));
        world.Services.Set<IPlatformInfo>(services);
        world.Services.Set(services);
        if (notifications != null)
        {
            world.Services.Set<INotificationService>(notifications);
            world.Services.Set(notifications);
        }

        world.Services.Set(remoteConfig ?? new LocalRemoteConfigService(RemoteConfigSettings.Offline, clock));
        if (ads != null)
        {
            world.Services.Set<IAdMediationService>(ads);
            world.Services.Set(ads);
        }

        if (events != null)
        {
            world.Services.Set<IAnalyticsService>(new LocalAnalyticsService(events));
            world.Services.Set<INamedEventsService>(new LocalNamedEventsService(events));
            world.Services.Set<IAttributionService>(new LocalAttributionService(events));
        }

        if (review != null)
        {
            review.ShowPrompt = report => Services.RatingPrompt.Show(report);
            world.Services.Set<IReviewFlowService>(review);
        }

        return world;
    }

    /// <summary>The font files in the content folder's fonts/: the regular face, then the bold one.</summary>
    public static readonly IReadOnlyList<string> FontFiles = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf"];

    /// <summary>Gives <paramref name="world"/> the game's two faces of one font, from the content folder.</summary>
    public static void LoadFonts(World world, string contentDir)
    {
        var (regular, bold) = ReadFonts(contentDir);
        world.Fonts.Set(regular, bold);
    }

    /// <summary>
    /// The game's regular and bold faces; read from disk once per folder, since a face never changes. The two
    /// are read at the same time, as the window waits for them.
    /// </summary>
    public static (FontFace Regular, FontFace Bold) ReadFonts(string contentDir) =>
        FontCache.GetOrAdd(Path.GetFullPath(contentDir), static dir =>
        {
            var fonts = Path.Combine(dir, "fonts");
            var bold = Task.Run(() => FontFace.Load(Path.Combine(fonts, FontFiles[1])));
            var regular = FontFace.Load(Path.Combine(fonts, FontFiles[0]));
            return (regular, bold.GetAwaiter().GetResult());
        });
}
