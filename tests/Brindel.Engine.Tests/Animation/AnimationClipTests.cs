/*
 * Checks how animation clips move objects over time: interpolation between keys, looping, which
 * properties a curve may touch, and how paths find child objects. Most tests build a clip, give it
 * to Playing, which poses a figure at time 0, then step the world and compare values worked out by
 * hand. Times in the tests therefore count from that first pose. World steps are small and fixed,
 * so results are compared with a small tolerance.
 */
using System.Numerics;
using Brindel.Engine.Animation;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.Animation;

public class AnimationClipTests
{
    /// <summary>An object with an animator playing <paramref name="clip"/> as its only state, posed at time 0.</summary>
    private static (World World, GameObject Go, Animator Animator) Playing(AnimationClip clip, Action<GameObject>? setUp = null)
    {
        var world = TestWorld.Empty();
        var go = world.Create("Figure");
        // Children and components have to exist before the first frame, which already poses the
        // figure from the clip.
        setUp?.Invoke(go);
        var controller = new AnimatorController("C");
        controller.AddState("Play", clip);
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        world.Frame(TestWorld.Dt);
        return (world, go, animator);
    }

    [Theory]
    // Linear: a straight line.
    [InlineData(KeyInterpolation.Linear, 0.25f, 2.5f)]
    [InlineData(KeyInterpolation.Linear, 0.5f, 5f)]
    // Smooth: ease in and out, 3s^2 - 2s^3.
    [InlineData(KeyInterpolation.Smooth, 0.25f, 1.5625f)]
    [InlineData(KeyInterpolation.Smooth, 0.5f, 5f)]
    [InlineData(KeyInterpolation.Smooth, 0.75f, 8.4375f)]
    // Step: holds the first key until the second.
    [InlineData(KeyInterpolation.Step, 0.99f, 0f)]
    public void A_span_between_two_keys_follows_the_interpolation_of_its_first_key(KeyInterpolation mode, float time, float expected)
    {
        // The second key is given no mode of its own: the span from 0 to 1 is shaped by the first
        // key alone. Smooth at 0.25 gives 3 * 0.0625 - 2 * 0.015625 = 0.15625, times 10 is 1.5625.
        var clip = new AnimationClip("move", 1f).Animate("", AnimatedProperty.LocalPositionX, new Keyframe(0, 0, mode), new Keyframe(1, 10));
        var (world, go, _) = Playing(clip);

        world.Run(time, 0.01f);

        Assert.Equal(expected, go.Transform.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Auto_tangents_pass_smoothly_through_a_middle_key_and_stay_flat_at_a_peak()
    {
        var rising = new AnimationClip("rise", 2f).Animate("", AnimatedProperty.LocalPositionX,
            Keyframe.SmoothAuto(0, 0), Keyframe.SmoothAuto(1, 5), Keyframe.SmoothAuto(2, 10));
        var peak = new AnimationClip("peak", 2f).Animate("", AnimatedProperty.LocalPositionY,
            Keyframe.SmoothAuto(0, 0), Keyframe.SmoothAuto(1, 10), Keyframe.SmoothAuto(2, 0));
        var (world, go, _) = Playing(rising);
        var (peakWorld, peakGo, _) = Playing(peak);

        // Rising: the tangent at the middle key is the neighbours' slope (5/s); the ends are flat.
        world.Run(0.5f, 0.05f);
        // Halfway through the first span a flat start and a slope of 5 at the end give 0.5 * 5 -
        // 0.125 * 5 = 1.875. A straight line would give 2.5.
        Assert.Equal(1.875f, go.Transform.LocalPosition.X, 3);
        world.Run(0.5f, 0.05f);
        Assert.Equal(5f, go.Transform.LocalPosition.X, 3);
        // One small step past the key: at 5 per second, 0.01 s adds about 0.05. Had the curve
        // stopped flat at the key, the value would hardly move.
        world.Frame(0.01f);
        Assert.InRange(go.Transform.LocalPosition.X, 5.04f, 5.06f); // the slope carries through the key

        // Peak: flat at the top, so it never goes above the key.
        var highest = 0f;
        for (var i = 0; i < 120; i++)
        {
            peakWorld.Frame(TestWorld.Dt);
            highest = MathF.Max(highest, peakGo.Transform.LocalPosition.Y);
        }
        // The neighbours of the top key are both 0, so its slope is (0 - 0) / 2 = 0. Any other
        // slope would carry the curve above 10 on one side.
        Assert.Equal(10f, highest, 2);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 2.5f)]
    public void A_looping_clip_wraps_its_time_and_one_that_does_not_holds_its_last_pose(bool loop, float expectedX)
    {
        var clip = new AnimationClip("move", 1f, loop).Animate("", AnimatedProperty.LocalPositionX, Keyframe.Linear(0, 0), Keyframe.Linear(1, 10));
        var (world, go, animator) = Playing(clip);

        world.Frame(0.1f);
        world.Frame(0.1f);
        // The steps add up to 0.1 + 0.1 + 1.05 = 1.25 s in a clip of 1 s. Looping, that is 0.25
        // into the second pass, so X is 2.5; otherwise X holds the last key's 10.
        world.Run(1.05f, 0.05f);

        Assert.Equal(expectedX, go.Transform.LocalPosition.X, 2);
        // The normalized time goes on past 1 in both cases, so it is not wrapped along with the
        // pose.
        Assert.Equal(1.25f, animator.GetCurrentStateInfo().NormalizedTime, 2);
    }

    [Fact]
    public void Properties_the_clip_does_not_animate_keep_what_game_code_set()
    {
        var clip = new AnimationClip("fade", 1f)
            .Animate("", AnimatedProperty.LocalPositionX, Keyframe.Linear(0, 0), Keyframe.Linear(1, 4))
            .Animate("", AnimatedProperty.ColorA, Keyframe.Linear(0, 1), Keyframe.Linear(1, 0));
        var (world, go, _) = Playing(clip, g => g.AddComponent(new SpriteRenderer { Color = new Color(0.2f, 0.4f, 0.6f) }));
        var sr = go.GetRequired<SpriteRenderer>();

        // Set after the first pose, so the clip has the chance to overwrite it. X is animated and
        // loses its 9, while Y, Z and the scale must stay.
        go.Transform.LocalPosition = new Vector3(9, 7, 3);
        go.Transform.LocalScale = new Vector3(2, 2, 1);
        world.Run(0.5f, 0.05f);

        Assert.Equal(2f, go.Transform.LocalPosition.X, 4);
        Assert.Equal((7f, 3f), (go.Transform.LocalPosition.Y, go.Transform.LocalPosition.Z));
        Assert.Equal(new Vector3(2, 2, 1), go.Transform.LocalScale);
        // Only alpha has a curve, so writing it must leave the other three parts of the colour
        // alone.
        Assert.Equal((0.2f, 0.4f, 0.6f), (sr.Color.R, sr.Color.G, sr.Color.B));
        Assert.Equal(0.5f, sr.Color.A, 4);
    }

    [Fact]
    public void Curves_reach_children_by_path_and_drive_sprite_active_rotation_scale_and_ui_properties()
    {
        var texture = new Texture("t", 2, 2, () => new byte[16]);
        var open = new Sprite("open", texture, new Vector2(0.5f, 0.5f), 100);
        var shut = new Sprite("shut", texture, new Vector2(0.5f, 0.5f), 100);
        var clip = new AnimationClip("blink", 1f)
            .AnimateSprite("head/eyes", (0, open), (0.4f, shut))
            .AnimateActive("head/hat", (0, true), (0.4f, false))
            .Animate("head", AnimatedProperty.RotationZ, Keyframe.Linear(0, 0), Keyframe.Linear(1, 90))
            .AnimateVector("head", VectorProperty.LocalScale, KeyInterpolation.Linear, (0, new Vector2(1, 1)), (1, new Vector2(3, 2)))
            .AnimateVector("panel", VectorProperty.AnchoredPosition, KeyInterpolation.Linear, (0, Vector2.Zero), (1, new Vector2(100, -50)))
            .AnimateColor("panel", KeyInterpolation.Step, (0, Color.White), (0.4f, Color.Black));
        // Builds the tree that the paths refer to, with eyes and hat under head. The panel is made
        // with CreateUi because its curve moves an anchored position, which needs a RectTransform.
        var (world, go, _) = Playing(clip, g =>
        {
            var head = g.World.Create("head", g.Transform);
            g.World.Create("eyes", head.Transform).AddComponent<SpriteRenderer>();
            g.World.Create("hat", head.Transform);
            g.World.CreateUi("panel", g.Transform).AddComponent<Image>();
        });
        var headT = go.Transform.Find("head")!;
        var eyes = go.Transform.Find("head/eyes")!.GameObject.GetRequired<SpriteRenderer>();
        var hat = go.Transform.Find("head/hat")!.GameObject;
        var panelGo = go.Transform.Find("panel")!.GameObject;

        // The keys at time 0 already apply in the first frame, before any time has passed.
        Assert.Same(open, eyes.Sprite);
        Assert.True(hat.ActiveSelf);

        // At 0.5 s the sprite, active and colour curves are past their second key at 0.4 and show
        // its value. The linear ones are halfway: 90 / 2 = 45 degrees, and scale (1 + 3) / 2 = 2
        // by (1 + 2) / 2 = 1.5.
        world.Run(0.5f, 0.05f);

        Assert.Same(shut, eyes.Sprite);
        Assert.False(hat.ActiveSelf);
        Assert.Equal(45f, headT.LocalRotation, 3);
        Assert.Equal(2f, headT.LocalScale.X, 4);
        Assert.Equal(1.5f, headT.LocalScale.Y, 4);
        // The scale curve has only X and Y, so Z keeps its 1.
        Assert.Equal(1f, headT.LocalScale.Z);
        Assert.Equal(50f, panelGo.RectTransform.AnchoredPosition.X, 3);
        Assert.Equal(-25f, panelGo.RectTransform.AnchoredPosition.Y, 3);
        Assert.Equal(Color.Black, panelGo.GetRequired<Image>().Color);
    }

    [Fact]
    public void A_curve_whose_object_is_missing_is_logged_by_path_and_the_other_curves_still_play()
    {
        var clip = new AnimationClip("move", 1f)
            .Animate("nose", AnimatedProperty.LocalPositionX, Keyframe.Linear(0, 0), Keyframe.Linear(1, 1))
            .Animate("", AnimatedProperty.LocalPositionY, Keyframe.Linear(0, 0), Keyframe.Linear(1, 8));
        var world = TestWorld.Empty();
        // Playing is not used here because it runs the first frame itself, and the log has to be
        // listening before that frame.
        var log = world.Logged();
        var go = world.Create("Figure");
        var controller = new AnimatorController("C");
        controller.AddState("Play", clip);
        go.AddComponent<Animator>().Controller = controller;

        world.Frame(TestWorld.Dt);
        world.Run(0.5f, 0.05f);

        Assert.Equal(4f, go.Transform.LocalPosition.Y, 3);
        // Many frames have run by now, yet there must be one warning: the missing object is
        // reported once, not each frame. The line names both the full path and the clip, so the
        // faulty curve can be found.
        var warning = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("'Figure/nose'", warning.Line);
        Assert.Contains("\"move\"", warning.Line);
    }

    [Fact]
    public void A_clip_needs_a_positive_length_and_curves_need_keys()
    {
        // A length of exactly zero is refused too, and the message has to name the clip.
        var ex = Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("empty", 0f));
        Assert.Contains("\"empty\"", ex.Message);
        var clip = new AnimationClip("c", 1f);
        Assert.Throws<EngineException>(() => clip.Animate("", AnimatedProperty.LocalPositionX));
        // A sprite cannot be given as number keys, so Animate refuses that property; sprites go
        // through AnimateSprite.
        Assert.Throws<EngineException>(() => clip.Animate("", AnimatedProperty.Sprite, Keyframe.Linear(0, 1)));
    }
}
