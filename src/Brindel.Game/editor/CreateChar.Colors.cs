using System.Globalization;
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;

namespace Brindel.Game.Editor;

// The body colour menu's handler and the ring of colour swatches.
public sealed partial class CreateChar
{
    /// <summary>The ring's object name, and the marker copy's name.</summary>
    public const string ColorRingName = "ColorSelectMenu";
    public const string MarkerName = "activeBtn(Clone)";

    /// <summary>Degrees between two swatches: the palette's colours close the circle.</summary>
    public static float SwatchStep => 360f / Palette.Count;

    /// <summary>The ring's anchored y shown, hidden, and hidden on a tall screen.</summary>
    public const float RingShownY = -957;
    public const float RingHiddenY = -1210;
    public const float RingHiddenTallY = -1357;

    /// <summary>Speed factor of the ring's rise and sink, and the seconds between two swatches of the reveal.</summary>
    public const float RingSpeed = 25;
    public const float SwatchRevealStep = 0.015f;

    /// <summary>Click of a swatch; <paramref name="colorID"/> is its name.</summary>
    public void ChangeColor(string colorID)
    {
        touchBtnsAudio?.Play();
        if (!int.TryParse(colorID, NumberStyles.None, CultureInfo.InvariantCulture, out var c)) return;
        if (currentCategory == null || !ColourKeys.Contains(currentCategory) || c >= listOfColors.Count) return;
        categoriesColor[currentCategory] = c;

        var target = ColourTarget(currentCategory);
        if (target != null && refControlChar != null)
        {
            var colour = listOfColors[c];
            refControlChar.DefineAssetColor(colour.R, colour.G, colour.B, target);
        }
        DefineActiveButtonOnColorMenu();
        DefineState();
    }

    /// <summary>Click of a body colour button; <paramref name="i"/> is its name.</summary>
    public void ChangeBodyColor(string i)
    {
        touchBtnsAudio?.Play();
        if (!int.TryParse(i, NumberStyles.None, CultureInfo.InvariantCulture, out var b)) return;
        if (categoriesMenu.TryGetValue("body", out var bodyMenu)) DefineActiveCategorieButton(bodyMenu, b);
        refControlChar?.DefineBodyColor(b);
        currentBodyColor = b;
        DefineState();
    }

    /// <summary>Builds the ring of swatches at start-up.</summary>
    public void CreateColorMenu()
    {
        var ring = Ring;
        if (ring == null || colorBtnPrefab == null) return;
        var centre = ring.Transform.Position;
        var sounds = colorBtnPrefab.GetComponent<ColorBtnsSoundControl>();
        for (var i = 0; i < numberOfColors; i++)
        {
            var swatch = TemplateCopy.Copy(colorBtnPrefab, ring.Transform);
            swatch.Transform.RotateAround(centre, i * SwatchStep);
            if (swatch.GetComponent<Image>() is { } image && i < listOfColors.Count) image.Color = listOfColors[i];
            swatch.Name = i.ToString(CultureInfo.InvariantCulture);
            if (sounds != null) swatch.AddComponent(new ColorBtnsSoundControl { notes = sounds.notes });
            swatch.SetActive(false);
            var id = swatch.Name;
            swatch.GetComponent<Button>()?.OnClick.AddListener(() => ChangeColor(id));
        }
        if (activedColorBtnPrefab == null) return;
        activatedBtnColor = TemplateCopy.Copy(activedColorBtnPrefab, ring.Transform);
        activatedBtnColor.Name = MarkerName;
        activatedBtnColor.SetActive(false);
    }

    /// <summary>Puts the marker on the swatch of the current colour.</summary>
    public void DefineActiveButtonOnColorMenu()
    {
        var ring = Ring;
        if (ring == null || activatedBtnColor == null || currentCategory == null) return;
        if (!categoriesColor.TryGetValue(currentCategory, out var c) || c < 0 || c >= ring.Transform.ChildCount) return;
        var swatch = ring.Transform.GetChild(c);
        if (swatch.GameObject == activatedBtnColor) return;
        activatedBtnColor.RectTransform.AnchoredPosition = swatch.GameObject.RectTransform.AnchoredPosition;
        activatedBtnColor.Transform.LocalRotation = swatch.LocalRotation;
    }

    /// <summary>Turns the ring so that the current colour's swatch stands where swatch 0 was built.</summary>
    public void AjustColorMenu()
    {
        var ring = Ring;
        if (ring == null || currentCategory == null) return;
        lastColorRotation = categoriesColor.GetValueOrDefault(currentCategory) * SwatchStep;
        ring.Transform.LocalRotation = -lastColorRotation;
        newRotationMenu = -lastColorRotation;
    }

    /// <summary>Makes every swatch interactable or not; they stay visible either way.</summary>
    public void SetColorBtnState(bool value)
    {
        var ring = Ring;
        if (ring == null) return;
        foreach (var child in ring.Transform.Children)
            if (child.GameObject.GetComponent<Button>() is { } button) button.Interactable = value;
    }

    /// <summary>Per-frame step: the ring's rise and sink, and the reveal and hide of its swatches.</summary>
    public void ControlColorMenuAnimation()
    {
        var ring = Ring;
        if (ring == null) return;
        var dt = Time.DeltaTime;
        var rt = ring.RectTransform;
        if (canAnimateColorMenu)
        {
            var y = !isReturningColor ? RingShownY : isOnAspectRatioOfDoom ? RingHiddenTallY : RingHiddenY;
            var target = new Vector2(rt.AnchoredPosition.X, y);
            rt.AnchoredPosition = RingTowards(rt.AnchoredPosition, target, dt * RingSpeed * 30);
            if (rt.AnchoredPosition == target)
            {
                if (isReturningColor) isReturningColor = false;
                else canAnimateColorBtns = true;
                canAnimateColorMenu = false;
            }
        }
        if (!canAnimateColorBtns) return;
        timeAnimatingColorBtns += dt;
        if (timeAnimatingColorBtns < SwatchRevealStep) return;
        timeAnimatingColorBtns = 0;
        currentColorBtnAnimating--;
        if (currentColorBtnAnimating < 0)
        {
            currentColorBtnAnimating = ring.Transform.ChildCount;
            canAnimateColorBtns = false;
            if (isReturningColor)
            {
                activatedBtnColor?.SetActive(false);
                canAnimateColorMenu = true;
            }
            else activatedBtnColor?.SetActive(true);
            return;
        }
        if (currentColorBtnAnimating >= ring.Transform.ChildCount) return;
        var child = ring.Transform.GetChild(currentColorBtnAnimating).GameObject;
        if (child.Name == MarkerName) return;
        child.SetActive(!isReturningColor);
    }

    /// <summary>Per-frame step: the ring's drag and glide.</summary>
    public void ControlColorMenuRotation()
    {
        var delta = refControlInputs?.GetInputDelta() ?? Vector2.Zero;
        if (!hasColor) return;
        if (RingKeyTarget is { } target && delta.X == 0)
        {
            newRotationMenu += (target - newRotationMenu) * Math.Clamp(Time.DeltaTime * AnalogStick.KeyGlide * 30, 0f, 1f);
            if (MathF.Abs(target - newRotationMenu) < 0.05f)
            {
                newRotationMenu = target;
                RingKeyTarget = null;
            }
            if (Ring is { } turning) turning.Transform.LocalRotation = newRotationMenu;
            return;
        }
        // Only a drag that began in the lower half of the window turns the ring; the upper half belongs to the wheel.
        var start = refControlInputs?.TouchStartingPosition ?? Vector3.Zero;
        if (start.Y > World.Screen.Height / 2) return;
        // The part strip sits in the lower half too: a drag that began on it scrolls the strip alone.
        if (start != stripCheckedAt)
        {
            stripCheckedAt = start;
            dragBeganOnStrip = OnPartStrip(new Vector2(start.X, start.Y));
        }
        if (dragBeganOnStrip) delta = Vector2.Zero;

        var dt = Time.DeltaTime;
        var a = delta.X * menuAnimationSpeed * dt * 30;
        newRotationMenu -= a;
        if (a != 0)
        {
            colorMenuAceleration = a;
            RingKeyTarget = null;
        }
        else
        {
            var t = Math.Clamp(dt * 0.1f * 30, 0f, 1f);
            colorMenuAceleration *= 1 - t;
            newRotationMenu -= colorMenuAceleration;
        }
        if (Ring is { } ring) ring.Transform.LocalRotation = newRotationMenu;
    }

    /// <summary>Where a key's step takes the ring (degrees), while it glides there.</summary>
    public float? RingKeyTarget { get; private set; }

    /// <summary>Turns the ring, gliding, until swatch <paramref name="colour"/> stands at the top, the shorter way round.</summary>
    public void TurnRingTo(int colour)
    {
        var from = RingKeyTarget ?? newRotationMenu;
        var target = -colour * SwatchStep;
        target += 360 * MathF.Round((from - target) / 360);
        RingKeyTarget = target;
        colorMenuAceleration = 0;
    }

    private Vector3 stripCheckedAt = new(float.NaN);
    private bool dragBeganOnStrip;

    /// <summary>Whether a screen point falls on the open part menu's strip.</summary>
    private bool OnPartStrip(Vector2 screen)
    {
        if (currentMenu?.Find("Scroll View") is not RectTransform strip || !strip.GameObject.ActiveInHierarchy) return false;
        if (World.FindPath("Canvas")?.GetComponent<Canvas>() is not { } canvas) return false;
        return strip.ContainsWorld(World.Events.ScreenToCanvasWorld(canvas, screen));
    }

    /// <summary>The ring: <see cref="colorMenu"/>, or "Canvas"/"ColorSelectMenu" while start-up has not set it yet.</summary>
    private GameObject? Ring => colorMenu ?? World.FindPath("Canvas/" + ColorRingName);

    /// <summary>The variant a colour of <paramref name="key"/> tints: the shown part, or for eyes its child 0.</summary>
    private GameObject? ColourTarget(string key)
    {
        if (!categoriesAssets.TryGetValue(key, out var assets)) return null;
        var id = categorieActiveId.GetValueOrDefault(key);
        if (id < 0 || id >= assets.Count) return null;
        var target = assets[id];
        if (key != "eyes") return target;
        return target.Transform.ChildCount > 0 ? target.Transform.GetChild(0).GameObject : null;
    }

    private static Vector2 RingTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        return length <= maxStep || length == 0 ? to : from + d / length * maxStep;
    }
}
