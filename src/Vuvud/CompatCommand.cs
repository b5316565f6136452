using System.CommandLine;
using System.Diagnostics;
using System.Formats.Tar;
using Vuvud.Game.Authoring;
using Vuvud.Game.Content;

namespace Vuvud;

/// <summary>
/// Lists the stored positions a save made with the old content would lose with the new (story levels, and
/// every position of each changed dating chat), and what the game does with each; exit 1 when a save would lose progress. Either side is a content folder or a tar archive
/// of one (`&lt;(git archive REV content)`); `--git REV` reads the old side from the repository at REV.
/// </summary>
public static class CompatCommand
{
    public static Command Definition()
    {
        var contents = CommandLine.Operand<string[]>("OLD NEW", "The content folders or tar archives compared.", ArgumentArity.ZeroOrMore);
        var git = new Option<string>("--git") { Description = "Read the old content from the repository at REV (NEW defaults to the game's own).", HelpName = "REV" };
        var command = new Command("compat", "Stored positions a save made with OLD would lose with NEW; exit 1 if any.") { contents, git };
        command.Validators.Add(result =>
        {
            var sides = (result.GetValue(contents)?.Length ?? 0) + (result.GetValue(git) == null ? 0 : 1);
            if (sides is < 1 or > 2)
            {
                result.AddError("compat needs the old and the new content: compat OLD NEW, or compat --git REV [NEW].");
            }
        });
        command.SetAction(r =>
        {
            var sides = new List<string>(r.GetValue(contents) ?? []);
            if (r.GetValue(git) is { } revision)
            {
                sides.Insert(0, "git:" + revision);
            }

            if (sides.Count == 1)
            {
                sides.Add(GameContentLoader.DefaultDirectory());
            }

            return Run(sides[0], sides[1]);
        });
        return command;
    }

    public static int Run(string oldSide, string newSide)
    {
        var scratch = Directory.CreateTempSubdirectory("vuvud-compat-").FullName;
        try
        {
            var old = Load(oldSide, Path.Combine(scratch, "old"), out var oldError);
            var changed = Load(newSide, Path.Combine(scratch, "new"), out var newError);
            if (old == null || changed == null)
            {
                Console.Error.WriteLine(oldError ?? newError);
                return 1;
            }

            var positions = SaveCompatibility.Compare(old.Levels, changed.Levels);
            positions.AddRange(SaveCompatibility.CompareChats(old.Zuzezu, changed.Zuzezu));
            Write(positions, Console.Out);
            var lost = positions.Count(p => p.Loses);
            Console.WriteLine(lost == 0
                ? $"No save made with {oldSide} loses progress with {newSide}."
                : $"{lost} stored position(s) would lose progress.");
            return lost == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    public static void Write(List<SavedPosition> positions, TextWriter output)
    {
        if (positions.Count == 0)
        {
            output.WriteLine("Every stored position means what it meant.");
            return;
        }

        string[] head = ["stored", "old content", "new content", "the game", ""];
        var rows = positions.Select(p => new[] { p.Key, p.Old, p.New, p.Loader, p.Loses ? "LOST" : "kept" }).ToList();
        var widths = head.Select((h, c) => rows.Select(r => r[c].Length).Append(h.Length).Max()).ToArray();
        foreach (var row in rows.Prepend(head))
        {
            output.WriteLine(string.Join("  ", row.Select((c, i) => c.PadRight(widths[i]))).TrimEnd());
        }
    }

    private static GameContent? Load(string side, string scratch, out string? error)
    {
        error = null;
        try
        {
            var dir = side.StartsWith("git:", StringComparison.Ordinal) ? FromGit(side[4..], scratch)
                : Directory.Exists(side) ? side
                : File.Exists(side) || side.StartsWith("/dev/fd/", StringComparison.Ordinal) ? FromTar(File.OpenRead(side), scratch)
                : throw new InvalidDataException($"No content folder or archive at {side}.");
            return GameContentLoader.Load(dir);
        }
        catch (ContentException e)
        {
            error = string.Join(Environment.NewLine, e.Errors.Select(x => $"error: {x}").Append($"{e.Errors.Count} error(s) in {side}."));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or FormatException)
        {
            error = e.Message;
        }

        return null;
    }

    // The revision is handed to git as one argument, never through a shell, and one that looks like an
    // option is refused. Git runs in the current folder, the repository a writer works in; REV:content is
    // that revision's content folder wherever in the repository the command is started.
    private static string FromGit(string revision, string scratch)
    {
        if (revision.Length == 0 || revision.StartsWith('-'))
        {
            throw new InvalidDataException($"'{revision}' is not a git revision.");
        }

        var info = new ProcessStartInfo("git") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "archive", "--format=tar", revision + ":content" })
        {
            info.ArgumentList.Add(a);
        }

        using var git = Process.Start(info) ?? throw new IOException("git did not start.");
        var errors = git.StandardError.ReadToEndAsync();
        try
        {
            return FromTar(git.StandardOutput.BaseStream, scratch);
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            git.WaitForExit();
            throw git.ExitCode == 0 ? e : new InvalidDataException($"git archive {revision}:content failed: {errors.Result.Trim()}");
        }
        finally
        {
            git.WaitForExit();
        }
    }

    /// <summary>
    /// Unpacks the content of a tar archive into <paramref name="scratch"/>: its regular files only, each kept
    /// inside the folder whatever its name says. Returns the folder that holds levels/catalogue.yaml.
    /// </summary>
    private static string FromTar(Stream archive, string scratch)
    {
        var root = Path.GetFullPath(scratch) + Path.DirectorySeparatorChar;
        Directory.CreateDirectory(root);
        string? contentDir = null;
        using (archive)
        using (var reader = new TarReader(archive))
        {
            while (reader.GetNextEntry() is { } entry)
            {
                if (entry.EntryType is not (TarEntryType.RegularFile or TarEntryType.V7RegularFile) || entry.DataStream == null)
                {
                    continue;
                }

                var target = Path.GetFullPath(Path.Combine(root, entry.Name));
                if (!target.StartsWith(root, StringComparison.Ordinal))
                {
                    throw new InvalidDataException($"The archive's entry '{entry.Name}' points outside its folder.");
                }

                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                using (var file = File.Create(target))
                {
                    entry.DataStream.CopyTo(file);
                }

                var name = entry.Name.Replace('\\', '/');
                if (name is "levels/catalogue.yaml" or "./levels/catalogue.yaml" || name.EndsWith("/levels/catalogue.yaml", StringComparison.Ordinal))
                {
                    contentDir = Path.GetDirectoryName(Path.GetDirectoryName(target));
                }
            }
        }

        return contentDir ?? throw new InvalidDataException("The archive holds no levels/catalogue.yaml.");
    }
}
