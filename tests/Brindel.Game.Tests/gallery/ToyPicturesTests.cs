/*
 * Checks that a toy in the gallery grid is drawn with reduced copies of its pictures and gets the
 * full ones only while it is focused. Sprites walks the toy's object tree and gathers what its
 * renderers and masks hold; IsReduced then tells copies from originals. One run follows slot 2
 * from grid to focus and back, with slot 1 as the toy that stays behind.
 */
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Gallery;

public sealed class ToyPicturesTests
{
    /// <summary>Every sprite of the toy's parts and masks, shown or not.</summary>
    private static List<Sprite> Sprites(GameObject toy)
    {
        var found = new List<Sprite>();
        void Walk(GameObject go)
        {
            foreach (var c in go.Components)
                if (c is SpriteRenderer { Sprite: { } s }) found.Add(s);
                else if (c is SpriteMask { Sprite: { } m }) found.Add(m);
            foreach (var child in go.Transform.Children) Walk(child.GameObject);
        }
        Walk(toy);
        return found;
    }

    private static bool IsReduced(Sprite s) => ArtSprites.Original(s) != s;

    [Fact]
    public void Toys_in_the_grid_show_reduced_copies_and_the_focused_toy_its_full_pictures_until_it_is_back_on_the_grid()
    {
        var g = new GalleryWorld(3);
        var (focused, other) = (g.Slot(2), g.Slot(1));
        // Reduced must hand back the same sprite here, which a picture with no smaller copy could
        // also satisfy, so the next line demands at least one real copy.
        Assert.All(Sprites(focused), s => Assert.Same(s, ArtSprites.Reduced(s)));
        Assert.Contains(Sprites(focused), IsReduced);

        g.Focus(2);
        Assert.DoesNotContain(Sprites(focused), IsReduced);
        Assert.Contains(Sprites(other), IsReduced);

        g.Click("EditMenu/BackBtn");
        g.Frames(2);
        Assert.DoesNotContain(Sprites(focused), IsReduced);
        // The swap back is expected once the camera has stopped, not when Back is clicked.
        g.Until(() => !g.Press(2).canAnimateCamera);
        Assert.All(Sprites(focused), s => Assert.Same(s, ArtSprites.Reduced(s)));
        Assert.Contains(Sprites(focused), IsReduced);
    }
}
