/*
 * Builds the shop's ItemCatalogue from its YAML file and checks it on the way. Load opens the file
 * and closes the report, Read walks the tabs and applies the rules that span several items, Item
 * reads one entry, and Look fills in its icon and its template or colour. Errors are collected in
 * one ContentReport while reading goes on, so a writer sees many mistakes at once.
 */
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Meta;
using YamlDotNet.RepresentationModel;

namespace Vuvud.Game.Content;

/// <summary>
/// Reads the shop's items, content/items/shop.yaml: the tabs in order, each a list of items with their
/// id, slot, price and look. Every broken rule is reported with its line.
/// </summary>
public static class ItemReader
{
    public const string FolderName = "items";
    public const string FileName = "shop.yaml";

    /// <summary>The shop lays out at most four tabs.</summary>
    public const int MaxTabs = 4;

    private static readonly string[] RootKeys = ["tabs"];
    private static readonly string[] TabKeys = ["items"];
    private static readonly string[] ItemKeys = ["_name", "type", "price", "needsHairRemoval", "specialMessage", "look"];

    /// <summary>The items the game itself names: a fresh install wears the first three, the room gives the last.</summary>
    private static readonly (string Name, PurchasableItemType Type)[] Required =
    [
        (PurchasableItem.OwnHairName, PurchasableItemType.Hair),
        ("HairBrown", PurchasableItemType.HairColor),
        ("IphoneBlack", PurchasableItemType.PhoneCase),
        (PurchasableItem.NoneName, PurchasableItemType.Head),
        (PurchasableItem.ExclusiveSkinName, PurchasableItemType.Head),
    ];

    /// <summary>Reads the items of <paramref name="contentDir"/>.</summary>
    /// <exception cref="ContentException">The file is missing or breaks a rule; every error found.</exception>
    public static ItemCatalogue Load(string contentDir)
    {
        var report = new ContentReport();
        var file = new ContentFile(Path.Combine(contentDir, FolderName, FileName), report);
        var root = file.ReadRoot();
        // An unreadable root leaves the empty catalogue, which avoids a string of follow-up errors
        // about missing required items.
        var catalogue = root == null ? ItemCatalogue.Empty : Read(file, root);
        // Must come after Read, so that the report is closed with all the errors Read and its
        // helpers found.
        report.Finish(null);
        return catalogue;
    }

    private static ItemCatalogue Read(ContentFile file, YamlMappingNode root)
    {
        var map = new MappingReader(file, root, "the shop", RootKeys);
        var tabNodes = map.Items("tabs");
        // Matches 0 and anything above MaxTabs. Surplus tabs are still read below, so their items
        // are checked too.
        if (tabNodes.Count is 0 or > MaxTabs)
        {
            file.Error(map.Where("tabs"), $"the shop has 1 to {MaxTabs} tabs in 'tabs', not {tabNodes.Count}");
        }

        // Two lookups serve two rules. 'seen' holds name and slot together, for repeats within a
        // slot and for the required items; 'owners' holds the first slot that used a name, for
        // clashes between slots.
        var seen = new Dictionary<(string, PurchasableItemType), YamlNode>();
        var owners = new Dictionary<string, PurchasableItemType>(StringComparer.Ordinal);
        var tabs = new List<ShopTab>();
        foreach (var tabNode in tabNodes)
        {
            if (!file.IsPlain(tabNode))
            {
                continue;
            }

            if (tabNode is not YamlMappingNode tabMapping)
            {
                file.Error(tabNode, "a tab is a mapping with 'items'");
                continue;
            }

            var tabMap = new MappingReader(file, tabMapping, "a tab", TabKeys);
            var itemNodes = tabMap.Items("items");
            if (itemNodes.Count == 0)
            {
                file.Error(tabMap.Where("items"), "a tab needs at least one item in 'items'");
            }

            var items = new List<PurchasableItem>();
            foreach (var itemNode in itemNodes)
            {
                if (Item(file, itemNode) is not { } item)
                {
                    continue;
                }

                // With 'Red' listed twice under Hair, the second TryAdd fails and gives the first
                // error. With 'Red' under Hair and then Head, the pair is new, but 'owners' still
                // says Hair, which gives the second. Items for which IsNone holds are exempt from
                // the second rule, so that name may recur in other slots.
                if (!seen.TryAdd((item._name, item.type), itemNode))
                {
                    file.Error(itemNode, $"'{item._name}' is already an item of the {item.type} slot");
                }
                else if (!item.IsNone && owners.TryGetValue(item._name, out var other) && other != item.type)
                {
                    file.Error(itemNode, $"'{item._name}' is already an item of the {other} slot: an item's id is its save key, so ids are unique");
                }

                // TryAdd leaves an existing owner in place, so each later use of a name is
                // compared with the slot that had it first.
                owners.TryAdd(item._name, item.type);
                items.Add(item);
            }

            tabs.Add(new ShopTab { items = [.. items] });
        }

        // Looks for the exact pair of name and slot, so a required item listed under another type
        // counts as absent, as does one that Item rejected. There is no node to blame, so the
        // error points at the root.
        foreach (var (name, type) in Required)
        {
            if (!seen.ContainsKey((name, type)))
            {
                file.Error(root, $"the shop needs the {type} item '{name}': the game relies on it");
            }
        }

        return new ItemCatalogue(tabs);
    }

    /// <summary>
    /// Null means the entry cannot be identified at all: it is not a usable mapping or has no
    /// proper id. Other faults are reported but the item is still returned, so Read can go on to
    /// check it for duplicates.
    /// </summary>
    private static PurchasableItem? Item(ContentFile file, YamlNode node)
    {
        if (!file.IsPlain(node))
        {
            return null;
        }

        if (node is not YamlMappingNode mapping)
        {
            file.Error(node, "an item is a mapping with '_name', 'type' and its 'look'");
            return null;
        }

        var map = new MappingReader(file, mapping, "an item", ItemKeys);
        var item = new PurchasableItem
        {
            _name = map.Text("_name"),
            type = map.Name<PurchasableItemType>("type"),
            price = map.WholeNumber("price"),
            needsHairRemoval = map.Flag("needsHairRemoval"),
            specialMessage = map.Text("specialMessage"),
        };
        // Stops here because the later messages and the checks in Read all go by the id.
        if (item._name.Length == 0 || item._name.Trim() != item._name)
        {
            file.Error(map.Where("_name"), "an item needs '_name', its id: a name without spaces around it");
            return null;
        }

        // The id is also a save key: an item called "Money" would overwrite the cash.
        if (Progress.Keys.Any(k => k.Name == item._name))
        {
            file.Error(map.Where("_name"), $"'{item._name}' is a key of the save and cannot name an item");
        }

        if (!map.Has("type"))
        {
            file.Error(mapping, "an item needs 'type': Head, PhoneCase, Hair or HairColor");
        }

        if (item.price < 0)
        {
            file.Error(map.Where("price"), "'price' must be 0 (free) or more");
        }

        if (item._name == PurchasableItem.ExclusiveSkinName && item.specialMessage.Length == 0)
        {
            file.Error(mapping, "the exclusive skin is only won in the decoration room: give it a 'specialMessage' saying so");
        }

        Look(file, map, item);
        return item;
    }

    /// <summary>Gives the item its icon and its template or colour, from its 'look'.</summary>
    private static void Look(ContentFile file, MappingReader map, PurchasableItem item)
    {
        var look = map.Text("look");
        // These items carry no look from the file. Own hair counts only in the Hair slot, while
        // the exclusive skin is recognised by its name alone.
        var lookless = item.IsNone || item._name == PurchasableItem.ExclusiveSkinName
            || (item.type == PurchasableItemType.Hair && item._name == PurchasableItem.OwnHairName);
        if (lookless)
        {
            if (look.Length > 0)
            {
                file.Error(map.Where("look"), $"'{item._name}' has its look made by the game; leave out 'look'");
            }

            // The order of the tests settles the icon: what is neither a none item nor the
            // exclusive skin can only be own hair, by the condition above.
            item.icon = item.IsNone ? ItemIcons.None : item._name == PurchasableItem.ExclusiveSkinName ? ItemIcons.ExclusiveSkin : ItemIcons.OwnHair;
            return;
        }

        IEnumerable<string> known;
        // Each slot but HairColor has a guarded case that succeeds when the look is known and a
        // plain one that only picks the names for the error. The guarded cases must stay first. A
        // Head item with an unknown look fails its guard, reaches the plain Head case and is
        // reported with the head looks.
        switch (item.type)
        {
            case PurchasableItemType.Head when ItemLooks.Head.TryGetValue(look, out var head):
                item.itemTemplate = head;
                item.icon = ItemIcons.Head(look);
                return;
            case PurchasableItemType.Hair when ItemLooks.Hair.TryGetValue(look, out var hair):
                item.itemTemplate = hair;
                item.icon = ItemIcons.Hair(look);
                return;
            case PurchasableItemType.PhoneCase when ItemLooks.PhoneCase.TryGetValue(look, out var phoneCase):
                item.itemTemplate = phoneCase;
                // The colours sit in a table apart from the templates and are fetched without a
                // test, so a new phone case look needs an entry in both.
                var (shell, accent) = ItemLooks.CaseColors[look];
                item.icon = ItemIcons.PhoneCase(look, shell, accent);
                return;
            case PurchasableItemType.HairColor when ItemLooks.HairColor.TryGetValue(look, out var color):
                // A hair colour sets the material, where the other slots set itemTemplate.
                item.material = color;
                item.icon = ItemIcons.HairColor(look, color);
                return;
            case PurchasableItemType.Head:
                known = ItemLooks.Head.Keys;
                break;
            case PurchasableItemType.Hair:
                known = ItemLooks.Hair.Keys;
                break;
            case PurchasableItemType.PhoneCase:
                known = ItemLooks.PhoneCase.Keys;
                break;
            default:
                known = ItemLooks.HairColor.Keys;
                break;
        }

        var names = known.ToList();
        // Reached only when no guarded case matched. A look left out gets the plain list of
        // choices; a misspelt one also gets a suggestion.
        file.Error(map.Where("look"), look.Length == 0
            ? $"'{item._name}' needs a 'look', one of: {string.Join(", ", names)}"
            : $"unknown {item.type} look '{look}'{Spelling.DidYouMean(look, names)}; one of: {string.Join(", ", names)}");
    }
}
