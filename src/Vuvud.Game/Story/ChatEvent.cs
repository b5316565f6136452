namespace Vuvud.Game.Story;

public enum ChatEventKind
{
    Started,
    Contact,
    Answers,
    Player,
    Finish,
    TryAgain,
}

/// <summary>Something the chat did at a moment of the level's game time.</summary>
public readonly record struct ChatEvent(float Time, ChatEventKind Kind, string Text);
