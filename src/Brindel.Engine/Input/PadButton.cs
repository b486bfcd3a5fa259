namespace Brindel.Engine.Input;

/// <summary>Gamepad buttons the game reads, by place: <see cref="A"/> is the bottom face button, <see cref="B"/> the right one.</summary>
public enum PadButton
{
    A, B, X, Y, Start, Select, LeftShoulder, RightShoulder, Up, Down, Left, Right,
}
