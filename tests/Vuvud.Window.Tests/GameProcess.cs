/*
 * Run starts the program through Start, waits for it to end and returns its exit code with all it
 * printed; Start alone hands back a live process for a test that must watch it, and the caller
 * then owns it. Both launch the built Vuvud.dll with dotnet, found from the repository root.
 */
using System.Diagnostics;

namespace Vuvud.Window.Tests;

/// <summary>Starts the real program, built beside these tests, on a save folder of the test's own.</summary>
internal static class GameProcess
{
    public static (int Exit, string Output) Run(string? dataDir, params string[] args)
    {
        using var p = Start(dataDir, args);
        // Both reads begin before the wait: a child that fills a pipe nobody empties would block,
        // and the wait would run out.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120000))
        {
            // After two minutes the child processes go too, and -1 comes back as the exit code, so
            // the caller's own assertion reports the timeout.
            p.Kill(entireProcessTree: true);
            return (-1, "timed out");
        }

        // Standard output comes first and errors after it, whatever order they were written in.
        return (p.ExitCode, output.Result + errors.Result);
    }

    public static Process Start(string? dataDir, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(ProgramPath());
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        // Only null leaves the switch out; an empty string is still passed on as the folder's
        // name.
        if (dataDir != null)
        {
            info.ArgumentList.Add("--data-dir");
            info.ArgumentList.Add(dataDir);
        }

        info.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        return Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
    }

    public static string RepoRoot()
    {
        // Climbs from the tests' output folder to the first parent holding Vuvud.slnx; past the
        // drive's root the parent is null and the loop ends.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vuvud.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("Vuvud.slnx not found");
    }

    /// <summary>The program built in the same configuration as these tests.</summary>
    private static string ProgramPath()
    {
        var config = AppContext.BaseDirectory.Contains("/Release/", StringComparison.Ordinal) ? "Release" : "Debug";
        return Path.Combine(RepoRoot(), "src", "Vuvud", "bin", config, "net10.0", "Vuvud.dll");
    }
}
