/*
 * Checks the list of quads, masks and clips that RenderBuilder makes from a world, without drawing
 * anything. WithCamera sets up a scene with a known camera and runs a frame, Build fills a fresh
 * RenderList at window size, and the tests compare its contents with pixel positions worked out by
 * hand. Quads are recognised by their texture's name, so every sprite gets a texture named after
 * it. A 960 pixel window showing 10 units gives 96 pixels per unit, which most expected numbers
 * rest on.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.Rendering;

public class RenderBuilderTests
{
    /// <summary>
    /// Makes a centred square sprite with blank pixels. At the default size its 100 texels cover
    /// one world unit, so it is drawn 96 pixels wide in the usual window.
    /// </summary>
    private static Sprite SpriteNamed(string name, int px = 100) =>
        new(name, new Texture(name, px, px, () => new byte[px * px * 4]), new Vector2(0.5f, 0.5f), 100);

    /// <summary>An orthographic main camera at (0, 0, -10) seeing 10 units high in a 540x960 window.</summary>
    private static World WithCamera(Action<World> build)
    {
        var world = TestWorld.Start(w =>
        {
            var cam = w.Create("Main Camera");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent(new Camera { OrthographicSize = 5 });
            build(w);
        });
        world.Frame(TestWorld.Dt);
        return world;
    }

    /// <summary>
    /// The position is local to the parent when one is given. The renderer is returned so that a
    /// test can change its mask, colour or flip before the frame is run.
    /// </summary>
    private static SpriteRenderer AddSprite(World w, string name, Vector3 position, Transform? parent = null, string layer = "Default", int order = 0)
    {
        var go = w.Create(name, parent);
        go.Transform.LocalPosition = position;
        return go.AddComponent(new SpriteRenderer { Sprite = SpriteNamed(name), SortingLayerName = layer, SortingOrder = order });
    }

    private static RenderList Build(World world)
    {
        var list = new RenderList();
        // No text renderer is passed, as these scenes hold no text. Using the screen's own size
        // makes one target pixel equal one window pixel.
        new RenderBuilder(null).Build(world, list, world.Screen.Width, world.Screen.Height);
        return list;
    }

    /// <summary>
    /// The mean of the four corners is the middle whichever way the sprite is flipped or mirrored,
    /// since that only changes which corner comes first.
    /// </summary>
    private static Vector2 Centre(Quad q) => (q.P0 + q.P1 + q.P2 + q.P3) / 4;

    [Fact]
    public void Sprites_are_drawn_by_layer_then_order_then_farther_first_then_tree_order()
    {
        // The layer list is shared by the whole process, so the finally block puts back the single
        // default layer even when an assertion fails.
        SortingLayers.Define("Background", "Default", "Front");
        try
        {
            var world = WithCamera(w =>
        {
            AddSprite(w, "front layer", Vector3.Zero, layer: "Front", order: -50);
            AddSprite(w, "order 5", Vector3.Zero, order: 5);
            AddSprite(w, "order 5 farther", new Vector3(0, 0, 1), order: 5);
            AddSprite(w, "order 5 later in tree", Vector3.Zero, order: 5);
            AddSprite(w, "background layer", Vector3.Zero, layer: "Background", order: 100);
            AddSprite(w, "unknown layer sorts as default", Vector3.Zero, layer: "Nope", order: 0);
        });

            var names = Build(world).Quads.Select(q => q.Texture.Name);

            // Layer outranks order: "background layer" comes first despite order 100 and "front
            // layer" last despite -50. Among those of order 5, the one at z 1 is farther from the
            // camera at z -10 and is drawn first. The remaining two tie and keep their tree order.
            Assert.Equal(["background layer", "unknown layer sorts as default", "order 5 farther", "order 5", "order 5 later in tree", "front layer"], names);
        }
        finally
        {
            SortingLayers.Define("Default");
        }
    }

    [Fact]
    public void Sprites_wholly_off_screen_are_culled_and_partly_visible_ones_kept()
    {
        var world = WithCamera(w =>
        {
            AddSprite(w, "centre", Vector3.Zero);
            AddSprite(w, "far right", new Vector3(20, 0, 0));
            AddSprite(w, "below", new Vector3(0, -6, 0));
            // The left edge of the view is at -2.8125. This sprite spans -3.4 to -2.4, so its
            // centre is outside but a strip remains visible. "below" spans -6.5 to -5.5, wholly
            // under the bottom edge at -5.
            AddSprite(w, "half over the left edge", new Vector3(-2.9f, 0, 0)); // the view is 5.625 wide
        });

        var list = Build(world);

        Assert.Equal(["centre", "half over the left edge"], list.Quads.Select(q => q.Texture.Name));
        Assert.Equal(2, list.Culled);
    }

    /// <summary>
    /// Each sprite would be in full view but for one reason not to draw it, so an empty list proves
    /// every reason works by itself, including a parent that is inactive.
    /// </summary>
    [Fact]
    public void Inactive_disabled_transparent_and_sprite_less_renderers_draw_nothing()
    {
        var world = WithCamera(w =>
        {
            AddSprite(w, "inactive", Vector3.Zero).GameObject.SetActive(false);
            AddSprite(w, "disabled", Vector3.Zero).Enabled = false;
            AddSprite(w, "clear", Vector3.Zero).Color = Color.Clear;
            AddSprite(w, "no sprite", Vector3.Zero).Sprite = null;
            var parent = w.Create("hidden parent");
            parent.SetActive(false);
            AddSprite(w, "under inactive parent", Vector3.Zero, parent.Transform);
        });

        Assert.Empty(Build(world).Quads);
    }

    [Fact]
    public void A_sprite_is_placed_in_target_pixels_with_y_down_and_its_corners_follow_flip_and_mirroring()
    {
        var world = WithCamera(w =>
        {
            AddSprite(w, "plain", new Vector3(1, 2, 0));
            var flipped = AddSprite(w, "flipped", Vector3.Zero);
            flipped.FlipX = true;
            AddSprite(w, "mirrored", Vector3.Zero).Transform.LocalScale = new Vector3(-1, 1, 1);
        });

        var quads = Build(world).Quads;

        // 96 pixels per unit; the window centre is (270, 480).
        var plain = quads[0];
        // World (1, 2) lies 96 pixels right of the window centre and 192 above it. Target y grows
        // downwards, so the upward offset is subtracted.
        Assert.Equal(new Vector2(270 + 96, 480 - 192), Centre(plain));
        Assert.Equal(new Vector2(270 + 96 - 48, 480 - 192 - 48), plain.P0); // top-left
        // Flipping and a negative x scale must give the same corners. P0 stays tied to the
        // texture's top-left corner and moves to the right-hand side, rather than always being the
        // leftmost point on screen.
        Assert.Equal(quads[1].P0, quads[2].P0);
        Assert.Equal(new Vector2(270 + 48, 480 - 48), quads[1].P0); // the texture's left edge now on the right
    }

    /// <summary>
    /// Both figures sit at the same place, so position can't tell their masks apart. Only the tree
    /// can: with no MaskScope, a sprite takes the masks found under its own top-level object.
    /// </summary>
    [Fact]
    public void A_sprite_outside_its_mask_obeys_only_the_masks_of_its_own_figure()
    {
        var world = WithCamera(w =>
        {
            foreach (var toy in new[] { "1", "2" })
            {
                var root = w.Create(toy);
                w.Create("EyesMask", root.Transform).AddComponent(new SpriteMask { Sprite = SpriteNamed($"mask {toy}") });
                var hair = AddSprite(w, $"hair {toy}", Vector3.Zero, root.Transform);
                hair.MaskInteraction = MaskInteraction.VisibleOutsideMask;
            }
            AddSprite(w, "plain", Vector3.Zero);
        });

        var list = Build(world);

        foreach (var toy in new[] { "1", "2" })
        {
            var q = list.Quads.Single(x => x.Texture.Name == $"hair {toy}");
            // A quad holds an index into MaskSets. The set names a run of entries in MaskRefs, and
            // each of those is an index into Masks, so reading a sprite's masks takes all three
            // steps.
            var set = list.MaskSets[q.MaskSet];
            Assert.Equal(MaskInteraction.VisibleOutsideMask, set.Mode);
            var masks = Enumerable.Range(set.First, set.Count).Select(i => list.Masks[list.MaskRefs[i]].Texture.Name);
            Assert.Equal([$"mask {toy}"], masks);
        }
        // An index of -1 means that the quad is drawn without any mask.
        Assert.Equal(-1, list.Quads.Single(x => x.Texture.Name == "plain").MaskSet);
    }

    /// <summary>
    /// Both masks share one root, so the figure alone would give each sprite both of them. The
    /// group name narrows the choice further: "hair" gets only the hat mask and "eye" only the eyes
    /// mask, each with its own mode.
    /// </summary>
    [Fact]
    public void A_sprite_obeys_only_the_masks_of_its_own_mask_group()
    {
        var world = WithCamera(w =>
        {
            var root = w.Create("figure");
            w.Create("hat mask", root.Transform).AddComponent(new SpriteMask { Sprite = SpriteNamed("hat mask"), Group = "hair" });
            w.Create("EyesMask", root.Transform).AddComponent(new SpriteMask { Sprite = SpriteNamed("eyes mask"), Group = "eyes" });
            var hair = AddSprite(w, "hair", Vector3.Zero, root.Transform);
            (hair.MaskInteraction, hair.MaskGroup) = (MaskInteraction.VisibleOutsideMask, "hair");
            var eye = AddSprite(w, "eye", Vector3.Zero, root.Transform);
            (eye.MaskInteraction, eye.MaskGroup) = (MaskInteraction.VisibleInsideMask, "eyes");
        });

        var list = Build(world);

        string[] MasksOf(string sprite)
        {
            var set = list.MaskSets[list.Quads.Single(q => q.Texture.Name == sprite).MaskSet];
            return Enumerable.Range(set.First, set.Count).Select(i => list.Masks[list.MaskRefs[i]].Texture.Name).ToArray();
        }
        Assert.Equal(["hat mask"], MasksOf("hair"));
        Assert.Equal(["eyes mask"], MasksOf("eye"));
    }

    /// <summary>
    /// With a single root above both toys, the top-level object no longer separates them. A
    /// MaskScope on each toy starts a new figure there. The separation works both ways: the toys'
    /// hair ignores the gallery mask, and the gallery sprite ignores the masks inside the toys.
    /// </summary>
    [Fact]
    public void A_mask_scope_below_a_shared_root_keeps_the_figures_under_it_apart()
    {
        var world = WithCamera(w =>
        {
            var gallery = w.Create("Gallery");
            w.Create("Gallery mask", gallery.Transform).AddComponent(new SpriteMask { Sprite = SpriteNamed("gallery mask") });
            foreach (var toy in new[] { "1", "2" })
            {
                var root = w.Create(toy, gallery.Transform);
                root.AddComponent<MaskScope>();
                w.Create("EyesMask", root.Transform).AddComponent(new SpriteMask { Sprite = SpriteNamed($"mask {toy}") });
                AddSprite(w, $"hair {toy}", Vector3.Zero, root.Transform).MaskInteraction = MaskInteraction.VisibleOutsideMask;
            }
            AddSprite(w, "gallery sprite", Vector3.Zero, gallery.Transform).MaskInteraction = MaskInteraction.VisibleInsideMask;
        });

        var list = Build(world);

        string[] MasksOf(string sprite)
        {
            var set = list.MaskSets[list.Quads.Single(x => x.Texture.Name == sprite).MaskSet];
            return Enumerable.Range(set.First, set.Count).Select(i => list.Masks[list.MaskRefs[i]].Texture.Name).ToArray();
        }
        Assert.Equal(["mask 1"], MasksOf("hair 1"));
        Assert.Equal(["mask 2"], MasksOf("hair 2"));
        Assert.Equal(["gallery mask"], MasksOf("gallery sprite"));
    }

    [Fact]
    public void A_mask_maps_target_pixels_onto_its_sprite_texels_wherever_it_is_placed()
    {
        var world = WithCamera(w =>
        {
            var root = w.Create("Toy");
            var mask = w.Create("EyesMask", root.Transform);
            mask.Transform.LocalPosition = new Vector3(1, 0, 0);
            mask.Transform.LocalScale = new Vector3(2, 1, 1);
            mask.AddComponent(new SpriteMask { Sprite = SpriteNamed("mask") });
            // The masked sprite gives the mask something to cut. It stays at the origin while the
            // mask is moved and stretched, so the mapping has to come from the mask's own
            // transform.
            AddSprite(w, "hair", Vector3.Zero, root.Transform).MaskInteraction = MaskInteraction.VisibleInsideMask;
        });

        var shape = Assert.Single(Build(world).Masks);

        // Centre at (270 + 96, 480); twice as wide as high: 192 x 96 pixels.
        var centre = Vector2.Transform(new Vector2(366, 480), shape.TargetToTexel);
        // The mask covers x 270 to 462 and y 432 to 528. Its top-left pixel (270, 432) must map to
        // texel (0, 0) and its centre to (50, 50), so 192 pixels across and 96 down both span 100
        // texels.
        var topLeft = Vector2.Transform(new Vector2(366 - 96, 480 - 48), shape.TargetToTexel);
        Assert.True(Vector2.Distance(new Vector2(50, 50), centre) < 1e-3f, $"{centre}");
        Assert.True(Vector2.Distance(Vector2.Zero, topLeft) < 1e-3f, $"{topLeft}");
        Assert.Equal(0.5f, shape.AlphaCutoff);
    }

    /// <summary>
    /// A disabled mask counts as absent. The sprite asks to be seen outside a mask, and with none
    /// left it is all outside: it must still be drawn, with no mask set.
    /// </summary>
    [Fact]
    public void A_disabled_mask_does_not_cut_and_a_sprite_outside_no_mask_draws_plainly()
    {
        var world = WithCamera(w =>
        {
            var root = w.Create("Toy");
            w.Create("EyesMask", root.Transform).AddComponent(new SpriteMask { Sprite = SpriteNamed("mask") }).Enabled = false;
            AddSprite(w, "hair", Vector3.Zero, root.Transform).MaskInteraction = MaskInteraction.VisibleOutsideMask;
        });

        var list = Build(world);

        Assert.Equal(-1, Assert.Single(list.Quads).MaskSet);
    }

    [Fact]
    public void Ui_on_a_camera_mode_canvas_lands_on_the_same_pixels_as_a_sprite_at_the_same_world_position()
    {
        var world = WithCamera(w =>
        {
            AddSprite(w, "sprite", new Vector3(1.5f, -2, 0));
            var canvas = w.CreateUi("Canvas");
            canvas.AddComponent(new Canvas { Mode = CanvasMode.Camera });
            var image = w.CreateUi("image", canvas.Transform);
            image.AddComponent(new Image { Sprite = SpriteNamed("ui") });
            image.RectTransform.SizeDelta = new Vector2(50, 50);
        });
        var ui = world.FindRequired("image").RectTransform;
        // The position is set in world space after the canvas has been laid out, keeping the z
        // that the canvas gave it. Only x and y have to agree with the sprite, which puts both
        // centres at about (414, 672).
        ui.Position = new Vector3(1.5f, -2, ui.Position.Z);

        var list = Build(world);

        var sprite = list.Quads.Single(q => q.Texture.Name == "sprite");
        var image = list.Quads.Single(q => q.Texture.Name == "ui");
        Assert.True(Vector2.Distance(Centre(sprite), Centre(image)) < 0.01f, $"{Centre(sprite)} vs {Centre(image)}");
        Assert.Equal(["sprite", "ui"], list.Quads.Select(q => q.Texture.Name)); // canvas order 100 is above order 0
    }

    [Fact]
    public void An_overlay_canvas_maps_screen_pixels_to_target_pixels()
    {
        var world = WithCamera(w =>
        {
            var canvas = w.CreateUi("Canvas");
            canvas.AddComponent(new Canvas { Mode = CanvasMode.Overlay });
            var corner = w.CreateUi("corner", canvas.Transform);
            corner.RectTransform.Anchor = new Vector2(0, 1); // top-left
            corner.RectTransform.Pivot = new Vector2(0, 1);
            corner.RectTransform.SizeDelta = new Vector2(200, 100);
            corner.AddComponent(new Image { Sprite = SpriteNamed("corner") });
        });

        // The target is passed explicitly here instead of through Build, because it has to differ
        // from the 540x960 window.
        var list = new RenderList();
        new RenderBuilder(null).Build(world, list, 1080, 1920); // twice the window: a photo at double size
        var q = Assert.Single(list.Quads);

        Assert.Equal(Vector2.Zero, q.P0);
        // P2 is the corner opposite P0, so with P0 at the origin it equals the drawn size. The
        // canvas scale of 0.5 and the doubled target cancel out.
        Assert.Equal(new Vector2(200, 100), q.P2); // 200x100 canvas units are 100x50 window pixels, 200x100 target pixels
    }

    [Fact]
    public void A_canvas_drawn_on_screen_only_is_left_out_of_pictures()
    {
        var world = WithCamera(w =>
        {
            AddSprite(w, "toy", Vector3.Zero);
            var banner = w.CreateUi("Banner");
            banner.AddComponent(new Canvas { Mode = CanvasMode.Overlay, OnScreenOnly = true });
            w.CreateUi("strip", banner.Transform).AddComponent(new Image { Sprite = SpriteNamed("strip") });
        });

        var screen = new RenderList();
        var picture = new RenderList();
        // One builder makes both lists from the same unchanged world at the same size, so the
        // picture flag alone accounts for the missing strip.
        var builder = new RenderBuilder(null);
        builder.Build(world, screen, 540, 960);
        builder.Build(world, picture, 540, 960, picture: true);

        Assert.Equal(["toy", "strip"], screen.Quads.Select(q => q.Texture.Name));
        Assert.Equal(["toy"], picture.Quads.Select(q => q.Texture.Name));
    }

    /// <summary>
    /// Canvas units are half a window pixel here. The viewport's right edge is 100 pixels from its
    /// centre, "across the edge" is centred right on it, and "outside" is centred 300 pixels away,
    /// so only that last one is dropped.
    /// </summary>
    [Fact]
    public void A_viewport_clips_its_children_and_culls_those_wholly_outside()
    {
        var world = WithCamera(w =>
        {
            var canvas = w.CreateUi("Canvas");
            canvas.AddComponent(new Canvas { Mode = CanvasMode.Overlay });
            var viewport = w.CreateUi("Viewport", canvas.Transform);
            viewport.RectTransform.SizeDelta = new Vector2(400, 200);
            viewport.AddComponent<RectMask>();
            foreach (var (name, x) in new[] { ("inside", 0f), ("across the edge", 200f), ("outside", 600f) })
            {
                var item = w.CreateUi(name, viewport.Transform);
                item.RectTransform.AnchoredPosition = new Vector2(x, 0);
                item.AddComponent(new Image { Sprite = SpriteNamed(name) });
            }
        });

        var list = Build(world);

        Assert.Equal(["inside", "across the edge"], list.Quads.Select(q => q.Texture.Name));
        var clip = list.Clips[list.Quads[0].Clip];
        // The clip is the viewport's rectangle in target pixels: 400x200 units become 200x100
        // pixels around the window centre (270, 480), given as left, top, width and height.
        Assert.Equal(new RectF(270 - 100, 480 - 50, 200, 100), clip);
    }
}
