using Vuvud.Platform.Hosting;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud;

/// <summary>
/// The player's save for one run: the data folder, held by this copy of the game alone, its log
/// file, its preference store and its event log. A damaged store has been moved aside; the message says where.
/// </summary>
public sealed class SaveSession : IDisposable
{
    private readonly DataDirectoryLock folderLock;
    private readonly FileLogSink logSink;

    private SaveSession(string dir, DataDirectoryLock folderLock, FileLogSink logSink, SqlitePreferenceStore store, EventLog events, string? recovery)
    {
        Directory = dir;
        this.folderLock = folderLock;
        this.logSink = logSink;
        Store = store;
        Events = events;
        RecoveryMessage = recovery;
    }

    public string Directory { get; }
    public SqlitePreferenceStore Store { get; }
    public EventLog Events { get; }
    public string? RecoveryMessage { get; }

    /// <summary>
    /// Opens the save, or returns null with one line for the player naming the path and what is wrong with it:
    /// another copy of the game holds it, or a file or folder of it cannot be used.
    /// </summary>
    public static SaveSession? Open(string? dataDir, IClock clock, out string? refusal)
    {
        if (dataDir is { Length: 0 })
        {
            refusal = "--data-dir needs the name of a folder; it was given an empty one.";
            return null;
        }

        string dir;
        try
        {
            dir = Path.GetFullPath(dataDir ?? DataDirectory.Default());
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            refusal = $"The save folder '{dataDir}' cannot be used: {e.Message}";
            return null;
        }

        var folderLock = DataDirectoryLock.TryAcquire(dir, out refusal);
        if (folderLock == null)
        {
            return null;
        }

        // Each file is opened in turn; the first that cannot be used is named, and what was opened is closed again.
        var logPath = Path.Combine(dir, "vuvud.log");
        var storePath = Path.Combine(dir, "prefs.db");
        var eventsPath = Path.Combine(dir, EventLog.FileName);
        var opened = new List<IDisposable> { folderLock };
        var path = logPath;
        try
        {
            var logSink = new FileLogSink(logPath);
            opened.Add(logSink);
            path = storePath;
            var opening = SqlitePreferenceStore.Open(storePath, clock);
            opened.Add(opening.Store);
            path = eventsPath;
            var events = EventLog.Open(dir, clock);

            Log.Host.AddSink(logSink);
            if (opening.RecoveryMessage != null)
            {
                Log.Error(opening.RecoveryMessage);
            }

            if (opening.Notice != null)
            {
                Log.Warning(opening.Notice);
            }

            Log.Info($"Save folder {dir}");
            refusal = null;
            return new SaveSession(dir, folderLock, logSink, opening.Store, events, opening.RecoveryMessage);
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            refusal = $"Cannot use {path}: {FileProblem.Describe(path, e)}.";
            for (var i = opened.Count - 1; i >= 0; i--)
            {
                opened[i].Dispose();
            }

            return null;
        }
    }

    public void Dispose()
    {
        Events.Dispose();
        Store.Dispose();
        Log.Host.RemoveSink(logSink);
        logSink.Dispose();
        folderLock.Dispose();
    }
}
