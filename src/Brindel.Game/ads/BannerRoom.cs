using System.Numerics;

namespace Brindel.Game.Ads;

/// <summary>
/// The room a banner takes at the top of the window, in one place for the banner and for every screen that must
/// keep clear of it. Sizes are in the banner overlay's units (the window's short side is 360 of them). A full-width
/// banner is as tall as a banner of its width is: a sixth and a bit of the width (the 320 x 50 proportion), never
/// under 50 nor over 90 units, and never more than 15 % of the window's height, so a landscape window keeps room
/// for the game. The small card is always 320 x 50.
/// </summary>
public static class BannerRoom
{
    private const float WidthPerHeight = 6.4f;
    private const float MinHeight = 50, MaxHeight = 90;
    private const float MaxShareOfHeight = 0.15f;

    /// <summary>The gap between the card and the window's edge, in overlay units.</summary>
    public const float CardMargin = 4f;

    /// <summary>Height of a full-width banner on an overlay of <paramref name="overlaySize"/> units.</summary>
    public static float FullWidthHeight(Vector2 overlaySize) =>
        MathF.Round(MathF.Min(Math.Clamp(overlaySize.X / WidthPerHeight, MinHeight, MaxHeight), overlaySize.Y * MaxShareOfHeight));

    /// <summary>The overlay's size in its own units for a window of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static Vector2 OverlaySize(float width, float height)
    {
        var unitsPerPixel = 360f / MathF.Max(1, MathF.Min(width, height));
        return new Vector2(width, height) * unitsPerPixel;
    }

    /// <summary>
    /// Window pixels from the top that a screen keeps clear: the taller of the full-width banner and the small
    /// card, each with its shadow, whichever of them the game shows. A screen keeps them clear from the moment
    /// the title asks for a banner, so nothing moves when it loads.
    /// </summary>
    public static float TopPixels(float width, float height)
    {
        if (width <= 0 || height <= 0) return 0;
        var overlay = OverlaySize(width, height);
        var strip = FullWidthHeight(overlay) + HouseAdArt.BandShadow;
        var card = CardMargin + HouseAdArt.CardHeight + HouseAdArt.CardShadow;
        return MathF.Max(strip, card) * MathF.Min(width, height) / 360f;
    }
}
