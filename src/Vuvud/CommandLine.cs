using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vuvud;

/// <summary>
/// The program's commands. No command plays the game in a window (or, with --headless --autoplay, lets a bot
/// play without one); the others are tools for writers, testers and benchmarks, one file each.
/// </summary>
public static class CommandLine
{
    /// <summary>Every command reads a save folder or a content folder, so these two are taken by all of them.</summary>
    public static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The save folder (default: the player's own).",
        HelpName = "DIR",
        Recursive = true,
    };

    public static readonly Option<string> Content = new("--content")
    {
        Description = "Play or read the content in DIR instead of the game's own.",
        HelpName = "DIR",
        Recursive = true,
    };

    public static int Run(string[] args)
    {
        // Each tool's definition lives beside its code: a new command is one file and one line here.
        var root = new RootCommand("Vuvud, a chat-story game. With no command it plays in a window; --headless --autoplay N lets a bot play without one.")
        {
            DataDir,
            Content,
            ValidateCommand.Definition(),
            TranscriptCommand.Definition(),
            TranscriptCommand.ChatDefinition(),
            NotificationsCommand.Definition(),
            ExploreCommand.Definition(),
            CheckCommand.Definition(),
            CompatCommand.Definition(),
        };
        Options.Define(root);

        // The bare word help has always printed the usage, as --help now does.
        var help = new Command("help", "Print this help.") { Hidden = true };
        help.SetAction(_ => root.Parse(["--help"]).Invoke());
        root.Subcommands.Add(help);

        // Arguments are taken as written: a content path starting with @ is not a response file.
        var parsed = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Action is ParseErrorAction)
        {
            return UsageError(parsed.Errors[0].Message, parsed.CommandResult.Command);
        }

        try
        {
            // A crash keeps the runtime's own report and exit code rather than System.CommandLine's.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (UsageException e)
        {
            return UsageError(e.Message, parsed.CommandResult.Command);
        }
    }

    /// <summary>Every usage error is one line on the error stream and exit code 2.</summary>
    private static int UsageError(string message, Command command)
    {
        var name = string.Join(' ', command.Parents.OfType<Command>().Select(c => c.Name).Reverse().Append(command.Name));
        Console.Error.WriteLine($"{message} ('{name} --help' lists the options.)");
        return 2;
    }

    /// <summary>
    /// A folder, file or level argument. An option the command does not know would otherwise be taken for
    /// its value (explore --frames reading a file named --frames); it is refused as an unknown option is.
    /// </summary>
    public static Argument<T> Operand<T>(string name, string description, ArgumentArity arity)
    {
        var argument = new Argument<T>(name) { Description = description, Arity = arity };
        argument.Validators.Add(result =>
        {
            if (result.Tokens.FirstOrDefault(t => t.Value.StartsWith("--", StringComparison.Ordinal)) is { } option)
            {
                result.AddError($"Unrecognized command or argument '{option.Value}'.");
            }
        });
        return argument;
    }

    /// <summary>An option that takes a whole number, 0 or more.</summary>
    public static Option<int?> Count(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "N",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result => ParseCount(result.Tokens[0].Value, name, result),
    };

    /// <summary>Reads a whole number, 0 or more; anything else is a usage error on <paramref name="result"/>.</summary>
    public static int ParseCount(string text, string option, ArgumentResult result)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
        {
            return n;
        }

        result.AddError($"{option} needs a whole number, not '{text}'.");
        return 0;
    }
}

/// <summary>A command line the program cannot follow, found once a command is under way.</summary>
public sealed class UsageException(string message) : Exception(message);
