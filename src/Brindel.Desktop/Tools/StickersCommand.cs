using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Brindel.Desktop.Host;
using Brindel.Game.Avatar;
using Brindel.Game.Storage;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "toys stickers DIR [--size WxH]": every saved toy as a transparent picture in DIR, framed whole as "render" frames a
/// figure, named by <see cref="StickerNames"/>, each carrying its toy (<see cref="ToyCard"/>). A file of that name is
/// replaced only when it is a card itself (a sticker of an earlier run); any other file keeps its name and the sticker
/// takes the next free "NN-NAME-2.png". Pictures are drawn and encoded on several workers.
/// </summary>
public static class StickersCommand
{
    public const int DefaultSize = 1000;

    /// <summary>Writes the stickers; the exit code of the toys tool.</summary>
    public static int Run(IReadOnlyList<SavedToy> toys, IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        string? dir = null;
        var (width, height) = (DefaultSize, DefaultSize);
        try
        {
            for (var i = 0; i < args.Count; i++)
            {
                if (args[i] == "--size")
                {
                    if (i + 1 >= args.Count) throw new ArgumentException("--size needs WIDTHxHEIGHT");
                    (width, height) = HostOptions.ParseSize(args[++i]);
                }
                else if (dir == null && args[i].Length > 0) dir = args[i];
                else throw new ArgumentException($"cannot understand \"{args[i]}\"");
            }
            if (dir == null) throw new ArgumentException("say which folder the stickers go into");
        }
        catch (ArgumentException e)
        {
            error.WriteLine($"toys stickers: {e.Message}");
            error.WriteLine(ToysCommand.Usage);
            return ToysCommand.Refused;
        }

        if (File.Exists(dir))
        {
            error.WriteLine($"toys stickers: {dir} is a file, not a folder; nothing was written");
            return ToysCommand.Refused;
        }
        string folder;
        try
        {
            folder = Path.GetFullPath(Directory.CreateDirectory(dir).FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"toys stickers: cannot make the folder {dir}: {e.Message}");
            return ToysCommand.Failed;
        }

        var clock = Stopwatch.StartNew();
        var failures = new ConcurrentBag<string>();
        var written = 0;
        var queue = new ConcurrentQueue<SavedToy>(toys);
        // Each worker draws with its own figure world; drawing and encoding a 1000x1000 picture keeps one core busy.
        var workers = Math.Clamp(Environment.ProcessorCount / 2, 1, Math.Max(1, toys.Count));
        var pictures = Enumerable.Range(0, Math.Min(workers, 8)).Select(_ => new FigurePicture()).ToArray();
        var claimed = new HashSet<string>(StringComparer.Ordinal);
        try
        {
            Parallel.ForEach(pictures, new ParallelOptions { MaxDegreeOfParallelism = pictures.Length }, picture =>
            {
                while (queue.TryDequeue(out var saved))
                {
                    try
                    {
                        var png = ToyCard.Add(Draw(picture, saved.Toy, width, height), saved.Toy);
                        Write(folder, StickerNames.Of(saved.Slot, saved.Toy.Name), png, claimed);
                        Interlocked.Increment(ref written);
                    }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                    {
                        failures.Add($"toy {saved.Slot}: {e.Message}");
                    }
                }
            });
        }
        finally
        {
            foreach (var p in pictures) p.Dispose();
        }

        foreach (var f in failures.Order(StringComparer.Ordinal)) error.WriteLine($"toys stickers: cannot write the sticker of {f}");
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "wrote {0} {1} to {2} ({3:0.0} s)",
            written, written == 1 ? "sticker" : "stickers", folder, clock.Elapsed.TotalSeconds));
        return failures.IsEmpty ? ToysCommand.Done : ToysCommand.Failed;
    }

    private static byte[] Draw(FigurePicture picture, ToyRecord toy, int width, int height)
    {
        picture.NewFigure().CreateChar("undo", toy.ToState());
        return picture.Png(width, height);
    }

    /// <summary>
    /// Writes the picture as <paramref name="fileName"/> in the folder, through a temporary file moved into place, and
    /// returns the name used. Only a regular file that is a card is replaced; links and other files are left alone.
    /// </summary>
    private static string Write(string folder, string fileName, byte[] png, HashSet<string> claimed)
    {
        var stem = Path.GetFileNameWithoutExtension(fileName);
        string name, target;
        lock (claimed)
        {
            for (var n = 1; ; n++)
            {
                name = n == 1 ? fileName : $"{stem}-{n.ToString(CultureInfo.InvariantCulture)}.png";
                target = Path.Combine(folder, name);
                // Never outside the folder, whatever the name: it has no separators, and this holds it to that.
                if (Path.GetDirectoryName(Path.GetFullPath(target)) != folder) throw new IOException($"\"{name}\" is not a name inside {folder}");
                if (claimed.Contains(name)) continue;
                if (IsFree(target)) break;
            }
            claimed.Add(name);
        }
        var temporary = Path.Combine(folder, "." + name + "." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + ".writing");
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(png);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
        return name;
    }

    /// <summary>Nothing is there, or a regular file that is a toy's card (this tool's own sticker).</summary>
    private static bool IsFree(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) return false;
        if (Directory.Exists(path)) return false;
        if (!info.Exists) return true;
        try
        {
            ToyCard.ReadFile(path, PartCounts.Default);
            return true;
        }
        catch (Exception e) when (e is ToyBackupException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
