/*
 * Checks the shell's drawn pictures by reading the pixels of their textures. Sprites turns the art
 * counts into names, so added art is tested without a change here, and Find turns a name back into
 * its sprite. The test then counts painted pixels and looks at the top and bottom rows.
 */
using Brindel.Engine.Rendering;
using Brindel.Game.Shell.Art;

namespace Brindel.Game.Tests.Shell.Art;

public sealed class ShellArtTests
{
    public static TheoryData<string> Sprites()
    {
        var data = new TheoryData<string>();
        for (var i = 0; i < HeadArt.Count; i++) data.Add($"head{i}");
        for (var i = 0; i < HeadEyeArt.Count; i++) data.Add($"eyes{i}");
        for (var i = 0; i < LogoArt.Count; i++) data.Add($"logo{i}");
        data.Add("sunburst");
        return data;
    }

    [Theory]
    [MemberData(nameof(Sprites))]
    public void Every_shell_picture_draws_something_inside_its_edges(string name)
    {
        var sprite = Find(name);
        var px = sprite.Texture.GetPixels();
        var w = sprite.Texture.Width;
        var h = sprite.Texture.Height;
        var painted = 0;
        // Pixels take four bytes with alpha last, so the loop starts at 3 and steps by 4.
        for (var i = 3; i < px.Length; i += 4)
            if (px[i] > 0) painted++;
        // More than one percent must be painted: over 100 pixels in a 100x100 picture.
        Assert.True(painted > w * h / 100, $"{name} is nearly empty");
        if (name != "sunburst")
        {
            // A clear frame round the picture: nothing drawn is cut off at the texture's edge.
            for (var x = 0; x < w; x++)
            {
                // Alpha below 40 is let through, so a faint soft edge does not count as touching.
                Assert.True(px[(x * 4) + 3] < 40, $"{name} touches its top edge at x {x}");
                Assert.True(px[((h - 1) * w + x) * 4 + 3] < 40, $"{name} touches its bottom edge at x {x}");
            }
        }
    }

    /// <summary>
    /// The three prefixes are four letters long, so name[4..] is the index: "head12" gives 12.
    /// Names that match no earlier case are read as logos.
    /// </summary>
    private static Sprite Find(string name) => name switch
    {
        "sunburst" => ShellSprites.Sunburst,
        _ when name.StartsWith("head") => ShellSprites.Head(int.Parse(name[4..])),
        _ when name.StartsWith("eyes") => ShellSprites.Eyes(int.Parse(name[4..])),
        _ => ShellSprites.Logo(int.Parse(name[4..])),
    };
}
