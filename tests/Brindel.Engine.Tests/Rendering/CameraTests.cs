/*
 * Checks the camera's conversions between world units and screen pixels, and how the main camera
 * is chosen. Make builds a camera with an orthographic size of 5 and a field of view of 60
 * degrees, and most geometry tests run for both projections. HalfHeightAt gives half the visible
 * height at a depth, and the other expected values are worked out from it. Screen points have y up
 * from the bottom, while WorldToPixels and ViewCentre measure y down from the top.
 */
using System.Numerics;
using Brindel.Engine.Rendering;

namespace Brindel.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// The screen gets its size before the camera is added. The default is upright, 540 by 960, so
    /// its top middle is (270, 960).
    /// </summary>
    private static Camera Make(Vector3 position, bool orthographic, int width = 540, int height = 960)
    {
        var world = TestWorld.Empty();
        world.Screen.Resize(width, height);
        var go = world.Create("Main Camera");
        go.Transform.LocalPosition = position;
        return go.AddComponent(new Camera { Orthographic = orthographic, OrthographicSize = 5, FieldOfView = 60 });
    }

    [Theory]
    [InlineData(true, 0f, 5f)]
    [InlineData(true, 7f, 5f)]
    [InlineData(false, 0f, 5.7735f)] // 10 away at 60 degrees: 10 tan 30
    [InlineData(false, 5f, 8.6603f)]
    public void Half_the_visible_height_is_the_orthographic_size_or_grows_with_distance_in_perspective(bool orthographic, float z, float expectedHalf)
    {
        // The camera stands at z -10, so z 5 is 15 away and gives 15 tan 30 = 8.6603 in
        // perspective. The orthographic size stays 5 at any depth.
        var camera = Make(new Vector3(0, 0, -10), orthographic);

        Assert.Equal(expectedHalf, camera.HalfHeightAt(z), 0.001f);
        var top = camera.ScreenToWorldPoint(new Vector2(270, 960), z);
        Assert.Equal(expectedHalf, top.Y, 0.001f);
        Assert.Equal(z, top.Z);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_to_world_and_back_round_trips_and_follows_the_camera_position(bool orthographic)
    {
        var camera = Make(new Vector3(3, -2, -10), orthographic, 1080, 1080);

        // The middle of the right edge: its world x is the camera's 3 plus half the visible width,
        // and its y is the camera's own -2.
        var world = camera.ScreenToWorldPoint(new Vector2(1080, 540), 0);
        var back = camera.WorldToScreenPoint(world);

        Assert.Equal(3 + camera.HalfHeightAt(0), world.X, 3); // aspect 1: as wide as high
        Assert.Equal(-2, world.Y, 3);
        Assert.Equal(1080, back.X, 2);
        Assert.Equal(540, back.Y, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_placed_view_frames_the_camera_in_part_of_the_target_and_shows_more_world_round_it(bool orthographic)
    {
        var camera = Make(new Vector3(1, 2, -10), orthographic);
        // Read before the view is placed; the checks below use it as half the height of the framed
        // part, not of the whole target.
        var half = camera.HalfHeightAt(0);
        // The framed view takes the lower 600 of the 960 pixels, its middle 300 pixels from their top.
        camera.ViewHeight = 600f / 960;
        // The centre is a fraction counted from the top, 660 / 960 = 0.6875, which is 300 pixels
        // up in screen points.
        camera.ViewCentre = new Vector2(0.5f, (360 + 300) / 960f);

        // The axis lands on the view's centre, and the framed height spans its 600 pixels.
        Assert.Equal(new Vector2(270, 960 - 660), camera.WorldToScreenPoint(new Vector3(1, 2, 0)));
        // The top of the framed view: 300 pixels above its centre at 300, so 600 up from the
        // bottom, or 360 down from the top in WorldToPixels.
        var top = camera.WorldToScreenPoint(new Vector3(1, 2 + half, 0));
        Assert.Equal(960 - 360, top.Y, 2);
        var m = camera.WorldToPixels(0, 540, 960);
        Assert.Equal(360, Vector2.Transform(new Vector2(1, 2 + half), m).Y, 2);
        var back = camera.ScreenToWorldPoint(new Vector2(100, 900), 0);
        Assert.Equal(new Vector2(100, 900), camera.WorldToScreenPoint(back));

        // What the target shows reaches above the framed view; a canvas on the camera still covers the target.
        var view = camera.ViewRect(0);
        // One pixel is 2 * half / 600 world units. Taking the 360 pixels above the framed view off
        // the rectangle's top edge leaves the framed top, 2 + half.
        Assert.Equal(2 + half, view.Y + view.Height - 2 * half * 360 / 600, 3);
        var centre = camera.TargetCentreAt(0);
        Assert.Equal(new Vector2(270, 480), camera.WorldToScreenPoint(centre));
        // All 960 pixels at the same scale make 1.6 times the framed height, so 16 units for the
        // orthographic camera, whose half is 5.
        Assert.Equal(2 * half * 960 / 600, camera.TargetHeightAt(0), 3);
    }

    [Fact]
    public void Moving_a_perspective_camera_towards_the_scene_zooms_in()
    {
        var camera = Make(new Vector3(0, 0, -10), orthographic: false);
        var far = camera.ViewRect(0);

        // Halving the distance from 10 to 5 halves the visible height, and the width shrinks with
        // it, as the aspect check shows.
        camera.Transform.LocalPosition = new Vector3(0, 0, -5);
        var near = camera.ViewRect(0);

        Assert.Equal(far.Height / 2, near.Height, 3);
        Assert.Equal(camera.Aspect, near.Width / near.Height, 3);
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_marked_main()
    {
        var world = TestWorld.Empty();
        // The two cameras that must be passed over are created first, one disabled and one not
        // marked main, so taking simply the first camera would fail.
        var off = world.Create("Off").AddComponent(new Camera());
        off.Enabled = false;
        world.Create("Render").AddComponent(new Camera { IsMain = false });
        var main = world.Create("Main").AddComponent(new Camera());

        Assert.Same(main, Camera.Main(world));
    }

    [Fact]
    public void Finding_the_main_camera_does_not_walk_the_scene()
    {
        var world = TestWorld.Empty();
        // Makes 5,100 objects ahead of the cameras, so a search through the scene would have much
        // to walk.
        for (var i = 0; i < 100; i++)
        {
            var toy = world.Create($"{i}");
            for (var part = 0; part < 50; part++) world.Create($"{part}", toy.Transform);
        }
        var hidden = world.Create("Hidden");
        hidden.AddComponent(new Camera());
        hidden.SetActive(false);
        var main = world.Create("Main Camera").AddComponent(new Camera());
        // A first call outside the measurement, so that anything allocated only once isn't counted
        // against the second.
        Camera.Main(world);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = Camera.Main(world);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(main, found);
        Assert.Equal(0, allocated);
        // Swapping which object is active must change the answer at once, so a remembered camera
        // can't be returned without regard to its state.
        main.GameObject.SetActive(false);
        hidden.SetActive(true);
        Assert.Same(hidden.GetComponent<Camera>(), Camera.Main(world));
        world.Destroy(hidden);
        world.Frame(TestWorld.Dt);
        // Nothing is left to find: one camera is destroyed and the other is still inactive.
        Assert.Null(Camera.Main(world));
    }
}
