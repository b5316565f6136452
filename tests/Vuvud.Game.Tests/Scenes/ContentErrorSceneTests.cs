/*
 * Checks that the content error screen fits its list of errors above the footer, however many
 * there are. The test makes numbered errors of a given length, registers the scene with them and
 * measures the laid-out label. It then splits the text to see which errors are shown and whether
 * the last entry counts the rest.
 */
using System.Globalization;
using Vuvud.Game.Scenes;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Scenes;

/// <summary>The screen a broken content folder shows: as many errors as fit, the count of the rest, the footer clear.</summary>
public class ContentErrorSceneTests
{
    [Theory]
    [InlineData(25_000, 60)]
    [InlineData(25_000, 400)]
    [InlineData(3, 60)]
    public void The_list_stops_above_the_footer_and_counts_what_it_leaves_out(int count, int length)
    {
        var game = GameFixture.Bare();
        // The number makes each error unique. Swapping seven x for "broken " keeps the length and
        // adds spaces where lines can wrap: at length 60, 52 x become seven words and three x.
        var errors = Enumerable.Range(1, count)
            .Select(i => string.Create(CultureInfo.InvariantCulture, $"levels/level{i:00000}.yaml:{i}:3: ") + new string('w', 8).PadRight(length, 'x').Replace("xxxxxxx", "broken ", StringComparison.Ordinal))
            .ToList();
        ContentErrorScene.Register(game.World, errors);
        game.Host.Step(2);

        var list = game.World.Find("List")!.GetComponent<Label>()!;
        var footer = game.World.Ui.ScreenRectOf(game.World.Find("Close")!.rectTransform);
        var area = game.World.Ui.ScreenRectOf(list.rectTransform);
        // The height of the laid-out text must not exceed the label's own box, or lines would run
        // out below it.
        Assert.True(list.Layout.Height <= list.rectTransform.rect.Height, $"{list.Layout.Height} > {list.rectTransform.rect.Height}");
        Assert.True(area.Y + area.H <= footer.Y, "the list reaches into the footer"); // window pixels count downwards

        // Entries are parted by a blank line, and when some are left out the last entry is the
        // count.
        var shown = list.Text.Split("\n\n");
        if (count > shown.Length)
        {
            // The count line is not an error, hence the minus one: with 11 entries, 10 errors are
            // shown and 24990 of 25000 are left.
            Assert.StartsWith($"... and {count - (shown.Length - 1)} more", shown[^1], StringComparison.Ordinal);
            Assert.True(shown.Length > 2, "the screen shows more than one error");
        }
        else
        {
            // When all errors fit, they appear whole and in order, with no count line.
            Assert.Equal(errors, shown);
        }
    }
}
