/*
 * Runs DataDirectoryLock against real files in a temporary folder, made anew for each test case
 * and deleted by Dispose. TryAcquire gives either a lock to dispose and a null refusal, or null
 * and a sentence for the player, and the refusal tests check both halves. OpenRefusal, which turns
 * an exception into such a sentence, is called directly with made-up errors, so a read-only disk
 * needs no real one.
 */
using Vuvud.Platform.Hosting;

namespace Vuvud.Platform.Tests.Hosting;

public sealed class DataDirectoryLockTests : IDisposable
{
    private readonly TemporaryDirectory _folder = new();

    [Fact]
    public void A_second_copy_is_refused_until_the_first_one_closes()
    {
        // Nothing has created this folder yet, so taking the lock has to create it as well.
        var save = _folder.PathOf("save");
        var first = DataDirectoryLock.TryAcquire(save, out var firstRefusal);
        Assert.NotNull(first);
        Assert.Null(firstRefusal);

        using (first)
        {
            // The second attempt comes from the same process while the first lock is still open,
            // so it must be refused even though the process id is the same.
            Assert.Null(DataDirectoryLock.TryAcquire(save, out var refusal));
            Assert.Equal(
                $"Vuvud is already running on this save ({save}). Close the other window first, "
                + "or start with --data-dir to use another save.",
                refusal);
        }

        // Leaving the using block released the lock, so the same folder can be taken again.
        using var after = DataDirectoryLock.TryAcquire(save, out var laterRefusal);
        Assert.NotNull(after);
        Assert.Null(laterRefusal);
    }

    [Fact]
    public void The_lock_file_names_the_process_that_took_it()
    {
        // This text is longer than a process id and a newline, so its tail would survive if the
        // file were not emptied before the id is written.
        File.WriteAllText(_folder.PathOf(DataDirectoryLock.FileName), "99999999 left by a crashed copy\n");

        DataDirectoryLock.TryAcquire(_folder.Path, out _)!.Dispose();

        Assert.Equal($"{Environment.ProcessId}\n", File.ReadAllText(_folder.PathOf(DataDirectoryLock.FileName)));
    }

    [Theory]
    [InlineData("read-only disk", "The save folder {0} cannot be written: the disk is read-only.")]
    [InlineData("no permission", "The save folder {0} cannot be written: permission denied.")]
    [InlineData("held", "Vuvud is already running on this save ({0}). Close the other window first, or start with --data-dir to use another save.")]
    public void Only_a_lock_held_by_another_copy_is_reported_as_already_running(string fault, string expected)
    {
        // The errors .NET gives on Linux when the lock file cannot be opened: EROFS (30) and EWOULDBLOCK (11).
        Exception error = fault switch
        {
            "read-only disk" => new IOException("Read-only file system", 30),
            "no permission" => new UnauthorizedAccessException("Access denied"),
            _ => new IOException("The process cannot access the file", 11),
        };
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, expected, _folder.Path), DataDirectoryLock.OpenRefusal(_folder.Path, error));
    }

    [Fact]
    public void A_folder_in_place_of_the_lock_file_is_named_and_not_taken_for_a_running_copy()
    {
        // A folder under the lock file's name also makes opening fail, though no other copy runs.
        Directory.CreateDirectory(_folder.PathOf(DataDirectoryLock.FileName));
        Assert.Null(DataDirectoryLock.TryAcquire(_folder.Path, out var refusal));
        Assert.Equal($"Cannot use {_folder.PathOf(DataDirectoryLock.FileName)}: it is a folder, not a file.", refusal);
    }

    [Fact]
    public void A_file_in_place_of_the_save_folder_is_named()
    {
        var path = _folder.PathOf("save");
        File.WriteAllText(path, "not a folder");
        Assert.Null(DataDirectoryLock.TryAcquire(path, out var refusal));
        Assert.Equal($"The save folder {path} cannot be used: it is a file, not a folder.", refusal);
    }

    public void Dispose() => _folder.Dispose();
}
