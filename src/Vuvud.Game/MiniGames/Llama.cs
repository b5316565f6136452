using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// The llama game: every tap on the llama knocks a point off its health bar; at zero it goes off in a
/// puff of fluff and the game is won. It cannot be lost.
/// </summary>
public sealed class Llama : Component
{
    public const string Smashed = "Smashed";

    /// <summary>Milliseconds of vibration per hit.</summary>
    public const long HitVibration = 50;

    public Animator? animator;
    public Slider? healthSlider;
    public int maxHealth = 10;
    public int health;
    public ParticleSystem? hitPS;
    public ParticleSystem? ExplosionPS;

    /// <summary>The one-line hint; it goes at the first hit.</summary>
    public GameObject? hint;

    protected override bool WantsFrameCalls => false;

    // Set when it wakes rather than at its first frame: the pointer is read before a new scene's
    // components start, so a tap in the scene's very first frame must already find its health.
    protected override void Awake()
    {
        health = maxHealth;
        if (healthSlider != null)
        {
            healthSlider.maxValue = maxHealth;
            healthSlider.value = health;
        }
    }

    protected override void OnPointerDown()
    {
        animator?.Play(Smashed, 0f);
        Vibrator.Vibrate(HitVibration);
        health -= 1;
        healthSlider?.value = health;
        hint?.SetActive(false);
        SFXManager.sFXManager?.PlayPunchSFX();
        hitPS?.Play();
        if (health <= 0)
        {
            MiniGameGeneralManager.miniGameGeneralManager?.ShowNextPanel();
            ExplosionPS?.Play();
            ExplosionPS?.GetComponent<AudioSource>()?.Play();
            Destroy(gameObject);
        }
    }
}
