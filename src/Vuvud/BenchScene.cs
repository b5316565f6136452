using Vuvud.Game.Story;

namespace Vuvud;

/// <summary>The moment a level looks as it does mid-conversation: four bubbles up and answers offered.</summary>
public static class BenchScene
{
    public const int Bubbles = 4;

    public static bool Ready() =>
        GameManager.gameManager is { } game && game.IsAlive && game.instantiatedBubbles.Count >= Bubbles
        && AnswerButtons.answerButtons is { } buttons && (buttons.responseA?.IsClickable == true || buttons.responseWide?.IsClickable == true);
}
