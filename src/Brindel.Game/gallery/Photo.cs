using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Rendering;
using Brindel.Game.Ads;
using Brindel.Game.Editor;
using Brindel.Game.Platform;
using Brindel.Game.Shell;

namespace Brindel.Game.Gallery;

/// <summary>
/// The photo controller on "PhotoControler": the shot (interface and banner away, camera placed, pictures taken at
/// the end of that frame), the flash half a second later, the saved-photo panel after a second, and the ending.
/// </summary>
public sealed class Photo : Component
{
    public GameObject? savedPhotoMenu;
    public GameObject? flash;
    public GameObject? bgsHolder;
    public Vector3 posCameraPreSaveScreenShoot;
    public float preSaveScreenShotCameraSize;
    public GameObject? canvasRef;
    public GameObject? menuToDisable;
    public GameObject? reactivateGameObject;
    public AudioSource? audioClick;
    public ControlBanners? refControlBanners;
    public bool onlyWhite;

    /// <summary>The caption handed over with a shared picture.</summary>
    public const string ShareCaption = "Olha só o meu avatar da Brindel Toy";

    /// <summary>Where the OK button sits when there is no share button beside it.</summary>
    public static readonly Vector2 LoneOkPosition = new(0, -69);

    /// <summary>From the camera press until the saved-photo panel shows: the back key waits for the shot.</summary>
    public bool IsShooting { get; private set; }

    private bool videoBannerHidden;
    private (Vector2 Centre, float Height) viewBeforeShot = (new Vector2(0.5f, 0.5f), 1);
    private Vector2 okHome;
    private bool okHomeKnown;

    protected override void Start()
    {
        canvasRef ??= World.FindPath("Canvas");
        refControlBanners ??= World.FindPath(ControlBanners.ObjectName)?.GetComponent<ControlBanners>();
    }

    /// <summary>Hides the interface, moves the camera and captures the picture at the end of this frame.</summary>
    public void TakePhoto(Vector3 cameraPos, float size, GameObject? disbledMenu, GameObject? reactivateGO, bool isWhiteOnly)
    {
        IsShooting = true;
        refControlBanners?.DeleteAndInterruptBanner();
        // The title's card of the video service stays on screen in every scene: it leaves the picture too.
        if (World.Services.TryGet<IVideoAdService>() is { IsShowingBanner: true } video)
        {
            video.HideBanner();
            videoBannerHidden = true;
        }
        var camera = Camera.Main(World);
        if (camera != null)
        {
            preSaveScreenShotCameraSize = camera.OrthographicSize;
            posCameraPreSaveScreenShoot = camera.Transform.Position;
            // A view placed below the banner comes back after the shot; the picture takes the whole frame.
            viewBeforeShot = (camera.ViewCentre, camera.ViewHeight);
            camera.ViewCentre = new Vector2(0.5f, 0.5f);
            camera.ViewHeight = 1;
        }
        canvasRef?.SetActive(false);
        if (camera != null)
        {
            camera.Transform.Position = cameraPos;
            if (camera.Orthographic) camera.OrthographicSize = size;
        }
        if (GameObject.GetComponent<SaveAvatarPhoto>() is { } saver)
        {
            saver.CaptureScreenshot();
            saver.CaptureShareFile();
        }
        else Log.Warning($"{this} has no SaveAvatarPhoto: the photo is not kept");
        onlyWhite = isWhiteOnly;
        Invoke(nameof(FinishedScreenShoot), 1f);
        Invoke(nameof(ActivateFlash), 0.5f);
        menuToDisable = disbledMenu;
        reactivateGameObject = reactivateGO;
        Log.Info(Describe(reactivateGameObject));
    }

    public void ActivateFlash()
    {
        Log.Info("FLASH");
        flash?.SetActive(true);
        Invoke(nameof(DeactivateFlash), 0.1f);
    }

    public void DeactivateFlash() => flash?.SetActive(false);

    /// <summary>A second after the shot: the camera goes back and the saved-photo panel shows (on iOS, sharing opens).</summary>
    public void FinishedScreenShoot()
    {
        IsShooting = false;
        if (Camera.Main(World) is { } camera)
        {
            camera.Transform.Position = posCameraPreSaveScreenShoot;
            camera.OrthographicSize = preSaveScreenShotCameraSize;
            (camera.ViewCentre, camera.ViewHeight) = viewBeforeShot;
        }
        if (World.Scenes.ActiveSceneName == SceneNames.MyToys) canvasRef?.SetActive(true);
        if (World.Services.TryGet<IDeviceInfo>()?.Platform == RuntimePlatform.IPhone)
        {
            OnPressShare();
            return;
        }
        if (savedPhotoMenu == null) return;
        savedPhotoMenu.SetActive(true);
        savedPhotoMenu.GetComponent<SavedPhotoMessage>()?.Follow(GameObject.GetComponent<SaveAvatarPhoto>()?.GalleryPicture);
        var share = savedPhotoMenu.Transform.Find("Button")?.GameObject;
        var ok = savedPhotoMenu.Transform.Find("OkBtn")?.GameObject.RectTransform;
        if (ok != null && !okHomeKnown)
        {
            okHome = ok.AnchoredPosition;
            okHomeKnown = true;
        }
        // The panel may have been laid out for a white-only shot before: each shot sets both buttons.
        share?.SetActive(!onlyWhite);
        if (ok != null) ok.AnchoredPosition = onlyWhite ? LoneOkPosition : okHome;
    }

    /// <summary>Closes the saved-photo panel and ends the shoot.</summary>
    public void OnPressOkSavedPhoto()
    {
        audioClick?.Play();
        if (refControlBanners != null)
        {
            // A banner that loaded before was only hidden for the picture: it comes back; otherwise one is asked for.
            if (ControlBanners.hasShowedBanner) refControlBanners.ShowBanner();
            else refControlBanners.RequestBanner();
        }
        if (videoBannerHidden)
        {
            videoBannerHidden = false;
            World.Services.TryGet<IVideoAdService>()?.ShowBanner(HouseVideoService.BannerPlacement);
        }
        Log.Info("Apertei ok !!! " + Describe(reactivateGameObject));
        PhotoAudio.Click(World);
        savedPhotoMenu?.SetActive(false);
        bgsHolder?.SetActive(false);
        menuToDisable?.SetActive(false);
        reactivateGameObject?.SetActive(true);
        if (World.Scenes.ActiveSceneName == SceneNames.MyToys)
        {
            var gallery = World.FindPath("ControlMyToys")?.GetComponent<MyToys>();
            if (gallery != null)
            {
                var slot = gallery.CurrentCharOnFocus.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Other objects may carry a number for a name (page dots, part buttons): the toy is the one with its handler.
                World.FindAll<HandleToyPress>().FirstOrDefault(t => t.Name == slot)?.SetObjectActive(false);
            }
            else Log.Warning("the gallery has no ControlMyToys: the focused toy is not known");
            Chooser?.PressedToyName?.SetActive(true);
            return;
        }
        var finish = World.FindPath("Finish")?.GetComponent<Finished>();
        if (finish != null) finish.OnPressOkBtn();
        else Log.Warning("the scene has no Finish: cannot go on to the gallery");
        canvasRef?.SetActive(true);
    }

    /// <summary>Shares the picture with its caption, and ends the shoot at once.</summary>
    public void OnPressShare()
    {
        var files = World.Services.TryGet<IDataFiles>();
        var folder = files?.Folder ?? World.Services.TryGet<IDeviceInfo>()?.PersistentDataPath ?? "";
        var path = folder + "/" + SaveAvatarPhoto.ShareFileName;
        Log.Info(path);
        // The share file may still be encoding when the button is pressed: it goes to the share sheet once written.
        PendingShare.Start(World, GameObject.GetComponent<SaveAvatarPhoto>()?.ShareFile, path);
        audioClick?.Play();
        OnPressOkSavedPhoto();
    }

    /// <summary>The scene's photo shoot is taking its picture.</summary>
    public static bool Shooting(World world) =>
        world.FindPath(HandleToyPress.PhotoControlerName)?.GetComponent<Photo>() is { IsShooting: true };

    private SelectBackground? Chooser =>
        GameObject.Transform.Find("SelectBGMenu")?.GameObject.GetComponent<SelectBackground>();

    private static string Describe(GameObject? go) => go == null ? "Null" : go.Name;
}
