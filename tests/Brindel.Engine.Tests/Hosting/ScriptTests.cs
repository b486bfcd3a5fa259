/*
 * Checks scripts from text to effect: Script.Parse turns lines into commands or throws with the
 * file name and line number, and ScriptRunner plays them against a world. Most tests run one loop,
 * where BeforeFrame feeds the command's input and world.Frame then makes it visible in world.Input
 * or as button clicks. That order matters, since presses, typed text and drops are read in the
 * frame that follows them. Object names are looked up while running, so a wrong name fails there
 * and not in Parse.
 */
using System.Numerics;
using Brindel.Engine.Hosting;
using Brindel.Engine.Input;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.Hosting;

public sealed class ScriptTests
{
    /// <summary>
    /// Plain digits are refused both as a key and as a gamepad button, so a number never passes as
    /// an enum value. An empty message marks the row whose line must parse.
    /// </summary>
    [Theory]
    [InlineData("wiat 3", "unknown command \"wiat\"")]
    [InlineData("wait", "bad arguments for \"wait\"")]
    [InlineData("wait -2", "bad arguments for \"wait\"")]
    [InlineData("tap 10", "")]
    [InlineData("tap", "bad arguments for \"tap\"")]
    [InlineData("drag 1 2 3 4", "bad arguments for \"drag\"")]
    [InlineData("key escap", "unknown key \"escap\"")]
    [InlineData("key alt+", "unknown key \"alt+\"")]
    [InlineData("key meta+enter", "unknown key \"meta+enter\"")]
    [InlineData("key alt+alt+enter", "unknown key \"alt+alt+enter\"")]
    [InlineData("key 7", "unknown key \"7\"")]
    [InlineData("quit now", "bad arguments for \"quit\"")]
    [InlineData("key pad z", "unknown gamepad button \"z\"")]
    [InlineData("key pad 3", "unknown gamepad button \"3\"")]
    [InlineData("key hyper+tab", "unknown key \"hyper+tab\"")]
    [InlineData("key shift tab", "bad arguments for \"key\"")]
    [InlineData("drop", "bad arguments for \"drop\"")]
    public void A_bad_line_is_refused_with_its_line_number(string line, string message)
    {
        // The tested line stands fourth, after a comment and a blank line, so the expected
        // "run.txt:4: " also proves that skipped lines are counted.
        var lines = new[] { "# a comment", "", "wait 1", line };
        if (message.Length == 0)
        {
            // A single word after tap is an object name, which is resolved only when the line runs.
            Assert.Single(Script.Parse(lines, "run.txt").Commands, c => c.Verb == "tap");
            return;
        }
        var e = Assert.Throws<EngineException>(() => Script.Parse(lines, "run.txt"));
        Assert.StartsWith("run.txt:4: ", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Theory]
    [InlineData("f11", Key.F11, KeyModifiers.None)]
    [InlineData("alt+enter", Key.Enter, KeyModifiers.Alt)]
    [InlineData("Ctrl+Shift+Z", Key.Z, KeyModifiers.Control | KeyModifiers.Shift)]
    public void A_key_line_presses_its_key_with_the_modifiers_written_before_it(string name, Key key, KeyModifiers modifiers)
    {
        var world = TestWorld.Empty();
        var runner = new ScriptRunner(Script.Parse(["key " + name], "run.txt"), new Player(world), "run.txt");
        var seen = new List<(Key, KeyModifiers)>();

        // The script has one line but three frames run, so a press that lasted or repeated would
        // add a second entry to the list and fail the test.
        for (var i = 0; i < 3; i++)
        {
            runner.BeforeFrame();
            world.Frame(TestWorld.Dt);
            if (world.Input.GetKeyDown(key)) seen.Add((key, world.Input.ModifiersOf(key)));
        }

        Assert.Equal([(key, modifiers)], seen);
    }

    [Fact]
    public void A_drop_line_drops_the_rest_of_its_line_as_one_file_for_one_frame()
    {
        var world = TestWorld.Empty();
        var runner = new ScriptRunner(Script.Parse(["drop /tmp/my toys/Bia 🦊.png", "wait 2"], "run.txt"), new Player(world), "run.txt");
        // Holds one entry for each frame that had dropped files. The path has a space and an emoji
        // in it, so splitting the line at spaces would give more than one file.
        var seen = new List<IReadOnlyList<string>>();

        for (var i = 0; i < 4; i++)
        {
            runner.BeforeFrame();
            world.Frame(TestWorld.Dt);
            if (world.Input.DroppedFiles.Count > 0) seen.Add(world.Input.DroppedFiles);
        }

        Assert.Equal(["/tmp/my toys/Bia 🦊.png"], Assert.Single(seen));
    }

    /// <summary>A camera and a canvas with 400 x 150 buttons where <paramref name="layout"/> puts them; a click adds the button's name to <paramref name="clicks"/>.</summary>
    private static World ButtonWorld(List<string> clicks, Func<World, Transform, (string Name, float Y, Transform Under)[]> layout) =>
        TestWorld.Start(w =>
        {
            var cam = w.Create("Main Camera");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent(new Camera());
            var canvas = w.CreateUi("Canvas");
            canvas.AddComponent(new Canvas());
            // The layout gets the canvas's transform while the world is being built, so it can
            // create parent objects first and return buttons to be placed under them.
            foreach (var (name, y, under) in layout(w, canvas.Transform))
            {
                var b = w.CreateUi(name, under);
                b.RectTransform.SizeDelta = new Vector2(400, 150);
                // Tests with two buttons under one canvas put them at 300 and -300. Their centres
                // are 600 apart and each is 150 high, so a tap on one can't land on the other.
                b.RectTransform.AnchoredPosition = new Vector2(0, y);
                b.AddComponent(new Image());
                // The loop variable is new in each round, so each listener adds its own button's
                // name.
                b.AddComponent(new Button()).OnClick.AddListener(() => clicks.Add(name));
            }
        });

    [Fact]
    public void A_script_taps_buttons_by_name_and_by_path_types_text_and_presses_keys()
    {
        var clicks = new List<string>();
        var world = ButtonWorld(clicks, (_, canvas) => [("PlayBtn", 300f, canvas), ("ExitBtn", -300f, canvas)]);
        // The first button is found by its bare name and the second by a path from the canvas.
        var script = Script.Parse(["wait 2", "tap PlayBtn", "tap Canvas/ExitBtn", "type olá", "key escape", "wait 1"]);
        var runner = new ScriptRunner(script, new Player(world));
        // Typed text and the back press last a single frame, so both are gathered over the whole
        // run and checked afterwards.
        var typed = "";
        var back = false;
        while (!runner.Finished)
        {
            runner.BeforeFrame();
            world.Frame(TestWorld.Dt);
            typed += world.Input.TypedText;
            back |= world.Input.BackPressed;
        }

        Assert.Equal(["PlayBtn", "ExitBtn"], clicks);
        Assert.Equal("olá", typed);
        Assert.True(back);
    }

    [Fact]
    public void Keys_with_modifiers_and_gamepad_buttons_reach_the_frame_as_a_window_would_give_them()
    {
        var world = TestWorld.Empty();
        // The plain tab after shift+tab shows that Shift doesn't stick to the next press. The last
        // line shows that the word "pad" is read in any case and that a button's full name works.
        var script = Script.Parse(["key shift+tab", "key tab", "key pad a", "key pad up", "key PAD LeftShoulder"]);
        var runner = new ScriptRunner(script, new Player(world));
        var seen = new List<string>();
        while (!runner.Finished)
        {
            runner.BeforeFrame();
            world.Frame(TestWorld.Dt);
            if (world.Input.GetKeyDown(Engine.Input.Key.Tab)) seen.Add("tab " + world.Input.ModifiersOf(Engine.Input.Key.Tab));
            // Looks at every button, not just the expected ones, so a press that reached a wrong
            // or extra button would show in the list.
            foreach (var b in Enum.GetValues<Engine.Input.PadButton>())
                if (world.Input.Pad.GetButtonDown(b)) seen.Add("pad " + b);
        }

        Assert.Equal(["tab Shift", "tab None", "pad A", "pad Up", "pad LeftShoulder"], seen);
        Assert.True(world.Input.Pad.Connected);
    }

    [Fact]
    public void A_path_may_start_at_any_active_object_of_its_first_name()
    {
        var clicks = new List<string>();
        var world = ButtonWorld(clicks, (w, canvas) =>
        {
            // The inner call runs first, so the button's full path is Canvas/Panel/Keyboard/k,
            // while the script starts its path at Keyboard, two levels down.
            var keyboard = w.CreateUi("Keyboard", w.CreateUi("Panel", canvas).Transform).Transform;
            return [("k", 300f, keyboard)];
        });
        var runner = new ScriptRunner(Script.Parse(["tap Keyboard/k", "wait 1"]), new Player(world));
        while (!runner.Finished)
        {
            runner.BeforeFrame();
            world.Frame(TestWorld.Dt);
        }

        Assert.Equal(["k"], clicks);
    }

    [Fact]
    public void Tap_takes_the_rest_of_its_line_as_the_name_or_path_so_names_may_hold_spaces()
    {
        var clicks = new List<string>();
        var world = ButtonWorld(clicks, (w, canvas) =>
        {
            var parent = canvas;
            // Each round makes an object under the previous one, so parent ends as Content, three
            // levels below the canvas.
            foreach (var name in new[] { "Scroll View", "Viewport", "Content" }) parent = w.CreateUi(name, parent).Transform;
            return [("5", 300f, parent), ("Play Btn", -300f, canvas)];
        });
        // The spaces round "Play Btn" are dropped and the one inside it is kept, as the check of
        // the parsed text shows.
        var script = Script.Parse(["tap Canvas/Scroll View/Viewport/Content/5", "tap   Play Btn  ", "wait 1"]);
        Assert.Equal(["Canvas/Scroll View/Viewport/Content/5", "Play Btn"], script.Commands.Take(2).Select(c => c.Text));

        var runner = new ScriptRunner(script, new Player(world));
        while (!runner.Finished)
        {
            runner.BeforeFrame();
            world.Frame(TestWorld.Dt);
        }

        Assert.Equal(["5", "Play Btn"], clicks);
    }

    [Theory]
    [InlineData("tap 270 480", true)]
    [InlineData("tap 270.5 -3", true)]
    [InlineData("tap 270", false)]
    [InlineData("tap 270 480 1", false)]
    [InlineData("tap Ok Btn", false)]
    public void Tap_with_exactly_two_numbers_is_a_window_point_and_anything_else_a_name(string line, bool point)
    {
        var world = TestWorld.Empty();
        var runner = new ScriptRunner(Script.Parse([line], "run.txt"), new Player(world), "run.txt");
        // The world has no objects, so a point is recognised by the lack of an error: a name would
        // fail its lookup in this same call. Decimals and negative numbers count as points too.
        if (point)
        {
            runner.BeforeFrame();
            // A tap isn't over after one call, so the runner still has work to do.
            Assert.False(runner.Finished);
            return;
        }
        var e = Assert.Throws<EngineException>(runner.BeforeFrame);
        // Cutting the first four characters removes "tap ", so "tap 270 480 1" must be reported as
        // the object name "270 480 1", numbers and all.
        Assert.Contains($"no object \"{line[4..].Trim()}\"", e.Message);
    }

    [Fact]
    public void A_name_that_finds_no_object_stops_the_run_naming_the_line()
    {
        var world = TestWorld.Empty();
        var runner = new ScriptRunner(Script.Parse(["wait 1", "tap Nowhere"], "run.txt"), new Player(world), "run.txt");
        // Parsing is done outside this check, so the error can come only from running. Five rounds
        // are enough to get past the wait and reach the tap.
        var e = Assert.Throws<EngineException>(() =>
        {
            for (var i = 0; i < 5; i++)
            {
                runner.BeforeFrame();
                world.Frame(TestWorld.Dt);
            }
        });
        Assert.StartsWith("run.txt:2: ", e.Message);
        Assert.Contains("Nowhere", e.Message);
    }

    [Fact]
    public void A_shot_holds_the_script_until_the_host_has_taken_it()
    {
        var world = TestWorld.Empty();
        var runner = new ScriptRunner(Script.Parse(["shot a.png", "quit"]), new Player(world));
        // The first call sets PendingShot. While it is set, another call doesn't move on to quit;
        // the host clears it to null once the picture is taken, and only the next call reaches
        // quit.
        runner.BeforeFrame();
        Assert.Equal("a.png", runner.PendingShot);
        runner.BeforeFrame();
        Assert.False(runner.QuitRequested);
        runner.PendingShot = null;
        runner.BeforeFrame();
        Assert.True(runner.QuitRequested);
    }
}
