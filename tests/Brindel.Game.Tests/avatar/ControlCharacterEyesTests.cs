/*
 * Checks where the rig's blink overlay lands, how it is scaled and which sprite it carries once an
 * eye is applied with DefineAssets, for eyes that treat the overlay specially. Each test builds
 * its own RigFixture, so no overlay state carries over between cases. Placement, scale and sprite
 * are read straight after DefineAssets, while the colour is read only after f.Frame() has run.
 */
using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Tests.Avatar;

public sealed class ControlCharacterEyesTests
{
    [Fact]
    public void An_eye_that_cannot_blink_keeps_the_overlay_transparent_every_frame_until_another_eye_is_applied()
    {
        var f = new RigFixture();
        var rig = f.Rig;
        var overlay = RigFixture.Renderer(rig.blinkSprite);
        rig.DefineAssets(13, rig.RefEyes, rig.Eyes);
        Assert.Equal(RigFixture.OverlaySprite, overlay.Sprite);
        Assert.Equal(rig.defautBlinkSpritePos, rig.blinkSprite.Transform.LocalPosition);
        f.Frame();
        Assert.Equal(new Color(1, 1, 1, 0), overlay.Color);
        // Paints the overlay visible between two frames: hiding it once when the eye is applied
        // would pass the first check and fail the one after the next frame.
        overlay.Color = Color.Black;
        f.Frame();
        Assert.Equal(new Color(1, 1, 1, 0), overlay.Color);

        rig.DefineAssets(2, rig.RefEyes, rig.Eyes);
        f.Frame();
        Assert.True(rig.canPlayBlinkAnimation);
        Assert.Equal(new Color(0, 0, 0, 1), overlay.Color);
        Assert.Equal(rig.defautBlinkScale, rig.blinkSprite.Transform.LocalScale);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(14)]
    public void Eyes_9_and_14_blink_with_the_overlay_mirrored_vertically(int eye)
    {
        var f = new RigFixture();
        var rig = f.Rig;
        rig.DefineAssets(eye, rig.RefEyes, rig.Eyes);
        Assert.Equal(new Vector3(0.046f, 3.126f, 0), rig.blinkSprite.Transform.LocalPosition);
        Assert.Equal(new Vector3(rig.defautBlinkScale.X, -rig.defautBlinkScale.Y, rig.defautBlinkScale.Z), rig.blinkSprite.Transform.LocalScale);
    }

    [Theory]
    [InlineData(5, 4.85f)]
    [InlineData(15, 5.019f)]
    public void Eyes_5_and_15_blink_with_their_own_sprite_replacing_any_earlier_fit(int eye, float y)
    {
        var f = new RigFixture();
        var rig = f.Rig;
        // Eye 9 leaves a negative Y scale and its own position behind, so the asserts below fail
        // unless the second eye overwrites both.
        rig.DefineAssets(9, rig.RefEyes, rig.Eyes);
        rig.DefineAssets(eye, rig.RefEyes, rig.Eyes);
        Assert.Equal(new Vector3(1.25f, y, 0), rig.blinkSprite.Transform.LocalPosition);
        Assert.Equal(Vector3.One, rig.blinkSprite.Transform.LocalScale);
        Assert.Equal("blink" + eye, RigFixture.Renderer(rig.blinkSprite).Sprite!.Name);
    }
}
