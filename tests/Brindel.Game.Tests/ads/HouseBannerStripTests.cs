using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Ads;
using Brindel.Game.Platform;
using Brindel.Skia;

namespace Brindel.Game.Tests.Ads;

[Collection(AdsWorld.Collection)]
public sealed class HouseBannerStripTests
{
    public static TheoryData<int, int, bool> Strips()
    {
        var data = new TheoryData<int, int, bool>();
        foreach (var (w, h) in new[] { (540, 960), (720, 1280), (1280, 720), (1920, 1080) })
            foreach (var fullWidth in new[] { true, false })
                data.Add(w, h, fullWidth);
        return data;
    }

    /// <summary>
    /// The text's pixels (each quad as far as its clip lets it show, by pixel centres) stay at least a pixel clear
    /// of the strip's dark outline, in every frame of a message change: a line cut off right at the outline reads
    /// as drawn over it, or as a smudge below the strip.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strips))]
    public void The_text_never_reaches_the_strips_outline_while_the_message_changes(int width, int height, bool fullWidth)
    {
        using var ads = new AdsWorld(banners: a => new HouseBannerService(a.World, a.Settings, a.Device));
        ads.World.Screen.Resize(width, height);
        ads.Load("Splash", _ => { });
        var service = ads.World.Services.Get<IBannerAdService>();
        service.Initialize("app");
        var size = fullWidth ? BannerSize.AdaptiveFullWidth : new BannerSize(320, 50);
        service.CreateBannerView("unit", size, AdPosition.Top).Load(new AdRequest());
        ads.Player.Seconds(1.5f);
        var strip = ads.World.FindRequired("HouseBanner").GetRequired<HouseBannerStrip>();
        var face = Face(strip.GameObject.RectTransform, height, fullWidth, width);

        var builder = new RenderBuilder(new SkiaTextRenderer(FontLibrary.Shared));
        var list = new RenderList();
        var shown = new HashSet<string>();
        var frames = (int)(HouseBannerStrip.MessageSeconds * 60) + 30;
        for (var frame = 0; frame < frames; frame++)
        {
            ads.Player.Step();
            builder.Build(ads.World, list, width, height);
            foreach (var q in list.Quads.Where(q => q.Texture.Name.StartsWith("text:")))
            {
                var (left, top, right, bottom) = Shown(q, q.Clip >= 0 ? list.Clips[q.Clip] : new RectF(0, 0, width, height));
                if (bottom < top || right < left) continue;
                shown.Add(q.Texture.Name);
                Assert.True(top >= face.Top && bottom <= face.Bottom && left >= face.Left && right <= face.Right,
                    $"frame {frame}: \"{q.Texture.Name}\" shows in rows {top} to {bottom}, columns {left} to {right}; clear of the outline are rows {face.Top:0.0} to {face.Bottom:0.0}, columns {face.Left:0.0} to {face.Right:0.0}");
            }
        }
        Assert.True(shown.Count >= 2, $"only {string.Join(", ", shown)} showed");
    }

    /// <summary>The first and last pixel rows and columns a quad fills inside its clip (pixel centres inside both).</summary>
    private static (int Left, int Top, int Right, int Bottom) Shown(Quad q, RectF clip)
    {
        var min = Vector2.Max(Vector2.Min(Vector2.Min(q.P0, q.P1), Vector2.Min(q.P2, q.P3)), clip.Min);
        var max = Vector2.Min(Vector2.Max(Vector2.Max(q.P0, q.P1), Vector2.Max(q.P2, q.P3)), clip.Max);
        return ((int)MathF.Ceiling(min.X - 0.5f), (int)MathF.Ceiling(min.Y - 0.5f), (int)MathF.Ceiling(max.X - 0.5f) - 1, (int)MathF.Ceiling(max.Y - 0.5f) - 1);
    }

    /// <summary>
    /// The window pixels (top-left origin) inside the strip's outline with a pixel to spare: the card's rim runs all
    /// round it; the full-width strip has only its dark line at the bottom, the window's edges elsewhere.
    /// </summary>
    private static (float Left, float Top, float Right, float Bottom) Face(Engine.UI.RectTransform strip, int height, bool fullWidth, int width)
    {
        var c = strip.GetWorldCorners();
        var (left, right, top, bottom) = (c[0].X, c[2].X, height - c[1].Y, height - c[0].Y);
        var pxPerUnit = MathF.Min(width, height) / 360f;
        if (fullWidth) return (0, 0, width - 1, bottom - HouseAdArt.BandLine * pxPerUnit - 2);
        var rim = HouseAdArt.Rim * pxPerUnit + 1;
        return (left + rim, top + rim, right - rim - 1, bottom - rim - 1);
    }
}
