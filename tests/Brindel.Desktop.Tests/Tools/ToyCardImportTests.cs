/*
 * Builds small PNG cards, whole or broken on purpose, and imports them with ToysCommand into a
 * store in memory. StoreWithOne holds one toy beforehand, so a good card must land in slot 2 and a
 * bad one must leave both the entries and the flush count as they were. The last two tests use
 * sparse files and the thread's allocation count to show that size alone does not make the reader
 * load a picture.
 */
using System.Buffers.Binary;
using Brindel.Desktop.Tests.Services;
using Brindel.Desktop.Tools;
using Brindel.Engine;
using Brindel.Engine.IO;
using Brindel.Engine.Storage;
using Brindel.Game.Avatar;
using Brindel.Game.Storage;
using SkiaSharp;

namespace Brindel.Desktop.Tests.Tools;

/// <summary>"toys import" takes a picture card as it takes a backup, with the same bounds.</summary>
public sealed class ToyCardImportTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// None of the numbers is 0, so a field that was dropped and read back as 0 would make the
    /// comparison fail.
    /// </summary>
    private static readonly ToyRecord Carried = ToyRecord.FromValues("Bia 🦊", [3, 5, 7, 2, 1, 4, 2, 3, 6, 2, 5, 4, 40, 12, 66, 9]);

    private static byte[] Picture()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(24, 16, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(new SKColor(200, 90, 40));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static MemoryPreferenceStore StoreWithOne()
    {
        var prefs = new MemoryPreferenceStore();
        new ToyStore(prefs, new Log()).Append([ToyRecord.Plain("kept")]);
        return prefs;
    }

    /// <summary>
    /// Runs the command in this thread on the caller's store, which lets the tests inspect its
    /// entries afterwards and count the allocations.
    /// </summary>
    private static (int Code, string Out, string Err) Import(IPreferenceStore prefs, string file)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = new ToysCommand(prefs, output, error).Run(["import", file]);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void A_card_imports_its_toy_after_the_saved_ones_every_field_as_carried()
    {
        var file = folder.Combine("photo.png");
        File.WriteAllBytes(file, ToyCard.Add(Picture(), Carried));
        var prefs = StoreWithOne();

        var (code, output, error) = Import(prefs, file);

        Assert.Equal((0, ""), (code, error));
        Assert.Equal($"imported 1 toy from {file} as slot 2\n", output);
        Assert.Equal(Carried, new ToyStore(prefs, new Log()).Read(2)!.Toy);
        // The card must still decode as the 24x16 picture it was made from, so the added entry did
        // not spoil the PNG.
        using var shown = SKBitmap.Decode(File.ReadAllBytes(file));
        Assert.Equal((24, 16), (shown.Width, shown.Height));
    }

    /// <summary>
    /// Puts any text under the card's keyword in an otherwise sound PNG, so a refusal comes from
    /// the text and not from the picture around it.
    /// </summary>
    private static byte[] WithEntry(string text) => PngTextChunks.Insert(Picture(), [(ToyCard.Keyword, text)]);

    private static string CardText(ToyRecord toy) => ToyBackup.Write([toy]);

    /// <summary>
    /// A PNG ends with a 12-byte IEND chunk, so dropping 30 bytes removes it and cuts into the
    /// chunk before.
    /// </summary>
    private static byte[] Truncated()
    {
        var card = ToyCard.Add(Picture(), Carried);
        return card[..(card.Length - 30)];
    }

    private static byte[] WrongCheckSum()
    {
        var card = ToyCard.Add(Picture(), Carried);
        // The search runs over the raw file, so it relies on the entry being stored uncompressed.
        // i is the opening quote and i + 1 the "n".
        var i = card.AsSpan().IndexOf("\"name\""u8);
        // Flipping this bit turns "n" (0x6E) into "N" (0x4E) while the chunk keeps its old
        // checksum. The text is still valid JSON, so the checksum is what gives the damage away.
        card[i + 1] ^= 0x20;
        return card;
    }

    private static byte[] HugeEntry()
    {
        // Spaces before JSON are allowed, so the text is a valid toy and only its size can be the
        // reason to refuse it.
        var card = WithEntry(new string(' ', ToyBackup.MaxBytes + 1000) + CardText(Carried));
        return card;
    }

    /// <summary>
    /// Each case has a name, a function that builds the file when the test runs, and a part of the
    /// message expected. Hat.Count is the first hat number out of range, as the list starts at 0.
    /// </summary>
    public static TheoryData<string, Func<byte[]>, string> BadCards => new()
    {
        { "no entry", () => PngTextChunks.Insert(Picture(), [("Title", "Name")]), "it is a picture without a toy (it has no \"brindel-toy\" entry)" },
        { "entry not JSON", () => WithEntry("a toy, honest"), "its \"brindel-toy\" entry is not a toy this game can read: it is not valid JSON" },
        { "hat out of range", () => WithEntry(CardText(Carried with { HatId = PartCategories.Hat.Count })), $"\"hatId\" is {PartCategories.Hat.Count}, outside 0 to" },
        { "negative colour", () => WithEntry(CardText(Carried with { HairColor = -1 })), "\"hairColor\" is -1, outside 0 to" },
        { "name too long", () => WithEntry(CardText(Carried with { Name = "Bia" }).Replace("\"Bia\"", "\"" + new string('b', 21) + "\"")), "it has 21 characters; a toy's name has at most 20" },
        { "two toys", () => WithEntry(ToyBackup.Write([Carried, Carried])), "its \"brindel-toy\" entry holds 2 toys; a card holds one" },
        { "no toy", () => WithEntry(ToyBackup.Write([])), "its \"brindel-toy\" entry holds 0 toys; a card holds one" },
        { "truncated", Truncated, "it is not a toy's card: it is not a whole PNG picture" },
        { "damaged entry", WrongCheckSum, "its \"brindel-toy\" entry is damaged" },
        { "entry bigger than a backup", HugeEntry, $"it may have at most {ToyBackup.MaxBytes}" },
        { "only a signature", () => Picture()[..8], "it is not a whole PNG picture" },
    };

    [Theory]
    [MemberData(nameof(BadCards))]
    public void A_bad_card_is_refused_with_its_problem_and_changes_nothing(string what, Func<byte[]> make, string problem)
    {
        var file = folder.Combine(what.Replace(' ', '-') + ".png");
        File.WriteAllBytes(file, make());
        var prefs = StoreWithOne();
        // A copy, so that a change to the store cannot also change what it is compared with.
        var before = new Dictionary<string, object>(prefs.Entries);
        // An equal set of entries would not show a needless write to disk; the flush count does.
        var flushes = prefs.FlushCount;

        var (code, output, error) = Import(prefs, file);

        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.StartsWith($"toys import: refused {file}: ", error);
        Assert.Contains(problem, error);
        Assert.EndsWith("; nothing was changed\n", error);
        Assert.Equal(before, prefs.Entries);
        Assert.Equal(flushes, prefs.FlushCount);
    }

    [Fact]
    public void A_2_gb_picture_is_refused_by_its_size_without_being_read()
    {
        var file = folder.Combine("huge.png");
        // The stream is closed before the import opens the file.
        using (var stream = File.Create(file))
        {
            // The file starts with a good card, so nothing but its length can get it refused.
            stream.Write(ToyCard.Add(Picture(), Carried));
            // Sparse: the file says 2 GB and takes no room on the disk.
            stream.SetLength(2L << 30);
        }
        var prefs = StoreWithOne();
        var before = new Dictionary<string, object>(prefs.Entries);
        // The counter covers this thread only, which is enough because Import does its work here.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        var (code, _, error) = Import(prefs, file);

        Assert.Equal(2, code);
        Assert.Contains("it is a picture of 2048 MB; a toy's card has at most 256 MB", error);
        Assert.Equal(before, prefs.Entries);
        // The bound is 1 MB, far below the 2048 MB of the file.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - allocated < 1 << 20, "the picture was not read");
    }

    [Fact]
    public void A_card_whose_picture_data_is_large_is_read_only_as_far_as_its_text_entries()
    {
        // A chunk of 100 MB of picture data the reader has to step over: the file is sparse, so reading it would be slow
        // and take memory; stepping over costs nothing.
        var file = folder.Combine("big.png");
        var card = ToyCard.Add(Picture(), Carried);
        const int Skipped = 100 << 20;
        using (var stream = File.Create(file))
        {
            // The first 8 bytes are the PNG signature; the big chunk goes between it and the
            // card's own chunks.
            stream.Write(card.AsSpan(0, 8));
            // A chunk opens with a 4-byte big-endian length and a 4-byte type. The small first
            // letter of the type marks it as one that readers may skip.
            Span<byte> head = stackalloc byte[8];
            BinaryPrimitives.WriteUInt32BigEndian(head, Skipped);
            "biGd"u8.CopyTo(head[4..]);
            stream.Write(head);
            // Seeks over the data and the 4-byte checksum after it without writing them, so the
            // next chunk begins where the length says it does.
            stream.Position += Skipped + 4;
            stream.Write(card.AsSpan(8));
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(Carried, Assert.Single(ToyCard.ReadFile(file, PartCounts.Default)));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - allocated < 1 << 20, "the picture data was not read");
    }
}
