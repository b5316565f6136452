using System.Globalization;
using Vuvud.Game.Dating;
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
/// Each dating chat keeps its position ("Main" and "Sub", beside the pause and finish flags): every position
/// a save made with the old script can hold is resolved by the game's own loading code against the new one.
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

    /// <summary>
    /// The positions of every chat whose script changed: each resolves (the same thread), falls back (the
    /// game resumes at the question its branch hangs from, asked again) or is lost (it reopens elsewhere, or
    /// the contact is gone).
    /// </summary>
    public static List<SavedPosition> CompareChats(ZuzezuContent old, ZuzezuContent changed)
    {
        var found = new List<SavedPosition>();
        foreach (var before in old.profileHolder.chatProfiles.Select(c => c.profile))
        {
            var name = before.contactName;
            var after = changed.Find(name)?.profile;
            if (after != null && Shape(after) == Shape(before))
            {
                continue;
            }

            foreach (var stored in DatingExplorer.Explore(before).Positions)
            {
                var then = ChatModel.Resolve(before, stored.Position).Thread;
                var key = Progress.ChatMainSuffix + "/" + Progress.ChatSubSuffix + " of " + name + ": " + DatingExplorer.Describe(stored.Position)
                    + (stored.Paused ? ", paused" : "") + (stored.Finished ? ", finished" : "");
                var was = Quote(then);
                if (after == null)
                {
                    found.Add(new SavedPosition(key, was, "-", $"lost: {name} is no longer a contact, the chat and its log are gone", Loses: true));
                    continue;
                }

                if (stored.Finished)
                {
                    found.Add(new SavedPosition(key, was, "finished", "resolves: the chat stays finished", Loses: false));
                    continue;
                }

                var (now, main, inSub) = ChatModel.Resolve(after, stored.Position);
                var fellBack = (stored.Position.Sub.Length > 0 && !inSub) || stored.Position.Main < 0 || stored.Position.Main >= after.threads.Count;
                var hangsFrom = Signature(before, stored.Position.Main);

                // Inside a branch the chat goes on from its main thread afterwards, so that must be the same one too.
                if (!fellBack && now.Signature() == then.Signature() && (!inSub || Signature(after, main) == hangsFrom))
                {
                    var pause = stored.Paused && !now.isStopPoint ? "; the pause is over, its answers show" : "";
                    found.Add(new SavedPosition(key, was, Quote(now), "resolves: reopens at the same thread" + pause, Loses: false));
                }
                else if (fellBack && now.Signature() == hangsFrom)
                {
                    found.Add(new SavedPosition(key, was, Quote(now), "falls back: the branch is gone, its question is asked again", Loses: false));
                }
                else
                {
                    found.Add(new SavedPosition(key, was, Quote(now), $"lost: reopens {(fellBack ? "after a fallback " : "")}at another thread", Loses: true));
                }
            }
        }

        return found;
    }

    private static string? Signature(Profile profile, int main) =>
        main >= 0 && main < profile.threads.Count ? profile.threads[main].Signature() : null;

    // Two scripts with the same shape hold the same positions to the same threads.
    private static string Shape(Profile profile)
    {
        var text = new System.Text.StringBuilder();
        void List(List<ProfileThread> threads)
        {
            text.Append('[');
            foreach (var t in threads)
            {
                text.Append(t.Signature()).Append('|').Append(t.isStopPoint).Append(t.isFinalPoint);
                foreach (var r in t.responds)
                {
                    List(r.subThreads);
                }

                text.Append(';');
            }

            text.Append(']');
        }

        List(profile.threads);
        return text.ToString();
    }

    private static string Quote(ProfileThread thread) => thread.isFinalPoint ? "(final point)" : "\"" + thread.contactMessage + "\"";

    private static bool Same(Conversation a, Conversation b) => a.contactName == b.contactName && a.scene == b.scene;

    private static string Describe(int number, Conversation conversation) => $"level {Text(number)} ({conversation.contactName})";

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
