using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;

namespace Vuvud.Game.MiniGames.Props;

/// <summary>
/// A prop that opens and closes when it is clicked while the walking player stands near it: blinds,
/// a flip box, a shower curtain. The flag changes at the click, so the next click reverses the move.
/// </summary>
public abstract class OpenCloseProp : Component
{
    /// <summary>The player must stand closer than this to reach the prop.</summary>
    public const float Reach = 15f;

    public bool open;

    /// <summary>The player's position marker; with none, the prop cannot be reached.</summary>
    public Transform? Player;

    protected abstract Animator? Controller { get; }

    protected abstract string OpeningState { get; }

    protected abstract string ClosingState { get; }

    protected override bool WantsFrameCalls => false;

    protected override void Start() => open = false;

    protected override void OnPointerOver()
    {
        if (Player == null || System.Numerics.Vector3.Distance(Player.position, transform.position) >= Reach)
        {
            return;
        }

        if (World.Input.PointerPressed)
        {
            if (open)
            {
                Close();
            }
            else
            {
                Open();
            }
        }
    }

    private void Open()
    {
        Controller?.Play(OpeningState);
        open = true;
        Log.Info($"{name}: opening");
    }

    private void Close()
    {
        Controller?.Play(ClosingState);
        open = false;
        Log.Info($"{name}: closing");
    }
}
