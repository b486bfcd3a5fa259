using System.Numerics;
using Brindel.Engine.Input;
using Raylib_cs;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Feeds the first connected gamepad to the engine once a frame: its buttons' presses and releases and its left
/// stick. Pads are looked for every frame, so one plugged in while the game runs works at once.
/// </summary>
public sealed class RaylibGamepad
{
    /// <summary>Pad slots looked at for the first connected pad.</summary>
    private const int Slots = 4;

    /// <summary>Stick values below this are a resting stick's wobble.</summary>
    private const float DeadZone = 0.2f;

    private static readonly (PadButton Button, GamepadButton Raylib)[] Buttons =
    [
        (PadButton.A, GamepadButton.RightFaceDown), (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.X, GamepadButton.RightFaceLeft), (PadButton.Y, GamepadButton.RightFaceUp),
        (PadButton.Start, GamepadButton.MiddleRight), (PadButton.Select, GamepadButton.MiddleLeft),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1), (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.Up, GamepadButton.LeftFaceUp), (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft), (PadButton.Right, GamepadButton.LeftFaceRight),
    ];

    private readonly HashSet<PadButton> held = new();

    public void Update(Gamepad pad)
    {
        ArgumentNullException.ThrowIfNull(pad);
        var slot = -1;
        for (var i = 0; i < Slots && slot < 0; i++)
            if (Raylib.IsGamepadAvailable(i)) slot = i;
        pad.SetConnected(slot >= 0);
        foreach (var (button, rb) in Buttons)
        {
            var down = slot >= 0 && Raylib.IsGamepadButtonDown(slot, rb);
            if (down && held.Add(button)) pad.Press(button);
            else if (!down && held.Remove(button)) pad.Release(button);
        }
        var stick = slot < 0 ? Vector2.Zero
            : new Vector2(Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftY));
        pad.SetStick(DeadZoneOf(stick));
    }

    internal static Vector2 DeadZoneOf(Vector2 stick) => stick.Length() < DeadZone ? Vector2.Zero : stick;
}
