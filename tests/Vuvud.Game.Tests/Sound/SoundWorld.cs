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
        Store = store ?? new MemoryPreferenceStore();
        Fixture = GameFixture.Bare(store: Store, audio: Audio);
        World.Scenes.Register("A", _ => (sceneA ?? Nothing)());
        World.Scenes.Register("B", _ => (sceneB ?? Nothing)());
        World.Scenes.LoadScene("A");
        Host.Step();
    }

    public MemoryPreferenceStore Store { get; }
    public SilentAudioDevice Audio { get; } = new();
    public GameFixture Fixture { get; }
    public RecordedServices Services => Fixture.Services;
    public World World => Fixture.World;
    public HeadlessHost Host => Fixture.Host;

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
