using System.Diagnostics;
using Brindel.Desktop.Backend;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game;
using Brindel.Game.Gallery;
using Brindel.Game.Shell;
using Brindel.Game.Storage;
using Brindel.Skia;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "bench gallery": the gallery with 100 varied toys in a 540 x 960 window. Times the scene's build (the scene
/// itself, its pictures, and each frame until every toy is made), then the frames while browsing, gliding from page
/// to page and zooming in and out: the update, the list build and the draw, as medians and maxima. With
/// BENCH_SLOW=1 every frame over 16 ms is listed with its collections, draw calls and texture uploads. With
/// "--names mixed" the toys are named in many scripts (accented Latin, Chinese, Japanese, Korean, Arabic, Hebrew,
/// Devanagari, Thai and emoji), drawn with the system's fonts.
/// </summary>
internal static class GalleryBench
{
    /// <summary>A frame's time at 60 fps.</summary>
    private const double FrameMs = 1000.0 / 60;

    /// <summary>First names in many scripts; the bench pairs them so every toy's name differs.</summary>
    private static readonly string[] MixedNames =
    [
        "Zoé", "Ñandú", "小明", "王小红", "さくら", "ハルト", "민준", "지우", "سارة", "محمد",
        "נועה", "דוד", "अनया", "राहुल", "มะลิ", "สมชาย", "🐱", "🦄🌈", "Łukasz", "Chloë",
    ];

    public static int Run(bool mixedNames = false)
    {
        using var made = new BenchWorld(Enumerable.Range(0, ToyStore.MaxToys)
            .Select(i => mixedNames ? Toy(i) with { Name = MixedName(i) } : Toy(i)).ToArray());
        var world = made.World;
        using var bench = new BenchWindow("bench gallery", world) { ListSlowFrames = Environment.GetEnvironmentVariable("BENCH_SLOW") == "1" };
        // As when the gallery opens from the title screen: the art shaped, the code compiled, the sounds made, and
        // the window past its first frame, so a frame uploads only its budget of new pictures.
        Game.Avatar.FigureTemplate.WarmUp().Wait();
        CodeWarmer.Start(typeof(BrindelGame).Assembly, typeof(World).Assembly).Wait();
        world.Services.Get<Game.Kit.Sound.SoundKit>().Warm();
        bench.Renderer.UploadBudget = RaylibRenderer.FrameUploadBudget;
        DrawBefore(bench.Window, bench.Renderer);

        // The game readies its fonts on a worker at start, long before a gallery opens.
        SkiaTextRenderer.WarmUp(FontLibrary.Shared);
        Console.WriteLine(FormattableString.Invariant(
            $"before the scene: working set {Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024):0} MB, managed heap {GC.GetTotalMemory(false) / (1024.0 * 1024):0} MB"));
        var sw = Stopwatch.StartNew();
        world.StartWith(SceneNames.MyToys);
        var scene = sw.Elapsed.TotalMilliseconds;
        sw.Restart();
        TextureWarmer.Warm(world);
        var pictures = sw.Elapsed.TotalMilliseconds;
        var gallery = world.FindPath("ControlMyToys")!.GetRequired<MyToys>();
        var loading = new BenchPhase("making the toys");
        while (!gallery.IsLoaded) bench.Frame(loading);
        Console.WriteLine(FormattableString.Invariant(
            $"build: scene {scene:0.0} ms, its pictures {pictures:0.0} ms, then {loading.Total.Count} frames making the toys: first {loading.Total[0]:0.0} ms (update {loading.Update[0]:0.0}), the others at most {loading.Total.Skip(1).DefaultIfEmpty().Max():0.0} ms"));
        // The figures' pictures are drawn on workers; let them finish as they would behind the transition.
        for (var i = 0; i < 60; i++) bench.Frame(new BenchPhase("settle"));

        Console.WriteLine(FormattableString.Invariant(
            $"after the build: working set {Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024):0} MB, managed heap {GC.GetTotalMemory(false) / (1024.0 * 1024):0} MB, collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}"));
        var browse = new BenchPhase("browsing");
        for (var i = 0; i < 300; i++) bench.Frame(browse);
        var glide = new BenchPhase("gliding");
        for (var page = 0; page < gallery.maxNumberOfLines; page++)
        {
            gallery.OnPressUp();
            while (gallery.CanAnimateCamera) bench.Frame(glide);
        }
        for (var page = gallery.maxNumberOfLines; page > 0; page--)
        {
            gallery.OnPressDown();
            while (gallery.CanAnimateCamera) bench.Frame(glide);
        }
        var zoom = new BenchPhase("zooming");
        foreach (var slot in new[] { 100, 96, 92 })
        {
            var toy = world.FindPath($"Toys/{slot}")!.GetRequired<HandleToyPress>();
            toy.OnTap();
            while (toy.canAnimateCamera) bench.Frame(zoom);
            toy.BackToMyToys();
            while (toy.canAnimateCamera) bench.Frame(zoom);
        }
        Console.WriteLine("phase             frames  update med/max  list med/max  draw med/max  total med/max (ms)  over 16.7 ms  quads");
        foreach (var p in new[] { browse, glide, zoom }) Report(p);
        Console.WriteLine(FormattableString.Invariant(
            $"peak working set {Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024):0} MB, managed heap {GC.GetTotalMemory(false) / (1024.0 * 1024):0} MB, collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}"));
        return 0;
    }

    /// <summary>A few frames of one small picture: the window's first atlas page and its drawing state set up, as the title screen leaves them.</summary>
    private static void DrawBefore(RaylibWindow window, RaylibRenderer renderer)
    {
        var dot = SkiaTextures.FromDrawing("bench dot", 8, 8, c => c.Clear(SkiaSharp.SKColors.White));
        var list = new RenderList();
        list.Reset(window.RenderWidth, window.RenderHeight);
        list.Quads.Add(new Quad
        {
            Texture = dot,
            Source = new RectF(0, 0, 8, 8),
            Tint = Color.White,
            Clip = -1,
            MaskSet = -1,
            P0 = new(0, 0),
            P1 = new(8, 0),
            P2 = new(8, 8),
            P3 = new(0, 8),
        });
        for (var i = 0; i < 10; i++)
        {
            window.BeginFrame();
            renderer.Draw(list);
            window.EndFrame();
        }
    }

    private static void Report(BenchPhase p)
    {
        static string Pair(List<double> xs) => BenchPhase.MedianMax(xs);
        var over = p.Total.Count(t => t > FrameMs);
        Console.WriteLine($"{p.Name,-16} {p.Total.Count,7}  {Pair(p.Update)}  {Pair(p.Build)}  {Pair(p.Draw)}  {Pair(p.Total)}       {over,6}  {p.Quads,5}");
    }

    private static string MixedName(int i) =>
        MixedNames[i % MixedNames.Length] + " " + MixedNames[(i / MixedNames.Length * 7 + i + 3) % MixedNames.Length];

    /// <summary>A toy of every kind in turn: parts and colours spread over their whole ranges.</summary>
    internal static ToyRecord Toy(int i)
    {
        var values = new int[ToyKeys.IntPrefixes.Count];
        for (var k = 0; k < values.Length; k++) values[k] = (i * (7 + 2 * k) + k * 3) % PartCounts.Default.CountOf(k);
        return ToyRecord.FromValues($"Toy {i + 1}", values);
    }
}
