using Brindel.Engine.IO;

namespace Brindel.Game.Storage;

/// <summary>
/// A picture that carries its toy: a PNG with one more text entry, <see cref="Keyword"/>, holding the toy as a backup
/// of one (<see cref="ToyBackup"/>). Picture viewers show the picture and ignore the entry; the game and the toys tool
/// take the toy back from it with the same checks as a backup.
/// </summary>
public static class ToyCard
{
    public const string Keyword = "brindel-toy";

    /// <summary>
    /// The biggest picture read as a card. Only its text entries are read, so the bound is about what a picture of a
    /// toy can be (a print-size photo takes a few MB), not about memory.
    /// </summary>
    public const long MaxFileBytes = 256L << 20;

    /// <summary>A copy of the encoded picture <paramref name="png"/> that carries <paramref name="toy"/>.</summary>
    public static byte[] Add(byte[] png, ToyRecord toy)
    {
        ArgumentNullException.ThrowIfNull(toy);
        return PngTextChunks.Insert(png, [(Keyword, ToyBackup.Write([toy]))]);
    }

    /// <summary>Whether the file starts as a PNG picture does (an unreadable file is not one).</summary>
    public static bool IsPicture(string path)
    {
        try
        {
            using var stream = BoundedFile.OpenRead(path);
            Span<byte> head = stackalloc byte[PngTextChunks.SignatureLength];
            return stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length && PngTextChunks.StartsAsPng(head);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The toys of a file that is a backup or a card. A refused file is a <see cref="ToyBackupException"/> that says
    /// why; a file that cannot be read at all an <see cref="IOException"/> (or <see cref="UnauthorizedAccessException"/>).
    /// </summary>
    public static IReadOnlyList<ToyRecord> ReadFile(string path, PartCounts counts)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(counts);
        if (!IsPicture(path))
        {
            var bytes = BoundedFile.ReadAllBytes(path, ToyBackup.MaxBytes);
            try
            {
                return ToyBackup.Read(bytes, counts);
            }
            catch (ToyBackupException e)
            {
                throw new ToyBackupException("it is not a toy backup this game can read: " + e.Message);
            }
        }
        return ReadPicture(path, counts);
    }

    private static IReadOnlyList<ToyRecord> ReadPicture(string path, PartCounts counts)
    {
        string? text;
        using (var stream = BoundedFile.OpenRead(path))
        {
            if (stream.Length > MaxFileBytes)
                throw new ToyBackupException($"it is a picture of {stream.Length >> 20} MB; a toy's card has at most {MaxFileBytes >> 20} MB");
            try
            {
                text = PngTextChunks.Find(stream, Keyword, ToyBackup.MaxBytes);
            }
            catch (InvalidDataException e)
            {
                throw new ToyBackupException("it is not a toy's card: " + e.Message);
            }
        }
        if (text == null) throw new ToyBackupException($"it is a picture without a toy (it has no \"{Keyword}\" entry)");
        IReadOnlyList<ToyRecord> toys;
        try
        {
            toys = ToyBackup.Read(text, counts);
        }
        catch (ToyBackupException e)
        {
            throw new ToyBackupException($"its \"{Keyword}\" entry is not a toy this game can read: " + e.Message);
        }
        if (toys.Count != 1) throw new ToyBackupException($"its \"{Keyword}\" entry holds {toys.Count} toys; a card holds one");
        return toys;
    }
}
