/*
 * Renders grids of avatar figures to PNG files for checking the art by eye. Run checks the folder,
 * then builds lists of cells, each a label and an action that dresses the one shared figure. Write
 * runs those actions twice, first to measure and then to draw, so an action must set up its whole
 * look itself and give the same figure both times. Plain and Tint are the common first and last
 * steps of the dressing, except for the random figures.
 */
using Brindel.Engine;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "sheets DIR [buttons]": contact sheets of the avatar art, drawn without a window: one per category (every variant on a plain
/// figure, labelled with its id), every hat on every hair (one sheet per hat), every costume with every held object,
/// 24 random avatars, and the editor's buttons (<see cref="ButtonSheet"/>).
/// </summary>
public static class SheetsCommand
{
    /// <summary>
    /// Size in pixels of a cell's figure; Label is the height of the text strip below it, so a row
    /// takes 250 + 26 = 276.
    /// </summary>
    private const int CellW = 150, CellH = 250, Label = 26;

    public static int Run(IReadOnlyList<string> args) => Run(args, Console.Out, Console.Error);

    /// <summary>
    /// Returns 0 once the pictures are written, and 2 for wrong arguments or a folder that cannot
    /// be used.
    /// </summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        if (args.Count is not (1 or 2) || (args.Count == 2 && args[1] != "buttons"))
        {
            error.WriteLine("usage: sheets DIR [buttons]");
            return 2;
        }
        string dir;
        try
        {
            dir = Path.GetFullPath(args[0]);
            // Thrown inside the try so that it ends in the same message and exit code as a folder
            // that cannot be made.
            if (File.Exists(dir)) throw new IOException("it is a file, not a folder");
            Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            error.WriteLine($"sheets: cannot write to \"{args[0]}\": {e.Message}");
            return 2;
        }
        if (args.Count == 2)
        {
            ButtonSheet.Write(dir);
            return 0;
        }
        using var picture = new FigurePicture();
        var rig = picture.NewFigure();

        foreach (var category in PartCategories.Parts)
        {
            // Each category in Parts must supply both Variants and Parent; a null one would throw
            // here.
            var list = category.Variants!(rig);
            var holder = category.Parent!(rig);
            var cells = Enumerable.Range(0, list.Count).Select(id => ($"{category.Key} {id}", (Action)(() =>
            {
                Plain(rig);
                rig.DefineAssets(id, holder, list);
                Tint(rig);
            }))).ToList();
            Write(picture, cells, Path.Combine(dir, $"{category.Key}.png"), columns: 8);
        }

        // Hat 0 gets no sheet: with 5 hats the files run from hat-01 to hat-04.
        for (var hat = 1; hat < rig.Hats.Count; hat++)
        {
            // A for loop has one variable for all its turns, so the lambdas capture a copy that
            // stays at this hat.
            var h = hat;
            var cells = Enumerable.Range(0, rig.Hairs.Count).Select(hair => ($"hat {h} hair {hair}", (Action)(() =>
            {
                Plain(rig);
                rig.DefineAssets(hair, rig.RefHairs, rig.Hairs);
                rig.DefineAssets(h, rig.RefHats, rig.Hats);
                Tint(rig);
            }))).ToList();
            Write(picture, cells, Path.Combine(dir, $"hat-{h:00}-on-hairs.png"), columns: 10);
        }

        var objectCells = VariantFacts.PoseKeys.SelectMany(p => Enumerable.Range(0, rig.Objects.Count).Select(o => ($"pants {p} obj {o}", (Action)(() =>
        {
            Plain(rig);
            rig.DefineAssets(p, rig.RefDressesPaints, rig.DressesPaints);
            rig.DefineAssets(o, rig.RefObjects, rig.Objects);
            Tint(rig);
        })))).ToList();
        // With as many columns as objects, each row is one pose key and each column one object.
        Write(picture, objectCells, Path.Combine(dir, "costumes-with-objects.png"), columns: rig.Objects.Count);

        var randomCells = Enumerable.Range(0, 24).Select(i => ($"random {i}", (Action)(() =>
        {
            // A fixed seed per cell makes the drawing pass repeat the figure that was measured.
            picture.World.Random.Reseed(1000 + i);
            rig.DefineAssets(0, rig.RefObjects, rig.Objects);
            rig.CreateChar("random", null);
        }))).ToList();
        Write(picture, randomCells, Path.Combine(dir, "random.png"), columns: 8);
        ButtonSheet.Write(dir);
        output.WriteLine($"sheets written to {dir}");
        return 0;
    }

    /// <summary>
    /// Clears what the previous cell left on the shared figure; the held object is set separately,
    /// after the preset.
    /// </summary>
    private static void Plain(ControlCharacter rig)
    {
        rig.CreateChar("defaut", null);
        rig.DefineAssets(0, rig.RefObjects, rig.Objects);
    }

    /// <summary>Pleasant tints, so the tinted parts show their shading.</summary>
    private static void Tint(ControlCharacter rig)
    {
        var hair = rig.ListOfColors[16];
        var eyes = rig.ListOfColors[45];
        var glasses = rig.ListOfColors[64];
        // Colours just the hair now worn, so Tint must come after the hair is chosen.
        rig.DefineAssetColor(hair.R, hair.G, hair.B, rig.Hairs[rig.currentHairId]);
        foreach (var b in rig.Beards) rig.DefineAssetColor(hair.R, hair.G, hair.B, b);
        foreach (var g in rig.Glasses) rig.DefineAssetColor(glasses.R, glasses.G, glasses.B, g);
        foreach (var e in rig.Eyes)
            if (e.Transform.ChildCount > 0) rig.DefineAssetColor(eyes.R, eyes.G, eyes.B, e.Transform.GetChild(0).GameObject);
        rig.DefineBodyColor(1);
    }

    private static void Write(FigurePicture picture, List<(string Label, Action Dress)> cells, string path, int columns)
    {
        columns = Math.Max(1, Math.Min(columns, cells.Count));
        // Rounds up: 24 cells in 8 columns give 31 / 8 = 3 rows, and 25 give 4.
        var rows = (cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * CellW, rows * (CellH + Label));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(250, 244, 232));
        using var font = new SKFont(FontLibrary.Shared.Bold, 15);
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(74, 43, 58) };
        // One area for the whole sheet, taking in every cell's figure whole: its cells share one scale.
        var area = FigureGeometry.FigureBounds;
        foreach (var (_, dress) in cells)
        {
            dress();
            area = Union(area, picture.Bounds());
        }
        for (var i = 0; i < cells.Count; i++)
        {
            var (label, dress) = cells[i];
            // Dresses again, because measuring left the figure as the last cell's.
            dress();
            var pixels = picture.Draw(CellW, CellH, area);
            using var cell = SkiaTextures.ToBitmap(pixels, CellW, CellH);
            // Cells fill row by row: with 8 columns, cell 10 is at column 2, row 1, so x = 300 and
            // y = 276.
            var x = i % columns * CellW;
            var y = i / columns * (CellH + Label);
            using var image = SKImage.FromBitmap(cell);
            canvas.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(label, x + CellW / 2f, y + CellH + 18, SKTextAlign.Center, font, ink);
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// The smallest rectangle holding both: x from 0 to 10 and from -5 to 8 give -5 to 10.
    /// </summary>
    private static RectF Union(RectF a, RectF b) =>
        RectF.FromMinMax(System.Numerics.Vector2.Min(a.Min, b.Min), System.Numerics.Vector2.Max(a.Max, b.Max));
}
