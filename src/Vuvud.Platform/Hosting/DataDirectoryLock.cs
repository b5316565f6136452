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

    // The system errors for a lock held elsewhere: EWOULDBLOCK on Linux and on macOS / BSD, and Windows' sharing
    // and lock violations.
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;
    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    private readonly FileStream _file;

    private DataDirectoryLock(string directory, FileStream file)
    {
        DirectoryPath = directory;
        _file = file;
    }

    public string DirectoryPath { get; }

    /// <summary>
    /// Creates the folder and takes its lock. Returns null, with a one-line message for the player, when another
    /// running copy holds it or when the folder cannot be used (not writable, a file in its place, ...).
    /// </summary>
    public static DataDirectoryLock? TryAcquire(string dir, out string? refusal)
    {
        var directory = Path.GetFullPath(dir);
        FileStream file;
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            refusal = $"The save folder {directory} cannot be used: {FileProblem.DescribeFolder(directory, e)}.";
            return null;
        }

        try
        {
            file = new FileStream(Path.Combine(directory, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            refusal = OpenRefusal(directory, e);
            return null;
        }

        // The process id is only for a person looking at the folder; the open file is the lock.
        try
        {
            file.SetLength(0);
            file.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            file.Flush();
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            file.Dispose();
            refusal = $"The save folder {directory} cannot be written: {FileProblem.Reason(e)}.";
            return null;
        }

        refusal = null;
        return new DataDirectoryLock(directory, file);
    }

    /// <summary>Why the lock file of <paramref name="directory"/> could not be opened, in one line for the player.</summary>
    internal static string OpenRefusal(string directory, Exception e)
    {
        var lockPath = Path.Combine(directory, FileName);
        if (e is IOException io && HeldElsewhere(io))
        {
            return $"Vuvud is already running on this save ({directory}). Close the other window first, "
                + "or start with --data-dir to use another save.";
        }

        return FileProblem.IsNotWritable(e) && !Directory.Exists(lockPath)
            ? $"The save folder {directory} cannot be written: {FileProblem.Reason(e)}."
            : $"Cannot use {lockPath}: {FileProblem.Describe(lockPath, e)}.";
    }

    /// <summary>
    /// True when the lock is taken by another process. Only that error counts: a read-only disk or a folder in the
    /// lock file's place are plain IOExceptions too, and must be reported as what they are.
    /// </summary>
    private static bool HeldElsewhere(IOException e)
    {
        if (e.GetType() != typeof(IOException))
            return false;
        if (OperatingSystem.IsWindows())
            return (e.HResult & 0xFFFF) is SharingViolation or LockViolation;
        return e.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
    }

    // The file stays behind on purpose: deleting it would let a copy that opened it a moment earlier hold a lock
    // on a file nobody else can see.
    public void Dispose() => _file.Dispose();
}
