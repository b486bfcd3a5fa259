/*
 * Runs the program with one kind of bad input at a time and checks that it exits with 2, names the
 * problem in its first error line and leaves the store's files unchanged. BadInputs lists the
 * cases by name, Prepare sets one up and returns its arguments with the expected word, and
 * StoreFiles takes hashes before and after the run. A name has to be spelled the same in BadInputs
 * and in Prepare's switch, or Prepare throws.
 */
using System.Security.Cryptography;
using Brindel.Desktop.Services;
using Brindel.Desktop.Tests.Host;
using Brindel.Desktop.Tests.Services;
using Brindel.Desktop.Tools;
using Brindel.Engine;
using Brindel.Game.Storage;

namespace Brindel.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string Data => folder.Combine("data");
    private string StorePath => Path.Combine(Data, SqlitePreferenceStore.FileName);

    /// <summary>Sets up one kind of bad input; returns the arguments and a word the one-line answer must hold.</summary>
    private (string[] Args, string Says) Prepare(string input)
    {
        Directory.CreateDirectory(Data);
        switch (input)
        {
            case "toys list, store of garbage":
                // The pattern is the same on each run and starts with a 0 byte, so it lacks the
                // header text that opens an SQLite file.
                File.WriteAllBytes(StorePath, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37 % 251)).ToArray());
                return (["toys", "list", "--data-dir", Data], StorePath);
            case "toys list, 0-byte store":
                // SQLite itself takes a 0-byte file for a new, empty database, so opening it would
                // raise no error to report.
                File.WriteAllBytes(StorePath, []);
                return (["toys", "list", "--data-dir", Data], "empty");
            case "toys list, bad row and a leftover log":
                StoreWithBadRowAndLog();
                return (["toys", "list", "--data-dir", Data], "eyeId1");
            case "toys export, store of garbage":
                File.WriteAllBytes(StorePath, [1, 2, 3]);
                return (["toys", "export", folder.Combine("backup.json"), "--data-dir", Data], StorePath);
            case "toys export onto the store itself":
                // The store is valid and closed before the run, so the export target is the only
                // thing wrong.
                using (var store = new SqlitePreferenceStore(Data, new Log())) store.SetInt("numberOfChars", 0);
                return (["toys", "export", StorePath, "--data-dir", Data], StorePath);
            case "toys import, version as text":
                var backup = folder.Combine("backup.json");
                // Stays valid JSON, with only the kind of the version value wrong. The replacement
                // relies on the exact spacing ToyBackup.Write uses; if that changes, nothing is
                // replaced and the import gets a good backup.
                File.WriteAllText(backup, ToyBackup.Write([]).Replace("\"version\": 1", "\"version\": \"1\""));
                return (["toys", "import", backup, "--data-dir", Data], "\"version\"");
            case "toys import, a folder":
                return (["toys", "import", folder.Path, "--data-dir", Data], folder.Path);
            case "toys import, a device":
                // Reading /dev/zero never reaches an end, so the program has to turn it down
                // without reading it whole.
                return (["toys", "import", "/dev/zero", "--data-dir", Data], "/dev/zero");
            case "toys, data folder is a file":
                File.WriteAllText(folder.Combine("plain"), "x");
                return (["toys", "list", "--data-dir", folder.Combine("plain")], folder.Combine("plain"));
            case "toys, --data-dir without a value":
                return (["toys", "list", "--data-dir"], "--data-dir");
            case "--script a folder":
                return (["--headless", "--data-dir", Data, "--script", folder.Path], folder.Path);
            case "--script a device":
                return (["--headless", "--data-dir", Data, "--script", "/dev/zero"], "/dev/zero");
            default:
                throw new ArgumentException(input);
        }
    }

    public static TheoryData<string> BadInputs => new()
    {
        "toys list, store of garbage", "toys list, 0-byte store", "toys list, bad row and a leftover log",
        "toys export, store of garbage", "toys export onto the store itself", "toys import, version as text", "toys import, a folder", "toys import, a device",
        "toys, data folder is a file", "toys, --data-dir without a value", "--script a folder", "--script a device",
    };

    [Theory]
    [MemberData(nameof(BadInputs))]
    public void Bad_input_is_answered_with_one_line_naming_the_problem_and_exit_2_and_the_store_is_left_as_it_was(string input)
    {
        // Device cases are found by the word in their name, so a new one that needs /dev/zero must
        // carry it too.
        if (input.Contains("device", StringComparison.Ordinal) && !OperatingSystem.IsLinux()) return;
        var (args, says) = Prepare(input);
        // Taken after Prepare, which writes the store, so that only changes made by the run itself
        // can show up.
        var before = StoreFiles();

        var r = GameProcess.Run(args);

        Assert.True(r.ExitCode == 2, $"exit {r.ExitCode}: {r.Errors}");
        var lines = r.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // .NET starts each stack trace line this way, so one here would mean an exception was
        // printed raw.
        Assert.DoesNotContain(lines, l => l.StartsWith("   at ", StringComparison.Ordinal));
        Assert.Contains(says, lines[0]);
        // Compares names as well as hashes: a log file that appeared or vanished fails the test
        // just as changed content does.
        Assert.Equal(before, StoreFiles());
    }

    /// <summary>Every file of the store with a hash of its content; the -shm index is left out, SQLite rewrites it.</summary>
    private Dictionary<string, string> StoreFiles() =>
        !Directory.Exists(Data)
            ? []
            : Directory.GetFiles(Data, SqlitePreferenceStore.FileName + "*")
                .Where(f => !f.EndsWith("-shm", StringComparison.Ordinal))
                .ToDictionary(f => Path.GetFileName(f), f => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(f))));

    /// <summary>
    /// 1099511627776 is 2^40, more than a 32-bit int holds, and the expected answer names this
    /// row's key. The leftover log is part of the store, so StoreFiles also checks that the run
    /// does not fold it into the main file.
    /// </summary>
    private void StoreWithBadRowAndLog() => BadRowStore.CopyTo(StorePath, "1099511627776, NULL", leftoverLog: true);
}
