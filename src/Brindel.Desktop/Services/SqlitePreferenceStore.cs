using System.Globalization;
using System.Text;
using Brindel.Engine;
using Brindel.Engine.IO;
using Brindel.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brindel.Desktop.Services;

/// <summary>
/// The preference store in one SQLite file, "prefs.db" in the data folder. Every entry is read into memory at
/// open, so reads are dictionary look-ups; writes land in memory at once and in a pending change set, which
/// <see cref="Flush"/> commits as one transaction. A commit that fails (a full disk) drops the change set and puts
/// back what the entries were, so what is read is always what is on disk after a flush. A file that cannot be read as our store is moved aside with
/// a time stamp and the store starts empty.
/// <para>
/// Each writer works from its own copy in memory, so two writers on one folder would write their toys over each
/// other's. A writable store therefore holds "prefs.db.lock" locked for as long as it is open, and a second
/// writer is refused with a <see cref="StoreInUseException"/> before it reads anything. A reader of a store with no
/// log beside it holds the lock shared while it reads, and so reads the file alone without creating any.
/// </para>
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "prefs.db";

    /// <summary>The file a writer keeps locked beside the store.</summary>
    public const string LockFileName = FileName + ".lock";

    // Marks the file as ours, so a database of some other program is not mistaken for an empty store.
    private const int ApplicationId = 0x42725479;
    private const int SchemaVersion = 1;

    private const string CreateTableSql =
        "CREATE TABLE prefs (key TEXT NOT NULL PRIMARY KEY, int_value INTEGER " +
        "CHECK (int_value BETWEEN -2147483648 AND 2147483647), text_value TEXT, " +
        "CHECK ((int_value IS NULL) <> (text_value IS NULL))) STRICT, WITHOUT ROWID";

    private const string UpsertSql =
        "INSERT INTO prefs (key, int_value, text_value) VALUES ($key, $int, $text) " +
        "ON CONFLICT (key) DO UPDATE SET int_value = excluded.int_value, text_value = excluded.text_value";

    private const int SharingViolation = 32;
    private static readonly TimeSpan WriterLockWait = TimeSpan.FromSeconds(2);

    private static readonly string[] CompanionSuffixes = { "", "-wal", "-shm", "-journal" };

    private readonly object gate = new();
    private readonly Dictionary<string, object> entries = new(StringComparer.Ordinal);
    // A null value is a pending delete.
    private readonly Dictionary<string, object?> pending = new(StringComparer.Ordinal);
    // What each pending key held at the last good flush (null: absent), to put back when a commit fails.
    private readonly Dictionary<string, object?> committed = new(StringComparer.Ordinal);
    private readonly Log log;
    private readonly TimeProvider time;
    private readonly bool readOnly;
    // The keys to read, as a JSON list for the query; null reads every row.
    private readonly string? keyList;
    private SqliteConnection? connection;
    private FileStream? writerLock;
    private bool disposed;

    /// <summary>
    /// Opens (or creates) the store in <paramref name="dataFolder"/>. With <paramref name="keys"/> only those entries
    /// are read, so rows of anything else in the file cost no memory; the others stay in the file untouched.
    /// </summary>
    public SqlitePreferenceStore(string dataFolder, Log log, TimeProvider? time = null, IReadOnlyCollection<string>? keys = null)
        : this(dataFolder, log, time ?? TimeProvider.System, readOnly: false, keys)
    {
    }

    private SqlitePreferenceStore(string dataFolder, Log log, TimeProvider time, bool readOnly, IReadOnlyCollection<string>? keys)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        this.time = time;
        this.readOnly = readOnly;
        keyList = keys == null ? null : System.Text.Json.JsonSerializer.Serialize(keys);
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), FileName);
        if (readOnly)
        {
            OpenReadOnlyFile();
            return;
        }
        TakeWriterLock();
        try
        {
            OpenWritable();
        }
        catch
        {
            ReleaseWriterLock();
            throw;
        }
    }

    /// <summary>
    /// Opens the store for reading only, for tools that inspect a player's data: nothing is created, moved or
    /// written; a missing file reads as an empty store and a damaged one is an IOException.
    /// </summary>
    public static SqlitePreferenceStore OpenReadOnly(string dataFolder, Log log, IReadOnlyCollection<string>? keys = null) =>
        new(dataFolder, log, TimeProvider.System, readOnly: true, keys);

    public string FilePath { get; }

    /// <summary>Where a damaged file was moved at open; null when the file was fine.</summary>
    public string? MovedAsidePath { get; private set; }

    /// <summary>How many keys have changes not yet flushed.</summary>
    public int PendingCount
    {
        get { lock (gate) return pending.Count; }
    }

    /// <summary>A copy of every entry: an int or a string per key.</summary>
    public IReadOnlyDictionary<string, object> Snapshot()
    {
        lock (gate)
        {
            ThrowIfDisposed();
            return new Dictionary<string, object>(entries, StringComparer.Ordinal);
        }
    }

    public int GetInt(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ThrowIfDisposed();
            return entries.TryGetValue(key, out var v) && v is int i ? i : 0;
        }
    }

    public string GetString(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ThrowIfDisposed();
            return entries.TryGetValue(key, out var v) && v is string s ? s : "";
        }
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ThrowIfDisposed();
            return entries.ContainsKey(key);
        }
    }

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ThrowIfWriteRefused(key);
            // An absent key is absent on disk too once the pending set is applied, so there is nothing to do.
            if (!entries.TryGetValue(key, out var old)) return;
            committed.TryAdd(key, old);
            entries.Remove(key);
            pending[key] = null;
        }
    }

    /// <summary>
    /// Commits every write since the last flush in one transaction. On failure one warning is logged, the changes
    /// are dropped and the entries read again as they were at the last good flush; the result is then false.
    /// </summary>
    public bool Flush()
    {
        lock (gate)
        {
            ThrowIfDisposed();
            if (pending.Count == 0 || connection == null) return true;
            try
            {
                Commit(connection);
                pending.Clear();
                committed.Clear();
                return true;
            }
            catch (SqliteException e)
            {
                log.Warning($"preference store {FilePath}: could not save {pending.Count} changes ({e.Message}); " +
                            "they are dropped and the store is as it was at its last save");
                foreach (var (key, value) in committed)
                {
                    if (value == null) entries.Remove(key);
                    else entries[key] = value;
                }
                pending.Clear();
                committed.Clear();
                return false;
            }
        }
    }

    /// <summary>Flushes pending writes, then closes the file.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
            Flush();
            disposed = true;
            connection?.Dispose();
            connection = null;
            ReleaseWriterLock();
        }
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ThrowIfWriteRefused(key);
            committed.TryAdd(key, entries.GetValueOrDefault(key));
            entries[key] = value;
            pending[key] = value;
        }
    }

    private void Commit(SqliteConnection db)
    {
        using var tx = db.BeginTransaction(deferred: false);
        using var upsert = db.CreateCommand();
        upsert.Transaction = tx;
        upsert.CommandText = UpsertSql;
        var pKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var pInt = upsert.Parameters.Add("$int", SqliteType.Integer);
        var pText = upsert.Parameters.Add("$text", SqliteType.Text);

        using var delete = db.CreateCommand();
        delete.Transaction = tx;
        delete.CommandText = "DELETE FROM prefs WHERE key = $key";
        var dKey = delete.Parameters.Add("$key", SqliteType.Text);

        foreach (var (key, value) in pending)
        {
            if (value == null)
            {
                dKey.Value = key;
                delete.ExecuteNonQuery();
                continue;
            }
            pKey.Value = key;
            pInt.Value = value is int i ? i : DBNull.Value;
            pText.Value = value is string s ? s : DBNull.Value;
            upsert.ExecuteNonQuery();
        }
        tx.Commit();
    }

    private void TakeWriterLock()
    {
        // A reader holds the lock only while it reads the file, a few milliseconds; a writer holds it until it closes.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            while ((writerLock = TryLock(FileShare.None)) == null)
            {
                if (waited.Elapsed > WriterLockWait)
                    throw new StoreInUseException(
                        $"the saved toys in {Path.GetDirectoryName(FilePath)} are in use by another copy of the game or a " +
                        "toys import; close it and try again");
                Thread.Sleep(50);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException && e is not StoreInUseException)
        {
            throw new IOException($"cannot lock the preference store {FilePath} for writing ({LockPath}: {e.Message})", e);
        }
    }

    // A lock held elsewhere: EWOULDBLOCK on Linux (11) and the BSDs (35), a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException e) => e.HResult is 11 or 35 || (e.HResult & 0xffff) == SharingViolation;

    private void ReleaseWriterLock()
    {
        writerLock?.Dispose();
        writerLock = null;
    }

    private void OpenWritable()
    {
        RefuseIfNotRegular();
        if (!File.Exists(FilePath) && File.Exists(FilePath + "-wal"))
        {
            // A log without its database would be replayed into the new file; keep it aside instead.
            var aside = MoveAside();
            log.Warning($"preference store {FilePath} was missing but its -wal file was not; moved that to {aside}-wal");
        }

        string? damage = null;
        if (File.Exists(FilePath) && (File.Exists(FilePath + "-wal") || File.Exists(FilePath + "-shm")))
        {
            // Closing a writable connection to a damaged file deletes its -wal and -shm files; a read-only look
            // first keeps them for the file moved aside.
            damage = TryOpen(SqliteOpenMode.ReadOnly);
            Close();
        }
        damage ??= TryOpen(SqliteOpenMode.ReadWriteCreate);
        if (damage == null) return;

        Close();
        MovedAsidePath = MoveAside();
        log.Warning($"preference store {FilePath} could not be read ({damage}); moved it to {MovedAsidePath} and started empty");
        damage = TryOpen(SqliteOpenMode.ReadWriteCreate);
        if (damage != null)
        {
            Close();
            throw new IOException($"cannot create the preference store {FilePath}: {damage}");
        }
    }

    private void OpenReadOnlyFile()
    {
        RefuseIfNotRegular();
        if (!File.Exists(FilePath)) return;
        string? damage;
        using (var noWriter = File.Exists(FilePath + "-wal") ? null : TryLock(FileShare.ReadWrite))
        {
            // With no log beside it and no writer able to start, the file alone is the store: read as unchanging,
            // it leaves no -wal or -shm file behind.
            damage = TryOpen(SqliteOpenMode.ReadOnly, immutable: noWriter != null);
            // Everything is in memory now.
            Close();
        }
        if (damage != null) throw new IOException($"the preference store {FilePath} is damaged: {damage}");
    }

    /// <summary>
    /// A store that is a folder, a device or a pipe is refused: read as missing it would list no toys, and an export
    /// would then replace a good backup with an empty one.
    /// </summary>
    private void RefuseIfNotRegular()
    {
        var there = File.Exists(FilePath) || Directory.Exists(FilePath);
        if (there && BoundedFile.WhyNotRegular(FilePath) is { } why)
            throw new IOException($"the preference store {FilePath} cannot be read: {why}");
    }

    /// <summary>
    /// The SQLite address of a file, every byte but the plain ones escaped, so that a "%41", "?" or "#" in a folder's
    /// name stays part of the name instead of naming another file or adding options.
    /// </summary>
    internal static string FileUri(string path)
    {
        var uri = new StringBuilder("file:");
        foreach (var b in Encoding.UTF8.GetBytes(path))
        {
            var c = (char)b;
            if (char.IsAsciiLetterOrDigit(c) || c is '/' or '-' or '.' or '_' or '~') uri.Append(c);
            else uri.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
        }
        return uri.ToString();
    }

    /// <summary>The lock file held shared (a reader) or alone (a writer); null when it is held elsewhere or missing.</summary>
    private FileStream? TryLock(FileShare share)
    {
        var path = LockPath;
        if (share != FileShare.None && !File.Exists(path)) return null;
        try
        {
            // On Unix FileShare.None takes an exclusive advisory lock and any other share a shared one; the system
            // drops them when the process ends.
            return new FileStream(path, FileMode.OpenOrCreate, share == FileShare.None ? FileAccess.ReadWrite : FileAccess.Read, share);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (share != FileShare.None && e is IOException or UnauthorizedAccessException)
        {
            // A reader that cannot lock reads as it would beside a writer.
            return null;
        }
    }

    private string LockPath => Path.Combine(Path.GetDirectoryName(FilePath)!, LockFileName);

    /// <summary>Opens, checks and loads the file; returns why it is unusable, or null when all is well.</summary>
    private string? TryOpen(SqliteOpenMode mode, bool immutable = false)
    {
        if (File.Exists(FilePath) && new FileInfo(FilePath).Length == 0) return "the file is empty";
        try
        {
            connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = immutable ? FileUri(FilePath) + "?immutable=1" : FilePath,
                Mode = mode,
                Pooling = false,
                Cache = SqliteCacheMode.Private,
            }.ToString());
            connection.Open();

            var check = QuickCheck(connection);
            if (check != null) return check;

            var schema = CheckSchema(connection, mode, out var hasTable);
            if (schema != null) return schema;

            if (mode != SqliteOpenMode.ReadOnly)
            {
                Execute(connection, "PRAGMA journal_mode = WAL");
                Execute(connection, "PRAGMA synchronous = FULL");
            }
            entries.Clear();
            return hasTable ? Load(connection) : null;
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            return e.Message;
        }
        catch (SqliteException e)
        {
            Close();
            throw new IOException($"cannot open the preference store {FilePath}: {e.Message}", e);
        }
    }

    private static string? QuickCheck(SqliteConnection db)
    {
        using var cmd = db.CreateCommand();
        cmd.CommandText = "PRAGMA quick_check";
        using var reader = cmd.ExecuteReader();
        var first = reader.Read() ? reader.GetString(0) : "no answer";
        return first == "ok" && !reader.Read() ? null : "quick_check: " + first;
    }

    private static string? CheckSchema(SqliteConnection db, SqliteOpenMode mode, out bool hasTable)
    {
        hasTable = false;
        var appId = Scalar(db, "PRAGMA application_id");
        var version = Scalar(db, "PRAGMA user_version");
        var objects = new List<(string Type, string Name, string? Sql)>();
        using (var cmd = db.CreateCommand())
        {
            cmd.CommandText = "SELECT type, name, sql FROM sqlite_schema ORDER BY name";
            using var reader = cmd.ExecuteReader();
            while (reader.Read())
                objects.Add((reader.GetString(0), reader.GetString(1), reader.IsDBNull(2) ? null : reader.GetString(2)));
        }

        if (objects.Count == 0 && appId == 0 && version == 0)
        {
            // A blank database: a new file, or one whose creation was rolled back. Read-only it is an empty store.
            if (mode == SqliteOpenMode.ReadOnly) return null;
            CreateSchema(db);
            hasTable = true;
            return null;
        }
        if (appId != ApplicationId) return $"not a preference store (application_id {appId})";
        if (version != SchemaVersion) return $"unknown schema version {version}";
        if (objects.Count != 1 || objects[0] != ("table", "prefs", CreateTableSql))
            return "unexpected tables: " + string.Join(", ", objects.Select(o => o.Name));
        hasTable = true;
        return null;
    }

    private static void CreateSchema(SqliteConnection db)
    {
        // Still in the default rollback-journal mode here, so the file is either blank or complete.
        using var tx = db.BeginTransaction(deferred: false);
        using var cmd = db.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = CreateTableSql + ";" +
                          $"PRAGMA application_id = {ApplicationId};" +
                          $"PRAGMA user_version = {SchemaVersion};";
        cmd.ExecuteNonQuery();
        tx.Commit();
    }

    /// <summary>
    /// Reads every entry; returns why the table cannot be read whole, or null. The table's own rules are checked
    /// row by row: a read-only quick check does not look at them, and a store holding a row they forbid was
    /// written by something other than this class.
    /// </summary>
    private string? Load(SqliteConnection db)
    {
        using var cmd = db.CreateCommand();
        cmd.CommandText = "SELECT key, int_value, text_value, typeof(key), typeof(int_value), typeof(text_value) FROM prefs";
        if (keyList != null)
        {
            // Looked up through the key's index: the other rows are never read.
            cmd.CommandText += " WHERE key IN (SELECT value FROM json_each($keys))";
            cmd.Parameters.AddWithValue("$keys", keyList);
        }
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetString(3) != "text") return "a row without a key";
            var key = reader.GetString(0);
            switch (reader.GetString(4), reader.GetString(5))
            {
                case ("integer", "null"):
                    var value = reader.GetInt64(1);
                    if (value is < int.MinValue or > int.MaxValue) return $"\"{key}\" holds {value}, beyond a 32-bit number";
                    entries[key] = (int)value;
                    break;
                case ("null", "text"):
                    entries[key] = reader.GetString(2);
                    break;
                case ("null", "null"):
                    return $"\"{key}\" holds no value";
                case var (i, t):
                    return $"\"{key}\" holds a value of type {i} and one of type {t}; an entry holds one number or one text";
            }
        }
        return null;
    }

    private string MoveAside()
    {
        var stamp = time.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{FilePath}.damaged-{stamp}";
        for (var n = 2; CompanionSuffixes.Any(s => File.Exists(target + s)); n++)
            target = $"{FilePath}.damaged-{stamp}-{n}";
        try
        {
            foreach (var suffix in CompanionSuffixes)
                if (File.Exists(FilePath + suffix)) File.Move(FilePath + suffix, target + suffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"cannot move the unreadable preference store {FilePath} to {target}: {e.Message}", e);
        }
        return target;
    }

    private void Close()
    {
        connection?.Dispose();
        connection = null;
    }

    private static bool IsDamage(SqliteException e)
    {
        const int corrupt = 11, notADatabase = 26;
        var primary = e.SqliteErrorCode & 0xff;
        return primary is corrupt or notADatabase;
    }

    private static long Scalar(SqliteConnection db, string sql)
    {
        using var cmd = db.CreateCommand();
        cmd.CommandText = sql;
        return Convert.ToInt64(cmd.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private static void Execute(SqliteConnection db, string sql)
    {
        using var cmd = db.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(disposed, this);

    private void ThrowIfWriteRefused(string key)
    {
        ThrowIfDisposed();
        if (readOnly)
            throw new InvalidOperationException($"preference store {FilePath} is open read-only; cannot change \"{key}\"");
    }
}
