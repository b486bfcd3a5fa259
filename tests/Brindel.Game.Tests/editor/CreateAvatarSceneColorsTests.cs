/*
 * Checks where the editor's colour ring lands on screen: above the strip of part buttons, below
 * the toy's feet, and without any picture while it is closed. Both layout tests open the hair menu
 * with a hair already worn, wait until the marker is active, which is the last step of the reveal,
 * and then read world corners.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Editor;
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Editor;

public class CreateAvatarSceneColorsTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(500, 1000)]
    [InlineData(720, 960)]
    public void The_shown_rings_swatches_on_screen_stand_above_the_part_row_and_a_dozen_of_them_show(int width, int height)
    {
        var e = new EditorWorld(() => EditCharData.currentHairId = 3, width, height);
        e.Open("hair");
        e.S.Until(() => e.Editor.activatedBtnColor!.ActiveSelf, 10);
        var camera = Camera.Main(e.World)!;
        var view = camera.ViewRect();
        // Corner 1 is taken as the strip's top edge; a swatch has to clear this height with its
        // paint disc, not just with its centre.
        var row = e.World.FindPath("Canvas/HairsHolder")!.RectTransform.GetWorldCorners()[1].Y;

        var ring = e.Editor.colorMenu!.Transform;
        var shown = 0;
        for (var i = 0; i < Palette.Count; i++)
        {
            var corners = ((RectTransform)ring.GetChild(i)).GetWorldCorners();
            var centre = (corners[0] + corners[2]) / 2;
            // Part of the ring lies outside the view, so swatches whose centre is out of sight are
            // skipped; the count at the end keeps the loop from passing with nothing checked.
            if (!view.Contains(new Vector2(centre.X, centre.Y))) continue;
            shown++;
            // The paint disc fills 0.44 of the swatch's side from its centre.
            var disc = 0.44f * Vector3.Distance(corners[0], corners[3]);
            Assert.True(centre.Y - disc > row, $"swatch {i} dips into the part row");
        }
        Assert.InRange(shown, 8, 16);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_shown_ring_keeps_below_the_toys_feet_in_any_window_shape(int width, int height)
    {
        var e = new EditorWorld(() => EditCharData.currentHairId = 3, width, height);
        e.Open("hair");
        e.S.Until(() => e.Editor.activatedBtnColor!.ActiveSelf, 10);

        // The ring's top is the highest disc edge, not the highest centre; the check below lets it
        // pass the floor line by up to 0.3 units.
        var top = Enumerable.Range(0, Palette.Count)
            .Select(i => ((RectTransform)e.Editor.colorMenu!.Transform.GetChild(i)).GetWorldCorners())
            .Max(c => (c[0].Y + c[2].Y) / 2 + 0.44f * Vector3.Distance(c[0], c[3]));
        Assert.True(top < CreateAvatarScene.FigureFloorY + 0.3f, $"the ring reaches y {top:0.00}, over the toy's feet at {CreateAvatarScene.FigureFloorY}");
    }

    [Fact]
    public void While_hidden_the_ring_shows_nothing()
    {
        var e = new EditorWorld();
        var ring = e.Editor.colorMenu!;
        Assert.All(ring.Transform.Children, c => Assert.False(c.GameObject.ActiveSelf));
        Assert.Null(ring.GetComponent<Image>());
    }
}
