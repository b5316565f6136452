using Vuvud.Game.Services;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Sound;

/// <summary>
/// A small world for the sound services: a fresh store, a silent audio device, the recorded
/// services behind the shaking vibrator, and scenes "A" and "B" built by the given builders.
/// </summary>
internal sealed class SoundWorld
{
    public SoundWorld(Action? sceneA = null, Action? sceneB = null, MemoryPreferenceStore? store = null)
    {
        // Components publish themselves in static fields; a test must not see the last test's.
        Music.music = null;
        SFXManager.sFXManager = null;
        GameWorld.LoadFonts(Tests.Content.RepoRoot.ContentDir);
        Store = store ?? new MemoryPreferenceStore();
        PlayerPrefs.Store = Store;
        World = new World();
        World.Services.Set<IAudioDevice>(Audio);
        World.Services.Set<IVibrationService>(new ShakingVibration(Services, World));
        World.Scenes.Register("A", _ => (sceneA ?? Nothing)());
        World.Scenes.Register("B", _ => (sceneB ?? Nothing)());
        Host = new HeadlessHost(World);
        World.Scenes.LoadScene("A");
        Host.Step();
    }

    public MemoryPreferenceStore Store { get; }
    public SilentAudioDevice Audio { get; } = new();
    public RecordedServices Services { get; } = new();
    public World World { get; }
    public HeadlessHost Host { get; }

    public double Now => World.Time.unscaledTime;

    public int Count<T>()
        where T : Component
    {
        var n = 0;
        foreach (var o in World.Objects)
        {
            if (o.IsAlive && o.GetComponent<T>() != null)
            {
                n++;
            }
        }

        return n;
    }

    private static void Nothing()
    {
    }
}
