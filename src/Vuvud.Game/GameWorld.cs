using Vuvud.Game.Content;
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
    public static World Create(GameContent content, IPreferenceStore store, IClock clock, RecordedServices services, IAudioDevice? audio = null, int seed = 1)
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
        world.Services.Set<IVibrationService>(services);
        world.Services.Set<IPlatformInfo>(services);
        world.Services.Set(services);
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
