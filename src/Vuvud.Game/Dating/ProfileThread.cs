namespace Vuvud.Game.Dating;

/// <summary>
/// One message of a contact in a dating chat script and the answers the player may give to it. A pause
/// point holds its answers back until the pause is over; a final point ends the chat and its own message
/// is never sent.
/// </summary>
public sealed class ProfileThread
{
    public string contactMessage = "";
    public string contactImage = "";

    /// <summary>Authored but not read: every chat timing is one of the chat's fixed timings.</summary>
    public float delay;

    public bool isStopPoint;
    public bool isFinalPoint;

    /// <summary>The player's answers, at most two; none means the contact goes on writing.</summary>
    public List<Response> responds = [];

    public ProfileThread Copy() => new()
    {
        contactMessage = contactMessage,
        contactImage = contactImage,
        delay = delay,
        isStopPoint = isStopPoint,
        isFinalPoint = isFinalPoint,
        responds = responds,
    };

    /// <summary>
    /// What a save names this thread by: its message followed by each answer's text, with nothing between.
    /// </summary>
    public string Signature() => contactMessage + string.Concat(responds.Select(r => r.message));
}
