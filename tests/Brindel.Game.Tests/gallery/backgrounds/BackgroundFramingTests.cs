/*
 * Checks that the photo backgrounds frame well in both scenes that show them, at portrait,
 * landscape and square windows. Each painter gives its landmarks and ground line in layout units;
 * OnPicture turns such a point into a world point on the scaled picture, and Screen turns that
 * into window pixels. There the landmarks are compared with the window's edges, and the ground
 * with the toy's soles. A second test resizes a running window and checks that the new picture
 * matches the view.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;
using Brindel.Game.Gallery.Backgrounds;
using Brindel.Game.Shell;
using Brindel.Game.Tests.Ads;

namespace Brindel.Game.Tests.Gallery.Backgrounds;

/// <summary>The photo backgrounds as the chooser shows them, in the editor and the gallery, at windows of every shape.</summary>
[Collection(AdsWorld.Collection)]
public sealed class BackgroundFramingTests
{
    /// <summary>
    /// Two scenes at seven window sizes give fourteen cases, and each case goes through all the
    /// backgrounds.
    /// </summary>
    public static TheoryData<string, int, int> Shapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in new[] { SceneNames.CreateAvatar, SceneNames.MyToys })
            foreach (var (w, h) in new[] { (540, 960), (720, 1280), (1280, 720), (1920, 1080), (450, 1000), (2560, 1080), (1000, 1000) })
                data.Add(scene, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_background_shows_its_sun_moon_roofs_and_canopy_whole_and_the_ground_under_the_toys_feet(string scene, int width, int height)
    {
        using var p = new PhotoWorld(scene, width: width, height: height);
        p.Open();
        p.Step(2);
        var soles = Screen(p, Soles(p));

        for (var id = 0; id < PhotoBackgrounds.Count; id++)
        {
            // The holder's children stand in id order, so the child index also picks the painter
            // in Scenes.
            var picture = p.Backgrounds.Transform.GetChild(id);
            var sprite = picture.GameObject.GetRequired<SpriteRenderer>().Sprite!;
            // The frame is built from the sprite's own pixel size, so landmarks are asked for in
            // the shape that was really painted.
            var frame = SceneFrame.Of(sprite.Rect.Width, sprite.Rect.Height);
            var painter = PhotoBackgrounds.Scenes[id];
            foreach (var (name, box) in painter.Landmarks(frame))
            {
                // Pixels count down from the top-left, so the box's left top gives the smallest X
                // and Y and its right bottom the largest.
                var (a, b) = (Screen(p, OnPicture(p, sprite, frame, box.Left, box.Top)), Screen(p, OnPicture(p, sprite, frame, box.Right, box.Bottom)));
                // Half a pixel of slack lets a landmark touch the window's edge despite rounding.
                Assert.True(a.X >= -0.5f && a.Y >= -0.5f && b.X <= width + 0.5f && b.Y <= height + 0.5f,
                    $"{painter.Mark.Name} in {scene} at {width}x{height}: its {name} spans ({a.X:0}, {a.Y:0}) to ({b.X:0}, {b.Y:0}), out of the window");
            }
            var ground = Screen(p, OnPicture(p, sprite, frame, frame.Mid, painter.GroundTop));
            // A smaller Y is higher up. The ground must begin above the soles by more than 2% of
            // the height, about 19 px in a 960 px window.
            Assert.True(ground.Y < soles.Y - 0.02f * height,
                $"{painter.Mark.Name} in {scene} at {width}x{height}: the ground's top is {ground.Y:0} px down, the toy's soles {soles.Y:0}");
        }
    }

    [Fact]
    public void A_window_that_changes_shape_gets_pictures_of_its_new_shape_covering_the_view()
    {
        using var p = new PhotoWorld(SceneNames.MyToys);
        p.Open();
        p.Step();
        p.World.Screen.Resize(1920, 1080);
        p.Step(2);

        var sprite = p.Backgrounds.Transform.GetChild(0).GameObject.GetRequired<SpriteRenderer>().Sprite!;
        Assert.Equal(16 / 9f, sprite.Rect.Width / (float)sprite.Rect.Height, 2);
        // The view is taken at the backgrounds' own depth, since what the camera sees may differ
        // in size from one depth to another.
        var view = p.Camera.ViewRect(p.Backgrounds.Transform.Position.Z);
        var scale = p.Backgrounds.Transform.LocalScale.X;
        Assert.Equal(view.Width, sprite.Size.X * scale, 2);
        Assert.Equal(view.Height, sprite.Size.Y * scale, 2);
    }

    /// <summary>The world point of layout point (<paramref name="x"/>, <paramref name="y"/>) of a background picture on view.</summary>
    private static Vector3 OnPicture(PhotoWorld p, Sprite sprite, SceneFrame frame, float x, float y)
    {
        var holder = p.Backgrounds.Transform;
        // The X scale serves for both directions, so this holds for a holder scaled evenly.
        var size = sprite.Size * holder.LocalScale.X;
        // The picture is centred on its holder and layout Y runs downwards. So y = 0 lies half a
        // height above the centre, and x = frame.Width half a width to the right.
        return holder.Position + new Vector3((x / frame.Width - 0.5f) * size.X, (0.5f - y / SceneFrame.Height) * size.Y, 0);
    }

    /// <summary>A world point in window pixels, from the top-left.</summary>
    private static Vector2 Screen(PhotoWorld p, Vector3 world)
    {
        var s = p.Camera.WorldToScreenPoint(world);
        // Screen points count up from the bottom, so Y is flipped to match the layout's direction.
        return new Vector2(s.X, p.World.Screen.Height - s.Y);
    }

    /// <summary>Where the photographed toy's soles stand.</summary>
    private static Vector3 Soles(PhotoWorld p)
    {
        // MyToys holds several toys and the one in the focused slot is measured; the other scene
        // has a single Char.
        var toy = p.World.Scenes.ActiveSceneName == SceneNames.MyToys
            ? p.World.FindPath($"Toys/{PhotoWorld.FocusedSlot}")!
            : p.World.FindPath("Char")!;
        var rig = toy.GetComponentInChildren<ControlCharacter>()!;
        // Going through the rig's transform brings its position and scale into the height of the
        // soles.
        return rig.Transform.TransformPoint(new Vector3(0, FigureGeometry.GroundY, 0));
    }
}
