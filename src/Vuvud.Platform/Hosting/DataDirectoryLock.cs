using System.Globalization;
using System.Text;

namespace Vuvud.Platform.Hosting;

/// <summary>
/// Keeps a second copy of the game off the same save: two copies writing one preference store would undo each
/// other's progress. The lock is the open file "vuvud.lock" in the data folder, held exclusively for as long as
/// the game runs (on Linux .NET takes an advisory flock for that), so it is released even when the game crashes.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    public const string FileName = "vuvud.lock";

    private readonly FileStream _file;

    private DataDirectoryLock(string directory, FileStream file)
    {
        DirectoryPath = directory;
        _file = file;
    }

    public string DirectoryPath { get; }

    /// <summary>
    /// Creates the folder and takes its lock. Returns null, with a message for the player, when another running
    /// copy holds it.
    /// </summary>
    public static DataDirectoryLock? TryAcquire(string dir, out string? refusal)
    {
        var directory = Path.GetFullPath(dir);
        Directory.CreateDirectory(directory);
        FileStream file;
        try
        {
            file = new FileStream(Path.Combine(directory, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.GetType() == typeof(IOException))
        {
            // A lock held elsewhere comes back as a plain IOException; its subclasses (a missing path, a name too
            // long) are other faults and surface as they are.
            refusal = $"Vuvud is already running on this save ({directory}). Close the other window first, "
                + "or start with --data-dir to use another save.";
            return null;
        }

        // The process id is only for a person looking at the folder; the open file is the lock.
        file.SetLength(0);
        file.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
        file.Flush();
        refusal = null;
        return new DataDirectoryLock(directory, file);
    }

    // The file stays behind on purpose: deleting it would let a copy that opened it a moment earlier hold a lock
    // on a file nobody else can see.
    public void Dispose() => _file.Dispose();
}
