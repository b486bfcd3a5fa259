using Brindel.Engine;

namespace Brindel.Game.Editor;

/// <summary>Ticks as a part button crosses the left edge of the visible row, and keeps the editor's count of those beyond it.</summary>
public sealed class BtnsSoundControl : Component
{
    public CreateChar? refCreateChar;

    public CreateChar? RefCreateChar { get => refCreateChar; set => refCreateChar = value; }
}
