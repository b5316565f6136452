using Vuvud.Platform.Hosting;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud;

/// <summary>
/// The player's save for one run: the data folder, held by this copy of the game alone, its log
/// file and its preference store. A damaged store has been moved aside; the message says where.
/// </summary>
public sealed class SaveSession : IDisposable
{
    private readonly DataDirectoryLock folderLock;
    private readonly FileLogSink logSink;

    private SaveSession(string dir, DataDirectoryLock folderLock, FileLogSink logSink, SqlitePreferenceStore store, string? recovery)
    {
        Directory = dir;
        this.folderLock = folderLock;
        this.logSink = logSink;
        Store = store;
        RecoveryMessage = recovery;
    }

    public string Directory { get; }
    public SqlitePreferenceStore Store { get; }
    public string? RecoveryMessage { get; }

    /// <summary>Opens the save, or returns null with the reason (another copy of the game holds it).</summary>
    public static SaveSession? Open(string? dataDir, IClock clock, out string? refusal)
    {
        var dir = Path.GetFullPath(dataDir ?? DataDirectory.Default());
        var folderLock = DataDirectoryLock.TryAcquire(dir, out refusal);
        if (folderLock == null)
        {
            return null;
        }

        var logSink = new FileLogSink(Path.Combine(dir, "vuvud.log"));
        Log.Host.AddSink(logSink);
        var opening = SqlitePreferenceStore.Open(Path.Combine(dir, "prefs.db"), clock);
        if (opening.RecoveryMessage != null)
        {
            Log.Error(opening.RecoveryMessage);
        }

        Log.Info($"Save folder {dir}");
        return new SaveSession(dir, folderLock, logSink, opening.Store, opening.RecoveryMessage);
    }

    public void Dispose()
    {
        Store.Dispose();
        Log.Host.RemoveSink(logSink);
        logSink.Dispose();
        folderLock.Dispose();
    }
}
