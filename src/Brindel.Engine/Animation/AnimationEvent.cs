namespace Brindel.Engine.Animation;

/// <summary>A call, by method name, on the components of the animator's object when playback passes <see cref="Time"/>.</summary>
public readonly record struct AnimationEvent(float Time, string MethodName, object? Argument = null);
