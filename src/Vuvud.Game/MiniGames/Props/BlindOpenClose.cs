/*
 * Hands OpenCloseProp the animator and two state names it plays; the base class checks reach and
 * clicks and keeps the open flag.
 */
using Vuvud.Platform.Animation;

namespace Vuvud.Game.MiniGames.Props;

/// <summary>Window blinds that roll up and down.</summary>
public sealed class BlindOpenClose : OpenCloseProp
{
    public const string OpenState = "BlindOpen";
    public const string CloseState = "BlindClose";

    public Animator? Blinds;

    protected override Animator? Controller => Blinds;

    protected override string OpeningState => OpenState;

    protected override string ClosingState => CloseState;
}
