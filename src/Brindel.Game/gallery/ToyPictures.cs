using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Gallery;

/// <summary>
/// Which pictures a gallery toy's parts show: in the grid, where a toy stands a few hundred pixels tall, the art's
/// reduced copies (a sixteenth of the memory and upload time, so a hundred varied toys fit); from the tap that focuses
/// it until it is back on the grid (zoomed in, photographed), the full pictures. The full ones are drawn on workers
/// once asked for, and until each is on the GPU its reduced copy shows in its place, so no switch leaves a part out.
/// </summary>
public static class ToyPictures
{
    /// <summary>Every part of <paramref name="toy"/>, shown or not, takes its reduced copy.</summary>
    public static void ShowReduced(GameObject toy) => Swap(toy, ArtSprites.Reduced);

    /// <summary>Every part of <paramref name="toy"/>, shown or not, takes its full picture again.</summary>
    public static void ShowFull(GameObject toy) => Swap(toy, ArtSprites.Original);

    private static void Swap(GameObject go, Func<Sprite, Sprite> pick)
    {
        foreach (var c in go.Components)
        {
            if (c is SpriteRenderer { Sprite: { } s } renderer) renderer.Sprite = pick(s);
            else if (c is SpriteMask { Sprite: { } m } mask) mask.Sprite = pick(m);
        }
        foreach (var child in go.Transform.Children) Swap(child.GameObject, pick);
    }
}
