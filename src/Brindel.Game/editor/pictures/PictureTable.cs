using System.Numerics;

namespace Brindel.Game.Editor.Pictures;

/// <summary>The buttons whose pictures are not the plain centred part: where their images sit, once for the menus and the pictures.</summary>
internal static class PictureTable
{
    /// <summary>
    /// The parts shown on a round patch of face, because alone they are a few specks or a see-through stubble: the
    /// face paints, freckles, cheeks, clown nose and eye patch, the stubble, sideburns and chin strap, the band and
    /// the earrings, the flower crown and the visor, and the buzzed hairs.
    /// </summary>
    private static readonly Dictionary<string, int[]> OnFacePatch = new()
    {
        ["extra"] = [1, 2, 3, 4, 6, 8],
        ["beard"] = [3, 5, 8],
        ["acessories"] = [2, 4],
        ["hat"] = [9, 11],
        ["hair"] = [10, 11, 19, 34, 36],
    };

    public static bool OnFace(string key, int partId) => OnFacePatch.TryGetValue(key, out var ids) && ids.Contains(partId);

    /// <summary>The parts whose face patch shows one side of the face close up, and the room round the part there (figure units).</summary>
    public static float? CloseUp(string key, int partId) => key == "acessories" && partId == 4 ? 0.75f : null;

    /// <summary>How much wider than the part and the middle of the face its patch is.</summary>
    public const float FacePatchGrowth = 1.12f;

    /// <summary>
    /// Eye 21's picture is moved up and left and shrunk to a fifth. Its rect is made five times the size it shows at,
    /// plus room for the move, so the eyes still show whole, centred on the button.
    /// </summary>
    private static readonly Vector2 Eye21At = new(-15, 15);

    private const float Eye21Scale = 0.2f;

    public static PicturePlacement? Placement(string key, int partId)
    {
        if (key != "eyes" || partId != 21) return null;
        var shown = ButtonPictures.PictureSize + 2 * MathF.Max(MathF.Abs(Eye21At.X), MathF.Abs(Eye21At.Y));
        return new PicturePlacement(Eye21At, new Vector2(shown / Eye21Scale), Eye21Scale);
    }

    /// <summary>
    /// The iris images of eye button <paramref name="eyeId"/>, in the order they are added. Eyes 5 and 15 show each
    /// eye's iris on its own image (their second child is their blink, not an iris); 20 and 21 place their one iris
    /// image lower.
    /// </summary>
    public static IReadOnlyList<IrisSpot> IrisesOf(int eyeId) => eyeId switch
    {
        5 or 15 => [new IrisSpot(new Vector2(-23f, 7.2f), -1), new IrisSpot(new Vector2(18.5f, 7.2f), 1)],
        20 => [new IrisSpot(new Vector2(0f, -26.7f), null)],
        21 => [new IrisSpot(new Vector2(0f, -8.4f), null)],
        _ => [new IrisSpot(null, null)],
    };
}
