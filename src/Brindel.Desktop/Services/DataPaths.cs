using System.Text;

namespace Brindel.Desktop.Services;

/// <summary>Where the game keeps its own files and where its photos go.</summary>
public sealed class DataPaths
{
    public const string FolderName = "brindel-toy";
    public const string AlbumName = "Brindel Toy";

    private DataPaths(string dataFolder, string picturesFolder)
    {
        DataFolder = dataFolder;
        PicturesFolder = picturesFolder;
        AlbumFolder = Path.Combine(picturesFolder, AlbumName);
    }

    /// <summary>The game's own folder: store, settings, log. Exists once <see cref="Resolve"/> returns.</summary>
    public string DataFolder { get; }

    /// <summary>The user's pictures folder (not created here).</summary>
    public string PicturesFolder { get; }

    /// <summary>The game's album inside the pictures folder (created by the gallery when it first writes).</summary>
    public string AlbumFolder { get; }

    /// <summary>
    /// Works out both folders and creates the data folder. An explicit data folder (from --data-dir) also holds
    /// the pictures, so a run with its own folder leaves the user's pictures alone.
    /// </summary>
    public static DataPaths Resolve(string? explicitDataFolder, DesktopEnvironment env)
    {
        ArgumentNullException.ThrowIfNull(env);
        string data, pictures;
        if (!string.IsNullOrWhiteSpace(explicitDataFolder))
        {
            data = Path.GetFullPath(explicitDataFolder);
            pictures = Path.Combine(data, "pictures");
        }
        else
        {
            data = Path.Combine(DataHome(env), FolderName);
            pictures = FindPicturesFolder(env);
        }

        try
        {
            Directory.CreateDirectory(data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"cannot create the data folder {data}: {e.Message}", e);
        }
        return new DataPaths(data, pictures);
    }

    /// <summary>The user's data home: XDG_DATA_HOME when it is an absolute path, else ~/.local/share.</summary>
    public static string DataHome(DesktopEnvironment env)
    {
        ArgumentNullException.ThrowIfNull(env);
        return Absolute(env.Get("XDG_DATA_HOME")) ?? Path.Combine(env.HomeFolder, ".local", "share");
    }

    private static string FindPicturesFolder(DesktopEnvironment env)
    {
        var fromEnv = Absolute(ExpandHome(env.Get("XDG_PICTURES_DIR"), env.HomeFolder));
        if (fromEnv != null) return fromEnv;

        var configHome = Absolute(env.Get("XDG_CONFIG_HOME")) ?? Path.Combine(env.HomeFolder, ".config");
        var fromFile = Absolute(ReadUserDir(Path.Combine(configHome, "user-dirs.dirs"), "XDG_PICTURES_DIR", env.HomeFolder));
        return fromFile ?? Path.Combine(env.HomeFolder, "Pictures");
    }

    /// <summary>Reads one entry of a user-dirs file (lines like XDG_PICTURES_DIR="$HOME/Pictures").</summary>
    internal static string? ReadUserDir(string file, string name, string home)
    {
        string[] lines;
        try
        {
            if (!File.Exists(file)) return null;
            lines = File.ReadAllLines(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        string? found = null;
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var eq = line.IndexOf('=');
            if (eq <= 0 || line[..eq].Trim() != name) continue;
            // The last assignment wins, as it would in the shell.
            found = ExpandHome(Unquote(line[(eq + 1)..].Trim()), home);
        }
        return found;
    }

    private static string Unquote(string value)
    {
        if (value.Length < 2 || value[0] != '"') return value;
        var sb = new StringBuilder();
        for (var i = 1; i < value.Length; i++)
        {
            var c = value[i];
            if (c == '"') break;
            if (c == '\\' && i + 1 < value.Length) c = value[++i];
            sb.Append(c);
        }
        return sb.ToString();
    }

    private static string? ExpandHome(string? value, string home)
    {
        if (string.IsNullOrEmpty(value)) return null;
        foreach (var prefix in new[] { "${HOME}", "$HOME" })
            if (value.StartsWith(prefix, StringComparison.Ordinal))
                return home.TrimEnd('/') + value[prefix.Length..];
        if (value.StartsWith("~/", StringComparison.Ordinal)) return Path.Combine(home, value[2..]);
        return value;
    }

    // Relative values are meaningless here and are ignored, as the desktop conventions ask.
    private static string? Absolute(string? path) =>
        !string.IsNullOrEmpty(path) && Path.IsPathFullyQualified(path) ? Path.TrimEndingDirectorySeparator(path) : null;
}
