namespace Vuvud.Game.Dating;

/// <summary>Every contact of the mode, in the order the chat list and the mode's button look at them.</summary>
public sealed class ProfileHolder
{
    public List<ChatProfile> chatProfiles = [];
}
