/*
 * Turns one optional argument into story levels and dating chats, has LevelExplorer and
 * DatingExplorer walk them, and prints the results as text tables or one JSON array. Levels and
 * Chats each read the same argument and return an empty list when it belongs to the other kind, so
 * callers run both and handle whatever comes back. Run finishes loading and exploring before it
 * writes anything, so a content error leaves no partial table. The writers only format what the
 * explorers computed, with the invariant culture for numbers, so output does not change with the
 * machine's locale.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Vuvud.Game.Authoring;
using Vuvud.Game.Content;
using Vuvud.Game.Dating;
using Vuvud.Game.Scenes;

namespace Vuvud;

/// <summary>
/// Prints every path of the story levels at once: one table for the catalogue (or one level, or one
/// conversation file), then what each level leaves unreached, which choices never matter and the
/// likeliest way to lose; then one table for the dating chats (or one contact, or one profile file in a
/// dating folder): the paths to each final point, their diamonds, pauses and times; `--json` prints the
/// same as JSON.
/// </summary>
public static class ExploreCommand
{
    public static Command Definition()
    {
        var level = LevelArgument();
        var json = new Option<bool>("--json") { Description = "Print the same as JSON." };
        var command = new Command("explore", "Every path of the story levels: wins, losses, odds, times.") { level, json };
        // The content folder comes from the recursive option declared on the root command, so it
        // is read here without being added to this command.
        command.SetAction(r => Run(r.GetValue(level), r.GetValue(CommandLine.Content), r.GetValue(json)));
        return command;
    }

    /// <summary>The LEVEL|FILE argument of the tools that look at story levels.</summary>
    public static Argument<string> LevelArgument() =>
        CommandLine.Operand<string>("LEVEL|FILE", "A level number, a dating contact's name, a conversation file or a dating profile file (default: everything).", ArgumentArity.ZeroOrOne);

    public static int Run(string? level, string? contentDir, bool asJson)
    {
        List<StoryLevel> levels;
        List<Profile> chats;
        try
        {
            // Levels has to see a number as well as Chats, because only Levels rejects one outside
            // the catalogue; Chats answers any number with an empty list.
            levels = Levels(level, contentDir);
            chats = Chats(level, contentDir);
        }
        catch (ContentException e)
        {
            return ContentErrors.Print(e, level ?? contentDir ?? "the content");
        }

        // ConvertAll keeps the order, so explored[i] belongs to levels[i]. WriteTable relies on
        // that pairing to find each row's contact.
        var explored = levels.ConvertAll(l => LevelExplorer.Explore(l.Script, l.Name));
        var dating = chats.ConvertAll(DatingExplorer.Explore);
        // JSON is written even when both lists are empty, as an empty array, so a reader of the
        // output always gets a valid document.
        if (asJson)
        {
            WriteJson(explored, dating, Console.Out);
            return 0;
        }

        if (levels.Count > 0)
        {
            WriteTable(levels, explored, Console.Out);
        }

        if (dating.Count > 0)
        {
            // The blank line separates two tables, so it is printed only when the level table came
            // first.
            if (levels.Count > 0)
            {
                Console.WriteLine();
            }

            WriteChatTable(dating, Console.Out);
        }

        return 0;
    }

    /// <summary>True when <paramref name="file"/> is a dating profile: it sits in a folder named "dating", as the content keeps them.</summary>
    public static bool IsProfileFile(string file) =>
        File.Exists(file) && Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(file))) == "dating";

    /// <summary>
    /// The dating chats a tool looks at: every contact's when no level is named, the one named, or a profile file.
    /// </summary>
    /// <exception cref="ContentException">The content breaks a rule.</exception>
    public static List<Profile> Chats(string? level, string? contentDir)
    {
        // The profile test comes before the general file test below, which would otherwise take a
        // profile for a conversation file and return no chats.
        if (level != null && IsProfileFile(level))
        {
            return [ContentLoader.LoadProfile(level, GameScenes.Rules())];
        }

        // An existing file that is not a profile, or a plain number, can only mean a story level,
        // so the content is not loaded here.
        if (level != null && (File.Exists(level) || int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out _)))
        {
            return [];
        }

        var content = GameContentLoader.Load(contentDir ?? GameContentLoader.DefaultDirectory());
        // With no argument each profile is kept. Otherwise the name must match exactly, including
        // case, and a name no contact has gives an empty list rather than an error.
        return [.. content.Zuzezu.profileHolder.chatProfiles.Select(c => c.profile).Where(p => level == null || p.contactName == level)];
    }

    /// <summary>
    /// The levels a tool looks at: the catalogue's, one of them by number, or a conversation file.
    /// </summary>
    /// <exception cref="UsageException">The level number is not in the catalogue.</exception>
    /// <exception cref="ContentException">The content breaks a rule.</exception>
    public static List<StoryLevel> Levels(string? level, string? contentDir)
    {
        // The mirror of Chats: a profile file is its business, and without this test the path
        // would fall through and be read as a conversation.
        if (level != null && IsProfileFile(level))
        {
            return [];
        }

        var content = GameContentLoader.Load(contentDir ?? GameContentLoader.DefaultDirectory());
        // A contact's name is recognised only by looking it up, so the content has to be loaded
        // before the argument can be taken for a file path below.
        if (level != null && content.Zuzezu.Find(level) != null)
        {
            return [];
        }

        // NumberStyles.None accepts digits alone, so "-1", "+3" or " 3" is treated as a file path,
        // and so is a number too large for an int. The single level returned is named after the
        // file, without its folder.
        if (level != null && !int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            return [new StoryLevel(Path.GetFileName(level), ContentLoader.LoadConversation(level, GameScenes.Rules()))];
        }

        var all = StoryLevels.Of(content.Levels);
        if (level == null)
        {
            return all;
        }

        // Parsing cannot fail here: null and whatever TryParse refused have already returned.
        var number = int.Parse(level, CultureInfo.InvariantCulture);
        // Numbers count from 1. With 12 levels in the catalogue, 1 and 12 pass while 0 and 13
        // throw.
        if (number < 1 || number > content.Levels.levels.Count)
        {
            throw new UsageException($"There is no level {level}: the catalogue has {content.Levels.levels.Count}.");
        }

        // A story level's name is the number alone or the number, a space and more text. The space
        // in the prefix keeps "1" from also matching "10" or "12"; several entries can share one
        // number, and all of them are returned.
        return [.. all.Where(l => l.Name == level || l.Name.StartsWith(level + " ", StringComparison.Ordinal))];
    }

    /// <summary>
    /// Both lists must have the same length and order, since the contact is read from levels by the
    /// row's index.
    /// </summary>
    public static void WriteTable(List<StoryLevel> levels, List<LevelExploration> explored, TextWriter output)
    {
        // The headings and the cells below are matched by position. A new column needs an entry in
        // both, and Row aligns the first two columns as text and the rest as numbers.
        string[] head = ["level", "contact", "paths", "wins", "losses", "win odds", "score", "seconds", "answers"];
        var rows = explored.Select((e, i) => new[]
        {
            e.Name,
            levels[i].Script.contactName,
            e.Paths.ToString(CultureInfo.InvariantCulture),
            e.Wins.ToString(CultureInfo.InvariantCulture),
            e.Losses.ToString(CultureInfo.InvariantCulture) + (e.Broken > 0 ? $" (+{e.Broken} broken)" : ""),
            e.WinOdds.ToString("P1", CultureInfo.InvariantCulture),
            Range(e.ScoreMin, e.ScoreMax, "0.##"),
            Range(e.ShortestSeconds, e.LongestSeconds, "0.0"),
            e.MostAnswers.ToString(CultureInfo.InvariantCulture),
        }).ToList();
        // Each column is as wide as its longest cell or its heading: cells "12" and "1048576"
        // under "paths" give 7. Appending the heading's length also keeps Max from throwing when
        // there are no rows.
        var widths = head.Select((h, c) => rows.Select(r => r[c].Length).Append(h.Length).Max()).ToArray();
        output.WriteLine(Row(head, widths));
        output.WriteLine(string.Join("  ", widths.Select(w => new string('-', w))));
        foreach (var row in rows)
        {
            output.WriteLine(Row(row, widths));
        }

        foreach (var e in explored)
        {
            output.WriteLine();
            output.WriteLine($"level {e.Name}:");
            // A level without a winning path prints nothing here, whereas a missing loss is stated
            // below. Odds are fractions, and P1 shows 0.125 as "12.5 %".
            if (e.LikeliestWin is { } win)
            {
                output.WriteLine($"  likeliest win: --answers {win} ({win.Odds.ToString("P1", CultureInfo.InvariantCulture)} of random play)");
            }

            if (e.LikeliestLoss is { } loss)
            {
                output.WriteLine($"  likeliest loss: --answers {loss} ({loss.Odds.ToString("P1", CultureInfo.InvariantCulture)} of random play)");
            }
            else
            {
                output.WriteLine("  no path loses");
            }

            if (e.ShortestBroken is { } broken)
            {
                output.WriteLine($"  broken: --answers {broken}: {e.BrokenBecause}");
            }

            foreach (var place in e.Unreached)
            {
                output.WriteLine($"  never reached: {place}");
            }

            foreach (var place in e.IdleChoices)
            {
                output.WriteLine($"  the choice never changes the result: {place}");
            }
        }
    }

    /// <summary>
    /// Follows the layout of WriteTable, but each exploration carries its own name, so no parallel
    /// list is needed. After the table, each chat gets its final points and then its problems.
    /// </summary>
    public static void WriteChatTable(List<DatingExploration> explored, TextWriter output)
    {
        string[] head = ["contact", "paths", "to a final point", "broken", "diamonds", "pauses", "seconds", "answers"];
        // Ending may be null; the count then shows 0 and the three range columns show a dash. The
        // names r, p and t are the same Ending, matched afresh in each cell.
        var rows = explored.Select(e => new[]
        {
            e.Name,
            Text(e.Paths),
            Text(e.Ending?.Paths ?? 0),
            Text(e.Broken),
            e.Ending is { } r ? Range(r.DiamondsMin, r.DiamondsMax, "0") : "-",
            e.Ending is { } p ? Range(p.PausesMin, p.PausesMax, "0") : "-",
            e.Ending is { } t ? Range(t.SecondsMin, t.SecondsMax, "0.0") : "-",
            e.MostAnswers.ToString(CultureInfo.InvariantCulture),
        }).ToList();
        var widths = head.Select((h, c) => rows.Select(r => r[c].Length).Append(h.Length).Max()).ToArray();
        output.WriteLine(ChatRow(head, widths));
        output.WriteLine(string.Join("  ", widths.Select(w => new string('-', w))));
        foreach (var row in rows)
        {
            output.WriteLine(ChatRow(row, widths));
        }

        foreach (var e in explored)
        {
            output.WriteLine();
            output.WriteLine($"chat {e.Name}:");
            // The table row merges the figures of a chat into one range, while these lines keep
            // each final point's own count and ranges.
            foreach (var f in e.Finals)
            {
                var r = f.Range;
                output.WriteLine($"  {Text(r.Paths)} path(s) to {f.Place.Path}: diamonds {Range(r.DiamondsMin, r.DiamondsMax, "0")}, pauses {Range(r.PausesMin, r.PausesMax, "0")}, seconds {Range(r.SecondsMin, r.SecondsMax, "0.0")}");
            }

            if (e.ShortestBroken is { } broken)
            {
                output.WriteLine($"  broken: --answers {broken}: {e.BrokenBecause}");
            }

            if (e.ShortestMisplaced is { } misplaced)
            {
                output.WriteLine($"  misplaced on reload: --answers {misplaced}: {e.MisplacedBecause}");
            }

            foreach (var place in e.Unreached)
            {
                output.WriteLine($"  never reached: {place}");
            }
        }
    }

    private static void WriteJson(List<LevelExploration> explored, List<DatingExploration> dating, TextWriter output)
    {
        using var stream = new MemoryStream();
        // The inner using must close before the stream is read: disposing the writer flushes its
        // buffer, and without that the end of the document would be missing.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            // One array as before: the chats follow the levels, told apart by their "contact" key.
            json.WriteStartArray();
            foreach (var e in explored)
            {
                json.WriteStartObject();
                json.WriteString("level", e.Name);
                // Path counts grow past what a JSON number keeps exactly, so they are written as their digits.
                json.WritePropertyName("paths");
                // WriteRawValue puts the digits in unquoted, so the count is still a JSON number,
                // whatever its length.
                json.WriteRawValue(e.Paths.ToString(CultureInfo.InvariantCulture));
                json.WritePropertyName("wins");
                json.WriteRawValue(e.Wins.ToString(CultureInfo.InvariantCulture));
                json.WritePropertyName("losses");
                json.WriteRawValue(e.Losses.ToString(CultureInfo.InvariantCulture));
                json.WritePropertyName("broken");
                json.WriteRawValue(e.Broken.ToString(CultureInfo.InvariantCulture));
                json.WriteNumber("winOdds", e.WinOdds);
                json.WriteNumber("scoreMin", e.ScoreMin);
                json.WriteNumber("scoreMax", e.ScoreMax);
                // Times keep two decimals here and one in the table: 12.345 seconds would be cut
                // to two places in JSON but print as 12.3 there.
                json.WriteNumber("shortestSeconds", Math.Round(e.ShortestSeconds, 2));
                json.WriteNumber("longestSeconds", Math.Round(e.LongestSeconds, 2));
                json.WriteNumber("mostAnswers", e.MostAnswers);
                WritePath(json, "likeliestWin", e.LikeliestWin);
                WritePath(json, "likeliestLoss", e.LikeliestLoss);
                WritePath(json, "shortestBroken", e.ShortestBroken);
                json.WriteString("brokenBecause", e.BrokenBecause);
                WritePlaces(json, "unreached", e.Unreached);
                WritePlaces(json, "idleChoices", e.IdleChoices);
                json.WriteEndObject();
            }

            foreach (var e in dating)
            {
                json.WriteStartObject();
                json.WriteString("contact", e.Name);
                json.WritePropertyName("paths");
                json.WriteRawValue(Text(e.Paths));
                json.WritePropertyName("broken");
                json.WriteRawValue(Text(e.Broken));
                json.WriteNumber("mostAnswers", e.MostAnswers);
                // Inside each entry, "path" is the place of the final point in the script and
                // "paths" is how many ways lead to it. The chat's overall Ending is not written,
                // only these separate ranges.
                json.WriteStartArray("finalPoints");
                foreach (var f in e.Finals)
                {
                    json.WriteStartObject();
                    json.WriteString("path", f.Place.Path);
                    json.WritePropertyName("paths");
                    json.WriteRawValue(Text(f.Range.Paths));
                    json.WriteNumber("diamondsMin", f.Range.DiamondsMin);
                    json.WriteNumber("diamondsMax", f.Range.DiamondsMax);
                    json.WriteNumber("pausesMin", f.Range.PausesMin);
                    json.WriteNumber("pausesMax", f.Range.PausesMax);
                    json.WriteNumber("shortestSeconds", Math.Round(f.Range.SecondsMin, 2));
                    json.WriteNumber("longestSeconds", Math.Round(f.Range.SecondsMax, 2));
                    json.WriteEndObject();
                }

                json.WriteEndArray();
                WritePath(json, "shortestBroken", e.ShortestBroken);
                json.WriteString("brokenBecause", e.BrokenBecause);
                WritePath(json, "shortestMisplaced", e.ShortestMisplaced);
                json.WriteString("misplacedBecause", e.MisplacedBecause);
                WritePlaces(json, "unreached", e.Unreached);
                json.WriteEndObject();
            }

            json.WriteEndArray();
        }

        // ToArray copies just the bytes written, not the stream's spare capacity, so no padding
        // follows the closing bracket.
        output.WriteLine(System.Text.Encoding.UTF8.GetString(stream.ToArray()));
    }

    /// <summary>
    /// A missing path is written as null instead of being left out, so the key is present in each
    /// object. Answers 0 and 2 with odds 0.25 become {"answers": [0, 2], "odds": 0.25}.
    /// </summary>
    private static void WritePath(Utf8JsonWriter json, string name, AnswerPath? path)
    {
        if (path == null)
        {
            json.WriteNull(name);
            return;
        }

        json.WriteStartObject(name);
        json.WriteStartArray("answers");
        foreach (var a in path.Answers)
        {
            json.WriteNumberValue(a);
        }

        json.WriteEndArray();
        json.WriteNumber("odds", path.Odds);
        json.WriteEndObject();
    }

    /// <summary>
    /// An empty list becomes an empty array, not null, so a reader can loop over it without a
    /// check.
    /// </summary>
    private static void WritePlaces(Utf8JsonWriter json, string name, IReadOnlyList<ScriptPlace> places)
    {
        json.WriteStartArray(name);
        foreach (var p in places)
        {
            json.WriteStartObject();
            json.WriteString("path", p.Path);
            json.WriteString("text", p.Text);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }

    /// <summary>
    /// An infinite low prints as a dash. Equal ends collapse to one number: 3 and 3 give "3", while
    /// 1.5 and 4 with "0.##" give "1.5 to 4". The ends are compared before rounding, not as printed
    /// text.
    /// </summary>
    private static string Range(float low, float high, string format) =>
        float.IsInfinity(low) ? "-"
        : low == high ? low.ToString(format, CultureInfo.InvariantCulture)
        : low.ToString(format, CultureInfo.InvariantCulture) + " to " + high.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives plain digits with no group separators, which WriteJson depends on when it passes the
    /// text on as a raw value.
    /// </summary>
    private static string Text(System.Numerics.BigInteger n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Only the contact is text here, so column 0 is padded on the right and the numbers line up at
    /// their right edge: "42" in a width of 5 gets three spaces before it.
    /// </summary>
    private static string ChatRow(string[] cells, int[] widths) =>
        string.Join("  ", cells.Select((c, i) => i < 1 ? c.PadRight(widths[i]) : c.PadLeft(widths[i]))).TrimEnd();

    /// <summary>
    /// Differs from ChatRow in having two text columns, level and contact. Using the wrong one
    /// would align a name as a number or a number as a name.
    /// </summary>
    private static string Row(string[] cells, int[] widths) =>
        string.Join("  ", cells.Select((c, i) => i < 2 ? c.PadRight(widths[i]) : c.PadLeft(widths[i]))).TrimEnd();
}
