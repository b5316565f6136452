/*
 * Checks which stored positions SaveCompatibility.Compare reports when one catalogue replaces
 * another, and whether each is kept or lost. Catalogue turns a short string into a LevelsData,
 * with Named giving every level the same tiny script under its own contact name, so only names,
 * order and choices differ between the two sides. The theory compares the full list of verdicts,
 * and the fact looks at the wording given for moved and lost levels.
 */
using Vuvud.Game.Authoring;
using Vuvud.Game.Flow;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Authoring;

/// <summary>What a content change does to the positions old saves hold.</summary>
public class SaveCompatibilityTests
{
    // A catalogue written as contacts in play order; "B|X" is a day where the player chooses B or X.
    private static LevelsData Catalogue(string levels) => new()
    {
        levels = [.. levels.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry =>
        {
            // "B|X" splits into B as the level's own conversation and X as its otherOption, while
            // a plain "B" leaves otherOption null.
            var sides = entry.Split('|');
            return new Level
            {
                conversation = Named(sides[0]),
                otherOption = sides.Length > 1 ? new Level { conversation = Named(sides[1]) } : null,
            };
        })],
    };

    private static Game.Story.Conversation Named(string contact)
    {
        var script = Conversation([Says("hi")]);
        script.contactName = contact;
        return script;
    }

    /// <summary>
    /// Level positions count from 1. Going from "A B C" to "A B" loses Level = 3 because the new
    /// catalogue has two entries, while swapping B and C keeps both positions though each now plays
    /// the other contact.
    /// </summary>
    [Theory]
    [InlineData("A B C", "A B C", "")]
    [InlineData("A B", "A B C", "")]
    [InlineData("A B C", "A B", "Level = 3 LOST")]
    [InlineData("A B C D", "A B", "Level = 3 LOST; Level = 4 LOST")]
    [InlineData("A B C", "A C B", "Level = 2 kept; Level = 3 kept")]
    [InlineData("A B C", "A D C", "Level = 2 kept")]
    [InlineData("A B|X", "A B", "LevelSelected2 = 1 LOST")]
    [InlineData("A B|X", "A B|Y", "LevelSelected2 = 1 kept")]
    [InlineData("A B", "A B|X", "Level = 2 kept")]
    public void Each_stored_position_is_judged_by_what_the_game_would_do_with_it(string old, string changed, string expected)
    {
        var positions = SaveCompatibility.Compare(Catalogue(old), Catalogue(changed));
        // Joining the verdicts checks their number and order too, so an empty expected string
        // means that no position was reported at all.
        Assert.Equal(expected, string.Join("; ", positions.Select(p => p.Key + (p.Loses ? " LOST" : " kept"))));
    }

    [Fact]
    public void A_moved_level_says_where_it_went_and_a_lost_one_why()
    {
        // Removing B moves C into position 2, so a save there still loads but plays someone else,
        // while position 3 falls past the end.
        var positions = SaveCompatibility.Compare(Catalogue("A B C"), Catalogue("A C"));
        Assert.Contains(positions, p => p.Key == "Level = 2" && p.Loader == "plays C's level in its place; it is no longer in the catalogue");
        Assert.Contains(positions, p => p.Key == "Level = 3" && p.Loses && p.Loader.Contains("ends at 2", StringComparison.Ordinal));
        var moved = SaveCompatibility.Compare(Catalogue("A B C"), Catalogue("A C B"));
        Assert.Contains(moved, p => p.Key == "Level = 2" && p.Loader.Contains("it is level 3 now", StringComparison.Ordinal));
    }
}
