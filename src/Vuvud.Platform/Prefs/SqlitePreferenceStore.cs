using System.Globalization;
using Microsoft.Data.Sqlite;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Services;

namespace Vuvud.Platform.Prefs;

/// <summary>
/// The preference store on disk: one SQLite file holding the table prefs(key, type, value). Every write is
/// committed (WAL journal, full sync) before it returns, so progress survives a crash. Reads come from a copy
/// loaded when the file is opened, so reading a preference never touches the disk. Like the rest of the game it
/// is used from the main thread only.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore
{
    // How a value is kept: an int as INTEGER, a string as TEXT, a float as the INTEGER of its bit pattern, which
    // round-trips every float exactly (a REAL would turn NaN into NULL).
    private const long IntType = 1;
    private const long FloatType = 2;
    private const long StringType = 3;

    private static readonly (string Name, string Type, long KeyPosition)[] Columns =
        [("key", "TEXT", 1), ("type", "INTEGER", 0), ("value", "", 0)];

    // SQLite's side files, moved aside together with a damaged save: the journal may hold its latest writes.
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    private readonly SqliteConnection _connection;
    private readonly MemoryPreferenceStore _values;
    private readonly SqliteCommand _put;
    private readonly SqliteParameter _putKey;
    private readonly SqliteParameter _putType;
    private readonly SqliteParameter _putValue;
    private readonly SqliteCommand _delete;
    private readonly SqliteParameter _deleteKey;
    private readonly SqliteCommand _deleteAll;
    private bool _disposed;

    private SqlitePreferenceStore(string path, SqliteConnection connection, MemoryPreferenceStore values)
    {
        Location = path;
        _connection = connection;
        _values = values;

        _put = Prepare("INSERT INTO prefs(key, type, value) VALUES ($key, $type, $value) "
            + "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value");
        _putKey = _put.Parameters.Add(new SqliteParameter { ParameterName = "$key" });
        _putType = _put.Parameters.Add(new SqliteParameter { ParameterName = "$type" });
        _putValue = _put.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        _delete = Prepare("DELETE FROM prefs WHERE key = $key");
        _deleteKey = _delete.Parameters.Add(new SqliteParameter { ParameterName = "$key" });
        _deleteAll = Prepare("DELETE FROM prefs");
    }

    public string Location { get; }

    private MemoryPreferenceStore Values
    {
        get
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            return _values;
        }
    }

    /// <summary>
    /// Opens the store at <paramref name="path"/>, creating it when missing. A file that is not a sound store is
    /// never reset in place: it is moved aside under a dated name next to it, a new store is opened, and the
    /// returned message says what happened and where the old file now lies.
    /// </summary>
    public static PreferenceStoreOpening Open(string path, IClock clock)
    {
        var fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        // SQLite takes an empty file for a new database; a save that was there and is now empty must not go by
        // unremarked.
        var notice = File.Exists(fullPath) && new FileInfo(fullPath).Length == 0
            ? $"The save file {fullPath} was empty (0 bytes), so there was no progress to read; a new save was started in it."
            : null;
        string damage;
        try
        {
            return new PreferenceStoreOpening(Load(fullPath), null) { Notice = notice };
        }
        catch (DamagedStoreException e)
        {
            damage = e.Message;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB)
        {
            damage = e.Message;
        }

        var movedTo = MoveAside(fullPath, clock.Now);
        var message = $"The saved progress at {fullPath} could not be read ({damage}). "
            + $"The old file was kept as {movedTo} and a new save was started.";
        return new PreferenceStoreOpening(Load(fullPath), message);
    }

    public bool HasKey(string key) => Values.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => Values.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Values.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Values.GetString(key, defaultValue);

    // Each write reaches the file first and the in-memory copy after, so the copy is never ahead of the disk.
    public void SetInt(string key, int value)
    {
        Put(key, IntType, value);
        _values.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        Put(key, FloatType, BitConverter.SingleToInt32Bits(value));
        _values.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, StringType, value);
        _values.SetString(key, value);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        _deleteKey.Value = key;
        Write(_delete);
        _values.DeleteKey(key);
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        Write(_deleteAll);
        _values.DeleteAll();
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _put.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _connection.Dispose();
    }

    private static SqlitePreferenceStore Load(string path)
    {
        // No pooling: closing the store must really close the file, so that it can be moved or reopened.
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString();
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();

            // Until the file is known to be sound, closing must leave it and its journal as they were found: by
            // default the last connection to close folds the journal into the file and deletes it.
            SetCheckpointOnClose(connection, false);
            CheckIntegrity(connection);
            var values = HasPrefsTable(connection) ? ReadValues(connection) : new MemoryPreferenceStore();
            SetCheckpointOnClose(connection, true);

            // Set up only after the checks, so a damaged file is moved aside exactly as it was found.
            using var setUp = connection.CreateCommand();
            setUp.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; "
                + "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, type INTEGER, value)";
            setUp.ExecuteNonQuery();
            return new SqlitePreferenceStore(path, connection, values);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void SetCheckpointOnClose(SqliteConnection connection, bool enabled)
    {
        var result = SQLitePCL.raw.sqlite3_db_config(
            connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, enabled ? 0 : 1, out _);
        SqliteException.ThrowExceptionForRC(result, connection.Handle);
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        var problems = Query(connection, "PRAGMA integrity_check", row => row.GetString(0));
        if (problems is not ["ok"])
            throw new DamagedStoreException("the integrity check failed: " + string.Join("; ", problems.Take(3)));
    }

    /// <summary>False for a new, empty file; true when the file holds exactly the prefs table this game writes.</summary>
    private static bool HasPrefsTable(SqliteConnection connection)
    {
        var tables = Query(connection, "SELECT name FROM sqlite_schema WHERE type = 'table'", row => row.GetString(0));
        if (tables.Count == 0)
            return false;
        if (tables is not ["prefs"])
            throw new DamagedStoreException("it holds other tables than prefs: " + string.Join(", ", tables));
        var columns = Query(connection, "PRAGMA table_info(prefs)",
            row => (Name: row.GetString(1), Type: row.GetString(2), KeyPosition: row.GetInt64(5)));
        if (!columns.SequenceEqual(Columns))
            throw new DamagedStoreException("its prefs table does not have the columns key, type and value");
        return true;
    }

    private static MemoryPreferenceStore ReadValues(SqliteConnection connection)
    {
        var values = new MemoryPreferenceStore();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, type, value FROM prefs";
        using var row = command.ExecuteReader();
        while (row.Read())
        {
            var key = row.GetValue(0);
            if (key is not string name || !Restore(values, name, row.GetValue(1), row.GetValue(2)))
                throw new DamagedStoreException($"the value of the key \"{key}\" cannot be read");
        }
        return values;
    }

    private static bool Restore(MemoryPreferenceStore values, string key, object type, object value)
    {
        switch (type, value)
        {
            case (IntType, long number) when number is >= int.MinValue and <= int.MaxValue:
                values.SetInt(key, (int)number);
                return true;
            case (FloatType, long bits) when bits is >= int.MinValue and <= int.MaxValue:
                values.SetFloat(key, BitConverter.Int32BitsToSingle((int)bits));
                return true;
            case (StringType, string text):
                values.SetString(key, text);
                return true;
            default:
                return false;
        }
    }

    private static List<T> Query<T>(SqliteConnection connection, string sql, Func<SqliteDataReader, T> read)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>Moves the file and its side files to "name.damaged-yyyyMMdd-HHmmss" (numbered when taken).</summary>
    private static string MoveAside(string path, DateTime now)
    {
        var stem = path + ".damaged-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = stem;
        for (var n = 2; File.Exists(target); n++)
            target = stem + "-" + n.ToString(CultureInfo.InvariantCulture);

        File.Move(path, target);
        foreach (var suffix in CompanionSuffixes)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix);
        }
        return target;
    }

    private SqliteCommand Prepare(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private void Put(string key, long type, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        _putKey.Value = key;
        _putType.Value = type;
        _putValue.Value = value;
        Write(_put);
    }

    // A write that fails (a full disk) is rolled back by SQLite, so the file stays as it was; the caller learns it
    // in words that name the save's folder.
    private void Write(SqliteCommand command)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            throw new SaveFailedException($"cannot save progress to {Path.GetDirectoryName(Location)}: {FileProblem.Reason(e)}", e);
        }
    }

    /// <summary>The open connection, for tests that make the disk seem full.</summary>
    internal SqliteConnection Connection => _connection;
}
