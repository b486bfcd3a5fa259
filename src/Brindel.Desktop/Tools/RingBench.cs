using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game;
using Brindel.Game.Editor;
using Brindel.Game.Shell;
using Brindel.Game.Storage;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "bench ring": the editor in a 540 x 960 window with a hair chosen, timing the frames while the colour ring rises
/// and reveals its swatches, while a finger turns it (20 pixels a frame in the lower half), while it glides on, and
/// while it hides and sinks: the update, the list build and the draw, as medians and maxima, five rounds.
/// </summary>
internal static class RingBench
{
    public static int Run()
    {
        var world = new World(seed: 5);
        using var bench = new BenchWindow("bench ring", world);
        var settle = new BenchPhase("settle");
        bench.OpenEditor(() => EditCharData.currentHairId = 3, settle);
        var editor = world.FindAll<CreateChar>().Single();

        var reveal = new BenchPhase("rise and reveal");
        var turn = new BenchPhase("turning");
        var glide = new BenchPhase("gliding");
        var hide = new BenchPhase("hide and sink");
        for (var round = 0; round < 5; round++)
        {
            world.FindRequired("hairBtn").GetComponent<Engine.UI.Button>()!.Click();
            for (var wait = 0; !editor.canAnimateColorMenu; wait++)
            {
                if (wait > 600) throw new InvalidOperationException($"the ring did not start to rise (round {round})");
                bench.Frame(settle);
            }
            while (editor.canAnimateColorMenu || editor.canAnimateColorBtns) bench.Frame(reveal);
            var y = 820f;
            for (var i = 0; i < 120; i++)
            {
                world.Input.SetPointer(true, new Vector2(60 + (i % 20) * 20, y));
                bench.Frame(turn);
            }
            world.Input.SetPointer(false, new Vector2(440, y));
            for (var i = 0; i < 120; i++) bench.Frame(glide);
            world.FindRequired("BackBtn").GetComponent<Engine.UI.Button>()!.Click();
            while (editor.canAnimateColorBtns || editor.canAnimateColorMenu) bench.Frame(hide);
            // The part buttons rise out one by one, then the wheel returns; its buttons take taps again after that.
            var hair = world.FindRequired("hairBtn").GetComponent<Engine.UI.Button>()!;
            while (editor.isReturning || !hair.Interactable) bench.Frame(settle);
        }
        Console.WriteLine(BenchPhase.Header);
        foreach (var p in new[] { reveal, turn, glide, hide }) Console.WriteLine(p.Row());
        return 0;
    }
}
