using System.Numerics;
using Brindel.Engine.Input;
using Brindel.Engine.UI;

namespace Brindel.Engine.Hosting;

/// <summary>
/// Plays a world frame by frame with a fixed clock and scripted input: what tests and input scripts use. Input is
/// queued in steps, each covering one or more frames and playing one frame of input just before each of them, so a
/// wait or a drag of any length costs one entry. <see cref="Step"/> runs frames itself; a window host instead calls
/// <see cref="BeforeFrame"/> before each of its own frames.
/// </summary>
public sealed class Player
{
    private readonly Queue<InputStep> steps = new();
    private long queued;

    public Player(World world, float fixedStep = 1f / 60f)
    {
        World = world;
        FixedStep = fixedStep;
    }

    public World World { get; }
    public float FixedStep { get; }

    /// <summary>Frames of queued input not yet played.</summary>
    public long QueuedFrames => queued;

    /// <summary>Applies the next queued input; call once before each frame.</summary>
    public void BeforeFrame()
    {
        if (!steps.TryPeek(out var step)) return;
        step.Play(World.Input, step.Played);
        step.Played++;
        queued--;
        if (step.Played == step.Frames) steps.Dequeue();
    }

    /// <summary>Runs <paramref name="count"/> frames (and any queued input) with the fixed step.</summary>
    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeFrame();
            World.Frame(FixedStep);
        }
    }

    /// <summary>Runs frames until the queued input is played.</summary>
    public void Flush()
    {
        while (queued > 0) Step();
    }

    /// <summary>Runs frames for about that many seconds of the clock.</summary>
    public void Seconds(float seconds) => Step((int)MathF.Ceiling(seconds / FixedStep - 1e-4f));

    public void Load(string sceneName)
    {
        if (!World.Scenes.LoadScene(sceneName)) throw new EngineException($"there is no scene named \"{sceneName}\"");
        Step();
    }

    public void QueueWait(int frameCount)
    {
        if (frameCount > 0) Queue(frameCount, static (_, _) => { });
    }

    /// <summary>Queues a press and a release at a window point (pixels, origin top-left).</summary>
    public void QueueTap(Vector2 window)
    {
        Queue(1, (i, _) => i.SetPointer(true, window));
        Queue(1, (i, _) => i.SetPointer(false, window));
    }

    /// <summary>Queues a drag over <paramref name="steps"/> frames, then the release.</summary>
    public void QueueDrag(Vector2 from, Vector2 to, int steps)
    {
        steps = Math.Max(1, steps);
        Queue(1, (i, _) => i.SetPointer(true, from));
        Queue(steps, (i, k) => i.SetPointer(true, Vector2.Lerp(from, to, (float)((k + 1) / (double)steps))));
        Queue(1, (i, _) => i.SetPointer(false, to));
    }

    public void QueueKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Queue(1, (i, _) =>
        {
            i.PressKey(key, modifiers);
            i.ReleaseKey(key);
        });
        Queue(1, static (_, _) => { });
    }

    /// <summary>Queues a press and release of a gamepad button (the pad counts as plugged in from then on).</summary>
    public void QueuePad(PadButton button)
    {
        Queue(1, (i, _) =>
        {
            i.Pad.SetConnected(true);
            i.Pad.Press(button);
            i.Pad.Release(button);
        });
        Queue(1, static (_, _) => { });
    }

    public void QueueType(string text) => Queue(1, (i, _) => i.Type(text));

    /// <summary>Files dropped on the window, as the window reports them: one event, in one frame.</summary>
    public void QueueDrop(params string[] paths)
    {
        var drop = InputEvent.FilesDropped(paths);
        Queue(1, (i, _) => i.Replay([drop]));
    }

    private void Queue(long frames, Action<InputState, long> play)
    {
        steps.Enqueue(new InputStep(frames, play));
        queued += frames;
    }

    /// <summary>
    /// A bare name: the first active object of that name (depth first); a path "A/B/C": child by child from a root,
    /// or else from the first active object named "A" wherever it sits.
    /// </summary>
    public GameObject? Find(string nameOrPath)
    {
        if (!nameOrPath.Contains('/')) return World.Find(nameOrPath);
        if (World.FindPath(nameOrPath) is { } fromRoot) return fromRoot;
        var parts = nameOrPath.Split('/', 2);
        return World.Find(parts[0])?.Transform.Find(parts[1])?.GameObject;
    }

    public GameObject FindRequired(string nameOrPath) =>
        Find(nameOrPath) ?? throw new EngineException($"no object \"{nameOrPath}\" in scene \"{World.Scenes.ActiveSceneName}\"");

    /// <summary>Taps the centre of a named object and plays the tap.</summary>
    public void Tap(string nameOrPath)
    {
        var go = FindRequired(nameOrPath);
        var at = ScreenLocator.CenterOf(go) ?? throw new EngineException($"\"{nameOrPath}\" is not on the screen");
        QueueTap(at);
        Flush();
    }

    public void Tap(float x, float y)
    {
        QueueTap(new Vector2(x, y));
        Flush();
    }

    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        QueueDrag(from, to, steps);
        Flush();
    }

    public void Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        QueueKey(key, modifiers);
        Flush();
    }

    public void Pad(PadButton button)
    {
        QueuePad(button);
        Flush();
    }

    public void Type(string text)
    {
        QueueType(text);
        Flush();
    }

    public void Drop(params string[] paths)
    {
        QueueDrop(paths);
        Flush();
    }

    /// <summary>Clicks a button by name without the pointer (interactable buttons only).</summary>
    public void Click(string nameOrPath) => FindRequired(nameOrPath).GetRequired<Button>().Click();
}
