namespace Vuvud.Game.Story;

/// <summary>How Vuvud reacts when a contact's message arrives; content names these by their names.</summary>
public enum Reaction
{
    NoReaction = 0,
    Happy = 1,
    Sad = 2,
    Cry = 3,
    Aw = 4,
    Scared = 5,
    Thinking = 6,
    ThankGod = 7,
    AwWithoutsound = 8,
}
