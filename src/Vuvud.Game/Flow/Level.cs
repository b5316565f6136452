using Vuvud.Game.Story;

namespace Vuvud.Game.Flow;

/// <summary>One entry of the level catalogue: a conversation and its optional alternatives.</summary>
public sealed class Level
{
    /// <summary>The level's script.</summary>
    public Conversation conversation = new();

    /// <summary>A second contact for the same level; the player picks one of the two first.</summary>
    public Level? otherOption;

    /// <summary>A variant played instead of this entry on iOS.</summary>
    public Level? iOSVersion;
}
