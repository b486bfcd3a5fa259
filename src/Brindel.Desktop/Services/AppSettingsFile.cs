using System.Text.Json;
using System.Text.Json.Nodes;
using Brindel.Engine;
using Brindel.Engine.IO;
using Brindel.Game.Platform;

namespace Brindel.Desktop.Services;

/// <summary>
/// The deployment's settings in "settings.json" in the data folder. The defaults live here in code; a missing
/// file is written with them, indented, for a parent to edit. A key that is missing or of the wrong kind takes
/// its default; unknown keys are ignored; a file that is not JSON is left alone and the defaults are used.
/// </summary>
public sealed class AppSettingsFile : IAppSettings
{
    public const string FileName = "settings.json";

    /// <summary>The biggest settings file read; the defaults take under 1 KB.</summary>
    public const int MaxBytes = 64 << 10;
    /// <summary>
    /// Both bounds are allowed values. They apply to the file; the command line's --size has its
    /// own range, starting at 64.
    /// </summary>
    public const int MinWindowSide = 100;
    public const int MaxWindowSide = 16384;

    /// <summary>
    /// Lets a hand-edited file keep comments and a comma after the last entry. Strict parsing would
    /// reject the whole file, and every setting in it would be lost to the defaults.
    /// </summary>
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Stores the path without touching the disk, which is why Defaults can pass an empty one.
    /// </summary>
    private AppSettingsFile(string filePath)
    {
        FilePath = filePath;
    }

    public string FilePath { get; }

    public string BannerAppId { get; private set; } = "brindel-house-app";
    public string BannerUnitId { get; private set; } = "brindel-house-banner";
    public string VideoGameIdAndroid { get; private set; } = "4100001";
    public string VideoGameIdOther { get; private set; } = "4100002";
    public string ChannelUrl { get; private set; } = "https://videos.brindeltoy.example/playlist";
    public string NewsUrl { get; private set; } = "https://news.brindeltoy.example/";
    public bool GrownUpGate { get; private set; } = true;
    public bool AdsOffline { get; private set; }

    /// <summary>When set, the game behaves as if there were no internet (for tests, and for parents).</summary>
    public bool Offline { get; private set; }

    public int WindowWidth { get; private set; } = 540;
    public int WindowHeight { get; private set; } = 960;

    /// <summary>Where the window was last, in desktop pixels; none puts it in the middle of the screen.</summary>
    public int? WindowX { get; private set; }

    public int? WindowY { get; private set; }

    /// <summary>The game was last left in full screen.</summary>
    public bool Fullscreen { get; private set; }

    /// <summary>Reads the settings of <paramref name="dataFolder"/>, writing the defaults first when there is no file.</summary>
    public static AppSettingsFile Load(string dataFolder, Log log)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        // The path is made absolute once, so a later change of working directory cannot redirect
        // it, and warnings show the full location.
        var settings = new AppSettingsFile(Path.Combine(Path.GetFullPath(dataFolder), FileName));
        if (!File.Exists(settings.FilePath))
        {
            // A failed write only logs a warning, so the instance returned holds the defaults
            // either way.
            settings.WriteDefaults(log);
            return settings;
        }

        string text;
        try
        {
            text = BoundedFile.ReadAllText(settings.FilePath, MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"cannot read {settings.FilePath} ({e.Message}); using the default settings");
            return settings;
        }
        settings.Apply(text, log);
        return settings;
    }

    /// <summary>The settings as compiled in, with no file behind them (<see cref="FilePath"/> is empty).</summary>
    public static AppSettingsFile Defaults() => new("");

    private void Apply(string text, Log log)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, ReadOptions);
        }
        catch (JsonException e)
        {
            log.Warning($"{FilePath} is not valid JSON ({e.Message}); left it as it is and used the default settings");
            return;
        }

        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warning($"{FilePath} does not hold a JSON object; left it as it is and used the default settings");
                return;
            }
            foreach (var property in doc.RootElement.EnumerateObject())
            {
                if (Whole(() => property.Name) == null)
                {
                    log.Warning($"{FilePath}: a key is not text of whole characters (it holds half of a character pair); ignored it");
                    continue;
                }
                ApplyOne(property, log);
            }
        }
    }

    private void ApplyOne(JsonProperty property, Log log)
    {
        var v = property.Value;
        switch (property.Name.ToLowerInvariant())
        {
            case "bannerappid": BannerAppId = Text(v, property.Name, BannerAppId, log); break;
            case "bannerunitid": BannerUnitId = Text(v, property.Name, BannerUnitId, log); break;
            case "videogameidandroid": VideoGameIdAndroid = Text(v, property.Name, VideoGameIdAndroid, log); break;
            case "videogameidother": VideoGameIdOther = Text(v, property.Name, VideoGameIdOther, log); break;
            case "channelurl": ChannelUrl = Text(v, property.Name, ChannelUrl, log); break;
            case "newsurl": NewsUrl = Text(v, property.Name, NewsUrl, log); break;
            case "grownupgate": GrownUpGate = Flag(v, property.Name, GrownUpGate, log); break;
            case "adsoffline": AdsOffline = Flag(v, property.Name, AdsOffline, log); break;
            case "offline": Offline = Flag(v, property.Name, Offline, log); break;
            case "windowwidth": WindowWidth = Side(v, property.Name, WindowWidth, log); break;
            case "windowheight": WindowHeight = Side(v, property.Name, WindowHeight, log); break;
            case "windowx": WindowX = Coordinate(v, property.Name, log); break;
            case "windowy": WindowY = Coordinate(v, property.Name, log); break;
            case "fullscreen": Fullscreen = Flag(v, property.Name, Fullscreen, log); break;
        }
    }

    private string Text(JsonElement v, string name, string fallback, Log log)
    {
        if (v.ValueKind == JsonValueKind.String && Whole(v.GetString) is { } text) return text;
        WrongKind(name, "a text in quotes, of whole characters", log);
        return fallback;
    }

    /// <summary>The text, or null where it holds half of a character pair (which no text of the game can use).</summary>
    private static string? Whole(Func<string?> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private bool Flag(JsonElement v, string name, bool fallback, Log log)
    {
        if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) return v.GetBoolean();
        WrongKind(name, "true or false", log);
        return fallback;
    }

    private int Side(JsonElement v, string name, int fallback, Log log)
    {
        // The kind is tested first because TryGetInt32 throws on anything but a number. It returns
        // false for 540.5 or a number too big for an int. 100 and 16384 pass; 99 takes the
        // fallback.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) && n is >= MinWindowSide and <= MaxWindowSide)
            return n;
        WrongKind(name, $"a whole number from {MinWindowSide} to {MaxWindowSide}", log);
        return fallback;
    }

    private int? Coordinate(JsonElement v, string name, Log log)
    {
        if (v.ValueKind == JsonValueKind.Null) return null;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) && n is >= -MaxWindowSide * 4 and <= MaxWindowSide * 4) return n;
        WrongKind(name, "a whole number (or null for the middle of the screen)", log);
        return null;
    }

    /// <summary>
    /// Remembers the window for the next start, keeping every other key of the file as it is. A file that cannot be
    /// read as settings is left alone (a parent's edit is never lost); returns whether the window was written.
    /// </summary>
    public bool SaveWindow(int width, int height, int? x, int? y, bool fullscreen, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (FilePath.Length == 0) return false;
        JsonObject root;
        try
        {
            root = File.Exists(FilePath)
                ? JsonNode.Parse(BoundedFile.ReadAllText(FilePath, MaxBytes), null, ReadOptions) as JsonObject
                  ?? throw new JsonException("not a JSON object")
                : new JsonObject();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warning($"cannot remember the window in {FilePath} ({e.Message}); left the file as it is");
            return false;
        }
        (WindowWidth, WindowHeight, WindowX, WindowY, Fullscreen) =
            (Math.Clamp(width, MinWindowSide, MaxWindowSide), Math.Clamp(height, MinWindowSide, MaxWindowSide), x, y, fullscreen);
        Set(root, nameof(WindowWidth), WindowWidth);
        Set(root, nameof(WindowHeight), WindowHeight);
        Set(root, nameof(WindowX), WindowX);
        Set(root, nameof(WindowY), WindowY);
        Set(root, nameof(Fullscreen), Fullscreen);
        var temp = FilePath + ".tmp";
        try
        {
            File.WriteAllText(temp, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
            File.Move(temp, FilePath, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"cannot remember the window in {FilePath} ({e.Message})");
            try
            {
                File.Delete(temp);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Said above.
            }
            return false;
        }
    }

    /// <summary>Sets a key, replacing one spelled in another case (the file is read without regard to case).</summary>
    private static void Set(JsonObject root, string name, JsonNode? value)
    {
        foreach (var key in root.Select(p => p.Key).Where(k => k != name && string.Equals(k, name, StringComparison.OrdinalIgnoreCase)).ToList())
            root.Remove(key);
        root[name] = value;
    }

    private void WrongKind(string name, string expected, Log log) =>
        log.Warning($"{FilePath}: \"{name}\" should be {expected}; using its default");

    private void WriteDefaults(Log log)
    {
        var temp = FilePath + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write))
            using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                json.WriteString(nameof(BannerAppId), BannerAppId);
                json.WriteString(nameof(BannerUnitId), BannerUnitId);
                json.WriteString(nameof(VideoGameIdAndroid), VideoGameIdAndroid);
                json.WriteString(nameof(VideoGameIdOther), VideoGameIdOther);
                json.WriteString(nameof(ChannelUrl), ChannelUrl);
                json.WriteString(nameof(NewsUrl), NewsUrl);
                json.WriteBoolean(nameof(GrownUpGate), GrownUpGate);
                json.WriteBoolean(nameof(AdsOffline), AdsOffline);
                json.WriteBoolean(nameof(Offline), Offline);
                json.WriteNumber(nameof(WindowWidth), WindowWidth);
                json.WriteNumber(nameof(WindowHeight), WindowHeight);
                json.WriteBoolean(nameof(Fullscreen), Fullscreen);
                json.WriteEndObject();
                json.Flush();
                stream.WriteByte((byte)'\n');
            }
            File.Move(temp, FilePath, overwrite: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"cannot write the default settings to {FilePath} ({e.Message}); using them without a file");
            try
            {
                File.Delete(temp);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // The warning above already says the folder is not writable.
            }
        }
    }
}
