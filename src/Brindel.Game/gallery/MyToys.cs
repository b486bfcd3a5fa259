using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Animation;
using Brindel.Engine.Audio;
using Brindel.Engine.Input;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Loading;
using Brindel.Game.Storage;

namespace Brindel.Game.Gallery;

/// <summary>
/// The gallery's controller, on "ControlMyToys". At start it reads every saved toy, newest first, and stands them in a
/// grid of three columns that grows upward, each named under it. The child pages through the grid with the scroll
/// buttons or a swipe and the camera glides to the page; while nothing is focused a random toy of the page blinks
/// every few seconds and babbles. Tapping a toy belongs to <see cref="HandleToyPress"/>, which calls back here.
/// <para>
/// The first page of rigs is made at start; the rest follow a few a frame, in the same order, while the
/// transition still covers the screen. Toys whose row is out of the camera's sight are kept inactive, so only what
/// is seen is updated and drawn (see <see cref="ShowToysInView"/>).
/// </para>
/// </summary>
public sealed class MyToys : Component
{
    public Prefab? charPrefab;
    public GameObject? emptyMenu;

    /// <summary>Shown by the create button when every toy slot is taken; its OK closes it.</summary>
    public GameObject? fullGalleryMenu;
    public GameObject? scrollUp;
    public GameObject? scrollDown;
    public AudioClip[] audioClips = [];
    public AudioSource? refAudioSource;
    public AudioClip? audioZoom;
    public AudioSource? talksAudio;
    public float toysXDistance = 1.8f;
    public float toysYDistance = 3.15f;
    public float initialX = -1.8f;
    public float initialY = -3;
    public int currentLine;
    public int currentCollum;
    public int atualLine;
    public int maxNumberOfLines;
    public float cameraHeight = 8.89f;
    public Vector3 finalCameraPos;
    public bool canAnimateCamera;
    public float cameraSpeed = 0.75f;
    public bool isFocusOnChar;
    public float maxTimeToBlink = 5;
    public float minTimeToBlinks = 3;
    public float currentTimeToBlink;
    public float timeToBlink = 2.5f;
    public GameObject? createCharBtn;
    public int currentCharOnFocus;
    public List<GameObject> listOfChars = new();
    public AudioSource? audioClick;
    public LoadingController? refLoading;

    /// <summary>Where the toys are made: the root "Toys", so a toy is found as "Toys/7".</summary>
    public Transform? toysRoot;

    /// <summary>The rows' shelves, one child per row ("Row0", "Row1" ...), shown and hidden with their toys.</summary>
    public ShelfWall? shelves;

    /// <summary>How many rigs are made at start (the page on view, to keep that frame's work under 100 ms); the rest follow <see cref="ToysPerFrame"/> a frame.</summary>
    public const int EagerToys = ToysPerPage;

    public const int ToysPerFrame = 6;

    /// <summary>Nine toys to a page: three rows of three.</summary>
    public const int ToysPerPage = 9;

    /// <summary>A finger that moves more than this many pixels in a frame pages.</summary>
    public const float SwipePixels = 10;

    /// <summary>At most this width over height, the camera starts farther back so the three columns fit.</summary>
    public const float TallAspect = 0.51f;

    public const float TallCameraZ = -13;

    private readonly HashSet<GameObject> hiddenByFocus = new();
    private readonly HashSet<GameObject> warmed = new();
    private IReadOnlyList<SavedToy> pendingToys = [];
    private int nextPending;
    private bool isLoaded;
    private Camera? cam;

    /// <summary>A toy is focused; setting it also plays the zoom clip.</summary>
    public bool IsFocusOnChar
    {
        get => isFocusOnChar;
        set
        {
            isFocusOnChar = value;
            PlayZoomAudio();
        }
    }

    /// <summary>The slot number of the focused toy.</summary>
    public int CurrentCharOnFocus { get => currentCharOnFocus; set => currentCharOnFocus = value; }

    /// <summary>The page glide runs.</summary>
    public bool CanAnimateCamera => canAnimateCamera;

    /// <summary>A toy's camera glide (in to it, or back to the grid) runs.</summary>
    public bool IsToyGliding
    {
        get
        {
            foreach (var toy in listOfChars)
                if (toy.GetComponent<HandleToyPress>() is { canAnimateCamera: true }) return true;
            return false;
        }
    }

    /// <summary>
    /// The slots of toys just added from outside, first and last: the gallery blinks them as soon as they are made,
    /// then forgets them. Process-wide, as it crosses the change of screen.
    /// </summary>
    public static (int First, int Last)? arrivedToys;

    // This gallery's own: the one being left when toys are added never sees them.
    private (int First, int Last)? arriving;

    /// <summary>Files dropped on the window: "AddToyPanel", closed first by the back key.</summary>
    public AddDroppedToys? toyDrop;

    /// <summary>The camera's z while it browses the pages (a focused toy brings it closer).</summary>
    public float PageCameraZ { get; private set; } = -10;

    /// <summary>Every toy has been made and the scroll information is set.</summary>
    public bool IsLoaded => isLoaded;

    private Camera Cam => cam ??= Camera.Main(World) ?? throw new EngineException($"{this} needs a main camera");

    protected override void Start()
    {
        refLoading = ShellFind.Loading(World);
        (arriving, arrivedToys) = (arrivedToys, null);
        var camera = Cam.Transform;
        if (Cam.Aspect <= TallAspect)
            camera.Position = camera.Position with { Z = TallCameraZ };
        PageCameraZ = camera.Position.Z;
        LoadToysInformation();
    }

    /// <summary>Reads the toys; shows the empty panel when there are none, else starts making them (newest first).</summary>
    public void LoadToysInformation()
    {
        var store = new ToyStore(World.Preferences, Log);
        pendingToys = store.ReadAll();
        shelves?.Build(pendingToys.Count == 0 ? 0 : RowOf(pendingToys.Count - 1) + 1, this);
        if (pendingToys.Count == 0)
        {
            isLoaded = true;
            emptyMenu?.SetActive(true);
            return;
        }
        talksAudio?.Play();
        LoadSomeToys(EagerToys);
    }

    private void LoadSomeToys(int count)
    {
        for (var made = 0; made < count && nextPending < pendingToys.Count; made++)
            LoadToy(pendingToys[nextPending++]);
        // The rigs just made are live: a young collection now moves only this batch on, a pause of a few
        // milliseconds, where letting them pile up costs one of 25 ms or more, during loading or while browsing.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        if (nextPending < pendingToys.Count) return;

        if (currentCollum == 0) currentLine--;
        Log.Info("currentLine");
        Log.Info(currentLine.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetScrollInformation();
        isLoaded = true;
        ShowToysInView();
    }

    private void LoadToy(SavedToy saved)
    {
        var s = saved.Slot;
        var position = new Vector3(initialX + toysXDistance * currentCollum, initialY + toysYDistance * currentLine, 0);
        currentCollum++;
        if (currentCollum == 3)
        {
            currentLine++;
            currentCollum = 0;
        }
        var toy = World.Instantiate(charPrefab ?? throw new EngineException($"{this} has no toy template"), toysRoot);
        toy.Transform.Position = position;
        toy.Name = s.ToString(System.Globalization.CultureInfo.InvariantCulture);
        toy.AddComponent(new HandleToyPress { CurrentCharId = s });
        ToyTemplate.SetName(toy, saved.Toy.Name);
        saved.Toy.ApplyTo(new ControlCharacterFigure(toy.GetRequired<ControlCharacter>()));
        ToyPictures.ShowReduced(toy);
        toy.GetRequired<HandleToyPress>().ObjectId = saved.Toy.ObjectsId;
        listOfChars.Add(toy);
        if (RowInView(RowOf(listOfChars.Count - 1), cameraHeight)) WarmPictures(toy);
        else toy.SetActive(false);
    }

    /// <summary>Shows the scroll buttons when there are four rows or more, and works out the highest page.</summary>
    public void SetScrollInformation()
    {
        if (currentLine > 2)
        {
            scrollUp?.SetActive(true);
            scrollDown?.SetActive(true);
            SetInteractable(scrollDown, false);
        }
        maxNumberOfLines = (int)MathF.Ceiling(currentLine / 3f);
        Log.Info("maxNumberOfLines " + maxNumberOfLines.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void Update()
    {
        // The toys made in this frame start in the next: only then can they blink.
        var wasLoaded = isLoaded;
        if (!isLoaded) LoadSomeToys(ToysPerFrame);
        if (wasLoaded && arriving is var (first, last))
        {
            arriving = null;
            foreach (var toy in listOfChars)
                if (toy.GetComponent<HandleToyPress>() is { } press && press.CurrentCharId >= first && press.CurrentCharId <= last) press.Blink();
            currentTimeToBlink = 0;
        }
        if (canAnimateCamera)
        {
            var camera = Cam.Transform;
            camera.Position = Approach.MoveTowards(camera.Position, finalCameraPos, cameraSpeed * 30 * Time.DeltaTime);
            if (camera.Position == finalCameraPos) canAnimateCamera = false;
        }
        if (!isFocusOnChar)
        {
            currentTimeToBlink += Time.DeltaTime;
            if (currentTimeToBlink >= timeToBlink)
            {
                ChooseToyToBlink();
                currentTimeToBlink = 0;
                timeToBlink = Random.Range(minTimeToBlinks, maxTimeToBlink);
            }
        }
        Swipe();
        if (Input.BackPressed && toyDrop is { IsOpen: true })
        {
            toyDrop.OnPressCancel();
            return;
        }
        if (!Input.BackPressed || isFocusOnChar) return;
        if (fullGalleryMenu is { ActiveInHierarchy: true }) fullGalleryMenu.SetActive(false);
        else ReturnToMainMenu();
    }

    protected override void LateUpdate() => ShowToysInView();

    /// <summary>A random toy of the page on view blinks; picks past the last toy go to the last toy.</summary>
    public void ChooseToyToBlink()
    {
        var i = Random.Range(0, 9) + ToysPerPage * atualLine;
        if (i >= listOfChars.Count - 1) i = listOfChars.Count - 1;
        if (i < 0) i = 0;
        if (listOfChars.Count == 0) return;
        listOfChars[i].GetRequired<HandleToyPress>().Blink();
    }

    private void Swipe()
    {
        if (Input.TouchCount == 0 || isFocusOnChar) return;
        var touch = Input.GetTouch(0);
        if (touch.Phase != TouchPhase.Moved) return;
        if (touch.DeltaPosition.Y > SwipePixels && atualLine > 0) OnPressDown();
        if (touch.DeltaPosition.Y < -SwipePixels && atualLine < HighestPage) OnPressUp();
    }

    /// <summary>
    /// The highest page a drag may reach: the one the up button stops at. Without the buttons (fewer than four rows)
    /// every toy is on page 0, and a page above it would show none.
    /// </summary>
    private int HighestPage => currentLine > 2 ? maxNumberOfLines : 0;

    /// <summary>The next page up.</summary>
    public void OnPressUp()
    {
        // A toy's return glide moves the camera too: a page glide beside it would leave the camera off its page.
        if (canAnimateCamera || IsToyGliding) return;
        atualLine++;
        if (atualLine == maxNumberOfLines) SetInteractable(scrollUp, false);
        SetInteractable(scrollDown, true);
        StartGlide();
    }

    /// <summary>The next page down.</summary>
    public void OnPressDown()
    {
        if (canAnimateCamera || IsToyGliding) return;
        atualLine--;
        if (atualLine == 0) SetInteractable(scrollDown, false);
        SetInteractable(scrollUp, true);
        StartGlide();
    }

    private void StartGlide()
    {
        var p = Cam.Transform.Position;
        finalCameraPos = new Vector3(p.X, cameraHeight * atualLine, p.Z);
        canAnimateCamera = true;
    }

    public void OnPressOkEmpty() => emptyMenu?.SetActive(false);

    public void ReturnToMainMenu() => refLoading?.ActivateLoading(SceneNames.TitleScreen);

    /// <summary>A new toy in the editor: the hand-off record is cleared first.</summary>
    public void OnPressGoToMyToys()
    {
        // With every slot taken the child is told at once, before building a toy that could not be kept.
        if (fullGalleryMenu != null && new ToyStore(World.Preferences, Log).IsFull)
        {
            fullGalleryMenu.SetActive(true);
            return;
        }
        EditCharData.ResetAllData();
        refLoading?.ActivateLoading(SceneNames.CreateAvatar);
    }

    /// <summary>Hides every toy but the one named <paramref name="activeToyName"/>.</summary>
    public void DisableToys(string activeToyName)
    {
        foreach (var toy in listOfChars)
        {
            if (toy.Name == activeToyName) continue;
            hiddenByFocus.Add(toy);
            toy.SetActive(false);
        }
    }

    /// <summary>Shows every toy again (those in sight at once, the rest as they come into sight), at rest.</summary>
    public void EnableToys()
    {
        hiddenByFocus.Clear();
        foreach (var toy in listOfChars)
            if (toy.GetComponent<Animator>() is { } animator) animator.Play(FigureAnimations.Still);
        ShowToysInView();
    }

    public void PlayRandomAudio()
    {
        if (refAudioSource == null || audioClips.Length == 0) return;
        refAudioSource.Clip = audioClips[Random.Range(0, audioClips.Length)];
        refAudioSource.PlayDelayed(1);
    }

    public void PlayZoomAudio()
    {
        if (refAudioSource == null) return;
        refAudioSource.Clip = audioZoom;
        refAudioSource.Play();
    }

    public void PlayAudioClip() => audioClick?.Play();

    /// <summary>The row of the k-th toy made (0 for the newest).</summary>
    public static int RowOf(int k) => k / 3;

    /// <summary>
    /// Keeps the toys of the rows within a page of the camera's sight active and the others inactive, so a glide finds
    /// the next page's pictures drawn; toys hidden for a focus stay hidden. The shelves follow the sight itself.
    /// </summary>
    public void ShowToysInView()
    {
        for (var k = 0; k < listOfChars.Count; k++)
        {
            var toy = listOfChars[k];
            var show = !hiddenByFocus.Contains(toy) && RowInView(RowOf(k), cameraHeight);
            if (toy.ActiveSelf == show) continue;
            toy.SetActive(show);
            if (show) WarmPictures(toy);
        }
        shelves?.ShowRows(this);
    }

    /// <summary>Whether any of row <paramref name="row"/> (a toy, its hat, its name) is within <paramref name="margin"/> of the camera's sight.</summary>
    public bool RowInView(int row, float margin = 0)
    {
        var view = Cam.ViewRect(0);
        var y = initialY + toysYDistance * row;
        return y + ToyTemplate.Top > view.Y - margin && y + ToyTemplate.Bottom < view.YMax + margin;
    }

    /// <summary>Starts drawing a toy's pictures on workers the first time it comes near the camera's sight.</summary>
    private void WarmPictures(GameObject toy)
    {
        if (warmed.Add(toy)) FigureWarmer.Warm(toy);
    }

    private static void SetInteractable(GameObject? button, bool value)
    {
        if (button?.GetComponent<Button>() is { } b) b.Interactable = value;
    }
}
