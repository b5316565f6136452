using System.Numerics;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// One ball in ball sorting. It follows the finger over the table; let go in a bowl of its own colour
/// it is sorted (a resting copy is left in the bowl and the ball goes), let go anywhere else it slides
/// back home.
/// </summary>
public sealed class Balls : Component
{
    public const long SortedVibration = 75;

    public bool isInRightArea;
    public bool itsOver;

    /// <summary>The resting copy left in the bowl.</summary>
    public Template? fakeMe;

    protected override bool WantsFrameCalls => false;

    protected override void OnPointerDrag()
    {
        if (!itsOver)
        {
            TableDrag.Follow(transform, World.Input.PointerPosition);
        }
    }

    protected override void OnPointerUp()
    {
        if (itsOver)
        {
            return;
        }

        if (!isInRightArea)
        {
            if (GetComponent<SmoothVectorTransition>() is { } slide)
            {
                slide.curveTime = 0f;
                slide.enabled = true;
            }

            return;
        }

        Vibrator.Vibrate(SortedVibration);
        SortingMiniGame_Manager.sortingGameManager?.SortedOne();
        itsOver = true;
        if (fakeMe != null)
        {
            Instantiate(fakeMe, transform.position, Quaternion.Identity, transform.Parent);
        }

        Destroy(gameObject);
    }
}
