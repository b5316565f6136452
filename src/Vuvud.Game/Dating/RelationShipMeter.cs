using System.Globalization;
using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>
/// The open chat's relationship meter: answers fill it (a priced answer more), and each full meter raises
/// the contact's love level and shows the celebrate panel, whose button collects five diamonds.
/// </summary>
public sealed class RelationShipMeter : Component
{
    public const int CelebrateDiamonds = 5;


    public static RelationShipMeter? instance => World.Current.Instances.Get<RelationShipMeter>();

    public GameObject? celebratePanel;
    public RectTransform? relationshipMeterMask;
    public Label? loveLevelText;
    public Label? celebratePanelLoveLevelText;
    public Animator? loveLevelAnimator;
    public float loveAmount;
    public int loveLevel;

    /// <summary>Where the fill mask rests when the meter is empty, and how far it travels to full.</summary>
    public float maskOrigin;
    public float maskTravel = 855f;

    protected override void Awake() => World.Instances.Set(this);

    public void UpdateValue(float amount)
    {
        if (ChatManager.instance?.chatProfile is not { } profile)
        {
            return;
        }

        var name = profile.profile.contactName;
        var save = World.Progress;
        loveLevel = save.ContactLoveLevel(name);
        loveAmount = save.ContactLoveAmount(name) + amount;
        if (loveAmount >= 1f)
        {
            // The excess is dropped: each level starts from an empty meter.
            loveAmount = 0f;
            loveLevel++;
            loveLevelAnimator?.Play("Breath", 0f);
            save.SetContactLoveLevel(name, loveLevel);
            celebratePanel?.SetActive(true);
            if (celebratePanelLoveLevelText != null)
            {
                celebratePanelLoveLevelText.Text = loveLevel.ToString(CultureInfo.InvariantCulture);
            }
        }

        if (loveLevelText != null)
        {
            loveLevelText.Text = loveLevel.ToString(CultureInfo.InvariantCulture);
        }

        save.SetContactLoveAmount(name, loveAmount);
        if (relationshipMeterMask != null)
        {
            relationshipMeterMask.anchoredPosition = new Vector2(maskOrigin + (maskTravel * loveAmount), 0f);
        }
    }

    public void CelebratePanelClosed()
    {
        UIManager.instance?.UpdateDiamond(CelebrateDiamonds);
        celebratePanel?.SetActive(false);
    }
}
