using System.Collections;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Story;

/// <summary>
/// The player's way through the current group of four levels towards the next mini-game: the
/// group's icon and one indicator per level (done, the one being played, still to come). It comes in
/// a while after the level opens and goes at the first answer; level 1 has nothing to show yet.
/// </summary>
public sealed class EventMeter : Component
{
    public const float StartDelay = 3.8f;
    public const int GroupSize = 4;

    public Animator? animator;
    public Image[] levelIndicators = [];
    public Picture? checkSprite;
    public Picture? currentLevelSprite;
    public Image? nextEventIcon;
    public Picture[] eventIcons = [];
    public bool isFadedIn;

    protected override bool WantsFrameCalls => false;

    /// <summary>Started by the cloud cover when the level opens.</summary>
    public IEnumerator _Start()
    {
        yield return new WaitForSeconds(StartDelay);
        var level = World.Progress.Level;
        if (level <= 1)
        {
            yield break;
        }

        isFadedIn = true;
        if (nextEventIcon != null && eventIcons.Length > 0)
        {
            // Icons come one per group of four levels; past the last authored icon they start over.
            nextEventIcon.sprite = eventIcons[(((level + GroupSize - 1) / GroupSize) - 1) % eventIcons.Length];
        }

        animator?.Play("FadeIn", 0f);
        var current = level % GroupSize != 0 ? (level % GroupSize) - 1 : GroupSize - 1;
        for (var i = 0; i < levelIndicators.Length; i++)
        {
            var indicator = levelIndicators[i];
            if (indicator.transform.Children.Count > 0 && indicator.transform.Children[0].gameObject.GetComponent<Image>() is { } mark)
            {
                mark.enabled = false;
            }

            if (i < current)
            {
                indicator.sprite = checkSprite;
            }
            else
            {
                indicator.sprite = currentLevelSprite;
                break;
            }
        }
    }
}
