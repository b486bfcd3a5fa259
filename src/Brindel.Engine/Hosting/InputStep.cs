using Brindel.Engine.Input;

namespace Brindel.Engine.Hosting;

/// <summary>Queued input for <see cref="Frames"/> frames: <see cref="Play"/> gets the input and the frame's index in the step.</summary>
internal sealed class InputStep(long frames, Action<InputState, long> play)
{
    public long Frames { get; } = frames;
    public Action<InputState, long> Play { get; } = play;
    public long Played { get; set; }
}
