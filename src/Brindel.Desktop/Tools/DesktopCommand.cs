using System.Text;
using Brindel.Desktop.Services;
using Brindel.Game.Shell.Art;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "desktop install": puts the game in the user's application menu, with its icons (the menu entry in
/// DATA_HOME/applications, the icons in DATA_HOME/icons/hicolor/SIZExSIZE/apps; DATA_HOME is XDG_DATA_HOME or
/// ~/.local/share), its Exec naming this program where it is. "desktop uninstall" takes them away again.
/// </summary>
public static class DesktopCommand
{
    public const string EntryName = "brindel-toy.desktop";
    public const string IconName = "brindel-toy";

    public const string Usage = "usage: desktop install | uninstall";

    public static int Run(IReadOnlyList<string> args, DesktopEnvironment env, string program, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(env);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        var home = DataPaths.DataHome(env);
        try
        {
            switch (args)
            {
                case ["install"]:
                    foreach (var file in Install(home, program)) output.WriteLine($"wrote {file}");
                    return 0;
                case ["uninstall"]:
                    foreach (var file in Uninstall(home)) output.WriteLine($"removed {file}");
                    return 0;
                default:
                    error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"desktop: {e.Message}");
            return 1;
        }
    }

    /// <summary>The entry as kept in the repository (built into the program).</summary>
    public static string Template()
    {
        using var stream = typeof(DesktopCommand).Assembly.GetManifestResourceStream(EntryName)
            ?? throw new InvalidOperationException($"the program was built without its {EntryName}");
        return new StreamReader(stream, Encoding.UTF8).ReadToEnd();
    }

    /// <summary>The template with its Exec naming <paramref name="program"/>, quoted as desktop entries want.</summary>
    public static string Entry(string program)
    {
        ArgumentException.ThrowIfNullOrEmpty(program);
        var lines = Template().ReplaceLineEndings("\n").Split('\n')
            .Select(l => l.StartsWith("Exec=", StringComparison.Ordinal) ? "Exec=" + Quote(program) : l);
        return string.Join('\n', lines);
    }

    /// <summary>A path as one argument of an Exec line: in double quotes, with ", `, $ and \ escaped.</summary>
    internal static string Quote(string path)
    {
        var b = new StringBuilder("\"");
        foreach (var ch in path)
        {
            if (ch is '"' or '`' or '$' or '\\') b.Append('\\');
            b.Append(ch);
        }
        // The entry's own string escapes come first: a backslash must be written twice again.
        return b.Append('"').ToString().Replace("\\", "\\\\");
    }

    private static string EntryPath(string home) => Path.Combine(home, "applications", EntryName);

    private static string IconPath(string home, int size) =>
        Path.Combine(home, "icons", "hicolor", $"{size}x{size}", "apps", IconName + ".png");

    private static List<string> Install(string home, string program)
    {
        var written = new List<string>();
        foreach (var size in AppIconArt.Sizes)
        {
            var path = IconPath(home, size);
            WriteWhole(path, AppIconArt.Png(size));
            written.Add(path);
        }
        var entry = EntryPath(home);
        WriteWhole(entry, Encoding.UTF8.GetBytes(Entry(program)));
        written.Add(entry);
        return written;
    }

    private static List<string> Uninstall(string home)
    {
        var removed = new List<string>();
        foreach (var path in AppIconArt.Sizes.Select(s => IconPath(home, s)).Append(EntryPath(home)))
        {
            if (!File.Exists(path)) continue;
            File.Delete(path);
            removed.Add(path);
        }
        return removed;
    }

    /// <summary>Writes a file whole or not at all, making its folder.</summary>
    private static void WriteWhole(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = path + ".tmp";
        File.WriteAllBytes(temp, bytes);
        File.Move(temp, path, overwrite: true);
    }
}
