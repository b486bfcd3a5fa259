using Brindel.Engine;

namespace Brindel.Game.Editor;

/// <summary>The finish panel on "Finish": naming and saving the toy.</summary>
public sealed class Finished : Component
{
    /// <summary>Leaves the editor's menus for the photo step.</summary>
    public void OnPressSavePhoto() { }

    /// <summary>Goes to the gallery.</summary>
    public void OnPressOkBtn() { }
}
