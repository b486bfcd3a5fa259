using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.UI;
using Brindel.Game.Gallery;
using Brindel.Game.Platform;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Loading;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Storage;

namespace Brindel.Game.Editor;

/// <summary>
/// The finish panel on "Finish": the child names the toy and saves it, new into the next slot, an edit over its own
/// slot; then the photo step takes over and the editor leaves for the gallery. A new toy needs a name and a free slot;
/// an edit adds no toy, so it is saved whatever the count.
/// </summary>
public sealed class Finished : Component
{
    public GameObject? finishedMenu;
    public GameObject? savedMenu;
    public GameObject? giveNameErrorMenu;

    /// <summary>"SaveFailedPanel": the toy could not be written; the editor stays as it is for another try.</summary>
    public GameObject? saveFailedMenu;
    public CreateChar? createCharRef;
    public SelectBackground? selectBg;
    public Text? placeHolderText;
    public Text? inputNameField;
    public AudioSource? audioClick;
    public GameObject? iosPhotoBtn;
    public GameObject? normalPhotoBtn;
    public LoadingController? refLoading;
    public int numberOfChars;
    public int maxNumberOfChars = ToyStore.MaxToys;

    /// <summary>The name prompt by language id.</summary>
    public string[] placeHolderTexts = ["Crie um nome para o seu Toy.", "Create a name for your Toy.", "Cree su nombre para su Toy."];

    /// <summary>The saved panel's text when no more toys fit, by language id.</summary>
    public static IReadOnlyList<string> MaxCharsMessages => GalleryTexts.Full;

    /// <summary>The child of the saved panel that shows its message.</summary>
    public const string SavedTextName = "SavedText";

    private ToyStore? store;

    private ToyStore Store => store ??= new ToyStore(World.Preferences, World.Log);

    protected override void Start()
    {
        refLoading = World.FindPath("Canvas/Loading")?.GetComponent<LoadingController>();
        numberOfChars = Store.Count;
        // The photo stage is built after the panels, so the scene may leave the chooser to be found here.
        selectBg ??= createCharRef?.refSelectBackground;
        if (World.Services.TryGet<IDeviceInfo>()?.Platform == RuntimePlatform.IPhone)
        {
            normalPhotoBtn?.SetActive(false);
            iosPhotoBtn?.SetActive(true);
        }
    }

    /// <summary>Opens the finish panel, hinting the stored name of an edited toy or the prompt of the language.</summary>
    public void OnPressFinish()
    {
        Click();
        if (placeHolderText != null)
            placeHolderText.Value = EditCharData.currentCharId != 0 ? EditCharData.currentName : Prompt(ControlConfigMenu.currentLanguageId);
        finishedMenu?.SetActive(true);
    }

    /// <summary>The name prompt of a language; an unknown id falls back to the first.</summary>
    public string Prompt(int languageId) => placeHolderTexts[languageId >= 0 && languageId < placeHolderTexts.Length ? languageId : 0];

    /// <summary>Saves, unless a new toy finds every slot taken: then the maximum message shows and nothing is stored.</summary>
    public void OnPressSave()
    {
        Click();
        if (numberOfChars < maxNumberOfChars || EditCharData.currentCharId != 0) SaveChar();
        else ShowMaximum();
    }

    /// <summary>
    /// Hides the finish panel; while a panel shows over it (the back key), that one answers first: the save failure
    /// and the name error close, the maximum message goes on to the gallery as its OK does.
    /// </summary>
    public void OnPressCancel()
    {
        if (saveFailedMenu is { ActiveSelf: true })
        {
            OnPressOkSaveFailed();
            return;
        }
        if (giveNameErrorMenu is { ActiveSelf: true })
        {
            OnPressOkNameError();
            return;
        }
        if (savedMenu is { ActiveSelf: true })
        {
            OnPressOkBtn();
            return;
        }
        Click();
        finishedMenu?.SetActive(false);
    }

    /// <summary>Leaves the editor's menus for the photo step: the avatar stays, the background chooser opens.</summary>
    public void OnPressSavePhoto()
    {
        finishedMenu?.SetActive(false);
        World.Find("Canvas")?.SetActive(false);
        World.Find("MenuBtnsCanvas")?.SetActive(false);
        selectBg?.GameObject.SetActive(true);
        Click();
    }

    /// <summary>Goes to the gallery.</summary>
    public void OnPressOkBtn()
    {
        savedMenu?.SetActive(false);
        Click();
        finishedMenu?.SetActive(false);
        refLoading?.ActivateLoading(SceneNames.MyToys);
    }

    /// <summary>Hides the name error panel; the finish panel stays open for another try.</summary>
    public void OnPressOkNameError()
    {
        Click();
        giveNameErrorMenu?.SetActive(false);
    }

    /// <summary>Hides the save failure; the finish panel stays open with the toy and its name, for Save again.</summary>
    public void OnPressOkSaveFailed()
    {
        Click();
        saveFailedMenu?.SetActive(false);
    }

    private void SaveChar()
    {
        var name = inputNameField?.Value ?? "";
        var slot = EditCharData.currentCharId;
        if (name.Length == 0 && slot == 0)
        {
            giveNameErrorMenu?.SetActive(true);
            return;
        }
        if (createCharRef is not { } editor)
        {
            Log.Warning($"{this} has no editor to take the toy from; nothing was saved");
            return;
        }
        var toy = ToyRecord.FromEditor(name, editor.CategorieActiveId, editor.CategoriesColor, editor.CurrentBodyColor);
        var result = Store.Save(toy, slot);
        if (result.Outcome == ToySaveOutcome.NotWritten)
        {
            saveFailedMenu?.SetActive(true);
            return;
        }
        if (!result.Saved)
        {
            // The count read at start was out of date: another run of the game filled the store (the store logs it).
            ShowMaximum();
            return;
        }
        numberOfChars = Store.Count;
        // The photos taken now are of the toy as kept.
        if (World.FindPath(HandleToyPress.PhotoControlerName)?.GetComponent<SaveAvatarPhoto>() is { } saver)
            saver.Toy = Store.Read(result.Slot)?.Toy;
        OnPressSavePhoto();
    }

    private void ShowMaximum()
    {
        if (savedMenu == null) return;
        if (Descendant(savedMenu.Transform, SavedTextName)?.GameObject.GetComponent<Text>() is { } text) text.Value = MaxCharsMessages[Math.Clamp(ControlConfigMenu.currentLanguageId, 0, MaxCharsMessages.Count - 1)];
        savedMenu.SetActive(true);
    }

    private void Click() => audioClick?.Play();

    private static Transform? Descendant(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name) return child;
            if (Descendant(child, name) is { } found) return found;
        }
        return null;
    }
}
