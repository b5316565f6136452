using System.Globalization;
using Vuvud.Game.Flow;
using Vuvud.Game.Story;

namespace Vuvud.Game.Authoring;

/// <summary>
/// One stored position a save made with the old content can hold, and what becomes of it with the new: what
/// the old and new content make of it, what the game does on loading it, and whether the player loses progress.
/// </summary>
public sealed record SavedPosition(string Key, string Old, string New, string Loader, bool Loses);

/// <summary>
/// Which stored positions a content change breaks. The story keeps two: the level number ("Level", 1 to the
/// catalogue's length: the last level leads back to 1) and, on a day with two contacts, which one the player
/// chose ("LevelSelected" + level). Levels are told apart by contact and scene, the two things a player sees.
/// Positions the content keeps as they were are not listed.
/// </summary>
public static class SaveCompatibility
{
    public static List<SavedPosition> Compare(LevelsData old, LevelsData changed)
    {
        var found = new List<SavedPosition>();
        for (var number = 1; number <= old.levels.Count; number++)
        {
            var before = old.levels[number - 1];
            var levelKey = Progress.LevelKey + " = " + Text(number);
            if (number > changed.levels.Count)
            {
                found.Add(new SavedPosition(levelKey, Describe(number, before.conversation), "-",
                    $"no level {Text(number)}: the catalogue now ends at {Text(changed.levels.Count)}, so the game cannot open the save's level", Loses: true));
                continue;
            }

            var after = changed.levels[number - 1];
            if (!Same(before.conversation, after.conversation))
            {
                var moved = changed.levels.FindIndex(l => Same(l.conversation, before.conversation));
                var where = moved < 0 ? "it is no longer in the catalogue" : $"it is level {Text(moved + 1)} now";
                found.Add(new SavedPosition(levelKey, Describe(number, before.conversation), Describe(number, after.conversation),
                    $"plays {after.conversation.contactName}'s level in its place; {where}", Loses: false));
            }

            var chosenKey = Progress.ChosenContactKeyPrefix + Text(number) + " = 1";
            if (before.otherOption is { } other)
            {
                if (after.otherOption == null)
                {
                    found.Add(new SavedPosition(chosenKey, Describe(number, other.conversation) + " (chosen)", "-",
                        $"ignores the choice: plays {after.conversation.contactName}'s level, not {other.conversation.contactName}'s", Loses: true));
                }
                else if (!Same(other.conversation, after.otherOption.conversation))
                {
                    found.Add(new SavedPosition(chosenKey, Describe(number, other.conversation) + " (chosen)", Describe(number, after.otherOption.conversation),
                        $"plays {after.otherOption.conversation.contactName}'s level as the chosen contact", Loses: false));
                }
            }
            else if (after.otherOption != null)
            {
                found.Add(new SavedPosition(Progress.LevelKey + " = " + Text(number), Describe(number, before.conversation), Describe(number, after.conversation) + " or " + after.otherOption.conversation.contactName,
                    "shows the contact choice before the level", Loses: false));
            }
        }

        return found;
    }

    private static bool Same(Conversation a, Conversation b) => a.contactName == b.contactName && a.scene == b.scene;

    private static string Describe(int number, Conversation conversation) => $"level {Text(number)} ({conversation.contactName})";

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
