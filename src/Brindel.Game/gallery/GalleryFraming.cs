using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Ads;

namespace Brindel.Game.Gallery;

/// <summary>
/// Frames the gallery's camera in the part of the window that the banner and the buttons leave free, at any window
/// shape: a page of three rows, hats and names included, stands whole below the banner's room. A wide window keeps
/// the buttons in the side margins beside the grid; any other keeps them in bands above and below it. The camera's
/// own position and motion are untouched; only where its view lands on the window changes. As the camera closes in
/// on a toy, its axis moves so the focused toy, its name included, stands in the middle of the free part. During a
/// photo the shot takes the whole window.
/// </summary>
public sealed class GalleryFraming : Component
{
    public MyToys? gallery;

    /// <summary>The gallery's "Canvas", whose scale turns the buttons' sizes into pixels.</summary>
    public Canvas? canvas;

    /// <summary>Canvas units from the window's top (below the banner) to the top buttons' lower edge.</summary>
    public float topButtonsBottom;

    /// <summary>Canvas units from the window's bottom to the bottom buttons' upper edge.</summary>
    public float bottomButtonsTop;

    /// <summary>Canvas units from a side edge to the inner edge of the buttons in the corners.</summary>
    public float cornerButtonsWidth;

    /// <summary>Canvas units kept free round the page.</summary>
    public float gap = 16;

    /// <summary>How far a page reaches beyond its outer toys' middles, sideways (world units): half a name.</summary>
    private const float SideReach = ToyTemplate.NameWidth / 2 + 0.1f;

    private Camera? cam;

    protected override void Update() => Frame();

    /// <summary>Places the camera's view for this window; a photo being taken keeps the whole window.</summary>
    public void Frame()
    {
        cam ??= Camera.Main(World);
        if (cam == null || gallery == null || Photo.Shooting(World)) return;
        var (centre, height) = Framing(World.Screen.Width, World.Screen.Height);
        cam.ViewCentre = centre;
        cam.ViewHeight = height;
    }

    /// <summary>Where the camera's axis lands (fractions from the top left) and the share of the height its view spans.</summary>
    public (Vector2 Centre, float Height) Framing(float width, float height)
    {
        if (cam == null || gallery == null || width <= 0 || height <= 0) return (new Vector2(0.5f, 0.5f), 1);
        var k = canvas is { ScaleFactor: > 0 } c ? c.ScaleFactor : height / 1920f;
        var banner = BannerRoom.TopPixels(width, height);
        // The page seen from the browsing camera on page 0, relative to its axis.
        var low = gallery.initialY + ToyTemplate.Bottom;
        var high = gallery.initialY + 2 * gallery.toysYDistance + ToyTemplate.Top;
        var pageWidth = 2 * (gallery.toysXDistance + SideReach);

        // Buttons beside the page, in the margins (only a wide window moves its create button to a corner) ...
        var margins = width > height
            ? Fit(banner + gap * k, height - gap * k, width - 2 * cornerButtonsWidth * k)
            : (Scale: 0f, Top: 0f, Bottom: 0f);
        // ... or in bands above and below it.
        var bands = Fit(banner + topButtonsBottom * k, height - bottomButtonsTop * k, width - 2 * gap * k);
        var (s, top, bottom) = margins.Scale > bands.Scale ? margins : bands;

        var free = bottom - top;
        var axisY = top + (free - (high - low) * s) / 2 + high * s;
        var pageDistance = -gallery.PageCameraZ;
        var half = cam.Orthographic ? cam.OrthographicSize : pageDistance * MathF.Tan(cam.FieldOfView * MathF.PI / 360f);
        if (!cam.Orthographic && pageDistance > -HandleToyPress.FocusZ)
        {
            // Closer in, the same framed height spans fewer world units: the focused toy seen from its camera.
            var focusScale = s * pageDistance / -HandleToyPress.FocusZ;
            var toyTop = ToyTemplate.Top - HandleToyPress.FocusRise;
            var toyBottom = ToyTemplate.Bottom - HandleToyPress.FocusRise;
            var focusAxisY = top + (free - (toyTop - toyBottom) * focusScale) / 2 + toyTop * focusScale;
            var closeness = Math.Clamp((cam.Transform.Position.Z - gallery.PageCameraZ) / (HandleToyPress.FocusZ - gallery.PageCameraZ), 0f, 1f);
            axisY += (focusAxisY - axisY) * closeness;
        }
        return (new Vector2(0.5f, axisY / height), 2 * half * s / height);

        (float Scale, float Top, float Bottom) Fit(float freeTop, float freeBottom, float freeWidth) =>
            (MathF.Max(0, MathF.Min((freeBottom - freeTop) / (high - low), freeWidth / pageWidth)), freeTop, freeBottom);
    }
}
