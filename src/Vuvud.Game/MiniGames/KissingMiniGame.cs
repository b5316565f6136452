using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// Sneaky kissing. While the player holds the screen Vuvud kisses Justin and the kiss meter fills; let
/// go and it slowly drains. Her boyfriend turns to look now and then; kissing while he looks gets her
/// caught and the game is lost. A full meter wins.
/// </summary>
public sealed class KissingMiniGame : Component
{
    /// <summary>Meter gained per second of kissing: 8 seconds fill it from empty.</summary>
    public const float FillPerSecond = 0.125f;

    /// <summary>Seconds a full meter takes to drain while nobody kisses.</summary>
    public const float DrainSeconds = 33f;

    /// <summary>Seconds from being caught to the try-again panel.</summary>
    public const float TryAgainDelay = 2.5f;

    public const string Kiss = "Kiss";
    public const string FuckedUp = "FuckedUp";
    public const string Angry = "Angry";

    // "0%" to "100%", made once, so the meter's label never builds a string while it counts.
    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(i => i + "%")];

    /// <summary>The KissingMiniGame of the running world, or null when it has none.</summary>
    public static KissingMiniGame? kissingMiniGame => World.Current.Instances.Get<KissingMiniGame>();

    public BoyfriendKissingMiniGame? boyfriendLook;

    /// <summary>The meter's fill: it sits <see cref="meterDepth"/> below its full place when empty.</summary>
    public RectTransform? meterFill;
    public float meterDepth = 87f;
    public Animator? kissingAnimator;
    public Animator? boyfriend;
    public AudioSource? AS;
    public AudioClip? kissingSound;
    public AudioClip? GirlHeeh;
    public GameObject? TryAgainPanel;
    public Label? percentageCounter;

    /// <summary>The one-line hint; it goes at the first kiss.</summary>
    public GameObject? hint;
    public bool isHeLooking;
    public bool isFinished;
    public bool isKissing;
    public float currentAmount;

    private int shownPercent = -1;

    protected override void Awake() => World.Instances.Set(this);

    public void ShowTryAgainPanel() => TryAgainPanel?.SetActive(true);

    protected override void Update()
    {
        // Caught on the hold of the previous frame: a touch that starts while he looks is caught a frame late.
        if (isKissing && isHeLooking && !isFinished)
        {
            Caught();
        }

        if (isFinished)
        {
            return;
        }

        if (World.Input.PointerHeld)
        {
            kissingAnimator?.SetBool(Kiss, true);
            hint?.SetActive(false);
            currentAmount += Time.deltaTime * FillPerSecond;
            if (currentAmount >= 1f)
            {
                Won();
                return;
            }

            if (!isKissing)
            {
                if (AS != null)
                {
                    AS.clip = kissingSound;
                    AS.loop = true;
                    AS.Play();
                }
            }

            isKissing = true;
        }
        else
        {
            // No clamp at 0: the last frame's drain may leave a sliver below, shown as 0%.
            if (currentAmount > 0f)
            {
                currentAmount -= Time.deltaTime / DrainSeconds;
            }

            kissingAnimator?.SetBool(Kiss, false);
            if (isKissing)
            {
                AS?.Pause();
            }

            isKissing = false;
        }

        ShowMeter();
    }

    private void ShowMeter()
    {
        var percent = Math.Clamp((int)MathF.Round(currentAmount * 100f), 0, 100);
        if (percent != shownPercent && percentageCounter != null)
        {
            shownPercent = percent;
            percentageCounter.Text = Percentages[percent];
        }

        meterFill?.anchoredPosition = new System.Numerics.Vector2(0f, -meterDepth * (1f - MathF.Min(currentAmount, 1f)));
    }

    private void Won()
    {
        ShowMeter();
        MiniGameGeneralManager.miniGameGeneralManager?.ShowNextPanel();
        isFinished = true;
        AS?.Pause();
        boyfriendLook?.enabled = false;
        enabled = false;
    }

    private void Caught()
    {
        boyfriendLook?.enabled = false;
        isFinished = true;
        Invoke(ShowTryAgainPanel, TryAgainDelay);
        AS?.Pause();
        kissingAnimator?.SetBool(FuckedUp, true);
        boyfriend?.SetBool(Angry, true);
        if (AS != null)
        {
            AS.loop = false;
            AS.clip = GirlHeeh;
            AS.Play();
        }
    }
}
