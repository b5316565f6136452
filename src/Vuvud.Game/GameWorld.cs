using Vuvud.Game.Content;
using Vuvud.Game.Services;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game;

/// <summary>Makes a world ready to run the game: store, clock, services, fonts and scenes.</summary>
public static class GameWorld
{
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
        LocalAdMediationService? ads = null)
    {
        LoadFonts(content.Directory);
        var world = new World(seed);
        PlayerPrefs.Store = store;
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

        VuvudGame.Install(world, content);
        return world;
    }

    /// <summary>The game's two faces of one font, read from the content folder (once per process).</summary>
    public static void LoadFonts(string contentDir)
    {
        if (FontLibrary.IsLoaded)
        {
            return;
        }

        var fonts = Path.Combine(contentDir, "fonts");
        FontLibrary.Set(FontFace.Load(Path.Combine(fonts, "DejaVuSans.ttf")), FontFace.Load(Path.Combine(fonts, "DejaVuSans-Bold.ttf")));
    }
}
