/*
 * Checks how SetEye picks the eye shown on a transition head. OneHead starts a small scene holding
 * one head made from a template, DefineEye is called on it, and Shown lists the eyes left active.
 * With true as its second argument DefineEye picks at random and records the index in
 * LoadInfo.eyeIds; with false it uses the given index.
 */
using Brindel.Engine;
using Brindel.Game.Avatar;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Loading;
using Brindel.Game.Tests.Shell;

namespace Brindel.Game.Tests.Avatar;

public sealed class SetEyeTests
{
    /// <summary>
    /// The head is created inside the scene builder, so the variable is filled only once Start has
    /// run.
    /// </summary>
    private static (ShellWorld Shell, GameObject Head) OneHead(int template = 0, int seed = 3)
    {
        var s = new ShellWorld(seed);
        GameObject? head = null;
        s.World.Scenes.Register("Heads", w =>
        {
            ShellScene.MainCamera(w);
            var canvas = ShellScene.NewCanvas(w, "Canvas", ShellLayers.Ui, 0);
            head = w.Instantiate(TransitionHeads.Templates[template], canvas);
        });
        s.Start("Heads");
        return (s, head!);
    }

    /// <summary>
    /// Returns all active indexes, not just the first, so an eye wrongly left on makes the
    /// comparison fail.
    /// </summary>
    private static int[] Shown(GameObject head) =>
        head.Transform.FindRequired("Eyes").Children.Select((e, i) => (e, i)).Where(p => p.e.GameObject.ActiveSelf).Select(p => p.i).ToArray();

    [Fact]
    public void Every_head_template_has_a_SetEye_and_at_least_eight_eyes_all_hidden()
    {
        for (var t = 0; t < TransitionHeads.Templates.Count; t++)
        {
            var (_, head) = OneHead(t);
            Assert.NotNull(head.GetComponent<SetEye>());
            Assert.True(head.Transform.FindRequired("Eyes").ChildCount >= 8);
            Assert.Empty(Shown(head));
        }
        Assert.True(TransitionHeads.Templates.Count >= 6);
    }

    [Fact]
    public void A_random_eye_is_shown_and_its_index_recorded_for_the_next_scene()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            // Cycles through the templates with seeds 100 to 139, so the draws vary but repeat
            // from run to run.
            var (_, head) = OneHead(i % TransitionHeads.Templates.Count, seed: 100 + i);
            head.GetRequired<SetEye>().DefineEye(0, true);
            // The list is static and outlives each world; Single passes only if the previous
            // round's id is gone.
            var id = Assert.Single(LoadInfo.eyeIds);
            Assert.InRange(id, 0, TransitionHeads.EyeCount - 1);
            Assert.Equal([id], Shown(head));
            seen.Add(id);
        }
        Assert.True(seen.Count > 3, "random eyes should vary");
    }

    [Fact]
    public void A_given_eye_is_shown_and_nothing_is_recorded()
    {
        var (_, head) = OneHead();
        head.GetRequired<SetEye>().DefineEye(3, false);
        Assert.Equal([3], Shown(head));
        Assert.Empty(LoadInfo.eyeIds);
    }

    [Fact]
    public void An_eye_that_does_not_exist_shows_the_first_one_and_says_so_in_the_log()
    {
        var (s, head) = OneHead();
        head.GetRequired<SetEye>().DefineEye(99, false);
        Assert.Equal([0], Shown(head));
        Assert.Contains(s.Log.Lines, l => l.Contains("99"));
    }
}
