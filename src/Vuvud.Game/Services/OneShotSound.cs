using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Services;

/// <summary>
/// A one-shot sound source: the sound manager clones one for every sound that may overlap others,
/// and the clone removes itself once its clip has played.
/// </summary>
public sealed class OneShotSound : Component
{
    /// <summary>The blueprint the sound manager clones: an object with a source and this component.</summary>
    public static readonly Template Template = new("OneShotSound", () =>
    {
        var go = new GameObject("OneShotSound");
        var one = go.AddComponent<OneShotSound>();
        one.AS = go.AddComponent<AudioSource>();
        return go;
    });

    public AudioSource? AS;

    protected override bool WantsFrameCalls => false;

    /// <summary>Plays the source's clip, then removes this object when the clip is over.</summary>
    public void PlaySFX()
    {
        if (AS?.clip == null)
        {
            Destroy(gameObject);
            return;
        }

        AS.Play();
        Destroy(gameObject, AS.clip.length);
    }
}
