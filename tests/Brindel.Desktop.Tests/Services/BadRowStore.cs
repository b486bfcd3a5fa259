using Brindel.Desktop.Services;
using Brindel.Engine;
using Microsoft.Data.Sqlite;

namespace Brindel.Desktop.Tests.Services;

/// <summary>A preference store holding a row its table forbids, written past the table's rule.</summary>
internal static class BadRowStore
{
    /// <summary>
    /// Writes the store with ('numberOfChars', 1, NULL) and ('eyeId1', <paramref name="eyeValues"/>) and copies its
    /// files to <paramref name="storePath"/>; with <paramref name="leftoverLog"/> they are copied while the writer is
    /// still open, as an unclean exit leaves them. Returns the copied files' bytes by suffix ("", "-wal", "-shm").
    /// </summary>
    public static Dictionary<string, byte[]> CopyTo(string storePath, string eyeValues, bool leftoverLog)
    {
        using var source = new TempFolder();
        using (new SqlitePreferenceStore(source.Path, new Log())) { }
        var path = source.Combine(SqlitePreferenceStore.FileName);
        using var db = new SqliteConnection($"Data Source={path};Pooling=False");
        db.Open();
        using var cmd = db.CreateCommand();
        cmd.CommandText = "PRAGMA journal_mode = WAL; PRAGMA ignore_check_constraints = ON; " +
                          $"INSERT INTO prefs VALUES ('numberOfChars', 1, NULL), ('eyeId1', {eyeValues});";
        cmd.ExecuteNonQuery();
        if (!leftoverLog)
        {
            db.Close();
            Assert.False(File.Exists(path + "-wal"));
        }
        var files = new Dictionary<string, byte[]>();
        foreach (var suffix in new[] { "", "-wal", "-shm" })
        {
            if (!File.Exists(path + suffix)) continue;
            File.Copy(path + suffix, storePath + suffix);
            files[suffix] = File.ReadAllBytes(storePath + suffix);
        }
        return files;
    }
}
