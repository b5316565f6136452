using Vuvud.Platform.Hosting;

namespace Vuvud.Platform.Tests.Hosting;

public sealed class DataDirectoryLockTests : IDisposable
{
    private readonly TemporaryDirectory _folder = new();

    [Fact]
    public void A_second_copy_is_refused_until_the_first_one_closes()
    {
        var save = _folder.PathOf("save");
        var first = DataDirectoryLock.TryAcquire(save, out var firstRefusal);
        Assert.NotNull(first);
        Assert.Null(firstRefusal);

        using (first)
        {
            Assert.Null(DataDirectoryLock.TryAcquire(save, out var refusal));
            Assert.Equal(
                $"Vuvud is already running on this save ({save}). Close the other window first, "
                + "or start with --data-dir to use another save.",
                refusal);
        }

        using var after = DataDirectoryLock.TryAcquire(save, out var laterRefusal);
        Assert.NotNull(after);
        Assert.Null(laterRefusal);
    }

    [Fact]
    public void The_lock_file_names_the_process_that_took_it()
    {
        File.WriteAllText(_folder.PathOf(DataDirectoryLock.FileName), "99999999 left by a crashed copy\n");

        DataDirectoryLock.TryAcquire(_folder.Path, out _)!.Dispose();

        Assert.Equal($"{Environment.ProcessId}\n", File.ReadAllText(_folder.PathOf(DataDirectoryLock.FileName)));
    }

    public void Dispose() => _folder.Dispose();
}
