/*
 * Supplies only the lid's animator and state names to OpenCloseProp, whose click handling still
 * toggles the open flag when FlipOpenClose is null.
 */
using Vuvud.Platform.Animation;

namespace Vuvud.Game.MiniGames.Props;

/// <summary>A box whose lid flips open and shut.</summary>
public sealed class FlipBox : OpenCloseProp
{
    public const string OpenState = "FlipOpen";
    public const string CloseState = "FlipClose";

    public Animator? FlipOpenClose;

    protected override Animator? Controller => FlipOpenClose;

    protected override string OpeningState => OpenState;

    protected override string ClosingState => CloseState;
}
