/*
 * Runs the game through GameProcess.Run with real command-line arguments and judges it by its exit
 * code, its output and error text, and the files it leaves in a temporary data folder. Exit code 0
 * means a normal run, 2 arguments or a script that were refused, and 3 surroundings the game
 * cannot work in, such as a missing display or a data folder it cannot use. Tests that need input
 * write a script file first and pass its path. Those marked WindowFact open a real window and are
 * skipped without a display.
 */
using Brindel.Desktop.Host;
using Brindel.Desktop.Tests.Backend;

namespace Brindel.Desktop.Tests.Host;

public sealed class GameHostTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so no
    /// case sees the preferences, log or settings of another.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("brindel-host-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Headless_the_game_runs_from_the_splash_to_the_title_its_lines_in_the_log_and_on_the_terminal_only_when_verbose(bool verbose)
    {
        string[] args = ["--headless", "--fixed-step", "--frames", "600", "--seed", "3", "--data-dir", data.FullName];
        var r = GameProcess.Run(verbose ? [.. args, "--verbose"] : args);

        // The error text is the assertion's message, so a failed run shows what the game
        // complained about instead of a bare exit code.
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.True(File.Exists(Path.Combine(data.FullName, "prefs.db")));
        var log = File.ReadAllText(Path.Combine(data.FullName, "brindel-toy.log"));
        Assert.Contains("Scene loaded: Splash", log);
        Assert.Contains("Scene loaded: TitleScreen", log);
        // Without --verbose the output must be exactly empty, so one stray line on the terminal
        // fails the quiet case.
        if (verbose) Assert.Contains("Scene loaded: TitleScreen", r.Output);
        else Assert.Equal("", r.Output);
    }

    [Fact]
    public void Version_prints_the_name_and_the_assembly_version_and_exits_0()
    {
        var r = GameProcess.Run(["--version"]);

        Assert.Equal(0, r.ExitCode);
        // Read from the assembly instead of written out here, so a new version number needs no
        // change to the test.
        var version = typeof(Brindel.Desktop.Host.HostOptions).Assembly
            .GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false)
            .OfType<System.Reflection.AssemblyInformationalVersionAttribute>().Single().InformationalVersion;
        Assert.Equal($"brindel-toy {version}\n", r.Output.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Help_lists_the_options_the_bench_tools_and_the_environment()
    {
        var r = GameProcess.Run(["--help"]);

        Assert.Equal(0, r.ExitCode);
        foreach (var word in new[] { "--fullscreen", "--verbose", "--version", "bench gallery", "bench memory", "desktop install", "BRINDEL_TRACE_FRAMES", "XDG_DATA_HOME" })
            Assert.Contains(word, r.Output);
    }

    [Fact]
    public void At_start_the_game_clears_the_unfinished_pictures_a_killed_game_left_in_its_own_folders_only()
    {
        var album = Directory.CreateDirectory(Path.Combine(data.FullName, "pictures", "Brindel Toy")).FullName;
        var guid = Guid.NewGuid().ToString("N");
        // Name and folder have to match together. The share picture's temporary file is cleared
        // from the data folder but kept in the album, where it does not belong, and holiday.png is
        // kept because the game writes no such name.
        string[] left = [Path.Combine(data.FullName, $".screenshotShare.png.{guid}.tmp"), Path.Combine(album, $".BrindelToy_2027-01-03_10-00-00-000.png.{guid}.tmp")];
        string[] kept = [Path.Combine(data.FullName, $".holiday.png.{guid}.tmp"), Path.Combine(album, $".screenshotShare.png.{guid}.tmp")];
        // The contents are the same everywhere, so only the name and the place can decide what is
        // deleted.
        foreach (var f in left.Concat(kept)) File.WriteAllText(f, "half a picture");

        var r = GameProcess.Run(["--headless", "--fixed-step", "--frames", "5", "--data-dir", data.FullName]);

        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.All(left, f => Assert.False(File.Exists(f), f));
        Assert.All(kept, f => Assert.True(File.Exists(f), f));
    }

    [Fact]
    public void Quitting_one_frame_after_the_camera_still_writes_the_photo_and_the_share_file()
    {
        var script = Path.Combine(data.FullName, "photo.txt");
        // The photo is confirmed one frame before quit, so the files can only be there if the game
        // finishes its pending writes before it exits. There is no --frames here; the script's
        // quit ends the run.
        File.WriteAllLines(script,
        [
            "wait 30", "tap FinishBtn", "wait 5", "tap NameField", "type Lua", "wait 2", "tap SaveBtn", "wait 40",
            "tap PhotoControler/SelectBGMenu/ConfirmBtn", "wait 1", "quit",
        ]);

        var r = GameProcess.Run(["--headless", "--fixed-step", "--scene", "CreateAvatar", "--script", script, "--data-dir", data.FullName]);

        Assert.True(r.ExitCode == 0, r.Errors);
        var album = Path.Combine(data.FullName, "pictures", "Brindel Toy");
        // Exactly one photo. An unfinished one could not pass for it, because its temporary name
        // starts with a dot and ends in .tmp.
        Assert.Single(Directory.GetFiles(album, "BrindelToy_*.png"));
        Assert.True(File.Exists(Path.Combine(data.FullName, "screenshotShare.png")), r.Output + r.Errors);
        Assert.Empty(Directory.GetFiles(data.FullName, ".*.tmp"));
    }

    /// <summary>
    /// An empty folder name and a blank one are both refused, and the toys command checks
    /// --data-dir just as a plain run does.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--size", "12x900" }, "--size takes WIDTHxHEIGHT")]
    [InlineData(new[] { "--wobble" }, "unknown option \"--wobble\"")]
    [InlineData(new[] { "--headless", "--data-dir", "" }, "--data-dir needs a folder")]
    [InlineData(new[] { "toys", "list", "--data-dir", " " }, "--data-dir needs a folder")]
    [InlineData(new[] { "paint" }, "unknown command \"paint\"")]
    public void Bad_arguments_exit_2_saying_what_is_wrong(string[] args, string message)
    {
        var r = GameProcess.Run(args);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(message, r.Errors);
    }

    [Fact]
    public void A_shot_in_a_headless_script_is_refused_before_anything_runs()
    {
        var script = Path.Combine(data.FullName, "run.txt");
        File.WriteAllLines(script, ["wait 3", "shot a.png", "quit"]);
        var r = GameProcess.Run(["--headless", "--script", script, "--data-dir", data.FullName]);
        Assert.Equal(2, r.ExitCode);
        // Script errors name the file and the line, counted from 1: the shot is the second line,
        // hence run.txt:2.
        Assert.Contains("run.txt:2:", r.Errors);
        Assert.Contains("--headless", r.Errors);
    }

    /// <summary>
    /// 2147483647 is the largest 32-bit int, so the quit on the next line is far out of reach and
    /// only --frames can end the run. It also catches step arithmetic that would overflow by adding
    /// to the count.
    /// </summary>
    [Theory]
    [InlineData("wait 2147483647")]
    [InlineData("drag 0 0 1 1 2147483647")]
    public void Frames_stops_a_script_however_long_its_steps_are(string line)
    {
        var script = Path.Combine(data.FullName, "run.txt");
        File.WriteAllLines(script, [line, "quit"]);

        var r = GameProcess.Run(["--headless", "--fixed-step", "--frames", "100", "--script", script, "--data-dir", data.FullName]);

        Assert.True(r.ExitCode == 0, r.Errors);
    }

    /// <summary>
    /// Unlike an unknown option, which exits with 2, a wrong scene name is only reported: the run
    /// goes on from Splash and exits with 0.
    /// </summary>
    [Fact]
    public void An_unknown_start_scene_is_logged_and_the_splash_starts_instead()
    {
        var r = GameProcess.Run(["--headless", "--fixed-step", "--frames", "5", "--scene", "Attic", "--data-dir", data.FullName]);
        Assert.Equal(0, r.ExitCode);
        Assert.Contains("There is no scene named \"Attic\"", r.Errors);
        Assert.Contains("Scene loaded: Splash", File.ReadAllText(Path.Combine(data.FullName, "brindel-toy.log")));
    }

    [Fact]
    public void A_data_folder_where_the_log_cannot_be_written_exits_3_saying_so_in_one_line()
    {
        // As a read-only folder does; a folder in the log's place refuses the write for any user, root too.
        Directory.CreateDirectory(Path.Combine(data.FullName, "brindel-toy.log"));

        var r = GameProcess.Run(["--headless", "--fixed-step", "--frames", "5", "--data-dir", data.FullName]);

        Assert.Equal(3, r.ExitCode);
        // Empty entries are dropped so that the closing line break does not count as a second
        // line; a stack trace would.
        var line = Assert.Single(r.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("brindel-toy: cannot use the data folder", line);
        Assert.Contains("brindel-toy.log", line);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("wayland-9")]
    public void Without_a_display_the_window_is_not_opened_and_the_game_exits_3_saying_why(string? wayland)
    {
        // --headless is left out on purpose, since only a run that wants a window can fail for
        // lack of a display.
        var r = GameProcess.Run(["--frames", "5", "--data-dir", data.FullName],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = wayland });
        Assert.Equal(3, r.ExitCode);
        Assert.Contains("cannot open a window", r.Errors);
    }

    [Fact]
    public void A_second_game_on_a_data_folder_in_use_exits_3_saying_so_and_changes_nothing()
    {
        // Holds the data folder open in the test's own process while the game tries to use it. It
        // is released when the method ends, before Dispose deletes the folder.
        using var first = new Brindel.Desktop.Services.SqlitePreferenceStore(data.FullName, new Brindel.Engine.Log());
        first.SetInt("numberOfChars", 0);
        first.Flush();

        var r = GameProcess.Run(["--headless", "--fixed-step", "--frames", "5", "--data-dir", data.FullName]);

        Assert.Equal(3, r.ExitCode);
        Assert.Contains("in use by another copy of the game", r.Errors);
        // Lines of a .NET stack trace start this way, so the refusal has to be a plain message and
        // not an unhandled exception.
        Assert.DoesNotContain("   at ", r.Errors);
    }

    [WindowFact]
    public void In_a_window_a_script_taps_through_to_settings_and_its_shot_is_a_real_picture()
    {
        var script = Path.Combine(data.FullName, "run.txt");
        var shot = Path.Combine(data.FullName, "config.png");
        // The waits are counted in frames: 400 to get past the splash to the title, 150 for the
        // settings screen to come up. The shot's path is absolute, so the picture lands in the
        // data folder.
        File.WriteAllLines(script, ["wait 400", "tap ConfigBtn", "wait 150", $"shot {shot}", "quit"]);
        var r = GameProcess.Run(["--fixed-step", "--script", script, "--data-dir", data.FullName]);

        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("Scene loaded: Config", File.ReadAllText(Path.Combine(data.FullName, "brindel-toy.log")));
        var png = File.ReadAllBytes(shot);
        // The first four bytes of the PNG signature.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        using var image = SkiaSharp.SKBitmap.Decode(png);
        Assert.Equal((540, 960), (image.Width, image.Height));
        // A drawn screen, not a blank one: many distinct colours.
        var colours = new HashSet<uint>();
        // Every 16th pixel both ways gives 34 columns by 60 rows, 2040 samples, which is plenty to
        // find more than 50 colours without reading the whole picture.
        for (var y = 0; y < image.Height; y += 16)
            for (var x = 0; x < image.Width; x += 16)
                colours.Add((uint)image.GetPixel(x, y));
        Assert.True(colours.Count > 50, $"only {colours.Count} colours");
    }

    [WindowFact]
    public void The_window_shows_at_the_size_the_settings_file_gives_from_its_first_frame()
    {
        // The window opens before the settings are read, at the usual size, and takes theirs before it shows.
        var (_, image) = FirstFrame("{ \"WindowWidth\": 720, \"WindowHeight\": 1100 }");
        using (image) Assert.Equal((720, 1100), (image.Width, image.Height));
    }

    /// <summary>Plays one windowed frame with these settings and takes its picture.</summary>
    private (GameProcess.Result Run, SkiaSharp.SKBitmap Shot) FirstFrame(string settings)
    {
        // Has to be written before the run, as the game reads its settings while starting.
        File.WriteAllText(Path.Combine(data.FullName, "settings.json"), settings);
        var script = Path.Combine(data.FullName, "run.txt");
        var shot = Path.Combine(data.FullName, "first.png");
        // No wait comes before the shot, so a window that took its proper size a few frames late
        // would be caught.
        File.WriteAllLines(script, [$"shot {shot}", "quit"]);
        var r = GameProcess.Run(["--fixed-step", "--script", script, "--data-dir", data.FullName]);
        Assert.True(r.ExitCode == 0, r.Errors);
        // The caller owns the bitmap and has to dispose it. The run opens a window, so callers
        // need WindowFact.
        return (r, SkiaSharp.SKBitmap.Decode(File.ReadAllBytes(shot)));
    }

    [Fact]
    public void Headless_a_window_size_past_any_monitor_is_bounded_with_a_warning()
    {
        File.WriteAllText(Path.Combine(data.FullName, "settings.json"), "{ \"WindowWidth\": 16384, \"WindowHeight\": 16384 }");

        var r = GameProcess.Run(["--headless", "--fixed-step", "--frames", "5", "--data-dir", data.FullName]);

        Assert.True(r.ExitCode == 0, r.Errors);
        var side = WindowBounds.UnknownMonitorSide;
        // With no monitor to measure, the bound is the constant UnknownMonitorSide. The run still
        // succeeds; the size is cut, not refused.
        Assert.Contains($"a window of 16384x16384 is bigger than the largest window opened without a monitor's size ({side}x{side}); opening it at {side}x{side}", r.Errors);
    }

    [WindowFact]
    public void A_window_size_bigger_than_the_monitor_opens_fitting_it_with_its_shape_kept()
    {
        var (r, image) = FirstFrame("{ \"WindowWidth\": 16384, \"WindowHeight\": 16384 }");
        using var shot = image;

        Assert.Single(r.Errors.Split('\n'), l => l.Contains("a window of 16384x16384 is bigger than the monitor"));
        // That pair is the bound for an unknown monitor, which must not be used when there is one
        // to measure.
        Assert.DoesNotContain("3840x3840", r.Errors);
        // A square was asked for, so keeping the shape means equal sides whatever the monitor's
        // own proportions are.
        Assert.Equal(image.Width, image.Height);
        Assert.InRange(image.Width, WindowBounds.MinSide, WindowBounds.UnknownMonitorSide);
    }
}
