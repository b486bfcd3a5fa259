using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Gallery;

/// <summary>The photo controller on "PhotoControler": the shot, the flash and the saved-photo panel.</summary>
public sealed class Photo : Component
{
    /// <summary>Hides the interface, moves the camera and captures the picture at the end of this frame.</summary>
    public void TakePhoto(Vector3 cameraPos, float size, GameObject? disbledMenu, GameObject? reactivateGO, bool isWhiteOnly) { }

    /// <summary>Closes the saved-photo panel and ends the shoot.</summary>
    public void OnPressOkSavedPhoto() { }

    /// <summary>Shares the picture with its caption.</summary>
    public void OnPressShare() { }
}
