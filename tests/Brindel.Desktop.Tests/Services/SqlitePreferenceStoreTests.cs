/*
 * Runs the preference store against real SQLite files in a temporary folder that lasts for one
 * test. Tests typically write through Open, then look at what a second store, a read-only store or
 * the raw files show, because a value read back from the writing store need not have reached the
 * disk. Helpers cause trouble from outside the store: triggers that abort writes, damaged files,
 * and rows the table forbids. The folder admits a single writer, so a store has to be disposed
 * before Open is called again.
 */
using Brindel.Desktop.Services;
using Brindel.Engine;
using Microsoft.Data.Sqlite;

namespace Brindel.Desktop.Tests.Services;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2026, 12, 23, 3, 15, 0, TimeSpan.Zero);

    private readonly TempFolder folder = new();
    /// <summary>
    /// Collects what the store logs, so a test can demand silence after normal use or a single
    /// warning after a damaged file.
    /// </summary>
    private readonly ListLogSink logLines = new();
    private readonly Log log = new();

    public SqlitePreferenceStoreTests()
    {
        log.AddSink(logLines);
    }

    public void Dispose() => folder.Dispose();

    private string StorePath => folder.Combine(SqlitePreferenceStore.FileName);

    /// <summary>
    /// The fixed clock makes the name of a file moved aside predictable: Now gives the suffix
    /// "20261223-031500". The caller owns the store and must dispose it.
    /// </summary>
    private SqlitePreferenceStore Open() => new(folder.Path, log, new FixedTimeProvider(Now));

    [Fact]
    public void Flushed_entries_come_back_after_reopening()
    {
        using (var store = Open())
        {
            store.SetInt("numberOfChars", 2);
            store.SetString("name1", "Lirra");
            store.SetString("name2", "Çé ñ 🎈");
            store.SetInt("eyeId1", -7);
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
            store.Flush();
        }

        using var reopened = Open();
        Assert.Equal(2, reopened.GetInt("numberOfChars"));
        Assert.Equal("Lirra", reopened.GetString("name1"));
        Assert.Equal("Çé ñ 🎈", reopened.GetString("name2"));
        Assert.Equal(-7, reopened.GetInt("eyeId1"));
        Assert.False(reopened.HasKey("gone"));
        // Five keys were set and "gone" was deleted again, which leaves four.
        Assert.Equal(4, reopened.Snapshot().Count);
        Assert.Empty(logLines.Lines);
    }

    [Fact]
    public void Absent_entries_and_entries_of_the_other_kind_read_as_zero_or_empty()
    {
        using var store = Open();
        store.SetString("name1", "Tavo");
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal("", store.GetString("missing"));
        Assert.False(store.HasKey("missing"));
        // "name1" exists but holds a string, so reading it as an integer gives 0 rather than an
        // error or a parsed value.
        Assert.Equal(0, store.GetInt("name1"));
    }

    [Fact]
    public void Writing_the_other_kind_replaces_the_entry_also_on_disk()
    {
        using (var store = Open())
        {
            // The integer is flushed first, so the string has to replace a row already on disk and
            // not just a pending change.
            store.SetInt("k", 5);
            store.Flush();
            store.SetString("k", "five");
            Assert.Equal(0, store.GetInt("k"));
            Assert.Equal("five", store.GetString("k"));
            store.Flush();
        }
        using var reopened = Open();
        Assert.Equal("five", reopened.GetString("k"));
        Assert.Equal(0, reopened.GetInt("k"));
    }

    /// <summary>Makes every later write into the file fail, as a full disk does, until the returned action undoes it.</summary>
    private Action FailWrites()
    {
        // A connection of its own reaches the file past the store's API while the store is open.
        // Pooling is off so that disposing really closes it and no handle on the file lingers.
        using var db = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        db.Open();
        using var cmd = db.CreateCommand();
        // Triggers are part of the database's schema, so they also act on the connection the store
        // already has open. One covers inserts and one deletes, so saving a value and removing a
        // key both fail; the message is the text the test later looks for in the log.
        cmd.CommandText = "CREATE TRIGGER full_disk BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END;" +
                          "CREATE TRIGGER full_disk_delete BEFORE DELETE ON prefs BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END;";
        cmd.ExecuteNonQuery();
        return () =>
        {
            using var again = new SqliteConnection($"Data Source={StorePath};Pooling=False");
            again.Open();
            using var drop = again.CreateCommand();
            drop.CommandText = "DROP TRIGGER full_disk; DROP TRIGGER full_disk_delete;";
            drop.ExecuteNonQuery();
        };
    }

    [Fact]
    public void A_flush_that_cannot_be_written_says_so_and_the_store_reads_as_it_is_on_disk()
    {
        using var store = Open();
        store.SetInt("numberOfChars", 1);
        store.SetString("name1", "Lirra");
        // The first flush has to succeed before the triggers go in, as it sets the state on disk
        // that the store must fall back to.
        Assert.True(store.Flush());
        var room = FailWrites();

        store.SetInt("numberOfChars", 2);
        store.SetString("name2", "Tavo");
        store.DeleteKey("name1");
        // Three changes are pending here: a changed value, a new key and a deletion. They fail
        // together, which is where the "3 changes" in the log line comes from.
        Assert.False(store.Flush());

        // The failed changes are dropped, not kept for a retry: the old value and the deleted key
        // are back, the new key is gone and nothing is pending.
        Assert.Equal((1, "Lirra", false), (store.GetInt("numberOfChars"), store.GetString("name1"), store.HasKey("name2")));
        Assert.Equal(0, store.PendingCount);
        Assert.Contains(logLines.Lines, l => l.Contains("could not save 3 changes") && l.Contains("disk is full"));

        // With the triggers gone, the two values have to be set again because the failed flush
        // discarded them. The deletion isn't repeated, so "name1" still reads "Lirra" at the end.
        room();
        store.SetInt("numberOfChars", 2);
        store.SetString("name2", "Tavo");
        Assert.True(store.Flush());
        // Closes the writer before the file is reopened; the using declaration disposes it a
        // second time at the end, which the store has to tolerate.
        store.Dispose();
        using var reopened = SqlitePreferenceStore.OpenReadOnly(folder.Path, log);
        Assert.Equal((2, "Lirra", "Tavo"), (reopened.GetInt("numberOfChars"), reopened.GetString("name1"), reopened.GetString("name2")));
    }

    [Fact]
    public void Given_its_keys_the_store_reads_only_those_and_leaves_every_other_row_in_the_file()
    {
        using (var filler = Open())
        {
            for (var i = 0; i < 50_000; i++) filler.SetString("junk" + i, new string('j', 40));
            filler.SetInt("numberOfChars", 1);
            filler.SetString("name1", "Lirra");
            filler.Flush();
        }
        // "name2" is asked for but has no row yet, so the first snapshot holds two keys and the
        // later one, after the write, three.
        string[] ours = ["numberOfChars", "name1", "name2"];

        using (var store = new SqlitePreferenceStore(folder.Path, log, new FixedTimeProvider(Now), ours))
        {
            Assert.Equal(new[] { "name1", "numberOfChars" }, store.Snapshot().Keys.Order());
            Assert.Equal("Lirra", store.GetString("name1"));
            store.SetString("name2", "Tavo");
            Assert.True(store.Flush());
        }
        using (var reader = SqlitePreferenceStore.OpenReadOnly(folder.Path, log, ours))
            Assert.Equal(3, reader.Snapshot().Count);

        using var all = SqlitePreferenceStore.OpenReadOnly(folder.Path, log);
        // 50,000 junk rows, two entries from the filler and the added "name2" make 50,003, so the
        // flush of a store that knew three keys removed no other row.
        Assert.Equal(50_003, all.Snapshot().Count);
    }

    [Fact]
    public void Writes_are_visible_at_once_but_reach_the_file_only_on_flush()
    {
        using var store = Open();
        store.SetInt("HasData", 1);
        store.SetInt("numberOfChars", 3);
        Assert.Equal(1, store.GetInt("HasData"));
        Assert.Equal(2, store.PendingCount);

        // A second, read-only store sees what is in the file, while the writer answers from its
        // pending changes as well.
        using (var before = SqlitePreferenceStore.OpenReadOnly(folder.Path, log))
            Assert.False(before.HasKey("HasData"));

        store.Flush();
        Assert.Equal(0, store.PendingCount);
        using var after = SqlitePreferenceStore.OpenReadOnly(folder.Path, log);
        Assert.Equal(1, after.GetInt("HasData"));
        Assert.Equal(3, after.GetInt("numberOfChars"));
    }

    [Fact]
    public void Dispose_flushes_pending_writes_and_releases_the_file()
    {
        var store = Open();
        store.SetString("name1", "Grusk");
        store.Dispose();

        // SQLite removes the write-ahead log when the last connection closes cleanly, so a
        // leftover "-wal" file would mean that a connection is still open.
        Assert.False(File.Exists(StorePath + "-wal"), "closing the last connection folds the log back in");
        // The prefix match also catches the companions, whose names begin with the store's path.
        // Where /proc/self/fd doesn't exist the list is empty and this check has nothing to
        // compare.
        Assert.DoesNotContain(OpenFilesOfThisProcess(), f => f.StartsWith(StorePath, StringComparison.Ordinal));
        using var reopened = Open();
        Assert.Equal("Grusk", reopened.GetString("name1"));
    }

    [Fact]
    public void Deleting_and_rewriting_a_key_before_a_flush_keeps_only_the_last_write()
    {
        using (var store = Open())
        {
            store.SetInt("a", 1);
            store.Flush();
            // "a" is already on disk and changes its kind through a delete and a set, while "b" is
            // set and deleted without ever being flushed. In both cases the last call decides.
            store.DeleteKey("a");
            store.SetString("a", "back");
            store.SetInt("b", 2);
            store.DeleteKey("b");
            store.Flush();
        }
        using var reopened = Open();
        Assert.Equal("back", reopened.GetString("a"));
        Assert.False(reopened.HasKey("b"));
    }

    [Fact]
    public void A_read_only_store_refuses_writes_and_creates_no_file()
    {
        // A missing file isn't an error for a reader: the store opens empty, and neither reading
        // nor the refused write may create the file.
        using var store = SqlitePreferenceStore.OpenReadOnly(folder.Path, log);
        Assert.False(store.HasKey("x"));
        var e = Assert.Throws<InvalidOperationException>(() => store.SetInt("x", 1));
        Assert.Contains("\"x\"", e.Message);
        Assert.False(File.Exists(StorePath));
    }

    [Fact]
    public void A_second_writer_of_the_folder_is_refused_until_the_first_closes_and_readers_still_read()
    {
        var first = Open();
        first.SetInt("numberOfChars", 1);
        first.Flush();

        // The refusal comes while opening, before a second store exists, and its message names the
        // folder so the user can tell which one is in use.
        var e = Assert.Throws<StoreInUseException>(Open);
        Assert.Contains(folder.Path, e.Message);
        using (var reader = SqlitePreferenceStore.OpenReadOnly(folder.Path, log))
            Assert.Equal(1, reader.GetInt("numberOfChars"));

        first.Dispose();
        using var second = Open();
        Assert.Equal(1, second.GetInt("numberOfChars"));
    }

    [Fact]
    public void Reading_a_closed_store_leaves_the_folder_exactly_as_it_was()
    {
        using (var store = Open())
        {
            store.SetString("name1", "Fiomi");
            store.SetInt("numberOfChars", 1);
        }
        // Pairs each path with its last write time, so a file that was added, removed or rewritten
        // by the reader makes the comparison fail.
        var before = Directory.GetFiles(folder.Path).Select(f => (f, File.GetLastWriteTimeUtc(f))).Order().ToArray();

        using (var reader = SqlitePreferenceStore.OpenReadOnly(folder.Path, log))
            Assert.Equal("Fiomi", reader.GetString("name1"));

        Assert.Equal(before, Directory.GetFiles(folder.Path).Select(f => (f, File.GetLastWriteTimeUtc(f))).Order().ToArray());
    }

    public static TheoryData<string> DamagedFiles => new() { "garbage", "truncated", "empty", "foreign schema", "other version" };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_logged_and_the_store_starts_empty(string damage)
    {
        MakeDamagedStore(damage);
        // The bytes are taken before the store opens, as opening moves the file away and puts a
        // new one in its place.
        var original = File.ReadAllBytes(StorePath);

        using (var store = Open())
        {
            var aside = StorePath + ".damaged-20261223-031500";
            Assert.Equal(aside, store.MovedAsidePath);
            Assert.Equal(original, File.ReadAllBytes(aside));
            Assert.Empty(store.Snapshot());

            var warning = Assert.Single(logLines.Entries);
            Assert.Equal(LogLevel.Warning, warning.Level);
            // The space after the path matters: the new name begins with the same path, so without
            // it this check would pass on the new name alone.
            Assert.Contains(StorePath + " ", warning.Line);
            Assert.Contains(aside, warning.Line);

            store.SetInt("HasData", 1);
        }

        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("HasData"));
        // Still the single warning from the first opening: the replacement store is accepted as
        // sound and isn't moved aside in turn.
        Assert.Single(logLines.Lines);
    }

    [Fact]
    public void The_damaged_files_companions_move_with_it()
    {
        MakeDamagedStore("garbage");
        File.WriteAllText(StorePath + "-wal", "stale log");
        File.WriteAllText(StorePath + "-shm", "stale index");
        // Takes the name the store would choose first, so it must go on to the suffix "-2" and
        // leave the earlier damaged file untouched.
        File.WriteAllText(StorePath + ".damaged-20261223-031500", "an earlier damaged file");

        using var store = Open();

        var aside = StorePath + ".damaged-20261223-031500-2";
        Assert.Equal(aside, store.MovedAsidePath);
        Assert.Equal("stale log", File.ReadAllText(aside + "-wal"));
        // The -shm file is only an index SQLite rebuilds, so its content may change; it still moves along.
        Assert.True(File.Exists(aside + "-shm"));
        Assert.Equal("an earlier damaged file", File.ReadAllText(StorePath + ".damaged-20261223-031500"));
    }

    /// <summary>
    /// Each bad row comes twice, without and with a leftover write-ahead log. 2^40 is too large for
    /// a 32-bit integer, and a row with both values NULL holds neither an integer nor a string.
    /// </summary>
    public static TheoryData<string, bool> RowsBreakingTheRules => new()
    {
        { "eyeId1 = 2^40", false }, { "eyeId1 = 2^40", true },
        { "both values NULL", false }, { "both values NULL", true },
    };

    [Theory]
    [MemberData(nameof(RowsBreakingTheRules))]
    public void A_store_with_a_row_breaking_its_rules_is_moved_aside_with_its_log_and_the_store_starts_empty(string row, bool leftoverLog)
    {
        var original = MakeStoreWithBadRow(row, leftoverLog);

        using (var store = Open())
        {
            var aside = StorePath + ".damaged-20261223-031500";
            Assert.Equal(aside, store.MovedAsidePath);
            Assert.Empty(store.Snapshot());
            AssertSameFiles(original, aside);
            Assert.Contains(logLines.Lines, l => l.Contains(aside, StringComparison.Ordinal));
            store.SetInt("HasData", 1);
        }

        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("HasData"));
    }

    [Theory]
    [MemberData(nameof(RowsBreakingTheRules))]
    public void A_store_with_a_row_breaking_its_rules_opened_read_only_is_an_error_and_nothing_moves(string row, bool leftoverLog)
    {
        var original = MakeStoreWithBadRow(row, leftoverLog);

        // A reader must not alter the folder, so where a writer would move the file and start
        // empty, a reader throws and leaves the files in place.
        var e = Assert.Throws<IOException>(() => SqlitePreferenceStore.OpenReadOnly(folder.Path, log));
        Assert.Contains(StorePath, e.Message);
        AssertSameFiles(original, StorePath);
    }

    private static void AssertSameFiles(Dictionary<string, byte[]> original, string path)
    {
        // The keys are suffixes appended to the path, so the same recorded bytes can be checked at
        // the old place or under the new name.
        foreach (var (suffix, bytes) in original)
        {
            // The -shm file is only an index SQLite rebuilds; it moves along but its content may change.
            if (suffix == "-shm") Assert.True(File.Exists(path + suffix));
            else Assert.Equal(bytes, File.ReadAllBytes(path + suffix));
        }
    }

    /// <summary>
    /// A store holding a row its table forbids, written past the table's rule; with <paramref name="leftoverLog"/>
    /// its files are copied while the writer is still open, as an unclean exit leaves them. Returns the files' bytes.
    /// </summary>
    private Dictionary<string, byte[]> MakeStoreWithBadRow(string row, bool leftoverLog)
    {
        // The label picks the two values of the row: 1099511627776 is 2^40, the case for any label
        // other than "both values NULL".
        var files = BadRowStore.CopyTo(StorePath, row == "both values NULL" ? "NULL, NULL" : "1099511627776, NULL", leftoverLog);
        // Makes sure the copy has a log exactly when one was asked for; otherwise the two variants
        // of a row would test the same thing.
        Assert.Equal(leftoverLog, files.ContainsKey("-wal"));
        return files;
    }

    [Fact]
    public void A_damaged_file_opened_read_only_is_an_error_and_stays_where_it_is()
    {
        MakeDamagedStore("garbage");
        var e = Assert.Throws<IOException>(() => SqlitePreferenceStore.OpenReadOnly(folder.Path, log));
        Assert.Contains(StorePath, e.Message);
        Assert.True(File.Exists(StorePath));
        // A single file in the folder shows that the failed opening left no companion, lock file
        // or renamed copy behind.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// Leaves a file at StorePath that the store must reject, with no store open afterwards. An
    /// unknown label throws, so a misspelt case can't pass unnoticed.
    /// </summary>
    private void MakeDamagedStore(string damage)
    {
        switch (damage)
        {
            case "garbage":
                // The bytes follow a fixed formula, such as 0, 37, 74 for the first three, so the
                // content is the same on every run.
                File.WriteAllBytes(StorePath, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37 % 251)).ToArray());
                break;
            case "truncated":
                using (var store = Open())
                {
                    // 400 values of over 100 characters spread the data over many database pages,
                    // so cutting the file in half loses real content. They are flushed when the
                    // store is disposed, before the cut.
                    for (var i = 0; i < 400; i++) store.SetString("name" + i, new string('x', 100) + i);
                }
                using (var file = new FileStream(StorePath, FileMode.Open))
                    file.SetLength(file.Length / 2);
                break;
            case "empty":
                // SQLite itself takes a file of zero bytes for a new database, so the store has to
                // notice this case on its own.
                File.WriteAllBytes(StorePath, []);
                break;
            case "foreign schema":
                Execute("CREATE TABLE users (id INTEGER PRIMARY KEY, name TEXT); INSERT INTO users VALUES (1, 'someone')");
                break;
            case "other version":
                // Opening and closing creates a proper store first, so the version number is the
                // one thing wrong with it.
                using (Open()) { }
                Execute("PRAGMA user_version = 9");
                break;
            default:
                throw new ArgumentException(damage);
        }
        // Without a leftover log, the main file's bytes are the whole damaged store, which the
        // comparison of the moved file relies on.
        Assert.False(File.Exists(StorePath + "-wal"));
    }

    private static IEnumerable<string> OpenFilesOfThisProcess()
    {
        // On systems that have this folder, its entries are links from the process's open
        // descriptors to the files behind them.
        if (!Directory.Exists("/proc/self/fd")) return [];
        return new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
            .Select(fd =>
            {
                try
                {
                    return fd.LinkTarget ?? "";
                }
                catch (IOException)
                {
                    return ""; // closed between listing and reading
                }
            })
            .ToList();
    }

    /// <summary>
    /// Runs SQL directly on the store's file, past the store's own checks. The connection creates
    /// the file if it is missing, which the foreign schema case depends on.
    /// </summary>
    private void Execute(string sql)
    {
        using var db = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        db.Open();
        using var cmd = db.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
