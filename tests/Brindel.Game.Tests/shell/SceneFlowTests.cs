/*
 * Follows the game from scene to scene: which scenes are registered, what each screen's transition
 * is made of, and what is left after a trip. Each test configures a new ShellWorld, starts a scene
 * and plays frames by hand, so loading and animation run on the test's clock. Heads still in the
 * cells, the LoadInfo record and the list of played sounds show whether a transition ended
 * cleanly.
 */
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Loading;

namespace Brindel.Game.Tests.Shell;

public sealed class SceneFlowTests
{
    private static ShellWorld Game()
    {
        var s = new ShellWorld();
        BrindelGame.Configure(s.World);
        return s;
    }

    [Fact]
    public void The_game_registers_its_five_scenes_and_starts_with_the_splash()
    {
        var s = Game();
        // Both sides are sorted, so the order of registration does not matter.
        Assert.Equal(SceneNames.All.Order(), s.World.Scenes.Names.Order());
        Assert.Equal(SceneNames.Splash, BrindelGame.StartScene);
        // The names are spelled out here, so changing the value of a constant or the order of the
        // list fails.
        Assert.Equal(["TitleScreen", "CreateAvatar", "MyToys", "Config"], SceneNames.All.Skip(1));
    }

    [Theory]
    [InlineData(SceneNames.TitleScreen)]
    [InlineData(SceneNames.CreateAvatar)]
    [InlineData(SceneNames.MyToys)]
    [InlineData(SceneNames.Config)]
    public void Every_screen_has_Canvas_with_Loading_carrying_the_same_transition(string scene)
    {
        var s = Game();
        s.Start(scene);
        // Components start in the first frame after loading, so the controller is looked at only
        // after one.
        s.Frame();

        var canvas = s.World.FindPath("Canvas")!;
        var loading = canvas.Transform.FindRequired("Loading");
        var controller = loading.GameObject.GetRequired<LoadingController>();
        // Loading has to be the last child; anything added to the canvas after it fails here.
        Assert.Same(loading, canvas.Transform.Children[^1]);
        Assert.Equal(LoadingBuilder.CellCount, controller.listOfSpaces.Count);
        Assert.Equal(TransitionHeads.Templates, controller.heads);
        // A missing clip gives null, which fails the comparison instead of throwing.
        Assert.Equal(SoundNames.Whoosh, loading.GameObject.GetRequired<AudioSource>().Clip?.Name);
        Assert.True(SortingLayers.IndexOf(canvas.GetRequired<Canvas>().SortingLayerName) > SortingLayers.IndexOf(ShellLayers.Hats),
            "the transition must draw over the avatars");
    }

    [Theory]
    [InlineData(SceneNames.TitleScreen, SceneNames.CreateAvatar)]
    [InlineData(SceneNames.TitleScreen, SceneNames.MyToys)]
    [InlineData(SceneNames.TitleScreen, SceneNames.Config)]
    [InlineData(SceneNames.Config, SceneNames.TitleScreen)]
    [InlineData(SceneNames.CreateAvatar, SceneNames.TitleScreen)]
    [InlineData(SceneNames.CreateAvatar, SceneNames.MyToys)]
    [InlineData(SceneNames.MyToys, SceneNames.TitleScreen)]
    [InlineData(SceneNames.MyToys, SceneNames.CreateAvatar)]
    public void Every_route_through_the_transition_arrives_uncovered(string from, string to)
    {
        var s = Game();
        s.Start(from);
        s.Frame();
        s.Loading.ActivateLoading(to);
        // Both conditions are needed, because the new scene can be active while its transition is
        // still running. The Loading property looks the controller up on each call, so after the
        // change it is the new scene's one that is asked.
        s.Until(() => s.World.Scenes.ActiveSceneName == to && !s.Loading.IsTransitioning);

        Assert.Equal(0, s.Heads);
        Assert.True(LoadInfo.isEmpty);
        // The count runs over the whole world, so it takes in the sounds played in both scenes.
        Assert.Equal(2, s.Plays(SoundNames.Whoosh));
    }

    [Fact]
    public void The_splash_leads_straight_to_the_title_screen_with_no_heads_and_no_whoosh()
    {
        var s = Game();
        s.Start(BrindelGame.StartScene);
        s.Until(() => s.World.Scenes.ActiveSceneName == SceneNames.TitleScreen, seconds: 8);
        // Half a second more at 60 frames a second, so that a transition starting late would still
        // be noticed.
        s.Frames(30);

        Assert.Equal(0, s.Heads);
        Assert.Equal(0, s.Plays(SoundNames.Whoosh));
    }
}
