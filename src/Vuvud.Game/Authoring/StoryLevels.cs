using System.Globalization;
using Vuvud.Game.Flow;
using Vuvud.Game.Story;

namespace Vuvud.Game.Authoring;

/// <summary>One conversation the game can play, named as the tools print it: "3", "5 other", "7 iOS".</summary>
public sealed record StoryLevel(string Name, Conversation Script);

/// <summary>The conversations of a catalogue in play order, each alternative beside its level.</summary>
public static class StoryLevels
{
    public static List<StoryLevel> Of(LevelsData catalogue)
    {
        var found = new List<StoryLevel>();
        for (var i = 0; i < catalogue.levels.Count; i++)
        {
            var level = catalogue.levels[i];
            var number = (i + 1).ToString(CultureInfo.InvariantCulture);
            found.Add(new StoryLevel(number, level.conversation));
            if (level.otherOption != null)
            {
                found.Add(new StoryLevel(number + " other", level.otherOption.conversation));
            }

            if (level.iOSVersion != null)
            {
                found.Add(new StoryLevel(number + " iOS", level.iOSVersion.conversation));
            }
        }

        return found;
    }
}
