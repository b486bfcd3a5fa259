/*
 * Checks how the settings file is loaded, how defaults stand in for what is missing or bad, and
 * how the window is saved back into it. A test puts some content at SettingsPath in its own
 * temporary folder, calls AppSettingsFile.Load and compares the properties, the file left behind
 * and the log lines. xUnit makes a new instance for each test case, so the sink attached in the
 * constructor holds the lines of that case alone and they can be counted.
 */
using System.Text.Json;
using Brindel.Desktop.Services;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Services;

public sealed class AppSettingsFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ListLogSink lines = new();
    private readonly Log log = new();

    public AppSettingsFileTests()
    {
        log.AddSink(lines);
    }

    public void Dispose() => folder.Dispose();

    private string SettingsPath => folder.Combine(AppSettingsFile.FileName);

    [Fact]
    public void A_missing_file_is_written_with_the_defaults_indented_for_editing()
    {
        var settings = AppSettingsFile.Load(folder.Path, log);

        AssertDefaults(settings);
        // A missing file is the normal first start, so it must not cause a warning.
        Assert.Empty(lines.Lines);
        var text = File.ReadAllText(SettingsPath);
        Assert.Contains("\n  \"BannerAppId\": \"brindel-house-app\",\n", text);
        using var doc = JsonDocument.Parse(text);
        // The order counts too. WindowX and WindowY are absent because a new file has no window
        // position yet.
        Assert.Equal(
            new[] { "BannerAppId", "BannerUnitId", "VideoGameIdAndroid", "VideoGameIdOther", "ChannelUrl", "NewsUrl",
                    "GrownUpGate", "AdsOffline", "Offline", "WindowWidth", "WindowHeight", "Fullscreen" },
            doc.RootElement.EnumerateObject().Select(p => p.Name));
        // This second load reads the file just written, which shows that the written defaults are
        // accepted without a warning.
        AssertDefaults(AppSettingsFile.Load(folder.Path, log));
        Assert.Empty(lines.Lines);
    }

    /// <summary>
    /// A cut-off object, plain text, JSON of another kind and an empty file are treated alike. The
    /// empty file does not count as missing: it stays empty and is not filled with the defaults.
    /// </summary>
    [Theory]
    [InlineData("{ \"WindowWidth\": 600, ")]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_file_that_is_not_a_json_object_is_left_alone_warned_about_once_and_the_defaults_are_used(string text)
    {
        File.WriteAllText(SettingsPath, text);

        var settings = AppSettingsFile.Load(folder.Path, log);

        AssertDefaults(settings);
        Assert.Equal(text, File.ReadAllText(SettingsPath));
        var line = Assert.Single(lines.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(SettingsPath, line.Line);
    }

    [Theory]
    [InlineData("a device")]
    [InlineData("a pipe")]
    [InlineData("too big")]
    public async Task A_settings_file_that_is_not_a_small_regular_file_is_not_read_and_the_defaults_are_used(string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        switch (kind)
        {
            case "a device":
                // The link sits under the ordinary file name, so what it points to has to be
                // looked at, not only the name.
                File.CreateSymbolicLink(SettingsPath, "/dev/zero");
                break;
            case "a pipe":
                using (var mk = System.Diagnostics.Process.Start("mkfifo", [SettingsPath]))
                    mk.WaitForExit();
                break;
            default:
                // Valid JSON, 15 bytes longer than MaxBytes because of the text around the x's, so
                // the size is the only reason to turn it down.
                File.WriteAllText(SettingsPath, "{\"NewsUrl\": \"" + new string('x', AppSettingsFile.MaxBytes) + "\"}");
                break;
        }

        // The wait guards the run against hanging, it times nothing: a pipe with no writer blocks its open for ever.
        var settings = await Task.Run(() => AppSettingsFile.Load(folder.Path, log)).WaitAsync(TimeSpan.FromSeconds(20));

        AssertDefaults(settings);
        var line = Assert.Single(lines.Entries);
        Assert.Contains(SettingsPath, line.Line);
    }

    [Fact]
    public void Given_keys_are_used_missing_ones_take_their_defaults_and_unknown_ones_are_ignored()
    {
        // Looser than strict JSON: it has a comment, a comma after the last entry and a key in
        // another case. All of that is accepted, and the unknown key brings no warning either.
        File.WriteAllText(SettingsPath, """
            {
              // a parent's edit
              "Offline": true,
              "windowheight": 800,
              "NewsUrl": "https://elsewhere.example/",
              "GrownUpGate": false,
              "FavouriteColour": "green",
            }
            """);

        var settings = AppSettingsFile.Load(folder.Path, log);

        Assert.True(settings.Offline);
        Assert.Equal(800, settings.WindowHeight);
        Assert.Equal("https://elsewhere.example/", settings.NewsUrl);
        Assert.False(settings.GrownUpGate);
        Assert.Equal(540, settings.WindowWidth);
        Assert.Equal("brindel-house-app", settings.BannerAppId);
        Assert.False(settings.AdsOffline);
        Assert.Empty(lines.Lines);
    }

    /// <summary>
    /// Besides wrong types there is a whole number that is too small (12), a fraction, and text
    /// holding half a surrogate pair. The doubled backslash puts the escape itself into the file,
    /// so the JSON parses and the trouble only shows when the value is turned into a string.
    /// </summary>
    [Theory]
    [InlineData("\"WindowWidth\": \"wide\"", "WindowWidth")]
    [InlineData("\"WindowWidth\": 12", "WindowWidth")]
    [InlineData("\"WindowHeight\": 960.5", "WindowHeight")]
    [InlineData("\"AdsOffline\": \"yes\"", "AdsOffline")]
    [InlineData("\"BannerUnitId\": 42", "BannerUnitId")]
    [InlineData("\"BannerUnitId\": \"house\\ud800\"", "BannerUnitId")]
    [InlineData("\"BannerUnitId\": \"\\udc00house\"", "BannerUnitId")]
    public void A_value_of_the_wrong_kind_takes_its_default_with_a_warning_naming_the_key(string entry, string key)
    {
        // The good entry after the bad one shows that one bad value costs only its own default and
        // not the rest of the file.
        File.WriteAllText(SettingsPath, "{ " + entry + ", \"VideoGameIdOther\": \"77\" }");

        var settings = AppSettingsFile.Load(folder.Path, log);

        Assert.Equal(540, settings.WindowWidth);
        Assert.Equal(960, settings.WindowHeight);
        Assert.False(settings.AdsOffline);
        Assert.Equal("brindel-house-banner", settings.BannerUnitId);
        Assert.Equal("77", settings.VideoGameIdOther);
        Assert.Contains($"\"{key}\"", Assert.Single(lines.Lines));
    }

    /// <summary>
    /// An unpaired surrogate in a key cannot become a proper string, so the warning is expected to
    /// name the file, not the key. The entry after it must still be read.
    /// </summary>
    [Theory]
    [InlineData("Banner\\ud800UnitId")]
    [InlineData("\\udfff")]
    public void A_key_that_is_not_whole_characters_is_ignored_with_a_warning_and_the_rest_is_read(string key)
    {
        File.WriteAllText(SettingsPath, "{ \"" + key + "\": \"x\", \"VideoGameIdOther\": \"77\" }");

        var settings = AppSettingsFile.Load(folder.Path, log);

        Assert.Equal("brindel-house-banner", settings.BannerUnitId);
        Assert.Equal("77", settings.VideoGameIdOther);
        var line = Assert.Single(lines.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(SettingsPath, line.Line);
    }

    [Fact]
    public void The_window_saved_on_exit_comes_back_and_every_other_key_of_the_file_is_kept()
    {
        // The comment and the lower-case key show that saving works on a hand-edited file, and
        // "Mine" that a key unknown to the program survives.
        File.WriteAllText(SettingsPath, "{ // a parent's note\n \"NewsUrl\": \"file:///news.txt\", \"windowwidth\": 700, \"Mine\": [1, 2] }");
        var settings = AppSettingsFile.Load(folder.Path, log);

        Assert.True(settings.SaveWindow(800, 600, -1200, 40, fullscreen: true, log));

        var again = AppSettingsFile.Load(folder.Path, log);
        // A negative x is a real position, on a monitor left of the main one, so it must not be
        // taken for none.
        Assert.Equal((800, 600, (int?)-1200, (int?)40, true), (again.WindowWidth, again.WindowHeight, again.WindowX, again.WindowY, again.Fullscreen));
        Assert.Equal("file:///news.txt", again.NewsUrl);
        using var doc = JsonDocument.Parse(File.ReadAllText(SettingsPath));
        // Saving may spread the array over several lines, so spaces and line breaks are removed
        // before comparing.
        Assert.Equal("[1,2]", doc.RootElement.GetProperty("Mine").GetRawText().Replace(" ", "").Replace("\n", ""));
        // Keys match whatever their case, so the old spelling has to give way to "WindowWidth";
        // otherwise the file would hold two values for one setting.
        Assert.DoesNotContain(doc.RootElement.EnumerateObject(), p => p.Name == "windowwidth");
        Assert.Empty(lines.Lines);
    }

    [Fact]
    public void A_settings_file_that_is_not_json_is_not_overwritten_when_the_window_is_saved()
    {
        File.WriteAllText(SettingsPath, "{ this is a parent's half-done edit");
        var settings = AppSettingsFile.Load(folder.Path, log);

        // Load has already logged its own warning about this text, which is why the line about the
        // refused save is searched for below and not expected to be the only one.
        Assert.False(settings.SaveWindow(800, 600, 10, 10, fullscreen: false, log));

        Assert.Equal("{ this is a parent's half-done edit", File.ReadAllText(SettingsPath));
        Assert.Contains(lines.Lines, l => l.Contains("left the file as it is", StringComparison.Ordinal));
    }

    /// <summary>
    /// 1e12 is a whole number but beyond the range of an int, so it counts as no position, as text
    /// does.
    /// </summary>
    [Theory]
    [InlineData("null", null)]
    [InlineData("-300", -300)]
    [InlineData("\"left\"", null)]
    [InlineData("1e12", null)]
    public void A_window_position_is_a_whole_number_or_none(string json, int? expected)
    {
        File.WriteAllText(SettingsPath, $"{{ \"WindowX\": {json} }}");

        Assert.Equal(expected, AppSettingsFile.Load(folder.Path, log).WindowX);
    }

    /// <summary>
    /// The defaults every fallback test expects. Some tests repeat single values, such as 540 or
    /// the banner id, so a changed default has to be changed there as well.
    /// </summary>
    private static void AssertDefaults(AppSettingsFile s)
    {
        Assert.Equal("brindel-house-app", s.BannerAppId);
        Assert.Equal("brindel-house-banner", s.BannerUnitId);
        Assert.Equal("4100001", s.VideoGameIdAndroid);
        Assert.Equal("4100002", s.VideoGameIdOther);
        Assert.Equal("https://videos.brindeltoy.example/playlist", s.ChannelUrl);
        Assert.Equal("https://news.brindeltoy.example/", s.NewsUrl);
        Assert.True(s.GrownUpGate);
        Assert.False(s.AdsOffline);
        Assert.False(s.Offline);
        Assert.Equal(540, s.WindowWidth);
        Assert.Equal(960, s.WindowHeight);
    }
}
