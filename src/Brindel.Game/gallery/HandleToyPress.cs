using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Animation;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Loading;
using Brindel.Game.Storage;

namespace Brindel.Game.Gallery;

/// <summary>
/// A saved toy in the gallery. A tap glides the camera in close to it; on arrival the other toys hide and the edit
/// menu opens (edit, delete with its confirmation, back, photo). While focused it answers the back key, closing
/// whatever is open first. It also blinks when the gallery asks.
/// </summary>
public sealed class HandleToyPress : Component, ITapHandler
{
    public int currentCharId;
    public float xDiference = 0.05f;
    public float yDiference = FocusRise;
    public float finalZPos = FocusZ;
    public bool canAnimateCamera;
    public bool isReturnning;
    public float cameraSpeed = 0.5f;
    public Vector3 defautCameraPos;
    public Vector3 finalCameraPos;
    public GameObject? editMenu;
    public GameObject? returnMenuBtn;
    public GameObject? deleteMenu;
    public GameObject? scrollsBtn;
    public LoadingController? refLoading;
    public int objectId;
    public Animator? refAnimator;
    public MyToys? refMyToys;

    /// <summary>How far above the toy the focused camera looks, and how close it comes (its z).</summary>
    public const float FocusRise = 0.9f, FocusZ = -4;

    /// <summary>The focus pose of the eye mask while zoomed in: wide open, no lids.</summary>
    public static readonly Vector3 FocusEyesMaskScale = new(7.935861f, 5.245334f, 1);

    public static readonly Vector3 FocusEyesMaskPosition = new(-0.071f, 5.008f, 1);

    public const string EditMenuName = "EditMenu";
    public const string BackToMainMenuName = "BackToMainMenu";
    public const string DeleteMenuName = "DeleteMenu";
    public const string ScrollBtnsName = "ScrollBtns";
    public const string EditBtnName = "EditBtn";
    public const string DeleteBtnName = "DeleteBtn";
    public const string BackBtnName = "BackBtn";
    public const string PhotoBtnName = "PhotoBtn";
    public const string ConfirmBtnName = "ConfirmBtn";
    public const string CancelBtnName = "CancelBtn";
    public const string PhotoControlerName = "PhotoControler";

    private Camera? cam;

    public int CurrentCharId { get => currentCharId; set => currentCharId = value; }

    public int ObjectId { get => objectId; set => objectId = value; }

    /// <summary>This toy is the focused one (or being zoomed into).</summary>
    private bool IsFocused => refMyToys is { IsFocusOnChar: true } g && g.CurrentCharOnFocus == currentCharId;

    private Camera Cam => cam ??= Camera.Main(World) ?? throw new EngineException($"{this} needs a main camera");

    protected override void Awake()
    {
        var canvas = World.FindPath("Canvas")?.Transform ?? throw new EngineException($"{this}: the scene has no \"Canvas\"");
        editMenu = canvas.FindRequired(EditMenuName).GameObject;
        returnMenuBtn = canvas.FindRequired(BackToMainMenuName).GameObject;
        deleteMenu = canvas.FindRequired(DeleteMenuName).GameObject;
        scrollsBtn = canvas.FindRequired(ScrollBtnsName).GameObject;
        refLoading = canvas.FindRequired("Loading").GameObject.GetRequired<LoadingController>();
        refAnimator = GameObject.GetComponent<Animator>();
        refMyToys = World.FindPath("ControlMyToys")?.GetRequired<MyToys>()
                    ?? throw new EngineException($"{this}: the scene has no \"ControlMyToys\"");
    }

    /// <summary>The tap: the camera glides in to this toy, unless a glide runs or a toy is focused.</summary>
    public void OnTap()
    {
        if (refMyToys == null || refMyToys.CanAnimateCamera || refMyToys.IsFocusOnChar || refMyToys.IsToyGliding) return;
        var camera = Cam.Transform;
        defautCameraPos = camera.Position;
        var p = Transform.Position;
        finalCameraPos = new Vector3(p.X + xDiference, p.Y + yDiference, finalZPos);
        canAnimateCamera = true;
        returnMenuBtn?.SetActive(false);
        scrollsBtn?.SetActive(false);
        refMyToys.IsFocusOnChar = true;
        refMyToys.CurrentCharOnFocus = currentCharId;
        // The pictures taken of the focused toy (the photo, the print) carry it.
        if (PhotoSaver is { } saver) saver.Toy = new ToyStore(World.Preferences, Log).Read(currentCharId)?.Toy;
        if (GameObject.GetComponent<BoxCollider>() is { } collider) collider.Enabled = false;
        if (refAnimator != null) refAnimator.Enabled = false;
        var mask = Transform.FindRequired(FigureTemplate.EyesMask);
        mask.LocalScale = FocusEyesMaskScale;
        mask.LocalPosition = FocusEyesMaskPosition;
        Transform.FindRequired("iris2_3").GameObject.SetActive(false);
        refMyToys.createCharBtn?.SetActive(false);
        // Sharp when close and in the photo: the full pictures come in during the glide.
        ToyPictures.ShowFull(GameObject);
    }

    protected override void Update()
    {
        BackKey();
        if (!canAnimateCamera) return;
        var camera = Cam.Transform;
        camera.Position = Approach.MoveTowards(camera.Position, finalCameraPos, cameraSpeed * 30 * Time.DeltaTime);
        if (camera.Position != finalCameraPos) return;
        if (isReturnning)
        {
            canAnimateCamera = false;
            isReturnning = false;
            if (GameObject.GetComponent<BoxCollider>() is { } collider) collider.Enabled = true;
            // Sharp all the way back; small again on the grid.
            ToyPictures.ShowReduced(GameObject);
            refMyToys?.createCharBtn?.SetActive(true);
            scrollsBtn?.SetActive(true);
            returnMenuBtn?.SetActive(true);
            return;
        }
        editMenu?.SetActive(true);
        canAnimateCamera = false;
        Bind(EditBtnName, EditToy);
        Bind(DeleteBtnName, OpenDeleteMenu);
        Bind(BackBtnName, BackToMyToys);
        Bind(PhotoBtnName, OnPressPhoto);
        refMyToys?.DisableToys(GameObject.Name);
    }

    private void BackKey()
    {
        if (!Input.BackPressed || !IsFocused || Photo.Shooting(World)) return;
        if (SaveFailedMenu is { ActiveSelf: true })
        {
            OnPressOkSaveFailed();
            return;
        }
        if (deleteMenu is { ActiveSelf: true })
        {
            OnCancelDelete();
            return;
        }
        var photo = World.FindPath(PhotoControlerName)?.Transform;
        if (photo?.Find("SelectBGMenu") is { GameObject.ActiveInHierarchy: true } chooser)
        {
            chooser.GameObject.GetRequired<SelectBackground>().Cancel();
            return;
        }
        if (photo?.Find("CanvasFlash/SavedPhoto") is { GameObject.ActiveInHierarchy: true })
        {
            photo.GameObject.GetRequired<Photo>().OnPressOkSavedPhoto();
            return;
        }
        BackToMyToys();
    }

    /// <summary>Glides back to the grid; the gallery browses again at once.</summary>
    public void BackToMyToys()
    {
        refMyToys?.PlayAudioClip();
        foreach (var name in new[] { EditBtnName, DeleteBtnName, BackBtnName, PhotoBtnName }) Unbind(editMenu, name);
        finalCameraPos = defautCameraPos;
        canAnimateCamera = true;
        isReturnning = true;
        editMenu?.SetActive(false);
        refMyToys?.EnableToys();
        if (refMyToys != null) refMyToys.IsFocusOnChar = false;
        if (PhotoSaver is { } saver) saver.Toy = null;
    }

    private SaveAvatarPhoto? PhotoSaver => World.FindPath(PhotoControlerName)?.GetComponent<SaveAvatarPhoto>();

    /// <summary>Opens this toy in the editor.</summary>
    public void EditToy()
    {
        if (!new ToyStore(World.Preferences, Log).ReadForEdit(currentCharId)) return;
        refLoading?.ActivateLoading(SceneNames.CreateAvatar);
    }

    public void OpenDeleteMenu()
    {
        refMyToys?.PlayAudioClip();
        deleteMenu?.SetActive(true);
        BindIn(deleteMenu, ConfirmBtnName, OnConfirmDelete);
        BindIn(deleteMenu, CancelBtnName, OnCancelDelete);
    }

    public void OnCancelDelete()
    {
        refMyToys?.PlayAudioClip();
        Unbind(deleteMenu, ConfirmBtnName);
        Unbind(deleteMenu, CancelBtnName);
        deleteMenu?.SetActive(false);
    }

    /// <summary>
    /// Deletes this toy (later toys move down a slot) and rebuilds the gallery from the store. When the change cannot
    /// be written the toy stays, still focused, and "SaveFailedPanel" says so.
    /// </summary>
    public void OnConfirmDelete()
    {
        refMyToys?.PlayAudioClip();
        switch (new ToyStore(World.Preferences, Log).Delete(currentCharId))
        {
            case ToyDeleteOutcome.Deleted:
                World.Scenes.LoadScene(SceneNames.MyToys);
                break;
            case ToyDeleteOutcome.NotWritten:
                Unbind(deleteMenu, ConfirmBtnName);
                Unbind(deleteMenu, CancelBtnName);
                deleteMenu?.SetActive(false);
                SaveFailedMenu?.SetActive(true);
                break;
        }
    }

    /// <summary>Closes the notice that the delete was not written; the toy stays focused.</summary>
    public void OnPressOkSaveFailed()
    {
        refMyToys?.PlayAudioClip();
        SaveFailedMenu?.SetActive(false);
    }

    private GameObject? SaveFailedMenu => World.FindPath(NoticePanel.SaveFailedName);

    /// <summary>Opens the background chooser of the photo shoot for this toy.</summary>
    public void OnPressPhoto()
    {
        refMyToys?.PlayAudioClip();
        var label = Transform.FindRequired(ToyTemplate.NameLabel).GameObject;
        label.SetActive(false);
        var photo = World.FindPath(PhotoControlerName)?.Transform
                    ?? throw new EngineException($"{this}: the scene has no \"{PhotoControlerName}\"");
        var chooser = photo.FindRequired("SelectBGMenu").GameObject;
        chooser.GetRequired<SelectBackground>().PressedToyName = label;
        chooser.SetActive(true);
        var c = Cam.Transform.Position;
        photo.FindRequired("Backgrounds").LocalPosition = new Vector3(c.X, c.Y - 0.3f, 0.97f - c.Z);
        editMenu?.SetActive(false);
        SetObjectActive(true);
    }

    /// <summary>Shows or hides the toy's held object.</summary>
    public void SetObjectActive(bool v)
    {
        var objects = Transform.FindRequired("Objects");
        if (objectId >= 0 && objectId < objects.ChildCount) objects.GetChild(objectId).GameObject.SetActive(v);
    }

    /// <summary>Closes the eyes for a moment and babbles a second later.</summary>
    public void Blink()
    {
        if (refAnimator != null)
        {
            refAnimator.Enabled = true;
            refAnimator.Play(FigureAnimations.OnlyBlink, 0, 0);
        }
        refMyToys?.PlayRandomAudio();
    }

    /// <summary>A button anywhere in the menu (the panel's buttons sit on its card).</summary>
    private static Button? Button(GameObject? menu, string name) =>
        menu == null ? null : ShellFind.Below(menu.Transform, name).GameObject.GetRequired<Button>();

    private void Bind(string button, Action action) => BindIn(editMenu, button, action);

    private static void BindIn(GameObject? menu, string button, Action action) =>
        Button(menu, button)?.OnClick.AddListener(action);

    private static void Unbind(GameObject? menu, string button) =>
        Button(menu, button)?.OnClick.RemoveAllListeners();
}
