namespace Vuvud.Game.Dating;

/// <summary>The dating app's authored content: every contact in display order and the packs of the swiping screen.</summary>
public sealed class ZuzezuContent
{
    public ProfileHolder profileHolder = new();
    public List<ProfileHolders> profilePacks = [];

    /// <summary>The contact called <paramref name="name"/>, or null.</summary>
    public ChatProfile? Find(string name) => profileHolder.chatProfiles.Find(p => p.profile.contactName == name);
}
