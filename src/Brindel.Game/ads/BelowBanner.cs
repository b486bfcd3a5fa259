using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;

namespace Brindel.Game.Ads;

/// <summary>
/// Keeps a control anchored to the top of the window below the banner's room (<see cref="BannerRoom"/>) at any window
/// size, so a banner left up from an earlier screen never covers it. <see cref="topY"/> is the anchored y it takes
/// with no banner.
/// </summary>
public sealed class BelowBanner : Component
{
    public float topY;

    private Canvas? canvas;

    protected override void Awake()
    {
        canvas = GameObject.GetComponentInParent<Canvas>();
        Place();
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        var rt = GameObject.RectTransform;
        var screen = World.Screen;
        if (rt == null || canvas == null || canvas.ScaleFactor <= 0) return;
        var room = BannerRoom.TopPixels(screen.Width, screen.Height) / canvas.ScaleFactor;
        var at = new Vector2(rt.AnchoredPosition.X, topY - room);
        if (rt.AnchoredPosition != at) rt.AnchoredPosition = at;
    }
}
