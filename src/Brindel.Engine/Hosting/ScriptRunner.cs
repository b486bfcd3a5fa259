using System.Globalization;
using System.Numerics;

namespace Brindel.Engine.Hosting;

/// <summary>
/// Feeds a script to a <see cref="Player"/>, one command at a time, each when the input of the one before has been
/// played. Names are resolved when their command starts. A name that finds nothing stops the run with a message naming
/// the line. Shots are handed to the host, which captures the frame that follows.
/// </summary>
public sealed class ScriptRunner(Script script, Player player, string source = "script")
{
    private int next;

    /// <summary>The host captures the next drawn frame into this file, then clears it.</summary>
    public string? PendingShot { get; set; }

    public bool QuitRequested { get; private set; }
    public bool Finished => next >= script.Commands.Count && player.QueuedFrames == 0;

    /// <summary>Call once before each frame: starts the next command when the player is idle, then plays one frame of input.</summary>
    public void BeforeFrame()
    {
        while (player.QueuedFrames == 0 && next < script.Commands.Count && !QuitRequested && PendingShot == null)
            Start(script.Commands[next++]);
        player.BeforeFrame();
    }

    private void Start(ScriptCommand c)
    {
        float F(int i) => float.Parse(c.Args[i], CultureInfo.InvariantCulture);
        switch (c.Verb)
        {
            case "wait":
                player.QueueWait(int.Parse(c.Args[0], CultureInfo.InvariantCulture));
                break;
            case "tap" when c.IsPoint:
                player.QueueTap(new Vector2(F(0), F(1)));
                break;
            case "tap":
                var go = player.Find(c.Text)
                         ?? throw new EngineException($"{source}:{c.Line}: no object \"{c.Text}\" in scene \"{player.World.Scenes.ActiveSceneName}\"");
                var at = ScreenLocator.CenterOf(go)
                         ?? throw new EngineException($"{source}:{c.Line}: \"{c.Text}\" is not on the screen");
                player.QueueTap(at);
                break;
            case "drag":
                player.QueueDrag(new Vector2(F(0), F(1)), new Vector2(F(2), F(3)), int.Parse(c.Args[4], CultureInfo.InvariantCulture));
                break;
            case "key" when c.Args.Length == 2:
                Script.TryPadButton(c.Args[1], out var button);
                player.QueuePad(button);
                break;
            case "key":
                Input.KeyChord.TryParse(c.Args[0], out var chord);
                player.QueueKey(chord.Key, chord.Modifiers);
                break;
            case "type":
                player.QueueType(c.Text);
                break;
            case "drop":
                player.QueueDrop(c.Text);
                break;
            case "shot":
                PendingShot = c.Args[0];
                break;
            case "quit":
                QuitRequested = true;
                break;
        }
    }
}
