using System.Globalization;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Story;

/// <summary>
/// Vuvud's love level in the story: a bar that fills with the love she earns and a level that rises
/// when it is full, paying 3 diamonds into the dating app each time.
/// </summary>
public sealed class LoveMeter : Component
{
    public const int LevelUpDiamonds = 3;

    /// <summary>Displayed fill per second while the bar catches up.</summary>
    public const float FillSpeed = 10f;

    /// <summary>The LoveMeter of the running world, or null when it has none.</summary>
    public static LoveMeter? loveMeter => World.Current.Instances.Get<LoveMeter>();

    /// <summary>The fill that completes each love level, by love level.</summary>
    public float[] levels = [];

    public Label? text;

    /// <summary>The bar: it sits one <see cref="barTravel"/> to the left when empty, in place when full.</summary>
    public Transform? sliderFill;

    public Animator? heartAnimator;
    public Animator? diamondAnimator;
    public Animator? loveMeterAnimator;
    public int currentLevel;
    public float currentFilledLove;
    public float currentDisplayedFilledLove;
    public bool bUpdateSlider;

    /// <summary>The bar's width in its parent's units.</summary>
    public float barTravel = 87f;

    protected override void Awake() => World.Instances.Set(this);

    protected override void Start()
    {
        currentLevel = World.Progress.LoveLevel;
        currentFilledLove = World.Progress.FilledLove;
        ShowLevel();
        PlaceBar(currentFilledLove);
        bUpdateSlider = true;
    }

    protected override void Update()
    {
        if (!bUpdateSlider)
        {
            return;
        }

        if (currentFilledLove > currentDisplayedFilledLove)
        {
            currentDisplayedFilledLove = Math.Min(currentFilledLove, currentDisplayedFilledLove + (FillSpeed * Time.deltaTime));
            PlaceBar(currentDisplayedFilledLove);
            heartAnimator?.SetBool("Breath", true);
        }
        else
        {
            heartAnimator?.SetBool("Breath", false);
        }
    }

    public void IncreaseFill(float amount)
    {
        var threshold = Threshold();
        var filled = currentFilledLove + amount;
        if (filled < threshold)
        {
            currentFilledLove = filled;
        }
        else
        {
            // The love earned past the threshold carries into the next level, so no answer's love is
            // lost and a level-up never starts the next bar at an arbitrary point.
            currentDisplayedFilledLove = 0f;
            currentFilledLove = filled - threshold;
            World.Progress.LoveLevel++;
            currentLevel++;
            ShowLevel();
            diamondAnimator?.Play("AddDiamonds", 0f);
            loveMeterAnimator?.Play("Breath", 0f);
            Dating.UIManager.AddDiamonds(LevelUpDiamonds);
            if (Services.SFXManager.sFXManager is { } sfx)
            {
                sfx.playSFX(sfx.dilingSFX);
            }
        }

        bUpdateSlider = true;
        World.Progress.FilledLove = currentFilledLove;
    }

    /// <summary>The fill the current level needs; levels past the authored ones need as much as the last.</summary>
    private float Threshold() => levels.Length == 0 ? 1f : levels[Math.Clamp(currentLevel, 0, levels.Length - 1)];

    private void ShowLevel()
    {
        if (text != null)
        {
            text.Text = "Lvl " + currentLevel.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void PlaceBar(float fill)
    {
        if (sliderFill != null)
        {
            sliderFill.localPosition = sliderFill.localPosition with { X = (1f - Math.Min(fill / Threshold(), 1f)) * -barTravel };
        }
    }
}
