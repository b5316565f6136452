/*
 * Checks that loading content reports a missing or damaged font as one error, and warns about text
 * the font cannot draw. xUnit makes a new instance for each test case, so each case works on its
 * own temporary copy of the content folder, made in the constructor and removed by Dispose. That
 * is why a test may delete a font or rewrite a level line without touching the repository's files.
 * The last test changes nothing and reads the repository's content directly.
 */
using Vuvud.Game.Content;
using Vuvud.Platform.Text;

namespace Vuvud.Game.Tests.Content;

/// <summary>The fonts the game draws with, and texts in characters they cannot draw.</summary>
public sealed class FontContentTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("vuvud-fonts-").FullName;

    public FontContentTests() => CopyDirectory(RepoRoot.ContentDir, dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [InlineData("missing", "the font is missing")]
    [InlineData("garbage", "the font cannot be read")]
    [InlineData("cut short", "the font cannot be read")]
    public void A_missing_or_damaged_font_is_a_content_error_naming_its_file(string damage, string rule)
    {
        var font = Path.Combine(dir, "fonts", "DejaVuSans-Bold.ttf");
        switch (damage)
        {
            case "missing":
                File.Delete(font);
                break;
            case "garbage":
                File.WriteAllText(font, "not a font at all");
                break;
            default:
                // Keeps the first 20000 bytes, so the file still begins like a font but its later
                // parts are gone. The range throws if the font is ever shorter than that.
                File.WriteAllBytes(font, File.ReadAllBytes(font)[..20000]);
                break;
        }

        // Single also demands that one bad font gives exactly one error, with no follow-up errors
        // from the same cause.
        var error = Assert.Single(Assert.Throws<ContentException>(() => GameContentLoader.Load(dir)).Errors);
        Assert.Equal((font, 1), (error.File, error.Line));
        Assert.StartsWith(rule, error.Rule, StringComparison.Ordinal);
    }

    /// <summary>
    /// The expected lists show the rules of the warning: a repeated character is named once (two 😀
    /// give one entry), the space is not named, and six characters are spelled out at most. The
    /// Thai and Chinese text has eight different ones, hence six names "and 2 more".
    /// </summary>
    [Theory]
    [InlineData("Guy", "مرحبا", "'م' (U+0645), 'ر' (U+0631), 'ح' (U+062D), 'ب' (U+0628), 'ا' (U+0627)")]
    [InlineData("Guy", "ขอบคุณ 你好", "'ข' (U+0E02), 'อ' (U+0E2D), 'บ' (U+0E1A), 'ค' (U+0E04), 'ุ' (U+0E38), 'ณ' (U+0E13) and 2 more")]
    [InlineData("message", "see you 😀😀", "'😀' (U+1F600)")]
    [InlineData("message", "שלום", "'ש' (U+05E9), 'ל' (U+05DC), 'ו' (U+05D5), 'ם' (U+05DD)")]
    public void Text_the_font_cannot_draw_is_warned_about_per_line_naming_the_characters(string key, string text, string named)
    {
        var level = Path.Combine(dir, "levels", "level01.yaml");
        var lines = File.ReadAllLines(level).ToList();
        // Takes the first line of that kind at any indentation. With no match the index is -1 and
        // the next line throws.
        var at = lines.FindIndex(l => l.TrimStart().StartsWith(key == "Guy" ? "- Guy: " : "- message: ", StringComparison.Ordinal));
        // Keeps the text up to the colon and the space after it, so the indentation and the number
        // of lines stay as they were and the warning's line can be foretold.
        lines[at] = lines[at][..(lines[at].IndexOf(':') + 2)] + "\"" + text + "\"";
        File.WriteAllLines(level, lines);

        var warnings = new List<ContentWarning>();
        GameContentLoader.Load(dir, warnings);

        var warning = Assert.Single(warnings, w => w.Rule.Contains("cannot draw", StringComparison.Ordinal));
        // The list index counts from 0 and the reported line from 1.
        Assert.Equal((level, at + 1), (warning.File, warning.Line));
        Assert.Equal($"'{key}' has characters the game's font cannot draw, shown as '?': {named}", warning.Rule);
    }

    [Fact]
    public void The_game_draws_the_texts_of_its_own_content_and_the_accented_letters_of_names()
    {
        var warnings = new List<ContentWarning>();
        GameContentLoader.Load(RepoRoot.ContentDir, warnings);
        Assert.DoesNotContain(warnings, w => w.Rule.Contains("cannot draw", StringComparison.Ordinal));
        var face = FontFace.Load(Path.Combine(RepoRoot.ContentDir, "fonts", "DejaVuSans.ttf"));
        // The string is walked one UTF-16 char at a time, so a character outside the basic plane,
        // such as an emoji, would be tested as two halves.
        Assert.All("Zoë, José, Łukasz… “hi” ♥ €5", c => Assert.True(DrawnCharacters.CanDraw(face, c), $"'{c}'"));
    }

    private static void CopyDirectory(string from, string to)
    {
        // Folders come first because File.Copy does not create the folder it copies into.
        foreach (var sub in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(sub.Replace(from, to, StringComparison.Ordinal));
        }

        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
        }
    }
}
