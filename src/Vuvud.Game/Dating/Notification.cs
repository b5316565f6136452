using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>
/// The in-game banner that names a contact whose pause is over; it shows at most once between two chat
/// openings, and tapping it opens that chat.
/// </summary>
public sealed class Notification : Component
{
    /// <summary>What "ShowNotification" holds once the banner has shown.</summary>
    public const string Shown = "false";

    public static Notification? instance => World.Current.Instances.Get<Notification>();

    /// <summary>
    /// The banner itself. This component stays awake on the banner's holder, so it can be found while
    /// the banner is hidden.
    /// </summary>
    public GameObject? banner;

    public Label? nameText;
    public Image? profilePic;
    public ChatProfile? chatProfile;
    public Animator? animator;

    /// <summary>The app's panel, shown when the banner is tapped.</summary>
    public GameObject? zuzezuPanel;

    public Func<string, Picture?> pictures = _ => null;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    /// <summary>Opening any chat lets the banner show again.</summary>
    public static void ResetNotificationPref() => World.Current.Progress.ShowNotification = "";

    public void ShowNotification(ChatProfile profile)
    {
        if (World.Progress.ShowNotification == Shown)
        {
            return;
        }

        banner?.SetActive(true);
        animator?.Play("FadeIn", 0f);
        World.Progress.ShowNotification = Shown;
        chatProfile = profile;
        if (profilePic != null)
        {
            profilePic.sprite = pictures(profile.profile.contactChatProfile);
        }

        if (nameText != null)
        {
            nameText.Text = profile.profile.contactName;
        }
    }

    public void NotificationClicked()
    {
        if (chatProfile == null)
        {
            return;
        }

        zuzezuPanel?.SetActive(true);
        UIManager.instance?.OpenChat(chatProfile);
        banner?.SetActive(false);
    }
}
