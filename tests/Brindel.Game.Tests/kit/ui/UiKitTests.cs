/*
 * Checks the shared UI kit: buttons, the dimmer, the sprites, and the two components that adapt a
 * layout to the window. Screen builds a small world with just a camera and a canvas; the tests add
 * controls to it, step frames and read the result. Components do their work during a step, so a
 * change to a colour or to the window shows only after the next one. The sprite tests need no
 * world and go straight to UiSprites.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Hosting;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;

namespace Brindel.Game.Tests.Kit.Ui;

public sealed class UiKitTests
{
    /// <summary>
    /// Builds a one-scene world of the given size and returns it with its player and canvas.
    /// </summary>
    private static (World World, Player Player, Transform Canvas) Screen(int width = 540, int height = 960)
    {
        var world = new World(seed: 1);
        world.Screen.Resize(width, height);
        // The canvas is made inside the scene's callback, which runs during StartWith; the
        // variable carries it out, and is null until then.
        Transform? canvas = null;
        world.Scenes.Register("Kit", w =>
        {
            ShellScene.MainCamera(w);
            canvas = ShellScene.NewCanvas(w, "Canvas", ShellLayers.Ui, 0);
        });
        world.StartWith("Kit");
        return (world, new Player(world), canvas!);
    }

    [Fact]
    public void A_kit_button_is_a_sliced_bubble_with_an_outlined_label_that_runs_its_listener_when_tapped()
    {
        var (world, player, canvas) = Screen();
        var button = UiKit.Button(world, canvas, "Play", "Play", UiColor.Green);
        var clicks = 0;
        button.GetRequired<Button>().OnClick.AddListener(() => clicks++);

        var image = button.GetRequired<Image>();
        Assert.Same(UiSprites.Bubble(UiColor.Green), image.Sprite);
        Assert.Equal(ImageType.Sliced, image.Type);
        var label = button.Transform.FindRequired("Text").GameObject.GetRequired<Text>();
        Assert.Equal("Play", label.Value);
        Assert.Equal(Color.White, label.Color);
        Assert.Equal(UiPalette.Ink, label.OutlineColor);
        Assert.True(label.OutlineWidth > 0);

        player.Step();
        player.Tap("Play");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_dimmer_keeps_taps_from_the_buttons_below_it()
    {
        var (world, player, canvas) = Screen();
        var button = UiKit.IconButton(world, canvas, "Close", UiIcon.Close, UiColor.Red);
        var clicks = 0;
        button.GetRequired<Button>().OnClick.AddListener(() => clicks++);
        // Added after the button on the same canvas, the dimmer lies above it and takes the tap
        // aimed at the button's place.
        UiKit.Dimmer(world, canvas);
        player.Step();
        player.Tap("Close");
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_label_fades_with_its_button()
    {
        var (world, player, canvas) = Screen();
        var button = UiKit.Button(world, canvas, "Play", "Play", UiColor.Blue);
        var image = button.GetRequired<Image>();
        var label = button.Transform.FindRequired("Text").GameObject.GetRequired<Text>();
        player.Step();
        image.Color = Color.White.WithAlpha(0);
        // The label copies its button's alpha during a step, so each colour change needs a frame
        // before it is read.
        player.Step();
        Assert.Equal(0, label.Color.A);
        image.Color = Color.White;
        player.Step();
        Assert.Equal(1, label.Color.A);
    }

    [Fact]
    public void Sprites_are_made_once()
    {
        // Same compares references: asking twice must give the one cached sprite, not an equal
        // copy. The last line makes sure that the colour is part of the key.
        Assert.Same(UiSprites.Bubble(UiColor.Pink), UiSprites.Bubble(UiColor.Pink));
        Assert.Same(UiSprites.IconButton(UiIcon.Home, UiColor.Teal), UiSprites.IconButton(UiIcon.Home, UiColor.Teal));
        Assert.Same(UiSprites.Panel, UiSprites.Panel);
        Assert.NotSame(UiSprites.Bubble(UiColor.Pink), UiSprites.Bubble(UiColor.Blue));
    }

    /// <summary>
    /// Sprites are named by text, a kind and sometimes a value, which Find turns back into a
    /// sprite. Looping over the enums brings in a new colour, icon or backdrop by itself.
    /// </summary>
    public static TheoryData<string> AllSprites()
    {
        var data = new TheoryData<string>();
        foreach (var c in Enum.GetValues<UiColor>())
        {
            data.Add($"bubble {c}");
            data.Add($"panel {c}");
        }
        foreach (var i in Enum.GetValues<UiIcon>()) data.Add($"icon {i}");
        foreach (var b in Enum.GetValues<UiBackdrop>()) data.Add($"gradient {b}");
        data.Add("panel");
        data.Add("arrow");
        data.Add("soft bubble");
        return data;
    }

    [Theory]
    [MemberData(nameof(AllSprites))]
    public void Every_kit_sprite_draws_a_solid_middle(string which)
    {
        var sprite = Find(which);
        var px = sprite.Texture.GetPixels();
        var w = sprite.Texture.Width;
        // Four bytes a pixel, row after row: in a 100 by 50 texture the middle is (25 × 100 + 50)
        // × 4 = 10200, and its alpha is three bytes on.
        var centre = ((sprite.Texture.Height / 2) * w + w / 2) * 4;
        // Alpha above 60 of 255 is enough, so a half-clear middle passes and an empty one does
        // not.
        Assert.True(px[centre + 3] > 60, $"{which} is see-through in the middle");
        // A sliced sprite's opposite borders must leave some pixels between them, or there would
        // be no middle to stretch. Sprites without a border skip this.
        if (sprite.Border != Vector4.Zero)
        {
            Assert.True(sprite.Border.X + sprite.Border.Z < sprite.Texture.Width);
            Assert.True(sprite.Border.Y + sprite.Border.W < sprite.Texture.Height);
        }
    }

    /// <summary>
    /// Turns a name from AllSprites into its sprite. A kind without an arm of its own falls through
    /// to the soft bubble, so a new kind needs one here or the wrong sprite is tested.
    /// </summary>
    private static Sprite Find(string which)
    {
        var parts = which.Split(' ');
        // The order matters for panels: "panel Red" has a second word and takes the guarded arm,
        // while plain "panel" goes on to the next.
        return parts[0] switch
        {
            "bubble" => UiSprites.Bubble(Enum.Parse<UiColor>(parts[1])),
            "panel" when parts.Length > 1 => UiSprites.ColourPanel(Enum.Parse<UiColor>(parts[1])),
            "panel" => UiSprites.Panel,
            "icon" => UiSprites.IconButton(Enum.Parse<UiIcon>(parts[1]), UiColor.Blue),
            "gradient" => UiSprites.Gradient(Enum.Parse<UiBackdrop>(parts[1])),
            "arrow" => UiSprites.Arrow(UiColor.Yellow, true),
            _ => UiSprites.SoftBubble,
        };
    }

    /// <summary>
    /// The wide window forces a smaller scale; the tall one has height to spare and still stays at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(1280, 720, 0.5625f)]
    [InlineData(540, 1200, 1f)]
    public void A_fitted_layout_shrinks_to_fit_the_window_and_never_grows(int width, int height, float scale)
    {
        var (world, player, canvas) = Screen(width, height);
        var content = world.CreateUi("Content", canvas);
        content.AddComponent<UiFit>();
        player.Step();

        Assert.Equal(scale, content.Transform.LocalScale.X, 0.002f);
        var room = canvas.GameObject.RectTransform.Size;
        // The layout's own size does not change when it is scaled, so the room it takes up is size
        // times scale.
        var used = content.RectTransform.Size * content.Transform.LocalScale.X;
        Assert.True(used.X <= room.X + 0.01f && used.Y <= room.Y + 0.01f);
    }

    [Fact]
    public void A_landscape_place_leaves_a_portrait_control_alone_and_gives_it_back_where_it_was()
    {
        var (world, player, canvas) = Screen(540, 1100);
        var button = world.CreateUi("Button", canvas);
        UiKit.Place(button, new Vector2(0, 1), new Vector2(130, -260), new Vector2(190, 190));
        button.AddComponent(new LandscapePlace { landscapeAnchor = new Vector2(1, 0), landscapePosition = new Vector2(-100, 100), landscapeSize = new Vector2(120, 120) });
        // Another rule moves it in this portrait window (as a very tall one does).
        button.RectTransform.AnchoredPosition = new Vector2(130, -215);
        player.Step();
        // In portrait the component must not write its own idea of the place, or it would undo the
        // other rule's move.
        Assert.Equal(new Vector2(130, -215), button.RectTransform.AnchoredPosition);

        world.Screen.Resize(1280, 720);
        player.Step();
        Assert.Equal((new Vector2(1, 0), new Vector2(-100, 100), new Vector2(120, 120)),
            (button.RectTransform.AnchorMin, button.RectTransform.AnchoredPosition, button.RectTransform.SizeDelta));

        world.Screen.Resize(540, 1100);
        player.Step();
        // The position that comes back is -215, where the button stood just before the window
        // turned, and not the -260 it was first placed at. Anchor and size return with it.
        Assert.Equal((new Vector2(0, 1), new Vector2(130, -215), new Vector2(190, 190)),
            (button.RectTransform.AnchorMin, button.RectTransform.AnchoredPosition, button.RectTransform.SizeDelta));
    }
}
