using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// The torture room, on the victim. While the player holds the pointer anywhere, the buzzer in Vuvud's
/// hand is squeezed, the victim jiggles with his hair on end, it crackles and the revenge meter rises;
/// let go and the meter sinks. A full meter fades the screen and the arrest cinematic follows.
/// </summary>
public sealed class PlayAnimationOnMouseButton : Component
{
    public const string OffsetParameter = "Offset";
    public const string FadeOut = "FadeOut";
    public const string ArrestScene = "ArrestCinematic";

    /// <summary>Seconds of holding that fill the meter from empty.</summary>
    public const float FillSeconds = 10f;

    /// <summary>Meter lost per second while nobody holds: a full meter drains in 8 s.</summary>
    public const float DrainPerSecond = 0.125f;

    /// <summary>Seconds from the full meter to the arrest cinematic.</summary>
    public const float LoadDelay = 2f;

    /// <summary>The buzzer's size, of its own, while it is squeezed.</summary>
    public const float SqueezedScale = 0.7f;

    /// <summary>The bool parameter of the victim's controller that plays his shocked animation.</summary>
    public string shockedAnimationName = "";

    /// <summary>The meter; its controller shows the float "Offset".</summary>
    public Animator? revengeMeter;
    public Animator? fadeImage;
    public GameObject? shocker;
    public AudioSource? AS;

    public Animator? _animator;
    public bool isStarted;
    public bool isFinished;
    public string _targetAnimationName = "";

    /// <summary>The meter, 0 to 1; summed in double so ten seconds of 1/60 s frames fill it exactly.</summary>
    public double revengeMeterOffset;

    protected override void Awake()
    {
        World.Instances.Set(this);
        _animator = GetComponent<Animator>();
        Shock();
    }

    /// <summary>Picks the shocked animation for the input to drive and starts taking input.</summary>
    public void Shock()
    {
        _targetAnimationName = shockedAnimationName;
        isStarted = true;
    }

    protected override void Update()
    {
        if (isStarted && !isFinished)
        {
            if (World.Input.PointerHeld)
            {
                _animator?.SetBool(_targetAnimationName, true);
                shocker?.transform.localScale = new Vector3(SqueezedScale);
                revengeMeterOffset += Time.deltaTime / (double)FillSeconds;
                if (AS is { isPlaying: false })
                {
                    AS.Play();
                }
            }
            else
            {
                revengeMeterOffset -= Time.deltaTime * (double)DrainPerSecond;
                _animator?.SetBool(_targetAnimationName, false);
                shocker?.transform.localScale = Vector3.One;
                AS?.Pause();
            }
        }

        revengeMeterOffset = Math.Clamp(revengeMeterOffset, 0.0, 1.0);
        revengeMeter?.SetFloat(OffsetParameter, (float)revengeMeterOffset);
        if (!isFinished && revengeMeterOffset >= 1.0)
        {
            isFinished = true;
            fadeImage?.Play(FadeOut);
            Invoke(LoadArrestSceneCinematic, LoadDelay);
        }
    }

    public void LoadArrestSceneCinematic() => GeneralManager.Required.LoadLevel(ArrestScene);
}
