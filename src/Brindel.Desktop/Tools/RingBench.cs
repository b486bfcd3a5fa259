using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Brindel.Desktop.Backend;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game;
using Brindel.Game.Editor;
using Brindel.Game.Shell;
using Brindel.Game.Storage;
using Brindel.Skia;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "bench ring": the editor in a 540 x 960 window with a hair chosen, timing the frames while the colour ring rises
/// and reveals its swatches, while a finger turns it (20 pixels a frame in the lower half), while it glides on, and
/// while it hides and sinks: the update, the list build and the draw, as medians and maxima, five rounds.
/// </summary>
internal static class RingBench
{
    private sealed class Phase(string name)
    {
        public readonly string Name = name;
        public readonly List<double> Update = new(), Build = new(), Draw = new(), Total = new();
        public int Quads;
    }

    public static int Run()
    {
        var world = new World(seed: 5);
        using var window = new RaylibWindow("bench ring", world.Clock, 540, 960);
        using var renderer = new RaylibRenderer();
        world.Screen.Resize(window.RenderWidth, window.RenderHeight);
        world.Services.Set<ITextRenderer>(new SkiaTextRenderer(() => FontLibrary.Shared));
        BrindelGame.Configure(world);
        world.Clock.TargetFrameRate = 1000; // measure, do not wait
        var builder = new RenderBuilder(world.Services.Get<ITextRenderer>());
        var list = new RenderList();
        // As the host does once its first frame is up: code compiled and sounds made on workers.
        BrindelGame.WarmUp(world);
        Game.Avatar.FigureTemplate.WarmUp().Wait();
        EditCharData.ResetAllData();
        EditCharData.currentHairId = 3;
        world.StartWith(SceneNames.CreateAvatar);
        TextureWarmer.Warm(world);
        var settle = new Phase("settle");
        for (var i = 0; i < 120; i++) Frame(world, window, renderer, builder, list, settle);
        var editor = world.FindAll<CreateChar>().Single();

        var reveal = new Phase("rise and reveal");
        var turn = new Phase("turning");
        var glide = new Phase("gliding");
        var hide = new Phase("hide and sink");
        for (var round = 0; round < 5; round++)
        {
            world.FindRequired("hairBtn").GetComponent<Engine.UI.Button>()!.Click();
            for (var wait = 0; !editor.canAnimateColorMenu; wait++)
            {
                if (wait > 600) throw new InvalidOperationException($"the ring did not start to rise (round {round})");
                Frame(world, window, renderer, builder, list, settle);
            }
            while (editor.canAnimateColorMenu || editor.canAnimateColorBtns) Frame(world, window, renderer, builder, list, reveal);
            var y = 820f;
            for (var i = 0; i < 120; i++)
            {
                world.Input.SetPointer(true, new Vector2(60 + (i % 20) * 20, y));
                Frame(world, window, renderer, builder, list, turn);
            }
            world.Input.SetPointer(false, new Vector2(440, y));
            for (var i = 0; i < 120; i++) Frame(world, window, renderer, builder, list, glide);
            world.FindRequired("BackBtn").GetComponent<Engine.UI.Button>()!.Click();
            while (editor.canAnimateColorBtns || editor.canAnimateColorMenu) Frame(world, window, renderer, builder, list, hide);
            // The part buttons rise out one by one, then the wheel returns; its buttons take taps again after that.
            var hair = world.FindRequired("hairBtn").GetComponent<Engine.UI.Button>()!;
            while (editor.isReturning || !hair.Interactable) Frame(world, window, renderer, builder, list, settle);
        }
        Console.WriteLine("phase             frames  quads  update med/max  list med/max  draw med/max  total med/max (ms)");
        foreach (var p in new[] { reveal, turn, glide, hide }) Report(p);
        return 0;
    }

    private static void Frame(World world, RaylibWindow window, RaylibRenderer renderer, RenderBuilder builder, RenderList list, Phase phase)
    {
        window.BeginFrame();
        var sw = Stopwatch.StartNew();
        world.Frame(1f / 60);
        var update = sw.Elapsed.TotalMilliseconds;
        sw.Restart();
        builder.Build(world, list, window.RenderWidth, window.RenderHeight);
        var build = sw.Elapsed.TotalMilliseconds;
        sw.Restart();
        renderer.Draw(list);
        var draw = sw.Elapsed.TotalMilliseconds;
        window.EndFrame();
        phase.Update.Add(update);
        phase.Build.Add(build);
        phase.Draw.Add(draw);
        phase.Total.Add(update + build + draw);
        phase.Quads = Math.Max(phase.Quads, list.Quads.Count);
    }

    private static void Report(Phase p)
    {
        static string Pair(List<double> xs)
        {
            var s = xs.Order().ToList();
            return string.Create(CultureInfo.InvariantCulture, $"{s[s.Count / 2],5:0.00} /{s[^1],6:0.00}");
        }
        Console.WriteLine($"{p.Name,-16} {p.Total.Count,7}  {p.Quads,5}  {Pair(p.Update)}  {Pair(p.Build)}  {Pair(p.Draw)}  {Pair(p.Total)}");
    }
}
