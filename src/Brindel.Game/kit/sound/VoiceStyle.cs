namespace Brindel.Game.Kit.Sound;

/// <summary>Who is speaking: mouth size, breathiness and vibrato.</summary>
/// <param name="FormantScale">Above 1 for a smaller, squeakier character.</param>
/// <param name="Breathiness">Share of breath noise mixed into the voiced sound, 0..1.</param>
/// <param name="VibratoDepth">Depth of the vibrato as a fraction of the pitch.</param>
public readonly record struct VoiceStyle(double FormantScale, double Breathiness, double VibratoDepth, double VibratoRate)
{
    /// <summary>A small, cheerful character.</summary>
    public static VoiceStyle Squeaky { get; } = new(1.12, 0.08, 0.018, 6.0);

    /// <summary>A child's friendly chatter.</summary>
    public static VoiceStyle Child { get; } = new(1.0, 0.06, 0.010, 5.5);
}
