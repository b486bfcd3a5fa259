using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.UI;

namespace Brindel.Game.Gallery;

/// <summary>The photo shoot's background chooser, on "PhotoControler"/"SelectBGMenu".</summary>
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
    public int currentBgId;
    public AudioSource? audioClick;

    /// <summary>The name label of the toy being photographed (gallery only).</summary>
    public GameObject? PressedToyName { get => pressedToyName; set => pressedToyName = value; }

    /// <summary>Shows background <paramref name="bgId"/>; 99 shows none.</summary>
    public void ActivateBackground(int bgId) { }

    /// <summary>Steps to the next or previous background, wrapping both ways.</summary>
    public void ChangeScenario(int value) { }

    /// <summary>Confirms the background and takes the photo.</summary>
    public void FinishedChoosingBg() { }

    /// <summary>Leaves the shoot without a photo.</summary>
    public void Cancel() { }

    /// <summary>Tints the arrows for background <paramref name="id"/>.</summary>
    public void ChangeBtnColor(int id) { }
}
