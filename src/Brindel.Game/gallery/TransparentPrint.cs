using System.Collections;
using System.Globalization;
using System.Runtime.InteropServices;
using Brindel.Engine;
using Brindel.Engine.Input;
using Brindel.Engine.Rendering;
using Brindel.Game.Platform;
using SkiaSharp;

namespace Brindel.Game.Gallery;

/// <summary>
/// A print-size picture of what the camera sees (2550 x 3300 RGB by default) on the key "k" or on request, written into
/// the data folder under a time-stamped name and opened with the system's handler. One is made at a time. While a saved
/// toy is in view it carries that toy, as the photos do.
/// </summary>
public sealed class TransparentPrint : Component
{
    public int resWidth = 2550;
    public int resHeight = 3300;
    public bool takeHiResShot;

    public void TakeHiResShot() => takeHiResShot = true;

    /// <summary>"{folder}/screen_{width}x{height}_{yyyy-MM-dd_HH-mm-ss}.png".</summary>
    public static string ScreenShotName(int width, int height, string folder, DateTime localTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/screen_{1}x{2}_{3}.png",
            folder, width, height, localTime.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));

    /// <summary>The last picture's writing: its full path, or a failure.</summary>
    public Task<string>? Print { get; private set; }

    // After every update of the frame, so the picture is of the frame as it is drawn.
    protected override void LateUpdate()
    {
        // A "k" typed into a toy's name is a letter, not a request.
        takeHiResShot |= Input.GetKeyDown(Key.K) && World.Events.FocusedField == null;
        if (!takeHiResShot) return;
        // Served in this frame whatever happens next, so a failure is not repeated frame after frame.
        takeHiResShot = false;
        // One at a time: each holds a picture of tens of megabytes until it is written, and a press made while one is
        // on its way is not a request for another.
        if (Print is { IsCompleted: false }) return;
        var (capture, files) = (World.Services.TryGet<IScreenCapture>(), World.Services.TryGet<IDataFiles>());
        if (capture == null || files == null)
        {
            Log.Warning($"no print-size picture can be taken here (no {(capture == null ? "screen capture" : "data folder")})");
            return;
        }
        var name = Path.GetFileName(ScreenShotName(resWidth, resHeight, files.Folder, DateTime.Now));
        Print = Write(capture, files, resWidth, resHeight, name, GameObject.GetComponent<SaveAvatarPhoto>()?.Toy);
        StartRoutine(Report(Print, files));
    }

    private static async Task<string> Write(IScreenCapture capture, IDataFiles files, int width, int height, string name, Storage.ToyRecord? toy)
    {
        var frame = await capture.CaptureTextureAsync(width, height).ConfigureAwait(false);
        var png = await Task.Run(() => SaveAvatarPhoto.Carrying(EncodeRgb(frame.GetPixels(), width, height), toy)).ConfigureAwait(false);
        // Two prints in one second keep both pictures: the later one gets a number after its seconds.
        return await files.WriteNewAsync(name, png).ConfigureAwait(false);
    }

    /// <summary>PNG without an alpha channel: the frame is opaque, so its colour is kept as it is.</summary>
    public static byte[] EncodeRgb(byte[] premulRgba, int width, int height)
    {
        using var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        Marshal.Copy(premulRgba, 0, bmp.GetPixels(), premulRgba.Length);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private IEnumerator Report(Task<string> writing, IDataFiles files)
    {
        yield return new WaitUntil(() => writing.IsCompleted);
        if (!writing.IsCompletedSuccessfully)
        {
            Log.Warning("the print-size picture could not be written: " + SaveAvatarPhoto.Reason(writing));
            yield break;
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Took screenshot to: {0}", writing.Result));
        files.Open(writing.Result);
    }
}
