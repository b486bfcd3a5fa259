using System.Numerics;

namespace Brindel.Engine.Input;

/// <summary>A finger on the screen (the mouse is finger 0). Positions are screen pixels, origin bottom-left, y up.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
