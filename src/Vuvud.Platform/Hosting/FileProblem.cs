using Microsoft.Data.Sqlite;

namespace Vuvud.Platform.Hosting;

/// <summary>
/// Says in a few plain words what is wrong with a file or folder the game could not use, for a one-line message
/// that names the path: "is a folder, not a file", "the disk is full", "permission denied".
/// </summary>
public static class FileProblem
{
    // The system error numbers .NET reports as an IOException's HResult on Linux and macOS.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;

    // Less room than this and an SQLite file cannot grow its journal by a page.
    private const long AlmostFull = 64 * 1024;

    /// <summary>True when the fault is that nothing may be written there (a read-only disk, no permission).</summary>
    public static bool IsNotWritable(Exception e) =>
        e is UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem }
        or SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_READONLY };

    /// <summary>True for the faults of files and folders that the game reports instead of crashing.</summary>
    public static bool IsFileFault(Exception e) => e is IOException or UnauthorizedAccessException or SqliteException;

    /// <summary>What is wrong with <paramref name="path"/>, which the game meant to use as a file.</summary>
    public static string Describe(string path, Exception e)
    {
        if (Directory.Exists(path))
            return "it is a folder, not a file";
        // SQLite reports a disk that fills while it opens a store as a plain I/O error.
        if (e is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_IOERR } && IsFull(path))
            return "the disk is full";
        return Reason(e);
    }

    private static bool IsFull(string path)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(path))!).AvailableFreeSpace < AlmostFull;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>What is wrong with <paramref name="path"/>, which the game meant to use as a folder.</summary>
    public static string DescribeFolder(string path, Exception e)
    {
        if (File.Exists(path))
            return "it is a file, not a folder";
        return Reason(e);
    }

    /// <summary>The cause of a failed read or write, without the path, which the caller's message names.</summary>
    public static string Reason(Exception e) => e switch
    {
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL } => "the disk is full",
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_READONLY } => "the disk is read-only",
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CANTOPEN } => "the file cannot be opened (check the folder's permissions)",
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_IOERR } => "the disk could not be read or written (it may be full or failing)",
        SqliteException sqlite => $"SQLite error {sqlite.SqliteErrorCode}",
        IOException { HResult: NoSpace } => "the disk is full",
        IOException { HResult: ReadOnlyFileSystem } => "the disk is read-only",
        UnauthorizedAccessException => "permission denied",
        DirectoryNotFoundException or FileNotFoundException => "a folder on the way to it is missing or cannot hold files",
        _ => e.Message.TrimEnd('.'),
    };
}
