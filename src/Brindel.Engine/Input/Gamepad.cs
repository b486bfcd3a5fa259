using System.Numerics;

namespace Brindel.Engine.Input;

/// <summary>
/// The first connected gamepad. The host reports its buttons and left stick between frames; a press and a release
/// fed for the same frame are spread over two frames, as keys are. The stick is (x right, y down), each -1..1.
/// </summary>
public sealed class Gamepad
{
    private readonly HashSet<PadButton> held = new();
    private readonly HashSet<PadButton> pressedQueue = new();
    private readonly HashSet<PadButton> releasedQueue = new();
    private readonly HashSet<PadButton> down = new();
    private Vector2 stickQueue;
    private bool inputQueued;

    internal Gamepad()
    {
    }

    /// <summary>Whether a pad is plugged in now.</summary>
    public bool Connected { get; private set; }

    /// <summary>The left stick this frame.</summary>
    public Vector2 Stick { get; private set; }

    /// <summary>A button or the stick was used in this frame.</summary>
    public bool AnyInput { get; private set; }

    public void SetConnected(bool connected) => Connected = connected;

    public void Press(PadButton button)
    {
        pressedQueue.Add(button);
        inputQueued = true;
    }

    public void Release(PadButton button) => releasedQueue.Add(button);

    /// <summary>Reports the left stick for the next frame (x right, y down).</summary>
    public void SetStick(Vector2 stick)
    {
        if (stick != stickQueue) inputQueued = true;
        stickQueue = stick;
    }

    public bool GetButtonDown(PadButton button) => down.Contains(button);

    public bool GetButton(PadButton button) => held.Contains(button) || down.Contains(button);

    internal void BeginFrame()
    {
        down.Clear();
        foreach (var b in pressedQueue)
        {
            down.Add(b);
            held.Add(b);
        }
        pressedQueue.Clear();
        foreach (var b in releasedQueue.ToArray())
        {
            if (down.Contains(b)) continue;
            held.Remove(b);
            releasedQueue.Remove(b);
        }
        Stick = stickQueue;
        AnyInput = inputQueued;
        inputQueued = false;
    }
}
