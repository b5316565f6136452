using Vuvud.Game.Flow;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;

namespace Vuvud;

/// <summary>The screens the window benchmark measures.</summary>
public enum BenchMoment
{
    /// <summary>Level 1 mid-conversation: four bubbles up and answers offered.</summary>
    Chat,

    /// <summary>Level 1 won: the finish panel with the multiplier's needle sweeping.</summary>
    Finish,

    /// <summary>The bottle duel (MiniGame0) with Vuvud shaking the bottle.</summary>
    Duel,
}

/// <summary>
/// When a benchmark's screen is up. The bot plays towards it (the game stepped faster than the window
/// draws, so the run does not wait out a whole level); once it has held for a moment, the frames count.
/// </summary>
public sealed class BenchScene(World world, BenchMoment moment)
{
    public const int Bubbles = 4;

    /// <summary>Game seconds a panel or a duel shows before it is measured, so it has come in and got going.</summary>
    public const float SettleSeconds = 1f;

    private double shownSince = -1;

    public BenchMoment Moment => moment;

    /// <summary>The scene the game starts in for this moment, if not its usual start.</summary>
    public string? StartScene => moment == BenchMoment.Duel ? BottleDuelScene.Name : null;

    /// <summary>
    /// True once the screen is up: the chat at once (the bot answers within a second), the others after
    /// <see cref="SettleSeconds"/>. Call after each step of the game.
    /// </summary>
    public bool Ready()
    {
        if (!Shown())
        {
            shownSince = -1;
            return false;
        }

        if (shownSince < 0)
        {
            shownSince = world.Time.time;
        }

        return moment == BenchMoment.Chat || world.Time.time - shownSince >= SettleSeconds;
    }

    private bool Shown() => moment switch
    {
        BenchMoment.Finish => MainMenu.mainMenu is { IsAlive: true, FinishPanel.activeInHierarchy: true, multiplierPanel.activeInHierarchy: true },
        BenchMoment.Duel => world.FindObjectOfType<BottleShakingManager>() is { isShaking: true, isInVuvudHand: true },
        _ => GameManager.gameManager is { } game && game.IsAlive && game.instantiatedBubbles.Count >= Bubbles
            && AnswerButtons.answerButtons is { } buttons && (buttons.responseA?.IsClickable == true || buttons.responseWide?.IsClickable == true),
    };
}
