using Brindel.Engine;

namespace Brindel.Game.Editor;

/// <summary>Ticks as a colour swatch turns past one fixed point of the ring's visible arc.</summary>
public sealed class ColorBtnsSoundControl : Component
{
    public bool canPlayAudio;

    public bool CanPlayAudio { get => canPlayAudio; set => canPlayAudio = value; }
}
