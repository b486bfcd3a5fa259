using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Gallery.Backgrounds;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Loading;

namespace Brindel.Game.Gallery;

/// <summary>
/// The photo shoot's background chooser, on "PhotoControler"/"SelectBGMenu": one background at a time, arrows tinted
/// to match it, confirm to take the photo, cancel to leave. Each opening starts again on background 0.
/// </summary>
public sealed class SelectBackground : Component
{
    public Photo? photoRef;
    public GameObject? bgsHolder;
    public GameObject? menuCategories;
    public GameObject? canvasRef;
    public GameObject? backBtn;
    public GameObject? goBtn;
    public Image? cancelBtn;
    public Image? confirmBtn;
    public bool hasOnlyWhiteBg;
    public GameObject? pressedToyName;
    public Color[] colorOfBtns = PhotoBackgrounds.Tints();
    public int currentBgId;
    public AudioSource? audioClick;

    /// <summary>The cancel and confirm images on the white background; white everywhere else.</summary>
    public static readonly Color GreyButtons = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The name label of the toy being photographed (gallery only).</summary>
    public GameObject? PressedToyName { get => pressedToyName; set => pressedToyName = value; }

    /// <summary>The set-up of an opening, at every opening: background 0 (or the white one, shot at once) with its tint.</summary>
    protected override void OnEnable()
    {
        currentBgId = 0;
        SetButtonImages(Color.White);
        ChangeBtnColor(0);
        if (!hasOnlyWhiteBg)
        {
            ActivateBackground(0);
            return;
        }
        ActivateBackground(PhotoBackgrounds.WhiteId);
        FinishedChoosingBg();
    }

    /// <summary>Shows background <paramref name="bgId"/>; 99 shows none.</summary>
    public void ActivateBackground(int bgId)
    {
        PhotoAudio.Click(World);
        if (bgsHolder == null) return;
        bgsHolder.SetActive(true);
        var children = bgsHolder.Transform.Children;
        foreach (var child in children) child.GameObject.SetActive(false);
        if (bgId == PhotoBackgrounds.None) return;
        if (bgId < 0 || bgId >= children.Count)
        {
            Log.Warning($"there is no background {bgId} in {bgsHolder.Transform.PathName} ({children.Count} backgrounds); none is shown");
            return;
        }
        children[bgId].GameObject.SetActive(true);
    }

    /// <summary>Steps to the next or previous background, wrapping both ways.</summary>
    public void ChangeScenario(int value)
    {
        var count = bgsHolder?.Transform.Children.Count ?? 0;
        if (count == 0) return;
        currentBgId += value;
        if (currentBgId < 0) currentBgId = count - 1;
        if (currentBgId >= count) currentBgId = 0;
        SetButtonImages(currentBgId == PhotoBackgrounds.WhiteId ? GreyButtons : Color.White);
        ChangeBtnColor(currentBgId);
        ActivateBackground(currentBgId);
    }

    /// <summary>Confirms the background and takes the photo.</summary>
    public void FinishedChoosingBg()
    {
        PhotoAudio.Click(World);
        audioClick?.Play();
        GameObject.SetActive(false);
        currentBgId = 0;
        ChangeBtnColor(0);
        SetButtonImages(Color.White);
        var camera = Camera.Main(World);
        if (photoRef == null || camera == null)
        {
            Log.Warning($"no photo can be taken here: {(photoRef == null ? "the chooser has no photo controller" : "the scene has no main camera")}");
            return;
        }
        photoRef.TakePhoto(camera.Transform.Position, camera.OrthographicSize, null, menuCategories, hasOnlyWhiteBg);
    }

    /// <summary>Leaves the shoot without a photo: back to the focused toy, or from the editor on to the gallery.</summary>
    public void Cancel()
    {
        PhotoAudio.Click(World);
        GameObject.SetActive(false);
        audioClick?.Play();
        canvasRef?.SetActive(true);
        bgsHolder?.SetActive(false);
        menuCategories?.SetActive(true);
        if (World.Scenes.ActiveSceneName == SceneNames.MyToys)
        {
            if (pressedToyName == null) return;
            pressedToyName.Transform.Parent?.GameObject.GetComponent<HandleToyPress>()?.SetObjectActive(false);
            pressedToyName.SetActive(true);
            return;
        }
        var loading = World.FindPath("Canvas/Loading")?.GetComponent<LoadingController>();
        if (loading == null) Log.Warning("the scene has no Canvas/Loading: cannot go on to the gallery");
        else loading.ActivateLoading(SceneNames.MyToys);
    }

    /// <summary>Tints the arrows for background <paramref name="id"/>.</summary>
    public void ChangeBtnColor(int id)
    {
        if (id < 0 || id >= colorOfBtns.Length) return;
        Tint(backBtn, colorOfBtns[id]);
        Tint(goBtn, colorOfBtns[id]);
    }

    private static void Tint(GameObject? arrow, Color colour)
    {
        if (arrow == null || arrow.Transform.Children.Count == 0) return;
        if (arrow.Transform.Children[0].GameObject.GetComponent<Image>() is { } image) image.Color = colour;
    }

    private void SetButtonImages(Color colour)
    {
        if (cancelBtn != null) cancelBtn.Color = colour;
        if (confirmBtn != null) confirmBtn.Color = colour;
    }
}
