/*
 * Checks how background painters are discovered from their types and ordered by the id in their
 * PhotoBackground mark. Small blank painters stand for good and bad sets of types, so Discover can
 * be tested apart from the game's own scenes. The last test then checks the names of the real
 * ones.
 */
using Brindel.Game.Gallery.Backgrounds;
using SkiaSharp;

namespace Brindel.Game.Tests.Gallery.Backgrounds;

public sealed class PhotoBackgroundsTests
{
    private abstract class Blank : BackgroundScene
    {
        public override float GroundTop => 0;

        public override void Paint(SKCanvas c, SceneFrame f) { }
    }

    [PhotoBackground(0, "one", 1, 0, 0)]
    private sealed class One : Blank;

    [PhotoBackground(1, "two", 0, 1, 0)]
    private sealed class Two : Blank;

    /// <summary>
    /// Shares id 1 with Two, which makes the duplicate case.
    /// </summary>
    [PhotoBackground(1, "twin", 0, 0, 1)]
    private sealed class Twin : Blank;

    [PhotoBackground(2, "three", 0, 0, 1)]
    private sealed class Three : Blank;

    private sealed class Unmarked : Blank;

    [Fact]
    public void The_painters_are_found_in_the_order_of_their_ids_whatever_order_the_types_come_in()
    {
        var scenes = PhotoBackgrounds.Discover([typeof(Three), typeof(One), typeof(Two)]);
        Assert.Equal(["one", "two", "three"], scenes.Select(s => s.Mark.Name));
    }

    /// <summary>
    /// One and Three leave id 1 empty, Two and Twin both claim it, and Unmarked has no id at all.
    /// Each fault must be told apart by its own words in the message.
    /// </summary>
    [Theory]
    [InlineData(new[] { typeof(One), typeof(Three) }, "missing")]
    [InlineData(new[] { typeof(One), typeof(Two), typeof(Twin) }, "twice")]
    [InlineData(new[] { typeof(One), typeof(Unmarked) }, "mark it")]
    public void A_gap_a_twin_or_an_unmarked_painter_is_refused_with_its_name(Type[] types, string says)
    {
        var e = Assert.Throws<InvalidOperationException>(() => PhotoBackgrounds.Discover(types));
        Assert.Contains(says, e.Message);
    }

    [Fact]
    public void Every_background_of_the_game_has_a_name_of_its_own()
    {
        Assert.Equal(PhotoBackgrounds.Count, PhotoBackgrounds.All.Select(b => b.Name).Distinct().Count());
        // A mark's name must be in lower case and part of its class name, or this fails for a
        // newly added background.
        Assert.All(PhotoBackgrounds.Scenes, s => Assert.Contains(s.Mark.Name, s.GetType().Name.ToLowerInvariant()));
    }
}
