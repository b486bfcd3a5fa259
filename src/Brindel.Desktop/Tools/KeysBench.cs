using Brindel.Engine;
using Brindel.Engine.Input;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "bench keys": the editor in a 540 x 960 window played with keys, the focus ring showing: the wheel turned a
/// category every 12 frames, the hair strip walked a part every 4 frames (scrolling), and the colour ring stepped a
/// swatch every 4 frames; the update (where the focus finds what can be pressed), the list build and the draw.
/// </summary>
internal static class KeysBench
{
    public static int Run()
    {
        var world = new World(seed: 5);
        using var bench = new BenchWindow("bench keys", world);
        var settle = new BenchPhase("settle");
        bench.OpenEditor(() => { }, settle);

        var wheel = new BenchPhase("wheel");
        var parts = new BenchPhase("part strip");
        var ring = new BenchPhase("colour ring");
        void Play(BenchPhase phase, Key key, int frames, int every)
        {
            for (var i = 0; i < frames; i++)
            {
                if (i % every == 0)
                {
                    world.Input.PressKey(key);
                    world.Input.ReleaseKey(key);
                }
                bench.Frame(phase);
            }
        }

        Play(wheel, Key.Right, 24 * 12, 12);
        Play(settle, Key.Enter, 1, 1); // opens the category at the front: the twelve turns bring the hair back
        for (var i = 0; i < 360; i++) bench.Frame(settle);
        Play(parts, Key.Right, 50 * 4, 4);
        Play(settle, Key.Down, 1, 1);
        for (var i = 0; i < 60; i++) bench.Frame(settle);
        Play(ring, Key.Right, 80 * 4, 4);
        Console.WriteLine(BenchPhase.Header);
        foreach (var p in new[] { wheel, parts, ring }) Console.WriteLine(p.Row());
        return 0;
    }
}
