using Vuvud.Platform.Core;

namespace Vuvud.Game.Story;

/// <summary>Opens a story level: a moment after the scene appears, Vuvud's intro starts.</summary>
public sealed class LevelOpening : Component
{
    public const float OpenDelay = 0.5f;

    protected override bool WantsFrameCalls => false;

    protected override void Start() => Invoke(Open, OpenDelay);

    public void Open()
    {
        if (VuvudAnimCtrl.vuvudAnimCtrl.IsAlive())
        {
            VuvudAnimCtrl.vuvudAnimCtrl!.startTheIntro();
        }
        else
        {
            GameManager.gameManager?.StartTheGame();
        }
    }
}
