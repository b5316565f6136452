namespace Vuvud.Game.Dating;

/// <summary>One pack of the swiping screen: its profiles in the order they are offered, and how many matches it gives.</summary>
public sealed class ProfileHolders
{
    public List<ChatProfile> profileHolders = [];
    public int swapAllowance;
}
