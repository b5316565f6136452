/*
 * Runs the shared preference contract against a database file, where reopening means closing the
 * store and reading the file again. Two further tests cover what only a file can show: that writes
 * survive a crash, and that missing folders are created.
 */
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;
using Vuvud.Platform.Tests.Hosting;

namespace Vuvud.Platform.Tests.Prefs;

public sealed class SqlitePreferenceStoreTests : PreferenceStoreContract
{
    private readonly TemporaryDirectory _folder = new();
    private readonly FixedClock _clock = new(new DateTime(2026, 12, 30, 1, 30, 0));

    private string FilePath => _folder.PathOf("prefs.db");

    [Fact]
    public void Every_write_is_on_disk_when_it_returns()
    {
        // A crash: the files are taken as they are while the store is still open, and opened elsewhere.
        Store.SetInt("Level", 7);
        Store.SetFloat("Volume", 0.25f);
        Store.SetString("Name", "Vuvud");
        Store.SetInt("Money", 100);
        Store.DeleteKey("Money");

        using var crashed = new TemporaryDirectory();
        // Every file in the folder is copied, since recent writes may sit in a journal beside the
        // database.
        foreach (var file in Directory.GetFiles(_folder.Path))
            File.Copy(file, crashed.PathOf(Path.GetFileName(file)));
        var opening = SqlitePreferenceStore.Open(crashed.PathOf("prefs.db"), _clock);
        using var restarted = opening.Store;

        Assert.Null(opening.RecoveryMessage);
        Assert.Equal(7, restarted.GetInt("Level"));
        Assert.Equal(0.25f, restarted.GetFloat("Volume"));
        Assert.Equal("Vuvud", restarted.GetString("Name"));
        Assert.False(restarted.HasKey("Money"));
    }

    [Fact]
    public void A_new_store_is_made_in_a_folder_that_does_not_exist_yet()
    {
        // Two levels of folders are missing, not just the last.
        var path = _folder.PathOf(Path.Combine("save", "slot", "prefs.db"));

        var opening = SqlitePreferenceStore.Open(path, _clock);
        using var store = opening.Store;

        Assert.Null(opening.RecoveryMessage);
        Assert.Equal(path, store.Location);
        Assert.True(File.Exists(path));
    }

    public override void Dispose()
    {
        // The store is closed before its folder is deleted, as an open file can block the deletion
        // on some systems.
        base.Dispose();
        _folder.Dispose();
    }

    protected override IPreferenceStore OpenStore()
    {
        var opening = SqlitePreferenceStore.Open(FilePath, _clock);
        // Checked at each opening, so no contract test can run on a store that was quietly started
        // anew.
        Assert.Null(opening.RecoveryMessage);
        return opening.Store;
    }

    protected override IPreferenceStore Reopen(IPreferenceStore store)
    {
        // Closing first makes the next store read from the file. The contract's Check then keeps
        // the new store in place of this closed one.
        store.Dispose();
        return OpenStore();
    }
}
