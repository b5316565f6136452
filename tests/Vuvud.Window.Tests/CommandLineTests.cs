/*
 * Runs the built program once per case through GameProcess.Run and checks its exit code and the
 * text it printed. A null save folder leaves --data-dir out, so the program sees just the
 * arguments of the case. Run joins both output streams, so these tests do not tell which stream a
 * message came from. Where the exit code is wrong, the assertion shows the program's own output.
 */
namespace Vuvud.Window.Tests;

/// <summary>The command line itself, as a shell runs it: each command's help, usage errors, tab completion.</summary>
public class CommandLineTests
{
    [Theory]
    [InlineData("", "--headless")] // the root lists the window's and the headless bot's switches
    [InlineData("validate", "<DIR>")]
    [InlineData("transcript", "--answers")]
    [InlineData("notifications", "--data-dir")]
    [InlineData("explore", "--json")]
    [InlineData("check", "<LEVEL|FILE>")]
    [InlineData("compat", "--git")]
    public void Each_command_answers_help_with_its_own_usage_and_exit_0(string command, string names)
    {
        // An empty command stands for the root. It must be left out of the array, since an empty
        // string would reach the program as an argument of its own.
        string[] args = command.Length == 0 ? ["--help"] : [command, "--help"];
        var (exit, output) = GameProcess.Run(null, args);
        Assert.True(exit == 0, output);
        // For the root the pattern ends in a space after the program's name, so the usage line has
        // to go on past it.
        Assert.Matches($@"(?m)^Usage:\r?\n  Vuvud {command}", output);
        Assert.Contains(names, output, StringComparison.Ordinal);
        Assert.Contains("--content", output, StringComparison.Ordinal);
    }

    [Fact]
    public void The_word_help_prints_the_commands()
    {
        var (exit, output) = GameProcess.Run(null, "help");
        Assert.True(exit == 0, output);
        Assert.Matches(@"(?m)^  compat ", output);
    }

    [Theory]
    [InlineData(new[] { "--frames", "x" }, "--frames needs a whole number, not 'x'.")]
    [InlineData(new[] { "--headless" }, "--headless needs --autoplay N.")]
    [InlineData(new[] { "--bench-level", "menu" }, "--bench-level takes chat, finish or duel, not 'menu'.")]
    [InlineData(new[] { "--dump-frame", "f" }, "--dump-frame writes a benchmark's frame: add --bench-level.")]
    [InlineData(new[] { "transcript" }, "'FILE'")]
    [InlineData(new[] { "explore", "--uncapped" }, "'--uncapped'")] // a window switch is no explore option
    [InlineData(new[] { "compat", "a", "b", "c" }, "compat needs the old and the new content")]
    [InlineData(new[] { "explore", "99" }, "There is no level 99")] // found once the catalogue is read
    public void A_command_line_it_cannot_follow_gets_one_line_and_exit_2(string[] args, string said)
    {
        var (exit, output) = GameProcess.Run(null, args);
        Assert.True(exit == 2, output);
        // The output is both streams joined, so a stack trace or a usage text on either one would
        // add lines and fail this. Trim drops the final line break, which would otherwise count as
        // a second, empty item.
        Assert.Single(output.Trim().Split('\n'));
        Assert.Contains(said, output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Vuvud ex", "explore")]
    [InlineData("Vuvud --ads f", "fail\nfill")]
    [InlineData("Vuvud --bench-level d", "duel")]
    [InlineData("Vuvud explore --j", "--json")]
    public void The_suggest_directive_completes_commands_options_and_their_words(string line, string expected)
    {
        // The number is the cursor's place in the line, here its end: "Vuvud ex" gives
        // [suggest:8]. The line itself travels as one argument, spaces included.
        var (exit, output) = GameProcess.Run(null, $"[suggest:{line.Length}]", line);
        Assert.True(exit == 0, output);
        Assert.Equal(expected, output.Trim().ReplaceLineEndings("\n"));
    }
}
