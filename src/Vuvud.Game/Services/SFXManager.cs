using System.Collections;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Services;

/// <summary>
/// The scene's sound effects: named clips, a main source whose every sound replaces the one playing,
/// and one-shot sources for effects that overlap. Every clip is synthesised in code (see <see cref="SoundBank"/>).
/// </summary>
public sealed class SFXManager : Component
{
    /// <summary>The cash sound asks for 1.2; sources play at most at full volume, so it plays at 1.</summary>
    private const float CashVolume = 1f;

    /// <summary>The SFXManager of the running world, or null when it has none.</summary>
    public static SFXManager? sFXManager => World.Current.Instances.Get<SFXManager>();

    public AudioClip? receiveSFX;
    public AudioClip? sendSFX;
    public AudioClip? notificationSFX;
    public AudioClip? miniGameVictorySFX;
    public AudioClip? dilingSFX;
    public AudioClip? errorSFX;
    public AudioClip? clickSFX;
    public AudioClip? cashSFX;
    public AudioClip? cashLosingSFX;
    public AudioClip? VictorySFX;
    public AudioClip[] clickSFXs = [];
    public AudioClip[] CrunchSFXs = [];
    public AudioClip[] punchSFXs = [];
    public AudioClip[] Pops = [];
    public AudioSource? AS;
    public Template? oneShotSound;

    /// <summary>Clips sent through the manager (main source and one-shots), in order; tools and tests read it.</summary>
    public List<string> Played { get; } = [];

    protected override bool WantsFrameCalls => false;

    /// <summary>Adds a sound manager with its own source and every clip of the game to a scene object.</summary>
    public static SFXManager AddTo(GameObject go)
    {
        var sfx = go.AddComponent<SFXManager>();
        sfx.AS = go.AddComponent<AudioSource>();
        sfx.receiveSFX = SoundBank.Receive;
        sfx.sendSFX = SoundBank.Send;
        sfx.notificationSFX = SoundBank.Notification;
        sfx.miniGameVictorySFX = SoundBank.MiniGameVictory;
        sfx.dilingSFX = SoundBank.Diling;
        sfx.errorSFX = SoundBank.Error;
        sfx.clickSFX = SoundBank.Click;
        sfx.cashSFX = SoundBank.Cash;
        sfx.cashLosingSFX = SoundBank.CashLoss;
        sfx.VictorySFX = SoundBank.Victory;
        sfx.clickSFXs = SoundBank.Clicks;
        sfx.CrunchSFXs = SoundBank.Crunches;
        sfx.punchSFXs = SoundBank.Punches;
        sfx.Pops = SoundBank.Pops;
        sfx.oneShotSound = OneShotSound.Template;
        return sfx;
    }

    protected override void Awake() => World.Instances.Set(this);

    /// <summary>Plays a clip on the main source, replacing what it was playing. A missing clip plays nothing.</summary>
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

    public void PlayVictorySFX() => playSFX(VictorySFX);

    public void PlayClickSFX() => playSFX(clickSFX);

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

        var click = RandomAudioClip(clickSFXs);
        playSFX(click);
        yield return new WaitForSeconds(click.length + 0.1f);
        playSFX(receiveSFX);
    }

    public void PlayCashSFX() => OneShot(cashSFX, CashVolume);

    public void PlayCashLosingSFX() => OneShot(cashLosingSFX);

    public void playCrunchSFX() => OneShot(RandomOrNone(CrunchSFXs));

    public void PlayPopSFX() => OneShot(RandomOrNone(Pops));

    public void PlayPunchSFX() => OneShot(RandomOrNone(punchSFXs));

    private AudioClip RandomAudioClip(AudioClip[] clips) => clips[World.Random.Range(0, clips.Length)];

    private AudioClip? RandomOrNone(AudioClip[] clips) => clips.Length == 0 ? null : RandomAudioClip(clips);

    /// <summary>
    /// Clones a one-shot source into the scene and plays the clip on it, so sounds overlap and none
    /// interrupts the main source. Every clone removes itself after its clip: a scene full of pops
    /// would otherwise keep hundreds of silent sources until it unloads.
    /// </summary>
    private void OneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip == null || oneShotSound == null)
        {
            return;
        }

        var one = Instantiate(oneShotSound).GetComponent<OneShotSound>();
        if (one?.AS == null)
        {
            return;
        }

        Played.Add(clip.name);
        one.AS.clip = clip;
        one.AS.volume = volume;
        one.PlaySFX();
    }
}
