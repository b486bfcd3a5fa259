/*
 * Checks that LoadBuiltIn's bold font has a glyph for each accented sample letter, 0 meaning none,
 * and outweighs the regular one.
 */
using SkiaSharp;

namespace Brindel.Skia.Tests;

public sealed class FontLibraryTests
{
    [Fact]
    public void The_fonts_come_from_inside_the_program_so_it_needs_no_file_beside_it()
    {
        var fonts = FontLibrary.LoadBuiltIn();

        using var font = new SKFont(fonts.Bold, 40);
        Assert.All("Olá, ñandú ç".Where(c => c != ' '), c => Assert.NotEqual(0, font.GetGlyph(c)));
        Assert.True(fonts.Bold.FontStyle.Weight > fonts.Regular.FontStyle.Weight);
    }
}
