using System.Globalization;
using System.Text;
using Brindel.Engine;

namespace Brindel.Desktop.Services;

/// <summary>
/// Appends to "brindel-toy.log" in the data folder, one time-stamped line per entry, flushed at once so a crash
/// keeps the last words. A log past 1 MB, at open or while the game runs, becomes "brindel-toy.log.1" (the one
/// before it goes) and a new one starts.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "brindel-toy.log";
    public const long RotateBytes = 1024 * 1024;

    private readonly object gate = new();
    private readonly TimeProvider time;
    private readonly long rotateBytes;
    private StreamWriter? writer;

    public FileLogSink(string dataFolder, TimeProvider? time = null) : this(dataFolder, time, RotateBytes)
    {
    }

    /// <param name="rotateBytes">The size past which the log starts again (smaller in tests).</param>
    internal FileLogSink(string dataFolder, TimeProvider? time, long rotateBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        this.time = time ?? TimeProvider.System;
        this.rotateBytes = rotateBytes;
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), FileName);
        try
        {
            writer = Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"cannot open the log file {FilePath}: {e.Message}", e);
        }
    }

    private StreamWriter Open()
    {
        var existing = new FileInfo(FilePath);
        if (existing.Exists && existing.Length > rotateBytes) File.Move(FilePath, FilePath + ".1", overwrite: true);
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string line)
    {
        var stamp = time.GetLocalNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fffzzz", CultureInfo.InvariantCulture);
        var word = level switch { LogLevel.Warning => "warning", LogLevel.Error => "error", _ => "info" };
        // Continuation lines are indented so every entry still starts with its time stamp.
        var text = $"{stamp} {word} {line.ReplaceLineEndings("\n    ")}";
        lock (gate)
        {
            if (writer == null) return;
            try
            {
                writer.Write(text);
                writer.Write('\n');
                writer.Flush();
                if (writer.BaseStream.Length > rotateBytes)
                {
                    writer.Dispose();
                    writer = null;
                    writer = Open();
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The game goes on without its log file (a full disk, say); say so once where someone may see it.
                Console.Error.WriteLine($"warning: log file {FilePath} stopped: {e.Message}");
                var broken = writer;
                writer = null;
                try
                {
                    broken?.Dispose();
                }
                catch (IOException)
                {
                    // Already reported above.
                }
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
