/*
 * Damages a save file in many ways, opens it with SqlitePreferenceStore, and checks that the old
 * bytes lie under a new name while a fresh store works at the old path. MakeDamagedFile turns a
 * case name into a file, either from raw bytes, by harming a store written normally, or by running
 * SQL directly. The fixed clock makes the name of the moved file predictable. Writers must close
 * the file before it is cut, overwritten or opened by the test.
 */
using Microsoft.Data.Sqlite;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;
using Vuvud.Platform.Tests.Hosting;

namespace Vuvud.Platform.Tests.Prefs;

/// <summary>A save that cannot be read is moved aside, kept byte for byte, and reported; never reset in place.</summary>
public sealed class SqliteRecoveryTests : IDisposable
{
    /// <summary>
    /// The ending is the time of _clock as year, month, day, then hour, minute, second; the two
    /// must change together.
    /// </summary>
    private const string MovedName = "prefs.db.damaged-20261230-013000";

    private readonly TemporaryDirectory _folder = new();
    private readonly FixedClock _clock = new(new DateTime(2026, 12, 30, 1, 30, 0));

    private string FilePath => _folder.PathOf("prefs.db");

    [Theory]
    [InlineData("garbage bytes")]
    [InlineData("a database cut short")]
    [InlineData("a database cut to its first page")]
    [InlineData("a damaged index page")]
    [InlineData("a database of another program")]
    [InlineData("a prefs table with other columns")]
    [InlineData("a value of an unknown type")]
    [InlineData("an int stored as text")]
    public void A_damaged_save_is_moved_aside_and_a_new_one_started(string damage)
    {
        MakeDamagedFile(damage);
        // Taken before the opening, which moves the file away.
        var original = File.ReadAllBytes(FilePath);

        var opening = SqlitePreferenceStore.Open(FilePath, _clock);
        using (var store = opening.Store)
        {
            Assert.NotNull(opening.RecoveryMessage);
            Assert.Contains(FilePath, opening.RecoveryMessage);
            Assert.Contains(_folder.PathOf(MovedName), opening.RecoveryMessage);
            Assert.Equal(original, File.ReadAllBytes(_folder.PathOf(MovedName)));
            Assert.False(store.HasKey("Level"));
            // Shows that the new store takes writes; the reopening below then proves that it is
            // not taken for damaged itself.
            store.SetInt("Level", 1);
        }

        var reopened = SqlitePreferenceStore.Open(FilePath, _clock);
        using (reopened.Store)
        {
            Assert.Null(reopened.RecoveryMessage);
            Assert.Equal(1, reopened.Store.GetInt("Level"));
        }
    }

    [Fact]
    public void The_journal_of_a_damaged_save_goes_with_it()
    {
        File.WriteAllBytes(FilePath, Garbage(4096));
        File.WriteAllBytes(FilePath + "-wal", Garbage(1000));

        SqlitePreferenceStore.Open(FilePath, _clock).Store.Dispose();

        // The journal's suffix follows the new name of the database, so the two still belong
        // together by name.
        Assert.Equal(Garbage(1000), File.ReadAllBytes(_folder.PathOf(MovedName + "-wal")));
    }

    [Fact]
    public void A_second_damage_within_the_same_second_keeps_both_old_files()
    {
        File.WriteAllBytes(FilePath, Garbage(4096));
        SqlitePreferenceStore.Open(FilePath, _clock).Store.Dispose();
        // The clock stands still, so this file would get the same name as the first. The lengths
        // differ so that the two can be told apart.
        File.WriteAllBytes(FilePath, Garbage(8192));

        var opening = SqlitePreferenceStore.Open(FilePath, _clock);
        opening.Store.Dispose();

        Assert.Equal(Garbage(4096), File.ReadAllBytes(_folder.PathOf(MovedName)));
        Assert.Equal(Garbage(8192), File.ReadAllBytes(_folder.PathOf(MovedName + "-2")));
        Assert.Contains(MovedName + "-2", opening.RecoveryMessage);
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The same length gives the same bytes each time, so a test can compare without keeping a
    /// copy. The cast wraps at 256: the bytes run 11, 48, 85 and so on, and the eighth is 270 - 256
    /// = 14.
    /// </summary>
    private static byte[] Garbage(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)(i * 37 + 11))];

    private void MakeDamagedFile(string damage)
    {
        switch (damage)
        {
            case "garbage bytes":
                File.WriteAllBytes(FilePath, Garbage(5000));
                break;
            case "a database cut short":
                CutSavedStore(keep: length => length / 2);
                break;
            case "a database cut to its first page":
                // SQLite's default page size is 4096 bytes, so the header and the start of the
                // schema remain while the pages they point to are gone.
                CutSavedStore(keep: _ => 4096);
                break;
            case "a damaged index page":
                DamageKeyIndex();
                break;
            case "a database of another program":
                // A sound SQLite file, but without a prefs table.
                Execute("CREATE TABLE notes(text TEXT)", "INSERT INTO notes VALUES ('hello')");
                break;
            case "a prefs table with other columns":
                Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT)", "INSERT INTO prefs VALUES ('Level', '3')");
                break;
            case "a value of an unknown type":
                // The value column has no declared type, so SQLite keeps whatever it is given. The
                // table has the right shape and only the row's type number is wrong.
                Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, type INTEGER, value)", "INSERT INTO prefs VALUES ('Level', 9, 3)");
                break;
            case "an int stored as text":
                // Type and value disagree here, which shows only when the row itself is looked at.
                Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, type INTEGER, value)", "INSERT INTO prefs VALUES ('Level', 1, 'three')");
                break;
            default:
                // A case name added to the test without a branch here fails at once instead of
                // testing an undamaged file.
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    /// <summary>A store written by the game, then cut to a shorter length, as a full disk or a bad copy leaves it.</summary>
    private void CutSavedStore(Func<long, long> keep)
    {
        // Four hundred values of 100 characters fill many pages, so either cut loses real data.
        WriteSavedStore(keys: 400);
        using var file = new FileStream(FilePath, FileMode.Open);
        file.SetLength(keep(file.Length));
    }

    /// <summary>
    /// A bad sector in the index of the keys: reading every row still works, so only a full check of the file
    /// finds it.
    /// </summary>
    private void DamageKeyIndex()
    {
        WriteSavedStore(keys: 3);
        long page, pageSize;
        // Without pooling, disposing the connection really closes the file, which is then opened
        // again for writing below.
        using (var connection = new SqliteConnection($"Data Source={FilePath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // The index is the one SQLite makes by itself for the text primary key; rootpage is
            // the number of its first page.
            command.CommandText = "SELECT rootpage, (SELECT page_size FROM pragma_page_size) FROM sqlite_schema "
                + "WHERE type = 'index' AND tbl_name = 'prefs'";
            using var row = command.ExecuteReader();
            Assert.True(row.Read());
            (page, pageSize) = (row.GetInt64(0), row.GetInt64(1));
        }
        using var file = new FileStream(FilePath, FileMode.Open);
        // SQLite numbers pages from 1, so with pages of 4096 bytes page 3 starts at byte 8192.
        // Exactly one page is overwritten and the length stays the same.
        file.Position = (page - 1) * pageSize;
        file.Write(Garbage((int)pageSize));
    }

    private void WriteSavedStore(int keys)
    {
        // Disposed on return, so callers can change the file directly.
        using var store = SqlitePreferenceStore.Open(FilePath, _clock).Store;
        for (var i = 0; i < keys; i++)
            store.SetString("Thread" + i, new string('x', 100));
    }

    /// <summary>
    /// Writes the file with plain SQL, past the store, to get tables and rows that the store would
    /// not write.
    /// </summary>
    private void Execute(params string[] statements)
    {
        using var connection = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        connection.Open();
        foreach (var sql in statements)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }
}
