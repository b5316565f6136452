using System.Collections;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Services;

/// <summary>
/// The scene's sound effects: named clips, a main source whose every sound replaces the one playing,
/// and one-shot sources for effects that overlap. Every clip is synthesised in code.
/// </summary>
public sealed class SFXManager : Component
{
    public static SFXManager? sFXManager;

    public AudioClip? reciveSFX;
    public AudioClip? sendSFX;
    public AudioClip? clickSFX;
    public AudioClip[] clickSFXs = [];
    public AudioSource? AS;

    /// <summary>Clips sent through the manager, in order; tools and tests read it.</summary>
    public List<string> Played { get; } = [];

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => sFXManager = this;

    /// <summary>Plays a clip on the main source, replacing what it was playing.</summary>
    public void playSFX(AudioClip? clip)
    {
        if (clip == null || AS == null)
        {
            return;
        }

        Played.Add(clip.name);
        AS.clip = clip;
        AS.Play();
    }

    /// <summary>
    /// The send sequence after the player answers: a typing click, a wait of the click's length and
    /// a tenth of a second, then the reply tone. The chat waits for it before showing the answer.
    /// </summary>
    public IEnumerator playSendSFX()
    {
        if (clickSFXs.Length == 0)
        {
            yield break;
        }

        var click = clickSFXs[World.Random.Range(0, clickSFXs.Length)];
        playSFX(click);
        yield return new WaitForSeconds(click.length + 0.1f);
        playSFX(reciveSFX);
    }
}
