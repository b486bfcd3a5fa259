/*
 * Checks where the data, pictures and album folders end up for a given argument, set of variables
 * and user-dirs file. Each row of Cases is plain text with "~" for the home folder; the test
 * expands it, writes the user-dirs file if there is one, and calls DataPaths.Resolve with a
 * made-up environment. The real variables and home folder of whoever runs the tests therefore play
 * no part.
 */
using Brindel.Desktop.Services;

namespace Brindel.Desktop.Tests.Services;

public sealed class DataPathsTests : IDisposable
{
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    // In the table "~" stands for the fake home folder; a null user-dirs text means there is no such file.
    public static TheoryData<string, string?, string, string?, string, string> Cases => new()
    {
        { "nothing set", null, "", null, "~/.local/share/brindel-toy", "~/Pictures" },
        { "explicit folder wins over everything", "~/given", "XDG_DATA_HOME=~/xdg;XDG_PICTURES_DIR=~/Pics", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "~/given", "~/given/pictures" },
        { "XDG_DATA_HOME", null, "XDG_DATA_HOME=~/xdg", null, "~/xdg/brindel-toy", "~/Pictures" },
        { "relative XDG_DATA_HOME is ignored", null, "XDG_DATA_HOME=relative/xdg", null, "~/.local/share/brindel-toy", "~/Pictures" },
        { "XDG_PICTURES_DIR from the environment", null, "XDG_PICTURES_DIR=~/Fotos", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "~/.local/share/brindel-toy", "~/Fotos" },
        { "user-dirs file with $HOME", null, "", "# written by the desktop\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"$HOME/Bilder\"\n", "~/.local/share/brindel-toy", "~/Bilder" },
        { "user-dirs file with an absolute path", null, "", "XDG_PICTURES_DIR=\"/srv/photos\"", "~/.local/share/brindel-toy", "/srv/photos" },
        { "user-dirs file with a relative path is ignored", null, "", "XDG_PICTURES_DIR=\"Bilder\"", "~/.local/share/brindel-toy", "~/Pictures" },
        { "user-dirs file in XDG_CONFIG_HOME", null, "XDG_CONFIG_HOME=~/cfg", "XDG_PICTURES_DIR=\"$HOME/Imagens\"", "~/.local/share/brindel-toy", "~/Imagens" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Folders_are_resolved_from_the_argument_then_the_environment_then_the_home_folder(
        string why, string? explicitDir, string variables, string? userDirs, string expectedData, string expectedPictures)
    {
        // "XDG_DATA_HOME=~/xdg" becomes the key XDG_DATA_HOME with the expanded path as its value.
        // Splitting into at most two parts keeps any further "=" in the value, and an empty text
        // gives an empty dictionary.
        var vars = variables.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(v => v.Split('=', 2))
            .ToDictionary(kv => kv[0], kv => Home(kv[1]));
        if (userDirs != null)
        {
            // The file has to lie where Resolve is expected to look: in XDG_CONFIG_HOME when the
            // row sets it, otherwise in .config under the home folder.
            var configHome = vars.TryGetValue("XDG_CONFIG_HOME", out var c) ? c : home.Combine(".config");
            Directory.CreateDirectory(configHome);
            File.WriteAllText(Path.Combine(configHome, "user-dirs.dirs"), userDirs);
        }

        var paths = DataPaths.Resolve(explicitDir == null ? null : Home(explicitDir), new DesktopEnvironment(vars, home.Path));

        // The message carries the row's description, which a plain equality failure would not
        // show.
        Assert.True(Home(expectedData) == paths.DataFolder, $"{why}: data folder {paths.DataFolder}");
        Assert.True(Home(expectedPictures) == paths.PicturesFolder, $"{why}: pictures folder {paths.PicturesFolder}");
        Assert.Equal(Path.Combine(paths.PicturesFolder, "Brindel Toy"), paths.AlbumFolder);
        Assert.True(Directory.Exists(paths.DataFolder), $"{why}: the data folder is created");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_is_an_error_naming_it()
    {
        // A path below a plain file cannot be created as a folder, whatever the rights of the user
        // running the tests.
        File.WriteAllText(home.Combine("file"), "");
        var wanted = home.Combine("file", "data");
        var e = Assert.Throws<IOException>(() => DataPaths.Resolve(wanted, new DesktopEnvironment(new Dictionary<string, string>(), home.Path)));
        Assert.Contains(wanted, e.Message);
    }

    /// <summary>
    /// Only a leading "~" is replaced: "~/xdg" moves under the fake home, while "/srv/photos" and
    /// "relative/xdg" pass unchanged. The user-dirs text does not go through here, so its $HOME is
    /// left for Resolve to expand.
    /// </summary>
    private string Home(string path) => path.StartsWith('~') ? home.Path + path[1..] : path;
}
