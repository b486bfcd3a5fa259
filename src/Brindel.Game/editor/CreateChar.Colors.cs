namespace Brindel.Game.Editor;

// The body colour menu's handler and the ring of colour swatches.
public sealed partial class CreateChar
{
    /// <summary>Builds the ring of swatches at start-up.</summary>
    public void CreateColorMenu() { }

    /// <summary>Click of a swatch; <paramref name="colorID"/> is its name.</summary>
    public void ChangeColor(string colorID) { }

    /// <summary>Click of a body colour button; <paramref name="i"/> is its name.</summary>
    public void ChangeBodyColor(string i) { }

    /// <summary>Puts the marker on the swatch of the current colour.</summary>
    public void DefineActiveButtonOnColorMenu() { }

    /// <summary>Turns the ring so that the current colour's swatch stands where swatch 0 was built.</summary>
    public void AjustColorMenu() { }

    /// <summary>Makes every swatch interactable or not; they stay visible either way.</summary>
    public void SetColorBtnState(bool value) { }

    /// <summary>Per-frame step: the ring's rise and sink, and the reveal and hide of its swatches.</summary>
    public void ControlColorMenuAnimation() { }

    /// <summary>Per-frame step: the ring's drag and glide.</summary>
    public void ControlColorMenuRotation() { }
}
