/*
 * Loads the wardrobe through ItemReader, first as shipped and then with one bad item written into
 * a temporary copy. The first test pins the tabs and the items looked up by name and type; the
 * second expects a ContentException with an error whose rule contains the given words.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Meta;

namespace Vuvud.Game.Tests.Meta;

/// <summary>The wardrobe's content: the shipped items load whole, and a broken file names its rule.</summary>
public sealed class ItemContentTests
{
    [Fact]
    public void The_shipped_wardrobe_has_its_four_tabs_and_the_items_the_game_names()
    {
        var items = ItemReader.Load(Content.RepoRoot.ContentDir);
        Assert.Equal(4, items.Tabs.Count);
        Assert.True(items.All.Count() >= 24);
        Assert.All(items.All, i => Assert.NotNull(i.icon));
        Assert.Contains(items.All, i => i.needsHairRemoval);
        Assert.Contains(items.All, i => i.specialMessage.Length > 0);
        foreach (var (name, type) in new[] { ("None", PurchasableItemType.Head), ("Hair0", PurchasableItemType.Hair), ("HairBrown", PurchasableItemType.HairColor), ("IphoneBlack", PurchasableItemType.PhoneCase), ("ExSkin1", PurchasableItemType.Head) })
        {
            Assert.NotNull(items.Find(name, type));
        }
    }

    /// <summary>
    /// Each item breaks one rule: a name the save already uses as a key, a look that Head lacks, a
    /// negative price, and a taken name. The last shows that names are unique across types, since
    /// the shipped HairBrown is a HairColor and the added one a Head.
    /// </summary>
    [Theory]
    [InlineData("      - _name: Money\n        type: Head\n        look: cap\n", "is a key of the save")]
    [InlineData("      - _name: Hat\n        type: Head\n        look: sombrero\n", "unknown Head look 'sombrero'")]
    [InlineData("      - _name: Hat\n        type: Head\n        price: -5\n        look: cap\n", "'price' must be 0 (free) or more")]
    [InlineData("      - _name: HairBrown\n        type: Head\n        look: cap\n", "ids are unique")]
    public void A_broken_item_is_reported_with_its_rule(string item, string rule)
    {
        var dir = Directory.CreateTempSubdirectory("vuvud-items").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(dir, ItemReader.FolderName));
            var shipped = File.ReadAllText(Path.Combine(Content.RepoRoot.ContentDir, ItemReader.FolderName, ItemReader.FileName));
            // Inserts the item as the first of the list that starts with IphoneBlack, so line
            // breaks and indentation must match the shipped file exactly. If that text moves,
            // Replace changes nothing and the test fails for want of an exception.
            var broken = shipped.Replace("  - items:\n      - _name: IphoneBlack", "  - items:\n" + item + "      - _name: IphoneBlack", StringComparison.Ordinal);
            File.WriteAllText(Path.Combine(dir, ItemReader.FolderName, ItemReader.FileName), broken);

            var e = Assert.Throws<ContentException>(() => ItemReader.Load(dir));
            Assert.Contains(e.Errors, x => x.Rule.Contains(rule, StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
