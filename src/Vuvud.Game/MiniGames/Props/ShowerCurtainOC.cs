using Vuvud.Platform.Animation;

namespace Vuvud.Game.MiniGames.Props;

/// <summary>A shower curtain drawn aside and back; its authored states are "SCC" to open and "SCO" to close.</summary>
public sealed class ShowerCurtainOC : OpenCloseProp
{
    public const string OpenState = "SCC";
    public const string CloseState = "SCO";

    public Animator? ShowerCurtain;

    protected override Animator? Controller => ShowerCurtain;

    protected override string OpeningState => OpenState;

    protected override string ClosingState => CloseState;
}
