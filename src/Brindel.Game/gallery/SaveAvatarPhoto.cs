using System.Collections;
using System.Globalization;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Platform;

namespace Brindel.Game.Gallery;

/// <summary>
/// The two pictures of a photo, on "PhotoControler" beside <see cref="Photo"/>: one at the window's size for the user's
/// pictures, one at twice that size as the share file. Both are read from the frame in which they are asked for, at its
/// end; encoding and writing happen off the frame loop, and a picture that cannot be written is only logged.
/// </summary>
public sealed class SaveAvatarPhoto : Component
{
    public const string ShareFileName = "screenshotShare.png";
    public const int ShareSizeFactor = 2;
    public const string Title = "Name";
    public const string Description = "Description";

    /// <summary>The last share file's writing: its full path, or a failure.</summary>
    public Task<string>? ShareFile { get; private set; }

    /// <summary>The last photo's saving into the user's pictures: where it went, or a failure.</summary>
    public Task<string>? GalleryPicture { get; private set; }

    /// <summary>Takes the photo at the window's own size and keeps it in the user's pictures.</summary>
    public void CaptureScreenshot()
    {
        var (capture, gallery) = (World.Services.TryGet<IScreenCapture>(), World.Services.TryGet<IPictureGallery>());
        if (capture == null || gallery == null)
        {
            Log.Warning($"this device cannot keep photos (no {(capture == null ? "screen capture" : "picture gallery")})");
            return;
        }
        var (width, height) = (World.Screen.Width, World.Screen.Height);
        var name = PictureFileName(DateTime.Now);
        GalleryPicture = KeepPicture(capture, gallery, width, height, name);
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
        ShareFile = WriteShareFile(capture, files, World.Screen.Width * ShareSizeFactor, World.Screen.Height * ShareSizeFactor);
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
        "BrindelToy_" + localTime.ToString("yyyy-MM-dd_HH-mm-ss-fff", CultureInfo.InvariantCulture) + ".png";

    private static async Task<string> KeepPicture(IScreenCapture capture, IPictureGallery gallery, int width, int height, string name)
    {
        var png = await capture.CapturePngAsync(width, height).ConfigureAwait(false);
        return await SaveImageToGallery(gallery, png, Title, Description, name).ConfigureAwait(false);
    }

    private static async Task<string> WriteShareFile(IScreenCapture capture, IDataFiles files, int width, int height)
    {
        var png = await capture.CapturePngAsync(width, height).ConfigureAwait(false);
        return await files.WriteAsync(ShareFileName, png).ConfigureAwait(false);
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
