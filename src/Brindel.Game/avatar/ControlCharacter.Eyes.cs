using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Avatar;

public sealed partial class ControlCharacter
{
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
        if (sr != null) sr.Sprite = defautBlinkSprite;
        overlay.LocalPosition = defautBlinkSpritePos;
        overlay.LocalScale = defautBlinkScale;
        canPlayBlinkAnimation = true;

        if (NoBlinkEyes.Contains(assetId))
        {
            canPlayBlinkAnimation = false;
            return;
        }
        switch (assetId)
        {
            case 9 or 14:
                overlay.LocalPosition = new Vector3(0.046f, 3.126f, 0);
                overlay.LocalScale = new Vector3(defautBlinkScale.X, -defautBlinkScale.Y, defautBlinkScale.Z);
                break;
            case 5 or 15:
                if (sr != null) sr.Sprite = eyes[assetId].Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()?.Sprite;
                overlay.LocalPosition = assetId == 5 ? new Vector3(1.25f, 4.85f, 0) : new Vector3(1.25f, 5.019f, 0);
                overlay.LocalScale = Vector3.One;
                break;
        }
        if (sr != null) sr.Color = new Color(0, 0, 0, 1);
    }
}
