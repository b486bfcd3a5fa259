using Brindel.Engine;

namespace Brindel.Game.Shell;

/// <summary>The settings screen's controller.</summary>
public sealed class ControlConfigMenu : Component
{
    /// <summary>The language of the whole game for this process: 0 Portuguese, 1 English, 2 Spanish. Never stored.</summary>
    public static int currentLanguageId;
}
