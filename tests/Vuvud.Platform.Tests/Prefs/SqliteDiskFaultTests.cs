/*
 * Opens SqlitePreferenceStore on files in a temporary folder and checks what it reports when the
 * file cannot grow and when it holds no bytes. The full disk is imitated by a page limit set on
 * the store's own connection, so it ends with that connection and the file can be reopened
 * normally.
 */
using Microsoft.Data.Sqlite;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;
using Vuvud.Platform.Tests.Hosting;

namespace Vuvud.Platform.Tests.Prefs;

/// <summary>A write the disk cannot take is reported in plain words and loses nothing already saved.</summary>
public sealed class SqliteDiskFaultTests : IDisposable
{
    private readonly TemporaryDirectory _folder = new();
    private readonly FixedClock _clock = new(new DateTime(2026, 12, 30, 1, 30, 0));

    private string FilePath => _folder.PathOf("prefs.db");

    [Fact]
    public void A_full_disk_says_so_naming_the_folder_and_the_store_stays_as_it_was()
    {
        using (var store = SqlitePreferenceStore.Open(FilePath, _clock).Store)
        {
            store.SetInt("Level", 12);
            store.SetString("Hair", "Hair0");
            // The file may not grow by another page: every write that needs one fails as on a full disk.
            using (var limit = store.Connection.CreateCommand())
            {
                // Capping the file at its present page count leaves only the room already inside
                // its pages.
                limit.CommandText = "PRAGMA max_page_count = " + PageCount(store.Connection);
                limit.ExecuteNonQuery();
            }

            var failure = Assert.Throws<SaveFailedException>(() =>
            {
                // Small writes may still fit in the pages there are, but about 2 MB of notes
                // cannot. The first failing write ends the loop.
                for (var i = 0; i < 1000; i++)
                    store.SetString("Note" + i, new string('x', 2000));
            });
            Assert.Equal($"cannot save progress to {_folder.Path}: the disk is full", failure.Message);
            // The last note was never stored, and the older values still read through the same
            // open store.
            Assert.False(store.HasKey("Note999"));
            Assert.Equal(12, store.GetInt("Level"));
        }

        // Read again from the file, to show that the failed write did no harm on disk either.
        var reopened = SqlitePreferenceStore.Open(FilePath, _clock);
        using (reopened.Store)
        {
            Assert.Null(reopened.RecoveryMessage);
            Assert.Equal((12, "Hair0"), (reopened.Store.GetInt("Level"), reopened.Store.GetString("Hair")));
        }
    }

    [Fact]
    public void An_empty_save_file_is_taken_as_a_new_save_and_the_opening_says_so()
    {
        File.WriteAllBytes(FilePath, []);
        var opening = SqlitePreferenceStore.Open(FilePath, _clock);
        using (opening.Store)
        {
            Assert.Null(opening.RecoveryMessage);
            Assert.Equal($"The save file {FilePath} was empty (0 bytes), so there was no progress to read; a new save was started in it.", opening.Notice);
        }

        using var again = SqlitePreferenceStore.Open(FilePath, _clock).Store;
        // A file that does not exist yet is an ordinary new save; only one that exists and is
        // empty earns a notice.
        Assert.Null(SqlitePreferenceStore.Open(_folder.PathOf("other.db"), _clock).Notice);
    }

    private static long PageCount(SqliteConnection connection)
    {
        using var count = connection.CreateCommand();
        count.CommandText = "PRAGMA page_count";
        return (long)count.ExecuteScalar()!;
    }

    public void Dispose() => _folder.Dispose();
}
