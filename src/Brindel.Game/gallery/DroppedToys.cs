using Brindel.Game.Avatar;
using Brindel.Game.Storage;

namespace Brindel.Game.Gallery;

/// <summary>
/// What files dropped on the window hold, read off the frame loop: the toys of every file in order and a picture of
/// the first, or the name of the first file that is no card or backup (and then no toys).
/// </summary>
public sealed record DroppedToys(IReadOnlyList<ToyRecord> Toys, string? NotACard, byte[]? Picture, int PictureWidth, int PictureHeight)
{
    /// <summary>
    /// Reads the files as <c>toys import</c> reads one; stops reading once they hold more toys than the gallery keeps.
    /// The first toy is drawn whole at the given size (premultiplied RGBA).
    /// </summary>
    public static DroppedToys Read(IReadOnlyList<string> paths, PartCounts counts, int pictureWidth, int pictureHeight)
    {
        ArgumentNullException.ThrowIfNull(paths);
        var toys = new List<ToyRecord>();
        foreach (var path in paths)
        {
            try
            {
                toys.AddRange(ToyCard.ReadFile(path, counts));
            }
            catch (Exception e) when (e is ToyBackupException or IOException or UnauthorizedAccessException)
            {
                return new DroppedToys([], NameOf(path), null, 0, 0);
            }
            if (toys.Count > ToyStore.MaxToys) break;
        }
        if (toys.Count == 0) return new DroppedToys([], NameOf(paths.Count > 0 ? paths[0] : ""), null, 0, 0);
        using var picture = new FigurePicture();
        picture.NewFigure().CreateChar("undo", toys[0].ToState());
        return new DroppedToys(toys, null, picture.Draw(pictureWidth, pictureHeight), pictureWidth, pictureHeight);
    }

    private static string NameOf(string path) => Path.GetFileName(path.TrimEnd('/')) is { Length: > 0 } name ? name : path;
}
