using System.Text;
using Brindel.Desktop.Services;
using Brindel.Game.Storage;
using Microsoft.Data.Sqlite;

namespace Brindel.Desktop.Tools;

/// <summary>
/// The toys of a store the game could not read and kept aside ("prefs.db.damaged-..."), as far as its rows can still be
/// read. The file is never changed: a copy of it (with its log) is read in a temporary folder. Each toy is taken as the
/// game reads a damaged slot: an entry that cannot be read counts as 0 or "", a number outside its list as 0, and a
/// name is fitted to a toy's name.
/// </summary>
public static class KeptAsideStore
{
    private static readonly byte[] Header = Encoding.ASCII.GetBytes("SQLite format 3\0");

    /// <summary>Whether <paramref name="path"/> is a database file, or named as the files the game keeps aside.</summary>
    public static bool LooksLikeOne(string path)
    {
        if (Path.GetFileName(path).StartsWith(SqlitePreferenceStore.FileName + ".damaged-", StringComparison.Ordinal)) return true;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var start = new byte[Header.Length];
            return file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length && start.AsSpan().SequenceEqual(Header);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The toys that can be read, in slot order; what was missing or changed goes to <paramref name="notes"/>. A
    /// <see cref="ToyBackupException"/> when no toy can be read at all.
    /// </summary>
    public static IReadOnlyList<ToyRecord> Read(string path, PartCounts counts, ICollection<string> notes)
    {
        var copy = Directory.CreateTempSubdirectory("brindel-kept-aside-");
        try
        {
            var db = Path.Combine(copy.FullName, "store.db");
            try
            {
                File.Copy(path, db);
                if (File.Exists(path + "-wal")) File.Copy(path + "-wal", db + "-wal");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new ToyBackupException($"cannot read it: {e.Message}");
            }
            var entries = ReadEntries(db);
            return Toys(entries, counts, notes);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            try
            {
                copy.Delete(recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A temporary folder; the system clears it in time.
            }
        }
    }

    /// <summary>Every toy key whose row can be read: first in one pass, up to where it breaks, then each missing key by itself.</summary>
    private static Dictionary<string, object> ReadEntries(string db)
    {
        var entries = new Dictionary<string, object>(StringComparer.Ordinal);
        var ours = ToyKeys.All.ToHashSet(StringComparer.Ordinal);
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = db, Mode = SqliteOpenMode.ReadWrite, Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            using var scan = connection.CreateCommand();
            scan.CommandText = "SELECT key, int_value, text_value FROM prefs";
            using var reader = scan.ExecuteReader();
            while (reader.Read())
                if (!reader.IsDBNull(0) && reader.GetString(0) is var key && ours.Contains(key) && Value(reader) is { } value)
                    entries[key] = value;
        }
        catch (SqliteException)
        {
            // The pass stops at the first damaged page; the lookups below go round it.
        }
        if (connection.State != System.Data.ConnectionState.Open) throw new ToyBackupException("it is not a store the game can read any toy from");

        foreach (var key in ToyKeys.All)
        {
            if (entries.ContainsKey(key)) continue;
            try
            {
                using var look = connection.CreateCommand();
                look.CommandText = "SELECT key, int_value, text_value FROM prefs WHERE key = $key";
                look.Parameters.AddWithValue("$key", key);
                using var reader = look.ExecuteReader();
                if (reader.Read() && Value(reader) is { } value) entries[key] = value;
            }
            catch (SqliteException)
            {
                // This row is in a damaged page.
            }
        }
        return entries;
    }

    private static object? Value(SqliteDataReader row)
    {
        var isInt = !row.IsDBNull(1);
        var isText = !row.IsDBNull(2);
        if (isInt == isText) return null;
        if (isText) return row.GetString(2);
        var n = row.GetInt64(1);
        return n is >= int.MinValue and <= int.MaxValue ? (int)n : null;
    }

    private static List<ToyRecord> Toys(Dictionary<string, object> entries, PartCounts counts, ICollection<string> notes)
    {
        var toys = new List<ToyRecord>();
        for (var slot = 1; slot <= ToyStore.MaxToys; slot++)
        {
            var keys = ToyKeys.AllOf(slot).ToArray();
            var found = keys.Count(entries.ContainsKey);
            if (found == 0) continue;
            var name = entries.GetValueOrDefault(keys[0]) as string ?? "";
            var values = new int[ToyKeys.IntPrefixes.Count];
            var outside = 0;
            for (var i = 0; i < values.Length; i++)
            {
                values[i] = entries.GetValueOrDefault(keys[1 + i]) as int? ?? 0;
                if (counts.Allows(i, values[i])) continue;
                values[i] = 0;
                outside++;
            }
            var toy = ToyRecord.FromValues(ToyName.Fit(name), values);
            if (found < keys.Length) notes.Add($"slot {slot}: {keys.Length - found} of its {keys.Length} entries could not be read; they are 0");
            if (outside > 0) notes.Add($"slot {slot}: {outside} numbers were outside their lists; they are 0");
            if (ToyCheck.Problem(toy, counts) is { } problem) throw new InvalidOperationException($"slot {slot} stays wrong: {problem}");
            toys.Add(toy);
        }
        if (toys.Count == 0) throw new ToyBackupException("no toy in it can be read");
        return toys;
    }
}
