/*
 * Fits a single shared blink overlay to whichever eye is worn. GetBlinkInfo stores the overlay's
 * original sprite, position and scale once, and AjustEyeAnimation starts from those for each new
 * eye. The canPlayBlinkAnimation flag carries the result to Update.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Avatar;

public sealed partial class ControlCharacter
{
    /// <summary>
    /// Must run before the first eye is shown, while the overlay is still untouched.
    /// </summary>
    private void GetBlinkInfo()
    {
        blinkSprite = Transform.FindRequired("iris2_3").GameObject;
        defautBlinkSpritePos = blinkSprite.Transform.LocalPosition;
        defautBlinkSprite = blinkSprite.GetComponent<SpriteRenderer>()?.Sprite;
        defautBlinkScale = blinkSprite.Transform.LocalScale;
    }

    /// <summary>Fits the blink overlay to eye <paramref name="assetId"/>; eyes that cannot blink keep it invisible.</summary>
    private void AjustEyeAnimation(int assetId)
    {
        var overlay = blinkSprite.Transform;
        var sr = blinkSprite.GetComponent<SpriteRenderer>();
        // Resetting first keeps the previous eye's sprite or flip from carrying over.
        if (sr != null) sr.Sprite = defautBlinkSprite;
        overlay.LocalPosition = defautBlinkSpritePos;
        overlay.LocalScale = defautBlinkScale;
        canPlayBlinkAnimation = true;

        if (!VariantFacts.CanBlink(assetId))
        {
            // Update reads this flag and makes the overlay transparent.
            canPlayBlinkAnimation = false;
            return;
        }
        if (VariantFacts.EyesWithMirroredBlink.Contains(assetId))
        {
            overlay.LocalPosition = FigureGeometry.BlinkMirroredPosition;
            // Negating y flips the overlay upside down: a default scale of (1, 1, 1) becomes (1,
            // -1, 1).
            overlay.LocalScale = new Vector3(defautBlinkScale.X, -defautBlinkScale.Y, defautBlinkScale.Z);
        }
        else if (VariantFacts.EyesWithOwnBlink.Contains(assetId))
        {
            // These eyes carry their own blink sprite on child 1.
            if (sr != null) sr.Sprite = eyes[assetId].Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()?.Sprite;
            overlay.LocalPosition = assetId == 5 ? FigureGeometry.Eye5BlinkPosition : FigureGeometry.Eye15BlinkPosition;
            overlay.LocalScale = Vector3.One;
        }
        // Restores opaque black, since Update leaves the overlay at alpha 0 after an eye that
        // cannot blink.
        if (sr != null) sr.Color = new Color(0, 0, 0, 1);
    }
}
