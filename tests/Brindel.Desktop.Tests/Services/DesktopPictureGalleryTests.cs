/*
 * Checks that pictures are saved into the album and that title and description are written into
 * the PNG as text chunks. RedSquare makes a real PNG to save or tag; the result is read back with
 * PngTextChunks.Read, walked chunk by chunk with the helpers at the end, and decoded by Skia. Bad
 * arguments are expected to throw at the call, while a folder that cannot be written fails the
 * returned task.
 */
using System.Buffers.Binary;
using System.Text;
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Engine.IO;
using SkiaSharp;

namespace Brindel.Desktop.Tests.Services;

public sealed class DesktopPictureGalleryTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_saved_picture_lands_in_the_album_with_its_title_and_description_and_still_decodes()
    {
        var album = folder.Combine("Pictures", "Brindel Toy");
        var gallery = new DesktopPictureGallery(album, log);

        // The accented letters are outside ASCII but inside Latin-1, so the description still fits
        // a plain tEXt chunk.
        var path = await gallery.SavePngAsync(RedSquare(), "screen_1080x1920_1.png", "Lirra", "Feito com Brindel: ação!");

        Assert.Equal(Path.Combine(album, "screen_1080x1920_1.png"), path);
        Assert.Equal(new[] { path }, Directory.GetFiles(album));
        var saved = await File.ReadAllBytesAsync(path);
        Assert.Equal(new[] { ("Title", "Lirra"), ("Description", "Feito com Brindel: ação!") }, PngTextChunks.Read(saved));
        // IEND has to be the last chunk of a PNG, so the texts are inserted right before it.
        Assert.Equal(new[] { "tEXt", "tEXt", "IEND" }, ChunkTypes(saved).TakeLast(3));
        AssertEveryChunkCrcHolds(saved);

        using var decoded = SKBitmap.Decode(saved);
        Assert.NotNull(decoded);
        Assert.Equal(new SKColor(230, 40, 40), decoded.GetPixel(5, 5));
    }

    [Fact]
    public void Text_outside_latin1_goes_into_an_international_text_chunk()
    {
        // Cyrillic and the emoji have no Latin-1 form, which calls for iTXt. The empty description
        // gets no chunk, so only the title is read back.
        var tagged = PngTextChunks.Insert(RedSquare(), new[] { ("Title", "Тоу 🎈"), ("Description", "") });

        Assert.Equal(new[] { ("Title", "Тоу 🎈") }, PngTextChunks.Read(tagged));
        Assert.Contains("iTXt", ChunkTypes(tagged));
        AssertEveryChunkCrcHolds(tagged);
    }

    [Fact]
    public void The_chunk_checksum_is_the_png_crc32()
    {
        // IEND carries no data, so its checksum is that of the four type letters and is the same
        // in every PNG. This fixed value matters because AssertEveryChunkCrcHolds uses the same
        // Crc method and could not notice if it were wrong.
        Assert.Equal(0xAE426082u, PngTextChunks.Crc("IEND"u8));
    }

    [Fact]
    public async Task An_unwritable_album_fails_with_an_io_error_naming_the_folder_and_leaves_nothing_behind()
    {
        File.WriteAllText(folder.Combine("Pictures"), "a file where the folder should be");
        var album = folder.Combine("Pictures", "Brindel Toy");
        var gallery = new DesktopPictureGallery(album, log);

        var e = await Assert.ThrowsAsync<IOException>(() => gallery.SavePngAsync(RedSquare(), "shot.png", "t", "d"));

        Assert.Contains(album, e.Message);
        // The one entry left is the blocking file itself, so neither a folder nor a partial
        // picture was added.
        Assert.Single(Directory.GetFileSystemEntries(folder.Path));
    }

    [Theory]
    [InlineData("../escape.png")]
    [InlineData("sub/shot.png")]
    [InlineData("")]
    public void A_file_name_with_a_folder_in_it_is_refused_at_the_call(string name)
    {
        var gallery = new DesktopPictureGallery(folder.Combine("album"), log);
        Assert.Throws<ArgumentException>(() => { _ = gallery.SavePngAsync(RedSquare(), name, "t", "d"); });
    }

    [Fact]
    public void Bytes_that_are_not_a_whole_png_are_refused_before_anything_is_written()
    {
        var gallery = new DesktopPictureGallery(folder.Combine("album"), log);
        var png = RedSquare();
        Assert.Throws<ArgumentException>(() => { _ = gallery.SavePngAsync(Encoding.ASCII.GetBytes("not a picture at all"), "a.png", "t", "d"); });
        // The last 12 bytes are the IEND chunk: 4 for the length, 4 for the type, no data and 4
        // for the checksum. The signature and the other chunks are intact, so checking the start
        // alone would not catch it.
        Assert.Throws<ArgumentException>(() => { _ = gallery.SavePngAsync(png[..(png.Length - 12)], "b.png", "t", "d"); });
        // The album folder is made only once a picture has been accepted.
        Assert.False(Directory.Exists(gallery.AlbumPath));
    }

    /// <summary>
    /// PNG is lossless, so the pixel read back after saving can be compared for exact equality.
    /// </summary>
    private static byte[] RedSquare()
    {
        using var bitmap = new SKBitmap(10, 10);
        bitmap.Erase(new SKColor(230, 40, 40));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Starts at 8, behind the PNG signature. A chunk takes 12 bytes besides its data, so a tEXt
    /// chunk with 10 bytes of data moves the position on by 22.
    /// </summary>
    private static List<string> ChunkTypes(byte[] png)
    {
        var types = new List<string>();
        for (var at = 8; at + 12 <= png.Length;)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at));
            types.Add(Encoding.ASCII.GetString(png, at + 4, 4));
            at += 12 + length;
        }
        return types;
    }

    private static void AssertEveryChunkCrcHolds(byte[] png)
    {
        for (var at = 8; at + 12 <= png.Length;)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at));
            var stored = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            // The checksum covers the type and the data but not the length field, hence the start
            // at 4 and the 4 + length bytes.
            Assert.Equal(PngTextChunks.Crc(png.AsSpan(at + 4, 4 + length)), stored);
            at += 12 + length;
        }
    }
}
