/*
 * Checks the command that adds the game to a Linux desktop's menu, from the text of the entry to
 * the files it puts on disk. Environment, program path and output writers are passed in, so the
 * tests run against a temporary folder and leave the user's real menu alone.
 */
using Brindel.Desktop.Backend;
using Brindel.Desktop.Services;
using Brindel.Desktop.Tests.Services;
using Brindel.Desktop.Tools;
using Brindel.Game.Shell.Art;

namespace Brindel.Desktop.Tests.Tools;

public sealed class DesktopCommandTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Reads an entry into key and value pairs, skipping comments and lines without "=". Splitting
    /// into at most two parts keeps any further "=" in the value, and a repeated key throws.
    /// </summary>
    private static Dictionary<string, string> Keys(string entry) =>
        entry.Split('\n').Where(l => l.Contains('=') && !l.StartsWith('#')).Select(l => l.Split('=', 2)).ToDictionary(p => p[0], p => p[1]);

    [Fact]
    public void The_menu_entry_names_the_window_class_the_icon_and_the_categories_of_a_childrens_game()
    {
        var template = DesktopCommand.Template();
        var keys = Keys(template);

        Assert.StartsWith("[Desktop Entry]\n", template.ReplaceLineEndings("\n"));
        // The desktop matches a running window to its menu entry by this class, so the two have to
        // be the same text.
        Assert.Equal(RaylibWindow.ClassName, keys["StartupWMClass"]);
        Assert.DoesNotContain(' ', RaylibWindow.ClassName);
        Assert.Equal(DesktopCommand.IconName, keys["Icon"]);
        Assert.Equal("Game;KidsGame;Education;", keys["Categories"]);
        Assert.Equal("Application", keys["Type"]);
        foreach (var k in new[] { "Name", "Comment", "Exec" }) Assert.False(string.IsNullOrWhiteSpace(keys[k]), k);
    }

    /// <summary>
    /// Two layers of escaping add up here. Quoting the argument turns $ into \$, and the entry's
    /// string rules then double the backslash, giving \\$ in the file. A backslash in the path
    /// becomes two and then four, while a space needs just the quotes.
    /// </summary>
    [Theory]
    [InlineData("/opt/brindel/brindel-toy", "\"/opt/brindel/brindel-toy\"")]
    [InlineData("/home/ana/My Games/brindel-toy", "\"/home/ana/My Games/brindel-toy\"")]
    [InlineData("/tmp/a$b`c\"d", "\"/tmp/a\\\\$b\\\\`c\\\\\"d\"")]
    [InlineData("/tmp/back\\slash", "\"/tmp/back\\\\\\\\slash\"")]
    public void Exec_names_the_program_as_one_quoted_argument(string program, string exec)
    {
        Assert.Equal(exec, Keys(DesktopCommand.Entry(program))["Exec"]);
    }

    [Fact]
    public void Install_puts_the_entry_and_every_icon_size_into_the_data_home_and_uninstall_takes_them_away()
    {
        var home = folder.Combine("share");
        // Data home and home folder are kept apart so the test can show that nothing was written
        // under the home folder.
        var env = new DesktopEnvironment(new Dictionary<string, string> { ["XDG_DATA_HOME"] = home }, folder.Combine("home"));
        var output = new StringWriter();

        Assert.Equal(0, DesktopCommand.Run(["install"], env, "/opt/brindel/brindel-toy", output, TextWriter.Null));

        var entry = Path.Combine(home, "applications", "brindel-toy.desktop");
        Assert.Equal("\"/opt/brindel/brindel-toy\"", Keys(File.ReadAllText(entry))["Exec"]);
        foreach (var size in AppIconArt.Sizes)
        {
            // Decoding the picture proves that its real size fits the folder it lies in, which a
            // check for the file alone wouldn't.
            using var png = SkiaSharp.SKBitmap.Decode(Path.Combine(home, "icons", "hicolor", $"{size}x{size}", "apps", "brindel-toy.png"));
            Assert.Equal((size, size), (png.Width, png.Height));
        }
        Assert.False(Directory.Exists(folder.Combine("home")));

        Assert.Equal(0, DesktopCommand.Run(["uninstall"], env, "/opt/brindel/brindel-toy", output, TextWriter.Null));

        Assert.Empty(Directory.GetFiles(home, "*", SearchOption.AllDirectories));
        // Uninstalling again with nothing left to remove still counts as success.
        Assert.Equal(0, DesktopCommand.Run(["uninstall"], env, "x", output, TextWriter.Null));
    }

    [Fact]
    public void Without_XDG_DATA_HOME_the_entry_goes_under_the_home_folder()
    {
        // A relative XDG_DATA_HOME is treated as if it weren't set, so the entry lands under
        // .local/share of the home folder.
        var env = new DesktopEnvironment(new Dictionary<string, string> { ["XDG_DATA_HOME"] = "relative/share" }, folder.Path);

        Assert.Equal(0, DesktopCommand.Run(["install"], env, "/opt/b", TextWriter.Null, TextWriter.Null));

        Assert.True(File.Exists(Path.Combine(folder.Path, ".local", "share", "applications", "brindel-toy.desktop")));
    }

    [Fact]
    public void A_bad_word_exits_2_with_the_usage()
    {
        var error = new StringWriter();
        // "instal" is one letter short: words aren't completed or guessed, and the usage goes to
        // the error writer.
        Assert.Equal(2, DesktopCommand.Run(["instal"], new DesktopEnvironment(new Dictionary<string, string>(), folder.Path), "/opt/b", TextWriter.Null, error));
        Assert.Contains("install | uninstall", error.ToString());
    }
}
