using Vuvud.Platform.Core;

namespace Vuvud.Game.Dating;

/// <summary>The chat list: one entry per match, in the order of all contacts, worked out each time the list shows.</summary>
public sealed class ChatListManager : Component
{
    public static ChatListManager? chatListManager => World.Current.Instances.Get<ChatListManager>();

    public ProfileHolder profileHolder = new();
    public List<ChatThumbnail> chatThumbnails = [];

    /// <summary>Shown when the list has no match yet.</summary>
    public Platform.UI.Label? emptyText;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        ChangeAllThumbnailActive(false);
        var next = 0;
        foreach (var profile in profileHolder.chatProfiles)
        {
            if (!World.Progress.IsMatch(profile.profile.contactName) || next >= chatThumbnails.Count)
            {
                continue;
            }

            var entry = chatThumbnails[next++];
            entry.gameObject.SetActive(true);
            entry.chatProfile = profile;
            entry.Init();
        }

        emptyText?.gameObject.SetActive(next == 0);
    }

    public void ChangeAllThumbnailActive(bool isActive)
    {
        foreach (var entry in chatThumbnails)
        {
            entry.gameObject.SetActive(isActive);
        }
    }
}
