using System.Collections;
using System.Globalization;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Platform;
using Brindel.Game.Storage;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Gallery;

/// <summary>
/// The two pictures of a photo, on "PhotoControler" beside <see cref="Photo"/>: one at the window's size for the user's
/// pictures, one at twice that size as the share file. Both are made from one read-back of the frame in which they are
/// asked for, at its end: drawing the frame again at twice the size costs more than a frame may take on a software
/// renderer, so the share file is that frame enlarged with a smooth filter. Encoding, enlarging and writing happen off
/// the frame loop, and a picture that cannot be written is only logged.
/// </summary>
public sealed class SaveAvatarPhoto : Component
{
    public const string ShareFileName = "screenshotShare.png";
    public const int ShareSizeFactor = 2;
    public const string Title = "Name";
    public const string Description = "Description";

    /// <summary>How every photo's file name starts.</summary>
    public const string PicturePrefix = "BrindelToy_";

    /// <summary>The toy in the pictures, which they carry as its card (<see cref="ToyCard"/>); null while none is kept.</summary>
    public ToyRecord? Toy { get; set; }

    /// <summary>The last share file's writing: its full path, or a failure.</summary>
    public Task<string>? ShareFile { get; private set; }

    /// <summary>The last photo's saving into the user's pictures: where it went, or a failure.</summary>
    public Task<string>? GalleryPicture { get; private set; }

    private Task<Texture>? frame;
    private long frameAskedIn = -1;

    /// <summary>Takes the photo at the window's own size and keeps it in the user's pictures.</summary>
    public void CaptureScreenshot()
    {
        var (capture, gallery) = (World.Services.TryGet<IScreenCapture>(), World.Services.TryGet<IPictureGallery>());
        if (capture == null || gallery == null)
        {
            Log.Warning($"this device cannot keep photos (no {(capture == null ? "screen capture" : "picture gallery")})");
            return;
        }
        var name = PictureFileName(DateTime.Now);
        GalleryPicture = KeepPicture(Frame(capture), gallery, name, Toy);
        World.Pending.Track("the photo " + name, GalleryPicture);
        StartRoutine(ReportPicture(GalleryPicture));
    }

    /// <summary>Takes the share file at twice the window's size into the data folder.</summary>
    public void CaptureShareFile()
    {
        var (capture, files) = (World.Services.TryGet<IScreenCapture>(), World.Services.TryGet<IDataFiles>());
        if (capture == null || files == null)
        {
            Log.Warning($"this device cannot write the share file (no {(capture == null ? "screen capture" : "data folder")})");
            return;
        }
        ShareFile = WriteShareFile(Frame(capture), files, Toy);
        World.Pending.Track("the share picture " + ShareFileName, ShareFile);
        StartRoutine(ReportShareFile(ShareFile));
    }

    /// <summary>Puts a PNG into the user's pictures with its title and description; the task gives where it went.</summary>
    public static Task<string> SaveImageToGallery(IPictureGallery gallery, byte[] a_Texture, string a_Title, string a_Description, string fileName)
    {
        try
        {
            return gallery.SavePngAsync(a_Texture, fileName, a_Title, a_Description);
        }
        catch (ArgumentException e)
        {
            return Task.FromException<string>(e);
        }
    }

    /// <summary>The photo's file name: the time it was taken, to the millisecond, so photos never replace each other.</summary>
    public static string PictureFileName(DateTime localTime) =>
        PicturePrefix + localTime.ToString("yyyy-MM-dd_HH-mm-ss-fff", CultureInfo.InvariantCulture) + ".png";

    /// <summary>This frame's picture at the window's size, asked for once however many pictures are made of it.</summary>
    private Task<Texture> Frame(IScreenCapture capture)
    {
        if (frame == null || frameAskedIn != World.Clock.FrameCount)
        {
            frame = capture.CaptureTextureAsync(World.Screen.Width, World.Screen.Height);
            frameAskedIn = World.Clock.FrameCount;
        }
        return frame;
    }

    private static async Task<string> KeepPicture(Task<Texture> frame, IPictureGallery gallery, string name, ToyRecord? toy)
    {
        var pixels = await frame.ConfigureAwait(false);
        var png = await Task.Run(() => Carrying(SkiaTextures.EncodePng(pixels.GetPixels(), pixels.Width, pixels.Height), toy)).ConfigureAwait(false);
        return await SaveImageToGallery(gallery, png, Title, Description, name).ConfigureAwait(false);
    }

    private static async Task<string> WriteShareFile(Task<Texture> frame, IDataFiles files, ToyRecord? toy)
    {
        var pixels = await frame.ConfigureAwait(false);
        var png = await Task.Run(() => Carrying(Enlarged(pixels, ShareSizeFactor), toy)).ConfigureAwait(false);
        return await files.WriteAsync(ShareFileName, png).ConfigureAwait(false);
    }

    /// <summary>The encoded picture as the card of <paramref name="toy"/>, or as it is without one.</summary>
    public static byte[] Carrying(byte[] png, ToyRecord? toy) => toy == null ? png : ToyCard.Add(png, toy);

    /// <summary>The picture <paramref name="factor"/> times larger each way, smoothly filtered, as PNG.</summary>
    public static byte[] Enlarged(Texture picture, int factor)
    {
        using var source = SkiaTextures.ToBitmap(picture.GetPixels(), picture.Width, picture.Height);
        var info = new SKImageInfo(picture.Width * factor, picture.Height * factor, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var large = source.Resize(info, new SKSamplingOptions(SKCubicResampler.Mitchell))
            ?? throw new InvalidOperationException($"cannot enlarge a {picture.Width}x{picture.Height} picture {factor} times");
        using var data = large.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // The log is written on the frame loop: the routines wait for the work done elsewhere.
    private IEnumerator ReportPicture(Task<string> saving)
    {
        yield return new WaitUntil(() => saving.IsCompleted);
        if (saving.IsCompletedSuccessfully) Log.Info("Picture has been saved at:\n" + saving.Result);
        else Log.Warning("the photo could not be kept: " + Reason(saving));
    }

    private IEnumerator ReportShareFile(Task<string> writing)
    {
        yield return new WaitUntil(() => writing.IsCompleted);
        if (writing.IsCompletedSuccessfully) Log.Info("share picture written: " + writing.Result);
        else Log.Warning("the share picture could not be written: " + Reason(writing));
    }

    internal static string Reason(Task task) => task.Exception?.InnerException?.Message ?? task.Exception?.Message ?? "cancelled";
}
