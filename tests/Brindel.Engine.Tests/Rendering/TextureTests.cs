/*
 * Checks when a texture's pixels are made, kept and dropped, and which textures the warmer
 * prepares ahead of drawing. Counted supplies textures whose first byte comes from a callback, so
 * a test can tell from the pixels which run made them.
 */
using Brindel.Engine.Rendering;

namespace Brindel.Engine.Tests.Rendering;

public class TextureTests
{
    private static Texture Counted(Func<int> count) =>
        new("counted", 2, 2, () =>
        {
            var p = new byte[16];
            p[0] = (byte)count();
            return p;
        });

    [Fact]
    public void Pixels_are_made_once_and_again_only_after_they_are_released()
    {
        var made = 0;
        var t = Counted(() => ++made);

        Assert.Same(t.GetPixels(), t.GetPixels());
        Assert.Equal(1, made);

        t.ReleasePixels();
        Assert.False(t.HasPixels);
        // The first byte is 2 because the release forced a second run of the pixel callback.
        Assert.Equal(2, t.GetPixels()[0]);
        Assert.True(t.HasPixels);
    }

    [Fact]
    public async Task The_warmer_leaves_out_pictures_a_renderer_already_holds()
    {
        var world = TestWorld.Empty();
        var held = Counted(() => 1);
        var fresh = Counted(() => 1);
        // Any object here marks the texture as already held by a renderer. The other texture sits
        // on a child, so the warmer must also search below the root it is given.
        held.RendererData = new object();
        var root = world.Create("root");
        root.AddComponent(new SpriteRenderer { Sprite = new Sprite("held", held, new(0.5f, 0.5f), 100) });
        world.Create("child", root.Transform).AddComponent(new SpriteRenderer { Sprite = new Sprite("fresh", fresh, new(0.5f, 0.5f), 100) });

        await TextureWarmer.WarmAsync(root);

        Assert.False(held.HasPixels);
        Assert.True(fresh.HasPixels);
    }
}
