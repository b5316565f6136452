using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>One entry of the chat list: the contact, the chat's last line, and a red dot when the chat waits for the player.</summary>
public sealed class ChatThumbnail : Component
{
    public ChatProfile? chatProfile;
    public Label? nameText;
    public Label? lastText;
    public Image? profilePic;
    public GameObject? RedDot;

    public Func<string, Picture?> pictures = _ => null;

    protected override bool WantsFrameCalls => false;

    public void Init()
    {
        if (chatProfile == null)
        {
            return;
        }

        var save = World.Progress;
        var contact = chatProfile.profile.contactName;
        RedDot?.SetActive(ChatPauseManager.isPausedFinished(save, save.Level, chatProfile) || !save.EverOpenedChat(contact));
        if (nameText != null)
        {
            nameText.Text = contact;
        }

        if (profilePic != null)
        {
            profilePic.sprite = pictures(chatProfile.profile.contactChatProfile);
        }

        if (lastText != null)
        {
            lastText.Text = LastLine(save, contact) is { Length: > 0 } line ? ChatLog.TextOf(line) : "";
        }
    }

    /// <summary>The log's last line: the first line whose next one is empty; none when every line is filled.</summary>
    public static string? LastLine(Progress save, string contact)
    {
        for (var i = 0; i < ChatLog.MaxLines; i++)
        {
            if (save.ChatLine(contact, i + 1) == "")
            {
                return save.ChatLine(contact, i);
            }
        }

        return null;
    }

    public void Clicked()
    {
        if (chatProfile == null)
        {
            return;
        }

        RedDot?.SetActive(false);
        UIManager.instance?.OpenChat(chatProfile);
        UIManager.instance?.ShowAD();
    }
}
