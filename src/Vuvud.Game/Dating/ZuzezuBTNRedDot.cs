using Vuvud.Platform.Core;

namespace Vuvud.Game.Dating;

/// <summary>
/// The red dot on the main game's Zuzezu button: shown while some contact's pause is over, and the
/// first such contact is named by the in-game banner.
/// </summary>
public sealed class ZuzezuBTNRedDot : Component
{
    public static ZuzezuBTNRedDot? instance => World.Current.Instances.Get<ZuzezuBTNRedDot>();

    public ProfileHolder profileHolder = new();
    public GameObject? redDot;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    public void Calculate()
    {
        redDot?.SetActive(false);
        var save = World.Progress;
        var level = save.Level;
        foreach (var profile in profileHolder.chatProfiles)
        {
            if (ChatPauseManager.isPausedFinished(save, level, profile))
            {
                redDot?.SetActive(true);
                Notification.instance?.ShowNotification(profile);
                return;
            }
        }
    }
}
