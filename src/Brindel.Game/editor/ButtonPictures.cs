using Brindel.Engine.Rendering;

namespace Brindel.Game.Editor;

/// <summary>
/// The pictures of the editor's buttons: each part's own picture cut to fit its button, the iris images of eye buttons,
/// the category icons of the wheel and the surprise button's dice. Pixels are drawn on first use.
/// </summary>
public static class ButtonPictures
{
    /// <summary>Side of a part button's rect, in canvas units.</summary>
    public const float ButtonSize = 110f;

    /// <summary>Side of the picture (child 0) and of an iris image, centred on the button.</summary>
    public const float PictureSize = 96f;

    /// <summary>The picture of part <paramref name="partId"/> of <paramref name="key"/>; null when the variant has none.</summary>
    public static Sprite? Picture(string key, int partId) => null;

    /// <summary>The iris images of eye button <paramref name="eyeId"/>, in the order they are added.</summary>
    public static IReadOnlyList<IrisImage> Irises(int eyeId) => [];

    /// <summary>A placement other than the centred one, or null.</summary>
    public static PicturePlacement? Placement(string key, int partId) => null;

    /// <summary>The icon of a category button ("hair" ... "object", and "body").</summary>
    public static Sprite? CategoryIcon(string key) => null;

    /// <summary>The surprise button's dice.</summary>
    public static Sprite? Dice => null;
}
