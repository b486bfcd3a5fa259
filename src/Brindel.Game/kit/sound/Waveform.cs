namespace Brindel.Game.Kit.Sound;

/// <summary>The shapes an <see cref="Oscillator"/> can make. All are smooth enough not to buzz.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    /// <summary>A square with rounded edges (tanh of a sine): hollow, never harsh.</summary>
    SoftSquare,
}
