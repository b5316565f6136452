namespace Vuvud.Game.Dating;

/// <summary>One contact of the mode, as the swiping screen, the chat list and the chat refer to it.</summary>
public sealed class ChatProfile(Profile profile)
{
    public Profile profile = profile;

    public override string ToString() => profile.contactName;
}
